using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Playtest;

namespace Corvana.Tests.Game.Core;

/// <summary>
/// The game started on a save that has been damaged, the backup kept good or damaged as well: the main game's file, or the
/// New Year event's, which is opened on the way to the event beach. It must play on from the last good save or say what
/// happened, never throw and never begin a new game unasked; a damaged event file leaves the main game's alone. Here a
/// table of damages is tried; scripts/long-runs sets CORVANA_LONG_RUN_CASE to a seed, and tries forty damages drawn at
/// random from it, a third of them to the event's file.
/// </summary>
public sealed class DamagedSaveTests
{
    private static readonly Lazy<string> Template = new(MakeTemplate);

    /// <summary>Whose game the template's file holds: a new game has another player.</summary>
    private static readonly Lazy<string> Player = new(() => PlayerOf(SaveFiles.Main)), EventPlayer = new(() => PlayerOf(SaveFiles.NewYear));

    public static TheoryData<string, bool> Damages => new()
    {
        { "empty", false }, { "empty", true }, { "cut in half", false }, { "cut in half", true }, { "bytes flipped", false },
        { "bytes flipped", true }, { "no Para", false }, { "no AktifAge", true }, { "no SatinAlinanBolge1", true },
        { "Para as int", true }, { "AktifAge as text", true }, { "Sahilkapasitesi as float", true },
        { "AktifAge 99", false }, { "AktifAge 99", true }, { "AktifAge 0", true },
        { "Sahilkapasitesi -1", false }, { "Sahilkapasitesi -1", true }, { "Sahilkapasitesi 2147483647", true },
        { "Sezlongtipi -1", true }, { "Sezlongtipi 100000", true }, { "AcilanToplamBolge 99", true }, { "AcilanToplamBolge -1", true },
        { "Para NaN", false }, { "Para NaN", true }, { "Para -5", true }, { "Para 1e308", true },
        { "GirisUcreti -1e6", true }, { "GirisUcreti 1e308", true }, { "CRYSTAL -100", true }, { "CRYSTAL 2147483647", true },
        { "insangelmesaniyesi -1", true }, { "insangelmesaniyesi 0", true }, { "CanKurtaranHizi -1", true },
        { "BolgeProccess1 -1", true }, { "BolgeParaartirici1 -1e30", true }, { "HizmetverileninsanSayisi -1", true },
        { "SimdiyeKadarKazanilanPara -1", true }, { "EarnBoosted -2147483648", true }, { "SpeedBoosted 99", false },
        { "ArastirmaAcilmasiKacsn -2147483648", false }, { "PermanentpermanentKazancUpgyuzde -1e30", true },
    };

