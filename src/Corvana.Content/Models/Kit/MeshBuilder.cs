namespace Corvana.Content.Models.Kit;

/// <summary>
/// A pen that draws shapes into a mesh. Moving it gives a new pen and leaves the old one where it was; drawing returns the same
/// pen. A mirrored or repeated pen draws everything in several places at once. Angles are in degrees.
/// </summary>
public sealed class MeshBuilder
{
    private const float GroundShadeHeight = 1.1f;
    private const float GroundShade = 0.17f;

    private readonly List<Triangle> _triangles;
    private readonly Matrix4x4[] _places;
    private readonly Finish _finish;

    private MeshBuilder(List<Triangle> triangles, Matrix4x4[] places, Finish finish) =>
        (_triangles, _places, _finish) = (triangles, places, finish);

    /// <summary>A model that stands on y = 0. Its sides darken towards the ground, which seats it in the sand.</summary>
    public static Mesh Build(Action<MeshBuilder> draw) => new(Draw(draw).Select(Grounded));

    /// <summary>A model that does not stand on the ground: a limb, a wheel, a ball.</summary>
    public static Mesh BuildPart(Action<MeshBuilder> draw) => new(Draw(draw));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float y) => At(0, y, 0);

    /// <summary>About y: 90 turns the front (+z) to +x.</summary>
    public MeshBuilder Turned(float degrees) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About x: 90 tips the top forward, to +z.</summary>
    public MeshBuilder Pitched(float degrees) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About z: 90 tips the top to −x.</summary>
    public MeshBuilder Rolled(float degrees) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Points the front (+z) along a direction.</summary>
    public MeshBuilder Facing(Vector3 direction) => Placed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(direction)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice: as given, and with x reversed.</summary>
    public MeshBuilder MirroredX() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    public MeshBuilder MirroredZ() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Draws at the four corners (±x, ±z).</summary>
    public MeshBuilder Corners(float x, float z) => MirroredX().MirroredZ().At(x, 0, z);

    /// <summary>Draws copies round the y axis, each facing outward.</summary>
    public MeshBuilder Ring(int count, float radius = 0) =>
        Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count)).At(0, 0, radius);

    /// <summary>Draws copies side by side along x, centred on the pen.</summary>
    public MeshBuilder Row(int count, float spacing) => At(-(count - 1) * spacing / 2, 0, 0).Repeated(count, spacing, 0, 0);

    /// <summary>Draws copies from the pen onward, each a step further.</summary>
    public MeshBuilder Repeated(int count, float x, float y, float z) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Draws copies spread from one end of a curve to the other, each upright and facing along it.</summary>
    public MeshBuilder Along(Curve curve, int count) => Repeated(count, i =>
    {
        float distance = curve.Length * i / Math.Max(1, count - 1);
        var direction = curve.DirectionAt(distance);
        return Matrix4x4.CreateRotationY(MathF.Atan2(direction.X, direction.Z)) with { Translation = curve.PointAt(distance) };
    });

    public MeshBuilder Glowing() => new(_triangles, _places, Finish.Glowing);

    public MeshBuilder Grainy() => new(_triangles, _places, Finish.Grainy);

    /// <summary>Draws a group of shapes from here.</summary>
    public MeshBuilder With(Action<MeshBuilder> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Draws a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        foreach (var triangle in mesh.Triangles) Add(triangle);
        return this;
    }

    public MeshBuilder Add(Triangle triangle)
    {
        if (_finish != Finish.Matte) triangle = triangle with { Finish = _finish };
        foreach (var place in _places)
        {
            var placed = triangle.Transformed(place);
            if (Vector3.Cross(placed.B - placed.A, placed.C - placed.A).LengthSquared() < 1e-12f) continue;
            _triangles.Add(place.GetDeterminant() < 0 ? placed.Flipped : placed);
        }

        return this;
    }

    /// <summary>A convex face, seen from the side on which its corners run anticlockwise.</summary>
    public MeshBuilder Face(Rgba color, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++) Add(new Triangle(corners[0], corners[i - 1], corners[i], color, color, color));
        return this;
    }

    /// <summary>A convex face that is seen from both sides: cloth, a leaf.</summary>
    public MeshBuilder Sheet(Rgba color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3[] reversed = [corners[0], .. corners[1..].ToArray().Reverse()];
        return Face(color, corners).Face(color, reversed);
    }

    private static List<Triangle> Draw(Action<MeshBuilder> draw) =>
        new MeshBuilder([], [Matrix4x4.Identity], Finish.Matte).With(draw)._triangles;

    private static Triangle Grounded(Triangle face)
    {
        if (face.Finish != Finish.Matte) return face;
        float strength = GroundShade * (1 - MathF.Max(0, face.Normal.Y));
        return face with
        {
            ColorA = Shaded(face.ColorA, face.A),
            ColorB = Shaded(face.ColorB, face.B),
            ColorC = Shaded(face.ColorC, face.C)
        };

        Rgba Shaded(Rgba color, Vector3 corner) => color.Darker(strength * Math.Clamp(1 - (corner.Y / GroundShadeHeight), 0, 1));
    }

    private MeshBuilder Repeated(int count, Func<int, Matrix4x4> place) => Placed([.. Enumerable.Range(0, count).Select(place)]);

    private MeshBuilder Placed(params Matrix4x4[] moves) =>
        new(_triangles, [.. _places.SelectMany(place => moves.Select(move => move * place))], _finish);
}
