/*
 * Describes the cafe in two layers: fixed scenery built by small mesh methods, and one moving
 * guest for each stool. Describe places the fruit, counter and bar tables, marks the blocked
 * ground and the queue, then calls Guest once per stool. Guest works out the routes first and
 * hands Serve a callback that derives pose, glass and juice from t alone, so nothing carries over
 * between calls. The layout arrays share one index, and ToTable ties the drawn table to the spot
 * where the glass lands.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The third cafe: a juice bar in a giant pineapple. The guest orders at the counter before it, carries its tall
/// glass of juice to a bar table, drinks it down to the bottom and goes.</summary>
public static class PineappleJuiceBar
{
    /// <summary>
    /// Ordered, Served, Seated and Drunk are the values of t at which a phase ends: the walk to the
    /// counter, the stand there, the carry to the table, the drinking. The chain of tests in Guest
    /// needs them in rising order.
    /// </summary>
    private const float Stool = 0.75f, TableTop = 1.25f, CounterZ = -1, Ordered = 0.07f, Served = 0.13f, Seated = 0.2f, Drunk = 0.88f;
    private const float Tall = 5, Girth = 2.1f;

    private static readonly Vector3 Pineapple = new(-0.8f, 0, -4.3f);
    private static readonly Vector3 Head = new(2, 0, 1.2f), Order = new(0.3f, 0, -0.1f), ToTable = new(0, 0, 0.9f);
    private static readonly Vector3[] Stools = [new(-5.2f, 0, -1.6f), new(-4.4f, 0, 2), new(4.1f, 0, -2.7f)];
    /// <summary>
    /// Each aisle point lies 1.2 beside the stool of the same index, towards the middle of the
    /// terrace. Guests reach the stool and leave it through this point, so they don't cross the
    /// table 0.9 in front of the stool.
    /// </summary>
    private static readonly Vector3[] Aisles = [new(-4, 0, -1.6f), new(-3.2f, 0, 2), new(2.9f, 0, -2.7f)];
    private static readonly Vector3[] Bends = [new(-4, 0, -0.1f), new(-3.2f, 0, 0.6f), new(2.9f, 0, -0.6f)];
    private static readonly Rgba[] Juices = [Orange, Pink, Lime];
    private static readonly (float, float)[] Terrace = [(-6.2f, -2.4f), (-4.8f, -3.2f), (1.6f, -3.2f), (5.4f, -3.8f), (5.8f, -1.4f), (4.4f, 0.2f), (-2.2f, 0.6f), (-2.6f, 3.6f), (-4.4f, 4), (-6.2f, 3)];
    private static readonly Rgba Peel = Rgba.Hex(0xF2B233), Leaf = Forest.Mixed(Lime, 0.25f);

    [ModelOf(nameof(StationKinds.Cafe3Bolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            m.Slab(Terrace, 0.04f, Cream, edge: Peach);
            m.At(Pineapple).With(Fruit);
            Counter(m.At(Pineapple.X, 0, CounterZ));
            for (int i = 0; i < Stools.Length; i++) BarTable(m.At(Stools[i]), Juices[i]);
            m.At(-6.2f, 0, -5.6f).Turned(60).Palm(5.2f, seed: 71);
            m.At(5.9f, 0, -5.5f).Bush(0.8f, seed: 12, blossom: Orange);
            m.At(-6.2f, 0, 4.9f).Bush(0.6f, seed: 14, blossom: Pink);
        });
        // Stands between the back of the counter at z -1.35 and the front of the fruit at about
        // -2.2.
        model.Add(Staff.Worker(Staff.Waiter(Lime, who: 5), Pose.Work).At(Pineapple.X + 0.3f, 0, CounterZ - 0.75f));
        // One block takes in the counter as well: it runs from z -5.4 to -0.6, and the counter's
        // front is at -0.65. The ordering guest at z -0.1 stays outside it.
        model.Solid(Pineapple.X, -3, 4.2f, Tall + 3, 4.8f);
        model.Obstacle(-6.2f, -5.6f, 0.5f);
        model.Till = new Vector3(Pineapple.X, Tall + 4.4f, Pineapple.Z);
        // The line starts at Head, which is also the first point of the guest's walk, so whoever
        // is served steps off without a jump.
        model.Queue((Head.X, Head.Z), (6, Head.Z), (6, 4.2f), (2.2f, 4.2f), (2.2f, 5.4f)).Roped(Orange, offset: 0.75f);
        for (int i = 0; i < Stools.Length; i++) Guest(model, i);
    }

    private static void Guest(BusinessModel model, int i)
    {
        var (stool, aisle) = (Stools[i], Aisles[i]);
        var table = stool + ToTable;
        model.Obstacle(table.X, table.Z, 0.6f);
        var toCounter = Curve.Straight(Head, Order);
        var toTable = Curve.Straight(Order, Bends[i], aisle, stool);
        // Shifts each guest's glass by 0.5, to x -0.2, 0.3 and 0.8, so that three served at once
        // don't share a spot.
        var onCounter = new Vector3(Order.X + (0.5f * (i - 1)), 1.12f, CounterZ + 0.1f);
        var onTable = table + new Vector3(0, TableTop, -0.15f);

        var glass = model.Part(m => m.Lathe([(0.16f, 0), (0.2f, 0.7f), (0.2f, 0.72f), (0, 0.72f)], Sky.Lighter(0.5f), 6)
            .At(0.08f, 0.6f, 0).Rolled(-15).Cylinder(0.04f, 0.5f, Red, 3)).At(onCounter);
        // Hangs on the glass and so moves and grows with it; only its own height is animated
        // below.
        var juice = model.Part(m => m.Cylinder(0.17f, 0.6f, Juices[i], 6), i, on: glass).At(0, 0.04f, 0);
        // The exit is the aisle point, where the last walk ends at t 1.
        var guest = model.Slot().Exit(aisle.X, aisle.Z);
        guest.Serve(t =>
        {
            var where = onCounter;
            if (t < Ordered) guest.Along(toCounter, t / Ordered).Doing(Pose.Walk);
            else if (t < Served) guest.At(Order.X, 0, Order.Z, facing: 180).Doing(t < Served - 0.02f ? Pose.Order : Pose.Wave);
            else if (t < Seated)
            {
                // Carried in both hands, a little ahead of the chest.
                float share = Ease.Between(t, Served, Seated);
                // PointAt and DirectionAt take a distance, while Along takes a share from 0 to 1,
                // hence the factor Length. At t 0.165 the share is 0.5, the middle of the route.
                var at = toTable.PointAt(share * toTable.Length);
                var ahead = toTable.DirectionAt(share * toTable.Length) with { Y = 0 };
                guest.Along(toTable, share).Doing(Pose.Walk);
                where = share < 0.95f ? at + (Vector3.Normalize(ahead) * 0.45f) + new Vector3(0, 1, 0) : onTable;
            }
            else if (t < 0.96f)
            {
                guest.At(stool.X, Stool, stool.Z).Doing(t < Drunk ? Pose.Eat : Pose.SitCheering);
                where = onTable;
            }
            else guest.At(Vector3.Lerp(stool, aisle, Ease.Between(t, 0.96f, 1)), Rotations.Yaw(i == 2 ? -90 : 90)).Doing(Pose.Walk);

            glass.Active = t is > Ordered + 0.02f and < 0.99f;
            glass.LocalPosition = where;
            // Pops up from a fifth of its size between t 0.09 and 0.11, starting just as the glass
            // becomes active.
            glass.Scaled(float.Lerp(0.2f, 1, Ease.Back(Ease.Between(t, Ordered + 0.02f, Ordered + 0.04f))));
            // Shrinks in height only, so the level sinks while the width still fits the glass.
            // Halfway, at t 0.54, the scale is 0.525 and the column about 0.32 high; it stops at
            // 0.05 and never becomes flat.
            juice.LocalScale = new Vector3(1, float.Lerp(1, 0.05f, Ease.Between(t, Seated, Drunk)), 1);
        });
    }

    /// <summary>The fruit: a scaly body, faceted in a diamond pattern, under a tall crown of leaves, with a round window and a door.</summary>
    private static void Fruit(MeshBuilder m)
    {
        const int Sides = 12;
        (float Radius, float Y)[] profile =
            [(1.4f, 0), (1.9f, 0.7f), (Girth, 1.6f), (Girth, 2.6f), (1.95f, 3.5f), (1.6f, 4.3f), (1.1f, Tall - 0.2f), (0.6f, Tall)];
        // Odd rings are turned by half a side, 15 degrees of the 30, so each corner sits over the
        // middle of an edge below and the faces form diamonds. Angle 0 points along z, to the
        // front.
        var rings = profile.Select((point, ring) => Enumerable.Range(0, Sides)
            .Select(side => (side + (ring % 2 * 0.5f)) * MathF.Tau / Sides)
            .Select(angle => new Vector3(point.Radius * MathF.Sin(angle), point.Y, point.Radius * MathF.Cos(angle))).ToArray()).ToList();
        m.Skin(rings, Paint.Stripes(Peel, Gold.Mixed(Orange, 0.35f)));
        // Closes the open top; its radius must match the last ring of the profile.
        m.Up(Tall).Disc(0.6f, Leaf.Darker(0.2f), 8);

        // Nine leaves 40 degrees apart close the circle, so the count and the angle must change
        // together.
        for (int i = 0; i < 9; i++)
        {
            float lean = i % 2 == 0 ? -58 : -72, size = i % 2 == 0 ? 0.8f : 0.62f;
            m.Up(Tall - 0.2f).Turned(i * 40).Pitched(lean).Scaled(size * 1.1f, size * 1.1f, size).Frond(i % 2 == 0 ? Leaf : Leaf.Lighter(0.12f));
        }

        var front = m.At(0, 0, Girth - 0.05f);
        front.At(0, 2.6f, 0).Pitched(90).Torus(0.55f, 0.12f, DarkWood, 8, 3);
        front.At(0, 2.6f, 0.04f).Pitched(90).Glowing().Disc(0.5f, Lamplight, 8);
        // Set back and turned to follow the round wall: 25 degrees round a radius of 1.9, the wall
        // is near x -0.8 and z 1.72, and the door stands at z 1.7.
        front.At(-0.85f, 0, -0.35f).Turned(-25).Door(Lime.Darker(0.2f), 0.75f, 1.6f, frame: DarkWood);
    }

    private static void Counter(MeshBuilder m)
    {
        m.Box(3.6f, 1.05f, 0.7f, White, top: PaleWood);
        m.At(0, 0.15f, 0.36f).Row(5, 0.68f).Panel(0.5f, 0.75f, Lemon);
        m.At(-1.3f, 1.05f, 0).Cylinder(0.22f, 0.5f, Steel, 6).Up(0.5f).Dome(0.22f, Glass, 6, 2);
        m.At(1.3f, 1.05f, 0).Repeated(3, -0.35f, 0, 0.05f).Sphere(0.15f, Paint.Stripes(Orange, Lemon), 5, 2);
        m.At(0, 2.7f, 0.1f).Awning(4, 1, Paint.Stripes(Lime, White), stripes: 7, drop: 0.4f);
        m.MirroredX().At(1.85f, 0, -0.1f).Cylinder(0.08f, 2.7f, White, 4);
    }

    private static void BarTable(MeshBuilder m, Rgba colour)
    {
        // Six points make five bands, coloured from the foot up: foot, stem and underside in
        // steel, then rim and seat in the guest's juice colour. A point added here needs a colour
        // too.
        m.Lathe([(0.3f, 0), (0.1f, 0.12f), (0.1f, Stool - 0.1f), (0.35f, Stool - 0.1f), (0.35f, Stool), (0, Stool)], Paint.Bands(Steel, Steel, Steel, colour, colour), 6);
        m.At(ToTable).Lathe(
            [(0.4f, 0), (0.1f, 0.12f), (0.1f, TableTop - 0.1f), (0.7f, TableTop - 0.1f), (0.7f, TableTop), (0, TableTop)],
            Paint.Bands(Steel, Steel, Steel, White, Lemon), 7);
    }
}
