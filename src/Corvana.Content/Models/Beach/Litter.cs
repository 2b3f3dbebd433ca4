/*
 * Builds the rubbish that lies on an uncleared beach, as a fenced area, a single pile or a length
 * of fence. Area divides the ground into cells and calls Heap in most of them; Heap picks the
 * objects by kind and varies them by seed, and Pile calls it once at the origin. WarningFence
 * closes three sides with FenceRun, which Fence also uses by itself. The extension methods at the
 * end build the single objects around the pen.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>What covers a stretch of beach until it is cleared.</summary>
public enum Rubbish
{
    /// <summary>Bin bags, bottles, cans and a tyre.</summary>
    Trash,

    /// <summary>Broken crates, barrels and planks.</summary>
    Crates,

    /// <summary>Seaweed, driftwood and stones.</summary>
    Seaweed
}

public static class Litter
{
    /// <summary>
    /// Spacing is the least width of a cell once an area holds more than one, and Size enlarges a
    /// whole heap.
    /// </summary>
    private const float Spacing = 5.2f, Size = 1.35f;

    /// <summary>
    /// Heaps spread over an area centred on the origin, width along x and depth along z, behind a striped warning fence that
    /// leaves its −x side open. About 45 triangles for every 20 square units.
    /// </summary>
    public static SceneObject Area(Rubbish kind, float width = 30, float depth = 24, int seed = 0) => Meshes.Once(m =>
    {
        // Kept 2 inside the fence, which the heaps' jitter and size would otherwise reach.
        float inner = MathF.Max(0.1f, width - 4), innerDepth = MathF.Max(0.1f, depth - 4);
        // Truncated, but at least 1, so even a tiny area has a cell and the divisions below are
        // sound. The default 30 by 24 leaves 26 by 20 inside: 5 columns of 5.2 and 3 rows of about
        // 6.7.
        int columns = Math.Max(1, (int)(inner / Spacing)), rows = Math.Max(1, (int)(innerDepth / Spacing));
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Numbers the cells through the whole area, with seeds 997 apart so that areas of
                // neighbouring seeds do not repeat each other below 997 cells.
                int i = (row * columns) + column + (seed * 997);
                // Leaves some cells empty, so the grid does not show.
                if (Scatter.Share(i, 4) < 0.12f) continue;
                // The middle of the cell plus a jitter of at most 1.7 or a third of the cell,
                // whichever is less, so a heap's centre cannot leave its cell. By default the
                // outermost centre is 10.4 + 1.7 = 12.1 from the middle, with the fence at 15.
                float x = ((column + 0.5f) * inner / columns) - (inner / 2) + Scatter.Between(-1, 1, i, 1) * MathF.Min(1.7f, inner / columns / 3);
                float z = ((row + 0.5f) * innerDepth / rows) - (innerDepth / 2) + Scatter.Between(-1, 1, i, 2) * MathF.Min(1.7f, innerDepth / rows / 3);
                Heap(m.At(x, 0, z).Turned(Scatter.Between(0, 360, i, 3)), kind, i);
            }
        }

        WarningFence(m, width / 2, depth / 2);
    }, (kind, width, depth, seed)).Still("Litter");

    /// <summary>One heap, about 4 across.</summary>
    public static SceneObject Pile(Rubbish kind, int seed = 0) => Meshes.Once(m => Heap(m, kind, seed), (kind, seed)).Still("Litter");

    /// <summary>A run of the warning fence from the pen along +x, with a sign in the middle.</summary>
    public static SceneObject Fence(float length = 12) => Meshes.Once(m =>
    {
        FenceRun(m, length);
        m.At(length / 2, 0, 0.2f).WarningSign();
    }, length).Still("Warning fence");

    /// <summary>
    /// The seed must not be negative, since it takes part in an array index for the bottles.
    /// </summary>
    private static void Heap(MeshBuilder m, Rubbish kind, int seed)
    {
        // From here on sizes and places are those before enlarging: a mound of radius 1.3 ends up
        // about 1.76.
        m = m.Scaled(Size);
        switch (kind)
        {
            case Rubbish.Trash:
                m.Mound(1.3f, 0.5f, Stone.Mixed(WetSand, 0.5f), seed);
                m.At(-0.4f, 0.2f, -0.1f).BinBag(Ink.Lighter(0.08f), seed);
                m.At(0.55f, 0.1f, 0.3f).Turned(40).Scaled(0.85f).BinBag(Forest.Darker(0.1f), seed + 1);
                // Even seeds get a tyre, odd ones a carton.
                if (seed % 2 == 0) m.At(-0.95f, 0.3f, 0.75f).Pitched(70).Torus(0.34f, 0.13f, Ink, 7, 3);
                else m.At(0.25f, 0.45f, -0.8f).Rolled(18).Carton(seed);
                // Bottles and a can rolled down the sides, and a sheet of newspaper.
                for (int i = 0; i < 3; i++)
                {
                    Rgba[] glass = [Lime.Darker(0.15f), Orange.Mixed(DarkWood, 0.4f), Sky.Lighter(0.2f)];
                    // Goes out to the side of the heap, then turns and rolls by 90, so that the
                    // bottle lies down. The step back along its own axis, about half its length,
                    // centres it on that spot.
                    var bottle = m.Turned((i * 120) + (seed * 40)).At(1.15f, 0.1f, 0).Turned(Scatter.Between(60, 120, i, seed)).Rolled(90);
                    if (i == 2) bottle.Up(-0.14f).Cylinder(0.1f, 0.28f, Paint.Bands(Red), 6, top: Steel);
                    else bottle.Up(-0.25f).Lathe([(0.1f, 0), (0.1f, 0.3f), (0.04f, 0.42f), (0.04f, 0.52f)], glass[(i + seed) % glass.Length], 5);
                }

                m.At(-0.2f, 0.52f, 0.6f).Turned(seed * 33).Pitched(-14).Patch(0.5f, 0.38f, White.Darker(0.05f)).At(0, 0.01f, 0).Patch(0.36f, 0.06f, Stone);
                break;
            case Rubbish.Crates:
                m.At(-0.5f, 0, 0).Turned(10).Crate(1.1f, seed);
                m.At(0.6f, 0, 0.4f).Turned(-25).Crate(0.8f, seed + 1);
                // Its base at 1.1 is the top of the first crate, which is 1.1 high; resize the two
                // together.
                m.At(-0.3f, 1.1f, 0.1f).Turned(35).Pitched(6).Crate(0.7f, seed + 2);
                m.At(0.8f, 0, -0.7f).Cylinder(0.45f, 1.1f, Paint.Bands(Blue, Steel, Blue.Lighter(0.1f), Steel, Blue), 8, top: Blue.Darker(0.15f));
                m.At(0.1f, 0.06f, 1.2f).Turned(70).Pitched(4).Box(2.2f, 0.12f, 0.3f, PaleWood.Darker(0.1f));
                m.At(-1.15f, 0.12f, 0.85f).Torus(0.3f, 0.1f, Thatch.Mixed(PaleWood, 0.4f), 7, 3).Up(0.14f).Torus(0.24f, 0.09f, Thatch.Mixed(PaleWood, 0.5f), 7, 3);
                // Lies on the 0.8 crate, just above its top and with the same turn of −25.
                if (seed % 2 == 0) m.At(0.55f, 0.84f, 0.4f).Turned(-25).Pitched(8).Torus(0.3f, 0.09f, Paint.Stripes(Red, White), 8, 3);
                break;
            // Seaweed has no case of its own: it lands here, as would a value that the enum does
            // not define.
            default:
                m.Mound(1.4f, 0.32f, WetSand.Darker(0.1f), seed);
                // Strands of kelp draped over the heap, brown and green.
                for (int i = 0; i < 7; i++)
                {
                    var weed = i % 3 == 0 ? Forest : i % 3 == 1 ? Green.Mixed(DarkWood, 0.35f) : Lime.Mixed(DarkWood, 0.5f);
                    var strand = m.Turned((i * 51) + (seed * 17)).At(Scatter.Between(-0.3f, 0.3f, i, seed), 0.04f, 0);
                    // Starts at the crest, above the mound's 0.32, and runs down and outwards to
                    // end almost on the sand at 1.5 from the start.
                    strand.Ribbon(Curve.Through(new(0, 0.42f, 0), new(0.35f, 0.35f, 0.55f), new(0.1f, 0.2f, 1.05f), new(0.4f, 0.02f, 1.5f)), 0.26f, weed, 4);
                }

                foreach (int i in Enumerable.Range(0, 3))
                {
                    m.Turned((i * 120) + (seed * 29)).At(0.3f, 0.2f, 0).Scaled(0.7f).Lathe([(0.5f, 0), (0.36f, 0.28f), (0, 0.42f)], i == 1 ? Forest : Green.Mixed(DarkWood, 0.35f), 5);
                }

                var drift = m.At(0, 0.22f, 0.3f).Turned(seed * 50);
                drift.Rolled(90).Cylinder(0.14f, 2.6f, Stone.Mixed(DarkWood, 0.3f), 5, topRadius: 0.08f);
                drift.At(-0.9f, 0, 0).Beam(Vector3.Zero, new(-0.35f, 0.1f, 0.45f), 0.12f, Stone.Mixed(DarkWood, 0.4f), 4);
                m.At(1, 0, -0.6f).Rock(0.5f, seed);
                m.At(-0.9f, 0.3f, 0.5f).Turned(30).Pitched(-80).Extrude(Outlines.Star(0.24f, 0.1f), 0.07f, Coral);
                m.At(0.7f, 0.05f, 0.9f).Turned(seed * 70).Scaled(1, 0.5f, 1.2f).Dome(0.2f, Paint.Stripes(Peach, White), 6, 2);
                break;
        }
    }

    /// <summary>
    /// Takes half the width and half the depth. The two long runs start at the −x corners; the
    /// third starts at the front right corner and, turned by 90, runs back to the rear one.
    /// </summary>
    private static void WarningFence(MeshBuilder m, float x, float z)
    {
        FenceRun(m.At(-x, 0, z), x * 2);
        FenceRun(m.At(-x, 0, -z), x * 2);
        FenceRun(m.At(x, 0, z).Turned(90), z * 2);
        m.At(-x + 3, 0, z + 0.2f).WarningSign();
    }

    /// <summary>Red and white barrier boards on stands, from the pen along +x.</summary>
    private static void FenceRun(MeshBuilder m, float length)
    {
        // Rounds to whole boards of about 2.4, at least one, then stretches them to fill the
        // length exactly: 30 gives 12 boards of 2.5.
        int boards = Math.Max(1, (int)MathF.Round(length / 2.4f));
        float step = length / boards;
        for (int i = 0; i < boards; i++)
        {
            var board = m.At((i + 0.5f) * step, 0, 0).Turned(Scatter.Between(-4, 4, i, 5));
            board.MirroredX().At((step / 2) - 0.2f, 0, 0).Box(0.5f, 0.1f, 0.6f, Slate).Box(0.1f, 1.1f, 0.1f, White);
            board.Up(0.7f).Box(step - 0.3f, 0.32f, 0.08f, White);
            for (int s = 0; s < 3; s++)
            {
                // One stripe for each third of the board, half as wide as that third. With a step
                // of 2.4 they start at −1.05, −0.35 and 0.35 and are 0.35 wide; the last one's
                // slant ends at 0.91, short of the board's end at 1.05.
                float left = (s - 1.5f) * (step - 0.3f) / 3, w = (step - 0.3f) / 6;
                board.At(0, 0.7f, 0.05f).Sheet(Red, new(left, 0, 0), new(left + w, 0, 0), new(left + (1.6f * w), 0.32f, 0), new(left + (0.6f * w), 0.32f, 0));
            }
        }
    }

    /// <summary>
    /// Each layer of the face stands further out along +z than the one under it, so the red shows
    /// as a border and the black mark lies on the yellow.
    /// </summary>
    private static MeshBuilder WarningSign(this MeshBuilder m)
    {
        m.Beam(Vector3.Zero, new(0, 1.9f, 0), 0.12f, Steel);
        var face = m.At(0, 1.9f, 0.08f);
        face.Extrude([(-0.7f, -0.55f), (0.7f, -0.55f), (0, 0.62f)], 0.08f, Red);
        face.At(0, 0, 0.05f).Extrude([(-0.52f, -0.43f), (0.52f, -0.43f), (0, 0.45f)], 0.04f, Sun);
        face.At(0, -0.05f, 0.08f).Box(0.1f, 0.36f, 0.02f, Ink).At(0, -0.24f, 0).Box(0.1f, 0.1f, 0.02f, Ink);
        return m;
    }

    private static MeshBuilder Mound(this MeshBuilder m, float radius, float height, Rgba color, int seed) =>
        m.Turned(seed * 29).Scaled(radius, height, radius * 0.8f)
            .Lathe([(1, 0), (0.75f, 0.6f), (0.3f, 0.95f), (0, 1)], Paint.Stripes(color, color.Lighter(0.06f)), 7);

    private static MeshBuilder BinBag(this MeshBuilder m, Rgba color, int seed)
    {
        // The profile narrows to 0.06 at 0.92 for the tied neck, widens to 0.2 for the gathered
        // end and closes on the axis slightly lower.
        m.Turned(seed * 61).Scaled(1, 0.9f, 0.85f)
            .Lathe([(0.4f, 0), (0.55f, 0.35f), (0.32f, 0.78f), (0.06f, 0.92f), (0.2f, 1.1f), (0, 1.05f)],
                Paint.Stripes(color, color.Lighter(0.12f)), 5);
        return m;
    }

    /// <summary>A soggy cardboard box with its flaps open.</summary>
    private static MeshBuilder Carton(this MeshBuilder m, int seed)
    {
        var card = Peach.Mixed(DarkWood, 0.2f);
        m.Box(0.8f, 0.5f, 0.6f, card.Darker(0.1f), top: DarkWood.Lighter(0.05f));
        // The long flaps hinge on the upper edges and hang at 50, 60 or 70 degrees by the seed.
        m.MirroredZ().At(0, 0.5f, 0.3f).Pitched(-50 - (seed % 3 * 10)).Panel(0.8f, 0.3f, card);
        m.MirroredX().At(0.4f, 0.5f, 0).Turned(90).Rolled(0).Pitched(-35).Panel(0.6f, 0.25f, card.Lighter(0.06f));
        return m;
    }

    private static MeshBuilder Crate(this MeshBuilder m, float size, int seed)
    {
        var wood = PaleWood.Mixed(DarkWood, Scatter.Between(0, 0.4f, seed, 9));
        m.Box(size, size, size, wood.Darker(0.1f), top: wood);
        // The builder and its quarter turn, each mirrored in z, reach all four sides. The battens
        // stand 0.02 off the wall so as not to share its plane.
        foreach (var side in (MeshBuilder[])[m, m.Turned(90)])
        {
            side.MirroredZ().At(0, size * 0.3f, (size / 2) + 0.02f).Panel(size * 0.95f, size * 0.14f, wood.Lighter(0.1f));
            side.MirroredZ().At(0, size * 0.65f, (size / 2) + 0.02f).Panel(size * 0.95f, size * 0.14f, wood.Lighter(0.1f));
        }

        return m;
    }
}
