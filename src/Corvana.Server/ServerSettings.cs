namespace Corvana.Server;

/// <summary>What the server is given: where it keeps its data, the key that the game shares with it, and its limits.</summary>
public sealed record ServerSettings
{
    /// <summary>The database, and the certificate that the server makes for itself when none is given.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The key that the game's score posts are hashed with. Never logged.</summary>
    public required string Key { get; init; }

    /// <summary>A PKCS #12 file with the certificate and its private key; empty for one that the server makes and keeps.</summary>
    public string CertificatePath { get; init; } = "";

    public string CertificatePassword { get; init; } = "";

    public RateLimits Limits { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A short key is guessed in time, and then anyone can post any score.</summary>
    public const int ShortestKey = 16;
}

/// <summary>How many requests one address may make. All but the last are per minute; a request past them is answered 429.</summary>
public sealed record RateLimits
{
    public int BoardsPerMinute { get; init; } = 600;

    public int ScorePostsPerMinute { get; init; } = 120;

    public int TransfersPerMinute { get; init; } = 30;

    /// <summary>Downloads under an id and PIN that hold nothing; past this, the address is refused transfers until the hour is over.</summary>
    public int WrongTagsPerHour { get; init; } = 20;
}
