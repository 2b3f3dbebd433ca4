using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>What dresses a beach for an event: snowmen, fir trees, presents and lights in winter, pumpkins in autumn.</summary>
public static class Seasons
{
    public static readonly Rgba Snow = White.Mixed(Sky, 0.08f);
    private static readonly Rgba Fir = Forest.Darker(0.12f);

    /// <summary>The bulbs of the winter lights and of the autumn ones.</summary>
    public static readonly Rgba[] WinterBulbs = [Red, Gold, Rgba.Hex(0x4FD06A), Blue, Pink];
    public static readonly Rgba[] AutumnBulbs = [Orange, Violet, Gold, Lime];

    /// <summary>The great tree of the beach, hung with lights and baubles, with a star on top and presents round its foot.</summary>
    public static Mesh BigTree() => Meshes.Once(m =>
    {
        m.Disc(3.4f, Snow, 14);
        m.Cylinder(0.55f, 1.2f, DarkWood, 7);
        float[] tiers = [2.8f, 2.45f, 2.05f, 1.6f, 1.1f];
        for (int i = 0; i < tiers.Length; i++)
        {
            var tier = m.Up(0.9f + (i * 1.55f));
            tier.Cone(tiers[i], 2.3f, Paint.Stripes(Fir, Fir.Lighter(0.12f)), 10);
            tier.Up(0.03f).Lathe([(tiers[i] + 0.06f, 0), (tiers[i] * 0.86f, 0.22f)], Snow, 10);
            int bulbs = 6 + (2 * (tiers.Length - i));
            for (int k = 0; k < bulbs; k++)
            {
                float angle = (k * 360f / bulbs) + (i * 23), up = 0.3f + (0.35f * (k % 2));
                float reach = tiers[i] * (1 - (up / 2.3f)) * 0.98f;
                tier.Turned(angle).At(0, up, reach).Glowing().Sphere(0.16f, WinterBulbs[(k + i) % WinterBulbs.Length], 4, 2);
            }

            foreach (int k in Enumerable.Range(0, 3))
            {
                tier.Turned((k * 120) + (i * 50) + 30).At(0, 0.9f, tiers[i] * 0.55f).Sphere(0.24f, k % 2 == 0 ? Gold : Red, 6, 3);
            }
        }

        var star = m.Up((0.9f + (tiers.Length * 1.55f)) + 0.9f);
        star.Glowing().Extrude(Outlines.Star(0.9f, 0.4f, 5), 0.25f, Gold, edge: Sun);
        star.Turned(90).Glowing().Extrude(Outlines.Star(0.9f, 0.4f, 5), 0.25f, Gold, edge: Sun);
        // Under the lowest boughs, inside the room that people keep from it.
        Presents(m.At(1.6f, 0, 1.1f).Turned(20));
        Presents(m.At(-1.3f, 0, 1.6f).Turned(-35));
        Presents(m.At(0.3f, 0, 2.1f).Turned(60));
    });

    /// <summary>A small fir with snow on its tiers.</summary>
    public static SceneObject Pine(int seed) => SnowyFir(seed).Still("Pine");

    /// <summary>A fir as tall as the palms, with snow on its tiers: a plant that a winter beach grows.</summary>
    public static Mesh SnowyFir(int seed) => Meshes.Once(m =>
    {
        var tree = m.Scaled(0.85f + (0.3f * Scatter.Share(seed, 3)));
        tree.Lathe([(0.25f, 0), (0.2f, 0.7f)], DarkWood, 5);
        for (int i = 0; i < 3; i++)
        {
            tree.Up(0.5f + (i * 0.95f)).Turned((i * 26) + (seed * 9)).Bough(1.5f - (i * 0.36f), 1.5f, Fir.Lighter(i * 0.04f), snow: Snow);
        }
    }, seed % 4);

