using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Upgrades;

/// <summary>
/// "Upgrade held down": repeats the speed or the income buy of the business panel while its button is held, with a little
/// effect every few buys, and saves the line a moment after the button is let go.
/// </summary>
public sealed class UpgradeBasiliTut2() : HoldToRepeat(FirstDelay, Interval)
{
    public const string EffectPath = "Spawn/UpgEffect/Eff";

    public const int EffectCount = 6;

    private const float FirstDelay = 0.1f, Interval = 0.05f, SaveDelay = 0.05f;

    private const int RepeatsPerEffect = 5;

    public required UpgradeStationCanvas _center;

    /// <summary>Which buy this button repeats.</summary>
    public bool speedup, paraup;

    /// <summary>Where the effects play.</summary>
    public required Widget _EffectCanvas;

    /// <summary>Repeats since the last effect.</summary>
    public int upgradeseriligi;

    /// <summary>The number of the last effect, from 1 to <see cref="EffectCount"/>.</summary>
    public int effekttype = 1;

    /// <summary>The path of one of the effects.</summary>
    public static string EffectOf(int number) => EffectPath + number;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Once the panel has let go of its business, a hold is over even if the button never heard of its release.
        if (!CameraHandler.BolgeTiklandi) btnbasildi = false;
    }

    protected override void Repeat()
    {
        upgradeseriligi++;
        if (speedup) _center.bolgeBeklemeUpgYap();
        if (paraup) _center.bolgeCesitlilikUpgYap();
        if (upgradeseriligi < RepeatsPerEffect || !upgradebtn.Interactable) return;
        Effect();
        upgradeseriligi = 0;
    }

    protected override void OnRelease()
    {
        if (speedup) StartRoutine(Later(_center.bolgeBeklemeSave));
        if (paraup) StartRoutine(Later(_center.bolgeCesitlilikSave));
        upgradeseriligi = 0;
    }

    private static IEnumerable<Wait> Later(Action save)
    {
        yield return Wait.Seconds(SaveDelay);
        save();
    }

    /// <summary>A burst over the button, on the layer above the panel, so that no scrolling list cuts it off.</summary>
    private void Effect()
    {
        effekttype = effekttype % EffectCount + 1;
        var burst = _EffectCanvas.AddChild(Assets.Build(EffectOf(effekttype)));
        var offset = (upgradebtn.ScreenArea.Centre - _EffectCanvas.ScreenArea.Centre) / Canvas.Density;
        burst.LocalPosition = new Vector3(offset.X, -offset.Y, 0);
    }
}
