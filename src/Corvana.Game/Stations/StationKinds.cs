using static Corvana.Game.Core.GameManager;
using Category = Corvana.Game.Stations.StationCategory;

namespace Corvana.Game.Stations;

/// <summary>The 22 businesses, and the three variants that stand in for one of them on some beaches.</summary>
public static class StationKinds
{
    // Name, destination number, category, pool gate, bought flag.
    public static readonly StationKind
        Kaydirak = new(nameof(Kaydirak), 4, Category.Slide, 7, () => ref KaydirakAlindimi),
        JetSkiMuz = new(nameof(JetSkiMuz), 5, Category.Banana, 7, () => ref JetSkiAlindimi),
        VoleyBall = new(nameof(VoleyBall), 6, Category.Volleyball, 7, () => ref VoleyBallAlindimi),
        GiftShop = new(nameof(GiftShop), 7, Category.GiftShop, 3, () => ref GiftShopAlindimi),
        GiftShop2 = new(nameof(GiftShop2), 8, Category.GiftShop, 3, () => ref GiftShop2Alindimi),
        DenizUrunleri = new(nameof(DenizUrunleri), 9, Category.Market, 4, () => ref DenizUrunleriAlindimi),
        Dondurmaci1 = new(nameof(Dondurmaci1), 10, Category.IceCream, 4, () => ref DondurmaciAlindimi),
        Dondurmaci2 = new(nameof(Dondurmaci2), 11, Category.IceCream, 4, () => ref Dondurmaci2Alindimi),
        Dondurmaci3 = new(nameof(Dondurmaci3), 12, Category.IceCream, 4, () => ref Dondurmaci3Alindimi),
        Cafe1Bolge = new(nameof(Cafe1Bolge), 13, Category.Cafe, 7, () => ref Cafe1Alindimi),
        Cafe2Bolge = new(nameof(Cafe2Bolge), 14, Category.Cafe, 6, () => ref Cafe2Alindimi),
        Cafe3Bolge = new(nameof(Cafe3Bolge), 15, Category.Cafe, 5, () => ref Cafe3Alindimi),
        Otel1Bolge = new(nameof(Otel1Bolge), 16, Category.Hotel, 9, () => ref Otel1Alindimi),
        Otel2Bolge = new(nameof(Otel2Bolge), 17, Category.Hotel, 6, () => ref Otel2Alindimi),
        Trambolin = new(nameof(Trambolin), 18, Category.Trampoline, 5, () => ref TrambolinAlindimi),
        iskeleatlama = new(nameof(iskeleatlama), 19, Category.Pier, 7, () => ref iskeleAlindimi),
        Kaydirak2 = new(nameof(Kaydirak2), 20, Category.Slide, 6, () => ref Kaydirak2Alindimi),
        Kaydirak3 = new(nameof(Kaydirak3), 21, Category.Slide, 6, () => ref Kaydirak3Alindimi),
        Wcler = new(nameof(Wcler), 22, Category.Cabins, 5, () => ref WcAlindimi),
        KanoBolge = new(nameof(KanoBolge), 23, Category.Canoes, 6, () => ref KanoAlindimi),
        AtliKarincaBolge = new(nameof(AtliKarincaBolge), 24, Category.Carousel, 10, () => ref AtliKarincaAlindimi),
        JakuziBolge = new(nameof(JakuziBolge), 25, Category.Jacuzzi, 6, () => ref JakuziAlindimi);

    /// <summary>The third slide with three lanes and with four, and the carousel of the New Year beach.</summary>
    public static readonly StationKind
        Kaydirak6 = Kaydirak3.Variant(nameof(Kaydirak6)),
        Kaydirak5split4 = Kaydirak3.Variant(nameof(Kaydirak5split4)),
        YilbasliAtliKarinca = AtliKarincaBolge.Variant(nameof(YilbasliAtliKarinca));

    /// <summary>The kinds that are no variants, in the order of their destination numbers.</summary>
    public static IReadOnlyList<StationKind> Businesses { get; } =
    [
        Kaydirak, JetSkiMuz, VoleyBall, GiftShop, GiftShop2, DenizUrunleri, Dondurmaci1, Dondurmaci2,
        Dondurmaci3, Cafe1Bolge, Cafe2Bolge, Cafe3Bolge, Otel1Bolge, Otel2Bolge, Trambolin,
        iskeleatlama, Kaydirak2, Kaydirak3, Wcler, KanoBolge, AtliKarincaBolge, JakuziBolge
    ];

    public static IReadOnlyList<StationKind> All { get; } = [.. Businesses, Kaydirak6, Kaydirak5split4, YilbasliAtliKarinca];

    public static StationKind WithDestination(int number) => Businesses[number - Businesses[0].Destination];
}
