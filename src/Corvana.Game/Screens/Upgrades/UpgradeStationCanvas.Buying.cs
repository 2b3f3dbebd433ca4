using Corvana.Game.Core;

namespace Corvana.Game.Screens.Upgrades;

// The buys, the milestones, the hire, the saves and the closing. A level is saved by the record at once and the money by the
// spend; the level counts follow a moment after the button is let go, and at the latest when the beach ends.
public sealed partial class UpgradeStationCanvas
{
    private const float SaveDelaySeconds = 0.05f;

    /// <summary>The speed level that a row milestone no longer raises.</summary>
    private const float RowBonusSpeedLimit = 40;

    private const int RowBonusIncome = 5;

    /// <summary>The count of a line has changed since it was last saved.</summary>
    private bool _speedUnsaved, _incomeUnsaved;

    /// <summary>Buys one speed level, if it can be paid.</summary>
    public void bolgeBeklemeUpgYap()
    {
        if (!CanBuy(bolgeBeklemeupgfiyatguncel)) return;
        GameManager.Spend(bolgeBeklemeupgfiyatguncel);
        _station!.BolgeBeklemeAyarlandi();
        bolgeBeklemekac = _station.ProccesSec;
        bolgeBeklemeupgkac++;
        (GenelUpgradeToplami, _speedUnsaved) = (bolgeBeklemeupgkac + bolgeCesitlilikupgkac, true);
        if (bolgeBeklemeupgkac > AktifMilestonebolgeBekleme)
        {
            AktifSatirMilestonebolgeBekleme++;
            AktifMilestonebolgeBekleme = MilestoneMax * AktifSatirMilestonebolgeBekleme;
            SaveStore.Save(SaveKeys.AktifSatirMilestoneBolgeProccess(_stationNum), AktifSatirMilestonebolgeBekleme);
            if (_station.ProccesSec < RowBonusSpeedLimit)
            {
                _station.BolgeBeklemeAyarlandi();
                bolgeBeklemekac = _station.ProccesSec;
            }
        }

        MegaMilestone();
        PriceSpeed();
        Bought();
    }

    /// <summary>Buys one income level, if it can be paid.</summary>
    public void bolgeCesitlilikUpgYap()
    {
        if (!CanBuy(bolgeCesitlilikupgfiyatguncel)) return;
        GameManager.Spend(bolgeCesitlilikupgfiyatguncel);
        RaiseIncome(1);
        bolgeCesitlilikupgkac++;
        (GenelUpgradeToplami, _incomeUnsaved) = (bolgeBeklemeupgkac + bolgeCesitlilikupgkac, true);
        if (bolgeCesitlilikupgkac > AktifMilestonebolgeCesitlilik)
        {
            AktifSatirMilestonebolgeCesitlilik++;
            AktifMilestonebolgeCesitlilik = MilestoneMax * AktifSatirMilestonebolgeCesitlilik;
            SaveStore.Save(SaveKeys.AktifSatirMilestoneBolgeParaartirici(_stationNum), AktifSatirMilestonebolgeCesitlilik);
            RaiseIncome(RowBonusIncome);
        }

        PriceIncome();
        MegaMilestone();
        Bought();
    }

    /// <summary>Hires the business's manager, if he can be paid and is not there yet.</summary>
    public void HireManager()
    {
        if (!_filled || _closing || !CanHire) return;
        ManagerAtanmismi = true;
        SaveStore.Save(SaveKeys.ManagerVarmi(_stationNum), true);
        GameManager.Spend(ManagerFiyat);
        _hirearea.Parent!.Active = false;
        _station!.ManagerAtandi();
        _managerhireminired.Active = _managercocukanim.Active = false;
        SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
    }

    /// <summary>Shows what the hire costs and does.</summary>
    public void OpenHireArea()
    {
        _hirearea.Active = true;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>Saves the speed line a moment later.</summary>
    public void bolgeBeklemeSave() => StartRoutine(SaveLater(speed: true));

    /// <summary>Saves the income line a moment later.</summary>
    public void bolgeCesitlilikSave() => StartRoutine(SaveLater(speed: false));

    /// <summary>"Set the camera right": the close button, and the back key. The camera zooms back out.</summary>
    public void KameraDuzelt()
    {
        if (_closing) return;
        _closing = true;
        Dismiss();
        bolgeBeklemeSave();
        bolgeCesitlilikSave();
    }

    /// <summary>The panel has closed, by its button or because the business was let go.</summary>
    public Action? Closed;

    protected override void OnClosed()
    {
        RunPendingSaves();
        Closed?.Invoke();
    }

    protected override void OnSceneEnding()
    {
        if (Enabled) RunPendingSaves();
    }

    private bool CanBuy(double price) => _filled && !_closing && _station is not null && CanPay(price);

    private void RaiseIncome(int levels)
    {
        _station!.BolgeCesitlilikAyarlandi(levels);
        bolgeCesitlilikkac = _station.Paraartirici;
    }

    private void MegaMilestone()
    {
        if (GenelUpgradeToplami < AktifMilestoneMegaUpgrade) return;
        _milestoneanim?.Play(MilestoneState, 0);
        AktifSatirMilestoneMegaUpgrade++;
        AktifMilestoneMegaUpgrade = MilestoneMax * AktifSatirMilestoneMegaUpgrade;
        SaveStore.Save(SaveKeys.AktifSatirMilestoneMegaUpgrade(_stationNum), AktifSatirMilestoneMegaUpgrade);
        _station!.istasyonMegaUpgradeAyarlandi(AktifSatirMilestoneMegaUpgrade);
        _megaUpgradeEklenenPara = _station.MegaUpgradeEklenenPara;
    }

    private void Bought()
    {
        ShowMegaBar();
        SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
        FirstDoit();
    }

    private IEnumerable<Wait> SaveLater(bool speed)
    {
        int business = _stationNum;
        yield return Wait.Seconds(SaveDelaySeconds);
        // A save started for a business that is no longer shown was run when the other one was opened.
        if (business == _stationNum) SaveLine(speed);
    }

    private void SaveLine(bool speed)
    {
        if (speed)
        {
            SaveStore.Save(SaveKeys.BolgeProccessupgkac(_stationNum), bolgeBeklemeupgkac);
            _speedUnsaved = false;
        }
        else
        {
            SaveStore.Save(SaveKeys.BolgeParaartiriciupgkac(_stationNum), bolgeCesitlilikupgkac);
            _incomeUnsaved = false;
        }

        SaveStore.Save(SaveKeys.Reputation, GameManager.Reputation);
        GameManager.SaveMoney();
        SaveStore.Save(SaveKeys.GenelUpgradeToplami(_stationNum), bolgeBeklemeupgkac + bolgeCesitlilikupgkac);
    }

    /// <summary>What a delayed save has not yet written, written now.</summary>
    private void RunPendingSaves()
    {
        if (_speedUnsaved) SaveLine(speed: true);
        if (_incomeUnsaved) SaveLine(speed: false);
    }
}
