namespace Corvana.Content.Tuning;

/// <summary>
/// The capacity level at which each business can be bought, by its place in the buy order. The first opens with the beach;
/// the dressing cabins, second, wait for level 14 (a capacity of 33), when the beach's hint points to them. No card opens
/// before the one ahead of it, and from there each waits for a few more expansions than the one before, so that the beach
/// grows with its businesses.
/// </summary>
public static class UnlockTuning
{
    private static readonly int[] Levels = [1, 14, 14, 14, 14, 14, 14, 16, 20, 25, 30, 36, 42, 49, 56, 64, 72, 81, 90, 100, 110, 120];

    /// <param name="place">From 1.</param>
    public static int Level(int place) => Levels[Math.Min(place, Levels.Length) - 1];
}
