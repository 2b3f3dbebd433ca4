/*
 * Builds a two-storey hotel and runs four guests through it, two at the ground-floor doors and two
 * on the gallery. Describe lays out scenery, solid boxes and queue, then pairs a window light with
 * a guest for each room. Inn draws the building and its loungers; Guest works out the paths and
 * hands its slot a function of t, the share of the stay that has passed. The constants and Doors
 * feed both drawing and movement, so changing one shifts both.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The first hotel: a peach two-storey inn with an outside stair and a gallery. Each guest goes into a room, its
/// window lights up, and it comes out to lie on the lounger by its door until it is time to go.</summary>
public static class SeasideHotel
{
    private const float Left = -4.6f, Right = 5.4f, Wall = -3.4f, Storey = 3.5f, Gallery = -2, StairX = -5.5f, StairFoot = 0.7f;

    private static readonly float[] Doors = [-2.1f, 2.6f];
    private static readonly Vector3 Head = new(-2.6f, 0, 1.7f);

    [ModelOf(nameof(StationKinds.Otel1Bolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Inn(m);
            m.At(6.2f, 0, -5.8f).Turned(200).Palm(6.2f, seed: 23);
            m.At(6.1f, 0, -1.2f).Cylinder(0.45f, 0.55f, Terracotta, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: Pink);
        });
        model.Add(Staff.Worker(Staff.Bellhop(2), Pose.Stand).At(-4.4f, 0, 4.4f));
        model.Obstacle(-4.4f, 3.8f, 0.9f);
        // The -4.9 is Wall less half the block's depth of 3, the same centre Inn derives, so a new
        // depth has to be entered in both places.
        model.Solid((Left + Right) / 2, -4.9f, Right - Left, (2 * Storey) + 2.4f, 3);
        model.Solid(StairX, (StairFoot + Gallery) / 2, 1.3f, Storey, StairFoot - Gallery);
        model.TapBox(new Vector3(0, Storey, (Gallery + Wall) / 2), new Vector3(Right - StairX, 1, Wall - Gallery));
        model.Till = new Vector3(0.4f, (2 * Storey) + 3.8f, -4.9f);
        model.Queue((Head.X, Head.Z), (5.9f, Head.Z), (5.9f, 3.5f), (1.6f, 3.5f)).Roped(Coral, offset: 0.75f);

        for (int i = 0; i < 4; i++)
        {
            bool upstairs = i >= 2;
            float door = Doors[i % 2];
            // A part of its own and not scenery, because Guest switches it on and off. The offset
            // door + 1.4 is the one Inn uses for the window beside the door.
            var light = model.Part(m => m.Glowing().Panel(1.1f, 1, Lamplight), castsShadow: false)
                .At(door + 1.4f, (upstairs ? Storey : 0) + 1.25f, Wall + 0.09f);
            Guest(model, door, upstairs, light);
        }
    }

    private static void Guest(BusinessModel model, float door, bool upstairs, SceneObject light)
    {
        // The gallery slab starts at Storey - 0.1 and is 0.2 thick, so feet upstairs stand at 3.6.
        float floor = upstairs ? Storey + 0.1f : 0.1f;
        var step = new Vector3(door, floor, upstairs ? -2.6f : -1.2f);
        var inside = new Vector3(door, floor, Wall - 0.7f);
        // These repeat the spots where Inn puts the loungers, plus 0.45 for the mattress top; if a
        // lounger moves, its bed point must follow.
        var bed = upstairs ? new Vector3(door + 1.6f, floor + 0.45f, -2.95f) : new Vector3(door + 1.5f, 0.45f, -0.7f);
        var leave = upstairs ? new Vector3(StairX - 0.3f, 0, StairFoot + 1.6f) : new Vector3(door - 0.4f, 0, 0.4f);
        // The stair route: just before the foot, just past the gallery's edge at full height, then
        // level to the line of the step. The way back takes the same corners in reverse.
        Vector3[] climb = [new(StairX, 0, StairFoot + 0.6f), new(StairX, floor, Gallery - 0.1f), new(StairX, floor, step.Z)];
        var there = upstairs ? Curve.Straight([Head, .. climb, step]) : Curve.Straight(Head, step);
        var back = upstairs ? Curve.Straight([step, .. climb.Reverse(), leave]) : Curve.Straight(step, leave);
        // The way upstairs is longer and gets more time. Ground floor: at the door by 0.1, in the
        // room until 0.2, lying until 0.8, waving until 0.82, at the exit by 0.88. Upstairs the
        // same moments are 0.22, 0.32, 0.8, 0.82 and 0.98.
        float walk = upstairs ? 0.22f : 0.1f, lie = walk + 0.12f, rise = 0.8f, gone = upstairs ? 0.98f : 0.88f;

        var slot = model.Slot().Exit(leave.X, leave.Z);
        slot.Serve(t =>
        {
            if (t < walk) slot.Along(there, t / walk).Doing(Pose.Walk);
            else if (t < lie - 0.02f)
            {
                // In at the door, a moment inside with the light on, and out again.
                float share = Ease.Between(t, walk, lie - 0.02f), deep = Ease.Arch(share);
                // Yaw 180 faces into the room; at the halfway point it flips to 0, so the guest
                // walks out forwards.
                slot.At(Vector3.Lerp(step, inside, deep), Rotations.Yaw(share < 0.5f ? 180 : 0)).Doing(Pose.Walk);
            }
            else if (t < rise) slot.At(bed.X, bed.Y, bed.Z, facing: upstairs ? 90 : 0).Doing(Pose.Lie);
            else if (t < rise + 0.02f) slot.At(step.X, step.Y, step.Z).Doing(Pose.Wave);
            else if (t < gone) slot.Along(back, Ease.Between(t, rise + 0.02f, gone)).Doing(Pose.Walk);
            else slot.At(leave.X, 0, leave.Z, facing: upstairs ? 0 : 180).Doing(Pose.Cheer);

            // Steady from reaching the door until lie, then off whenever the wave sinks to -0.7 or
            // below, so the window flickers while the guest rests. From 0.82 it stays dark.
            light.Active = t > walk && t < rise + 0.02f && (t < lie || Ease.Wave(t * 3) > -0.7f);
        });
    }

    private static void Inn(MeshBuilder m)
    {
        float width = Right - Left, middle = (Left + Right) / 2, depth = 3;
        var block = m.At(middle, 0, Wall - (depth / 2));
        block.Box(width, 2 * Storey, depth, Peach, bevel: 0.1f);
        block.At(0, Storey - 0.15f, (depth / 2) + 0.02f).Box(width, 0.3f, 0.1f, White);
        block.Up(2 * Storey).Box(width + 0.5f, 0.3f, depth + 0.5f, White).Up(0.3f).HipRoof(width + 0.3f, 1.8f, depth + 0.3f, Terracotta);
        block.At(-2.5f, (2 * Storey) + 1.2f, 0).Box(0.6f, 1.6f, 0.6f, White).Up(1.6f).Box(0.8f, 0.15f, 0.8f, Terracotta);

        // The sign over the roof's front: a sun between two stars.
        var sign = block.At(0, (2 * Storey) + 1.4f, (depth / 2) + 0.1f);
        sign.Pitched(-30).Extrude(Outlines.Star(0.75f, 0.5f, 12), 0.15f, Sun, edge: Orange);
        sign.MirroredX().At(1.4f, -0.2f, 0).Pitched(-30).Extrude(Outlines.Star(0.4f, 0.18f, 5), 0.1f, White, edge: Gold);

        foreach (float floor in (float[])[0, Storey])
        {
            var face = m.At(0, floor + 0.1f, Wall);
            foreach (float door in Doors)
            {
                face.At(door, 0, 0).Door(Teal, 1.1f, 2.2f);
                face.At(door + 1.4f, 0.95f, 0).Window(1.3f, 1.3f, shutters: Teal);
            }

            face.At(Left + 0.9f, 0.95f, 0).Window(1.1f, 1.3f, shutters: Teal);
        }

        // The gallery along the upper floor, on posts, with its railing and the stair up to it.
        float run = Right - StairX + 0.6f, centre = (Right + StairX - 0.6f) / 2;
        m.At(centre, Storey - 0.1f, (Gallery + Wall) / 2).Box(run, 0.2f, Wall - Gallery, White).Up(0.2f).Deck(run, 0.02f, Gallery - Wall - 0.05f, PaleWood, plank: 0.5f);
        m.At(centre, 0, Gallery + 0.1f).Row(5, (run - 0.4f) / 4).Box(0.18f, Storey - 0.1f, 0.18f, White);
        // The railing ends 0.7 short of StairX to leave an opening at the head of the stair, which
        // is 1.2 wide.
        m.At(0, Storey + 0.1f, 0).Railing([new(Right, 0, Gallery + 0.05f), new(StairX + 0.7f, 0, Gallery + 0.05f)], White, spacing: 1.2f);
        m.At(StairX, 0, StairFoot).Stairs(1.2f, Storey + 0.1f, StairFoot - Gallery, PaleWood);
        m.At(StairX - 0.65f, 0, StairFoot).Beam(new(0, 1, 0), new(0, Storey + 1.1f, Gallery - StairFoot), 0.1f, White);

        foreach (float door in Doors)
        {
            Lounger(m.At(door + 1.5f, 0, -0.7f), Sky);
            Lounger(m.At(door + 1.6f, Storey + 0.1f, -2.95f).Turned(90), Coral);
        }

        m.At(-4.4f, 0, 3.7f).Box(1.4f, 1.1f, 0.7f, White, top: PaleWood).At(0, 1.1f, 0.1f).Cylinder(0.12f, 0.2f, Gold, 5).Up(0.2f).Sphere(0.1f, Gold, 4, 2);
    }

    /// <summary>A lounger with its mattress top at 0.45 and the head end raised, along +z.</summary>
    private static void Lounger(MeshBuilder m, Rgba cloth)
    {
        m.Corners(0.3f, 0.85f).Box(0.08f, 0.3f, 0.08f, White);
        m.Up(0.3f).Box(0.8f, 0.15f, 2.1f, cloth, top: cloth.Lighter(0.2f));
        m.At(0, 0.42f, -0.95f).Pitched(-35).Box(0.78f, 0.1f, 0.7f, cloth.Lighter(0.2f));
    }
}
