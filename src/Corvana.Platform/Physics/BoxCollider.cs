namespace Corvana.Platform.Physics;

public sealed class BoxCollider(ColliderRole role, Vector3 size) : Collider(role)
{
    public Vector3 Size { get; set; } = size;

    internal override Solid Solid => new(WorldCentre, Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2, 0);
}
