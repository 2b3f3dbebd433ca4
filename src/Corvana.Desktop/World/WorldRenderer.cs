using System.Runtime.CompilerServices;
using Corvana.Desktop.Window;
using Corvana.Platform.Graphics;

namespace Corvana.Desktop.World;

/// <summary>Draws what the main camera sees. It touches the graphics card only once there is a camera.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly WorldPrograms _programs = new();
    private readonly ViewTarget _target = new();
    private SceneDrawing? _scene;

    /// <summary>How many triangles the last frame drew.</summary>
    public int Triangles { get; private set; }

    /// <summary>Covers the screen with the world. Call it while drawing to the window, before anything flat.</summary>
    public void Draw()
    {
        if (DropStaleScene()) GiveBackWhatTheSceneHeld();
        Triangles = 0;
        if (Camera.Main is not { } camera) return;
        _scene ??= new SceneDrawing(camera, _programs);
        _target.Begin(Lighting.Current.Sky);
        Triangles = _scene.Draw();
        _target.End(camera.Owner.Find<ColorGrading>()?.Table ?? ColorTable.Neutral);
    }

    /// <summary>
    /// Drops the drawing of a scene once it no longer suits the main camera. A method of its own, so that no reference to
    /// the dropped drawing is left on the caller's stack when the collection that follows looks for what is still in use.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool DropStaleScene()
    {
        if (_scene?.Suits(Camera.Main) != false) return false;
        _scene.Dispose();
        _scene = null;
        return true;
    }

    /// <summary>
    /// A dropped drawing leaves all that its scene was made of behind at once, most of it in the garbage collector's
    /// oldest generation, where it would lie until that generation next fills, and the renderer's memory that its meshes
    /// and shadows took lies free in the C library's heap. Both are given back now, in the first frame drawn without it
    /// (after a change of beach, the move's screen or the loading screen), so that each change does not leave the process
    /// larger than the last.
    /// </summary>
    private static void GiveBackWhatTheSceneHeld()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        _scene?.Dispose();
        _programs.Dispose();
        _target.Dispose();
    }
}
