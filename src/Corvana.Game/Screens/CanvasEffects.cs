namespace Corvana.Game.Screens;

/// <summary>The bursts of coins and crystals that fly to the counters.</summary>
public sealed partial class CanvasEffects : Component
{
    private static CanvasEffects? _current;

    public required RewardBurst CashEffect, CrystalEffect;

    /// <summary>Sends coins from the pointer to the money counter. The money, its toast and its sound are up to the caller.</summary>
    public static void CashEffectVer() => _current?.CashEffect.Launch();

    /// <summary>The same with crystals.</summary>
    public static void CrystalEffectVer() => _current?.CrystalEffect.Launch();

    protected override void OnCreate() => _current = this;

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }
}
