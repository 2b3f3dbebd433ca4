/*
 * Makes the particle effects for pick-ups. Glints emits without pause at a given rate, while the
 * bursts throw a fixed number of pieces at once. CashBurst and CrystalBurst describe their pieces
 * through Fountain, and Burst adds a flash of twinkles and a timer, then hides the whole until it
 * is shown.
 */
using Corvana.Content.Models.Kit;
using Corvana.Game.Core;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Earners;

/// <summary>The glints that draw the eye to a pick-up, and the bursts of collecting one.</summary>
public static class Glitter
{
    /// <summary>The yaw at which a flat thing faces the camera.</summary>
    public const float TowardsCamera = 36;

    /// <summary>
    /// Shared by the pieces' lifetime and the timer that hides the burst, so that neither outlasts
    /// the other.
    /// </summary>
    private const float BurstSeconds = 0.9f;

    /// <summary>
    /// A property, yet drawn once: Meshes.Part keeps the mesh under the drawing's method.
    /// </summary>
    private static Mesh Twinkle =>
        Meshes.Part(m => m.Turned(TowardsCamera).Pitched(-34).Glowing().Extrude(Outlines.Star(0.5f, 0.13f, 4), 0.01f, Rgba.White));

    public static SceneObject Glints(float spread, float rate) => new SceneObject("Glints").With(new ParticleEmitter(new(Twinkle)
    {
        Colors = [White, Lemon],
        Rate = rate,
        Seconds = 0.8f,
        Size = 0.4f,
        Growth = 3,
        Area = new(spread, spread * 0.7f, spread),
        Velocity = new(0, 0.7f, 0)
    }));

    public static SceneObject CashBurst() => Burst(
        Fountain(Meshes.Part(m => m.Glowing().Pitched(90).Cylinder(0.34f, 0.1f, Orange, top: Gold, underside: true)), 12),
        Fountain(Meshes.Part(m => m.Glowing().Box(0.9f, 0.04f, 0.48f, Valuables.Banknote, underside: true)), 8));

    public static SceneObject CrystalBurst() => Burst(Fountain(Meshes.Part(m => m.Gem(0.4f)), 14));

    private static ParticleStyle Fountain(Mesh shape, int count) => new(shape)
    {
        OpeningBurst = count,
        Seconds = BurstSeconds,
        Velocity = new(0, 9, 0),
        Scatter = new(3.5f, 2.5f, 3.5f),
        Gravity = 20,
        Spin = 1.5f
    };

    /// <summary>Hidden until it is wanted; it hides itself again afterwards.</summary>
    private static SceneObject Burst(params ParticleStyle[] styles)
    {
        // Reuses Fountain for its opening burst and scatter, but hangs almost still and grows. Its
        // 0.5 seconds must stay within BurstSeconds, or the timer cuts it short.
        var flash = Fountain(Twinkle, 8) with { Seconds = 0.5f, Velocity = new(0, 2, 0), Gravity = 0, Spin = 0, Growth = 2.2f };
        return new SceneObject("Burst", styles.Append(flash).Select(style => new SceneObject().At(0, 1, 0).With(new ParticleEmitter(style))))
            .With(new SetFalseSecond { second = BurstSeconds, falseit = true })
            .Hidden();
    }
}
