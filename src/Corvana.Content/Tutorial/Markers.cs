using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Tutorial;

/// <summary>A big arrow that hovers over what the player is to tap, bobbing and turning so that it catches the eye.</summary>
internal static class Markers
{
    private static readonly Mesh Arrow = Meshes.Part(m =>
    {
        var glow = m.Glowing();
        glow.Up(1.5f).Box(0.95f, 2, 0.95f, Sun, bevel: 0.12f, top: Lemon);
        glow.Up(1.55f).Pitched(180).Cone(1.55f, 1.55f, Paint.Bands(Orange, Sun), sides: 8);
        glow.Up(3.5f).Sphere(0.16f, White);
    }, variant: "guide arrow");

    /// <param name="over">The point on the ground over which it hovers.</param>
    /// <param name="height">How high its tip hovers over that point.</param>
    public static SceneObject Over(string name, Vector3 over, float height)
    {
        var arrow = new SceneObject("Arrow", Arrow.Moving()).Scaled(1.15f);
        return new SceneObject(name, arrow).At(over).With(new Animator(new AnimationClip(1.1f, t =>
        {
            arrow.LocalPosition = new Vector3(0, height + (0.9f * Ease.Arch(t)), 0);
            arrow.LocalRotation = Rotations.Euler(0, 360 * t, 0);
        })
        { Loops = true })
        { IsCosmetic = true }).Hidden();
    }
}
