/*
 * Checks the systemd commands that SystemdReminders passes to its launcher delegate, without
 * running them. The commands are collected in a blocking queue, because scheduling returns before
 * the launcher has answered and a test must wait for what arrives.
 */
using System.Collections.Concurrent;
using Corvana.Desktop.Host;
using Corvana.Platform.Device;

namespace Corvana.Tests.Desktop.Host;

public class SystemdRemindersTests
{
    /// <summary>
    /// The title looks like an option and the text holds a dollar sign, which systemd would expand
    /// if it were not doubled.
    /// </summary>
    private static readonly Notification Awkward = new("4", "--help", "Collect $HOME", "icon_3", new DateTime(2030, 1, 2, 15, 4, 5), "icon_2");

    /// <summary>
    /// The trailing number is the importance: 0 drops a reminder, 2 makes it low in urgency, and
    /// without one it is normal.
    /// </summary>
    private static readonly NotificationChannel[] Channels = [new("4", "Chest $Channel", "Reminder notifications"), new("none", "Off", "", 0), new("low", "Quiet", "", 2)];

    [Fact]
    public void A_timer_follows_the_withdrawal_that_covers_it_and_its_texts_stay_texts()
    {
        using BlockingCollection<string[]> commands = [];
        var scheduler = new SystemdReminders("/data", commands.TryAdd);
        scheduler.Withdraw();
        scheduler.Schedule([Awkward with { Channel = "none" }, Awkward, Awkward with { Channel = "low" }], Channels);

        var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1)).Token;
        string[] withdrawal = commands.Take(patience), timer = commands.Take(patience);
        // The withdrawal ends in a pattern such as prefix*.timer. A timer must share that prefix,
        // or the next withdrawal would miss it. The dropped reminder takes no number, so the two
        // kept ones are 0 and 1.
        Assert.Contains("--unit=" + withdrawal[^1].Replace("*.timer", "0"), timer);
        Assert.Contains("--on-calendar=2030-01-02 15:04:05 UTC", timer);
        Assert.Equal(["--", "--help", "Collect $$HOME"], timer[^3..]);
        Assert.Contains("--urgency=normal", timer);
        Assert.Contains("--hint=string:x-corvana-channel:Chest $$Channel", timer);
        string small = timer.Single(argument => argument.StartsWith("--icon=", StringComparison.Ordinal))["--icon=".Length..];
        string large = timer.Single(argument => argument.StartsWith("--hint=string:image-path:", StringComparison.Ordinal))["--hint=string:image-path:".Length..];
        Assert.True(File.Exists(small) && File.Exists(large) && small != large, $"{small} and {large}");

        // The channel of no importance is left out; a quiet one is less urgent.
        string[] quiet = commands.Take(patience);
        Assert.Contains("--unit=" + withdrawal[^1].Replace("*.timer", "1"), quiet);
        Assert.Contains("--urgency=low", quiet);
        Assert.False(commands.TryTake(out _, TimeSpan.FromMilliseconds(200)));
    }

    [Fact]
    public void A_system_that_never_answers_stops_neither_the_start_nor_the_close()
    {
        var answer = new TaskCompletionSource<bool>();
        // The launcher blocks until the last line of the test. If Withdraw or Schedule waited for
        // it, that line would never be reached.
        var scheduler = new SystemdReminders("/data", _ => answer.Task.Result);
        scheduler.Withdraw();
        scheduler.Schedule([Awkward], Channels);
        answer.SetResult(false);
    }
}
