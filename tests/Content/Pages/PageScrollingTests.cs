/*
 * Opens the cloud help on the settings page, checks that the body scrolls to it, and then closes
 * and reopens the page to find it back at the top.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages;

/// <summary>Where a page stands in its scrolling body: at its top when it opens, and on what opened under the finger.</summary>
public sealed class PageScrollingTests : IDisposable
{
    private readonly Playthrough _game = Plays.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cloud_help_scrolls_into_sight_and_the_page_opens_again_at_its_top_with_the_help_still_open()
    {
        _game.Run("""
            include parts/open-beach.play
            tap MainPageButtonsVb.OpenMenu
            tap MenuGeneralSettings.infocloudOpen
            """);
        var settings = Scene.Components<MenuGeneralSettings>().Single();
        var body = ((PageFrame)settings.Owner).Body;
        var (help, window) = (((Widget)settings._infocloud).ScreenArea, body.ScreenArea);
        Assert.True(body.Offset > 0);
        Assert.InRange(help.Position.Y, window.Position.Y - 1, window.End.Y);
        // Help taller than the window cannot show its end, so then it is enough that its top is in
        // sight.
        Assert.True(help.End.Y <= window.End.Y + 1 || help.Size.Y > window.Size.Y);

        _game.Run("""
            tap MenuGeneralSettings.Closeit
            wait 0.3
            tap MainPageButtonsVb.OpenMenu
            """);
        _ = body.ScreenArea;
        // The help must still be open, or an offset of 0 could merely mean that the page had
        // become short.
        Assert.True(settings._infocloud.Active);
        Assert.Equal(0, body.Offset);
    }
}
