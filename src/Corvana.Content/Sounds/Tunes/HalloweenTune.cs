/*
 * Writes the Halloween music down as data. Compose returns a Tune of four eight-bar passages:
 * question, answer, bridge and the answer again. The knell tolls in the question and the bridge,
 * the organ fills the answers, and the rhythm players run through all four.
 */
using Corvana.Content.Sounds.Notation;
using static Corvana.Content.Sounds.Synthesis.Instruments;
using static Corvana.Content.Sounds.Synthesis.Percussion;

namespace Corvana.Content.Sounds.Tunes;

/// <summary>Skeletons on tiptoe in D minor: a swung xylophone over plucked strings, and a ghost that sings the bridge.</summary>
internal static class HalloweenTune
{
    private const string Opening =
        "D5 . A4 . D5 E5 F5 . | A5 G#5 A5 . F5 . D5 . | G5 . D5 . Bb4 C5 D5 . | E5 D#5 E5 . C#5 . A4 . |";

    public static Tune Compose()
    {
        var question = new Section(
            "Dm | Dm | Gm | A7 | Dm | Bb7 | E7 | A7",
            Opening + "D5 . A4 . D5 E5 F5 . | Ab5 G5 Ab5 . F5 . D5 . | E5 G#4 B4 D5 | C#5 . A4 .");
        // Bar seven has two chords, and the tune follows them: G5 Bb4 for Gm, then C#5 E5 for A7.
        // The question stops on A7, while this ends at home on D.
        var answer = new Section(
            "Dm | Dm | Gm | A7 | Dm | Bb7 | Gm A7 | Dm",
            Opening + "F5 . D5 . F5 G5 A5 . | Bb5 Ab5 F5 D5 | G5 Bb4 C#5 E5 | D5 . D4 .");
        // Ab5 over Bb7 and G#5 over E7 are the same key on a piano, spelt to suit each chord.
        var bridge = new Section(
            "Gm | Dm | Eb | Dm | Gm | Bb7 | E7 | A7",
            "Bb4 - D5 G5 | F5 - - . | G5 - Eb5 Bb4 | A4 - - . | Bb4 D5 G5 Bb5 | Ab5 F5 | G#5 - E5 D5 | C#5 - - .");

        var bones = new Lead(Xylophone, 0.6, Pan: 0.15);
        var organ = new Backing(Pad, "F3", "x x", 0.03, Pan: 0.3);
        var knell = new Backing(Bell, "A3", "1 | . | . | .", 0.22, Pan: -0.5);
        Player[] rhythm =
        [
            new Backing(Bass, "E2", "1 - . . 5 - . .", 0.7),
            new Backing(Pizzicato, "G3", ". x . x", 0.26, Pan: -0.35),
            new Beat(Shaker, "x . X x x . X x", 0.2, Pan: 0.4),
            new Beat(_ => Wood(880), ". X . . | . X . .", 0.1, Pan: -0.5),
            new Beat(_ => Wood(587), ". . . X | . . . . . x X x", 0.1, Pan: 0.5),
        ];

        // A beat lasts 0.54 s, so a swing of 0.13 puts a note halfway through it about 0.07 s
        // late, while notes on the beat stay put.
        return new Tune(BeatsPerMinute: 112, BeatsPerBar: 4, Swing: 0.13, RoomRing: 1.8,
        [
            (question, [bones, knell, .. rhythm]),
            (answer, [bones, organ, .. rhythm]),
            (bridge, [new Lead(Ghost, 0.2), new Backing(Celesta, "D4", ". 1 5 8 . . . .", 0.1, Pan: 0.5), knell, .. rhythm]),
            (answer, [new Lead(Celesta, 0.35, Pan: 0.3), new Lead(Pizzicato, 0.5, Octave: -1), organ, .. rhythm]),
        ]);
    }
}
