using Corvana.Game.Core;
using Corvana.Platform;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Tests.Platform;

/// <summary>An engine with an empty scene and fresh statics, for tests that put together their own few objects.</summary>
public sealed class TestEngine : IDisposable
{
    public TestEngine(int seed = 1)
    {
        ProcessState.Reset(typeof(GameManager).Assembly);
        Screen.Size = new Vector2(1280, 800);
        Engine = new Engine(new EngineOptions { Assets = Assets, Seed = seed });
    }

    public AssetCatalog Assets { get; } = new();

    public Engine Engine { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step();
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Clock.FramesPerSecond));

    public void Dispose() => Engine.Dispose();
}
