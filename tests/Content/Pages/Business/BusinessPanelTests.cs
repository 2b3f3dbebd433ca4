using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Rewards.Research;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Platform.Storage;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Business;

/// <summary>The upgrade panel of the first slide, played through the real taps on the first beach.</summary>
public sealed class BusinessPanelTests : IDisposable
{
    /// <summary>The first slide: business number 1 at the first place, bought for 6000.</summary>
    private const string OpenSlide = """
        include parts/open-beach.play
        set save:Para text 1000000
        kill
        until scene == Sahil1 within 8
        wait 1
        tap MerkezUpgrades
        tap BuyStationCanvas.SatinAlSimdi
        tap StaticsMerkez.Closeit
        wait 0.5
        tap SceneObject[Name=Dukkan1]
        wait 0.5

        """;

    private const string Speed = "UpgradeStationCanvas.bolgeBeklemeUpgYap", Income = "UpgradeStationCanvas.bolgeCesitlilikUpgYap";

    private readonly Playthrough _game = Plays.Start();

    private static UpgradeStationCanvas Panel => Scene.Components<UpgradeStationCanvas>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_business_opens_at_its_first_figures_and_its_rows_and_mega_milestones_fall_where_they_should()
    {
        _game.Run(OpenSlide);
        Assert.True(CameraHandler.BolgeTiklandi);
        Assert.False(GameManager.PageAcildi);
        Assert.Equal(("2", "30", "x2", "+1", "+1"), (Text("_stationLevel"), Text("_nextMilestone"), Text("_kazanckacxolacak"),
            Text("_bolgeBeklemeupgkac"), Text("_bolgeCesitlilikupgkac")));
        Assert.Equal((1f, 1f, 2f, 30f), (Panel._sliderbolgeBekleme.Value, Panel._sliderbolgeCesitlilik.Value, Panel.MileStoneSlider.Value,
            Panel.MileStoneSlider.Maximum));
        // The base prices of the first place, grown by the factors of a place below 5 to the power count + row + number.
        Assert.Equal(6000 / 16.0 / 1.1f * Math.Pow(1.2f, 3), Panel.bolgeBeklemeupgfiyatguncel, 1e-9);
        Assert.Equal(6000 / 30.0 / 1.1f * Math.Pow(1.09f, 3), Panel.bolgeCesitlilikupgfiyatguncel, 1e-9);
        Assert.Equal(("$589", "$235", "5.00/s"), (Text("_bolgeBeklemeupgfiyat"), Text("_bolgeCesitlilikupgfiyat"), Text("_trainbeklemesuresiBirim")));

        // 27 income buys: each price is the last times 1.09, and the summed level stops one short of the mega row.
        for (int bought = 1; bought <= 27; bought++) BuyCheckingGrowth(Income, 1.09f, rows: 0);
        Assert.Equal((29, 1, 28f), (UpgradeStationCanvas.GenelUpgradeToplami, Panel.AktifSatirMilestoneMegaUpgrade, UpgradeStationCanvas.bolgeCesitlilikkac));
        double flatBefore = UpgradeStationCanvas._megaUpgradeEklenenPara;

        // The 28th buy brings the summed level to 30: the next mega row, whose flat addition is the pay of that moment.
        BuyCheckingGrowth(Income, 1.09f, rows: 0);
        Assert.Equal((2, "60", "x2"), (Panel.AktifSatirMilestoneMegaUpgrade, Text("_nextMilestone"), Text("_kazanckacxolacak")));
        Assert.Equal(10, flatBefore);
        double mega = GameManager.WithIncomeBonus(10 + (UpgradeStationCanvas._ilkkazandirdigipara * IntPow.Pow(1.062f, 29)));
        Assert.Equal(mega, UpgradeStationCanvas._megaUpgradeEklenenPara);
        Assert.Equal(2, SaveStore.Load(SaveKeys.AktifSatirMilestoneMegaUpgrade(1)));
        Assert.Equal(mega, SaveStore.Load(SaveKeys.BolgeMegaUpgradeEklenenPara(1)), 1e-9 * mega);

        // Count 30 is still the first row; count 31 passes it: the price grows twice over and the income level by 6.
        BuyCheckingGrowth(Income, 1.09f, rows: 0);
        BuyCheckingGrowth(Income, 1.09f, rows: 1);
        Assert.Equal((31, 2, 36f), (Panel.bolgeCesitlilikupgkac, Panel.AktifSatirMilestonebolgeCesitlilik, UpgradeStationCanvas.bolgeCesitlilikkac));
        Assert.Equal(1f, Panel._sliderbolgeCesitlilik.Value);

        // A speed buy raises the speed level by 0.01, and shortens the service to match.
        BuyCheckingGrowth(Speed, 1.2f, rows: 0);
        Assert.Equal(1.01f, UpgradeStationCanvas.bolgeBeklemekac);
        Assert.Equal("4.95/s", Text("_trainbeklemesuresiBirim"));
    }

