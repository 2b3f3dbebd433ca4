/*
 * Splits the text into runs of words and sprites, and uses that one split both to measure the line
 * and to draw it. Layout calls MeasureContent, which settles on a scale and leaves it in _scale;
 * Paint then draws at that scale. Label's wrapping, cutting and MaxLines play no part, because
 * measuring and painting are both replaced here.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>
/// One line of text in which "&lt;sprite=N&gt;" stands for picture N of <see cref="Sprites"/>, as tall as a capital letter
/// and a half. It shrinks a little where the room is short. An unknown sprite is left out.
/// </summary>
public sealed class RichLabel(TextStyle style, IReadOnlyList<string> sprites, string text = "") : Label(style, text)
{
    private const float SmallestScale = 0.6f, ScaleStep = 0.04f, SpriteScale = 1.15f;

    public IReadOnlyList<string> Sprites { get; } = sprites;

    private float _scale = 1;

    /// <summary>The text in its pieces: words, and the number of a sprite.</summary>
    public static IEnumerable<(string? Text, int Sprite)> Runs(string text)
    {
        // "Pay <sprite=3> now" gives "Pay ", sprite 3 and " now". A tag that is never closed stays
        // in the text as it was typed.
        int start = 0;
        while (start < text.Length)
        {
            int tag = text.IndexOf("<sprite=", start, StringComparison.Ordinal);
            int end = tag < 0 ? -1 : text.IndexOf('>', tag);
            if (tag < 0 || end < 0)
            {
                yield return (text[start..], -1);
                yield break;
            }

            if (tag > start) yield return (text[start..tag], -1);
            // The 8 skips "<sprite=". A number that does not parse becomes -1, which takes no
            // width and draws nothing.
            yield return (null, int.TryParse(text.AsSpan((tag + 8)..end), out int number) ? number : -1);
            start = end + 1;
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // The slack of 0.05 lets a line fit again in exactly the width it asked for, despite
        // rounding.
        for (_scale = 1; _scale > SmallestScale && LineWidth(_scale) > room.X + 0.05f; _scale -= ScaleStep) { }
        return new Vector2(MathF.Min(LineWidth(_scale), room.X), Style.LineHeight * _scale);
    }

    /// <summary>
    /// Paint needs the scale for the width finally given, which may differ from the last one
    /// offered.
    /// </summary>
    protected override void ArrangeContent(Area content) => MeasureContent(content.Size);

    protected override void Paint(IPainter painter)
    {
        // Not base.Paint, which would draw Label's own wrapped lines.
        if (Background is { } background) painter.Box(Bounds, background);
        var content = Bounds.Inset(Padding);
        var style = Style with { Size = Style.Size * _scale };
        float x = content.Position.X + ((content.Size.X - LineWidth(_scale)) * Anchor.Share(TextAlign));
        float top = content.Centre.Y - (style.LineHeight / 2);
        foreach (var (text, sprite) in Runs(Text))
        {
            if (text is not null)
            {
                painter.Text(text, new Vector2(x, top), style);
                x += Typesetter.Width(text, style);
            }
            else if (sprite >= 0 && sprite < Sprites.Count)
            {
                float size = style.Size * SpriteScale;
                painter.Picture(Sprites[sprite], new Area(new Vector2(x, content.Centre.Y - (size / 2)), new Vector2(size)), cover: false, Rgba.White);
                x += size;
            }
        }
    }

    private ITypesetter Typesetter => Scene.Service<CanvasStack>().Typesetter;

    private float LineWidth(float scale)
    {
        // These widths must match the steps by which Paint moves x, or the line is misaligned. At
        // size 20 and scale 1, a sprite takes 23.
        var style = Style with { Size = Style.Size * scale };
        return Runs(Text).Sum(run => run.Text is not null ? Typesetter.Width(run.Text, style)
            : run.Sprite >= 0 && run.Sprite < Sprites.Count ? style.Size * SpriteScale : 0);
    }
}
