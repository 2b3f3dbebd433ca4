/*
 * Plays chest openings in a running game and checks the card values, chest counts and crystals
 * that come of them. Each test first calls Begin, which writes its starting amounts into the save,
 * restarts the game on it and opens the chest page. The tests then tap and wait in scripts, and
 * the length of a wait decides which stage of an opening they see. They do not fix which cards are
 * drawn, so they check sums and conditions that hold for any draw.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Rewards.Cards;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Cards;

/// <summary>Chests opened on the first beach through the main screen's chest buttons and the real taps.</summary>
public sealed class ChestTests : IDisposable
{
    /// <summary>
    /// Card numbers, used as indexes into SaveKeys.CardNames, which run from 0 to 17 here. The last
    /// three are the ones that a standard chest does not deal.
    /// </summary>
    private const int Duck = 10, Balloon = 14, CrystalSea = 15, Automat = 17;

    private readonly Playthrough _game = Plays.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Standard_chests_deal_three_cards_from_their_fifteen_and_never_the_golden_ones()
    {
        Begin(standard: 20, golden: 0, crystals: 0);
        for (int chest = 0; chest < 20; chest++) _game.Run("tap StandardKasa.OpenCase\nwait 1.05");

        // Twenty chests of three draws make 60 steps, whichever cards they fall on.
        Assert.Equal(60 * ChestKind.CardStep, Enumerable.Range(0, 18).Sum(card => Kartlar.Value(card)));
        Assert.All(new[] { Balloon, CrystalSea, Automat }, card => Assert.Equal(0, Kartlar.Value(card)));
        Assert.Equal((0, 0), (GameManager.StandartKasa, SaveStore.Load(SaveKeys.StandartKasa)));
        Assert.All(Enumerable.Range(0, 18), card => Assert.Equal(Kartlar.Value(card), SaveStore.Load(SaveKeys.Card(SaveKeys.CardNames[card]))));

        // A tap on an empty chest does nothing.
        _game.Run("tap StandardKasa.OpenCase\nwait 1.05");
        Assert.Equal(60 * ChestKind.CardStep, Enumerable.Range(0, 18).Sum(card => Kartlar.Value(card)));
    }

    [Fact]
    public void The_last_card_below_full_takes_every_draw_until_full_then_the_empty_draws_are_skipped_and_the_chests_left_become_crystals()
    {
        Begin(standard: 3, golden: 2, crystals: 7, allFullBut: (Duck, 95));
        _game.Run("""
            tap StandardKasa.OpenCase
            wait 0.5
            """);
        // One draw filled the duck; the two after it found nothing to give and show nothing.
        Assert.Equal(100, Kartlar.Value(Duck));
        Assert.Equal([true, false, false], Rewards<StandardKasa>().Select(view => view.Owner.Active));

        _game.Run("wait 0.6");
        // One of the three standard chests was opened, so 2 standard and 2 golden ones are left;
        // at 100 crystals each they turn 7 into 407.
        Assert.Equal(7 + ((2 + 2) * Kasa.CrystalsPerChest), GameManager.Crystal);
        Assert.Equal((0, 0, 407), (SaveStore.Load(SaveKeys.StandartKasa), SaveStore.Load(SaveKeys.GoldenKasa), SaveStore.Load(SaveKeys.CRYSTAL)));
        Assert.True(SaveStore.Exists(SaveKeys.KutuSatmaArtikDoldu));
        _game.Run("wait 0.2");
        Assert.False(Page.Owner.Active || GameManager.PageAcildi);

        // Only once per save file: chests that come later stay chests, and an empty pool deals nothing.
        GameManager.StandartKasa = 2;
        _game.Run("""
            wait 1.2
            tap CheckChestAvaliable.ClickStandard
            tap StandardKasa.OpenCase
            wait 1.1
            """);
        // The opened chest is spent although it dealt nothing, and the one left is not turned into
        // crystals.
        Assert.Equal((1, 407), (GameManager.StandartKasa, GameManager.Crystal));
        Assert.All(Rewards<StandardKasa>(), view => Assert.False(view.Owner.Active));
    }

    [Fact]
    public void A_golden_chest_can_give_the_earners_cards_which_bring_them_onto_the_beach_when_the_page_closes()
    {
        // Only the three golden cards are left, so the six draws go to them.
        Begin(standard: 0, golden: 1, crystals: 0, allFullBut: (Automat, 0), alsoEmpty: [Balloon, CrystalSea]);
        _game.Run("""
            tap GoldenKasa.OpenCase
            wait 1.1
            """);
        // Six draws of 5 each give 30, however they are split among the three cards.
        Assert.Equal(30, Kartlar.Value(Balloon) + Kartlar.Value(CrystalSea) + Kartlar.Value(Automat));
        var driver = Scene.Components<GameManager>().Single();
        // The vending machine must not come out while the page is open. If the draws gave no card
        // for it, there is nothing to check and this passes.
        Assert.False(driver._vending!.Active && Kartlar.veding_kart > 0);

        _game.Run("""
            tap KartKasaAc.Closeall
            wait 0.2
            """);
        // Compared with the card's value, not with true, so that either outcome of the draws is
        // checked.
        Assert.Equal(Kartlar.veding_kart > 0, driver._vending.Active);
        Assert.Equal(Kartlar.baloncu_kart > 0, driver._balons!.Active);
        Assert.False(GameManager.PageAcildi);
    }

    [Theory]
    [InlineData("Standard")]
    [InlineData("Golden")]
    public void The_page_keeps_its_height_when_the_cards_are_dealt_so_that_its_close_button_stays_under_the_finger(string kind)
    {
        Begin(standard: kind == "Standard" ? 2 : 0, golden: 2, crystals: 0);
        _game.Run("wait 0.5");
        var close = ((PageFrame)Page.Owner).CloseButton;
        // Taken before the chest is opened; the comparison below covers the button's size as well
        // as its place.
        var shut = close.ScreenArea;
        _game.Run($"tap {kind}Kasa.OpenCase\nwait 1.3");
        Assert.True(close.Active);
        Assert.Equal(shut, close.ScreenArea);
    }

    private static KartKasaAc Page => Scene.Components<KartKasaAc>().Single();

    private static IEnumerable<KartShow> Rewards<T>() where T : Kasa => Scene.Components<T>().Single()._oduller;

    /// <summary>Opens the chest page on a save with these chests and crystals; cards are all full but one, if asked.</summary>
    [Fact]
    public void A_chest_fades_as_it_opens_and_the_next_opening_of_the_page_shows_both_shut_chests_whole_under_their_title()
    {
        Begin(standard: 2, golden: 1, crystals: 0);
        var page = Scene.Components<KartKasaAc>().Single();
        Assert.Equal("CHEST", page._title.Text);
        _game.Run("tap StandardKasa.OpenCase\nwait 0.3");
        // An alpha between the two ends shows that the fade is caught midway, so the white tint
        // after the reopening must come from a reset.
        Assert.InRange(page._standardclosed.Tint.A, 1, 254);
        _game.Run("call KartKasaAc.Closeall\nwait 0.3\ncall KartKasaAc.OpenGolden\nwait 0.1");
        Assert.Equal((Rgba.White, Rgba.White), (page._standardclosed.Tint, page._goldenclosed.Tint));
        Assert.Equal("GOLDEN CHEST", page._title.Text);
    }

    /// <summary>
    /// Without allFullBut each card starts at 0, and alsoEmpty has no effect. With (Duck, 95) the
    /// duck starts at 95 and the other seventeen cards at full.
    /// </summary>
    private void Begin(int standard, int golden, int crystals, (int Card, int Value)? allFullBut = null, int[]? alsoEmpty = null)
    {
        var cards = Enumerable.Range(0, 18).Select(card =>
            $"set save:{SaveKeys.Card(SaveKeys.CardNames[card]).Text} int {(allFullBut is not var (left, value) ? 0 : card == left ? value : alsoEmpty?.Contains(card) == true ? 0 : ChestKind.FullCard)}");
        _game.Run($"""
            include parts/open-beach.play
            set save:StandartKasa int {standard}
            set save:GoldenKasa int {golden}
            set save:CRYSTAL int {crystals}
            {string.Join("\n", cards)}
            """);
        // The restart makes the game load the save written above. The standard button is tapped if
        // there are any standard chests, so a test that wants the golden one must pass standard as
        // 0.
        _game.Run($"""
            kill
            until scene == Sahil1 within 8
            wait 1.2
            tap CheckChestAvaliable.{(standard > 0 ? "ClickStandard" : "ClickGolden")}
            """);
    }
}
