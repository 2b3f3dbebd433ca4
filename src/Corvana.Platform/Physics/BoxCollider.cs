/*
 * Scales the size by its object, sign dropped, into a solid of zero radius; a new size forces
 * reshaping.
 */
namespace Corvana.Platform.Physics;

public sealed class BoxCollider(ColliderRole role, Vector3 size) : Collider(role)
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = size;

    private protected override Solid Shape() => new(WorldCentre, Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2, 0);
}
