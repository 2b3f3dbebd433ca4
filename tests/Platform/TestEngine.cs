using Corvana.Desktop;
using Corvana.Desktop.Drawing;
using Corvana.Game.Core;
using Corvana.Platform;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;

namespace Corvana.Tests.Platform;

/// <summary>An engine with an empty scene, an empty save and fresh statics, for tests that put together their own few objects.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly DirectoryInfo _data;
    private readonly bool _ownsData;

    /// <param name="assets">The game's own catalog, where a test wants it; otherwise an empty one.</param>
    /// <param name="dataFolder">A data folder that the test keeps, to start again on it; otherwise a new one that goes with the engine.</param>
    public TestEngine(int seed = 1, AssetCatalog? assets = null, string? dataFolder = null)
    {
        (_data, _ownsData) = dataFolder is null ? (Directory.CreateTempSubdirectory("corvana-test-"), true) : (new DirectoryInfo(dataFolder), false);
        ProcessState.Reset(typeof(GameManager).Assembly);
        SaveStore.DefaultFile = SaveFiles.Main;
        Screen.Size = new Vector2(1280, 800);
        Assets = assets ?? new AssetCatalog();
        Engine = new Engine(Assets, new EngineOptions
        {
            DataFolder = _data.FullName,
            Typesetter = new SkiaTypesetter(),
            Settings = Installation.ReadSettings(),
            Seed = seed
        });
    }

    public AssetCatalog Assets { get; }

    public Engine Engine { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step();
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Clock.FramesPerSecond));

    public void Dispose()
    {
        Engine.Dispose();
        if (_ownsData) _data.Delete(recursive: true);
    }
}
