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

    /// <summary>A white rope fence on posts from the pen along +x.</summary>
    public static SceneObject Fence(float length = 10, Rgba? color = null) => Meshes.Once(m =>
    {
        var paint = color ?? White;
        int posts = Math.Max(1, (int)MathF.Round(length / 2));
        for (int i = 0; i <= posts; i++)
        {
            m.At(length * i / posts, 0, 0).Cylinder(0.12f, 1, paint, 5).Up(1).Sphere(0.15f, paint, 5, 2);
            if (i < posts) m.Beam(new(length * i / posts, 0.85f, 0), new(length * (i + 1) / posts, 0.85f, 0), 0.08f, Boardwalk, 3);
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

    public static SceneObject FlagPole(Rgba? color = null) => Meshes.Once(m =>
    {
        m.Cylinder(0.35f, 0.3f, White, 6).Flag(5.5f, color ?? Coral, 1.6f);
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

    /// <summary>Shells, starfish, tufts of grass and pebbles strewn over an area centred on the origin.</summary>
    public static SceneObject Strewn(float width = 12, float depth = 8, int seed = 0) => Meshes.Once(m =>
    {
        int count = Math.Max(3, (int)(width * depth / 7));
        for (int i = 0; i < count; i++)
        {
            int n = i + (seed * 211);
            var at = m.At(Scatter.Between(-width / 2, width / 2, n, 1), 0, Scatter.Between(-depth / 2, depth / 2, n, 2)).Turned(Scatter.Between(0, 360, n, 3));
            switch (n % 4)
            {
                case 0: at.Up(0.04f).Pitched(-90).Extrude(Outlines.Star(0.3f, 0.13f), 0.08f, n % 8 == 0 ? Coral : Orange); break;
                case 1: at.Scaled(1, 0.5f, 1.2f).Dome(0.22f, Paint.Stripes(Peach, White), 6, 2); break;
                case 2: at.Rock(Scatter.Between(0.2f, 0.45f, n, 4), n); break;
                default:
                    for (int blade = 0; blade < 4; blade++) at.Turned(blade * 90).Pitched(20).Cone(0.08f, 0.7f, Lime.Mixed(Green, 0.5f), 3);
                    break;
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
