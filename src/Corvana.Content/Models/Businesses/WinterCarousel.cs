using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The New Year carousel: four reindeer under a snow-capped red and white top strung with lights, and a fir tree
/// with a star on the very top. A rider steps on at the gate, walks round the turning floor to its reindeer, bobs round
/// with it, and steps off towards the snowman.</summary>
public static class WinterCarousel
{
    private const float Floor = 0.15f, Roof = 4.5f, Radius = 3.4f, Mounts = 2.45f, Saddle = 1.18f, Turn = 16;
    private const float Boarding = 0.1f, Mounted = 0.14f, Dismounting = 0.9f, Stepped = 0.95f;

    private static readonly Vector3 Centre = new(-2.3f, 0, -2.3f);
    private static readonly Vector3 Head = new(2.2f, 0, 1.9f), Exit = new(-3.6f, 0, 4.2f);
    private static readonly Rgba[] Saddles = [Red, Teal, Violet, Blue];
    private static readonly Rgba Snow = White.Mixed(Sky, 0.08f), Fir = Forest.Darker(0.08f);

    [ModelOf(nameof(StationKinds.YilbasliAtliKarinca))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            SnowyGround(m);
            m.At(Centre).Cylinder(Radius + 0.25f, Floor - 0.03f, Paint.Stripes(Red, Gold), 12, top: Stone);
            Snowman(m.At(-5.4f, 0, 4.5f).Turned(30));
            Pine(m.At(-5.7f, 0, 0.9f), 0.9f);
            Presents(m.At(-5.3f, 0, 2.6f).Turned(-30));
        });
        model.Add(Staff.Worker(Staff.Attendant(Red, who: 3).InSantaHat(), Pose.Stand).At(0.5f, 0, 3).Turned(120));
        model.Obstacle(0.5f, 3, 0.5f);

        var floor = model.Part(Carousel, castsShadow: true).At(Centre);
        var reindeer = Enumerable.Range(0, 4).Select(i => model.Part(m => Reindeer(m, i), i, on: floor)).ToArray();
        float turned = 0;
        model.Loop(Turn, t =>
        {
            turned = 360 * t;
            floor.Turned(turned);
            for (int i = 0; i < 4; i++) reindeer[i].LocalPosition = Polar(MountAngle(i), Mounts) + new Vector3(0, Floor + Bob(t, i), 0);
        });
        for (int i = 0; i < 4; i++) reindeer[i].LocalRotation = Rotations.Yaw(MountAngle(i) + 90);

        model.Solid(Centre.X, Centre.Z, 5.4f, Roof + 2, 5.4f);
        model.Obstacle(-5.4f, 4.5f, 0.8f);
        model.Obstacle(-5.1f, 2.8f, 0.7f);
        model.Obstacle(-5.7f, 0.9f, 0.9f);
        model.TapBox(new Vector3(Centre.X, Roof + 1.5f, Centre.Z), new Vector3(8, 4, 8));
        model.Till = new Vector3(Centre.X, Roof + 6.6f, Centre.Z);
        model.Queue((Head.X, Head.Z), (Head.X, -5.7f), (4, -5.7f), (4, Head.Z), (5.8f, Head.Z), (5.8f, -1.5f)).Roped(Red, offset: 0.75f);

        for (int i = 0; i < 4; i++) Rider(model, floor, reindeer[i], i, () => turned);
    }

    private static float MountAngle(int i) => 45 + (90 * i);

    private static float Bob(float t, int i) => 0.22f * (1 + Ease.Wave((3 * t) + (i * 0.25f)));

    /// <summary>A point round the carousel's middle, with 0 degrees towards +z and 90 towards +x.</summary>
    private static Vector3 Polar(float degrees, float radius) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), 0, radius * MathF.Cos(float.DegreesToRadians(degrees)));

    private static float AngleOf(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(point.X, point.Z));

    private static float Wrapped(float degrees) => degrees - (360 * MathF.Round(degrees / 360));

    /// <summary>Walks on at the gate and round the floor to the reindeer, rides, and walks off the other way to the exit.</summary>
    private static void Rider(BusinessModel model, SceneObject floor, SceneObject mount, int i, Func<float> turned)
    {
        var gate = Head - Centre;
        var off = Exit - Centre;
        float gateAngle = AngleOf(gate), offAngle = AngleOf(off), last = 1, sweep = 0;
        bool leaving = false;
        var slot = model.Slot(on: floor).Exit(Exit.X, Exit.Z);
        slot.Serve(t =>
        {
            float spin = turned();
            // The reindeer keeps turning while the rider walks to it: follow it round without ever going the long way.
            float target = t < Dismounting ? MountAngle(i) + spin - gateAngle : offAngle - (MountAngle(i) + spin);
            sweep = t < last || leaving != t >= Dismounting ? Wrapped(target) : sweep + Wrapped(target - sweep);
            (last, leaving) = (t, t >= Dismounting);

            Vector3 world, towards;
            if (t < Boarding)
            {
                world = Vector3.Lerp(gate, gate * (Radius - 0.5f) / gate.Length(), t / Boarding) with { Y = Floor * t / Boarding };
                towards = -gate;
            }
            else if (t < Mounted)
            {
                float share = Ease.Between(t, Boarding, Mounted);
                world = Polar(gateAngle + (share * sweep), float.Lerp(Radius - 0.5f, Mounts + 0.55f, share)) with { Y = Floor };
                towards = Polar(gateAngle + (share * sweep) + (90 * MathF.Sign(sweep)), 1);
            }
            else if (t < Dismounting)
            {
                // A hop up into the saddle and down again beside it; in between the floor carries the rider.
                float up = Ease.Between(t, Mounted, Mounted + 0.015f) * Ease.Between(t, Dismounting, Dismounting - 0.015f);
                var beside = Polar(MountAngle(i), Mounts + 0.55f) with { Y = Floor };
                var seat = mount.LocalPosition + new Vector3(0, Saddle, 0);
                slot.At(Vector3.Lerp(beside, seat, Ease.InOut(up)), Rotations.Yaw(MountAngle(i) + 90)).Doing(up < 0.5f ? Pose.Walk : t < 0.8f ? Pose.Straddle : Pose.Wave);
                return;
            }
            else if (t < Stepped)
            {
                float share = Ease.Between(t, Dismounting, Stepped), from = MountAngle(i) + spin;
                world = Polar(from + (share * sweep), float.Lerp(Mounts + 0.55f, Radius - 0.5f, share)) with { Y = Floor };
                towards = Polar(from + (share * sweep) + (90 * MathF.Sign(sweep)), 1);
            }
            else
            {
                float share = Ease.Between(t, Stepped, 1);
                var rim = off * (Radius - 0.5f) / off.Length();
                world = Vector3.Lerp(rim, off, share) with { Y = Floor * (1 - share) };
                towards = off;
            }

            // From the plot's space into that of the turning floor.
            var back = Rotations.Yaw(-spin);
            slot.At(Vector3.Transform(world, back), Rotations.Facing(Vector3.Transform(towards with { Y = 0 }, back))).Doing(Pose.Walk);
        });
    }

    /// <summary>The turning part: floor, middle post, poles, the striped top with snow on it, its lights and the fir tree.</summary>
    private static void Carousel(MeshBuilder m)
    {
        // The floor's rim is too thin to show and the tops of the posts and the drum are under the roof, so they are left out.
        m.Up(Floor).Disc(Radius, Cream, 12);
        m.Up(Floor + 0.03f).Disc(Radius - 0.9f, Sky.Lighter(0.5f), 12);
        m.Up(Floor).Cylinder(0.75f, 0.5f, Gold, 8).Lathe([(0.45f, 0), (0.45f, Roof)], Paint.Stripes(Red, White), 8);
        foreach (int i in Enumerable.Range(0, 4))
        {
            m.At(Polar(MountAngle(i), Mounts)).Up(Floor).Lathe([(0.08f, 0), (0.08f, Roof - Floor)], Gold, 5);
        }

        var top = m.Up(Roof);
        top.Lathe([(Radius + 0.5f, 0), (Radius + 0.5f, 0.5f)], Paint.Stripes(Red, Gold), 12);
        top.Up(0.5f).Lathe([(Radius + 0.55f, 0), (2.15f, 1.05f)], Paint.Stripes(Red, Gold), 12);
        // A thick cap of snow over the top half, with a lumpy edge that hangs down between the stripes; it hides the crown.
        Vector3[] hem = [.. Enumerable.Range(0, 16).Select(k => Polar(k * 22.5f, k % 2 == 0 ? 2.3f : 2.8f) with { Y = k % 2 == 0 ? 1.08f : 0.8f })];
        top.Up(0.5f).Skin([hem, Ring(1.5f, 1.45f), Ring(0, 1.78f)], Snow);
        foreach (int k in Enumerable.Range(0, 12))
        {
            top.At(Polar((k * 30) + 15, Radius + 0.62f) with { Y = 0.25f }).Glowing().Sphere(0.21f, Festive[k % Festive.Length], 4, 2);
        }

        Tree(top.Up(1.7f));
    }

    private static Vector3[] Ring(float radius, float y) => [.. Enumerable.Range(0, 16).Select(k => Polar(k * 22.5f, radius) with { Y = y })];

    private static void Tree(MeshBuilder m)
    {
        m.Cylinder(0.2f, 0.4f, DarkWood, 5);
        float[] tiers = [1.3f, 1.0f, 0.7f];
        for (int i = 0; i < tiers.Length; i++)
        {
            var tier = m.Up(0.3f + (i * 0.75f));
            tier.Cone(tiers[i], 1.1f, Paint.Stripes(Fir, Fir.Lighter(0.1f)), 8);
            tier.Up(0.02f).Lathe([(tiers[i] + 0.04f, 0), (tiers[i] * 0.85f, 0.12f)], Snow, 8);
            foreach (int k in Enumerable.Range(0, 3))
            {
                tier.Turned((k * 120) + (i * 40)).At(0, 0.25f, tiers[i] * 0.78f).Glowing().Sphere(0.13f, Festive[(k + i) % Festive.Length], 4, 2);
            }
        }

        // Two flat stars crossed, so that one of them faces the camera however the top is turned.
        foreach (float turn in (float[])[0, 90]) Star(m.Up(2.95f).Turned(turn).Glowing(), 0.45f, 0.2f);
    }

    /// <summary>A five-pointed star standing on its middle, seen from both sides.</summary>
    private static void Star(MeshBuilder m, float radius, float inner)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(Outlines.Anticlockwise(Outlines.Star(radius, inner, 5))))
        {
            m.Sheet(Gold, new(a, 0), new(b, 0), new(c, 0));
        }
    }

    /// <summary>A reindeer standing on the floor at its origin, facing along the way it goes round, with a saddle at 1.18.</summary>
    private static void Reindeer(MeshBuilder m, int i)
    {
        Rgba coat = i % 2 == 0 ? Peach.Mixed(DarkWood, 0.45f) : DarkWood.Lighter(0.1f), saddle = Saddles[i];
        var r = m;
        r.Up(0.72f).Scaled(0.55f, 0.5f, 1).Sphere(0.75f, coat, 6, 3);
        // Legs mid-leap: the fore pair reaching forward, the hind pair pushing back.
        foreach (var (z, lean) in new[] { (0.45f, 0.35f), (-0.45f, -0.3f) })
        {
            r.MirroredX().At(0.2f, 0.62f, z).Beam(Vector3.Zero, new(0, -0.5f, lean), 0.15f, coat, 3);
        }

        r.At(0, 0.85f, 0.55f).Beam(Vector3.Zero, new(0, 0.55f, 0.35f), 0.3f, coat, 3);
        var head = r.At(0, 1.45f, 0.95f);
        head.Scaled(0.8f, 0.8f, 1.1f).Sphere(0.25f, coat, 5, 3);
        head.At(0, -0.05f, 0.3f).Glowing().Sphere(0.1f, Red, 4, 2);
        var antler = head.MirroredX().At(0.12f, 0.18f, -0.05f);
        antler.Beam(Vector3.Zero, new(0.25f, 0.5f, -0.1f), 0.08f, PaleWood, 3).Beam(new(0.1f, 0.22f, -0.04f), new(0.35f, 0.3f, 0.1f), 0.07f, PaleWood, 3);
        r.At(0, 0.95f, -0.7f).Pitched(-40).Cone(0.12f, 0.3f, White, 4);
        r.Up(1.1f).Box(0.62f, 0.08f, 0.55f, saddle, top: saddle.Lighter(0.15f));
        r.MirroredX().At(0.33f, 0.7f, 0).Panel(0.4f, 0.42f, saddle.Darker(0.1f));
    }

    private static void SnowyGround(MeshBuilder m)
    {
        (float, float)[] drift = [.. Enumerable.Range(0, 14).Select(i =>
        {
            float angle = i * MathF.Tau / 14, reach = 1 + (0.08f * Scatter.Between(-1, 1, i, 5));
            return (5.3f * reach * MathF.Sin(angle), 5.4f * reach * MathF.Cos(angle));
        })];
        var ground = m.At(Centre.X + 0.9f, 0.04f, Centre.Z + 1.4f);
        foreach (var (a, b, c) in Outlines.Triangulate(Outlines.Anticlockwise([.. drift.Select(p => (p.Item1, -p.Item2))])))
        {
            ground.Face(Snow, new(a.X, 0, -a.Y), new(b.X, 0, -b.Y), new(c.X, 0, -c.Y));
        }

        m.At(-6.3f, -0.05f, -2.6f).Scaled(1, 0.35f, 1).Dome(0.6f, Snow, 5, 2);
    }

    private static void Snowman(MeshBuilder m)
    {
        m.Up(0.55f).Sphere(0.7f, Snow, 7, 3).Up(0.85f).Sphere(0.5f, Snow, 6, 3).Up(0.65f).Sphere(0.36f, Snow, 6, 3);
        var face = m.At(0, 2.05f, 0.3f);
        face.Pitched(90).Cone(0.07f, 0.4f, Orange, 4);
        m.Up(2.35f).Disc(0.42f, Ink, 6);
        m.Up(2.3f).Cylinder(0.26f, 0.45f, Ink, 6).Up(0.08f).Lathe([(0.28f, 0), (0.28f, 0.1f)], Red, 6);
        m.Up(1.65f).Torus(0.38f, 0.1f, Paint.Stripes(Red, White), 6, 3);
        m.At(0.25f, 1.1f, 0.42f).Pitched(20).Panel(0.2f, 0.5f, Red);
        m.MirroredX().At(0.45f, 1.45f, 0).Beam(Vector3.Zero, new(0.5f, 0.4f, 0), 0.06f, DarkWood, 3);
    }

    private static void Pine(MeshBuilder m, float size)
    {
        var tree = m.Scaled(size);
        tree.Cylinder(0.25f, 0.6f, DarkWood, 5);
        for (int i = 0; i < 3; i++)
        {
            float reach = 1.4f - (i * 0.35f);
            tree.Up(0.5f + (i * 0.9f)).Cone(reach, 1.4f, Fir, 7).Up(0.01f).Lathe([(reach + 0.05f, 0), (reach * 0.8f, 0.2f)], Snow, 7);
        }

        tree.Up(3.4f).Cone(0.3f, 0.4f, Snow, 5);
    }

    private static void Presents(MeshBuilder m)
    {
        foreach (var (x, z, size, box, ribbon) in new[] { (0f, 0f, 0.8f, Red, Gold), (0.7f, 0.5f, 0.55f, Teal, White) })
        {
            var p = m.At(x, 0, z).Turned(x * 40);
            p.Box(size, size * 0.8f, size, box).At(0, (size * 0.8f) + 0.03f, 0).Patch(size, 0.14f, ribbon).Up(0.03f).Patch(0.14f, size, ribbon);
        }
    }
}
