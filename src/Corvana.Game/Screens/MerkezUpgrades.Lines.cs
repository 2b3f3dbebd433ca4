using System.Globalization;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens.Upgrades;
using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

// The four beach-wide lines: advertising ("reklam"), capacity ("kapasite"), loungers ("sezlong") and the lifeguard
// ("cankurtaran"). Each has a level, a price that grows by a power of the level and with the beach's number, and an end.
public sealed partial class MerkezUpgrades
{
    public const int AdvertisingEnd = 250, CapacityEnd = 270, LifeguardEnd = 50;

    /// <summary>The capacity is always the capacity level plus this.</summary>
    public const int CapacityOverLevel = 19;

    /// <summary>Loungers to be had before the first litter area is cleared, and how many more each clearing allows.</summary>
    public const int LoungerLimit = 15, LoungerLimitPerCleaning = 19;

    private const float ArrivalStep = 0.09f, LifeguardStep = 0.1f, GrowthPerAge = 0.02f, LoungerGrowthExtra = 0.05f;

    // What the scene gives each line: its base price and the base of its growth.
    public double insangelmehiziReklamkacpara, Sahilkapasitekacpara, KonforSezlongTipikacpara, CanKurtarankacpara;

    public float ReklamcilikPow, kapasitePow, sezlongsayisiPow, Cankurtaranpow;

    /// <summary>Levels between two row milestones of the advertising and capacity lines.</summary>
    public int MaxMilestone = 25;

    /// <summary>The levels bought of each line ("how many upgrades").</summary>
    public int insangelmehiziReklamupgkac = 1, Sahilkapasiteupgkac = 1, KonforSezlongTipiupgkac, CanKurtaranupgkac;

    /// <summary>Row milestones reached, and the level after which the next one comes.</summary>
    public int insangelmehiziReklamSatiraktifmilestone = 1, SahilkapasiteSatiraktifmilestone = 1;

    public int insangelmehiziReklamaktifmilestone, Sahilkapasiteaktifmilestone;

    /// <summary>The present price of each line ("how much money now").</summary>
    public double insangelmehiziReklamaktifkacpara, Sahilkapasiteaktifkacpara, KonforSezlongTipiaktifkacpara, CanKurtaranaktifkacpara;

    /// <summary>The growth of each line on this beach: the scene's base, raised with the beach's number.</summary>
    public float ReklamcilikPowCalculated, kapasitePowCalculated, sezlongsayisiPowCalculated, CankurtaranpowCalculated;

    // The widgets of the four lines: advertising ("the speed people come at"), capacity, loungers ("comfort"), lifeguard.
    public Control _btninsangelmehiziReklam = null!, _btnSahilkapasite = null!, _btnKonforSezlongTipi = null!, _btnCanKurtaran = null!;

    public Label _insangelmehiziReklamtitle = null!, _insangelmehiziReklamsubtitle = null!, _insangelmehiziReklamupgkac = null!,
        _insangelmehiziReklamprice = null!;

    public Label _Sahilkapasitetitle = null!, _Sahilkapasitesubtitle = null!, _Sahilkapasiteupgkac = null!, _Sahilkapasiteprice = null!;

    public Label _KonforSezlongTipititle = null!, _KonforSezlongTipisubtitle = null!, _KonforSezlongTipiupgkac = null!,
        _KonforSezlongTipiprice = null!;

    public Label _CanKurtarantitle = null!, _CanKurtaransubtitle = null!, _CanKurtaranupgkac = null!, _CanKurtaranprice = null!;

    public Gauge _insangelmehiziReklamslider = null!, _Sahilkapasiteslider = null!, _KonforSezlongTipislider = null!, _CanKurtaranslider = null!;

    /// <summary>"Not enough money": shown by a refused buy, and hidden again by itself.</summary>
    public Label reklamparayok = null!, genisletparayok = null!, sezlongparayok = null!;

    /// <summary>Stands over the lounger button while the loungers wait for litter to be cleared; its text is the capacity that clears it.</summary>
    public SceneObject _limitterSezlong = null!;

    /// <summary>The capacity on that cover.</summary>
    public Label _limitterSezlongText = null!;

    /// <summary>The drawer on the main screen sells three of the lines as well.</summary>
    public LineWidgets? DrawerAdvertising, DrawerCapacity, DrawerLoungers;

    /// <summary>The beach's loungers, one child for each; their number is the end of the lounger line.</summary>
    public SezlongAktifEt _sezlonger = null!;

    /// <summary>The lifeguard, who runs faster with each level.</summary>
    public Cankurtaran? _Cankurtaranobj;

    private int LoungerCount => _sezlonger.Owner.Children.Count;

