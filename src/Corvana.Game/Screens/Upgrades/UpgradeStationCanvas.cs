using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Input;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Upgrades;

/// <summary>
/// The upgrade panel of a business, which a tap on a bought business opens while the camera focuses on it. One panel serves
/// all the businesses of a beach: the record of the tapped one writes the shared fields, and the panel reads the rest from the
/// save file. This file has the opening and what the panel shows; the buys, the hire, the saves and the closing are beside it.
/// </summary>
public sealed partial class UpgradeStationCanvas : Page
{
    /// <summary>Levels to a row of a line, and summed levels to a mega row.</summary>
    public const int MilestoneMaxLevels = 30;

    public const string MilestoneState = "Base Layer.Milestonepartanim";

    private const float FillStepSeconds = 0.01f;

    private static UpgradeStationCanvas? _current;

    // What the record of the tapped business hands over.

    /// <summary>The business number: the end of its save keys, and a part of the price exponent.</summary>
    public static int _stationNum;

    /// <summary>The business's place in the buy order, which picks the growth of the prices.</summary>
    public static int _kacincisirada;

    /// <summary>The base pay of one service, and the base seconds of one.</summary>
    public static double _ilkkazandirdigipara;

    public static float _ilkmaxsaniyesi;

    /// <summary>The money that mega upgrades have added to every service.</summary>
    public static double _megaUpgradeEklenenPara;

    /// <summary>The percentage of the business's card.</summary>
    public static int KartYuzdesi;

    /// <summary>The summed level: the counts of both lines.</summary>
    public static int GenelUpgradeToplami;

    /// <summary>Whether the business has its own manager ("has a manager been appointed").</summary>
    public static bool ManagerAtanmismi;

    /// <summary>The manager's price.</summary>
    public static double ManagerFiyat;

    /// <summary>The base prices of the speed line and of the income line.</summary>
    public static double bolgeBeklemeupgfiyat, bolgeCesitlilikupgfiyat;

    /// <summary>Mirrors of the record's speed level and income level.</summary>
    public static float bolgeBeklemekac, bolgeCesitlilikkac;

    /// <summary>The name of the business.</summary>
    public static string _stationStr = "";

    /// <summary>The price factor of this beach.</summary>
    public float KacinciBolgeAgeSectionSet = 1;

    public int MilestoneMax = MilestoneMaxLevels;

    /// <summary>The open business.</summary>
    public SahilEklentiler? _station;

    /// <summary>The heading, its subtitle, the summed level, and the pay and the seconds of one service ("unit").</summary>
    public required Label _stationName, _stationSubtitle, _nextmilestoneText, _stationLevel, _ticketPriceBirim, _trainbeklemesuresiBirim;

    /// <summary>What the next mega row multiplies by, and the summed level at which it comes.</summary>
    public required Label _kazanckacxolacak, _nextMilestone;

    /// <summary>The bar towards the next mega row.</summary>
    public required Gauge MileStoneSlider;

    /// <summary>The speed line and the income line: title, level, price, buy button and bar.</summary>
    public required Label _bolgeBeklemetitle, _bolgeBeklemeupgkac, _bolgeBeklemeupgfiyat;

    public required Control _bolgeBeklemeupgbtn;

    public required Gauge _sliderbolgeBekleme;

    public required Label _bolgeCesitliliktitle, _bolgeCesitlilikupgkac, _bolgeCesitlilikupgfiyat;

    public required Control _bolgeCesitlilikupgbtn;

    public required Gauge _sliderbolgeCesitlilik;

    /// <summary>The hire block: the button that shows the hire area, and the area with its button and texts.</summary>
    public required Control _showHireareabtn, _hirebtn;

    /// <summary>The hire area, whose parent is the hire block.</summary>
    public required SceneObject _hirearea;

    /// <summary>The hire area's text, the manager's price ("fiyat") and the caption beside it.</summary>
    public required Label _hiretext, _hirefiyat, _hireamanagermini;

    /// <summary>The red marker and the small motion that say a manager can be paid for.</summary>
    public required SceneObject _managerhireminired, _managercocukanim;

    /// <summary>Plays the milestone motion when a mega row is reached.</summary>
    public Animator? _milestoneanim;

    /// <summary>The level counts of the two lines.</summary>
    public int bolgeBeklemeupgkac = 1, bolgeCesitlilikupgkac = 1;

    /// <summary>The row of each line, and the count above which the next row begins.</summary>
    public int AktifSatirMilestonebolgeBekleme = 1, AktifSatirMilestonebolgeCesitlilik = 1;

    public int AktifMilestonebolgeBekleme = MilestoneMaxLevels, AktifMilestonebolgeCesitlilik = MilestoneMaxLevels;

    /// <summary>The mega row, and the summed level at which the next one comes.</summary>
    public int AktifSatirMilestoneMegaUpgrade = 1, AktifMilestoneMegaUpgrade = MilestoneMaxLevels;

