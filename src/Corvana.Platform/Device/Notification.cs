namespace Corvana.Platform.Device;

/// <summary>A message that the system shows at a set time, while the game is closed.</summary>
/// <param name="Channel">The id of its kind, by which the system may group or filter it; see <see cref="NotificationChannel"/>.</param>
/// <param name="Icon">The name of the large picture beside the text, one that the host knows.</param>
/// <param name="SmallIcon">The name of the small picture that stands for the game in the system's list; empty for the host's own.</param>
public sealed record Notification(string Channel, string Title, string Text, string Icon, DateTime DueUtc, string SmallIcon = "");

/// <summary>A kind of notification, which the player may be shown by name and switch off on its own.</summary>
/// <param name="Importance">How much it may interrupt: 0 not at all, 1 to 2 quietly, 3 as usual, 4 and more at once.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = NotificationChannel.Usual)
{
    public const int Usual = 3;
}

public enum NotificationStatus { Unknown, Scheduled, Displayed }
