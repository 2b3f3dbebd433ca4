using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression;

/// <summary>
/// The doubled-profit page: how long the earnings booster still runs, and ten more minutes of it as a bonus offer. The bar
/// shows the minutes left, up to two hours, and more can be added while fewer than 111 are left.
/// </summary>
public sealed class Profit2xMenu : Page
{
    /// <summary>The bar's end, in minutes, and the minutes left from which no more are added.</summary>
    public const float SliderMinutes = 120, FullFrom = 111;

    private static Profit2xMenu? _current;

    /// <summary>The page's texts; suresi is the countdown ("its time").</summary>
    public required Label title, subtitle, profit, add10min, suresi;

    /// <summary>The minutes left.</summary>
    public required Gauge _slider;

    /// <summary>The +10 min button.</summary>
    public required Control _adsbtn;

    /// <summary>The +10 min button's child where the instant-reward marker goes in place of its own picture.</summary>
    public required Picture _markerPlace;

    /// <summary>The marker has been put on the button.</summary>
    public bool noadsimgeklendi;

    private float timer = 2;

    protected override PageClosing Closing => new(0.15f, ClearsFocus: true, ZoomsBack: true);

    /// <summary>The grant of the doubled-profit offer, which only the hub calls: starts the earnings booster, or adds to it, and shows it at once.</summary>
    public static void ParaOdul()
    {
        var now = Clock.UtcNow;
        PowerUpTimers.Earn.AddTenMinutes(now);
        SoundManager.instance.RandomizeSfx(SoundManager._cashEarned);
        if (_current is not { } page) return;
        page.timer = 2;
        page.ShowCountdown(now);
    }

    /// <summary>The +10 min button: a bonus offer, claimed through the hub, which grants it by <see cref="ParaOdul"/>.</summary>
    public void Bir10dakikaReklam()
    {
        if (!_adsbtn.Interactable) return;
        RewardAdsManager.Claim(RewardKind.ProfitDouble);
    }

    /// <summary>The close button.</summary>
    public void KameraDuzelt() => Dismiss();

    protected override void OnCreate()
    {
        _current = this;
        _slider.Maximum = SliderMinutes;
    }

    protected override void OnOpen()
    {
        title.Text = Lang.Get.X2title;
        subtitle.Text = Lang.Get.X2subtitle;
        add10min.Text = Lang.Get.X2add10min;
        profit.Text = Lang.Get.profitduz;
        if (!noadsimgeklendi) Spawnnoadsicon();
        ShowCountdown(Clock.UtcNow);
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (!PowerUpTimers.Earn.Runs) suresi.Text = "00:00";
        else if (timer > 1)
        {
            ShowCountdown(Clock.UtcNow);
            timer = 0;
        }

        _adsbtn.Interactable = _slider.Value < FullFrom;
    }

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }

    private void Spawnnoadsicon()
    {
        RewardAdsManager.PlaceMarker(_markerPlace, new Vector3(0, 10, 0), 0.4285068f);
        noadsimgeklendi = true;
    }

    private void ShowCountdown(DateTime now)
    {
        if (!PowerUpTimers.Earn.Runs)
        {
            suresi.Text = "00:00";
            return;
        }

        suresi.Text = PowerUpTimers.Earn.Countdown(now);
        _slider.Value = PowerUpTimers.Earn.MinutesLeft(now);
    }
}
