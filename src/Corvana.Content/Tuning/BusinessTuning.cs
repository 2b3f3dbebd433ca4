using Corvana.Content.Beaches;
using Corvana.Game.Core;
using Corvana.Game.Stations;
using static Corvana.Content.Beaches.Venue;

namespace Corvana.Content.Tuning;

/// <summary>The businesses' base times and late prices. docs/tuning.md gives the reasons.</summary>
public static class BusinessTuning
{
    private const int FirstTunedPlace = 10;

    /// <summary>
    /// Places 10 to 22 in the buy order, on the first beach. A business pays back its price within a few services once its
    /// cheap first income levels are bought, so each must cost millions of times the one before for the wait to be hours.
    /// </summary>
    private static readonly double[] Prices =
        [3.5e26, 2.5e33, 7.4e40, 1.8e48, 1.8e56, 2.2e64, 3.3e72, 6.7e80, 1.7e89, 5e97, 1.2e106, 4.8e114, 2.4e123];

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
