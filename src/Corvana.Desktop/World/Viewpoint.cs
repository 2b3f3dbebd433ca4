/*
 * Turns a camera into an orthographic view: a rotation into aligned space, the box seen there, and
 * the matrix that maps this box to clip space. Both Sees tests carry their bounds into aligned
 * space and compare them with that box.
 */
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;

namespace Corvana.Desktop.World;

/// <summary>The camera in one frame. "Aligned" space is the world turned so that x and y run as on the screen.</summary>
internal readonly struct Viewpoint
{
    private const float Depth = 520;

    public readonly Matrix4x4 ToAligned;
    public readonly Matrix4x4 ToClip;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;

    /// <summary>What the screen shows, in aligned space.</summary>
    public readonly Extent Seen;

    public Viewpoint(Camera camera)
    {
        (Right, Up, Forward) = (camera.Right, camera.Up, camera.Owner.Forward);
        // Transposing puts the axes in the columns, so a transformed point holds its distances
        // along right, up and forward. The camera's position is not subtracted here.
        ToAligned = Matrix4x4.Transpose(Matrix4x4.Create(new(Right, 0), new(Up, 0), new(Forward, 0), Vector4.UnitW));
        // The box runs from ViewBehind behind the camera to 520 - ViewBehind ahead of it.
        var center = Vector3.Transform(camera.Owner.Position, ToAligned) + new Vector3(0, 0, (Depth / 2) - Camera.ViewBehind);
        // Size is half the height seen: 9 on a 16:9 screen gives a half width of 16.
        var half = new Vector3(camera.Size * Screen.Size.X / Screen.Size.Y, camera.Size, Depth / 2);
        Seen = new Extent(center - half, center + half);
        ToClip = ToAligned * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / half);
    }

    public bool Sees(Extent extent, in Matrix4x4 toWorld) => extent.Transformed(toWorld * ToAligned).OverlapsFlat(Seen);

    public bool Sees(Vector3 center, float radius)
    {
        var aligned = Vector3.Transform(center, ToAligned);
        return new Extent(aligned - new Vector3(radius), aligned + new Vector3(radius)).OverlapsFlat(Seen);
    }
}
