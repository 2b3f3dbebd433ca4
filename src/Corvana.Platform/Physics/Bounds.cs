namespace Corvana.Platform.Physics;

/// <summary>A box along the world's axes. Its extents are half its size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, Vector3.Zero));

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Centre - Centre), Extents + other.Extents);
}
