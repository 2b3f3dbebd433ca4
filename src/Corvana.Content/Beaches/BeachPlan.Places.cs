using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Beaches;

public sealed partial class BeachPlan
{
    /// <summary>All that any window can show, at any zoom, from anywhere within <see cref="CameraBounds"/>.</summary>
    public Zone World => CameraBounds.Grown(105);

    /// <summary>How far the middle of the view can be panned.</summary>
    public Zone CameraBounds => new(Resort.Left + 10, Resort.Right - 8, FenceZ + 10, 26);

    /// <summary>Between the gate and the first slide.</summary>
    public Vector3 CameraStart => Vector3.Lerp(Gate, Plots[0].Origin, 0.53f);

    /// <summary>The only opening in the fence.</summary>
    public Vector3 Gate => GateCourt.At(0.5f, 0);

    public Zone Pavement => World with { Back = FenceZ - 7, Front = FenceZ };

    public Zone Road => World with { Back = Pavement.Back - 8, Front = Pavement.Back };

    /// <summary>The far ends of the two arcades on the pavement, where people come and go unseen.</summary>
    public IReadOnlyList<Vector3> Exits => [Gate + new Vector3(-25, 0, -3.6f), Gate + new Vector3(25, 0, -3.6f)];

    /// <summary>The middle of the centre building's lot, which is as large as a land plot and has its door at +z.</summary>
    public Vector3 Centre => ZonesOf(LotUse.Centre).Single().Centre;

    /// <summary>On the street before the centre's door, where managers hand in their money.</summary>
    public Vector3 ManagersMeet => Centre with { Z = TownFront + 1 };

    /// <summary>Beside the way out, with 2 by 2 of room.</summary>
    public Vector3 BalloonSeller => Gate + new Vector3(-4.8f, 0, 6);

    /// <summary>At the side of the gate court, with 3 by 2 of room. Its bags can land anywhere on the paving before it.</summary>
    public Vector3 VendingMachine => Gate + new Vector3(4.8f, 0, 7);

    /// <summary>Five places of 7 by 7 on lawns, each with a street at +z. The first ones lie in the open stretch.</summary>
    public IReadOnlyList<Vector3> Decorations => [.. Gardens.Select(garden => garden.At(0.5f, 1) - new Vector3(0, 0, 4.5f))];

    /// <summary>On the pavement outside the gate, where the influencer arrives and leaves.</summary>
    public Vector3 InfluencerExit => Gate + new Vector3(11, 0, -5);

    public Vector3 InfluencerWaits => Ground(Gate.X, Promenade.Centre.Z);

    public IReadOnlyList<Vector3> InfluencerTour => [Plots[0].Entrance with { Z = Promenade.Front - 1 }, ManagersMeet + new Vector3(4, 0, 2)];

    /// <summary>With 5 by 5 of room, and free sand from there to the water.</summary>
    public Vector3 LifeguardTower => Ground(ZonesOf(LotUse.Tower).Single().Centre.X, 8.5f);

    /// <summary>From the promenade out to the boat. The swimmers' sea begins at its right edge.</summary>
    public Zone Jetty => Spur(ZonesOf(LotUse.Harbour).Single().Left + 2, 29);

    /// <summary>Near the end of the jetty, where the boat's passengers step off.</summary>
    public Vector3 BoatLanding => Jetty.At(0.5f, 1) - new Vector3(0, 0, 1.5f);

    /// <summary>The middle of the moored boat, up to 16 by 6, lying along x. The water is open towards −x and +z.</summary>
    public Vector3 BoatBerth => Jetty.At(0.5f, 1) + new Vector3(-2, 0, 5);

    /// <summary>
    /// The middle of a mooring of 11 by 6 in deep water off the trampoline's plot, as near the boat landing as the first view
    /// reaches; swimmers go round it.
    /// </summary>
    public Vector3 Submarine => Ground(Stretches[0].At(0.42f, 0).X, 33.5f);

    /// <summary>The water that people swim in.</summary>
    public Zone Sea => new(Jetty.Right + 0.6f, Resort.Right + 8, WaterlineZ + 2, 44);

    /// <summary>
    /// The left end of the swimmers' points, and how much further right they reach with each area cleared. A swimmer strays
    /// up to 10 to the left of its point, so the points begin just far enough from the jetty and the moored boat for that.
    /// </summary>
    public (float Left, float PerStretch) SwimBounds => (Jetty.Right + 15, Enumerable.Range(1, 3).Min(i => Stretches[i].Right / i));

    /// <summary>
    /// Where swimmers get into trouble: out past the shallows beside the submarine's mooring, among the swimmers of the first
    /// day and within the first view, so that the one who goes under is seen without looking for him.
    /// </summary>
    public Zone DeepWater => new(Submarine.X + 7, Submarine.X + 16, 27, 34);

    /// <summary>The open water off the first view, that is swum in from the first day.</summary>
    public Zone Offshore => new(Submarine.X + 7, -6, 32, 40);

    /// <summary>Open water in the first view, for what surfaces to be tapped.</summary>
    public Zone Flotsam => Offshore with { Back = ShoreFront + 1, Front = 36 };

    public IReadOnlyList<Vector3> SeaBeds => [.. Stretches.Select(stretch => Ground(stretch.Right - 18, 34))];
}
