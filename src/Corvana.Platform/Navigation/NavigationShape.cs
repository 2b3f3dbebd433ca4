using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Navigation;

/// <summary>A box or a disc on the ground, which moves, turns and scales with its object. Its height plays no part.</summary>
public abstract class NavigationShape(Vector2 size, float radius) : Component
{
    private Footprint _charted;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    private Footprint Footprint
    {
        get
        {
            ref readonly var toWorld = ref Owner.ToWorld;
            var (right, forward) = (new Vector2(toWorld.M11, toWorld.M13), new Vector2(toWorld.M31, toWorld.M33));
            var scale = new Vector2(right.Length(), forward.Length());
            var centre = toWorld.Translation.FromAbove() + (right * Centre.X) + (forward * Centre.Z);
            var axis = scale.X > 0 ? right / scale.X : Vector2.UnitX;
            return new Footprint(centre, axis, size * scale / 2, radius * MathF.Max(scale.X, scale.Y));
        }
    }

    internal bool HasMoved => !Footprint.Resembles(_charted);

    public bool Covers(Vector3 point) => Footprint.Contains(point.FromAbove());

    /// <summary>Where it lies, which is also where <see cref="HasMoved"/> measures from hereafter.</summary>
    internal Footprint Chart() => _charted = Footprint;

    protected override void OnEnable() => Scene.Service<Terrain>().Add(this);

    protected override void OnDisable() => Scene.Service<Terrain>().Remove(this);
}
