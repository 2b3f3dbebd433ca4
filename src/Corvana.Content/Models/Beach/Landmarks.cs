using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>
/// The one sight of each beach, in the middle of its square. Each keeps within 2.6 of its origin below head height, so
/// that people walk round it as round a fountain, and may spread wider higher up.
/// </summary>
public static class Landmarks
{
    /// <summary>A fountain of three basins.</summary>
    public static Mesh Fountain(Rgba water) => Meshes.Once(m =>
    {
        m.Cylinder(2.4f, 0.6f, Stone, 10, top: water).Cylinder(0.5f, 1.8f, White, 8).Up(1.8f).Cylinder(1.2f, 0.25f, White, 10, top: water);
        m.Up(2.05f).Cone(0.25f, 0.9f, Palette.Sky, 6);
    }, water);

    /// <summary>A tiki totem of three stacked faces over a pool, with torches.</summary>
    public static Mesh Totem() => Meshes.Once(m =>
    {
        m.Cylinder(2.4f, 0.5f, Rgba.Hex(0x8A8A80), 10, top: Rgba.Hex(0x3FE0D0));
        Rgba[] faces = [Rgba.Hex(0xB0703E), Rgba.Hex(0x9A5A34), Rgba.Hex(0xC0824A)];
        for (int i = 0; i < 3; i++)
        {
            var head = m.Up(0.5f + (i * 2.1f));
            head.Cylinder(0.95f, 2.1f, faces[i], 8);
            var face = head.At(0, 0, 0.9f);
            face.MirroredX().At(0.38f, 1.3f, 0).Box(0.42f, 0.34f, 0.14f, White).At(0, 0.06f, 0.06f).Box(0.2f, 0.2f, 0.06f, Ink);
            face.At(0, 0.35f, 0).Box(1, 0.4f, 0.16f, i == 1 ? Red : Ink);
            face.At(0, 0.9f, 0.05f).Taper(0.34f, 0.3f, 0.3f, 0.12f, 0.3f, faces[i].Darker(0.15f));
        }

        m.Up(6.8f).Box(3.6f, 0.3f, 0.9f, Orange).Up(0.3f).Cone(1, 1.2f, Lime, 6);
        m.MirroredX().At(1.9f, 0.5f, 1.2f).Cylinder(0.1f, 2.4f, DarkWood, 4).Up(2.4f).Glowing().Cone(0.25f, 0.55f, Orange, 5);
    });

    /// <summary>A white windmill with a blue door and four sails of cloth.</summary>
    public static Mesh Windmill() => Meshes.Once(m =>
    {
        var thatch = Rgba.Hex(0x9A6A4A);
        m.Cylinder(2.3f, 6.5f, White, 12, topRadius: 1.9f).Up(6.5f).Cylinder(2.05f, 0.25f, thatch.Darker(0.2f), 12).Up(0.25f).Cone(2.1f, 2.2f, thatch, 12);
        m.Up(3.2f).Cylinder(2.2f, 0.2f, Blue, 12);
        m.At(0, 0, 2.2f).Door(Blue, 1, 2.1f);
        m.At(0, 4, 2.05f).Window(0.7f, 0.8f, shutters: Blue);
        m.Turned(60).At(0, 4.6f, 2).Window(0.6f, 0.7f, shutters: Blue);
        var hub = m.At(0, 6.8f, 2.1f);
        hub.Pitched(90).Cylinder(0.35f, 0.6f, DarkWood, 6).Up(0.6f).Cylinder(0.2f, 0.2f, Blue, 6);
        for (int i = 0; i < 4; i++)
        {
            // A spar with a frame of laths, and its cloth in white and blue panels.
            var sail = hub.At(0, 0, 0.6f).Rolled((i * 90) + 20);
            sail.Beam(Vector3.Zero, new(0, 5.6f, 0), 0.22f, DarkWood);
            sail.At(0.85f, 1.1f, 0.05f).Panel(1.5f, 4.3f, White);
            sail.At(0.85f, 1.1f, 0.1f).Repeated(5, 0, 0.86f, 0).Panel(1.5f, 0.1f, DarkWood);
            sail.At(0.85f, 1.55f, 0.08f).Repeated(2, 0, 1.72f, 0).Panel(1.5f, 0.76f, Blue.Lighter(0.2f));
            sail.At(1.6f, 1.1f, 0.1f).Panel(0.1f, 4.3f, DarkWood);
        }
    });

