namespace Corvana.Platform.Navigation;

/// <summary>Finds a cheap way from region to region (A*), and has it shaped into a path that someone might walk.</summary>
internal sealed class PathFinder(Terrain terrain)
{
    /// <summary>A walk shorter than this is not worth a detour over better ground.</summary>
    private const float ShortWalk = 8;

    private readonly WalkGrid _grid = terrain.Grid;
    private readonly PathShaper _shaper = new(terrain.Grid);
    private readonly PriorityQueue<Region, float> _open = new(1024);
    private readonly List<Vector2> _points = new(256);
    private int _search;

    /// <summary>Grows with the work done, in about the time it takes to look at one region.</summary>
    public long Effort { get; private set; }

    /// <summary>Fills a path with its start, its corners and its end: the target, or the reachable point nearest to it.</summary>
    public void Find(Vector2 start, Vector2 target, float lane, List<Vector2> path)
    {
        path.Clear();
        if (terrain.Surface is null)
        {
            path.AddRange(start, target);
            return;
        }

        var regions = terrain.Regions;
        start = regions.Nearest(start);
        if (regions.At(start) is not { } first)
        {
            path.AddRange(start, start);
            return;
        }

        var end = regions.Nearest(target, first.Island);
        var last = regions.At(end) ?? first;
        _grid.Welcome(last.Kind);
        _points.Clear();
        if (IsPlainlyStraight(start, end, first, last)) _points.AddRange(start, end);
        else Search(start, end, first, last);

        _shaper.Shape(_points, lane, path);
        Effort += (end == target ? 10 : 100) + (10 * path.Count);
    }

    private bool IsPlainlyStraight(Vector2 start, Vector2 end, Region first, Region last)
    {
        float length = Vector2.Distance(start, end);
        bool staysInArea = first.Kind == last.Kind && WalkGrid.IsArea(last.Kind);
        return (length < ShortWalk || staysInArea) && _grid.CostOfLine(start, end) <= length * 1.001f;
    }

    private void Search(Vector2 start, Vector2 end, Region first, Region last)
    {
        // Reckoning on the cheapest ground all the way would find the very best path, but only by looking nearly everywhere.
        float costAhead = (1 + _grid.LowestCost) / 2;
        _open.Clear();
        _open.Enqueue(first, 0);
        first.Visit = new Visit(++_search, null, start, default, 0);
        while (_open.TryDequeue(out var region, out _) && region != last)
        {
            if (region.Visit.IsFinal) continue;
            region.Visit.IsFinal = true;
            Effort++;
            var (from, spent, rate) = (region.Visit.Entry, region.Visit.Cost, _grid.CostOf(region.Kind));
            foreach (var doorway in region.Doorways)
            {
                ref var visit = ref doorway.Into.Visit;
                bool isKnown = visit.Search == _search;
                if (isKnown && visit.IsFinal) continue;

                var entry = Crossing(doorway, from, end);
                float cost = spent + (Vector2.Distance(from, entry) * rate);
                if (doorway.Into.Kind != region.Kind) cost += _grid.TollOf(doorway.Into.Kind);
                float ahead = Vector2.Distance(entry, end);
                // Two ways in reach different points of the region, so each is judged with what is left from there.
                if (isKnown && cost + ahead >= visit.Cost + Vector2.Distance(visit.Entry, end)) continue;
                visit = new Visit(_search, region, entry, doorway.Step, cost);
                _open.Enqueue(doorway.Into, cost + (ahead * costAhead));
            }
        }

        _points.Add(end);
        for (var region = last; region.Visit.From is { } before; region = before)
        {
            _points.AddRange(region.Visit.Entry, region.Visit.Entry - region.Visit.Step);
        }

        _points.Add(start);
        _points.Reverse();
    }

    /// <summary>The point of a doorway that makes the shortest way between two points, were nothing else in the way.</summary>
    private static Vector2 Crossing(in Doorway doorway, Vector2 from, Vector2 to)
    {
        float before = MathF.Abs(Vector2.Dot(doorway.First - from, doorway.Step));
        float beyond = MathF.Abs(Vector2.Dot(doorway.First - to, doorway.Step));
        return Vector2.ClampNative(Vector2.Lerp(from, to, before / (before + beyond + 1e-6f)), doorway.First, doorway.Last);
    }
}
