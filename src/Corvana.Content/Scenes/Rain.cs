/*
 * Builds a hidden shower from two particle emitters, streaks from above and ripples on the ground,
 * under one parent. A looping animator keeps moving that parent to where the main camera looks, so
 * both emitters follow the view together.
 */
using Corvana.Content.Models.Kit;

namespace Corvana.Content.Scenes;

/// <summary>A shower: streaks, the splashes that they make, and a greyer light.</summary>
internal static class Rain
{
    /// <summary>
    /// These belong together with Fall: 40 down a second for 0.6 seconds is 24, the cloud height,
    /// so a drop's life ends at the ground.
    /// </summary>
    private const float GroundHeight = -0.5f, CloudHeight = 24, FallSeconds = 0.6f;

    private static readonly Vector3 Fall = new(-9, -40, 0);

    /// <summary>Wider than the widest view, since it keeps to the ground that the camera looks at.</summary>
    private static readonly Vector3 Spread = new(150, 0, 150);

    public static ColorTable Colours { get; } = new() { Saturation = 0.9f, Black = Rgba.Hex(0x0A1430), White = Rgba.Hex(0xCDD5E6) };

    public static SceneObject Build()
    {
        var drops = new ParticleStyle(Meshes.Part(Streak)) { Rate = 2000, Seconds = FallSeconds, Area = Spread, Velocity = Fall };
        var splashes = new ParticleStyle(Meshes.Part(Ripple)) { Rate = 700, Seconds = 0.4f, Area = Spread, Size = 0.2f, Growth = 4.5f };
        var rain = new SceneObject(
            "Rain",
            new SceneObject().At(0, CloudHeight, 0).With(new ParticleEmitter(drops)),
            new SceneObject().With(new ParticleEmitter(splashes)));
        return rain.Hidden().With(new Animator(new AnimationClip(1, _ => KeepInView(rain)) { Loops = true }));
    }

    private static void KeepInView(SceneObject rain)
    {
        // Without a main camera the rain stays where it last was.
        if (Camera.Main is { Owner: var camera }) rain.Position = new Ray(camera.Position, camera.Forward).AtHeight(GroundHeight);
    }

    private static void Streak(MeshBuilder m)
    {
        var across = new Vector3(0.1f, 0, -0.075f);
        // Pointing back along the fall, by (0.54, 2.4, 0), keeps the streak aligned with its
        // motion if Fall changes.
        m.Glowing().Sheet(Rgba.White, -across, across, Fall * -0.06f);
    }

    /// <summary>
    /// 0.43 is about 0.75 × tan 30°, so six copies around the ring meet at their corners.
    /// </summary>
    private static void Ripple(MeshBuilder m) =>
        m.Glowing().Ring(6).Face(Rgba.White, new Vector3(-0.43f, 0, 0.75f), new Vector3(0, 0, 1.02f), new Vector3(0.43f, 0, 0.75f));
}
