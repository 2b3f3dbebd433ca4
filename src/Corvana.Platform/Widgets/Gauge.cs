using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>A bar that shows a value between 0 and a maximum. Its background is the track; its children lie over the bar.</summary>
public class Gauge(BoxStyle bar, params IEnumerable<SceneObject> children) : Widget(children)
{
    public float Value { get; set => field = Math.Clamp(value, 0, Maximum); }

    public float Maximum
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            Value = Value;
        }
    } = 1;

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        if (Value <= 0) return;
        var track = Bounds.Inset(Padding);
        // A bar shorter than it is high could not keep its round ends.
        float length = float.Lerp(MathF.Min(track.Size.Y, track.Size.X), track.Size.X, Value / Maximum);
        painter.Box(track with { Size = track.Size with { X = length } }, bar);
    }
}
