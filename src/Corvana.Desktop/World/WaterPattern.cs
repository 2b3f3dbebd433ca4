using Corvana.Platform.Graphics;
using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>One tiling picture for sea and sand. Red: a net of light. Green: soft blotches. Blue: specks. Alpha: grain.</summary>
internal static class WaterPattern
{
    /// <summary>After this many lengths, both of the sea's layers are back where they began.</summary>
    public const float CommonPeriod = 5;

    private const int Size = 384;
    private const int NetCells = 14;
    private const int SpeckCells = 16;

    /// <summary>Worked out on other threads from the first call of <see cref="Prepare"/>, since it takes a while.</summary>
    private static readonly Lazy<Task<Rgba[]>> Texels = new(() => Task.Run(() =>
    {
        var texels = new Rgba[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++) texels[(y * Size) + x] = Texel(x, y);
        });
        return texels;
    }));

    /// <summary>Begins working out the picture, so that it is ready by the time that a world is first drawn.</summary>
    public static void Prepare() => _ = Texels.Value;

    public static unsafe Texture2D Load()
    {
        fixed (Rgba* data = Texels.Value.Result)
        {
            var texture = Raylib.LoadTextureFromImage(
                new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private static Rgba Texel(int x, int y)
    {
        var place = new Vector2(x, y) / Size;
        float blotches = (Noise(place, 6) * 0.65f) + (Noise(place, 17) * 0.35f);
        float ripples = float.SinPi(2 * ((place.Y * 16) + (place.X * 3) + (blotches * 2.4f)));
        float grain = (Dice(x, y, Size).X * 0.36f) + (blotches * 0.46f) + ((0.5f + (ripples * Noise(place, 4) / 2)) * 0.18f);
        return new Rgba(Level(Net(place)), Level(blotches), Level(Speck(place)), Level(grain));
    }

    private static byte Level(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue);

    /// <summary>Bright where several scattered points are about equally near, which rounds the corners between them.</summary>
    private static float Net(Vector2 place)
    {
        var point = (place * NetCells) + (new Vector2(Noise(place, 23), Noise(place + new Vector2(0.5f), 23)) * 0.45f);
        float total = 0, strongest = 0;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)point.X + (i % 3) - 1, y = (int)point.Y + (i / 3) - 1;
            float pull = MathF.Exp(-11 * Vector2.Distance(point, new Vector2(x + 0.1f, y + 0.1f) + (Dice(x, y, NetCells) * 0.8f)));
            (total, strongest) = (total + pull, MathF.Max(strongest, pull));
        }

        return (0.76f - (strongest / total)) * 5;
    }

    /// <summary>A short dash in each cell, lying the way that the camera sees as level.</summary>
    private static float Speck(Vector2 place)
    {
        var point = place * SpeckCells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var offset = point - new Vector2(x + 0.2f, y + 0.2f) - (Dice(x, y, SpeckCells) * 0.6f);
        return 1.25f - float.Hypot(((offset.X * 0.8f) - (offset.Y * 0.6f)) * 7, ((offset.X * 0.6f) + (offset.Y * 0.8f)) * 15);
    }

    private static float Noise(Vector2 place, int cells)
    {
        var point = place * cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var share = point - new Vector2(x, y);
        share *= share * (new Vector2(3) - (2 * share));
        return float.Lerp(Across(y), Across(y + 1), share.Y);

        float Across(int line) => float.Lerp(Dice(x, line, cells).X, Dice(x + 1, line, cells).X, share.X);
    }

    private static Vector2 Dice(int x, int y, int period)
    {
        uint hash = (uint)(((x + period) % period) + ((y + period) % period * 1021) + (period * 7919)) * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        hash ^= hash >> 13;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0xFFFF;
    }
}
