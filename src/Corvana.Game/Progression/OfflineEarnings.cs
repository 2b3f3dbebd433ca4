using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression;

/// <summary>
/// The while-away panel: once per process, at a beach's start, it pays for the time the game was closed, up to a cap, and
/// sends back part of the crowd. The payout is collected once, singly, doubled as a bonus offer, or tripled for crystals.
/// </summary>
public sealed class OfflineEarnings : Component
{
    /// <summary>What tripling costs.</summary>
    public const int TripleCrystals = 20;

    /// <summary>Hours of the cap that come free, before the save's extra hours.</summary>
    private const int FreeHours = 2;

    /// <summary>Money per second of absence, and the payout.</summary>
    public static double OfflineidleEarnings, ToplamKazanc;

    /// <summary>The absence was measured in this process.</summary>
    public static bool acildi;

    /// <summary>The payout was collected singly or tripled.</summary>
    public static bool collectedCash2;

    /// <summary>The payout was collected doubled, as a bonus offer.</summary>
    public static bool reklamizlendi;

    /// <summary>The bonus-offer hub is up, so the doubling button may wake.</summary>
    public static bool reklamreadyforidle;

    private static OfflineEarnings? _current;

    /// <summary>The panel that the player sees; it is hidden until there is a payout to show.</summary>
    public required SceneObject _collectarea;

    /// <summary>The payout ("its money"), title, subtitle, the three buttons' captions, the hour limit, the time away.</summary>
    public required Label _parasi, _title, _subtitle, _2xget, _3xget, _20crstal, maxtime, afktime;

    public required Control _Collectbtn2, _3xbutton;

    /// <summary>Covers the doubling button for its first seconds.</summary>
    public required SceneObject _2xloading;

    /// <summary>The beach's driver, which brings back the crowd.</summary>
    public GameManager? _gm;

    // The time away, the seconds of it that pay, the earnings per second ("saniyelik kazanç"), and the doubling button woken.
    private TimeSpan currentTime;
    private float TimeSeconds;
    private double saniyelikKazanc;
    private bool bool2xtimer;

    /// <summary>Taken in any of the three ways, or paid on closing: never again.</summary>
    public static bool Collected => collectedCash2 || reklamizlendi;

    /// <summary>The doubled collect, which only the bonus-offer hub grants.</summary>
    public static void PayDoubled()
    {
        if (Collected || _current is not { } panel || !panel._collectarea.Active) return;
        reklamizlendi = true;
        GameManager.PayInAndSave((ToplamKazanc + 100) * 2);
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        TopCanvas.CashEffectGoster();
        CanvasEffects.CashEffectVer();
        GameManager.PageAcildi = false;
        SoundManager.instance.CashSound(SoundManager._cashEarned);
        panel.Owner.Destroy();
    }

    /// <summary>The single collect.</summary>
    public void Collectit() => Collect(times: 1);

    /// <summary>The doubled collect: a bonus offer, claimed through the hub, which pays it by <see cref="PayDoubled"/>.</summary>
    public void Collectit2x()
    {
        if (Collected || !_Collectbtn2.Interactable) return;
        RewardAdsManager.Claim(RewardKind.OfflineDouble);
    }

    /// <summary>The tripled collect, for crystals.</summary>
    public void Collectit3x()
    {
        if (GameManager.Crystal < TripleCrystals) return;
        Collect(times: 3);
    }

