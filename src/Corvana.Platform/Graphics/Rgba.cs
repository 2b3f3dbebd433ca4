namespace Corvana.Platform.Graphics;

/// <summary>A colour in sRGB, with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);
    public static Rgba Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>One colour seen through, or lit by, another.</summary>
    public static Rgba operator *(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Rgba Faded(float opacity) => this with { A = (byte)MathF.Round(A * Math.Clamp(opacity, 0, 1)) };

    public Rgba Mixed(Rgba other, float amount) =>
        new(Mix(R, other.R, amount), Mix(G, other.G, amount), Mix(B, other.B, amount), Mix(A, other.A, amount));

    public Rgba Lighter(float amount) => Mixed(White with { A = A }, amount);

    /// <summary>Darkens towards a deep blue, which keeps a colour lively where black would make it muddy.</summary>
    public Rgba Darker(float amount) => Mixed(new Rgba(16, 24, 56, A), amount);

    private static byte Mix(byte from, byte to, float amount) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(amount, 0, 1)));
}