    /// <summary>A fir that stands over the town, hung with lights from its foot to the star on its top.</summary>
    public static SceneObject GiantTree() => Meshes.Once(m =>
    {
        var tree = m.Scaled(3.2f);
        tree.Cylinder(0.6f, 1.4f, DarkWood, 7);
        float[] tiers = [3.4f, 2.9f, 2.4f, 1.9f, 1.35f, 0.8f];
        for (int i = 0; i < tiers.Length; i++)
        {
            var tier = tree.Up(1 + (i * 1.45f));
            tier.Cone(tiers[i], 2.2f, Paint.Stripes(Fir, Fir.Lighter(0.1f)), 12);
            tier.Up(0.03f).Lathe([(tiers[i] + 0.06f, 0), (tiers[i] * 0.86f, 0.22f)], Snow, 12);
            int bulbs = 8 + (2 * (tiers.Length - i));
            for (int k = 0; k < bulbs; k++)
            {
                float up = 0.25f + (0.45f * (k % 2));
                tier.Turned((k * 360f / bulbs) + (i * 17)).At(0, up, tiers[i] * (1 - (up / 2.2f))).Glowing().Sphere(0.2f, WinterBulbs[(k + i) % WinterBulbs.Length], 4, 2);
            }
        }

        var star = tree.Up(1 + (tiers.Length * 1.45f) + 0.9f);
        star.Glowing().Extrude(Outlines.Star(1, 0.45f, 5), 0.3f, Gold, edge: Sun);
        star.Turned(90).Glowing().Extrude(Outlines.Star(1, 0.45f, 5), 0.3f, Gold, edge: Sun);
    }).Still("Giant tree");

    /// <summary>A pumpkin as big as a house that grins over the town, its face lit from within.</summary>
    public static SceneObject GiantPumpkin() => Meshes.Once(m =>
    {
        Pumpkin(m, 7, lit: true);
        m.Up(9).Pitched(20).Cylinder(0.9f, 3, Forest.Darker(0.2f), 6);
    }).Still("Giant pumpkin");

    /// <summary>A snowman in a hat and a scarf, with a carrot nose and twig arms.</summary>
    public static SceneObject Snowman(int seed) => Meshes.Once(m =>
    {
        var scarf = WinterBulbs[seed % WinterBulbs.Length];
        m.Scaled(1, 0.3f, 1).Dome(1.1f, Snow, 8, 2);
        m.Up(0.6f).Sphere(0.8f, Snow, 8, 4).Up(0.95f).Sphere(0.58f, Snow, 8, 3).Up(0.72f).Sphere(0.42f, Snow, 8, 3);
        var head = m.Up(2.27f);
        head.At(0, 0, 0.32f).Pitched(90).Cone(0.08f, 0.5f, Orange, 5);
        head.MirroredX().At(0.15f, 0.12f, 0.36f).Sphere(0.06f, Ink, 4, 2);
        m.Up(1.78f).Torus(0.46f, 0.1f, scarf, 8);
        m.At(0.25f, 1.4f, 0.45f).Box(0.18f, 0.5f, 0.06f, scarf);
        foreach (float side in (float[])[-1, 1])
        {
            m.At(side * 0.5f, 1.6f, 0).Beam(Vector3.Zero, new(side * 0.8f, 0.55f, 0), 0.07f, DarkWood, 3);
        }

        foreach (int k in Enumerable.Range(0, 3)) m.At(0, 1.2f + (k * 0.25f), 0.74f - (k * 0.08f)).Sphere(0.07f, Ink, 4, 2);
        m.Up(2.6f).Cylinder(0.46f, 0.06f, Ink, 8).Cylinder(0.3f, 0.5f, Ink, 8).Up(0.08f).Cylinder(0.31f, 0.1f, scarf, 8);
    }, seed % WinterBulbs.Length).Still("Snowman");

    /// <summary>Three presents in a heap.</summary>
    public static SceneObject PresentHeap(int seed) => Meshes.Once(m => Presents(m.Turned(seed * 37)), seed % 3).Still("Presents");