    /// <summary>"hh:mm:ss", the hours not wrapped at a day.</summary>
    public static string DisplayTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (long)span.TotalHours, span.Minutes, span.Seconds);
    }

    /// <summary>The seconds that are paid: none for an absence of 5 s or less, or one that the clock ran back; never above the cap.</summary>
    public static float PaidSeconds(TimeSpan away, int extraHours)
    {
        double cap = Cap(extraHours);
        double seconds = Math.Min(away.TotalSeconds, cap);
        return seconds > 5 ? (float)seconds : 0;
    }

    /// <summary>The payout for so many seconds at so much a second, with the save's percentage on top.</summary>
    public static double Payout(double perSecond, float seconds, int extraPercent)
    {
        if (!double.IsFinite(perSecond) || perSecond <= 0 || seconds <= 0) return 0;
        double earned = perSecond * seconds;
        return Math.Max(0, earned + (earned / 100 * Math.Max(0, extraPercent)));
    }

    /// <summary>What half of the old crowd is divided by: 1 for a short absence, and more the longer it was.</summary>
    public static int CrowdDivisor(TimeSpan away)
    {
        long minutes = (long)Math.Min(away.TotalMinutes, int.MaxValue);
        return minutes <= 14 ? 1 : (int)(minutes / 4);
    }

    private static double Cap(int extraHours) => (Math.Max(0, extraHours) * 3600.0) + (FreeHours * 3600);

    protected override void OnCreate()
    {
        _current = this;
        if (GameManager.AcilanToplamBolge == 0)
        {
            Owner.Destroy();
            GameManager.PageAcildi = false;
        }

        // Measured before the first frame: the beach's first group of customers notes the time as soon as it comes.
        if (!acildi && GameManager.GuideDone == 1)
        {
            Measure();
            saniyelikKazanc = SaveStore.Load(SaveKeys.SecondlyCash);
            StartRoutine(Cashle());
            acildi = true;
        }

        _title.Text = Lang.Get.offlinetitle;
        _subtitle.Text = Lang.Get.offlinesubtitle;
        _2xget.Text = Lang.Get.al2x;
        _3xget.Text = Lang.Get.al3x;
        _20crstal.Text = Lang.Get.crystal20;
        maxtime.Text = $"{(SaveStore.Load(SaveKeys.ExtraOfflineHours) + FreeHours).ToString(CultureInfo.InvariantCulture)} {Lang.Get.hourlimit}";
        StartRoutine(WakeDoubling());
    }

    protected override void OnFrame()
    {
        if (reklamreadyforidle && bool2xtimer)
        {
            _2xloading.Active = false;
            _Collectbtn2.Interactable = true;
        }

        if (reklamizlendi)
        {
            GameManager.PageAcildi = false;
            Owner.Destroy();
        }

        _3xbutton.Interactable = GameManager.Crystal >= TripleCrystals;
    }

    /// <summary>A payout that is shown and was not taken is paid, singly, when the game closes.</summary>
    protected override void OnSceneEnding()
    {
        if (Collected || !_collectarea.Active) return;
        collectedCash2 = true;
        GameManager.PayInAndSave(ToplamKazanc);
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
    }

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }

    private void Measure()
    {
        currentTime = Clock.UtcNow - SaveStore.Load(SaveKeys.timesaved);
        if (GameManager.SonAktifinsanSayisi > 1) _gm?.TopluMusteriBaslangic(CrowdDivisor(currentTime));
    }

    /// <summary>"Cash it": works out the payout a moment after the panel opens.</summary>
    private IEnumerable<Wait> Cashle()
    {
        yield return Wait.Seconds(0.1f);
        OfflineidleEarnings = saniyelikKazanc * 0.5;
        yield return Wait.Seconds(0.05f);
        int extraHours = SaveStore.Load(SaveKeys.ExtraOfflineHours);
        TimeSeconds = PaidSeconds(currentTime, extraHours);
        afktime.Text = DisplayTime((float)Math.Min(currentTime.TotalSeconds, Cap(extraHours)));
        yield return Wait.Seconds(0.05f);
        ToplamKazanc = Payout(OfflineidleEarnings, TimeSeconds, SaveStore.Load(SaveKeys.ExtraOfflineEarning));
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        yield return Wait.Seconds(0.05f);
        _parasi.Text = MoneyText.Of(ToplamKazanc);
        yield return Wait.Seconds(0.05f);
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        bool shown = ToplamKazanc >= 1;
        if (shown) SoundManager.instance.CashSound(SoundManager._cashEarned2);
        _collectarea.Active = shown;
        GameManager.PageAcildi = shown;
    }

    private IEnumerable<Wait> WakeDoubling()
    {
        yield return Wait.Seconds(2);
        bool2xtimer = true;
    }

    private void Collect(int times)
    {
        if (Collected || !_collectarea.Active) return;
        collectedCash2 = true;
        GameManager.PayInAndSave(ToplamKazanc * times);
        if (times == 3) GameManager.SplitCrystals(-TripleCrystals);
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        TopCanvas.CashEffectGoster();
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        Owner.Find<Platform.Animation.Animator>()?.SetFlag(Page.CloseFlag, true);
        StartRoutine(CloseAfterCollect());
    }

    private IEnumerable<Wait> CloseAfterCollect()
    {
        yield return Wait.Seconds(0.1f);
        GameManager.PageAcildi = false;
        yield return Wait.Seconds(0.11f);
        Owner.Destroy();
    }
}
