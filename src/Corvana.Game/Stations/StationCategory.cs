namespace Corvana.Game.Stations;

/// <summary>
/// What a customer is going to. Any station of the category may admit it, and nobody visits a category twice running.
/// The numbers below 4 are those of the exit, the sea and the loungers.
/// </summary>
public enum StationCategory
{
    None = 0,
    Slide = 4,
    Banana,
    Volleyball,
    GiftShop,
    Market,
    IceCream,
    Cafe,
    Hotel,
    Trampoline,
    Pier,
    Cabins,
    Canoes,
    Carousel,
    Jacuzzi
}
