namespace Corvana.Content.Pages.Theme;

/// <summary>What a button's colour tells the player.</summary>
public sealed record Tone(Rgba Face, Rgba Lip, bool IsLight = false)
{
    /// <summary>Buys with money, or says yes.</summary>
    public static readonly Tone Go = Of(Colours.Green);

    /// <summary>Buys with crystals.</summary>
    public static readonly Tone Crystal = Of(Colours.Violet);

    /// <summary>Closes or quits.</summary>
    public static readonly Tone Danger = Of(Colours.Coral);

    public static readonly Tone Plain = Of(Colours.Sea);

    /// <summary>One of several equal choices, or a side matter.</summary>
    public static readonly Tone Quiet = new(Rgba.White, Colours.SandEdge, IsLight: true);

    /// <summary>Cannot be pressed.</summary>
    public static readonly Tone Off = Of(Colours.Grey);

    public TextStyle Text(float size) => IsLight ? new TextStyle(size, Colours.Ink) : TextStyles.OnColour(size, Face);

    private static Tone Of(Rgba face) => new(face, face.Darker(0.3f));
}
