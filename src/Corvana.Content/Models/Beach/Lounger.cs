using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>
/// A sun lounger with its parasol, head at −z and feet to the sea at +z. The mattress is flat, so the one who lies on it is a
/// figure of its own, lying <see cref="Mattress"/> above the origin.
/// </summary>
public static class Lounger
{
    /// <summary>The mattress's top, under the lying body's middle.</summary>
    public const float Mattress = 0.5f;

    /// <summary>Where the scene's lounger object goes above the ground: 0.17 above the mattress, as a sunbather expects.</summary>
    public const float OriginLift = Mattress + 0.17f;

    public const float Width = 1.4f, Length = 2.8f;

    /// <summary>A folded towel at the foot, and nothing else.</summary>
    public static SceneObject Vacant(Rgba cloth) => VacantMesh(cloth).Still("Lounger");

    /// <summary>The towel spread out, a bag, a drink and sunglasses; the lying place is left clear.</summary>
    public static SceneObject Occupied(Rgba cloth) => OccupiedMesh(cloth).Still("Lounger");

    /// <summary>The free lounger's look, for a scene that switches it on and off.</summary>
    public static Mesh VacantMesh(Rgba cloth) => Meshes.Once(m =>
    {
        Frame(m, cloth);
        m.At(0, Mattress + 0.02f, 0.85f).Box(1, 0.16f, 0.55f, cloth.Lighter(0.25f), top: cloth).Up(0.16f).Patch(1, 0.14f, White);
    }, cloth);

    /// <summary>The taken lounger's look, for a scene that switches it on and off.</summary>
    public static Mesh OccupiedMesh(Rgba cloth) => Meshes.Once(m =>
    {
        Frame(m, cloth);
        var towel = m.At(0, Mattress + 0.03f, 0.1f);
        towel.Patch(Width - 0.1f, Length - 0.5f, cloth.Lighter(0.3f));
        towel.At(0, 0.01f, 0).Row(3, 0.4f).Patch(0.18f, Length - 0.5f, cloth);
        var side = m.At(1.05f, 0, -0.6f);
        side.Cylinder(0.3f, 0.5f, White, 7, topRadius: 0.35f).Up(0.5f)
            .Lathe([(0.1f, 0), (0.12f, 0.32f), (0.02f, 0.36f)], Paint.Bands(Orange, Lemon), 5);
        side.At(0.05f, 0.5f, 0.15f).Turned(20).Shades(Ink);
        side.At(0.1f, 0, 0.9f).Turned(-15).Bag(Sun, cloth);
        m.At(-0.35f, 0.02f, 1.75f).Turned(8).MirroredX().At(0.16f, 0, 0).Box(0.2f, 0.06f, 0.5f, Coral, top: Coral.Lighter(0.2f));
    }, cloth);

    private static void Frame(MeshBuilder m, Rgba cloth)
    {
        m.Corners((Width / 2) - 0.12f, (Length / 2) - 0.2f).Box(0.12f, Mattress - 0.12f, 0.12f, White);
        m.Up(Mattress - 0.16f).Box(Width, 0.14f, Length, White, bevel: 0.05f);
        m.Up(Mattress - 0.02f).Box(Width - 0.12f, 0.04f, Length - 0.12f, cloth.Darker(0.1f), top: Paint.Stripes(cloth)[0]);
        m.At(0, Mattress, -(Length / 2) + 0.17f).Box(Width - 0.2f, 0.12f, 0.22f, White, bevel: 0.05f);
        m.At(-1.35f, 0, -0.9f).Parasol(Paint.Stripes(cloth, White), 1.25f, 2.9f);
        m.At(-1.35f, 0, -0.9f).Cylinder(0.3f, 0.1f, Stone, 6);
    }

    internal static MeshBuilder Shades(this MeshBuilder m, Rgba color)
    {
        m.MirroredX().At(0.1f, 0.04f, 0).Box(0.16f, 0.04f, 0.12f, color);
        return m.At(0, 0.06f, -0.07f).Box(0.4f, 0.04f, 0.04f, color);
    }

    internal static MeshBuilder Bag(this MeshBuilder m, Rgba color, Rgba strap)
    {
        m.Taper(0.7f, 0.5f, 0.35f, 0.55f, 0.3f, color).Up(0.5f).Box(0.57f, 0.04f, 0.32f, color.Darker(0.1f));
        m.Up(0.5f).Tube(Curve.Arc(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.3f), 0.035f, strap, 6, 3);
        return m;
    }
}
