/*
 * Tests the end of the event and the counter of its target. A HalloweenEnder reads the served
 * customers and open businesses from GameManager, waits half a minute, then shows the
 * congratulations and writes two preferences. Ender adds one with its box hidden, which stands for
 * one visit to the beach, and Start gives the engine, sounds and language it runs with. The two
 * counts are static, so they hold for both visits in one test.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Game.Core;
using Corvana.Game.Progression.Event;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Widgets;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Progression;

public sealed class EventEndTests
{
    /// <summary>
    /// The count must pass the target, so 8000 is not enough, while 7 businesses are: 8001 with 7
    /// ends the event, 8001 with 6 does not.
    /// </summary>
    [Theory]
    [InlineData(8000, 7, false)]
    [InlineData(8001, 6, false)]
    [InlineData(8001, 7, true)]
    [InlineData(12000, 22, true)]
    public void The_event_ends_once_more_than_the_target_are_served_with_seven_businesses_open_after_half_a_minute(
        int served, int businesses, bool ends)
    {
        using var game = Start();
        var ender = Ender();
        (GameManager.HizmetverileninsanSayisi, GameManager.AcilanToplamBolge) = (served, businesses);

        // 29.9 seconds and then 0.2 more put the two looks on either side of the half minute.
        game.Run(29.9);
        Assert.False(ender._hallowenendergb.Active);
        Assert.Equal(0, Preferences.Get(PreferenceKeys.AndroidCheckerGL2021));

        game.Run(0.2);
        Assert.Equal(ends, ender._hallowenendergb.Active);
        // An ended event leaves 1 and 1000 in these two preferences; one that goes on leaves 0 in
        // both.
        Assert.Equal((ends ? 1 : 0, ends ? 1000 : 0),
            (Preferences.Get(PreferenceKeys.AndroidCheckerGL2021), Preferences.Get(PreferenceKeys.AndroidAddedGR2021)));
        // The congratulations leave the beach in play.
        Assert.False(GameManager.PageAcildi);
    }

    [Fact]
    public void A_visit_shows_the_congratulations_once_and_the_next_visit_shows_them_again()
    {
        using var game = Start();
        var ender = Ender();
        (GameManager.HizmetverileninsanSayisi, GameManager.AcilanToplamBolge) = (8001, 7);
        game.Run(31);
        Assert.True(ender._hallowenendergb.Active);

        // Closed by hand, it does not come back on this visit, though the prize is taken meanwhile.
        ender._hallowenendergb.Active = false;
        // With the preference back at 0, a second showing by the same ender would give itself away
        // by a new 1.
        Preferences.Set(PreferenceKeys.AndroidCheckerGL2021, 0);
        game.Run(5);
        Assert.False(ender._hallowenendergb.Active);
        Assert.Equal(0, Preferences.Get(PreferenceKeys.AndroidCheckerGL2021));

        // A new ender counts a half minute of its own: nothing at 29 seconds, the box at 31, with
        // the counts unchanged.
        var again = Ender();
        game.Run(29);
        Assert.False(again._hallowenendergb.Active);
        game.Run(2);
        Assert.True(again._hallowenendergb.Active);
        Assert.Equal(1, Preferences.Get(PreferenceKeys.AndroidCheckerGL2021));
    }

    [Fact]
    public void The_target_counter_keeps_the_scene_s_text_until_somebody_is_served()
    {
        using var game = Start();
        var manager = new CadilarBayramiManager
        {
            _closemenu = new Widget(),
            _title = Label(),
            _subtitle = Label(),
            _yes = Label(),
            _no = Label(),
            _hedef = Label("<sprite=3> 0/8000")
        };
        Scene.Add(new Widget(manager._closemenu, manager._title, manager._subtitle, manager._yes, manager._no, manager._hedef).With(manager));
        game.Run(1);
        Assert.Equal("<sprite=3> 0/8000", manager._hedef.Text);
        Assert.Equal("RETURN TO YOUR OWN BEACH!", manager._title.Text);

        GameManager.HizmetverileninsanSayisi = 1;
        game.Step(2);
        Assert.Equal("<sprite=3> 1/8000", manager._hedef.Text);
    }

    private static TestEngine Start()
    {
        var assets = new AssetCatalog();
        SoundLibrary.AddTo(assets);
        var game = new TestEngine(assets: assets);
        // The title compared above is the English one, which language 1 gives.
        GameManager.Language = 1;
        Scene.Add(SoundService.Build());
        return game;
    }

    private static HalloweenEnder Ender()
    {
        var ender = new HalloweenEnder { _title = Label(), _subtitle = Label(), _btntext = Label(), _hallowenendergb = new Widget { Active = false } };
        Scene.Add(new Widget(ender._title, ender._subtitle, ender._btntext, ender._hallowenendergb).With(ender));
        return ender;
    }

    private static Label Label(string text = "") => new(new TextStyle(16, Rgba.White), text);
}
