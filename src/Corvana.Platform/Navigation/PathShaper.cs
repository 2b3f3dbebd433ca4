using Corvana.Platform.Physics;

namespace Corvana.Platform.Navigation;

/// <summary>Turns the zigzag that a search finds into a few long legs, and shifts those into one walker's own lane.</summary>
internal sealed class PathShaper(WalkGrid grid)
{
    /// <summary>How many points in a row may be out of sight before we stop looking for a short cut beyond them.</summary>
    private const int Patience = 4;

    private const float LongestLeg = 5;
    private const float WidestShift = 1.5f;

    /// <summary>A shift is refused if it makes the way dearer by more than this share: it would leave the good ground.</summary>
    private const float ShiftAllowance = 1.08f;

    private readonly List<float> _costUpTo = new(256);

    /// <summary>The lane lies between -1 and 1. The list of points is used up.</summary>
    public void Shape(List<Vector2> points, float lane, List<Vector2> path)
    {
        if (points.Count > 2)
        {
            // Cutting from one end overshoots each corner; cutting the result from the other end pulls it tight.
            points.Reverse();
            CutShort(points);
            points.Reverse();
            Divide(points, LongestLeg / 3, path);
            points.Clear();
            points.AddRange(path);
            CutShort(points);
        }

        Divide(points, LongestLeg, path);
        Shift(path, lane * WidestShift);
    }

    private static void Divide(List<Vector2> points, float longest, List<Vector2> into)
    {
        into.Clear();
        into.Add(points[0]);
        for (int i = 1; i < points.Count; i++)
        {
            int legs = (int)MathF.Ceiling(Vector2.Distance(points[i - 1], points[i]) / longest);
            for (int leg = 1; leg < legs; leg++) into.Add(Vector2.Lerp(points[i - 1], points[i], (float)leg / legs));
            into.Add(points[i]);
        }
    }

    /// <summary>Drops the points that can be skipped at no extra cost.</summary>
    private void CutShort(List<Vector2> points)
    {
        _costUpTo.Clear();
        _costUpTo.Add(0);
        for (int i = 1; i < points.Count; i++)
        {
            // A leg known to be open can still graze a blocked corner by a rounding error.
            float cost = grid.CostOfLine(points[i - 1], points[i]);
            _costUpTo.Add(_costUpTo[^1] + (float.IsFinite(cost) ? cost : Vector2.Distance(points[i - 1], points[i])));
        }

        int kept = 1;
        for (int from = 0; from < points.Count - 1; kept++)
        {
            from = Farthest(points, from);
            points[kept] = points[from];
        }

        points.RemoveRange(kept, points.Count - kept);
    }

    /// <summary>Strides lengthen while short cuts work, so that a long open stretch takes few tests.</summary>
    private int Farthest(List<Vector2> points, int from)
    {
        int farthest = from + 1, stride = 1, misses = 0, last = points.Count - 1;
        while (misses < Patience && farthest + misses < last)
        {
            int to = Math.Min(farthest + stride + misses, last);
            bool isShortCut = grid.CostOfLine(points[from], points[to]) <= _costUpTo[to] - _costUpTo[from] + 0.05f;
            if (isShortCut) (farthest, stride, misses) = (to, stride * 2, 0);
            else if (stride > 1) stride = 1;
            else misses++;
        }

        return farthest;
    }

    private void Shift(List<Vector2> path, float shift)
    {
        var unshifted = path[0];
        for (int i = 1; i < path.Count - 1; i++)
        {
            var (before, point, after) = (path[i - 1], path[i], path[i + 1]);
            var across = (after - unshifted).Across();
            unshifted = point;
            if (across == Vector2.Zero) continue;

            float fromAnEnd = MathF.Min(Vector2.Distance(point, path[0]), Vector2.Distance(point, path[^1]));
            var offset = Vector2.Normalize(across) * shift * MathF.Min(1, fromAnEnd / (2 * LongestLeg));
            float allowed = MathF.Min(float.MaxValue, CostVia(before, point, after) * ShiftAllowance);

            // With no room on its own side, a walker takes a little of the other, rather than scrape along the wall.
            foreach (float share in (ReadOnlySpan<float>)[1, 0.5f, -0.3f])
            {
                if (CostVia(before, point + (offset * share), after) > allowed) continue;
                path[i] = point + (offset * share);
                break;
            }
        }
    }

    private float CostVia(Vector2 from, Vector2 via, Vector2 to) => grid.CostOfLine(from, via) + grid.CostOfLine(via, to);
}
