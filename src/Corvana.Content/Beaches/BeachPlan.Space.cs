using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Beaches;

// Where the space theme's decorations stand: on the sand outside both side fences, where nobody walks, over the far sea and
// on the water beyond the swimmers.
public sealed partial class BeachPlan
{
    /// <summary>The landed saucer's middle, on the sand beyond the left fence; it takes 10 by 10.</summary>
    public Vector3 SaucerSite => Ground(Resort.Left - 10, -6);

    /// <summary>The rocket's pad, 9 across, further back beyond the left fence, where its height hides nothing.</summary>
    public Vector3 RocketPad => Ground(Resort.Left - 20, -30);

    public Vector3 RadarSite => Ground(Resort.Left - 5.5f, -24);

    /// <summary>Clusters of crystals round the landing site and beyond the right fence.</summary>
    public IReadOnlyList<Vector3> CrystalSites =>
    [
        Ground(Resort.Left - 3.5f, 1), Ground(Resort.Left - 17, 2), Ground(Resort.Left - 4, -15), Ground(Resort.Left - 24, -18),
        Ground(Resort.Right + 7, -4), Ground(Resort.Right + 14, -20), Ground(Resort.Right + 8, 8)
    ];

    public IReadOnlyList<Vector3> AlienPlantSites =>
    [
        Ground(Resort.Left - 3.5f, -9), Ground(Resort.Left - 17, -13), Ground(Resort.Left - 12, 5), Ground(Resort.Left - 27, -27),
        Ground(Resort.Left - 11, -37), Ground(Resort.Right + 5, 2), Ground(Resort.Right + 10, -12), Ground(Resort.Right + 4, -30)
    ];

    /// <summary>
    /// Where no palm grows, so that the decorations stand in the open whichever theme is on. A palm's crown hides what lies up
    /// to 7 behind it, so each clearing reaches that much further towards the camera.
    /// </summary>
    public IReadOnlyList<Zone> SpaceClearings =>
    [
        Clearing(SaucerSite, 12), Clearing(RocketPad, 11), Clearing(RadarSite, 6),
        .. CrystalSites.Concat(AlienPlantSites).Select(point => Clearing(point, 3.5f))
    ];

    private static Zone Clearing(Vector3 site, float room) =>
        Around(site, room, room) is var zone ? zone with { Right = zone.Right + 5, Front = zone.Front + 7 } : zone;

    /// <summary>
    /// High over the open sea and over the hills behind the town; the y is the height. Seen from above, each hangs where the
    /// view meets the far sea or the far hills, beyond all that is played with.
    /// </summary>
    public IReadOnlyList<Vector3> PlanetSites =>
    [
        new(Resort.Left + 62, 20, 86), new(Resort.Left + 22, 26, 96), new(Resort.Left + 107, 14, 77)
    ];

    /// <summary>A line of buoys out beyond the furthest swimmers, and a few off the harbour.</summary>
    public IReadOnlyList<Vector3> SpaceBuoys =>
    [
        .. Enumerable.Range(0, (int)((Sea.Right - Sea.Left) / 16) + 1).Select(i => Ground(Sea.Left + 4 + (i * 16), Sea.Front + 3)),
        Ground(Jetty.Left - 8, 22), Ground(Jetty.Left - 14, 34)
    ];
}
