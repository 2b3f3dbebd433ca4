using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;
using Corvana.Platform.Device;
using Corvana.Platform.Input;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Core;

/// <summary>The quit dialog, which the back key opens over whatever else is open.</summary>
public sealed class QuitGameManager : Component
{
    public SceneObject _closemenu = null!;
    public Label _title = null!, _subtitle = null!, _yes = null!, _no = null!;

    public void YES()
    {
        Application.Quit();
        GameManager.PageAcildi = false;
    }

    public void NO()
    {
        Page.CloseDialog(_closemenu);
    }

    protected override void OnStart()
    {
        _title.Text = Lang.Get.closetitle;
        _subtitle.Text = Lang.Get.closesubtitle;
        _yes.Text = Lang.Get.yes;
        _no.Text = Lang.Get.no;
    }

    protected override void OnFrame()
    {
        // A business's panel takes the back key for itself, and closes.
        if (!Keyboard.WentDown(Key.Escape) || UpgradeStationCanvas.TakesBackKey) return;
        Page.ShowDialog(_closemenu);
    }
}
