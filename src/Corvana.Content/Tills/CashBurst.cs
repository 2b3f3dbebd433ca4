/*
 * Builds the pay-in effect that Managers registers as a template: coins on the root, notes on a
 * child, and a timer that destroys both together.
 */
using Corvana.Content.Models.Kit;
using Corvana.Game.Core;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Tills;

/// <summary>The coins and notes that spring up at the centre when a manager pays in. It removes itself when they have fallen.</summary>
public static class CashBurst
{
    /// <summary>
    /// Shared by both styles and the timer, so that the object isn't removed before its particles
    /// have had their time.
    /// </summary>
    private const float Seconds = 1.6f;

    private static readonly ParticleStyle Coins = new(Meshes.Part(m => m.Glowing().Wheel(0.34f, 0.1f, Gold, Lemon, sides: 8)))
    {
        Colors = [White, White, Lemon],
        OpeningBurst = 26,
        Seconds = Seconds,
        Area = new(1.2f, 0.4f, 1.2f),
        Velocity = new(0, 7.5f, 0),
        Scatter = new(2.8f, 2.2f, 2.8f),
        Gravity = 13,
        Spin = 2.2f
    };

    /// <summary>
    /// Before scatter, notes rise for 5.5 / 6, about 0.9 seconds, and coins for 7.5 / 13, about
    /// 0.6, so the paper hangs longer.
    /// </summary>
    private static readonly ParticleStyle Notes = new(Meshes.Part(m => m.Glowing().Box(0.5f, 0.03f, 0.26f, Green, underside: true)))
    {
        Colors = [White, Lime.Lighter(0.3f)],
        OpeningBurst = 12,
        Seconds = Seconds,
        Area = new(1, 0.3f, 1),
        Velocity = new(0, 5.5f, 0),
        Scatter = new(2.2f, 1.5f, 2.2f),
        Gravity = 6,
        Sway = 0.35f,
        Spin = 1.2f
    };

    /// <summary>
    /// AddChild returns the child, so Parent leads back to the root.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Cash effect")
        .With(new ParticleEmitter(Coins) { Emitting = false })
        .With(new SetFalseSecond { second = Seconds, destroy = true })
        .AddChild(new SceneObject("Notes").With(new ParticleEmitter(Notes) { Emitting = false })).Parent!;
}
