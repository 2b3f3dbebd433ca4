/*
 * Keeps one foam ring as a child of the swimmer and, on each Spread, works out its size, fade and
 * place from the time alone, so that it needs no state between draws.
 */
using Corvana.Content.Models.Kit;

namespace Corvana.Content.Models.People;

/// <summary>The ring of foam round somebody in the sea.</summary>
internal sealed class Ripple(SceneObject swimmer)
{
    private static readonly Mesh Ring = MeshBuilder.BuildPart(m => m.Glowing().Lathe([(1, 0), (0.87f, 0)], Palette.White, sides: 12));

    /// <summary>From strong to nearly gone.</summary>
    private static readonly Material[] Fades =
        [.. Enumerable.Range(0, 12).Select(step => new Material { Tint = Rgba.White.Faded(0.7f * Ease.Arch((step + 2) / 14f)) })];

    private readonly MeshView _view = swimmer.AddChild(new SceneObject("Ripple")).Add(new MeshView(Ring));

    public void Spread(Pose pose, float time)
    {
        // Runs from 0 to 1 and starts again: at time 2 a wader's age is 1.4 % 1 = 0.4, which picks
        // fade 4 of 12.
        float age = time * (pose is Pose.Drown ? 1.6f : 0.7f) % 1;
        float radius = (pose is Pose.Float ? 0.95f : 0.6f) + (0.55f * Ease.Out(age));
        _view.Enabled = true;
        _view.Material = Fades[(int)(age * Fades.Length)];
        // Set anew each time, because the swimmer's own height varies while the foam must stay on
        // the water.
        _view.Owner.Position = swimmer.Position with { Y = Shore.SeaLevel + 0.04f };
        _view.Owner.LocalScale = new Vector3(radius, 1, pose is Pose.Swim ? radius * 1.3f : radius);
    }

    public void Hide() => _view.Enabled = false;
}
