/*
 * Runs a live engine with one exhibit in it, seen by a camera fitted to it. The constructor works
 * in a fixed order: it adds the stand, runs and prepares one frame, measures the running meshes
 * and aims the camera. The shore comes last, so it counts neither in the triangles nor in the
 * framing. RunUntil carries the same scene forward, and Dispose ends it.
 */
using Corvana.Content;
using Corvana.Content.Models.Kit;
using Corvana.Desktop;
using Corvana.Desktop.Drawing;
using Corvana.Platform;
using Corvana.Platform.Animation;
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Gallery;

/// <summary>A running scene with one model in it, on sand by the sea, under the game's camera.</summary>
internal sealed class Showroom : IDisposable
{
    /// <summary>
    /// About 14.8, so a screen 800 pixels high gives a camera size of 800 / 14.8 / 2 = 27.
    /// </summary>
    private const float GamePixelsPerUnit = 800 / 54f;

    private static readonly Vector3 CameraOffset = new(30.2f, 35, 41.34f);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvana-gallery-");
    private readonly Engine _engine;

    public Showroom(Exhibit exhibit, Options options)
    {
        _engine = new Engine(GameSetup.Catalog, new EngineOptions
        {
            DataFolder = _data.FullName,
            Typesetter = new SkiaTypesetter(),
            Settings = Installation.ReadSettings()
        });
        float ground = options.IsWorld ? 0 : Shore.GroundLevel;
        var stand = Scene.Add(new SceneObject("Stand", exhibit.Build()).Turned(options.Turn).At(0, ground, 0));
        if (options.State is { } state) Play(state);
        _engine.Step();
        _engine.PrepareToDraw();

        var faces = MeshView.Running.Where(view => !view.IsUnseen)
            .SelectMany(view => view.Mesh.Triangles.ToArray().Select(face => face.Transformed(view.Owner.ToWorld))).ToArray();
        Triangles = faces.Length;
        // The stand's position keeps this from being empty for a model without triangles, on which
        // Max below would throw. A sprite counts by its owner's position alone, not by its extent.
        Vector3[] points =
        [
            stand.Position,
            .. faces.SelectMany(face => new[] { face.A, face.B, face.C }),
            .. Sprite.Running.Select(sprite => sprite.Owner.Position)
        ];
        Aim(points, options);
        if (options.IsWorld) return;

        var shore = Scene.Find(Business.Waterline) is { } line
            ? new Shore(_ => line.Position.Z)
            : Shore.Near(options.Waterline ?? points.Max(point => point.Z) + 3);
        Scene.Add(shore.Sand(Palette.Sand, Palette.WetSand).Still(castsShadow: false));
        Scene.Add(shore.Sea().Painted(new WaterMaterial(Palette.Shallows, Palette.Deep)));
    }

    /// <summary>The model's own, with those that face away.</summary>
    public int Triangles { get; }

    public void RunUntil(double seconds)
    {
        while (Clock.Time < seconds)
        {
            _engine.Step();
            _engine.PrepareToDraw();
        }
    }

    public void Dispose()
    {
        // The engine goes first, since its data folder is the one deleted next.
        _engine.Dispose();
        _data.Delete(recursive: true);
    }

    private static void Play(string state)
    {
        foreach (var animator in Scene.Components<Animator>())
        {
            try
            {
                animator.Play(state);
            }
            catch (KeyNotFoundException)
            {
                // The state is meant for another of the model's animators.
            }
        }
    }

    private static void Aim(Vector3[] points, Options options)
    {
        var camera = Scene.Add(new SceneObject("Camera") { LocalRotation = Rotations.Facing(-CameraOffset) }).Add(new Camera());
        var (right, up) = (camera.Right, camera.Up);
        var seen = points.Aggregate(
            Extent.Empty, (extent, point) => extent.Including(new Vector3(Vector3.Dot(point, right), Vector3.Dot(point, up), 0)));
        // The width is turned into the height it needs at the screen's shape. On 1280x800, points
        // 10 wide and 4 high give max(4, 6.25) * 0.56 + 0.5 = 4. A factor above one half leaves a
        // margin.
        float filling = (MathF.Max(seen.Size.Y, seen.Size.X * Screen.Size.Y / Screen.Size.X) * 0.56f) + 0.5f;
        camera.Size = options.Size ?? (options.IsGameSize || options.IsWorld ? Screen.Size.Y / GamePixelsPerUnit / 2 : filling);

        var focus = options.Focus ?? (options.IsWorld ? Vector2.Zero : null);
        // A focus gives X and Z on the ground. Without one, the centre of the projected extent is
        // turned back into a world position; its depth along the view is left out.
        camera.Owner.Position = CameraOffset
            + (focus is { } at ? new Vector3(at.X, 0, at.Y) : (right * seen.Center.X) + (up * seen.Center.Y));
    }
}
