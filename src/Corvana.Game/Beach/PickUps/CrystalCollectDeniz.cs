using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Screens;

namespace Corvana.Game.Beach.PickUps;

/// <summary>The crystals that float on the sea.</summary>
public sealed class CrystalCollectDeniz : SeaPickUp
{
    public int crystal;

    /// <summary>Seconds between two appearances. A beach that leaves it 0 gets the usual period.</summary>
    public float kacsaniyecikmasi;

    protected override float Period => kacsaniyecikmasi;

    protected override void OnCreate()
    {
        if (kacsaniyecikmasi == 0) kacsaniyecikmasi = 81;
    }

    protected override void SetWorth()
    {
        int found = Rng.Whole(1, 3);
        crystal = found + (found * Kartlar.kristal_kart / 100);
    }

    protected override void Pay()
    {
        GameManager.GainCrystals(crystal);
        CanvasEffects.CrystalEffectVer();
        Payout.AnnounceCrystals(crystal);
    }
}
