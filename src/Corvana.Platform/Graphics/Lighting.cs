namespace Corvana.Platform.Graphics;

/// <summary>The light of a scene; one without it has a sunny noon. Both light colours multiply a face's own.</summary>
public sealed class Lighting : Visual<Lighting>
{
    private static readonly Lighting Noon = new();

    public static Lighting Current => Running is [var first, ..] ? first : Noon;

    /// <summary>The direction in which the sun stands; well above the horizon.</summary>
    public Vector3 ToSun { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new Vector3(-0.5f, 1, 0.66f));

    /// <summary>The light on level ground in the open.</summary>
    public Rgba Sun { get; set; } = Rgba.Hex(0xFFFDF6);

    /// <summary>The light where the sun does not reach.</summary>
    public Rgba Shade { get; set; } = Rgba.Hex(0xC6C2DE);

    /// <summary>What shows where nothing is drawn.</summary>
    public Rgba Sky { get; set; } = Rgba.Hex(0x9FDDF5);
}
