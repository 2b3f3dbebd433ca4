using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Space;

/// <summary>What grows on the other world: crystals that push out of the sand and plants that glow.</summary>
public static class Wildlife
{
    private static readonly Rgba[][] CrystalColours =
    [
        [Violet, Lilac, Magenta],
        [Teal, Mint, Rgba.Hex(0x7DFFE0)],
        [Magenta, Pink, Violet]
    ];

    /// <summary>A cluster of six-sided crystals, about 3 high, leaning out of a bed of dark rock.</summary>
    public static Mesh Crystals(int seed) => Meshes.Once(m =>
    {
        var colours = CrystalColours[seed % CrystalColours.Length];
        m.Rock(1.3f, seed, Rgba.Hex(0x4B3F6B));
        int count = 5 + (seed % 3);
        for (int i = 0; i < count; i++)
        {
            float height = Scatter.Between(1.2f, 3.2f, i, seed) * (i == 0 ? 1.3f : 1);
            float radius = height * 0.16f;
            var stone = m.Turned(i * 360f / count).At(i == 0 ? 0 : Scatter.Between(0.3f, 0.9f, i, seed + 1), 0, 0).Rolled(i == 0 ? 0 : -Scatter.Between(12, 34, i, seed + 2));
            var colour = colours[i % colours.Length];
            stone.Glowing().Cylinder(radius, height, Paint.Stripes(colour, colour.Lighter(0.3f)), 6, topRadius: radius * 0.9f);
            stone.Up(height).Glowing().Cone(radius * 0.9f, radius * 1.8f, colour.Lighter(0.45f), 6);
        }
    }, seed);

    /// <summary>A plant of the other world, about 2.5 high: bulbs that glow on curling stalks over a rosette of spiky leaves.</summary>
    public static Mesh Plant(int seed) => Meshes.Once(m =>
    {
        Rgba[] bulbs = [Rgba.Hex(0xFF7BD5), Rgba.Hex(0x7DFFE0), Rgba.Hex(0xFFE97A)];
        var stalk = seed % 2 == 0 ? Rgba.Hex(0x2E9C8E) : Rgba.Hex(0x6B3FB5);
        var bulb = bulbs[seed % bulbs.Length];
        m.Ring(6).Pitched(58).Cone(0.3f, 1.5f, stalk.Lighter(0.15f), 4);
        int stalks = 3 + (seed % 2);
        for (int i = 0; i < stalks; i++)
        {
            float height = Scatter.Between(1.6f, 2.8f, i, seed + 5);
            float lean = Scatter.Between(0.3f, 0.8f, i, seed + 6);
            var turn = m.Turned((i * 360f / stalks) + (seed * 23));
            var top = new Vector3(lean, height, 0);
            turn.Tube(Curve.Through(Vector3.Zero, new(lean * 0.2f, height * 0.55f, 0), top), 0.09f, stalk, 6, 5);
            turn.At(top).Glowing().Sphere(Scatter.Between(0.24f, 0.38f, i, seed + 7), bulb, 8, 4);
        }
    }, seed);
}
