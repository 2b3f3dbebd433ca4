using Corvana.Platform.Device;
using Corvana.Platform.Input;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Platform;

/// <summary>The loop. A process runs one engine at a time; a host feeds it input, steps it and may draw what it holds.</summary>
public sealed class Engine : IDisposable
{
    private readonly Stage _stage = Stage.Current = new Stage();

    public Engine(EngineOptions options)
    {
        Assets.Catalog = options.Assets;
        Clock.Reset(options.Calendar);
        Rng.Reset(options.Seed);
        Screen.Reset();
        Input = _stage.Service<InputRouter>();
    }

    public InputRouter Input { get; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        _stage.ChangeScene();
        _stage.StartNewcomers();
        Input.BeginFrame();
        _stage.Service<WorldTaps>().Deliver();
        while (Clock.TakePhysicsStep())
        {
            _stage.Run(_stage.PhysicsSteps);
            _stage.Service<Contacts>().Step();
        }

        _stage.Run(_stage.FrameSteps);
        _stage.Routines.ResumeDue();
        _stage.Service<Crowd>().Step();
        _stage.Run(_stage.AnimationSteps);
        _stage.Run(_stage.AfterFrameSteps);
        _stage.RemoveDoomed();
    }

    /// <summary>Brings the looks up to date. Calling it or not makes no difference to the game.</summary>
    public void PrepareToDraw() => _stage.DrawSteps.Run();

    /// <summary>Ends the game in order: the scene has its last chance to save.</summary>
    public void Close()
    {
        _stage.EndScene();
        Dispose();
    }

    /// <summary>Drops the game where it stands, as a killed process would.</summary>
    public void Dispose() => _stage.Clear(static _ => true);
}
