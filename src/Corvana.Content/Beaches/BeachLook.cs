using Corvana.Content.Models.Kit;

namespace Corvana.Content.Beaches;

/// <summary>The colours of a beach. As it stands it is the first beach's.</summary>
public sealed record BeachLook
{
    public Rgba Sand { get; init; } = Palette.Sand;

    public Rgba WetSand { get; init; } = Palette.WetSand;

    public Rgba Lawn { get; init; } = Rgba.Hex(0x8FD46B);

    public Rgba Rock { get; init; } = Rgba.Hex(0xC9BDB0);

    public Rgba Boardwalk { get; init; } = Palette.Boardwalk;

    public Rgba Paving { get; init; } = Rgba.Hex(0xFBEEDB);

    /// <summary>The resort's own two colours, on its gate, lamps and loungers.</summary>
    public Rgba Accent { get; init; } = Palette.Coral;

    public Rgba Trim { get; init; } = Palette.Teal;

    /// <summary>For parasols, towels and boats.</summary>
    public Rgba[] Cloths { get; init; } = [Palette.Coral, Palette.Teal, Palette.Sun, Palette.Blue, Palette.Pink];

    public Rgba Cloth(int index) => Cloths[index % Cloths.Length];
}
