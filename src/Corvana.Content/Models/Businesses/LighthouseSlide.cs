/*
 * Builds a lighthouse with three slides and scripts a rider for each lane. Describe places the
 * scenery, solids, tap area and queue, draws each chute with Slide, and calls Rider once for every
 * lane. Chutes, Colours and Landings are matched by index, so a lane needs an entry in all three.
 * Rider joins the queue's head, the stair, the gallery and the chute into paths, then picks the
 * stage from t, the share of the visit done. Lighthouse and Rider read the same Steps curve, which
 * keeps feet and treads together.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The three-lane slide: a striped lighthouse with a stair that winds round it, and three chutes that fan out from
/// its gallery: one sweeps wide to the left, one drops straight, one swings out and back.</summary>
public static class LighthouseSlide
{
    /// <summary>
    /// Pace is path length covered in a whole visit, so a climb of 15 takes half of it. SitFor and
    /// InWater are shares of the visit.
    /// </summary>
    private const float Top = 5, Stair = 2.05f, Gallery = 2.4f, Pace = 30, SitFor = 0.03f, InWater = 0.9f;
    private const float Winds = 0.75f;

    /// <summary>
    /// Tower must be declared ahead of the curves below: they are built as the static fields are
    /// set, in textual order, and Start reads it.
    /// </summary>
    private static readonly Vector3 Tower = new(-3, 0, -6.3f), Head = new(2.4f, 0, -4.4f);
    private static readonly Rgba[] Colours = [Lime, Orange, Magenta];
    private static readonly Rgba Stripe = Red;

    /// <summary>Up the outside of the tower, from its +x side round to its front.</summary>
    private static readonly Curve Steps = Curve.Of(t => Tower + Polar(90 + (360 * Winds * t), Stair) + new Vector3(0, (Top + 0.1f) * t, 0));

    /// <summary>
    /// From left to right, leaving the gallery at -35, 0 and 35 degrees. The points are in the
    /// model's coordinates, not the tower's, so moving Tower shifts only the starts.
    /// </summary>
    private static readonly Curve[] Chutes =
    [
        Curve.Through(Start(-35), new(-5.7f, 3.8f, -2.7f), new(-7, 2.4f, -0.6f), new(-7.2f, 1.4f, 1.5f), new(-6.7f, 0.7f, 3.4f), new(-6.3f, 0.5f, 4.5f)),
        Curve.Through(Start(0), new(-3, 3.5f, -2.2f), new(-3, 1.7f, 0.3f), new(-3, 0.7f, 2.8f), new(-3, 0.5f, 4.1f)),
        Curve.Through(Start(35), new(0, 4, -3.2f), new(1.4f, 2.8f, -1.4f), new(1.6f, 1.6f, 0.6f), new(0.8f, 0.8f, 2.6f), new(0.4f, 0.55f, 4))
    ];

    private static readonly Vector3[] Landings = [new(-5.9f, 0, 6.6f), new(-3, 0, 6.4f), new(0.2f, 0, 6.3f)];

    [ModelOf(nameof(StationKinds.Kaydirak6))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Lighthouse(m.At(Tower));
            for (int i = 0; i < Chutes.Length; i++) Slide(m, Chutes[i], Colours[i]);
            m.At(-7.4f, 0, -9.6f).Turned(80).Palm(5.8f, seed: 41);
            m.At(-7.2f, 0, -4.4f).Rock(0.9f, seed: 3).At(0.8f, 0, 0.6f).Rock(0.5f, seed: 4);
        });
        model.Add(Staff.Worker(Staff.Lifeguard, Pose.Stand).At(-0.4f, 0, -0.6f).Turned(20));
        model.Obstacle(-0.4f, -0.6f, 0.5f);
        model.Solid(Tower.X, Tower.Z, 4.6f, Top + 4, 4.6f);
        model.TapBox(new Vector3(-2.5f, 1.5f, 0), new Vector3(9, 3, 6));
        model.Till = new Vector3(Tower.X, Top + 6.4f, Tower.Z);
        model.Queue((Head.X, Head.Z), (8.5f, -4.4f), (8.5f, -5.7f), (2.4f, -5.7f), (2.4f, -7), (8.5f, -7), (8.5f, -8.3f), (2.4f, -8.3f),
            (2.4f, -9.6f), (8.5f, -9.6f));

        for (int i = 0; i < Chutes.Length; i++) Rider(model, i);
    }

    private static Vector3 Start(float degrees) => Tower + Polar(degrees, Gallery - 0.3f) + new Vector3(0, Top + 0.05f, 0);

    /// <summary>
    /// Angles run from the front: 0 degrees points along +z and 90 along +x. The stair therefore
    /// begins at the right, goes behind the tower and ends at 360, in front.
    /// </summary>
    private static Vector3 Polar(float degrees, float radius) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), 0, radius * MathF.Cos(float.DegreesToRadians(degrees)));

    private static void Rider(BusinessModel model, int lane)
    {
        var chute = Chutes[lane];
        var start = chute.PointAt(0);
        // Twelve samples of the stair, 22.5 degrees apart, bend the straight pieces round the
        // tower. The last two points cross the gallery and stop 0.3 behind the chute, so the rider
        // steps up to it from the back.
        var climb = Curve.Straight([Head, Steps.PointAt(0), .. Enumerable.Range(1, 12).Select(i => Steps.PointAt(Steps.Length * i / 12)),
            Tower + new Vector3(0, Top + 0.1f, 1.1f), start + new Vector3(0, 0.05f, 0) - (chute.DirectionAt(0) with { Y = 0 } * 0.3f)]);
        var landing = Landings[lane];
        var ride = chute.Then(Curve.Arc(chute.PointAt(chute.Length), landing with { Y = -0.6f }, 0.4f));
        // The climb's time follows its length, so speed is the same in each lane. The length must
        // stay below 26.1, or the rider would not be seated before InWater.
        float walked = climb.Length / Pace, seated = walked + SitFor;

        var splash = model.Splash(landing, InWater);
        var rider = model.Slot();
        rider.Serve(t =>
        {
            if (t < walked) rider.Along(climb, t / walked).Doing(Pose.Walk);
            else if (t < seated) rider.Along(ride, 0).Doing(Pose.Sit);
            else if (t < InWater)
            {
                float share = Ease.Between(t, seated, InWater);
                // Mixes four tenths steady motion with six tenths eased, so the rider moves off at
                // once and still gathers speed.
                rider.Along(ride, float.Lerp(share, Ease.In(share), 0.6f), tilted: true).Doing(Pose.SitCheering);
            }
            else rider.At(landing.X, -1.03f - (0.5f * Ease.Arch(Ease.Between(t, InWater, 1))), landing.Z).Doing(Pose.Wade);
            // Called at each t, outside the stages, so the splash can run its own course.
            splash(t);
        });
    }

    /// <summary>The striped tower, its winding stair and rail, the gallery at the top and the lamp room over it.</summary>
    private static void Lighthouse(MeshBuilder m)
    {
        m.Cylinder(1.5f, 0.3f, Stone, 10);
        m.Lathe([.. Enumerable.Range(0, 6).Select(i => (1.35f - (0.04f * i), Top * i / 5))], Paint.Bands(White, Stripe, White, Stripe, White), 10);
        m.At(0, 0, 1.3f).Door(Navy, 0.9f, 1.9f);
        m.At(0.85f, 3.2f, 0.85f).Turned(45).Pitched(-3).Window(0.5f, 0.6f);

        for (int i = 0; i < 14; i++)
        {
            float share = (i + 0.5f) / 14;
            // Steps includes the tower's position, but this mesh is already drawn from the tower's
            // foot, so Tower is taken off again.
            var place = Steps.PointAt(share * Steps.Length) - Tower - new Vector3(0, 0.12f, 0);
            m.At(place).Facing(Steps.DirectionAt(share * Steps.Length) with { Y = 0 }).Box(1.1f, 0.18f, 0.9f, PaleWood, top: PaleWood.Lighter(0.12f));
        }

        var rail = Curve.Of(t => Polar(90 + (360 * Winds * t), Stair + 0.6f) + new Vector3(0, 1 + (Top * t), 0));
        m.Tube(rail, 0.07f, White, steps: 14, sides: 3);
        // The posts rise from the ground to the rail, each as tall as the rail is high at that
        // point.
        foreach (int i in Enumerable.Range(0, 4)) m.At(rail.PointAt(rail.Length * (i + 0.5f) / 4) with { Y = 0 }).Cylinder(0.1f, rail.PointAt(rail.Length * (i + 0.5f) / 4).Y, White, 4);

        var gallery = m.Up(Top);
        gallery.Up(-0.3f).Cylinder(Gallery, 0.3f, Navy, 12, top: PaleWood);
        gallery.Up(0.6f).Torus(Gallery - 0.05f, 0.06f, White, 12, 2);
        gallery.Ring(6, Gallery - 0.05f).Cylinder(0.06f, 0.6f, White, 3);
        gallery.Cylinder(0.9f, 1.7f, Glass, 8).Up(1.7f).Cone(1.2f, 0.9f, Stripe, 8).Up(0.8f).Flag(1.2f, Sun, 0.9f);
        gallery.Up(0.5f).Glowing().Sphere(0.45f, Lamplight, 6, 3);
    }

    private static void Slide(MeshBuilder m, Curve chute, Rgba colour)
    {
        m.Chute(chute, 1.6f, colour, steps: 12, floor: colour.Lighter(0.35f));
        foreach (float share in (float[])[0.35f, 0.7f])
        {
            var under = chute.PointAt(share * chute.Length);
            // The support stops 0.1 under the chute. A point lower than that would give it no
            // height.
            m.At(under with { Y = 0 }).Cylinder(0.15f, under.Y - 0.1f, White, 5).Cylinder(0.3f, 0.3f, colour, 6);
        }
    }
}
