using Corvana.Game.Core;

namespace Corvana.Game.Screens;

// The centre page, which a tap on the building opens as well.
public sealed partial class MerkezUpgrades
{
    /// <summary>The centre page.</summary>
    public SceneObject _canvasUpgs = null!;

    /// <summary>Opens the centre page, unless another page is open.</summary>
    public void OpenMerkez()
    {
        if (GameManager.PageAcildi) return;
        Page.Open(_canvasUpgs);
    }

    /// <summary>"Save files on the way out": what the centre keeps when its page closes.</summary>
    public void Savefilesexit() => SoundManager.instance.RandomizeSfx(SoundManager.close);

}
