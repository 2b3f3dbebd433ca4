using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Ambient;

/// <summary>Lifts the centre of its object's obstacle a little for the last 5 seconds of every 55.</summary>
public sealed class ObstacleNudger : Component
{
    private static readonly Vector3 Lift = new(0, 0.1f, 0);

    private NavigationObstacle _obstacle = null!;
    private float timer;
    private bool done;

    protected override void OnStart() => _obstacle = Owner.Get<NavigationObstacle>();

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer > 50 && !done) (_obstacle.Centre, done) = (_obstacle.Centre + Lift, true);
        if (timer > 55) (_obstacle.Centre, done, timer) = (_obstacle.Centre - Lift, false, 0);
    }
}
