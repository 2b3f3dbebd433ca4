using System.Collections.Concurrent;
using Corvana.Desktop.Host;
using Corvana.Platform.Device;

namespace Corvana.Tests.Desktop.Host;

public class SystemdRemindersTests
{
    private static readonly Notification Awkward = new("4", "--help", "Collect $HOME", "icon_3", new DateTime(2030, 1, 2, 15, 4, 5));

    [Fact]
    public void A_timer_follows_the_withdrawal_that_covers_it_and_its_texts_stay_texts()
    {
        using BlockingCollection<string[]> commands = [];
        var scheduler = new SystemdReminders("/data", commands.TryAdd);
        scheduler.Withdraw();
        scheduler.Schedule([Awkward]);

        var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1)).Token;
        string[] withdrawal = commands.Take(patience), timer = commands.Take(patience);
        Assert.Contains("--unit=" + withdrawal[^1].Replace("*.timer", "0"), timer);
        Assert.Contains("--on-calendar=2030-01-02 15:04:05 UTC", timer);
        Assert.Equal(["--", "--help", "Collect $$HOME"], timer[^3..]);
        Assert.True(File.Exists(timer.Single(argument => argument.StartsWith("--icon=", StringComparison.Ordinal))["--icon=".Length..]));
    }

    [Fact]
    public void A_system_that_never_answers_stops_neither_the_start_nor_the_close()
    {
        var answer = new TaskCompletionSource<bool>();
        var scheduler = new SystemdReminders("/data", _ => answer.Task.Result);
        scheduler.Withdraw();
        scheduler.Schedule([Awkward]);
        answer.SetResult(false);
    }
}
