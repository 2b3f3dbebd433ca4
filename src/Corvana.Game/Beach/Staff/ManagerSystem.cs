using Corvana.Game.Screens;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Navigation;
using Corvana.Platform.Widgets;
using static Corvana.Game.Beach.Staff.StaffPace;

namespace Corvana.Game.Beach.Staff;

/// <summary>
/// A business's own manager. He waits on his spot beside it, takes the whole till once there is money in it, carries it to the
/// centre and pays it in, and goes back. His object is a grandchild of the business's, and is shown once he is hired.
/// </summary>
public sealed class ManagerSystem : Component
{
    /// <summary>The money bag, and what gives the figure its own motion.</summary>
    public const string BagPath = "Spawn/paracantasi", AnimationPath = "Spawn/ManagerAnim";

    internal const float CheckSeconds = 2, WaitSeconds = 10, BoostedWaitSeconds = 1, PauseAtCentre = 0.3f;

    private const float BoostedBar = 2, AngularSpeed = 250;

    /// <summary>His agent, on the same object.</summary>
    public required NavigationAgent _nav;

    /// <summary>His spot beside the business.</summary>
    public required SceneObject _bekledigimalan;

    /// <summary>The bar over his head.</summary>
    public required Gauge _slider;

    /// <summary>Seconds since he last looked where he was.</summary>
    public float Mytimer;

    /// <summary>The money he carries ("beside me").</summary>
    public double _yanimdakiPara;

    /// <summary>He is collecting: from the start of the wait at the business to the pay-in.</summary>
    public bool parayitopladim;

    /// <summary>He has come to the centre, and not yet begun the next wait.</summary>
    public bool merkezegeldim;

    /// <summary>The business that he serves ("the area I am bound to").</summary>
    public SahilEklentiler baglioldugumbolge { get; private set; } = null!;

    /// <summary>The centre point, where he pays in.</summary>
    private SceneObject _merkezalani = null!;

    private SceneObject _paracantasi = null!;

    private float Pace(int booster) => Of(StaffPace.Station, PerPercent, booster);

    protected override void OnCreate()
    {
        _merkezalani = Scene.Get(BeachNames.ManagerToplanmaAlani);
        baglioldugumbolge = Owner.Parent!.Parent!.Get<SahilEklentiler>();
        _nav.SetDestination(_bekledigimalan.Position);
        _nav.Speed = Pace(Booster);
        _paracantasi = Owner.AddChild(Assets.Build(BagPath).At(0, 0, 0).Scaled(1));
        var figure = Owner.Children[0];
        figure.Add(Assets.Load<Func<SceneObject, Animator>>(AnimationPath)(figure));
        _nav.AngularSpeed = AngularSpeed;
    }

    protected override void OnFrame()
    {
        float dt = Clock.FrameTime;
        int booster = Booster;
        Mytimer += dt;
        if (parayitopladim && _slider.Value < _slider.Maximum) _slider.Value += dt * booster;
        if (merkezegeldim) _slider.Value -= dt * 3 * booster;

        if (Mytimer > CheckSeconds)
        {
            if (Owner.IsNear(_merkezalani) && !merkezegeldim)
            {
                merkezegeldim = true;
                StartRoutine(_bolgeyeDonmeyeHazir());
            }

            if (Owner.IsNear(_bekledigimalan) && !parayitopladim && baglioldugumbolge._toplanmispara > 0)
            {
                parayitopladim = true;
                StartRoutine(booster == 1 ? _parayiGoturmeyeHazir() : _parayiGoturmeyeHazir2());
            }

            Mytimer = 0;
        }

        // Once the booster is over he keeps this pace until his next pay-in.
        if (booster == 2) _nav.Speed = Pace(2);
    }

    /// <summary>Waits at the business, then takes the till ("ready to carry the money").</summary>
    private IEnumerable<Wait> _parayiGoturmeyeHazir()
    {
        merkezegeldim = false;
        yield return Wait.Seconds(WaitSeconds / Booster);
        TakeTill();
        (_slider.Maximum, _slider.Value) = (WaitSeconds / Booster, WaitSeconds);
        _paracantasi.Active = true;
    }

    /// <summary>The same under the booster, with a short wait, a short bar and no bag.</summary>
    private IEnumerable<Wait> _parayiGoturmeyeHazir2()
    {
        merkezegeldim = false;
        yield return Wait.Seconds(BoostedWaitSeconds);
        TakeTill();
        (_slider.Maximum, _slider.Value) = (BoostedBar, BoostedBar);
    }

    private void TakeTill()
    {
        _yanimdakiPara = baglioldugumbolge.Parayi0la();
        _nav.SetDestination(_merkezalani.Position);
    }

    /// <summary>Stops at the centre, pays in, and sets off back ("ready to return to the area").</summary>
    private IEnumerable<Wait> _bolgeyeDonmeyeHazir()
    {
        _nav.Enabled = false;
        MerkezUpgrades.SpawnCash();
        yield return Wait.Seconds(PauseAtCentre);
        _nav.Enabled = true;
        Delivery.PayIn(_yanimdakiPara);
        _yanimdakiPara = 0;
        _nav.SetDestination(_bekledigimalan.Position);
        _slider.Value = 0;
        parayitopladim = false;
        _slider.Maximum = WaitSeconds / Booster;
        _nav.Speed = Pace(Booster);
        _paracantasi.Active = false;
    }

    protected override void OnTriggerEnter(SceneObject other) => Delivery.Wade(Owner, other, inWater: true);

    protected override void OnTriggerExit(SceneObject other) => Delivery.Wade(Owner, other, inWater: false);
}
