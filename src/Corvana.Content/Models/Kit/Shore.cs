namespace Corvana.Content.Models.Kit;

/// <summary>The meeting of sand and sea, in the world's own space. The land lies towards −z.</summary>
/// <param name="Waterline">For each x, the z that the highest wave reaches. The sea is opaque three units further out.</param>
public sealed record Shore(Func<float, float> Waterline)
{
    public const float GroundLevel = -0.61f;
    public const float SeaLevel = GroundLevel - 0.08f;

    /// <summary>How finely the waterline is followed.</summary>
    private const float Step = 3;

    public float FromX { get; init; } = -180;

    public float ToX { get; init; } = 240;

    /// <summary>How far the land and the sea each reach from the waterline.</summary>
    public float Reach { get; init; } = 200;

    /// <summary>A gently waving waterline.</summary>
    public static Shore Near(float z) => new(x => z + (0.7f * MathF.Sin(x * 0.13f)) + (0.35f * MathF.Sin((x * 0.31f) + 1)));

    /// <summary>Level sand with a wet band that dips under the sea. It should cast no shadow.</summary>
    public Mesh Sand(Rgba dry, Rgba wet) => MeshBuilder.BuildPart(m =>
    {
        const float Under = SeaLevel - 0.06f;
        Strips(m.Grainy(), [(-2.1f, GroundLevel, dry), (-1.2f, GroundLevel, wet), (0, Under, wet), (4, Under, wet)]);
        Apron(m.Grainy(), -2.1f, -Reach, GroundLevel, dry);
    });

    /// <summary>The surface for a <see cref="WaterMaterial"/>.</summary>
    public Mesh Sea() => MeshBuilder.BuildPart(m =>
    {
        var open = WaterMaterial.FromShore(WaterMaterial.OpenWater);
        Strips(m, [(0, SeaLevel, WaterMaterial.FromShore(0)), (WaterMaterial.OpenWater, SeaLevel, open)]);
        Apron(m, WaterMaterial.OpenWater, Reach, SeaLevel, open);
    });

    private void Apron(MeshBuilder m, float from, float to, float y, Rgba color) =>
        Strips(m, [(MathF.Min(from, to), y, color), (MathF.Max(from, to), y, color)]);

    private void Strips(MeshBuilder m, (float Out, float Y, Rgba Color)[] lines)
    {
        for (float x = FromX; x < ToX; x += Step)
        {
            foreach (var (near, far) in lines.Zip(lines.Skip(1)))
            {
                Vector3 a = Point(x, near.Out, near.Y), b = Point(x, far.Out, far.Y);
                Vector3 c = Point(x + Step, far.Out, far.Y), d = Point(x + Step, near.Out, near.Y);
                m.Add(new Triangle(a, b, c, near.Color, far.Color, far.Color));
                m.Add(new Triangle(a, c, d, near.Color, far.Color, near.Color));
            }
        }
    }

    private Vector3 Point(float x, float outward, float y) => new(x, y, Waterline(x) + outward);
}
