/*
 * Lets customers play for up to about 900 seconds of game time, then divides each till by the pay
 * for one service and expects a whole number. The beach has 22 stations, so the test runs once
 * with the plain first row and twice with variants, to bring in kinds that the plain row lacks.
 */
using Corvana.Content.Beaches;
using Corvana.Game.Core;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Tests.Content.Scenes;

/// <summary>Every kind of business, bought from the save and left to the customers, serves them and is paid for it.</summary>
public sealed class EveryBusinessServesTests
{
    public static TheoryData<string[]> Variants => new() { Array.Empty<string>(), new[] { nameof(StationKinds.Kaydirak6), nameof(StationKinds.YilbasliAtliKarinca) }, new[] { nameof(StationKinds.Kaydirak5split4) } };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_kind_fills_its_till_with_whole_services(string[] variants)
    {
        var kinds = variants.Select(name => StationKinds.All.Single(kind => kind.Name == name)).ToArray();
        using var beach = new FirstBeach(seed: 4, capacity: 270, loungers: 91, beforeLoading: () => FirstBeach.BuyEverything(),
            row: BeachRows.First with { Variants = kinds });
        var stations = Scene.Components<ServiceStation>().ToArray();
        Assert.Equal(22, stations.Length);
        // Catches a variant that the row names but the beach does not build, which the till check
        // alone would miss.
        Assert.All(kinds, kind => Assert.Contains(stations, station => station.Kind == kind));

        // Nobody carries the tills off, so each holds all that its business has been paid.
        static SahilEklentiler Record(ServiceStation station) => station.Owner.Parent!.Get<SahilEklentiler>();
        while (Clock.Time < 900 && stations.Any(station => Record(station)._toplanmispara == 0)) beach.Run(5);

        foreach (var station in stations)
        {
            var record = Record(station);
            // With an added amount of 10, a first price of 100 and level 1, the base is 10 + 100 ×
            // 1.062 = 116.2, before the income bonus.
            double pay = GameManager.WithIncomeBonus(
                record.MegaUpgradeEklenenPara + (record.kazandirdigi_ilkPara * IntPow.Pow(1.062f, (int)record.Paraartirici)), record.KartYuzdesi);
            double services = record._toplanmispara / pay;
            // A till of 348.6 at 116.2 a service gives 3. The tolerance absorbs the rounding of
            // repeated additions.
            Assert.True(services >= 1 && Math.Abs(services - Math.Round(services)) < 1e-6,
                $"{station.Kind.Name} holds {record._toplanmispara}, which is {services} services of {pay}.");
        }
    }
}
