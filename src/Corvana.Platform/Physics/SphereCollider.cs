/*
 * Makes a solid from a radius alone, and a new radius forces reshaping.
 */
namespace Corvana.Platform.Physics;

public sealed class SphereCollider(ColliderRole role, float radius) : Collider(role)
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = radius;

    private protected override Solid Shape()
    {
        var scale = Vector3.Abs(Owner.Scale);
        // The largest scale wins, keeping it round: radius 2 at scale (1, -3, 2) becomes 6.
        float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Solid(WorldCentre, Quaternion.Identity, Vector3.Zero, Radius * largest);
    }
}
