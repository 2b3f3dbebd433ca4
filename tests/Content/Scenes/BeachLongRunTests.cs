using Corvana.Game.Beach.Customers;
using Corvana.Game.Rewards;
using Corvana.Platform.Time;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Content.Scenes;

/// <summary>
/// The first beach left to run. Here it runs a few minutes; scripts/long-run.sh sets CORVANA_LONG_RUN_SECONDS to run two hours
/// on three seeds at both capacities.
/// </summary>
public sealed class BeachLongRunTests
{
    private static readonly double Seconds = double.TryParse(Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_SECONDS"), out double seconds)
        ? seconds
        : 150;

    public static TheoryData<int, int> Runs => Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_SECONDS") is null
        ? new() { { 1, 20 }, { 2, 270 } }
        : new() { { 1, 20 }, { 2, 20 }, { 3, 20 }, { 1, 270 }, { 2, 270 }, { 3, 270 } };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Nobody_is_stuck_and_the_books_balance(int seed, int capacity)
    {
        using var beach = new FirstBeach(seed, capacity, loungers: capacity > 100 ? 91 : 6);
        Dictionary<insan, (Vector3 Place, double Since)> lastMoves = [];
        HashSet<insan> lying = [];
        int sunbaths = 0, most = 0;
        for (int second = 0; second < Seconds; second++)
        {
            beach.Run(1);
            var present = FirstBeach.Customers;
            Assert.Equal(present.Count(customer => customer.sayimyapildi), AktifinsanSayisi);
            most = Math.Max(most, AktifinsanSayisi);
            foreach (var customer in present)
            {
                if (customer is not { sahilegidiyorum: true, iseBasladim: true }) lying.Remove(customer);
                else if (lying.Add(customer)) sunbaths++;

                bool stands = lastMoves.TryGetValue(customer, out var last) && customer.Owner.DistanceTo(last.Place) < 1;
                if (!stands) lastMoves[customer] = (customer.Owner.Position, Clock.Time);
                else Assert.True(Clock.Time - last.Since < 40, $"Somebody has stood at {last.Place} since {last.Since:F0} s.");
            }

            foreach (var gone in lastMoves.Keys.Where(customer => customer.Owner.IsGone).ToArray()) lastMoves.Remove(gone);
        }

        double fee = GirisUcreti + (GirisUcreti / 100 * PermanentKazanc), lounger = GirisUcreti * 3;
        Assert.Equal(20000 + (fee * SimdiyeKadarKesilenBilet) + ((lounger + (lounger / 100 * (PermanentKazanc + Kartlar.sezlong_kart))) * sunbaths), Para, 1e-6);
        Assert.Equal(SimdiyeKadarKesilenBilet, HizmetverileninsanSayisi + AktifinsanSayisi);
        Assert.True(HizmetverileninsanSayisi > 0);
        Assert.True(most >= Math.Min(capacity, Seconds / 2), $"At most {most} came.");
    }
}
