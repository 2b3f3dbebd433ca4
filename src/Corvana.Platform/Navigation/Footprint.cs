using Corvana.Platform.Physics;

namespace Corvana.Platform.Navigation;

/// <summary>A patch of ground: a rectangle turned along an axis, grown all round by a radius.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    /// <summary>Half the size of the unturned rectangle round it.</summary>
    public Vector2 Reach => (Vector2.Abs(Axis) * Half.X) + (Vector2.Abs(Axis.Across()) * Half.Y) + new Vector2(Radius);

    public float Area => (Half.X + Radius) * (Half.Y + Radius) * 4;

    public bool Contains(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Axis.Across()));
        return Vector2.MaxNative(Vector2.Abs(local) - Half, Vector2.Zero).LengthSquared() <= Radius * Radius;
    }

    /// <summary>Whether no part of its outline lies noticeably far from the other's.</summary>
    public bool Resembles(in Footprint other) =>
        Vector2.Distance(Centre, other.Centre) + Vector2.Distance(Half, other.Half) + MathF.Abs(Radius - other.Radius)
        + (Vector2.Distance(Axis, other.Axis) * Half.Length()) < 0.02f;
}
