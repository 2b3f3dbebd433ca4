using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression;

/// <summary>
/// The boosters' countdowns on the main screen, and the one place where a booster ends. Each label stands in a holder of
/// its own, shown while its booster runs.
/// </summary>
public sealed class PowerUpTimers : Component
{
    /// <summary>What the staff-speed offer grants.</summary>
    public const int StaffSeconds = 180, StaffShownMinutes = 2;

    /// <summary>Doubles income.</summary>
    public static Booster Earn = new(BoosterKind.Earnings);

    /// <summary>Doubles service speed.</summary>
    public static Booster Speed = new(BoosterKind.Speed);

    /// <summary>Doubles the managers' speed; it ends with the process.</summary>
    public static Booster CalisanSpeed = new(BoosterKind.Staff);

    /// <summary>The countdowns of the three boosters ("how much is left").</summary>
    public required Label _earnkackaldi, _speedkackaldi, _calisanspeedkackaldi;

    private float timer;

    /// <summary>The staff-speed offer's grant.</summary>
    public static void StartStaffSpeed() => CalisanSpeed.StartFor(StaffSeconds, StaffShownMinutes, Clock.UtcNow);

    /// <summary>The wheel's speed prize: that many shown minutes, and a minute more of time.</summary>
    public static void WheelSpeed(int minutes) => Speed.AddWheelPrize(minutes, Clock.UtcNow);

    /// <summary>The wheel's earnings prize, in the same way.</summary>
    public static void WheelEarnings(int minutes) => Earn.AddWheelPrize(minutes, Clock.UtcNow);

    protected override void OnCreate()
    {
        Earn.Restore();
        Speed.Restore();
        Holder(_earnkackaldi).Active = Earn.Runs;
        Holder(_speedkackaldi).Active = Speed.Runs;
        Holder(_calisanspeedkackaldi).Active = CalisanSpeed.Runs;
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= 1) return;
        var now = Clock.UtcNow;
        Show(ref Earn, _earnkackaldi, now);
        Show(ref Speed, _speedkackaldi, now);
        Show(ref CalisanSpeed, _calisanspeedkackaldi, now);
        timer = 0;
    }

    private static void Show(ref Booster booster, Label countdown, DateTime now)
    {
        // A switch that was set without a grant has no clock to count down.
        if (!booster.Runs || booster.TimerPus == default) return;
        countdown.Text = booster.Countdown(now);
        Holder(countdown).Active = booster.Tick(now);
    }

    private static SceneObject Holder(Label countdown) => countdown.Parent ?? countdown;
}
