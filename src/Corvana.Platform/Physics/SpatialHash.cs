namespace Corvana.Platform.Physics;

/// <summary>
/// Finds which of many numbered patches of ground may cover a point. Its cells wrap round, so the world has no edge, and
/// a caller must still test what it is given.
/// </summary>
internal sealed class SpatialHash(float cellSize)
{
    private const int Side = 64;

    private readonly int[] _heads = new int[Side * Side];

    // Link 0 stands for the end of a chain.
    private readonly List<(int Item, int Next)> _links = [default];

    public void Clear()
    {
        Array.Clear(_heads);
        _links.RemoveRange(1, _links.Count - 1);
    }

    public void Add(int item, Vector2 centre, Vector2 reach)
    {
        int left = Cell(centre.X - reach.X), right = Math.Min(Cell(centre.X + reach.X), left + Side - 1);
        int near = Cell(centre.Y - reach.Y), far = Math.Min(Cell(centre.Y + reach.Y), near + Side - 1);
        for (int y = near; y <= far; y++)
        {
            for (int x = left; x <= right; x++)
            {
                ref int head = ref Head(x, y);
                _links.Add((item, head));
                head = _links.Count - 1;
            }
        }
    }

    /// <summary>Each item at most once, the last added first.</summary>
    public Chain At(Vector2 point) => new(_links, Head(Cell(point.X), Cell(point.Y)));

    private int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    private ref int Head(int x, int y) => ref _heads[((y & (Side - 1)) * Side) + (x & (Side - 1))];

    public struct Chain(List<(int Item, int Next)> links, int next)
    {
        public int Current { get; private set; }

        public readonly Chain GetEnumerator() => this;

        public bool MoveNext()
        {
            if (next == 0) return false;
            (Current, next) = links[next];
            return true;
        }
    }
}
