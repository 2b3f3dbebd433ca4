namespace Corvana.Content.Pages.Theme;

/// <summary>The ways in which widgets move.</summary>
public static class Motions
{
    /// <summary>Springs up to its size while it, or the veil round it, fades in.</summary>
    public static AnimationClip PopIn(Widget panel, Widget fading) => new(0.26f, t =>
    {
        panel.LocalScale = new Vector3(float.Lerp(0.82f, 1, Ease.Back(t)));
        fading.Opacity = Ease.Out(Ease.Between(t, 0, 0.5f));
    });

    /// <summary>Shrinks a little while it, or the veil round it, fades out.</summary>
    public static AnimationClip PopOut(Widget panel, Widget fading) => new(0.16f, t =>
    {
        panel.LocalScale = new Vector3(float.Lerp(1, 0.86f, Ease.In(t)));
        fading.Opacity = 1 - Ease.In(t);
    });

    /// <summary>Makes a widget pop in whenever it is shown.</summary>
    public static T Popping<T>(this T widget) where T : Widget => widget.With(new Animator(PopIn(widget, widget)) { IgnoresTimeScale = true });

    /// <summary>Gives a widget an endless motion that is only for the eye.</summary>
    public static T Looping<T>(this T widget, float seconds, Action<T, float> pose) where T : Widget =>
        widget.With(new Animator(new AnimationClip(seconds, t => pose(widget, t)) { Loops = true }) { IsCosmetic = true, IgnoresTimeScale = true });
}
