/*
 * Keeps a corner and a size and derives the rest, with Inset and Overlap flooring the size at zero
 * where no room is left.
 */
namespace Corvana.Platform.Widgets;

/// <summary>A rectangle, y down.</summary>
public readonly record struct Area(Vector2 Position, Vector2 Size)
{
    public Area(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 End => Position + Size;

    public Vector2 Centre => Position + (Size / 2);

    public static Area Between(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    /// <summary>
    /// The right and bottom edges are outside, so areas that touch never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Position.X && point.Y >= Position.Y && point.X < End.X && point.Y < End.Y;

    public Area Inset(Edges edges) => new(Position + new Vector2(edges.Left, edges.Top), Vector2.Max(Size - edges.Total, Vector2.Zero));

    public Area Overlap(Area other)
    {
        var start = Vector2.Max(Position, other.Position);
        // On one axis, 0 to 10 against 15 to 20 starts at 15 with max(10 - 15, 0) = 0.
        return new Area(start, Vector2.Max(Vector2.Min(End, other.End) - start, Vector2.Zero));
    }

    /// <summary>Exact for a transform that does not turn.</summary>
    public Area Transformed(in Matrix3x2 transform) => Between(Vector2.Transform(Position, transform), Vector2.Transform(End, transform));
}
