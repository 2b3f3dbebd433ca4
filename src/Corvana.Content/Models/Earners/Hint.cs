/*
 * Builds an exclamation mark that hops and sways, and a hint object that holds it hidden.
 */
using Corvana.Content.Models.Kit;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Earners;

public static class Hint
{
    /// <summary>The mark that hops over the dressing cabins' plot on the first beach.</summary>
    public static SceneObject Build()
    {
        // Only the mark is hidden. The parent stays shown, and its component gets the mark as
        // unlem, to reveal it.
        var mark = ExclamationMark().Hidden();
        return new SceneObject("Hint", mark).With(new ilkBolumWcalinabilir { unlem = mark });
    }

    public static SceneObject ExclamationMark() => Meshes.Part(m =>
    {
        Draw(m.Scaled(1.05f), 0.16f, Red);
        // Pushed forward so that its front, at 0.5, clears the red one's at 0.21; the red then
        // shows round it as a rim.
        Draw(m.At(0, 0, 0.3f).Glowing(), 0, Sun);

        static void Draw(MeshBuilder m, float rim, Rgba color)
        {
            float foot = 0.26f + rim, top = 0.55f + rim;
            m.Extrude(
                [(-foot, 1.35f - rim), (foot, 1.35f - rim), (top, 3.3f), (top - 0.25f, 3.6f + rim), (0.25f - top, 3.6f + rim), (-top, 3.3f)],
                0.4f, color, color.Darker(0.15f));
            m.Up(0.5f).Extrude(Outlines.Oval(0.85f + (2 * rim), 0.85f + (2 * rim), 10), 0.4f, color, color.Darker(0.15f));
        }
    }).Moving().Looping(1.6f, (it, t) => it.At(0, 4 + Ease.Arch(t * 2 % 1), 0).Turned(Glitter.TowardsCamera + (18 * Ease.Wave(t))));
}
