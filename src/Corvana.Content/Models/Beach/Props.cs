using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>What the beach's cleaners carry and push. The tools stand upright on their foot, so a hand holds them at 1.1.</summary>
public static class Props
{
    public static Mesh Broom() => Meshes.Part(m =>
    {
        m.Beam(new(0, 0.25f, 0), new(0, 1.8f, 0), 0.09f, PaleWood, 4);
        m.Box(0.8f, 0.14f, 0.22f, Coral, bevel: 0.04f).Up(-0.02f).Taper(0.9f, 0.0f, 0.3f, 0.9f, 0.3f, Coral);
        m.Up(0.14f).Box(0.82f, 0.12f, 0.24f, Sun);
        m.Row(6, 0.15f).Up(-0.02f).Box(0.1f, 0.04f, 0.18f, Sun.Darker(0.15f));
    });

    public static Mesh LitterPicker() => Meshes.Part(m =>
    {
        m.Beam(new(0, 0.15f, 0), new(0, 1.75f, 0), 0.07f, Steel, 4);
        m.Up(1.45f).Box(0.14f, 0.3f, 0.18f, Sun).At(0, 0.1f, 0.15f).Box(0.1f, 0.16f, 0.18f, Sun);
        m.MirroredX().Beam(new(0, 0.18f, 0), new(0.07f, 0, 0), 0.05f, Slate, 3);
    });

    /// <summary>A cleaner's cart with a bin and brushes, handle at −z; it runs on two wheels with a stand at the front.</summary>
    public static SceneObject Cart(Rgba? color = null)
    {
        var paint = color ?? Teal;
        var cart = Meshes.Part(m =>
        {
            m.At(0, 0.2f, 0.5f).Box(0.12f, 0.3f, 0.12f, Slate);
            m.Up(0.4f).Box(1.1f, 0.12f, 1.5f, paint, bevel: 0.04f);
            m.At(0, 0.52f, 0.2f).Cylinder(0.42f, 0.95f, Paint.Stripes(paint.Darker(0.1f), paint), 8, topRadius: 0.46f, top: Ink);
            m.At(0, 1.47f, 0.2f).Scaled(1, 0.5f, 1).Dome(0.4f, Ink, 6, 2);
            m.At(0.25f, 0.52f, -0.5f).Box(0.4f, 0.5f, 0.3f, Sun, top: Lemon);
            m.At(-0.28f, 0.52f, -0.45f).Beam(Vector3.Zero, new(-0.1f, 1.1f, -0.05f), 0.06f, PaleWood, 3);
            m.At(-0.28f, 0.52f, -0.45f).Box(0.3f, 0.12f, 0.12f, Coral);
            m.MirroredX().At(0.5f, 0.52f, -0.75f).Beam(Vector3.Zero, new(0, 0.7f, -0.3f), 0.07f, Steel, 4);
            m.At(0, 1.22f, -1.05f).Rolled(90).Up(-0.5f).Cylinder(0.06f, 1, Slate, 4);
            m.MirroredX().At(0.62f, 0.28f, -0.35f).Wheel(0.28f, 0.12f, Ink, Steel, 8);
        }, paint).Moving("Cart");
        return new SceneObject("Cart", cart).With(new BlobShadow(0.9f) { Stretch = 1.4f });
    }
}
