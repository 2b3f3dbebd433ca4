using Corvana.Game.Stations;
using Category = Corvana.Game.Stations.StationCategory;

namespace Corvana.Content.Stations;

/// <summary>The ground that a kind of business gets, in its own space. A shore plot has its waterline at z = 0.</summary>
public readonly record struct PlotShape(float Width, float Back, float Front, bool IsOnShore)
{
    /// <summary>How far inside the plot the approach point lies: far enough that nobody on the street touches the volume.</summary>
    private const float ApproachDepth = 1.7f;

    public float Depth => Front - Back;

    public Vector3 Centre => new(0, 0, (Back + Front) / 2);

    /// <summary>The middle of the edge at which customers come in.</summary>
    public Vector3 Entrance => new(0, 0, IsOnShore ? Back : Front);

    /// <summary>Where they walk to, and are admitted or refused.</summary>
    public Vector3 Approach => Entrance + new Vector3(0, 0, IsOnShore ? ApproachDepth : -ApproachDepth);

    public static PlotShape Of(StationKind kind) =>
        kind.Category is Category.Slide or Category.Pier or Category.Trampoline or Category.Canoes or Category.Banana
            ? new(kind.Category == Category.Banana || kind.Trade == StationKinds.Kaydirak3.Trade ? 18 : 14, -11, 14, true)
            : new(14, -6.5f, 6.5f, false);

    public bool Contains(Vector3 point, float margin = 0) =>
        MathF.Abs(point.X) <= (Width / 2) + margin && point.Z >= Back - margin && point.Z <= Front + margin;
}
