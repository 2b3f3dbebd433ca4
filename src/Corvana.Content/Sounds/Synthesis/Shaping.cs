namespace Corvana.Content.Sounds.Synthesis;

/// <summary>Envelopes and filters. They work in place and return the signal, so that they chain.</summary>
internal static class Shaping
{
    /// <summary>Fades in over the first seconds.</summary>
    public static float[] Attack(this float[] samples, double seconds)
    {
        var count = Math.Min(Signal.Count(seconds), samples.Length);
        for (int i = 0; i < count; i++)
            samples[i] *= Ease(i, count);
        return samples;
    }

    /// <summary>Fades out over the last seconds.</summary>
    public static float[] Release(this float[] samples, double seconds)
    {
        var count = Math.Min(Signal.Count(seconds), samples.Length);
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= Ease(i, count);
        return samples;
    }

    /// <summary>Cuts a ringing note short, as a hand laid on the string does.</summary>
    public static float[] Damp(this float[] samples, double after, double release) =>
        samples[..Math.Min(Signal.Count(after + release), samples.Length)].Release(release);

    /// <summary>Dies away by 60 dB over the signal's length.</summary>
    public static float[] Decay(this float[] samples)
    {
        double level = 1, fade = Signal.Fade((double)samples.Length / Signal.Rate);
        for (int i = 0; i < samples.Length; i++, level *= fade)
            samples[i] *= (float)level;
        return samples;
    }

    /// <summary>Keeps the band around a frequency; the higher the sharpness (Q), the narrower the band.</summary>
    public static float[] BandPass(this float[] samples, double hz, double sharpness)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hz / Signal.Rate);
        var width = sin / (2 * sharpness);
        double first = 0, second = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            var output = (width * samples[i] + first) / (1 + width);
            first = second + 2 * cos * output;
            second = -width * samples[i] - (1 - width) * output;
            samples[i] = (float)output;
        }
        return samples;
    }

    /// <summary>Gently dulls what lies above a frequency.</summary>
    public static float[] LowPass(this float[] samples, double hz)
    {
        var follow = (float)(1 - Math.Exp(-Math.Tau * hz / Signal.Rate));
        float output = 0;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = output += follow * (samples[i] - output);
        return samples;
    }

    private static float Ease(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);
}
