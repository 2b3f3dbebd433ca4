using Corvana.Platform.Scenes;

namespace Corvana.Platform.Physics;

/// <summary>A shape that moves, turns and scales with its object. It never pushes anything.</summary>
public abstract class Collider(ColliderRole role) : Component
{
    public ColliderRole Role { get; } = role;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The box round it in the world, whether it is enabled or not.</summary>
    public Bounds Bounds => Solid.Bounds;

    internal abstract Solid Solid { get; }

    private protected Vector3 WorldCentre => Centre == Vector3.Zero ? Owner.Position : Vector3.Transform(Centre, Owner.ToWorld);

    public bool Contains(Vector3 point) => Solid.IsWithin(0, point);

    protected override void OnEnable()
    {
        if (Role.HasFlag(ColliderRole.Trigger)) Scene.Service<Contacts>().Volumes.Add(this);
        if (Role.HasFlag(ColliderRole.Body)) Scene.Service<Contacts>().Follow(this);
        if (Role.HasFlag(ColliderRole.Tappable)) Scene.Service<WorldTaps>().Targets.Add(this);
    }

    protected override void OnDisable()
    {
        if (Role.HasFlag(ColliderRole.Trigger)) Scene.Service<Contacts>().Volumes.Remove(this);
        if (Role.HasFlag(ColliderRole.Tappable)) Scene.Service<WorldTaps>().Targets.Remove(this);
    }
}
