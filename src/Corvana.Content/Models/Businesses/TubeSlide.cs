/*
 * Builds the slide's fixed scenery and the timed path that takes a rider through it. Describe
 * places the meshes, registers solids, tap box, till and queue, then gives the rider's slot a
 * callback that turns serve time t, running from 0 to 1, into a place and a pose. That callback
 * goes through Climb, Ride and a spot in the water in turn. Meshes and paths share the same
 * constants and the Floor curve, so changing one of those moves both what is seen and where the
 * rider goes.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The third slide: a tall white scaffold tower, and an orange tube with see-through bands that snakes from its top
/// out to the left, back across the whole front of the plot and shoots its rider out over the sea.</summary>
public static class TubeSlide
{
    private const float Top = 6.5f, Bore = 0.75f, StairX = -2.9f, StairFoot = -1.9f, StairTop = -7.3f;
    /// <summary>
    /// Pace is the path length walked in one whole serve: Climb is about 15.7 long, so it takes
    /// 15.7 / 30, or 0.52 of the serve. SitFor brings that to 0.55 and the slide gets the rest up
    /// to InWater, so a longer climb makes the slide faster.
    /// </summary>
    private const float Pace = 30, SitFor = 0.03f, InWater = 0.9f;
    private const int Rings = 34;

    private static readonly Vector3 Tower = new(-4.6f, 0, -7.1f);
    private static readonly Vector3 Head = new(-1.3f, 0, -2.2f), Landing = new(3.3f, 0, 7.8f);

    /// <summary>The floor of the tube, where the rider sits.</summary>
    private static readonly Curve Floor = Curve.Through(
        new(-5.4f, Top + 0.05f, -5.2f), new(-6.6f, 5.6f, -3.3f), new(-6.3f, 4.8f, -1), new(-4.3f, 4.1f, 0.6f), new(-1.4f, 3.4f, 0.9f),
        new(1.5f, 2.7f, 0.3f), new(3.9f, 2, 1.4f), new(4.6f, 1.3f, 3.4f), new(4.1f, 0.7f, 5), new(3.7f, 0.5f, 6));

    /// <summary>
    /// The arc starts at the floor's own last point, so the rider leaves the tube without a jump.
    /// </summary>
    private static readonly Curve Ride = Floor.Then(Curve.Arc(Floor.PointAt(Floor.Length), Landing with { Y = -0.6f }, 0.3f));

    /// <summary>
    /// Top + 0.1 is the upper face of the deck's planks. The path begins at the queue's head and
    /// ends close behind the tube's mouth, where Ride starts.
    /// </summary>
    private static readonly Curve Climb = Curve.Straight(
        Head, new(StairX, 0, StairFoot + 0.4f), new(StairX, Top + 0.1f, StairTop), new(StairX, Top + 0.1f, -7.8f),
        new(-5.4f, Top + 0.1f, -7.8f), new(-5.4f, Top + 0.1f, -5.6f));

    [ModelOf(nameof(StationKinds.Kaydirak3))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Scaffold(m.At(Tower));
            Stair(m.At(StairX, 0, StairFoot));
            // Raising the curve by Bore - 0.05 puts the tube's lowest point 0.05 under the rider's
            // path.
            TubeOf(m, Floor.Moved(new(0, Bore - 0.05f, 0)));
            foreach (float share in (float[])[0.22f, 0.42f, 0.6f, 0.78f])
            {
                var under = Floor.PointAt(share * Floor.Length);
                m.At(under with { Y = -0.2f }).Cylinder(0.17f, under.Y + 0.1f, White, 5).Cylinder(0.35f, 0.4f, Teal, 6);
            }

            m.At(7, 0, -6.4f).Turned(150).Palm(5.6f, seed: 61);
            m.At(-8, 0, -1.9f).Rock(0.8f, seed: 9);
        });
        model.Add(Staff.Worker(Staff.Lifeguard, Pose.Stand).At(6.4f, 0, -0.8f).Turned(-30));
        model.Obstacle(6.4f, -0.8f, 0.5f);
        model.Solid(Tower.X, Tower.Z, 4.6f, Top + 4, 3.6f);
        model.Solid(StairX, (StairFoot + StairTop) / 2, 1.3f, 3, StairFoot - StairTop);
        model.TapBox(new Vector3(-1, 3.5f, 0), new Vector3(12, 3, 5));
        model.Till = new Vector3(Tower.X, Top + 5.6f, Tower.Z);
        model.Queue((Head.X, Head.Z), (Head.X, -8.6f), (1.5f, -8.6f), (1.5f, -4.6f)).Roped(Orange, offset: -0.75f);

        float walked = Climb.Length / Pace, seated = walked + SitFor;
        var splash = model.Splash(Landing, InWater);
        var rider = model.Slot();
        rider.Serve(t =>
        {
            if (t < walked) rider.Along(Climb, t / walked).Doing(Pose.Walk);
            else if (t < seated) rider.Along(Ride, 0).Doing(Pose.Sit);
            else if (t < InWater)
            {
                float share = Ease.Between(t, seated, InWater);
                // Averaging the plain share with the eased one lets the rider move off at once and
                // still gather speed.
                rider.Along(Ride, float.Lerp(share, Ease.In(share), 0.5f), tilted: true).Doing(Pose.SitCheering);
            }
            else rider.At(Landing.X, -1.03f - (0.5f * Ease.Arch(Ease.Between(t, InWater, 1))), Landing.Z).Doing(Pose.Wade);
            splash(t);
        });
    }

    /// <summary>An open-ended tube, opaque orange in every other band and see-through between, so the rider shows on its way.</summary>
    private static void TubeOf(MeshBuilder m, Curve centre)
    {
        (float, float)[] ring = [.. Enumerable.Range(0, 9).Select(i => (Bore * MathF.Cos(i * MathF.Tau / 8), Bore * MathF.Sin(i * MathF.Tau / 8)))];
        m.Sweep(centre, ring, Paint.Bands(Orange, Orange, Sun.Faded(0.35f), Sun.Faded(0.35f)), steps: Rings);
        foreach (float end in (float[])[0, 1])
        {
            var at = centre.PointAt(end * centre.Length);
            m.At(at).Facing(centre.DirectionAt(end * centre.Length)).Pitched(90).Torus(Bore, 0.12f, Sun, 8, 3);
        }
    }

    /// <summary>Four tall posts braced in a zigzag, the deck at the top with its rail, and a pointed striped roof.</summary>
    private static void Scaffold(MeshBuilder m)
    {
        const float X = 2.1f, Z = 1.6f;
        m.Corners(X, Z).Box(0.3f, Top + 2.6f, 0.3f, White);
        foreach (var (face, half) in new[] { (m.At(0, 0, Z), X), (m.Turned(90).At(0, 0, X), Z) })
        {
            for (int i = 0; i < 3; i++)
            {
                // The bays split 0.3 to 6.5 into three, meeting at about 2.37 and 4.43. Even bays
                // lean one way and odd ones the other, so each brace starts where the one below it
                // ended.
                float low = 0.3f + (i * (Top - 0.3f) / 3), high = 0.3f + ((i + 1) * (Top - 0.3f) / 3);
                float from = i % 2 == 0 ? -half : half;
                face.Beam(new(from, low, 0), new(-from, high, 0), 0.15f, Teal);
            }

            face.Up(Top * 0.5f).Beam(new(-half, 0, 0), new(half, 0, 0), 0.14f, White);
        }

        var deck = m.Up(Top);
        deck.Up(-0.3f).Box((2 * X) + 0.5f, 0.3f, (2 * Z) + 0.5f, Teal).Up(0.3f).Deck(2 * X, 0.1f, 2 * Z, PaleWood, plank: 0.55f);
        // The rail is an open line that stops at -1.4 on the front edge, leaving the way clear to
        // the tube's mouth.
        deck.Railing([new(X + 0.1f, 0, -Z), new(-X, 0, -Z), new(-X, 0, Z), new(-1.4f, 0, Z)], White, spacing: 1.4f);
        deck.At(0, 2.6f, 0).Box((2 * X) + 0.9f, 0.25f, (2 * Z) + 0.9f, White).Up(0.25f).HipRoof((2 * X) + 0.7f, 1.6f, (2 * Z) + 0.7f, Orange);
        deck.At(0, 4.4f, 0).Flag(1.2f, Teal, 0.9f);
    }

    /// <summary>An open stair of treads between two white stringers, climbing towards −z.</summary>
    private static void Stair(MeshBuilder m)
    {
        const int Steps = 12;
        float run = StairFoot - StairTop;
        // Each tread rises 6.5 / 12, about 0.54, and goes back 0.45. Starting 0.12 lower, the
        // tread's own thickness, brings the twelfth one's upper face level with Top.
        m.At(0, (Top / Steps) - 0.12f, -run / Steps / 2).Repeated(Steps, 0, Top / Steps, -run / Steps).Box(1.2f, 0.12f, run / Steps, PaleWood);
        var side = m.MirroredX().At(0.66f, 0, 0);
        side.Beam(new(0, 0.05f, 0.1f), new(0, Top, -run), 0.26f, White).Beam(new(0, 1.1f, 0), new(0, Top + 1, -run), 0.12f, Orange);
    }
}
