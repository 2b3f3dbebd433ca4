using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Beach.Rescue;

/// <summary>"Buy other staff": the purchase card of a member of staff who is no business, such as the lifeguard.</summary>
public sealed class BuyOtherStaffCanvas : Component
{
    /// <summary>The card's name, subtitle and price ("its price").</summary>
    public required Label _stationName, _subtitle, _fiyati;

    /// <summary>The buy button ("buy button").</summary>
    public required Control _satinalbtn;

    /// <summary>The mark of one who is hired.</summary>
    public required SceneObject _check;

    /// <summary>The price, which each card has of its own.</summary>
    public double _fiyatStr;

    /// <summary>This card hires the lifeguard.</summary>
    public bool Cankurtaran;

    /// <summary>The lifeguard, and what stands in his place until he is hired.</summary>
    public SceneObject? CanKurtaranObj, CanKurtaranObjSUS;

    public string _stationStr = "", _stationSubStr = "";

    /// <summary>"Buy now": hires him, when the money is there.</summary>
    public void SatinAlSimdi()
    {
        if (_fiyatStr > GameManager.Para) return;
        GameManager.Spend(_fiyatStr);
        ShowHired();
        if (Cankurtaran)
        {
            SaveStore.Save(SaveKeys.CanKurtaranAlindimi, GameManager.CanKurtaranAlindimi = true);
            CanKurtaranObj?.Active = true;
            CanKurtaranObjSUS?.Active = false;
        }

        SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
    }

    protected override void OnCreate()
    {
        if (Cankurtaran && SaveStore.Exists(SaveKeys.CanKurtaranAlindimi) && SaveStore.Load(SaveKeys.CanKurtaranAlindimi)) ShowHired();
    }

    protected override void OnEnable()
    {
        if (Cankurtaran) (_stationStr, _stationSubStr) = (Lang.Get.Cankurtaran, Lang.Get.Cankurtaransub);
        (_stationName.Text, _subtitle.Text) = (_stationStr, _stationSubStr);
        _satinalbtn.Interactable = false;
        _fiyati.Text = MoneyText.Of(_fiyatStr);
    }

    protected override void OnFrame() => _satinalbtn.Interactable = _fiyatStr <= GameManager.Para;

    private void ShowHired()
    {
        _check.Active = true;
        _satinalbtn.Active = false;
    }
}
