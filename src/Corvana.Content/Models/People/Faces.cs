/*
 * Draws a face in thin flat layers just in front of the head. Features first draws what looks.Face
 * asks for, then adds a moustache or a mouth, except on skulls and carved faces, which bring their
 * own. The helpers draw an oval or an eye with its pupil, and step forward between layers.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.People;

/// <summary>Eyes and mouths, drawn flat on the front of a head.</summary>
internal static class Faces
{
    private const float EyeLevel = 0.38f;

    private static readonly Rgba Dark = Complexions.Black;

    public static void Features(this MeshBuilder m, Looks looks)
    {
        // What is drawn through eyes appears on both sides, at x 0.16 and -0.16; single things and
        // rows use m.
        var eyes = m.MirroredX().At(0.16f, EyeLevel, 0);
        switch (looks.Face)
        {
            case Face.Smile:
                eyes.Spot(0.075f, 0.105f, Dark);
                break;
            case Face.Shades:
                // The inner corner reaches 0.17 inwards from 0.16, so the two lenses just meet
                // over the nose.
                eyes.At(0, 0, 0.02f).Face(Dark, new(-0.1f, -0.1f, 0), new(0.13f, -0.1f, 0), new(0.2f, 0.11f, 0), new(-0.17f, 0.11f, 0));
                break;
            case Face.Spectacles:
                eyes.Spot(0.16f, 0.14f, White).Over().Spot(0.065f, 0.085f, Dark);
                break;
            case Face.Mask:
                m.Up(0.25f).Panel(0.68f, 0.3f, looks.Accent).Over().Up(0.05f).Panel(0.56f, 0.2f, Sky.Lighter(0.5f));
                // Two steps forward, since the mask and its glass take up the first two layers.
                eyes.Over().Over().Spot(0.06f, 0.075f, Dark);
                m.Beam(new(0.42f, 0.15f, -0.05f), new(0.56f, 1.15f, -0.2f), 0.11f, looks.Accent, sides: 3);
                break;
            case Face.Alien:
                eyes.Rolled(-35).Spot(0.11f, 0.18f, Dark).Over().Up(0.06f).Spot(0.04f, 0.04f, White);
                break;
            case Face.OneEye:
                m.Up(0.43f).Goggle(0.21f);
                break;
            case Face.ThreeEyes:
                m.Up(0.42f).Row(3, 0.22f).Goggle(0.125f);
                break;
            case Face.Skull:
                eyes.Spot(0.125f, 0.13f, Dark);
                m.Up(0.11f).Row(3, 0.12f).Panel(0.05f, 0.11f, Dark);
                return;
            case Face.Carved:
                eyes.Glowing().Face(Lemon, new(-0.11f, -0.03f, 0), new(0.12f, -0.03f, 0), new(0, 0.19f, 0));
                m.Glowing().Up(0.12f).Row(3, 0.16f).Face(Lemon, new(0, 0, 0), new(0.12f, 0.16f, 0), new(-0.12f, 0.16f, 0));
                return;
        }

        // The moustache spans y 0.12 to 0.27, where the mouth would be, and so replaces it.
        if (looks.Has(Extras.Moustache))
        {
            m.Over().Face(looks.HairColor, new(-0.27f, 0.12f, 0), new(0.27f, 0.12f, 0), new(0.1f, 0.27f, 0), new(-0.1f, 0.27f, 0));
            return;
        }

        m.Face(Red.Darker(0.35f), new(-0.1f, 0.22f, 0), new(-0.05f, 0.14f, 0), new(0.05f, 0.14f, 0), new(0.1f, 0.22f, 0));
    }

    /// <summary>
    /// Layers in one plane would flicker, so the next one goes 0.015 further forward.
    /// </summary>
    private static MeshBuilder Over(this MeshBuilder m) => m.At(0, 0, 0.015f);

    private static void Goggle(this MeshBuilder m, float radius) => m.Spot(radius, radius, White).Over().Spot(radius / 2, radius / 2, Dark);

    private static MeshBuilder Spot(this MeshBuilder m, float halfWidth, float halfHeight, Rgba color)
    {
        // The unit disc lies level; pitching turns it to the front, and the scale outside that
        // pitch sets its width and height. Returning the unscaled m keeps later moves, such as the
        // alien's Up(0.06), at full length.
        m.Scaled(halfWidth, halfHeight, 1).Pitched(90).Disc(1, color, sides: 6);
        return m;
    }
}
