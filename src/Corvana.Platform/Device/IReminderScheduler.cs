namespace Corvana.Platform.Device;

/// <summary>Whatever can show notifications after the game's process has ended.</summary>
public interface IReminderScheduler
{
    /// <summary>Takes back what an earlier run handed over. It is called at the start, and must return at once.</summary>
    void Withdraw();

    /// <summary>Called at an orderly close, which it may hold up for a moment only. The channels are all those registered.</summary>
    void Schedule(IReadOnlyList<Notification> reminders, IReadOnlyList<NotificationChannel> channels);
}
