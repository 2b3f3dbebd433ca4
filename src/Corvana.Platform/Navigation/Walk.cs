using Corvana.Platform.Physics;

namespace Corvana.Platform.Navigation;

/// <summary>
/// One walker's way along a path. It rounds corners and steps aside where there is room, but every step brings it nearer
/// to the next point, and where there is no room it simply goes straight.
/// </summary>
internal sealed class Walk(Terrain terrain)
{
    /// <summary>This near to a corner, the walker begins to look past it.</summary>
    private const float CornerReach = 1.3f;

    private const float LookAhead = 1.5f;
    private const float TurnsPerSecond = 6;
    private const float LeanPerSecond = 8;

    /// <summary>Over this last stretch the walker stops giving way, so that it can end on a spot that others stand on.</summary>
    private const float HomeStretch = 2;

    /// <summary>Seconds for which one who was hemmed in stops giving way, rather than bounce between neighbour and wall.</summary>
    private const float Composure = 0.5f;

    private int _next;
    private float _lean;
    private float _composedFor;

    /// <summary>It is on a line that is known to be open all the way to the next point.</summary>
    private bool _isOnTrack;

    public List<Vector2> Path { get; } = new(64);

    public Vector2 Position { get; set; }

    /// <summary>Of length 1 while walking, else zero.</summary>
    public Vector2 Heading { get; private set; }

    public bool IsUnderWay => _next > 0;

    /// <summary>Sets out on the path, which begins where the walker is.</summary>
    public void Begin() => (_next, _isOnTrack) = (1, true);

    public void Stop() => (_next, _lean, Heading) = (0, 0, Vector2.Zero);

    /// <summary>The walker or the ground has moved, so each step must be checked.</summary>
    public void Distrust() => _isOnTrack = false;

    /// <summary>Goes on, leaning to one side by -1 to 1. False if the way ahead is shut and a new path is needed.</summary>
    public bool Advance(float stride, float lean, float seconds)
    {
        float distance = Vector2.Distance(Position, Path[_next]);
        if (_next < Path.Count - 1 && distance < CornerReach && terrain.IsClear(Position, Path[_next + 1]))
        {
            _isOnTrack = true;
            distance = Vector2.Distance(Position, Path[++_next]);
        }

        _composedFor -= seconds;
        if (_composedFor > 0) lean = 0;
        _lean += Math.Clamp(lean - _lean, -seconds * LeanPerSecond, seconds * LeanPerSecond);
        if (distance > stride * 2 && TrySteer(stride, seconds, distance)) return true;
        if (!_isOnTrack && !SeesAhead(Position, stride)) return false;

        GoStraight(stride, distance);
        return true;
    }

    private bool TrySteer(float stride, float seconds, float distance)
    {
        var direct = (Path[_next] - Position) / distance;
        if (_lean == 0 && Vector2.Dot(Heading, direct) > 0.9999f) return false;

        float lean = _lean * Math.Clamp((Vector2.Distance(Position, Path[^1]) / HomeStretch) - 0.25f, 0, 1);
        var wanted = direct + (direct.Across() * lean);

        // The nearer the point, the sharper the turn: a walker never circles it.
        var heading = Vector2.Lerp(Heading, wanted, MathF.Min(1, (seconds * TurnsPerSecond) + (2 * stride / distance)));
        float length = heading.Length();
        if (Vector2.Dot(heading, direct) <= 0.1f * length) return false;

        heading /= length;
        var position = Position + (heading * stride);
        if (!terrain.IsClear(Position, position) || !SeesAhead(position, stride))
        {
            (_lean, _composedFor) = (0, Composure);
            return false;
        }

        (Position, Heading, _isOnTrack) = (position, heading, false);
        return true;
    }

    private void GoStraight(float stride, float distance)
    {
        while (distance <= stride)
        {
            Position = Path[_next++];
            if (_next == Path.Count)
            {
                Stop();
                return;
            }

            stride -= distance;
            distance = Vector2.Distance(Position, Path[_next]);
            if (!_isOnTrack && !SeesAhead(Position, stride)) return;
        }

        Heading = (Path[_next] - Position) / distance;
        Position += Heading * stride;
    }

    private bool SeesAhead(Vector2 from, float stride)
    {
        float share = (LookAhead + stride) / Vector2.Distance(from, Path[_next]);
        return terrain.IsClear(from, share < 1 ? Vector2.Lerp(from, Path[_next], share) : Path[_next]);
    }
}
