/*
 * Writes the new year waltz down as data. Compose returns a Tune of five eight-bar passages, in
 * which celesta, bells and flute take turns with the melody. The bass and sleigh bells play
 * throughout, and the other players come and go to change the colour.
 */
using Corvana.Content.Sounds.Notation;
using static Corvana.Content.Sounds.Synthesis.Instruments;
using static Corvana.Content.Sounds.Synthesis.Percussion;

namespace Corvana.Content.Sounds.Tunes;

/// <summary>A snowy waltz in G for handbells and celesta, over a harp and sleigh bells.</summary>
internal static class NewYearTune
{
    /// <summary>
    /// Six symbols in a bar are half beats and three are whole beats. This covers five bars, and
    /// its last "|" opens the sixth, where the endings part.
    /// </summary>
    private const string Opening = "B5 - - A5 G5 D5 | F#5 D5 B4 | E5 - - G5 C6 G5 | B5 - G5 | C6 - - B5 A5 E5 |";

    public static Tune Compose()
    {
        var question = new Section("G | Bm | C | G | Am | Em | A7 | D7", Opening + "G5 E5 B4 | C#5 - E5 - A5 G5 | F#5 - .");
        var answer = new Section("G | Bm | C | G | Am | Cm | D7 | G", Opening + "G5 Eb5 C5 | D5 - F#5 - C6 A5 | G5 - .");
        var bridge = new Section(
            "Em | Bm | C | G | Am | B7 | C | D7",
            "E5 - G5 | F#5 | E5 C5 E5 | D5 | C5 E5 A5 | F#5 - D#5 | E5 G5 E5 | D5 - .");
        var chimes = new Section(
            "C | G | Am | Em | C | G | Am | D7",
            "G5 - E5 | D5 | E5 - C5 | B4 | C5 - G5 | B5 - G5 | E5 | F#5 - A5");

        var bells = new Lead(Bell, 0.36, Pan: 0.1);
        var celesta = new Lead(Celesta, 0.42, Pan: 0.2);
        var harp = new Backing(Harp, "E3", "1 5 8 10 8 5", 0.17, Pan: -0.4);
        // Plucks beats two and three, leaving the first to the bass; together they make the waltz
        // step.
        var waltz = new Backing(Pizzicato, "G3", ". x x", 0.2, Pan: -0.35);
        var strings = new Backing(Pad, "G3", "x", 0.035, Pan: 0.35);
        var bass = new Backing(Bass, "E2", "1 - .", 0.55);
        var sleigh = new Beat(SleighBells, "X . x x X .", 0.1, Pan: 0.45);

        // Each "with" makes a changed copy, so the celesta is still at 0.42 in the question and
        // the sleigh keeps its full pattern outside the chimes.
        return new Tune(BeatsPerMinute: 112, BeatsPerBar: 3, Swing: 0, RoomRing: 2.2,
        [
            (question, [celesta, waltz, strings, bass, sleigh]),
            (answer, [bells, harp, strings, bass, sleigh]),
            (bridge, [new Lead(Flute, 0.2), harp, waltz, bass, sleigh]),
            (answer, [bells, celesta with { Level = 0.16, Octave = -1 }, waltz, strings, bass, sleigh]),
            (chimes, [bells, harp, strings, bass, sleigh with { Pattern = "x" }]),
        ]);
    }
}
