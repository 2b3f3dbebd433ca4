using Corvana.Game.Core;

namespace Corvana.Game.Stations.Earners;

/// <summary>Grants a few crystals every minute.</summary>
public sealed class CrystalMachine : Component
{
    private const int Grant = 10;
    private const float SecondsBetweenGrants = 60;

    private float timer;

    public event Action? Granted;

    /// <summary>How far the next grant has got, from 0 to 1.</summary>
    public float Progress => timer / SecondsBetweenGrants;

    public void GivemCrystal()
    {
        GameManager.SplitCrystals(Grant);
        Payout.AnnounceCrystals(Grant);
        Granted?.Invoke();
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= SecondsBetweenGrants) return;
        GivemCrystal();
        timer = 0;
    }
}
