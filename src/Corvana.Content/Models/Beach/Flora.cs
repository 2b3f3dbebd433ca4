using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>One plant of a kind; each seed gives another one. It stands on the ground and is about 2 across at its foot.</summary>
public delegate Mesh Plant(int seed);

/// <summary>The plants that beaches grow, each a few hundred triangles at most.</summary>
public static class Flora
{
    public static Mesh Palm(int seed) => Meshes.Once(m => m.Turned(seed * 67).Palm(5.5f + (seed % 3), seed), seed);

    /// <summary>A palm with dark, glossy leaves, for the jungle.</summary>
    public static Mesh JunglePalm(int seed) => Meshes.Once(m =>
    {
        m.Turned(seed * 67).Palm(6 + (seed % 4), seed, Forest.Mixed(Green, 0.3f));
        if (seed % 2 == 0) m.At(1.2f, 0, 0.6f).Banana(seed);
    }, seed);

    /// <summary>A short plant of broad, ragged leaves.</summary>
    public static Mesh BananaPlant(int seed) => Meshes.Once(m => m.Banana(seed), seed);

    /// <summary>A palm of grey-green leaves with orange clusters of dates under its crown.</summary>
    public static Mesh DatePalm(int seed) => Meshes.Once(m =>
    {
        float height = 6 + (seed % 3 * 0.8f);
        var palm = m.Turned(seed * 67);
        palm.Palm(height, seed, Rgba.Hex(0x7FA04A));
        float lean = height * Scatter.Between(0.1f, 0.26f, 0, seed);
        palm.At(lean, height - 0.9f, 0).Ring(3, 0.45f).Sphere(0.32f, Orange.Mixed(Terracotta, 0.3f), 5, 3);
    }, seed);

    /// <summary>A tall cactus with two arms, and a low round one beside it now and then.</summary>
    public static Mesh Cactus(int seed) => Meshes.Once(m =>
    {
        var green = Rgba.Hex(0x4E9E58).Mixed(Lime, Scatter.Between(0, 0.25f, seed, 1));
        var ribs = Paint.Stripes(green, green.Darker(0.12f));
        float height = 3.2f + (seed % 3 * 0.7f);
        var plant = m.Turned(seed * 53);
        plant.Cylinder(0.42f, height, ribs, 8).Up(height).Dome(0.42f, ribs, 8, 2);
        foreach (var (side, rise) in new[] { (1f, 0.38f), (-1f, 0.55f) })
        {
            var arm = Curve.Through(new(0, height * rise, 0), new(side * 0.9f, (height * rise) + 0.2f, 0), new(side * 1.05f, (height * rise) + 1.4f, 0));
            plant.Tube(arm, 0.3f, ribs, 6, 6);
            plant.At(side * 1.05f, (height * rise) + 1.4f, 0).Dome(0.3f, ribs, 6, 2);
        }

        if (seed % 3 == 0) plant.At(1.3f, 0, 0.8f).Scaled(1, 0.8f, 1).Sphere(0.55f, ribs, 8, 4).At(0, 0.5f, 0).Sphere(0.12f, Magenta, 4, 2);
    }, seed);

    /// <summary>A rosette of thick, pointed blue-green leaves, spreading below and upright in the heart; every other one
    /// sends up a tall stalk that branches into yellow flowers.</summary>
    public static Mesh Agave(int seed) => Meshes.Once(m =>
    {
        var green = Rgba.Hex(0x62AA8A);
        for (int i = 0; i < 11; i++)
        {
            bool heart = i >= 7;
            float turn = heart ? (i * 72) + 20 : i * 360f / 7, length = heart ? 1.3f : 1.75f - (i % 2 * 0.25f);
            m.Turned(turn + (seed * 17)).Pitched(heart ? 22 + (i % 2 * 12) : 62 + (i % 3 * 8)).Scaled(1.5f, 1, 0.55f)
                .Lathe([(0.17f, 0), (0.2f, length * 0.35f), (0, length)], Paint.Bands(green.Darker(0.1f), green.Lighter(heart ? 0.14f : 0.06f)), 4);
        }

        if (seed % 2 != 0) return;
        m.Cylinder(0.1f, 3.6f, Rgba.Hex(0x8A9A5A), 5, topRadius: 0.05f);
        foreach (int k in Enumerable.Range(0, 4))
        {
            float rise = 2.3f + (k * 0.4f), reach = 0.55f - (k * 0.1f);
            var branch = m.Turned((k * 100) + (seed * 23));
            branch.Beam(new(0, rise, 0), new(0, rise + 0.25f, reach), 0.07f, Rgba.Hex(0x8A9A5A), 3);
            branch.At(0, rise + 0.3f, reach).Scaled(1, 0.7f, 1).Sphere(0.27f, k % 2 == 0 ? Sun : Lemon, 5, 3);
        }
    }, seed);

    /// <summary>A dark pine of four tiers of drooping boughs.</summary>
    public static Mesh Pine(int seed) => Meshes.Once(m =>
    {
        float height = 6 + (seed % 4);
        var green = Rgba.Hex(0x2F6E4A).Mixed(Forest, Scatter.Share(seed, 2) * 0.4f);
        m.Lathe([(0.27f, 0), (0.18f, height * 0.35f)], DarkWood, 5);
        for (int tier = 0; tier < 4; tier++)
        {
            float radius = 1.95f - (tier * 0.4f);
            m.Up((height * 0.16f) + (tier * height * 0.2f)).Turned((tier * 23) + (seed * 11)).Bough(radius, height * 0.34f, green.Lighter(tier * 0.06f));
        }
    }, seed);

