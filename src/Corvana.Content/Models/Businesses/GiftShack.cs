/*
 * Builds a gift stall and scripts a customer's visit to it. Describe lays the still scenery,
 * solids, queue and moving parts once, then gives the BusinessModel two callbacks: a loop that
 * turns the postcard stand, and Serve, which places buyer and present afresh from t. There t is
 * the share of the visit done, from 0 to 1, and nothing is carried over between calls. Shack,
 * RingRack and PostcardStand only add meshes round the origin they are given, so Describe decides
 * where each one stands.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The first gift shop: a turquoise shack with a giant swim ring on its roof, swim rings and beach balls on show,
/// and a postcard stand that turns. The customer points, and a wrapped present comes over the counter.</summary>
public static class GiftShack
{
    /// <summary>
    /// Mesh, solid, vendor, shelf and counter spot are worked out from these, so the shack moves as
    /// a whole; the rack, the plants and most of the queue keep numbers of their own.
    /// </summary>
    private const float ShackX = -2.2f, ShackZ = -3.9f, Wide = 5.4f, Deep = 3, Tall = 3.9f, CounterTop = 1.2f;
    private const float Walked = 0.16f, Handed = 0.72f;

    /// <summary>
    /// Head is also the first point of the queue, so the walk starts where the line ends. Counter
    /// lies at z = -3.9 + 1.5 + 1.25 = -1.15, in front of the shack.
    /// </summary>
    private static readonly Vector3 Head = new(1.4f, 0, -0.8f), Counter = new(ShackX + 0.6f, 0, ShackZ + (Deep / 2) + 1.25f);
    private static readonly Vector3 Shelf = new(ShackX + 0.6f, CounterTop + 0.02f, ShackZ + (Deep / 2) - 0.2f);
    /// <summary>
    /// Must stay below Counter: static fields are set in textual order, and higher up Counter.Z
    /// would still read 0.
    /// </summary>
    private static readonly Vector3 InHands = new(ShackX + 0.6f, 1.15f, Counter.Z - 0.5f);

    [ModelOf(nameof(StationKinds.GiftShop))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Shack(m.At(ShackX, 0, ShackZ));
            RingRack(m.At(2.4f, 0, -4.8f));
            m.At(-6, 0, -5.6f).Turned(30).Palm(5.8f, seed: 11);
            m.At(-6.1f, 0, 2.6f).Cylinder(0.45f, 0.55f, Coral, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: Sun);
            m.At(5.6f, 0, -1.6f).Bush(0.7f, seed: 6, blossom: Pink);
        });
        model.Add(Staff.Worker(Staff.Vendor(Teal, who: 4), Pose.Work).At(ShackX + 0.6f, 0, ShackZ + 0.4f));

        var stand = model.Part(PostcardStand, castsShadow: true).At(ShackX - 3.3f, 0, ShackZ + 2.9f).Scaled(1.5f);
        model.Loop(9, t => stand.Turned(360 * t));
        model.Solid(ShackX, ShackZ, Wide + 0.4f, Tall + 2.6f, Deep + 0.4f);
        // Matches the RingRack placed in the scenery by number only, so move both together.
        model.Solid(2.4f, -4.8f, 2.4f, 2.6f, 1);
        model.Obstacle(ShackX - 3.3f, ShackZ + 2.9f, 0.8f);
        model.Till = new Vector3(ShackX, 7.4f, ShackZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 2.4f), (2.6f, 2.4f)).Roped(Teal, offset: -0.75f);

        var present = model.Part(m => m.Box(0.6f, 0.5f, 0.5f, Magenta, top: Sun).At(0, 0.5f, 0).Box(0.62f, 0.02f, 0.12f, Sun)
            .Up(0.02f).Sphere(0.12f, Sun, 5, 2)).At(Shelf);
        var buyer = model.Slot();
        buyer.Serve(t =>
        {
            // The remainder of t by 0.2 swaps the pose every 0.1: Order from 0.2 to 0.3, Wave from
            // 0.3 to 0.4. Cheering waits until 0.76, just after the present has arrived.
            if (t < Walked) buyer.Along(Curve.Straight(Head, Counter), t / Walked).Doing(Pose.Walk);
            else buyer.At(Counter.X, 0, Counter.Z, facing: 180).Doing(t < Handed + 0.04f ? (t % 0.2f < 0.1f ? Pose.Order : Pose.Wave) : Pose.Cheer);

            // The present grows on the shelf from 0.42 to 0.5, waits, and crosses to the buyer
            // from 0.64 to 0.72.
            float shown = Ease.Between(t, 0.42f, 0.5f), pass = Ease.InOut(Ease.Between(t, Handed - 0.08f, Handed));
            present.Active = shown > 0 && t < 1;
            present.Scaled(float.Lerp(0.2f, 1, Ease.Back(shown)));
            present.At(Vector3.Lerp(Shelf, InHands, pass) + new Vector3(0, (0.5f * Ease.Arch(pass)) + (t > Handed ? 0.1f * Ease.Arch(Ease.Between(t, Handed, 1)) : 0), 0));
        });
    }

    private static void Shack(MeshBuilder m)
    {
        m.At(0, 0, -0.9f).Box(Wide, Tall, 1.2f, Teal, bevel: 0.08f);
        m.MirroredX().At((Wide / 2) - 0.15f, 0, 0.35f).Box(0.3f, Tall, 1.3f, Teal);
        // The back block ends at z = -0.3, so this panel stands 0.03 clear of it and the two faces
        // do not coincide.
        var wall = m.At(0, 0, -0.27f);
        wall.Panel(Wide - 0.6f, Tall, Cream.Darker(0.1f));
        foreach (float y in (float[])[1.7f, 2.6f])
        {
            wall.At(0, y, 0.15f).Box(Wide - 0.7f, 0.08f, 0.3f, PaleWood);
            // The cast drops the fraction: height 1.7 asks the stripes for index 5 and 2.6 for
            // index 7, so moving a shelf can change its colour index too.
            wall.At(-1.8f, y + 0.08f, 0.15f).Row(6, 0.7f).Box(0.34f, 0.4f, 0.2f, Paint.Stripes(Coral, Sky, Sun, Magenta, Lime, Sky)[(int)(y * 3)]);
        }

        var front = m.At(0, 0, (Deep / 2) - 0.2f);
        front.Box(Wide, CounterTop, 0.6f, White, top: PaleWood);
        front.MirroredX().At((Wide / 2) - 0.3f, CounterTop, 0).Box(0.6f, Tall - CounterTop, 0.6f, Teal);
        front.At(0, Tall - 0.35f, 0).Box(Wide, 0.35f, 0.6f, Teal);
        front.At(0, 0.3f, 0.32f).Row(6, 0.85f).Panel(0.42f, 0.5f, Sun);

        // What is on show along the counter: a sun hat, beach balls and a bucket.
        var top = m.At(0, CounterTop, (Deep / 2) - 0.05f);
        top.At(-2, 0, 0).Cylinder(0.45f, 0.06f, Thatch, 8).Up(0.06f).Dome(0.24f, Thatch, 6, 2);
        top.At(1.7f, 0.26f, 0).Sphere(0.26f, Paint.Stripes(Red, White, Blue, White), 6, 3);
        top.At(2.2f, 0, -0.1f).Cylinder(0.2f, 0.4f, Coral, 6, topRadius: 0.26f);

        // The awning, the roof, and the giant swim ring with a starfish on top.
        front.At(0, Tall + 0.1f, 0.3f).Awning(Wide + 0.2f, 0.5f, Paint.Stripes(Coral, White), stripes: 8, drop: 0.3f);
        var roof = m.Up(Tall).At(0, 0, -0.2f);
        roof.Box(Wide + 0.3f, 0.2f, Deep, White).Up(0.2f).HipRoof(Wide, 0.7f, Deep - 0.3f, Sun);
        roof.At(0, 1.9f, -0.4f).Pitched(90).Torus(1.25f, 0.45f, Paint.Stripes(Coral, White, Coral, White, Sun, White), 12, 4);
        roof.At(0, 1.9f, 0.15f).Extrude(Outlines.Star(0.6f, 0.28f, 5), 0.2f, Orange, edge: Sun);
    }

    private static void RingRack(MeshBuilder m)
    {
        m.MirroredX().At(1.1f, 0, 0).Cylinder(0.08f, 2.3f, White, 4);
        m.Up(2.2f).Beam(new(-1.15f, 0, 0), new(1.15f, 0, 0), 0.1f, White);
        foreach (var (x, color) in new[] { (-0.65f, Sun), (0, Sky), (0.65f, Magenta) })
        {
            m.At(x, 1.65f, 0.05f).Pitched(90).Torus(0.3f, 0.16f, Paint.Stripes(color, White), 8, 3);
        }

        m.At(-0.6f, 0.5f, 0.3f).Sphere(0.5f, Paint.Stripes(Sun, Blue, White, Red), 8, 4);
        m.At(0.6f, 0.42f, 0.4f).Sphere(0.42f, Paint.Stripes(Lime, White, Coral, White), 8, 4);
    }

    private static void PostcardStand(MeshBuilder m)
    {
        m.Cylinder(0.4f, 0.1f, White, 6).Cylinder(0.06f, 2, Steel, 4);
        Rgba[] cards = [Sky, Coral, Lime, Sun];
        for (int side = 0; side < 4; side++)
        {
            var face = m.Turned(90 * side).At(0, 0, 0.12f);
            // The second At counts on from the first, so -0.17 and then 0.34 put the pair evenly
            // at -0.17 and 0.17. The remainder wraps the colours: side 3 shows Sun, Sky, then
            // Coral above.
            face.At(-0.17f, 1.05f, 0).Panel(0.28f, 0.36f, cards[side]).At(0.34f, 0, 0).Panel(0.28f, 0.36f, cards[(side + 1) % 4]);
            face.At(-0.17f, 1.5f, 0).Panel(0.28f, 0.36f, cards[(side + 2) % 4]).At(0.34f, 0, 0).Panel(0.28f, 0.36f, White);
        }

        m.Up(2).Sphere(0.12f, Coral, 5, 2);
    }
}
