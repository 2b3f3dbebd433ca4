/*
 * Plays whole beaches for up to hours of game time and checks after each second that customers
 * keep moving and the counts agree. Play does the work: it opens a beach with obstacles, steps it
 * frame by frame, then stops new arrivals and waits for the last customer to leave. Wander, one
 * per customer, collects the distance walked in each frame and judges it at the end of the second.
 * The text Play returns lets two runs be compared for the same outcome.
 */
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Platform.Navigation;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class LongRunTests
{
    /// <summary>
    /// Two hours on three seeds at the smaller capacity, and half an hour at the larger, which takes a minute an hour. With
    /// CORVANA_LONG_RUN_SECONDS set, the larger runs as long on three seeds as well.
    /// </summary>
    public static TheoryData<int, int, int, int> Runs
    {
        get
        {
            TheoryData<int, int, int, int> runs = new() { { 1, 20, 3, 7200 }, { 2, 20, 3, 7200 }, { 3, 20, 3, 7200 } };
            // An unset variable fails to parse as well, which gives the four default runs; a
            // number gives six.
            if (!int.TryParse(Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_SECONDS"), out int seconds))
            {
                runs.Add(1, 270, 40, 1800);
                return runs;
            }

            foreach (int seed in (int[])[1, 2, 3]) runs.Add(seed, 270, 40, seconds);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Nobody_is_stuck_or_crosses_a_building_and_the_books_balance(int seed, int capacity, int loungers, int seconds)
    {
        Play(seed, capacity, loungers, seconds);
        // At least three full beaches must be served per half hour: 240 customers for a capacity
        // of 20 over 7200 seconds, 810 for 270 over 1800.
        Assert.True(HizmetverileninsanSayisi > 3 * capacity * seconds / 1800);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        string first = Play(3, 270, 40, 300);
        Assert.Equal(first, Play(3, 270, 40, 300));
        // A different seed must give another record, or the equality above would prove nothing.
        Assert.NotEqual(first, Play(4, 270, 40, 300));
    }

    /// <summary>Plays a beach with a kiosk in the way and two figures who stand where the crowd passes.</summary>
    /// <returns>A record of how the beach ended.</returns>
    private static string Play(int seed, int capacity, int loungers, int seconds)
    {
        using var beach = new BareBeach(seed);
        (GuideDone, insanlargelebilir, SahilKapasitesi, SezlongTipi, PermanentAdvertising) = (1, true, capacity, loungers, 100);
        var kiosk = NavigationObstacle.Box(10, 3);
        beach.Open(new SceneObject().At(Ground.At(0, -18)).With(kiosk), Bystander(BareBeach.Gate), Bystander(Ground.At(-20, 0)));

        // Where and when each customer last got a whole unit away from its previous entry.
        Dictionary<insan, (Vector3 Place, double Since)> lastMoves = [];
        Dictionary<insan, Wander> wanders = [];
        HashSet<insan> lying = [];
        int sunbaths = 0;
        for (int second = 0; second < seconds; second++)
        {
            if (second % 30 == 0) BareBeach.Place(Ground.At(30, 5), byBoat: true);
            // Fixed for the whole second, so somebody who arrives during it is followed frame by
            // frame from the next one.
            var present = BareBeach.Customers;
            foreach (var customer in present) wanders.TryAdd(customer, new Wander(customer.Owner.Position));
            for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
            {
                beach.Step();
                foreach (var customer in present)
                {
                    if (customer.Owner.IsGone) continue;
                    Assert.False(kiosk.Covers(customer.Owner.Position), "Somebody walks through the kiosk.");
                    wanders[customer].Step(customer.Owner.Position);
                }
            }

            present = BareBeach.Customers;
            Assert.Equal(present.Count(customer => customer.sayimyapildi), AktifinsanSayisi);
            // A lounger is taken from the moment a customer sets out for it, not just while
            // somebody lies there.
            Assert.Equal(loungers, BareBeach.FreeLoungers + present.Count(customer => customer.sahilegidiyorum));

            foreach (var customer in present)
            {
                // Add succeeds once per sunbath, and removal when it ends lets the same customer's
                // next one count again.
                if (customer is not { sahilegidiyorum: true, iseBasladim: true }) lying.Remove(customer);
                else if (lying.Add(customer)) sunbaths++;

                bool stands = lastMoves.TryGetValue(customer, out var last) && customer.Owner.DistanceTo(last.Place) < 1;
                // Anything under one unit keeps the old entry, so slow drifting adds up. Lying and
                // swimming also stand still, and must stay below the 40 seconds.
                if (!stands) lastMoves[customer] = (customer.Owner.Position, Clock.Time);
                else Assert.True(Clock.Time - last.Since < 40, $"Somebody is stuck at {last.Place}.");
                // Newcomers of this second have no Wander yet and are skipped.
                if (wanders.TryGetValue(customer, out var wander)) Assert.True(wander.EndSecond() < 3, $"Somebody jitters at {customer.Owner.Position}.");
            }
        }

        Assert.Equal(SimdiyeKadarKesilenBilet, HizmetverileninsanSayisi + AktifinsanSayisi);
        // A ticket brings 520 and a sunbath 1560. Ten tickets and four sunbaths make 520 * 22 =
        // 11440, so 31440 in all.
        Assert.Equal(20000 + (520 * (SimdiyeKadarKesilenBilet + (3 * sunbaths))), Para);
        string record = string.Join(' ', [Para, Reputation, HizmetverileninsanSayisi, .. BareBeach.Customers.Select(c => c.Owner.Position)]);

        GuideDone = 0;
        // The frame test comes first, so the customers are looked up on one frame in 60.
        beach.RunUntil(() => Clock.Frame % 60 == 0 && BareBeach.Customers.Length == 0, atMost: 1800);
        Assert.Equal((0, loungers), (AktifinsanSayisi, BareBeach.FreeLoungers));
        return record;
    }

    /// <summary>
    /// An agent without a destination, which the crowd has to get round.
    /// </summary>
    private static SceneObject Bystander(Vector3 point) =>
        new SceneObject().At(point + new Vector3(0, Ground.PersonOffset, 0)).With(new NavigationAgent { BaseOffset = Ground.PersonOffset });

    /// <summary>Tells shuffling on the spot from walking: the seconds in a row in which one went far but got nowhere.</summary>
    private sealed class Wander(Vector3 start)
    {
        private Vector3 _from = start, _last = start;
        private float _walked;
        private int _restless;

        /// <summary>
        /// The right side is evaluated before either field changes, so the distance is measured
        /// from the previous position.
        /// </summary>
        public void Step(Vector3 position) => (_walked, _last) = (_walked + Vector3.Distance(_last, position), position);

        public int EndSecond()
        {
            // Walking 3 units to end 0.5 from the start is restless, as 0.5 is under 0.75. Half a
            // unit or less walked counts as standing, and one calm second resets the row.
            bool isRestless = _walked > 0.5f && Vector3.Distance(_from, _last) < 0.25f * _walked;
            (_restless, _from, _walked) = (isRestless ? _restless + 1 : 0, _last, 0);
            return _restless;
        }
    }
}
