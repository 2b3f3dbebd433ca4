using Corvana.Platform.Time;

namespace Corvana.Platform.Widgets;

/// <summary>A window onto one widget that may be taller than it. The wheel and a drag both scroll it.</summary>
public class ScrollView : Widget
{
    private const float ThumbWidth = 5;

    private readonly Widget _content;
    private Widget? _revealing;

    public ScrollView(Widget content) : base(content) => (_content, Clips, BlocksPointer) = (content, true, true);

    public BoxStyle Thumb { get; set; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => _content.LocalPosition.Y;
        set => _content.LocalPosition = new Vector3(0, Math.Clamp(value, 0, Range), 0);
    }

    /// <summary>The frame in which it was last shown, with whatever holds it.</summary>
    public long ShownInFrame { get; private set; } = -1;

    /// <summary>How much of the content does not fit.</summary>
    public float Range { get; private set; }

    /// <summary>At the next layout, scrolls as little as brings the widget whole into the window, or its top if it is taller.</summary>
    public void Reveal(Widget widget) => Change(ref _revealing, widget);

    protected override void OnActivityChanged()
    {
        if (IsActiveInScene) ShownInFrame = Clock.Frame;
    }

    protected override Vector2 MeasureContent(Vector2 room) => _content.Measure(room with { Y = float.PositiveInfinity });

    protected override void ArrangeContent(Area content)
    {
        Range = MathF.Max(MeasureContent(content.Size).Y - content.Size.Y, 0);
        _content.Arrange(content with { Size = content.Size + new Vector2(0, Range) });
        Offset = Offset;
        if (_revealing is { IsActiveInScene: true } shown)
        {
            float top = shown.Bounds.Position.Y - content.Position.Y, bottom = top + shown.Bounds.Size.Y;
            if (bottom > Offset + content.Size.Y) Offset = bottom - content.Size.Y;
            if (top < Offset) Offset = top;
        }

        _revealing = null;
    }

    protected override void PaintAbove(IPainter painter)
    {
        if (Range < 1) return;
        var track = Bounds.Inset(ThumbWidth);
        float length = MathF.Max(track.Size.Y * Bounds.Size.Y / (Bounds.Size.Y + Range), 6 * ThumbWidth);
        float top = track.Position.Y + ((track.Size.Y - length) * Offset / Range);
        painter.Box(new Area(track.End.X - ThumbWidth, top, ThumbWidth, length), Thumb);
    }
}
