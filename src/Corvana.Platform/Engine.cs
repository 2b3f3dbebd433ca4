using Corvana.Platform.Device;
using Corvana.Platform.Input;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Platform.Web;
using Corvana.Platform.Widgets;

namespace Corvana.Platform;

/// <summary>The loop. A process runs one engine at a time; a host feeds it input, steps it and may draw what it holds.</summary>
public sealed class Engine : IDisposable
{
    private readonly Stage _stage;
    private readonly IReminderScheduler? _reminderScheduler;

    /// <exception cref="DataFolderInUseException">Another copy is running on the data folder.</exception>
    public Engine(AssetCatalog assets, EngineOptions options)
    {
        Storage = new StorageSession(options.DataFolder);
        _stage = Stage.Current = new Stage();
        Assets.Catalog = assets;
        Application.Reset(options.Settings, options.Browser);
        GameServer.Reset(options.LocalServer);
        Advertising.Consent = null;
        Clock.Reset(options.Calendar);
        Rng.Reset(options.Seed);
        Screen.Reset();
        Notifications.Reset(Storage);
        _reminderScheduler = options.ReminderScheduler;
        _reminderScheduler?.Withdraw();
        Input = _stage.Service<InputRouter>();
        Canvases = _stage.Service<CanvasStack>();
        Canvases.Typesetter = options.Typesetter;
    }

    /// <summary>What the last prefetch read, kept so that its reads are not left out.</summary>
    internal float Prefetched { get; private set; }

    public InputRouter Input { get; }

    public CanvasStack Canvases { get; }

    public StorageSession Storage { get; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Prefetch();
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
        Storage.Commit();
    }

    /// <summary>
    /// Drawing a picture on the processor, as a software renderer does, leaves its caches cold for the next step, which
    /// then waits on memory for each object as it comes to it, one after another. A tight pass that only reads the
    /// objects lets the memory fetch many of them side by side. It changes nothing.
    /// </summary>
    private void Prefetch() => Prefetched = _stage.Service<Crowd>().Prefetch() + _stage.Service<Contacts>().Prefetch()
        + _stage.PhysicsSteps.Prefetch() + _stage.FrameSteps.Prefetch() + _stage.AnimationSteps.Prefetch();

    /// <summary>Brings the looks up to date. Calling it or not makes no difference to the game.</summary>
    public void PrepareToDraw()
    {
        _stage.DrawSteps.Run();
        Input.Hover();
    }

    /// <summary>Ends the game in order: the scene has its last chance to save. False if the disk refused that save.</summary>
    public bool Close()
    {
        _stage.EndScene();
        // The save is on its way first, and the folder stays ours until the next start has something to withdraw.
        Storage.Commit();
        _reminderScheduler?.Schedule(Notifications.Pending, Notifications.Channels);
        bool saved = Storage.Close();
        Dispose();
        return saved;
    }

    /// <summary>Drops the game where it stands, as a process killed between two frames would.</summary>
    public void Dispose()
    {
        _stage.Clear(static _ => true);
        Storage.Abandon();
    }
}
