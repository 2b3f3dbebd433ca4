namespace Corvana.Platform.Graphics;

/// <summary>A mood for the whole picture: says what each colour becomes.</summary>
public sealed record ColorTable
{
    public static ColorTable Neutral { get; } = new();

    /// <summary>0 is grey, 1 unchanged.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>What black becomes.</summary>
    public Rgba Black { get; init; } = Rgba.Hex(0);

    /// <summary>What white becomes.</summary>
    public Rgba White { get; init; } = Rgba.White;
}
