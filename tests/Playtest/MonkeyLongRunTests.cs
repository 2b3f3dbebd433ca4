using System.Globalization;
using System.Text.RegularExpressions;
using Corvana.Game.Core;
using Corvana.Game.Progression.Tutorial;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Screens.Upgrades;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest;
using Corvana.Playtest.Input;
using Corvana.Playtest.Scripts;

namespace Corvana.Tests.Playtest;

/// <summary>
/// Random input on a new save, a middle one and a full one. Here each plays two minutes on one seed; scripts/long-runs sets
/// CORVANA_LONG_RUN_SECONDS to play an hour, and CORVANA_LONG_RUN_CASE ("Middle,7") to play one case alone on its seed.
/// </summary>
public sealed partial class MonkeyLongRunTests
{
    public enum Start { New, Middle, Full }

    private static readonly double? LongSeconds = double.TryParse(Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_SECONDS"), out double seconds)
        ? seconds
        : null;

    public static TheoryData<Start, int> Runs
    {
        get
        {
            if (Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_CASE") is { } only && only.Split(',') is [var start, var seed])
            {
                return new() { { Enum.Parse<Start>(start), int.Parse(seed, CultureInfo.InvariantCulture) } };
            }

            return new() { { Start.New, 11 }, { Start.Middle, 12 }, { Start.Full, 13 } };
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_breaks_nothing_and_leaves_a_world_that_takes_taps(Start start, int seed)
    {
        using var game = Plays.Start(seed);
        game.Run(start switch
        {
            Start.New => "",
            // The middle of the first beach, as the sensible player builds it in twenty minutes; here two businesses.
            Start.Middle => LongSeconds is null ? "include parts/two-businesses.play" : "include parts/open-beach.play\nautoplay 1200",
            _ => "include parts/full-beach.play\nset save:Para text 1e15\nset save:CRYSTAL int 900\nkill\nuntil scene == Sahil1 within 8",
        });

        double playFor = LongSeconds ?? 120, lowestMoney = double.MaxValue;
        int lowestCrystals = int.MaxValue;
        for (double played = 0; played < playFor; played += 10)
        {
            game.Run($"monkey {Math.Min(10, playFor - played)}");
            lowestMoney = Math.Min(lowestMoney, GameManager.Para);
            lowestCrystals = Math.Min(lowestCrystals, GameManager.Crystal);
            Assert.True(GameManager.Para >= 0 && double.IsFinite(GameManager.Para), $"The money is {GameManager.Para} after {played + 10} s.");
            Assert.True(GameManager.Crystal >= 0, $"The crystals are {GameManager.Crystal} after {played + 10} s.");
        }

        string where = game["scene"];
        int closed = 0;
        while (!TapsTheWorld(game))
        {
            Assert.True(++closed <= 20, $"Nothing that closes a page is left to tap, and the world takes no tap, in {game["scene"]}; "
                + $"what a tap reaches: {string.Join(", ", Uncovered(game).Select(control => string.Join("/", control.Handlers.Select(handler => handler.Method.Name))))}.");
            CloseSomething(game, closed);
        }

        Console.WriteLine($"Monkey {start} seed {seed}, {playFor} s: ended in {where}, money {GameManager.Para:G4} (lowest {lowestMoney:G4}), crystals {GameManager.Crystal} (lowest {lowestCrystals}), businesses {GameManager.AcilanToplamBolge}, served {GameManager.HizmetverileninsanSayisi}, {closed} pages closed before a business took a tap");
    }

    /// <summary>
    /// A player's tap on a bought business opens its panel; with none bought yet, one on the centre opens its page. While the
    /// tour runs, the world is its own: a tap on what it offers moves it on.
    /// </summary>
    private static bool TapsTheWorld(Playthrough game)
    {
        if (game["scene"] is not ['S', 'a', 'h', 'i', 'l', ..] and not ['Z', 'S', 'a', 'h', 'i', 'l', ..])
        {
            game.Run("wait 1");
            return false;
        }

        if (Scene.Components<GuideManager>().FirstOrDefault() is { } tour && GameManager.GuideDone == 0)
        {
            foreach (var control in Uncovered(game).Where(control => control.Handlers.Any(handler => handler.Target == tour)).Reverse().Take(3))
            {
                string before = Looks(game);
                Tap(game, control);
                if (Looks(game) != before) return true;
            }

            return false;
        }

        var bought = Scene.Components<SahilEklentiler>().FirstOrDefault(business => business.alinmis && business.Owner.IsActiveInScene);
        try
        {
            if (bought is null)
            {
                game.Run("tap MerkezUpgrades\nwait 1");
                return Scene.Components<StaticsMerkez>().Any(page => page.Owner.IsActiveInScene);
            }

            game.Run($"tap SahilEklentiler[NumKac={bought.NumKac}]\nwait 1");
            return Scene.Components<UpgradeStationCanvas>().Any(panel => panel.Owner.IsActiveInScene && panel._station == bought);
        }
        catch (ScriptException)
        {
            return false;
        }
    }

    /// <summary>Taps what a player would to close whatever covers the world, another each time, or else presses the back key.</summary>
    private static void CloseSomething(Playthrough game, int attempt)
    {
        var closers = Uncovered(game).Where(control => control.Handlers.Any(handler => Closer().IsMatch(handler.Method.Name))).ToArray();
        if (closers.Length == 0) game.Run("key Escape\nwait 1");
        else Tap(game, closers[attempt % closers.Length]);
    }

    /// <summary>The controls that a tap on their middle reaches, the latest made first: one that popped up over another.</summary>
    private static Control[] Uncovered(Playthrough game)
    {
        game.Game.RefreshLooks();
        var canvases = game.Game.Engine.Canvases;
        return [.. Scene.Objects().OfType<Control>().Reverse()
            .Where(control => control.IsActiveInScene && control.Interactable && canvases.HitTest(control.ScreenArea.Centre).Around<Control>() == control)];
    }

    private static string Looks(Playthrough game) =>
        $"{GameManager.Para} {game["GuideManager.Sayfa"]} " + string.Join(";", Uncovered(game).Select(control => control.ScreenArea.Centre));

    private static void Tap(Playthrough game, Control control)
    {
        var centre = control.ScreenArea.Centre;
        game.Run(string.Create(CultureInfo.InvariantCulture, $"tap {centre.X:F0},{centre.Y:F0}\nwait 1"));
    }

    [GeneratedRegex("(?i)close|kapat|kapiyorum|later|skip|goon|collect|kameraduzelt|^(no|back|cancel)$")]
    private static partial Regex Closer();
}
