using Corvana.Game.Core;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Navigation;
using Corvana.Platform.Widgets;
using static Corvana.Game.Beach.Staff.StaffPace;

namespace Corvana.Game.Beach.Staff;

/// <summary>
/// The head manager. He stands at the centre until a tap on the centre building sends him to a business that has no manager
/// of its own and money in its till; he fetches that till once, pays it in and stays at the centre again.
/// </summary>
public sealed class ManagerLeader : Component
{
    /// <summary>The animator's flags: walking, and jumping for joy at being sent.</summary>
    public const string Walking = "yuru", Jumping = "zipla";

    internal const float CheckSeconds = 1, WaitSeconds = 5;

    /// <summary>Failed draws after which a tap gives up.</summary>
    internal const int MostFailedDraws = 9;

    private const float Bar = 10, StartsWalkingAbove = 1;

    /// <summary>He has been sent out: from a dispatch to the pay-in. The tutorial waits on it.</summary>
    public static bool cagirilidim;

    /// <summary>The spot of the business that he was sent to ("the area to go to").</summary>
    public static SceneObject? _gidilecekalan;

    /// <summary>The business that he was sent to, or last drew.</summary>
    public static SahilEklentiler? baglioldugumbolge;

    /// <summary>His agent, on the same object.</summary>
    public required NavigationAgent _nav;

    /// <summary>Where he stands at the centre, and pays in.</summary>
    public required SceneObject _merkezalani;

    /// <summary>The bar over his head. It fills to 10 while he waits.</summary>
    public required Gauge _slider;

    /// <summary>His moods, on the flags <see cref="Walking"/> and <see cref="Jumping"/>.</summary>
    public required Animator _anim;

    /// <summary>Seconds since he last looked where he was.</summary>
    public float Mytimer;

    /// <summary>The money he carries.</summary>
    public double _yanimdakiPara;

    /// <summary>He is collecting: from the start of his wait at the business to the pay-in.</summary>
    public bool parayitopladim;

    /// <summary>He is at the centre; he begins there.</summary>
    public bool merkezegeldim;

    /// <summary>He has set off: from his first steps to the pay-in ("I am going").</summary>
    public bool gidiyorum;

    /// <summary>Failed draws since the count last passed <see cref="MostFailedDraws"/> ("how many times have I searched").</summary>
    public int aramakactayim;

    /// <summary>The money bag ("para çantası") that he carries.</summary>
    private SceneObject _paracantasi = null!;

    /// <summary>Sends him to a business drawn at random, if he is free and it has a till to fetch and nobody of its own.</summary>
    public void FindDukkans2()
    {
        // Each failed draw draws again, up to ten in all, and each plays the call again from its start: one call is heard.
        while (!cagirilidim)
        {
            SoundManager.instance.RandomizeSfx(SoundManager._leader);
            if (GameManager.AcilanToplamBolge < 1) return;

            var drawn = Scene.Find(SahilEklentiler.Dukkan + Rng.Whole(1, GameManager.AcilanToplamBolge));
            baglioldugumbolge = drawn?.Find<SahilEklentiler>();
            if (baglioldugumbolge is { ManagerAtanmismi: false, _toplanmispara: > 0, _manager: { } manager }
                && manager.Find<ManagerSystem>() is { } own)
            {
                SetOff(own._bekledigimalan);
                return;
            }

            if (++aramakactayim > MostFailedDraws)
            {
                aramakactayim = 0;
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        cagirilidim = false;
        _anim.Enabled = false;
        merkezegeldim = true;
        _nav.SetDestination(_merkezalani.Position);
        _paracantasi = Owner.AddChild(Assets.Build(ManagerSystem.BagPath).At(0, 0, 0).Scaled(1));
    }

    protected override void OnFrame()
    {
        float dt = Clock.FrameTime;
        Mytimer += dt;
        if (parayitopladim && _slider.Value < _slider.Maximum) _slider.Value += 2 * dt * Booster;
        if (cagirilidim && !gidiyorum && _gidilecekalan is { } spot)
        {
            _nav.SetDestination(spot.Position);
            if (_nav.Velocity.Length() > StartsWalkingAbove)
            {
                _anim.SetFlag(Walking, true);
                _anim.SetFlag(Jumping, false);
                gidiyorum = true;
            }
        }

        if (Mytimer <= CheckSeconds) return;
        if (Owner.IsNear(_merkezalani) && !merkezegeldim)
        {
            merkezegeldim = true;
            PayIn();
        }

        if (gidiyorum && _gidilecekalan is { } target && Owner.IsNear(target) && !parayitopladim
            && baglioldugumbolge is { _toplanmispara: > 0 })
        {
            parayitopladim = true;
            StartRoutine(_parayiAlmayaGit());
        }

        Mytimer = 0;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (Delivery.Wade(Owner, other, inWater: true)) _anim.Enabled = false;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (Delivery.Wade(Owner, other, inWater: false)) _anim.Enabled = true;
    }

    private void SetOff(SceneObject spot)
    {
        _anim.Enabled = true;
        _gidilecekalan = spot;
        cagirilidim = true;
        _anim.SetFlag(Jumping, true);
        _anim.Restart();
    }

    /// <summary>Waits at the business, then takes its till ("go and take the money").</summary>
    private IEnumerable<Wait> _parayiAlmayaGit()
    {
        merkezegeldim = false;
        yield return Wait.Seconds(WaitSeconds / Booster);
        var business = baglioldugumbolge!;
        _yanimdakiPara = business.Parayi0la();
        _nav.SetDestination(_merkezalani.Position);
        _slider.Value = Bar;
        _anim.Enabled = false;
        _nav.Speed = Of(Head, PerPercent, Booster);
        _paracantasi.Active = true;
    }

    /// <summary>At once, with no stop, unlike a station manager.</summary>
    private void PayIn()
    {
        Screens.MerkezUpgrades.SpawnCash();
        Delivery.PayIn(_yanimdakiPara);
        _yanimdakiPara = 0;
        _slider.Value = 0;
        parayitopladim = cagirilidim = gidiyorum = false;
        _anim.Enabled = false;
        _anim.SetFlag(Jumping, false);
        _anim.SetFlag(Walking, false);
        _nav.Speed = Of(Head, HeadPerPercentOut, Booster);
        _paracantasi.Active = false;
    }
}
