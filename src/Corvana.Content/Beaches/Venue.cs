namespace Corvana.Content.Beaches;

/// <summary>The 22 businesses that every beach has a plot for. The value of each is its business number.</summary>
public enum Venue
{
    DressingCabins,
    FirstSlide,
    BananaRide,
    Volleyball,
    FirstGiftShop,
    SecondGiftShop,
    Market,
    FirstIceCream,
    SecondIceCream,
    ThirdIceCream,
    FirstCafe,
    SecondCafe,
    ThirdCafe,
    FirstHotel,
    SecondHotel,
    Trampoline,
    PierJump,
    SecondSlide,
    ThirdSlide,
    Canoes,
    Carousel,
    Jacuzzi
}
