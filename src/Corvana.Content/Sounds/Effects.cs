using Corvana.Content.Sounds.Notation;
using Corvana.Content.Sounds.Synthesis;
using static Corvana.Content.Sounds.Synthesis.Instruments;
using static Corvana.Content.Sounds.Synthesis.Percussion;

namespace Corvana.Content.Sounds;

/// <summary>
/// The short sounds. Buttons are wood, money is metal and crystals are glass; a gain rises and a spend falls.
/// The more often one is heard, the quieter it is.
/// </summary>
internal static class Effects
{
    public static short[] Click() => new Mix(0.1).Add(0, Wood(880)).Add(0, Bubble(440), 0.5).Master(-26);

    public static short[] Close() =>
        new Mix(0.22).Add(0, Wood(698)).Add(0.065, Wood(466)).Add(0.065, Drum(233), 0.4).Master(-25);

    /// <summary>The wheel repeats it quickly, so all that matters is in its first moment.</summary>
    public static short[] Tick() => new Mix(0.25).Add(0, Wood(1760)).Run(0, Celesta, "F6", 0, 0.3).Master(-25);

    public static short[] CashSpent() => new Mix(0.55)
        .Add(0, Drum(196), 1.2).Add(0, Shaker(1), 1.5)
        .Run(0.04, Coin, "A6 F6 C6", 0.055, 0.7)
        .InRoom(0.5, 0.3f).Master(-21);

    public static short[] CashEarned() =>
        new Mix(0.5).Run(0, Coin, "F6 A6", 0.04, 0.6).Run(0.1, Coin, "D7", 0).InRoom(0.5, 0.3f).Master(-25);

    public static short[] CashPile() => new Mix(1.05)
        .Run(0, (hz, _) => Bubble(hz), "F4 A4 G4 C5 A4 D5 F5", 0.06)
        .Run(0.22, Coin, "C6 G6 F6 A6 G6 C7", 0.065, 0.4)
        .InRoom(0.6, 0.3f).Master(-20);

    public static short[] CrystalSpent() =>
        new Mix(0.8).Run(0, Glass, "A6 D6 A5", 0.06, 0.6).Run(0.18, Marimba, "D5", 0).InRoom(0.8, 0.5f).Master(-20);

    public static short[] CrystalsWon() =>
        new Mix(1.2).Run(0, Glass, "C6 G6 D6 A6 F6 C7", 0.07).InRoom(1.1, 0.6f).Master(-20);

    public static short[] CrystalPicked() =>
        new Mix(0.6).Add(0, Bubble(620)).Run(0.05, Glass, "D6 A6", 0.06, 0.55).InRoom(0.7, 0.4f).Master(-22);

    public static short[] LevelUp() => new Mix(1.6)
        .Run(0, SteelPan, "F4 C5 F5 G5", 0.075)
        .Run(0.34, SteelPan, "C5 F5 A5", 0.008, 0.8)
        .Run(0.42, Celesta, "C6 F6 A6 C7", 0.06, 0.35)
        .InRoom(1.2, 0.5f).Master(-18);

    /// <summary>The latch, the hinge, and then the glitter inside.</summary>
    public static short[] ChestOpens() => new Mix(1.5)
        .Add(0, Wood(330), 1.6).Add(0.08, Wood(247), 1.6).Add(0.08, Drum(110))
        .Add(0.12, Signal.Tone(0.24, time => 170 + 520 * time, 0.3, 0.5, 0.4, 0.3, 0.2, 0.1).Attack(0.08).Release(0.1), 0.25)
        .Add(0.15, Whoosh(0.4, 2200), 0.7)
        .Run(0.38, Harp, "F4 A4 C5 D5 F5 A5", 0.04, 0.5)
        .Run(0.62, Celesta, "C6 F6", 0.08, 0.5)
        .InRoom(1, 0.5f).Master(-19);

    /// <summary>Two rising notes, as one whistles for somebody.</summary>
    public static short[] Whistle() => new Mix(0.6)
        .Add(0, Signal.Tone(0.11, time => 1000 + 1500 * time, 1, 0.05).Attack(0.02).Release(0.04))
        .Add(0.15, Signal.Tone(0.26, time => 1570 - 560 * Math.Exp(-time / 0.05), 1, 0.05).Attack(0.025).Release(0.14))
        .InRoom(0.5, 0.3f).Master(-23);

    /// <summary>A dozen people, each at a pace of their own, who tire one after another.</summary>
    public static short[] Applause()
    {
        const double Seconds = 1.8;
        var mix = new Mix(Seconds);
        var dice = new Dice(3);
        var seed = 0;
        for (int person = 0; person < 12; person++)
        {
            double pan = dice.Between(-0.8, 0.8), pace = dice.Between(0.15, 0.24), last = dice.Between(0.9, 1.6);
            for (var at = person * 0.017; at < last; at += pace * dice.Between(0.9, 1.1))
                mix.Add(at, Clap(seed++), dice.Between(0.6, 1) * (1 - at / Seconds), pan);
        }
        return mix.InRoom(0.7, 0.7f).Master(-22);
    }

    /// <summary>Notes one after another, spread a little from left to right.</summary>
    private static Mix Run(this Mix mix, double at, Instrument instrument, string notes, double gap, double level = 1)
    {
        var names = notes.Split(' ');
        foreach (var (place, name) in names.Index())
            mix.Add(at + place * gap, instrument(Pitch.Hz(name), gap), level, pan: 0.12 * (place - (names.Length - 1) / 2.0));
        return mix;
    }
}
