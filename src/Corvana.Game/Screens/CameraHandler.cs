using Corvana.Game.Core;
using Corvana.Platform.Graphics;
using Corvana.Platform.Input;
using Corvana.Platform.Physics;

namespace Corvana.Game.Screens;

/// <summary>The world camera's rig. This file has the guards that the rest of the game reads, and the focus on a business.</summary>
public sealed partial class CameraHandler : Component
{
    public const float SmallestSize = 21, LargestSize = 33.3f, StartSize = 27;

    private const float Height = 35;
    private const float FocusRate = 5.55f, FocusZoomPerFrame = 0.4f, ZoomBackPerSecond = 22;
    private const float DragSecondsAfterPinch = 0.6f;

    /// <summary>Where the camera stands, seen from what it looks at.</summary>
    public static readonly Vector3 Offset = new(30.2f, Height, 41.34f);

    /// <summary>The zoom to go back to after a focus.</summary>
    public static float KayitliOrthoSize;

    /// <summary>A business was tapped, and the camera is focused on it.</summary>
    public static bool BolgeTiklandi;

    /// <summary>The present touch is a drag or a pinch, not a tap.</summary>
    public static bool flag;

    /// <summary>The camera is zooming back out after a focus.</summary>
    public static bool yirmibes;

    /// <summary>The point that the camera focuses on.</summary>
    public static Vector3 _OdakNoktasi;

    public required Camera _camera;

    /// <summary>Which pans are on: that of a finger, and that of the mouse button.</summary>
    public bool Mobil, Pc;

    private static bool IsHeld => BolgeTiklandi || GameManager.PageAcildi;

    private Vector3 CameraPosition
    {
        get => _camera.Owner.Position;
        set => _camera.Owner.Position = value;
    }

    private Vector3 PointerPoint => _camera.ScreenToWorld(Pointer.Position);

    /// <summary>Where the camera stands to look at a point.</summary>
    public static Vector3 Above(Vector3 point) => (point with { Y = 0 }) + Offset;

    protected override void OnStart() => (KayitliOrthoSize, BolgeTiklandi, Mobil) = (StartSize, false, true);

    protected override void OnFrame()
    {
        if (Pc) PanByMouse();
        if (Mobil) PanByTouch();
        if (Pointer.WentUp && WorldTaps.Raycast(_camera.RayThrough(Pointer.Position)) is { Owner: { Tag: "Dukkan" } business })
        {
            WorldTaps.Tap(business);
        }

        // The tour zooms by itself, closer than a player may.
        if (GameManager.GuideDone == 1) _camera.Size = Math.Clamp(_camera.Size, SmallestSize, LargestSize);
        if (BolgeTiklandi && !yirmibes) Focus();

        int fingers = Touch.Fingers.Count;
        if (fingers == 0) yeralindi = false;
        realesetimer += Clock.FrameTime;
        timertozoomout += Clock.FrameTime;
        if (timertozoomout < DragSecondsAfterPinch) flag = true;
        if (yirmibes) ZoomBack();

        if (IsHeld) return;
        if (fingers == 0) isZooming = false;
        if (fingers == 2 && GameManager.GuideDone == 1) Pinch(Touch.Fingers[0], Touch.Fingers[1]);
    }

    private void Focus()
    {
        touchStart = PointerPoint;
        CameraPosition = Vector3.Lerp(CameraPosition, Above(_OdakNoktasi), MathF.Min(1, FocusRate * Clock.FrameTime));
        _camera.Size = MathF.Max(_camera.Size - FocusZoomPerFrame, SmallestSize);
    }

    private void ZoomBack()
    {
        _camera.Size += ZoomBackPerSecond * Clock.FrameTime;
        if (_camera.Size >= KayitliOrthoSize) yirmibes = false;
    }
}
