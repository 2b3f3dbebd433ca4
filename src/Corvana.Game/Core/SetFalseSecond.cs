namespace Corvana.Game.Core;

/// <summary>A self-timer: once its object has been active for a while, it destroys the object, hides it, or both.</summary>
public sealed class SetFalseSecond : Component
{
    public float second;
    public bool destroy;

    /// <summary>Hides the object, and counts afresh when it is next shown.</summary>
    public bool falseit;

    private float timer;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= second) return;
        if (destroy) Owner.Destroy();
        if (!falseit) return;
        Owner.Active = false;
        timer = 0;
    }
}
