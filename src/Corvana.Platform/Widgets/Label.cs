using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>
/// Plain text. It wraps at spaces, into lines of even length when it is centred; where that is not enough it shrinks a little,
/// and only then is it cut.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget
{
    private readonly TextBlock _block = new();

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public int MaxLines { get; set => Change(ref field, value); } = 1;

    public Align TextAlign { get; set; } = Align.Centre;

    /// <summary>Whether lines that wrap are made even; centred text always is.</summary>
    public bool EvenLines { get => field || TextAlign == Align.Centre; set => Change(ref field, value); }

    /// <summary>Whether the last layout had to leave some of the text out.</summary>
    public bool IsCut => _block.IsCut;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        _block.Fit(Scene.Service<CanvasStack>().Typesetter, Text, Style, room, MaxLines, balanced: EvenLines);
        return _block.Size;
    }

    protected override void ArrangeContent(Area content) => MeasureContent(content.Size);

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        var content = Bounds.Inset(Padding);
        float y = content.Centre.Y - (_block.Size.Y / 2);
        // A button may have recoloured it since the layout.
        var fitted = Style with { Size = _block.Style.Size };
        foreach (var (line, width) in _block.Lines)
        {
            painter.Text(line, new Vector2(content.Position.X + ((content.Size.X - width) * Anchor.Share(TextAlign)), y), fitted);
            y += fitted.LineHeight;
        }
    }
}
