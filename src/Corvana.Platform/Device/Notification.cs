namespace Corvana.Platform.Device;

/// <summary>A message that the system shows at a set time, while the game is closed.</summary>
/// <param name="Channel">The id of its kind, by which the system may group or filter it. None needs registering.</param>
/// <param name="Icon">The name of a picture that the host knows.</param>
public sealed record Notification(string Channel, string Title, string Text, string Icon, DateTime DueUtc);

public enum NotificationStatus { Unknown, Scheduled, Displayed }
