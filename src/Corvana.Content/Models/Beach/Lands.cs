/*
 * Builds the far scenery behind a beach town as still objects that cast no shadow. Apart from
 * FjordCliffs, which runs along z and has no ground, each land lays a flat ground from z 0 back to
 * −depth and stands its shapes on it at fixed distances, so depth changes the ground alone.
 * Mounds, Trees and Towers hold the layouts that several lands share; the first two pass a placed
 * builder to a callback. Scatter draws the jitter from an integer n worked out from the place in
 * the layout, and the extension methods at the end build single plants and birds around the pen.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>
/// What rises behind the towns, from the origin back to −z over a band as wide as asked, on a ground that hides what lies
/// beyond. Each seed gives another arrangement.
/// </summary>
public static class Lands
{
    /// <summary>Steep jungle hills, dark green and thick with palms.</summary>
    public static SceneObject Jungle(float width, float depth) => Meshes.Once(m =>
    {
        // The patch is centred half its depth back, which puts its front edge on z 0 and its rear
        // edge on −depth.
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x4FA84A));
        Rgba[] greens = [Rgba.Hex(0x3F9E48), Rgba.Hex(0x2E8446), Rgba.Hex(0x2A6E48)];
        // The profile's foot has radius 1, so size is a radius: 10 to 15 in the front row. With a
        // hill for about each 10 units of width, neighbours run into one another and close the
        // view as a ridge. Height is a share of that radius, which makes the front hills 5.5 to
        // 13.5 high.
        Mounds(m, width, seed: 2, rows: 3, spacing: 10, size: (10, 15), height: (0.55f, 0.9f), greens, [(1, 0), (0.85f, 0.45f), (0.5f, 0.85f), (0, 1)]);
        Trees(m, width, 4, (tree, n) => tree.Turned(n * 41).Palm(Scatter.Between(6, 9, n, 8), n % 5, Forest.Mixed(Green, 0.3f)));
    }, (width, depth)).Still("Hills", castsShadow: false);

    /// <summary>Dry hills of olive and stone, covered up to their tops in little white houses.</summary>
    public static SceneObject WhiteHillTown(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0xC8C090));
        Rgba[] hills = [Rgba.Hex(0xC9B98A), Rgba.Hex(0xB5AE7E), Rgba.Hex(0xA8A88A)];
        Mounds(m, width, seed: 3, rows: 3, spacing: 12, size: (12, 18), height: (0.4f, 0.6f), hills, [(1, 0), (0.8f, 0.5f), (0.45f, 0.9f), (0, 1)],
            (top, n, size, height) =>
            {
                for (int i = 0; i < 6; i++)
                {
                    float share = i / 6f, radius = size * (1 - (share * 0.85f)) * 0.55f;
                    // The first turn carries the house round the hill and the last takes the same
                    // angle back, so the house keeps its front, with the door panel, towards +z
                    // wherever it stands. A change to one angle must be made to the other.
                    var house = top.Turned((i * 67) + (n * 13)).At(radius * 0.9f, (height * share) - 0.4f, 0).Turned(-(i * 67) - (n * 13));
                    // The wall height, 2 or 2.8 by turns, is written twice; the two must agree for
                    // the roof slab to lie on the walls.
                    house.Box(2.4f, 2 + (i % 2 * 0.8f), 2.2f, White).Up(2 + (i % 2 * 0.8f)).Box(2.5f, 0.18f, 2.3f, White);
                    house.At(0, 0.6f, 1.1f).Panel(0.6f, 0.9f, i % 3 == 0 ? Blue : Navy);
                    if (i == 3 && n % 3 == 0) house.Up(2.2f).Dome(1, Blue, 8, 3);
                }
            });
        Trees(m, width, 3, (tree, n) => tree.Cypress(Scatter.Between(3.5f, 5.5f, n, 8)));
    }, (width, depth)).Still("Hills", castsShadow: false);

    /// <summary>Long golden dunes with a pool of palms among them.</summary>
    public static SceneObject Dunes(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0xEDC27A));
        Rgba[] sands = [Rgba.Hex(0xF2C879), Rgba.Hex(0xE8B464), Rgba.Hex(0xF0BE70)];
        // Truncated, so the columns are at least 14 wide: a width of 100 gives 7 of about 14.3,
        // the first centred at −42.9. Below 14 the count is 0, the loop is skipped and nothing is
        // divided by it.
        int count = (int)(width / 14);
        for (int i = 0; i < count; i++)
        {
            for (int row = 0; row < 3; row++)
            {
                // A number of its own for each dune, since three rows fit between one column and
                // the next. The draws below share it and differ in their last argument, which must
                // stay distinct for place, size and turn to vary apart.
                int n = (i * 3) + row + 401;
                float x = ((i + 0.5f) * width / count) - (width / 2) + Scatter.Between(-4, 4, n, 3);
                float z = -12 - (row * 16) + Scatter.Between(-3, 3, n, 1), size = Scatter.Between(10, 15, n, 2) + (row * 4);
                var sand = sands[row];
                // Scaled comes after Turned, so the round profile is first stretched along its own
                // axes and then turned as a whole. At 1.7 by 0.7 it becomes a ridge along x, and a
                // turn of at most 12 degrees keeps it roughly parallel to the shore. A front dune
                // is 2.8 to 6.3 high.
                m.At(x, 0, z).Turned(Scatter.Between(-12, 12, n, 5)).Scaled(size * 1.7f, size * Scatter.Between(0.28f, 0.42f, n, 4), size * 0.7f)
                    .Lathe([(1, 0), (0.7f, 0.35f), (0.3f, 0.85f), (0, 1)], Paint.Stripes(sand, sand.Darker(0.05f), sand.Lighter(0.06f)), 9);
            }

            // Columns 1, 5, 9 and so on get a pool, so a land with a single column, less than 28
            // wide, has none.
            if (i % 4 == 1)
            {
                var oasis = m.At(((i + 0.5f) * width / count) - (width / 2), 0.05f, -8);
                // The stretch is put on the disc alone; the palms are placed from the unscaled
                // oasis and keep their shape. The oasis is raised to 0.05 to lie clear of the
                // ground at 0.02.
                oasis.Scaled(1.6f, 1, 1).Disc(3, Rgba.Hex(0x3CC8C0), 10);
                oasis.MirroredX().At(3.6f, 0, 0.5f).Turned(i * 31).Palm(6.5f, i % 5, Rgba.Hex(0x7FA04A));
                oasis.At(0, 0, -3.2f).Turned(i * 17).Palm(5.5f, (i + 2) % 5, Rgba.Hex(0x7FA04A));
            }
        }
    }, (width, depth)).Still("Dunes", castsShadow: false);

    /// <summary>Hills of black rock and dark scrub, with lava glowing in their cracks.</summary>
    public static SceneObject LavaFields(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x3E3C44));
        Rgba[] rocks = [Rgba.Hex(0x4A4650), Rgba.Hex(0x3C3942), Rgba.Hex(0x4E5A48)];
        Mounds(m, width, seed: 5, rows: 3, spacing: 11, size: (9, 14), height: (0.35f, 0.6f), rocks, [(1, 0), (0.75f, 0.4f), (0.4f, 0.85f), (0, 1)]);
        int count = (int)(width / 9);
        for (int i = 0; i < count; i++)
        {
            float x = ((i + 0.5f) * width / count) - (width / 2);
            // One stretch in three holds a glowing crack, 6 back for an even i and 10 back for an
            // odd one: i = 0 gives −6, i = 3 gives −10. The other stretches get a fern at −6 or
            // −7.
            if (i % 3 == 0) m.At(x, 0.06f, -6 - (i % 2 * 4)).Turned(i * 29).Glowing().Box(5, 0.06f, 0.5f, Orange);
            else m.At(x, 0, -5 - (i % 3)).Turned(i * 41).Scaled(0.8f).Fern(i);
        }

        // A great volcano now and then, smoking, with its lava running towards the town.
        for (float x = (-width / 2) + 30; x < width / 2; x += 75)
        {
            // The first stands 30 in from the left edge and the next ones 75 apart: a width of 200
            // puts them at −70, 5 and 80, and a width of 30 or less has none. With a foot of
            // radius 24, the cone comes forward to z −12.
            var volcano = m.At(x, 0, -36);
            // The last point drops from the rim at 24 to 22.5 and so hollows out a crater. The
            // glowing disc at 22.6 has radius 3.6, a little more than the crater wall at that
            // height, so no gap shows round it.
            volcano.Lathe([(24, 0), (19, 6), (11, 16), (6, 23), (4.5f, 24), (3.4f, 22.5f)], Paint.Stripes(Rgba.Hex(0x45404C), Rgba.Hex(0x3A3640), Rgba.Hex(0x4C4654)), 12);
            volcano.Up(22.6f).Glowing().Disc(3.6f, Orange, 10);
            foreach (float turn in new[] { 0f, 40f })
            {
                for (int k = 0; k < 5; k++)
                {
                    // Five lengths of 4.6 take the lava from 23 down to 0. The lower end is held
                    // at 0.3 when the beam is drawn, which matters for the last length only.
                    float y0 = 23 - (k * 4.6f), y1 = y0 - 4.6f;
                    // Radius on a straight line from the rim (4.5 at height 24) to the foot (24 at
                    // height 0), plus 0.3 to lift the lava off the rock. At height 16 this gives
                    // 11.3 where the profile has 11. These numbers repeat those of the profile, so
                    // a new shape of cone needs both changed.
                    float r0 = float.Lerp(4.5f, 24, (24 - y0) / 24) + 0.3f, r1 = float.Lerp(4.5f, 24, (24 - y1) / 24) + 0.3f;
                    // Each length swings 5 degrees further and starts at the angle and height
                    // where the one before it ended, which keeps the stream unbroken. A turn of 0
                    // faces +z, the side of the town.
                    var (a, b) = (float.DegreesToRadians(turn + (k * 5)), float.DegreesToRadians(turn + ((k + 1) * 5)));
                    volcano.Glowing().Beam(new(MathF.Sin(a) * r0, y0, MathF.Cos(a) * r0), new(MathF.Sin(b) * r1, MathF.Max(y1, 0.3f), MathF.Cos(b) * r1), 1.4f, k % 2 == 0 ? Orange : Sun);
                }
            }

            // Five puffs that grow, pale and drift to +x and backwards as they rise. The lowest,
            // of radius 3 at height 26, reaches down to 23, inside the crater, so the smoke seems
            // to come out of it.
            for (int i = 0; i < 5; i++) volcano.At(i * 2.5f, 26 + (i * 3.2f), -i * 1.5f).Sphere(3 + (i * 1.1f), Rgba.Hex(0x9A96A2).Lighter(i * 0.1f), 7, 4);
        }
    }, (width, depth)).Still("Lava fields", castsShadow: false);

    /// <summary>Sheer walls of grey rock that rise out of the water, with pines at their feet and snow on their tops.</summary>
    public static SceneObject FjordWalls(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x5E8A5A));
        int count = (int)(width / 16);
        for (int i = 0; i < count; i++)
        {
            for (int row = 0; row < 2; row++)
            {
                int n = (i * 2) + row + 601;
                float x = ((i + 0.5f) * width / count) - (width / 2) + Scatter.Between(-4, 4, n, 3);
                float z = -18 - (row * 20) + Scatter.Between(-3, 3, n, 1), size = Scatter.Between(13, 18, n, 2) + (row * 5);
                var rock = row == 0 ? Rgba.Hex(0x7A828C) : Rgba.Hex(0x8E98A4);
                var bands = Paint.Bands(Rgba.Hex(0x4E7A52), rock, rock.Lighter(0.06f), rock, White);
                // The height is drawn as 1.4 to 2 times the radius, against less than 1 for the
                // hills of other lands, and this is what makes the walls sheer. In the front row
                // it comes to between 18.2 and 36.
                m.At(x, 0, z).Turned(n * 23).Scaled(size, size * Scatter.Between(1.4f, 2, n, 4), size * 0.8f)
                    .Lathe([(1, 0), (0.78f, 0.25f), (0.62f, 0.55f), (0.38f, 0.85f), (0, 1)], bands, 7);
            }
        }

        Trees(m, width, 5, (tree, n) => tree.Pine(Scatter.Between(5, 8, n, 8)));
        // Columns 2, 6, 10 and so on get a pale sheet 18 high, with a pale strip on the ground
        // from z −12 to −6 before it. It takes three columns, a width of 48, to have one.
        for (int i = 2; i < count; i += 4)
        {
            float x = ((i + 0.5f) * width / count) - (width / 2);
            m.At(x, 0.03f, -9).Patch(2.4f, 6, Rgba.Hex(0xDFF4FF));
            m.At(x, 0, -12.5f).Box(1.6f, 18, 0.4f, Rgba.Hex(0xD6F0FC));
        }
    }, (width, depth)).Still("Fjord", castsShadow: false);

    /// <summary>Sheer rock walls along z that stand out of the sea on either side of the fjord, with pines along their feet.</summary>
    public static SceneObject FjordCliffs(float length, int seed) => Meshes.Once(m =>
    {
        int count = (int)(length / 11);
        for (int i = 0; i < count; i++)
        {
            // Seeds start 53 apart, so two cliffs with neighbouring seeds share no numbers as long
            // as each has at most 53 walls, which holds for a length below 594.
            int n = i + (seed * 53);
            float z = ((i + 0.5f) * length / count) - (length / 2), size = Scatter.Between(8, 11.5f, n, 2);
            var rock = Rgba.Hex(0x808892).Mixed(Rgba.Hex(0x6A7480), Scatter.Share(n, 3));
            // Between 2 and 2.8 times as high as the radius, so 16 to about 32, and steeper than
            // the walls of FjordWalls.
            m.At(Scatter.Between(-1.5f, 1.5f, n, 1), 0, z).Turned(n * 29).Scaled(size, size * Scatter.Between(2, 2.8f, n, 4), size * 0.9f)
                .Lathe([(1, 0), (0.8f, 0.3f), (0.6f, 0.6f), (0.35f, 0.88f), (0, 1)], Paint.Bands(Rgba.Hex(0x4E7A52), rock, rock.Lighter(0.07f), rock, White), 7);
            for (int t = 0; t < 3; t++) m.Turned((n * 47) + (t * 120)).At(size * 0.62f, size * 0.55f, 0).Pine(Scatter.Between(4, 6, n + t, 6));
        }
    }, (length, seed)).Still("Cliffs", castsShadow: false);

    /// <summary>A city of towers whose windows are lit for the evening.</summary>
    public static SceneObject EveningCity(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x3A3458));
        Towers(m, width, 701, (3, 7), (10, 30), [Rgba.Hex(0x3C3660), Rgba.Hex(0x2E3458), Rgba.Hex(0x4A3A66)], lit: true);
    }, (width, depth)).Still("City", castsShadow: false);

    /// <summary>A riviera city of glass towers in the sun.</summary>
    public static SceneObject GlassCity(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x9ED08A));
        Towers(m, width, 801, (4, 8), (14, 36), [Rgba.Hex(0x8FD4F2), Rgba.Hex(0x6EBCE8), White], lit: false);
        Trees(m, width, 3, (tree, n) => tree.Turned(n * 41).Palm(Scatter.Between(7, 9, n, 8), n % 5));
    }, (width, depth)).Still("City", castsShadow: false);

    /// <summary>A shallow lagoon of bright water with islets of palms, and flamingos wading in it.</summary>
    public static SceneObject Lagoon(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x74E2DA));
        // Laid at 0.03, just over the water at 0.02, so that the two flat patches do not share a
        // plane. It covers z −3 to −7.
        m.At(0, 0.03f, -5).Patch(width, 4, Rgba.Hex(0xF8D4D4));
        int count = (int)(width / 13);
        for (int i = 0; i < count; i++)
        {
            int n = i + 901;
            float x = ((i + 0.5f) * width / count) - (width / 2);
            // Islets lie between z −16 and −38 whatever the depth, and reach up to 3.5 further
            // back. A depth under about 42 can therefore leave the rear ones beyond the edge of
            // the water.
            var islet = m.At(x + Scatter.Between(-3, 3, n, 1), 0, -16 - Scatter.Between(0, 22, n, 2));
            // Only the dome is flattened to half a unit; the palms start from the unscaled islet,
            // so they stay upright and in proportion.
            islet.Scaled(Scatter.Between(3, 5, n, 3), 0.5f, Scatter.Between(2, 3.5f, n, 4)).Dome(1, Rgba.Hex(0xFAD8D0), 10, 2);
            islet.Turned(n * 37).Palm(Scatter.Between(5, 7, n, 5), n % 5);
            if (i % 2 == 0) islet.At(2, 0, 1).Turned(n * 11).Palm(Scatter.Between(4, 6, n, 6), (n + 1) % 5);
            for (int f = 0; f < 3; f++)
            {
                // Of three neighbouring values of i + f exactly one divides by 3, so each column
                // shows two birds and the gap moves along: the first bird is missing for i = 0,
                // the third for i = 1, the second for i = 2.
                if ((i + f) % 3 == 0) continue;
                m.At(x + (f * 2.4f) - 2, 0, -9 - (f % 2 * 1.5f)).Turned((n * 29) + (f * 70)).Flamingo();
            }
        }
    }, (width, depth)).Still("Lagoon", castsShadow: false);

    /// <summary>Tall mesas and buttes of banded red rock.</summary>
    public static SceneObject Mesas(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0xD98A58));
        var bands = Paint.Bands(Rgba.Hex(0xB8563A), Rgba.Hex(0xC8683E), Rgba.Hex(0xB04E36), Rgba.Hex(0xD8804A), Rgba.Hex(0xA8483A));
        int count = (int)(width / 18);
        for (int i = 0; i < count; i++)
        {
            for (int row = 0; row < 2; row++)
            {
                int n = (i * 2) + row + 1001;
                float x = ((i + 0.5f) * width / count) - (width / 2) + Scatter.Between(-5, 5, n, 3);
                float z = -16 - (row * 20) + Scatter.Between(-3, 3, n, 1);
                float w = Scatter.Between(8, 16, n, 2) + (row * 4), h = Scatter.Between(9, 16, n, 4) + (row * 6);
                var mesa = m.At(x, 0, z).Turned(Scatter.Between(-20, 20, n, 5));
                // The sloping skirt takes 0.35 of h and the block on it the other 0.65, so the
                // mesa stands h high in all. Changing one share means changing the other and the
                // Up between them.
                mesa.Taper(w + 4, h * 0.35f, w * 0.8f + 3, w + 1, (w * 0.8f) + 0.6f, Rgba.Hex(0xC8703E));
                mesa.Up(h * 0.35f).Scaled(1, 1, 0.8f).Cylinder(w * 0.6f, h * 0.65f, bands, 6, top: Rgba.Hex(0xA8B070));
                // Where n divides by 3 a slim pillar stands w to the side and 6 nearer the town.
                // It is placed from m, not from the mesa, and so does not follow the mesa's turn.
                if (n % 3 == 0) m.At(x + w, 0, z + 6).Cylinder(1.4f, h * 0.9f, bands, 6, 1.1f);
            }
        }

        Trees(m, width, 3, (plant, n) => plant.Scaled(1.2f).Saguaro(n));
    }, (width, depth)).Still("Mesas", castsShadow: false);

    /// <summary>Steep green mountains in the mist, with bamboo at their feet.</summary>
    public static SceneObject MistyMountains(float width, float depth) => Meshes.Once(m =>
    {
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x78BC6E));
        int count = (int)(width / 12);
        for (int i = 0; i < count; i++)
        {
            for (int row = 0; row < 3; row++)
            {
                int n = (i * 3) + row + 1101;
                float x = ((i + 0.5f) * width / count) - (width / 2) + Scatter.Between(-3, 3, n, 3);
                float z = -14 - (row * 16) + Scatter.Between(-3, 3, n, 1), size = Scatter.Between(7, 11, n, 2) + (row * 3);
                // Each row further back is bluer and paler than the one before, so that distance
                // reads as haze.
                var green = row switch { 0 => Rgba.Hex(0x5EA868), 1 => Rgba.Hex(0x6E9E8A), _ => Rgba.Hex(0x9AB8C4) };
                var mist = Rgba.Hex(0xEEF4F4);
                m.At(x, 0, z).Scaled(size, size * Scatter.Between(1.1f, 1.7f, n, 4), size)
                    .Lathe([(1, 0), (0.6f, 0.3f), (0.35f, 0.7f), (0.1f, 0.97f), (0, 1)], Paint.Bands(mist, green, green.Lighter(0.06f), green, green.Lighter(0.1f)), 7);
            }
        }

        Trees(m, width, 3, (tree, n) => tree.BambooClump(n));
    }, (width, depth)).Still("Mountains", castsShadow: false);

    /// <summary>Rows of hills along x, each a turned profile, and a callback on the top of each of the first row.</summary>
    private static void Mounds(
        MeshBuilder m, float width, int seed, int rows, float spacing, (float Min, float Max) size, (float Min, float Max) height, Rgba[] colours,
        (float, float)[] profile, Action<MeshBuilder, int, float, float>? onTop = null)
    {
        // A width below the spacing gives 0 hills, and the loop that divides by count does not
        // run.
        int count = (int)(width / spacing);
        for (int i = 0; i < count; i++)
        {
            float x = ((i + 0.5f) * width / count) - (width / 2);
            for (int row = 0; row < rows; row++)
            {
                int n = (i * rows) + row + (seed * 101);
                float z = -14 - (row * 17) + Scatter.Between(-4, 4, n, 1), across = Scatter.Between(size.Min, size.Max, n, 2) + (row * 4);
                // Rows beyond the last colour start again from the first; the array must hold at
                // least one.
                var colour = colours[row % colours.Length];
                // The height follows from the radius already drawn, so a broad hill is also a high
                // one and the slopes of a land stay alike.
                float hx = x + Scatter.Between(-3, 3, n, 3), high = across * Scatter.Between(height.Min, height.Max, n, 4);
                m.At(hx, 0, z).Scaled(across, high, across * 0.8f).Lathe(profile, Paint.Stripes(colour, colour.Lighter(0.05f)), 7);
                // The builder handed over stands at the foot of the hill, at y 0 on its axis, and
                // carries none of its scaling. The callback has to climb by itself with the height
                // it is given, and what it builds keeps its true size.
                if (row == 0 && onTop is not null) onTop(m.At(hx, 0, z), n, across, high);
            }
        }
    }

    /// <summary>A few trees for each stretch of 11 along the foot of the land.</summary>
    private static void Trees(MeshBuilder m, float width, int perStretch, Action<MeshBuilder, int> tree)
    {
        // Each stretch is at least 11 wide and a tree moves at most 5 from its middle, so trees
        // stay within their own stretch.
        int count = (int)(width / 11);
        for (int i = 0; i < count; i++)
        {
            float x = ((i + 0.5f) * width / count) - (width / 2);
            for (int t = 0; t < perStretch; t++)
            {
                int n = (i * perStretch) + t;
                // Draws 5 and 6 of n are spent on the place; callers that draw from the same n use
                // another number, such as 8 for the height. As n starts from 0 in each call, two
                // lands of equal width and perStretch get their trees in the same places.
                tree(m.At(x + Scatter.Between(-5, 5, n, 5), 0, Scatter.Between(-3, -10, n, 6)), n);
            }
        }
    }

    /// <summary>Blocks of towers side by side, each with its bands of windows.</summary>
    private static void Towers(MeshBuilder m, float width, int seed, (float Min, float Max) size, (float Min, float Max) height, Rgba[] walls, bool lit)
    {
        for (int row = 0; row < 3; row++)
        {
            // There is no fixed step: x is the left edge of the next tower and moves on by the
            // tower's width and a gap of 1 to 3. The last tower starts before the right edge but
            // may reach past it.
            for (float x = -width / 2; x < width / 2;)
            {
                // Taken from the position, as the number of towers in a row is not known
                // beforehand. On the left half x is negative, so n can be negative too.
                int n = (int)(x * 7) + (row * 1000) + seed;
                float across = Scatter.Between(size.Min, size.Max, n, 1), high = Scatter.Between(height.Min, height.Max, n, 2) * (1 + (row * 0.25f));
                // The mask clears the sign bit, because % keeps the sign of a negative number and
                // would give an index below 0. With x = −150 in the first row and seed 701, n is
                // −349, and −349 % 3 is −1.
                var wall = walls[(n & 0x7fffffff) % walls.Length];
                var tower = m.At(x + (across / 2), 0, -10 - (row * 13) + Scatter.Between(-2, 2, n, 3));
                tower.Box(across, high, across, wall);
                // A height of 10 gives 3 floors and bands at 3 and 6; the loop starts at 1 and
                // leaves the ground floor bare.
                int floors = (int)(high / 3);
                var front = tower.At(0, 0, across / 2);
                for (int floor = 1; floor < floors; floor++)
                {
                    // In a lit city two floors in three glow and the third keeps the lamp colour
                    // without the glow. The bands lie 0.03 before the wall, on the +z side alone,
                    // which is the one seen from the town.
                    var band = (lit && (floor + n) % 3 != 0 ? front.Glowing() : front).At(0, floor * 3, 0.03f);
                    band.Panel(across - 0.8f, 1.2f, lit ? Lamplight : Rgba.Hex(0xCFEFFF));
                }

                if (lit && n % 3 == 0) tower.At(0, high, 0).Glowing().Cylinder(0.2f, 3, Magenta, 4).Up(3).Sphere(0.4f, Red, 5, 3);
                if (!lit && n % 4 == 0) tower.At(0, high, 0).Box(across * 0.5f, 2, across * 0.5f, Gold);
                x += across + Scatter.Between(1, 3, n, 4);
            }
        }
    }

    /// <summary>
    /// Six fronds 60 degrees apart in two alternating greens; the seed turns the whole plant. The
    /// builder comes back in its own pose, so further calls continue from the foot.
    /// </summary>
    private static MeshBuilder Fern(this MeshBuilder m, int seed)
    {
        for (int i = 0; i < 6; i++) m.Turned((i * 60) + (seed * 13)).Pitched(-25).Scaled(0.7f).Frond(Rgba.Hex(0x3F8A48).Lighter(i % 2 * 0.06f));
        return m;
    }

    /// <summary>
    /// Stands on the pen and faces +z, with the neck leaning that way and the beak in front, so the
    /// caller chooses its direction by turning first.
    /// </summary>
    private static MeshBuilder Flamingo(this MeshBuilder m)
    {
        var pink = Rgba.Hex(0xFF8FAE);
        m.MirroredX().At(0.1f, 0, 0).Cylinder(0.04f, 1.3f, Magenta, 3);
        m.At(0, 1.6f, 0).Scaled(0.7f, 0.45f, 1).Sphere(0.5f, pink, 6, 3);
        m.Beam(new(0, 1.7f, 0.35f), new(0, 2.6f, 0.5f), 0.1f, pink);
        m.At(0, 2.65f, 0.55f).Sphere(0.16f, pink, 5, 2).At(0, -0.05f, 0.15f).Cone(0.06f, 0.2f, Ink, 3);
        return m;
    }

    private static MeshBuilder Pine(this MeshBuilder m, float height)
    {
        m.Cylinder(0.22f, height * 0.25f, DarkWood, 4);
        // The tiers start at 0.2, 0.42 and 0.64 of the height and are 0.36 of it high, so each
        // covers the tip of the one below and the last ends exactly at the height. For a height of
        // 5 they start at 1, 2.1 and 3.2.
        for (int tier = 0; tier < 3; tier++) m.Up((height * 0.2f) + (tier * height * 0.22f)).Cone(1.6f - (tier * 0.4f), height * 0.36f, Rgba.Hex(0x2F6448).Lighter(tier * 0.05f), 6);
        return m;
    }

    private static MeshBuilder Saguaro(this MeshBuilder m, int seed)
    {
        var green = Rgba.Hex(0x5A9A58);
        // A height of 3, 4 or 5 by the seed. The arm and the block that joins it to the trunk both
        // start at 0.45 of it and must move together.
        float height = 3 + (seed % 3);
        m.Cylinder(0.35f, height, green, 6).Up(height).Dome(0.35f, green, 6, 2);
        m.At(0.7f, height * 0.45f, 0).Cylinder(0.26f, 1.4f, green, 5);
        m.At(0.35f, height * 0.45f, 0).Box(0.7f, 0.4f, 0.4f, green);
        return m;
    }

    private static MeshBuilder BambooClump(this MeshBuilder m, int seed)
    {
        for (int i = 0; i < 4; i++)
        {
            float h = 5 + Scatter.Between(0, 3, i, seed);
            var cane = m.At(Scatter.Between(-0.8f, 0.8f, i, seed + 1), 0, Scatter.Between(-0.8f, 0.8f, i, seed + 2));
            // Up(h) brings the pen to the tip of the cane, 5 to 8 high, and the quarter turns send
            // the four fronds to different sides.
            cane.Cylinder(0.1f, h, Rgba.Hex(0x8CC056), 4).Up(h).Turned(i * 90).Pitched(50).Scaled(0.4f).Frond(Rgba.Hex(0x7DB84A));
        }

        return m;
    }
}
