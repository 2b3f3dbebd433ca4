namespace Corvana.Content.Models.Kit;

/// <summary>Shapes turned round the y axis. They stand on the pen, but for the sphere and the torus, which are centred.</summary>
public static class Rounds
{
    /// <summary>Turns a profile that runs up the outside, and may go on inward and down the inside.</summary>
    public static MeshBuilder Lathe(this MeshBuilder m, (float Radius, float Y)[] profile, Paint paint, int sides = 8) =>
        m.Skin([.. profile.Select(point => Circle(point.Radius, point.Y, sides))], paint);

    public static MeshBuilder Cylinder(
        this MeshBuilder m, float radius, float height, Paint paint, int sides = 8, float? topRadius = null, Rgba? top = null,
        bool underside = false)
    {
        m.Lathe([(radius, 0), (topRadius ?? radius, height)], paint, sides)
            .Up(height).Disc(topRadius ?? radius, top ?? paint[0], sides);
        if (underside) m.Scaled(1, -1, 1).Disc(radius, top ?? paint[0], sides);
        return m;
    }

    public static MeshBuilder Cone(this MeshBuilder m, float radius, float height, Paint paint, int sides = 8) =>
        m.Lathe([(radius, 0), (0, height)], paint, sides);

    /// <summary>A level circle, facing up.</summary>
    public static MeshBuilder Disc(this MeshBuilder m, float radius, Rgba color, int sides = 12) =>
        m.Face(color, Circle(radius, 0, sides));

    /// <summary>2 × sides × (bands − 1) triangles.</summary>
    public static MeshBuilder Sphere(this MeshBuilder m, float radius, Paint paint, int sides = 8, int bands = 4) =>
        m.Lathe(Arc(radius, -0.5f, 0.5f, bands), paint, sides);

    public static MeshBuilder Dome(this MeshBuilder m, float radius, Paint paint, int sides = 8, int bands = 3) =>
        m.Lathe(Arc(radius, 0, 0.5f, bands), paint, sides);

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder m, float radius, float tubeRadius, Paint paint, int sides = 10, int bands = 5) =>
        m.Lathe([.. Arc(tubeRadius, -0.5f, 1.5f, bands).Select(point => (radius + point.Radius, point.Y))], paint, sides);

    /// <summary>A wheel centred on the pen, with its axle along x.</summary>
    public static MeshBuilder Wheel(this MeshBuilder m, float radius, float width, Rgba tyre, Rgba hub, int sides = 8)
    {
        m.Rolled(90).Up(-width / 2).Cylinder(radius, width, tyre, sides, underside: true);
        m.MirroredX().Rolled(90).Up((width / 2) + 0.02f).Disc(radius / 2, hub, sides);
        return m;
    }

    /// <summary>Turned by half a side, so that a flat side faces the front.</summary>
    internal static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(side => ((2f * side) - 1) / sides)
            .Select(angle => new Vector3(radius * float.SinPi(angle), y, radius * float.CosPi(angle)))
    ];

    private static (float Radius, float Y)[] Arc(float radius, float fromHalfTurns, float toHalfTurns, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => float.Lerp(fromHalfTurns, toHalfTurns, (float)step / steps))
            .Select(angle => (radius * float.CosPi(angle), radius * float.SinPi(angle)))
    ];
}
