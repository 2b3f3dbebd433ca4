using Corvana.Platform.Scenes;

namespace Corvana.Platform.Audio;

/// <summary>Plays one clip at a time. Its settings take effect at the next <see cref="Play"/>.</summary>
public sealed class AudioSource : Component
{
    private bool _playing;

    public AudioClip? Clip { get; set; }

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The clip that was last started, whether or not it has ended since.</summary>
    public AudioClip? LastPlayed { get; private set; }

    /// <summary>Without speakers a clip has no length, so it plays until it is stopped or replaced.</summary>
    public bool IsPlaying => _playing && (Speakers.Output?.IsPlaying(this) ?? true);

    /// <summary>Starts <see cref="Clip"/>, if there is one, in place of whatever was playing.</summary>
    public void Play()
    {
        if (Clip is null) return;
        _playing = true;
        LastPlayed = Clip;
        Speakers.Output?.Play(this, Clip);
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        Speakers.Output?.Stop(this);
    }

    protected override void OnDestroy() => Stop();
}
