using Corvana.Platform.Device;

namespace Corvana.Game.Core;

/// <summary>The player is back, so the reminders of an earlier run have done their work.</summary>
public sealed class StartFireBase : Component
{
    protected override void OnStart()
    {
        Notifications.CancelAllDisplayed();
        Notifications.CancelAllScheduled();
    }
}
