using Corvana.Platform.Widgets;
using SkiaSharp;

namespace Corvana.Desktop.Drawing;

/// <summary>The game's typeface. It needs no window.</summary>
public sealed class SkiaTypesetter : ITypesetter
{
    private const float MeasuredAt = 100;

    private static readonly Lazy<SKTypeface> Medium = new(() => Load("Inter-Medium.ttf"));
    private static readonly Lazy<SKTypeface> Bold = new(() => Load("Inter-Bold.ttf"));

    private SKFont? _medium, _bold;

    /// <summary>Unhinted, so that a line is the same shape at every size and fits where it was measured.</summary>
    public static SKFont Font(bool bold, float size) => new((bold ? Bold : Medium).Value, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias
    };

    public float Width(ReadOnlySpan<char> line, in TextStyle style)
    {
        var font = style.Bold ? _bold ??= Font(true, MeasuredAt) : _medium ??= Font(false, MeasuredAt);
        return line.IsEmpty ? 0 : font.MeasureText(line) * style.Size / MeasuredAt;
    }

    private static SKTypeface Load(string resource)
    {
        using var file = typeof(SkiaTypesetter).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
