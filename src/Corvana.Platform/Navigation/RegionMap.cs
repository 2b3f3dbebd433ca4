namespace Corvana.Platform.Navigation;

/// <summary>The open cells of a grid, gathered into rectangles. A search over these is far shorter than one over cells.</summary>
internal sealed class RegionMap(WalkGrid grid)
{
    /// <summary>In cells. Larger regions make searches shorter, but judge a way's length less well.</summary>
    private const int LongestSide = 16;

    /// <summary>In cells. A shut-in scrap of ground smaller than this is blocked, so that nobody is ever put down there.</summary>
    private const int SmallestIsland = 64;

    // Regions are used again from one rebuild to the next; only the first _count are in force.
    private readonly List<Region> _regions = [];
    private readonly List<Region> _island = [];
    private int[] _numberOfCell = [];
    private int _count;

    public Region? At(Vector2 point)
    {
        int cell = grid.IndexOf(point);
        return grid.Cells[cell] == WalkGrid.Blocked ? null : _regions[_numberOfCell[cell] - 1];
    }

    /// <summary>The nearest open point, on one island if that is given. Where nothing is open, the point itself.</summary>
    public Vector2 Nearest(Vector2 point, int? island = null)
    {
        if (At(point) is { } here && here.Island == (island ?? here.Island)) return point;

        var almostHalfACell = new Vector2(WalkGrid.CellSize * 0.48f);
        var (nearest, least) = (point, float.PositiveInfinity);
        for (int i = 0; i < _count; i++)
        {
            var region = _regions[i];
            if (region.Kind == WalkGrid.Blocked || region.Island != (island ?? region.Island)) continue;
            var low = grid.CentreOf(region.Left, region.Near) - almostHalfACell;
            var high = grid.CentreOf(region.Left + region.Columns - 1, region.Near + region.Rows - 1) + almostHalfACell;
            var candidate = Vector2.ClampNative(point, low, high);
            float distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least) (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    public void Rebuild()
    {
        if (_numberOfCell.Length != grid.Cells.Length) _numberOfCell = new int[grid.Cells.Length];
        Array.Clear(_numberOfCell);
        _count = 0;
        for (int cell = 0; cell < _numberOfCell.Length;)
        {
            if (_numberOfCell[cell] != 0) cell += _regions[_numberOfCell[cell] - 1].Columns;
            else if (grid.Cells[cell] == WalkGrid.Blocked) cell++;
            else GrowRegion(cell);
        }

        for (int i = 0; i < _count; i++)
        {
            var region = _regions[i];
            Connect(region, region.Left + region.Columns, region.Near, (0, 1), region.Rows);
            Connect(region, region.Left, region.Near + region.Rows, (1, 0), region.Columns);
        }

        for (int i = 0; i < _count; i++)
        {
            if (_regions[i].Island == 0) ExploreIsland(_regions[i], i + 1);
        }
    }

    private void GrowRegion(int corner)
    {
        ushort kind = grid.Cells[corner];
        var (near, left) = Math.DivRem(corner, grid.Columns);

        // Ending at fixed lines keeps the cuts round one obstacle from running on across the whole map.
        var (widest, deepest) = (LongestSide - (left % LongestSide), LongestSide - (near % LongestSide));
        int columns = 1, rows = 1;
        while (columns < widest && grid.Cells[corner + columns] == kind && _numberOfCell[corner + columns] == 0) columns++;
        while (rows < deepest && !grid.Cells.AsSpan(corner + (rows * grid.Columns), columns).ContainsAnyExcept(kind)) rows++;

        if (_count == _regions.Count) _regions.Add(new Region());
        var region = _regions[_count++];
        (region.Left, region.Near, region.Columns, region.Rows, region.Kind, region.Island) = (left, near, columns, rows, kind, 0);
        region.Doorways.Clear();
        Fill(_numberOfCell, region, _count);
    }

    /// <summary>Joins a region to those in the line of cells just beyond one of its sides.</summary>
    private void Connect(Region region, int x, int y, (int X, int Y) along, int length)
    {
        var step = new Vector2(along.Y, along.X) * WalkGrid.CellSize;
        for (int first = 0, last; first < length; first = last + 1)
        {
            int number = NumberAt(first);
            for (last = first; last + 1 < length && NumberAt(last + 1) == number;) last++;
            if (number == 0) continue;

            var neighbour = _regions[number - 1];
            region.Doorways.Add(new Doorway(neighbour, CentreAt(first), CentreAt(last), step));
            neighbour.Doorways.Add(new Doorway(region, CentreAt(first) - step, CentreAt(last) - step, -step));
        }

        int NumberAt(int i) => _numberOfCell[((y + (i * along.Y)) * grid.Columns) + x + (i * along.X)];

        Vector2 CentreAt(int i) => grid.CentreOf(x + (i * along.X), y + (i * along.Y));
    }

    private void ExploreIsland(Region first, int island)
    {
        _island.Clear();
        _island.Add(first);
        first.Island = island;
        int cells = 0;
        for (int i = 0; i < _island.Count; i++)
        {
            cells += _island[i].Columns * _island[i].Rows;
            foreach (var doorway in _island[i].Doorways)
            {
                if (doorway.Into.Island != 0) continue;
                doorway.Into.Island = island;
                _island.Add(doorway.Into);
            }
        }

        if (cells >= SmallestIsland) return;
        foreach (var region in _island) Fill(grid.Cells, region, region.Kind = WalkGrid.Blocked);
    }

    private void Fill<T>(T[] cells, Region region, T value)
    {
        for (int y = region.Near; y < region.Near + region.Rows; y++)
        {
            cells.AsSpan((y * grid.Columns) + region.Left, region.Columns).Fill(value);
        }
    }
}
