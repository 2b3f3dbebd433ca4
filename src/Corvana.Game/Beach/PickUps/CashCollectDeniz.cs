using Corvana.Game.Core;
using Corvana.Game.Screens;

namespace Corvana.Game.Beach.PickUps;

/// <summary>The cash that floats on the sea. It is a find, so it is no part of the lifetime earnings.</summary>
public sealed class CashCollectDeniz : SeaPickUp
{
    public double Cash;

    protected override float Period => 90;

    protected override void SetWorth() => Cash = 12500 + (GameManager.kazanchesaplaparasi / 40 * 10);

    protected override void Pay()
    {
        Payout.Money(Cash);
        CanvasEffects.CashEffectVer();
    }
}
