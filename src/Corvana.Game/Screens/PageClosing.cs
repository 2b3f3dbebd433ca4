using Corvana.Game.Core;

namespace Corvana.Game.Screens;

public enum ClosingSound { Close, Click, None }

/// <summary>The ways in which pages differ when they close.</summary>
/// <param name="Seconds">How long the page stays after its close button was pressed.</param>
/// <param name="ClearsFocus">Lets the camera go of the business that it was focused on.</param>
/// <param name="ZoomsBack">Sends the camera back to the zoom that the player had chosen.</param>
public readonly record struct PageClosing(
    float Seconds, bool ClearsFocus = false, bool ZoomsBack = false, ClosingSound Sound = ClosingSound.Close)
{
    public static PageClosing Usual => new(0.25f, ClearsFocus: true);

    internal void PlaySound()
    {
        if (Sound == ClosingSound.None) return;
        SoundManager.instance.RandomizeSfx(Sound == ClosingSound.Click ? SoundManager._click : SoundManager.close);
    }
}
