using Corvana.Platform.Audio;
using Raylib_cs;

namespace Corvana.Desktop.Audio;

/// <summary>One playing of a clip, streamed through two buffers: one sounds while the other waits or is refilled.</summary>
internal sealed class Voice(short[] samples, bool loops, float pitch, float volume) : IDisposable
{
    // A third of a second, which is also how long this process may pause without a gap in the sound.
    private const int BufferFrames = 16_384, BufferSamples = BufferFrames * AudioClip.Channels;

    // Raylib plays a stream that is panned to the middle at this share of its volume.
    private const float CentreLevel = 0.6875f;

    private AudioStream _stream;
    private long _position;

    /// <summary>True once both buffers hold nothing but the silence after the clip.</summary>
    public bool HasEnded => !loops && _position >= samples.Length + (2 * BufferSamples);

    public void Start()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 16, AudioClip.Channels);
        Raylib.SetAudioStreamPitch(_stream, pitch);
        Raylib.SetAudioStreamVolume(_stream, volume / CentreLevel);
        Refill();
        Raylib.PlayAudioStream(_stream);
    }

    public unsafe void Refill()
    {
        short* buffer = stackalloc short[BufferSamples];
        for (int filled = 0; filled < 2 && Raylib.IsAudioStreamProcessed(_stream); filled++)
        {
            Read(new Span<short>(buffer, BufferSamples));
            Raylib.UpdateAudioStream(_stream, buffer, BufferFrames);
        }
    }

    /// <summary>The next samples. After the clip's last comes its first again, or silence.</summary>
    public void Read(Span<short> buffer)
    {
        for (int i = 0; i < buffer.Length; i++, _position++)
        {
            buffer[i] = loops || _position < samples.Length ? samples[_position % samples.Length] : default;
        }
    }

    public void Dispose() => Raylib.UnloadAudioStream(_stream);
}
