using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Offers;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

// The side offer icons: the boat, a spin of the wheel and staff speed, each on a timer, one at a time.
public sealed partial class MainPageButtonsVb
{
    private const float ShipDue = 80, SpinDue = 130, ManagerDue = 90, TapGuardSeconds = 0.2f;

    public SceneObject? _shipsagicon, _spinsagicon, _managersagicon;

    /// <summary>The customers that the boat icon promises.</summary>
    public Label? _gemiinsansayisi;

    /// <summary>The customers that the boat offer brings ("ship's number of people").</summary>
    public int Gemiinsansayisi;

    public float timerforship = 60, timerforspin = 50, timerformanager = 60;

    public RewardAdsManager? _ads;

    public void OpenShip() => Claim(_shipsagicon, RewardKind.CustomerBoat, ref timerforship, -80);

    public void OpenSpin() => Claim(_spinsagicon, RewardKind.WheelSpin, ref timerforspin, -10);

    public void OpenManagerspeed() => Claim(_managersagicon, RewardKind.StaffSpeed, ref timerformanager, -80);

    /// <summary>A beach starts with the offers as the settings page left them.</summary>
    protected override void OnStart()
    {
        if (!SaveStore.Exists(SaveKeys.Adsclose) || SaveStore.Load(SaveKeys.Adsclose) == 0) return;
        var settings = _Menu?.Find<MenuGeneralSettings>();
        settings?._reklamlarMother?.Active = false;
        settings?._vipmusteri?.Active = false;
    }

    protected override void OnFrame()
    {
        if (GameManager.GuideDone != 0 && GameManager.HizmetverileninsanSayisi >= 2)
        {
            timerforship += Clock.FrameTime;
            timerforspin += Clock.FrameTime;
            timerformanager += Clock.FrameTime;
        }

        if (timerforship > ShipDue && NoIconShown && _shipsagicon is not null)
        {
            _shipsagicon.Active = true;
            Gemiinsansayisi = Rng.Whole(15, 29);
            GemiManager.MaksimumMusteri = Gemiinsansayisi;
            _gemiinsansayisi?.Text = Gemiinsansayisi.ToString(CultureInfo.CurrentCulture);
            timerforship = 0;
        }

        if (timerforspin > SpinDue && NoIconShown && _spinsagicon is not null)
        {
            _spinsagicon.Active = true;
            timerforspin = 0;
        }

        if (timerformanager > ManagerDue && NoIconShown && _managersagicon is not null)
        {
            _managersagicon.Active = true;
            timerformanager = 0;
        }
    }

    private bool NoIconShown => _shipsagicon?.Active != true && _spinsagicon?.Active != true && _managersagicon?.Active != true;

    private void Claim(SceneObject? icon, RewardKind kind, ref float timer, float restart)
    {
        if (GameManager.PageAcildi || icon is null) return;
        icon.Active = false;
        RewardAdsManager.RewardNum = kind;
        StartRoutine(FasleLater());
        _ads?.TextAyarla();
        timer = restart;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>Holds taps off for a moment after a claim, unless the wheel's page has opened and holds them itself.</summary>
    private IEnumerable<Wait> FasleLater()
    {
        GameManager.PageAcildi = true;
        yield return Wait.Seconds(TapGuardSeconds);
        if (_ads?._spin?.Owner.Active != true) GameManager.PageAcildi = false;
    }
}
