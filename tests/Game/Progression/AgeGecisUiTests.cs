/*
 * Takes the next-beach panel, built with a target of 1200 served customers, through opening,
 * buying and closing. Panel puts the page and the sound service into the scene, and Open shows the
 * page. A test sets the served count in GameManager before Open, because the price line takes it
 * then, while the button looks at it again on later frames. Buying asks for the move scene, so the
 * tests watch the scene's name, the last sound and the shared guard flags.
 */
using Corvana.Content;
using Corvana.Content.Beaches;
using Corvana.Content.Pages.Progression;
using Corvana.Content.Scenes;
using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Game.Screens;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Progression;

public sealed class AgeGecisUiTests : IDisposable
{
    private const int Target = 1200;

    private readonly TestEngine _game = new(assets: GameSetup.Catalog);

    public AgeGecisUiTests()
    {
        // Language 1 gives the English texts that the tests compare with.
        GameManager.Language = 1;
        NewSave.ilkkezgiris();
    }

    public void Dispose() => _game.Dispose();

    private AgeGecisUi Panel(bool hasNext = true)
    {
        Scene.Add(SoundService.Build());
        Scene.Add(new Canvas(NextBeachPage.Build(Target, hasNext, _ => "PALM", BeachPictures.Path(BeachRows.PalmCove), AgeGecis.IconPath(2), "10X")));
        var panel = Scene.Components<AgeGecisUi>().Single();
        _game.Step();
        return panel;
    }

    private void Open(AgeGecisUi panel)
    {
        Page.Open(panel.Owner);
        _game.Step();
    }

    /// <summary>
    /// One below the target, at it and above it: 1199 must not buy, 1200 and 1240 must.
    /// </summary>
    [Theory]
    [InlineData(Target - 1, false)]
    [InlineData(Target, true)]
    [InlineData(Target + 40, true)]
    public void The_move_can_be_bought_exactly_when_enough_customers_were_served(int served, bool buys)
    {
        var panel = Panel();
        GameManager.HizmetverileninsanSayisi = served;
        Open(panel);
        var effects = SoundManager.instance.efxSource;
        var soundBefore = effects.LastPlayed;

        Assert.Equal(buys, panel._fiyatbtn.Interactable);
        // Called directly and not through the button, so BuyAge itself has to refuse when too few
        // were served.
        panel.BuyAge();
        Assert.Same(buys ? SoundManager._cashSpend : soundBefore, effects.LastPlayed);
        _game.Step();

        Assert.Equal(buys ? AgeGecisUi.MoveScene : "", Scene.Name);
    }

    [Fact]
    public void Customers_served_while_it_is_open_free_the_button_at_the_next_frame_but_the_line_keeps_its_count()
    {
        var panel = Panel();
        GameManager.HizmetverileninsanSayisi = Target - 1;
        Open(panel);
        Assert.Equal(("<sprite=0> 1199/1200", "Next", "PALM BEACH"), (panel._fiyat.Text, panel._solust.Text, panel._title.Text));
        Assert.False(panel._sonrakibolumyoksa!.Active);

        GameManager.HizmetverileninsanSayisi = Target;
        _game.Step();

        Assert.True(panel._fiyatbtn.Interactable);
        Assert.Equal("<sprite=0> 1199/1200", panel._fiyat.Text);
    }

    [Fact]
    public void The_last_beach_has_no_buy_button_and_says_that_new_beaches_will_come()
    {
        var panel = Panel(hasNext: false);
        GameManager.HizmetverileninsanSayisi = Target * 2;
        Open(panel);

        Assert.False(panel._fiyatbtn.IsActiveInScene);
        Assert.True(panel._sonrakibolumyoksa!.IsActiveInScene);
        Assert.Equal("New beaches will be added on next updates...", panel._sonrakibolumyoksa.Text);
        // Even with twice the target served, a direct call must load nothing when there is no next
        // beach.
        panel.BuyAge();
        _game.Step();
        Assert.Equal("", Scene.Name);
    }

    [Fact]
    public void Closing_plays_out_and_clears_the_guards()
    {
        var panel = Panel();
        Open(panel);
        CameraHandler.BolgeTiklandi = true;

        panel.Close();
        _game.Run(0.2);
        // After 0.2 seconds the page is still there with its guard set; after 0.3 both are gone.
        Assert.True(panel.Owner.Active && GameManager.PageAcildi);
        _game.Run(0.1);

        Assert.False(panel.Owner.Active);
        Assert.False(GameManager.PageAcildi || CameraHandler.BolgeTiklandi);
        Assert.Same(SoundManager.close, SoundManager.instance.efxSource.LastPlayed);
    }
}
