/*
 * Turns a widget's box into a bitmap that boxes of many widths can share. For narrows the
 * requested width to two ends and a small middle, and the resulting value is both the key in
 * WidgetPainter's cache and the recipe for the bitmap. Rasterise paints shadow, lip, face and
 * border in that order, each over the last, inside a margin of Bleed pixels on all sides.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;
using SkiaSharp;

namespace Corvana.Desktop.Drawing;

/// <summary>
/// A box as a bitmap of its true height, but only as wide as its two ends: the column between them is stretched.
/// Sizes are pixels, and the style's units are multiplied by the density.
/// </summary>
internal readonly record struct BoxImage(BoxStyle Style, float Density, int Width, int Height)
{
    /// <summary>Room round the box for its shadow.</summary>
    public int Bleed => 1 + (int)MathF.Ceiling(((Style.Shadow.Blur * 1.5f) + Style.Shadow.Drop) * Density);

    public static BoxImage For(in BoxStyle style, float density, int width, int height)
    {
        var whole = new BoxImage(style, density, width, height);
        // The bleed is counted in because a shadow's blur also reaches inwards, and the middle can
        // only be stretched where its columns are alike. With density 2, radius 8, border 1 and no
        // shadow, an end is 16 + 2 + 1 = 19 pixels, so a box 300 wide becomes 40 wide.
        int end = (int)MathF.Ceiling(whole.Corner(MathF.Max(style.Radius, style.RadiusBelow ?? 0)) + (style.Border.Width * density)) + whole.Bleed;
        return whole with { Width = Math.Min(width, (2 * end) + 2) };
    }

    public SKBitmap Rasterise() => Textures.Paint(Width + (2 * Bleed), Height + (2 * Bleed), Paint);

    private float Corner(float radius) => MathF.Min(radius * Density, Math.Min(Width, Height) / 2f);

    private void Paint(SKCanvas canvas)
    {
        canvas.Translate(Bleed, Bleed);
        using var paint = new SKPaint { IsAntialias = true };
        using var whole = Shape(Height);

        if (Style.Shadow.Colour.A > 0) PaintShadow(canvas, whole);
        if (Style.Lip.Height > 0)
        {
            paint.Color = Style.Lip.Colour.ToSkia();
            canvas.DrawRoundRect(whole, paint);
        }

        using var face = Shape(Height - MathF.Round(Style.Lip.Height * Density));
        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, face.Height), [Style.Fill.ToSkia(), (Style.FillBelow ?? Style.Fill).ToSkia()], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, gradient);
        // The paint's alpha scales what the shader gives, so opaque white has replaced the lip's
        // colour.
        canvas.DrawRoundRect(face, paint);

        if (Style.Border.Width <= 0) return;
        (paint.Shader, paint.Color, paint.IsStroke) = (null, Style.Border.Colour.ToSkia(), true);
        paint.StrokeWidth = Style.Border.Width * Density;
        // A stroke straddles its path; moved in by half its width, it stays within the face.
        face.Deflate(paint.StrokeWidth / 2, paint.StrokeWidth / 2);
        canvas.DrawRoundRect(face, paint);
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect box)
    {
        // Skia wants a sigma, half the blur here, so the 1.5 blurs in Bleed leave room for three
        // sigmas.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.Shadow.Blur * Density / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Style.Shadow.Colour.ToSkia(), MaskFilter = blur };
        // Offset changes the shape in place, and the caller still needs the box where it was for
        // the lip.
        using var dropped = new SKRoundRect(box);
        dropped.Offset(0, Style.Shadow.Drop * Density);
        canvas.DrawRoundRect(dropped, paint);
    }

    private SKRoundRect Shape(float height)
    {
        float above = Corner(Style.Radius), below = Corner(Style.RadiusBelow ?? Style.Radius);
        var shape = new SKRoundRect();
        shape.SetRectRadii(new SKRect(0, 0, Width, height), [new(above, above), new(above, above), new(below, below), new(below, below)]);
        return shape;
    }
}

internal static class SkiaColours
{
    public static SKColor ToSkia(this Rgba colour) => new(colour.R, colour.G, colour.B, colour.A);
}
