/*
 * Lays out a stair tower and a chute, and moves one rider along the same curves the scenery is
 * built around. Climb ends where Chute begins, and Ride is Chute with a short arc added down to
 * Landing, so the rider passes from one to the next without a gap. Describe places the scenery,
 * blocks and queue, then gives Serve a callback that picks the curve and pose from t. A change to
 * the chute's points moves its mesh, its posts and the rider together, but not the blocks, whose
 * numbers are written out.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The first slide: up the stairs of a little tower, and down a red S into the shallows.</summary>
public static class RedSlide
{
    private const float Top = 4.2f, TowerX = -4.4f, TowerZ = -5.6f, StairsFoot = 1.3f, StairsTop = TowerX + 1.5f;
    /// <summary>
    /// Between Seated and Launched the share along Ride stays 0, so the rider sits waiting at the
    /// top before setting off.
    /// </summary>
    private const float Seated = 0.42f, Launched = 0.5f, InWater = 0.92f;

    private static readonly Curve Climb = Curve.Straight(
        new(2.4f, 0, TowerZ), new(StairsFoot + 0.2f, 0, TowerZ), new(StairsTop + 0.2f, Top, TowerZ), new(TowerX, Top, TowerZ),
        new(TowerX, Top, TowerZ + 1.3f));

    private static readonly Curve Chute = Curve.Through(
        new(TowerX, Top, TowerZ + 1.3f), new(TowerX, Top - 0.4f, -2.8f), new(-3.4f, 2.9f, -0.9f), new(-0.7f, 2.1f, -0.1f),
        new(1.2f, 1.3f, 1.6f), new(1.5f, 0.6f, 3.6f), new(1.5f, 0.5f, 4.8f));

    private static readonly Vector3 Landing = new(1.5f, 0, 6.8f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Chute and
    /// Landing, which it reads.
    /// </summary>
    private static readonly Curve Ride = Chute.Then(Curve.Arc(Chute.PointAt(Chute.Length), Landing with { Y = -0.6f }, 0.5f));

    [ModelOf(nameof(StationKinds.Kaydirak))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Tower(m.At(TowerX, 0, TowerZ));
            Stairs(m.At(StairsFoot, 0, TowerZ).Turned(90));
            Slide(m);
            Surroundings(m);
        });
        model.Solid(TowerX, TowerZ, 3, Top + 4, 3);
        model.Solid((StairsFoot + StairsTop) / 2, TowerZ, StairsFoot - StairsTop, 2.5f, 1.8f);
        model.Solid(0.9f, 2.3f, 2.6f, 2, 4.6f);
        // Covers the raised bend, from z -4.1, where the tower's block ends, to 0.5, just past the
        // start of the low block above.
        model.TapBox(new(-2.6f, 2.6f, -1.8f), new(5, 2.6f, 4.6f));
        model.Till = new Vector3(TowerX, Top + 5.2f, TowerZ);
        model.Queue((2.4f, TowerZ), (5.7f, TowerZ), (5.7f, -9.9f), (1.4f, -9.9f)).Roped(Red, offset: -0.75f);

        var splash = model.Splash(Landing, InWater);
        var rider = model.Slot();
        rider.Serve(t =>
        {
            if (t < Seated) rider.Along(Climb, t / Seated).Doing(Pose.Walk);
            else if (t < InWater) rider.Along(Ride, Gathering(Ease.Between(t, Launched, InWater)), tilted: true).Doing(Pose.SitCheering);
            else rider.At(Landing.X, -1.03f - (0.5f * Ease.Arch(Ease.Between(t, InWater, 1))), Landing.Z).Doing(Pose.Wade);
            splash(t);
        });
    }

    /// <summary>
    /// Mixes 30 percent even motion with 70 percent Ease.In, so the rider moves off at once and
    /// still gains speed. The ends stay at 0 and 1.
    /// </summary>
    private static float Gathering(float t) => float.Lerp(t, Ease.In(t), 0.7f);

    private static void Tower(MeshBuilder m)
    {
        m.Corners(1.3f, 1.3f).Box(0.34f, Top + 2.9f, 0.34f, White).Box(0.55f, 0.35f, 0.55f, Red);
        foreach (var side in new[] { m, m.Turned(90) })
        {
            side.At(0, 0, 1.3f).MirroredX().Beam(new(-1.2f, 0.5f, 0), new(1.2f, Top - 0.6f, 0), 0.16f, Sun);
        }

        var deck = m.Up(Top);
        deck.Up(-0.35f).Box(3.3f, 0.25f, 3.3f, Red).Up(0.25f).Deck(3.1f, 0.1f, 3.1f, PaleWood);
        // Rails only the back and the far side: the stairs arrive over the open x side and the
        // chute leaves over the open z side.
        deck.Railing([new(1.3f, 0, -1.3f), new(-1.3f, 0, -1.3f), new(-1.3f, 0, 1.3f)], Sun, spacing: 1.3f);
        deck.Up(2.9f).Canopy(2.15f, 1.3f, Paint.Stripes(Red, White)).Up(1.2f).Flag(1.1f, Sun, 0.9f);
    }

    private static void Stairs(MeshBuilder m)
    {
        const float Run = StairsFoot - StairsTop, Steps = 9;
        // Each step rises 4.2 / 9, about 0.47, and the board's own 0.14 is taken off its base, so
        // the ninth tread ends exactly at Top.
        m.At(0, (Top / Steps) - 0.14f, -Run / Steps / 2).Repeated((int)Steps, 0, Top / Steps, -Run / Steps)
            .Box(1.5f, 0.14f, Run / Steps, PaleWood);
        var side = m.MirroredX().At(0.82f, 0, 0);
        side.Beam(new(0, 0.1f, 0.1f), new(0, Top - 0.1f, -Run), 0.3f, White).Beam(new(0, 1.2f, 0), new(0, Top + 1, -Run), 0.15f, Red);
        side.Repeated(3, 0, (Top - 0.2f) / 3, -Run / 3).Box(0.14f, 1.2f, 0.14f, White);
    }

    private static void Slide(MeshBuilder m)
    {
        m.Chute(Chute, 1.7f, Red, steps: 22, floor: Coral.Lighter(0.2f));
        foreach (float share in (float[])[0.28f, 0.5f, 0.7f, 0.92f])
        {
            var under = Chute.PointAt(share * Chute.Length);
            // Starts 0.2 below ground and ends 0.15 under the chute's curve, so the post doesn't
            // poke through the floor.
            m.At(under with { Y = -0.2f }).Cylinder(0.18f, under.Y + 0.05f, White, 5).Cylinder(0.34f, 0.45f, Sun, 6);
        }
    }

    private static void Surroundings(MeshBuilder m)
    {
        m.At(-5.6f, 0, -9.6f).Bush(0.9f, blossom: Coral);
        m.At(5.2f, 0.24f, -2.8f).Torus(0.55f, 0.24f, Paint.Stripes(Red, White), 8, 4)
            .At(0.2f, 0.42f, 0.1f).Torus(0.55f, 0.24f, Paint.Stripes(Sun, White), 8, 4);
        // Moving to Landing before mirroring puts the mirror line at the landing's x, so the two
        // rows flank the splash.
        m.At(Landing with { Y = -0.1f }).MirroredX().At(2.8f, 0, -1.4f).Repeated(3, -0.25f, 0, 1.5f).Dome(0.32f, Paint.Bands(White, Red), 6, 2);
    }
}