    /// <summary>A stepped pyramid of sandstone with a gold cap, and two sphinx-like lions before it.</summary>
    public static Mesh Pyramid() => Meshes.Once(m =>
    {
        var stone = Rgba.Hex(0xE2B874);
        for (int step = 0; step < 5; step++) m.Up(step * 1.3f).Box(4.8f - (step * 0.9f), 1.3f, 4.8f - (step * 0.9f), stone.Lighter(step * 0.04f), bevel: 0.06f);
        m.Up(6.5f).Taper(1.1f, 1.4f, 1.1f, 0, 0, Gold);
        m.At(0, 0, 2.45f).Extrude(Outlines.Arch(1, 1.7f), 0.1f, Rgba.Hex(0x6A4A2A));
        m.MirroredX().At(1.8f, 0, 3.2f).Box(0.7f, 0.8f, 1.2f, stone.Darker(0.05f)).Up(0.8f).At(0, 0, 0.3f).Box(0.6f, 0.7f, 0.6f, stone);
    });

    /// <summary>A smoking cone of black rock with lava running down its sunny sides.</summary>
    public static Mesh LavaCone() => Meshes.Once(m =>
    {
        (float Radius, float Y)[] profile = [(2.5f, 0), (2.2f, 1.4f), (1.5f, 3.8f), (1, 5.6f), (0.75f, 6), (0.5f, 5.6f)];
        m.Lathe(profile, Paint.Stripes(Rgba.Hex(0x3A3640), Rgba.Hex(0x2E2B34), Rgba.Hex(0x45404A)), 10);
        m.Up(5.5f).Glowing().Disc(0.55f, Orange, 8);
        foreach (var (turn, reach) in new[] { (10f, 5), (55f, 3), (100f, 4) })
        {
            var path = new List<Vector3>();
            for (int k = 0; k <= reach; k++)
            {
                float y = 5.8f - (k * 1.12f), r = Radius(profile, y) - 0.1f, wobble = float.DegreesToRadians(turn + (MathF.Sin(k * 1.7f) * 8));
                path.Add(new Vector3(MathF.Sin(wobble) * r, y, MathF.Cos(wobble) * r));
            }

            // One unbroken flow, wide at the crater and thinning as it cools, pooling at the foot.
            m.Glowing().Tube(Curve.Through([.. path]), 0.42f, Orange, steps: 10, sides: 6, endRadius: 0.24f);
            if (reach == 5) m.At(path[^1]).Glowing().Scaled(1, 0.3f, 1).Sphere(0.55f, Orange, 6, 3);
        }

        for (int i = 0; i < 4; i++) m.At(0.3f * i, 6.6f + (i * 1.1f), -0.25f * i).Sphere(0.6f + (i * 0.25f), Rgba.Hex(0xA8A4AE).Lighter(i * 0.12f), 6, 3);
    });

    private static float Radius((float Radius, float Y)[] profile, float y)
    {
        for (int i = 1; i < profile.Length; i++)
        {
            var (a, b) = (profile[i - 1], profile[i]);
            if (y <= b.Y && b.Y > a.Y) return float.Lerp(a.Radius, b.Radius, (y - a.Y) / (b.Y - a.Y));
        }

        return profile[^2].Radius;
    }

    /// <summary>A red wooden bell tower under a dark roof, like a small stave church.</summary>
    public static Mesh BellTower() => Meshes.Once(m =>
    {
        var red = Rgba.Hex(0xB83A32);
        m.Box(3.6f, 3.2f, 3.6f, red).Up(3.2f).HipRoof(4.6f, 1.2f, 4.6f, Rgba.Hex(0x3A4048));
        m.Up(4.2f).Box(2.2f, 2.4f, 2.2f, red).Up(2.4f).HipRoof(3, 0.8f, 3, Rgba.Hex(0x3A4048));
        m.Up(7.2f).Box(1.4f, 1.2f, 1.4f, red).Up(1.2f).Taper(1.6f, 3, 1.6f, 0, 0, Rgba.Hex(0x3A4048));
        m.Up(11.2f).Cylinder(0.06f, 0.8f, Gold, 4).Up(0.5f).Box(0.5f, 0.08f, 0.08f, Gold);
        m.At(0, 0, 1.8f).Door(White, 1.1f, 2.2f, White);
        m.At(0, 5, 1.12f).Extrude(Outlines.Arch(0.8f, 1.1f), 0.06f, Ink);
        m.At(0, 5.3f, 1.1f).Sphere(0.3f, Gold, 6, 3);
    });

