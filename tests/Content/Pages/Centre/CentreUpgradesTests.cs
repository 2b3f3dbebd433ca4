/*
 * Plays the loungers, advertising, capacity and lifeguard upgrades from first level to last and
 * checks prices, entry fee, notices and saved values. Each test starts with the OpenTab script,
 * sets the money, and then taps or holds a button by its component and method name. Results are
 * read from the centre's fields, from static GameManager values and from the texts on screen. The
 * lines depend on one another: capacity clears litter, which raises the lounger price and lifts
 * the lounger limit, and the levels together set the fee. Several tests restart the game to see
 * the same state come back from the save.
 */
using Corvana.Content.Tuning;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Screens.Upgrades;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Centre;

/// <summary>The beach-wide upgrades on the centre page's upgrades tab, played through the real taps on the first beach.</summary>
public sealed class CentreUpgradesTests : IDisposable
{
    /// <summary>
    /// The blank last line ends the script with a line break, so that another command can be joined
    /// straight onto it.
    /// </summary>
    private const string OpenTab = """
        include parts/open-beach.play
        wait 1
        tap MerkezUpgrades
        wait 0.5
        tap StaticsMerkez.OpenUpgrades

        """;

    private const string Lounger = "MerkezUpgrades.KonforSezlongTipiUpgYap", Advertising = "MerkezUpgrades.insangelmehiziReklamUpgYap",
        Capacity = "MerkezUpgrades.SahilkapasiteUpgYap", Lifeguard = "MerkezUpgrades.CanKurtaranUpgYap";

    private readonly Playthrough _game = Plays.Start();

    /// <summary>
    /// Looked up afresh at each use, because a restart builds the scene again and a kept reference
    /// would point at the old centre.
    /// </summary>
    private static MerkezUpgrades Centre => Scene.Components<MerkezUpgrades>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tutorial_buys_two_loungers_and_a_capacity_level_within_its_budget_and_the_fee_follows_every_buy()
    {
        _game.Run(OpenTab);
        Assert.Equal(("$4,000", "$4,839", "$4,839", "$5,000"), (Text("_KonforSezlongTipiprice"), Text("_Sahilkapasiteprice"),
            Text("_insangelmehiziReklamprice"), Text("_CanKurtaranprice")));
        // Loungers start at level 0, so the two cost the base price times the growth to the power
        // 0 and then 1. Capacity starts at level 1 and its first purchase is already priced at the
        // power 2.
        double budget = CentreTuning.LoungerPrice * (1 + (CentreTuning.LoungerGrowth + 0.05f + 0.02f))
            + (CentreTuning.CapacityPrice * Math.Pow(CentreTuning.CapacityGrowth + 0.02f, 2));
        Assert.True(budget <= 14_000, $"{budget}");
        SetMoney(budget);
        _game.Run($"""
            tap {Lounger}
            tap {Lounger}
            tap {Capacity}
            """);
        // The budget is one sum but is paid in three subtractions, so rounding may leave a tiny
        // rest.
        Assert.InRange(GameManager.Para, 0, 1e-3);
        // One lounger stands before any is bought, so two purchases make three. Capacity is its
        // level plus 19, so level 2 gives 21.
        Assert.Equal((2, 3, 2, 21), (Centre.KonforSezlongTipiupgkac, GameManager.SezlongTipi, Centre.Sahilkapasiteupgkac, GameManager.SahilKapasitesi));
        Assert.Equal(3, Centre._sezlonger.Owner.Children.Count(lounger => lounger.Active));
        Assert.Equal(("2", "21"), (Text("_KonforSezlongTipiupgkac"), Text("_Sahilkapasiteupgkac")));
        Assert.Equal((2, 21), (SaveStore.Load(SaveKeys.KonforSezlongTipiupgkac), SaveStore.Load(SaveKeys.Sahilkapasitesi)));
        // Advertising 1, capacity 2 and loungers 2: five steps of 7 % over 300.
        Assert.Equal(300 * Math.Pow(1.07f, 5), GameManager.GirisUcreti, 1e-9);

        // Nothing is left, so another press shows the notice and takes nothing.
        _game.Run($"tap {Lounger}");
        Assert.True(Centre.sezlongparayok.Active);
        Assert.InRange(GameManager.Para, 0, 1e-3);
        Assert.Equal(2, Centre.KonforSezlongTipiupgkac);
        // The notice goes away by itself, with no further press.
        _game.Run("wait 1.5");
        Assert.False(Centre.sezlongparayok.Active);
    }

