using Corvana.Platform.Animation;

namespace Corvana.Game.Beach.Ambient;

/// <summary>Lets the shark show itself for the last 25 seconds of every 355.</summary>
public sealed class SharkAnimplayer : Component
{
    /// <summary>The shark's animation. It is only enabled and disabled, so a loop of 25 seconds suits it.</summary>
    public required Animator _anim;

    // A float would be out by a good part of a second over so many frames.
    private double timer;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer is > 330 and < 350) _anim.Enabled = true;
        if (timer > 355) (_anim.Enabled, timer) = (false, 0);
    }
}
