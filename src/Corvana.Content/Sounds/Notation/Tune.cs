namespace Corvana.Content.Sounds.Notation;

/// <summary>A piece of music that loops: its sections in order, each with the band that plays it.</summary>
/// <param name="Swing">How late the off-beats fall, as a share of a beat.</param>
/// <param name="RoomRing">The seconds that the room rings.</param>
internal sealed record Tune(
    double BeatsPerMinute, int BeatsPerBar, double Swing, double RoomRing, (Section Section, Player[] Band)[] Form)
{
    public double BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;

    public double Seconds => BarSeconds * Form.Sum(passage => passage.Section.Bars);

    public double SecondsAt(double bar)
    {
        var fromNearestBeat = Math.Abs(Math.IEEERemainder(bar * BeatsPerBar, 1));
        return (bar + 2 * fromNearestBeat * Swing / BeatsPerBar) * BarSeconds;
    }
}
