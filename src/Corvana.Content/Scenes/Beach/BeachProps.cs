using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Scenes.Beach;

/// <summary>The beach's own furniture, drawn on the ground at y = 0 and facing +z.</summary>
internal static class BeachProps
{
    /// <summary>How far above the ground a lounger's origin lies: 0.17 above its mattress.</summary>
    public const float LoungerOrigin = 0.62f;

    public static Mesh LoungerFrame(Rgba trim) => Meshes.Once(m =>
    {
        var bed = m.Up(-LoungerOrigin);
        bed.Corners(0.55f, 1.2f).Box(0.1f, 0.32f, 0.1f, White);
        bed.At(0, 0.3f, 0.25f).Box(1.2f, 0.15f, 2.1f, White, bevel: 0.05f).Up(0.15f).Box(1.05f, 0.06f, 1.95f, trim);
        bed.At(0, 0.45f, -1.05f).Pitched(-35).Box(1.2f, 0.12f, 0.9f, trim, bevel: 0.04f);
    }, trim);

    /// <summary>A furled parasol beside the lounger.</summary>
    public static Mesh Furled(Rgba cloth) => Meshes.Part(m =>
    {
        var pole = m.At(0.95f, -LoungerOrigin, -0.6f);
        pole.Cylinder(0.06f, 2.6f, White, 5).Up(1.2f).Cone(0.24f, 1.5f, cloth, 6);
    }, cloth);

    /// <summary>The parasol open over the sunbather, and a towel thrown over the foot of the lounger.</summary>
    public static Mesh Opened(Rgba cloth) => Meshes.Part(m =>
    {
        m.At(0.95f, -LoungerOrigin, -0.6f).Parasol(Paint.Stripes(cloth, White), radius: 1.45f, height: 2.7f);
        m.At(0, 0.05f, 0.95f).Box(1.15f, 0.05f, 0.5f, cloth.Lighter(0.2f));
    }, cloth);

    public static Mesh Towel(Rgba cloth, int seed) => Meshes.Once(m =>
    {
        var towel = m.Turned(Scatter.Between(-30, 30, seed)).Up(0.03f);
        towel.Patch(1.1f, 2, cloth);
        towel.At(0, 0.01f, 0).Repeated(3, 0, 0, 0.6f).At(0, 0, -0.6f).Patch(1.1f, 0.18f, White);
    }, (cloth, seed));

    public static Mesh Sandcastle(int seed) => Meshes.Once(m =>
    {
        var sand = Sand.Darker(0.12f);
        m.Box(2.2f, 0.5f, 2.2f, sand, bevel: 0.15f);
        m.Up(0.5f).Corners(0.8f, 0.8f).Cylinder(0.35f, 0.8f, sand, 6).Up(0.8f).Cone(0.4f, 0.5f, sand.Darker(0.08f), 6);
        m.Up(0.5f).Box(1, 1.1f, 1, sand.Lighter(0.05f)).Up(1.1f).Flag(0.9f, seed % 2 == 0 ? Coral : Blue, 0.5f);
        m.At(1.6f, 0, 0.8f).Turned(30).Cone(0.3f, 0.45f, seed % 2 == 0 ? Sun : Teal, 6);
    }, seed);

    public static Mesh Lamp(Rgba accent) => Meshes.Once(m =>
    {
        m.Cylinder(0.22f, 0.3f, Slate, 6).Cylinder(0.08f, 3.6f, Ink, 5);
        m.Up(3.6f).Box(0.45f, 0.5f, 0.45f, Lamplight).Glowing();
        m.Up(4.1f).Cone(0.42f, 0.35f, accent, 4);
    }, accent);

    public static Mesh Palm(int seed) => Meshes.Once(m => m.Turned(seed * 67).Palm(5.5f + (seed % 3), seed), seed);

    public static Mesh Rock(int seed) => Meshes.Once(m =>
    {
        m.Rock(0.9f + (seed % 3 * 0.3f), seed);
        m.At(1.1f, 0, 0.4f).Rock(0.45f, seed + 1);
    }, seed);

    public static Mesh Shrub(int seed, Rgba blossom) => Meshes.Once(m => m.Bush(0.9f, seed, blossom: blossom), (seed, blossom));

