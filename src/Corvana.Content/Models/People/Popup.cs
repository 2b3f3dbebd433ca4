using Corvana.Platform.Time;

namespace Corvana.Content.Models.People;

/// <summary>Plays for a while each time that its object is activated, then hides it. What it shows is built when first drawn.</summary>
internal abstract class Popup(float seconds) : Component
{
    private SceneObject? _shown;
    private double _start;

    private float Progress => (float)(Clock.Time - _start) / seconds;

    protected abstract SceneObject Build();

    /// <param name="t">From 0 to 1.</param>
    protected abstract void Place(SceneObject shown, float t);

    protected override void OnEnable() => _start = Clock.Time;

    protected override void OnFrame()
    {
        if (Progress >= 1) Owner.Active = false;
    }

    protected override void OnBeforeDraw() => Place(_shown ??= Owner.AddChild(Build()), MathF.Min(Progress, 1));
}
