using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Scenes.Beach;

/// <summary>The beach's own furniture, drawn on the ground at y = 0 and facing +z.</summary>
internal static class BeachProps
{
    public static Mesh Rock(int seed, Rgba colour) => Meshes.Once(m =>
    {
        m.Rock(0.9f + (seed % 3 * 0.3f), seed, colour);
        m.At(1.1f, 0, 0.4f).Rock(0.45f, seed + 1, colour);
    }, (seed, colour));

    /// <summary>A low clump of flowers for the edge of a lawn.</summary>
    public static Mesh Flowers(int seed, Rgba blossom) => Meshes.Once(m =>
    {
        m.Bush(0.45f, seed, blossom: blossom);
        m.At(0.5f, 0, 0.35f).Bush(0.3f, seed + 1, blossom: blossom);
    }, (seed, blossom));

    public static Mesh Shrub(int seed, Rgba leaves, Rgba blossom) => Meshes.Once(m => m.Bush(0.9f, seed, leaves, blossom), (seed, leaves, blossom));

    /// <summary>The pole on top of the gate's sign that carries the beach's flag.</summary>
    public static Mesh FlagPole() => Meshes.Part(m => m.Cylinder(0.07f, 2.6f, Steel, 5).Up(2.6f).Sphere(0.14f, Gold, 5, 2));

    /// <summary>The cloth on the gate's pole, rippling in the wind, painted by the beach's flag material.</summary>
    public static Mesh Flag() => Meshes.Part(m =>
    {
        const int Strips = 6;
        static float Ripple(float x) => 0.14f * MathF.Sin(x * 3.2f) * (x / 1.8f);
        for (int i = 0; i < Strips; i++)
        {
            var (a, b) = (1.8f * i / Strips, 1.8f * (i + 1) / Strips);
            m.Face(White, new(a, 0, Ripple(a)), new(b, 0, Ripple(b)), new(b, 1.1f, Ripple(b)), new(a, 1.1f, Ripple(a)));
        }
    });

    public static Mesh Walkway(Zone zone, Rgba wood) => Meshes.Once(m =>
        m.At(zone.Centre.X, 0, zone.Centre.Z).Deck(zone.Width, 0.1f, zone.Depth, wood, plank: 0.9f), (zone, wood));

    public static Mesh Paving(Zone zone, Rgba stone) => Meshes.Once(m =>
    {
        m.At(zone.Centre.X, 0.02f, zone.Centre.Z).Box(zone.Width, 0.06f, zone.Depth, stone);
        int tiles = (int)(zone.Width / 3);
        for (int i = 0; i < tiles; i++) m.At(zone.Left + 1.5f + (i * 3), 0.09f, zone.Centre.Z).Patch(0.08f, zone.Depth - 0.4f, stone.Darker(0.06f));
    }, (zone, stone));

    public static Mesh Lawn(Zone zone, Rgba green) => Meshes.Once(m =>
        m.At(zone.Centre.X, 0, zone.Centre.Z).Box(zone.Width - 0.4f, 0.12f, zone.Depth - 0.4f, green, bevel: 0.06f), (zone, green));
}
