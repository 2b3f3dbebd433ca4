/*
 * Builds a head as one mesh, from the neck up. Head draws skin as far as the brow, Hairdo carries
 * on above it with hair or bare skin, and Faces and Hats add the rest. Hairdo asks Hats first,
 * because a hat that covers the crown needs lower hair.
 */
using Corvana.Content.Models.Kit;

namespace Corvana.Content.Models.People;

/// <summary>A head with its hair, face and hat, standing on the neck.</summary>
internal static class Heads
{
    /// <summary>
    /// Half the width, the depth as a share of the width, and the height at which the skull's
    /// barrel ends and Hairdo takes over.
    /// </summary>
    private const float Half = 0.46f, Depth = 0.9f, Brow = 0.6f;

    public static Mesh Head(Looks looks) => Meshes.Part(m =>
    {
        m.Barrel([(0.32f, -0.02f), (Half, 0.14f), (Half, Brow)], Depth, looks.Skin);
        Hairdo(m, looks);
        m.At(0, 0, (Half * Depth) + 0.015f).Features(looks);
        // Pushed back, or the brim would hide the face from a camera that looks down.
        m.At(0, 0.68f, -0.03f).Pitched(-12).Scaled(1.1f, 1, 1.06f).Headwear(looks);
    }, looks);

    private static void Hairdo(MeshBuilder m, Looks looks)
    {
        var (style, color) = (looks.Hair, looks.HairColor);
        bool isCovered = Hats.CoversCrown(looks.Hat);
        if (style is Hair.Bald)
        {
            if (!isCovered) m.Barrel([(Half, Brow), (0.4f, 0.8f), (0.24f, 0.9f)], Depth, looks.Skin, looks.Skin);
            else m.Barrel([(Half, Brow), (0.38f, 0.8f)], Depth, looks.Skin);
            return;
        }

        // Starts wider than the skull's 0.46, so that the hair lies outside it. Under a hat it
        // stops at 0.8 without a closing colour, as the hat hides the top.
        if (isCovered) m.Barrel([(0.49f, Brow), (0.38f, 0.8f)], Depth, color);
        else if (style is Hair.Curls) m.Barrel([(0.52f, 0.58f), (0.6f, 0.78f), (0.5f, 1), (0.26f, 1.1f)], Depth, color, color, underside: true);
        else m.Barrel([(0.5f, Brow - 0.02f), (0.47f, 0.8f), (0.28f, 0.94f)], Depth, color, color);

        var (hem, flare) = style switch { Hair.Long => (-0.16f, 0.54f), Hair.Bob => (0.08f, 0.57f), _ => (0.24f, 0.48f) };
        m.Skin([Behind(flare, hem), Behind(0.5f, Brow + 0.02f)], color, closed: false);
        // The same strip with its edges swapped faces inwards, and shows the inside of hair that
        // hangs free: Long at -0.16 and Bob at 0.08, but not the others at 0.24.
        if (hem < 0.2f) m.Skin([Behind(0.5f, Brow + 0.02f), Behind(flare, hem)], color.Darker(0.2f), closed: false);

        if (style is Hair.Ponytail) m.At(0, 0.88f, -0.34f).Pitched(-138).Tuft(0.22f, 0.85f, color);
        if (style is Hair.Pigtails) m.MirroredX().At(0.42f, 0.66f, -0.1f).Rolled(-125).Tuft(0.18f, 0.52f, color);
        // A bun or quiff rises where the hat would be; the tails above hang clear of it and stay.
        if (style is Hair.Bun && !isCovered) m.At(0, 1.04f, -0.14f).Sphere(0.27f, color, sides: 5, bands: 3);
        if (style is Hair.Quiff && !isCovered) m.At(0, 0.78f, -0.1f).Turned(18).Pitched(62).Tuft(0.3f, 0.85f, color);
    }

    /// <summary>From one temple round the back to the other.</summary>
    private static Vector3[] Behind(float half, float y) => Bodies.Section(half, y, half * Depth)[2..];

    private static void Tuft(this MeshBuilder m, float radius, float length, Rgba color) =>
        m.Lathe([(0, 0), (radius, length * 0.45f), (0, length)], color, sides: 5);
}
