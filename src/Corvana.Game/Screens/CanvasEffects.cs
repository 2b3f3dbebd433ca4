using Corvana.Game.Core;
using Corvana.Platform.Graphics;

namespace Corvana.Game.Screens;

/// <summary>The bursts of coins and crystals that fly to the counters, and the rain that falls now and then.</summary>
public sealed class CanvasEffects : Component
{
    public const string RainTablePath = "LUT/LUT_Yagmur";

    private const float SecondsBetweenDraws = 120;
    private const int RainsOnceIn = 9, BusinessesBeforeRain = 2;

    private static CanvasEffects? _current;

    public required RewardBurst CashEffect, CrystalEffect;

    /// <summary>The rain.</summary>
    public required SceneObject yagmur;

    private ColorGrading _camerapost = null!;

    /// <summary>The colours of the beach in the sun, and in the rain.</summary>
    private ColorTable _lutsahil = null!, _lutyagmur = null!;

    /// <summary>Seconds since the last draw for rain.</summary>
    private float yagmurtimer;

    /// <summary>Sends coins from the pointer to the money counter. The money, its toast and its sound are up to the caller.</summary>
    public static void CashEffectVer() => _current?.CashEffect.Launch();

    /// <summary>The same with crystals.</summary>
    public static void CrystalEffectVer() => _current?.CrystalEffect.Launch();

    protected override void OnCreate()
    {
        _current = this;
        _camerapost = Scene.Get("Kamera").Get<ColorGrading>();
        (_lutsahil, _lutyagmur) = (_camerapost.Table, Assets.Load<ColorTable>(RainTablePath));
    }

    protected override void OnFrame()
    {
        yagmurtimer += Clock.FrameTime;
        if (yagmurtimer <= SecondsBetweenDraws || GameManager.AcilanToplamBolge < BusinessesBeforeRain) return;
        yagmurtimer = 0;
        if (Scene.Name == SceneNames.HalloweenBeach) return;
        yagmur.Active = Rng.Whole(1, RainsOnceIn) == RainsOnceIn;
        _camerapost.Table = yagmur.Active ? _lutyagmur : _lutsahil;
    }

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }
}
