using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Space;

/// <summary>The craft that brought the visitors of the space theme: a saucer that has landed and a rocket on its pad.</summary>
public static class Landers
{
    private static readonly Rgba Hull = Rgba.Hex(0xD9E2EE), Rim = Rgba.Hex(0x8C9BB5), Beacon = Rgba.Hex(0x7DFFE0);

    /// <summary>A silver saucer, 9 across, on three legs, with its ramp down to the sand at +z and its lights going round.</summary>
    public static SceneObject Saucer()
    {
        var body = Meshes.Once(m =>
        {
            m.Ring(3).At(0, 0, 2.6f).With(leg =>
            {
                leg.Beam(new(0, 0.1f, 0), new(0, 2.2f, -1), 0.3f, Rim, 6);
                leg.Cylinder(0.55f, 0.16f, Slate, 8);
            });

            // The ramp: a plate from the hatch down to the sand at +z, with a glowing strip along its middle.
            m.At(0, 0.95f, 2.9f).Pitched(30).With(ramp =>
            {
                ramp.Up(-0.06f).Box(1.6f, 0.12f, 4.1f, Rim);
                ramp.Up(0.07f).Glowing().Patch(0.3f, 3.9f, Beacon);
            });

            var hull = m.Up(1.9f);
            hull.Lathe([(1.4f, 0), (3.4f, 0.45f), (4.6f, 0.95f), (4.5f, 1.2f), (3.2f, 1.55f), (2.1f, 1.75f)], Paint.Bands(Rim, Hull, Hull, White, Hull), 16);
            hull.Glowing().Disc(1.4f, Beacon, 12);
            hull.Up(1.75f).Dome(2.1f, Rgba.Hex(0x9FE9FF).Faded(0.55f), 12, 3);
            hull.Up(1.76f).Disc(2.1f, Rgba.Hex(0x3B2A6B), 12);

            // A pilot under the dome, who has stayed aboard.
            var pilot = hull.Up(1.78f);
            pilot.Cylinder(0.45f, 0.6f, Lime, 8, topRadius: 0.35f);
            pilot.Up(0.95f).Sphere(0.55f, Lime, 8, 4);
            pilot.At(0, 1.0f, 0.48f).MirroredX().At(0.2f, 0, 0).Sphere(0.12f, Ink, 6, 3);
            pilot.Up(1.45f).MirroredX().At(0.25f, 0, 0).Rolled(-20).With(a => a.Cylinder(0.04f, 0.5f, Ink, 4).Up(0.55f).Glowing().Sphere(0.1f, Magenta, 6, 3));
        });

        var lights = Meshes.Part(m => m.Ring(10, 4.52f).Up(0.06f).Glowing().Sphere(0.2f, Paint.Stripes(Beacon), 6, 3)).Moving("Saucer lights");
        var spinner = new SceneObject("Lights", lights).At(0, 3.08f, 0).Looping(6, (it, t) => it.LocalRotation = Rotations.Euler(0, t * 360, 0));
        return new SceneObject("Flying saucer", body.Still(), spinner);
    }

    /// <summary>A white rocket with red fins on a striped pad, 14 high, with its service tower at −x.</summary>
    public static SceneObject Rocket() => Meshes.Once(m =>
    {
        m.Cylinder(4.2f, 0.5f, Stone, 8, top: Rgba.Hex(0xA8A29E));
        m.Up(0.52f).Ring(8, 3.4f).Patch(0.9f, 0.5f, Sun);
        var pad = m.Up(0.5f);
        pad.Cylinder(1.4f, 0.5f, Slate, 8).Up(0.5f).Glowing().Cylinder(0.9f, 0.12f, Orange, 8);

        // The tower, a lattice of beams with an arm that reaches to the hatch.
        var tower = pad.At(-3, 0, -0.4f);
        tower.Corners(0.6f, 0.6f).Beam(Vector3.Zero, new(0, 11, 0), 0.22f, Red, 4);
        for (int level = 1; level <= 5; level++) tower.Up(level * 2.1f).Box(1.4f, 0.16f, 1.4f, Red);
        tower.Up(9.3f).Box(2.2f, 0.25f, 0.5f, Slate).At(1.2f, 0, 0).Box(0.6f, 0.8f, 0.6f, Slate);
        tower.Up(11).Glowing().Sphere(0.25f, Coral, 6, 3);

        var rocket = pad.Up(1.3f);
        rocket.Lathe([(0.8f, 0), (1.2f, 0.4f), (1.25f, 2.5f), (1.25f, 6.5f), (1.15f, 8.2f), (0.75f, 9.6f), (0, 10.8f)],
            Paint.Bands(Slate, White, Red, White, White, Red), 10);
        rocket.Ring(3).With(fin => fin.At(0, 0, 1.1f).Turned(90).Extrude([(0.2f, 0.3f), (1.9f, -0.3f), (1.6f, 1.2f), (0, 3.2f)], 0.22f, Red, Red.Darker(0.15f)));
        rocket.At(0, 7.2f, 1.22f).Pitched(90).Cylinder(0.45f, 0.06f, Steel, 10).Up(0.06f).Disc(0.32f, Rgba.Hex(0x6FE3FF), 10);
        rocket.Up(-0.1f).Glowing().Cylinder(0.7f, 0.2f, Sun, 8);
    }).Still("Rocket");

    /// <summary>A radar dish on a hut, turning slowly to follow the sky.</summary>
    public static SceneObject RadarDish()
    {
        var hut = Meshes.Once(m =>
        {
            m.Box(3.2f, 2.4f, 3.2f, Steel, bevel: 0.12f, top: Slate);
            m.At(0, 1.3f, 1.62f).Panel(1, 1.8f, Rgba.Hex(0x3B2A6B));
            m.At(0, 1.6f, 1.64f).Glowing().Patch(0.5f, 0.12f, Rgba.Hex(0x7DFFE0));
            m.Up(2.4f).Cylinder(0.35f, 1.6f, Rim, 8);
        });
        var dish = Meshes.Part(m =>
        {
            m.Cylinder(0.5f, 0.5f, Slate, 8);
            var bowl = m.Up(0.9f).Pitched(-35);
            bowl.Lathe([(0.3f, 0), (1.6f, 0.5f), (2.6f, 1.3f), (2.45f, 1.35f), (1.5f, 0.65f), (0.3f, 0.2f)], Paint.Bands(Rim, White, White, White, Steel), 12);
            bowl.Ring(3, 1.6f).Beam(Vector3.Zero, new(0, 1.9f, -1.6f), 0.1f, Slate, 4);
            bowl.Up(1.9f).Glowing().Sphere(0.22f, Magenta, 6, 3);
        }).Moving("Dish", castsShadow: true);
        var turning = new SceneObject("Dish mount", dish).At(0, 4, 0).Looping(14, (it, t) => it.LocalRotation = Rotations.Euler(0, (t * 360) + 0, 0));
        return new SceneObject("Radar dish", hut.Still(), turning);
    }
}
