namespace Corvana.Platform.Widgets;

/// <summary>A window onto one widget that may be taller than it. The wheel and a drag both scroll it.</summary>
public class ScrollView : Widget
{
    private const float ThumbWidth = 5;

    private readonly Widget _content;

    public ScrollView(Widget content) : base(content) => (_content, Clips, BlocksPointer) = (content, true, true);

    public BoxStyle Thumb { get; set; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => _content.LocalPosition.Y;
        set => _content.LocalPosition = new Vector3(0, Math.Clamp(value, 0, Range), 0);
    }

    /// <summary>How much of the content does not fit.</summary>
    public float Range { get; private set; }

    protected override Vector2 MeasureContent(Vector2 room) => _content.Measure(room with { Y = float.PositiveInfinity });

    protected override void ArrangeContent(Area content)
    {
        Range = MathF.Max(MeasureContent(content.Size).Y - content.Size.Y, 0);
        _content.Arrange(content with { Size = content.Size + new Vector2(0, Range) });
        Offset = Offset;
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
