using Corvana.Platform.Audio;

namespace Corvana.Content.Sounds.Synthesis;

/// <summary>A stereo recording that mono signals are laid into. In a loop, what runs past the end sounds at the start.</summary>
internal sealed class Mix(double seconds, bool loops = false)
{
    /// <summary>Music, an effect and a cash sound play at once, and together they must stay within full scale.</summary>
    public const float HighestPeak = 1 / 3f;

    private readonly float[] _left = new float[Signal.Count(seconds)], _right = new float[Signal.Count(seconds)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Mix Add(double at, float[] signal, double level = 1, double pan = 0)
    {
        var (right, left) = MathF.SinCos((float)(pan + 1) * MathF.PI / 4);
        var start = Signal.Count(at);
        var count = loops ? signal.Length : Math.Min(signal.Length, _left.Length - start);
        for (int i = 0, position = start; i < count; i++)
        {
            var sample = signal[i] * (float)level;
            _left[position] += sample * left;
            _right[position] += sample * right;
            if (++position == _left.Length)
                position = 0;
        }
        return this;
    }

    /// <summary>Puts everything added so far into a room.</summary>
    public Mix InRoom(double ring, float wet)
    {
        Reverberate(_left, new Reverb(ring, stretch: 0));
        Reverberate(_right, new Reverb(ring, stretch: 26));
        return this;

        void Reverberate(float[] channel, Reverb room)
        {
            // A loop starts in a room that still rings with its own ending.
            if (loops)
                foreach (var sample in channel.AsSpan(^Signal.Count(2 * ring)))
                    room.Next(sample);
            foreach (ref var sample in channel.AsSpan())
                sample += wet * room.Next(sample);
        }
    }

    /// <summary>The finished samples, with the loudest tenth of a second at the given decibels, if the peaks allow it.</summary>
    public short[] Master(double loudness)
    {
        if (!loops)
        {
            _left.Release(seconds / 4);
            _right.Release(seconds / 4);
        }
        var peak = Math.Max(Math.Max(_left.Max(), -_left.Min()), Math.Max(_right.Max(), -_right.Min()));
        var gain = short.MaxValue * Math.Min(Math.Pow(10, loudness / 20) / LoudestStretch(0.1), HighestPeak / peak);
        var samples = new short[_left.Length * AudioClip.Channels];
        for (int i = 0; i < _left.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((short)(_left[i] * gain), (short)(_right[i] * gain));
        return samples;
    }

    private double LoudestStretch(double length)
    {
        var window = Signal.Count(length);
        double energy = 0, most = 0;
        for (int i = 0; i < _left.Length; i++)
        {
            energy += Power(i) - (i < window ? 0 : Power(i - window));
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);

        double Power(int i) => (_left[i] * _left[i] + _right[i] * _right[i]) / 2;
    }
}
