/*
 * Fills one shore with 160 buildings, 91 loungers and 270 animated walkers, as a load for
 * Program's measuring of frames. Positions and colours are worked out from each item's index.
 * FullBeach is the entry that Exhibit finds, and it calls Walker once for each number.
 */
using Corvana.Content.Models.Kit;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Gallery;

/// <summary>A view as heavy as the budget allows: <c>./gallery out.png Benchmark --world --measure 200</c>.</summary>
public static class Benchmark
{
    /// <summary>
    /// Buildings stand 16 to a row in ten rows, from z = -6 back to -69. As 16 % 5 is 1, the five
    /// kinds shift by one place from row to row instead of lining up.
    /// </summary>
    public static SceneObject FullBeach()
    {
        var shore = Shore.Near(13);
        Func<SceneObject>[] buildings = [Samples.Shop, Samples.Bar, Samples.Slide, Samples.Grove, Samples.Shapes];
        // Built once outside the query, so the 91 loungers are objects around one mesh.
        var lounger = Meshes.Once(m => m.Parasol(Paint.Stripes(Coral, White)).At(1, 0, 1).Box(1.1f, 0.5f, 2.4f, White, 0.1f, Teal));
        return new SceneObject(
            "Beach",
            [
                shore.Sand(Sand, WetSand).Still(castsShadow: false),
                shore.Sea().Painted(new WaterMaterial(Shallows, Deep)),
                .. Enumerable.Range(0, 160)
                .Select(i => buildings[i % 5]().At((i % 16 * 8) - 70, Shore.GroundLevel, -6 - (i / 16 * 7))),
                .. Enumerable.Range(0, 91)
                .Select(i => lounger.Still().At((i / 3 * 3.5f) - 55, Shore.GroundLevel, 1 + (i % 3 * 3.5f))),
                .. Enumerable.Range(0, 270).Select(Walker)
            ]);
    }

    private static SceneObject Walker(int number)
    {
        var color = Festive[number % 6].Lighter(number % 20 / 100f);
        // The box hangs from y = -0.7 up to 0, which puts the joint at the mesh's origin, so a
        // rotation swings it from its top end.
        var limb = Meshes.Part(m => m.Up(-0.7f).Box(0.3f, 0.7f, 0.3f, color.Mixed(Peach, 0.9f), bevel: 0.05f), color);
        SceneObject[] limbs = [Limb(-0.2f, 0.7f), Limb(0.2f, 0.7f), Limb(-0.5f, 1.4f), Limb(0.5f, 1.4f)];
        var body = Meshes.Part(m => m.Up(0.7f).Box(0.75f, 0.75f, 0.5f, color, bevel: 0.1f), color);
        var head = Meshes.Part(m => m.Up(1.8f).Sphere(0.45f, Paint.Bands(Peach, Peach, Peach, color)), color);
        var swing = new AnimationClip(1, t =>
        {
            // Adding i shifts the sine by half a turn: at t = 0.25 limbs 0 and 2 stand at +30
            // degrees, 1 and 3 at -30. A t from 0 to 1 is one full swing, so the loop closes
            // without a jump.
            for (int i = 0; i < limbs.Length; i++) limbs[i].LocalRotation = Rotations.Euler(30 * float.SinPi((2 * t) + i), 0, 0);
        });
        // Walkers beyond z = 16 are set 1.03 lower than the rest.
        float z = Scatter.Between(-14, 28, number, 1);
        return new SceneObject("Walker", [body.Moving(), head.Moving(), .. limbs])
            .At(Scatter.Between(-32, 28, number), Shore.GroundLevel - (z > 16 ? 1.03f : 0), z).Turned(number * 50)
            .With(new BlobShadow(0.6f), new Animator(swing with { Loops = true }) { IsCosmetic = true });

        SceneObject Limb(float x, float y) => limb.Moving().At(x, y, 0);
    }
}
