using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Ambient;

/// <summary>A photographer, who follows somebody about from the moment that this is enabled.</summary>
public sealed class FotocuFollower : Component
{
    /// <summary>Its agent, on the same object.</summary>
    public required NavigationAgent _nav;

    public required SceneObject _target;

    private float timer;

    protected override void OnEnable()
    {
        timer = 0.52f;
        _nav.AvoidancePriority = 0;
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= 1) return;
        _nav.SetDestination(_target.Position);
        timer = 0;
    }
}
