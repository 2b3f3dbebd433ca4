/*
 * Builds the kiosk from rings and domes around one centre, and plays a sale in which a cone is
 * filled and handed over. Describe sets up the scenery and queue, then a cone part, a swirl part
 * attached to it and the buyer's slot. One Serve callback sets all three from t: the buyer walks
 * up, the cone appears, the swirl grows, and the cone passes to the buyer. Cup, the counter's
 * radius, feeds the kiosk's mesh, its block and the hand-over points, so they change size
 * together.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The second ice-cream stand: a round kiosk that is itself an ice cream, a waffle cup for a counter under a
/// giant strawberry scoop with sprinkles and a cherry. A soft swirl grows in its cone, and is handed over.</summary>
public static class ScoopKiosk
{
    private const float KioskX = -2.3f, KioskZ = -3.1f, Cup = 2.1f, CounterTop = 1.25f, Roof = 3.7f;
    private const float Walked = 0.14f, Handed = 0.74f;

    private static readonly Vector3 Head = new(0.7f, 0, 0.3f), Counter = new(KioskX + 0.6f, 0, KioskZ + Cup + 0.85f);
    /// <summary>
    /// Lies 0.15 inside the cup's edge and 0.05 above the counter, at the same x as the waiting
    /// buyer.
    /// </summary>
    private static readonly Vector3 OnCounter = new(KioskX + 0.6f, CounterTop + 0.05f, KioskZ + Cup - 0.15f);
    private static readonly Vector3 InHand = new(KioskX + 0.85f, 1.25f, Counter.Z - 0.35f);

    [ModelOf(nameof(StationKinds.Dondurmaci2))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Kiosk(m.At(KioskX, 0, KioskZ));
            m.At(4.8f, 0, -4.6f).Turned(200).Palm(5.2f, seed: 17);
            m.At(-6, 0, 2.8f).Cylinder(0.45f, 0.55f, Mint, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: Pink);
            Bench(m.At(2.6f, 0, -4.4f));
        });
        model.Add(Staff.Worker(Staff.Vendor(Pink, who: 6), Pose.Work).At(KioskX + 0.2f, 0, KioskZ + 0.9f));
        // Twice the cup's radius plus 0.4 gives a half width of 2.3, which takes in the counter's
        // rim at 2.2.
        model.Solid(KioskX, KioskZ, (2 * Cup) + 0.4f, Roof + 2.6f, (2 * Cup) + 0.4f);
        model.Solid(2.6f, -4.4f, 2.2f, 0.8f, 0.8f);
        model.Till = new Vector3(KioskX, Roof + 3.6f, KioskZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 3.3f), (1.8f, 3.3f)).Roped(Pink, offset: -0.75f);

        var cone = model.Part(m => IceCreamCart.Cone(m, 0.7f)).At(OnCounter);
        // Attached to the cone, so it follows the hand-over without being moved itself.
        var swirl = model.Part(Swirl, on: cone).At(0, 0.72f, 0);
        var buyer = model.Slot();
        buyer.Serve(t =>
        {
            if (t < Walked) buyer.Along(Curve.Straight(Head, Counter), t / Walked).Doing(Pose.Walk);
            else buyer.At(Counter.X, 0, Counter.Z, facing: 180).Doing(t < Handed + 0.04f ? Pose.Order : Pose.Cheer);

            cone.Active = t is > 0.22f and < 1;
            float pass = Ease.InOut(Ease.Between(t, Handed - 0.08f, Handed));
            cone.At(Vector3.Lerp(OnCounter, InHand, pass) + new Vector3(0, 0.5f * Ease.Arch(pass), 0));
            // The swirl is full at 0.62, before the cone sets off at 0.66, so it isn't handed over
            // half grown.
            float grown = Ease.Between(t, 0.3f, 0.62f);
            swirl.Active = grown > 0;
            // Starts at half width and nearly flat, and the floor of 0.05 keeps the height from
            // reaching zero. At t 0.46 it is 0.75 wide, 0.5 high and has made one of its two
            // turns.
            swirl.LocalScale = new Vector3(float.Lerp(0.5f, 1, grown), float.Max(0.05f, grown), float.Lerp(0.5f, 1, grown));
            swirl.LocalRotation = Rotations.Yaw(720 * grown);
        });
    }

    private static void Swirl(MeshBuilder m)
    {
        // Each Up adds to the one before, so the rings sit at 0.08 and 0.23 and the tip at 0.36,
        // each narrower than the last.
        m.Up(0.08f).Torus(0.2f, 0.1f, Cream, 7, 3).Up(0.15f).Torus(0.14f, 0.09f, Cream, 7, 3).Up(0.13f).Cone(0.14f, 0.25f, Cream, 6);
    }

    private static void Kiosk(MeshBuilder m)
    {
        // The waffle cup, narrower at its foot, with a chocolate rim for the counter.
        m.Lathe([(Cup - 0.5f, 0), (Cup, CounterTop - 0.15f)], Paint.Stripes(Thatch, Orange.Lighter(0.25f)), 12);
        m.Up(CounterTop - 0.15f).Lathe([(Cup + 0.1f, 0), (Cup + 0.1f, 0.15f), (Cup - 0.45f, 0.15f), (Cup - 0.45f, 0.05f)], DarkWood, 12);
        m.Up(CounterTop).Disc(Cup - 0.45f, Cream.Darker(0.15f), 12);

        // Back wall behind the vendor, with a menu of three flavours.
        m.At(0, 0, -1.1f).Box(3.4f, Roof - 0.1f, 0.3f, White);
        foreach (var (x, colour) in new[] { (-0.9f, Pink), (0f, Mint), (0.9f, Lemon) })
        {
            m.At(x, 2.3f, -0.93f).Pitched(90).Cylinder(0.3f, 0.05f, colour, 6);
        }

        // Slim posts with wafers on top, and the scoop: a dome with drips and sprinkles, and a cherry.
        foreach (float angle in (float[])[-70, -25, 25, 70, 140, 220])
        {
            m.Turned(angle).At(0, CounterTop, Cup - 0.2f).Cylinder(0.08f, Roof - CounterTop, White, 4);
        }

        var scoop = m.Up(Roof);
        scoop.Lathe([(Cup + 0.3f, -0.05f), (Cup + 0.45f, 0.2f), (Cup + 0.35f, 0.45f)], Pink.Darker(0.08f), 12);
        scoop.Up(0.45f).Dome(Cup + 0.35f, Pink, 12, 4);
        // Has to equal the dome's radius above, or the sprinkles float off it or sink in.
        const float Radius = Cup + 0.35f;
        for (int i = 0; i < 16; i++)
        {
            // Steps of 47 degrees scatter the sprinkles round the dome, and i % 4 picks one of
            // four heights: 0.2, 0.4, 0.6 or 0.8 of the radius.
            float angle = (i * 47) % 360, lift = Radius * (0.2f + (0.6f * (i % 4) / 3));
            // The distance outwards follows from the height by Pythagoras. For i 2 the lift is
            // 1.47 and the distance 1.96, less 0.02 to press the sprinkle in. The lift stays below
            // the radius, so the root is never negative.
            var at = scoop.Turned(angle).At(0, 0.45f + lift, MathF.Sqrt((Radius * Radius) - (lift * lift)) - 0.02f);
            // Tilts the sprinkle back by the slope of the dome at that height, about 37 degrees
            // for i 2, so it lies flat on the surface.
            at.Pitched(-MathF.Asin(lift / Radius) * 180 / MathF.PI).Rolled(40 * ((i % 3) - 1)).Box(0.5f, 0.1f, 0.14f, Festive[i % Festive.Length]);
        }

        scoop.Up(0.45f + Cup + 0.3f).Sphere(0.4f, Red, 6, 3).Beam(new(0, 0.35f, 0), new(0.3f, 0.9f, 0), 0.07f, Forest);
    }

    private static void Bench(MeshBuilder m)
    {
        m.MirroredX().At(0.85f, 0, 0).Box(0.2f, 0.45f, 0.6f, White);
        m.Up(0.45f).Box(2.1f, 0.12f, 0.7f, Pink, top: Pink.Lighter(0.2f));
    }
}
