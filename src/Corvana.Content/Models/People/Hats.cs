/*
 * Builds a hat from a pen that Heads has already tilted and scaled. Headwear picks the shape; hats
 * with a closed crown go through Crown, and the two caps add a Peak to it. CoversCrown tells
 * Heads.Hairdo which hats take the place of the top of the hair, so it must be kept in step with
 * the shapes.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.People;

/// <summary>What is worn on the head. The pen is at the brim.</summary>
internal static class Hats
{
    /// <summary>
    /// True makes Hairdo end the hair at 0.8 and leave off a bun or quiff. A new hat that encloses
    /// the head belongs here, or full hair could stick out through it.
    /// </summary>
    public static bool CoversCrown(Hat hat) => hat is Hat.Straw or Hat.Cap or Hat.Bucket or Hat.Peaked or Hat.Chef or Hat.Topper
        or Hat.Santa or Hat.Witch;

    public static void Headwear(this MeshBuilder m, Looks looks)
    {
        var (color, band) = (looks.HatColor, looks.Accent);
        switch (looks.Hat)
        {
            case Hat.Straw:
                // Four rings make three bands, from the brim up: hat, ribbon, hat. The ribbon runs
                // from y 0.08 to 0.19.
                m.Crown([(0.8f, 0), (0.46f, 0.08f), (0.43f, 0.19f), (0.34f, 0.36f)], color, band, color);
                break;
            case Hat.Bucket:
                m.Crown([(0.66f, -0.06f), (0.5f, 0.1f), (0.4f, 0.36f)], color, color.Lighter(0.15f));
                break;
            case Hat.Cap:
                m.Crown([(0.55f, -0.04f), (0.48f, 0.2f), (0.24f, 0.34f)], color).Peak(band);
                break;
            case Hat.Peaked:
                m.Crown([(0.52f, -0.04f), (0.5f, 0.12f), (0.62f, 0.3f)], band, color).Peak(Ink);
                m.At(0, 0.08f, 0.57f).Panel(0.18f, 0.16f, Gold);
                break;
            case Hat.Chef:
                m.Crown([(0.52f, -0.04f), (0.44f, 0.28f), (0.62f, 0.5f), (0.4f, 0.72f)], color);
                break;
            case Hat.Pillbox:
                m.Rolled(-12).Up(0.17f).Crown([(0.33f, 0), (0.33f, 0.14f), (0.33f, 0.34f)], band, color);
                break;
            case Hat.Topper:
                m.Crown([(0.7f, 0.02f), (0.42f, 0.06f), (0.42f, 0.24f), (0.48f, 0.95f)], color, band, color);
                break;
            case Hat.Santa:
                m.Lathe([(0.57f, -0.06f), (0.55f, 0.14f), (0.44f, 0.15f)], White);
                // The cone starts inside the trim; going up by its own length of 0.72, along the
                // tilted axis, puts the bobble on its tip.
                m.Up(0.08f).Rolled(-16).Cone(0.48f, 0.72f, Red).Up(0.72f).Sphere(0.16f, White, sides: 5, bands: 3);
                break;
            case Hat.Witch:
                m.Crown([(0.85f, 0), (0.44f, 0.08f), (0.36f, 0.24f), (0, 1)], color, band, color);
                break;
            case Hat.Horns:
                m.MirroredX().At(0.28f, 0.1f, 0.12f).Rolled(-25).Cone(0.16f, 0.5f, color, sides: 4);
                break;
            case Hat.Stalk:
                m.Up(0.16f).Rolled(-12).Cylinder(0.14f, 0.32f, color, sides: 5, topRadius: 0.09f);
                break;
            case Hat.Antennae:
                // The ball is centred 0.5 up a stem of 0.6, and so hides the stem's point.
                m.MirroredX().At(0.18f, 0.12f, 0.05f).Rolled(-22).Cone(0.08f, 0.6f, looks.Skin, sides: 3)
                    .Up(0.5f).Glowing().Sphere(0.16f, color, sides: 4, bands: 2);
                break;
            case Hat.Flower:
                m.At(0.36f, 0.08f, 0.34f).Turned(35).Pitched(55).Disc(0.22f, color, sides: 5).Up(0.03f).Disc(0.09f, Sun, sides: 5);
                break;
        }
    }

    /// <summary>
    /// The profile runs from brim to top. Neither it nor the bands may be empty: the last colour
    /// also closes the top, and the first the underside. Returns the pen at the brim, where Peak
    /// starts.
    /// </summary>
    private static MeshBuilder Crown(this MeshBuilder m, (float Radius, float Y)[] profile, params Rgba[] bands)
    {
        m.Lathe(profile, Paint.Bands(bands)).Up(profile[^1].Y).Disc(profile[^1].Radius, bands[^1], sides: 8);
        // The brim is seen from below when its wearer lies down.
        m.Up(profile[0].Y).Scaled(1, -1, 1).Disc(profile[0].Radius, bands[0], sides: 8);
        return m;
    }

    /// <summary>
    /// The back edge, at z 0.36, lies inside the crown's radius of about 0.5, which leaves no gap.
    /// </summary>
    private static void Peak(this MeshBuilder m, Rgba color) =>
        m.Sheet(color, new(-0.26f, -0.03f, 0.84f), new(0.26f, -0.03f, 0.84f), new(0.38f, 0, 0.36f), new(-0.38f, 0, 0.36f));
}
