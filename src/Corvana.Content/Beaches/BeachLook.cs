using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;

namespace Corvana.Content.Beaches;

/// <summary>The colours and the plants of a beach. Each has the first beach's value until a row changes it.</summary>
public sealed record BeachLook
{
    public Rgba Sand { get; init; } = Palette.Sand;

    public Rgba WetSand { get; init; } = Palette.WetSand;

    public Rgba Lawn { get; init; } = Rgba.Hex(0x8FD46B);

    /// <summary>Of the stones on the sand and by the water.</summary>
    public Rgba Rock { get; init; } = Palette.Stone;

    public Rgba Boardwalk { get; init; } = Palette.Boardwalk;

    public Rgba Paving { get; init; } = Rgba.Hex(0xFBEEDB);

    /// <summary>Of the pavement along the road, outside the fence.</summary>
    public Rgba Pavement { get; init; } = Palette.Cream;

    /// <summary>The resort's own two colours, on its gate, lamps and loungers.</summary>
    public Rgba Accent { get; init; } = Palette.Coral;

    public Rgba Trim { get; init; } = Palette.Teal;

    /// <summary>For parasols, towels and boats.</summary>
    public Rgba[] Cloths { get; init; } = [Palette.Coral, Palette.Teal, Palette.Sun, Palette.Blue, Palette.Pink];

    /// <summary>Of the hedges round the lawns.</summary>
    public Rgba[] Blossoms { get; init; } = [Palette.Pink, Palette.Sun, Palette.White, Palette.Coral];

    /// <summary>The leaves of the hedges and the lawns' flowers.</summary>
    public Rgba Leaves { get; init; } = Palette.Green;

    /// <summary>What grows on the sand and round the resort, taken in turn; the first is the commonest.</summary>
    public Plant[] Plants { get; init; } = [Flora.Palm];

    public Rgba Cloth(int index) => Cloths[index % Cloths.Length];

    public Plant Plant(int index) => Plants[index % Plants.Length];
}
