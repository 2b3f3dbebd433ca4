using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using Corvana.Game.Stations.Earners;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Earners;

/// <summary>
/// The crystal machine: a crystal grows under a glass bell while ten lamps round the base light one by one, and when the
/// last one lights the crystal bursts into a shower of gems and starts again.
/// </summary>
public static class CrystalWorks
{
    private const int Lamps = 10;
    private const float BellTop = 3.9f;

    public static SceneObject Build()
    {
        var machine = new CrystalMachine();
        var crystal = Meshes.Part(m => m.CrystalCluster(1.6f)).Moving();
        var growing = new SceneObject("Crystal", crystal).At(0, 1.55f, 0);
        var lamps = Enumerable.Range(0, Lamps).Select(Lamp).ToArray();
        var burst = Glitter.CrystalBurst().At(0, 2, 0);
        machine.Granted += () => burst.Active = true;

        var sparkle = Glitter.Glints(1.4f, rate: 3).At(0, 2.6f, 0);
        // Larger than the other groups' pieces, since it is the one that pays.
        var model = new SceneObject("Model", [Body().Still(), Bell().Moving("Bell"), growing, burst, sparkle, .. lamps]).Scaled(1.3f);
        var body = new SceneObject("Crystal machine", model);
        return body.With(machine).Looping(1, (_, _) =>
        {
            float progress = Math.Clamp(machine.Progress, 0, 1);
            growing.LocalScale = new Vector3(0.25f + (0.75f * Ease.Out(progress)));
            growing.LocalRotation = Rotations.Yaw(progress * 360);
            for (int i = 0; i < Lamps; i++) lamps[i].Children[1].Active = progress * Lamps >= i + 1;
        });
    }

    /// <summary>An unlit and a lit lamp in one place; the lit one shows once its share of the minute has passed.</summary>
    private static SceneObject Lamp(int i)
    {
        float angle = (i * 360f / Lamps) + 18;
        var at = Rotations.Yaw(angle);
        var place = Vector3.Transform(new Vector3(0, 1.02f, 1.32f), at);
        return new SceneObject($"Lamp {i + 1}",
            Meshes.Part(m => m.Sphere(0.14f, Slate, 5, 2)).Moving(),
            Meshes.Part(m => m.Glowing().Sphere(0.17f, Lemon, 5, 2)).Moving().Hidden()).At(place);
    }

    /// <summary>A clear bell, so that the crystal shows, held in four gold ribs.</summary>
    private static Mesh Bell() => Meshes.Part(m =>
    {
        var clear = Rgba.Hex(0xE2F7FF).Faded(0.22f);
        float wall = BellTop - 1.25f - 0.9f;
        m.Up(1.25f).Cylinder(0.95f, wall, clear, 10).Up(wall).Dome(0.95f, clear, 10);
        var rib = m.Up(1.25f).Ring(4, 0.97f);
        rib.Cylinder(0.05f, wall, Gold, 4);
        m.Up(1.25f + wall).Torus(0.97f, 0.05f, Gold, 10, 3);
    });

    /// <summary>A round brass base with its lamps, the bell's rim and cap, pipes to a pressure drum, and crystals round the foot.</summary>
    private static Mesh Body() => Meshes.Once(m =>
    {
        m.Cylinder(1.7f, 0.25f, Slate, 12).Up(0.25f).Cylinder(1.45f, 0.95f, Paint.Bands(Violet, Violet, Gold), 12, topRadius: 1.3f, top: Gold);
        m.Up(1.2f).Torus(1.05f, 0.09f, Gold, 12, 3);
        m.Up(BellTop - 0.05f).Cylinder(0.35f, 0.25f, Gold, 8).Up(0.25f).Cone(0.22f, 0.5f, Violet, 6).Up(0.5f).Glowing().Sphere(0.15f, Lilac, 5, 2);
        var drum = m.At(-1.9f, 0, -0.9f);
        drum.Cylinder(0.6f, 1.9f, Steel, 8, top: Slate).Up(1.9f).Dome(0.6f, Steel, 8, 2);
        drum.At(0, 1.2f, 0.62f).Turned(0).Extrude(Outlines.Oval(0.6f, 0.6f, 10), 0.05f, White, Ink).At(0, 0, 0.06f).Rolled(-35).Panel(0.06f, 0.25f, Red);
        m.Tube(Curve.Through(new(-1.45f, 1.5f, -0.65f), new(-1.1f, 2.1f, -0.45f), new(-0.75f, 2.2f, -0.3f), new(-0.55f, 1.75f, -0.2f)), 0.12f, Gold);
        foreach (var (x, z, h, turn) in new[] { (1.7f, 1, 0.9f, 20f), (-1.2f, 1.5f, 0.7f, 140f), (1.5f, -1.1f, 1.1f, 250f), (0.2f, 1.9f, 0.55f, 300f) })
        {
            m.At(x, 0, z).Turned(turn).CrystalCluster(h);
        }
    });
}
