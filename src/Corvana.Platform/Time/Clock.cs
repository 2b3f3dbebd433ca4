namespace Corvana.Platform.Time;

/// <summary>The one clock: fixed steps of game time, and the date.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds of one frame when the time scale is 1.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Game seconds of one physics step.</summary>
    public const float PhysicsStep = 1f / PhysicsStepsPerSecond;

    /// <summary>Forgives rounding when two moments of game time are compared.</summary>
    internal const double Tolerance = 1e-5;

    private const int PhysicsStepsPerSecond = 50;

    private static TimeProvider _calendar = TimeProvider.System;
    private static long _physicsSteps;

    /// <summary>Game seconds per real second; 0 stops the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame.</summary>
    public static float FrameTime { get; private set; }

    /// <summary>Game seconds since the game started.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since the game started, whatever the time scale.</summary>
    public static double UnscaledTime => (double)Frame / FramesPerSecond;

    public static long Frame { get; private set; }

    public static DateTime UtcNow => _calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => _calendar.GetLocalNow().DateTime;

    internal static void Reset(TimeProvider calendar) => (_calendar, _physicsSteps, Scale, FrameTime, Time, Frame) = (calendar, 0, 1, 0, 0, 0);

    internal static void BeginFrame()
    {
        Frame++;
        FrameTime = Scale * FrameLength;
        Time += (double)Scale / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        if (_physicsSteps + 1 > (Time + Tolerance) * PhysicsStepsPerSecond) return false;
        _physicsSteps++;
        return true;
    }
}
