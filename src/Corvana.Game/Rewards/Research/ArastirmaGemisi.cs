using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;

namespace Corvana.Game.Rewards.Research;

/// <summary>
/// "Research ship": the submarine at its mooring. It dives when a trip starts and comes up when it ends; a tap opens the
/// research page focused on it. While it is out of the picture, a sign says that a trip is finished, or that none runs.
/// </summary>
public sealed class ArastirmaGemisi : Component
{
    /// <summary>The animator's flags: it is going, it is coming back.</summary>
    public const string GidiyorFlag = "Gidiyor", GeliyorFlag = "Geliyor";

    /// <summary>How far, in world units, the submarine may lie beyond the edge of the picture and still count as in it.</summary>
    private const float SeenMargin = -2;

    /// <summary>The submarine's motion ("denizaltı", submarine).</summary>
    public required Animator _animDenizalti;

    /// <summary>The research page.</summary>
    public required SceneObject arastirmaUi;

    /// <summary>The signs of a finished trip and of no trip, and the busy marker while the submarine is away.</summary>
    public required SceneObject _arastirmacheckiconCanvas, _arastirmanoneCanvas, _loadingsprite;

    private bool? _wasSeen;

    /// <summary>A trip has started: the submarine dives.</summary>
    public void Gidiyor()
    {
        _animDenizalti.SetFlag(GidiyorFlag, true);
        _animDenizalti.SetFlag(GeliyorFlag, false);
        _loadingsprite.Active = true;
        _arastirmacheckiconCanvas.Active = false;
    }

    /// <summary>A trip's time is up: the submarine comes back up.</summary>
    public void Geliyor()
    {
        _animDenizalti.SetFlag(GidiyorFlag, false);
        _animDenizalti.SetFlag(GeliyorFlag, true);
        infosShower.Giveinfo(Lang.Get.arastirmatamamlandi, infosShower.Research);
        _loadingsprite.Active = false;
        (_arastirmacheckiconCanvas.Active, _arastirmanoneCanvas.Active) = (false, false);
        OutOfSight();
    }

    /// <summary>Opens the research page and focuses the camera on the submarine.</summary>
    public void Clickedthis()
    {
        Page.Open(arastirmaUi);
        CameraHandler.BolgeTiklandi = true;
        CameraHandler._OdakNoktasi = Owner.Position;
        _arastirmanoneCanvas.Active = false;
    }

    /// <summary>The signs' handler, and the bar's research button.</summary>
    public void GoToSubmarine()
    {
        (_arastirmacheckiconCanvas.Active, _arastirmanoneCanvas.Active) = (false, false);
        if (!GameManager.PageAcildi && !CameraHandler.BolgeTiklandi) Clickedthis();
    }

    protected override void OnCreate()
    {
        _animDenizalti.SetFlag(GeliyorFlag, !ArastirmaManager.ArastirmaBasladi);
        _animDenizalti.SetFlag(GidiyorFlag, ArastirmaManager.ArastirmaBasladi);
        // At the start the submarine already is where the trip has left it, without diving or coming up before the eyes.
        _animDenizalti.Play(_animDenizalti.State, 1);
        _loadingsprite.Active = ArastirmaManager.ArastirmaBasladi;
        (_arastirmacheckiconCanvas.Active, _arastirmanoneCanvas.Active) = (false, false);
    }

    protected override void OnTap()
    {
        if (GameManager.PageAcildi || CameraHandler.flag || CameraHandler.BolgeTiklandi) return;
        Clickedthis();
    }

    protected override void OnFrame()
    {
        bool seen = Camera.Main is not { } camera || camera.Sees(Owner.Position, SeenMargin);
        if (seen == _wasSeen) return;
        _wasSeen = seen;
        if (seen) (_arastirmacheckiconCanvas.Active, _arastirmanoneCanvas.Active) = (false, false);
        else OutOfSight();
    }

    private void OutOfSight()
    {
        if (ArastirmaManager.ArastirmaBitti) _arastirmacheckiconCanvas.Active = true;
        if (!ArastirmaManager.ArastirmaBasladi && !ArastirmaManager.ArastirmaBitti && !GameManager.PageAcildi) _arastirmanoneCanvas.Active = true;
    }
}
