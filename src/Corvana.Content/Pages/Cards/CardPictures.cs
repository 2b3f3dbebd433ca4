namespace Corvana.Content.Pages.Cards;

/// <summary>The picture of each card, in card order: a business's own where the card raises one.</summary>
public static class CardPictures
{
    public static readonly IReadOnlyList<string> All =
    [
        "Businesses/slide", "Businesses/gift-shop", "Businesses/hotel", "Businesses/banana", "Businesses/cabins",
        "Businesses/cafe", "Businesses/trampoline", "Businesses/pier", "Businesses/carousel", "Businesses/jacuzzi",
        "Cards/duck", "Businesses/ice-cream", "Businesses/volleyball", "Ui/manager", "Cards/balloon",
        "Cards/crystal-sea", "Ui/lounger", "Cards/automat",
    ];

    /// <summary>The tile's colour, one for each kind of bonus: businesses, staff, earners and the sea.</summary>
    public static Rgba Colour(int card) => card switch
    {
        13 => Theme.Colours.Green,
        14 or 17 => Theme.Colours.Coral,
        15 => Theme.Colours.Violet,
        10 => Theme.Colours.Sun,
        _ => Theme.Colours.Sea
    };
}
