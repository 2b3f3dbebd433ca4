/*
 * Starts and closes engines over one temporary data folder to imitate successive runs of an
 * installed game. The test class is itself the IReminderScheduler handed to the engine, so its two
 * lists show what the operating system would be holding. Time comes from a fake calendar that
 * moves only when a test advances it, which decides whether a reminder counts as displayed or
 * still scheduled.
 */
using Corvana.Desktop;
using Corvana.Desktop.Drawing;
using Corvana.Platform;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Corvana.Tests.Platform.Device;

public sealed class NotificationsTests : IDisposable, IReminderScheduler
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvana-test-");
    private readonly FakeTimeProvider _calendar = new();
    private readonly List<Notification> _withTheSystem = [];
    private readonly List<NotificationChannel> _channelsWithTheSystem = [];

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// Only reminders are cleared; the channels stay listed, so a test can still look at them after
    /// a later start.
    /// </summary>
    void IReminderScheduler.Withdraw() => _withTheSystem.Clear();

    /// <summary>
    /// Adds to what is there instead of replacing it, so handing over twice without a withdrawal
    /// would show up as duplicates.
    /// </summary>
    void IReminderScheduler.Schedule(IReadOnlyList<Notification> reminders, IReadOnlyList<NotificationChannel> channels)
    {
        _withTheSystem.AddRange(reminders);
        _channelsWithTheSystem.AddRange(channels);
    }

    [Fact]
    public void The_system_holds_what_is_still_to_come_from_a_close_until_the_next_start()
    {
        var later = InHours(3);
        using (var engine = Start())
        {
            // The third id, 99, belongs to neither reminder sent here and stands for one that is
            // not known.
            int[] ids = [Notifications.Send(InHours(1)), Notifications.Send(later), 99];
            // Two hours pass the reminder due after one and leave the one due after three.
            _calendar.Advance(TimeSpan.FromHours(2));
            Assert.Equal([NotificationStatus.Displayed, NotificationStatus.Scheduled, NotificationStatus.Unknown], ids.Select(Notifications.StatusOf));
            Assert.Empty(_withTheSystem);
            // Closing is what hands the pending reminders over; until here the system's list has
            // to be empty.
            engine.Close();
        }

        Assert.Equal([later], _withTheSystem);
        using (Start())
        {
            // The new run takes its reminders back from the system, yet still knows them as
            // pending.
            Assert.Empty(_withTheSystem);
            // Clearing the displayed ones must leave the scheduled one alone.
            Notifications.CancelAllDisplayed();
            Assert.Equal([later], Notifications.Pending);
            Notifications.CancelAllScheduled();
            Assert.Empty(Notifications.Pending);
        }
    }

    [Fact]
    public void Channels_are_kept_by_id_from_one_run_to_the_next_and_handed_over_with_the_reminders()
    {
        NotificationChannel chests = new("4", "Chest Channel", "Reminder notifications", 3), quiet = new("quiet", "Quiet", "", 1);
        using (var engine = Start())
        {
            Notifications.Register(new NotificationChannel("4", "Old name", "Old text"));
            Notifications.Register(quiet);
            // Same id as the first registration, so it replaces that one: two channels are handed
            // over, not three.
            Notifications.Register(chests);
            Notifications.Send(InHours(1));
            engine.Close();
        }

        Assert.Equal([chests, quiet], _channelsWithTheSystem);
        // Nothing is registered in this second run, so the channel has to come from what the first
        // one kept.
        using (Start()) Assert.Equal(chests, Notifications.ChannelOf("4"));
    }

    [Fact]
    public void A_garbled_list_is_not_reported_as_a_lost_save()
    {
        // The name has to match the file the engine reads its reminders from, or the garbled text
        // would go unread and the test would pass for nothing.
        File.WriteAllText(Path.Combine(_data.FullName, "Reminders.json"), "{ rubbish");
        using var engine = Start();
        Assert.Empty(Notifications.Pending);
        Assert.False(SaveStore.TryTakeTrouble(out _));
    }

    private Notification InHours(int hours) => new("channel", "Title", "Текст", "icon", _calendar.GetUtcNow().UtcDateTime.AddHours(hours));

    /// <summary>
    /// Folder, calendar and scheduler are the same for each engine a test starts, which is what
    /// makes the second one a continuation of the first.
    /// </summary>
    private Engine Start() => new(new AssetCatalog(), new EngineOptions
    {
        DataFolder = _data.FullName,
        Typesetter = new SkiaTypesetter(),
        Settings = Installation.ReadSettings(),
        Calendar = _calendar,
        ReminderScheduler = this
    });
}
