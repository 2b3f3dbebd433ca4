using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Tutorial;

/// <summary>
/// A big arrow that hovers over what the player is to tap, bobbing and swaying so that it catches the eye. It is flat and
/// faces the camera with a dark rim, as a sign does, so that from above it still reads as an arrow.
/// </summary>
internal static class Markers
{
    /// <summary>The arrow's outline, pointing down, around its middle: the tip is at the bottom.</summary>
    private static readonly (float, float)[] Outline =
        [(0, -1.6f), (1.2f, -0.3f), (0.5f, -0.3f), (0.5f, 1.6f), (-0.5f, 1.6f), (-0.5f, -0.3f), (-1.2f, -0.3f)];

    private static readonly Mesh Arrow = Meshes.Part(m =>
    {
        m.Up(1.6f).Scaled(1.22f).Extrude(Outline, 0.4f, Orange.Darker(0.25f), Orange.Darker(0.4f));
        var face = m.Up(1.6f).At(0, 0, 0.28f).Glowing();
        face.Extrude(Outline, 0.1f, Sun, Orange);
        face.At(-0.22f, 0.35f, 0.1f).Scaled(0.14f, 1, 1).Extrude(Outlines.Oval(1, 2.2f, 8), 0.02f, Lemon);
    }, variant: "guide arrow");

    /// <param name="over">The point on the ground over which it hovers.</param>
    /// <param name="height">How high its tip hovers over that point.</param>
    public static SceneObject Over(string name, Vector3 over, float height)
    {
        var arrow = new SceneObject("Arrow", Arrow.Moving()).Scaled(1.7f);
        return new SceneObject(name, arrow).At(over).With(new Animator(new AnimationClip(1.1f, t =>
        {
            arrow.LocalPosition = new Vector3(0, height + (0.9f * Ease.Arch(t)), 0);
            arrow.LocalRotation = Rotations.Euler(0, Glitter.TowardsCamera + (20 * Ease.Wave(t)), 0);
        })
        { Loops = true })
        { IsCosmetic = true }).Hidden();
    }
}
