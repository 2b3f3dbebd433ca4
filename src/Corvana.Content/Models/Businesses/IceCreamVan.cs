/*
 * Builds an ice-cream van and scripts the sale of one lolly through its hatch. Describe sets out
 * the scenery, vendor, solids and queue, and creates the lolly as a separate part. Its Serve
 * callback then moves buyer and lolly from t, the share of the visit done, keeping nothing between
 * calls. Van assembles the body from blocks that leave the hatch open, so vendor and lolly can be
 * seen inside; both stand at the same x, 0.4 from the van's middle.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The third ice-cream stand: a mint and pink van parked on the sand with a soft swirl as big as its cab on the
/// roof. An ice lolly comes up out of the freezer and over the hatch.</summary>
public static class IceCreamVan
{
    private const float VanX = -2.2f, VanZ = -3.6f, Long = 6.4f, Wide = 2.6f, Body = 2.9f, Hatch = 1.35f;
    private const float Walked = 0.14f, Handed = 0.74f;

    private static readonly Vector3 Head = new(1.9f, 0, -0.7f), Counter = new(VanX + 0.4f, 0, VanZ + (Wide / 2) + 0.9f);
    /// <summary>
    /// The lolly starts 0.3 below the sill and 0.3 behind the van's side. InHand, next, reads
    /// Counter, so it has to stay below that field.
    /// </summary>
    private static readonly Vector3 Freezer = new(VanX + 0.4f, Hatch - 0.3f, VanZ + (Wide / 2) - 0.3f);
    private static readonly Vector3 InHand = new(VanX + 0.65f, 1.3f, Counter.Z - 0.35f);
    private static readonly Rgba[] Lollies = [Red, Lemon, Lime];

    [ModelOf(nameof(StationKinds.Dondurmaci3))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Van(m.At(VanX, 0, VanZ));
            m.At(5.4f, 0, -5.2f).Turned(170).Palm(5.6f, seed: 37);
            m.At(-6.1f, 0, 2.4f).Cylinder(0.45f, 0.55f, Pink, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: White);
            foreach (var (x, z, colour) in new[] { (3.6f, -4.8f, Teal), (4.6f, -3.9f, Coral) })
            {
                m.At(x, 0, z).Cylinder(0.08f, 0.75f, White, 4).Up(0.75f).Cylinder(0.42f, 0.08f, colour, 7);
            }
        });
        model.Add(Staff.Worker(Staff.Vendor(Mint, who: 10), Pose.Work).At(VanX + 0.4f, 0.3f, VanZ + 0.5f));
        model.Solid(VanX, VanZ, Long + 0.4f, Body + 2.8f, Wide + 0.4f);
        // One obstacle serves both little tables: its centre is the midpoint of (3.6, -4.8) and
        // (4.6, -3.9).
        model.Obstacle(4.1f, -4.35f, 1.1f);
        model.Till = new Vector3(VanX - 1, Body + 4.4f, VanZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 2.4f), (1.8f, 2.4f)).Roped(Mint, offset: -0.75f);

        var lolly = model.Part(m =>
            m.Cylinder(0.05f, 0.3f, PaleWood, 4).Up(0.3f).Box(0.34f, 0.6f, 0.16f, Red, bevel: 0.06f).At(0, 0.35f, 0.09f).Box(0.36f, 0.1f, 0.04f, White)).At(Freezer);
        var buyer = model.Slot();
        buyer.Serve(t =>
        {
            if (t < Walked) buyer.Along(Curve.Straight(Head, Counter), t / Walked).Doing(Pose.Walk);
            else buyer.At(Counter.X, 0, Counter.Z, facing: 180).Doing(t < Handed + 0.04f ? Pose.Order : Pose.Cheer);

            // The lolly rises from 0.3 to 0.42 and is passed over from 0.66 to 0.74. In between
            // both shares hold still, and it waits above the sill.
            float rise = Ease.Back(Ease.Between(t, 0.3f, 0.42f)), pass = Ease.InOut(Ease.Between(t, Handed - 0.08f, Handed));
            // At rest the lolly is 0.9 tall and starts at 1.05, so its top would show above the
            // sill at 1.35. Hiding it until the rise begins prevents that.
            lolly.Active = t is > 0.3f and < 1;
            var up = Freezer + new Vector3(0, 0.65f * rise, 0);
            lolly.At(Vector3.Lerp(up, InHand, pass) + new Vector3(0, 0.4f * Ease.Arch(pass), 0));
            // One and a half turns, running on 0.08 after the rise is over, so it ends half a turn
            // from where it began.
            lolly.LocalRotation = Rotations.Yaw(540 * Ease.Between(t, 0.3f, 0.5f));
        });
    }

    private static void Van(MeshBuilder m)
    {
        // The body: mint above a pink skirt, the cab at the +x end with its windscreen, four wheels.
        float back = -Long / 2, cab = (Long / 2) - 1.7f;
        // The back half of the body, solid from floor to roof. The front half is built from the
        // four blocks below.
        m.At(-0.85f, 0.45f, -0.6f).Box(Long - 1.7f, Body - 0.45f, Wide - 1.2f, Mint, bevel: 0.15f, top: White);
        var front = m.At(0, 0, (Wide / 2) - 0.6f);
        front.At(-0.85f, 0.45f, 0).Box(Long - 1.7f, Hatch - 0.45f, 1.2f, Mint);
        front.At(-0.85f, Hatch + 1.2f, 0).Box(Long - 1.7f, Body - Hatch - 1.2f, 1.2f, Mint, top: White);
        // This block and the next close the sides of the hatch, which leaves an opening from x =
        // -1.6 to 1.0, between the sill at 1.35 and the lintel at 2.55. Widen the opening by
        // changing both blocks, then the shelf and flap to match.
        front.At(-2.4f, Hatch, 0).Box(1.6f, 1.2f, 1.2f, Mint);
        front.At(1.25f, Hatch, 0).Box(0.5f, 1.2f, 1.2f, Mint);
        m.At(-0.3f, 0.45f, -0.5f).Box(2.6f, Hatch - 0.45f, 1.5f, Cream.Darker(0.3f));
        m.At(cab + 0.85f, 0.45f, 0).Box(1.7f, 1.95f, Wide, Mint, bevel: 0.2f, top: White);
        // Reaches 0.05 beyond the cab's nose, so the glass shows in front as a windscreen as well
        // as at its back edge.
        m.At(cab + 0.95f, 1.55f, 0).Box(1.6f, 0.75f, Wide - 0.2f, Window);
        m.At(-0.85f, 0.45f, (Wide / 2) + 0.02f).Panel(Long - 1.8f, 0.45f, Pink);
        m.At(cab + 0.85f, 0.45f, (Wide / 2) + 0.02f).Panel(1.6f, 0.45f, Pink);
        foreach (float x in (float[])[back + 1.1f, cab + 0.8f])
        {
            m.MirroredZ().At(x, 0.5f, (Wide / 2) - 0.05f).Turned(90).Wheel(0.5f, 0.3f, Ink, White, 8);
        }

        // The hatch, its striped flap propped open, and the menu of lollies beside it.
        var side = m.At(-0.5f, 0, Wide / 2);
        side.At(0.2f, Hatch - 0.08f, 0.2f).Box(2.8f, 0.12f, 0.45f, White);
        side.At(0.2f, Hatch + 1.25f, 0.4f).Pitched(-70).Box(2.8f, 0.7f, 0.06f, Pink, top: White);
        for (int i = 0; i < 3; i++) side.At(-2.2f + (0.5f * i), 1.7f, 0.04f).Box(0.3f, 0.5f, 0.04f, Lollies[i]);

        // The swirl on the roof: a cone standing on its point in a ring, three fat curls and a cherry.
        var roof = m.At(-1.2f, Body, 0);
        roof.Cylinder(0.7f, 0.25f, Pink, 8);
        // The cone starts 0.25 up and is 1.5 tall, hence the 1.75 at which the curls begin. A
        // change to either height must be carried over there.
        roof.Up(0.25f).Lathe([(0.05f, 0), (0.75f, 1.4f), (0.85f, 1.5f), (0, 1.5f)], Paint.Stripes(Thatch, Orange.Lighter(0.2f)), 8);
        var curls = roof.Up(1.75f);
        curls.Torus(0.62f, 0.3f, Cream, 10, 4).Up(0.42f).Torus(0.45f, 0.26f, Cream, 10, 4).Up(0.36f).Torus(0.25f, 0.2f, Cream, 8, 3)
            .Up(0.25f).Cone(0.22f, 0.35f, Cream, 6).Up(0.42f).Sphere(0.18f, Red, 5, 3);
        m.At(cab + 0.85f, 2.4f, 0).Box(0.5f, 0.3f, 0.8f, Sun, top: Lemon);
    }
}