    /// <summary>A Ferris wheel lit in neon, turning above the heads of those who pass under it.</summary>
    public static Mesh NeonWheel() => Meshes.Once(m =>
    {
        var frame = Rgba.Hex(0x3A3050);
        m.Cylinder(2.2f, 0.5f, frame, 10);
        foreach (float side in new[] { -1f, 1f })
        {
            m.Beam(new(-1.6f, 0.5f, side * 0.7f), new(0, 8, side * 0.7f), 0.3f, frame);
            m.Beam(new(1.6f, 0.5f, side * 0.7f), new(0, 8, side * 0.7f), 0.3f, frame);
        }

        var hub = m.At(0, 8, 0).Pitched(90);
        hub.Glowing().Torus(4.4f, 0.12f, Magenta, 20, 3);
        hub.Up(0.6f).Glowing().Torus(4.4f, 0.1f, Rgba.Hex(0x22D8F0), 20, 3);
        for (int i = 0; i < 10; i++)
        {
            float angle = i * 36;
            var spoke = m.At(0, 8, 0.3f).Rolled(angle);
            spoke.Beam(Vector3.Zero, new(0, 4.4f, 0), 0.08f, Rgba.Hex(0xFFD6F0));
            var car = m.At(MathF.Sin(float.DegreesToRadians(angle)) * 4.4f, 8 + (MathF.Cos(float.DegreesToRadians(angle)) * 4.4f) - 0.9f, 0.3f);
            (i % 2 == 0 ? car.Glowing() : car).Box(0.9f, 0.8f, 0.9f, i % 2 == 0 ? Sun : Violet, bevel: 0.1f);
        }

        m.At(0, 8, 0.3f).Glowing().Sphere(0.5f, Sun, 8, 4);
        m.At(0, 0.5f, 1.6f).Glowing().Box(3.4f, 0.9f, 0.2f, Magenta);
    });

    /// <summary>A pink-and-white striped lighthouse with a glowing lamp.</summary>
    public static Mesh Lighthouse() => Meshes.Once(m =>
    {
        m.Cylinder(2.2f, 0.6f, White, 10);
        for (int band = 0; band < 5; band++)
        {
            var (below, above) = (1.5f - (band * 0.1f), 1.5f - ((band + 1) * 0.1f));
            m.Up(0.6f + (band * 1.6f)).Cylinder(below, 1.6f, band % 2 == 0 ? Pink : White, 10, topRadius: above);
        }

        m.Up(8.6f).Cylinder(1.5f, 0.3f, White, 10).Up(0.3f).Glowing().Cylinder(0.8f, 1.3f, Lamplight, 8);
        m.Up(10.2f).Cone(1.1f, 1.2f, Magenta, 10).Up(1.2f).Sphere(0.18f, Gold, 5, 2);
        m.At(0, 0.6f, 1.45f).Door(Teal, 0.9f, 1.8f);
        m.At(0, 4.5f, 1.2f).Window(0.6f, 0.8f, Teal);
    });