    /// <summary>How much each price grows from one level to the next.</summary>
    public float bolgeBeklemeupgkatsayici, bolgeCesitlilikupgkatsayici;

    /// <summary>The price of the next level of each line.</summary>
    public double bolgeBeklemeupgfiyatguncel, bolgeCesitlilikupgfiyatguncel;

    /// <summary>The counts have been read for the open business: until then nothing can be bought.</summary>
    private bool _filled;

    /// <summary>The close button was pressed, and the panel is on its way out: nothing more can be bought.</summary>
    private bool _closing;

    protected override PageClosing Closing => new(0.25f, ClearsFocus: true, ZoomsBack: true);

    /// <summary>The panel has the back key: it is shown, and no page lies over it.</summary>
    public static bool TakesBackKey => _current is { Owner.IsActiveInScene: true } && !GameManager.PageAcildi;

    /// <summary>The panel is about to show a business. Content uses it for the business's picture.</summary>
    public event Action<SahilEklentiler>? Showing;

    private static bool CanPay(double price) => price <= GameManager.Para;

    /// <summary>Shows the panel for a business, and hands over what the record knows. Only the record's opener calls it.</summary>
    public void Show(SahilEklentiler record)
    {
        // A page that cleared the focus may have left the panel standing: what it still owes the last business is saved first.
        if (Owner.IsActiveInScene) RunPendingSaves();
        Showing?.Invoke(record);
        bool wasShown = Owner.IsActiveInScene;
        Owner.Active = true;
        _stationStr = record._BolgeName;
        _station = record;
        bolgeBeklemekac = record.ProccesSec;
        bolgeCesitlilikkac = record.Paraartirici;
        _stationNum = record.NumKac;
        _ilkmaxsaniyesi = record.baslatildigi_ilkSaniye;
        _ilkkazandirdigipara = record.kazandirdigi_ilkPara;
        bolgeBeklemeupgfiyat = record.BolgeProccessupgfiyat;
        bolgeCesitlilikupgfiyat = record.BolgeParaartiriciupgfiyat;
        _megaUpgradeEklenenPara = record.MegaUpgradeEklenenPara;
        ManagerAtanmismi = record.ManagerAtanmismi;
        ManagerFiyat = record.ManagerFiyat;
        _kacincisirada = record.kacincisirada;
        GenelUpgradeToplami = record.genelupgradetoplami;
        KartYuzdesi = record.KartYuzdesi;
        if (wasShown) OnOpen();
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    protected override void OnCreate()
    {
        _current = this;
        MilestoneMax = MilestoneMaxLevels;
        _hiretext.TextAlign = Align.Start;
    }

    protected override void OnOpen()
    {
        (_filled, _closing) = (false, false);
        StartRoutine(Fill());
    }

    protected override void OnFrame()
    {
        if (!_closing && _filled && !CameraHandler.BolgeTiklandi)
        {
            // Another page let go of the business: the panel goes with it, so that the beach takes taps again.
            KameraDuzelt();
        }
        else if (!_closing && !GameManager.PageAcildi && Keyboard.WentDown(Key.Escape))
        {
            KameraDuzelt();
        }

        bool open = _filled && !_closing;
        _bolgeBeklemeupgbtn.Interactable = open && CanPay(bolgeBeklemeupgfiyatguncel);
        _bolgeCesitlilikupgbtn.Interactable = open && CanPay(bolgeCesitlilikupgfiyatguncel);
        _hirebtn.Interactable = open && CanHire;
    }

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }

    private IEnumerable<Wait> Fill()
    {
        yield return Wait.Seconds(FillStepSeconds);
        (bolgeBeklemeupgkatsayici, bolgeCesitlilikupgkatsayici) = _kacincisirada < 5 ? (1.20f, 1.09f) : (1.22f, 1.15f);
        AktifSatirMilestoneMegaUpgrade = SaveStore.Load(SaveKeys.AktifSatirMilestoneMegaUpgrade(_stationNum));
        AktifMilestoneMegaUpgrade = MilestoneMax * AktifSatirMilestoneMegaUpgrade;
        ShowMegaBar();

        yield return Wait.Seconds(FillStepSeconds);
        bolgeBeklemeupgkac = SaveStore.Load(SaveKeys.BolgeProccessupgkac(_stationNum));
        bolgeCesitlilikupgkac = SaveStore.Load(SaveKeys.BolgeParaartiriciupgkac(_stationNum));
        AktifSatirMilestonebolgeBekleme = SaveStore.Load(SaveKeys.AktifSatirMilestoneBolgeProccess(_stationNum));
        AktifSatirMilestonebolgeCesitlilik = SaveStore.Load(SaveKeys.AktifSatirMilestoneBolgeParaartirici(_stationNum));

        yield return Wait.Seconds(FillStepSeconds);
        PriceSpeed();
        PriceIncome();
        FirstDoit();
        WriteTexts();
        bool affordable = CanHire;
        _managerhireminired.Active = _managercocukanim.Active = affordable;
        _filled = true;
    }

