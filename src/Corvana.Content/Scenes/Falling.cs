using Corvana.Content.Models.Kit;

namespace Corvana.Content.Scenes;

/// <summary>What the season lets fall over the part of the beach in view: snowflakes, or autumn leaves.</summary>
internal static class Falling
{
    private const float GroundHeight = -0.5f, CloudHeight = 22;

    /// <summary>Wider than the widest view, since it keeps to the ground that the camera looks at.</summary>
    private static readonly Vector3 Spread = new(140, 0, 140);

    public static SceneObject Snow() => Build("Snow", new ParticleStyle(Meshes.Part(Flake))
    {
        Rate = 260,
        Seconds = 9,
        Area = Spread,
        Velocity = new Vector3(-1.2f, -2.6f, 0.4f),
        Scatter = new Vector3(0.5f, 0.4f, 0.5f),
        Sway = 0.9f,
        Spin = 0.3f,
        Size = 0.55f,
        Colors = [Rgba.White, Rgba.Hex(0xEAF4FF)]
    });

    public static SceneObject Leaves() => Build("Leaves", new ParticleStyle(Meshes.Part(Leaf))
    {
        Rate = 90,
        Seconds = 8,
        Area = Spread,
        Velocity = new Vector3(-2.4f, -3, 0.8f),
        Scatter = new Vector3(1, 0.5f, 1),
        Sway = 1.4f,
        Spin = 0.8f,
        Colors = [Palette.Orange, Palette.Gold, Palette.Terracotta, Rgba.Hex(0xC2452D)]
    });

    private static SceneObject Build(string name, ParticleStyle style)
    {
        var fall = new SceneObject(name, new SceneObject().At(0, CloudHeight, 0).With(new ParticleEmitter(style)));
        return fall.With(new Animator(new AnimationClip(1, _ => KeepInView(fall)) { Loops = true }) { IsCosmetic = true });
    }

    private static void KeepInView(SceneObject fall)
    {
        if (Camera.Main is { Owner: var camera }) fall.Position = new Ray(camera.Position, camera.Forward).AtHeight(GroundHeight);
    }

    /// <summary>A flat six-pointed star that catches the light.</summary>
    private static void Flake(MeshBuilder m) => m.Glowing().Extrude(Outlines.Star(0.32f, 0.14f, 6), 0.04f, Rgba.White);

    private static void Leaf(MeshBuilder m) => m.Extrude([(0, -0.35f), (0.22f, -0.05f), (0.12f, 0.25f), (0, 0.35f), (-0.12f, 0.25f), (-0.22f, -0.05f)], 0.03f, Rgba.White);
}
