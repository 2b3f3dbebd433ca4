/*
 * Runs a whole frame: Gather sorts the running views and particles into still scenery, movers,
 * water and pictures, and then the passes draw them in a fixed order. What stands still is baked
 * for the camera direction and sun noted in the constructor, so the owner must ask Suits whether
 * the drawing still holds. The camera may move, as Draw takes a new Viewpoint each time. Each pass
 * leaves blending and depth writes on for the next.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Time;
using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>Draws one scene from one angle under one sun, and owns all that the graphics card holds of it.</summary>
internal sealed class SceneDrawing : IDisposable
{
    private const double SecondsPerWave = 5.5;
    private const double SecondsPerDrift = 170;

    /// <summary>
    /// Handed in by the caller, and so not disposed here.
    /// </summary>
    private readonly WorldPrograms _programs;
    private readonly (Camera Camera, Vector3 Forward, Vector3 ToSun) _setting;
    private readonly Scenery _scenery;
    private readonly ShadowMap _shadows;
    private readonly Baker _baker;
    private readonly Movers _movers = new();
    private readonly Cutouts _cutouts = new();
    private readonly List<MeshView> _pictured = [];
    private Viewpoint _viewpoint;

    public SceneDrawing(Camera camera, WorldPrograms programs)
    {
        _programs = programs;
        _setting = (camera, camera.Owner.Forward, Lighting.Current.ToSun);
        _scenery = new Scenery(new Viewpoint(camera));
        _shadows = new ShadowMap(_setting.ToSun);
        _baker = new Baker(_scenery, _shadows);
    }

    /// <summary>
    /// A null camera fails the first test, which keeps the second from reading it.
    /// </summary>
    public bool Suits(Camera? camera) => camera == _setting.Camera
        && Vector3.Distance(camera.Owner.Forward, _setting.Forward) < 1e-4f
        && Lighting.Current.ToSun == _setting.ToSun;

    /// <returns>The number of triangles drawn.</returns>
    public int Draw()
    {
        _viewpoint = new Viewpoint(_setting.Camera);
        Gather();
        Rlgl.EnableDepthTest();
        // C# evaluates these from left to right, so water is blended over finished scenery and
        // movers come after it.
        int triangles = DrawScenery() + DrawWater() + DrawMovers();
        DrawLowCutouts();
        triangles += DrawSeeThrough();
        Rlgl.DisableDepthTest();

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // The depth test is off by now, so sprites cover whatever was drawn before them.
        _cutouts.DrawSprites(_viewpoint);
        Raylib.EndBlendMode();
        return triangles;
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _shadows.Dispose();
        _movers.Dispose();
        _cutouts.Dispose();
    }

    private void Gather()
    {
        _movers.Clear();
        _pictured.Clear();
        _baker.Sweep();
        var views = MeshView.Running;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            ref readonly var toWorld = ref view.Owner.ToWorld;
            // Visit comes first, so that views out of sight reach the baker too. Those it answers
            // with true are left out of the movers.
            if (_baker.Visit(view) || !_viewpoint.Sees(view.Mesh.Extent, toWorld)) continue;
            if (view.Material is WaterMaterial water) _movers.AddWater(view.Mesh, toWorld, water);
            else if (view.Material is PictureMaterial) _pictured.Add(view);
            else _movers.Add(view.Mesh, toWorld, view.Material.Tint);
        }

        var emitters = ParticleEmitter.Running;
        for (int i = 0; i < emitters.Count; i++) Gather(emitters[i]);
        _movers.Upload();
        // Refresh follows the visits, through which casters come and go, and precedes the passes,
        // because Use reads the map's texture and matrix.
        _shadows.Refresh();
    }

    private void Gather(ParticleEmitter emitter)
    {
        var shape = emitter.Style.Shape;
        for (int i = 0; i < emitter.Count; i++)
        {
            var (toWorld, tint) = emitter.Particle(i);
            if (_viewpoint.Sees(shape.Extent, toWorld)) _movers.Add(shape, toWorld, tint);
        }
    }

    private int DrawScenery()
    {
        Rlgl.DisableColorBlend();
        Use(_programs.Still);
        int triangles = _scenery.Draw(Layer.Solid, _viewpoint);
        // Slot 2, since Use has put the shadow map in slot 1.
        Use(_programs.Ground).Set("pattern", _programs.Pattern, 2).Set("shadowMapArea", _shadows.Area);
        triangles += _scenery.Draw(Layer.Ground, _viewpoint);
        Rlgl.EnableColorBlend();
        return triangles;
    }

    private int DrawMovers()
    {
        Driver.StartFilling();
        Rlgl.DisableColorBlend();
        Use(_programs.Moving);
        int triangles = _movers.Draw(Layer.Solid);
        Rlgl.EnableColorBlend();
        return triangles;
    }

    private int DrawWater()
    {
        if (!_movers.HasWater) return 0;
        // The remainder is taken in double, before the cast, so long running times cost no
        // precision. At 13.75 seconds wave is 0.5 and swell is (-1, 0, 0.5). When drift falls from
        // 1 to 0, its vector jumps by whole numbers only, (1, 2).
        float wave = (float)(Clock.Time / SecondsPerWave % 1), drift = (float)(Clock.Time / SecondsPerDrift % 1);
        return _movers.DrawWater(Use(_programs.Water).Set("pattern", _programs.Pattern, 2).Set("openWater", WaterMaterial.OpenWater)
            .Set("swell", new Vector3(float.CosPi(2 * wave), float.SinPi(2 * wave), wave))
            .Set("drift", new Vector2(drift, 2 * drift)));
    }

    private void DrawLowCutouts()
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_viewpoint.ToClip));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        _cutouts.DrawBlobs(_viewpoint, Lighting.Current);
        // raylib holds shapes back in a batch. It is flushed here while depth writes are still
        // off, or the blobs would be drawn with them on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        foreach (var view in _pictured) _cutouts.DrawPictured(view, (PictureMaterial)view.Material, Lighting.Current);
        Raylib.EndBlendMode();
    }

    private int DrawSeeThrough()
    {
        // See-through faces are still hidden by nearer solid ones, but do not hide each other.
        Rlgl.DisableDepthMask();
        Use(_programs.Still);
        int triangles = _scenery.Draw(Layer.SeeThrough, _viewpoint);
        Use(_programs.Moving);
        triangles += _movers.Draw(Layer.SeeThrough);
        Rlgl.EnableDepthMask();
        // GpuMesh leaves its last array bound, and later buffer calls could alter it.
        Rlgl.DisableVertexArray();
        return triangles;
    }

    private GpuProgram Use(GpuProgram program)
    {
        // Each program keeps its own uniforms, so view, shadows and light are set again at every
        // switch.
        var light = Lighting.Current;
        return program.Use().Set("toClip", _viewpoint.ToClip)
            .Set("toShadowMap", _shadows.ToMap).Set("shadowMap", _shadows.Texture, 1)
            .Set("toSun", light.ToSun).Set("sunLight", light.Sun).Set("shadeLight", light.Shade);
    }
}
