/*
 * Draws the casters of one tile into a grid of heights on the processor, then blurs it into
 * texels. Casters must be filled before Bake, which runs Raise for each of them and Soften once.
 * Bake works only on its own buffers and leaves the upload to the caller, so different tiles can
 * be baked in parallel. The grid is padded by Blur on each side, so that the blur also sees what
 * lies just over the tile's edge.
 */
using System.Runtime.CompilerServices;
using Corvana.Platform.Graphics;

namespace Corvana.Desktop.World;

/// <summary>Bakes one square of the shadow map: the mean and the greatest height around each texel.</summary>
internal sealed class ShadowTile(int column, int row)
{
    public const int Size = 96;

    /// <summary>How many texels to each side a texel takes in.</summary>
    public const int Blur = 2;

    private const int Padded = Size + (2 * Blur);

    public List<Placement> Casters { get; } = [];

    public int Left => column * Size;

    public int Top => row * Size;

    public ShadowTexel[] Bake(Matrix4x4 toTexels)
    {
        Span<float> heights = stackalloc float[Padded * Padded];
        // Puts texel centres on whole numbers: in column 1, Left is 96, and the centre at 96.5
        // lands on 2, just inside the padding.
        var toTile = toTexels * Matrix4x4.CreateTranslation(Blur - Left - 0.5f, Blur - Top - 0.5f, 0);
        foreach (var caster in Casters) Raise(heights, caster.Mesh.Triangles, caster.ToWorld * toTile);
        return Soften(heights);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Raise(Span<float> heights, ReadOnlySpan<Triangle> faces, Matrix4x4 toTile)
    {
        foreach (ref readonly var face in faces)
        {
            var (a, b, c, _, _, _) = face.Transformed(toTile);
            var (ab, ac) = (b - a, c - a);
            float area = (ab.X * ac.Y) - (ab.Y * ac.X);
            // Twice the signed area. Only faces wound the negative way count: corners (0, 0), (0,
            // 4), (4, 0) give -16, and the reverse order gives 16 and is skipped, as are faces
            // seen edge-on.
            if (area > -1e-4f || face.IsSeeThrough) continue;

            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (int y = Math.Max(0, (int)MathF.Ceiling(low.Y)); y <= high.Y && y < Padded; y++)
            {
                for (int x = Math.Max(0, (int)MathF.Ceiling(low.X)); x <= high.X && x < Padded; x++)
                {
                    float towardsB = (((x - a.X) * ac.Y) - ((y - a.Y) * ac.X)) / area;
                    float towardsC = ((ab.X * (y - a.Y)) - (ab.Y * (x - a.X))) / area;
                    // For those corners the point (1, 1) has shares 0.25 and 0.25, so it is
                    // inside. The small tolerance keeps rounding from leaving gaps along an edge
                    // that two faces share.
                    if (towardsB < -1e-4f || towardsC < -1e-4f || towardsB + towardsC > 1.0001f) continue;
                    float height = a.Z + (ab.Z * towardsB) + (ac.Z * towardsC);
                    // The greatest height wins, so the order of casters does not matter.
                    if (height > heights[(y * Padded) + x]) heights[(y * Padded) + x] = height;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ShadowTexel[] Soften(Span<float> heights)
    {
        // The square root spends the few levels of a byte where they are needed: near the ground.
        foreach (ref float height in heights) height = MathF.Sqrt(float.MinNative(height, 1)) * byte.MaxValue;

        Span<float> means = stackalloc float[Padded * Size];
        Span<float> peaks = stackalloc float[Padded * Size];
        for (int i = 0; i < means.Length; i++)
        {
            // The first pass blurs along rows and drops the side padding: i = 100 is row 1, column
            // 4, and reads 104 to 108 around its own cell, 106. The second steps by Size, down the
            // columns, and drops the padding above and below.
            int start = (i / Size * Padded) + (i % Size);
            (means[i], peaks[i]) = (Mean(heights, start, 1), Peak(heights, start, 1));
        }

        var texels = new ShadowTexel[Size * Size];
        for (int i = 0; i < texels.Length; i++) texels[i] = new ShadowTexel((byte)Mean(means, i, Size), (byte)Peak(peaks, i, Size));
        return texels;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Mean(Span<float> line, int i, int step) =>
        (line[i] + (3 * line[i + step]) + (4 * line[i + (2 * step)]) + (3 * line[i + (3 * step)]) + line[i + (4 * step)]) / 12;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Peak(Span<float> line, int i, int step) => float.MaxNative(
        float.MaxNative(float.MaxNative(line[i], line[i + step]), float.MaxNative(line[i + (2 * step)], line[i + (3 * step)])),
        line[i + (4 * step)]);
}

/// <summary>One texel of the shadow map as the graphics card stores it, grey then alpha (how the shaders read it: common.glsl).</summary>
internal readonly struct ShadowTexel(byte mean, byte peak)
{
    /// <summary>
    /// Declared before Peak, so that it comes first in memory, as grey.
    /// </summary>
    public byte Mean { get; } = mean;

    public byte Peak { get; } = peak;
}
