namespace Corvana.Platform.Navigation;

/// <summary>
/// Ground that agents prefer (a cost below 1) or shun (above 1): one unit across it counts as that many on plain ground.
/// Nobody shuns the area that holds their destination. Where areas overlap, the smallest counts.
/// </summary>
public sealed class NavigationArea : NavigationShape
{
    private NavigationArea(Vector2 size, float radius, float cost) : base(size, radius)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cost);
        Cost = cost;
    }

    public float Cost { get; }

    /// <summary>Its width lies along the object's x, its depth along z.</summary>
    public static NavigationArea Box(float width, float depth, float cost) => new(new Vector2(width, depth), 0, cost);

    public static NavigationArea Disc(float radius, float cost) => new(Vector2.Zero, radius, cost);
}
