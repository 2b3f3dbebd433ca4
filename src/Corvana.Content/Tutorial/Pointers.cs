using Corvana.Content.Pages.Theme;

namespace Corvana.Content.Tutorial;

/// <summary>
/// What the tour puts on the controls of the real pages: locks that take their presses, and hands that point. The chest page's
/// hand is one of these too.
/// </summary>
internal static class Pointers
{
    private const float HandSize = 58, Bob = 9;

    /// <summary>A lock laid over a control. It takes the presses that would reach the control, and does nothing with them.</summary>
    public static Control Lock(Widget over, float radius = 16, float icon = 28)
    {
        // The lock stands as a badge on the control's corner, so that it never covers the caption's letters.
        var badge = new Widget(new Icon("lock", icon * 0.8f) { Anchor = Anchor.Centre })
        {
            Anchor = Anchor.TopRight,
            Width = icon * 1.25f,
            Height = icon * 1.25f,
            Margin = (0, -icon * 0.35f, -icon * 0.35f, 0),
            Background = new BoxStyle(Colours.Night, icon) { Border = (2, Rgba.White) }
        };
        var shade = new Control(badge)
        {
            Name = "Tutorial lock",
            Interactable = false,
            Background = new BoxStyle(Colours.Night.Faded(0.58f), radius),
            Active = false
        };
        over.AddChild(shade);
        return shade;
    }

    /// <summary>Where a hand stands, as seen from the control that it points at. At the lower right it covers the corner.</summary>
    public enum Side { Below, Above, Right, Left, BelowRight }

    /// <summary>
    /// A hand that taps at a control again and again, from one side of it. It takes no presses, so the control beneath it
    /// still gets them.
    /// </summary>
    public static Widget Hand(Widget at, Side side = Side.Below)
    {
        var hand = new Picture("Tutorial/hand")
        {
            Name = "Tutorial hand",
            Width = HandSize,
            Height = HandSize,
            Anchor = side switch
            {
                Side.Above => Anchor.Top,
                Side.Right => Anchor.Right,
                Side.Left => Anchor.Left,
                Side.BelowRight => Anchor.BottomRight,
                _ => Anchor.Bottom
            },
            Active = false
        };
        hand.LocalRotation = Rotations.Euler(0, 0, side switch { Side.Above => 180, Side.Right => 90, Side.Left => -90, _ => 0 });
        var away = side switch { Side.Above => new Vector2(10, 1), _ => new Vector2(10, -1) };
        hand.Looping(0.9f, (widget, t) =>
        {
            float tap = Ease.Out(MathF.Abs(MathF.Sin(t * MathF.PI)));
            float reach = (HandSize * 0.62f) + (Bob * tap);
            widget.LocalPosition = side switch
            {
                Side.Right => new Vector3(reach, -8, 0),
                Side.Left => new Vector3(-reach, -8, 0),
                // Over the corner it taps up and in, along the diagonal.
                Side.BelowRight => new Vector3(8 + (6 * tap), 10 + (8 * tap), 0),
                _ => new Vector3(away.X, away.Y * reach, 0)
            };
            widget.LocalScale = new Vector3(1 - (0.06f * (1 - tap)));
        });
        at.AddChild(hand);
        return hand;
    }
}

/// <summary>Shows or hides several things at once, that stand in different places, as the one object that it is on does.</summary>
internal sealed class Together(params SceneObject[] parts) : Component
{
    public static SceneObject Of(string name, params SceneObject[] parts) => new SceneObject(name).With(new Together(parts)).Hidden();

    protected override void OnEnable()
    {
        foreach (var part in parts) part.Active = true;
    }

    protected override void OnDisable()
    {
        foreach (var part in parts)
        {
            if (!part.IsGone) part.Active = false;
        }
    }
}
