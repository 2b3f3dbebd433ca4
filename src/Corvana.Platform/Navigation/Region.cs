namespace Corvana.Platform.Navigation;

/// <summary>A rectangle of open cells of one kind. Within it, every point can be walked to straight from every other.</summary>
internal sealed class Region
{
    public int Left, Near, Columns, Rows;
    public ushort Kind;

    /// <summary>Regions with a way between them have the same number; 0 is none yet.</summary>
    public int Island;

    /// <summary>What the latest search to come by found out.</summary>
    public Visit Visit;

    public List<Doorway> Doorways { get; } = [];
}

/// <summary>The way into a neighbour: the centres of its first and last cell along the border, and the step across.</summary>
internal readonly record struct Doorway(Region Into, Vector2 First, Vector2 Last, Vector2 Step);

/// <summary>The cheapest known way into a region.</summary>
internal record struct Visit(int Search, Region? From, Vector2 Entry, Vector2 Step, float Cost, bool IsFinal = false);
