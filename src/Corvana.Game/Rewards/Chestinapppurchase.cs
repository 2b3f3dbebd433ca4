using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Offers;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards;

/// <summary>
/// The chest panel of the shop page: a free standard chest every five hours, two more from offers in between, and golden
/// chests for crystals.
/// </summary>
public sealed class Chestinapppurchase : Component
{
    public const int GoldenPrice = 100, OffersPerCycle = 2;

    /// <summary>Seconds from one free chest to the next.</summary>
    public const float Cycle = 18000;

    /// <summary>Chests claimed through the offer since the last free one.</summary>
    public static int adsizlendi;

    /// <summary>The panel that the offers grant their chest to.</summary>
    public static Chestinapppurchase? Registered { get; private set; }

    /// <summary>The free chest's button, the offer's button and the countdown: one of them is shown.</summary>
    public required SceneObject _free, _ads, _showtime;

    public required Label timer, _ownedstandard, _ownedgolden;

    /// <summary>The golden chest's button, which can be pressed only while the crystals are there.</summary>
    public Control? _goldenbtn;

    /// <summary>When the last free chest was taken.</summary>
    public DateTime ChestTimer;

    /// <summary>The free chest waits to be taken ("show free").</summary>
    public bool showfree;

    /// <summary>Chests are no longer sold on this save: it comes from a version that stopped selling them.</summary>
    public static bool NoLongerSold => SaveStore.Exists(SaveKeys.KutuSatmaArtik);

    protected override void OnCreate()
    {
        ChestTimer = SaveStore.Load(SaveKeys.Woodchestfreetimer);
        Registered = this;
    }

    /// <summary>On a save where chests are no longer sold, the panel takes itself off the shop page.</summary>
    protected override void OnEnable()
    {
        if (NoLongerSold) Owner.Active = false;
    }

    protected override void OnDestroy()
    {
        if (Registered == this) Registered = null;
    }

    protected override void OnFrame()
    {
        if (!showfree) Tick();
        if (showfree) ShowOnly(_free);
        else ShowOnly(adsizlendi < OffersPerCycle ? _ads : _showtime);
        _ownedgolden.Text = GameManager.GoldenKasa.ToString(CultureInfo.InvariantCulture);
        _ownedstandard.Text = GameManager.StandartKasa.ToString(CultureInfo.InvariantCulture);
        _goldenbtn?.Interactable = GameManager.Crystal >= GoldenPrice;
    }

    public void StandardGetFree()
    {
        if (!showfree) return;
        ChestTimer = Clock.UtcNow;
        SaveStore.Save(SaveKeys.Woodchestfreetimer, ChestTimer);
        GainStandard();
        adsizlendi = 0;
        SaveStore.Save(SaveKeys.chestadsizlendi, 0);
        showfree = false;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        Notify();
    }

    /// <summary>The offer's button: a bonus offer, claimed through the hub, which grants it by <see cref="StandardGetReklam"/>.</summary>
    public void GoAdsForChest()
    {
        Registered ??= this;
        RewardAdsManager.Claim(RewardKind.Chest);
    }

    /// <summary>A chest from an offer. None while the free one waits, and none past the second of a cycle.</summary>
    public void StandardGetReklam()
    {
        if (showfree || adsizlendi >= OffersPerCycle) return;
        GainStandard();
        adsizlendi++;
        SaveStore.Save(SaveKeys.chestadsizlendi, adsizlendi);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    public void BuyGoldenChest()
    {
        if (GameManager.Crystal < GoldenPrice) return;
        SaveStore.Save(SaveKeys.GoldenKasa, Counts.Next(ref GameManager.GoldenKasa));
        GameManager.SplitCrystals(-GoldenPrice);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    public static void Notify() => Reminders.RemindOfFreeChest();

    private static void GainStandard()
    {
        SaveStore.Save(SaveKeys.StandartKasa, Counts.Next(ref GameManager.StandartKasa));
    }

    /// <summary>
    /// Counts down to the next free chest. A claim that lies ahead of the clock (a clock set back) is brought back to now, so
    /// that the wait never runs past one cycle.
    /// </summary>
    private void Tick()
    {
        var now = Clock.UtcNow;
        if (ChestTimer > now)
        {
            ChestTimer = now;
            SaveStore.Save(SaveKeys.Woodchestfreetimer, now);
        }

        var passed = now - ChestTimer;
        long left = Math.Max(0, (long)Cycle - 1 - (long)passed.TotalSeconds);
        timer.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left / 3600, left / 60 % 60, left % 60);
        if ((float)passed.TotalSeconds <= Cycle) return;
        showfree = true;
        adsizlendi = 0;
        SaveStore.Save(SaveKeys.chestadsizlendi, 0);
    }

    private void ShowOnly(SceneObject shown)
    {
        foreach (var part in new[] { _free, _ads, _showtime }) part.Active = part == shown;
    }
}
