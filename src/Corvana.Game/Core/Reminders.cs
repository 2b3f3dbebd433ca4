using Corvana.Game.Core.Texts;
using Corvana.Platform.Device;

namespace Corvana.Game.Core;

/// <summary>The notifications that call the player back. While they are switched off, nothing here does anything.</summary>
public static class Reminders
{
    private const string GameIcon = "icon_1", ChestIcon = "icon_3", SmallIcon = "icon_2";

    private const string Described = "Reminder notifications";

    private static readonly NotificationChannel[] ReminderChannels =
    [
        new("channel_id", "Default Channel", Described),
        new("channel_id2", "Default Channel", Described),
        new("channel_id3", "Default Channel", Described),
        new("channel_id4", "Chest Channel", Described),
    ];

    /// <summary>The channel of the reminder that follows a free chest.</summary>
    private static readonly NotificationChannel FreeChestChannel = new("4", "Chest Channel", Described, NotificationChannel.Usual);

    private static bool AreOn => GameManager.NotificationDurum == 0;

    /// <summary>Replaces all pending notifications with the four reminders, counted from now.</summary>
    public static void Rearm(double earningsPerSecond)
    {
        if (!AreOn) return;
        int offlineHours = SaveStore.Load(SaveKeys.ExtraOfflineHours) + 2;
        double estimate = earningsPerSecond / 180 * (float)(offlineHours * 3600);
        estimate += estimate / 100 * SaveStore.Load(SaveKeys.ExtraOfflineEarning);
        string safeIsFull = $"{Lang.Get.notifySubtitlekasalar} {MoneyText.Of(estimate)}", beachIsEmpty = $"{Lang.Get.sahilaktifinsan} 0";

        Notifications.CancelAll();
        foreach (var channel in ReminderChannels) Notifications.Register(channel);
        Send("channel_id", Lang.Get.notifytitlekasalar, safeIsFull, offlineHours);
        Send("channel_id2", "Boss, we miss you.", beachIsEmpty, 24);
        Send("channel_id3", Lang.Get.notifytitlekasalar, beachIsEmpty, 48);
        SendChest("channel_id4", 10);
    }

    /// <summary>Adds a reminder for when the next free chest is due.</summary>
    public static void RemindOfFreeChest()
    {
        if (!AreOn) return;
        Notifications.Register(FreeChestChannel);
        SendChest(FreeChestChannel.Id, 5);
    }

    private static void SendChest(string channel, int hours) =>
        Send(channel, "You got a free chest", "Daily chest reward is here", hours, ChestIcon);

    private static void Send(string channel, string title, string text, int hours, string icon = GameIcon) =>
        Notifications.Send(new Notification(channel, title, text, icon, Clock.UtcNow.AddHours(hours), SmallIcon));
}
