/*
 * Checks which notifications Reminders leaves pending, and that GameManager.NotificationDurum set
 * to 1 keeps it from adding or removing any. Each test gets its own TestEngine, built before the
 * constructor saves the offline values that have to be in place when Rearm is called.
 */
using System.Globalization;
using Corvana.Game.Core;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Core;

public sealed class RemindersTests : IDisposable
{
    private readonly TestEngine _game = new();

    public RemindersTests()
    {
        GameManager.Language = 1;
        SaveStore.Save(SaveKeys.ExtraOfflineHours, 14);
        SaveStore.Save(SaveKeys.ExtraOfflineEarning, 80);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rearming_leaves_just_the_four_latest_reminders()
    {
        Reminders.Rearm(1);
        Reminders.RemindOfFreeChest();
        Reminders.Rearm(2500);

        // The second Rearm replaces the reminders of the first but keeps the chest. Entries are
        // compared in the order of Pending, not by due time, so the chest due in 10 hours comes
        // last. The amount is formatted in the current culture because the reminder's decimal
        // separator follows it.
        Assert.Equal(
            [
                (16, "Beach is closed!", string.Create(CultureInfo.CurrentCulture, $"Safe is full. Collect!!: ${1.44} M")),
                (24, "Boss, we miss you.", "Number of people on the beach : 0"),
                (48, "Beach is closed!", "Number of people on the beach : 0"),
                (10, "You got a free chest", "Daily chest reward is here"),
            ],
            Notifications.Pending.Select(sent => ((int)Math.Round((sent.DueUtc - Clock.UtcNow).TotalHours), sent.Title, sent.Text)));
    }

    [Fact]
    public void Switched_off_they_touch_nothing_and_a_start_clears_what_is_left()
    {
        // Armed while reminders are still on, so that one entry exists which the calls after the
        // switch could wrongly remove or double.
        Reminders.RemindOfFreeChest();
        GameManager.NotificationDurum = 1;
        Reminders.Rearm(2500);
        Reminders.RemindOfFreeChest();
        var chest = Assert.Single(Notifications.Pending);
        Assert.Equal(("4", "icon_2", "icon_3"), (chest.Channel, chest.SmallIcon, chest.Icon));
        Assert.Equal(new NotificationChannel("4", "Chest Channel", "Reminder notifications", 3), Notifications.ChannelOf("4"));

        // The switch is still off here, yet one step with StartFireBase in the scene must empty
        // the list.
        Scene.Add(new SceneObject().With(new StartFireBase()));
        _game.Step();
        Assert.Empty(Notifications.Pending);
    }
}
