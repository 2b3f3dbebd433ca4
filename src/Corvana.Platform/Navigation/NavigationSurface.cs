using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Navigation;

/// <summary>
/// The ground that agents walk on: a level rectangle along the world's axes, centred on its object and at its height. A
/// scene has one at most; without one, agents walk straight at the height they have.
/// </summary>
public sealed class NavigationSurface(float width, float depth) : Component
{
    private readonly Terrain _terrain = Scene.Service<Terrain>();

    public Vector2 Size { get; } = new(width, depth);

    public float Height => Owner.Position.Y;

    /// <summary>Takes in the scene's obstacles and areas as they are now. It costs nothing if none has changed.</summary>
    public void Rebuild() => _terrain.Refresh();

    public bool CanStandAt(Vector3 point) => Regions.At(point.FromAbove()) is not null;

    /// <summary>Whether both points can be stood on, and there is a way between them.</summary>
    public bool CanWalk(Vector3 from, Vector3 to) =>
        Regions.At(from.FromAbove()) is { } start && Regions.At(to.FromAbove())?.Island == start.Island;

    /// <summary>The nearest point that can be stood on.</summary>
    public Vector3 Nearest(Vector3 point) => Regions.Nearest(point.FromAbove()).AtHeight(Height);

    private RegionMap Regions
    {
        get
        {
            Rebuild();
            return _terrain.Regions;
        }
    }

    protected override void OnEnable() => _terrain.Surface = this;

    protected override void OnDisable()
    {
        if (_terrain.Surface == this) _terrain.Surface = null;
    }
}
