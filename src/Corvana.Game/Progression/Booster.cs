using System.Globalization;
using Corvana.Game.Core;

namespace Corvana.Game.Progression;

public enum BoosterKind { Earnings, Speed, Staff }

/// <summary>
/// The clock of one of the three boosters; its switch, 1 or 2, is <see cref="GameManager"/>'s. A booster shows its minutes
/// and counts them down, but ends when its seconds have passed, which need not agree: a wheel prize of two shown minutes
/// lasts three. It lives in a static field, as a value, so that a restart of the process puts it back.
/// </summary>
public struct Booster(BoosterKind kind)
{
    /// <summary>How long a claim on the doubled-profit page adds, and the minutes that it shows.</summary>
    public const int TenMinutesSeconds = 531, TenMinutesShown = 10;

    public readonly BoosterKind Kind = kind;

    /// <summary>When it began, in UTC.</summary>
    public DateTime TimerPus;

    /// <summary>The minutes that the countdown starts from.</summary>
    public int KacMinDeger;

    /// <summary>The seconds after its start at which it ends.</summary>
    public int KacDakikaMax;

    /// <summary>Its switch: 1 off, 2 on.</summary>
    public readonly int Multiplier => Kind switch
    {
        BoosterKind.Earnings => GameManager.KazancBooster,
        BoosterKind.Speed => GameManager.BoosterProccess,
        _ => GameManager.CalisanSpeedBooster
    };

    public readonly bool Runs => Multiplier > 1;

    private readonly SaveKey<DateTime> StartKey => Kind switch
    {
        BoosterKind.Earnings => SaveKeys.EarnTimerPUS,
        BoosterKind.Speed => SaveKeys.SpeedTimerPUS,
        _ => SaveKeys.CalisanSpeedTimerPUS
    };

    /// <summary>Where its switch is written; the staff booster's is only ever written as off, and never read.</summary>
    private readonly SaveKey<int> SwitchKey => Kind switch
    {
        BoosterKind.Earnings => SaveKeys.EarnBoosted,
        BoosterKind.Speed => SaveKeys.SpeedBoosted,
        _ => SaveKeys.CalisanSpeedBooster
    };

    /// <summary>Where its shown minutes are kept; the staff booster ends with the process, so it keeps none.</summary>
    private readonly SaveKey<int>? MinutesKey => Kind switch
    {
        BoosterKind.Earnings => SaveKeys.EarnerLastOdulint,
        BoosterKind.Speed => SaveKeys.SpeedLastOdulint,
        _ => null
    };

    /// <summary>Time since the start. A clock that was set back gives none, rather than time to come.</summary>
    public readonly TimeSpan Elapsed(DateTime now) => now > TimerPus ? now - TimerPus : TimeSpan.Zero;

    /// <summary>The shown minutes less the whole minutes gone; the bar of the doubled-profit page shows it.</summary>
    public readonly int MinutesLeft(DateTime now) => (int)Math.Max(0, KacMinDeger - (long)Elapsed(now).TotalMinutes);

    /// <summary>
    /// "m:ss", from the shown minutes and 59 seconds down to 0:00. A booster whose seconds outlast its shown minutes
    /// stays at 0:00 for the rest of them rather than going below.
    /// </summary>
    public readonly string Countdown(DateTime now)
    {
        long left = Math.Max(0, ((long)KacMinDeger * 60) + 59 - (long)Elapsed(now).TotalSeconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", left / 60, left % 60);
    }

    /// <summary>Takes back a running booster from the save file, for as many seconds as its shown minutes.</summary>
    public void Restore()
    {
        if (!Runs || MinutesKey is not { } minutes) return;
        if (!SaveStore.Exists(StartKey) || !SaveStore.Exists(minutes))
        {
            SwitchOff();
            return;
        }

        TimerPus = SaveStore.Load(StartKey);
        KacMinDeger = SaveStore.Load(minutes);
        KacDakikaMax = KacMinDeger * 60;
    }

    /// <summary>The second's check: false once it has ended, and then it is switched off.</summary>
    public bool Tick(DateTime now)
    {
        // A clock set back while it ran: it goes on from now, with the time it had.
        if (now < TimerPus) SaveStore.Save(StartKey, TimerPus = now);
        if ((float)(now - TimerPus).TotalSeconds <= KacDakikaMax) return true;
        SwitchOff();
        return false;
    }

    /// <summary>A prize of the wheel: n shown minutes and n + 1 minutes of time, added to a running booster.</summary>
    public void AddWheelPrize(int n, DateTime now)
    {
        if (Runs)
        {
            KacDakikaMax += (n + 1) * 60;
            KacMinDeger += n;
        }
        else
        {
            (KacDakikaMax, KacMinDeger) = ((n + 1) * 60, n);
            SaveStore.Save(StartKey, TimerPus = now);
        }

        SwitchOn();
    }

    /// <summary>The doubled-profit claim: 531 s, or what is left and 531 s more, counted from now.</summary>
    public void AddTenMinutes(DateTime now)
    {
        if (Runs)
        {
            var elapsed = Elapsed(now);
            KacDakikaMax = (int)Math.Max(0, KacDakikaMax - (long)elapsed.TotalSeconds) + TenMinutesSeconds;
            // The shown minutes count down from where they are, even past nought when stacked prizes outlast them.
            KacMinDeger = (int)Math.Max(0, KacMinDeger - (long)elapsed.TotalMinutes + TenMinutesShown);
        }
        else
        {
            (KacDakikaMax, KacMinDeger) = (TenMinutesSeconds, TenMinutesShown - 1);
        }

        SaveStore.Save(StartKey, TimerPus = now);
        SwitchOn();
    }

    /// <summary>The staff-speed offer: three minutes from now, whether it ran or not.</summary>
    public void StartFor(int seconds, int shownMinutes, DateTime now)
    {
        (KacDakikaMax, KacMinDeger) = (seconds, shownMinutes);
        SaveStore.Save(StartKey, TimerPus = now);
        SetMultiplier(2);
    }

    private readonly void SwitchOn()
    {
        SetMultiplier(2);
        if (MinutesKey is { } minutes) SaveStore.Save(minutes, KacMinDeger);
        SaveStore.Save(SwitchKey, 2);
    }

    private readonly void SwitchOff()
    {
        SetMultiplier(1);
        SaveStore.Save(SwitchKey, 1);
    }

    private readonly void SetMultiplier(int value)
    {
        switch (Kind)
        {
            case BoosterKind.Earnings:
                GameManager.KazancBooster = value;
                break;
            case BoosterKind.Speed:
                GameManager.BoosterProccess = value;
                break;
            default:
                GameManager.CalisanSpeedBooster = value;
                break;
        }
    }
}
