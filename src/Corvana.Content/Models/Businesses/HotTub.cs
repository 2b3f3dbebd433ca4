/*
 * Builds a round tub on a deck and scripts the guests who bathe in it. Describe sets up the
 * scenery, water, solids and queue, starts a loop for the bubbles, and calls Guest once for each
 * angle in Seats. Guest works out its seat and paths beforehand, then registers a Serve callback
 * that picks the stage of the visit from t, the share done. Tub, Screen, Towels and Torch add
 * still meshes only. The tub's radii and heights are shared by mesh, water, seats and paths, which
 * keeps them in step.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The jacuzzi: a round wooden hot tub on a deck, with steps up its side and bubbles that never stop. Four guests
/// climb in, soak to the shoulders, and climb out again.</summary>
public static class HotTub
{
    private const float TubX = -2.2f, TubZ = -2.9f, Outer = 2.6f, Inner = 2.25f, Rim = 1.05f, Water = 0.9f, Seat = 0.5f;
    /// <summary>
    /// Shares of the visit, which must rise in this order because Guest tests them one after
    /// another: at the rim by 0.1, seated by 0.16, rising at 0.88, back on the rim by 0.94.
    /// </summary>
    private const float Walked = 0.1f, In = 0.16f, Out = 0.88f, Down = 0.94f;

    private static readonly Vector3 Head = new(0.6f, 0, 0.9f), StepFoot = new(TubX, 0, 1.0f), Edge = new(TubX, Rim, TubZ + Outer - 0.15f);
    private static readonly Vector3 Leave = new(-5.2f, 0, 1.7f);
    /// <summary>
    /// Degrees round the tub, with 0 at the steps in front. These four lie in the back half, at
    /// least 95 degrees from the steps, which leaves the way in clear.
    /// </summary>
    private static readonly float[] Seats = [150, 210, 95, 265];

    [ModelOf(nameof(StationKinds.JakuziBolge))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Tub(m.At(TubX, 0, TubZ));
            m.At(TubX, 0, TubZ + Outer + 0.6f).Stairs(1.3f, Rim, 1.0f, Boardwalk);
            m.At(-6.1f, 0, -5.2f).Turned(45).Palm(5.8f, seed: 43);
            m.At(2.4f, 0, -4.8f).Box(1.1f, 0.5f, 0.8f, White).Up(0.5f).Box(1, 0.25f, 0.7f, Sky, top: White).Up(0.25f).Box(1, 0.25f, 0.7f, Coral, top: White);
            foreach (float x in (float[])[1.4f, 4.6f]) Torch(m.At(x, 0, -6));
            Screen(m.At(TubX - 3.55f, 0, TubZ - 2.85f));
            m.At(0.7f, 0.1f, -4.9f).With(Towels);
            m.At(6.1f, 0, -1.6f).Cylinder(0.45f, 0.55f, Teal, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: Lilac);
        });
        // The surface has the tub's inner radius and lies 0.15 below the rim. The wall in Tub runs
        // on 0.3 beneath it, so no gap opens at the edge.
        model.Add(Meshes.Part(m => m.Disc(Inner, WaterMaterial.FromShore(6), 14)).Painted(new WaterMaterial(Shallows, Teal) { Glints = 2 }).At(TubX, Water, TubZ));
        model.Solid(TubX, TubZ, (2 * Outer) + 0.3f, Rim + 1.5f, (2 * Outer) + 0.3f);
        model.Solid(TubX, TubZ + Outer + 0.2f, 1.5f, Rim, 1);
        model.Solid(2.4f, -4.8f, 1.2f, 1.1f, 0.9f);
        model.Solid(0.7f, -4.9f, 1.4f, 1, 0.8f);
        model.Till = new Vector3(TubX, 5.6f, TubZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 3.4f), (1, 3.4f)).Roped(Teal, offset: -0.75f);

        var bubbles = Enumerable.Range(0, 8).Select(i => model.Part(m => m.Glowing().Sphere(0.13f, White, 4, 2))).ToArray();
        model.Loop(1.6f, t =>
        {
            for (int i = 0; i < bubbles.Length; i++)
            {
                // Each bubble gets its own phase, direction and distance from its index, with no
                // random numbers. For i = 3 at t = 0, rise is 0.11, the angle 412.5 degrees, or
                // 52.5, and reach 0.3 + 1.5 * 0.83 = 1.545. Reach stays below 1.8, inside the wall
                // at 2.25.
                float rise = (t + (i * 0.37f)) % 1, angle = i * 137.5f, reach = 0.3f + (1.5f * ((i * 0.61f) % 1));
                var at = Vector3.Transform(new Vector3(0, 0, reach), Rotations.Yaw(angle + (40 * t)));
                bubbles[i].At(new Vector3(TubX, Water - 0.05f + (0.2f * rise), TubZ) + at);
                bubbles[i].Scaled(float.Lerp(1, 0.3f, rise));
            }
        });

        foreach (float angle in Seats) Guest(model, angle);
    }

    private static void Guest(BusinessModel model, float angle)
    {
        // Seats lie 1.7 from the centre. Since place is measured from there, its negative below
        // turns the guest to face the middle.
        var place = Vector3.Transform(new Vector3(0, 0, Inner - 0.55f), Rotations.Yaw(angle));
        var seat = new Vector3(TubX, Seat, TubZ) + place;
        var facing = Rotations.Facing(-place);
        var there = Curve.Straight(Head, StepFoot, Edge);
        var away = Curve.Straight(Edge, StepFoot, Leave);
        var slot = model.Slot().Exit(Leave.X, Leave.Z);
        slot.Serve(t =>
        {
            // Each stage starts where the last one ended, at Edge, seat, Edge and then Leave, so
            // the guest does not jump. Change a point here and its neighbour must follow.
            if (t < Walked) slot.Along(there, t / Walked).Doing(Pose.Walk);
            else if (t < In) slot.At(Vector3.Lerp(Edge, seat, Ease.InOut(Ease.Between(t, Walked, In))), facing).Doing(Pose.Walk);
            else if (t < Out) slot.At(seat, facing).Doing(Pose.Soak);
            else if (t < Down) slot.At(Vector3.Lerp(seat, Edge, Ease.InOut(Ease.Between(t, Out, Down))), Rotations.Yaw(0)).Doing(Pose.Walk);
            else if (t < 0.99f) slot.Along(away, Ease.Between(t, Down, 0.99f)).Doing(Pose.Walk);
            else slot.At(Leave.X, 0, Leave.Z).Doing(Pose.Cheer);
        });
    }

    private static void Tub(MeshBuilder m)
    {
        m.At(0, 0, 1.0f).Deck(7.2f, 0.1f, 7.8f, PaleWood, plank: 0.7f);
        // Pairs of radius and height, traced up the outside, over a lip 0.12 wide and down the
        // inside.
        m.Lathe([(Outer, 0), (Outer, Rim - 0.15f), (Outer + 0.12f, Rim - 0.15f), (Outer + 0.12f, Rim), (Inner, Rim), (Inner, Water - 0.3f)],
            Paint.Stripes(Boardwalk, DarkWood.Lighter(0.25f)), 16);
        // The hoops stand 0.02 proud of the staves and have the same 16 sides; with another count,
        // their flats could cut into the wall.
        m.Lathe([(Outer + 0.02f, 0.2f), (Outer + 0.02f, 0.32f)], Slate, 16);
        m.Lathe([(Outer + 0.02f, Rim - 0.45f), (Outer + 0.02f, Rim - 0.33f)], Slate, 16);
        m.Turned(35).At(0, Rim, Outer - 0.17f).Cylinder(0.2f, 0.35f, Steel, 6).Up(0.2f).Beam(Vector3.Zero, new(0.1f, 0.45f, 0.05f), 0.07f, Forest, 3);
        m.Turned(-40).At(0, Rim, Outer - 0.17f).Box(0.6f, 0.14f, 0.3f, White, top: Pink);
    }

    /// <summary>A screen of cane along the back and the left of the deck, its corner at the pen.</summary>
    private static void Screen(MeshBuilder m)
    {
        var cane = Boardwalk;
        (Vector3 From, float Turn, int Panels)[] runs = [(new(0.35f, 0, 0), 0, 5), (new(0, 0, 0.35f), -90, 3)];
        foreach (var (from, turn, panels) in runs)
        {
            var run = m.At(from).Turned(turn);
            for (int i = 0; i < panels; i++)
            {
                // Panels are 1.3 wide on a pitch of 1.4, which leaves room for a post at each
                // joint. Five panels therefore need six posts, from 0 to 7.
                var panel = run.At(0.7f + (i * 1.4f), 0, 0);
                panel.Box(1.3f, 1.9f - (0.2f * (i % 2)), 0.1f, cane, top: cane.Darker(0.1f));
                panel.At(-0.33f, 0, 0.06f).Repeated(3, 0.33f, 0, 0).Box(0.06f, 1.7f - (0.2f * (i % 2)), 0.04f, cane.Darker(0.14f));
            }

            run.At(0, 0, 0).Repeated(panels + 1, 1.4f, 0, 0).Cylinder(0.09f, 2.1f, DarkWood, 5);
        }
    }

    /// <summary>Rolled towels on a little stand.</summary>
    private static void Towels(MeshBuilder m)
    {
        m.Box(1.3f, 0.5f, 0.7f, Boardwalk, top: PaleWood);
        Rgba[] colours = [White, Pink, Sky, White, Coral];
        for (int i = 0; i < colours.Length; i++)
        {
            // Three towels go below and two above, the upper row shifted by half a step to lie in
            // the hollows: i = 3 gives x = -0.21 and y = 0.96.
            float x = -0.42f + (i % 3 * 0.42f), y = 0.66f + (i / 3 * 0.3f);
            m.At(x + (i / 3 * 0.21f), y, 0).Pitched(90).Up(-0.3f).Cylinder(0.15f, 0.6f, colours[i], 6);
        }
    }

    /// <summary>
    /// Glowing comes after the wooden parts so that it applies to the flame alone.
    /// </summary>
    private static void Torch(MeshBuilder m) =>
        m.Cylinder(0.1f, 2.4f, DarkWood, 4).Up(2.4f).Cylinder(0.18f, 0.3f, DarkWood, 5, topRadius: 0.25f).Up(0.3f).Glowing().Cone(0.22f, 0.6f, Orange, 5);
}