    [Fact]
    public void Money_equal_to_a_price_buys_it_and_one_short_buys_nothing_and_the_manager_comes_for_exactly_his_price()
    {
        _game.Run(OpenSlide);
        double price = Panel.bolgeBeklemeupgfiyatguncel;
        SetMoney(price - 0.01);
        Assert.False(Panel._bolgeBeklemeupgbtn.Interactable);
        _game.Run($"tap {Speed}");
        Assert.Equal((1, price - 0.01), (Panel.bolgeBeklemeupgkac, GameManager.Para));

        SetMoney(price);
        Assert.True(Panel._bolgeBeklemeupgbtn.Interactable);
        _game.Run($"tap {Speed}");
        Assert.Equal((2, 0), (Panel.bolgeBeklemeupgkac, GameManager.Para));

        SetMoney(120000);
        Assert.Equal(120000, UpgradeStationCanvas.ManagerFiyat);
        // The red marker was lit when the panel opened, since the money then covered the manager.
        Assert.True(Panel._managerhireminired.Active);
        _game.Run("""
            tap UpgradeStationCanvas.OpenHireArea
            tap UpgradeStationCanvas.HireManager
            wait 0.2
            """);
        Assert.Equal(0, GameManager.Para);
        Assert.True(SaveStore.Load(SaveKeys.ManagerVarmi(1)));
        Assert.Equal(0, SaveStore.Load(SaveKeys.Para));
        Assert.False(Panel._managerhireminired.Active);
        Assert.Contains(Scene.Components<ManagerSystem>(), manager => manager.Owner.IsActiveInScene);
        Assert.False(Panel._hirearea.Parent!.Active);

        // Another tap on the button that is no longer there, or a second hire, pays nothing.
        SetMoney(500000);
        Panel.HireManager();
        Assert.Equal(500000, GameManager.Para);
    }

    [Fact]
    public void The_counts_are_saved_a_moment_after_the_release_and_a_reopening_shows_them()
    {
        _game.Run(OpenSlide + $"""
            tap {Speed}
            tap {Speed}
            tap {Income}
            wait 0.2
            expect save:BolgeProccessupgkac1 == 3
            expect save:BolgeParaartiriciupgkac1 == 2
            expect save:GenelUpgradeToplami1 == 5
            tap UpgradeStationCanvas.KameraDuzelt
            wait 1
            tap SceneObject[Name=Dukkan1]
            wait 0.5
            expect UpgradeStationCanvas._stationLevel == 5
            expect UpgradeStationCanvas._bolgeBeklemeupgkac == +3
            """);
        Assert.Equal(GameManager.Para, SaveStore.Load(SaveKeys.Para), 1e-6);
    }

    [Fact]
    public void Closing_the_game_in_the_middle_of_a_hold_keeps_what_was_paid_for()
    {
        _game.Run(OpenSlide + $"""
            point {Income}
            """);
        // Press, hold across a few repeats, and let the game close before the delayed save could have run.
        Panel._bolgeCesitlilikupgbtn.HeldChanged!(true);
        _game.Run("wait 0.5");
        int count = Panel.bolgeCesitlilikupgkac;
        double money = GameManager.Para;
        Assert.True(count > 3, $"Held for half a second, {count - 1} bought.");
        _game.Run("""
            restart
            until scene == Sahil1 within 8
            """);
        Assert.Equal(count, SaveStore.Load(SaveKeys.BolgeParaartiriciupgkac(1)));
        Assert.Equal(count, (int)SaveStore.Load(SaveKeys.BolgeParaartirici(1)));
        Assert.Equal(money, SaveStore.Load(SaveKeys.Para), 1e-6);
    }

    [Fact]
    public void A_hold_while_the_money_runs_out_buys_what_it_can_pay_and_never_goes_below_nothing()
    {
        _game.Run(OpenSlide);
        double first = Panel.bolgeCesitlilikupgfiyatguncel;
        // Enough for three levels and a bit.
        SetMoney((first * (1 + 1.09f + (1.09f * 1.09f))) + 1);
        _game.Run($"hold {Income} 1.5");
        Assert.Equal(4, Panel.bolgeCesitlilikupgkac);
        Assert.InRange(GameManager.Para, 0, 1.001);
        _game.Run("wait 0.3");
        Assert.Equal(4, SaveStore.Load(SaveKeys.BolgeParaartiriciupgkac(1)));
        Assert.Equal(GameManager.Para, SaveStore.Load(SaveKeys.Para), 1e-9);
    }

