using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Stations;

/// <summary>
/// The purchase card of one business, on the centre page. Businesses are bought strictly in their buy order, so the card's
/// place among its siblings, less one, must be the number of businesses opened before it.
/// </summary>
public sealed class BuyStationCanvas : Component
{
    /// <summary>The capacity less this is the capacity level, which is 1 at the start of a beach.</summary>
    private const int CapacityBelowLevelOne = 19;

    public required Label _stationName, _fiyati, _subtitle;

    /// <summary>The buy button, bound to <see cref="SatinAlSimdi"/>.</summary>
    public required Control _satinalbtn;

    /// <summary>"Lock": stands over the card while the beach is too small for the business.</summary>
    public required SceneObject _kilit;

    /// <summary>"How many are needed": the capacity at which the lock opens.</summary>
    public required Label _kaclazim;

    /// <summary>The record of the business that the card sells, at the same place in the buy order.</summary>
    public required SahilEklentiler _bolge;

    /// <summary>The mark of a business that is bought.</summary>
    public required SceneObject _check;

    /// <summary>"At which to open": the capacity level that the business needs.</summary>
    public int kactaacilsin = 1;

    public string _stationStr = "";

    /// <summary>The price.</summary>
    public double _fiyatStr;

    public int _stationNum;

    /// <summary>"In which place": the card's place in the buy order, from 0.</summary>
    public int _KacinciSirada;

    private bool _setUp;

    private bool IsLocked => GameManager.SahilKapasitesi - CapacityBelowLevelOne < kactaacilsin;

    /// <summary>"Buy now": spends the price and opens the business. The button alone keeps the order.</summary>
    public void SatinAlSimdi()
    {
        if (_fiyatStr > GameManager.Para || _bolge.alinmis) return;
        GameManager.Spend(_fiyatStr);
        _bolge.OpenStation();
        _bolge.alinmis = true;
        ShowBought();
        SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
    }

    protected override void OnEnable()
    {
        if (!_setUp) return;
        _satinalbtn.Interactable = false;
        WriteTexts();
    }

    protected override void OnStart()
    {
        (_stationStr, _fiyatStr, _stationNum) = (_bolge._BolgeName, _bolge.SonFiyat, _bolge.NumKac);
        _KacinciSirada = Owner.SiblingIndex - 1;
        _satinalbtn.Interactable = false;
        _fiyati.Text = MoneyText.Of(_fiyatStr);
        if (_bolge.alinmis) ShowBought();
        _kaclazim.Text = (kactaacilsin + CapacityBelowLevelOne).ToString(CultureInfo.InvariantCulture);
        WriteTexts();
        _setUp = true;
    }

    protected override void OnFrame()
    {
        if (IsLocked)
        {
            _kilit.Active = true;
            _satinalbtn.Active = false;
        }
        else
        {
            _satinalbtn.Active = !_bolge.alinmis;
            _kilit.Active = false;
            _satinalbtn.Interactable = _fiyatStr <= GameManager.Para && _KacinciSirada == GameManager.AcilanToplamBolge && !_bolge.alinmis
                && GameManager.CanKurtaranAlindimi;
        }

        if (_bolge.alinmis && _kilit.Active) ShowBought();
    }

    /// <summary>The state line is written only here, so that it stays as it was while the card is in sight.</summary>
    private void WriteTexts()
    {
        _stationName.Text = _bolge._BolgeName;
        var texts = Lang.Get;
        _subtitle.Text = _bolge.alinmis ? texts.satinalinmis : IsLocked ? texts.satinalmakicingenislet : texts.satinalmayauygun;
    }

    private void ShowBought()
    {
        _satinalbtn.Active = false;
        _kilit.Active = false;
        _check.Active = true;
    }
}
