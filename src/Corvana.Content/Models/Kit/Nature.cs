/*
 * Draws plants and stones with a pen, as extension methods that can be chained with other shapes.
 * Irregularities come from Scatter, fed with an index and the seed, so a shape is varied by its
 * seed and not by shared state. Palm hangs Fronds on a curved trunk, Rock and Bush are made of
 * Lumps, and Bough and Crag skin their own rings.
 */
namespace Corvana.Content.Models.Kit;

/// <summary>Plants and stones. Each seed gives another one.</summary>
public static class Nature
{
    /// <summary>Leans towards +x. About 280 triangles.</summary>
    public static MeshBuilder Palm(this MeshBuilder m, float height = 6, int seed = 0, Rgba? leaves = null)
    {
        const int Fronds = 8;
        float lean = height * Scatter.Between(0.1f, 0.26f, 0, seed);
        // The sideways part slows to nothing at t = 1, so the trunk leans at its foot and ends
        // upright, at x = lean, where the crown sits.
        var trunk = Curve.Of(t => new Vector3(lean * t * (2 - t), height * t, 0));
        // Sunk by 0.1 so that no gap shows under the leaning foot.
        m.Tube(trunk.Moved(new(0, -0.1f, 0)), 0.42f, Paint.Bands(Palette.Boardwalk, Palette.Boardwalk.Darker(0.12f)), 7, 5, 0.22f);

        // Leaves grow with the trunk: a height of 6 gives a scale of 1, and 10 gives 1.3.
        var crown = m.At(lean, height - 0.15f, 0).Scaled(0.55f + (height * 0.075f));
        crown.Up(-0.25f).Ring(3, 0.33f).Sphere(0.28f, Palette.DarkWood, 4, 2);
        for (int i = 0; i < Fronds; i++)
        {
            bool isYoung = i % 2 == 0;
            var green = leaves ?? Palette.Green;
            // Fronds stand 45 degrees apart, give or take 10 each, so neighbours keep at least 25
            // between them. A negative pitch lifts the tip, which raises the young ones. The index
            // i + Fronds keeps the pitch from repeating the yaw's numbers.
            crown.Turned((360f * i / Fronds) + Scatter.Between(-10, 10, i, seed) + (seed * 31))
                .Pitched((isYoung ? -20 : 4) + Scatter.Between(-7, 7, i + Fronds, seed))
                .Scaled(isYoung ? 0.88f : 1)
                .Frond(isYoung ? green.Mixed(Palette.Lemon, 0.16f) : green.Darker(0.06f));
        }

        return m;
    }

    /// <summary>One arching leaf, three units long, from the pen towards +z.</summary>
    public static MeshBuilder Frond(this MeshBuilder m, Rgba color)
    {
        Vector3[] rib = [Vector3.Zero, new(0, 0.55f, 1), new(0, 0.5f, 2.1f), new(0, -0.35f, 3.1f)];
        Vector3[] edge = [rib[0], new(0.5f, 0.3f, 0.95f), new(0.55f, 0.2f, 2), rib[3]];
        var halves = m.MirroredX();
        // Rib and edge share their first and last points, so the end strips collapse to one
        // triangle each and the pen drops the empty ones. That leaves 16 triangles, counting both
        // halves and both sides.
        for (int i = 0; i < 3; i++) halves.Sheet(color.Lighter(0.04f * i), rib[i], rib[i + 1], edge[i + 1], edge[i]);
        return m;
    }

