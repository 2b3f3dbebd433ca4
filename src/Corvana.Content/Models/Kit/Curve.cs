namespace Corvana.Content.Models.Kit;

/// <summary>A path measured by length, so that a model and whatever rides along it can share one line.</summary>
public sealed class Curve
{
    private const int Samples = 160;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    private Curve(Vector3[] points)
    {
        _points = points;
        _distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>From a formula over 0 to 1.</summary>
    public static Curve Of(Func<float, Vector3> formula) =>
        new([.. Enumerable.Range(0, Samples + 1).Select(i => formula((float)i / Samples))]);

    /// <summary>Straight from point to point.</summary>
    public static Curve Straight(params Vector3[] points) => new(points);

    /// <summary>Smoothly through every point.</summary>
    public static Curve Through(params Vector3[] points) => Of(share =>
    {
        float place = share * (points.Length - 1);
        int i = Math.Min((int)place, points.Length - 2);
        float t = place - i;
        var (from, to) = (points[i], points[i + 1]);
        var leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        var arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * ((leaving * (1 - t)) - (arriving * t)));
    });

    /// <summary>A throw that rises above the straight line, or with a negative rise a hanging rope.</summary>
    public static Curve Arc(Vector3 from, Vector3 to, float rise) =>
        Of(t => Vector3.Lerp(from, to, t) + (Vector3.UnitY * rise * 4 * t * (1 - t)));

    /// <summary>Winds round the y axis, beginning at +z; a positive number of turns goes on towards +x.</summary>
    public static Curve Spiral(float radius, float fromHeight, float toHeight, float turns) => Of(t =>
        new Vector3(radius * float.SinPi(2 * t * turns), float.Lerp(fromHeight, toHeight, t), radius * float.CosPi(2 * t * turns)));

    public Curve Then(Curve next) => new([.. _points, .. next._points]);

    public Curve Moved(Vector3 offset) => new([.. _points.Select(point => point + offset)]);

    public Vector3 PointAt(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        int found = Array.BinarySearch(_distances, distance);
        if (found >= 0) return _points[found];
        int next = ~found;
        float share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], share);
    }

    public Vector3 DirectionAt(float distance)
    {
        float step = Length / Samples;
        distance = Math.Clamp(distance, 0, Length);
        return Vector3.Normalize(PointAt(distance + step) - PointAt(distance - step));
    }
}
