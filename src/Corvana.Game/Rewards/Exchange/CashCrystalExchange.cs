using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Game.Stations;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Exchange;

/// <summary>
/// The crystal exchange: crystals for the money that the beach earns in 15 minutes, or in 2 hours, at its rate of now. The
/// amounts are worked out a second after the page opens, once the earnings have been summed afresh.
/// </summary>
public sealed class CashCrystalExchange : Page
{
    public const int Price1 = 70, Price2 = 420;

    /// <summary>The amounts are shown only above this.</summary>
    public const double Least = 10;

    public required Control btn1, btn2;

    public required Label exchange1para, exchange2para, title, subtitle, exchange1title, exchange2title;

    /// <summary>Stand where the amounts will be, until they are known.</summary>
    public required SceneObject loading1, loading2;

    /// <summary>The shop opener's block and texts.</summary>
    public required SceneObject _shopOpener;

    public required Label _shopTitle, _shopSubtitle, _shopButton;

    /// <summary>The shop page, which the opener shows in this page's place; a beach without one has no opener.</summary>
    public SceneObject? _shop;

    public double cash1, cash2;

    /// <summary>The beach's earnings snapshot ("earnings calculator"), run anew at each opening to price the trades.</summary>
    private KazancHesapla? _kazanhesaplayici;

    protected override PageClosing Closing => new(0.15f, ClearsFocus: true, ZoomsBack: true);

    public void Cash1Call() => Exchange(Price1, cash1);

    public void Cash2Call() => Exchange(Price2, cash2);

    /// <summary>The close button.</summary>
    public void KameraDuzelt() => Dismiss();

    /// <summary>Goes on to the shop at once; the page guard stays, for the shop to clear.</summary>
    public void OpenShop()
    {
        if (_shop is null) return;
        SoundManager.instance.RandomizeSfx(SoundManager.close);
        Owner.Find<Platform.Animation.Animator>()?.SetFlag(CloseFlag, true);
        _shop.Active = true;
        Owner.Active = false;
    }

    protected override void OnOpen()
    {
        title.Text = Lang.Get.Exchangetitle;
        subtitle.Text = Lang.Get.Exchangesubtitle;
        exchange1title.Text = Lang.Get.exchange1title;
        exchange2title.Text = Lang.Get.exchange2title;
        _shopTitle.Text = Lang.Get.buycristaltitle;
        _shopSubtitle.Text = Lang.Get.buycristalsubtitle;
        _shopButton.Text = Lang.Get.buycristalbtntext;
        _shopOpener.Active = _shop is not null;

        // The snapshot runs in the next frame, so that the amounts follow what the beach earns now.
        _kazanhesaplayici ??= Scene.Components<KazancHesapla>().FirstOrDefault();
        _kazanhesaplayici?.timersecond = 70;
        StartRoutine(WorkOutAmounts());
        exchange1para.Active = exchange2para.Active = false;
        loading1.Active = loading2.Active = true;
    }

    protected override void OnFrame()
    {
        btn1.Interactable = GameManager.Crystal > Price1 && cash1 > Least;
        btn2.Interactable = GameManager.Crystal > Price2 && cash2 > Least;
    }

    private IEnumerable<Wait> WorkOutAmounts()
    {
        yield return Wait.Seconds(1);
        cash1 = GameManager.kazanchesaplaparasi * 60 * 15;
        cash2 = GameManager.kazanchesaplaparasi * 60 * 60 * 2;
        if (cash1 <= Least) yield break;
        exchange1para.Text = MoneyText.Of(cash1);
        exchange2para.Text = MoneyText.Of(cash2);
        exchange1para.Active = exchange2para.Active = true;
        loading1.Active = loading2.Active = false;
    }

    /// <summary>Needs more crystals than the price: the last ones are never exchanged.</summary>
    private static void Exchange(int price, double cash)
    {
        if (GameManager.Crystal <= price || cash <= Least) return;
        GameManager.PayInAndSave(cash);
        GameManager.SplitCrystals(-price);
        CanvasEffects.CashEffectVer();
        infosShower.Giveinfo($"{MoneyText.Of(cash)} {Lang.Get.infoboxeklendi}", infosShower.Money);
        SoundManager.instance.RandomizeSfx(SoundManager._cashEarned);
    }
}
