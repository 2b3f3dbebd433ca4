using Corvana.Game.Screens;

namespace Corvana.Content.Tuning;

/// <summary>
/// The beach-wide upgrades sold at the centre: base prices, growth bases, row milestones and the capacities that clear the
/// litter. docs/tuning.md says why each value is what it is.
/// </summary>
public static class CentreTuning
{
    public const double LoungerPrice = 4_000, AdvertisingPrice = 3_000, CapacityPrice = 3_000, LifeguardPrice = 5_000;

    public const float LoungerGrowth = 1.08f, AdvertisingGrowth = 1.25f, CapacityGrowth = 1.25f, LifeguardGrowth = 1.13f;

    public const int LevelsPerRow = 25;

    /// <summary>The capacities that clear the three litter areas: each just before the first business behind it can be bought.</summary>
    public const int FirstClearing = 28, SecondClearing = 55, ThirdClearing = 100;

    /// <summary>Gives the centre its values.</summary>
    public static MerkezUpgrades Apply(this MerkezUpgrades centre)
    {
        (centre.KonforSezlongTipikacpara, centre.insangelmehiziReklamkacpara) = (LoungerPrice, AdvertisingPrice);
        (centre.Sahilkapasitekacpara, centre.CanKurtarankacpara) = (CapacityPrice, LifeguardPrice);
        (centre.sezlongsayisiPow, centre.ReklamcilikPow, centre.kapasitePow, centre.Cankurtaranpow) =
            (LoungerGrowth, AdvertisingGrowth, CapacityGrowth, LifeguardGrowth);
        centre.MaxMilestone = LevelsPerRow;
        (centre.Cop1Kacta, centre.Cop2Kacta, centre.Cop3Kacta) = (FirstClearing, SecondClearing, ThirdClearing);
        return centre;
    }
}
