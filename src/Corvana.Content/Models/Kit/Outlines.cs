/*
 * Makes closed flat outlines and cuts them into triangles. Oval and Star get their corners from
 * Round and run clockwise from the top, while Arch runs anticlockwise from its left foot.
 * Anticlockwise brings either kind into one direction, and Triangulate needs that order, because
 * it tells ears from hollows by the sign of Turn.
 */
namespace Corvana.Content.Models.Kit;

/// <summary>Flat outlines for <see cref="Blocks.Extrude"/> and <see cref="Blocks.Slab"/>.</summary>
public static class Outlines
{
    public static (float, float)[] Oval(float width, float height, int corners = 12) =>
        Round(corners, _ => new(width / 2, height / 2));

    public static (float, float)[] Star(float radius, float innerRadius, int points = 5) =>
        Round(points * 2, corner => new(corner % 2 == 0 ? radius : innerRadius));

    /// <summary>A doorway with a round top, standing on 0.</summary>
    public static (float, float)[] Arch(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => (width / 2 * float.CosPi(i / 6f), height + (width / 2 * (float.SinPi(i / 6f) - 1))))
    ];

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] corners = [.. outline.Select(corner => new Vector2(corner.X, corner.Y))];
        float area = corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum();
        // The sum is twice the signed area, so below zero means clockwise. The reversal happens in
        // the new array and leaves the caller's outline alone.
        if (area < 0) Array.Reverse(corners);
        return corners;
    }

    /// <summary>Clips one ear after another off an anticlockwise outline.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        // Ends after a full round without an ear, so an outline that crosses itself cannot loop
        // forever. A simple outline of n corners yields n − 2 triangles.
        for (int i = 0, refusals = 0; left.Count >= 3 && refusals < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // Zero passes as a turn, so corners on a straight line get clipped too and do not
            // stall the search.
            bool isEar = Turn(a, b, c) >= 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            refusals = isEar ? 0 : refusals + 1;
            if (!isEar) continue;
            left.RemoveAt(i);
            yield return (a, b, c);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private static (float, float)[] Round(int corners, Func<int, Vector2> radius) =>
    [
        .. Enumerable.Range(0, corners)
        .Select(i => (radius(i).X * float.SinPi(2f * i / corners), radius(i).Y * float.CosPi(2f * i / corners)))
    ];
}
