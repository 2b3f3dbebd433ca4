using Corvana.Platform.Widgets;
using SkiaSharp;

namespace Corvana.Desktop.Drawing;

/// <summary>A line of text as a bitmap at its true size in pixels.</summary>
internal readonly record struct TextImage(string Line, TextStyle Style, float Density)
{
    /// <summary>Room round the line's box for the outline and for accents on capitals.</summary>
    public int Bleed => 2 + (int)MathF.Ceiling(2 * Style.Outline.Width * Density);

    public SKBitmap Rasterise()
    {
        using var font = SkiaTypesetter.Font(Style.Bold, Style.Size * Density);
        var (line, style, bleed) = (Line, Style, Bleed);
        float height = Style.LineHeight * Density, rim = Style.Outline.Width * Density;
        // Capitals sit in the middle of the box, on a whole pixel.
        float baseline = bleed + MathF.Round((height + font.Metrics.CapHeight) / 2);

        return Textures.Paint((int)font.MeasureText(line) + 1 + (2 * bleed), (int)height + 1 + (2 * bleed), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            if (rim > 0)
            {
                (paint.Color, paint.Style, paint.StrokeWidth) = (style.Outline.Colour.ToSkia(), SKPaintStyle.StrokeAndFill, 2 * rim);
                canvas.DrawText(line, bleed, baseline, SKTextAlign.Left, font, paint);
                canvas.DrawText(line, bleed, baseline + (0.8f * rim), SKTextAlign.Left, font, paint);
            }

            (paint.Color, paint.Style) = (style.Colour.ToSkia(), SKPaintStyle.Fill);
            canvas.DrawText(line, bleed, baseline, SKTextAlign.Left, font, paint);
        });
    }
}
