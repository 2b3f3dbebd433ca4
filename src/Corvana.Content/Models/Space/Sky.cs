using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Space;

/// <summary>What hangs above the sea when the space theme is on: planets and a moon. Each is centred on its origin.</summary>
public static class Sky
{
    /// <summary>A banded orange planet with a tilted ring.</summary>
    public static Mesh RingedPlanet(float radius) => Meshes.Part(m =>
    {
        m.Rolled(18).With(p =>
        {
            p.Sphere(radius, Paint.Bands(Rgba.Hex(0xE0703C), Peach, Orange, Rgba.Hex(0xF4B77A), Orange, Peach, Rgba.Hex(0xE0703C)), 18, 8);
            p.Scaled(1, 0.12f, 1).Glowing().Torus(radius * 1.7f, radius * 0.16f, Paint.Bands(Lilac.Faded(0.85f)), 24, 4);
        });
    }, radius);

    /// <summary>A pale moon with craters on the side that faces the beach.</summary>
    public static Mesh Moon(float radius) => Meshes.Part(m =>
    {
        m.Sphere(radius, Rgba.Hex(0xE6E1F2), 14, 8);
        (float Across, float Up, float Size)[] craters = [(0.3f, 0.35f, 0.22f), (-0.35f, 0.1f, 0.16f), (0.05f, -0.4f, 0.18f), (-0.1f, 0.55f, 0.1f)];
        foreach (var (across, up, size) in craters)
        {
            var toward = Vector3.Normalize(new Vector3(0.56f + across, 0.45f + up, 0.7f - across));
            m.At(toward * radius * 0.93f).Facing(toward).Pitched(90).Cylinder(radius * size, radius * 0.08f, Rgba.Hex(0xB9B1D3), 8);
        }
    }, radius);

    /// <summary>A small teal world with a white cap.</summary>
    public static Mesh SmallPlanet(float radius) => Meshes.Part(m =>
        m.Sphere(radius, Paint.Bands(Rgba.Hex(0x1C8F8A), Teal, Teal, Mint, Teal, Teal, White, White), 14, 8), radius);
}
