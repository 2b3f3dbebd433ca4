using System.Collections.Concurrent;
using Corvana.Content;
using SkiaSharp;
using Svg.Skia;

namespace Corvana.Desktop.Drawing;

/// <summary>Rasterises the game's SVG pictures. Each file is parsed once, on whichever thread first needs it.</summary>
public static class SvgPictures
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Parsed = [];

    /// <summary>Parses pictures on other threads, so that those which are first drawn are ready when they are.</summary>
    public static void Prepare(IEnumerable<string> paths)
    {
        foreach (string path in paths) _ = Task.Run(() => Parse(path));
    }

    /// <summary>The picture's own width and height, which give its shape.</summary>
    public static Vector2 SizeOf(string path)
    {
        var bounds = Parse(path).CullRect;
        return new Vector2(bounds.Width, bounds.Height);
    }

    /// <summary>The picture at the largest size that fits, centred, with premultiplied alpha.</summary>
    public static SKBitmap Render(string path, int width, int height) => Render(path, width, height, MathF.Min);

    /// <summary>The picture at the smallest size that fills the bitmap, centred and cropped.</summary>
    public static SKBitmap RenderCovering(string path, int width, int height) => Render(path, width, height, MathF.Max);

    private static SKBitmap Render(string path, int width, int height, Func<float, float, float> chooseScale) =>
        Textures.Paint(width, height, canvas =>
        {
            var size = SizeOf(path);
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(chooseScale(width / size.X, height / size.Y));
            canvas.Translate(-size.X / 2, -size.Y / 2);
            canvas.DrawPicture(Parse(path));
        });

    private static SKPicture Parse(string path) => Parsed.GetOrAdd(path, static path => new Lazy<SKSvg>(() =>
    {
        using var file = Pictures.Open(path);
        return SKSvg.CreateFromStream(file);
    })).Value.Picture ?? throw new InvalidDataException($"The picture \"{path}\" is not valid SVG.");
}
