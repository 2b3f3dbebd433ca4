namespace Corvana.Platform.Animation;

/// <summary>Curves over a clip's moment, from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float Back(float t) => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * In(t - 1));

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full swing between −1 and 1, starting at 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>A stretch of a clip as a moment of its own: 0 before <paramref name="from"/>, 1 after <paramref name="to"/>.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
