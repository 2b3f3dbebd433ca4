/*
 * Holds its beaches as static properties that are built once, from top to bottom, when the class
 * is initialised. Each row joins a beach number to a layout, and every row after the first adds a
 * backdrop, a landmark, a name and a set of colours on top. Sea, Light and Name are given as
 * functions, so their bodies run when they are called and not while the table is being built. The
 * event beaches are made from the first row by a with expression, so whatever they don't override,
 * its layout included, follows a change made to that row.
 */
using Corvana.Content.Models.Beach;
using Corvana.Content.Scenes.Beach;
using Corvana.Game.Stations;
using static Corvana.Content.Beaches.Lot;
using static Corvana.Content.Beaches.Venue;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Beaches;

/// <summary>The eleven beaches of the main game, in the order in which they are reached.</summary>
public static partial class BeachRows
{
    /// <summary>
    /// Each stretch opens with a number that none of its three rows exceeds in summed lot widths:
    /// in the first, Town takes 14 + 14 + 14 + 14 = 56 and Shore 17 + 14 + 5 + 8 + 14 = 58, against
    /// 60. A bare venue becomes a lot 14 wide, or 18 for BananaRide and ThirdSlide. The layout has
    /// five gardens, the count of lawns without which BeachEarners.Groups throws. The closing list
    /// names all 22 venues once, stretch by stretch. Keep DressingCabins to a single plot, because
    /// on beach 1 its hint is placed with Single, which throws on none or two.
    /// </summary>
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

    /// <summary>A tropical cove: white sand, bright lagoon water and a jungle behind.</summary>
    public static BeachRow PalmCove { get; } = new(2, Layout2)
    {
        Backdrop = Backdrops.Jungle,
        Landmark = Landmarks.Totem,
        Name = lang => lang.sahilismi2,
        Look = new()
        {
            Plants = [Flora.JunglePalm, Flora.Palm, Flora.BananaPlant, Flora.JunglePalm],
            Sand = Rgba.Hex(0xFBF4E2),
            WetSand = Rgba.Hex(0xEADCB8),
            Lawn = Rgba.Hex(0x62C95A),
            Leaves = Forest,
            Accent = Orange,
            Trim = Forest,
            Cloths = [Orange, Lime, Magenta, Sun, Teal],
            Blossoms = [Magenta, Orange, Sun, Red]
        },
        Sea = () => new(Rgba.Hex(0x3FF2DA), Rgba.Hex(0x0AA0C8)) { Glints = 1.2f }
    };

    /// <summary>A white town on the hills over a deep blue sea.</summary>
    public static BeachRow WhiteHills { get; } = new(3, Layout3)
    {
        Backdrop = Backdrops.WhiteTown,
        Landmark = Landmarks.Windmill,
        Name = lang => lang.sahilismi3,
        Look = new()
        {
            Plants = [Flora.Olive, Flora.Cypress, Flora.Olive, Flora.Cypress, Flora.Cypress],
            Sand = Rgba.Hex(0xF2E7CE),
            WetSand = Rgba.Hex(0xDCCBA6),
            Lawn = Rgba.Hex(0xA7C56E),
            Leaves = Rgba.Hex(0x6E9A4A),
            Paving = White,
            Pavement = White,
            Boardwalk = Rgba.Hex(0xD9C4A4),
            Accent = Blue,
            Trim = Navy,
            Cloths = [Blue, White, Sky, Navy, Lemon],
            Blossoms = [Magenta, White, Violet, Pink]
        },
        Sea = () => new(Rgba.Hex(0x4CC6EC), Rgba.Hex(0x1246B4)),
        Light = () => new() { Sun = Rgba.Hex(0xFFFFFA), Sky = Rgba.Hex(0x8CCBF4) }
    };