    /// <summary>
    /// One tier of a conifer: a cone whose skirt is cut into drooping points, shaded from point to notch. With snow, the
    /// upper half is white down to a ragged line. 2 × points triangles, or 6 × points with snow.
    /// </summary>
    public static MeshBuilder Bough(this MeshBuilder m, float radius, float height, Rgba green, int points = 7, Rgba? snow = null)
    {
        var shaded = Paint.Stripes(green, green.Darker(0.14f));
        // One point repeated, because Skin needs rings of equal length; each face then shrinks to
        // a triangle.
        Vector3[] apex = [.. Enumerable.Repeat(new Vector3(0, height, 0), points * 2)];
        var skirt = Points(radius, 0, radius * 0.14f);
        if (snow is not { } white) return m.Skin([skirt, apex], shaded);
        // Since 0.68 is 1 − 0.32, the snowline lies on the slope from rim to apex. A radius of 2
        // and a height of 3 put it 1.36 out and 0.96 up, before the droop.
        var snowline = Points(radius * 0.68f, height * 0.32f, height * 0.08f);
        return m.Skin([skirt, snowline], shaded).Skin([snowline, apex], Paint.Stripes(white, white.Darker(0.06f)));

        // Even corners are tips and odd ones notches, at 0.7 of the reach. Going from +z towards
        // +x is anticlockwise from above, as Skin needs to face outward.
        Vector3[] Points(float reach, float y, float droop) =>
        [
            .. Enumerable.Range(0, points * 2).Select(k => (Angle: k * MathF.PI / points, IsTip: k % 2 == 0))
                .Select(p => new Vector3(MathF.Sin(p.Angle), 0, MathF.Cos(p.Angle)) * (p.IsTip ? reach : reach * 0.7f) + new Vector3(0, p.IsTip ? y - droop : y, 0))
        ];
    }

    /// <summary>About 30 triangles.</summary>
    public static MeshBuilder Rock(this MeshBuilder m, float radius, int seed = 0, Rgba? color = null)
    {
        // The profile is in units of the radius and starts below zero, which beds the stone in the
        // ground.
        m.Turned(seed * 47).Scaled(radius)
            .Lump([(0.95f, -0.15f), (1, 0.35f), (0.55f, 0.85f), (0, 0.95f)], color ?? Palette.Stone, seed);
        return m;
    }

    /// <summary>About 90 triangles, and 30 more in bloom.</summary>
    public static MeshBuilder Bush(this MeshBuilder m, float radius, int seed = 0, Rgba? color = null, Rgba? blossom = null)
    {
        var green = color ?? Palette.Green;
        var bush = m.Turned(seed * 47).Scaled(radius);
        (float, float)[] clump = [(0.6f, 0), (0.85f, 0.5f), (0.55f, 1.05f), (0, 1.2f)];
        bush.Lump(clump, green, seed);
        bush.At(0.7f, 0, 0.2f).Scaled(0.65f).Lump(clump, green.Mixed(Palette.Lemon, 0.18f), seed + 1);
        bush.At(-0.55f, 0, 0.45f).Scaled(0.58f).Lump(clump, green.Darker(0.08f), seed + 2);
        if (blossom is not { } petals) return m;
        // Steps of 137 degrees keep the blossoms from lining up: 0, 137, 274, then 51. The pitch
        // grows from 18 to 72, so they spread from near the top down the sides.
        for (int i = 0; i < 7; i++) bush.Up(0.4f).Turned(i * 137).Pitched(18 + (i * 9)).Up(0.76f).Cone(0.16f, 0.12f, petals, 4);
        return m;
    }

    /// <summary>A craggy column of rock, seven-sided, every ring of it pushed in or out a little.</summary>
    public static MeshBuilder Crag(this MeshBuilder m, (float Radius, float Y)[] profile, Paint paint, int seed = 0)
    {
        m.Skin([.. profile.Select((level, band) => Rounds.Circle(level.Radius, level.Y, 7).Select((point, side) =>
            point * new Vector3(Scatter.Between(0.84f, 1.14f, (band * 7) + side, seed), 1, Scatter.Between(0.84f, 1.14f, (band * 7) + side + 50, seed))).ToArray())], paint);
        // Takes the paint of the last band: four levels make bands 0 to 2, so the top uses 2.
        return m.Up(profile[^1].Y).Scaled(profile[^1].Radius).Face(paint.At(0, profile.Length - 2), Rounds.Circle(1, 0, 7));
    }

    private static void Lump(this MeshBuilder m, (float Radius, float Y)[] profile, Rgba color, int seed)
    {
        m.Skin([.. profile.Select(Ring)], color);

        // The scatter scales y as well as the radius, so rings come out uneven. A level of radius
        // 0 is left alone, or its six coinciding corners would part to different heights and the
        // tip would split.
        Vector3[] Ring((float Radius, float Y) level, int band) =>
        [
            .. Rounds.Circle(level.Radius, level.Y, 6).Select((point, side) =>
                level.Radius == 0 ? point : point * Scatter.Between(0.82f, 1.14f, (band * 6) + side, seed))
        ];
    }
}
