/*
 * Builds the resort's entrance arch and its exits, in two accent colours that fall back to Coral
 * and Teal. Arch and Exit set up a builder frame for each part, and pass the larger parts to
 * private helpers that draw around their own origin. At, Up and Turned give a moved frame and
 * leave the one they are called on in place, so m can be reused while a chain of calls stacks
 * parts upwards. Flat shapes are lists of outline points given to Extrude.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>The way into the resort, and the two ways out. The fence runs along x through the origin; +z is inside.</summary>
public static class Gateway
{
    /// <summary>Clear between the arch's pillars, from the ground up to the bunting under its sign.</summary>
    public const float PassageWidth = 6, PassageHeight = 4.5f;

    /// <summary>Clear through an exit.</summary>
    public const float ExitWidth = 2.6f;

    /// <summary>
    /// The 1.05 is half the 2.1-wide foot drawn in Pillar, so with pillars at x = ±4.05 the feet
    /// end at ±3 and leave PassageWidth clear. Change the two together.
    /// </summary>
    private const float PillarX = (PassageWidth / 2) + 1.05f, PillarHeight = 6.2f;

    /// <summary>The arch with its sign, and the ticket booth inside it at −x.</summary>
    public static SceneObject Arch(Rgba? accent = null, Rgba? trim = null)
    {
        // The defaults are filled in before the colours go to Once as its key, so a mesh is keyed
        // by the colours it is drawn in and not by nulls.
        var (coral, teal) = (accent ?? Coral, trim ?? Teal);
        return Meshes.Once(m =>
        {
            // Both pillars are shifted copies, not mirror images, so their flags point the same
            // way along x.
            foreach (var pillar in (MeshBuilder[])[m.At(-PillarX, 0, 0), m.At(PillarX, 0, 0)]) Pillar(pillar, coral, teal);
            Sign(m.Up(PillarHeight - 0.5f).Pitched(10), teal);
            m.Bunting(new(-PillarX + 0.8f, 5.6f, 0.3f), new(PillarX - 0.8f, 5.6f, 0.3f), sag: 0.35f);
            Booth(m.At(-PillarX - 2, 0, 2.2f), coral, teal);
            m.MirroredX().At(PillarX + 1.4f, 0, 0.9f).Cylinder(0.55f, 0.5f, teal, 7, topRadius: 0.7f).Up(0.45f).Bush(0.65f, blossom: Pink);
        }, (coral, teal)).Still("Gate");
    }

    /// <summary>A small arch with a turnstile on either side of its way through, which runs along z.</summary>
    public static SceneObject Exit(Rgba? accent = null, Rgba? trim = null)
    {
        var (coral, teal) = (accent ?? Coral, trim ?? Teal);
        return Meshes.Once(m =>
        {
            // Half the 0.7-wide foot is added, so the feet end at ±1.3 and leave ExitWidth clear.
            const float X = (ExitWidth / 2) + 0.35f;
            m.MirroredX().At(X, 0, 0).Box(0.7f, 0.3f, 0.7f, White).Box(0.55f, 3.4f, 0.55f, coral, bevel: 0.08f, top: White)
                .Up(3.4f).Box(0.75f, 0.25f, 0.75f, White).Up(0.25f).Sphere(0.3f, Sun, 6, 3);
            m.Up(3.1f).Extrude(ArchBand(X + 0.28f, 0.9f, 0.45f), 0.4f, teal, edge: White);
            var face = m.At(0, 3.55f, 0.21f);
            face.Extrude(Outlines.Oval(1.1f, 1.1f, 10), 0.04f, White).At(0, 0, 0.03f).Extrude(Arrow(), 0.04f, coral);
            foreach (float side in (float[])[-1, 1]) Turnstile(m.At(side * (X + 1.05f), 0, 0), side, teal);
        }, (coral, teal)).Still("Exit");
    }

    private static void Pillar(MeshBuilder m, Rgba coral, Rgba teal)
    {
        m.Box(2.1f, 0.5f, 2.1f, White, bevel: 0.1f).Up(0.5f).Box(1.6f, PillarHeight - 0.9f, 1.6f, coral, bevel: 0.14f);
        m.Up(1.1f).Repeated(3, 0, 1.5f, 0).Box(1.7f, 0.22f, 1.7f, White);
        m.Up(PillarHeight - 0.4f).Box(2.1f, 0.4f, 2.1f, White, bevel: 0.1f).Up(0.4f).Cylinder(0.55f, 0.35f, teal, 8, topRadius: 0.2f)
            .Up(0.35f).Flag(1.9f, Sun, 1.1f);
    }

    /// <summary>A board with a round top: a sun rising over three waves, under a fringe of scallops.</summary>
    private static void Sign(MeshBuilder m, Rgba teal)
    {
        const float Width = (PillarX * 2) + 1.4f;
        m.At(0, -0.1f, 0).Extrude(Dome(Width / 2, 2.9f), 0.5f, teal, edge: teal.Darker(0.15f));
        var face = m.At(0, 0, 0.27f);
        face.Extrude(Dome((Width / 2) - 0.35f, 2.5f), 0.04f, Sky.Lighter(0.35f));
        face.At(0, 1.45f, 0.04f).Extrude(Outlines.Star(1.35f, 1, 12), 0.05f, Orange)
            .At(0, 0, 0.04f).Extrude(Outlines.Oval(1.9f, 1.9f, 12), 0.05f, Sun);
        Rgba[] waves = [Blue, Sky, White];
        for (int i = 0; i < waves.Length; i++)
        {
            // The first wave is the narrowest, highest and farthest back: half width 3.25 at 0.7
            // up, against 4.25 at 0.1 for the last. This keeps them inside the round top, and the
            // 0.04 steps in z keep their faces from coinciding.
            face.At(0, 0.1f + (0.3f * (2 - i)), 0.14f + (0.04f * i)).Extrude(Wave((Width / 2) - 0.5f - (0.5f * (2 - i)), 0.4f, i), 0.04f, waves[i]);
        }

        face.MirroredX().At((Width / 2) - 1.2f, 0.55f, 0.1f).Extrude(Outlines.Star(0.32f, 0.14f), 0.05f, Sun);
    }

    private static void Booth(MeshBuilder m, Rgba coral, Rgba teal)
    {
        m.Box(2.3f, 0.2f, 2.3f, White).Up(0.2f).Box(2, 2.3f, 2, White, bevel: 0.1f).Up(2.3f).Box(2.5f, 0.2f, 2.5f, coral)
            .Up(0.2f).Cylinder(1, 0.6f, Paint.Stripes(coral, White), 8, topRadius: 0.3f).Up(0.6f).Sphere(0.25f, Sun, 6, 3);
        // In this frame +z points out of a side wall, whose face is 1 from the centre, so the
        // window is laid out as if on a front.
        var window = m.Turned(90).At(0, 0, 1);
        window.At(0, 1.1f, 0).Panel(1.4f, 1, Window).At(0, 0, 0.03f).Panel(1.4f, 0.1f, White);
        window.At(0, 1.05f, 0.22f).Box(1.6f, 0.1f, 0.45f, teal);
        window.At(0, 2.2f, 0).Awning(1.9f, 0.7f, Paint.Stripes(teal, White), 4, 0.35f);
        m.At(0, 1, 1.02f).Panel(1.4f, 0.5f, coral).At(0, 0.1f, 0.03f).Extrude(Outlines.Star(0.2f, 0.09f), 0.04f, Sun);
    }

    private static void Turnstile(MeshBuilder m, float side, Rgba teal)
    {
        m.Box(0.7f, 1, 0.5f, Steel, bevel: 0.08f, top: Slate);
        var hub = m.At(-side * 0.38f, 0.85f, 0);
        hub.Rolled(side * 90).Cylinder(0.12f, 0.15f, Slate, 6);
        // The roll lays the hub's axis along x; the arms are then spread 120 degrees around that
        // axis and tilted off it. Offset and roll both change sign with side, so the two
        // turnstiles mirror each other.
        foreach (float angle in (float[])[0, 120, 240]) hub.Rolled(side * 90).Turned(angle).Pitched(35).Beam(Vector3.Zero, new(0, 0.8f, 0), 0.09f, Steel, 4);
        m.Up(1).Box(0.4f, 0.1f, 0.3f, teal);
    }

    /// <summary>A half oval standing on 0.</summary>
    internal static (float, float)[] Dome(float halfWidth, float height, int steps = 10) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Pi * i / steps).Select(a => (halfWidth * MathF.Cos(a), height * MathF.Sin(a)))];

    /// <summary>A band bent into a half oval over a way through, standing on 0.</summary>
    private static (float, float)[] ArchBand(float halfWidth, float height, float thickness) =>
        [.. Dome(halfWidth, height, 8), .. Dome(halfWidth - thickness, height - thickness, 8).Reverse()];

    /// <summary>
    /// Runs along the flat bottom from right to left, then back over a sine crest in 13 points. The
    /// crest stays between 0.3 and 1 of height, so the shape never thins to nothing; phase, in
    /// radians, shifts it so that stacked waves do not line up.
    /// </summary>
    private static (float, float)[] Wave(float halfWidth, float height, int phase) =>
    [
        (halfWidth, 0), (-halfWidth, 0),
        .. Enumerable.Range(0, 13).Select(i => (float.Lerp(-halfWidth, halfWidth, i / 12f), height * (0.65f + (0.35f * MathF.Sin((i * 1.6f) + phase)))))
    ];

    private static (float, float)[] Arrow() =>
        [(-0.35f, 0.1f), (0.05f, 0.1f), (0.05f, 0.28f), (0.38f, 0), (0.05f, -0.28f), (0.05f, -0.1f), (-0.35f, -0.1f)];
}
