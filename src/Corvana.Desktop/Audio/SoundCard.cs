using System.Collections.Concurrent;
using Corvana.Platform.Audio;
using Raylib_cs;

namespace Corvana.Desktop.Audio;

/// <summary>
/// The audio device, on a thread of its own: opening it is slow, and the music must be fed whatever the frames are doing.
/// </summary>
internal sealed class SoundCard : IDisposable
{
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(30), ClosingPatience = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<(AudioSource Source, Voice? Voice)> _changes = [];
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly Thread _thread;
    private volatile bool _isOpen;

    public SoundCard()
    {
        // Raylib prints a warning when it finds no device, which is no fault here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        _thread = new Thread(Run) { Name = "Sound", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Never true on a machine without sound.</summary>
    public bool IsOpen => _isOpen;

    /// <summary>Replaces what a source plays with another voice, or with silence.</summary>
    public void Set(AudioSource source, Voice? voice)
    {
        if (_isOpen && !_changes.IsAddingCompleted) _changes.Add((source, voice));
    }

    public void Dispose()
    {
        _changes.CompleteAdding();
        _thread.Join(ClosingPatience);
    }

    private void Run()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        _isOpen = true;
        while (!_changes.IsCompleted)
        {
            if (_changes.TryTake(out var change, RefillInterval)) Replace(change.Source, change.Voice);
            foreach (var (source, voice) in _voices)
            {
                voice.Refill();
                if (voice.HasEnded) Replace(source, null);
            }
        }

        foreach (var source in _voices.Keys) Replace(source, null);
        Raylib.CloseAudioDevice();
    }

    private void Replace(AudioSource source, Voice? voice)
    {
        if (_voices.Remove(source, out var old)) old.Dispose();
        if (voice is null) return;
        voice.Start();
        _voices[source] = voice;
    }
}
