using Corvana.Content.Models.Kit;
using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Beaches;

/// <summary>
/// Where everything on a beach stands. From the back: road, pavement, fence, town row, back street, middle row, promenade, sand,
/// sea. Every point lies on the ground; <see cref="Standing"/> lifts one to where a person's origin rides.
/// </summary>
public sealed partial class BeachPlan
{
    public const float PersonHeight = 1.1f;
    public const float WaterlineZ = 15;
    public const float FenceZ = -45;

    private const float ShoreBack = WaterlineZ - 11, ShoreFront = WaterlineZ + 14;
    private const float PlotDepth = 13, MiddleFront = -10.5f, TownFront = -30, StreetWidth = 5, SpurWidth = 3;

    private readonly List<(Lot Lot, Zone Zone, int Stretch)> _lots = [];
    private readonly Func<float, float> _bays;

    public BeachPlan(BeachLayout layout)
    {
        // Swimmers spread from x = 0 as litter is cleared, so the open stretch has to end there.
        float left = -layout.Stretches[0].Width;
        var stretches = new List<Zone>();
        foreach (var stretch in layout.Stretches)
        {
            var zone = new Zone(left, left += stretch.Width, FenceZ, WaterlineZ);
            LayOut(stretch.Town, zone with { Back = TownFront - PlotDepth, Front = TownFront }, stretches.Count);
            LayOut(stretch.Middle, zone with { Back = MiddleFront - PlotDepth, Front = MiddleFront }, stretches.Count);
            LayOut(stretch.Shore, zone with { Back = ShoreBack, Front = ShoreFront }, stretches.Count);
            stretches.Add(zone);
        }

        _bays = layout.Bays;
        Stretches = stretches;
        Resort = stretches[0] with { Right = left };
        Plots = [.. layout.BuyOrder.Select(PlotOf)];
        Spurs = [.. Plots.Where(plot => plot.IsOnShore).Select(plot => Spur(plot.Entrance.X, ShoreBack))];
        Loungers = [.. layout.Stretches.SelectMany((stretch, i) => LoungersOf(i, stretch.LoungersAt))];
    }

    /// <summary>All the land inside the fence.</summary>
    public Zone Resort { get; }

    /// <summary>The open stretch, then the three litter areas in the order in which they are cleared.</summary>
    public IReadOnlyList<Zone> Stretches { get; }

    /// <summary>In buy order.</summary>
    public IReadOnlyList<Plot> Plots { get; }

    public Zone Promenade => Resort with { Back = MiddleFront, Front = MiddleFront + StreetWidth };

    public Zone BackStreet => Resort with { Back = TownFront, Front = TownFront + StreetWidth };

    /// <summary>The short boardwalks from the promenade to the shore plots.</summary>
    public IReadOnlyList<Zone> Spurs { get; }

    public IEnumerable<Zone> Lanes => ZonesOf(LotUse.Lane).Select(BetweenStreets);

    public IEnumerable<Zone> Squares => ZonesOf(LotUse.Square).Select(BetweenStreets);

    public IEnumerable<Zone> Gardens => ZonesOf(LotUse.Garden);

    /// <summary>The paving just inside the gate.</summary>
    public Zone GateCourt => ZonesOf(LotUse.Gate).Single() with { Back = FenceZ };

    /// <summary>Every way that is laid for walking inside the fence.</summary>
    public IEnumerable<Zone> Ways => [Promenade, BackStreet, GateCourt, Jetty, .. Spurs, .. Lanes, .. Squares];

    /// <summary>All that is spoken for inside the fence, loungers aside.</summary>
    public IEnumerable<Zone> Taken =>
        [.. Ways, .. _lots.Where(lot => lot.Lot.Use is not (LotUse.Gap or LotUse.Harbour)).Select(lot => lot.Zone)];

    public Shore Shore => new(Waterline);

    public static Vector3 Standing(Vector3 point) => point with { Y = Shore.GroundLevel + PersonHeight };

    public float Waterline(float x)
    {
        float toPlot = Plots.Where(plot => plot.IsOnShore).Min(plot => MathF.Max(plot.Zone.Left - x, x - plot.Zone.Right));
        float outside = MathF.Max(Resort.Left - x, x - Resort.Right);
        return WaterlineZ + (_bays(x) * Math.Clamp((toPlot - 1) / 6, 0, 1) * Math.Clamp(0.3f + (outside / 30), 0.3f, 1));
    }

    private void LayOut(Lot[] lots, Zone row, int stretch)
    {
        float gap = (row.Width - lots.Sum(lot => lot.Width)) / lots.Length;
        if (gap < 0) throw new ArgumentException($"A row of stretch {stretch} is wider than the stretch.", nameof(lots));
        float left = row.Left + (gap / 2);
        foreach (var lot in lots)
        {
            _lots.Add((lot, row with { Left = left, Right = left + lot.Width }, stretch));
            left += lot.Width + gap;
        }
    }

    private Plot PlotOf(Venue venue)
    {
        var (_, zone, stretch) = _lots.Single(lot => lot.Lot.Use == LotUse.Business && lot.Lot.Venue == venue);
        return zone.Front > WaterlineZ
            ? new Plot(venue, Ground(zone.Centre.X, WaterlineZ), zone.At(0.5f, 0), zone, stretch)
            : new Plot(venue, zone.Centre, zone.At(0.5f, 1), zone, stretch);
    }

    private IEnumerable<Zone> ZonesOf(LotUse use) => _lots.Where(lot => lot.Lot.Use == use).Select(lot => lot.Zone);

    private Zone BetweenStreets(Zone lot) => lot with { Back = BackStreet.Front };

    private Zone Spur(float x, float front) => new(x - (SpurWidth / 2), x + (SpurWidth / 2), Promenade.Front, front);
}
