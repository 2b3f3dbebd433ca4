using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Space;

/// <summary>Buoys of the space theme. The origin is at the water's surface.</summary>
public static class Beacons
{
    private static readonly Rgba[] Glows = [Rgba.Hex(0x7DFFE0), Rgba.Hex(0xFF7BD5), Rgba.Hex(0xFFE97A)];

    /// <summary>A round float with a glowing band and an aerial that ends in a light; it bobs. Three kinds of light.</summary>
    public static SceneObject Buoy(int kind) => Meshes.Part(m =>
    {
        var glow = Glows[kind % Glows.Length];
        m.Up(-0.3f).Lathe([(0.35f, 0), (0.8f, 0.25f), (0.85f, 0.5f), (0.5f, 0.8f), (0.2f, 0.9f)], Paint.Bands(Slate, Steel, Steel, White), 10);
        m.Up(0.15f).Glowing().Torus(0.84f, 0.1f, glow, 12, 3);
        m.Up(0.55f).Cylinder(0.07f, 1.4f, Slate, 4);
        m.Up(1.35f).Glowing().Cylinder(0.02f, 0.02f, glow, 4).Up(0.25f).Glowing().Sphere(0.2f, glow, 8, 4);
        m.Up(1.1f).Torus(0.25f, 0.04f, Steel, 8, 3);
    }, kind % Glows.Length).Moving("Space buoy").Looping(3.1f, (it, t) =>
        (it.LocalPosition, it.LocalRotation) = (new(0, 0.08f * Ease.Wave(t), 0), Rotations.Euler(6 * Ease.Wave(t), 0, 5 * Ease.Wave(t + 0.3f))));
}
