using System.Globalization;
using Corvana.Content.Beaches;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Content.Scenes;

/// <summary>
/// Every beach left to run, the first also empty of businesses, and each with all of them bought and managed, at the
/// slowest service and at a very fast one. Here each runs a few minutes; scripts/long-runs sets CORVANA_LONG_RUN_SECONDS
/// to run them eight hours, and CORVANA_LONG_RUN_CASE to run one case alone, so that the cases can share the machine's
/// cores.
/// </summary>
public sealed class BeachLongRunTests
{
    /// <summary>What stands on the beach: nothing, or every business with its manager at a speed level and bonus.</summary>
    public enum Resort { Empty, Slowest, Fastest }

    private static readonly double? LongSeconds = double.TryParse(Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_SECONDS"), out double seconds)
        ? seconds
        : null;

    /// <summary>The eleven beaches by number, and the events' beaches by their scenes.</summary>
    public static string[] Beaches => [.. BeachRows.All.Select(row => row.Number.ToString(CultureInfo.InvariantCulture)), .. EventRows.All.Select(row => row.Scene)];

    public static TheoryData<string, int, int, Resort> Runs
    {
        get
        {
            List<(string Beach, int Seed, int Capacity, Resort Resort)> all =
            [
                ("1", 1, 20, Resort.Empty), ("1", 2, 20, Resort.Empty), ("1", 1, 270, Resort.Empty), ("1", 2, 270, Resort.Empty),
                .. Beaches.SelectMany(beach => new[] { (beach, 1, 270, Resort.Slowest), (beach, 2, 270, Resort.Fastest) }),
            ];
            // The short form: the first beach in all its forms, and every other beach full at either speed in turn.
            if (LongSeconds is null) all = [.. all.Where((run, index) => run.Beach == "1" || index % 2 == Array.IndexOf(Beaches, run.Beach) % 2)];
            string? only = Environment.GetEnvironmentVariable("CORVANA_LONG_RUN_CASE");
            var runs = new TheoryData<string, int, int, Resort>();
            foreach (var run in all.Where(run => only is null || only == $"{run.Beach},{run.Seed},{run.Capacity},{run.Resort}"))
            {
                runs.Add(run.Beach, run.Seed, run.Capacity, run.Resort);
            }

            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Nobody_is_stuck_no_queue_freezes_and_the_books_balance(string beach, int seed, int capacity, Resort resort)
    {
        using var resortBeach = int.TryParse(beach, out int number)
            ? new FirstBeach(seed, capacity, loungers: capacity > 100 ? 91 : 6, beforeLoading: () => Open(resort), beach: number)
            : new FirstBeach(seed, capacity, loungers: capacity > 100 ? 91 : 6, beforeLoading: () => Open(resort), scene: beach);
        Assert.Equal(number > 0 ? SceneNames.Beach(number) : beach, Scene.Name);
        var stations = Scene.Components<ServiceStation>().Where(station => station.Owner.IsActiveInScene).ToArray();
        Assert.Equal(resort == Resort.Empty ? 0 : 22, stations.Length);
        Dictionary<insan, (Vector3 Place, double Since)> lastMoves = [];
        Dictionary<ServiceStation, (string State, double Since)> lastTurns = [];
        HashSet<insan> lying = [], fled = [];
        // A full resort keeps its customers long enough that the first leave only after some minutes.
        // Five minutes: the first customers have then done all that they came for, and some have gone home. The other
        // beaches run two, enough to fill them and set every business to work.
        double runFor = LongSeconds ?? (beach == "1" ? 300 : 120);
        int sunbaths = 0, most = 0;
        for (int second = 0; second < runFor; second++)
        {
            resortBeach.Run(1);
            var present = FirstBeach.Customers;
            Assert.Equal(present.Count(customer => customer.sayimyapildi), AktifinsanSayisi);
            most = Math.Max(most, AktifinsanSayisi);

            // Those in a queue or a slot stand as long as the business makes them; it is the business that must move on.
            HashSet<insan> waiting = [];
            foreach (var station in stations)
            {
                waiting.UnionWith(station.insan);
                waiting.UnionWith(station.Slots.Select(slot => slot._insan).OfType<insan>());
                string state = string.Join(",", station.Slots.Select(slot => slot._insan?.GetHashCode()))
                    + ";" + station.insan.FirstOrDefault()?.GetHashCode();
                if (station.insan.Count == 0 || !lastTurns.TryGetValue(station, out var last) || last.State != state) lastTurns[station] = (state, Clock.Time);
                else Assert.True(Clock.Time - last.Since < 90, $"The queue of {station.Kind.Name} has not moved since {last.Since:F0} s.");
            }

            foreach (var customer in present)
            {
                if (customer.hizmetedilmedi) fled.Add(customer);
                if (customer is not { sahilegidiyorum: true, iseBasladim: true }) lying.Remove(customer);
                else if (lying.Add(customer)) sunbaths++;

                bool stands = lastMoves.TryGetValue(customer, out var last) && customer.Owner.DistanceTo(last.Place) < 1
                    && !waiting.Contains(customer);
                if (!stands) lastMoves[customer] = (customer.Owner.Position, Clock.Time);
                else Assert.True(Clock.Time - last.Since < 40, $"Somebody has stood at {last.Place} since {last.Since:F0} s.");
            }

            foreach (var gone in lastMoves.Keys.Where(customer => customer.Owner.IsGone).ToArray()) lastMoves.Remove(gone);
        }

        // What the gate and the loungers took went straight in; what the businesses earned lies in their tills, is being carried
        // or has been paid in, and was counted in the lifetime earnings once when it was earned and once when it came in.
        double fee = GirisUcreti + (GirisUcreti / 100 * PermanentKazanc), lounger = GirisUcreti * 3;
        double delivered = Para - 20000 - (fee * SimdiyeKadarKesilenBilet)
            - ((lounger + (lounger / 100 * (PermanentKazanc + Kartlar.sezlong_kart))) * sunbaths);
        double earned = SimdiyeKadarKazanilanPara - (GirisUcreti * (SimdiyeKadarKesilenBilet + sunbaths)) - delivered;
        double held = stations.Sum(station => station.Owner.Parent!.Get<SahilEklentiler>()._toplanmispara)
            + Scene.Components<ManagerSystem>().Sum(manager => manager._yanimdakiPara) + Scene.Components<ManagerLeader>().Sum(head => head._yanimdakiPara);
        Assert.Equal(earned, held + delivered, Math.Max(1e-6, earned * 1e-12));
        if (resort == Resort.Empty) Assert.Equal(0, delivered, 1e-6);
        else Assert.True(delivered > 0, "No manager paid anything in.");
        // Some flee unserved when somebody drowns; one who was near the gate is counted out as soon as it turns.
        int fledOut = fled.Count(customer => customer.Owner.IsGone || !customer.sayimyapildi);
        Assert.Equal(SimdiyeKadarKesilenBilet, HizmetverileninsanSayisi + AktifinsanSayisi + BogulaninsanSayisi + fledOut);
        Console.WriteLine($"{resort} beach {beach} of {capacity}, seed {seed}, after {runFor} s: served {HizmetverileninsanSayisi}, present {AktifinsanSayisi}, drowned {BogulaninsanSayisi}, fled {fledOut}, tickets {SimdiyeKadarKesilenBilet}, most at once {most}, earned by the businesses {earned:G4}, paid in by managers {delivered:G4}");
        if (resort == Resort.Empty || LongSeconds is not null) Assert.True(HizmetverileninsanSayisi > 0);
        Assert.True(most >= Math.Min(capacity, runFor / 2), $"At most {most} came.");
    }

    /// <summary>
    /// The slowest is a new business without any bonus; the fastest is at the speed level at which the upgrade panel stops
    /// adding its bonus levels, with the permanent speed bonus at its most.
    /// </summary>
    private static void Open(Resort resort)
    {
        if (resort == Resort.Empty) return;
        FirstBeach.BuyEverything(managers: true, speed: resort == Resort.Fastest ? 40 : 1);
        SaveStore.Save(PermanentUpgradeKeys.Proccess.Percent, PermanentProccess = resort == Resort.Fastest ? 140 : 0);
    }
}