    /// <summary>Golden dunes round an oasis of date palms.</summary>
    public static BeachRow GoldenOasis { get; } = new(4, Layout4)
    {
        Backdrop = Backdrops.Oasis,
        Landmark = Landmarks.Pyramid,
        Name = lang => lang.sahilismi4,
        Look = new()
        {
            Plants = [Flora.DatePalm, Flora.Cactus, Flora.DatePalm, Flora.Agave],
            Sand = Rgba.Hex(0xF0C878),
            WetSand = Rgba.Hex(0xD9A65A),
            Lawn = Rgba.Hex(0x9CC65A),
            Rock = Rgba.Hex(0xD9A66E),
            Paving = Rgba.Hex(0xF5DDB0),
            Pavement = Rgba.Hex(0xEBCB93),
            Accent = Terracotta,
            Trim = Rgba.Hex(0x1E9E8F),
            Cloths = [Terracotta, Teal, Sun, Violet, Orange],
            Blossoms = [Coral, Sun, Magenta, Orange]
        },
        Sea = () => new(Rgba.Hex(0x52DCC4), Rgba.Hex(0x1596A8)),
        Light = () => new() { Sun = Rgba.Hex(0xFFF1D8), Shade = Rgba.Hex(0xD2BCC8), Sky = Rgba.Hex(0xA9DDF0) },
        Variants = [StationKinds.Kaydirak6]
    };

    /// <summary>Black volcanic sand under a smoking volcano.</summary>
    public static BeachRow LavaSands { get; } = new(5, Layout5)
    {
        Backdrop = Backdrops.Volcano,
        Landmark = Landmarks.LavaCone,
        Name = lang => lang.sahilismi5,
        Look = new()
        {
            Plants = [Flora.TreeFern, Flora.Palm, Flora.TreeFern],
            Sand = Rgba.Hex(0x55505C),
            WetSand = Rgba.Hex(0x3E3A45),
            Lawn = Rgba.Hex(0x5AA852),
            Rock = Rgba.Hex(0x34313A),
            Leaves = Rgba.Hex(0x3F8F4A),
            Boardwalk = Rgba.Hex(0xB07A4E),
            Paving = Rgba.Hex(0xC8C0BC),
            Pavement = Rgba.Hex(0xB8B0AE),
            Accent = Red,
            Trim = Orange,
            Cloths = [Red, Orange, Sun, White, Coral],
            Blossoms = [Red, Orange, Sun, Coral]
        },
        Sea = () => new(Rgba.Hex(0x3DB8CC), Rgba.Hex(0x0D5A8C)),
        Light = () => new() { Sun = Rgba.Hex(0xFFF4EA), Shade = Rgba.Hex(0xB8B0D0), Sky = Rgba.Hex(0x9CC8E0) },
        Variants = [StationKinds.Kaydirak5split4]
    };

    /// <summary>A cold fjord between steep walls of rock and pine.</summary>
    public static BeachRow PineFjord { get; } = new(6, Layout6)
    {
        Backdrop = Backdrops.Fjord,
        Landmark = Landmarks.BellTower,
        Name = lang => lang.sahilismi6,
        Look = new()
        {
            Plants = [Flora.Pine, Flora.Birch, Flora.Pine],
            Sand = Rgba.Hex(0xC9C4B6),
            WetSand = Rgba.Hex(0xA8A396),
            Lawn = Rgba.Hex(0x76B266),
            Rock = Rgba.Hex(0x8E96A0),
            Leaves = Rgba.Hex(0x3E7F52),
            Boardwalk = Rgba.Hex(0xA86F48),
            Accent = Rgba.Hex(0xC8322E),
            Trim = Navy,
            Cloths = [Rgba.Hex(0xC8322E), Navy, White, Sun, Sky],
            Blossoms = [White, Lilac, Sun, Pink]
        },
        Sea = () => new(Rgba.Hex(0x5FB0BE), Rgba.Hex(0x1A4A6A)),
        Light = () => new() { ToSun = new(-0.6f, 0.8f, 0.7f), Sun = Rgba.Hex(0xEEF4FF), Shade = Rgba.Hex(0xA6B2D6), Sky = Rgba.Hex(0xC4DCEC) }
    };

