using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Offers;

/// <summary>An offer button that goes away by itself once it has been in sight for 15 s; its bar shows how long.</summary>
public sealed class ReklamBtnSure : Component
{
    public const float Seconds = 15;

    public required Gauge _slider;

    public float timer;

    protected override void OnEnable() => timer = _slider.Value = 0;

    protected override void OnFrame()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi) return;
        timer += Clock.FrameTime;
        _slider.Value = timer;
        if (timer <= Seconds) return;
        timer = _slider.Value = 0;
        Owner.Active = false;
    }
}
