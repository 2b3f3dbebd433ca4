using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>Small things that fill the sand and the paving. Each stands on the origin and faces +z.</summary>
public static class Dressing
{
    public static SceneObject Lamp(Rgba? color = null) => Meshes.Once(m =>
    {
        var paint = color ?? Teal;
        m.Cylinder(0.35f, 0.3f, paint, 6, topRadius: 0.22f).Up(0.3f).Cylinder(0.1f, 3.3f, paint, 6);
        m.Up(3.6f).Cylinder(0.34f, 0.12f, paint, 6).Up(0.12f).Glowing().Lathe([(0.22f, 0), (0.3f, 0.5f)], Lamplight, 6);
        m.Up(4.22f).Cone(0.5f, 0.45f, paint, 6).Up(0.45f).Sphere(0.1f, Gold, 4, 2);
    }, color).Still("Lamp");

    /// <summary>A rope fence from the pen along +x: painted posts with pointed white caps, a thick rope that sags from post to post
    /// and a taut one below it.</summary>
    public static SceneObject Fence(float length = 10, Rgba? color = null) => Meshes.Once(m =>
    {
        var paint = color ?? White;
        var rope = Thatch.Mixed(PaleWood, 0.5f);
        int posts = Math.Max(1, (int)MathF.Round(length / 2));
        for (int i = 0; i <= posts; i++)
        {
            var post = m.At(length * i / posts, 0, 0);
            post.Lathe([(0.15f, 0), (0.12f, 1.02f)], paint, 6).Up(1.02f).Cone(0.19f, 0.2f, White, 6);
            if (i == posts) break;
            Vector3 from = new(length * i / posts, 0.88f, 0), to = new(length * (i + 1) / posts, 0.88f, 0);
            m.Tube(Curve.Arc(from, to, -0.22f), 0.075f, rope, 4, 3);
            m.Beam(from - new Vector3(0, 0.45f, 0), to - new Vector3(0, 0.45f, 0), 0.09f, rope, 3);
        }
    }, (length, color)).Still("Fence");

    public static SceneObject Sandcastle(int seed = 0) => Meshes.Once(m =>
    {
        var sand = WetSand.Lighter(0.08f);
        m.Cylinder(1.2f, 0.15f, sand.Darker(0.06f), 8);
        m.Up(0.15f).Box(1.1f, 0.6f, 1.1f, sand, top: sand.Lighter(0.1f));
        m.Up(0.15f).Corners(0.55f, 0.55f).Cylinder(0.26f, 0.85f, sand, 6, topRadius: 0.22f).Up(0.85f).Cone(0.28f, 0.3f, sand.Lighter(0.08f), 6);
        m.Up(0.75f).Cylinder(0.32f, 0.6f, sand, 6, topRadius: 0.26f).Up(0.6f).Flag(0.6f, Festive[seed % Festive.Length], 0.5f);
        m.At(0, 0.15f, 0.56f).Panel(0.3f, 0.38f, sand.Darker(0.25f));
        if (seed % 2 == 0) m.At(1.3f, 0, 0.6f).Turned(20).Bucket(Festive[(seed + 2) % Festive.Length]);
        else m.At(-1.3f, 0.05f, 0.7f).Turned(-50).Pitched(-70).Bucket(Festive[(seed + 4) % Festive.Length]);
        m.At(1.1f, 0.04f, -0.8f).Turned(30 + (seed * 40)).Box(0.14f, 0.05f, 0.7f, Blue).At(0, 0, 0.45f).Box(0.3f, 0.05f, 0.3f, Blue);
    }, seed).Still("Sandcastle");

