using Corvana.Platform.Physics;
using Corvana.Platform.Time;

namespace Corvana.Platform.Navigation;

/// <summary>Keeps the grid and its regions in step with the scene's surface, obstacles and areas.</summary>
internal sealed class Terrain
{
    /// <summary>Movement is looked for only so often, or a shape that glides would cost a rebuild in every frame.</summary>
    private const int FramesBetweenLooks = 10;

    private readonly List<NavigationShape> _shapes = [];
    private bool _isStale;

    public Terrain() => Regions = new RegionMap(Grid);

    public NavigationSurface? Surface
    {
        get;
        set => (field, _isStale) = (value, true);
    }

    public WalkGrid Grid { get; } = new();

    public RegionMap Regions { get; }

    /// <summary>Counts the rebuilds, which is how an agent learns that its path may no longer hold.</summary>
    public int Version { get; private set; }

    public void Add(NavigationShape shape)
    {
        _shapes.Add(shape);
        _isStale = true;
    }

    public void Remove(NavigationShape shape)
    {
        _shapes.Remove(shape);
        _isStale = true;
    }

    public bool IsClear(Vector2 from, Vector2 to) => Surface is null || float.IsFinite(Grid.CostOfLine(from, to));

    public void BeginFrame()
    {
        if (_isStale || Clock.Frame % FramesBetweenLooks == 0) Refresh();
    }

    public void Refresh()
    {
        if (!_isStale && !_shapes.Exists(static shape => shape.HasMoved)) return;
        _isStale = false;
        Version++;
        if (Surface is not null) Rebuild(Surface);
    }

    private void Rebuild(NavigationSurface surface)
    {
        Grid.Reset(surface.Owner.Position.FromAbove(), surface.Size);
        foreach (var area in _shapes.OfType<NavigationArea>().OrderByDescending(area => area.Chart().Area))
        {
            Grid.AddArea(area.Chart(), area.Cost);
        }

        foreach (var obstacle in _shapes.OfType<NavigationObstacle>()) Grid.AddObstacle(obstacle.Chart());
        Regions.Rebuild();
    }
}