    [Fact]
    public void The_fee_after_one_advertising_level_on_the_first_beach_and_on_the_second_and_after_a_restart()
    {
        _game.Run(OpenTab);
        SetMoney(1e9);
        _game.Run($"tap {Advertising}");
        // Advertising is now at 2, capacity at 1 and loungers at 0, so the fee is 300 × 1.07 to
        // the power 3.
        Assert.Equal(367.51, Math.Round(GameManager.GirisUcreti, 2));
        Assert.Equal(367.51, Math.Round(SaveStore.Load(SaveKeys.GirisUcreti), 2));
        // One level takes 0.09 off the 27 seconds between arrivals.
        Assert.Equal(27 - 0.09f, GameManager.insangelmesaniyesi);

        // A business bought leaves the fee as it is; the next buy at the centre counts it: n = 3 + 1 + 0 + 1.
        var card = Scene.Components<BuyStationCanvas>().OrderBy(card => card.Owner.SiblingIndex).First();
        card._satinalbtn.Clicked!();
        _game.Run("wait 0.05");
        Assert.Equal((1, 367.51), (GameManager.AcilanToplamBolge, Math.Round(GameManager.GirisUcreti, 2)));
        _game.Run($"tap {Advertising}");
        Assert.Equal(300 * IntPow.Pow(1.07f, 5), GameManager.GirisUcreti);

        // The second beach, with six businesses open: n = 3 + 1 + 0 + 6.
        (GameManager.AgeKatlangac, GameManager.AcilanToplamBolge) = (10, 6);
        // Nothing is bought after the fields are changed, so the fee has to be worked out by hand.
        Centre.GirisHesapla();
        Assert.Equal(5901.46, Math.Round(GameManager.GirisUcreti, 2));
        // The save holds the fee without the beach's multiplier: 300 × 1.07 to the power 10 is
        // about 590.15, and times 10 it is the 5901.46 in play.
        Assert.Equal(590.15, Math.Round(SaveStore.Load(SaveKeys.GirisUcreti), 2));
        _game.Run("""
            restart
            until scene == Sahil1 within 8
            wait 0.5
            """);
        // Loading multiplies the saved figure again, so a save that already held the product would
        // count the multiplier twice.
        Assert.Equal(SaveStore.Load(SaveKeys.GirisUcreti) * GameManager.AgeKatlangac, GameManager.GirisUcreti);
        // Only the first beach is built here: the loader's product with the second beach's multiplier, 10.
        Assert.Equal(5901.46, Math.Round(SaveStore.Load(SaveKeys.GirisUcreti) * 10f, 2));
        // The line starts at 1 and two levels were bought before the restart.
        Assert.Equal(3, Centre.insangelmehiziReklamupgkac);
    }

    [Fact]
    public void Holding_the_capacity_button_buys_what_the_money_pays_for_then_shows_the_notice_and_the_release_saves()
    {
        _game.Run(OpenTab);
        // The next three prices as the centre works them out, and a hair over, which rounding would otherwise eat.
        double Price(int exponent) => CentreTuning.CapacityPrice * IntPow.Pow(CentreTuning.CapacityGrowth + 0.02f, exponent);
        // At level 1 the next price takes the power 2, one more than the level.
        Assert.Equal(Price(2), Centre.Sahilkapasiteaktifkacpara);
        // Pays for exactly three levels, from 1 to 4, which takes the capacity from 20 to 23. The
        // extra is far below a fourth price, so the hold must end on the notice.
        SetMoney((Price(2) + Price(3) + Price(4)) * (1 + 1e-12));
        _game.Run($"hold {Capacity} 0.6");
        Assert.Equal((4, 23), (Centre.Sahilkapasiteupgkac, GameManager.SahilKapasitesi));
        Assert.Equal(MerkezUpgrades.CapacityIconState, Centre._topagacanim?.State);
        Assert.True(GameManager.Para >= 0 && GameManager.Para < 1e-6, $"{GameManager.Para}");
        Assert.True(Centre.genisletparayok.Active);
        // Read after the hold has ended, since the release is what writes the line to the save.
        Assert.Equal((4, 23), (SaveStore.Load(SaveKeys.Sahilkapasiteupgkac), SaveStore.Load(SaveKeys.Sahilkapasitesi)));
        // The page holds the guard, which a capacity level leaves alone.
        _game.Run("wait 0.5");
        Assert.True(GameManager.PageAcildi);
        _game.Run("tap StaticsMerkez.Closeit\nwait 0.5");
        Assert.False(GameManager.PageAcildi);
    }

