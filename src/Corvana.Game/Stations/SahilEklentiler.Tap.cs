using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Game.Stations;

// A tap on a bought business opens its upgrade panel and brings the camera to it.
public sealed partial class SahilEklentiler
{
    /// <summary>The beach's upgrade panel.</summary>
    public UpgradeStationCanvas? _upgradeStationcnvs;

    /// <summary>Opens the upgrade panel for this business, unless the touch was a drag.</summary>
    public void UpgradeStation()
    {
        if (CameraHandler.flag || _upgradeStationcnvs is not { } panel) return;
        panel.Show(this);
    }

    protected override void OnTap()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi || CameraHandler.flag || !alinmis) return;
        UpgradeStation();
        CameraHandler._OdakNoktasi = _kameraOdakNoktasi.Position;
        CameraHandler.BolgeTiklandi = true;
    }
}
