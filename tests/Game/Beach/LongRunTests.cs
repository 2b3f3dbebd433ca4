using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Platform.Time;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class LongRunTests
{
    [Theory]
    [InlineData(1, 20, 3)]
    [InlineData(2, 270, 40)]
    public void After_half_an_hour_nobody_is_stuck_and_the_books_balance(int seed, int capacity, int loungers)
    {
        using var beach = new BareBeach(seed);
        (GuideDone, insanlargelebilir, SahilKapasitesi, SezlongTipi, PermanentAdvertising) = (1, true, capacity, loungers, 100);
        beach.Open();

        Dictionary<insan, (Vector3 Place, double Since)> lastMoves = [];
        HashSet<insan> lying = [];
        int sunbaths = 0;
        for (int second = 0; second < 1800; second++)
        {
            if (second % 30 == 0) BareBeach.Place(Ground.At(30, 5), byBoat: true);
            beach.Run(1);
            var present = BareBeach.Customers;
            Assert.Equal(present.Count(customer => customer.sayimyapildi), AktifinsanSayisi);
            Assert.Equal(loungers, BareBeach.FreeLoungers + present.Count(customer => customer.sahilegidiyorum));

            foreach (var customer in present)
            {
                if (customer is not { sahilegidiyorum: true, iseBasladim: true }) lying.Remove(customer);
                else if (lying.Add(customer)) sunbaths++;

                bool stands = lastMoves.TryGetValue(customer, out var last) && customer.Owner.DistanceTo(last.Place) < 1;
                if (!stands) lastMoves[customer] = (customer.Owner.Position, Clock.Time);
                else Assert.True(Clock.Time - last.Since < 40, $"Somebody is stuck at {last.Place}.");
            }
        }

        Assert.True(HizmetverileninsanSayisi > 3 * capacity);
        Assert.Equal(SimdiyeKadarKesilenBilet, HizmetverileninsanSayisi + AktifinsanSayisi);
        Assert.Equal(20000 + (520 * (SimdiyeKadarKesilenBilet + (3 * sunbaths))), Para);

        GuideDone = 0;
        beach.RunUntil(() => Clock.Frame % 60 == 0 && BareBeach.Customers.Length == 0, atMost: 1800);
        Assert.Equal((0, loungers), (AktifinsanSayisi, BareBeach.FreeLoungers));
    }
}