    [Fact]
    public void Capacity_bought_to_its_end_clears_the_litter_frees_the_loungers_and_comes_back_after_a_restart()
    {
        _game.Run(OpenTab);
        SetMoney(1e300);
        _game.Run($"tap {Lounger}");
        float growth = CentreTuning.LoungerGrowth + 0.05f + (0.02f * 1);
        // For loungers the power is the level itself: one is bought, so the next costs the base
        // price times the growth once.
        Assert.Equal(CentreTuning.LoungerPrice * IntPow.Pow(growth, 1), Centre.KonforSezlongTipiaktifkacpara);
        // Up to the first clearing, at 28: the first area goes, and the very next lounger is dearer by 0.05 in the growth.
        for (int i = 0; i < CentreTuning.FirstClearing - 20; i++) _game.Run($"tap {Capacity}");
        Assert.Equal(1, GameManager.TemizlenmisCopSayisi);
        Assert.Equal([false, true, true], Centre._CopAlani.Select(area => area.Active));
        // Each clearing adds 0.05 to the growth, not to the price, so the dearer step is raised to
        // the lounger's power as well. The power stays 1 because no lounger was bought in between.
        double price = CentreTuning.LoungerPrice * IntPow.Pow(growth + (0.05f * 1), 1);
        Assert.Equal((price, MoneyText.Of(price)), (Centre.KonforSezlongTipiaktifkacpara, Text("_KonforSezlongTipiprice")));
        // Exactly the new price is set, so a purchase that still used the old one would leave the
        // difference behind.
        SetMoney(price);
        _game.Run($"tap {Lounger}");
        // Customers may have paid at the gate meanwhile, but the lounger took the whole of the price.
        Assert.Equal(2, Centre.KonforSezlongTipiupgkac);
        Assert.InRange(GameManager.Para, 0, price / 2);
        SetMoney(1e300);

        _game.Run($"hold {Capacity} 25");
        // The line ends at level 251, which is 250 purchases from level 1, and 251 + 19 gives the
        // capacity of 270.
        Assert.Equal((251, 270, 11), (Centre.Sahilkapasiteupgkac, GameManager.SahilKapasitesi, Centre.SahilkapasiteSatiraktifmilestone));
        Assert.Equal((PriceTag.Max, false, 251f), (Text("_Sahilkapasiteprice"), Centre._btnSahilkapasite.Interactable, Centre._Sahilkapasiteslider.Value));
        // The count of clearings goes to 4 although there are three areas, and the lounger growth
        // follows the count: 0.05 × 4, raised to the power 2 for the two loungers owned.
        Assert.Equal(4, GameManager.TemizlenmisCopSayisi);
        Assert.All(Centre._CopAlani, area => Assert.False(area.Active));
        Assert.Equal(CentreTuning.LoungerPrice * IntPow.Pow(growth + (0.05f * 4), 2), Centre.KonforSezlongTipiaktifkacpara);
        double money = GameManager.Para;
        // The button is disabled at the end, so the method is called directly to show that it
        // takes no money either.
        Centre.SahilkapasiteUpgYap();
        Assert.Equal(money, GameManager.Para);

        _game.Run("""
            tap StaticsMerkez.Closeit
            wait 0.5
            restart
            until scene == Sahil1 within 8
            wait 0.5
            """);
        // The level, the clearings and the milestone must all come back, and the cleared areas
        // must stay hidden.
        Assert.Equal((251, 270, 4, 11), (Centre.Sahilkapasiteupgkac, GameManager.SahilKapasitesi, GameManager.TemizlenmisCopSayisi,
            Centre.SahilkapasiteSatiraktifmilestone));
        Assert.Equal(PriceTag.Max, Text("_Sahilkapasiteprice"));
        Assert.All(Centre._CopAlani, area => Assert.False(area.Active));
    }