    /// <summary>A beach towel lying a little askew, with flip-flops.</summary>
    public static SceneObject Towel(Rgba color, int seed = 0) => Meshes.Once(m =>
    {
        var towel = m.Turned(Scatter.Between(-20, 20, seed, 11)).Up(0.03f);
        towel.Patch(1.3f, 2.4f, White);
        towel.At(0, 0.01f, 0).Row(4, 0.3f).Patch(0.15f, 2.4f, color);
        towel.At(0, 0.02f, -1.2f).Patch(1.3f, 0.1f, color.Darker(0.2f));
        towel.At(0.9f, 0, 1).Turned(15).MirroredX().At(0.14f, 0, 0).Box(0.2f, 0.06f, 0.5f, color.Darker(0.15f), top: Lemon);
    }, (color, seed)).Still("Towel", castsShadow: false);

    public static SceneObject BeachBall(int seed = 0) => Meshes.Once(m =>
        m.Up(0.4f).Turned(seed * 37).Pitched(15).Sphere(0.4f, Festive, 6, 4), seed).Still("Beach ball");

    /// <summary>A tall white pole on a stepped foot, with a gold ball on top and a flag that flies towards +x, rippling, in
    /// the colour given with a white band across it.</summary>
    public static SceneObject FlagPole(Rgba? color = null) => Meshes.Once(m =>
    {
        var cloth = color ?? Coral;
        m.Cylinder(0.45f, 0.16f, Stone.Lighter(0.25f), 8).Up(0.16f).Cylinder(0.3f, 0.22f, White, 8, topRadius: 0.24f);
        m.Up(0.38f).Cylinder(0.08f, 5.5f, White, 6, topRadius: 0.06f).Up(5.5f).Sphere(0.16f, Gold, 6, 3);
        m.At(0.09f, 1.3f, 0).Box(0.1f, 0.3f, 0.08f, Steel);
        // Three rows of cloth, the middle one white, in three panels that ripple along the wind.
        float[] x = [0.05f, 0.65f, 1.25f, 1.8f], z = [0, 0.16f, -0.1f, 0.12f], sag = [0, 0.04f, 0.1f, 0.2f];
        float[] y = [5.7f, 5.35f, 5.05f, 4.7f];
        for (int row = 0; row < 3; row++)
        {
            var paint = row == 1 ? White : cloth;
            for (int k = 0; k < 3; k++)
            {
                m.Sheet(k % 2 == 0 ? paint : paint.Darker(0.08f), new(x[k], y[row] - sag[k], z[k]), new(x[k], y[row + 1] - sag[k], z[k]),
                    new(x[k + 1], y[row + 1] - sag[k + 1], z[k + 1]), new(x[k + 1], y[row] - sag[k + 1], z[k + 1]));
            }
        }
    }, color).Still("Flag");

    /// <summary>A painted tub of flowers, or with a small palm when the seed is odd.</summary>
    public static SceneObject Planter(int seed = 0) => Meshes.Once(m =>
    {
        var tub = Festive[(seed + 2) % Festive.Length];
        m.Box(1.4f, 0.75f, 1.4f, tub, bevel: 0.1f, top: DarkWood).Up(0.75f).Box(1.55f, 0.12f, 1.55f, White);
        if (seed % 2 == 1) m.Up(0.8f).Turned(seed * 50).Palm(2.6f, seed: seed);
        else m.Up(0.7f).Bush(0.75f, seed, blossom: seed % 4 == 0 ? Pink : Sun);
    }, seed).Still("Planter");

    public static SceneObject Bench(Rgba? color = null) => Meshes.Once(m =>
    {
        var paint = color ?? Teal;
        m.MirroredX().At(1, 0, 0).Box(0.15f, 0.5f, 0.7f, Slate).At(0, 0.5f, -0.3f).Box(0.15f, 0.6f, 0.12f, Slate);
        m.At(0, 0.5f, 0.1f).Row(3, 0.2f).Turned(90).Box(0.16f, 0.08f, 2.4f, paint);
        m.At(0, 0.8f, -0.33f).Pitched(-12).Box(2.4f, 0.45f, 0.08f, paint, top: paint.Lighter(0.15f));
    }, color).Still("Bench");

