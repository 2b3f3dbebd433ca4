namespace Corvana.Content.Sounds.Notation;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    /// <summary>Reads a note such as "A4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => InOctave(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The semitones from C up to a note name without an octave.</summary>
    public static int InOctave(string name) => (name[0], name[1..]) switch
    {
        ( >= 'A' and <= 'G', "") => "C D EF G A B".IndexOf(name[0]),
        (_, "#") => InOctave(name[..1]) + 1,
        (_, "b") => InOctave(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static double Hz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static double Hz(string note) => Hz(Parse(note));

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
