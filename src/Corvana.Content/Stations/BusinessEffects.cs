/*
 * Holds the upgrade bounce, the opening motion and the particle styles of a business. AddTo
 * registers Bounce as a factory, and BusinessBuilder starts the opening by its state name when a
 * record opens. Both clips set only the height of the part named Bouncing.
 */
using Corvana.Content.Models.Kit;
using Corvana.Game.Stations;

namespace Corvana.Content.Stations;

/// <summary>The motions and particles that all businesses share.</summary>
internal static class BusinessEffects
{
    /// <summary>The name of the one part that is stretched. Spots, slots and obstacles lie outside it, and keep their places.</summary>
    public const string Bouncing = "Building";

    public const string OpeningState = "Opening";

    /// <summary>
    /// Before scatter, a drop is back at its starting height after 2 × 6.5 / 17, about 0.76
    /// seconds, just within its 0.8.
    /// </summary>
    public static readonly ParticleStyle Spray = new(Meshes.Part(m => m.Glowing().Sphere(0.24f, Rgba.White, 4, 2)))
    {
        Colors = [Rgba.White, Rgba.White, Palette.Sky.Lighter(0.5f)],
        Seconds = 0.8f,
        Area = new(0.9f, 0, 0.9f),
        Velocity = new(0, 6.5f, 0),
        Scatter = new(2.4f, 2.5f, 2.4f),
        Gravity = 17
    };

    public static readonly ParticleStyle Confetti = new(Meshes.Part(m => m.Glowing().Box(0.45f, 0.08f, 0.3f, Rgba.White, underside: true)))
    {
        Colors = Palette.Festive,
        Seconds = 2.2f,
        Area = new(6, 2, 6),
        Velocity = new(0, 9, 0),
        Scatter = new(3, 3, 3),
        Gravity = 9,
        Sway = 0.3f,
        Spin = 1.5f
    };

    public static void AddTo(AssetCatalog catalog) => catalog.Add<Func<SceneObject, Animator>>(SahilEklentiler.BouncePath, () => Bounce);

    private static Animator Bounce(SceneObject model)
    {
        // First throws if the model has no part of this name; BusinessModel puts one under its
        // root.
        var building = model.SelfAndDescendants().First(part => part.Name == Bouncing);
        // The factor 1 - t brings the bounce back to a height of exactly 1 at its end.
        return new Animator { IsCosmetic = true }
            .Add("Rest", AnimationClip.Still)
            .Add(SahilEklentiler.BounceState, new AnimationClip(0.35f, t => Stretch(1 + (0.13f * Ease.Wave(t) * (1 - t)))))
            .Add(OpeningState, new AnimationClip(0.6f, t => Stretch(float.Lerp(0.05f, 1, Ease.Back(t)))));

        void Stretch(float height) => building.LocalScale = new Vector3(1, height, 1);
    }
}