    public static TheoryData<string, bool> EventDamages => new()
    {
        { "empty", false }, { "empty", true }, { "cut in half", true }, { "bytes flipped", false }, { "bytes flipped", true },
        { "no Playerid", true }, { "no AcilanToplamBolge", false }, { "Para as text", true }, { "AktifAge 99", true },
        { "AcilanToplamBolge 99", true }, { "Sahilkapasitesi -1", false }, { "Para NaN", true }, { "CRYSTAL -100", true },
        { "HizmetverileninsanSayisi 2147483647", true },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_plays_on_from_the_last_good_one_or_says_so(string damage, bool backupToo) =>
        Console.WriteLine($"Damaged save, {damage}{(backupToo ? ", the backup too" : "")}: {StartOn(SaveFiles.Main, damage, backupToo, new Random(damage.Length))}");

    [Theory]
    [MemberData(nameof(EventDamages))]
    public void A_damaged_event_save_plays_on_from_the_last_good_one_or_says_so_and_spares_the_main_game(string damage, bool backupToo) =>
        Console.WriteLine($"Damaged event save, {damage}{(backupToo ? ", the backup too" : "")}: {StartOn(SaveFiles.NewYear, damage, backupToo, new Random(damage.Length))}");

    [Fact]
    public void Random_damages_never_crash_the_game_nor_begin_a_new_one()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_CASE"), out int seed)) return;
        var random = new Random(seed);
        Dictionary<string, int> outcomes = [];
        string[] kinds = ["bytes flipped", "cut", "no", "as", "absurd"];
        var keys = new[] { SaveFiles.Main, SaveFiles.NewYear }.ToDictionary(file => file, file => Values(File.ReadAllText(Path.Combine(Template.Value, file + ".json"))).Select(entry => entry.Key).ToArray());
        for (int round = 0; round < 40; round++)
        {
            string file = random.Next(3) == 0 ? SaveFiles.NewYear : SaveFiles.Main;
            string kind = kinds[random.Next(kinds.Length)], key = keys[file][random.Next(keys[file].Length)];
            string damage = kind switch
            {
                "no" => $"no {key}",
                "as" => $"{key} as {random.GetItems<string>(["int", "float", "bool", "text"], 1)[0]}",
                "absurd" => $"{key} {random.GetItems<string>(["-1", "0", "99", "-1e30", "1e308", "2147483647", "-2147483648", "NaN", "\"\""], 1)[0]}",
                _ => kind,
            };
            bool backupToo = random.Next(3) == 0;
            string outcome;
            try
            {
                outcome = (file == SaveFiles.Main ? "" : "event: ") + StartOn(file, damage, backupToo, random);
            }
            catch (Exception error) when (error is not Xunit.Sdk.XunitException)
            {
                throw new InvalidOperationException($"{file}, {damage}{(backupToo ? ", the backup too" : "")}: {error.Message}", error);
            }

            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }

        Console.WriteLine($"Damaged saves, seed {seed}, 40 damages: " + string.Join(", ", outcomes.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value} {entry.Key}")));
    }

    /// <summary>Starts the game on the template's saves with a damage to one file, and tells how it came out.</summary>
    private static string StartOn(string file, string damage, bool backupToo, Random random)
    {
        string folder = Directory.CreateTempSubdirectory("corvana-damaged-").FullName;
        try
        {
            foreach (string copy in Directory.GetFiles(Template.Value)) File.Copy(copy, Path.Combine(folder, Path.GetFileName(copy)));
            string main = Path.Combine(folder, file + ".json"), backup = Path.Combine(folder, file + ".backup.json");
            byte[] damaged = Damage(File.ReadAllBytes(main), damage, random);
            File.WriteAllBytes(main, damaged);
            if (backupToo) File.WriteAllBytes(backup, damaged);

            using var game = new Playthrough(new PlayOptions { DataFolder = folder, Seed = 3 });
            if (file == SaveFiles.NewYear) return StartEventOn(game, damage, backupToo);
            game.Run("wait 3");
            if (game["SaveTroubleNotice.Dialog"] == "true")
            {
                string message = game["SaveTroubleNotice.Message"];
                var texts = SaveTroubleTexts.Get;
                game.Run("tap SaveTroubleNotice.GoOn\nwait 3");
                if (message == texts.Unreadable)
                {
                    // Told that no good copy was left, the player goes on into a new game, from its first screens.
                    Assert.True(backupToo, $"{damage}: the backup was good, yet the player was told that none was left.");
                    game.Close();
                    return "the player told that no good save was left";
                }

                Assert.Equal(texts.Restored, message);
                game.Run("until scene == Sahil1 within 10\nwait 20");
                Assert.True(game["save:Playerid"] == Player.Value, $"{damage}: told that the last good save was loaded, the player finds a new game.");
                AssertPlays(game, damage);
                game.Close();
                return "the last good save, and the player told";
            }

            // Taken as it stands: it must be the game that was saved, and play on. A file that has lost the language asks
            // for the consent and the language again, as a first start cut short before the choice does, and plays on.
            game.Run("until scene != Loading within 10");
            if (game["scene"] == SceneNames.Languages) game.Run("tap GDPR.Agree\ntap LanguageChooseStart.Eng");
            game.Run("until scene == Sahil1 within 10\nwait 20");
            Assert.True(
                game["save:Playerid"] == Player.Value || (damage.StartsWith("Playerid", StringComparison.Ordinal) && game["save:AcilanToplamBolge"] == "2"),
                $"{damage}: a new game began without a word.");
            AssertPlays(game, damage);
            game.Close();
            return "played on as it stood";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>From the sound main game to the event beach, whose file is damaged, and home again.</summary>
    private static string StartEventOn(Playthrough game, string damage, bool backupToo)
    {
        game.Run("wait 3\nexpect SaveTroubleNotice.Dialog == false\nuntil scene == Sahil1 within 10\nwait 1");
        game.Run("tap HalloweenUi.HalloweenOpen\ntap HalloweenUi.Gecisyap\nuntil scene == ZNoelLoading within 3\nwait 3");
        string outcome = "played on as it stood";
        if (game["SaveTroubleNotice.Dialog"] == "true")
        {
            string message = game["SaveTroubleNotice.Message"];
            var texts = SaveTroubleTexts.Get;
            game.Run("tap SaveTroubleNotice.GoOn\nuntil scene == ZSahilNoel within 12\nwait 20");
            if (message == texts.Unreadable)
            {
                // Told that no good copy was left, the player goes on into a new event, from its start.
                Assert.True(backupToo, $"event {damage}: the backup was good, yet the player was told that none was left.");
                Assert.Equal("0", game["save:AcilanToplamBolge"]);
                outcome = "the player told that no good save was left";
            }
            else
            {
                Assert.Equal(texts.Restored, message);
                Assert.True(game["save:Playerid"] == EventPlayer.Value, $"event {damage}: told that the last good save was loaded, the player finds a new event.");
                outcome = "the last good save, and the player told";
            }
        }
        else
        {
            // As in the main game, a file whose player id alone is damaged plays on under that id, with its progress.
            game.Run("until scene == ZSahilNoel within 12\nwait 20");
            Assert.True(
                game["save:Playerid"] == EventPlayer.Value || (damage.StartsWith("Playerid", StringComparison.Ordinal) && game["save:AcilanToplamBolge"] == "1"),
                $"event {damage}: a new event began without a word.");
        }

        AssertPlays(game, "event " + damage);
        game.Run("tap CadilarBayramiManager.Sahilegeridon\ntap CadilarBayramiManager.YES\nuntil scene == Sahil1 within 10\nwait 3");
        Assert.True(game["save:Playerid"] == Player.Value && game["save:AcilanToplamBolge"] == "2", $"event {damage}: the main game came back changed.");
        Assert.Equal("false", game["SaveTroubleNotice.Dialog"]);
        game.Close();
        return outcome;
    }

    private static void AssertPlays(Playthrough game, string damage)
    {
        Assert.True(double.IsFinite(GameManager.Para) && GameManager.Para >= 0, $"{damage}: the money is {GameManager.Para}.");
        Assert.True(GameManager.Crystal >= 0, $"{damage}: the crystals are {GameManager.Crystal}.");
        Assert.True(GameManager.AktifinsanSayisi > 0, $"{damage}: no customer came in 20 s.");
        // The panels read the businesses' levels and the centre's lines, which the beach alone may not touch.
        foreach (int business in Scene.Components<SahilEklentiler>().Where(business => business.alinmis).Select(business => business.NumKac).ToArray())
        {
            game.Run($"tap SahilEklentiler[NumKac={business}]\nwait 1\nexpect UpgradeStationCanvas == true\ntap UpgradeStationCanvas.KameraDuzelt\nwait 1");
        }

        game.Run("tap MerkezUpgrades\nwait 1\nexpect StaticsMerkez == true\ntap StaticsMerkez.Closeit\nwait 1");
        Assert.Equal("true", game["running"]);
    }

    private static byte[] Damage(byte[] bytes, string damage, Random random)
    {
        switch (damage)
        {
            case "empty":
                return [];
            case "cut in half":
                return bytes[..(bytes.Length / 2)];
            case "cut":
                return bytes[..random.Next(bytes.Length)];
            case "bytes flipped":
                byte[] flipped = [.. bytes];
                for (int count = random.Next(1, 6); count > 0; count--) flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                return flipped;
        }

        var root = JsonNode.Parse(bytes)!;
        var values = root["values"]!.AsObject();
        if (damage.StartsWith("no ", StringComparison.Ordinal))
        {
            values.Remove(damage[3..]);
        }
        else if (damage.Split(' ') is [var key, "as", var type])
        {
            values[key] = new JsonObject { [type] = type switch { "int" => 1, "float" => 1.5, "bool" => true, _ => "one" } };
        }
        else if (damage.Split(' ') is [var absurdKey, var absurd])
        {
            // The value in the file's own type for it, so that only its size is wrong.
            string stored = values[absurdKey]?.AsObject().First().Key ?? "int";
            values[absurdKey] = new JsonObject
            {
                [stored] = stored switch
                {
                    "text" => absurd,
                    "bool" => absurd != "0",
                    "int" when int.TryParse(absurd, CultureInfo.InvariantCulture, out int number) => number,
                    "int" => 0,
                    _ when double.TryParse(absurd, CultureInfo.InvariantCulture, out double number) && float.IsFinite((float)number) => (float)number,
                    _ => -1f,
                },
            };
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Values(string file) => JsonNode.Parse(file)!["values"]!.AsObject();

    private static string PlayerOf(string file) => Values(File.ReadAllText(Path.Combine(Template.Value, file + ".json")))
        .Single(entry => entry.Key == "Playerid").Value!.AsObject().Single().Value!.ToString();

    /// <summary>
    /// A data folder on the first beach with two businesses, and a New Year event with one, closed in order, each file's
    /// save and backup alike.
    /// </summary>
    private static string MakeTemplate()
    {
        string folder = Directory.CreateTempSubdirectory("corvana-good-").FullName;
        using var game = new Playthrough(new PlayOptions { DataFolder = folder, Seed = 2 }) { IncludeFolder = Plays.Folder };
        game.Run("include parts/two-businesses.play\nset save:CRYSTAL int 40\nwait 30");
        game.Run("""
            tap HalloweenUi.HalloweenOpen
            tap HalloweenUi.Gecisyap
            until scene == ZSahilNoel within 12
            tap MerkezUpgrades
            tap BuyStationCanvas[_KacinciSirada=0].SatinAlSimdi
            tap StaticsMerkez.Closeit
            wait 30
            tap CadilarBayramiManager.Sahilegeridon
            tap CadilarBayramiManager.YES
            until scene == Sahil1 within 8
            wait 5
            """);
        game.Close();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        foreach (string aside in Directory.GetFiles(folder).Where(file => file.Contains(".replaced-") || file.Contains(".damaged-"))) File.Delete(aside);
        return folder;
    }
}
