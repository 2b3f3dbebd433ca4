using Corvana.Game.Core;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The vending machine and the balloon seller stand on the beach once their cards are owned.</summary>
public static class EarnersFromCards
{
    public static void Show(GameManager? driver)
    {
        if (Kartlar.veding_kart > 0) driver?._vending?.Active = true;
        if (Kartlar.baloncu_kart > 0) driver?._balons?.Active = true;
    }
}
