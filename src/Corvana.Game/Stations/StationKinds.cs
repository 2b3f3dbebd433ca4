/*
 * Builds the fixed table that tells a ServiceStation which customers to admit, how to serve them
 * and which game-state flag to set. Flags, cards and display names are given as lambdas, so they
 * are evaluated at each call and not when the table is built; the flag's lambda returns a
 * reference, through which a station marks its business as bought. Static initialisers run from
 * top to bottom, so the rows must come before the variants copied from them, and both before the
 * lists. A variant copies its base row and changes only the name, the service and the link back,
 * so it shares the base's destination, category, gate, flag and trade, but its name gives it a
 * queue length of its own.
 */
using static Corvana.Game.Core.GameManager;
using static Corvana.Game.Rewards.Kartlar;
using static Corvana.Game.Stations.Service;
using Category = Corvana.Game.Stations.StationCategory;

namespace Corvana.Game.Stations;

/// <summary>The 22 businesses, and the three variants that stand in for one of them on some beaches.</summary>
public static class StationKinds
{
    // First line: name, destination number, category, pool gate, bought flag.
    // Second line: business number, display name, work difficulty and card; then how it serves.
    public static readonly StationKind
        Kaydirak = new(nameof(Kaydirak), 4, Category.Slide, 7, () => ref KaydirakAlindimi,
            new(1, t => t.Kaydirak1, 2, () => kaydirak_kart) { FixedSeconds = 5 }, Ride(cap: 10) with { RiderStaysInQueue = true }),
        JetSkiMuz = new(nameof(JetSkiMuz), 5, Category.Banana, 7, () => ref JetSkiAlindimi,
            new(2, t => t.muzjetski, 5, () => jetski_kart), Group(4, cap: 13, "JetSkiAnim") with { EndsInSea = true }),
        VoleyBall = new(nameof(VoleyBall), 6, Category.Volleyball, 7, () => ref VoleyBallAlindimi,
            new(3, t => t.voleybol, 4, () => voleybol_kart), Group(2, cap: 11, "Voleybolanim")),
        GiftShop = new(nameof(GiftShop), 7, Category.GiftShop, 3, () => ref GiftShopAlindimi,
            new(4, t => t.giftshop1, 3, () => giftshop_kart), Counter(cap: 7) with { IgnoresTheDistant = true }),
        GiftShop2 = new(nameof(GiftShop2), 8, Category.GiftShop, 3, () => ref GiftShop2Alindimi,
            new(5, t => t.giftshop2, 3, () => giftshop_kart), Counter(cap: 7) with { Distance = 14 }),
        DenizUrunleri = new(nameof(DenizUrunleri), 9, Category.Market, 4, () => ref DenizUrunleriAlindimi,
            new(6, t => t.denizurunleri, 3, () => giftshop_kart), Counter(cap: 8)),
        Dondurmaci1 = new(nameof(Dondurmaci1), 10, Category.IceCream, 4, () => ref DondurmaciAlindimi,
            new(7, t => t.dondurma1, 3, () => dondurma_kart), Counter(cap: 9)),
        Dondurmaci2 = new(nameof(Dondurmaci2), 11, Category.IceCream, 4, () => ref Dondurmaci2Alindimi,
            new(8, t => t.dondurma2, 3, () => dondurma_kart), Counter(cap: 8)),
        Dondurmaci3 = new(nameof(Dondurmaci3), 12, Category.IceCream, 4, () => ref Dondurmaci3Alindimi,
            new(9, t => t.dondurma3, 3, () => dondurma_kart), Counter(cap: 8) with { IgnoresTheDistant = true }),
        Cafe1Bolge = new(nameof(Cafe1Bolge), 13, Category.Cafe, 7, () => ref Cafe1Alindimi,
            new(10, t => t.cafe1, 5, () => cafe_kart), Seats(2, cap: 8)),
        Cafe2Bolge = new(nameof(Cafe2Bolge), 14, Category.Cafe, 6, () => ref Cafe2Alindimi,
            new(11, t => t.cafe2, 5, () => cafe_kart), Seats(3, cap: 11)),
        Cafe3Bolge = new(nameof(Cafe3Bolge), 15, Category.Cafe, 5, () => ref Cafe3Alindimi,
            new(12, t => t.cafe3, 6, () => cafe_kart), Seats(3, cap: 9)),
        Otel1Bolge = new(nameof(Otel1Bolge), 16, Category.Hotel, 9, () => ref Otel1Alindimi,
            new(13, t => t.otel1, 5, () => otel_kart), Seats(4, cap: 14)),
        Otel2Bolge = new(nameof(Otel2Bolge), 17, Category.Hotel, 6, () => ref Otel2Alindimi,
            new(14, t => t.otel2, 6, () => otel_kart), Seats(4, cap: 11)),
        Trambolin = new(nameof(Trambolin), 18, Category.Trampoline, 5, () => ref TrambolinAlindimi,
            new(15, t => t.trambolin, 2, () => trambolin_kart), Ride(cap: 9) with { IsTrampoline = true, MutesBody = true }),
        iskeleatlama = new(nameof(iskeleatlama), 19, Category.Pier, 7, () => ref iskeleAlindimi,
            new(16, t => t.iskele, 2, () => iskele_kart), Ride(cap: 11) with { SettleSeconds = 0.1f }),
        Kaydirak2 = new(nameof(Kaydirak2), 20, Category.Slide, 6, () => ref Kaydirak2Alindimi,
            new(17, t => t.kaydirak2, 2, () => kaydirak_kart), Ride(cap: 10)),
        Kaydirak3 = new(nameof(Kaydirak3), 21, Category.Slide, 6, () => ref Kaydirak3Alindimi,
            new(18, t => t.kaydirak3, 1, () => kaydirak_kart), Ride(cap: 10)),
        Wcler = new(nameof(Wcler), 22, Category.Cabins, 5, () => ref WcAlindimi,
            new(0, t => t.Wcler, 12, () => wc_kart), Seats(3, cap: 11) with { HasNoExit = true }),
        KanoBolge = new(nameof(KanoBolge), 23, Category.Canoes, 6, () => ref KanoAlindimi,
            new(19, t => t.kano, 3, () => jetski_kart), Seats(2, cap: 13) with { HasNoExit = true, EndsInSea = true }),
        AtliKarincaBolge = new(nameof(AtliKarincaBolge), 24, Category.Carousel, 10, () => ref AtliKarincaAlindimi,
            new(20, t => t.atlikarinca, 2, () => atlikarinca_kart), Seats(4, cap: 16) with { Distance = 20, MutesBody = true }),
        JakuziBolge = new(nameof(JakuziBolge), 25, Category.Jacuzzi, 6, () => ref JakuziAlindimi,
            new(21, t => t.jakuzi, 2, () => jakuzi_kart), Seats(4, cap: 11));

