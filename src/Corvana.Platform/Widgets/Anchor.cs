namespace Corvana.Platform.Widgets;

public enum Align { Fill, Start, Centre, End }

/// <summary>Where a widget sits in the room that its parent gives it. Filling with a fixed or limited size centres it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => default;
    public static Anchor Centre => new(Align.Centre, Align.Centre);
    public static Anchor Left => new(Align.Start, Align.Centre);
    public static Anchor Right => new(Align.End, Align.Centre);
    public static Anchor Top => new(Align.Centre, Align.Start);
    public static Anchor Bottom => new(Align.Centre, Align.End);
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor AcrossTop => new(Align.Fill, Align.Start);
    public static Anchor AcrossMiddle => new(Align.Fill, Align.Centre);
    public static Anchor AcrossBottom => new(Align.Fill, Align.End);

    /// <summary>The share of the spare room that lies before the widget.</summary>
    internal static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