    /// <summary>
    /// A natural arch of banded red sandstone: two craggy pillars, the right one leaning in, joined high up by a span that
    /// thins towards its middle, with fallen boulders, a cactus and a dry shrub at its feet, all within 2.6 of its middle.
    /// </summary>
    public static Mesh RockArch() => Meshes.Once(m =>
    {
        Rgba red = Rgba.Hex(0xB8563A), orange = Rgba.Hex(0xCC6A40), dark = Rgba.Hex(0xA04632), pale = Rgba.Hex(0xE09A68);
        var strata = Paint.Bands(dark, red, orange, red, pale, orange, red, dark);
        foreach (var (x, seed) in new[] { (-1.6f, 1), (1.6f, 2) })
        {
            m.At(x, 0, 0).Turned(seed * 40).Crag([(0.95f, 0), (0.82f, 1.1f), (0.9f, 1.5f), (0.66f, 2.7f), (0.76f, 3.2f), (0.62f, 4.3f), (0.7f, 4.9f)], strata, seed);
        }

        // The span, from each pillar's top to the keystone, deeper than it is thick, and thinning as it rises.
        var span = m.Scaled(1, 1, 1.45f);
        var keystone = new Vector3(0, 7.35f, 0);
        span.Tube(Curve.Through(new(-1.6f, 4.4f, 0), new(-1.4f, 6.4f, 0), keystone), 0.74f, Paint.Bands(red, orange, pale, red, dark), 5, 7, 0.52f);
        span.Tube(Curve.Through(new(1.6f, 4.4f, 0), new(1.4f, 6.4f, 0), keystone), 0.74f, Paint.Bands(dark, red, orange, pale, red), 5, 7, 0.52f);
        span.At(0, 7.1f, 0).Scaled(1.5f, 0.75f, 0.75f).Sphere(0.62f, red, 7, 3);

        m.At(-2.1f, 0, 1.3f).Rock(0.7f, 3, red);
        m.At(2.3f, 0, -0.7f).Rock(0.55f, 5, dark);
        m.At(-0.6f, 0, -1.9f).Rock(0.45f, 7, orange);
        var cactus = m.At(1.2f, 0, 1.75f).Turned(30);
        var green = Paint.Stripes(Rgba.Hex(0x5A9A58), Rgba.Hex(0x4C8A4C));
        cactus.Cylinder(0.3f, 1.9f, green, 6).Up(1.9f).Dome(0.3f, green, 6, 2);
        cactus.Tube(Curve.Through(new(0, 0.8f, 0), new(0.6f, 0.95f, 0), new(0.65f, 1.6f, 0)), 0.2f, green, 3, 5);
        cactus.At(0.65f, 1.6f, 0).Dome(0.2f, green, 5, 2);
        m.At(-1.4f, 0, -1.6f).Bush(0.55f, 4, Rgba.Hex(0x9A9A5A));
    });

    /// <summary>A red five-roofed pagoda.</summary>
    public static Mesh Pagoda() => Meshes.Once(m =>
    {
        var red = Rgba.Hex(0xD8342E);
        var roof = Rgba.Hex(0x3E4656);
        m.Box(4.4f, 0.5f, 4.4f, Stone);
        float y = 0.5f;
        for (int tier = 0; tier < 5; tier++)
        {
            float size = 3 - (tier * 0.35f), height = tier == 0 ? 2.2f : 1.3f;
            m.Up(y).Box(size, height, size, red);
            if (tier == 0) m.At(0, y, size / 2).Door(Sun, 1, 1.8f, red.Darker(0.2f));
            m.Up(y + height).Taper(size + 1.8f, 0.45f, size + 1.8f, size + 0.2f, size + 0.2f, roof);
            m.Corners((size / 2) + 0.85f, (size / 2) + 0.85f).Up(y + height + 0.2f).Cone(0.14f, 0.5f, roof, 4);
            y += height + 0.45f;
        }

        m.Up(y).Cylinder(0.12f, 2, Gold, 5).Repeated(4, 0, 0.45f, 0).Up(0.4f).Torus(0.22f, 0.05f, Gold, 6, 2);
        m.MirroredX().At(2.1f, 0.5f, 2.1f).Glowing().Sphere(0.3f, Red, 6, 3);
    });

    /// <summary>A slim tower of glass that swells like a sail from a white spine, with a gold deck on its top.</summary>
    public static Mesh SailTower() => Meshes.Once(m =>
    {
        m.Cylinder(2.5f, 0.4f, White, 12, top: Rgba.Hex(0xEFF6FA));
        const float Height = 12, Floor = 0.75f;
        var spine = m.At(-1.5f, 0.4f, 0);
        spine.Box(0.7f, Height, 1.4f, White, bevel: 0.1f);
        Rgba[] glass = [Rgba.Hex(0x8FDAF6), Rgba.Hex(0x5AB6E8)];
        for (int floor = 0; floor < (int)(Height / Floor); floor++)
        {
            float share = (floor + 0.5f) * Floor / Height, bulge = (MathF.Sin(share * MathF.PI) * 2.6f) + 0.3f;
            m.At(-1.15f + (bulge / 2), 0.4f + (floor * Floor), 0).Box(bulge, Floor - 0.06f, 1.2f - (share * 0.4f), glass[floor % 2]);
        }

        m.At(-1.5f, Height + 0.4f, 0).Cylinder(1.1f, 0.2f, Gold, 10).Up(0.2f).Cylinder(0.06f, 1.4f, Gold, 4).Up(1.4f).Sphere(0.22f, Gold, 6, 3);
        m.At(1.2f, 0.4f, 0.9f).Glowing().Cylinder(0.6f, 0.15f, Sky, 8);
    });
}