    /// <summary>The loungers that may be had before the next litter area is cleared.</summary>
    private static int LoungerCap => LoungerLimit + (LoungerLimitPerCleaning * GameManager.TemizlenmisCopSayisi);

    /// <summary>The lounger growth rises with every litter area cleared.</summary>
    private float LoungerGrowth => sezlongsayisiPowCalculated + (LoungerGrowthExtra * GameManager.TemizlenmisCopSayisi);

    /// <summary>"Click started": the full refresh, from the save file.</summary>
    public void ClickedStart()
    {
        int age = SaveStore.Load(SaveKeys.AktifAge);
        ReklamcilikPowCalculated = ReklamcilikPow + (GrowthPerAge * age);
        kapasitePowCalculated = kapasitePow + (GrowthPerAge * age);
        CankurtaranpowCalculated = Cankurtaranpow + (GrowthPerAge * age);
        sezlongsayisiPowCalculated = sezlongsayisiPow + LoungerGrowthExtra + (GrowthPerAge * age);
        insangelmehiziReklamupgkac = SaveStore.Load(SaveKeys.insangelmehiziReklamupgkac);
        insangelmehiziReklamSatiraktifmilestone = SaveStore.Load(SaveKeys.insangelmehiziReklamSatiraktifmilestone);
        Sahilkapasiteupgkac = SaveStore.Load(SaveKeys.Sahilkapasiteupgkac);
        SahilkapasiteSatiraktifmilestone = SaveStore.Load(SaveKeys.SahilkapasiteSatiraktifmilestone);
        KonforSezlongTipiupgkac = SaveStore.Load(SaveKeys.KonforSezlongTipiupgkac);
        CanKurtaranupgkac = SaveStore.Load(SaveKeys.CanKurtaranupgkac);
        ShowAdvertising();
        ShowCapacity();
        ShowLoungers();
        ShowLifeguard();
        // In the present language, which may have changed since the beach was built.
        Label?[] overlays = [reklamparayok, genisletparayok, sezlongparayok, DrawerAdvertising?.NotEnoughMoney, DrawerCapacity?.NotEnoughMoney,
            DrawerLoungers?.NotEnoughMoney];
        foreach (var overlay in overlays) overlay?.Text = Lang.Get.yeterliparayok;
    }

    /// <summary>One advertising level: customers come a little more often.</summary>
    public void insangelmehiziReklamUpgYap()
    {
        if (!CanPay(insangelmehiziReklamaktifkacpara) || insangelmehiziReklamupgkac >= AdvertisingEnd)
        {
            Refused(reklamparayok, _insangelmehiziReklamprice, DrawerAdvertising);
            return;
        }

        GameManager.Spend(insangelmehiziReklamaktifkacpara);
        insangelmehiziReklamupgkac++;
        GameManager.insangelmesaniyesi -= ArrivalStep;
        if (PassesRow(insangelmehiziReklamupgkac, ref insangelmehiziReklamSatiraktifmilestone, ref insangelmehiziReklamaktifmilestone))
        {
            SaveStore.Save(SaveKeys.insangelmehiziReklamSatiraktifmilestone, insangelmehiziReklamSatiraktifmilestone);
        }

        ShowAdvertising();
        Bought();
        SaveAdvertising();
        GirisHesapla();
    }

    /// <summary>One capacity level: one more person on the beach, and litter cleared at the thresholds.</summary>
    public void SahilkapasiteUpgYap()
    {
        if (!CanPay(Sahilkapasiteaktifkacpara) || GameManager.SahilKapasitesi >= CapacityEnd)
        {
            Refused(genisletparayok, _Sahilkapasiteprice, DrawerCapacity);
            return;
        }

        GameManager.Spend(Sahilkapasiteaktifkacpara);
        Sahilkapasiteupgkac++;
        GameManager.SahilKapasitesi++;
        if (PassesRow(Sahilkapasiteupgkac, ref SahilkapasiteSatiraktifmilestone, ref Sahilkapasiteaktifmilestone))
        {
            SaveStore.Save(SaveKeys.SahilkapasiteSatiraktifmilestone, SahilkapasiteSatiraktifmilestone);
            CheckCops();
        }

        ShowCapacity();
        Bought();
        SaveCapacity();
        GirisHesapla();
        CheckCops();
        HoldWorldTaps();
        _topagacanim?.Play(CapacityIconState, 0);
    }

