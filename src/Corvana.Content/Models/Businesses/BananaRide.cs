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
    private const float Shore = 0.9f, Afloat = 0.3f, Rope = 1.6f, Length = 4.6f, SeatSpacing = 1.0f, Out = 0.06f, Home = 0.94f;

    private static readonly Vector3 Rest = new(0.8f, Afloat, Shore), Head = new(3.6f, 0, -0.8f);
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
            Kiosk(m.At(-6.6f, 0, -7.4f));
            foreach (var (x, z) in new[] { (-4.2f, 6.6f), (0, 8.2f), (4.2f, 6.6f) }) m.At(x, -0.1f, z).Sphere(0.45f, Paint.Bands(Orange, White, Orange), 6, 3);
            m.At(7.6f, 0, -8.6f).Turned(200).Palm(5.8f, seed: 33);
            m.At(-2.6f, 0, -2.2f).Repeated(3, 0.7f, 0, 0).Box(0.5f, 0.7f, 0.25f, Orange, top: Red);
        });
        model.Solid(-6.6f, -7.4f, 3, 4, 2.4f);
        model.TapBox(new Vector3(Rest.X - 1, 0.8f, Shore), new Vector3(Length + 4, 1.6f, 1.6f));
        model.Till = new Vector3(-6.6f, 6.2f, -7.4f);
        model.Queue((Head.X, Head.Z), (8, Head.Z), (8, -3.8f), (1, -3.8f), (1, -6.2f), (5, -6.2f)).Roped(Sun, offset: 0.75f);

        var banana = model.Part(Banana).At(Rest);
        var jetski = model.Part(JetSki).At(Rest - new Vector3(Lag, 0, 0));
        jetski.AddChild(Posture.Holder(Pose.Straddle, 0.1f, 0.55f, 0).Turned(0)).AddChild(Figure.Build(Staff.Lifeguard));
        var rope = model.Part(m => m.Beam(Vector3.Zero, new(0, 0, -1), 0.06f, White, 3));
        var riders = Enumerable.Range(0, 4).Select(i => model.Slot(on: banana).At(0, 0.45f, (Length / 2) - 0.8f - (i * SeatSpacing)).Doing(Pose.Straddle)).ToArray();
        var spray = model.Splash(Rest - new Vector3(Lag, 0.3f, 0), Out);

        model.ServeGroup(t =>
        {
            float travelled = Lag + ((Way.Length - Lag) * Ease.InOut(Ease.Between(t, Out, Home)));
            var (ski, tail) = (Way.PointAt(travelled), Way.PointAt(travelled - Lag));
            var (skiHeading, bananaHeading) = (Way.DirectionAt(travelled), Way.DirectionAt(travelled - Lag));
            float rocking = t is > Out and < Home ? 0.06f * Ease.Wave(t * 17) : 0;
            jetski.At(ski + new Vector3(0, rocking, 0));
            jetski.LocalRotation = Rotations.Facing(skiHeading with { Y = 0 });
            banana.At(tail + new Vector3(0, -rocking, 0));
            banana.LocalRotation = Rotations.Facing(bananaHeading with { Y = 0 });

            var stern = ski - (Vector3.Normalize(skiHeading) * 0.9f) + new Vector3(0, 0.25f, 0);
            var nose = tail + (Vector3.Normalize(bananaHeading) * (Length / 2)) + new Vector3(0, 0.25f, 0);
            rope.At(stern);
            rope.LocalRotation = Rotations.Facing(stern - nose);
            rope.LocalScale = new Vector3(1, 1, Vector3.Distance(stern, nose));
            foreach (var rider in riders) rider.Doing(t is > Out and < Home ? Pose.SitCheering : Pose.Straddle);
            spray(t);
        });
    }

    /// <summary>The banana, along +z with its nose forward: a fat curved tube, with handles and footrests.</summary>
    private static void Banana(MeshBuilder m)
    {
        var spine = Curve.Through(new(0, 0.6f, (Length / 2) + 0.3f), new(0, 0.05f, (Length / 2) - 0.6f), new(0, 0, 0), new(0, 0.1f, -Length / 2));
        var rings = Enumerable.Range(0, 9).Select(i =>
        {
            float share = i / 8f, radius = 0.45f * MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * float.Lerp(0.08f, 0.94f, share))));
            var centre = spine.PointAt(spine.Length * (1 - share));
            return Rounds.Circle(MathF.Max(0.08f, radius), 0, 8).Select(p => centre + new Vector3(p.X, p.Z, 0)).ToArray();
        }).ToArray();
        m.Skin(rings, Paint.Bands(Sun, Sun, Lemon, Lemon, Sun, Sun, Lemon, DarkWood), closed: true);
        m.MirroredX().At(0.55f, -0.25f, 0).Scaled(1, 1, 4.2f).Cylinder(0.22f, 1, Sun, 6);
        for (int i = 0; i < 4; i++) m.At(0, 0.42f, (Length / 2) - 0.5f - (i * SeatSpacing)).Box(0.7f, 0.08f, 0.1f, Red);
    }

    private static void JetSki(MeshBuilder m)
    {
        m.Up(-0.25f).Slab([(0, 1.1f), (0.45f, 0.4f), (0.45f, -0.9f), (-0.45f, -0.9f), (-0.45f, 0.4f)], 0.45f, White, edge: Blue);
        m.At(0, 0.2f, -0.25f).Box(0.45f, 0.2f, 0.9f, Ink, top: Ink);
        m.At(0, 0.2f, 0.45f).Box(0.5f, 0.4f, 0.3f, Blue).Up(0.4f).Box(0.9f, 0.08f, 0.1f, Slate);
    }

    private static void Kiosk(MeshBuilder m)
    {
        m.Box(2.6f, 2.6f, 2, Sun, bevel: 0.1f).Up(2.6f).Box(3, 0.2f, 2.4f, White).Up(0.2f).HipRoof(2.8f, 0.8f, 2.2f, Blue);
        m.At(0, 1.1f, 1.02f).Window(1.5f, 1.1f, shutters: Blue);
        m.At(0, 3.9f, 0).Extrude([(-0.9f, 0), (0.9f, 0), (1.2f, 0.5f), (0.6f, 0.9f), (-0.6f, 0.9f), (-1.2f, 0.5f)], 0.12f, Sun, edge: Lemon);
    }
}
