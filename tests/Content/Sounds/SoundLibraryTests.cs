/*
 * Checks the sound library by its samples, and the tunes by their notes as well. Effects are
 * whatever the catalogue holds besides TunePaths, so a new tune must be added there or it is
 * tested as an effect and fails on its length. The static catalogue serves all the sample tests; a
 * second one is built only to show that an effect comes out the same again.
 */
using Corvana.Content.Sounds;
using Corvana.Content.Sounds.Notation;
using Corvana.Content.Sounds.Tunes;
using Corvana.Platform.Audio;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Content.Sounds;

public class SoundLibraryTests
{
    private static readonly AssetCatalog Catalog = NewCatalog();
    private static readonly string[] TunePaths = ["Music/beachmusic", "Music/halloween", "Music/noel"];

    public static TheoryData<string> Sounds => [.. Catalog.Paths];
    public static TheoryData<string> Tunes => [.. TunePaths];
    public static TheoryData<string> Effects => [.. Catalog.Paths.Except(TunePaths)];

    [Theory, MemberData(nameof(Sounds))]
    public void A_sound_is_audible_and_leaves_room_for_two_others(string path)
    {
        short[] samples = Catalog.Load<AudioClip>(path).Samples;

        // Three sounds peaking together at a third of full scale reach 3 × 10,922 = 32,766, just
        // under the limit of 32,767. The cast to int matters because Math.Abs throws on the lowest
        // short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 12, short.MaxValue / 3);
        Assert.InRange(samples.Average(sample => sample), -32, 32);
    }

    [Theory, MemberData(nameof(Effects))]
    public void An_effect_is_short_starts_and_ends_in_silence_and_is_always_the_same(string path)
    {
        var clip = Catalog.Load<AudioClip>(path);

        Assert.InRange(clip.Seconds, 0.05, 2);
        Assert.Equal([0, 0, 0, 0], [.. clip.Samples[..2], .. clip.Samples[^2..]]);
        Assert.Equal(clip.Samples, NewCatalog().Load<AudioClip>(path).Samples);
    }

    [Theory, MemberData(nameof(Tunes))]
    public void A_tune_is_long_and_joins_without_a_click(string path)
    {
        var clip = Catalog.Load<AudioClip>(path);
        short[] s = clip.Samples;

        Assert.True(clip.Seconds >= 45);
        for (int channel = 0; channel < AudioClip.Channels; channel++)
        {
            // A click is a sudden bend: the first sample must lie where the last two were heading.
            int heading = (2 * s[^(2 - channel)]) - s[^(4 - channel)];
            // The two channels alternate, so channel 0 ends in s[^4], s[^2]. If those are 100 and
            // 110, the heading is 120 and the clip may start anywhere from 100 to 140.
            Assert.InRange(s[channel] - heading, -20, 20);
        }
    }

    [Fact]
    public void Melody_notes_on_the_first_beat_or_held_long_belong_to_their_chord()
    {
        // Pitches are compared modulo 12, so the octave does not matter: 64 counts as 4. Short
        // notes off the beat may leave the chord.
        Tune[] tunes = [BeachTune.Compose(), HalloweenTune.Compose(), NewYearTune.Compose()];
        var clashes =
            from passage in tunes.SelectMany(tune => tune.Form)
            from note in passage.Section.Melody
            where note.Start % 1 == 0 || note.Length >= 0.25
            where !passage.Section.ChordAt(note.Start).Voicing(0).Contains(Pitch.Parse(note.Symbol) % 12)
            select note;

        Assert.Empty(clashes);
    }

    private static AssetCatalog NewCatalog()
    {
        var catalog = new AssetCatalog();
        SoundLibrary.AddTo(catalog);
        return catalog;
    }
}
