namespace Corvana.Content.Beaches;

public enum LotUse
{
    Business,
    Centre,
    Gate,
    Square,
    Lane,
    Garden,
    Harbour,
    Tower,
    Gap
}

/// <summary>One place in a row of a stretch. A <see cref="Beaches.Venue"/> converts to the lot of its plot.</summary>
public readonly record struct Lot(LotUse Use, float Width, Venue Venue = default)
{
    /// <summary>For the town row.</summary>
    public static Lot Centre => new(LotUse.Centre, 14);

    /// <summary>For the town row: the court inside the gate.</summary>
    public static Lot Gate => new(LotUse.Gate, 14);

    /// <summary>For the middle row: a paved way through, round a fountain.</summary>
    public static Lot Square => new(LotUse.Square, 14);

    /// <summary>For the middle row: a boardwalk from one street to the other.</summary>
    public static Lot Lane => new(LotUse.Lane, 4.5f);

    /// <summary>Opens the first shore row: the jetty and the moored boat.</summary>
    public static Lot Harbour => new(LotUse.Harbour, 17);

    /// <summary>For the first shore row.</summary>
    public static Lot Tower => new(LotUse.Tower, 5);

    public static implicit operator Lot(Venue venue) =>
        new(LotUse.Business, venue is Venue.ThirdSlide or Venue.BananaRide ? 18 : 14, venue);

    /// <summary>A lawn for one of the decoration groups. A beach needs five.</summary>
    public static Lot Garden(float width = 8) => new(LotUse.Garden, width);

    public static Lot Gap(float width) => new(LotUse.Gap, width);
}
