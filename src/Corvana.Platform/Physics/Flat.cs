namespace Corvana.Platform.Physics;

/// <summary>The world seen from above: a flat point's y is the world's z.</summary>
internal static class Flat
{
    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>The same vector, a quarter turn on.</summary>
    public static Vector2 Across(this Vector2 direction) => new(-direction.Y, direction.X);
}
