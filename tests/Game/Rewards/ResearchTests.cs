/*
 * Checks research trips, whose length and price grow with the number already made, and the
 * parchments, whose points add up to bonuses. The expected values are written out by hand, so a
 * change of balance in TripLength or Parchment has to be repeated here.
 */
using Corvana.Game.Rewards.Research;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Rewards;

public sealed class ResearchTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows fit a shortest time of 1 + (made + 1) / 4 minutes and a longest of 1 + (made + 1) /
    /// 2, in whole numbers. Five trips give 2 and 4, so draws lie from 120 to 239 seconds. The last
    /// row demands that huge counts stop at int.MaxValue instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 60, 15, "1/1")]
    [InlineData(1, 60, 119, 20, "1/2")]
    [InlineData(2, 60, 119, 25, "1/2")]
    [InlineData(3, 120, 179, 30, "2/3")]
    [InlineData(5, 120, 239, 40, "2/4")]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, "536870913/1073741825")]
    public void A_trip_grows_with_the_trips_made(int made, int shortest, int longest, int price, string minutes)
    {
        // The draw is random, so it is repeated to give a value outside the range a chance to
        // appear.
        for (int i = 0; i < 200; i++) Assert.InRange(TripLength.Draw(made), shortest, longest);
        Assert.Equal(price, TripLength.CutShortPrice(made));
        Assert.Equal($"This research takes an avarage of : {minutes} minutes", TripLength.Estimate(made));
    }

    /// <summary>
    /// 90061 seconds are one day, one hour, one minute and one second, and the day is dropped.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(90061, "01:01:01")]
    [InlineData(-30, "00:00:00")]
    public void The_time_left_shows_the_hours_of_the_day_and_never_runs_below_nothing(int seconds, string shown) =>
        Assert.Equal(shown, TripLength.Remaining(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_sixteen_parchments_add_their_points_to_four_bonuses()
    {
        var totals = Parchment.All.GroupBy(p => p.Bonus).ToDictionary(g => g.Key, g => g.Sum(p => p.Points));
        Assert.Equal(40, totals[ParchmentBonus.Proccess]);
        Assert.Equal(52, totals[ParchmentBonus.MusteriHizi]);
        Assert.Equal(84, totals[ParchmentBonus.Kazanc]);
        Assert.Equal(58, totals[ParchmentBonus.ManagerHizi]);
        Assert.Equal("+24% Income Increase", Parchment.Of(12)!.BonusText);
        Assert.Equal("Sirelle Parchment", Parchment.TitleText(17));
    }
}
