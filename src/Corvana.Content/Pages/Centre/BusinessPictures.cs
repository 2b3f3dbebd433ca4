using Corvana.Content.Pages.Theme;
using Corvana.Game.Stations;

namespace Corvana.Content.Pages.Centre;

/// <summary>The picture of each kind of business, in Icons/Businesses, and the colour of the tile behind it.</summary>
internal static class BusinessPictures
{
    public static (string Name, Rgba Colour) Of(StationCategory category) => category switch
    {
        StationCategory.Slide => ("slide", Colours.Sea),
        StationCategory.Banana => ("banana", Colours.Sun),
        StationCategory.Volleyball => ("volleyball", Colours.Orange),
        StationCategory.GiftShop => ("gift-shop", Colours.Coral),
        StationCategory.Market => ("market", Colours.Green),
        StationCategory.IceCream => ("ice-cream", Colours.Coral),
        StationCategory.Cafe => ("cafe", Colours.Orange),
        StationCategory.Hotel => ("hotel", Colours.Sea),
        StationCategory.Trampoline => ("trampoline", Colours.Violet),
        StationCategory.Pier => ("pier", Colours.Sea),
        StationCategory.Cabins => ("cabins", Colours.Coral),
        StationCategory.Canoes => ("canoe", Colours.Green),
        StationCategory.Carousel => ("carousel", Colours.Violet),
        StationCategory.Jacuzzi => ("jacuzzi", Colours.Sea),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "Only businesses have a picture.")
    };
}
