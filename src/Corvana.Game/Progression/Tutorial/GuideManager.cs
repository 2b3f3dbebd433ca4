using Corvana.Game.Beach.Ambient;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Physics;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression.Tutorial;

/// <summary>
/// The guided tour of a new player's first beach: the assistant talks the player through twelve dialog pages, opens the beach
/// with a ribbon, and points at the one control that each step needs while locks hold the rest. This file has what the scene
/// gives it and the page moves; the steps, the camera and the opening ceremony are in the files beside it.
/// </summary>
public sealed partial class GuideManager : Component
{
    public const int PageCount = 12, FaceCount = 6, FirstCustomerCount = 13, PhotographerCount = 4;

    /// <summary>The face that the assistant wears on each page, page 1 first.</summary>
    public static readonly int[] FaceOfPage = [0, 2, 1, 5, 1, 0, 2, 5, 0, 4, 5, 1];

    /// <summary>The overlay that holds the dialog pages.</summary>
    public required SceneObject Allguides;

    /// <summary>The dialog pages; page k is entry k − 1.</summary>
    public required SceneObject[] GuideList;

    /// <summary>The assistant's faces, one shown at a time.</summary>
    public required SceneObject[] Faces;

    /// <summary>Entry 0 is the assistant's name; entry k is the text of page k.</summary>
    public required Label[] texts;

    /// <summary>The first customers, waiting at the gate with their road not begun.</summary>
    public required insan[] ilkinsanlar;

    /// <summary>The photographers ("fotoğrafçılar") of the ceremony.</summary>
    public required FotocuFollower[] fotocular;

    /// <summary>The head manager's stand-in at the ribbon.</summary>
    public required SceneObject _fakeleader;

    /// <summary>The red ribbon: switching its player on plays the cut.</summary>
    public required Animator kirmizikurdele;

    /// <summary>The popcorn of the ceremony, and the decoration of the opening at the gate.</summary>
    public required SceneObject patlamismisirlar, GirisAll;

    /// <summary>The main screen's top group, and the buttons of the main button bar.</summary>
    public required SceneObject Realtopbuttons;

    public required SceneObject[] Realbottombuttons;

    /// <summary>The tutorial bar, shown instead of the real one while the player must reach the centre page or the drawer.</summary>
    public required SceneObject bottomfake;

    /// <summary>The lock over the tutorial bar's drawer button, until the drawer's step.</summary>
    public required SceneObject bottomfakeupgkilit;

    /// <summary>The lock over the crystal counter ("crystal lock button").</summary>
    public required SceneObject crystalkilitbtn;

    /// <summary>Locks over the centre page's other tabs; its close button, and a cursor at it.</summary>
    public required SceneObject buymerkezkilittabs, buymerkezclosebtns, buymerkezclosecursor;

    /// <summary>The lock over the red slide's buy button.</summary>
    public required SceneObject buyKaydirakbtnKilit;

    /// <summary>A cursor at the drawer, and the locks over the controls that the drawer's step does not use.</summary>
    public required SceneObject upgrademerkezcursor, upgrademerkezkilittabs, upgrademerkezreklamkilit;

    /// <summary>A cursor at the drawer's lounger line ("şezlong"), and the lock over it.</summary>
    public required SceneObject upgrademerkezsezlongcursor, upgrademerkezsezlongkilit;

    /// <summary>A cursor at the drawer's capacity line ("expand the area"), and the lock over it.</summary>
    public required SceneObject upgrademerkezbolgegenisletmecursor, upgrademerkezbolgekilit;

    /// <summary>The drawer on the main screen, a hand at its opener, and a lock over the opener.</summary>
    public required SceneObject _bottomNewUpg, _bottomNewUpgHandBir, _bottomupgkilit;

    /// <summary>The drawer's open and close controls, and a cursor at the close control.</summary>
    public required SceneObject _bottomopenbtn, _bottomclosebtn, _bottomclosecursor;

    /// <summary>The red slide's record, and its tap targets.</summary>
    public required SahilEklentiler _kaydirak;

    /// <summary>The slide's tap targets ("slide colliders").</summary>
    public required Collider[] kaydirakcoll;

    /// <summary>The tap targets of the centre building and of the research submarine, open only at their steps.</summary>
    public required Collider[] merkezcoll, arastirmacoll;

    /// <summary>The marker over the slide ("the object above"); cursors at and locks over its speed and ticket-price lines.</summary>
    public required SceneObject kaydirakustuobject, kaydirakprocescursor, kaydirakproceskilit, kaydirakbiletcursor, kaydirakbiletkilit;

    /// <summary>The upgrade panel's close button, its second close area, and a cursor at the close button.</summary>
    public required SceneObject kaydirakupgclosebtn, kaydirakupgcloseCam, kaydirakclosecursor;

    /// <summary>
    /// The lock over the panel's manager hire, for the whole tour: a slide with a manager of its own would leave the head
    /// manager nothing to fetch, and the tour waiting for him.
    /// </summary>
    public required SceneObject kaydirakmanagerkilit;

    /// <summary>Page 6's own button, which only its first showing has.</summary>
    public required SceneObject kaydirakguidebtn;

    /// <summary>Markers over the centre and the submarine; cursors at the research page's start and close buttons.</summary>
    public required SceneObject merkezustuobject, arastirmaustuobject, arastirmabaslatcursor, arastirmakapatcursor;

    /// <summary>The hold-to-repeat components of the three drawer buttons and of the panel's two buy buttons.</summary>
    public required Component _upg1, _upg2, _upg3, _upg4, _upg5;

    /// <summary>The social-follow sign.</summary>
    public SceneObject? _insta;

