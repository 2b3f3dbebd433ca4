namespace Corvana.Playtest;

/// <summary>How a <see cref="Playthrough"/> begins. The same seed, start time and script give the same game.</summary>
public sealed record PlayOptions
{
    public const int DefaultSeed = 1;

    /// <summary>Without one, a temporary folder is made, and removed at the end.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>Where the simulated calendar starts.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 1, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The size in pixels for which widgets are laid out.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 800);

    public bool OpensWindow { get; init; }

    /// <summary>Where <c>print</c> and <c>stats</c> write.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;
}