    [Fact]
    public void A_long_hold_sets_off_a_burst_over_its_button_and_none_while_the_buy_cannot_be_paid()
    {
        _game.Run(OpenSlide);
        var button = Panel._bolgeCesitlilikupgbtn;
        var layer = Scene.Components<UpgradeBasiliTut2>().Single(hold => hold.paraup)._EffectCanvas;
        button.HeldChanged!(true);
        // The fifth repeat comes before half a second into the hold; a burst lasts longer than the rest of it.
        _game.Run("wait 0.6");
        button.HeldChanged(false);
        // Each buy here is a repeat, since the press was not a tap: one burst to every five.
        var bursts = layer.Children.OfType<Widget>().ToList();
        Assert.Equal((Panel.bolgeCesitlilikupgkac - 1) / 5, bursts.Count);
        Assert.NotEmpty(bursts);
        Assert.All(bursts, burst =>
        {
            Assert.True(Vector2.Distance(button.ScreenArea.Centre, burst.ScreenArea.Centre) < 1,
                $"The burst is at {burst.ScreenArea.Centre}, its button at {button.ScreenArea.Centre}.");
            Assert.All(burst.Children.OfType<Widget>(), piece => Assert.True(piece.Bounds.Size.X > 10));
        });

        _game.Run("wait 1");
        Assert.Empty(layer.Children);
        SetMoney(0);
        button.HeldChanged(true);
        _game.Run("wait 1");
        button.HeldChanged(false);
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void Closing_during_a_hold_stops_the_buys_and_leaves_the_beach_taking_taps()
    {
        _game.Run(OpenSlide);
        Panel._bolgeBeklemeupgbtn.HeldChanged!(true);
        _game.Run("""
            wait 0.3
            key Escape
            """);
        int count = Panel.bolgeBeklemeupgkac;
        double money = GameManager.Para;
        _game.Run("wait 1");
        Assert.Equal((count, money), (Panel.bolgeBeklemeupgkac, GameManager.Para));
        Assert.False(Panel.Owner.Active);
        Assert.False(CameraHandler.BolgeTiklandi || GameManager.PageAcildi);
        Assert.False(Scene.Components<QuitGameManager>().Single()._closemenu.Active);
        Assert.Equal(count, SaveStore.Load(SaveKeys.BolgeProccessupgkac(1)));

        // The beach takes taps again: the business opens once more.
        _game.Run("""
            tap SceneObject[Name=Dukkan1]
            wait 0.5
            """);
        Assert.True(Panel.Owner.Active && CameraHandler.BolgeTiklandi);
    }

    [Fact]
    public void A_page_that_lets_go_of_the_business_takes_the_panel_with_it()
    {
        _game.Run(OpenSlide + $"""
            tap {Speed}
            """);
        // The settings page clears both guards when it closes, as its language buttons do.
        (CameraHandler.BolgeTiklandi, GameManager.PageAcildi) = (false, false);
        _game.Run("wait 0.5");
        Assert.False(Panel.Owner.Active);
        Assert.Equal(2, SaveStore.Load(SaveKeys.BolgeProccessupgkac(1)));
        Assert.False(CameraHandler.BolgeTiklandi);
    }

    [Fact]
    public void In_a_wide_window_the_toasts_and_banners_stand_beside_the_sheet_and_the_toasts_go_back_to_the_edge_when_it_closes()
    {
        _game.Run(OpenSlide);
        // The longest of the drowning banners, the Spanish one, put up without anyone drowning.
        GameManager.Language = 2;
        var banner = (Widget)Scene.Get("Banners").AddChild(Assets.Build(CanKurtaranClick.BannerPath));
        var sheet = ((Widget)Panel.Owner).Children.OfType<Widget>().First().ScreenArea;
        Assert.True(ToastAfterAMoment().End.X <= sheet.Position.X, "A toast lies under the sheet.");
        Assert.True(banner.ScreenArea.End.X <= sheet.Position.X, $"The banner reaches under the sheet, to {banner.ScreenArea.End.X}.");

        _game.Run("""
            tap UpgradeStationCanvas.KameraDuzelt
            wait 1
            """);
        Assert.True(ToastAfterAMoment().End.X > sheet.Position.X + (sheet.Size.X / 2), "The toasts stayed away from the edge.");
    }

    [Fact]
    public void In_a_narrow_window_the_research_sign_leaves_with_the_rising_sheet_and_comes_back_to_be_tapped()
    {
        Screen.Size = new Vector2(450, 800);
        _game.Run(FullLeftColumn);
        _game.Run("tap SahilEklentiler[NumKac=1]");
        var sign = (Widget)Scene.Get("Research sign exclamation");
        var sheet = ((Widget)Panel.Owner).Children.OfType<Widget>().First();
        var halfway = sign.ScreenArea;
        Assert.True(halfway.Position.X < 0 && halfway.End.X > 0, $"As the sheet begins to rise, the sign stands at {halfway}.");
        Assert.InRange(((Widget)sign.Parent!).Opacity, 0.05f, 0.95f);

        _game.Run("""
            wait 1
            point 300,200
            """);
        Assert.True(sign.IsActiveInScene);
        Assert.True(sign.ScreenArea.End.X <= 0 || sign.ScreenArea.End.Y <= sheet.ScreenArea.Position.Y,
            $"The sign stands at {sign.ScreenArea}, the sheet at {sheet.ScreenArea}.");

        _game.Run("""
            tap UpgradeStationCanvas.KameraDuzelt
            wait 1
            point 300,200
            """);
        Assert.Equal((10f, 1f), (sign.ScreenArea.Position.X, ((Widget)sign.Parent!).Opacity));
        _game.Run("""
            tap SceneObject[Name=Research sign exclamation]
            wait 0.5
            """);
        Assert.True(GameManager.PageAcildi);
        Assert.True(Scene.Get("ResearchPage").IsActiveInScene);
    }

    [Theory]
    [InlineData(450, 800, 0)]
    [InlineData(450, 800, 2)]
    [InlineData(450, 800, 3)]
    [InlineData(450, 800, 4)]
    [InlineData(1280, 800, 3)]
    [InlineData(1920, 1080, 5)]
    public void The_research_sign_stands_clear_of_an_offer_all_three_boosters_and_a_banner(int width, int height, int bannerLanguage)
    {
        Screen.Size = new Vector2(width, height);
        _game.Run(FullLeftColumn);
        // Where the camera sees the submarine, its sign hides; here it is put up all the same.
        Scene.Components<ArastirmaGemisi>().Single()._arastirmanoneCanvas.Active = true;
        bool banner = bannerLanguage != 0;
        if (banner)
        {
            // A drowning banner, put up without anyone drowning; the Spanish one is the longest, the Russian one next.
            GameManager.Language = bannerLanguage;
            Scene.Get("Banners").AddChild(Assets.Build(CanKurtaranClick.BannerPath));
        }

        _game.Run("""
            wait 0.5
            point 300,200
            """);
        var sign = ((Widget)Scene.Get("Research sign exclamation")).ScreenArea;
        var middle = (height - sign.Size.Y) / 2;
        var pills = ((Widget)Scene.Get("Boosters")).Children.OfType<Widget>().Where(pill => pill.Active).ToList();
        Assert.Equal(3, pills.Count);
        foreach (var widget in (Widget[])[(Widget)Scene.Get("ship"), .. pills, .. ((Widget)Scene.Get("Banners")).Children.OfType<Widget>()])
        {
            var area = widget.ScreenArea;
            Assert.True(area.Overlap(sign).Size.Y == 0 || area.Overlap(sign).Size.X == 0, $"The widget at {area} lies over the sign at {sign}.");
        }

        // Only where the column above reaches down so far does the sign leave the middle.
        if (!banner) Assert.Equal(middle, sign.Position.Y, 0.5f);
        Assert.True(sign.Position.Y >= middle - 0.5f, $"The sign stands at {sign.Position.Y}, above the middle.");
        Assert.True(sign.End.Y < height - 200, $"The sign reaches down to {sign.End.Y}, near the button bar.");
    }

    /// <summary>A full beach with no research under way, whose sign shows, and an offer and all three boosters at the left.</summary>
    private const string FullLeftColumn = """
        include parts/full-beach.play
        wait 4
        tap OfflineEarnings.Collectit
        call PowerUpTimers.WheelEarnings 3
        call PowerUpTimers.WheelSpeed 1
        call PowerUpTimers.StartStaffSpeed
        set MainPageButtonsVb._shipsagicon.Active true
        wait 1.2
        """;

    /// <summary>Where a new toast stands once it has slid in; a point at the world lays every canvas out.</summary>
    private Area ToastAfterAMoment()
    {
        infosShower.Giveinfo("$100 Earned", infosShower.Money);
        _game.Run("""
            wait 0.5
            point 300,400
            """);
        return Scene.Components<infoboxself>().First(toast => toast.Owner.SiblingIndex == 0).Owner is Widget toast ? toast.ScreenArea : default;
    }

    private string Text(string widget) => _game[$"UpgradeStationCanvas.{widget}"];

    private void BuyCheckingGrowth(string line, float growth, int rows)
    {
        var price = () => line == Speed ? Panel.bolgeBeklemeupgfiyatguncel : Panel.bolgeCesitlilikupgfiyatguncel;
        double before = price(), money = GameManager.Para;
        _game.Run($"tap {line}");
        Assert.Equal(money - before, GameManager.Para, 1e-6 * money);
        Assert.Equal(before * Math.Pow(growth, 1 + rows), price(), 1e-9 * before);
    }

    private void SetMoney(double amount)
    {
        GameManager.SetMoney(amount);
        _game.Run("wait 0.05");
    }
}
