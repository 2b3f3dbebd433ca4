using System.Globalization;
using Corvana.Content.Sounds.Synthesis;

namespace Corvana.Content.Sounds.Notation;

/// <summary>A member of the band. Levels are relative to the other players; the pan runs from -1, left, to 1.</summary>
internal abstract record Player(double Level, double Pan)
{
    public abstract IEnumerable<Stroke> Play(Section section, Performance performance);
}

/// <summary>The signals that a player sounds together at one step, lowest first.</summary>
internal readonly record struct Stroke(Step Step, float[][] Signals, double Force = 1);

/// <summary>Plays the melody, moved by whole octaves.</summary>
internal sealed record Lead(Instrument Instrument, double Level, double Pan = 0, int Octave = 0) : Player(Level, Pan)
{
    public override IEnumerable<Stroke> Play(Section section, Performance performance) =>
        from step in section.Melody
        select new Stroke(step, [performance.Note(Instrument, Pitch.Parse(step.Symbol) + 12 * Octave, step)]);
}

/// <summary>Follows the chords in a pattern: "x" is the whole chord, a number one of its degrees.</summary>
internal sealed record Backing(Instrument Instrument, string Lowest, string Pattern, double Level, double Pan = 0)
    : Player(Level, Pan)
{
    public override IEnumerable<Stroke> Play(Section section, Performance performance)
    {
        var lowest = Pitch.Parse(Lowest);
        foreach (var step in section.Repeat(Pattern))
        {
            var chord = section.ChordAt(step.Start);
            var pitches = step.Symbol == "x"
                ? chord.Voicing(lowest)
                : [chord.Degree(int.Parse(step.Symbol, CultureInfo.InvariantCulture), lowest)];
            yield return new Stroke(step, [.. pitches.Select(pitch => performance.Note(Instrument, pitch, step))]);
        }
    }
}

/// <summary>Keeps time in a pattern: "X" is a firm stroke, "x" a light one. Each stroke is made from a new seed.</summary>
internal sealed record Beat(Func<int, float[]> Strike, string Pattern, double Level, double Pan = 0) : Player(Level, Pan)
{
    public override IEnumerable<Stroke> Play(Section section, Performance performance) =>
        section.Repeat(Pattern).Select((step, seed) => new Stroke(step, [Strike(seed)], step.Symbol == "X" ? 1 : 0.5));
}
