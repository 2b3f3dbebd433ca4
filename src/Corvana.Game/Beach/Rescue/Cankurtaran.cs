using Corvana.Game.Core;
using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Rescue;

/// <summary>The lifeguard's pace and pose. The deep water tells him where to go.</summary>
public sealed class Cankurtaran : Component
{
    internal const float RunningSpeed = 11;

    private const float SwimmingSpeed = 7;

    /// <summary>His agent, on the same object.</summary>
    public required NavigationAgent _nav;

    /// <summary>His body, child 0.</summary>
    public required SceneObject _vucut;

    /// <summary>Gives him the speed of his training level, which lasts until he is sent out or leaves the water.</summary>
    public void TakeTrainedSpeed() => _nav.Speed = (2 * GameManager.CanKurtaranHizi) + 2.2f;

    protected override void OnCreate() => TakeTrainedSpeed();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name == BeachNames.Deniz) Move(SwimmingSpeed, height: -0.8f, pitch: 90);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (other.Name == BeachNames.Deniz) Move(RunningSpeed, height: 0, pitch: 0);
    }

    private void Move(float speed, float height, float pitch)
    {
        _vucut.At(0, height, 0).LocalRotation = Rotations.Euler(pitch, 0, 0);
        _nav.Speed = speed;
    }
}
