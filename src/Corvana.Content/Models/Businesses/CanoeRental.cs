using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>Two canoes drawn up on the sand by a rental shed: the customer climbs in, paddles a loop out past the buoys,
/// and slips into the sea on the way back, while the empty canoe drifts home.</summary>
public static class CanoeRental
{
    private const float OnSand = 0.42f, Afloat = 0.2f, Beached = -0.9f, Seat = -0.12f;
    private const float Walked = 0.1f, Seated = 0.14f, Back = 0.88f, Out = 0.93f;

    private static readonly float[] Lanes = [-4.3f, -0.7f];
    private static readonly Rgba[] Hulls = [Coral, Sun];
    private static readonly Vector3 Head = new(2.2f, 0, -2.6f);

    [ModelOf(nameof(StationKinds.KanoBolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Shed(m.At(-4.6f, 0, -7.4f));
            Rack(m.At(5, 0, -9.4f));
            m.At(-6.1f, 0, -4.4f).Turned(70).Palm(5.2f, seed: 19);
            foreach (var (x, z) in new[] { (-6.2f, 5.5f), (-2.5f, 11.8f), (1.6f, 5.8f), (2.6f, 10.5f) })
            {
                m.At(x, -0.1f, z).Sphere(0.5f, Paint.Bands(Red, White, Red), 6, 3);
            }
        });
        model.Add(Staff.Worker(Staff.Attendant(Teal, who: 7), Pose.Stand).At(-2.5f, 0, -3.4f));
        model.Obstacle(-2.5f, -3.4f, 0.5f);
        model.Solid(-4.6f, -7.4f, 3.4f, 4.2f, 2.6f);
        model.Solid(5, -9.4f, 3.2f, 1.6f, 1.1f);
        model.TapBox(new Vector3(-2.5f, 0.5f, Beached), new Vector3(6, 1, 4.6f));
        model.Till = new Vector3(-4.6f, 6.4f, -7.4f);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, -5.6f), (-1.4f, -5.6f), (-1.4f, -7.1f), (3.4f, -7.1f)).Roped(Teal, offset: 0.75f);
        for (int i = 0; i < Lanes.Length; i++) Paddler(model, i);
    }

    private static void Paddler(BusinessModel model, int lane)
    {
        float x = Lanes[lane], turn = lane == 0 ? 1 : -1;
        var home = new Vector3(x, OnSand, Beached);
        var loop = Curve.Through(
            home, new(x, Afloat, 2.6f), new(x + (1.3f * turn), Afloat, 6.6f), new(x + (0.2f * turn), Afloat, 10.6f),
            new(x - (1.5f * turn), Afloat, 7.6f), new(x - (0.5f * turn), Afloat, 4.2f));
        var end = loop.PointAt(loop.Length);
        var wading = end + new Vector3(1.1f * turn, 0, 0.3f);

        var canoe = model.Part(m => Canoe(m, Hulls[lane]), lane).At(home);
        var paddle = model.Part(Paddle, on: canoe).At(0, 0.55f, 0.1f);
        var way = Curve.Straight(Head, new(x + 1.2f, 0, Beached + 0.2f), new(x + 0.5f, 0, Beached));

        var slot = model.Slot();
        slot.Serve(t =>
        {
            var (at, facing) = (home, Quaternion.Identity);
            if (t is >= Seated and < Back)
            {
                float share = Ease.InOut(Ease.Between(t, Seated, Back));
                at = loop.PointAt(share * loop.Length);
                facing = Rotations.Facing(loop.DirectionAt(share * loop.Length) with { Y = 0 });
            }
            else if (t >= Back)
            {
                // Home again, backwards and empty, pushed by the waves.
                float share = Ease.InOut(Ease.Between(t, Out, 1));
                at = Vector3.Lerp(end, home, share);
                facing = Rotations.Facing(Vector3.Lerp(loop.DirectionAt(loop.Length), Vector3.UnitZ, share) with { Y = 0 });
            }

            canoe.LocalPosition = at + new Vector3(0, t is > Seated and < Back ? 0.05f * Ease.Wave(t * 9) : 0, 0);
            canoe.LocalRotation = facing;
            float stroke = t is > Seated and < Back ? Ease.Wave(t * 11) : 0;
            paddle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(50 * stroke))
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(20 * MathF.Abs(stroke)));
            paddle.Active = t is > Seated and < Back;

            if (t < Walked) slot.Along(way, t / Walked).Doing(Pose.Walk);
            else if (t < Back) slot.At(at + Vector3.Transform(new Vector3(0, Seat, 0), facing), facing).Doing(t < Seated ? Pose.Sit : Pose.Paddle);
            else if (t < Out) slot.At(Vector3.Lerp(end, wading with { Y = -1.03f }, Ease.Between(t, Back, Out)), facing).Doing(Pose.Wade);
            else slot.At(wading.X, -1.03f - (0.4f * Ease.Arch(Ease.Between(t, Out, 1))), wading.Z).Doing(Pose.Wade);
        });
    }

    /// <summary>A hull whose rim is at the origin and whose bow points to +z, with a seat and a white stripe.</summary>
    private static void Canoe(MeshBuilder m, Rgba hull)
    {
        m.Pitched(180).Scaled(0.62f, 0.42f, 2.2f).Dome(1, Paint.Bands(hull, hull, White), 10, 3);
        var deck = Enumerable.Range(0, 14).Select(i => (0.6f * MathF.Cos(i * MathF.Tau / 14), 2.15f * MathF.Sin(i * MathF.Tau / 14))).ToArray();
        m.Up(-0.02f).Slab(deck, 0.06f, hull.Lighter(0.15f), edge: White);
        m.Up(0.04f).Slab([(-0.35f, -0.5f), (0.35f, -0.5f), (0.3f, 0.6f), (-0.3f, 0.6f)], 0.03f, hull.Darker(0.35f));
    }

    private static void Paddle(MeshBuilder m)
    {
        m.Rolled(90).Up(-1.1f).Cylinder(0.05f, 2.2f, PaleWood, 4);
        m.MirroredX().At(1.1f, 0, 0).Box(0.5f, 0.05f, 0.25f, Teal);
    }

    private static void Shed(MeshBuilder m)
    {
        m.Box(3, 2.6f, 2.2f, White, bevel: 0.08f).Up(2.6f).GableRoof(3.4f, 1, 2.6f, Teal, White);
        var front = m.At(0, 0, 1.12f);
        front.At(-0.6f, 0, 0).Door(Teal.Darker(0.2f), 1, 2.1f);
        front.At(0.8f, 1.1f, 0).Window(0.9f, 0.8f);
        front.At(0, 2.6f, 0.1f).Awning(3.2f, 0.7f, Paint.Stripes(Teal, White), stripes: 7, drop: 0.35f);
        m.At(1.7f, 1.3f, 0.4f).Rolled(-12).Box(0.5f, 2.4f, 0.08f, PaleWood).Up(2.4f).Box(0.6f, 0.3f, 0.12f, Coral);
    }

    private static void Rack(MeshBuilder m)
    {
        m.MirroredX().At(1.3f, 0, 0).Box(0.16f, 1.3f, 0.8f, DarkWood);
        m.Up(0.55f).Box(2.9f, 0.1f, 0.9f, DarkWood);
        m.At(0, 1.1f, 0).Turned(90).Scaled(1, 1, 0.65f).With(hull => Canoe(hull, Sky));
    }
}
