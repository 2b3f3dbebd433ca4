using System.Runtime.InteropServices;

namespace Corvana.Platform.Navigation;

/// <summary>The surface as small square cells, each of one kind of ground: blocked, plain, or that of an area.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.5f;
    public const ushort Blocked = 0;

    private const ushort Plain = 1;

    /// <summary>More than half a cell's diagonal, so that no part of an open cell lies in an obstacle, however thin.</summary>
    private const float Clearance = 0.4f;

    private readonly List<float> _costs = [];
    private readonly List<float> _usualCosts = [];
    private Vector2 _corner;
    private ushort _welcoming = Plain;

    /// <summary>Counts a rim of blocked cells, as does <see cref="Rows"/>.</summary>
    public int Columns { get; private set; }

    public int Rows { get; private set; }

    /// <summary>The kind of each cell, row by row.</summary>
    public ushort[] Cells { get; private set; } = [];

    public float LowestCost { get; private set; }

    public void Reset(Vector2 centre, Vector2 size)
    {
        (Columns, Rows) = ((int)MathF.Ceiling(size.X / CellSize) + 2, (int)MathF.Ceiling(size.Y / CellSize) + 2);
        _corner = centre - (size / 2) - new Vector2(CellSize);
        if (Cells.Length != Columns * Rows) Cells = new ushort[Columns * Rows];
        Array.Clear(Cells);
        for (int y = 1; y < Rows - 1; y++) Array.Fill(Cells, Plain, (y * Columns) + 1, Columns - 2);

        _costs.Clear();
        _usualCosts.Clear();
        (_welcoming, LowestCost) = (Plain, 1);
        AddKind(float.PositiveInfinity);
        AddKind(1);
    }

    public void AddArea(Footprint footprint, float cost) => Paint(footprint, AddKind(cost));

    public void AddObstacle(Footprint footprint) => Paint(footprint with { Radius = footprint.Radius + Clearance }, Blocked);

    public float CostOf(ushort kind) => _costs[kind];

    /// <summary>The extra cost of setting foot on shunned ground at all, which keeps paths from clipping its corners.</summary>
    public float TollOf(ushort kind) => MathF.Max(0, _costs[kind] - 1);

    public static bool IsArea(ushort kind) => kind > Plain;

    /// <summary>Makes one kind of ground no dearer than plain ground, until the next call.</summary>
    public void Welcome(ushort kind)
    {
        _costs[_welcoming] = _usualCosts[_welcoming];
        _costs[kind] = MathF.Min(_costs[kind], 1);
        _welcoming = kind;
    }

    public Vector2 CentreOf(int x, int y) => _corner + (new Vector2(x + 0.5f, y + 0.5f) * CellSize);

    /// <summary>A point beyond the surface counts as on its rim.</summary>
    public int IndexOf(Vector2 point)
    {
        var (x, y) = CellOf(point);
        return (y * Columns) + x;
    }

    /// <summary>What it costs to walk straight between two points; infinity if the line touches a blocked cell.</summary>
    public float CostOfLine(Vector2 from, Vector2 to)
    {
        var (x, y) = CellOf(from);
        var (lastX, lastY) = CellOf(to);
        var (start, line) = ((from - _corner) / CellSize, (to - from) / CellSize);
        var (stepX, stepY) = (line.X > 0 ? 1 : -1, line.Y > 0 ? Columns : -Columns);
        var (leftX, leftY) = (Math.Abs(lastX - x), Math.Abs(lastY - y));

        // As shares of the whole line: how far it is from one cell border to the next, and where the next one comes.
        var (gapX, gapY) = (1 / MathF.Abs(line.X), 1 / MathF.Abs(line.Y));
        float nextX = leftX == 0 ? float.MaxValue : gapX * (line.X > 0 ? x + 1 - start.X : start.X - x);
        float nextY = leftY == 0 ? float.MaxValue : gapY * (line.Y > 0 ? y + 1 - start.Y : start.Y - y);

        var costs = CollectionsMarshal.AsSpan(_costs);
        var cells = Cells;
        int cell = (y * Columns) + x;
        ushort kind = cells[cell];
        float cost = 0, tolls = 0, counted = 0;
        while (kind != Blocked && leftX + leftY > 0)
        {
            float border;
            bool alongX = leftY == 0 || (leftX > 0 && nextX < nextY);
            if (alongX) (border, nextX, cell, leftX) = (nextX, nextX + gapX, cell + stepX, leftX - 1);
            else (border, nextY, cell, leftY) = (nextY, nextY + gapY, cell + stepY, leftY - 1);

            if (cells[cell] == kind) continue;
            cost += (border - counted) * costs[kind];
            (counted, kind) = (border, cells[cell]);
            tolls += TollOf(kind);
        }

        if (kind == Blocked) return float.PositiveInfinity;
        return tolls + ((cost + ((1 - counted) * costs[kind])) * Vector2.Distance(from, to));
    }

    private ushort AddKind(float cost)
    {
        _costs.Add(cost);
        _usualCosts.Add(cost);
        LowestCost = MathF.Min(LowestCost, cost);
        return (ushort)(_costs.Count - 1);
    }

    private (int X, int Y) CellOf(Vector2 point)
    {
        var cell = (point - _corner) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    private void Paint(Footprint footprint, ushort kind)
    {
        var (left, near) = CellOf(footprint.Centre - footprint.Reach);
        var (right, far) = CellOf(footprint.Centre + footprint.Reach);
        for (int y = Math.Max(near, 1); y <= Math.Min(far, Rows - 2); y++)
        {
            // A footprint has no dents, so it covers one run of each row.
            var (first, last) = (Math.Max(left, 1), Math.Min(right, Columns - 2));
            while (first <= last && !footprint.Contains(CentreOf(first, y))) first++;
            while (first < last && !footprint.Contains(CentreOf(last, y))) last--;
            if (first <= last) Array.Fill(Cells, kind, (y * Columns) + first, last - first + 1);
        }
    }
}