    /// <summary>
    /// A wind-blown drift, steep on its lee side and shaded blue where it falls away, with a smaller one beside it; now a
    /// heap of snowballs, now a red sledge left against it, now a twig stuck in its top. Low enough to walk through.
    /// </summary>
    public static SceneObject Drift(int seed) => Meshes.Once(m =>
    {
        var shade = Snow.Mixed(Sky, 0.3f);
        var snow = Paint.Bands(shade, Snow.Mixed(Sky, 0.12f), Snow, Snow);
        (float, float)[] profile = [(1, 0), (0.86f, 0.3f), (0.6f, 0.68f), (0.28f, 0.92f), (0, 1)];
        m.Turned(seed * 53).Scaled(1.5f, 0.5f, 0.95f).Lathe(profile, snow, 9);
        m.Turned(seed * 53).At(1.2f, 0, 0.55f).Scaled(0.8f, 0.3f, 0.65f).Lathe(profile, snow, 7);
        switch (seed % 3)
        {
            case 0:
                var heap = m.At(-0.9f, 0, 0.95f);
                foreach (var (x, z) in new[] { (0f, 0f), (0.4f, 0.05f), (0.2f, 0.35f) }) heap.At(x, 0.17f, z).Sphere(0.2f, Snow, 7, 3);
                heap.At(0.2f, 0.43f, 0.13f).Sphere(0.19f, Snow, 7, 3);
                break;
            case 1:
                var sledge = m.At(-0.3f, 0.05f, 1.1f).Turned(-15).Rolled(-6);
                sledge.MirroredX().At(0.33f, 0, 0).Tube(Curve.Through(new(0, 0.04f, -0.6f), new(0, 0, 0.35f), new(0, 0.3f, 0.62f), new(0, 0.36f, 0.4f)), 0.06f, Red, 5, 4);
                sledge.MirroredX().MirroredZ().At(0.33f, 0, 0.3f).Box(0.08f, 0.24f, 0.08f, Red.Darker(0.2f));
                sledge.Up(0.24f).Row(3, 0.24f).Box(0.2f, 0.05f, 1.05f, PaleWood, top: PaleWood.Lighter(0.1f));
                break;
            default:
                var twig = m.At(0.1f, 0.4f, 0);
                twig.Beam(Vector3.Zero, new(0.1f, 0.9f, 0.05f), 0.08f, DarkWood, 3).Beam(new(0.06f, 0.55f, 0.03f), new(0.35f, 0.85f, 0.05f), 0.06f, DarkWood, 3);
                twig.At(0.1f, 0.88f, 0.05f).Scaled(1, 1.4f, 0.5f).Sphere(0.12f, Red, 5, 2);
                break;
        }
    }, seed % 3).Still("Drift");

    /// <summary>A grinning pumpkin with a light in it, and two small ones beside it on a vine with broad leaves; the
    /// third is lit on even seeds, and a white one on odd seeds.</summary>
    public static SceneObject Pumpkins(int seed) => Meshes.Once(m =>
    {
        var vine = Forest.Mixed(Green, 0.3f);
        m.Tube(Curve.Through(new(1.4f, 0.05f, -0.35f), new(0.95f, 0.06f, 0.35f), new(0.1f, 0.06f, 0.95f), new(-0.7f, 0.06f, 0.65f), new(-1.2f, 0.05f, 1.1f)), 0.08f, vine, 8, 3);
        foreach (var (x, z, turn) in new[] { (1.35f, -0.5f, 20f), (0.15f, 1.1f, 150f), (-1.2f, 1.3f, 250f) })
        {
            m.At(x, 0.04f, z).Turned(turn).Scaled(1.25f)
                .Face(vine.Lighter(0.12f), new(0, 0, 0), new(-0.3f, 0, 0.25f), new(-0.22f, 0, 0.6f), new(0, 0, 0.5f), new(0.2f, 0, 0.6f), new(0.3f, 0, 0.25f));
        }

        Pumpkin(m, 0.75f, lit: true);
        Pumpkin(m.At(0.95f, 0, 0.35f).Turned(40), 0.45f, lit: false);
        if (seed % 2 == 0) Pumpkin(m.At(-0.7f, 0, 0.65f).Turned(-20), 0.38f, lit: true);
        else Pumpkin(m.At(-0.7f, 0, 0.65f).Turned(-20), 0.4f, lit: false, skin: Cream.Mixed(Stone, 0.15f));
    }, seed % 2).Still("Pumpkins");

