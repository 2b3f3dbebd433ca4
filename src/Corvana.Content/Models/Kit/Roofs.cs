/*
 * Draws roofs, awnings and sunshades by stacking simple solids, lathed rings and cloth sheets.
 * Moves such as Up and Turned return a shifted pen and leave the builder itself in place, which
 * the loops count on when they place each row, layer or stripe from the same origin. Each public
 * method returns the builder it was given, so calls can be chained. Awning and Canopy share
 * Scallop for their hems.
 */
namespace Corvana.Content.Models.Kit;

/// <summary>Things that give shade. Roofs sit on the pen with their ridge along x; make them larger than their walls.</summary>
public static class Roofs
{
    private const float Eaves = 0.2f;
    /// <summary>
    /// Rows of tiles up a slope. HipRoof also divides by it to make its last layer close, so its
    /// loop and its inset must use the same number.
    /// </summary>
    private const int Courses = 4;

    /// <summary>Two tiled slopes, with a gable in the colour of the wall at either end.</summary>
    public static MeshBuilder GableRoof(this MeshBuilder m, float width, float height, float depth, Rgba color, Rgba wall)
    {
        float z = depth / 2;
        // The outline lies across the depth, so a quarter turn runs the solid along the ridge. It
        // stays 0.15 inside the eaves and 0.05 below the ridge to keep clear of the tiles.
        m.Turned(90).Extrude([(0.15f - z, 0), (z - 0.15f, 0), (0, height - 0.05f)], width - 0.7f, wall);
        // From here z runs down the slope from the ridge. With height 3 and depth 8 a slope is 5
        // long, each course 1.25, and the first is centred 0.625 down.
        var slope = m.MirroredZ().Up(height).Pitched(float.RadiansToDegrees(MathF.Atan2(height, z)));
        float course = float.Hypot(height, z) / Courses;
        for (int i = 0; i < Courses; i++)
        {
            // The small counter-tilt and the extra 5% of length make neighbouring rows overlap in
            // steps.
            slope.At(0, 0, (i + 0.5f) * course).Pitched(-4)
                .Box(width, Eaves, course * 1.05f, color.Lighter(i % 2 * 0.08f), underside: true);
        }

        m.Up(height).Box(width + 0.1f, 0.3f, 0.4f, color.Darker(0.12f));
        return m;
    }

    /// <summary>Tiled slopes on all four sides.</summary>
    public static MeshBuilder HipRoof(this MeshBuilder m, float width, float height, float depth, Rgba color)
    {
        m.Box(width, Eaves, depth, color.Darker(0.12f));
        // Four insets use up the shorter side. For 8 by 6 the inset is 1.5, so the depth shrinks
        // from 6 to 0 while a ridge 2 long remains. The height must exceed Eaves, or the layers
        // would not rise.
        float inset = MathF.Min(width, depth) / Courses, rise = (height - Eaves) / Courses;
        for (int i = 0; i < Courses; i++)
        {
            var (x, z) = (width - (i * inset), depth - (i * inset));
            m.Up(Eaves + (i * rise)).Taper(x, rise, z, x - inset, z - inset, color.Lighter(i % 2 * 0.1f));
        }

        return m;
    }

    /// <summary>A round straw roof in three ragged layers. Scale the pen for an oblong one.</summary>
    public static MeshBuilder ThatchRoof(this MeshBuilder m, float radius, float height, Rgba? color = null, int sides = 10)
    {
        var straw = color ?? Palette.Thatch;
        for (int layer = 0; layer < 3; layer++)
        {
            var tone = straw.Lighter(layer * 0.15f);
            float reach = radius * (1 - (layer * 0.29f)), foot = height * layer * 0.33f;
            // Every other point is pushed out and down, which makes the ragged edge. Doubling the
            // sides keeps the count even, so the pattern closes without a seam.
            var hem = Rounds.Circle(reach, foot, sides * 2)
                .Select((point, i) => i % 2 == 0 ? point : new Vector3(point.X * 1.06f, foot - (height * 0.09f), point.Z * 1.06f));
            // A neck ends 0.36 of the height above its foot, just past the next foot at 0.33, so
            // no gap shows. The last one shrinks to a point.
            var neck = Rounds.Circle(layer == 2 ? 0 : reach * 0.5f, foot + (height * 0.36f), sides * 2);
            m.Turned(layer * 17).Skin([[.. hem], neck], Paint.Stripes(tone, tone.Mixed(Palette.DarkWood, 0.12f)));
        }

        return m;
    }

    /// <summary>A striped cloth that slopes from the pen out to +z and ends in scallops.</summary>
    public static MeshBuilder Awning(this MeshBuilder m, float width, float depth, Paint paint, int stripes = 7, float drop = 0.7f)
    {
        float x = width / stripes / 2;
        // The cloth bends at the knee: 62% of the way out it has fallen only 40% of the drop.
        Vector3 knee = new(0, -drop * 0.4f, depth * 0.62f), hem = new(0, -drop, depth), half = new(x, 0, 0);
        for (int i = 0; i < stripes; i++)
        {
            m.At((((2 * i) + 1) * x) - (width / 2), 0, 0)
                .Sheet(paint[i], half, -half, knee - half, knee + half)
                .Sheet(paint[i], knee + half, knee - half, hem - half, hem + half)
                .At(hem).Scallop(2 * x, MathF.Min(0.5f, x * 1.3f), paint[i]);
        }

        // Closes the two open ends between the cloth and the wall.
        m.MirroredX().At(width / 2, 0, 0).Sheet(paint[0], Vector3.Zero, knee, hem, new(0, -drop, 0));
        return m;
    }

    /// <summary>A round striped tent top with scallops, its rim at the pen.</summary>
    public static MeshBuilder Canopy(this MeshBuilder m, float radius, float height, Paint paint, int sides = 12)
    {
        m.Lathe([(radius, 0), (radius * 0.55f, height * 0.62f), (0, height)], paint, sides);
        // The length of one flat side of the rim. Its middle lies nearer the axis than the corners
        // do, hence the cosine below.
        float width = 2 * radius * float.SinPi(1f / sides);
        for (int i = 0; i < sides; i++)
        {
            m.Turned(360f * i / sides).At(0, 0, radius * float.CosPi(1f / sides)).Scallop(width, width * 0.32f, paint.At(i, 0));
        }

        return m;
    }

    /// <summary>About 80 triangles.</summary>
    public static MeshBuilder Parasol(this MeshBuilder m, Paint paint, float radius = 1.5f, float height = 3)
    {
        float rise = radius * 0.42f;
        m.Beam(Vector3.Zero, new(0, height + 0.2f, 0), 0.13f, Palette.White);
        m.Up(height - rise).Lathe([(radius, -0.16f), (radius, 0), (radius * 0.55f, rise * 0.68f), (0, rise)], paint, 10);
        m.Up(height - 0.05f).Cone(0.16f, 0.35f, Palette.White, 4);
        return m;
    }

    /// <summary>
    /// Hangs a six-cornered tongue from the pen, its full width on top and 45% of that at the
    /// bottom.
    /// </summary>
    private static void Scallop(this MeshBuilder m, float width, float drop, Rgba color)
    {
        float x = width / 2;
        m.Sheet(color, new(x, 0, 0), new(-x, 0, 0), new(-x, -drop / 2, 0),
            new(-x * 0.45f, -drop, 0), new(x * 0.45f, -drop, 0), new(x, -drop / 2, 0));
    }
}
