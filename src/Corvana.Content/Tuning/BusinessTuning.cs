using Corvana.Content.Beaches;
using Corvana.Game.Core;
using Corvana.Game.Stations;
using static Corvana.Content.Beaches.Venue;

namespace Corvana.Content.Tuning;

/// <summary>The businesses' base times and late prices. docs/tuning.md gives the reasons.</summary>
public static class BusinessTuning
{
    private const int FirstTunedPlace = 10;

    /// <summary>Places 10 to 22 in the buy order, on the first beach.</summary>
    private static readonly double[] Prices =
        [1.8e21, 1.5e23, 1.3e25, 1.2e27, 1.1e29, 1.1e31, 1.2e33, 1.3e35, 1.5e37, 1.8e39, 2.3e41, 3e43, 4e45];

    /// <summary>The base seconds of one service.</summary>
    public static float Seconds(StationKind kind) => kind.Trade.FixedSeconds ?? (Venue)kind.Trade.NumKac switch
    {
        FirstIceCream or SecondIceCream or ThirdIceCream => 4,
        FirstGiftShop or SecondGiftShop or Market or Trampoline or PierJump => 5,
        SecondSlide or ThirdSlide => 6,
        DressingCabins or Volleyball => 8,
        FirstCafe => 9,
        BananaRide or Canoes => 10,
        SecondCafe or ThirdCafe => 12,
        Carousel or Jacuzzi => 14,
        _ => 16
    };

    /// <summary>The price of a place in the buy order; 0 for the first nine, whose prices are the rules' own.</summary>
    public static double Price(int place) => place < FirstTunedPlace ? 0 : Prices[place - FirstTunedPlace] * GameManager.AgeKatlangac;
}
