using Corvana.Platform.Graphics;

namespace Corvana.Platform.Widgets;

/// <summary>The look of a rounded box.</summary>
public readonly record struct BoxStyle(Rgba Fill, float Radius = 0)
{
    /// <summary>A radius that makes any box a pill.</summary>
    public const float Round = 1000;

    /// <summary>The colour at the bottom, where it differs from that at the top.</summary>
    public Rgba? FillBelow { get; init; }

    /// <summary>The radius of the two lower corners, where it differs.</summary>
    public float? RadiusBelow { get; init; }

    public (float Width, Rgba Colour) Border { get; init; }

    /// <summary>A band along the lower edge, inside the box, that gives it thickness.</summary>
    public (float Height, Rgba Colour) Lip { get; init; }

    public (float Blur, float Drop, Rgba Colour) Shadow { get; init; }
}
