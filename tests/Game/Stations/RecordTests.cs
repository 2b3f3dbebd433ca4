/*
 * Checks the money side of a business: prices, pay, upgrades, saving and the summary of income.
 * Record builds one business at a chosen place and adds it to the scene; a step then lets it work
 * out its figures, and OpenStation with alinmis makes it an earning one. Pay collects in
 * _toplanmispara through Cashver. A second record of the same kind stands for a restart, since
 * both use the same save keys.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Widgets;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Stations;

public sealed class RecordTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public RecordTests()
    {
        SoundLibrary.AddTo(_engine.Assets);
        // Registered under the bounce path as a still clip, so that a business can get its
        // animator without the game's real assets.
        _engine.Assets.Add<Func<SceneObject, Animator>>(SahilEklentiler.BouncePath, () => _ => new Animator().Add(SahilEklentiler.BounceState, AnimationClip.Still));
        (GameManager.AgeKatlangac, GameManager.AgeNumarasi, GameManager.KazancBooster, GameManager.PermanentKazanc) = (1, 1, 1, 0);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>A business at a place in the buy order, on a beach of its own.</summary>
    public static SahilEklentiler Record(StationKind kind, int place, float seconds = 5, double price = 0)
    {
        var record = new SahilEklentiler(kind.Trade)
        {
            SatinAlimOncesiObjesi = new SceneObject(),
            _kameraOdakNoktasi = new SceneObject(),
            _toplananparatext = new Label(new TextStyle(13, Rgba.White)),
            baslatildigi_ilkSaniye = seconds,
            SonFiyat = price
        };
        var business = new SceneObject(kind.Name, new SceneObject("Model").Hidden(), record.SatinAlimOncesiObjesi).With(record);
        // Empty siblings fill the places before the business, so its index among the children
        // equals its place in the buy order.
        Scene.Add(new SceneObject("Businesses", [.. Enumerable.Range(0, place).Select(_ => new SceneObject()), business]));
        return record;
    }

    [Theory]
    [InlineData(1, 1, 1, 6000, 120000)]
    [InlineData(1, 4, 2, 6000, 240000)]
    [InlineData(2, 10, 1, 3500000, 70000000)]
    [InlineData(6, 1, 1, 4624999776256, 92499995525120)]
    [InlineData(7, 1, 1, 1.0215e15, 2.043e16)]
    [InlineData(12, 1, 1, 1e6, 2e7)]
    public void Prices_follow_the_place_in_the_buy_order(int place, float multiplier, int age, double price, double manager)
    {
        (GameManager.AgeKatlangac, GameManager.AgeNumarasi) = (multiplier, age);
        var record = Record(StationKinds.Cafe1Bolge, place, price: 1e6);
        // In these rows the manager costs 20 times the price times the age: 6000 × 20 × 2 = 240000
        // in the second. The price passed in gives way to a computed one at the early places,
        // while place 12 keeps its 1e6.
        Assert.Equal((price, manager), (record.SonFiyat, record.ManagerFiyat));
    }

    [Fact]
    public void The_worked_figures_come_out_exactly_and_a_restart_pays_the_same()
    {
        var record = Record(StationKinds.Dondurmaci1, place: 1);
        _engine.Step();
        Assert.Equal(1106.5088781, record.kazandirdigi_ilkPara, 7);
        Assert.Equal(181.8181779, record.BolgeParaartiriciupgfiyat, 7);
        Assert.Equal(340.9090835, record.BolgeProccessupgfiyat, 7);
        // Before it is opened a business has no earnings and lacks the shop tag.
        Assert.Equal((0, false), (record.SonKazandirdigiPara, record.Owner.Tag == SahilEklentiler.Dukkan));

        Scene.Add(SoundService.Build());
        record.OpenStation();
        record.alinmis = true;
        Assert.Equal(("Dukkan1", 1), (record.Owner.Name, GameManager.AcilanToplamBolge));
        GameManager.SimdiyeKadarKazanilanPara = 0;
        record.Cashver();
        // Pay is 10 plus the first pay times about 1.062 to the power of the level. At level 1
        // that is 10 + 1106.5088781 × 1.062 ≈ 1185.11.
        Assert.Equal(1185.1124687, record._toplanmispara, 7);
        GameManager.PermanentKazanc = 120;
        record.Cashver();
        // A permanent bonus of 120 multiplies the pay by 2.2, and 1185.1124687 × 2.2 =
        // 2607.2474311. The second payment is added to the first.
        Assert.Equal(1185.1124687 + 2607.2474311, record._toplanmispara, 6);
        Assert.Equal(record._toplanmispara, GameManager.SimdiyeKadarKazanilanPara);
        record.SuanNeKazandiriyor();
        // The rate is per second: one payment divided by the 5 seconds that a service takes.
        Assert.Equal(2607.2474311 / 5, record.SonKazandirdigiPara, 6);

        // Money left in the till is not kept; what a manager empties is kept as nothing.
        var again = Record(StationKinds.Dondurmaci1, place: 1);
        _engine.Step();
        // The purchase is read back from the save, but the till starts empty.
        Assert.Equal((0, "$0.00", true), (again._toplanmispara, again._toplananparatext.Text, again.alinmis));
        again.Cashver();
        Assert.Equal(2607.2474311, again._toplanmispara, 6);
        again._toplanmispara = 0;
        // Stores the till and refreshes its label, so the zero set above reaches both.
        again.Parayi0la();
        Assert.Equal((0, "$0.00"), (SaveStore.Load(SaveKeys.BolgeToplanmisPara(7)), again._toplananparatext.Text));
    }

    [Fact]
    public void Upgrades_raise_the_levels_and_a_mega_upgrade_adds_the_present_pay()
    {
        var record = Record(StationKinds.Dondurmaci1, place: 1);
        _engine.Step();
        Scene.Add(SoundService.Build());
        record.OpenStation();
        record.alinmis = true;

        record.BolgeCesitlilikAyarlandi(5);
        record.BolgeBeklemeAyarlandi();
        // Five levels on top of the first make 6, and one step of the waiting upgrade adds 0.01.
        // The 7 is the number under which this kind is saved.
        Assert.Equal((6f, 1.01f), (SaveStore.Load(SaveKeys.BolgeParaartirici(7)), SaveStore.Load(SaveKeys.BolgeProccess(7))));
        // The divisor is added up in floats because the comparison is exact and 1.01 as a double
        // would give another result.
        Assert.Equal(5 / (1f + 0.01f), record.BirislemKacSaniyeSuruyor);
        Kartlar.dondurma_kart = 25;
        // The pay formula at level 6, before the card's 25 per cent is applied.
        double pay = 10 + (record.kazandirdigi_ilkPara * Math.Pow(1.062000036239624, 6));
        record.Cashver();
        Assert.Equal(pay * 1.25, record._toplanmispara, 6);

        record.istasyonMegaUpgradeAyarlandi(2);
        // The added sum equals a whole payment at the present level with the card included, not
        // the bare formula.
        Assert.Equal(pay * 1.25, record.MegaUpgradeEklenenPara, 6);
        Assert.Equal(4, SaveStore.Load(SaveKeys.BolgeMegaKazancKacX(7)));
        Assert.Equal(record.MegaUpgradeEklenenPara, SaveStore.Load(SaveKeys.BolgeMegaUpgradeEklenenPara(7)), 9);
    }

    [Fact]
    public void Once_a_minute_the_snapshot_sums_the_income_and_a_second_later_names_the_top_earner()
    {
        Scene.Add(SoundService.Build());
        var (cafe, hotel) = (Record(StationKinds.Cafe1Bolge, place: 1), Record(StationKinds.Otel1Bolge, place: 2));
        Scene.Add(new SceneObject().With(new KazancHesapla()));
        _engine.Step();
        foreach (var record in (SahilEklentiler[])[cafe, hotel]) { record.OpenStation(); record.alinmis = true; }
        (GameManager.EnCokKazandiranisletme, GameManager.NotificationDurum) = ("none yet", 1);
        _engine.Run(59.9);
        Assert.Equal(0, GameManager.kazanchesaplaparasi);
        _engine.Run(0.15);
        // Brings each business's own rate up to date, so that their sum can be compared with the
        // snapshot.
        hotel.SuanNeKazandiriyor();
        cafe.SuanNeKazandiriyor();
        Assert.Equal(cafe.SonKazandirdigiPara + hotel.SonKazandirdigiPara, GameManager.kazanchesaplaparasi);
        Assert.Equal(GameManager.kazanchesaplaparasi, SaveStore.Load(SaveKeys.SecondlyCash), 9);
        _engine.Run(0.8);
        // About 60.9 seconds have passed: the sum is already taken, but the name still holds the
        // marker set before the run. The next 0.2 seconds pass the 61-second mark.
        Assert.Equal("none yet", GameManager.EnCokKazandiranisletme);
        _engine.Run(0.2);
        Assert.Equal(hotel._BolgeName, GameManager.EnCokKazandiranisletme);
    }
}