    /// <summary>Bales of hay round a heap of lit pumpkins, with a scarecrow over them.</summary>
    public static Mesh PumpkinPile() => Meshes.Once(m =>
    {
        foreach (int k in Enumerable.Range(0, 5))
        {
            var bale = m.Turned((k * 72) + 10).At(0, 0, 1.7f);
            bale.Box(1.9f, 0.8f, 1, Thatch, bevel: 0.12f, top: Thatch.Lighter(0.12f));
            Pumpkin(bale.Up(0.8f).Turned(k * 50), 0.36f + (0.06f * (k % 2)), lit: k % 2 == 0);
        }

        Pumpkin(m, 1.2f, lit: true);
        Pumpkin(m.At(1.1f, 0, 0.7f).Turned(30), 0.6f, lit: true);
        Pumpkin(m.At(-1, 0, 0.9f).Turned(-25), 0.5f, lit: false);
        var pole = m.At(0, 0, -1.2f);
        pole.Cylinder(0.09f, 4.2f, DarkWood, 5).Up(3.1f).Box(2.6f, 0.14f, 0.14f, DarkWood);
        pole.Up(2.4f).Box(1, 1.1f, 0.5f, Rgba.Hex(0x7B5FB8), top: Rgba.Hex(0x8E74C9));
        pole.Up(3.5f).Sphere(0.45f, Rgba.Hex(0xE9C98A), 7, 3).Up(0.35f).Cone(0.8f, 0.9f, Thatch, 7);
    });

    /// <summary>A bale of hay tied with two cords, straw sticking out of it, and a lit pumpkin and a small one on top.</summary>
    public static SceneObject HayBale(int seed) => Meshes.Once(m =>
    {
        m.Box(1.8f, 0.9f, 1.1f, Thatch, bevel: 0.14f, top: Thatch.Lighter(0.12f));
        m.MirroredX().At(0.45f, 0, 0).Box(0.08f, 0.92f, 1.12f, Thatch.Mixed(DarkWood, 0.45f));
        // Light and dark strands of straw along its sides.
        foreach (int k in Enumerable.Range(0, 6))
        {
            var strand = Thatch.Lighter(k % 2 == 0 ? 0.2f : -0.12f);
            m.At(Scatter.Between(-0.35f, 0.35f, k, 7), 0.12f + (k * 0.12f), 0.56f).Panel(Scatter.Between(0.5f, 0.9f, k, 8), 0.05f, strand);
            m.At(0.91f, 0.18f + (k * 0.11f), Scatter.Between(-0.2f, 0.2f, k, 9)).Turned(90).Panel(Scatter.Between(0.3f, 0.6f, k, 10), 0.05f, strand);
        }

        Pumpkin(m.At(-0.3f, 0.9f, 0).Turned(seed * 30), 0.5f, lit: true);
        Pumpkin(m.At(0.6f, 0.9f, 0.1f).Turned(seed * 70), 0.27f, lit: false);
    }, seed % 3).Still("Hay bale");

    /// <summary>Lights on a sagging cord between two points, its bulbs in the given colours in turn.</summary>
    public static MeshBuilder Lights(this MeshBuilder m, Vector3 from, Vector3 to, IReadOnlyList<Rgba> bulbs, float sag = 0.8f)
    {
        var line = Curve.Arc(from, to, -sag);
        m.Tube(line, 0.06f, Ink, steps: 10, sides: 3);
        int count = Math.Max(2, (int)(line.Length / 1.1f));
        for (int i = 1; i < count; i++)
        {
            m.At(line.PointAt(line.Length * i / count) - new Vector3(0, 0.12f, 0)).Glowing().Sphere(0.24f, bulbs[i % bulbs.Count], 5, 3);
        }

        return m;
    }

