/*
 * Builds a round bar and a row of three tables, and has a guest drink a coconut at each. Describe
 * places the scenery, the staff and the queue, then calls Guest for each x in Chairs. Guest adds
 * the table's obstacle, a coconut part and a slot, and its function of t drives guest and coconut
 * together. Hut, Totem, Torch and TableForOne draw around their own origin, so Describe decides
 * where they stand.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The second cafe: a round thatched tiki bar with a carved totem, and three bamboo tables in a row where the
/// guests drink from coconuts, each with a straw and a paper umbrella, under flaming torches.</summary>
public static class TikiBar
{
    private const float Floor = 0.1f, SeatHeight = 0.6f, TableHeight = 1.1f, Row = -4.2f, BarX = -3.9f, BarZ = -3.7f;
    /// <summary>
    /// Shares of one service: seated at 0.2, done drinking at 0.88.
    /// </summary>
    private const float Seated = 0.2f, Finished = 0.88f;

    /// <summary>
    /// Chairs stand 2.4 apart and the aisle lies 1.2 to the side, halfway to the next one. Tables
    /// are 0.75 in radius, so a guest at x = 1.4 passes with 0.45 to spare on both sides; closer
    /// chairs would eat into that.
    /// </summary>
    private static readonly float[] Chairs = [0.2f, 2.6f, 5.0f];
    /// <summary>
    /// At ground level, unlike the later points of a guest's way, which lie on the deck at Floor.
    /// </summary>
    private static readonly Vector3 Head = new(-1.0f, 0, 0.6f);
    private static readonly Vector3 ChairToTable = new(0, 0, 1.3f), ChairToAisle = new(1.2f, 0, 0);
    private static readonly Rgba Bamboo = Rgba.Hex(0xD9C27A);

    [ModelOf(nameof(StationKinds.Cafe2Bolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            m.At(1.4f, 0, -3.4f).Deck(11, Floor, 5.6f, Boardwalk.Lighter(0.15f), plank: 0.8f);
            Hut(m.At(BarX, 0, BarZ));
            Totem(m.At(-6.3f, 0, 5.1f));
            foreach (float x in Chairs) TableForOne(m.At(x, Floor, Row));
            foreach (float x in (float[])[-0.9f, 6.4f]) Torch(m.At(x, Floor, -6));
            m.At(6.2f, 0, 2.6f).Bush(0.8f, seed: 14, blossom: Coral);
        });
        model.Add(Staff.Worker(Staff.Waiter(Coral, who: 9), Pose.Work).At(BarX - 0.3f, Floor, BarZ - 0.4f));
        model.Solid(BarX, BarZ, 5.2f, 5.6f, 5.2f);
        // Repeats the totem's position from the scenery above; the two must move together.
        model.Obstacle(-6.3f, 5.1f, 0.6f);
        model.Till = new Vector3(BarX, 7.4f, BarZ);
        model.Queue((Head.X, Head.Z), (-5.6f, Head.Z), (-5.6f, 3.4f), (-0.6f, 3.4f)).Roped(Orange, offset: 0.75f);
        foreach (float x in Chairs) Guest(model, new Vector3(x, Floor, Row));
    }

    private static void Guest(BusinessModel model, Vector3 chair)
    {
        var (table, aisle) = (chair + ChairToTable, chair + ChairToAisle);
        model.Obstacle(table.X, table.Z, 0.75f);
        var way = Curve.Straight(Head, new(aisle.X, Floor, -1.4f), aisle, chair);
        // The table point already holds Floor, so adding TableHeight sets the coconut on the table
        // top at 1.2, shifted slightly towards the drinker.
        var coconut = model.Part(Coconut).At(table + new Vector3(-0.1f, TableHeight, -0.15f));
        var guest = model.Slot().Exit(aisle.X, aisle.Z);
        guest.Serve(t =>
        {
            if (t < Seated) guest.Along(way, t / Seated).Doing(Pose.Walk);
            else if (t < 0.96f) guest.At(chair.X, Floor + SeatHeight, chair.Z).Doing(t < Finished ? Pose.Eat : Pose.SitCheering);
            else guest.At(float.Lerp(chair.X, aisle.X, Ease.Between(t, 0.96f, 1)), Floor, chair.Z, facing: 90).Doing(Pose.Walk);

            // Shown while the guest drinks and gone when the cheering starts. It grows from a
            // tenth to full size between 0.2 and 0.25.
            coconut.Active = t is > Seated and < Finished;
            coconut.Scaled(float.Lerp(0.1f, 1, Ease.Back(Ease.Between(t, Seated, Seated + 0.05f))));
            // Rocks the coconut about its foot, because the part's origin lies on the table top; 8
            // is the swing in degrees.
            coconut.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(8 * Ease.Wave(t * 10)));
        });
    }

    private static void Coconut(MeshBuilder m)
    {
        m.Up(0.25f).Sphere(0.28f, DarkWood, 6, 3).Up(0.2f).Disc(0.16f, Cream, 6);
        m.At(0.05f, 0.2f, 0).Beam(Vector3.Zero, new(0.12f, 0.45f, 0.05f), 0.05f, Magenta, 3);
        m.At(-0.1f, 0.35f, 0.05f).Rolled(25).Cylinder(0.02f, 0.35f, White, 3).Up(0.35f).Cone(0.25f, 0.14f, Paint.Stripes(Sun, Teal), 6);
    }

    private static void Hut(MeshBuilder m)
    {
        // The profile goes up the outer wall, out under the lip, across the counter top at 1.3 and
        // down inside to a floor at 0.2, so one shape gives both counter and floor.
        m.Lathe([(2.3f, 0), (2.3f, 1.15f), (2.45f, 1.15f), (2.45f, 1.3f), (1.7f, 1.3f), (1.7f, 0.2f), (0, 0.2f)],
            Paint.Stripes(Bamboo, Bamboo.Darker(0.15f)), 14);
        m.Ring(6, 2.2f).Cylinder(0.13f, 4.1f, Bamboo.Darker(0.1f), 5);
        m.Up(4).ThatchRoof(2.8f, 2.1f, sides: 10);
        // Three lanterns are 120 degrees apart and six posts 60, so a turn of 30 hangs the
        // lanterns midway between posts.
        var lanterns = m.Turned(30).Ring(3, 2.4f).Up(3.1f);
        // The cord runs 0.8 up from the lamp to 3.9, just under the thatch that starts at 4.
        lanterns.Cylinder(0.02f, 0.8f, Ink, 3).Glowing().Sphere(0.22f, Lamplight, 5, 3);
        var shelf = m.At(0, 0, -0.9f);
        shelf.Box(2.4f, 1.7f, 0.6f, DarkWood, top: PaleWood);
        shelf.At(-0.8f, 1.7f, 0).Row(5, 0.4f).Cylinder(0.1f, 0.45f, Paint.Stripes(Lime, Orange, Sky, Pink, Sun), 4);
        m.At(1.5f, 1.3f, 1.4f).Sphere(0.3f, DarkWood, 5, 3).At(0.5f, 0, 0.2f).Sphere(0.3f, Lime, 5, 3);
    }

    /// <summary>A tiki pole: three carved faces stacked, with a crown of leaves.</summary>
    private static void Totem(MeshBuilder m)
    {
        Rgba[] woods = [DarkWood, Terracotta, DarkWood];
        for (int i = 0; i < 3; i++)
        {
            // A step of 1.1 for heads 1.05 tall leaves a thin groove between them. The leaves
            // start at 3.3, which is three steps; another head would need that raised.
            var head = m.Up(i * 1.1f);
            head.Box(0.9f, 1.05f, 0.9f, woods[i], bevel: 0.08f);
            head.At(0, 0.6f, 0.47f).MirroredX().At(0.2f, 0, 0).Box(0.22f, 0.18f, 0.06f, White);
            head.At(0, 0.22f, 0.47f).Box(0.5f, 0.14f, 0.06f, i == 1 ? Sun : Red);
        }

        m.Up(3.3f).Ring(5).Pitched(-50).Frond(Green);
    }

    private static void Torch(MeshBuilder m)
    {
        m.Cylinder(0.1f, 2.6f, Bamboo.Darker(0.2f), 4).Up(2.6f).Cylinder(0.18f, 0.3f, DarkWood, 5, topRadius: 0.25f)
            .Up(0.3f).Glowing().Cone(0.22f, 0.6f, Orange, 5);
    }

    private static void TableForOne(MeshBuilder m)
    {
        m.Cylinder(0.4f, SeatHeight, Paint.Stripes(Bamboo, Bamboo.Darker(0.2f)), 7, top: Coral);
        m.At(0, SeatHeight, -0.45f).Box(0.8f, 0.8f, 0.1f, Bamboo.Darker(0.1f));
        // The leg is shortened by the top's thickness of 0.1, so the surface ends at TableHeight,
        // where Guest puts the coconut.
        m.At(ChairToTable).Cylinder(0.16f, TableHeight - 0.1f, Bamboo.Darker(0.25f), 5)
            .Up(TableHeight - 0.1f).Cylinder(0.75f, 0.1f, Bamboo, 9, top: PaleWood);
    }
}
