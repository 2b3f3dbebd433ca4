using Corvana.Platform.Device;
using Corvana.Platform.Web;
using Corvana.Platform.Widgets;

namespace Corvana.Platform;

/// <summary>What a host gives the engine. The same seed, calendar and input give the same game.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }

    public required ITypesetter Typesetter { get; init; }

    public required Settings Settings { get; init; }

    public IBrowser? Browser { get; init; }

    /// <summary>Without one, notifications never leave the data folder.</summary>
    public IReminderScheduler? ReminderScheduler { get; init; }

    /// <summary>The game's own server, for a player who names none in the settings.</summary>
    public ILocalServer? LocalServer { get; init; }

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
