/*
 * Builds a spiral water slide round a tower and sends one rider through it. The static curves are
 * the backbone: Walk leads to the foot of the ladder, Climb goes up and out over the deck, and
 * Ride strings together Spiral, Run and a last arc into the water. Describe draws chutes along
 * Spiral and Run and moves the rider along the same curves, so the track and the movement agree.
 * Tower draws the ladder and deck at heights taken from Top.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The second slide: a blue corkscrew round a lattice tower. The rider climbs the ladder inside the tower, winds
/// down nearly two turns, and shoots along a straight run into the sea.</summary>
public static class SpiralSlide
{
    private const float Top = 5.4f, Bottom = 1.5f, Radius = 2.3f, Turns = 1.75f, Core = 0.8f, Width = 1.5f;
    private const float Walked = 0.1f, Climbed = 0.36f, Seated = 0.42f, InWater = 0.9f;

    /// <summary>
    /// Static fields are set in the order they are written, and the curves below read Centre,
    /// Landing and one another, so this order has to stay.
    /// </summary>
    private static readonly Vector3 Centre = new(-3.5f, 0, -5.4f);
    private static readonly Vector3 Head = new(-1.3f, 0, -2.3f), Landing = new(Centre.X - Radius, 0, 7.2f);

    private static readonly Curve Spiral = Curve.Spiral(Radius, Top, Bottom, Turns).Moved(Centre);
    /// <summary>
    /// Begins at the spiral's own end point, so the chutes join without a gap, then falls through
    /// 1.2, 0.8 and 0.5.
    /// </summary>
    private static readonly Curve Run = Curve.Through(
        Spiral.PointAt(Spiral.Length), new(Landing.X, 1.2f, -2.6f), new(Landing.X, 0.8f, 1.4f), new(Landing.X, 0.5f, 4.6f));
    /// <summary>
    /// The closing arc gets no chute in Describe: there the rider flies from the end of Run to 0.6
    /// below the water line.
    /// </summary>
    private static readonly Curve Ride = Spiral.Then(Run).Then(Curve.Arc(Run.PointAt(Run.Length), Landing with { Y = -0.6f }, 0.4f));

    /// <summary>
    /// Ends where Climb begins, 0.45 in front of the tower's centre, so the rider does not jump
    /// when one curve takes over from the other.
    /// </summary>
    private static readonly Curve Walk = Curve.Straight(Head, new(Centre.X, 0, Centre.Z + 1.6f), new(Centre.X, 0, Centre.Z + 0.45f));
    private static readonly Curve Climb = Curve.Straight(
        new(Centre.X, 0, Centre.Z + 0.45f), new(Centre.X, Top, Centre.Z + 0.45f), new(Centre.X, Top, Centre.Z + Radius - 0.5f));

    [ModelOf(nameof(StationKinds.Kaydirak2))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Tower(m.At(Centre));
            m.Chute(Spiral, Width, Paint.Stripes(Blue, Sky), steps: 34, floor: Sky.Lighter(0.3f));
            m.Chute(Run, Width, Paint.Stripes(Blue, Sky), steps: 10, floor: Sky.Lighter(0.3f));
            foreach (float share in (float[])[0.25f, 0.6f, 0.95f])
            {
                var under = Run.PointAt(share * Run.Length);
                // Starting at -0.2 with a height of under.Y, the post ends 0.2 below the path and
                // does not poke through the chute.
                m.At(under with { Y = -0.2f }).Cylinder(0.16f, under.Y, White, 5);
            }

            Surroundings(m);
        });
        model.Solid(Centre.X, Centre.Z, (2 * Core) + 0.6f, Top + 3.5f, (2 * Core) + 0.6f);
        model.Solid(Centre.X - Radius, Centre.Z, 1.8f, Bottom + 0.8f, 1.8f);
        model.Solid(Landing.X, -2, 1.8f, 1.6f, 4);
        // Half the chute's width, 0.75, added to Radius gives 3.05, so a half side of 3.1 takes in
        // the whole spiral.
        model.TapBox(new Vector3(Centre.X, Top / 2, Centre.Z), new Vector3(2 * (Radius + 0.8f), Top, 2 * (Radius + 0.8f)));
        model.Till = new Vector3(Centre.X, Top + 4.6f, Centre.Z);
        model.Queue((Head.X, Head.Z), (4.6f, Head.Z), (4.6f, -5.8f), (1, -5.8f)).Roped(Blue, offset: 0.75f);

        var splash = model.Splash(Landing with { Y = -0.3f }, InWater);
        var rider = model.Slot();
        rider.Serve(t =>
        {
            if (t < Walked) rider.Along(Walk, t / Walked).Doing(Pose.Walk);
            else if (t < Climbed)
            {
                // The share of Climb that is ladder: 5.4 up out of 5.4 + 1.35 gives 0.8. Until
                // then the rider climbs facing the ladder, at yaw 180; after it, from about t =
                // 0.31, it turns round and walks out to the chute.
                float share = Ease.Between(t, Walked, Climbed), up = Top / Climb.Length;
                rider.At(Climb.PointAt(share * Climb.Length), Rotations.Yaw(share < up ? 180 : 0)).Doing(share < up ? Pose.Climb : Pose.Walk);
            }
            else if (t < Seated) rider.Along(Ride, 0, tilted: true).Doing(Pose.Sit);
            else if (t < InWater) rider.Along(Ride, Ease.In(Ease.Between(t, Seated, InWater)), tilted: true).Doing(Pose.SitCheering);
            else rider.At(Landing.X, -1.03f - (0.5f * Ease.Arch(Ease.Between(t, InWater, 1))), Landing.Z).Doing(Pose.Wade);
            splash(t);
        });
    }

    private static void Tower(MeshBuilder m)
    {
        // The posts rise 2.6 above the deck, to the height where the canopy sits.
        m.Corners(Core, Core).Box(0.26f, Top + 2.6f, 0.26f, White);
        foreach (float y in (float[])[1.3f, 2.6f, 3.9f])
        {
            m.Up(y).MirroredZ().At(0, 0, Core).Box((2 * Core) + 0.2f, 0.16f, 0.16f, Sun);
            m.Up(y).MirroredX().At(Core, 0, 0).Box(0.16f, 0.16f, (2 * Core) + 0.2f, Sun);
        }

        m.At(0, 0, 0.2f).Ladder(0.9f, Top, White);
        var deck = m.Up(Top);
        deck.Up(-0.25f).Box((2 * Core) + 1.6f, 0.25f, (2 * Core) + 1.6f, Blue).Up(0.25f).Deck((2 * Core) + 1.4f, 0.08f, (2 * Core) + 1.4f, PaleWood);
        // The rail leaves the +z side open, since that is where Climb leads out to the chute.
        deck.Railing([new(Core + 0.7f, 0, Core + 0.2f), new(Core + 0.7f, 0, -Core - 0.7f), new(-Core - 0.7f, 0, -Core - 0.7f), new(-Core - 0.7f, 0, Core + 0.7f)], White, spacing: 0.8f);
        deck.Up(2.6f).Canopy(1.7f, 1.4f, Paint.Stripes(Blue, White), 10).Up(1.4f).Flag(1, Sky, 0.8f);
    }

    private static void Surroundings(MeshBuilder m)
    {
        m.At(5.4f, 0, -9.4f).Turned(140).Palm(5.6f, seed: 29);
        m.At(-6.2f, 0, -9.6f).Bush(0.9f, seed: 3, blossom: Sky);
        m.At(Landing with { Y = -0.15f }).At(2.2f, 0, -0.8f).Repeated(3, 0, 0, 1.4f).Dome(0.3f, Paint.Bands(White, Blue), 6, 2);
        m.At(3.6f, 0.24f, 0.8f).Torus(0.55f, 0.24f, Paint.Stripes(Blue, White), 8, 4);
    }
}
