using Corvana.Content.Models.Kit;
using Corvana.Game.Beach;

namespace Corvana.Content.Stations;

/// <summary>A business's queue: a line that is cut into evenly spaced spots, each facing the one before it.</summary>
public sealed class QueueLine
{
    private const float RopeHeight = 0.85f, PostSpacing = 2.2f;

    private readonly BusinessModel _model;
    private readonly Vector3[] _corners;

    internal QueueLine(BusinessModel model, (float X, float Z)[] corners)
    {
        _model = model;
        _corners = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        var line = Curve.Straight(_corners);
        int count = model.Kind.Service.Spots;
        float spacing = line.Length / (count - 1);
        Spots = [.. Enumerable.Range(0, count).Select(i => model.Add(new SceneObject($"Spot {i}")
        {
            LocalPosition = line.PointAt(i * spacing) with { Y = Ground.PersonOffset },
            LocalRotation = Rotations.Facing(-line.DirectionAt(MathF.Max(0, i - 0.5f) * spacing))
        }))];
    }

    internal IReadOnlyList<SceneObject> Spots { get; }

    /// <summary>Puts posts and a rope along one side. People step over it, so choose the side away from the entrance.</summary>
    /// <param name="offset">To the right of those who wait; negative for their left.</param>
    public QueueLine Roped(Rgba rope, float offset = 0.75f)
    {
        _model.Scenery(m => DrawRope(m, [.. _corners.Select((corner, i) => corner + (Mitre(i) * offset))], rope), (rope, offset));
        return this;
    }

    private static void DrawRope(MeshBuilder m, Vector3[] corners, Rgba rope)
    {
        var knot = new Vector3(0, RopeHeight, 0);
        Post(corners[0]);
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            int spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing));
            for (int i = 0; i < spans; i++)
            {
                Vector3 a = Vector3.Lerp(from, to, (float)i / spans), b = Vector3.Lerp(from, to, (i + 1f) / spans);
                var sag = ((a + b) / 2) + (knot * 0.72f);
                m.Beam(a + knot, sag, 0.11f, rope, 3).Beam(sag, b + knot, 0.11f, rope, 3);
                Post(b);
            }
        }

        void Post(Vector3 foot) =>
            m.At(foot).Lathe([(0.1f, 0), (0.1f, RopeHeight), (0.19f, RopeHeight + 0.1f), (0, RopeHeight + 0.3f)],
                Paint.Bands(Palette.White, Palette.Gold, Palette.Gold), 4);
    }

    /// <summary>From a corner to where lines one unit to the right of its two legs meet.</summary>
    private Vector3 Mitre(int corner)
    {
        Vector3 before = RightOf(Math.Max(corner - 1, 0)), after = RightOf(Math.Min(corner, _corners.Length - 2));
        return (before + after) / (1 + Vector3.Dot(before, after));
    }

    private Vector3 RightOf(int leg) => Vector3.Normalize(Vector3.Cross(_corners[leg] - _corners[leg + 1], Vector3.UnitY));
}
