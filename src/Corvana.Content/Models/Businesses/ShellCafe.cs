/*
 * Builds a cafe whose bar is an open shell, with two single tables where guests eat a dessert that
 * shrinks as they go. Describe draws the scenery and calls Guest once per chair; Guest adds the
 * table's obstacle, the glass and its scoops, and a slot whose function of t moves all three
 * together. Positions hang on Floor, Chairs and the two offsets from a chair, which the drawing
 * and the guests share.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The first cafe: a bar in a giant open scallop, and two tables on its terrace.</summary>
public static class ShellCafe
{
    private const float Floor = 0.12f, SeatHeight = 0.62f, TableHeight = 1.15f, BarX = -2.6f, BarZ = -4.9f;
    /// <summary>
    /// Shares of one service: the guest reaches the chair at Seated and stops eating at Finished.
    /// </summary>
    private const float Seated = 0.18f, Finished = 0.9f;
    private const int Ribs = 9;

    private static readonly Vector3 Head = new(-1.4f, Floor, 0.6f);
    private static readonly Vector3[] Chairs = [new(3.9f, Floor, -3.6f), new(3.9f, Floor, 1.4f)];
    /// <summary>
    /// Measured from a chair, so moving a chair takes its table, glass, obstacle, walking route and
    /// exit along with it.
    /// </summary>
    private static readonly Vector3 ChairToTable = new(0, 0, 1.35f), ChairToAisle = new(-1.5f, 0, 0);

    [ModelOf(nameof(StationKinds.Cafe1Bolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            m.At(0, 0, -0.2f).Deck(13, Floor, 12, Cream.Darker(0.04f), plank: 0.9f);
            Scallop(m.At(BarX, Floor, BarZ));
            Bar(m.At(BarX, Floor, BarZ));
            foreach (var chair in Chairs) TableForOne(m.At(chair));
            m.At(5.8f, Floor, 5).Cylinder(0.5f, 0.6f, Teal, 6, topRadius: 0.65f).Up(0.5f).Bush(0.7f, blossom: Pink);
            m.At(5.7f, Floor, -5.3f).Turned(200).Palm(5.5f, seed: 3);
        });
        // The extra 0.2 is the height of the bowl's inner floor in Bar, on which the waiter
        // stands.
        model.Add(Staff.Worker(Staff.Waiter(Teal), Pose.Work).At(BarX - 0.9f, Floor + 0.2f, BarZ + 1.7f));
        // The -3.8 is written out and does not follow BarZ; move it by hand when the bar moves.
        model.Solid(BarX, -3.8f, 6.6f, 5, 4.4f);
        model.Till = new Vector3(BarX, 7.2f, BarZ - 1);
        model.Queue((Head.X, Head.Z), (-5.2f, Head.Z), (-5.2f, 3.6f), (-2.4f, 3.6f)).Roped(Teal, offset: -0.75f);
        foreach (var chair in Chairs) Guest(model, chair);
    }

    private static void Guest(BusinessModel model, Vector3 chair)
    {
        var (table, aisle) = (chair + ChairToTable, chair + ChairToAisle);
        model.Obstacle(table.X, table.Z, 0.8f);
        var way = Curve.Straight(Head, new(0.8f, Floor, Head.Z), aisle, chair);
        var glass = model.Part(m => m.Lathe([(0.22f, 0), (0.07f, 0.12f), (0.36f, 0.55f), (0, 0.55f)], Sky.Lighter(0.4f), 6))
            .At(table + new Vector3(0, TableHeight, -0.1f));
        // Hung on the glass, so 0.55 counts from the glass's foot and puts the scoops level with
        // its rim.
        var scoops = model.Part(m => m.Dome(0.35f, Magenta, 6, 2).Up(0.4f).Sphere(0.22f, White, 5, 3), on: glass).At(0, 0.55f, 0);

        var guest = model.Slot().Exit(aisle.X, aisle.Z);
        guest.Serve(t =>
        {
            if (t < Seated) guest.Along(way, t / Seated).Doing(Pose.Walk);
            else if (t < 0.96f) guest.At(chair.X, Floor + SeatHeight, chair.Z).Doing(t < Finished ? Pose.Eat : Pose.SitCheering);
            else guest.At(float.Lerp(chair.X, aisle.X, Ease.Between(t, 0.96f, 1)), Floor, chair.Z, facing: -90).Doing(Pose.Walk);

            glass.Active = t is > Seated and < 1;
            // The glass pops up from a tenth of its size between 0.18 and 0.23, while the scoops
            // shrink to a tenth by 0.9, so the dessert is eaten down just as the cheering starts.
            glass.Scaled(float.Lerp(0.1f, 1, Ease.Back(Ease.Between(t, Seated, Seated + 0.05f))));
            scoops.Scaled(float.Lerp(1, 0.1f, Ease.In(Ease.Between(t, Seated, Finished))));
        });
    }

    /// <summary>The upper valve: fat ribs that fan out from the hinge and curl forward.</summary>
    private static void Scallop(MeshBuilder m)
    {
        for (int rib = 0; rib < Ribs; rib++)
        {
            // With nine ribs, side runs from -4 to 4, so the middle rib is 5.9 long and the
            // outermost 3.9. The same number sets the fan, 16.5 degrees a step or 66 to either
            // side, and the forward curl. An odd count keeps one rib upright in the middle.
            float side = rib - ((Ribs - 1) / 2f), length = 5.9f - (0.125f * side * side);
            m.At(0, 0.5f, -0.3f).Pitched(-9).Rolled(side * 16.5f).Scaled(1, 1, 0.55f).Pitched(MathF.Abs(side) * 4).Lathe(
                [(0.15f, 0), (length * 0.115f, length * 0.62f), (length * 0.145f, length * 0.87f), (length * 0.1f, length * 0.97f), (0, length)],
                rib % 2 == 0 ? Paint.Bands(Peach, Pink, Pink, Pink) : White, 6);
        }

        m.At(0, 3.4f, 0.1f).Glowing().Sphere(0.72f, White, 8, 5);
        m.At(0, 3.4f, -0.05f).Pitched(90).Torus(0.78f, 0.13f, Gold, 10, 3);
    }

    /// <summary>The lower valve, which is the counter.</summary>
    private static void Bar(MeshBuilder m)
    {
        var bowl = m.At(0, 0, 1.3f).Scaled(1, 1, 0.66f);
        bowl.Lathe([(2.4f, 0), (3.1f, 0.95f)], Paint.Stripes(Pink, White), 16);
        // Starts at the point where the outer wall ends, (3.1, 0.95), so the two shapes meet. It
        // goes over the rim, across the counter top at 1.18 and down inside to the floor at 0.2.
        bowl.Lathe([(3.1f, 0.95f), (3.25f, 1), (3.25f, 1.18f), (2.35f, 1.18f), (2.35f, 0.2f), (0, 0.2f)], Paint.Bands(Teal, Teal, White, Peach, Peach), 16);
        // Taken from m and not from bowl, so the things on the counter escape the 0.66 squash in
        // depth.
        var counter = m.At(0, 1.18f, 1.3f);
        counter.At(-2.6f, 0, 0.5f).Box(0.7f, 0.8f, 0.7f, Steel, top: Coral);
        counter.At(1.2f, 0, 1.65f).Cylinder(0.2f, 0.5f, Orange, 5).At(0.6f, 0, -0.25f).Cylinder(0.2f, 0.5f, Lime, 5);
        counter.At(2.7f, 0, 0.3f).Cylinder(0.4f, 0.3f, Sun, 7, top: White).Up(0.38f).Sphere(0.12f, Red, 4, 2);
    }

    private static void TableForOne(MeshBuilder m)
    {
        m.Lathe([(0.35f, 0), (0.14f, 0.3f), (0.55f, SeatHeight - 0.1f), (0.55f, SeatHeight), (0, SeatHeight)], Paint.Bands(White, White, Coral, Coral), 7);
        m.At(0, SeatHeight + 0.55f, -0.55f).Pitched(-8).Extrude(Outlines.Star(0.75f, 0.62f, 7), 0.14f, Pink, edge: Coral);
        m.At(ChairToTable).Lathe(
            [(0.4f, 0), (0.12f, 0.15f), (0.12f, TableHeight - 0.14f), (0.85f, TableHeight - 0.14f), (0.85f, TableHeight), (0, TableHeight)],
            Paint.Bands(White, White, White, Teal, Mint), 9);
    }
}
