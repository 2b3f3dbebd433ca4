using System.Text.Json;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;

namespace Corvana.Platform.Device;

/// <summary>
/// Local notifications. While the game runs they are only a list, kept in the data folder; the system's scheduler gets
/// those that are still to come when the game closes. One whose time has passed counts as displayed.
/// </summary>
public static class Notifications
{
    private const string FileName = "Reminders";

    private static StoredFile _file = null!;

    /// <summary>Those whose time is still to come, in the order of sending.</summary>
    public static IReadOnlyList<Notification> Pending => [.. Kept().Select(entry => entry.Notification).Where(IsToCome)];

    /// <summary>The channels registered so far, in the order of their first registration.</summary>
    public static IReadOnlyList<NotificationChannel> Channels => ReadChannels(_file.Contents) ?? [];

    /// <summary>Registers a channel, or gives one registered earlier under the same id its new name, text and importance.</summary>
    public static void Register(NotificationChannel channel)
    {
        var channels = ReadChannels(_file.Contents) ?? [];
        int known = channels.FindIndex(registered => registered.Id == channel.Id);
        if (known >= 0 && channels[known] == channel) return;
        if (known >= 0) channels[known] = channel;
        else channels.Add(channel);
        _file.Set("Channels", JsonSerializer.Serialize(channels));
    }

    /// <summary>The channel registered under an id, if any.</summary>
    public static NotificationChannel? ChannelOf(string id) => Channels.FirstOrDefault(channel => channel.Id == id);

    /// <summary>Returns the notification's id.</summary>
    public static int Send(Notification notification)
    {
        int id = _file.Contents.Values.GetValueOrDefault("LastId") is int last ? last + 1 : 1;
        _file.Set("LastId", id);
        Keep([.. Kept(), new Entry(id, notification)]);
        return id;
    }

    public static NotificationStatus StatusOf(int id) =>
        Kept().Find(entry => entry.Id == id) is not { } found ? NotificationStatus.Unknown
        : IsToCome(found.Notification) ? NotificationStatus.Scheduled
        : NotificationStatus.Displayed;

    public static void CancelAllDisplayed() => Cancel(notification => !IsToCome(notification));

    public static void CancelAllScheduled() => Cancel(IsToCome);

    public static void CancelAll() => Cancel(static _ => true);

    internal static void Reset(StorageSession storage) =>
        _file = storage.OpenExpendable(FileName, contents => Read(contents) is not null && ReadChannels(contents) is not null);

    private static bool IsToCome(Notification notification) => notification.DueUtc > Clock.UtcNow;

    private static void Cancel(Predicate<Notification> which)
    {
        var kept = Kept();
        if (kept.RemoveAll(entry => which(entry.Notification)) > 0) Keep(kept);
    }

    private static List<Entry> Kept() => Read(_file.Contents) ?? [];

    private static void Keep(List<Entry> entries) => _file.Set("Sent", JsonSerializer.Serialize(entries));

    /// <summary>Null if the list is garbled.</summary>
    private static List<Entry>? Read(SaveContents contents)
    {
        if (contents.Values.GetValueOrDefault("Sent") is not string json) return [];
        try
        {
            var entries = JsonSerializer.Deserialize<List<Entry>>(json, JsonSerializerOptions.Strict);
            return entries is null || entries.Contains(null!) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null if the list is garbled.</summary>
    private static List<NotificationChannel>? ReadChannels(SaveContents contents)
    {
        if (contents.Values.GetValueOrDefault("Channels") is not string json) return [];
        try
        {
            var channels = JsonSerializer.Deserialize<List<NotificationChannel>>(json, JsonSerializerOptions.Strict);
            return channels is null || channels.Contains(null!) ? null : channels;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Entry(int Id, Notification Notification);
}
