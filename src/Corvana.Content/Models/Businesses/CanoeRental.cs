/*
 * Sets out a shed, a rack and buoys, then gives each of two lanes a canoe, a paddle and a customer
 * slot. Paddler plans the lane's route once; its Serve callback then turns t, the share of the
 * rental from 0 to 1, into poses for all three. It first finds where the canoe is and how it
 * faces, and the customer's seat is taken from that result, so that order matters. The canoe ends
 * a rental exactly where and how it began, ready for the next. Canoe draws both the moving boats
 * and the spares on the rack.
 */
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
    /// <summary>
    /// Heights of the canoe's rim, which is the origin of its mesh. The keel amidships is 0.42
    /// below the rim, so OnSand rests it on the ground, and Afloat sinks it by 0.22. Beached is the
    /// z of the berths, and Seat the customer's height relative to the rim.
    /// </summary>
    private const float OnSand = 0.42f, Afloat = 0.2f, Beached = -0.9f, Seat = -0.12f;
    /// <summary>
    /// Shares of the rental in rising order: at the canoe by 0.1, sitting until 0.14, paddling
    /// until 0.88, out of the boat by 0.93. The canoe drifts home in what is left.
    /// </summary>
    private const float Walked = 0.1f, Seated = 0.14f, Back = 0.88f, Out = 0.93f;

    /// <summary>
    /// One x for each canoe; Hulls must have a colour for each, and Paddler treats lane 0 as the
    /// one that bends to the other side.
    /// </summary>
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
        // The two solids lie on the spots where the scenery puts the shed and the rack, so each
        // pair has to be moved together.
        model.Solid(-4.6f, -7.4f, 3.6f, 4.2f, 2.6f);
        model.Solid(5, -9.4f, 3.2f, 2.2f, 1.1f);
        // Spans x -5.5 to 0.5 and z -3.2 to 1.4, just enough for both canoes in their berths,
        // which are 4.5 long.
        model.TapBox(new Vector3(-2.5f, 0.5f, Beached), new Vector3(6, 1, 4.6f));
        model.Till = new Vector3(-4.6f, 6.4f, -7.4f);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, -5.6f), (-1.4f, -5.6f), (-1.4f, -7.1f), (3.4f, -7.1f)).Roped(Teal, offset: 0.75f);
        for (int i = 0; i < Lanes.Length; i++) Paddler(model, i);
    }

    private static void Paddler(BusinessModel model, int lane)
    {
        // Mirrors the route: lane 0 bends towards +x first and lane 1 towards -x, so both loops
        // have the same shape.
        float x = Lanes[lane], turn = lane == 0 ? 1 : -1;
        var home = new Vector3(x, OnSand, Beached);
        // Starts at the berth, drops from sand height to water height by the second point and
        // turns back at z = Beached + 11.5 or so. It stops offshore at z 4.2, for the way to the
        // berth is covered by the drift.
        var loop = Curve.Through(
            home, new(x, Afloat, 2.6f), new(x + (1.3f * turn), Afloat, 6.6f), new(x + (0.2f * turn), Afloat, 10.6f),
            new(x - (1.5f * turn), Afloat, 7.6f), new(x - (0.5f * turn), Afloat, 4.2f));
        var end = loop.PointAt(loop.Length);
        // Where the customer stands after leaving the boat, a little to one side of it; the height
        // is replaced when it is used.
        var wading = end + new Vector3(1.1f * turn, 0, 0.3f);

        var canoe = model.Part(m => Canoe(m, Hulls[lane]), lane).At(home);
        // Hangs on the canoe, so it follows the boat's place and heading, and only the stroke has
        // to be set on it.
        var paddle = model.Part(Paddle, on: canoe).At(0, 0.55f, 0.1f);
        var way = Curve.Straight(Head, new(x + 1.2f, 0, Beached + 0.2f), new(x + 0.5f, 0, Beached));

        var slot = model.Slot();
        slot.Serve(t =>
        {
            // Holds until the paddling starts: the canoe lies in its berth with the bow to the sea
            // while the customer walks up and sits down.
            var (at, facing) = (home, Quaternion.Identity);
            if (t is >= Seated and < Back)
            {
                float share = Ease.InOut(Ease.Between(t, Seated, Back));
                // PointAt takes a distance along the curve, hence the factor Length. Easing the
                // share makes the canoe set off and stop gently.
                at = loop.PointAt(share * loop.Length);
                // Dropping Y keeps the hull level while the route runs down from the sand to the
                // water.
                facing = Rotations.Facing(loop.DirectionAt(share * loop.Length) with { Y = 0 });
            }
            else if (t >= Back)
            {
                // Home again, backwards and empty, pushed by the waves.
                float share = Ease.InOut(Ease.Between(t, Out, 1));
                // The share starts at Out, so between 0.88 and 0.93 the canoe waits at the end of
                // the loop while the customer gets out.
                at = Vector3.Lerp(end, home, share);
                // Swings from the last paddling direction round to +z, which is the heading of the
                // beached canoe, so the next rental starts without a jerk.
                facing = Rotations.Facing(Vector3.Lerp(loop.DirectionAt(loop.Length), Vector3.UnitZ, share) with { Y = 0 });
            }

            // The bobbing is added here and not to at, which the customer's position uses further
            // down.
            canoe.LocalPosition = at + new Vector3(0, t is > Seated and < Back ? 0.05f * Ease.Wave(t * 9) : 0, 0);
            canoe.LocalRotation = facing;
            float stroke = t is > Seated and < Back ? Ease.Wave(t * 11) : 0;
            // The right-hand factor applies first: a tilt of up to 20 degrees, then a roll of up
            // to 50 that dips one blade and then the other. Abs makes the tilt go the same way for
            // both sides.
            paddle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(50 * stroke))
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(20 * MathF.Abs(stroke)));
            paddle.Active = t is > Seated and < Back;

            if (t < Walked) slot.Along(way, t / Walked).Doing(Pose.Walk);
            else if (t < Back) slot.At(at + Vector3.Transform(new Vector3(0, Seat, 0), facing), facing).Doing(t < Seated ? Pose.Sit : Pose.Paddle);
            else if (t < Out) slot.At(Vector3.Lerp(end, wading with { Y = -1.03f }, Ease.Between(t, Back, Out)), facing).Doing(Pose.Wade);
            else slot.At(wading.X, -1.03f - (0.4f * Ease.Arch(Ease.Between(t, Out, 1))), wading.Z).Doing(Pose.Wade);
        });
    }

    /// <summary>A kayak whose rim is at the origin and whose bow points to +z: a ridged deck that rises to both tips, an open
    /// cockpit with a dark rim, and a white stripe along the sheer.</summary>
    private static void Canoe(MeshBuilder m, Rgba hull)
    {
        // An odd count puts a ring exactly amidships: ring 4 of 0 to 8 falls at z 0.
        const int Stations = 9;
        var rings = Enumerable.Range(0, Stations).Select(i =>
        {
            float z = float.Lerp(-2.25f, 2.25f, i / (Stations - 1f)), along = z / 2.25f;
            // Along runs from -1 to 1. At 0 the half width is 0.62 and the keel 0.42 deep; at
            // either tip the keel is 0 and the width is held at 0.04, so the end ring does not
            // shrink to a point.
            float width = MathF.Max(0.04f, 0.62f * MathF.Sqrt(1 - (along * along))), keel = 0.42f * MathF.Sqrt(1 - (along * along * along * along));
            // The fourth power keeps the rim almost flat amidships and lifts it by 0.28 at the
            // tips, while the ridge fades out towards them.
            float lift = 0.28f * along * along * along * along, ridge = 0.14f * (1 - (along * along));
            // Eight points from the keel up one side, over the ridge and down the other. The order
            // has to be the same in each ring for the skin to join like with like.
            return new Vector3[]
            {
                new(0, lift - keel, z), new(width * 0.8f, lift - (keel * 0.55f), z), new(width, lift, z), new(width * 0.5f, lift + (ridge * 0.8f), z),
                new(0, lift + ridge, z), new(-width * 0.5f, lift + (ridge * 0.8f), z), new(-width, lift, z), new(-width * 0.8f, lift - (keel * 0.55f), z)
            };
        }).ToArray();
        // Eight colours for the eight points of a ring; change the two together.
        m.Skin(rings, Paint.Stripes(hull.Darker(0.15f), White, hull, hull, hull.Lighter(0.12f), hull.Lighter(0.12f), hull, White));
        var cockpit = Enumerable.Range(0, 10).Select(i => (0.36f * MathF.Cos(i * MathF.Tau / 10), 0.62f * MathF.Sin(i * MathF.Tau / 10))).ToArray();
        // The slab's top comes to 0.16, just above the ridge at 0.14, so the dark cockpit shows
        // through the deck.
        m.At(0, 0.07f, -0.15f).Slab(cockpit, 0.09f, Ink, edge: hull.Darker(0.35f));
    }

    private static void Paddle(MeshBuilder m)
    {
        // The roll lays the shaft along x, and starting at -1.1 centres its 2.2 length on the
        // grip, about which the stroke turns it.
        m.Rolled(90).Up(-1.1f).Cylinder(0.05f, 2.2f, PaleWood, 4);
        m.MirroredX().At(1.1f, 0, 0).Box(0.5f, 0.05f, 0.25f, Teal);
    }

    private static void Shed(MeshBuilder m)
    {
        m.Box(3.3f, 2.8f, 2.4f, White, bevel: 0.08f).Up(2.8f).GableRoof(3.8f, 1.2f, 2.9f, Teal, White);
        // 0.02 in front of the wall, which is 1.2 from the middle, so that door and window do not
        // lie in the same plane as it.
        var front = m.At(0, 0, 1.22f);
        front.At(-0.7f, 0, 0).Door(Teal.Darker(0.2f), 1, 2.1f);
        front.At(0.85f, 1.1f, 0).Window(1, 0.9f);
        front.At(0, 2.75f, 0.1f).Awning(3.5f, 0.8f, Paint.Stripes(Teal, White), stripes: 7, drop: 0.35f);
        m.At(-1.9f, 0, 1.1f).Flag(4.4f, Coral, 1.1f);

        // Two paddles leaning on the side wall, blades up.
        var side = m.At(1.72f, 0, 0);
        side.At(0, 1.3f, -0.5f).Rolled(-10).Box(0.07f, 2.4f, 0.07f, PaleWood).Up(2.4f).Box(0.1f, 0.6f, 0.28f, Coral);
        side.At(0, 1.3f, 0.4f).Rolled(-14).Box(0.07f, 2.4f, 0.07f, PaleWood).Up(2.4f).Box(0.1f, 0.6f, 0.28f, Sun);
    }

    /// <summary>Two spare kayaks on a rack of two tiers.</summary>
    private static void Rack(MeshBuilder m)
    {
        m.MirroredX().At(1.3f, 0, 0).Box(0.16f, 1.9f, 0.8f, DarkWood);
        m.Up(0.55f).Box(2.9f, 0.1f, 0.9f, DarkWood).Up(0.8f).Box(2.9f, 0.1f, 0.9f, DarkWood);
        // Turned so that the boat's length lies along the shelves, and shortened to 0.65: 4.5
        // becomes about 2.9, the shelf's length. Both boats lie at the same height over their
        // shelf.
        m.At(0, 1.0f, 0).Turned(90).Scaled(1, 1, 0.65f).With(hull => Canoe(hull, Sky));
        m.At(0, 1.8f, 0).Turned(90).Scaled(1, 1, 0.65f).With(hull => Canoe(hull, Lime));
    }
}
