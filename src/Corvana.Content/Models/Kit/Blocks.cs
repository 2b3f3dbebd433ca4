namespace Corvana.Content.Models.Kit;

/// <summary>Shapes with flat sides. Those that stand are centred on the pen and have no underside unless asked.</summary>
public static class Blocks
{
    /// <summary>10 triangles, or 34 with a bevel on its upright and top edges.</summary>
    public static MeshBuilder Box(
        this MeshBuilder m, float width, float height, float depth, Rgba color, float bevel = 0, Rgba? top = null,
        bool underside = false)
    {
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth) / 2));
        var (x, z) = (width / 2, depth / 2);
        var foot = Outline(x, 0, z, bevel);
        var lid = Outline(x - bevel, height, z - bevel, 0);
        m.Skin([foot, Outline(x, height - bevel, z, bevel), lid], Paint.Bands(color, top ?? color)).Face(top ?? color, lid);
        return underside ? m.Face(color, [.. foot.Reverse()]) : m;
    }

    /// <summary>A box whose top has another size than its foot; with a top of 0 by 0, a pyramid.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder m, float width, float height, float depth, float topWidth, float topDepth, Rgba color)
    {
        var lid = Outline(topWidth / 2, height, topDepth / 2, 0);
        return m.Skin([Outline(width / 2, 0, depth / 2, 0), lid], color).Face(color, lid);
    }

    /// <summary>A level rectangle, facing up: a towel, a road marking. Lift it 0.03 clear of what it lies on.</summary>
    public static MeshBuilder Patch(this MeshBuilder m, float width, float depth, Rgba color) =>
        m.Face(color, Outline(width / 2, 0, depth / 2, 0));

    /// <summary>An upright rectangle, facing +z.</summary>
    public static MeshBuilder Panel(this MeshBuilder m, float width, float height, Rgba color) =>
        m.Face(color, new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0));

    /// <summary>An outline in x and y, convex or not, given a depth centred on the pen: a sign, a gable, a fin.</summary>
    public static MeshBuilder Extrude(this MeshBuilder m, (float X, float Y)[] outline, float depth, Rgba color, Rgba? edge = null)
    {
        var corners = Outlines.Anticlockwise(outline);
        var faces = m.MirroredZ().At(0, 0, depth / 2);
        foreach (var (a, b, c) in Outlines.Triangulate(corners)) faces.Face(color, new(a, 0), new(b, 0), new(c, 0));
        return m.Skin([Ring(-depth / 2), Ring(depth / 2)], edge ?? color);

        Vector3[] Ring(float z) => [.. corners.Select(corner => new Vector3(corner, z))];
    }

    /// <summary>An outline in x and z, raised from the ground: a hull, a pool's rim, a lawn.</summary>
    public static MeshBuilder Slab(this MeshBuilder m, (float X, float Z)[] outline, float height, Rgba color, Rgba? edge = null)
    {
        var corners = Outlines.Anticlockwise([.. outline.Select(corner => (corner.X, -corner.Z))]);
        foreach (var (a, b, c) in Outlines.Triangulate(corners)) m.Face(color, Laid(a, height), Laid(b, height), Laid(c, height));
        return m.Skin([[.. corners.Select(c => Laid(c, 0))], [.. corners.Select(c => Laid(c, height))]], edge ?? color);

        static Vector3 Laid(Vector2 corner, float y) => new(corner.X, y, -corner.Y);
    }

    /// <summary>Joins rings of equally many corners. Each runs anticlockwise as seen from the next.</summary>
    public static MeshBuilder Skin(this MeshBuilder m, IReadOnlyList<Vector3[]> rings, Paint paint, bool closed = true)
    {
        for (int band = 0; band + 1 < rings.Count; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (int side = 0; side < near.Length - (closed ? 0 : 1); side++)
            {
                int next = (side + 1) % near.Length;
                m.Face(paint.At(side, band), near[side], near[next], far[next], far[side]);
            }
        }

        return m;
    }

    /// <summary>A rectangle with cut corners. With no cut, corners coincide, and the faces between them drop out.</summary>
    private static Vector3[] Outline(float x, float y, float z, float cut) =>
    [
        new(cut - x, y, z), new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z),
        new(x - cut, y, -z), new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut)
    ];
}