    /// <summary>One more lounger stands on the beach.</summary>
    public void KonforSezlongTipiUpgYap()
    {
        if (!CanPay(KonforSezlongTipiaktifkacpara) || KonforSezlongTipiupgkac >= LoungerCount || KonforSezlongTipiupgkac >= LoungerCap)
        {
            // At the litter limit the limiter says why instead, and at the end nothing does.
            if (KonforSezlongTipiupgkac < LoungerCap) Refused(sezlongparayok, _KonforSezlongTipiprice, DrawerLoungers);
            return;
        }

        GameManager.Spend(KonforSezlongTipiaktifkacpara);
        KonforSezlongTipiupgkac++;
        GameManager.SezlongTipi++;
        ShowLoungers();
        Bought();
        GirisHesapla();
        _sezlonger.UpgradeEt();
        // The money is saved with the spend, so the lounger that it paid for is saved with it.
        SaveLoungers();
    }

    /// <summary>One level of lifeguard training: he reaches the drowning faster. Not while the tutorial runs.</summary>
    public void CanKurtaranUpgYap()
    {
        if (!CanPay(CanKurtaranaktifkacpara) || CanKurtaranupgkac >= LifeguardEnd || GameManager.GuideDone == 0) return;
        GameManager.Spend(CanKurtaranaktifkacpara);
        CanKurtaranupgkac++;
        GameManager.CanKurtaranHizi += LifeguardStep;
        ShowLifeguard();
        Bought();
        SaveLifeguard();
        GirisHesapla();
        _Cankurtaranobj?.TakeTrainedSpeed();
    }

    public void SaveAdvertising()
    {
        SaveStore.Save(SaveKeys.insangelmehiziReklamupgkac, insangelmehiziReklamupgkac);
        SaveStore.Save(SaveKeys.insangelmesaniyesi, GameManager.insangelmesaniyesi);
        GameManager.SaveMoney();
    }

    public void SaveCapacity()
    {
        SaveStore.Save(SaveKeys.Sahilkapasiteupgkac, Sahilkapasiteupgkac);
        SaveStore.Save(SaveKeys.Sahilkapasitesi, GameManager.SahilKapasitesi);
        GameManager.SaveMoney();
    }

    public void SaveLoungers()
    {
        SaveStore.Save(SaveKeys.KonforSezlongTipiupgkac, KonforSezlongTipiupgkac);
        SaveStore.Save(SaveKeys.Sezlongtipi, GameManager.SezlongTipi);
        GameManager.SaveMoney();
        Log.Write("saved SEZLONG");
    }

    public void SaveLifeguard()
    {
        SaveStore.Save(SaveKeys.CanKurtaranupgkac, CanKurtaranupgkac);
        SaveStore.Save(SaveKeys.CanKurtaranHizi, GameManager.CanKurtaranHizi);
        GameManager.SaveMoney();
    }

    /// <summary>"Save files on the way out": the four lines, when the centre page closes.</summary>
    public void Savefilesexit()
    {
        SaveAdvertising();
        SaveCapacity();
        SaveLoungers();
        SaveLifeguard();
        SoundManager.instance.RandomizeSfx(SoundManager.close);
    }

    /// <summary>
    /// "Compute the entrance": every level bought on the centre and every business opened makes the fee 7 % dearer. The fee
    /// is kept before the beach's multiplier, which the loader applies again.
    /// </summary>
    public void GirisHesapla()
    {
        int n = insangelmehiziReklamupgkac + Sahilkapasiteupgkac + KonforSezlongTipiupgkac + GameManager.AcilanToplamBolge;
        double growth = IntPow.Pow(1.07f, n);
        GameManager.GirisUcreti = GameManager.AgeKatlangac * (0.5f * 600) * growth;
        // The base itself, not the fee divided back, which can be off in the last digit.
        SaveStore.Save(SaveKeys.GirisUcreti, (0.5f * 600) * growth);
    }

    private static bool CanPay(double price) => price <= GameManager.Para;

    private static double Price(double basePrice, float growth, int exponent) => basePrice * GameManager.AgeNumarasi * IntPow.Pow(growth, exponent);

    private static void Refused(SceneObject overlay, Label price, LineWidgets? drawer)
    {
        if (price.Text == PriceTag.Max) return;
        overlay.Active = true;
        drawer?.NotEnoughMoney.Active = true;
    }

