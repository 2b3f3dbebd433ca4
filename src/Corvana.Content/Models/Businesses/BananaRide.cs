/*
 * Lays out the banana ride and animates one trip of it. Describe places the scenery, the blocked
 * areas and the queue, then creates the banana, jet-ski, rope, riders and spray that move. The
 * ServeGroup callback works out their positions from t alone: the jet-ski follows the curve Way,
 * the banana follows the same curve a distance Lag behind, and the rope is stretched between them.
 * The remaining methods shape the meshes, and both Banana and JetSki are used twice, for the ride
 * and for decoration.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The banana ride: a big yellow banana boat at the water's edge, and a jet-ski that tows it with its four riders
/// round a wide loop out at sea and back to where it began.</summary>
public static class BananaRide
{
    /// <summary>
    /// Out and Home are moments of t between which the boats move; the others are lengths or
    /// coordinates, with Shore a z and Afloat a y.
    /// </summary>
    private const float Shore = 0.9f, Afloat = 0.3f, Rope = 1.6f, Length = 4.6f, SeatSpacing = 1.0f, Out = 0.06f, Home = 0.94f;

    /// <summary>
    /// Static fields are initialised in the order they are written. Rest and Lag must stay above
    /// Way, which reads them and would otherwise be built from zeros.
    /// </summary>
    private static readonly Vector3 Rest = new(0.8f, Afloat, Shore), Head = new(3.6f, 0, -0.8f);
    /// <summary>
    /// The distance between the two centres: half the banana (2.3), the rope (1.6) and 0.9 from the
    /// jet-ski's centre to its stern, 4.8 in all.
    /// </summary>
    private static readonly float Lag = (Length / 2) + Rope + 0.9f;

    /// <summary>The jet-ski's way: along the shore, out round the buoys, and back along the same line.</summary>
    private static readonly Curve Way = Curve.Straight(new(Rest.X, Afloat, Shore), new(Rest.X - Lag - 1.5f, Afloat, Shore)).Then(Curve.Through(
        new(Rest.X - Lag - 1.5f, Afloat, Shore), new(-7.2f, Afloat, 3.2f), new(-7.4f, Afloat, 7), new(-4.4f, Afloat, 10.8f), new(0, Afloat, 11.6f),
        new(5.2f, Afloat, 10.6f), new(7.8f, Afloat, 6.6f), new(7.2f, Afloat, 2.6f), new(5.2f, Afloat, Shore), new(Rest.X + 2.5f, Afloat, Shore)))
        .Then(Curve.Straight(new(Rest.X + 2.4f, Afloat, Shore), new(Rest.X - Lag, Afloat, Shore)));

    [ModelOf(nameof(StationKinds.JetSkiMuz))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Hut(m.At(-6.2f, 0, -7.6f));
            VestRack(m.At(-3.3f, 0, -8.4f));
            Trailer(m.At(-5.2f, 0, -3.4f).Turned(-20));
            foreach (var (x, z) in new[] { (-4.2f, 6.6f), (0, 8.2f), (4.2f, 6.6f) }) m.At(x, -0.1f, z).Sphere(0.45f, Paint.Bands(Orange, White, Orange), 6, 3);
            m.At(7.6f, 0, -8.6f).Turned(200).Palm(5.8f, seed: 33);
            m.At(-8.2f, 0, -5.4f).Flag(3.4f, Sun, 1.1f);
        });
        // These three repeat the positions of the hut, rack and trailer above, so moving one of
        // those means moving its solid too, and the till for the hut.
        model.Solid(-6.2f, -7.6f, 3.8f, 3, 2.8f);
        model.Solid(-3.3f, -8.4f, 1.9f, 1.4f, 0.7f);
        model.Solid(-5.2f, -3.4f, 1.6f, 1, 2.6f);
        // Centred at x = -0.2 and 8.6 long, so it takes in the resting banana at 0.8 as well as
        // the jet-ski's centre at -4.
        model.TapBox(new Vector3(Rest.X - 1, 0.8f, Shore), new Vector3(Length + 4, 1.6f, 1.6f));
        model.Till = new Vector3(-6.2f, 6.4f, -7.6f);
        model.Queue((Head.X, Head.Z), (8, Head.Z), (8, -3.8f), (1, -3.8f), (1, -6.2f), (5, -6.2f)).Roped(Sun, offset: 0.75f);

        var banana = model.Part(Banana).At(Rest);
        var jetski = model.Part(JetSki).At(Rest - new Vector3(Lag, 0, 0));
        // The driver is a child of the jet-ski and so needs no moving of his own in the callback.
        jetski.AddChild(Posture.Holder(Pose.Straddle, 0.1f, 0.55f, 0).Turned(0)).AddChild(Figure.Build(Staff.Lifeguard));
        // One unit long, from its origin towards -z. The callback sets its real length by scaling
        // z.
        var rope = model.Part(m => m.Beam(Vector3.Zero, new(0, 0, -1), 0.06f, White, 3));
        // The slots ride on the banana, so these are local places: z = 1.5, 0.5, -0.5 and -1.5.
        // ToArray matters, because a lazy query would call model.Slot again each time the callback
        // loops over the riders.
        var riders = Enumerable.Range(0, 4).Select(i => model.Slot(on: banana).At(0, 0.45f, (Length / 2) - 0.8f - (i * SeatSpacing)).Doing(Pose.Straddle)).ToArray();
        var spray = model.Splash(Rest - new Vector3(Lag, 0.3f, 0), Out);

        model.ServeGroup(t =>
        {
            // Runs from Lag to the full length of Way, so the banana's distance, travelled - Lag,
            // starts at 0 and never needs a point before the curve. At the start the jet-ski is at
            // x = -4 and the banana at Rest; Way ends with a straight longer than Lag, which
            // brings both back there.
            float travelled = Lag + ((Way.Length - Lag) * Ease.InOut(Ease.Between(t, Out, Home)));
            // Lag is measured along the curve, so the banana goes through each bend after the
            // jet-ski instead of cutting across it.
            var (ski, tail) = (Way.PointAt(travelled), Way.PointAt(travelled - Lag));
            var (skiHeading, bananaHeading) = (Way.DirectionAt(travelled), Way.DirectionAt(travelled - Lag));
            // Zero at rest, so the boats lie still while riders change. The banana takes the
            // opposite sign and dips as the jet-ski lifts.
            float rocking = t is > Out and < Home ? 0.06f * Ease.Wave(t * 17) : 0;
            jetski.At(ski + new Vector3(0, rocking, 0));
            jetski.LocalRotation = Rotations.Facing(skiHeading with { Y = 0 });
            banana.At(tail + new Vector3(0, -rocking, 0));
            banana.LocalRotation = Rotations.Facing(bananaHeading with { Y = 0 });

            // On a straight, stern and nose are 4.8 - 0.9 - 2.3 = 1.6 apart, the length of Rope.
            // In a bend the straight gap is shorter, so the length is measured anew each time.
            var stern = ski - (Vector3.Normalize(skiHeading) * 0.9f) + new Vector3(0, 0.25f, 0);
            var nose = tail + (Vector3.Normalize(bananaHeading) * (Length / 2)) + new Vector3(0, 0.25f, 0);
            rope.At(stern);
            // Facing turns +z towards the given direction. The rope's mesh runs along -z, so
            // facing from nose to stern lays it from the stern back to the nose.
            rope.LocalRotation = Rotations.Facing(stern - nose);
            rope.LocalScale = new Vector3(1, 1, Vector3.Distance(stern, nose));
            foreach (var rider in riders) rider.Doing(t is > Out and < Home ? Pose.SitCheering : Pose.Straddle);
            spray(t);
        });
    }

    /// <summary>The banana, along +z with its nose forward and up: a fat curved tube on two floats, with a handle before each seat.</summary>
    private static void Banana(MeshBuilder m) => Banana(m, withFittings: true);

    /// <summary>
    /// The one-argument overload is there for model.Part, since a method with an optional parameter
    /// cannot be passed where a one-argument callback is wanted. Without fittings the body has
    /// fewer rings and sides, for the small one on the hut.
    /// </summary>
    private static void Banana(MeshBuilder m, bool withFittings)
    {
        var spine = Curve.Through(new(0, 0.75f, (Length / 2) + 0.35f), new(0, 0.1f, (Length / 2) - 0.7f), new(0, 0, 0), new(0, 0.12f, -Length / 2));
        int rings = withFittings ? 11 : 8, sides = withFittings ? 9 : 7;
        var body = Enumerable.Range(0, rings).Select(i =>
        {
            // The sine swells the body in the middle and the power below 1 keeps it fat towards
            // the ends: about 0.18 at the tail, 0.48 at the widest and 0.16 at the nose. Max keeps
            // a negative sine out of Pow, which would return NaN.
            float share = i / (rings - 1f), radius = 0.48f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * float.Lerp(0.06f, 0.95f, share))), 0.6f);
            // The spine is drawn from nose to tail and read backwards here, so body[0] is the tail
            // and the last ring the nose.
            var centre = spine.PointAt(spine.Length * (1 - share));
            return Rounds.Circle(MathF.Max(0.07f, radius), 0, sides).Select(p => centre + new Vector3(p.X, p.Z * 0.92f, 0)).ToArray();
        }).ToArray();
        // One colour per gap between rings: 11 rings give 8 Sun, then Lemon and DarkWood at the
        // nose.
        m.Skin(body, Paint.Bands([.. Enumerable.Repeat(Sun, rings - 3), Lemon, DarkWood]), closed: true);
        // Caps the two open ends. The tail ring is reversed so that its face looks outwards, away
        // from the nose.
        m.Face(Sun, [.. body[0].Reverse()]).Face(DarkWood, body[^1]);
        if (!withFittings) return;
        var floats = Curve.Straight(new(0, 0, (Length / 2) - 0.6f), new(0, 0, (-Length / 2) + 0.7f));
        m.MirroredX().At(0.58f, -0.24f, 0).Tube(floats, 0.23f, Sun.Darker(0.06f), steps: 1, sides: 6);
        m.MirroredX().At(0.58f, -0.24f, (Length / 2) - 0.6f).Sphere(0.23f, Red, 6, 2);
        for (int i = 0; i < 4; i++)
        {
            // Each handle is 0.35 ahead of its rider's slot, so both must keep the same
            // SeatSpacing.
            var handle = m.At(0, 0.42f, (Length / 2) - 0.45f - (i * SeatSpacing));
            handle.Beam(new(-0.26f, 0, 0), new(0, 0.24f, 0), 0.08f, Red).Beam(new(0, 0.24f, 0), new(0.26f, 0, 0), 0.08f, Red);
        }
    }

    /// <summary>A jet-ski along +z: a pointed hull, a saddle and a console with its handlebar.</summary>
    private static void JetSki(MeshBuilder m)
    {
        (float, float)[] hull = [(0, 1.25f), (0.32f, 0.85f), (0.48f, 0.2f), (0.46f, -0.95f), (-0.46f, -0.95f), (-0.48f, 0.2f), (-0.32f, 0.85f)];
        // The lower slab ends at -0.02, where the upper one starts, and that ends at 0.18, where
        // saddle and console stand.
        m.Up(-0.3f).Slab(hull, 0.28f, Coral, edge: Coral.Darker(0.1f));
        m.Up(-0.02f).Slab(hull, 0.2f, White, edge: White);
        m.At(0, 0.18f, -0.3f).Box(0.4f, 0.2f, 0.95f, Ink);
        m.At(0, 0.18f, 0.45f).Taper(0.62f, 0.42f, 0.5f, 0.42f, 0.3f, Coral);
        m.At(0, 0.6f, 0.62f).Pitched(-30).Panel(0.4f, 0.22f, Glass);
        m.At(0, 0.62f, 0.42f).Box(0.95f, 0.07f, 0.08f, Slate);
    }

    /// <summary>The rental hut: a yellow shed with a striped awning over its hatch and a banana on its roof.</summary>
    private static void Hut(MeshBuilder m)
    {
        m.Box(3.4f, 2.7f, 2.6f, Sun, bevel: 0.1f, top: White).Up(2.7f).Box(3.8f, 0.2f, 3, White).Up(0.2f).HipRoof(3.6f, 0.9f, 2.8f, Blue);
        var front = m.At(0, 0, 1.32f);
        front.At(-0.7f, 1.05f, 0).Window(1.5f, 1.1f, shutters: Blue);
        front.At(-0.7f, 0.95f, 0.2f).Box(1.7f, 0.12f, 0.45f, White);
        front.At(-0.7f, 2.35f, 0.02f).Awning(1.9f, 0.8f, Paint.Stripes(Blue, White), stripes: 5, drop: 0.35f);
        front.At(0.95f, 0, 0).Door(Blue.Darker(0.15f), 0.9f, 2);
        m.Turned(90).At(0, 0.7f, 1.72f).Rolled(-8).Box(0.5f, 2, 0.1f, Coral);
        var sign = m.Up(3.6f);
        sign.MirroredX().At(0.7f, 0, 0).Cylinder(0.06f, 0.5f, White, 4);
        // Turned to lie along the hut's front and halved, which makes it about 2.5 long.
        Banana(sign.At(0, 0.85f, 0).Turned(90).Scaled(0.5f), withFittings: false);
    }

    /// <summary>Life jackets hanging on a rail.</summary>
    private static void VestRack(MeshBuilder m)
    {
        m.MirroredX().At(0.85f, 0, 0).Cylinder(0.06f, 1.7f, DarkWood, 4);
        m.Up(1.6f).Box(1.9f, 0.08f, 0.1f, DarkWood);
        for (int i = 0; i < 3; i++)
        {
            // Hung from 0.85 and 0.72 tall, so the tops end just below the rail at 1.6.
            var vest = m.At(-0.55f + (i * 0.55f), 0.85f, 0.02f);
            vest.Box(0.46f, 0.72f, 0.2f, Orange).At(0, 0.24f, 0.1f).Box(0.48f, 0.07f, 0.04f, Navy);
        }
    }

    /// <summary>A spare jet-ski on its trailer.</summary>
    private static void Trailer(MeshBuilder m)
    {
        m.MirroredX().At(0.55f, 0.3f, -0.2f).Wheel(0.3f, 0.2f, Ink, Steel);
        m.At(0, 0.36f, 0).Box(0.9f, 0.12f, 2.2f, Slate).At(0, 0, 1.3f).Box(0.1f, 0.1f, 0.8f, Slate);
        // The hull reaches 0.3 below its origin, or 0.285 at this scale, so raising it by 0.78
        // rests it just above the bed, whose top is at 0.48.
        JetSki(m.Up(0.78f).Scaled(0.95f));
    }
}