    /// <summary>A stretch of fence along x, centred, with a post every 2.</summary>
    public static Mesh Fence(float length, Rgba paint) => Meshes.Once(m =>
    {
        int posts = Math.Max(2, (int)(length / 2) + 1);
        m.Row(posts, length / (posts - 1)).Box(0.22f, 1.3f, 0.22f, White, top: paint);
        m.Up(0.45f).Box(length, 0.12f, 0.08f, White).Up(0.45f).Box(length, 0.12f, 0.08f, White);
    }, (length, paint));

    /// <summary>A town house on the far side of the coast road.</summary>
    public static Mesh House(int seed) => Meshes.Once(m =>
    {
        Rgba[] walls = [White, Cream, Peach, Sky.Lighter(0.3f), Lemon.Lighter(0.3f), Mint.Lighter(0.25f)];
        var (wall, storeys) = (walls[seed % walls.Length], 1 + (seed % 3));
        float width = 6 + (seed % 2 * 2), height = 3.4f * storeys;
        m.Box(width, height, 6, wall, bevel: 0.08f);
        var front = m.At(0, 0, 3.01f);
        for (int storey = 0; storey < storeys; storey++) front.At(0, 1.2f + (storey * 3.4f), 0).Row(2, width / 2.4f).Window(1, 1.1f);
        m.Up(height).HipRoof(width + 0.6f, 1.6f, 6.6f, seed % 2 == 0 ? Terracotta : Coral.Darker(0.15f));
    }, seed);

    public static Mesh Car(Rgba paint) => Meshes.Part(m =>
    {
        m.Up(0.35f).Box(1.8f, 0.7f, 4, paint, bevel: 0.15f).Up(0.7f).Box(1.6f, 0.6f, 2, Glass, bevel: 0.1f, top: paint);
        m.MirroredX().At(0.9f, 0.35f, 0).Turned(90).Row(2, 2.6f).Turned(0).Wheel(0.35f, 0.25f, Ink, Steel, 6);
    }, paint);

    public static Mesh Boat(Rgba hull) => Meshes.Part(m =>
    {
        m.Up(-0.3f).Taper(2.2f, 0.9f, 5.5f, 2.4f, 6, hull);
        m.At(0, 0.6f, -0.6f).Box(1.6f, 1, 2, White, bevel: 0.1f, top: Navy);
        m.At(0, 0.6f, 1.8f).Box(1.8f, 0.1f, 1.4f, PaleWood);
    }, hull);

    public static Mesh Sail(Rgba cloth) => Meshes.Part(m =>
    {
        m.Up(-0.3f).Taper(1.4f, 0.7f, 4, 1.6f, 4.4f, White);
        m.Up(0.4f).Cylinder(0.07f, 5, DarkWood, 4);
        m.At(0, 0.9f, -0.1f).Face(cloth, new(0, 0, 0), new(0, 4.2f, 0), new(0, 0, -1.9f));
        m.At(0, 0.9f, 0.1f).Face(cloth.Lighter(0.1f), new(0, 0, 0), new(0, 0, 1.6f), new(0, 3.6f, 0));
    }, cloth);

    public static Mesh Gull() => Meshes.Part(m =>
    {
        m.Box(0.25f, 0.2f, 0.6f, White);
        m.MirroredX().At(0.1f, 0.12f, 0).Face(White, new(0, 0, 0.15f), new(0.9f, 0.3f, 0), new(0, 0, -0.2f));
    });

    public static Mesh Fin() => Meshes.Part(m =>
    {
        m.Up(-0.3f).Box(0.8f, 0.35f, 2.6f, Slate.Darker(0.1f), bevel: 0.15f);
        m.Face(Slate, new(0, 0, 0.5f), new(0, 1.2f, -0.4f), new(0, 0, -0.7f));
        m.Face(Slate.Darker(0.15f), new(0, 0, -0.7f), new(0, 1.2f, -0.4f), new(0, 0, 0.5f));
    });

    /// <summary>An inflatable raft that floats at the level of the ground, which is under the water out there.</summary>
    public static Mesh Raft(Rgba cloth) => Meshes.Part(m =>
    {
        m.Up(-0.2f).Box(1.6f, 0.3f, 2.6f, cloth, bevel: 0.12f).Up(0.3f).Repeated(4, 0, 0, 0.55f).At(0, 0, -0.8f).Box(1.5f, 0.04f, 0.1f, White);
    }, cloth);

