namespace Corvana.Platform.Time;

/// <summary>The one source of chance for the rules. Looks must not draw from it, or a window would change the game.</summary>
public static class Rng
{
    private static Random _source = new(0);

    /// <summary>A whole number, both ends included.</summary>
    public static int Whole(int lowest, int highest) => (int)_source.NextInt64(lowest, highest + 1L);

    /// <summary>A real number between two bounds, in whichever order they come.</summary>
    public static float Real(float from, float to) => from + ((to - from) * _source.NextSingle());

    public static T Pick<T>(ReadOnlySpan<T> items) => items[Whole(0, items.Length - 1)];

    internal static void Reset(int seed) => _source = new Random(seed);
}
