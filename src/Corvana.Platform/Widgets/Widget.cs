using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>
/// A scene object that is laid out and drawn flat. A plain widget piles its children on top of each other, each at its
/// anchor. Its local position (y up), scale and turn about z move it after layout, which is how widgets are animated.
/// </summary>
public partial class Widget(params IEnumerable<SceneObject> children) : SceneObject("", children)
{
    public BoxStyle? Background { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>The point that stays put when it is scaled or turned, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Presses stop here, and reach neither the widgets beneath nor the world.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Children are cut off at its edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Where it is on the screen now, in pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            // A loop rather than a query, since some read it every frame.
            for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            {
                if (widget is not Canvas canvas) continue;
                canvas.LayOut();
                break;
            }

            return Bounds.Transformed(ToScreen);
        }
    }

    /// <summary>From the units of its <see cref="Bounds"/> to those of its parent; from a canvas, to pixels.</summary>
    protected virtual Matrix3x2 OwnTransform
    {
        get
        {
            var pivot = Bounds.Position + (Bounds.Size * Pivot);
            var transform = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot);
            if (!LocalRotation.IsIdentity) transform *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W), pivot);
            transform.Translation += new Vector2(LocalPosition.X, -LocalPosition.Y);
            return transform;
        }
    }

    private Matrix3x2 ToScreen => Parent is Widget parent ? OwnTransform * parent.ToScreen : OwnTransform;

    public IEnumerable<Widget> SelfAndAncestors()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget) yield return widget;
    }

    /// <summary>Draws the widget itself, beneath its children.</summary>
    protected virtual void Paint(IPainter painter)
    {
        if (Background is { } background) painter.Box(Bounds, background);
    }

    /// <summary>Draws over its children.</summary>
    protected virtual void PaintAbove(IPainter painter) { }

    internal void Draw(IPainter painter)
    {
        if (Opacity <= 0) return;
        var (transform, opacity, clip) = (painter.Transform, painter.Opacity, painter.Clip);
        painter.Transform = OwnTransform * transform;
        painter.Opacity = opacity * Opacity;

        Paint(painter);
        if (Clips) painter.Clip = clip.Overlap(Bounds.Transformed(painter.Transform));
        foreach (var child in Shown) child.Draw(painter);
        painter.Clip = clip;
        PaintAbove(painter);

        (painter.Transform, painter.Opacity) = (transform, opacity);
    }

    /// <summary>The topmost widget that blocks the pointer at a point in the parent's units.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Matrix3x2.Invert(OwnTransform, out var inverse)) return null;
        point = Vector2.Transform(point, inverse);
        bool inside = Bounds.Contains(point);
        if (Clips && !inside) return null;

        var shown = Shown;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].HitTest(point) is { } hit) return hit;
        }

        return inside && BlocksPointer ? this : null;
    }
}
