using Corvana.Game.Core;

namespace Corvana.Game.Screens;

// The centre page, which a tap on the building opens as well.
public sealed partial class MerkezUpgrades
{
    /// <summary>The centre page.</summary>
    public SceneObject _canvasUpgs = null!;

    /// <summary>Opens the centre page, unless another page is open, and reads the lines anew.</summary>
    public void OpenMerkez()
    {
        if (GameManager.PageAcildi) return;
        Page.Open(_canvasUpgs);
        ClickedStart();
    }
}
