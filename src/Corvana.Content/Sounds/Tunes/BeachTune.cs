/*
 * Writes the beach music down as data. Compose returns a Tune of five passages, each pairing an
 * eight-bar section with the players that sound in it. The answer comes twice, the second time
 * with a marimba beside the pan, and players are made once and shared between bands.
 */
using Corvana.Content.Sounds.Notation;
using static Corvana.Content.Sounds.Synthesis.Instruments;
using static Corvana.Content.Sounds.Synthesis.Percussion;

namespace Corvana.Content.Sounds.Tunes;

/// <summary>An unhurried calypso in F for steel pan, with a flute in the bridge and a lull that rests the ear.</summary>
internal static class BeachTune
{
    /// <summary>
    /// Eight symbols share a bar of 2.22 s, so the first A4, held twice, lasts 0.83 s. The closing
    /// "|" must stay: it opens bar five, where question and answer add their own endings.
    /// </summary>
    private const string Opening = "A4 - - C5 - - F5 E5 | D5 - - A4 - - . . | Bb4 - - D5 - - G5 F5 | E5 - - C5 - - . . |";

    public static Tune Compose()
    {
        var question = new Section(
            "F6 | Dm7 | Gm7 | C7 | Am7 | Dm7 | Gm7 | C7",
            Opening + ". E5 - E5 G5 - E5 C5 | D5 - F5 A5 - - F5 D5 | Bb4 - D5 F5 - D5 Bb4 A4 | G4 - . .");
        var answer = new Section(
            "F6 | Dm7 | Gm7 | C7 | F7 | Bb Bbm | F C7 | F6",
            Opening + ". F5 - F5 A5 - F5 Eb5 | D5 F5 Db5 F5 | C5 - A4 C5 E5 - G5 E5 | F5 - . .");
        // Line ends count as blanks, so only the "|" that closes the first row parts bar four from
        // bar five.
        var bridge = new Section(
            "Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | Am7 | Bb6 | C7",
            """
            F5 - - - - D5 F5 A5 | G5 - - E5 | E5 - - - - C5 E5 G5 | F5 - - D5 |
            . D5 - F5 - - Bb5 - | A5 - - G5 - - E5 - | F5 - - D5 - - Bb4 D5 | C5 - - .
            """);
        var lull = new Section(
            "Bbmaj7 | Am7 | Gm7 | Fmaj7 | Bbmaj7 | Am7 | Gm7 | C7",
            """
            . . F5 D5 - A4 - - | . . E5 C5 - G4 - - | . . D5 Bb4 - F4 - G4 | A4 . |
            . . F5 D5 - A5 - - | . . G5 E5 - C5 - - | . . Bb4 D5 - F5 - D5 | E5 - - C5 - - G4 -
            """);

        var pan = new Lead(SteelPan, 0.5, Pan: 0.1);
        var ripple = new Backing(Marimba, "C4", ". 5 . 8 . . 5 . | . 1 . 5 . 3 . .", 0.13, Pan: 0.55);
        var guitar = new Backing(Guitar, "F3", "x - . x - . x - | . . x - . x - .", 0.2, Pan: -0.4);
        var bass = new Backing(Bass, "F2", "1 - - 5 1 - - . | 1 - - 1 5 - - .", 0.62);
        var shaker = new Beat(Shaker, "x x X x x x X x", 0.3, Pan: 0.4);
        // The lull keeps guitar, bass and shaker but not the rest, hence their own variables. Wood
        // and Drum take a pitch, so their lambdas drop the argument that Shaker uses as its seed.
        Player[] rhythm =
        [
            guitar, bass, shaker,
            new Beat(_ => Wood(1400), "X . . x . . X . | . . x . X . . .", 0.07, Pan: -0.25),
            new Beat(_ => Drum(262), ". . x . . . X x | . . x . . . . .", 0.13, Pan: 0.3),
            new Beat(_ => Drum(175), ". | . . . . . . X x", 0.16, Pan: -0.2),
        ];

        return new Tune(BeatsPerMinute: 108, BeatsPerBar: 4, Swing: 0.02, RoomRing: 1.3,
        [
            (question, [pan, .. rhythm]),
            (answer, [pan, ripple, .. rhythm]),
            (bridge, [new Lead(Flute, 0.25, Pan: -0.1), ripple, .. rhythm]),
            (answer, [pan, new Lead(Marimba, 0.2, Pan: 0.5, Octave: -1), .. rhythm]),
            (lull, [new Lead(Marimba, 0.45, Pan: 0.2), new Backing(Pad, "A3", "x", 0.035), guitar, bass, shaker]),
        ]);
    }
}
