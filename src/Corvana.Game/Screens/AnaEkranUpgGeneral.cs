using Corvana.Game.Core;
using Corvana.Platform.Animation;

namespace Corvana.Game.Screens;

/// <summary>
/// "Main screen upgrades": the drawer that slides the advertising, capacity and lounger buttons onto the main screen. While
/// it is open it holds the page guard, so the beach stands still under it.
/// </summary>
public sealed class AnaEkranUpgGeneral : Component
{
    public const string OpenFlag = "acik";

    /// <summary>How long the beach stays deaf to taps after the drawer was closed, so that the closing tap is not one.</summary>
    private const float GuardWait = 0.1f;

    /// <summary>The capacity, advertising and lounger buttons.</summary>
    public required SceneObject _bolgegenislet, _reklamyap, _sezlongekle;

    /// <summary>What opens the drawer, and what closes it.</summary>
    public required SceneObject _bottombtn, _topbtn;

    /// <summary>Extra beach icons that are only shown with the drawer.</summary>
    public SceneObject? _sahilekstraicons;

    /// <summary>The centre whose lines the drawer sells: it reads them anew, in the present language, when the drawer opens.</summary>
    public MerkezUpgrades? _merkez;

    /// <summary>Its flag "acik" plays the drawer in and out.</summary>
    public Animator? _anim;

    private Routine? _release;

    protected override void OnCreate() => Kapiyorum();

    /// <summary>"I am opening".</summary>
    public void Aciyorum()
    {
        // A guard that an earlier close is still to clear would leave the beach open under the drawer.
        _release?.Stop();
        Buttons(true);
        _merkez?.ClickedStart();
        _anim?.SetFlag(OpenFlag, true);
        MerkezUpgrades.pageacikti = true;
        (_bottombtn.Active, _topbtn.Active) = (false, true);
        GameManager.PageAcildi = true;
        _sahilekstraicons?.Active = true;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>"I am closing": the drawer goes, and the guard stays until <see cref="KapiyorumUp"/> lets it go.</summary>
    public void Kapiyorum()
    {
        _anim?.SetFlag(OpenFlag, false);
        MerkezUpgrades.pageacikti = false;
        (_bottombtn.Active, _topbtn.Active) = (true, false);
        _sahilekstraicons?.Active = false;
        // A closed drawer sells nothing, not even to a hold that began before it closed; hiding them ends the hold and saves.
        Buttons(false);
    }

    /// <summary>"I am closing, up": follows the close, and gives the beach its taps back a moment later.</summary>
    public void KapiyorumUp() => _release = StartRoutine(ReleaseGuard());

    private IEnumerable<Wait> ReleaseGuard()
    {
        yield return Wait.Seconds(GuardWait);
        GameManager.PageAcildi = false;
    }

    private void Buttons(bool shown) => _bolgegenislet.Active = _reklamyap.Active = _sezlongekle.Active = shown;
}
