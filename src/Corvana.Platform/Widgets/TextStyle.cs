using Corvana.Platform.Graphics;

namespace Corvana.Platform.Widgets;

public readonly record struct TextStyle(float Size, Rgba Colour, bool Bold = true)
{
    /// <summary>A rim round the letters, a little heavier below, for text over a busy picture or a coloured button.</summary>
    public (float Width, Rgba Colour) Outline { get; init; }

    public float LineHeight => Size * 1.3f;
}