    private static void Bought() => SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);

    /// <summary>Every so many levels a row milestone makes the line one growth step dearer.</summary>
    private bool PassesRow(int level, ref int rows, ref int next)
    {
        if (next >= level) return false;
        rows++;
        next = MaxMilestone * rows;
        return true;
    }

    private void ShowAdvertising()
    {
        insangelmehiziReklamaktifkacpara = Price(insangelmehiziReklamkacpara, ReklamcilikPowCalculated,
            insangelmehiziReklamupgkac + insangelmehiziReklamSatiraktifmilestone);
        (_insangelmehiziReklamtitle.Text, _insangelmehiziReklamsubtitle.Text) = (Lang.Get.reklamtitle, Lang.Get.reklamsubtitle);
        ShowLine(_insangelmehiziReklamupgkac, Number(insangelmehiziReklamupgkac), _insangelmehiziReklamprice, _btninsangelmehiziReklam,
            insangelmehiziReklamaktifkacpara, insangelmehiziReklamupgkac >= AdvertisingEnd);
        ShowBar(_insangelmehiziReklamslider, AdvertisingEnd, insangelmehiziReklamupgkac);
        Copy(DrawerAdvertising, _insangelmehiziReklamtitle, _insangelmehiziReklamupgkac, _insangelmehiziReklamprice, _insangelmehiziReklamslider);
        insangelmehiziReklamaktifmilestone = MaxMilestone * insangelmehiziReklamSatiraktifmilestone;
    }

    private void ShowCapacity()
    {
        Sahilkapasiteaktifkacpara = Price(Sahilkapasitekacpara, kapasitePowCalculated, Sahilkapasiteupgkac + SahilkapasiteSatiraktifmilestone);
        (_Sahilkapasitetitle.Text, _Sahilkapasitesubtitle.Text) = (Lang.Get.bolgegenislettitle, Lang.Get.bolgegenisletsubtitle);
        ShowLine(_Sahilkapasiteupgkac, Number(Sahilkapasiteupgkac + CapacityOverLevel), _Sahilkapasiteprice, _btnSahilkapasite,
            Sahilkapasiteaktifkacpara, GameManager.SahilKapasitesi >= CapacityEnd);
        ShowBar(_Sahilkapasiteslider, CapacityEnd - CapacityOverLevel, Sahilkapasiteupgkac);
        Copy(DrawerCapacity, _Sahilkapasitetitle, _Sahilkapasiteupgkac, _Sahilkapasiteprice, _Sahilkapasiteslider);
        Sahilkapasiteaktifmilestone = MaxMilestone * SahilkapasiteSatiraktifmilestone;
    }

    private void ShowLoungers()
    {
        KonforSezlongTipiaktifkacpara = Price(KonforSezlongTipikacpara, LoungerGrowth, KonforSezlongTipiupgkac);
        (_KonforSezlongTipititle.Text, _KonforSezlongTipisubtitle.Text) = (Lang.Get.sezlongtitle, Lang.Get.sezlongsubtitle);
        ShowLine(_KonforSezlongTipiupgkac, Number(KonforSezlongTipiupgkac), _KonforSezlongTipiprice, _btnKonforSezlongTipi,
            KonforSezlongTipiaktifkacpara, KonforSezlongTipiupgkac >= LoungerCount);
        ShowBar(_KonforSezlongTipislider, LoungerCount, KonforSezlongTipiupgkac);
        Copy(DrawerLoungers, _KonforSezlongTipititle, _KonforSezlongTipiupgkac, _KonforSezlongTipiprice, _KonforSezlongTipislider);
    }

    private void ShowLifeguard()
    {
        CanKurtaranaktifkacpara = Price(CanKurtarankacpara, CankurtaranpowCalculated, CanKurtaranupgkac);
        (_CanKurtarantitle.Text, _CanKurtaransubtitle.Text) = (Lang.Get.cankurtaranhiztitle, Lang.Get.cankurtaransubtitle);
        ShowLine(_CanKurtaranupgkac, "+" + Number(CanKurtaranupgkac), _CanKurtaranprice, _btnCanKurtaran, CanKurtaranaktifkacpara,
            CanKurtaranupgkac >= LifeguardEnd);
        ShowBar(_CanKurtaranslider, LifeguardEnd, CanKurtaranupgkac);
    }

    private static void ShowLine(Label level, string levelText, Label price, Control button, double cost, bool atEnd)
    {
        level.Text = levelText;
        price.Text = atEnd ? PriceTag.Max : MoneyText.Of(cost);
        if (atEnd) button.Interactable = false;
    }

    /// <summary>Writes what a line shows into the drawer too, and puts its button out of use at the end as well.</summary>
    private static void Copy(LineWidgets? drawer, Label title, Label level, Label price, Gauge bar)
    {
        if (drawer is null) return;
        (drawer.Title.Text, drawer.Level.Text, drawer.Price.Text) = (title.Text, level.Text, price.Text);
        (drawer.Bar.Maximum, drawer.Bar.Value) = (bar.Maximum, bar.Value);
        if (price.Text == PriceTag.Max) drawer.Button.Interactable = false;
    }

    private static void ShowBar(Gauge bar, int maximum, int value) => (bar.Maximum, bar.Value) = (maximum, value);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
