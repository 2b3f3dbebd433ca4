using System.Globalization;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;

namespace Corvana.Game.Core;

/// <summary>Gains that the player is told of, with a toast and a sound.</summary>
public static class Payout
{
    /// <summary>Pays money in and saves it.</summary>
    public static void Money(double amount)
    {
        GameManager.PayInAndSave(amount);
        AnnounceMoney(amount);
    }

    /// <summary>Tells of money that the caller has already paid in.</summary>
    public static void AnnounceMoney(double amount)
    {
        infosShower.Giveinfo($"{MoneyText.Of(amount)} {Lang.Get.infoboxeklendi}", infosShower.Money);
        SoundManager.instance.CashSound(SoundManager._cashEarned);
    }

    /// <summary>The same for money that the beach has earned, which counts towards its lifetime earnings.</summary>
    public static void Earnings(double amount)
    {
        GameManager.SimdiyeKadarKazanilanPara += amount;
        Money(amount);
    }

    /// <summary>Tells of crystals that the caller has already added.</summary>
    public static void AnnounceCrystals(int count)
    {
        infosShower.Giveinfo($"{count.ToString(CultureInfo.InvariantCulture)} {Lang.Get.infoboxcrystal}", infosShower.Crystals);
        SoundManager.instance.RandomizeSfx(SoundManager._bubble);
    }
}
