using Corvana.Game.Beach;
using Corvana.Platform.Navigation;

namespace Corvana.Content.Models.People;

/// <summary>
/// A person. Its origin is the middle of its body. The rules lower and turn <see cref="Body"/> and <see cref="Head"/>; from
/// that, from its pace and from what holds it, the figure works out a pose whenever it is about to be seen.
/// </summary>
public sealed partial class Figure : Component
{
    /// <summary>The origin's height above the ground: an agent's <see cref="NavigationAgent.BaseOffset"/>.</summary>
    public const float Centre = Ground.PersonOffset;

    private static readonly AnimationClip Stride = AnimationClip.Still with { Loops = true };

    private readonly Puppet _puppet;
    private readonly BlobShadow _blob = new(0.5f);

    private Figure(Looks looks)
    {
        _puppet = new Puppet(looks);
        Body = new SceneObject("Body", Head, _puppet.Trunk).With(Walk);
        Shadow = new SceneObject("Shadow").With(_blob).At(0, -Centre, 0);
    }

    /// <summary>Child 0.</summary>
    public SceneObject Body { get; }

    /// <summary>The body's child 0.</summary>
    public SceneObject Head { get; } = new("Head");

    /// <summary>Child 1.</summary>
    public SceneObject Shadow { get; }

    /// <summary>Counts the strides. While it is off the figure does not walk, even if it is moved.</summary>
    public Animator Walk { get; } = new(Stride) { IsCosmetic = true };

    /// <summary>What it does on land when nothing holds it. One who stands walks when moved.</summary>
    public Pose Pose { get; set; }

    /// <summary>A figure for an agent or a holder, with its origin at its middle.</summary>
    public static SceneObject Build(Looks looks, Pose pose = Pose.Stand, string name = "")
    {
        var figure = new Figure(looks) { Pose = pose };
        return new SceneObject(name, figure.Body, figure.Shadow).With(figure);
    }

    /// <summary>A figure to place like any model: the origin is on the floor or seat under it, and the figure is child 0.</summary>
    public static SceneObject Standing(Looks looks, Pose pose = Pose.Stand, string name = "") =>
        new(name, Build(looks, pose).At(0, Posture.HeightOf(pose), 0));
}
