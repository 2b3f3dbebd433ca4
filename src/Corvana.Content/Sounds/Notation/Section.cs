namespace Corvana.Content.Sounds.Notation;

/// <summary>A strain of a tune, as on a lead sheet: chord symbols and the melody over them.</summary>
internal sealed class Section(string chords, string melody)
{
    private readonly List<Step> _chords = Step.Read(chords);

    public int Bars { get; } = Step.BarsIn(chords);

    public IReadOnlyList<Step> Melody { get; } = Step.Read(melody);

    public Chord ChordAt(double bar) => new(_chords.Last(chord => chord.Start <= bar).Symbol);

    /// <summary>A pattern of one or more bars, over and over until the section ends.</summary>
    public IEnumerable<Step> Repeat(string pattern) =>
        from round in Enumerable.Range(0, Bars / Step.BarsIn(pattern))
        from step in Step.Read(pattern)
        select step with { Start = step.Start + round * Step.BarsIn(pattern) };
}
