/*
 * Feeds mouse and key events to the engine's InputRouter and checks who receives them: a widget on
 * a canvas, or the game world through Pointer. Buttons write their callbacks to a shared list, in
 * order, which Heard joins into one string. Events are queued between frames and the world sees
 * them after a step, so PressAt and Release each end with one.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Input;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Platform.Input;

public sealed class RoutingTests : IDisposable
{
    private static readonly Vector2 Nowhere = new(5, 5);

    private readonly TestEngine _game = new();
    private readonly List<string> _heard = [];

    private InputRouter Mouse => _game.Engine.Input;

    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("nothing", "press release click")]
    [InlineData("pointer leaves", "press release")]
    [InlineData("hidden", "press release")]
    [InlineData("switched off", "press release")]
    [InlineData("covered", "press release")]
    [InlineData("destroyed", "press")]
    public void A_press_becomes_a_click_only_if_nothing_comes_between(string meanwhile, string heard)
    {
        var button = Button();
        Scene.Add(new Canvas(button));
        PressAt(button.ScreenArea.Centre);
        // The button took the press, so the world must not see it.
        Assert.False(Pointer.IsDown);

        // At most one of these happens between press and release; the step that follows lets the
        // router notice it. A destroyed button does not even hear the release, while the other
        // interruptions cost it only the click.
        if (meanwhile == "pointer leaves") Mouse.MovePointer(Nowhere);
        if (meanwhile == "covered") Scene.Add(new Canvas { BlocksPointer = true });
        if (meanwhile == "destroyed") button.Destroy();
        (button.Active, button.Interactable) = (meanwhile != "hidden", meanwhile != "switched off");
        _game.Step();
        Release();
        Assert.Equal((heard, false), (Heard, Pointer.WentUp));
    }

    [Fact]
    public void The_highest_canvas_takes_the_press_even_with_a_dead_button()
    {
        var (dead, live) = (Button(), Button());
        dead.Interactable = false;
        // Both buttons lie at the same place, the dead one on top. It neither reacts nor lets the
        // press through, whether to the live button below or to the world.
        Scene.Add(new Canvas(dead) { Order = 1 });
        Scene.Add(new Canvas(live));
        PressAt(live.ScreenArea.Centre);
        Assert.Equal(("", false), (Heard, Pointer.WentDown));
    }

    [Fact]
    public void The_world_sees_both_halves_of_a_click_that_came_between_two_frames()
    {
        Scene.Add(new Canvas(Button()));
        Mouse.MovePointer(Nowhere);
        Mouse.Press();
        Mouse.Release();
        // Down and up arrive before a single step, yet are spread over two frames: the first shows
        // the press, the second the release, the third nothing. Code that looks once a frame would
        // otherwise miss a quick click.
        foreach (var expected in new[] { (true, true, false), (false, false, true), (false, false, false) })
        {
            _game.Step();
            Assert.Equal(expected, (Pointer.WentDown, Pointer.IsDown, Pointer.WentUp));
        }
    }

    [Fact]
    public void A_list_takes_over_a_drag_stops_at_its_ends_and_hides_what_is_scrolled_out()
    {
        var button = Button();
        // The content is 100 + 400 = 500 high without a gap and the view 200, so the offset can
        // reach 300 at most.
        var list = new ScrollView(new Column(button, new Widget { Height = 400 }) { Gap = 0 }) { Width = 200, Height = 200 };
        Scene.Add(new Canvas(list));
        var grip = button.ScreenArea.Centre;
        PressAt(grip);
        // Dragging up by 30 scrolls by 30. The button has heard the press, so it gets its release,
        // but no click, because the list has taken the drag over.
        Mouse.MovePointer(grip - new Vector2(0, 30));
        Release();
        Assert.Equal(("press release", 30), (Heard, list.Offset));

        Mouse.TurnWheel(-50);
        _game.Step();
        Assert.Equal(300, list.Offset);
        Assert.Empty(Touch.Fingers);
        // At offset 300 the button, 100 high at the top of the list, is wholly out of view and
        // must not be hit where it would lie.
        Assert.Null(_game.Engine.Canvases.HitTest(button.ScreenArea.Centre));
    }

    [Fact]
    public void A_text_field_takes_letters_from_a_click_until_Enter()
    {
        var field = new TextField(new Label(new TextStyle(16, Rgba.White))) { MaxLength = 3 };
        Scene.Add(new Canvas(field));
        // Dropped, as the field has not been clicked yet.
        Mouse.Type('x');
        PressAt(field.ScreenArea.Centre);
        // The tab is refused, "aşc" fills the three places and 'd' no longer fits. Backspace then
        // takes the 'c', and Enter ends the typing, so the 'y' is lost too.
        foreach (char letter in "a\tşcd") Mouse.Type(letter);
        Mouse.PressKey(Key.Backspace);
        Mouse.PressKey(Key.Enter);
        Mouse.Type('y');
        Release();
        Assert.Equal("aş", field.Text);
    }

    private Control Button() => new()
    {
        Width = 100,
        Height = 100,
        Pressed = () => _heard.Add("press"),
        Released = () => _heard.Add("release"),
        Clicked = () => _heard.Add("click")
    };

    /// <summary>
    /// The pointer has to be moved first, since a press goes to whatever lies under it.
    /// </summary>
    private void PressAt(Vector2 pixel)
    {
        Mouse.MovePointer(pixel);
        Mouse.Press();
        _game.Step();
    }

    private void Release()
    {
        Mouse.Release();
        _game.Step();
    }
}
