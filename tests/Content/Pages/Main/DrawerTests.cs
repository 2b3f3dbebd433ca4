using Corvana.Content.Tuning;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Main;

/// <summary>The drawer of the beach-wide upgrades on the main screen, played through the real taps on the first beach.</summary>
public sealed class DrawerTests : IDisposable
{
    private const string Open = """
        include parts/open-beach.play
        wait 1
        tap AnaEkranUpgGeneral.Aciyorum
        wait 0.3

        """;

    private const string Capacity = "MerkezUpgrades.SahilkapasiteUpgYap", Lounger = "MerkezUpgrades.KonforSezlongTipiUpgYap";

    private readonly Playthrough _game = Plays.Start();

    private static MerkezUpgrades Centre => Scene.Components<MerkezUpgrades>().Single();

    private static AnaEkranUpgGeneral Drawer => Scene.Components<AnaEkranUpgGeneral>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_drawer_holds_the_guard_while_open_and_a_moment_after_it_shuts_while_the_centre_page_holds_its_own()
    {
        _game.Run("include parts/open-beach.play\nwait 1");
        Assert.False(MerkezUpgrades.pageacikti || GameManager.PageAcildi);
        Assert.False(Drawer._reklamyap.Active || Drawer._sezlongekle.Active || Drawer._bolgegenislet.Active || Drawer._topbtn.Active);

        _game.Run("tap AnaEkranUpgGeneral.Aciyorum\nwait 0.3");
        Assert.True(MerkezUpgrades.pageacikti && GameManager.PageAcildi);
        Assert.True(Drawer._reklamyap.Active && Drawer._sezlongekle.Active && Drawer._bolgegenislet.Active && Drawer._topbtn.Active);
        Assert.False(Drawer._bottombtn.Active);
        // The beach stands still under the drawer: a tap on the centre opens nothing.
        _game.Run("tap MerkezUpgrades\nwait 0.5");
        Assert.False(Scene.Components<StaticsMerkez>().Single().Owner.Active);

        // The close shuts the drawer on the press, and the guard goes a tenth of a second after the release.
        _game.Run("tap AnaEkranUpgGeneral.Kapiyorum");
        Assert.False(MerkezUpgrades.pageacikti);
        Assert.True(GameManager.PageAcildi);
        Assert.True(Drawer._bottombtn.Active);
        _game.Run("wait 0.15");
        Assert.False(GameManager.PageAcildi);

        // The centre page is no drawer, and a capacity level bought on it leaves the page's guard alone.
        SetMoney(1e9);
        _game.Run($"""
            tap MerkezUpgrades
            wait 0.5
            tap StaticsMerkez.OpenUpgrades
            tap {Capacity}
            wait 0.5
            """);
        Assert.False(MerkezUpgrades.pageacikti);
        Assert.True(GameManager.PageAcildi);
        Assert.Equal(21, GameManager.SahilKapasitesi);
        _game.Run("tap StaticsMerkez.Closeit\nwait 0.5");
        Assert.False(GameManager.PageAcildi);

        // Bought with neither the drawer nor a page open, as the tutorial does: the beach is deaf for just over 0.2 s.
        Centre.SahilkapasiteUpgYap();
        Assert.True(GameManager.PageAcildi);
        _game.Run("wait 0.15");
        Assert.True(GameManager.PageAcildi);
        _game.Run("wait 0.1");
        Assert.False(GameManager.PageAcildi);

        // With a business in focus a tap on the centre does nothing either.
        CameraHandler.BolgeTiklandi = true;
        WorldTaps.Tap(Centre.Owner);
        _game.Run("wait 0.5");
        Assert.False(Scene.Components<StaticsMerkez>().Single().Owner.Active || GameManager.PageAcildi);
        CameraHandler.BolgeTiklandi = false;
    }

