using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Progression;

/// <summary>What time away pays, and what a booster's countdown shows, whatever the clock did.</summary>
public sealed class TimeAwayTests
{
    private static readonly DateTime Start = new(2026, 1, 10, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(3600, 3600)]
    [InlineData(20 * 3600, 57600)] // capped at 16 hours
    [InlineData(1e9, 57600)] // a clock set far forward
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(-7200, 0)] // a clock set back
    public void The_paid_seconds_lie_between_nothing_and_the_cap(double away, float paid) =>
        Assert.Equal(paid, OfflineEarnings.PaidSeconds(TimeSpan.FromSeconds(away), extraHours: 14));

    [Theory]
    [InlineData(50, 3600, 80, 324000)]
    [InlineData(-50, 3600, 80, 0)]
    [InlineData(double.NaN, 3600, 80, 0)]
    [InlineData(50, 3600, -500, 180000)]
    public void The_payout_is_never_negative(double perSecond, float seconds, int percent, double payout) =>
        Assert.Equal(payout, OfflineEarnings.Payout(perSecond, seconds, percent), 6);

    [Theory]
    [InlineData(14, 1)]
    [InlineData(15, 3)]
    [InlineData(60, 15)]
    [InlineData(-300, 1)]
    [InlineData(1e10, int.MaxValue / 4)]
    public void The_crowd_that_comes_back_shrinks_with_the_time_away(double minutes, int divisor) =>
        Assert.Equal(divisor, OfflineEarnings.CrowdDivisor(TimeSpan.FromMinutes(minutes)));

    [Theory]
    [InlineData(6330, "01:45:30")]
    [InlineData(57600, "16:00:00")]
    [InlineData(-3, "00:00:00")]
    public void The_time_away_reads_in_hours_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, OfflineEarnings.DisplayTime(seconds));

    [Theory]
    [InlineData(9, 0, "9:59")]
    [InlineData(9, 531, "1:08")]
    [InlineData(3, 239, "0:00")]
    [InlineData(3, 240, "0:00")] // outlasts its shown minutes, and stays at 0:00 rather than going below
    [InlineData(2, 600, "0:00")]
    [InlineData(75, 60, "74:59")] // past the hour
    [InlineData(9, -3600, "9:59")] // a clock set back
    public void A_countdown_runs_from_its_shown_minutes_to_nothing_and_never_below(int shown, double elapsed, string text)
    {
        var booster = new Booster(BoosterKind.Earnings) { TimerPus = Start, KacMinDeger = shown };
        Assert.Equal(text, booster.Countdown(Start.AddSeconds(elapsed)));
        Assert.InRange(booster.MinutesLeft(Start.AddSeconds(elapsed)), 0, shown);
    }

    [Fact]
    public void Ten_more_minutes_count_on_from_the_shown_minutes_even_when_stacked_prizes_outlast_them()
    {
        using var game = new TestEngine();
        var booster = new Booster(BoosterKind.Earnings);
        booster.AddWheelPrize(1, Start);
        booster.AddWheelPrize(3, Start);
        Assert.Equal((360, 4), (booster.KacDakikaMax, booster.KacMinDeger));

        // Five whole minutes in, one past the four shown: 4 - 5 + 10 shown, and the 30 s left and 531 s more.
        booster.AddTenMinutes(Start.AddSeconds(330));
        Assert.Equal((561, 9), (booster.KacDakikaMax, booster.KacMinDeger));
        Assert.Equal(2, GameManager.KazancBooster);
        GameManager.KazancBooster = 1;
    }
}
