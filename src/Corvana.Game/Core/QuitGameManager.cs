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

    /// <summary>A page was open under the dialog, and stays open after it.</summary>
    private bool _pageUnder;

    public void YES()
    {
        Application.Quit();
        GameManager.PageAcildi = false;
    }

    public void NO()
    {
        Page.CloseDialog(_closemenu);
        GameManager.PageAcildi = _pageUnder;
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
        // A page that was on its way out when the dialog opened has gone since, and taken its guard with it.
        if (_closemenu.Active && !GameManager.PageAcildi) (_pageUnder, GameManager.PageAcildi) = (false, true);

        // A business's panel takes the back key for itself, and closes.
        if (!Keyboard.WentDown(Key.Escape) || UpgradeStationCanvas.TakesBackKey) return;
        if (!_closemenu.Active) _pageUnder = GameManager.PageAcildi;
        Page.ShowDialog(_closemenu);
    }
}
