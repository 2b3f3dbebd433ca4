namespace Corvana.Content.Pages.Theme;

/// <summary>The few kinds of box that every screen is made of.</summary>
public static class Boxes
{
    public const float PanelRadius = 28;

    /// <summary>What a page or a dialog stands on.</summary>
    public static readonly BoxStyle Panel = new(Colours.Cream, PanelRadius)
    {
        Lip = (6, Colours.SandEdge),
        Shadow = (22, 10, Colours.Night.Faded(0.38f))
    };

    /// <summary>A sunken part of a panel.</summary>
    public static readonly BoxStyle Well = new(Colours.Sand, 18);

    /// <summary>Something small that floats over the beach.</summary>
    public static readonly BoxStyle Pill = new(Colours.Cream, BoxStyle.Round)
    {
        Lip = (3, Colours.SandEdge),
        Shadow = (6, 3, Colours.Night.Faded(0.28f))
    };

    /// <summary>Dims what lies behind a page.</summary>
    public static readonly BoxStyle Veil = new(Colours.Night.Faded(0.5f));

    /// <summary>The top of a panel, behind its title.</summary>
    public static BoxStyle Band(Rgba colour) => Glossy(colour, PanelRadius) with { RadiusBelow = 0, Lip = (4, colour.Darker(0.2f)) };

    /// <summary>A colour that is lit from above.</summary>
    public static BoxStyle Glossy(Rgba colour, float radius) => new(colour.Lighter(0.2f), radius) { FillBelow = colour };
}
