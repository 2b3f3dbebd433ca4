/*
 * Builds the hotel in two layers: fixed scenery and blocked areas first, then a light, a hammock
 * cloth and a guest slot for each hut. Describe lays out the row and hands the two moving parts to
 * Guest, whose Serve callback works out everything from t, the share of the stay that has passed,
 * running from 0 to 1. The callback poses guest, cloth and light together and keeps nothing
 * between calls, so they cannot drift apart. Meshes and walking routes share the same layout
 * constants, and a change to one of these shifts both.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The second hotel: four thatched bungalows in a row, each with a hammock before its porch. A guest checks in at the
/// desk, goes into its bungalow, whose window lights up, then comes out and swings in the hammock until it is time to go.</summary>
public static class BungalowHotel
{
    /// <summary>
    /// Row is the z of the hut centres and Sling that of the hammocks. Porch is the deck height on
    /// which walls, door and window stand, and Bed the height at which a guest lies.
    /// </summary>
    private const float Row = -4.6f, Wide = 2.4f, Deep = 2.2f, Walls = 2.1f, Porch = 0.3f, Sling = -1.4f, Bed = 0.72f;
    /// <summary>
    /// Moments in the stay as shares of t, which must stay in rising order because Guest tests them
    /// one after another. The guest is at the door by 0.15, out of the hut by 0.27, settled in the
    /// hammock by 0.32 and up again at 0.86.
    /// </summary>
    private const float Walked = 0.15f, Inside = 0.27f, Lain = 0.32f, Risen = 0.86f;

    /// <summary>
    /// The x of each hut, in ascending order. Guest relies on that order to find the gap between
    /// hammocks, and Doors needs a colour for each entry.
    /// </summary>
    private static readonly float[] Huts = [-5.3f, -1.8f, 1.7f, 5.2f];
    private static readonly Rgba[] Doors = [Teal, Coral, Sky, Lime];
    private static readonly Vector3 Head = new(1.6f, 0, 2.4f), Exit = new(-3.4f, 0, 4.4f), Desk = new(0, 0, 1.5f);

    [ModelOf(nameof(StationKinds.Otel2Bolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Paths(m);
            for (int i = 0; i < Huts.Length; i++) Bungalow(m.At(Huts[i], 0, Row), Doors[i]);
            foreach (float x in Huts) Hammock(m.At(x, 0, Sling));
            Reception(m.At(Desk));
            m.At(-6.3f, 0, 1.4f).Turned(70).Palm(5.4f, seed: 52);
        });
        // Stands at z 0.7, behind the counter, which Reception draws 0.3 behind the desk point.
        // The first obstacle below uses the same 0.3 so that it lies on the counter; the second
        // lies on the palm.
        model.Add(Staff.Worker(Staff.Bellhop(3), Pose.Stand).At(Desk.X, 0, Desk.Z - 0.8f));
        model.Obstacle(Desk.X, Desk.Z - 0.3f, 0.9f);
        model.Obstacle(-6.3f, 1.4f, 0.6f);
        // One box covers the whole row: the outer walls reach from x -6.5 to 6.4, inside the box's
        // 7 to either side.
        model.Solid(0, Row, 14, Walls + 3, Deep + 0.4f);
        model.Till = new Vector3(-1.8f, Walls + 5.2f, Row);
        // The line begins at Head, the point from which Guest's walk also starts, so a guest steps
        // off from the front of the queue.
        model.Queue((Head.X, Head.Z), (6.1f, Head.Z), (6.1f, 3.7f), (1.6f, 3.7f), (1.6f, 5), (5, 5)).Roped(Sun, offset: -0.75f);

        for (int i = 0; i < Huts.Length; i++)
        {
            // A glowing pane of its own, so that it can be switched on and off apart from the
            // fixed hut. It sits over the window that Bungalow draws at x 0.6, and 0.09 in front
            // of the wall so that the wall does not cover it.
            var light = model.Part(m => m.Glowing().Panel(0.5f, 0.5f, Lamplight), castsShadow: false)
                .At(Huts[i] + 0.6f, Porch + 1.12f, Row + (Deep / 2) + 0.09f);
            // Placed at y 1.3, the height of the cloth's ends, because the part turns about its
            // own origin when it swings.
            var hammock = model.Part(m => Cloth(m, Doors[i]), i).At(Huts[i], 1.3f, Sling);
            Guest(model, Huts[i], light, hammock);
        }
    }

    private static void Guest(BusinessModel model, float x, SceneObject light, SceneObject hammock)
    {
        float front = Row + (Deep / 2);
        var door = new Vector3(x - 0.55f, Porch, front - 0.2f);
        var inside = new Vector3(x - 0.55f, Porch, front - 1.1f);
        // On the ground, between porch and hammock. The guest leaves the hut to this point, lies
        // down from it, gets up to it and starts the way back from it, so those stages join.
        var beside = new Vector3(x - 0.3f, 0, Sling - 0.6f);
        // Between this hammock and the next one along.
        float gap = x < Huts[1] ? x + 1.75f : x - 1.75f;
        // Goes round the desk, then crosses the line of hammocks at x = gap, clear of the posts,
        // which stand 1.3 to either side of a hammock. For huts at -5.3, -1.8, 1.7 and 5.2 the gap
        // is at -3.55, -3.55, -0.05 and 3.45. The last two points are at porch height, so the
        // guest climbs on the way to the door.
        var there = Curve.Straight(
            Head, Desk + new Vector3(1.2f, 0, -0.6f), new(gap, 0, -0.6f), new(gap, 0, -1.9f), new(x - 0.55f, Porch, front + 0.9f), door);
        var back = Curve.Straight(beside, new(gap, 0, -1.9f), new(gap, 0, -0.6f), new(-0.8f, 0, -0.2f), Exit);

        var slot = model.Slot().Exit(Exit.X, Exit.Z);
        slot.Serve(t =>
        {
            // Stays 0 outside the hammock stage, so that the cloth is set level again on those
            // calls.
            float swing = 0;
            if (t < Walked) slot.Along(there, t / Walked).Doing(Pose.Walk);
            else if (t < Inside)
            {
                // In at the door, a moment inside with the light on, out again and down the step.
                float share = Ease.Between(t, Walked, Inside), deep = Ease.Arch(share);
                // Up to a share of 0.85 (t about 0.25) the guest moves between door and inside,
                // and in the rest it goes from the door down to the hammock.
                var at = share < 0.85f ? Vector3.Lerp(door, inside, deep) : Vector3.Lerp(door, beside, Ease.Between(share, 0.85f, 1));
                // Yaw 180 faces the hut and 0 faces away from it; the guest turns about halfway,
                // at t 0.21.
                slot.At(at, Rotations.Yaw(share < 0.5f ? 180 : share < 0.85f ? 0 : 40)).Doing(Pose.Walk);
            }
            else if (t < Risen)
            {
                // The product rises from 0 to 1 between 0.27 and 0.32 and falls back to 0 between
                // 0.84 and 0.86. The second call has its bounds reversed, which makes it 1 before
                // 0.84 and 0 at 0.86, when the guest is beside the hammock again.
                float settle = Ease.InOut(Ease.Between(t, Inside, Lain) * Ease.Between(t, Risen, Risen - 0.02f));
                // Up to 9 degrees either way, in about five waves over the stage. The two fades
                // bring the swing in by 0.37 and out again by 0.86, so the cloth does not jump
                // when the stage ends.
                swing = 9 * Ease.Wave((t - Inside) * 9) * Ease.Between(t, Inside, Lain + 0.05f) * Ease.Between(t, Risen, Risen - 0.04f);
                var rock = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(swing));
                // The body hangs 0.58 below the cloth's pivot at 1.3, and that offset is turned by
                // the same rock as the cloth, so the guest swings with it and does not slide
                // through.
                var bed = new Vector3(x, 1.3f, Sling) + Vector3.Transform(new Vector3(0, Bed - 1.3f, 0), rock);
                // Concatenate applies the yaw first, which lays the guest along the hammock, and
                // then the rock about the line between the posts. The other order would tip the
                // body about the wrong axis.
                var lying = Quaternion.Concatenate(Rotations.Yaw(90), rock);
                slot.At(Vector3.Lerp(beside, bed, settle), Quaternion.Slerp(Rotations.Yaw(0), lying, settle)).Doing(settle < 0.5f ? Pose.Walk : Pose.Lie);
            }
            else slot.Along(back, Ease.Between(t, Risen, 1)).Doing(Pose.Walk);

            hammock.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(swing));
            // Steady while the guest is in the hut. After that it goes dark whenever the wave is
            // at -0.6 or below, and it is off for good once the guest gets up.
            light.Active = t > Walked && t < Risen && (t < Inside || Ease.Wave(t * 4) > -0.6f);
        });
    }

    /// <summary>A bungalow on its low deck, with a porch, a door and a window to the front, under a big thatch.</summary>
    private static void Bungalow(MeshBuilder m, Rgba door)
    {
        float front = Deep / 2;
        // The base stops 0.02 short and the planks fill that, so the deck's top is exactly at
        // Porch, where the walls and the guest's route expect it.
        m.At(0, 0, 0.55f).Box(Wide + 0.6f, Porch - 0.02f, Deep + 1.5f, DarkWood).At(0, Porch - 0.02f, 0).Deck(Wide + 0.5f, 0.02f, Deep + 1.4f, PaleWood, plank: 0.5f);
        // Half as high as the porch and in line with the door at x -0.55, where guests go up and
        // down.
        m.At(-0.55f, 0, front + 1.45f).Box(1, 0.15f, 0.4f, PaleWood);
        m.Up(Porch).Box(Wide, Walls, Deep, Cream);
        m.MirroredX().At((Wide / 2) + 0.05f, Porch, front + 0.05f).Box(0.2f, Walls, 0.2f, DarkWood);
        m.At(-0.55f, Porch, front).Door(door, 0.85f, 1.8f, frame: DarkWood);
        m.At(0.6f, Porch + 1, front).Window(0.7f, 0.75f, frame: DarkWood, shutters: door);
        m.At(0, Porch + Walls, 0).Box(Wide + 0.2f, 0.15f, Deep + 0.2f, DarkWood).Up(0.1f).Scaled(1.05f, 1, 1).ThatchRoof(1.75f, 1.8f, sides: 8);
        m.At(0, Porch + Walls + 1.75f, 0).Cylinder(0.12f, 0.5f, DarkWood, 4).Up(0.5f).Sphere(0.14f, door, 4, 2);
    }

    /// <summary>The two posts; the cloth between them is a part of its own, and swings.</summary>
    private static void Hammock(MeshBuilder m)
    {
        m.MirroredX().At(1.3f, 0, 0).Cylinder(0.12f, 1.7f, DarkWood, 5).Up(1.7f).Sphere(0.15f, DarkWood, 4, 2);
    }

    private static void Cloth(MeshBuilder m, Rgba colour)
    {
        // The sag is 0.63, which puts the lowest point at 0.67 above the ground, 0.05 under the
        // height at which the guest lies. The ends are at y 0, on the axis about which the part
        // swings.
        var sag = Curve.Arc(new(-1.25f, 0, 0), new(1.25f, 0, 0), -(1.3f - Bed + 0.05f));
        m.Ribbon(sag, 0.85f, Paint.Stripes(colour, White), steps: 8);
    }

    private static void Reception(MeshBuilder m)
    {
        m.At(0, 0, -0.3f).Box(1.8f, 1.1f, 0.7f, PaleWood, top: DarkWood);
        m.At(0, 0.1f, 0.06f).Row(3, 0.55f).Panel(0.4f, 0.85f, Thatch);
        m.At(0.5f, 1.1f, -0.3f).Dome(0.14f, Gold, 5, 2).Up(0.14f).Sphere(0.04f, Gold, 3, 2);
        m.At(-0.5f, 1.1f, -0.3f).Cylinder(0.12f, 0.3f, Coral, 5).Up(0.3f).Sphere(0.18f, Pink, 5, 2);
        m.At(0.85f, 0, -1.1f).Cylinder(0.08f, 2.2f, DarkWood, 4).Up(2.2f).Glowing().Sphere(0.22f, Lamplight, 5, 3);
    }

    /// <summary>A sandy path along the row, and one up to each porch.</summary>
    private static void Paths(MeshBuilder m)
    {
        // Centred on z -0.6, the line along which guests walk from the desk to their gap and back.
        m.At(0, 0.03f, -0.6f).Patch(13.4f, 1.1f, PaleWood.Mixed(Sand, 0.5f));
        foreach (float x in Huts) m.At(x - 0.55f, 0.03f, -1.9f).Patch(0.9f, 1.4f, PaleWood.Mixed(Sand, 0.5f));
    }
}
