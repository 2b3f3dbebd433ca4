using Corvana.Content.Sounds.Synthesis;

namespace Corvana.Content.Sounds.Notation;

/// <summary>Records a tune as a seamless loop, with a little human unevenness that is the same every time.</summary>
internal sealed class Performance(Tune tune)
{
    private const double Loudness = -23.5, StrumSeconds = 0.009, LooseSeconds = 0.004;
    private const float Wet = 0.5f;

    private readonly Dictionary<(Instrument, int Pitch, double Bars), float[]> _notes = [];

    public short[] Record()
    {
        var mix = new Mix(tune.Seconds, loops: true);
        var dice = new Dice(1);
        var firstBar = 0;
        foreach (var (section, band) in tune.Form)
        {
            foreach (var player in band)
            {
                foreach (var stroke in player.Play(section, this))
                {
                    var at = tune.SecondsAt(firstBar + stroke.Step.Start) + dice.Between(0, LooseSeconds);
                    var level = player.Level * stroke.Force * dice.Between(0.85, 1);
                    foreach (var (place, signal) in stroke.Signals.Index())
                        mix.Add(at + place * StrumSeconds, signal, level, player.Pan);
                }
            }
            firstBar += section.Bars;
        }
        return mix.InRoom(tune.RoomRing, Wet).Master(Loudness);
    }

    /// <summary>A tune repeats few distinct notes many times, so each is made once.</summary>
    public float[] Note(Instrument instrument, int pitch, Step step)
    {
        var key = (instrument, pitch, step.Length);
        if (!_notes.TryGetValue(key, out var signal))
            _notes[key] = signal = instrument(Pitch.Hz(pitch), step.Length * tune.BarSeconds);
        return signal;
    }
}
