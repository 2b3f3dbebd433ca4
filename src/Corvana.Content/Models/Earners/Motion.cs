namespace Corvana.Content.Models.Earners;

/// <summary>Motion that is only there to be watched.</summary>
public static class Motion
{
    /// <summary>Gives an object a motion that repeats for ever. The pose gets the object and the moment, from 0 to 1.</summary>
    public static SceneObject Looping(this SceneObject target, float seconds, Action<SceneObject, float> pose) =>
        target.With(new Animator(new AnimationClip(seconds, t => pose(target, t)) { Loops = true }) { IsCosmetic = true });

    /// <summary>Lets an object grow from nothing whenever it is shown.</summary>
    public static SceneObject PoppingUp(this SceneObject target, float seconds) =>
        target.With(new Animator(new AnimationClip(seconds, t => target.Scaled(MathF.Max(0.01f, Ease.Back(t))))) { IsCosmetic = true });
}
