using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>What stands where the beach meets the sea.</summary>
public static class Waterfront
{
    /// <summary>The lookout's floor; the lifeguard stands at <see cref="Lookout"/>.</summary>
    public const float LookoutFloor = 3;

    public static readonly Vector3 Lookout = new(0, LookoutFloor, 0.7f);

    /// <summary>The foot of the ladder, on the sand at +z.</summary>
    public static readonly Vector3 LadderFoot = new(0, 0, 2.9f);

    public const float JettyWidth = 3, JettyDeck = 0.15f;

    /// <summary>On stilts, with a hut at the back, a ladder at the front and a red cross on either seen side. Fits 5 by 5.</summary>
    public static SceneObject LifeguardTower() => Meshes.Once(m =>
    {
        const float Half = 1.3f;
        m.Corners(Half, Half).Box(0.22f, LookoutFloor, 0.22f, White);
        foreach (var side in (MeshBuilder[])[m, m.Turned(90)])
        {
            side.MirroredZ().At(0, 0.6f, Half).Beam(new(-Half, 0, 0), new(Half, 1.8f, 0), 0.13f, White, 4)
                .Beam(new(Half, 0, 0), new(-Half, 1.8f, 0), 0.13f, White, 4);
        }

        var floor = m.Up(LookoutFloor);
        floor.At(0, -0.25f, 0).Box(3.3f, 0.25f, 3.3f, Red, top: PaleWood);
        floor.At(0, 0, -0.75f).Box(2.6f, 1.9f, 1.5f, White, bevel: 0.08f).Up(1.9f).HipRoof(3.3f, 0.9f, 2.4f, Red);
        floor.At(0, 0.75f, 0.01f).Window(1.6f, 0.8f, Red);
        floor.Up(0.05f).Railing([new(-1.6f, 0, -0.1f), new(-1.6f, 0, 1.6f), new(-0.55f, 0, 1.6f)], White, 0.9f, 1.2f);
        floor.Up(0.05f).Railing([new(0.55f, 0, 1.6f), new(1.6f, 0, 1.6f), new(1.6f, 0, -0.1f)], White, 0.9f, 1.2f);
        floor.At(1.14f, 0, -0.75f).Turned(90).Up(0.9f).Cross(1.1f);
        floor.MirroredX().At(1.08f, 0.35f, 1.62f).Box(1, 0.55f, 0.06f, Red).At(0, 0.06f, 0.04f).Cross(0.42f);
        floor.At(-1.1f, 2.7f, -1.2f).Flag(1.8f, Red, 1.1f);
        floor.At(1.45f, 0.3f, 0.7f).Turned(90).Pitched(90).Torus(0.38f, 0.11f, Paint.Stripes(Red, White), 8, 3);
        m.At(LadderFoot).Ladder(0.9f, LookoutFloor + 0.05f, PaleWood, lean: 1.2f);
        m.At(1.9f, 0, 1.4f).Turned(-30).Cone(0.3f, 0.5f, Paint.Stripes(Orange, White), 5);
    }).Still("Lifeguard tower");

    /// <summary>A boardwalk from the origin out to +z, on posts that stand in the water, with mooring piles at its end.</summary>
    public static SceneObject Jetty(float length = 20) => Meshes.Once(m =>
    {
        const float X = (JettyWidth / 2) + 0.05f;
        m.At(0, 0, length / 2).Deck(JettyWidth, JettyDeck, length, plank: 0.6f);
        int posts = Math.Max(2, (int)(length / 3.2f));
        m.MirroredX().At(X, -1.5f, 0.2f).Repeated(posts, 0, 0, (length - 0.4f) / (posts - 1))
            .Cylinder(0.17f, 2.3f, Paint.Bands(DarkWood), 5, top: PaleWood);
        m.MirroredX().At(X, 0.5f, 0.2f).Beam(Vector3.Zero, new(0, 0, length - 0.4f), 0.07f, Paint.Stripes(White), 3);
        // Lamps on every other post of the sunny side, and a bench to sit and watch the sea from near the end.
        float spacing = (length - 0.4f) / (posts - 1);
        for (int post = 1; post < posts - 1; post += 2)
        {
            m.At(X, JettyDeck, 0.2f + (post * spacing)).Box(0.14f, 2.2f, 0.14f, White).Up(2.2f).Glowing().Sphere(0.2f, Lamplight, 5, 2);
        }

        var bench = m.At(-X + 0.4f, JettyDeck, length - 2.6f).Turned(90);
        bench.MirroredX().At(0.5f, 0, 0).Box(0.1f, 0.45f, 0.4f, Slate);
        bench.Up(0.45f).Box(1.3f, 0.08f, 0.45f, PaleWood).At(0, 0.3f, -0.2f).Box(1.3f, 0.35f, 0.06f, PaleWood);
        var end = m.At(0, 0, length);
        end.MirroredX().At(X + 0.15f, -1.5f, 0.1f).Cylinder(0.3f, 3.3f, Paint.Bands(DarkWood, DarkWood, White), 6, top: PaleWood);
        end.At(-X - 0.2f, 1.3f, -1.5f).Turned(-90).Torus(0.4f, 0.12f, Paint.Stripes(Red, White), 8, 3);
        end.At(X - 0.3f, JettyDeck, -1.2f).Cylinder(0.2f, 0.35f, Slate, 6).Up(0.35f).Cylinder(0.28f, 0.08f, Slate, 6);
        end.At(-X + 0.3f, JettyDeck, -3.8f).Box(0.2f, 2.6f, 0.2f, White).Up(2.6f).Glowing().Sphere(0.25f, Lamplight, 6, 3);
    }, length).Still("Jetty");

    private static MeshBuilder Cross(this MeshBuilder m, float size)
    {
        m.Panel(size, size, White).At(0, size * 0.12f, 0.02f).Panel(size * 0.24f, size * 0.76f, Red)
            .At(0, size * 0.26f, 0.03f).Panel(size * 0.76f, size * 0.24f, Red);
        return m;
    }
}