    /// <summary>A slim dark cypress.</summary>
    public static Mesh Cypress(int seed) => Meshes.Once(m => m.Cypress(5 + (seed % 3), near: true), seed);

    /// <summary>A gnarled olive tree with a silvery crown.</summary>
    public static Mesh Olive(int seed) => Meshes.Once(m =>
    {
        var trunk = Curve.Through(new(0, 0, 0), new(0.4f, 1.1f, 0.1f), new(-0.1f, 2.2f, 0));
        m.Tube(trunk, 0.3f, DarkWood.Mixed(Stone, 0.3f), 6, 5, 0.2f);
        var crown = m.At(-0.1f, 2.1f, 0);
        var leaves = Rgba.Hex(0x8FA870);
        crown.Bush(1.3f, seed, leaves);
        crown.At(0.9f, 0.5f, -0.4f).Bush(0.8f, seed + 1, leaves.Lighter(0.08f));
    }, seed);

    /// <summary>A clump of tall bamboo canes.</summary>
    public static Mesh Bamboo(int seed) => Meshes.Once(m =>
    {
        var cane = Paint.Bands(Rgba.Hex(0x8CC056), Rgba.Hex(0x6FA040));
        for (int i = 0; i < 5; i++)
        {
            float height = 5 + Scatter.Between(0, 3, i, seed);
            var stem = m.At(Scatter.Between(-0.7f, 0.7f, i, seed + 1), 0, Scatter.Between(-0.7f, 0.7f, i, seed + 2)).Rolled(Scatter.Between(-6, 6, i, seed + 3));
            // Thick enough to show, in joints of two greens, with sprays of leaves at the top.
            stem.Lathe([(0.17f, 0), (0.15f, height * 0.35f), (0.14f, height * 0.7f), (0.12f, height)], cane, 5);
            for (int leaf = 0; leaf < 3; leaf++)
            {
                stem.Up(height - (leaf * 1.1f)).Turned((leaf * 120) + (i * 40)).Pitched(60).Scaled(0.62f).Frond(Rgba.Hex(0x7DB84A).Lighter(leaf * 0.05f));
            }
        }
    }, seed);

    /// <summary>A cherry tree in full pink blossom.</summary>
    public static Mesh Blossom(int seed) => Meshes.Once(m =>
    {
        var trunk = Curve.Through(new(0, 0, 0), new(-0.3f, 1.4f, 0), new(0.2f, 2.6f, 0.1f));
        m.Tube(trunk, 0.28f, Rgba.Hex(0x6B4A44), 6, 5, 0.16f);
        var pink = seed % 3 == 0 ? White.Mixed(Pink, 0.5f) : Pink.Lighter(0.15f);
        var crown = m.At(0.2f, 2.4f, 0.1f);
        crown.Bush(1.5f, seed, pink);
        crown.At(-1.1f, 0.2f, 0.3f).Bush(0.9f, seed + 1, pink.Lighter(0.1f));
        crown.At(0.9f, 0.5f, -0.5f).Bush(1, seed + 2, pink.Darker(0.05f));
    }, seed);

    /// <summary>A tree fern: a thin, shaggy trunk under a spray of fronds.</summary>
    public static Mesh TreeFern(int seed) => Meshes.Once(m =>
    {
        float height = 2.8f + (seed % 3 * 0.6f);
        m.Cylinder(0.26f, height, Paint.Bands(Rgba.Hex(0x5A4036), Rgba.Hex(0x4A342C)), 6);
        var crown = m.Up(height);
        for (int i = 0; i < 9; i++) crown.Turned((i * 40) + (seed * 13)).Pitched(i % 2 == 0 ? 10 : -15).Scaled(0.9f).Frond(Rgba.Hex(0x3F9A48).Lighter(i % 3 * 0.05f));
    }, seed);

    /// <summary>A tall palm with a straight, pale trunk.</summary>
    public static Mesh RoyalPalm(int seed) => Meshes.Once(m =>
    {
        float height = 8 + (seed % 3);
        m.Cylinder(0.36f, height * 0.85f, Paint.Bands(Rgba.Hex(0xD8D2C8), Rgba.Hex(0xC8C0B4)), 7, 0.28f);
        m.Up(height * 0.85f).Cylinder(0.3f, height * 0.12f, Rgba.Hex(0x6FB04A), 7);
        var crown = m.Up(height * 0.97f);
        for (int i = 0; i < 9; i++) crown.Turned((i * 40) + (seed * 19)).Pitched(i % 2 == 0 ? -10 : 8).Scaled(1.1f).Frond(Green.Lighter(i % 2 * 0.1f));
    }, seed);

    /// <summary>A white birch with a light crown.</summary>
    public static Mesh Birch(int seed) => Meshes.Once(m =>
    {
        float height = 5 + (seed % 3);
        m.Cylinder(0.2f, height * 0.7f, Paint.Bands(White, White, Ink.Lighter(0.3f), White), 6, 0.12f);
        var crown = m.Up(height * 0.55f);
        var green = Rgba.Hex(0x9BCB5A);
        crown.Bush(1.2f, seed, green);
        crown.At(0, 1.1f, 0).Bush(0.85f, seed + 1, green.Lighter(0.08f));
    }, seed);

    private static MeshBuilder Banana(this MeshBuilder m, int seed)
    {
        m.Cylinder(0.22f, 1.2f, Rgba.Hex(0x7A9A4A), 6);
        var top = m.Up(1.1f);
        for (int i = 0; i < 6; i++) top.Turned((i * 60) + (seed * 29)).Pitched(-30 + (i % 2 * 20)).Scaled(0.8f, 0.8f, 0.75f).Frond(Rgba.Hex(0x58B848).Lighter(i % 3 * 0.06f));
        return m;
    }
}
