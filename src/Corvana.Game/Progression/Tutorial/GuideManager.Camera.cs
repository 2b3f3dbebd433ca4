using Corvana.Game.Core;
using Corvana.Game.Screens;

namespace Corvana.Game.Progression.Tutorial;

// The camera glides by itself to what each step is about. The world camera's own glide and pinch are off meanwhile.
public sealed partial class GuideManager
{
    public const int Free = 0, ToSlide = 1, ToCentre = 2, ToSubmarine = 3, ToLeader = 4, ZoomIn = 100, ZoomOut = 101;

    private const float CloseZoom = 15, OpenZoom = 25, ZoomStep = 0.1f, GlideZoomStep = 0.5f;

    /// <summary>Where each gliding mode takes the camera, from its target, on the ground; how fast; and how far it zooms in.</summary>
    private static (float X, float Z, float Rate, float Size) Glide(int mode) => mode switch
    {
        ToSlide => (5, 0, 10, 23),
        ToCentre => (0, -3.5f, 10, 23),
        ToSubmarine => (-5, -14, 10, 21),
        _ => (0, -6.3f, 15, 23)
    };

    protected override void OnAfterFrame() => KameraGo();

    /// <summary>Applies the camera mode, after everything else has moved.</summary>
    private void KameraGo()
    {
        switch (kamerahareket)
        {
            case ZoomIn:
                if (_kameraOrt.Size > CloseZoom) _kameraOrt.Size -= ZoomStep;
                return;
            case ZoomOut:
                if (_kameraOrt.Size < OpenZoom) _kameraOrt.Size += ZoomStep;
                return;
            case ToSlide when GameManager.PageAcildi:
                kaydirakustuobject.Active = false;
                return;
            case ToSlide when CameraHandler.BolgeTiklandi:
                // The slide's panel is open, and the world camera holds the slide beside it.
                return;
            case >= ToSlide and <= ToLeader:
                GlideTo(kamerahareket);
                return;
        }
    }

    private void GlideTo(int mode)
    {
        var target = (mode switch { ToSlide => _go1, ToCentre => _go2, ToSubmarine => _go3, _ => _managerleader }).Position;
        var (x, z, rate, size) = Glide(mode);
        var goal = CameraHandler.Above(target + new Vector3(x, 0, z));
        var from = _kamera.Position;
        _kamera.Position = from + ((goal - from) * Math.Clamp(Clock.FrameTime * rate, 0, 1));
        if (_kameraOrt.Size > size) _kameraOrt.Size -= GlideZoomStep;
    }
}