    public static Mesh Submarine() => Meshes.Part(m =>
    {
        m.Up(-0.9f).Pitched(90).Cylinder(1.3f, 9, Sun, 8, topRadius: 1.1f, top: Orange);
        m.At(0, 0.2f, 3.5f).Box(1.4f, 1.4f, 2.2f, Sun, bevel: 0.2f, top: Orange).At(0, 1.4f, 0).Cylinder(0.12f, 1.2f, Steel, 4);
        m.At(0, -0.2f, 0).MirroredX().At(1.25f, 0, 2.5f).Row(3, 1.5f).Disc(0.3f, Glass, 6);
    });

    public static Mesh Gate(BeachLook look) => Meshes.Once(m =>
    {
        foreach (var side in new[] { m.At(-3.6f, 0, 0), m.At(3.6f, 0, 0) })
        {
            side.Box(1.2f, 5.4f, 1.2f, White, bevel: 0.1f, top: look.Accent).Up(5.4f).Cone(0.8f, 1, look.Accent, 4);
            side.Up(0.01f).Box(1.5f, 0.6f, 1.5f, look.Trim);
        }

        m.Up(4.4f).Box(7, 1.2f, 0.5f, look.Accent, bevel: 0.1f).At(0, 0.2f, 0.26f).Box(5.6f, 0.8f, 0.06f, White);
        m.At(0, 5.25f, 0.33f).Row(5, 1).Sphere(0.18f, Sun, 5, 2);
        m.Up(5.6f).Cylinder(0.06f, 2.8f, Steel, 4);
    }, look);

    /// <summary>The picture on the gate's pole, painted by the beach's flag material.</summary>
    public static Mesh Flag() => Meshes.Part(m => m.Face(White, new(0, 0, 0), new(1.8f, 0, 0), new(1.8f, 1.1f, 0), new(0, 1.1f, 0)));

    public static Mesh TicketBooth(BeachLook look) => Meshes.Once(m =>
    {
        m.Box(2.6f, 2.6f, 2.2f, look.Trim, bevel: 0.1f);
        m.At(0, 1.2f, 1.11f).Window(1.8f, 1);
        m.At(0, 2.9f, 0.4f).Awning(3, 1.4f, Paint.Stripes(look.Accent, White), stripes: 6);
        m.Up(2.6f).HipRoof(3, 0.9f, 2.6f, look.Accent);
    }, look);

    public static Mesh Centre(BeachLook look) => Meshes.Once(m =>
    {
        m.Box(11, 5, 8, White, bevel: 0.15f, top: Cream);
        m.At(0, 5, -0.5f).Box(7, 3, 5, Cream, bevel: 0.1f).Up(3).Dome(2.6f, look.Trim, 10, 4).Up(2.5f).Cylinder(0.08f, 1.8f, Gold, 4);
        var front = m.At(0, 0, 4.01f);
        front.Door(look.Trim, 2, 2.8f, White);
        front.MirroredX().At(3.4f, 1.5f, 0).Window(1.8f, 1.6f);
        front.At(0, 3.9f, 0.5f).Awning(9, 1.6f, Paint.Stripes(look.Accent, White), stripes: 9);
        m.At(0, 0.02f, 4.9f).Box(4, 0.15f, 1.6f, Stone);
        m.MirroredX().At(4.8f, 0, 5.2f).Bush(0.8f, 2, blossom: Pink);
    }, look);

    public static Mesh Tower(BeachLook look) => Meshes.Once(m =>
    {
        m.Corners(1.1f, 1.1f).Box(0.22f, 3.2f, 0.22f, White);
        m.Up(3.2f).Deck(3, 0.15f, 3, PaleWood).Up(0.15f).Box(2.4f, 1.8f, 2.4f, look.Accent, bevel: 0.08f);
        m.At(0, 4.3f, 1.21f).Window(1.6f, 0.7f);
        m.Up(5.15f).HipRoof(3.2f, 0.8f, 3.2f, look.Trim).Up(0.8f).Cylinder(0.05f, 1.6f, Steel, 4).Up(1.1f).Flag(0.1f, Red, 0.6f);
        m.At(0, 0, 2.2f).Ladder(0.7f, 3.3f, White, lean: 0.9f);
        m.At(1.5f, 0, 1.5f).Box(0.5f, 1.1f, 0.12f, Red).Up(0.7f).Torus(0.35f, 0.09f, Red, 6);
    }, look);

