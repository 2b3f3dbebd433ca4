using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Corvana.Platform.Device;

namespace Corvana.Desktop.Host;

/// <summary>Each reminder becomes a systemd user timer that runs notify-send. Where either is missing, nothing happens.</summary>
/// <param name="run">Runs a command to its end, and tells whether it succeeded.</param>
internal sealed class SystemdReminders(string dataFolder, Func<string[], bool> run) : IReminderScheduler
{
    /// <summary>The longest that a slow system may hold up the game's close.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Each data folder has timers of its own, so that one game never withdraws another's.</summary>
    private readonly string _unitPrefix = $"corvana-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)), 0, 4)}-";

    private Task _withdrawal = Task.CompletedTask;

    public void Withdraw() => _withdrawal = Task.Run(() => run(["systemctl", "--user", "stop", $"{_unitPrefix}*.timer"]));

    public void Schedule(IReadOnlyList<Notification> reminders, IReadOnlyList<NotificationChannel> channels)
    {
        // A channel of no importance is never shown; one that was never registered counts as usual.
        var shown = reminders.Select(reminder => (reminder, Channel: channels.LastOrDefault(channel => channel.Id == reminder.Channel)))
            .Where(each => each.Channel is not { Importance: <= 0 })
            .ToList();
        if (shown.Count == 0) return;
        // A withdrawal that is still under way would take the new timers with it. After one failure the rest would fail too.
        _withdrawal.ContinueWith(_ => shown.Select((each, number) => Timer(each.reminder, each.Channel, number)).All(run), TaskScheduler.Default)
            .Wait(Patience);
    }

    /// <summary>Systemd reads "$name" in a command as a variable. Its "%" specifiers it escapes by itself in such a unit.</summary>
    private static string Literal(string text) => text.Replace("$", "$$");

    /// <summary>The small icon stands for the game in the list, the large one beside the text; the importance is the urgency.</summary>
    private string[] Timer(Notification reminder, NotificationChannel? channel, int number) =>
    [
        "systemd-run", "--user", "--quiet", "--collect", $"--unit={_unitPrefix}{number}", "--description=Corvana reminder",
        string.Create(CultureInfo.InvariantCulture, $"--on-calendar={reminder.DueUtc:yyyy-MM-dd HH:mm:ss} UTC"),
        "--", "notify-send", "--app-name=Corvana",
        Literal($"--category=x-corvana.{reminder.Channel}"),
        $"--urgency={((channel?.Importance ?? NotificationChannel.Usual) < NotificationChannel.Usual ? "low" : "normal")}",
        Literal($"--icon={IconPath(reminder.SmallIcon.Length > 0 ? reminder.SmallIcon : reminder.Icon)}"),
        Literal($"--hint=string:image-path:{IconPath(reminder.Icon)}"),
        Literal($"--hint=string:x-corvana-channel:{channel?.Name ?? reminder.Channel}"),
        "--", Literal(reminder.Title), Literal(reminder.Text),
    ];

    private static string IconPath(string name) => Installation.PathOf($"icons/{name}.svg");
}
