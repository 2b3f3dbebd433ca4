using Corvana.Platform.Device;

namespace Corvana.Platform.Time;

/// <summary>Turns real time into a number of fixed frames, so that a slow display skips drawing and not frames.</summary>
public sealed class FramePacer
{
    /// <summary>A longer gap is a stall, such as a laptop's sleep, and is not caught up on.</summary>
    private const double LongestBacklog = 2;

    /// <summary>A 60 Hz display never ticks exactly; without this slack it would see frames in twos and noughts.</summary>
    private const double Slack = 0.2 / Clock.FramesPerSecond;

    private double _backlog;

    /// <summary>Seconds until the next frame is due.</summary>
    public double UntilNextFrame => Math.Max(0, Clock.FrameLength - _backlog);

    public int FramesDue(double elapsedSeconds)
    {
        if (elapsedSeconds > LongestBacklog)
        {
            // With the moment at which it ended, so that whoever watches from outside knows when nothing could be earned.
            double endedAt = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
            Log.Write(FormattableString.Invariant($"The game stood still for {elapsedSeconds:F3} s, until {endedAt:F3}, and did not catch up."));
        }

        _backlog = elapsedSeconds > LongestBacklog ? Clock.FrameLength : _backlog + elapsedSeconds;
        int frames = (int)((_backlog + Slack) * Clock.FramesPerSecond);
        _backlog -= (double)frames / Clock.FramesPerSecond;
        return frames;
    }
}
