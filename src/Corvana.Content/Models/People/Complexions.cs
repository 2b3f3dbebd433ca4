namespace Corvana.Content.Models.People;

/// <summary>Colours of skin and hair. Even the fairest skin is rosier than the sand, so that it shows against it.</summary>
public static class Complexions
{
    public static readonly Rgba Fair = Rgba.Hex(0xFFC4A3);
    public static readonly Rgba Rosy = Rgba.Hex(0xF9A98C);
    public static readonly Rgba Tan = Rgba.Hex(0xE39F6E);
    public static readonly Rgba Bronze = Rgba.Hex(0xC27E50);
    public static readonly Rgba Umber = Rgba.Hex(0x96593A);

    public static readonly Rgba Black = Rgba.Hex(0x2E2A3D);
    public static readonly Rgba Brown = Rgba.Hex(0x6B3F2A);
    public static readonly Rgba Ginger = Rgba.Hex(0xDB5F2A);
    public static readonly Rgba Blond = Rgba.Hex(0xF2AB1D);
    public static readonly Rgba Silver = Rgba.Hex(0xDDE1EA);
}
