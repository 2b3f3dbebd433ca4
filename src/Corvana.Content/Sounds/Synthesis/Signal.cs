using Corvana.Platform.Audio;

namespace Corvana.Content.Sounds.Synthesis;

/// <summary>One ringing mode of a struck thing.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Ring">The seconds it takes to fade by 60 dB.</param>
internal readonly record struct Mode(double Ratio, double Level, double Ring);

/// <summary>The raw mono signals that every sound starts from.</summary>
internal static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    private const double HighestHz = 12_000;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The factor per sample that fades by 60 dB in the given time.</summary>
    public static double Fade(double ring) => Math.Pow(0.001, 1 / (ring * Rate));

    /// <summary>A bar, pan or bell: a sum of fading sines.</summary>
    public static float[] Struck(double hz, params Mode[] modes)
    {
        var samples = new float[Count(modes.Max(mode => mode.Ring))];
        foreach (var mode in modes.Where(mode => hz * mode.Ratio < HighestHz))
        {
            var turn = Complex.FromPolarCoordinates(Fade(mode.Ring), Math.Tau * hz * mode.Ratio / Rate);
            Complex phasor = mode.Level;
            for (int i = 0, end = Count(mode.Ring); i < end; i++, phasor *= turn)
                samples[i] += (float)phasor.Imaginary;
        }
        return samples;
    }

    /// <summary>A held tone, whose pitch is a function of the seconds since its start.</summary>
    public static float[] Tone(double seconds, Func<double, double> hz, params ReadOnlySpan<double> harmonics)
    {
        var samples = new float[Count(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
                samples[i] += (float)(harmonics[harmonic] * Math.Sin(phase * (harmonic + 1)));
            phase = (phase + Math.Tau * hz((double)i / Rate) / Rate) % Math.Tau;
        }
        return samples;
    }

    /// <summary>A plucked string: its harmonics fade the faster the higher they are.</summary>
    /// <param name="place">Where along the string it is plucked; the middle, 0.5, sounds roundest.</param>
    public static float[] Plucked(double hz, double ring, double place) => Struck(hz,
    [
        .. from n in Enumerable.Range(1, 12)
           select new Mode(n, Math.Sin(Math.PI * n * place) / Math.Pow(n, 1.6), ring / Math.Pow(n, 0.6)),
    ]);

    /// <summary>White noise, the same for the same seed.</summary>
    public static float[] Noise(double seconds, int seed)
    {
        var dice = new Dice(seed);
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)dice.Between(-1, 1);
        return samples;
    }
}
