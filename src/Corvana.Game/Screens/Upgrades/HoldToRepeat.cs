using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Upgrades;

/// <summary>
/// Repeats a buy while its button is held. The first buy of a press is the button's own, so switching this component off
/// leaves a button that buys once. A hold may begin on a greyed button: the buys then start as soon as they can be paid.
/// </summary>
/// <param name="delay">Seconds of holding before the repeats are timed.</param>
/// <param name="interval">Seconds between two repeats.</param>
public abstract class HoldToRepeat(float delay, float interval) : Component
{
    public required Control upgradebtn;

    /// <summary>The button is held.</summary>
    protected bool btnbasildi;

    /// <summary>Seconds since the press, and since the last repeat.</summary>
    private float btntimer, btntimerCheck;

    /// <summary>One more buy, which must test its own price.</summary>
    protected abstract void Repeat();

    /// <summary>Follows every press, wherever and however it ends.</summary>
    protected virtual void OnRelease() { }

    protected override void OnCreate() => upgradebtn.HeldChanged += Hold;

    protected override void OnEnable() => btnbasildi = false;

    protected override void OnFrame()
    {
        if (!btnbasildi)
        {
            btntimer = btntimerCheck = 0;
            return;
        }

        btntimer += Clock.FrameTime;
        if (btntimer <= delay) return;
        btntimerCheck += Clock.FrameTime;
        if (btntimerCheck <= interval) return;
        Repeat();
        btntimerCheck = 0;
    }

    private void Hold(bool held)
    {
        btnbasildi = held;
        if (!held) OnRelease();
    }
}