    /// <summary>The event beach's entry button, where the beach has one.</summary>
    public SceneObject? hallowenbtn;

    /// <summary>The customer boat ("ship"), which the end of the tour calls with twenty customers.</summary>
    public required GemiManager _gemi;

    /// <summary>What the tutorial moves and zooms.</summary>
    public required SceneObject _kamera;

    public required Camera _kameraOrt;

    /// <summary>Camera targets: the red slide, the centre, the submarine, and the head manager.</summary>
    public required SceneObject _go1, _go2, _go3, _managerleader;

    /// <summary>Where the camera looks when the tour begins: the ribbon at the gate.</summary>
    public SceneObject? _go0;

    /// <summary>The camera mode; see <see cref="KameraGo"/>.</summary>
    public int kamerahareket;

    /// <summary>Latches that let the centre page's and the drawer's close act once, at their step.</summary>
    public bool close1, close2;

    /// <summary>The panel's close acts once, after the fourth ticket price.</summary>
    public bool close3;

    /// <summary>The research page's close acts once, after a trip has been started.</summary>
    public bool arastirmakapat;

    /// <summary>Page 6 has sent the player to the slide.</summary>
    public bool kaydirakgosterildi;

    /// <summary>Speed and ticket price purchases counted during the slide's step.</summary>
    public int upgproces, upgbilet;

    /// <summary>The head manager's first run has been seen.</summary>
    public bool leadertoplamayabasladi;

    /// <summary>Which of the world's targets take taps now: the red slide, the centre and the submarine.</summary>
    public bool kaydiraktiklanir, merkeztiklanir, arastirmatiklanir;

    private bool _setUp;

    /// <summary>The page on screen, from 1.</summary>
    public int Sayfa { get; private set; } = 1;

    private Component[] Repeaters => [_upg1, _upg2, _upg3, _upg4, _upg5];

    /// <summary>The handlers stay bound after the tour: once it is done, or was never pending, they do nothing.</summary>
    private bool Off => GameManager.GuideDone != 0 || Owner.IsGone;

    protected override void OnCreate()
    {
        if (GameManager.GuideDone == 0) StartRoutine(guidebaslat());
        else RemoveAll();
    }

    protected override void OnFrame()
    {
        WatchLeader();
        if (!_setUp) return;
        // Held each frame, since a business that opens switches its own targets on.
        Taps(kaydirakcoll, kaydiraktiklanir);
        Taps(merkezcoll, merkeztiklanir);
        Taps(arastirmacoll, arastirmatiklanir);
    }

    /// <summary>"Start the guide", 0.4 s after the scene.</summary>
    private IEnumerable<Wait> guidebaslat()
    {
        yield return Wait.Seconds(0.4f);
        Baslat();
    }

    /// <summary>The set-up: locks on, the real controls away, page 1 on screen.</summary>
    private void Baslat()
    {
        if (SaveStore.Load(SaveKeys.yapilantoplamarastirma) == 1 && !SaveStore.Exists(SaveKeys.instagramtamamlandi)) _insta?.Active = true;
        if (!SaveStore.Exists(SaveKeys.noeltamamlandi2021) && GameManager.AcilanToplamBolge >= 2) hallowenbtn?.Active = true;
        if (GameManager.GuideDone != 0)
        {
            RemoveAll();
            return;
        }

        Show(true, Allguides, crystalkilitbtn, kaydirakmanagerkilit, buymerkezclosecursor, buymerkezkilittabs, upgrademerkezreklamkilit, GirisAll, _bottomupgkilit,
            bottomfakeupgkilit);
        foreach (var customer in ilkinsanlar) customer.Owner.Active = true;
        Show(false, [buymerkezclosebtns, upgrademerkezcursor, Realtopbuttons, _bottomNewUpg, .. Realbottombuttons]);
        (kaydiraktiklanir, merkeztiklanir, arastirmatiklanir, _setUp) = (false, false, false, true);
        foreach (var repeater in Repeaters) repeater.Enabled = false;
        Langs();
        ShowPage(1, click: false);
        if (_go0 is { } opening) _kamera.Position = CameraHandler.Above(opening.Position);
        kamerahareket = 100;
    }

    /// <summary>Writes the assistant's name and the twelve texts in the language in force.</summary>
    public void Langs()
    {
        var lang = Lang.Get;
        string[] words =
        [
            lang.asistan, lang.guide1, lang.guide2, lang.guide3, lang.guide4, lang.guide5, lang.guide6,
            lang.guide7, lang.guide8, lang.guide9, lang.guide10, lang.guide11, lang.guide12
        ];
        for (int i = 0; i < texts.Length && i < words.Length; i++) texts[i].Text = words[i];
    }

    /// <summary>Hides the old page and face and shows page <paramref name="page"/> with its own.</summary>
    private void ShowPage(int page, bool click = true)
    {
        GuideList[Sayfa - 1].Active = false;
        Faces[FaceOfPage[Sayfa - 1]].Active = false;
        Sayfa = page;
        GuideList[page - 1].Active = true;
        Faces[FaceOfPage[page - 1]].Active = true;
        if (click) SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>Without a pending tutorial nothing of it stays: its object, the first customers and the opening's decoration.</summary>
    private void RemoveAll()
    {
        foreach (var customer in ilkinsanlar) customer.Owner.Destroy();
        GirisAll.Destroy();
        Owner.Destroy();
    }

    private static void Show(bool shown, params IEnumerable<SceneObject> objects)
    {
        foreach (var thing in objects) thing.Active = shown;
    }

    private static void Taps(Collider[] targets, bool on)
    {
        foreach (var target in targets)
        {
            if (target.Enabled != on) target.Enabled = on;
        }
    }
}
