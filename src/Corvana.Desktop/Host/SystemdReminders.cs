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

    public void Schedule(IReadOnlyList<Notification> reminders)
    {
        if (reminders.Count == 0) return;
        // A withdrawal that is still under way would take the new timers with it. After one failure the rest would fail too.
        _withdrawal.ContinueWith(_ => reminders.Select(Timer).All(run), TaskScheduler.Default).Wait(Patience);
    }

    /// <summary>Systemd reads "$name" in a command as a variable. Its "%" specifiers it escapes by itself in such a unit.</summary>
    private static string Literal(string text) => text.Replace("$", "$$");

    private string[] Timer(Notification reminder, int number) =>
    [
        "systemd-run", "--user", "--quiet", "--collect", $"--unit={_unitPrefix}{number}", "--description=Corvana reminder",
        string.Create(CultureInfo.InvariantCulture, $"--on-calendar={reminder.DueUtc:yyyy-MM-dd HH:mm:ss} UTC"),
        "--", "notify-send", "--app-name=Corvana",
        Literal($"--category=x-corvana.{reminder.Channel}"),
        Literal($"--icon={Installation.PathOf($"icons/{reminder.Icon}.svg")}"),
        "--", Literal(reminder.Title), Literal(reminder.Text),
    ];
}
