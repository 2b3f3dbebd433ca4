using static Corvana.Content.Beaches.Lot;
using static Corvana.Content.Beaches.Venue;

namespace Corvana.Content.Beaches;

public static class BeachRows
{
    public static BeachRow First { get; } = new(1, new BeachLayout(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), FirstCafe],
                Middle: [Garden(14), Square, DressingCabins, FirstIceCream],
                Shore: [Harbour, Trampoline, Tower, Gap(8), FirstSlide]) { LoungersAt = 0.655f },
            new(38,
                Town: [FirstHotel, Garden(), FirstGiftShop],
                Middle: [Lane, Volleyball, SecondIceCream],
                Shore: [Gap(5), PierJump, Gap(3), Canoes]),
            new(38,
                Town: [SecondCafe, Garden(), Market],
                Middle: [Lane, Carousel, ThirdIceCream],
                Shore: [SecondSlide, Gap(4), BananaRide]),
            new(42,
                Town: [SecondHotel, Garden(), ThirdCafe],
                Middle: [Lane, Jacuzzi, SecondGiftShop, Lane],
                Shore: [Gap(23), ThirdSlide]) { LoungersAt = 0.3f }
        ],
        [
            FirstSlide, DressingCabins, FirstIceCream, FirstCafe, Trampoline,
            FirstGiftShop, PierJump, Volleyball, SecondIceCream, Canoes, FirstHotel,
            SecondSlide, Market, SecondCafe, Carousel, BananaRide, ThirdIceCream,
            SecondGiftShop, Jacuzzi, ThirdCafe, ThirdSlide, SecondHotel
        ]));

    public static IReadOnlyList<BeachRow> All { get; } = [First];
}