    [Fact]
    public void Advertising_bought_to_its_end_brings_the_arrivals_down_to_four_and_a_half_seconds_and_reads_the_same_after_a_restart()
    {
        _game.Run(OpenTab);
        Assert.Equal(("1", 27f), (Text("_insangelmehiziReklamupgkac"), GameManager.insangelmesaniyesi));
        SetMoney(1e300);
        _game.Run($"hold {Advertising} 25");
        float arrival = 27;
        // Subtracts step by step as the game does, because float rounding adds up and the
        // comparison below is exact. From level 1 to 250 there are 249 steps: 27 - 249 × 0.09 is
        // about 4.59.
        for (int i = 0; i < 249; i++) arrival -= 0.09f;
        Assert.Equal((250, "250", arrival), (Centre.insangelmehiziReklamupgkac, Text("_insangelmehiziReklamupgkac"), GameManager.insangelmesaniyesi));
        Assert.Equal(4.59, arrival, 0.005);
        Assert.Equal((PriceTag.Max, false, 250f), (Text("_insangelmehiziReklamprice"), Centre._btninsangelmehiziReklam.Interactable,
            Centre._insangelmehiziReklamslider.Value));
        double money = GameManager.Para;
        _game.Run($"tap {Advertising}");
        // A press at the end is not a lack of money, so the notice must stay hidden as well.
        Assert.Equal((money, false), (GameManager.Para, Centre.reklamparayok.Active));

        _game.Run("""
            restart
            until scene == Sahil1 within 8
            wait 0.5
            """);
        // The arrival time is compared exactly again, so loading has to arrive at the very same
        // float as the purchases did.
        Assert.Equal((250, 10, arrival), (Centre.insangelmehiziReklamupgkac, Centre.insangelmehiziReklamSatiraktifmilestone, GameManager.insangelmesaniyesi));
        Assert.Equal((PriceTag.Max, false), (Text("_insangelmehiziReklamprice"), Centre._btninsangelmehiziReklam.Interactable));
    }

    [Fact]
    public void Loungers_wait_at_the_litter_limit_and_end_when_every_lounger_stands()
    {
        _game.Run(OpenTab);
        SetMoney(1e300);
        _game.Run($"hold {Lounger} 3");
        // Litter stops the line at 15 bought and 16 standing, however much money is left.
        Assert.Equal((15, 16), (Centre.KonforSezlongTipiupgkac, GameManager.SezlongTipi));
        // The limit label names the capacity that brings the first clearing, 28.
        Assert.Equal((true, "28"), (Centre._limitterSezlong.Active, Text("_limitterSezlongText")));
        double money = GameManager.Para;
        // Waiting at the limit is its own case: the call takes nothing and does not claim that
        // money is missing.
        Centre.KonforSezlongTipiUpgYap();
        Assert.Equal((money, 15, false), (GameManager.Para, Centre.KonforSezlongTipiupgkac, Centre.sezlongparayok.Active));

        // Capacity to its end clears all three areas, which lets every lounger out.
        _game.Run($"hold {Capacity} 25");
        _game.Run($"hold {Lounger} 10");
        // The end of the line is the number of loungers under their holder, so it is counted in
        // the scene and follows a change there.
        int count = Centre._sezlonger.Owner.Children.Count;
        Assert.Equal((count, false, PriceTag.Max), (Centre.KonforSezlongTipiupgkac, Centre._limitterSezlong.Active, Text("_KonforSezlongTipiprice")));
        Assert.All(Centre._sezlonger.Owner.Children, lounger => Assert.True(lounger.Active));
        _game.Run("""
            tap StaticsMerkez.Closeit
            wait 0.5
            restart
            until scene == Sahil1 within 8
            wait 0.5
            """);
        Assert.Equal(count, Centre.KonforSezlongTipiupgkac);
        Assert.All(Centre._sezlonger.Owner.Children, lounger => Assert.True(lounger.Active));
    }

