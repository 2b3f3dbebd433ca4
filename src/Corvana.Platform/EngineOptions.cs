using Corvana.Platform.Scenes;

namespace Corvana.Platform;

/// <summary>What a host gives the engine. The same seed, calendar and input give the same game.</summary>
public sealed record EngineOptions
{
    public required AssetCatalog Assets { get; init; }

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