    [Fact]
    public void A_press_buys_once_a_hold_buys_what_the_money_pays_for_and_the_release_saves_the_line()
    {
        _game.Run(Open);
        // The next three prices as the centre works them out, and a hair over, which rounding would otherwise eat.
        double Price(int exponent) => CentreTuning.CapacityPrice * IntPow.Pow(CentreTuning.CapacityGrowth + 0.02f, exponent);
        Assert.Equal(Price(2), Centre.Sahilkapasiteaktifkacpara);
        SetMoney((Price(2) + Price(3) + Price(4)) * (1 + 1e-12));
        _game.Run($"tap {Capacity}");
        Assert.Equal((2, 21), (Centre.Sahilkapasiteupgkac, GameManager.SahilKapasitesi));
        Assert.Equal("21", _game["MerkezUpgrades.DrawerCapacity.Level"]);
        Assert.Equal(Centre._Sahilkapasiteprice.Text, _game["MerkezUpgrades.DrawerCapacity.Price"]);

        _game.Run($"hold {Capacity} 0.6");
        Assert.Equal((4, 23), (Centre.Sahilkapasiteupgkac, GameManager.SahilKapasitesi));
        Assert.InRange(GameManager.Para, 0, Centre.Sahilkapasiteaktifkacpara);
        Assert.True(Centre.DrawerCapacity!.NotEnoughMoney.Active);
        Assert.Equal((4, 23), (SaveStore.Load(SaveKeys.Sahilkapasiteupgkac), SaveStore.Load(SaveKeys.Sahilkapasitesi)));
        // The drawer's guard stays, whatever a capacity level does.
        _game.Run("wait 0.5");
        Assert.True(GameManager.PageAcildi);

        // Loungers are saved on the release too, and a press without the money takes nothing.
        SetMoney(Centre.KonforSezlongTipiaktifkacpara);
        _game.Run($"tap {Lounger}\ntap {Lounger}");
        Assert.Equal((1, 1), (Centre.KonforSezlongTipiupgkac, SaveStore.Load(SaveKeys.KonforSezlongTipiupgkac)));
        // Customers paid at the gate meanwhile, but not enough for the second.
        Assert.InRange(GameManager.Para, 0, Centre.KonforSezlongTipiaktifkacpara);
        Assert.True(Centre.DrawerLoungers!.NotEnoughMoney.Active);
    }

    [Fact]
    public void Closing_during_a_hold_stops_the_buys_and_the_beach_takes_taps_again()
    {
        _game.Run(Open);
        SetMoney(1e12);
        Centre.DrawerCapacity!.Button.HeldChanged!(true);
        _game.Run("wait 0.3\ntap AnaEkranUpgGeneral.Kapiyorum");
        int level = Centre.Sahilkapasiteupgkac;
        double money = GameManager.Para;
        Assert.True(level > 1);
        _game.Run("wait 1");
        Assert.Equal((level, money), (Centre.Sahilkapasiteupgkac, GameManager.Para));
        Assert.Equal(level, SaveStore.Load(SaveKeys.Sahilkapasiteupgkac));
        Assert.False(GameManager.PageAcildi);
        _game.Run("tap MerkezUpgrades\nwait 0.5");
        Assert.True(Scene.Components<StaticsMerkez>().Single().Owner.Active);
    }

    [Fact]
    public void The_centre_page_on_its_way_out_stops_a_hold_on_its_upgrades_tab()
    {
        _game.Run("""
            include parts/open-beach.play
            wait 1
            tap MerkezUpgrades
            wait 0.5
            tap StaticsMerkez.OpenUpgrades
            """);
        SetMoney(1e12);
        Centre._btnSahilkapasite.HeldChanged!(true);
        _game.Run("wait 0.3");
        Assert.True(Centre.Sahilkapasiteupgkac > 2, "the hold repeats on the tab, where the drawer is shut");
        _game.Run("tap StaticsMerkez.Closeit");
        int level = Centre.Sahilkapasiteupgkac;
        _game.Run("wait 1");
        Assert.Equal(level, Centre.Sahilkapasiteupgkac);
        Assert.False(GameManager.PageAcildi);
    }

    [Fact]
    public void Opening_the_drawer_again_before_the_guard_of_its_close_goes_keeps_the_beach_still()
    {
        _game.Run(Open);
        _game.Run("""
            tap AnaEkranUpgGeneral.Kapiyorum
            tap AnaEkranUpgGeneral.Aciyorum
            wait 0.5
            """);
        Assert.True(MerkezUpgrades.pageacikti && GameManager.PageAcildi);

        // A page opened from the bar over the drawer: whichever closes first, the beach ends up taking taps.
        _game.Run("""
            tap MainPageButtonsVb.OpenMenu
            wait 0.5
            tap MenuGeneralSettings.Closeit
            wait 0.5
            tap AnaEkranUpgGeneral.Kapiyorum
            wait 0.3
            """);
        Assert.False(MerkezUpgrades.pageacikti || GameManager.PageAcildi);
    }

    private void SetMoney(double amount)
    {
        GameManager.SetMoney(amount);
        _game.Run("wait 0.05");
    }
}