    /// <summary>A heap of rubbish in a litter area.</summary>
    public static Mesh Litter(int seed) => Meshes.Once(m =>
    {
        m.Lathe([(2.1f, 0), (1.4f, 0.6f), (0.5f, 1.1f), (0, 1.2f)], Thatch.Darker(0.3f), 7);
        for (int i = 0; i < 7; i++)
        {
            var spot = m.Turned((i * 53) + (seed * 19)).At(Scatter.Between(0.4f, 1.6f, i, seed), 0.45f, 0);
            Rgba[] junk = [Blue, Red, Lime, Steel, White, Sun];
            if (i % 3 == 0) spot.Pitched(70).Cylinder(0.2f, 0.7f, junk[(i + seed) % junk.Length], 5);
            else spot.Turned(i * 40).Box(0.6f, 0.4f, 0.45f, junk[(i + seed) % junk.Length].Darker(0.1f));
        }

        m.At(2, 0, 1).Cylinder(0.3f, 0.9f, Slate, 6, top: Ink);
    }, seed);

    public static Mesh LitterSign() => Meshes.Once(m =>
    {
        m.MirroredX().At(0.9f, 0, 0).Box(0.16f, 1.6f, 0.16f, DarkWood);
        m.At(0, 1.1f, 0.1f).Box(2.4f, 0.9f, 0.12f, Sun, bevel: 0.05f).At(0, 0.15f, 0.07f).Row(3, 0.6f).Box(0.3f, 0.3f, 0.02f, Ink);
    });

    public static Mesh Jetty(float length) => Meshes.Once(m =>
    {
        m.At(0, -0.05f, length / 2).Deck(3, 0.2f, length, PaleWood);
        m.MirroredX().At(1.4f, -1.2f, 0).Repeated((int)(length / 3) + 1, 0, 0, 3).Cylinder(0.15f, 1.5f, DarkWood, 5);
    }, length);

    public static Mesh Walkway(Zone zone, Rgba wood) => Meshes.Once(m =>
        m.At(zone.Centre.X, 0, zone.Centre.Z).Deck(zone.Width, 0.1f, zone.Depth, wood, plank: 0.9f), (zone, wood));

    public static Mesh Paving(Zone zone, Rgba stone) => Meshes.Once(m =>
    {
        m.At(zone.Centre.X, 0.02f, zone.Centre.Z).Box(zone.Width, 0.06f, zone.Depth, stone);
        int tiles = (int)(zone.Width / 3);
        for (int i = 0; i < tiles; i++) m.At(zone.Left + 1.5f + (i * 3), 0.09f, zone.Centre.Z).Patch(0.08f, zone.Depth - 0.4f, stone.Darker(0.06f));
    }, (zone, stone));

    public static Mesh Road(Zone zone) => Meshes.Once(m =>
    {
        m.At(zone.Centre.X, 0.02f, zone.Centre.Z).Patch(zone.Width, zone.Depth, Asphalt);
        for (float x = zone.Left; x < zone.Right; x += 6) m.At(x, 0.05f, zone.Centre.Z).Patch(3, 0.25f, White);
        m.MirroredZ().At(zone.Centre.X, 0.04f, (zone.Depth / 2) - 0.3f).Patch(zone.Width, 0.2f, White.Darker(0.1f));
    }, zone);

    public static Mesh Lawn(Zone zone, Rgba green) => Meshes.Once(m =>
        m.At(zone.Centre.X, 0, zone.Centre.Z).Box(zone.Width - 0.4f, 0.12f, zone.Depth - 0.4f, green, bevel: 0.06f), (zone, green));

    public static Mesh Fountain(BeachLook look) => Meshes.Once(m =>
    {
        m.Cylinder(2.4f, 0.6f, Stone, 10, top: Shallows).Cylinder(0.5f, 1.8f, White, 8).Up(1.8f).Cylinder(1.2f, 0.25f, White, 10, top: Shallows);
        m.Up(2.05f).Cone(0.25f, 0.9f, Sky, 6);
    }, look);
}
