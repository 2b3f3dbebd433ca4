namespace Corvana.Content.Sounds.Notation;

/// <summary>A chord, read from a symbol such as "F", "Gm7" or "Bbmaj7".</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        _root = Pitch.InOctave(symbol[..rootLength]);
        _intervals = Kinds[symbol[rootLength..]];
    }

    /// <summary>All its notes, upwards, packed into one octave so that one chord moves smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. _intervals.Select(interval => Pitch.Fold(_root + interval, lowest)).Order()];

    /// <summary>The root (1), third (3), fifth (5), octave (8) or tenth (10).</summary>
    public int Degree(int degree, int lowest) =>
        degree >= 8 ? Degree(degree - 7, lowest) + 12 : Pitch.Fold(_root, lowest) + _intervals[degree / 2];
}
