using Corvana.Platform.Device;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Graphics;

/// <summary>An orthographic camera that looks down at a slant along its object's +z. Screen points are pixels, y down.</summary>
public sealed class Camera : Component
{
    /// <summary>How far behind the camera's own position the view begins, so that nothing tall is cut off.</summary>
    public const float ViewBehind = 120;

    /// <summary>The camera that draws the world; a scene of widgets alone has none.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 27;

    public float PixelsPerUnit => Screen.Size.Y / (2 * Size);

    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Owner.Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Owner.Rotation);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - (Screen.Size / 2)) / PixelsPerUnit;
        var forward = Owner.Forward;
        return new Ray(Owner.Position + (Right * offset.X) - (Up * offset.Y) - (forward * ViewBehind), forward);
    }

    /// <summary>
    /// The world point under a screen point, level with the camera. Two such points lie as far apart as the two spots of
    /// ground beneath them, which is what lets a drag hold the ground.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => RayThrough(screenPoint).AtHeight(Owner.Position.Y);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var offset = point - Owner.Position;
        return (Screen.Size / 2) + (new Vector2(Vector3.Dot(offset, Right), -Vector3.Dot(offset, Up)) * PixelsPerUnit);
    }

    /// <summary>Whether a point is in the picture, or within a margin of it that is given in world units.</summary>
    public bool Sees(Vector3 point, float margin)
    {
        var beyond = Vector2.Abs(WorldToScreen(point) - (Screen.Size / 2)) - (Screen.Size / 2);
        return MathF.Max(beyond.X, beyond.Y) < margin * PixelsPerUnit;
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this) Main = null;
    }
}
