namespace Corvana.Content.Models.Kit;

/// <summary>Shapes that run from one place to another.</summary>
public static class Sweeps
{
    /// <summary>A straight bar with open ends: a strut, a rail, a rope. Two triangles a side.</summary>
    public static MeshBuilder Beam(this MeshBuilder m, Vector3 from, Vector3 to, float thickness, Paint paint, int sides = 4)
    {
        float radius = thickness / 2 / float.CosPi(1f / sides);
        m.At(from).Facing(to - from).Pitched(90).Lathe([(radius, 0), (radius, Vector3.Distance(from, to))], paint, sides);
        return m;
    }

    /// <summary>A pipe with closed ends, which may narrow or widen on its way.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder m, Curve curve, float radius, Paint paint, int steps = 12, int sides = 6, float? endRadius = null)
    {
        var rings = new List<Vector3[]>();
        var across = Vector3.Transform(Vector3.UnitX, Rotations.Facing(curve.DirectionAt(0)));
        for (int step = 0; step <= steps; step++)
        {
            float distance = curve.Length * step / steps;
            var (center, along) = (curve.PointAt(distance), curve.DirectionAt(distance));
            // Carrying the last ring's axis along keeps the pipe from twisting where it passes through the vertical.
            across = Vector3.Normalize(across - (along * Vector3.Dot(across, along)));
            var other = Vector3.Cross(across, along);
            var circle = Rounds.Circle(float.Lerp(radius, endRadius ?? radius, (float)step / steps), 0, sides);
            rings.Add([.. circle.Select(point => center + (across * point.X) + (other * point.Z))]);
        }

        return m.Skin(rings, paint).Face(paint[0], [.. rings[0].Reverse()]).Face(paint.At(0, steps - 1), rings[^1]);
    }

    /// <summary>An open slide. The curve runs along its floor, where a rider sits. 16 triangles a step.</summary>
    public static MeshBuilder Chute(this MeshBuilder m, Curve curve, float width, Paint paint, int steps = 16, Rgba? floor = null)
    {
        float x = width / 2, wall = width * 0.36f, lip = 0.14f;
        (float, float)[] shell =
        [
            (-x * 0.55f, 0), (-x, wall), (-x - lip, wall), (-x * 0.7f, -lip),
            (x * 0.7f, -lip), (x + lip, wall), (x, wall), (x * 0.55f, 0)
        ];
        return m.Sweep(curve, shell, paint, steps).Sweep(curve, [shell[^1], shell[0]], floor ?? paint[0].Lighter(0.35f), steps);
    }

    /// <summary>A flat strip, facing up: a path, a road, a stream.</summary>
    public static MeshBuilder Ribbon(this MeshBuilder m, Curve curve, float width, Paint paint, int steps = 16) =>
        m.Sweep(curve, [(width / 2, 0), (-width / 2, 0)], paint, steps);

    /// <summary>Draws an upright cross-section along a curve. Its outside is the one round which it runs anticlockwise.</summary>
    public static MeshBuilder Sweep(this MeshBuilder m, Curve curve, (float X, float Y)[] section, Paint paint, int steps = 16)
    {
        return m.Skin([.. Enumerable.Range(0, steps + 1).Select(step => Ring(curve.Length * step / steps))], paint, closed: false);

        Vector3[] Ring(float distance)
        {
            var (center, facing) = (curve.PointAt(distance), Rotations.Facing(curve.DirectionAt(distance)));
            return [.. section.Select(point => center + Vector3.Transform(new Vector3(point.X, point.Y, 0), facing))];
        }
    }
}
