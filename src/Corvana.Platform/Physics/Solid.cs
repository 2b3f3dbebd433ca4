/*
 * Answers whether two solids touch, how near a point lies and where a ray enters. Questions about
 * a box are turned into its own space, where its faces lie along the axes and its centre is zero.
 * Contacts tests volumes against bodies with Overlaps, while WorldTaps picks the least
 * DistanceAlong.
 */
using Corvana.Platform.Graphics;

namespace Corvana.Platform.Physics;

/// <summary>A collider's shape in the world: a turned box, or a sphere if it has a radius.</summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
{
    public Bounds Bounds => new(Centre, IsSphere ? new Vector3(Radius) : ExtentsWhenTurned(Rotation));

    private bool IsSphere => Radius > 0;

    /// <summary>Two boxes are tested along their faces only, which is exact while both stand upright.</summary>
    public bool Overlaps(in Solid other)
    {
        if (other.IsSphere) return IsWithin(other.Radius, other.Centre);
        if (IsSphere) return other.IsWithin(Radius, Centre);
        return NoFaceParts(other) && other.NoFaceParts(this);
    }

    public bool IsWithin(float distance, Vector3 point)
    {
        // A sphere's Half is zero, so the whole offset counts; for a box, only what lies beyond
        // its faces does.
        var outside = Vector3.Max(Vector3.Abs(ToLocal(point - Centre)) - Half, Vector3.Zero);
        return outside.Length() <= distance + Radius;
    }

    /// <summary>How far a ray goes before it is inside; infinity if it misses.</summary>
    public float DistanceAlong(Ray ray)
    {
        var (enters, leaves) = IsSphere ? CrossSphere(ray) : CrossBox(ray);
        // A ray that starts inside has a negative entry, which becomes 0; a negative exit means
        // the solid lies behind.
        return enters <= leaves && leaves >= 0 ? MathF.Max(enters, 0) : float.PositiveInfinity;
    }

    private (float Enters, float Leaves) CrossSphere(Ray ray)
    {
        float nearest = Vector3.Dot(Centre - ray.Origin, ray.Direction);
        float depth = (Radius * Radius) - Vector3.DistanceSquared(ray.Origin + (ray.Direction * nearest), Centre);
        // Entering at 1 and leaving at 0 is out of order, which the caller reads as a miss.
        return depth < 0 ? (1, 0) : (nearest - MathF.Sqrt(depth), nearest + MathF.Sqrt(depth));
    }

    private (float Enters, float Leaves) CrossBox(Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Centre), ToLocal(ray.Direction));
        // Along an axis where the direction is 0, an origin between the faces gives minus to plus
        // infinity, which rules nothing out.
        var (low, high) = ((-Half - origin) / direction, (Half - origin) / direction);
        var (enters, leaves) = (Vector3.Min(low, high), Vector3.Max(low, high));
        return (MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z)), MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z)));
    }

    private bool NoFaceParts(in Solid other) => new Bounds(Vector3.Zero, Half).Overlaps(
        new Bounds(ToLocal(other.Centre - Centre), other.ExtentsWhenTurned(Quaternion.Conjugate(Rotation) * other.Rotation)));

    private Vector3 ExtentsWhenTurned(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        // Each row is a turned axis: a Half of (2, 1, 1) turned 45 degrees about y reaches (2 + 1)
        // * 0.71, about 2.1, along x.
        return ((Vector4.Abs(axes.X) * Half.X) + (Vector4.Abs(axes.Y) * Half.Y) + (Vector4.Abs(axes.Z) * Half.Z)).AsVector3();
    }

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
