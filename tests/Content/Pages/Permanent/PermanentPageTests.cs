/*
 * Buys levels of the permanent upgrade lines with crystals and checks the levels, charges, saved
 * percentages and guard that keeps taps off the beach. Most tests call Open, which starts the game
 * with a chosen number of crystals, and then tap, hold or drag a line's button. Line finds a line
 * by its VariableName, Of and Buy build its name for scripts, and Cost works out the expected
 * charge independently. The last test only compares tuning values and plays nothing.
 */
using Corvana.Content.Pages.Permanent;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Screens.Permanent;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Permanent;

/// <summary>The permanent upgrades page on the first beach, played through the bar's button and the real taps and holds.</summary>
public sealed class PermanentPageTests : IDisposable
{
    private const string Speed = "permanentProccessUpg";

    private readonly Playthrough _game = Plays.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Speed, 20, "%100")]
    [InlineData("permanentKazancUpg", 20, "%200")]
    // A step that divides the cap stops on it; one that does not passes it with its last level.
    [InlineData("permanentReputationUpg", 25, "%50")]
    [InlineData("permanentAdsUpg", 17, "%51")]
    [InlineData("permanentMusteriHiziUpg", 15, "%75")]
    public void A_held_line_buys_to_its_end_for_the_sum_of_its_prices_and_reads_the_same_after_a_restart(string kind, int levels, string shown)
    {
        Open(crystals: 1_000_000);
        var line = Line(kind);
        // Read before the purchases, because they add to what is already saved instead of
        // replacing it.
        float stored = SaveStore.Load(line.Kind.Keys.Percent);
        // Allows 0.12 s for a level and a second to spare, so 20 levels are held for 3.4 s.
        _game.Run($"hold {Buy(kind)} {(levels * 0.12) + 1}");

        // The percentage shown is the step times the level. Advertising steps by 3, so 16 levels
        // make 48 and the seventeenth makes 51.
        Assert.Equal((levels, shown, "MAX", false), (line.level, _game[$"{Of(kind)}._nowyuzde"], _game[$"{Of(kind)}._price"], line.upgradebtn.Interactable));
        Assert.Equal(1_000_000 - Cost(line.StartCrystalPrice, 0, levels), GameManager.Crystal);
        Assert.Equal(stored + (line.EklenecekYuzde * levels), SaveStore.Load(line.Kind.Keys.Percent));
        // The line is at its end, so this tap must not add a level.
        _game.Run($"tap {Buy(kind)}");
        Assert.Equal(levels, line.level);

        _game.Run("""
            restart
            until scene == Sahil1 within 8
            tap MainPageButtonsVb.OpenPermanent
            """);
        Assert.Equal((levels, shown, "MAX"), (Line(kind).level, _game[$"{Of(kind)}._nowyuzde"], _game[$"{Of(kind)}._price"]));
        Assert.Equal(1_000_000 - Cost(line.StartCrystalPrice, 0, levels), GameManager.Crystal);
    }

    [Fact]
    public void A_hold_while_the_crystals_run_out_buys_what_it_can_pay_and_the_split_keeps_the_odd_crystal()
    {
        // 10 + 11 + 24 and five more: three levels, and the fourth (39) stays out of reach.
        Open(crystals: 50);
        _game.Run($"hold {Buy(Speed)} 2");
        // 50 - 45 leaves 5, which cannot be halved evenly: the first store gets 2 and the second
        // 3, so none is lost.
        Assert.Equal((3, 5, 2, 3), (Line(Speed).level, GameManager.Crystal, GameManager.CrystalDeposu, GameManager.CrystalDeposu2));
        Assert.False(Line(Speed).upgradebtn.Interactable);
        Assert.Equal(5, SaveStore.Load(SaveKeys.CRYSTAL));

        // Exactly the price is enough.
        GameManager.GainCrystals(34);
        // 5 + 34 makes 39, the price after level 3 at 3 × (10 + 3). The wait lets the button
        // become pressable again before the tap.
        _game.Run($"""
            wait 0.05
            tap {Buy(Speed)}
            """);
        Assert.Equal((4, 0), (Line(Speed).level, GameManager.Crystal));
    }

    [Fact]
    public void A_press_let_go_outside_its_button_buys_nothing_and_a_hold_that_leaves_pays_only_for_its_repeats()
    {
        Open(crystals: 1000);
        var button = Line(Speed).upgradebtn.ScreenArea.Centre;
        // Too short for the hold to repeat, and the finger is off the button when it lifts.
        _game.Run($"drag {button.X},{button.Y} 5,{button.Y} 0.15");
        Assert.Equal((0, 1000), (Line(Speed).level, GameManager.Crystal));

        _game.Run($"drag {button.X},{button.Y} 5,{button.Y} 1");
        int levels = Line(Speed).level;
        // How many repeats fit in before the finger leaves depends on timing, so a range is
        // allowed, but the charge below must match the levels exactly.
        Assert.InRange(levels, 5, 8);
        Assert.Equal(1000 - Cost(10, 0, levels), GameManager.Crystal);
        _game.Run("wait 0.5");
        Assert.Equal(levels, Line(Speed).level);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_hold_stops_the_buys_and_leaves_the_beach_taking_taps()
    {
        Open(crystals: 1000);
        // The hold is started without any release to follow, so only the closing of the page can
        // end it.
        Line(Speed).upgradebtn.HeldChanged!(true);
        _game.Run("wait 0.5");
        int levels = Line(Speed).level;
        Assert.True(levels >= 2, $"Held for half a second, {levels} bought.");
        _game.Run("tap PermanentPage.ClosePermanent");
        Assert.False(GameManager.PageAcildi || Page.Owner.Active);
        _game.Run("wait 1");
        // A second after closing, the level and the crystals must be where the close left them.
        Assert.Equal((levels, 1000 - Cost(10, 0, levels)), (Line(Speed).level, GameManager.Crystal));

        // Shown again, the line holds no longer, and the beach took the tap that opened the centre meanwhile.
        _game.Run("""
            tap MainPageButtonsVb.OpenPermanent
            wait 1
            """);
        Assert.Equal(levels, Line(Speed).level);
        _game.Run("""
            tap PermanentPage.ClosePermanent
            tap MerkezUpgrades
            """);
        Assert.True(Scene.Components<StaticsMerkez>().Single().Owner.Active && GameManager.PageAcildi);
    }

    [Fact]
    public void Pages_opened_over_each_other_close_in_any_order_and_give_the_beach_back()
    {
        Open(crystals: 1000);
        // The bar's openers ask no page guard; the settings page comes over this one, and goes first.
        Scene.Components<MainPageButtonsVb>().Single().OpenMenu();
        _game.Run("""
            wait 0.5
            tap MenuGeneralSettings.Closeit
            wait 0.5
            """);
        // Closing the page on top must not take this one with it.
        Assert.True(Page.Owner.Active);
        _game.Run($"""
            tap {Buy(Speed)}
            tap PermanentPage.ClosePermanent
            """);
        Assert.Equal((1, false), (Line(Speed).level, GameManager.PageAcildi));

        // Over the centre page, this page is on top and takes the taps; the bar's close is the page's.
        _game.Run("""
            tap MerkezUpgrades
            wait 0.5
            call MainPageButtonsVb.OpenPermanent
            """);
        _game.Run($"""
            tap {Buy(Speed)}
            call MainPageButtonsVb.ClosePermanent
            tap StaticsMerkez.Closeit
            wait 0.5
            tap MerkezUpgrades
            """);
        // One level came from the first part and one from the tap over the centre page, which
        // shows that the tap reached this page.
        Assert.Equal((2, false), (Line(Speed).level, Page.Owner.Active));
        Assert.True(Scene.Components<StaticsMerkez>().Single().Owner.Active && GameManager.PageAcildi);
    }

    [Fact]
    public void A_parchment_found_while_the_page_exists_stays_in_the_next_buy()
    {
        Open(crystals: 100);
        _game.Run($"""
            tap {Buy(Speed)}
            set save:PermanentpermanentProccessUpgyuzde float 21
            tap {Buy(Speed)}
            """);
        // The save is changed to 21 between two purchases and the step is 5, so the second must
        // give 26. A line that added to its own remembered figure would lose the parchment.
        Assert.Equal((26f, 26f), (GameManager.PermanentProccess, SaveStore.Load(PermanentUpgradeKeys.Proccess.Percent)));
        // The label counts only the levels, 2 × 5, and leaves the parchment out.
        Assert.Equal("%10", _game[$"{Of(Speed)}._nowyuzde"]);
    }

    [Fact]
    public void Service_speed_with_every_parchment_stays_within_what_the_stay_times_allow()
    {
        var speed = PermanentTuning.All.Single(tuning => tuning.Kind == PermanentKind.Proccess);
        // The bonus from levels and the parchments add up, so raising either one needs room under
        // the ceiling.
        Assert.True(speed.Highest + PermanentTuning.ParchmentServiceSpeed <= PermanentTuning.ServiceSpeedCeiling);
        // Compares in order too, so a new kind needs its tuning at the same place in the list.
        Assert.Equal(PermanentKind.All, PermanentTuning.All.Select(tuning => tuning.Kind));
    }

    private static PermanentPage Page => Scene.Components<PermanentPage>().Single();

    private static PermanentUpgrades Line(string kind) => Scene.Components<PermanentUpgrades>().Single(line => line.VariableName == kind);

    private static string Of(string kind) => $"PermanentUpgrades[VariableName={kind}]";

    private static string Buy(string kind) => $"{Of(kind)}.Upgrade";

    /// <summary>What the levels from one count to another cost, at L × (first + L) after level L.</summary>
    private static int Cost(int first, int from, int to) =>
        Enumerable.Range(from, to - from).Sum(bought => bought == 0 ? first : bought * (first + bought));

    /// <summary>
    /// The crystals are written to the save and not to the running game, so the game is killed and
    /// loaded again before the page opens.
    /// </summary>
    private void Open(int crystals) => _game.Run($"""
        include parts/open-beach.play
        set save:CRYSTAL int {crystals}
        kill
        until scene == Sahil1 within 8
        tap MainPageButtonsVb.OpenPermanent
        """);
}
