namespace Corvana.Game.Beach;

/// <summary>The tags by which things on the beach know each other.</summary>
public static class BeachTags
{
    /// <summary>A customer who is free to be taken by a station, a sea bed or the deep water.</summary>
    public const string Musteri = nameof(Musteri);

    /// <summary>A customer who is held, or a lounger that is claimed.</summary>
    public const string Untagged = nameof(Untagged);

    /// <summary>A free sun lounger.</summary>
    public const string Sezlong = nameof(Sezlong);

    /// <summary>Something that standing workers turn to look at.</summary>
    public const string Bakinan = nameof(Bakinan);
}