    private static void Presents(MeshBuilder m)
    {
        foreach (var (x, z, size, box, ribbon) in new[] { (0f, 0f, 0.9f, Red, Gold), (0.85f, 0.45f, 0.6f, Forest, White), (-0.7f, 0.5f, 0.5f, Blue, Gold) })
        {
            var p = m.At(x, 0, z).Turned(x * 40);
            p.Box(size, size * 0.8f, size, box).At(0, size * 0.8f, 0).Box(size + 0.02f, 0.03f, 0.16f, ribbon).Box(0.16f, 0.03f, size + 0.02f, ribbon);
            p.Up((size * 0.8f) + 0.03f).MirroredX().At(0.1f, 0, 0).Rolled(30).Scaled(1, 0.5f, 0.6f).Sphere(0.14f, ribbon, 5, 2);
        }
    }

    private static void Pumpkin(MeshBuilder m, float size, bool lit, Rgba? skin = null)
    {
        var body = skin ?? Rgba.Hex(0xF08A24);
        var stem = Forest.Darker(0.2f).Mixed(DarkWood, 0.3f);
        // A giant one is as large as a house, so it gets more ribs; a small one is squat, with a dimple round its stem.
        bool giant = size > 2;
        if (giant)
        {
            m.Up(size * 0.75f).Scaled(1.15f, 0.85f, 1.15f).Sphere(size, Paint.Stripes(body, body.Darker(0.12f)), 14, 6);
            m.Up(size * 1.45f).Cylinder(size * 0.12f, size * 0.35f, stem, 5);
        }
        else
        {
            var ribs = Paint.Stripes(body, body.Darker(0.14f));
            m.Scaled(size).Lathe([(0.6f, 0), (1.02f, 0.25f), (1.12f, 0.62f), (0.92f, 1.02f), (0.4f, 1.2f), (0, 1.12f)], ribs, 10);
            m.Up(size * 1.08f).Pitched(14).Cylinder(size * 0.11f, size * 0.38f, stem, 5, topRadius: size * 0.07f);
            m.At(size * 0.12f, size * 1.17f, size * 0.05f).Turned(60).Face(Green.Darker(0.1f), new(0, 0, 0), new(size * 0.25f, size * 0.04f, size * 0.2f), new(0, size * 0.06f, size * 0.5f), new(-size * 0.25f, size * 0.04f, size * 0.2f));
        }

        if (!lit) return;
        // Drawn for a pumpkin of 0.75, and scaled.
        if (giant)
        {
            // The face is set deep and thick, so that it stays on the curve of the skin instead of standing off it.
            var face = m.At(0, size * 0.8f, size * 1.04f).Scaled(size / 0.75f).Glowing();
            face.MirroredX().At(0.26f, 0.15f, 0).Extrude([(-0.12f, 0), (0.12f, 0), (0, 0.2f)], 0.1f, Lemon);
            face.Extrude([(-0.4f, -0.1f), (-0.2f, -0.25f), (0, -0.18f), (0.2f, -0.25f), (0.4f, -0.1f), (0, -0.05f)], 0.1f, Lemon);
            return;
        }

        // On a small one each eye and each half of the grin is turned round the middle to lie on the skin where it is.
        var middle = m.Up(size * 0.62f).Glowing();
        foreach (float side in (float[])[-1, 1])
        {
            middle.Turned(side * 19).At(0, 0, size * 0.95f).Scaled(size / 0.75f).At(0, 0.15f, 0).Extrude([(-0.12f, 0), (0.12f, 0), (0, 0.2f)], 0.12f, Lemon);
            middle.Turned(-side * 12).At(0, 0, size * 0.99f).Scaled(size / 0.75f)
                .Extrude([.. new[] { (-0.2f, -0.18f), (0, -0.25f), (0.2f, -0.1f), (-0.2f, -0.05f) }.Select(p => (p.Item1 * side, p.Item2))], 0.12f, Lemon);
        }
    }
}
