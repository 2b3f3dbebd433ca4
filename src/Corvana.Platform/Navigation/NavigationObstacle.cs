namespace Corvana.Platform.Navigation;

/// <summary>
/// Ground that nobody walks on. Agents keep a little away from it: a spot 0.8 from every obstacle can always be stood on,
/// and a gap of 1.6 can always be passed.
/// </summary>
public sealed class NavigationObstacle : NavigationShape
{
    private NavigationObstacle(Vector2 size, float radius) : base(size, radius) { }

    /// <summary>Its width lies along the object's x, its depth along z.</summary>
    public static NavigationObstacle Box(float width, float depth) => new(new Vector2(width, depth), 0);

    public static NavigationObstacle Disc(float radius) => new(Vector2.Zero, radius);
}
