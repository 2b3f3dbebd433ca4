using Corvana.Content;
using Corvana.Desktop;
using Corvana.Desktop.Drawing;
using Corvana.Desktop.Host;
using Corvana.Desktop.Window;
using Corvana.Game.Core;
using Corvana.Platform;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Platform.Web;
using Corvana.Playtest.Scripts;
using Microsoft.Extensions.Time.Testing;

namespace Corvana.Playtest.Hosting;

/// <summary>Hosts the game as the desktop does, but on a calendar of its own, and through any number of starts.</summary>
internal sealed class SimulatedGame : IDisposable
{
    private readonly PlayOptions _options;
    private readonly FakeTimeProvider _calendar;
    private readonly SkiaTypesetter _typesetter = new();
    private readonly LocalServer _server;
    private Engine? _engine;
    private int _starts;

    /// <summary>Keeps the saves within a script's reach while the game is not running.</summary>
    private StorageSession? _savesAtRest;

    /// <summary>The calendar, less the frames that have run.</summary>
    private DateTimeOffset _origin;

    public SimulatedGame(PlayOptions options)
    {
        (_options, _origin) = (options, options.Now.ToUniversalTime());
        _calendar = new FakeTimeProvider(_origin);
        _calendar.SetLocalTimeZone(TimeZoneInfo.Local);
        Screen.Size = options.ScreenSize;
        if (options.OpensWindow) Window = new GameWindow((int)Screen.Size.X, (int)Screen.Size.Y, waitForDisplay: false);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("corvana-playtest-").FullName;
        _server = new LocalServer(DataFolder);
        Log.Written += Logged.Add;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    public GameWindow? Window { get; }

    public Transcript OpenedPages { get; } = [];

    public Transcript Logged { get; } = [];

    /// <summary>Counted over all starts.</summary>
    public long Frames { get; private set; }

    public bool IsRunning => _engine is not null;

    public Engine Engine => _engine ?? throw new ScriptException("The game has quit; \"restart\" starts it again.");

    /// <summary>Runs a frame. After the game has quit, only the calendar moves.</summary>
    public void Step()
    {
        Frames++;
        _calendar.SetUtcNow(_origin.AddTicks(Frames * TimeSpan.TicksPerSecond / Clock.FramesPerSecond));
        // Requests run on real time, and the game's takes none of them: what one started, the next frame sees ended.
        GameServer.WaitForRequests();
        _engine?.Step();
        // The disk runs on real time. Waiting for it here makes a refusal show in the same frame in every run.
        if (Scene.Name == SceneNames.Loading) _engine?.Storage.Flush();
        CloseIfQuitting();
    }

    public void Run(long frames)
    {
        for (long i = 0; i < frames; i++) Step();
    }

    /// <summary>Comes before anything that depends on looks, so that having drawn or not makes no difference to a run.</summary>
    public void RefreshLooks() => _engine?.PrepareToDraw();

    /// <summary>Ends a command as a frame ends, since it may have changed things between two frames, and waits for the disk.</summary>
    public void WriteThrough()
    {
        var storage = _engine?.Storage ?? _savesAtRest;
        storage?.Commit();
        storage?.Flush();
        CloseIfQuitting();
    }

    public void Restart(bool inOrder, TimeSpan pause)
    {
        if (inOrder) Close();
        Drop();
        _origin += pause;
        _calendar.Advance(pause);
        Start();
    }

    public void Close()
    {
        if (_engine is null) return;
        string saveFile = SaveStore.CurrentFile;
        _engine.Close();
        _engine = null;
        _savesAtRest = new StorageSession(DataFolder);
        SaveStore.CurrentFile = saveFile;
    }

    public void SavePicture(string file)
    {
        if (Window is null) throw new ScriptException("A picture needs --window.");
        file = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (!Window.SavePicture(Engine, file)) throw new ScriptException($"{file} could not be written.");
    }

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        Drop();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Window?.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private void Start()
    {
        _engine = GameSetup.Start(new EngineOptions
        {
            DataFolder = DataFolder,
            Settings = Installation.ReadSettings(),
            Typesetter = _typesetter,
            Browser = OpenedPages,
            Calendar = _calendar,
            LocalServer = _server,
            // Every start has luck of its own, as it has for a player.
            Seed = unchecked(_options.Seed + (_starts++ * 1_000_003))
        });
        // The first frame builds the loading scene, so a script's first line has something to look at.
        Step();
    }

    private void CloseIfQuitting()
    {
        if (Application.IsQuitting) Close();
    }

    private void Drop()
    {
        _engine?.Dispose();
        _savesAtRest?.Abandon();
        (_engine, _savesAtRest) = (null, null);
    }
}
