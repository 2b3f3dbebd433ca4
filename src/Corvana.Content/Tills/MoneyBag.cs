using Corvana.Content.Models.Kit;
using Corvana.Platform.Navigation;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Tills;

/// <summary>The sack of takings that a manager carries on his back, slung over his shoulder, and its swing as he walks.</summary>
public static class MoneyBag
{
    public const string Name = "Money bag";

    private static readonly Vector3 Rest = new(-0.42f, 0.62f, -0.56f);

    private static readonly Rgba Burlap = Rgba.Hex(0xE0BC80);

    /// <summary>
    /// At a manager's middle, as the rules put it there: the sack rides high behind his right shoulder, big enough to be seen
    /// from across the beach.
    /// </summary>
    public static SceneObject Build() => new(Name, Meshes.Part(m => m.Sack(Burlap)).Moving("Sack").At(Rest).Scaled(1.75f));

    /// <summary>The head manager's own: a bigger sack of gold cloth, which swaps itself in for the plain one he is given.</summary>
    public static Component Gilded() => new GoldSack();

    /// <summary>Sways the sack in step while the manager walks, and lets it hang still while he stands.</summary>
    public static Animator Swing(SceneObject body)
    {
        var manager = body.Parent!;
        var agent = manager.Find<NavigationAgent>();
        SceneObject? sack = null;
        return new Animator(new AnimationClip(0.55f, t =>
        {
            sack ??= manager.Children.FirstOrDefault(child => child.Name == Name)?.Children[0];
            if (sack is null) return;
            float pace = MathF.Min(1, (agent?.Velocity.Length() ?? 0) / 4);
            float swing = MathF.Sin(t * MathF.Tau) * pace;
            sack.LocalRotation = Rotations.Euler(8 * swing, 0, 10 * swing);
            sack.LocalPosition = Rest + new Vector3(0, 0.06f * MathF.Abs(swing), 0);
        })
        { Loops = true })
        { IsCosmetic = true };
    }

    private static void Sack(this MeshBuilder m, Rgba cloth)
    {
        // A plump sack with a gathered neck, tied with gold cord, and a big coin on the side that shows.
        m.Up(-0.42f).Lathe([(0, 0), (0.34f, 0.05f), (0.46f, 0.28f), (0.44f, 0.55f), (0.26f, 0.78f), (0.12f, 0.88f)], cloth, sides: 7);
        m.Up(0.44f).Torus(0.13f, 0.05f, Gold, sides: 6, bands: 3);
        m.Up(0.5f).Lathe([(0.11f, 0), (0.2f, 0.12f), (0.16f, 0.2f), (0, 0.22f)], cloth.Darker(0.12f), sides: 6);
        foreach (float side in (float[])[-1, 1])
        {
            m.At(0.44f * side, -0.02f, 0).Rolled(-90 * side).Glowing().Cylinder(0.22f, 0.05f, Gold, sides: 8, top: Lemon);
            m.At(0, -0.02f, 0.44f * side).Pitched(90 * side).Glowing().Cylinder(0.22f, 0.05f, Gold, sides: 8, top: Lemon);
        }
    }

    private sealed class GoldSack : Component
    {
        private static readonly Mesh GoldCloth = Meshes.Part(m => m.Sack(Rgba.Hex(0xF0A92A)));

        private bool _swapped;

        protected override void OnAfterFrame()
        {
            if (_swapped || Owner.Children.FirstOrDefault(child => child.Name == Name) is not { } bag) return;
            bag.Children[0].Active = false;
            bag.AddChild(GoldCloth.Moving("Gold sack").At(Rest + new Vector3(-0.35f, 0.15f, 0)).Scaled(2));
            _swapped = true;
        }
    }
}
