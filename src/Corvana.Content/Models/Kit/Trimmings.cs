/*
 * Draws flags and bunting from thin sheets hung on a pole or a curve. Both methods place
 * everything from the builder's own pen and return it for chaining.
 */
namespace Corvana.Content.Models.Kit;

/// <summary>Flags and strings of pennants.</summary>
public static class Trimmings
{
    /// <summary>A pole with a pennant that flies towards +x.</summary>
    public static MeshBuilder Flag(this MeshBuilder m, float height, Rgba color, float size = 1.2f)
    {
        m.Beam(Vector3.Zero, new(0, height, 0), 0.12f, Palette.White).Up(height).Sphere(0.15f, Palette.Gold, 4, 2);
        Vector3 upper = new(0.5f, -0.12f, 0.1f), lower = new(0.5f, -0.52f, 0.1f);
        // The second sheet starts from the first one's far edge, so both must share upper and
        // lower or the cloth tears.
        m.Up(height - 0.15f).Scaled(size)
            .Sheet(color, Vector3.Zero, new(0, -0.62f, 0), lower, upper)
            .Sheet(color, upper, lower, new(1.15f, -0.36f, -0.14f));
        return m;
    }

    /// <summary>A sagging string of pennants.</summary>
    public static MeshBuilder Bunting(this MeshBuilder m, Vector3 from, Vector3 to, Paint? paint = null, float sag = 0.5f)
    {
        paint ??= Palette.Festive;
        var line = Curve.Arc(from, to, -sag);
        // Pennants are about 0.65 wide, stretched to fill the line: a length of 4 gives 6.
        // Neighbours share an end point.
        int count = Math.Max(2, (int)(line.Length / 0.65f));
        var cord = new Vector3(0, 0.06f, 0);
        for (int i = 0; i < count; i++)
        {
            var (left, right) = (line.PointAt(line.Length * i / count), line.PointAt(line.Length * (i + 1) / count));
            m.Sheet(Palette.White, left, right, right + cord, left + cord);
            m.Sheet(paint[i], left, ((left + right) / 2) - new Vector3(0, 0.6f, 0), right);
        }

        return m;
    }
}
