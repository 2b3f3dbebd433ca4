/*
 * Draws three huts and their surroundings, then gives each hut a door, a towel and a customer
 * slot. Changer's Serve callback derives all three from t, the share of the visit from 0 to 1, and
 * stores nothing between calls. The stages interlock: the door may close only once the customer is
 * in, the towel comes and goes while it is shut, and it must be open before the customer leaves.
 * Those rules live in the order of the time constants, so a change to one has to be checked
 * against its neighbours.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>Three striped beach huts on a boardwalk: the customer steps in, the door shuts, a towel flies over it, out it comes.</summary>
public static class DressingCabins
{
    /// <summary>
    /// Back is the z of the huts' centres, and Front, half a depth further on, the plane of their
    /// doors. Floor is the height of the boardwalk on which huts, doors and customers stand.
    /// </summary>
    private const float Floor = 0.12f, Width = 2.3f, Depth = 2.3f, Height = 2.8f, Back = -4.6f, DoorWidth = 1.3f, DoorHeight = 2.2f;
    /// <summary>
    /// Open is the door's angle in degrees when it stands wide; the rest are shares of the visit
    /// and must keep rising from left to right.
    /// </summary>
    private const float Open = -112, AtDoor = 0.12f, Inside = 0.2f, Shut = 0.27f, Opening = 0.76f, Opened = 0.82f, Out = 0.9f;

    /// <summary>
    /// One x for each hut. Colors needs as many entries, and the towel's colour counts on there
    /// being three.
    /// </summary>
    private static readonly float[] Cabins = [-4.7f, -2.05f, 0.6f];
    private static readonly Rgba[] Colors = [Coral, Sky, Sun];
    private static readonly Vector3 Head = new(2.2f, 0, -0.5f);
    private static float Front => Back + (Depth / 2);

    [ModelOf(nameof(StationKinds.Wcler))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            m.At(-2.05f, 0, Back + 0.15f).Deck(8.6f, Floor, 3.4f, PaleWood, plank: 0.7f);
            for (int i = 0; i < Cabins.Length; i++) Cabin(m.At(Cabins[i], Floor, Back), Colors[i], i);
            Surroundings(m);
        });
        // One box for the three huts, whose walls run from x -5.85 to 1.75; the box reaches from
        // -6.15 to 2.05. The other two lie on the shower and the bench that Surroundings draws.
        model.Solid(-2.05f, Back, 8.2f, Height + 1.6f, Depth + 0.1f);
        model.Solid(4.6f, -5, 1.6f, 3.4f, 1.4f);
        model.Solid(-3.6f, 0.9f, 2.2f, 0.6f, 0.7f);
        model.Till = new Vector3(-2, 6.4f, Back);
        model.Queue((Head.X, Head.Z), (6.1f, Head.Z), (6.1f, 3.4f), (1.6f, 3.4f)).Roped(Teal, offset: -0.75f);
        for (int i = 0; i < Cabins.Length; i++) Changer(model, i);
    }

    private static void Changer(BusinessModel model, int cabin)
    {
        float x = Cabins[cabin], hinge = x - (DoorWidth / 2);
        // Placed at the left edge of the doorway because the mesh has its hinge at the origin, so
        // turning the part swings the door. It starts open, ready for a customer.
        var door = model.Part(m => Door(m, Colors[cabin]), Colors[cabin]).At(hinge, Floor, Front + 0.06f).Turned(Open);
        // A short top strip with a flap hanging from its front, so it looks folded over the door's
        // upper edge. It takes the next hut's colour to stand out from the door: hut 2 wraps round
        // to colour 0.
        var towel = model.Part(m => m.At(0, -0.05f, 0).Box(0.8f, 0.06f, 0.3f, White, top: Colors[(cabin + 1) % 3])
                .At(0, -0.75f, 0.17f).Box(0.8f, 0.75f, 0.05f, Colors[(cabin + 1) % 3], top: White), cabin)
            .At(x + 0.1f, Floor + DoorHeight + 0.05f, Front + 0.06f);
        // On the ground, 0.4 in front of the boardwalk's edge; it serves as the end of the walk in
        // and the place of the cheer.
        var step = new Vector3(x, 0, Front + 1.1f);
        var way = Curve.Straight(Head, step);
        // Inside the block that Cabin draws for the hut, so the customer passes the dark panel and
        // is out of sight even before the door shuts.
        var stall = new Vector3(x, Floor, Back - 0.05f);

        var slot = model.Slot();
        slot.Serve(t =>
        {
            // Stages follow the time constants. The customer turns from 180 to 0 at Shut, the
            // moment the door has closed, so the sudden turn is not seen, and walks out from
            // Opened on, when the door is wide again.
            if (t < AtDoor) slot.Along(way, t / AtDoor).Doing(Pose.Walk);
            else if (t < Inside) slot.At(Vector3.Lerp(step, stall, Ease.InOut(Ease.Between(t, AtDoor, Inside))), Rotations.Yaw(180)).Doing(Pose.Walk);
            else if (t < Opened) slot.At(stall.X, stall.Y, stall.Z, facing: t < Shut ? 180 : 0).Doing(Pose.Stand);
            else if (t < Out) slot.At(Vector3.Lerp(stall, step, Ease.InOut(Ease.Between(t, Opened, Out))), Quaternion.Identity).Doing(Pose.Walk);
            else slot.At(step.X, step.Y, step.Z).Doing(Pose.Cheer);

            // Runs from 0 for open to 1 for shut and back. Both formulas give 1 at Shut, so the
            // door does not jump where they change over.
            float swing = t < Shut ? Ease.Between(t, Inside, Shut) : 1 - Ease.Between(t, Opening, Opened);
            // Up to 3 degrees, swelling and fading between 0.4 and 0.7 while the customer changes.
            // Max drops the lower half of the wave, leaving single knocks with pauses.
            float rattle = t is > Shut and < Opening ? 3 * MathF.Max(0, Ease.Wave(t * 14)) * Ease.Arch(Ease.Between(t, 0.4f, 0.7f)) : 0;
            // The rattle is subtracted, which moves the angle towards Open at -112, so the door
            // knocks outwards and does not swing past its closed position.
            door.Turned(float.Lerp(Open, 0, Ease.InOut(swing)) - rattle);

            // Both spans lie between Shut at 0.27 and Opening at 0.76. The towel is not attached
            // to the door, so it has to be gone before the door moves or it would hang in the air.
            float flung = Ease.Between(t, 0.36f, 0.42f), taken = Ease.Between(t, 0.68f, 0.74f);
            towel.Active = flung > 0 && taken < 1;
            // It rises up to 0.7 while being flung and is lifted by 0.5 when taken; between the
            // two it rests at 2.37, just over the door's top.
            towel.LocalPosition = new Vector3(x + 0.1f, Floor + DoorHeight + 0.05f + (0.7f * Ease.Arch(flung)) + (0.5f * taken), Front + 0.06f);
            // Comes in turned by 35 degrees and lies square to the door once flung reaches 1.
            towel.Turned(35 * (1 - flung) * (1 - taken));
        });
    }

    /// <summary>A hut with its door in a gap at its front: planks of two colours, a hip roof with a knob on top, a shell over the door.</summary>
    private static void Cabin(MeshBuilder m, Rgba color, int which)
    {
        // What is left of the front on either side of the doorway: (2.3 - 1.3) / 2 = 0.5.
        float side = (Width - DoorWidth) / 2;
        // The block stops 0.3 short of the front. The strips at the sides and over the door fill
        // that layer, which leaves the doorway as a recess.
        m.At(0, 0, -0.15f).Box(Width, Height, Depth - 0.3f, White);
        foreach (var (x, face) in new[] { (-(Width / 2) + (side / 2), true), ((Width / 2) - (side / 2), true) })
        {
            if (face) m.At(x, 0, (Depth / 2) - 0.15f).Box(side, Height, 0.3f, color);
        }

        // 0.03 in front of the block, a dark sheet that passes for the hut's inside while the door
        // is open.
        m.At(0, 0, (Depth / 2) - 0.27f).Panel(DoorWidth, DoorHeight, color.Darker(0.5f));
        m.At(0, DoorHeight, (Depth / 2) - 0.15f).Box(DoorWidth, Height - DoorHeight, 0.3f, White);
        var right = m.At((Width / 2) + 0.02f, 0, -0.15f);
        foreach (float z in (float[])[-0.55f, 0.15f]) right.At(0, 0, z).Box(0.06f, Height, 0.36f, color);
        foreach (float z in (float[])[-0.55f, 0.15f]) m.At(0, 0, -0.15f).MirroredX().At(-(Width / 2) - 0.02f, 0, z).Box(0.06f, Height, 0.36f, color);

        var roof = m.Up(Height);
        roof.Box(Width + 0.3f, 0.18f, Depth + 0.4f, White).Up(0.18f).HipRoof(Width + 0.2f, 1.2f, Depth + 0.3f, color)
            .Up(1.2f).Sphere(0.2f, White, 6, 3);
        // The last number of the star is 5, 6 or 7 by hut, so the three signs differ.
        m.At(0, DoorHeight + 0.32f, (Depth / 2) + 0.02f).Extrude(Outlines.Star(0.28f, 0.17f, which + 5), 0.08f, color, edge: White);
        m.At(0, -Floor + 0.03f, (Depth / 2) + 0.45f).Patch(1.4f, 0.7f, which == 1 ? Coral : Teal);
    }

    /// <summary>The door, hanging from its hinge at the origin and reaching along +x: a porthole, a hook with a towel.</summary>
    private static void Door(MeshBuilder m, Rgba color)
    {
        // Shifted by half the doorway so that the hinge edge lies near x 0, and 0.06 narrower,
        // which leaves 0.03 clear on either side when shut.
        m.At(DoorWidth / 2, 0, 0).Box(DoorWidth - 0.06f, DoorHeight - 0.02f, 0.1f, color, bevel: 0.04f);
        m.At(DoorWidth / 2, 0.35f, 0.02f).Box(DoorWidth - 0.04f, 0.22f, 0.12f, White);
        m.At(DoorWidth / 2, 1.55f, 0.06f).Pitched(90).Cylinder(0.22f, 0.04f, Window, 6);
        m.At(DoorWidth - 0.2f, 1.0f, 0.07f).Box(0.08f, 0.08f, 0.1f, Gold);
    }

    private static void Surroundings(MeshBuilder m)
    {
        // An outdoor shower: a post, a rose and a grating.
        var shower = m.At(4.6f, 0, -5);
        // Each call in the chain goes on from the place reached by the one before: up the post,
        // then out along the arm to the rose at its end.
        shower.Box(1.5f, 0.1f, 1.3f, PaleWood).Up(0.1f).At(0.4f, 0, -0.3f).Cylinder(0.1f, 2.9f, Steel, 5)
            .Up(2.9f).Beam(Vector3.Zero, new(-0.6f, 0, 0.3f), 0.09f, Steel).At(-0.6f, -0.15f, 0.3f).Cone(0.28f, 0.2f, Sun, 6);
        shower.At(0.1f, 0.1f, 0.55f).Box(0.8f, 0.05f, 0.2f, Teal);

        // A towel rail beside the huts.
        var rail = m.At(-6.4f, 0, -1.9f).Turned(90);
        rail.MirroredX().At(1, 0, 0).Cylinder(0.07f, 1.6f, White, 4);
        rail.Up(1.6f).Beam(new(-1.05f, 0, 0), new(1.05f, 0, 0), 0.08f, White);
        foreach (var (x, color) in new[] { (-0.5f, Coral), (0.15f, Sky), (0.75f, Sun) })
        {
            // The top edge is at 1.62, just over the rail at 1.6, and the cloth is thicker than
            // the rail, so the towel seems to hang over it.
            rail.At(x, 0.9f, 0).Box(0.5f, 0.72f, 0.12f, color, top: White);
        }

        m.At(-6.1f, 0, 0.9f).Cylinder(0.45f, 0.55f, Terracotta, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: Coral);
        var bench = m.At(-3.6f, 0, 0.9f);
        bench.MirroredX().At(0.9f, 0, 0).Box(0.2f, 0.45f, 0.6f, White);
        bench.Up(0.45f).Box(2.2f, 0.12f, 0.7f, Boardwalk);
        m.At(-6.3f, 0, -5.6f).Turned(-45).Palm(5.4f, seed: 5);
        m.At(3.1f, 0, -5.4f).Bush(0.7f, seed: 2, blossom: Pink);
    }
}
