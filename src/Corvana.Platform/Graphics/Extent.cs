/*
 * Grows a box from nothing by points or other boxes, and fits a new one along the axes around a
 * transformed box.
 */
namespace Corvana.Platform.Graphics;

/// <summary>The smallest box along the axes that holds some points.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first point included becomes both Min and Max.
    /// </summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        // The size of an empty extent overflows to minus infinity, which the sums below would turn
        // into NaN.
        if (IsEmpty) return this;
        var (center, half) = (Vector3.Transform(Center, matrix), Size / 2);
        // Absolute values add up the farthest corner on each axis: halves (2, 1, 1) turned 90°
        // about y reach (1, 1, 2).
        var reach = ((Vector4.Abs(matrix.X) * half.X) + (Vector4.Abs(matrix.Y) * half.Y) + (Vector4.Abs(matrix.Z) * half.Z))
            .AsVector3();
        return new Extent(center - reach, center + reach);
    }

    /// <summary>Whether two extents meet in x and y, whatever their depth.</summary>
    public bool OverlapsFlat(Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
