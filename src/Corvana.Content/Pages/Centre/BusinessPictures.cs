/*
 * Looks up, by a station kind's name, which picture and tile colour stand for it on a purchase
 * card. PurchaseCard.ForBusiness calls Of for each business while the centre page is being built,
 * puts "Businesses/" before the picture's name and lightens the colour for the tile. A kind
 * without an entry throws there, so a new business needs its entry here before the page can be
 * built.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Stations;
using static Corvana.Game.Stations.StationKinds;

namespace Corvana.Content.Pages.Centre;

/// <summary>The picture of each kind of business, in Icons/Businesses, and the colour of the tile behind it.</summary>
internal static class BusinessPictures
{
    /// <summary>
    /// Keyed by the kind's name, so a kind is matched by its text and not by its instance. The
    /// index initialiser overwrites without an error: if two kinds had equal names, the later entry
    /// would win. GiftShop2, for example, yields "sandcastle-shop" with Colours.Sea, and its card
    /// loads "Businesses/sandcastle-shop".
    /// </summary>
    private static readonly Dictionary<string, (string Name, Rgba Colour)> Looks = new()
    {
        [Kaydirak.Name] = ("slide", Colours.Sea),
        [JetSkiMuz.Name] = ("banana", Colours.Sun),
        [VoleyBall.Name] = ("volleyball", Colours.Orange),
        [GiftShop.Name] = ("gift-shop", Colours.Coral),
        [GiftShop2.Name] = ("sandcastle-shop", Colours.Sea),
        [DenizUrunleri.Name] = ("market", Colours.Green),
        [Dondurmaci1.Name] = ("ice-cream", Colours.Coral),
        [Dondurmaci2.Name] = ("scoop-kiosk", Colours.Violet),
        [Dondurmaci3.Name] = ("ice-cream-van", Colours.Green),
        [Cafe1Bolge.Name] = ("cafe", Colours.Orange),
        [Cafe2Bolge.Name] = ("tiki-bar", Colours.Green),
        [Cafe3Bolge.Name] = ("pineapple-bar", Colours.Violet),
        [Otel1Bolge.Name] = ("hotel", Colours.Sea),
        [Otel2Bolge.Name] = ("bungalows", Colours.Green),
        [Trambolin.Name] = ("trampoline", Colours.Violet),
        [iskeleatlama.Name] = ("pier", Colours.Sea),
        [Kaydirak2.Name] = ("spiral-slide", Colours.Sun),
        [Kaydirak3.Name] = ("tube-slide", Colours.Sea),
        [Wcler.Name] = ("cabins", Colours.Coral),
        [KanoBolge.Name] = ("canoe", Colours.Green),
        [AtliKarincaBolge.Name] = ("carousel", Colours.Violet),
        [JakuziBolge.Name] = ("jacuzzi", Colours.Sea),
        [Kaydirak6.Name] = ("three-lane-slide", Colours.Coral),
        [Kaydirak5split4.Name] = ("four-lane-slide", Colours.Violet),
        [YilbasliAtliKarinca.Name] = ("winter-carousel", Colours.Coral)
    };

    /// <summary>Each kind has a picture of its own, the variants too, so that it matches the business on the beach.</summary>
    public static (string Name, Rgba Colour) Of(StationKind kind) => Looks.TryGetValue(kind.Name, out var look)
        ? look
        : throw new ArgumentOutOfRangeException(nameof(kind), kind.Name, "Only businesses have a picture.");
}