    [Fact]
    public void The_lifeguard_trains_only_after_the_tutorial_and_up_to_fifty_levels()
    {
        _game.Run(OpenTab);
        // His line shows only once he is hired.
        var page = Scene.Components<StaticsMerkez>().Single();
        // The flag is set without hiring him, and the tab is opened again on each pass so that it
        // takes the new value in.
        foreach (bool hired in new[] { false, true })
        {
            GameManager.CanKurtaranAlindimi = hired;
            _game.Run("tap StaticsMerkez.OpenUpgrades");
            Assert.Equal(hired, page._UpgradeAreaCanKurtaran.Active);
        }

        SetMoney(1e300);
        // With the guide not done the call must change nothing, even with money to spare.
        GameManager.GuideDone = 0;
        Centre.CanKurtaranUpgYap();
        Assert.Equal((0, 1e300), (Centre.CanKurtaranupgkac, GameManager.Para));
        GameManager.GuideDone = 1;
        // Two taps more than there are levels, so the last two have to be ignored.
        for (int i = 0; i < 52; i++) _game.Run($"tap {Lifeguard}");
        Assert.Equal((50, "+50", PriceTag.Max), (Centre.CanKurtaranupgkac, Text("_CanKurtaranupgkac"), Text("_CanKurtaranprice")));
        Assert.Equal(5.1f, GameManager.CanKurtaranHizi, 1e-4);
        Assert.Equal(12.4f, Centre._Cankurtaranobj!._nav.Speed, 1e-3);
        Assert.False(Centre._btnCanKurtaran.Interactable);
        Assert.Equal(50, SaveStore.Load(SaveKeys.CanKurtaranupgkac));

        _game.Run("""
            restart
            until scene == Sahil1 within 8
            wait 0.5
            """);
        Assert.Equal((50, "+50", PriceTag.Max, false), (Centre.CanKurtaranupgkac, Text("_CanKurtaranupgkac"), Text("_CanKurtaranprice"),
            Centre._btnCanKurtaran.Interactable));
        // The walking speed is a value on the lifeguard himself, so it has to be set again for the
        // one in the new scene.
        Assert.Equal(12.4f, Centre._Cankurtaranobj!._nav.Speed, 1e-3);
    }

    [Fact]
    public void The_statistics_show_the_fee_at_the_gate_and_the_lounger_fee_and_the_page_opens_on_its_buildings_tab()
    {
        _game.Run(OpenTab + "tap StaticsMerkez.OpenStats");
        (GameManager.GirisUcreti, GameManager.KazancBooster, GameManager.PermanentKazanc) = (1000, 2, 120);
        _game.Run("wait 0.05");
        // The fee at the gate is 1000 × 2 for the booster × 2.2 for the permanent 120 %, which is
        // 4,400, and the lounger fee is three times that.
        Assert.Equal(("$4,400", "$13,200"), (Page("sahilgirisucretiDATA"), Page("sezlongfiyatiDATA")));
        (GameManager.GirisUcreti, GameManager.KazancBooster, GameManager.PermanentKazanc) = (2_500_000, 1, 0);
        _game.Run("wait 0.05");
        Assert.Equal(("$2.5 M", "$7.5 M"), (Page("sahilgirisucretiDATA"), Page("sezlongfiyatiDATA")));
        // The expected text comes from the game's own formatter, because the reputation depends on
        // how the beach has started.
        Assert.Equal(ShortScaleString.parseDouble(GameManager.Reputation, 2, 1_000_000), Page("sayginlikDATA"));
        Assert.DoesNotContain("$", Page("sayginlikDATA"));
        // Nothing earned yet on this beach: the brand value reads as a figure, not a lone sign.
        (GameManager.MarkaDegeri, GameManager.ReputationDeposu, GameManager.ReputationDeposu2) = (0, 0, 0);
        _game.Run("wait 0.05");
        Assert.Equal(("$0", "0"), (Page("markadegeriDATA"), Page("sayginlikDATA")));

        _game.Run("""
            tap StaticsMerkez.Closeit
            wait 0.5
            tap MerkezUpgrades
            wait 0.5
            """);
        var page = Scene.Components<StaticsMerkez>().Single();
        // The page was closed on its statistics tab, so this shows that opening resets the tab
        // instead of remembering it.
        Assert.Equal((true, false, false), (page._buildingsPage.Active, page._upgradesPage.Active, page._statisticsPage.Active));
    }

    private string Text(string widget) => _game[$"MerkezUpgrades.{widget}"];

    private string Page(string widget) => _game[$"StaticsMerkez.{widget}"];

    private void SetMoney(double amount)
    {
        GameManager.SetMoney(amount);
        // A short wait lets the buttons and texts follow the new amount before the next tap.
        _game.Run("wait 0.05");
    }
}
