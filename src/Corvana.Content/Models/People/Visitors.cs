/*
 * Holds two fixed tables of looks, built once when the class is initialised and shared by whoever
 * reads them. In each entry the positional arguments give the colours, hair and outfit, and the
 * initialiser sets only what differs from the defaults of Looks, such as hat, face, load or girth.
 * Order matters in People: indices 0 to 13 are the everyday looks and 14 to 19 the costumes, so a
 * new everyday look belongs before the witch and moves the costumes' indices up by one.
 */
using static Corvana.Content.Models.Kit.Palette;
using static Corvana.Content.Models.People.Complexions;

namespace Corvana.Content.Models.People;

/// <summary>The looks of the customers.</summary>
public static class Visitors
{
    /// <summary>
    /// Must stay above People: static initialisers run in the order they are written, so if it came
    /// later the costumes would be built with an unset colour.
    /// </summary>
    private static readonly Rgba Night = Rgba.Hex(0x3B3358);

    /// <summary>Fourteen for every day, then six in costume.</summary>
    public static IReadOnlyList<Looks> People { get; } =
    [
        new(Tan, Hair.Quiff, Brown, Outfit.Trunks, Red, Red),
        new(Fair, Hair.Ponytail, Ginger, Outfit.Bikini, Teal, Teal),
        new(Umber, Hair.Curls, Black, Outfit.Swimsuit, Sun, Sun) { Girth = 0.92f },
        new(Rosy, Hair.Short, Silver, Outfit.Shirt, Coral, White)
        { Hat = Hat.Bucket, HatColor = Sky, Extras = Extras.Moustache, Girth = 1.25f },
        new(Bronze, Hair.Long, Black, Outfit.Bikini, Magenta, Magenta) { Hat = Hat.Flower, Girth = 0.9f },
        new(Tan, Hair.Quiff, Blond, Outfit.Trunks, Blue, Blue) { Face = Face.Shades, Carried = Carried.Surfboard, Accent = Teal },
        new(Fair, Hair.Bob, Brown, Outfit.Dress, Violet, Violet)
        { Hat = Hat.Straw, Accent = Magenta, Face = Face.Shades, Girth = 0.92f },
        new(Umber, Hair.Short, Black, Outfit.Shirt, White, Green)
        { Hat = Hat.Cap, HatColor = Red, Accent = White, Carried = Carried.Drink },
        new(Fair, Hair.Pigtails, Blond, Outfit.Swimsuit, Red, Red) { Carried = Carried.Pail, Accent = Blue, Girth = 0.88f },
        new(Bronze, Hair.Bald, Black, Outfit.Trunks, Lime, Lime)
        { Extras = Extras.Moustache | Extras.Garland, Accent = Magenta, Girth = 1.25f },
        new(Rosy, Hair.Bun, Silver, Outfit.Swimsuit, Navy, Navy) { Face = Face.Spectacles, Carried = Carried.Bag, Girth = 1.15f },
        new(Fair, Hair.Short, Ginger, Outfit.Trunks, Forest, Forest) { Face = Face.Mask, Accent = Blue, Girth = 0.92f },
        new(Tan, Hair.Bob, Black, Outfit.Bikini, White, Blue) { Carried = Carried.IceCream, Accent = Pink, Girth = 0.92f },
        new(Bronze, Hair.Short, Brown, Outfit.Shirt, Teal, Orange)
        { Hat = Hat.Cap, HatColor = Blue, Accent = Sun, Carried = Carried.Ball },

        new(Lime, Hair.Long, Ginger, Outfit.Dress, Night, Violet)
        { Hat = Hat.Witch, HatColor = Violet, Accent = Orange, Carried = Carried.Broom },
        new(Orange, Hair.Bald, Orange, Outfit.Suit, Forest, Night)
        { Face = Face.Carved, Hat = Hat.Stalk, HatColor = Forest, Girth = 1.15f },
        new(Lilac.Lighter(0.6f), Hair.Quiff, Black, Outfit.Suit, Night, Night)
        { Extras = Extras.Cape | Extras.Tie, Accent = Red },
        new(White, Hair.Bald, White, Outfit.Suit, Black, Black)
        { Face = Face.Skull, Extras = Extras.Ribs, Accent = White, Girth = 0.9f },
        new(Red, Hair.Short, Black, Outfit.Trunks, Night, Night)
        { Hat = Hat.Horns, HatColor = Lemon, Extras = Extras.Cape, Accent = Night },
        new(White, Hair.Bald, White, Outfit.Dress, White, White) { Carried = Carried.Pail, Accent = Orange, Girth = 1.2f }
    ];

    /// <summary>
    /// Kept apart from People, so its indices start again at 0 and run to 4. Each entry names its
    /// own face, and the bald ones repeat the body colour in the place of the hair colour, as in
    /// Lime, Bald, Lime. The second has horns but sets no hat colour, so it takes the default of
    /// Looks.
    /// </summary>
    public static IReadOnlyList<Looks> Aliens { get; } =
    [
        new(Lime, Hair.Bald, Lime, Outfit.Trunks, Violet, Violet)
        { Face = Face.Alien, Hat = Hat.Antennae, HatColor = Magenta, Girth = 0.88f },
        new(Violet, Hair.Bald, Violet, Outfit.Trunks, Sun, Sun) { Face = Face.OneEye, Hat = Hat.Horns, Girth = 1.25f },
        new(Sky, Hair.Bald, Sky, Outfit.Suit, White, Orange)
        { Face = Face.ThreeEyes, Hat = Hat.Antennae, HatColor = Lemon, Extras = Extras.Buttons },
        new(Pink, Hair.Pigtails, Teal, Outfit.Dress, Lemon, Teal)
        { Face = Face.Alien, Hat = Hat.Antennae, HatColor = Mint, Girth = 0.9f },
        new(Orange, Hair.Quiff, Blue, Outfit.Swimsuit, Navy, Navy)
        { Face = Face.ThreeEyes, Extras = Extras.Garland, Accent = Mint, Girth = 1.1f }
    ];
}
