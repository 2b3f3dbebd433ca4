using Corvana.Content.Models.Kit;

namespace Corvana.Content.Beaches;

/// <summary>A rectangle of ground. Its back lies inland and its front towards the sea.</summary>
public readonly record struct Zone(float Left, float Right, float Back, float Front)
{
    public float Width => Right - Left;

    public float Depth => Front - Back;

    public Vector3 Centre => At(0.5f, 0.5f);

    public static Vector3 Ground(float x, float z) => new(x, Shore.GroundLevel, z);

    public static Zone Around(Vector3 centre, float width, float depth) =>
        new(centre.X - (width / 2), centre.X + (width / 2), centre.Z - (depth / 2), centre.Z + (depth / 2));

    /// <summary>The point that lies these shares of the way from left to right and from back to front.</summary>
    public Vector3 At(float across, float forward) => Ground(float.Lerp(Left, Right, across), float.Lerp(Back, Front, forward));

    public Zone Grown(float margin) => new(Left - margin, Right + margin, Back - margin, Front + margin);

    public bool Contains(Vector3 point) => point.X >= Left && point.X <= Right && point.Z >= Back && point.Z <= Front;

    public bool Overlaps(Zone other) => Left < other.Right && other.Left < Right && Back < other.Front && other.Back < Front;
}
