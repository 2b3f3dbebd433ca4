/*
 * Plays the research page through scripted taps and then reads the live scene objects. One test
 * compares the screen areas of the close button and the tab bar before and after a trip starts and
 * the tabs change. The other changes the language while a trip is under way and reads the line
 * that was written before the change.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards.Research;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Research;

/// <summary>The research page, opened from the bar's button on the first beach.</summary>
public sealed class ResearchPageTests : IDisposable
{
    private readonly Playthrough _game = Plays.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("LangEn")]
    [InlineData("LangRu")]
    public void Its_close_button_and_tabs_stay_under_the_finger_through_a_trip_and_every_tab(string language)
    {
        _game.Run($"""
            include parts/open-beach.play
            call MenuGeneralSettings.{language}
            tap MainPageButtonsVb.OpenResearch
            wait 0.5
            """);
        var frame = (PageFrame)Scene.Components<ArastirmaUi>().Single().Owner;
        var tabs = Scene.Components<ArastirmaUi>().Single()._arastirmabtn;
        (Area, Area) Places() => (frame.CloseButton.ScreenArea, tabs.ScreenArea);

        var ready = Places();
        // The trip is started first, so the tabs are then opened with a trip begun. The areas must
        // match exactly, with no tolerance for a small shift.
        foreach (string step in new[] { "ArastirmaManager.ArastirmaBaslat", "ArastirmaUi.OpenCollections", "ArastirmaUi.OpenTamamlanan", "ArastirmaUi.OpenArastirmaYap" })
        {
            _game.Run($"tap {step}\nwait 0.5");
            Assert.Equal(ready, Places());
        }
    }

    [Fact]
    public void The_trip_length_line_takes_a_language_chosen_in_settings_at_once_and_keeps_the_figures_of_the_trip_it_was_written_for()
    {
        // The page is closed before the language changes, so the line has to be rewritten without
        // the page being opened again.
        _game.Run("""
            include parts/open-beach.play
            call MenuGeneralSettings.LangEn
            tap MainPageButtonsVb.OpenResearch
            wait 0.5
            tap ArastirmaManager.ArastirmaBaslat
            tap ArastirmaUi.Close
            wait 0.5
            tap MainPageButtonsVb.OpenMenu
            tap MenuGeneralSettings.LangOpen
            tap MenuGeneralSettings.LangRu
            wait 0.1
            """);
        // Written for the first trip, which is under way: the next one would read 1/2.
        var (russian, line) = (Lang.For(3), Scene.Components<ArastirmaManager>().Single()._arastirmanekadarsurecek.Text);
        Assert.Equal($"{russian.ortalamaarastirma} : 1/1 {russian.dakika}", line);
    }
}
