using Corvana.Platform.Scenes;

namespace Corvana.Platform.Physics;

/// <summary>A shape that moves, turns and scales with its object. It never pushes anything.</summary>
public abstract class Collider(ColliderRole role) : Component
{
    public ColliderRole Role { get; } = role;

    private Solid _solid;
    private int _solidRevision;
    private bool _solidIsStale = true;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => (field, _solidIsStale) = (value, true);
    }

    /// <summary>The box round it in the world, whether it is enabled or not.</summary>
    public Bounds Bounds => Solid.Bounds;

    /// <summary>Worked out again only once the object or its size has changed: most colliders never move.</summary>
    internal Solid Solid
    {
        get
        {
            int revision = Owner.WorldRevision;
            if (_solidIsStale || revision != _solidRevision) (_solid, _solidRevision, _solidIsStale) = (Shape(), revision, false);
            return _solid;
        }
    }

    private protected Vector3 WorldCentre => Centre == Vector3.Zero ? Owner.Position : Vector3.Transform(Centre, Owner.ToWorld);

    /// <summary>A change to what <see cref="Shape"/> reads from the collider itself.</summary>
    private protected void Reshape() => _solidIsStale = true;

    private protected abstract Solid Shape();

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