    public static SceneObject Bin(Rgba? color = null) => Meshes.Once(m =>
    {
        var paint = color ?? Green;
        // Slatted sides on a dark foot, a white band, and a flat lid with its opening.
        m.Cylinder(0.42f, 0.12f, Ink.Lighter(0.1f), 10);
        m.Up(0.12f).Cylinder(0.4f, 0.9f, Paint.Stripes(paint, paint.Darker(0.14f)), 10, topRadius: 0.44f);
        m.Up(0.72f).Cylinder(0.435f, 0.12f, White, 10);
        m.Up(1.02f).Cylinder(0.48f, 0.1f, paint.Darker(0.25f), 10).Up(0.1f).At(0, 0.01f, 0.12f).Disc(0.22f, Ink, 8);
    }, color).Still("Bin");

    /// <summary>What the tide leaves: scallop shells, spiral shells, starfish and pebbles strewn over an area centred on the
    /// origin, about one for every 1.6 square units.</summary>
    public static SceneObject Strewn(float width = 12, float depth = 8, int seed = 0) => Meshes.Once(m =>
    {
        int count = Math.Max(3, (int)(width * depth / 1.6f));
        Rgba[] shells = [Peach, Pink.Lighter(0.25f), Cream, Coral.Lighter(0.3f)];
        for (int i = 0; i < count; i++)
        {
            int n = i + (seed * 211);
            var at = m.At(Scatter.Between(-width / 2, width / 2, n, 1), 0.02f, Scatter.Between(-depth / 2, depth / 2, n, 2)).Turned(Scatter.Between(0, 360, n, 3));
            var shell = shells[n % shells.Length];
            switch (n % 5)
            {
                case 0: at.Up(0.03f).Pitched(-90).Extrude(Outlines.Star(0.3f, 0.13f), 0.08f, n % 10 == 0 ? Coral : Orange, edge: Orange.Darker(0.15f)); break;
                case 1 or 3:
                    // A scallop: ribs fanning out from its hinge, each raised along its middle.
                    for (int rib = 0; rib < 5; rib++)
                    {
                        float a = float.DegreesToRadians(-70 + (rib * 28)), b = float.DegreesToRadians(-70 + ((rib + 1) * 28)), mid = (a + b) / 2;
                        Vector3 hinge = new(0, 0, -0.16f), left = new(0.38f * MathF.Sin(a), 0, (0.38f * MathF.Cos(a)) - 0.16f);
                        Vector3 right = new(0.38f * MathF.Sin(b), 0, (0.38f * MathF.Cos(b)) - 0.16f), crest = new(0.34f * MathF.Sin(mid), 0.09f, (0.34f * MathF.Cos(mid)) - 0.16f);
                        at.Face(shell, hinge, left, crest).Face(shell.Darker(0.1f), hinge, crest, right);
                    }

                    at.At(0, 0.01f, -0.17f).Patch(0.2f, 0.08f, shell.Darker(0.15f));
                    break;
                case 2: at.Up(0.1f).Rolled(90).Up(-0.2f).Lathe([(0, 0), (0.17f, 0.15f), (0.13f, 0.38f), (0, 0.55f)], Paint.Bands(shell.Darker(0.1f), shell, White), 5); break;
                default: at.Rock(Scatter.Between(0.14f, 0.28f, n, 4), n, n % 2 == 0 ? Stone : Stone.Mixed(WetSand, 0.5f)); break;
            }
        }
    }, (width, depth, seed)).Still("Strewn", castsShadow: false);

    internal static MeshBuilder Bucket(this MeshBuilder m, Rgba color)
    {
        m.Lathe([(0.18f, 0), (0.26f, 0.42f), (0.22f, 0.42f), (0.15f, 0.05f)], color, 7);
        m.Up(0.3f).Turned(90).Tube(Curve.Arc(new(0, 0, -0.25f), new(0, 0, 0.25f), 0.25f), 0.02f, color.Darker(0.2f), 6, 3);
        return m;
    }
}