    /// <summary>A pier of neon lights at dusk.</summary>
    public static BeachRow NeonPier { get; } = new(7, Layout7)
    {
        Backdrop = Backdrops.NeonCity,
        Landmark = Landmarks.NeonWheel,
        Name = lang => lang.sahilismi7,
        Look = new()
        {
            Plants = [Flora.Palm],
            Sand = Rgba.Hex(0xB4A4CC),
            WetSand = Rgba.Hex(0x9484B4),
            Lawn = Rgba.Hex(0x6FB27A),
            Rock = Rgba.Hex(0x9A8AA6),
            Boardwalk = Rgba.Hex(0xA07060),
            Paving = Rgba.Hex(0xE8D8E8),
            Pavement = Rgba.Hex(0xC8B8D0),
            Accent = Magenta,
            Trim = Rgba.Hex(0x22C8E8),
            Cloths = [Magenta, Rgba.Hex(0x22C8E8), Violet, Sun, Pink],
            Blossoms = [Magenta, Violet, Pink, Sun]
        },
        Sea = () => new(Rgba.Hex(0x8A70D0), Rgba.Hex(0x2A2378)) { Glints = 1.6f, Foam = Rgba.Hex(0xFFD6F0) },
        Light = () => new()
        {
            ToSun = new(-0.9f, 0.42f, 0.55f),
            Sun = Rgba.Hex(0xF6B0C4),
            Shade = Rgba.Hex(0x6050A8),
            Sky = Rgba.Hex(0x2A1E58)
        },
        Mood = new() { Saturation = 1.04f, Black = Rgba.Hex(0x140A34), White = Rgba.Hex(0xFFEAF4) },
        Variants = [StationKinds.Kaydirak6]
    };

    /// <summary>Pink sand round a shallow lagoon.</summary>
    public static BeachRow PinkLagoon { get; } = new(8, Layout8)
    {
        Backdrop = Backdrops.Lagoon,
        Landmark = Landmarks.Lighthouse,
        Name = lang => lang.sahilismi8,
        Look = new()
        {
            Plants = [Flora.Palm, Flora.BananaPlant, Flora.Palm],
            Sand = Rgba.Hex(0xFAD2D4),
            WetSand = Rgba.Hex(0xEDB2B8),
            Lawn = Rgba.Hex(0x86D27A),
            Rock = Rgba.Hex(0xE8C4C4),
            Paving = Rgba.Hex(0xFFF0F0),
            Pavement = Rgba.Hex(0xFBE2E2),
            Boardwalk = Rgba.Hex(0xD9A27A),
            Accent = Pink,
            Trim = Teal,
            Cloths = [Pink, Teal, Lemon, Magenta, Mint],
            Blossoms = [Magenta, Pink, White, Lemon]
        },
        Sea = () => new(Rgba.Hex(0x86F2E4), Rgba.Hex(0x22B0CC))
    };

    /// <summary>Red rock, tall mesas and a stone arch.</summary>
    public static BeachRow RedCanyon { get; } = new(9, Layout9)
    {
        Backdrop = Backdrops.Canyon,
        Landmark = Landmarks.RockArch,
        Name = lang => lang.sahilismi9,
        Look = new()
        {
            Plants = [Flora.Cactus, Flora.Agave, Flora.Cactus],
            Sand = Rgba.Hex(0xE89A64),
            WetSand = Rgba.Hex(0xC97C4C),
            Lawn = Rgba.Hex(0xAFBE78),
            Rock = Rgba.Hex(0xB8563A),
            Leaves = Rgba.Hex(0x7E9A56),
            Paving = Rgba.Hex(0xF0D2B0),
            Pavement = Rgba.Hex(0xE4BE98),
            Accent = Rgba.Hex(0x1FB8B0),
            Trim = Rgba.Hex(0x8F3A26),
            Cloths = [Teal, Sun, Rgba.Hex(0x8F3A26), White, Orange],
            Blossoms = [Sun, Orange, Coral, White]
        },
        Sea = () => new(Rgba.Hex(0x44CCCA), Rgba.Hex(0x167C9E)),
        Light = () => new() { ToSun = new(-0.8f, 0.7f, 0.6f), Sun = Rgba.Hex(0xFFE8CC), Shade = Rgba.Hex(0xC0A8C8), Sky = Rgba.Hex(0xF4C8A0) },
        Variants = [StationKinds.Kaydirak5split4]
    };

