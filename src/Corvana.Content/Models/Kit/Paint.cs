namespace Corvana.Content.Models.Kit;

/// <summary>One colour, or several that take turns as stripes. A colour or an array of colours converts to it.</summary>
public sealed class Paint
{
    private readonly Rgba[] _colors;
    private readonly bool _isBanded;

    private Paint(Rgba[] colors, bool isBanded) => (_colors, _isBanded) = (colors, isBanded);

    public Rgba this[int stripe] => _colors[stripe % _colors.Length];

    public static implicit operator Paint(Rgba color) => Stripes(color);

    public static implicit operator Paint(Rgba[] colors) => Stripes(colors);

    /// <summary>Changes from side to side of a round shape, like a parasol.</summary>
    public static Paint Stripes(params Rgba[] colors) => new(colors, isBanded: false);

    /// <summary>Changes along a round shape, like a lighthouse.</summary>
    public static Paint Bands(params Rgba[] colors) => new(colors, isBanded: true);

    public Rgba At(int side, int band) => this[_isBanded ? band : side];
}
