namespace Corvana.Platform.Audio;

/// <summary>A sound that is synthesised when its samples are first asked for, so a silent run never pays for it.</summary>
public sealed class AudioClip(string name, Func<short[]> synthesise)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly Lazy<short[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>Left and right in turn. Any thread may ask; the first to do so waits for the synthesis.</summary>
    public short[] Samples => _samples.Value;

    public double Seconds => (double)Samples.Length / Channels / SampleRate;

    public override string ToString() => name;
}
