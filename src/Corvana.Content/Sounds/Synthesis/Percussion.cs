using static Corvana.Content.Sounds.Synthesis.Signal;

namespace Corvana.Content.Sounds.Synthesis;

/// <summary>Drums, rattles and other noises. The seed makes one stroke differ from the next.</summary>
internal static class Percussion
{
    public static float[] Shaker(int seed) => Noise(0.16, seed).BandPass(6000, 1.6).LowPass(8000).Decay().Attack(0.018);

    public static float[] Clap(int seed) =>
        Noise(0.11, seed).BandPass(new Dice(seed).Between(900, 1900), 1.8).LowPass(3500).Decay().Attack(0.001);

    /// <summary>A handful of tiny bells that do not quite sound together.</summary>
    public static float[] SleighBells(int seed)
    {
        var dice = new Dice(seed);
        Mode[] bells = [.. Enumerable.Range(0, 24).Select(_ => new Mode(dice.Between(1, 2.1), 0.1, dice.Between(0.15, 0.4)))];
        return Struck(3700, bells).Attack(0.012);
    }

    public static float[] Wood(double hz) => Struck(hz, new(1, 1, 0.09), new(2.4, 0.3, 0.04), new(4.1, 0.1, 0.02)).Attack(0.001);

    /// <summary>A hand drum, whose pitch sags as the skin relaxes.</summary>
    public static float[] Drum(double hz) =>
        Tone(0.28, time => hz * (1 + 0.35 * Math.Exp(-time / 0.015)), 1, 0.15).Decay().Attack(0.002);

    /// <summary>A bubble's pitch rises as it bursts.</summary>
    public static float[] Bubble(double hz) => Tone(0.16, time => hz * (1 + 11 * time), 1, 0.06).Decay().Attack(0.004);

    public static float[] Whoosh(double seconds, double hz) =>
        Noise(seconds, 7).BandPass(hz, 1.2).LowPass(2 * hz).Attack(seconds * 0.6).Release(seconds * 0.4);
}
