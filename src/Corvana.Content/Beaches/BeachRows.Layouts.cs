/*
 * Holds ten beach layouts as plain data, from which the BeachPlan constructor works out
 * coordinates. It walks the stretches from left to right and spreads the lots of the town, middle
 * and shore rows over each stretch's width, then looks up each venue of the buy order among those
 * lots and places the loungers last, on whatever sand is still free. A venue therefore has to
 * stand in exactly one lot, and a row must fit its stretch, or the constructor throws. Nothing is
 * cached: each read of a property builds a new layout with new arrays.
 */
using static Corvana.Content.Beaches.Lot;
using static Corvana.Content.Beaches.Venue;

namespace Corvana.Content.Beaches;

// Where each business stands on the later beaches, and the order in which they are bought. The first beach's is in its row.
public static partial class BeachRows
{
    /// <summary>
    /// The widths 60, 38, 38 and 42 put the stretches at x from −60 to 0, 0 to 38, 38 to 76 and 76
    /// to 118. BeachPlan.SwimBounds takes the smallest of 38 / 1, 76 / 2 and 118 / 3, so swimmers
    /// reach 38 further with each cleared area; narrowing any litter stretch can lower that. The
    /// buy order runs 5, 6, 6 and 5 venues, in step with the stretches they stand in.
    /// </summary>
    private static BeachLayout Layout2 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), ThirdIceCream],
                Middle: [Garden(14), Square, FirstIceCream, SecondIceCream],
                Shore: [Harbour, SecondSlide, Tower, Gap(8), PierJump]) { LoungersAt = 0.655f },
            new(38,
                Town: [Garden(), Market, FirstHotel],
                Middle: [Lane, SecondGiftShop, Carousel],
                Shore: [Gap(5), Trampoline, Gap(3), FirstSlide]) { LoungersAt = 0.35f },
            new(38,
                Town: [Jacuzzi, SecondHotel, Garden()],
                Middle: [SecondCafe, Lane, ThirdCafe],
                Shore: [Canoes, Gap(4), ThirdSlide]),
            new(42,
                Town: [Garden(), Volleyball, DressingCabins],
                Middle: [FirstCafe, Lane, FirstGiftShop, Lane],
                Shore: [BananaRide, Gap(23)]) { LoungersAt = 0.7f }
        ],
        [
            FirstIceCream, SecondSlide, ThirdIceCream, PierJump, SecondIceCream,
            Market, FirstSlide, Trampoline, SecondGiftShop, Carousel, FirstHotel,
            SecondHotel, Canoes, SecondCafe, ThirdCafe, ThirdSlide, Jacuzzi,
            DressingCabins, BananaRide, FirstGiftShop, FirstCafe, Volleyball
        ]);

    /// <summary>
    /// A row's spare width is divided by the number of its lots, gaps included, with half a share
    /// at either end. So a Gap at the end of a shore row, as in the second stretch, pushes both
    /// plots to the left, and adding or removing one moves every lot in that row. That stretch
    /// leaves LoungersAt at 0.5, which gathers its loungers around x = 19.
    /// </summary>
    private static BeachLayout Layout3 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), SecondIceCream],
                Middle: [Garden(14), Square, SecondCafe, SecondGiftShop],
                Shore: [Harbour, Canoes, Tower, Gap(8), Trampoline]) { LoungersAt = 0.655f },
            new(38,
                Town: [SecondHotel, Garden(), FirstIceCream],
                Middle: [Lane, Volleyball, Carousel],
                Shore: [FirstSlide, Gap(4), SecondSlide, Gap(4)]),
            new(38,
                Town: [Market, Garden(), FirstHotel],
                Middle: [Lane, FirstCafe, ThirdCafe],
                Shore: [PierJump, Gap(4), ThirdSlide]) { LoungersAt = 0.7f },
            new(42,
                Town: [Jacuzzi, Garden(), DressingCabins],
                Middle: [FirstGiftShop, Lane, ThirdIceCream, Lane],
                Shore: [Gap(23), BananaRide]) { LoungersAt = 0.3f }
        ],
        [
            SecondGiftShop, Canoes, SecondIceCream, SecondCafe, Trampoline,
            Carousel, SecondHotel, FirstIceCream, Volleyball, SecondSlide, FirstSlide,
            Market, FirstCafe, FirstHotel, ThirdCafe, ThirdSlide, PierJump,
            BananaRide, Jacuzzi, DressingCabins, ThirdIceCream, FirstGiftShop
        ]);

    /// <summary>
    /// Centre, Gate, Harbour and Tower must each occur once in the whole layout, because BeachPlan
    /// fetches them with Single and throws on none or two. Venues may swap places freely between
    /// lots that have the width for them, but one that changes stretch has to move in the buy order
    /// too, to keep it stretch by stretch.
    /// </summary>
    private static BeachLayout Layout4 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), Volleyball],
                Middle: [Square, Garden(14), Carousel, SecondCafe],
                Shore: [Harbour, PierJump, Tower, Gap(8), FirstSlide]) { LoungersAt = 0.655f },
            new(38,
                Town: [DressingCabins, Garden(), ThirdCafe],
                Middle: [SecondGiftShop, Lane, FirstCafe],
                Shore: [Trampoline, Gap(4), Canoes, Gap(4)]) { LoungersAt = 0.35f },
            new(38,
                Town: [SecondHotel, Garden(), FirstIceCream],
                Middle: [Lane, Market, ThirdIceCream],
                Shore: [BananaRide, Gap(4), SecondSlide]) { LoungersAt = 0.4f },
            new(42,
                Town: [FirstGiftShop, Garden(), FirstHotel],
                Middle: [Lane, SecondIceCream, Jacuzzi, Lane],
                Shore: [Gap(23), ThirdSlide]) { LoungersAt = 0.3f }
        ],
        [
            Volleyball, Carousel, FirstSlide, PierJump, SecondCafe,
            ThirdCafe, FirstCafe, SecondGiftShop, Trampoline, Canoes, DressingCabins,
            Market, ThirdIceCream, SecondHotel, FirstIceCream, SecondSlide, BananaRide,
            Jacuzzi, FirstGiftShop, SecondIceCream, ThirdSlide, FirstHotel
        ]);

    /// <summary>
    /// LoungersAt steers the loungers to open sand: 0.85 of the second stretch is x = 32.3, and
    /// 0.75 of the third is 66.5. Places are ranked by their distance from that x plus 10 for each
    /// further row, so changing the share also changes the order in which loungers appear. If 16,
    /// 19, 19 and 37 do not fit, the plan tries again without ways through, and then throws.
    /// </summary>
    private static BeachLayout Layout5 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), SecondGiftShop],
                Middle: [Garden(14), Square, ThirdIceCream, DressingCabins],
                Shore: [Harbour, SecondSlide, Tower, Gap(8), Trampoline]) { LoungersAt = 0.655f },
            new(38,
                Town: [Jacuzzi, Garden(), ThirdCafe],
                Middle: [Lane, Volleyball, SecondIceCream],
                Shore: [PierJump, Gap(4), Canoes, Gap(4)]) { LoungersAt = 0.85f },
            new(38,
                Town: [SecondHotel, Garden(), FirstCafe],
                Middle: [FirstIceCream, Lane, FirstGiftShop],
                Shore: [BananaRide, Gap(4), FirstSlide]) { LoungersAt = 0.75f },
            new(42,
                Town: [Carousel, Garden(), FirstHotel],
                Middle: [Lane, Market, SecondCafe, Lane],
                Shore: [ThirdSlide, Gap(23)]) { LoungersAt = 0.7f }
        ],
        [
            SecondGiftShop, Trampoline, ThirdIceCream, SecondSlide, DressingCabins,
            Jacuzzi, Canoes, SecondIceCream, PierJump, ThirdCafe, Volleyball,
            FirstGiftShop, FirstIceCream, BananaRide, FirstCafe, FirstSlide, SecondHotel,
            Market, SecondCafe, Carousel, FirstHotel, ThirdSlide
        ]);

    /// <summary>
    /// The first venue in the buy order also sets the opening view and the influencer's first stop.
    /// Canoes stands on the shore, so its origin is at z = 15 and the camera starts 0.53 of the way
    /// there from the gate at −45, at about z = −13. A first venue in the middle row, with its
    /// centre at −17, would start it at about −30.
    /// </summary>
    private static BeachLayout Layout6 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), ThirdIceCream],
                Middle: [Square, Garden(14), SecondIceCream, Volleyball],
                Shore: [Harbour, FirstSlide, Tower, Gap(8), Canoes]) { LoungersAt = 0.655f },
            new(38,
                Town: [Carousel, Garden(), FirstCafe],
                Middle: [Lane, FirstIceCream, Market],
                Shore: [Gap(5), PierJump, Gap(3), SecondSlide]) { LoungersAt = 0.35f },
            new(38,
                Town: [SecondHotel, Garden(), DressingCabins],
                Middle: [Jacuzzi, Lane, SecondCafe],
                Shore: [ThirdSlide, Gap(4), Trampoline]) { LoungersAt = 0.4f },
            new(42,
                Town: [FirstHotel, Garden(), ThirdCafe],
                Middle: [FirstGiftShop, Lane, SecondGiftShop, Lane],
                Shore: [BananaRide, Gap(23)]) { LoungersAt = 0.7f }
        ],
        [
            Canoes, FirstSlide, ThirdIceCream, Volleyball, SecondIceCream,
            FirstCafe, Carousel, FirstIceCream, Market, SecondSlide, PierJump,
            DressingCabins, Jacuzzi, SecondHotel, ThirdSlide, Trampoline, SecondCafe,
            ThirdCafe, BananaRide, FirstGiftShop, SecondGiftShop, FirstHotel
        ]);

    /// <summary>
    /// Gardens are listed by stretch, and within a stretch town before middle, and the decorations
    /// take their places in that order. The two Garden(14) lots thus come first, then one garden
    /// from each litter stretch. Sliding a garden along its row, as the second and third stretches
    /// do here at opposite ends, moves the decoration but keeps its index; a garden added or
    /// dropped shifts the later ones.
    /// </summary>
    private static BeachLayout Layout7 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), SecondIceCream],
                Middle: [Square, Garden(14), Jacuzzi, Volleyball],
                Shore: [Harbour, PierJump, Tower, Gap(8), Canoes]) { LoungersAt = 0.655f },
            new(38,
                Town: [Garden(), SecondHotel, Market],
                Middle: [FirstGiftShop, Lane, ThirdIceCream],
                Shore: [FirstSlide, Gap(4), Trampoline, Gap(4)]) { LoungersAt = 0.85f },
            new(38,
                Town: [FirstCafe, SecondCafe, Garden()],
                Middle: [Lane, ThirdCafe, FirstIceCream],
                Shore: [BananaRide, Gap(4), SecondSlide]) { LoungersAt = 0.9f },
            new(42,
                Town: [Garden(), SecondGiftShop, FirstHotel],
                Middle: [Lane, Carousel, DressingCabins, Lane],
                Shore: [Gap(23), ThirdSlide]) { LoungersAt = 0.3f }
        ],
        [
            Canoes, PierJump, SecondIceCream, Volleyball, Jacuzzi,
            FirstSlide, SecondHotel, ThirdIceCream, Trampoline, Market, FirstGiftShop,
            FirstCafe, FirstIceCream, SecondSlide, BananaRide, SecondCafe, ThirdCafe,
            DressingCabins, SecondGiftShop, Carousel, ThirdSlide, FirstHotel
        ]);

    /// <summary>
    /// Seven venues stand on the shore, two in each of the first three stretches and one in the
    /// last. Each of them gets a boardwalk from the promenade, which takes sand from the lounger
    /// rows, and straightens the waterline: the bays are flat up to 1 from a plot and reach their
    /// full swing for the spot only from 7 away.
    /// </summary>
    private static BeachLayout Layout8 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), Volleyball],
                Middle: [Square, Garden(14), ThirdIceCream, Market],
                Shore: [Harbour, Canoes, Tower, Gap(8), FirstSlide]) { LoungersAt = 0.655f },
            new(38,
                Town: [FirstGiftShop, Garden(), FirstIceCream],
                Middle: [Jacuzzi, Lane, ThirdCafe],
                Shore: [Gap(5), Trampoline, Gap(3), SecondSlide]) { LoungersAt = 0.35f },
            new(38,
                Town: [DressingCabins, Garden(), SecondHotel],
                Middle: [FirstCafe, Lane, SecondCafe],
                Shore: [BananaRide, Gap(4), PierJump]) { LoungersAt = 0.4f },
            new(42,
                Town: [FirstHotel, Garden(), SecondGiftShop],
                Middle: [SecondIceCream, Lane, Carousel, Lane],
                Shore: [Gap(23), ThirdSlide]) { LoungersAt = 0.3f }
        ],
        [
            ThirdIceCream, Market, FirstSlide, Canoes, Volleyball,
            FirstIceCream, ThirdCafe, Trampoline, FirstGiftShop, SecondSlide, Jacuzzi,
            SecondCafe, FirstCafe, SecondHotel, DressingCabins, PierJump, BananaRide,
            ThirdSlide, Carousel, SecondIceCream, SecondGiftShop, FirstHotel
        ]);

    /// <summary>
    /// The last stretch has to hold 37 loungers, nearly twice as many as the others, so it has a
    /// single shore plot beside Gap(23). The loungers' share follows the gap: 0.7, or x = 105.4,
    /// with the gap on the right, and 0.3 where it is on the left. Swap the plot and the gap, and
    /// the share has to change as well.
    /// </summary>
    private static BeachLayout Layout9 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), DressingCabins],
                Middle: [Square, Garden(14), SecondIceCream, SecondCafe],
                Shore: [Harbour, SecondSlide, Tower, Gap(8), FirstSlide]) { LoungersAt = 0.655f },
            new(38,
                Town: [FirstCafe, Garden(), FirstGiftShop],
                Middle: [ThirdCafe, Lane, SecondGiftShop],
                Shore: [Trampoline, Gap(4), Canoes, Gap(4)]),
            new(38,
                Town: [Market, Garden(), FirstHotel],
                Middle: [Volleyball, Lane, Carousel],
                Shore: [PierJump, Gap(4), ThirdSlide]) { LoungersAt = 0.35f },
            new(42,
                Town: [ThirdIceCream, Garden(), SecondHotel],
                Middle: [FirstIceCream, Lane, Jacuzzi, Lane],
                Shore: [BananaRide, Gap(23)]) { LoungersAt = 0.7f }
        ],
        [
            FirstSlide, SecondIceCream, DressingCabins, SecondCafe, SecondSlide,
            FirstGiftShop, Canoes, FirstCafe, Trampoline, ThirdCafe, SecondGiftShop,
            Volleyball, PierJump, FirstHotel, ThirdSlide, Market, Carousel,
            Jacuzzi, FirstIceCream, BananaRide, ThirdIceCream, SecondHotel
        ]);

    /// <summary>
    /// Square and Lane belong in the middle row. BeachPlan moves their back edge from the row's
    /// −23.5 to the back street's front at −25, so that the paving joins that street to the
    /// promenade without a break. Every litter stretch has at least one lane, and the last has two.
    /// </summary>
    private static BeachLayout Layout10 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), FirstCafe],
                Middle: [Square, Garden(14), Volleyball, DressingCabins],
                Shore: [Harbour, SecondSlide, Tower, Gap(8), Trampoline]) { LoungersAt = 0.655f },
            new(38,
                Town: [SecondHotel, Garden(), Market],
                Middle: [Lane, FirstGiftShop, ThirdCafe],
                Shore: [PierJump, Gap(4), FirstSlide, Gap(4)]) { LoungersAt = 0.85f },
            new(38,
                Town: [Jacuzzi, Garden(), SecondCafe],
                Middle: [SecondIceCream, Lane, SecondGiftShop],
                Shore: [BananaRide, Gap(4), Canoes]) { LoungersAt = 0.4f },
            new(42,
                Town: [FirstHotel, Garden(), FirstIceCream],
                Middle: [ThirdIceCream, Lane, Carousel, Lane],
                Shore: [Gap(23), ThirdSlide]) { LoungersAt = 0.3f }
        ],
        [
            Volleyball, SecondSlide, DressingCabins, Trampoline, FirstCafe,
            FirstSlide, FirstGiftShop, PierJump, ThirdCafe, Market, SecondHotel,
            SecondIceCream, BananaRide, SecondGiftShop, Jacuzzi, Canoes, SecondCafe,
            FirstIceCream, ThirdSlide, FirstHotel, Carousel, ThirdIceCream
        ]);

    /// <summary>
    /// Harbour comes first in the shore row because the jetty is measured from its left edge and
    /// the swimmers' sea begins 0.6 to the right of the jetty. Lots placed to the left of it would
    /// lie outside that sea. Like a Gap, the harbour does not count as taken, so only the jetty
    /// itself keeps loungers off its sand.
    /// </summary>
    private static BeachLayout Layout11 => new(
        [
            new(60,
                Town: [Centre, Gate, Garden(14), DressingCabins],
                Middle: [Square, Garden(14), FirstCafe, ThirdIceCream],
                Shore: [Harbour, SecondSlide, Tower, Gap(8), Canoes]) { LoungersAt = 0.655f },
            new(38,
                Town: [SecondCafe, Garden(), ThirdCafe],
                Middle: [Lane, FirstIceCream, Carousel],
                Shore: [FirstSlide, Gap(4), Trampoline, Gap(4)]) { LoungersAt = 0.35f },
            new(38,
                Town: [FirstGiftShop, Garden(), SecondHotel],
                Middle: [SecondGiftShop, Lane, Volleyball],
                Shore: [ThirdSlide, Gap(4), PierJump]) { LoungersAt = 0.75f },
            new(42,
                Town: [FirstHotel, Garden(), Market],
                Middle: [SecondIceCream, Lane, Jacuzzi, Lane],
                Shore: [BananaRide, Gap(23)]) { LoungersAt = 0.7f }
        ],
        [
            FirstCafe, Canoes, ThirdIceCream, SecondSlide, DressingCabins,
            Trampoline, SecondCafe, FirstSlide, FirstIceCream, ThirdCafe, Carousel,
            SecondGiftShop, SecondHotel, ThirdSlide, FirstGiftShop, PierJump, Volleyball,
            FirstHotel, Market, BananaRide, SecondIceCream, Jacuzzi
        ]);
}
