using Corvana.Content.Models.Kit;
using Corvana.Game.Stations;

namespace Corvana.Content.Beaches;

/// <summary>All that makes one beach differ from another.</summary>
public sealed record BeachRow(int Number, BeachLayout Layout)
{
    public BeachLook Look { get; init; } = new();

    public Func<WaterMaterial> Sea { get; init; } = () => new(Palette.Shallows, Palette.Deep);

    public Func<Lighting> Light { get; init; } = () => new();

    /// <summary>The kinds that stand in for the usual ones here.</summary>
    public IReadOnlyList<StationKind> Variants { get; init; } = [];
}
