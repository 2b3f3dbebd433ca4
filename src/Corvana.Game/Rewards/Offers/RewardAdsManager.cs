using Corvana.Game.Beach.Visitors;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Progression;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Offers;

/// <summary>
/// The bonus-offer hub, the one place where offers are granted. No advert is shown: a claim is granted at once. The player
/// sees its reward panel only for the influencer's offer; the other offers are claimed from their own buttons.
/// </summary>
public sealed class RewardAdsManager : Component
{
    /// <summary>The name of the hub's object, by which the other screens find it.</summary>
    public const string ObjectName = "RewardManager";

    /// <summary>The template of the instant-reward marker.</summary>
    public const string MarkerPath = "avaliablenoads";

    private const float DoneSeconds = 1.1f, LaterSeconds = 0.25f;

    /// <summary>The pending offer, which lives for the process.</summary>
    public static RewardKind RewardNum;

    /// <summary>What offers grant: the customer boat ("ship manager"), the influencer ("VIP customer"), the wheel.</summary>
    public GemiManager? _gemimanager;
    public VipMusteri? _vipmusteri;
    public Spinner? _spin;

    /// <summary>The reward panel, the hub's first child.</summary>
    public required SceneObject _panel;

    /// <summary>The panel's title and subtitle ("reward"), its buttons' captions ("watch the video"), the bonus texts.</summary>
    public required Label _odulTitle, _odulSUBTitle, _nothanks, _videoizle, _odulBONUSCrystal, _odulBONUSCash;

    /// <summary>The four reward displays, of which one is shown: the influencer's crystals or money, customers, staff speed.</summary>
    public required SceneObject VipRewardCrystalsUi, CashRewardUi, MusteriRewardUi, CalisanSpeedRewardUi;

    public required Control _rewardget, _maybelater;

    /// <summary>Over the get button from the panel's opening until its grant has been shown; it lets taps through.</summary>
    public required SceneObject _rewardGetLoadingBtnUstu;

    /// <summary>The get button's second child, where the instant-reward marker goes in place of its own picture.</summary>
    public required Picture _markerPlace;

    public required SceneObject _done;

    /// <summary>The influencer's reward as drawn, in crystals or in money.</summary>
    public int VipRewardCrystal;
    public double VipRewardCash;
    /// <summary>This opening's offer was given; the texts are set; the instant-reward marker ("no-ads icon") was added.</summary>
    public bool odulverildi, textayarlandimi, noadsimgeklendi;

    /// <summary>Counts the panel's openings, so that the close of an earlier grant never hides a later opening.</summary>
    private int _openings;

    public static RewardAdsManager? Find() => Scene.Find(ObjectName)?.Get<RewardAdsManager>();

    /// <summary>
    /// How a screen's offer button claims its offer: the offer becomes the pending one and the beach's hub grants it, counts
    /// it and shows its done mark. A claim while the hub is still closing an earlier grant is counted and grants nothing.
    /// </summary>
    public static void Claim(RewardKind kind)
    {
        RewardNum = kind;
        Find()?.RewardShow();
    }

    /// <summary>Shows the reward panel. Shown already, it opens afresh, as a new opening.</summary>
    public void ShowPanel()
    {
        if (_panel.Active) AddOnEnable();
        else _panel.Active = true;
    }

    /// <summary>Fills the reward panel for the pending offer; the boat, the wheel and staff speed are claimed at once.</summary>
    public void TextAyarla()
    {
        if (RewardNum is RewardKind.CustomerBoat or RewardKind.WheelSpin or RewardKind.StaffSpeed)
        {
            RewardShow();
        }
        else if (RewardNum == RewardKind.Influencer)
        {
            var texts = Lang.Get;
            (_odulTitle.Text, _odulSUBTitle.Text) = (texts.rewardadstitle1, texts.rewardadssubtitle1);
            bool crystals = VipMusteri.VipRewardNum == VipMusteri.CrystalReward;
            VipRewardCrystalsUi.Active = crystals;
            CashRewardUi.Active = !crystals;
            MusteriRewardUi.Active = CalisanSpeedRewardUi.Active = false;
            if (crystals)
            {
                VipRewardCrystal = Rng.Whole(10, 24);
                _odulBONUSCrystal.Text = "+" + VipRewardCrystal.ToString(System.Globalization.CultureInfo.CurrentCulture);
            }
            else
            {
                VipRewardCash = 125000 + (GameManager.kazanchesaplaparasi * 120);
                _odulBONUSCash.Text = "+ " + MoneyText.Of(VipRewardCash);
            }
        }

        (_nothanks.Text, _videoizle.Text) = (Lang.Get.maybelater, Lang.Get.watchads);
        textayarlandimi = true;
    }

