using Corvana.Platform.Animation;

namespace Corvana.Game.Screens.Upgrades;

/// <summary>
/// "Upgrade held down": repeats a beach-wide buy while its button is held, and saves the line when it is let go. The press
/// itself buys through the button.
/// </summary>
public sealed class UpgradeBasiliTut() : HoldToRepeat(FirstDelay, Interval)
{
    private const float FirstDelay = 0.1f, Interval = 0.05f;

    public required MerkezUpgrades _center;

    /// <summary>The lines that this button repeats.</summary>
    public bool sezlongupgs, reklamupgs, kapasiteupgs;

    protected override void OnFrame()
    {
        // A button that was put away, or a page on its way out, sells nothing more, even to a hold that it never heard end.
        if (btnbasildi && (!upgradebtn.IsActiveInScene || OnItsWayOut())) btnbasildi = false;
        base.OnFrame();
    }

    private bool OnItsWayOut()
    {
        for (var place = upgradebtn.Parent; place is not null; place = place.Parent)
        {
            if (place.Find<Animator>()?.GetFlag(Page.CloseFlag) == true) return true;
        }

        return false;
    }

    protected override void Repeat()
    {
        if (sezlongupgs) _center.KonforSezlongTipiUpgYap();
        if (reklamupgs) _center.insangelmehiziReklamUpgYap();
        if (kapasiteupgs) _center.SahilkapasiteUpgYap();
    }

    protected override void OnRelease()
    {
        if (sezlongupgs) _center.SaveLoungers();
        if (reklamupgs) _center.SaveAdvertising();
        if (kapasiteupgs) _center.SaveCapacity();
    }
}
