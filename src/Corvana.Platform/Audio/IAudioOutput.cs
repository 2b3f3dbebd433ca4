namespace Corvana.Platform.Audio;

/// <summary>What a host provides to make sources heard. It is called from the main loop, and must never make it wait.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip from its start with the source's present settings, in place of what the source was playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);

    /// <summary>Whether the source's clip is sounding, or about to.</summary>
    bool IsPlaying(AudioSource source);
}
