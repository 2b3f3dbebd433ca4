using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Screens.Upgrades;
using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Permanent;

/// <summary>
/// One line of the permanent page: a bonus bought with crystals, one step at a time, up to its cap. The price of the level
/// after level L is L × (first price + L). The line counts only the steps that it sold; what it stores also holds the free
/// extras and the parchments, which is why each buy adds its step to the stored value and not to its own.
/// </summary>
public sealed class PermanentUpgrades() : HoldToRepeat(FirstDelay, Interval)
{
    private const float FirstDelay = 0.2f, Interval = 0.1f;

    public required PermanentKind Kind;

    /// <summary>The crystal price of the first level.</summary>
    public required int StartCrystalPrice;

    /// <summary>The step: the percentage that one level adds.</summary>
    public required float EklenecekYuzde;

    /// <summary>The cap: a level can be bought while the steps sold are below it.</summary>
    public required int MaxYuzde;

    /// <summary>The price of the next level; 0 until the line has set itself up.</summary>
    public int GuncelCrystalPrice;

    /// <summary>Levels bought.</summary>
    public int level;

    /// <summary>The stored percentage after this line's last buy.</summary>
    public float yuzde;

    /// <summary>The line's texts: the percent sold so far ("now"), the price and one step ("unit").</summary>
    public required Label _title, _subtitle, _nowyuzde, _price, _birimYuzde;

    /// <summary>The bar up to the cap.</summary>
    public required Gauge _slidermax;

    /// <summary>The middle part of the line's save keys.</summary>
    public string VariableName => Kind.Keys.Name;

    /// <summary>The percentage that the bought levels add up to, which is what the line shows.</summary>
    public float Sold => EklenecekYuzde * level;

    public bool IsAtCap => Sold >= MaxYuzde;

    private bool CanBuy => GuncelCrystalPrice > 0 && !IsAtCap && GameManager.Crystal >= GuncelCrystalPrice;

    /// <summary>Buys one level, if it can be paid and the cap is not reached.</summary>
    public void Upgrade()
    {
        if (!CanBuy) return;
        var keys = Kind.Keys;
        level++;
        // The stored value may have grown since the line was set up, by a parchment.
        yuzde = EklenecekYuzde + SaveStore.Load(keys.Percent);
        GameManager.SplitCrystals(-GuncelCrystalPrice);
        GuncelCrystalPrice = level * (StartCrystalPrice + level);
        SaveStore.Save(keys.Price, GuncelCrystalPrice);
        SaveStore.Save(keys.Level, level);
        SaveStore.Save(keys.Percent, yuzde);
        Kind.Apply(yuzde);
        ShowTexts();
        SoundManager.instance.RandomizeSfx(SoundManager._jetonspend);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        upgradebtn.Clicked = Upgrade;
        var keys = Kind.Keys;
        if (SaveStore.Exists(keys.Price))
        {
            (GuncelCrystalPrice, level, yuzde) = (SaveStore.Load(keys.Price), SaveStore.Load(keys.Level), SaveStore.Load(keys.Percent));
        }
        else
        {
            SaveStore.Save(keys.Price, StartCrystalPrice);
            SaveStore.Save(keys.Level, 0);
            GuncelCrystalPrice = StartCrystalPrice;
        }

        Log.Write($"{SaveStore.Load(keys.Percent).ToString(CultureInfo.InvariantCulture)}// {VariableName}");
    }

    /// <summary>Each time the page is shown, so that a new language shows too.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        ShowTexts();
    }

    protected override void OnFrame()
    {
        upgradebtn.Interactable = CanBuy;
        // A line that cannot sell holds its hold where it was, so that the repeats go on when the crystals come.
        if (!upgradebtn.Interactable) return;
        base.OnFrame();
    }

    protected override void Repeat() => Upgrade();

    private void ShowTexts()
    {
        _title.Text = Kind.Title;
        _subtitle.Text = Kind.Subtitle;
        _nowyuzde.Text = "%" + Sold.ToString(CultureInfo.CurrentCulture);
        _birimYuzde.Text = "+%" + EklenecekYuzde.ToString(CultureInfo.CurrentCulture);
        (_slidermax.Maximum, _slidermax.Value) = (MaxYuzde, Sold);
        _price.Text = IsAtCap ? PriceTag.Max : GuncelCrystalPrice.ToString(CultureInfo.CurrentCulture);
        if (IsAtCap) upgradebtn.Interactable = false;
    }
}
