/*
 * Checks how a page opens from the main bar, closes and fits its window. OpenFromTheBar puts a
 * sample page in place of the bar's menu and opens it with a real click, so the tests go through
 * the same input path as a player. Clicks that reach the page's button are counted in _buys, which
 * shows whether the page was taking presses at the time.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Game.Screens;

public sealed class PageTests : ScreenFixture
{
    private int _buys;

    private static string? LastSound => SoundManager.instance.efxSource.LastPlayed?.Name;

    [Theory]
    [InlineData(0.25f, true, false, ClosingSound.Close, "clickring")]
    [InlineData(0.15f, true, true, ClosingSound.Close, "clickring")]
    [InlineData(0.1f, false, false, ClosingSound.Click, "clickn")]
    public void A_closing_page_keeps_its_guards_and_takes_no_presses_until_its_wait_is_over(
        float seconds, bool clearsFocus, bool zoomsBack, ClosingSound sound, string clip)
    {
        var (frame, buy) = OpenFromTheBar(new PageClosing(seconds, clearsFocus, zoomsBack, sound));
        Assert.Equal((true, true, "clickn"), (frame.Active, GameManager.PageAcildi, LastSound));
        // Set by hand so that the check after closing can tell whether the page cleared it or left
        // it alone.
        CameraHandler.BolgeTiklandi = true;
        Game.Run(0.5);
        Click(buy);

        Click(frame.CloseButton);
        Assert.Equal((zoomsBack, clip), (CameraHandler.yirmibes, LastSound));
        Click(buy);
        // The click before this took two frames, about 0.03 s, so the run ends just short of the
        // wait and the two steps below carry it over.
        Game.Run(seconds - 0.05);
        Assert.Equal((true, true, 1), (frame.Active, GameManager.PageAcildi, _buys));
        Game.Step(2);
        Assert.Equal((false, false, !clearsFocus), (frame.Active, GameManager.PageAcildi, CameraHandler.BolgeTiklandi));

        Page.Open(frame);
        Game.Run(0.5);
        Click(buy);
        // The count goes from 1 to 2, so the click made during the wait was dropped and the
        // reopened page takes presses at full opacity.
        Assert.Equal((2, 1), (_buys, frame.Opacity));
    }

    [Fact]
    public void A_page_without_a_wait_closes_at_once()
    {
        var (frame, _) = OpenFromTheBar(new PageClosing(0));
        Click(frame.CloseButton);
        Assert.False(frame.Active || GameManager.PageAcildi);
    }

    [Fact]
    public void A_long_page_fits_a_narrow_window_and_takes_the_wheel()
    {
        Screen.Size = new Vector2(450, 800);
        var (frame, _) = OpenFromTheBar(PageClosing.Usual);
        var panel = frame.Panel.ScreenArea;
        // The overlap with the screen equals the panel only if no part of the panel lies outside.
        Assert.Equal(panel, panel.Overlap(new Area(Vector2.Zero, Screen.Size)));

        Mouse.MovePointer(Middle);
        Mouse.TurnWheel(-2);
        Game.Run(0.5);
        Assert.True(frame.Body.Offset > 0);
    }

    private (PageFrame Frame, Button Buy) OpenFromTheBar(PageClosing closing)
    {
        var (page, bar) = (new SamplePage(closing), The<MainPageButtonsVb>());
        var buy = new Button(Tone.Go, () => _buys++, new Caption("Buy"));
        // The 2000-high widget makes the body taller than the 800-pixel window, which gives the
        // wheel something to scroll.
        var frame = new PageFrame("shop", new Heading("Sample"), page.Close, buy, new Widget { Height = 2000 }).With(page);
        // The bar opens whatever _Menu holds, so this must be set before the click below.
        bar._Menu = bar.Owner.AddChild(frame);

        var settings = (Control)Scene.Get("ButtonBar").Children[^1];
        settings.Interactable = true;
        Click(settings);
        Game.Run(0.5);
        return (frame, buy);
    }

    private sealed class SamplePage(PageClosing closing) : Page
    {
        protected override PageClosing Closing => closing;

        public void Close() => Dismiss();
    }
}