    /// <summary>The claim: grants the pending offer and clicks.</summary>
    public void RewardShow()
    {
        Oduller();
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>Grants the pending offer, once for each opening of the panel, and counts the claim either way.</summary>
    public void Oduller()
    {
        if (!odulverildi)
        {
            Grant(RewardNum);
            odulverildi = true;
            _done.Active = true;
            StartRoutine(GecKapat(_openings));
        }

        if (_panel.Active) GameManager.PageAcildi = false;
        int claims = SaveStore.Exists(SaveKeys.kacreklamizlendi) ? Counts.Add(SaveStore.Load(SaveKeys.kacreklamizlendi), 1) : 1;
        SaveStore.Save(SaveKeys.kacreklamizlendi, claims);
    }

    public void MaybeLater()
    {
        if (RewardNum == RewardKind.Influencer) _vipmusteri?.VipGidiyor();
        SoundManager.instance.RandomizeSfx(SoundManager.close);
        _panel.Find<Animator>()?.SetFlag(Screens.Page.CloseFlag, true);
        StartRoutine(Cikisyap(_openings));
    }

    /// <summary>Each time the reward panel is shown.</summary>
    public void AddOnEnable()
    {
        _openings++;
        _panel.Find<Animator>()?.SetFlag(Screens.Page.CloseFlag, false);
        _rewardGetLoadingBtnUstu.Active = true;
        _rewardget.Interactable = true;
        _done.Active = VipRewardCrystalsUi.Active = false;
        textayarlandimi = odulverildi = false;
        if (!noadsimgeklendi) Spawnnoadsicon();
    }

    /// <summary>The while-away panel's doubling button waits for the hub.</summary>
    protected override void OnCreate() => OfflineEarnings.reklamreadyforidle = true;

    protected override void OnFrame()
    {
        bool claimedAtOnce = RewardNum is RewardKind.CustomerBoat or RewardKind.WheelSpin or RewardKind.StaffSpeed;
        if (_panel.Active && !textayarlandimi && !claimedAtOnce) TextAyarla();
    }

    /// <summary>
    /// Puts the instant-reward marker on an offer button's child, at a place and a scale of that child's units, and makes the
    /// child's own picture clear, so that the marker stands in its stead.
    /// </summary>
    public static void PlaceMarker(Picture place, Vector3 at, float scale)
    {
        var marker = place.AddChild(Assets.Build(MarkerPath));
        (marker.LocalPosition, marker.LocalScale) = (at, new Vector3(scale));
        place.Tint = Rgba.Clear;
    }

    private void Spawnnoadsicon()
    {
        PlaceMarker(_markerPlace, new Vector3(0, 7.1f, 0), 0.24f);
        noadsimgeklendi = true;
    }

    private void Grant(RewardKind kind)
    {
        switch (kind)
        {
            case RewardKind.CustomerBoat:
                _gemimanager?.GemiyiCagir();
                break;
            case RewardKind.Influencer:
                if (VipMusteri.VipRewardNum == VipMusteri.CrystalReward)
                {
                    GameManager.GainCrystals(VipRewardCrystal);
                    SoundManager.instance.CashSound(SoundManager._jetonEarned);
                }
                else
                {
                    GameManager.PayInAndSave(VipRewardCash);
                    SoundManager.instance.CashSound(SoundManager._cashEarned);
                }

                if (_vipmusteri is not null) StartRoutine(_vipmusteri._vipgeziyor());
                break;
            case RewardKind.WheelSpin:
                _spin?.Ready();
                break;
            case RewardKind.OfflineDouble:
                OfflineEarnings.PayDoubled();
                break;
            case RewardKind.StaffSpeed:
                PowerUpTimers.StartStaffSpeed();
                break;
            case RewardKind.ProfitDouble:
                Profit2xMenu.ParaOdul();
                break;
            case RewardKind.Chest:
                Chestinapppurchase.Registered?.StandardGetReklam();
                break;
        }
    }

    /// <summary>"Close late": hides the panel a moment after a grant has been shown.</summary>
    private IEnumerable<Wait> GecKapat(int opening)
    {
        yield return Wait.Seconds(DoneSeconds);
        if (opening != _openings) yield break;
        _rewardGetLoadingBtnUstu.Active = false;
        _rewardget.Interactable = true;
        _done.Active = VipRewardCrystalsUi.Active = false;
        odulverildi = false;
        yield return Wait.Seconds(0.01f);
        if (opening != _openings) yield break;
        _panel.Active = false;
        textayarlandimi = false;
    }

    /// <summary>"Make the exit": hides the panel after maybe-later, and gives the beach its taps back.</summary>
    private IEnumerable<Wait> Cikisyap(int opening)
    {
        yield return Wait.Seconds(LaterSeconds);
        if (opening != _openings) yield break;
        odulverildi = false;
        _panel.Active = false;
        textayarlandimi = false;
        GameManager.PageAcildi = false;
    }
}
