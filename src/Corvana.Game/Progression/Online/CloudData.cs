using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Device;
using Corvana.Platform.Web;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression.Online;

/// <summary>
/// The cloud copy, on the settings page: the whole main save file, kept on the game's server under an id and a PIN of four
/// characters that the player types. Saving uploads the file and reads it back; downloading puts the copy in the place of
/// the local file, once it has proved to be a whole save that the game can play on, and restarts at the loading scene. The
/// file that it replaced is kept beside it, and nothing is saved over the copy before that restart.
/// </summary>
public sealed class CloudData : Component
{
    public const int PinLength = 4, LongestId = 24;
    public const string TransferAddress = "/VorerIzeda/transfer";

    /// <summary>The save file's name in the address: its name on the disk.</summary>
    public const string WebFileName = SaveFiles.Main + ".json";

    public TextField idarea = null!, pinarea = null!;

    /// <summary>Upload and download.</summary>
    public Control savebtn = null!, loadbtn = null!;

    /// <summary>The saved, busy and error markers.</summary>
    public SceneObject Saved = null!, loading = null!, wrong = null!;

    /// <summary>Where the copy is kept: this computer or the host named in the settings.</summary>
    public Label _host = null!;

    /// <summary>Only saving is possible.</summary>
    public bool oncedengirilmis;

    /// <summary>The two fields were lowercased since they last became valid.</summary>
    public bool checkforlower;

    /// <summary>Upload.</summary>
    public void Upld()
    {
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        StartRoutine(UploadEntireFile());
    }

    /// <summary>Download.</summary>
    public void Downld()
    {
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        StartRoutine(DownloadEntireFile());
    }

    /// <summary>The restart at the loading scene, whose loader reads the downloaded file.</summary>
    public void isinlabeni() => Scene.Load(SceneNames.Loading);

    /// <summary>The id and the PIN, joined, as the fields hold them; lowercased in the invariant culture before sending.</summary>
    public string Tag => (idarea.Text + pinarea.Text).ToLowerInvariant();

    public string Address => $"{TransferAddress}?webfilename={WebFileName}&tag={Uri.EscapeDataString(Tag)}";

    /// <summary>A file that the loader can play on at once, not an empty one that it would take for a new game.</summary>
    public static bool IsWhole(SaveContents contents) =>
        contents.Exists(SaveKeys.ilkkezgirisyaptim) && contents.Exists(SaveKeys.Playerid) && SaveCheck.IsSound(contents);

    protected override void OnCreate()
    {
        idarea.MaxLength = LongestId;
        pinarea.MaxLength = PinLength;
    }

    protected override void OnEnable()
    {
        savebtn.Interactable = loadbtn.Interactable = false;
        _host.Text = GameServer.IsLocal ? Lang.Get.CloudKeptHere : Lang.Get.CloudKeptOn + " " + GameServer.RemoteHost;
    }

    protected override void OnFrame()
    {
        if (idarea.Text.Length == 0 || pinarea.Text.Length != PinLength)
        {
            savebtn.Interactable = loadbtn.Interactable = false;
            checkforlower = false;
            return;
        }

        savebtn.Interactable = true;
        loadbtn.Interactable = !oncedengirilmis;
        if (checkforlower) return;
        idarea.Text = idarea.Text.ToLowerInvariant();
        pinarea.Text = pinarea.Text.ToLowerInvariant();
        checkforlower = true;
    }

    private IEnumerable<Wait> UploadEntireFile()
    {
        Begin();
        string address = Address;
        byte[] sent = SaveStore.Export(SaveFiles.Main);
        var upload = GameServer.Post(address, sent);
        while (!upload.IsDone) yield return Wait.NextFrame;
        if (Failed(upload)) yield break;

        var readBack = GameServer.Get(address);
        while (!readBack.IsDone) yield return Wait.NextFrame;
        if (Failed(readBack)) yield break;

        // What was saved meanwhile stays: the copy is only checked to be what was sent.
        if (!readBack.Data.AsSpan().SequenceEqual(sent))
        {
            Fail("The copy read back differs from the file sent.");
            yield break;
        }

        (loading.Active, Saved.Active) = (false, true);
        SaveStore.Save(SaveKeys.AutoCloudSaveOpened, 1);
    }

    private IEnumerable<Wait> DownloadEntireFile()
    {
        Begin();
        var download = GameServer.Get(Address);
        while (!download.IsDone) yield return Wait.NextFrame;
        if (Failed(download)) yield break;
        if (SaveStore.IsHeld(SaveFiles.Main) || !SaveStore.TryReplace(SaveFiles.Main, download.Data, IsWhole))
        {
            Fail("The copy is not a save file that can be played on.");
            yield break;
        }

        Log.Write("downloaded");
        SaveStore.Save(SaveKeys.AutoCloudSaveOpened, 1);
        SaveStore.Hold(SaveFiles.Main);
        // The restart must come even if the settings page closes meanwhile, which would end this panel's routines; the
        // beach's driver lives as long as the scene.
        var driver = Scene.Components<GameManager>().FirstOrDefault(manager => manager.Owner.IsActiveInScene);
        (driver ?? (Component)this).StartRoutine(RestartLater());
    }

    private IEnumerable<Wait> RestartLater()
    {
        yield return Wait.Seconds(0.8f);
        isinlabeni();
    }

    private void Begin()
    {
        (Saved.Active, wrong.Active, loading.Active) = (false, false, true);
    }

    private bool Failed(WebRequest request)
    {
        if (request.Error is not { } error) return false;
        Fail(request.Code + ":" + error);
        return true;
    }

    private void Fail(string line)
    {
        Log.Write(line);
        (loading.Active, wrong.Active) = (false, true);
        SoundManager.instance.RandomizeSfx(SoundManager.close);
    }
}
