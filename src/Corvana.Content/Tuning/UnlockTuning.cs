namespace Corvana.Content.Tuning;

/// <summary>
/// The capacity level at which each business can be bought, by its place in the buy order. The first two open with the
/// beach; after them each waits for a few more expansions than the one before, so that the beach grows with its businesses.
/// </summary>
public static class UnlockTuning
{
    private static readonly int[] Levels = [1, 1, 2, 4, 6, 9, 12, 16, 20, 25, 30, 36, 42, 49, 56, 64, 72, 81, 90, 100, 110, 120];

    /// <param name="place">From 1.</param>
    public static int Level(int place) => Levels[Math.Min(place, Levels.Length) - 1];
}
