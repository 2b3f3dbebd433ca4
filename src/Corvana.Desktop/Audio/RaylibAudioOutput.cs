using System.Diagnostics;
using Corvana.Platform.Audio;

namespace Corvana.Desktop.Audio;

/// <summary>
/// The window's speakers. Nothing here waits: a clip is synthesised in the background when it is first wanted, and starts
/// once both it and the device are ready. Without a sound card that is never, and the game runs silent.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // Music may start late, but an effect that comes long after its cause only confuses.
    private const double LatestEffectSeconds = 0.4;

    private readonly SoundCard _card = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Dictionary<AudioClip, Task<short[]>> _syntheses = [];
    private readonly Dictionary<AudioSource, Request> _waiting = [];
    private readonly Dictionary<AudioSource, double> _endTimes = [];

    private double Now => _clock.Elapsed.TotalSeconds;

    public void Play(AudioSource source, AudioClip clip)
    {
        Stop(source);
        _waiting[source] = new Request(clip, source.Loop, source.Pitch, source.Volume, Now);
    }

    public void Stop(AudioSource source)
    {
        _waiting.Remove(source);
        if (_endTimes.Remove(source)) _card.Set(source, null);
    }

    public bool IsPlaying(AudioSource source) => _waiting.ContainsKey(source) || Now < _endTimes.GetValueOrDefault(source);

    /// <summary>Starts the clips that are ready. The window's loop calls it on every pass.</summary>
    public void Update()
    {
        foreach (var (source, request) in _waiting)
        {
            if (!request.Loops && Now - request.Time > LatestEffectSeconds)
            {
                _waiting.Remove(source);
            }
            else if (_card.IsOpen && Synthesis(request.Clip) is { IsCompleted: true } synthesis)
            {
                _waiting.Remove(source);
                _card.Set(source, new Voice(synthesis.Result, request.Loops, request.Pitch, request.Volume));
                _endTimes[source] = request.Loops ? double.PositiveInfinity : Now + (request.Clip.Seconds / request.Pitch);
            }
        }
    }

    public void Dispose() => _card.Dispose();

    private Task<short[]> Synthesis(AudioClip clip) =>
        _syntheses.TryGetValue(clip, out var synthesis) ? synthesis : _syntheses[clip] = Task.Run(() => clip.Samples);

    private readonly record struct Request(AudioClip Clip, bool Loops, float Pitch, float Volume, double Time);
}
