using Corvana.Platform.Input;

namespace Corvana.Game.Screens;

// Reads drags and pinches.
public sealed partial class CameraHandler
{
    /// <summary>World units per second above which a touch is a drag.</summary>
    private const float DragSpeed = 1.5f;

    private const float GlideTimeWhileDragging = 0.1f;
    private const float PinchZoomsInAbove = 22;

    private Vector3 touchStart, newdirection;

    /// <summary>The gesture's start point has been taken.</summary>
    private bool yeralindi;

    private bool isZooming;
    private float timertozoomout, DistanceBetweenFingers;
    private Vector3 DragStartPosition, Finger0Position;
    private long _lastPinchFrame;
    private Vector2 _lastPointer;

    /// <summary>Judged by the speed that the pull asks for, so that a drag is still one where the bounds hold the camera back.</summary>
    private bool IsPulledHard => newdirection.Length() * TransformRate(GlideTimeWhileDragging) > DragSpeed;

    private void PanByTouch()
    {
        if (IsHeld || Touch.Fingers is not [var finger]) return;
        if (!yeralindi) (flag, touchStart, yeralindi) = (false, PointerPoint, true);
        if (isZooming || !finger.Moved) return;
        Pull();
        flag |= IsPulledHard;
    }

    private void PanByMouse()
    {
        var moved = Pointer.Position - _lastPointer;
        _lastPointer = Pointer.Position;
        if (isZooming || IsHeld) return;
        if (Pointer.WentDown)
        {
            (flag, touchStart) = (false, PointerPoint);
        }
        else if (Pointer.IsDown)
        {
            Pull();
            flag |= IsPulledHard && moved is { X: not 0, Y: not 0 };
        }
    }

    private void Pull()
    {
        var way = touchStart - PointerPoint;
        newdirection = new Vector3(way.X, 0, way.Z - way.Y);
        realesetimer = GlideTimeWhileDragging;
    }

    private void Pinch(Finger first, Finger second)
    {
        yeralindi = false;
        // Only the frame before is fit to compare with: anything older belongs to another pinch.
        if (second.Moved && _lastPinchFrame == Clock.Frame - 1)
        {
            (timertozoomout, isZooming) = (0, true);
            var point = PinchPoint(second);
            float move = Vector3.Distance(point, DragStartPosition), size = _camera.Size;
            if (Vector3.Distance(point, Finger0Position) < DistanceBetweenFingers) size += move;
            else if (size > PinchZoomsInAbove) size -= move;
            // A zoom-back to a size beyond the limits would never end.
            KayitliOrthoSize = _camera.Size = Math.Clamp(size, SmallestSize, LargestSize);
        }

        (Finger0Position, DragStartPosition, _lastPinchFrame) = (PinchPoint(first), PinchPoint(second), Clock.Frame);
        DistanceBetweenFingers = Vector3.Distance(DragStartPosition, Finger0Position);
    }

    /// <summary>Measured from the camera, so that a glide under the fingers is not taken for their move.</summary>
    private Vector3 PinchPoint(Finger finger) => (_camera.ScreenToWorld(finger.Position) - CameraPosition) with { Z = 0 };
}