    /// <summary>The third slide with three lanes and with four, and the carousel of the New Year beach.</summary>
    public static readonly StationKind
        Kaydirak6 = Kaydirak3.Variant(nameof(Kaydirak6), Ride(cap: 29, lanes: 3) with { Distance = 20, RefusesQuietly = true }),
        Kaydirak5split4 = Kaydirak3.Variant(
            nameof(Kaydirak5split4), Ride(cap: 29, lanes: 4) with { Distance = 30, RefusesQuietly = true }),
        YilbasliAtliKarinca = AtliKarincaBolge.Variant(
            nameof(YilbasliAtliKarinca), AtliKarincaBolge.Service with { RefusesQuietly = true });

    /// <summary>The kinds that are no variants, in the order of their destination numbers.</summary>
    public static IReadOnlyList<StationKind> Businesses { get; } =
    [
        Kaydirak, JetSkiMuz, VoleyBall, GiftShop, GiftShop2, DenizUrunleri, Dondurmaci1, Dondurmaci2,
        Dondurmaci3, Cafe1Bolge, Cafe2Bolge, Cafe3Bolge, Otel1Bolge, Otel2Bolge, Trambolin,
        iskeleatlama, Kaydirak2, Kaydirak3, Wcler, KanoBolge, AtliKarincaBolge, JakuziBolge
    ];

    /// <summary>
    /// Must stay below Businesses and the variants: its initialiser copies them when the class is
    /// first used, and placed higher up it would find them still null and fail. The variants follow
    /// the businesses, at indexes 22 to 24. Names are unique here but destination numbers are not,
    /// since a variant keeps its base's: 21 belongs to Kaydirak3, Kaydirak6 and Kaydirak5split4,
    /// and 24 to both carousels. Look a kind up by name in this list, and by number through
    /// WithDestination.
    /// </summary>
    public static IReadOnlyList<StationKind> All { get; } = [.. Businesses, Kaydirak6, Kaydirak5split4, YilbasliAtliKarinca];

    /// <summary>
    /// Finds the row by arithmetic, not by search: the first number, 4, is taken off and the rest
    /// is the index, so 18 gives 18 − 4 = 14, which is Trambolin. This holds only while the numbers
    /// in Businesses rise by one from row to row without a gap, so a new business goes at the end
    /// with 26, or all rows after it must be renumbered. A number below 4 or above 25 falls outside
    /// the list and throws. The answer is the base kind even where a beach uses a variant: 21 gives
    /// Kaydirak3, never Kaydirak6.
    /// </summary>
    public static StationKind WithDestination(int number) => Businesses[number - Businesses[0].Destination];
}
