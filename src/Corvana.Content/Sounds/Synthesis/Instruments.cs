using static Corvana.Content.Sounds.Synthesis.Signal;

namespace Corvana.Content.Sounds.Synthesis;

/// <summary>Makes one note. Struck instruments ring for as long as they like, whatever the note's length.</summary>
internal delegate float[] Instrument(double hz, double seconds);

/// <summary>The pitched instruments.</summary>
internal static class Instruments
{
    public static float[] Marimba(double hz, double _) =>
        Struck(hz, new(1, 1, 1.0), new(4, 0.3, 0.25), new(9.9, 0.06, 0.07)).Attack(0.002);

    public static float[] Xylophone(double hz, double _) =>
        Struck(hz, new(1, 1, 0.6), new(3, 0.35, 0.2), new(6.2, 0.12, 0.06)).Attack(0.0015);

    /// <summary>The slightly mistuned pairs beat, and the octave's pair starts opposed, so it blooms after the stroke.</summary>
    public static float[] SteelPan(double hz, double _) => Struck(hz,
        new(1, 0.8, 1.5), new(1.004, 0.15, 1.2), new(2, 0.75, 1.1), new(2.008, -0.45, 0.5),
        new(3, 0.22, 0.6), new(4.02, 0.1, 0.4), new(5.1, 0.04, 0.15)).Attack(0.005);

    public static float[] Celesta(double hz, double _) =>
        Struck(hz, new(1, 1, 1.6), new(2, 0.16, 0.8), new(4, 0.12, 0.45), new(6.8, 0.04, 0.12)).Attack(0.002);

    /// <summary>Tuned like a handbell: a church bell's minor third would quarrel with major chords.</summary>
    public static float[] Bell(double hz, double _) => Struck(hz,
        new(1, 0.85, 2.6), new(1.002, 0.2, 2.2), new(2, 0.2, 1.6), new(3, 0.28, 1.1),
        new(4.2, 0.07, 0.4), new(5.4, 0.06, 0.25)).Attack(0.002);

    /// <summary>A small disc of metal, whose modes fit no scale.</summary>
    public static float[] Coin(double hz, double _) =>
        Struck(hz, new(1, 1, 0.35), new(1.007, 0.4, 0.3), new(1.73, 0.35, 0.16), new(2.33, 0.25, 0.12), new(3.9, 0.1, 0.05))
            .Attack(0.001);

    public static float[] Glass(double hz, double _) =>
        Struck(hz, new(1, 1, 0.8), new(1.005, 0.5, 0.7), new(2.32, 0.14, 0.3), new(4.25, 0.05, 0.12)).Attack(0.003);

    public static float[] Guitar(double hz, double seconds) => Plucked(hz, 2.4, 0.18).Attack(0.003).Damp(seconds, 0.09);

    public static float[] Harp(double hz, double _) => Plucked(hz, 2, 0.36).Attack(0.004);

    public static float[] Pizzicato(double hz, double _) => Plucked(hz, 0.45, 0.22).Attack(0.005);

    /// <summary>Plucked off centre, for the overtones that let small speakers hint at the note.</summary>
    public static float[] Bass(double hz, double seconds) =>
        Plucked(hz, 2.6, 0.17).LowPass(700).Attack(0.008).Damp(seconds * 0.9, 0.07);

    public static float[] Flute(double hz, double seconds) =>
        Tone(seconds + 0.08, Vibrato(hz, 0.004), 1, 0.25, 0.1, 0.03).Attack(0.05).Release(0.08 + seconds / 2);

    /// <summary>Slides up into each note and wobbles there.</summary>
    public static float[] Ghost(double hz, double seconds)
    {
        var wobble = Vibrato(hz, 0.013);
        return Tone(seconds + 0.1, time => wobble(time) * (1 - 0.07 * Math.Exp(-time / 0.05)), 1, 0.12, 0.05)
            .Attack(0.09).Release(0.1 + seconds / 3);
    }

    public static float[] Pad(double hz, double seconds) =>
        Tone(seconds + 0.3, Vibrato(hz, 0.0015), 1, 0.35, 0.15).Attack(0.35).Release(0.6);

    /// <summary>It sets in slowly, as a player's does.</summary>
    private static Func<double, double> Vibrato(double hz, double depth) =>
        time => hz * (1 + depth * Math.Min(1, time / 0.35) * Math.Sin(Math.Tau * 5.2 * time));
}
