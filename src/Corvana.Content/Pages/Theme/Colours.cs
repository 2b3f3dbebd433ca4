/*
 * Holds the fixed palette that the widgets, button tones and text styles draw on; lighter, darker
 * and faded shades are derived where they are used, so a change here shifts those too.
 */
namespace Corvana.Content.Pages.Theme;

/// <summary>The colours of the screens.</summary>
public static class Colours
{
    public static readonly Rgba Cream = Rgba.Hex(0xFFFBF2);
    public static readonly Rgba Sand = Rgba.Hex(0xF6ECD6);
    public static readonly Rgba SandEdge = Rgba.Hex(0xE6D5B0);
    public static readonly Rgba Ink = Rgba.Hex(0x24405A);
    public static readonly Rgba SoftInk = Rgba.Hex(0x56708A);
    public static readonly Rgba Sea = Rgba.Hex(0x25A5E0);
    public static readonly Rgba Green = Rgba.Hex(0x3CC36B);
    public static readonly Rgba Violet = Rgba.Hex(0x9B5CF6);
    public static readonly Rgba Coral = Rgba.Hex(0xFF6B5E);
    public static readonly Rgba Sun = Rgba.Hex(0xFFC93C);
    public static readonly Rgba Orange = Rgba.Hex(0xFFA22E);
    /// <summary>
    /// Both the check box's border and the face of Tone.Off, whose lip is this darkened by 0.3.
    /// </summary>
    public static readonly Rgba Grey = Rgba.Hex(0xB4BEC8);
    public static readonly Rgba Night = Rgba.Hex(0x0E2A47);
}