    /// <summary>Cherry trees in blossom, bamboo and a pagoda on misty hills.</summary>
    public static BeachRow BlossomBay { get; } = new(10, Layout10)
    {
        Backdrop = Backdrops.Blossom,
        Landmark = Landmarks.Pagoda,
        Name = lang => lang.sahilismi10,
        Look = new()
        {
            Plants = [Flora.Blossom, Flora.Bamboo, Flora.Blossom],
            Sand = Rgba.Hex(0xF1E6CE),
            WetSand = Rgba.Hex(0xD9CAA8),
            Lawn = Rgba.Hex(0x7CC66E),
            Rock = Rgba.Hex(0x9A9A94),
            Leaves = Rgba.Hex(0x4E9E5A),
            Boardwalk = Rgba.Hex(0xB0543A),
            Accent = Rgba.Hex(0xE0342E),
            Trim = Ink,
            Cloths = [Rgba.Hex(0xE0342E), Pink, White, Ink, Sun],
            Blossoms = [Pink, White, Magenta, Pink]
        },
        Sea = () => new(Rgba.Hex(0x74DCC8), Rgba.Hex(0x2A8AA6)),
        Light = () => new() { Sun = Rgba.Hex(0xFFF8F4), Shade = Rgba.Hex(0xC8C0DE), Sky = Rgba.Hex(0xC8E4F0) },
        Variants = [StationKinds.Kaydirak6]
    };

    /// <summary>A riviera of glass towers, marble and gold; the last beach.</summary>
    public static BeachRow CrystalRiviera { get; } = new(11, Layout11)
    {
        Backdrop = Backdrops.Riviera,
        Landmark = Landmarks.SailTower,
        Name = lang => lang.sahilismi11,
        HasNextBeach = false,
        Look = new()
        {
            Plants = [Flora.RoyalPalm],
            Sand = Rgba.Hex(0xFFF6E6),
            WetSand = Rgba.Hex(0xEBDDC0),
            Lawn = Rgba.Hex(0x72D070),
            Paving = White,
            Pavement = White,
            Boardwalk = Rgba.Hex(0xE0C8A0),
            Accent = Gold,
            Trim = Navy,
            Cloths = [Gold, Navy, White, Sky, Gold],
            Blossoms = [White, Gold, Pink, White]
        },
        Sea = () => new(Rgba.Hex(0x3AE6F2), Rgba.Hex(0x0B5ADC)) { Glints = 1.4f },
        Variants = [StationKinds.Kaydirak5split4]
    };

    /// <summary>
    /// Has to stay below the beaches it lists: static initialisers run in textual order, so a beach
    /// declared further down would still have its default value when this list is filled. The
    /// entries follow the beach numbers, which puts each at its number less one; NeonPier, number
    /// 7, is at index 6. Only the last entry sets HasNextBeach to false, so a beach added after it
    /// must take that setting over. The event rows keep the number 1 that they copy from First, and
    /// stand in a list of their own, so the numbers in this one don't repeat.
    /// </summary>
    public static IReadOnlyList<BeachRow> All { get; } =
        [First, PalmCove, WhiteHills, GoldenOasis, LavaSands, PineFjord, NeonPier, PinkLagoon, RedCanyon, BlossomBay, CrystalRiviera];
}