    private bool CanHire => !ManagerAtanmismi && CanPay(ManagerFiyat);

    private void WriteTexts()
    {
        var texts = Lang.Get;
        _stationName.Text = _stationStr;
        _nextmilestoneText.Text = texts.nextmilestone;
        _stationSubtitle.Text = texts.upgisletmesubtitle;
        _bolgeBeklemetitle.Text = texts.upgisletmehiz;
        _bolgeCesitliliktitle.Text = texts.upgisletmebilet;
        _hiretext.Text = texts.upgmanagerhire;
        _hireamanagermini.Text = texts.upgmanagerhiremini;
    }

    /// <summary>The pay of one customer, as the business pays it now.</summary>
    public static double PayPerCustomer =>
        GameManager.WithIncomeBonus(
            SahilEklentiler.PayOf(_megaUpgradeEklenenPara, _ilkkazandirdigipara, bolgeCesitlilikkac) * GameManager.KazancBooster, KartYuzdesi);

    /// <summary>The seconds of one service, as the business takes them now.</summary>
    public static float SecondsPerService
    {
        get
        {
            float level = bolgeBeklemekac;
            return _ilkmaxsaniyesi / (level + (level / 100 * GameManager.PermanentProccess)) / GameManager.BoosterProccess;
        }
    }

    /// <summary>"Do it first": writes everything that a buy can change.</summary>
    public void FirstDoit()
    {
        GenelUpgradeToplami = bolgeBeklemeupgkac + bolgeCesitlilikupgkac;
        _stationLevel.Text = GenelUpgradeToplami.ToString(CultureInfo.CurrentCulture);
        _ticketPriceBirim.Text = MoneyText.Of(PayPerCustomer);
        // Two decimals and at least one whole digit, in the device's own way of writing them.
        _trainbeklemesuresiBirim.Text = SecondsPerService.ToString("#0.00", CultureInfo.CurrentCulture) + "/s";
        _kazanckacxolacak.Text = "x2";
        _nextMilestone.Text = AktifMilestoneMegaUpgrade.ToString(CultureInfo.CurrentCulture);
        ShowMegaBar();
        _hirefiyat.Text = MoneyText.Of(ManagerFiyat);
        _showHireareabtn.Active = !ManagerAtanmismi;
        _hirearea.Parent!.Active = !ManagerAtanmismi;
        _hirearea.Active = false;
    }

    private void ShowMegaBar() => ShowProgress(MileStoneSlider, GenelUpgradeToplami, AktifSatirMilestoneMegaUpgrade);

    /// <summary>A bar shows how far a count has come within its present row.</summary>
    private void ShowProgress(Gauge bar, int count, int row)
    {
        bar.Maximum = MilestoneMax;
        bar.Value = count + MilestoneMax - (MilestoneMax * row);
    }

    private void PriceSpeed()
    {
        AktifMilestonebolgeBekleme = MilestoneMax * AktifSatirMilestonebolgeBekleme;
        bolgeBeklemeupgfiyatguncel = Price(bolgeBeklemeupgfiyat, bolgeBeklemeupgkatsayici, bolgeBeklemeupgkac, AktifSatirMilestonebolgeBekleme);
        ShowLine(_bolgeBeklemeupgkac, _bolgeBeklemeupgfiyat, _sliderbolgeBekleme, bolgeBeklemeupgkac, AktifSatirMilestonebolgeBekleme, bolgeBeklemeupgfiyatguncel);
    }

    private void PriceIncome()
    {
        AktifMilestonebolgeCesitlilik = MilestoneMax * AktifSatirMilestonebolgeCesitlilik;
        bolgeCesitlilikupgfiyatguncel = Price(bolgeCesitlilikupgfiyat, bolgeCesitlilikupgkatsayici, bolgeCesitlilikupgkac, AktifSatirMilestonebolgeCesitlilik);
        ShowLine(_bolgeCesitlilikupgkac, _bolgeCesitlilikupgfiyat, _sliderbolgeCesitlilik, bolgeCesitlilikupgkac, AktifSatirMilestonebolgeCesitlilik, bolgeCesitlilikupgfiyatguncel);
    }

    private double Price(double basePrice, float growth, int count, int row) =>
        basePrice * KacinciBolgeAgeSectionSet * IntPow.Pow(growth, count + row + _stationNum);

    private void ShowLine(Label level, Label price, Gauge bar, int count, int row, double amount)
    {
        level.Text = "+" + count.ToString(CultureInfo.CurrentCulture);
        price.Text = MoneyText.Of(amount);
        ShowProgress(bar, count, row);
    }
}
