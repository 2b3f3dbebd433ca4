namespace Corvana.Content.Pages.Theme;

/// <summary>A panel that pops in over the dimmed screen. It starts hidden, and takes every press while it is shown.</summary>
public sealed class Dialog : Widget
{
    public Dialog(Widget title, params IEnumerable<SceneObject> body)
    {
        var panel = AddChild(new Panel(title, body));
        (Background, BlocksPointer, Active) = (Boxes.Veil, true, false);
        Add(new Animator(Motions.PopIn(panel, fading: this)) { IgnoresTimeScale = true });
    }
}
