/*
 * Drives the engine by the wall clock. Each pass feeds the input that the last draw or poll took
 * in, runs the engine steps that are due, updates the sound, and then either draws or sleeps and
 * polls. Signals only set a flag, which the loop checks between passes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvana.Desktop.Audio;
using Corvana.Platform;
using Corvana.Platform.Audio;
using Corvana.Platform.Device;
using Corvana.Platform.Time;

namespace Corvana.Desktop.Window;

/// <summary>Runs the game in real time until the player, the window or the system ends it.</summary>
internal sealed class WindowLoop(Engine engine, GameWindow window)
{
    /// <summary>Nobody is watching a minimised window, so its frames may run in bunches.</summary>
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.1);

    private readonly MouseAndKeys _input = new();
    private readonly FramePacer _pacer = new();
    /// <summary>
    /// Volatile because the signal handlers set it from another thread.
    /// </summary>
    private volatile bool _wasToldToEnd;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInOrder);

        engine.Step();
        window.Draw(engine);
        Log.Write("The first frame is on the screen.");

        using var speakers = new RaylibAudioOutput();
        using var wakefulness = new Wakefulness();
        Speakers.Output = speakers;
        long lastPass = Stopwatch.GetTimestamp(), lastDrawnFrame = Clock.Frame;
        while (!_wasToldToEnd && !Application.IsQuitting && !window.WantsToClose)
        {
            Screen.Size = window.Size;
            _input.Feed(engine.Input);
            long now = Stopwatch.GetTimestamp();
            for (int due = _pacer.FramesDue(Stopwatch.GetElapsedTime(lastPass, now).TotalSeconds); due > 0; due--) engine.Step();
            // Measured from before the steps, so the time they took counts towards the next pass.
            lastPass = now;
            speakers.Update();

            if (Screen.StaysAwake && !window.IsMinimised) wakefulness.KeepAwake();
            // With a VerticalSyncCount of 2, frame 12 is drawn after frame 10, while frame 11 only
            // sleeps and polls.
            if (!window.IsMinimised && Clock.Frame - lastDrawnFrame >= Screen.VerticalSyncCount)
            {
                lastDrawnFrame = Clock.Frame;
                window.Draw(engine);
            }
            else
            {
                Thread.Sleep(window.IsMinimised ? MinimisedNap : TimeSpan.FromSeconds(_pacer.UntilNextFrame));
                window.Poll();
            }
        }

        Speakers.Output = null;
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that Run returns and the
    /// caller can still close the engine and save.
    /// </summary>
    private void EndInOrder(PosixSignalContext signal) => signal.Cancel = _wasToldToEnd = true;
}
