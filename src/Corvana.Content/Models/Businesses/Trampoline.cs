/*
 * Builds a trampoline and one jumper who climbs on, bounces, turns a somersault and leaps off. The
 * frame is scenery, but the mat is a part of its own, because the jumper's function of t pushes it
 * down at each contact. That function picks a phase from t, works out the jumper's place and pose,
 * and finishes by placing the mat and driving the confetti. X, Z, Radius and Mat fix the frame as
 * well as the path.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>A big round trampoline on the sand, ringed by flagged posts: up the steps, four bounces, a somersault, and off.</summary>
public static class Trampoline
{
    /// <summary>
    /// Middle is the height above the feet of the point round which the somersault turns.
    /// </summary>
    private const float X = -1.6f, Z = -4.4f, Radius = 2.7f, Mat = 0.95f, Middle = 1.1f;
    private const float OnMat = 0.14f, Jumped = 0.86f, Bounces = 4;

    private static readonly Vector3 Head = new(2.6f, 0, -5.2f), Steps = new(X + Radius + 0.9f, 0, Z + 0.2f);
    private static readonly Vector3 Edge = new(X + Radius - 0.5f, Mat, Z + 0.1f), Centre = new(X, Mat, Z);
    private static readonly Vector3 Landing = new(X + 1.4f, 0, Z + Radius + 1.4f);

    [ModelOf(nameof(StationKinds.Trambolin))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Frame(m.At(X, 0, Z));
            Surroundings(m);
        });
        model.Add(Staff.Worker(Staff.Attendant(Coral, who: 3), Pose.Stand).At(X + Radius + 1.2f, 0, Z - 1.6f));
        model.Solid(X, Z, (2 * Radius) + 0.4f, Mat + 0.6f, (2 * Radius) + 0.4f);
        // Covers the air from 1.6 to 4.4, starting just above the solid box, which ends at 1.55.
        model.TapBox(new Vector3(X, 3, Z), new Vector3(2 * Radius, 2.8f, 2 * Radius));
        model.Till = new Vector3(X, 6.5f, Z - 1);
        model.Queue((Head.X, Head.Z), (5.9f, Head.Z), (5.9f, -8.4f), (1.6f, -8.4f)).Roped(Coral);

        var mat = model.Part(m => m.Disc(Radius - 0.25f, Navy, 14).Up(0.04f).Pitched(-90).Extrude(Outlines.Star(1.1f, 0.5f, 5), 0.02f, Sun)
            , castsShadow: false).At(Centre);
        var climb = Curve.Straight(Head, Steps, Edge);
        var bounces = model.Burst(BusinessEffects.Confetti, 14, Centre + new Vector3(0, 5, 0), 0.8f);

        var jumper = model.Slot();
        jumper.Serve(t =>
        {
            // Set afresh on each call, so the mat lies flat again outside the moments of contact.
            float sag = 0;
            if (t < OnMat) jumper.Along(climb, t / OnMat).Doing(t < OnMat * 0.7f ? Pose.Walk : Pose.Climb);
            else if (t < Jumped)
            {
                // Bounce after bounce, each higher than the last, drifting in from the edge; the last ends in a somersault.
                float share = Ease.Between(t, OnMat, Jumped) * Bounces, hop = share % 1;
                // The cap keeps the last bounce's number should share come out at exactly 4.
                int which = Math.Min((int)share, (int)Bounces - 1);
                // The peaks are 1.2, 1.9, 2.6 and 3.3 above the mat.
                float height = (1.2f + (0.7f * which)) * Ease.Arch(hop);
                // The mat gives way in the first and last 0.08 of a hop: 0.25 deep at contact,
                // half that at hop 0.04, flat by 0.08. The feet go down by the same amount, so
                // they stay on the cloth.
                sag = hop is < 0.08f or > 0.92f ? 0.25f * (1 - (MathF.Min(hop, 1 - hop) / 0.08f)) : 0;
                // The drift to the centre is over after the first bounce, since share is capped at
                // 1; the later ones go straight up and down.
                var floor = Vector3.Lerp(Edge, Centre, Ease.Out(MathF.Min(1, share))) + new Vector3(0, height - sag, 0);
                float flip = which == Bounces - 1 ? 360 * Ease.InOut(Ease.Between(hop, 0.15f, 0.85f)) : 0;
                var turn = Rotations.Yaw(-90) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(flip));
                var middle = floor + new Vector3(0, Middle, 0);
                // A slot is placed by its feet, so the turned offset is taken from the body's
                // middle. Without a flip this gives back floor; upside down, the feet are 1.1
                // above the middle.
                jumper.At(middle - Vector3.Transform(new Vector3(0, Middle, 0), turn), turn).Doing(height > 0.2f ? Pose.Jump : Pose.Stand);
            }
            else if (t < 0.95f)
            {
                float off = Ease.Between(t, Jumped, 0.95f);
                var at = Vector3.Lerp(Centre, Landing, off) + new Vector3(0, 1.6f * Ease.Arch(off), 0);
                // The height is dropped from the direction, or the jumper would tilt down towards
                // the landing spot.
                jumper.At(at, Rotations.Facing((Landing - Centre) with { Y = 0 })).Doing(Pose.Jump);
            }
            else jumper.At(Landing, Rotations.Facing((Landing - Centre) with { Y = 0 })).Doing(Pose.Cheer);

            mat.At(Centre - new Vector3(0, sag, 0));
            bounces(t);
        });
    }

    private static void Frame(MeshBuilder m)
    {
        m.Ring(8, Radius).Cylinder(0.14f, Mat, Steel, 5).Cylinder(0.3f, 0.12f, Ink, 6);
        m.Up(Mat - 0.2f).Torus(Radius - 0.1f, 0.2f, Paint.Stripes(Blue, Sky), 16, 3);
        m.Up(Mat).Lathe([(Radius + 0.15f, -0.02f), (Radius + 0.15f, 0.14f), (Radius - 0.2f, 0.14f), (Radius - 0.3f, 0.03f)],
            Paint.Stripes(Coral, Sun, Coral, White), 16);

        // Six posts with padded tops, and bunting from post to post over the far half.
        for (int i = 0; i < 6; i++)
        {
            float angle = (60 * i) + 30;
            m.Turned(angle).At(0, 0, Radius + 0.25f).Cylinder(0.12f, 3.4f, White, 5).Up(3.4f).Sphere(0.24f, i % 2 == 0 ? Coral : Sun, 6, 3);
        }

        for (int i = 2; i < 5; i++)
        {
            // Repeats the post layout above, at 3.3, a little under the tops at 3.4. The strings
            // join posts 2 to 5, from 150 to 330 degrees, and leave open the stairs' side and the
            // way to Landing.
            Vector3 Post(int k) => Vector3.Transform(new Vector3(0, 3.3f, Radius + 0.25f), Rotations.Yaw((60 * k) + 30));
            m.Bunting(Post(i), Post(i + 1), sag: 0.4f);
        }

        var stairs = m.At(Radius + 0.55f, 0, 0.2f).Turned(-90);
        stairs.Stairs(1.2f, Mat, 1.1f, PaleWood);
    }

    private static void Surroundings(MeshBuilder m)
    {
        // Laid out from Landing, so the marker stays under the spot where the jumper comes down.
        m.At(Landing with { Y = 0.03f }).Patch(2.2f, 1.4f, Teal).Up(0.02f).Patch(1.6f, 0.5f, White);
        m.At(-5.9f, 0, -9.2f).Bush(0.9f, blossom: Coral);
        m.At(-6, 0, -1.2f).Turned(60).Palm(5.6f, seed: 8);
        m.At(4.9f, 0, -1.5f).Rock(0.7f, seed: 3).At(0.8f, 0, 0.4f).Rock(0.4f, seed: 4);
        var rack = m.At(-5.4f, 0, -5.8f).Turned(90);
        rack.MirroredX().At(0.9f, 0, 0).Cylinder(0.07f, 1.4f, White, 4);
        rack.Up(1.4f).Beam(new(-0.95f, 0, 0), new(0.95f, 0, 0), 0.08f, White);
        rack.At(-0.4f, 0.7f, 0).Box(0.6f, 0.7f, 0.1f, Coral, top: White).At(0.8f, 0, 0).Box(0.6f, 0.7f, 0.1f, Sky, top: White);
    }
}
