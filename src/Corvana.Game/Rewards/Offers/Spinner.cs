using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Progression;
using Corvana.Game.Screens;
using Corvana.Platform.Animation;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Offers;

/// <summary>
/// The fortune wheel. A spin turns the wheel and its pointer with a random strength; they slow down by themselves, and the
/// segment under the pointer when they stop pays its prize. A stop on a peg spins again by itself 7 s later. The speeds
/// change by fixed amounts each frame.
/// </summary>
public sealed class Spinner : Page
{
    private const float RespinSeconds = 7;

    /// <summary>A spin is ready; it lives for the process, so an unused spin waits for the next opening.</summary>
    public static bool SpinHazir;

    /// <summary>The turning of the wheel and of the pointer; their speed is the playback speed.</summary>
    public required Animator _spinarea, _spinChooser;

    /// <summary>The pointer's rest once the wheel has stopped, and the prize's drop onto the page.</summary>
    public required Animator _chooserpinanim, _spindown;

    /// <summary>How far the wheel and the pointer have turned, in laps clockwise from the top; their animators set them.</summary>
    public float WheelTurn, PointerTurn;

    /// <summary>The pointer's sway at rest, in degrees; its rest animation sets it.</summary>
    public float PointerSway;

    /// <summary>
    /// The close, the spin button ("button"), the offer button ("the button of the spin"), the prize's caption ("reward
    /// writing"), the prize panel ("close the window") and the loading icon ("yükleniyor").
    /// </summary>
    public required SceneObject close, _buton, _spinonubutonu, _Odulyazisi, _closepencere, _yukleniyorico;

    /// <summary>The panels of the four prizes (speed, crystals, an hour's earnings, income) and their texts.</summary>
    public required SceneObject _proccessOdul, _crystalOdul, _saatlikkazancOdul, _kazancxOdul;
    public required Label _proccessText, _crystaltext, _saatlikkazancText, _kazancxText, _watchadstext;

    /// <summary>The page's title and the spin button's words.</summary>
    public required Label _title, _spinText;

    /// <summary>The offer button's own button.</summary>
    public required Control _spinonubutonuBtn;

    /// <summary>The segment that stands out: the one that paid, or 0.</summary>
    public int Highlighted;

    /// <summary>A spin's random strength: how long it speeds up, its top speed, the pointer's share; its time.</summary>
    public float randomizer, randomizer2, randomizer3, timer;
    /// <summary>The wheel is speeding up ("spin turn"); it has stopped and pays ("give the prize"); the prize is taken.</summary>
    public bool spindondur, Odulver, odulalindi;
    public string Odulismi = "";

    /// <summary>The segment under the pointer at the last physics step, for the ticks.</summary>
    private int _touching;

    private Routine? _check;

    /// <summary>Stays open until closed; the focus is left alone.</summary>
    protected override PageClosing Closing => new(0.25f);

    /// <summary>The wheel offer's grant: opens the page with a spin ready.</summary>
    public void Ready()
    {
        Owner.Active = true;
        GameManager.PageAcildi = true;
        SpinHazir = true;
        ReklamSonrasi();
    }

    /// <summary>"After the advert": the offer is granted, so the spin button takes the offer button's place.</summary>
    public void ReklamSonrasi()
    {
        _spinonubutonu.Active = false;
        _buton.Active = true;
        close.Active = false;
        SpinHazir = true;
    }

    /// <summary>The offer button, shown when no spin is ready: a claim of the wheel offer, granted at once.</summary>
    public void SpinOffer() => RewardAdsManager.Claim(RewardKind.WheelSpin);

    public void RotateSpin()
    {
        if (!SpinHazir) return;
        (randomizer, randomizer2, randomizer3) = (Rng.Real(1, 4), Rng.Real(2, 5), Rng.Real(1, 4));
        spindondur = true;
        _chooserpinanim.Enabled = false;
        PointerSway = 0;
        _spinarea.Enabled = _spinChooser.Enabled = true;
        Odulver = false;
        close.Active = _buton.Active = false;
        SpinHazir = false;
        SoundManager.instance.RandomizeSfx(SoundManager._clickring);
    }

    public void SpinClose() => Dismiss();

    protected override void OnOpen()
    {
        close.Active = true;
        _spindown.Enabled = false;
        _spindown.Owner.LocalPosition = Vector3.Zero;
        _Odulyazisi.Active = _proccessOdul.Active = _crystalOdul.Active = _saatlikkazancOdul.Active = _kazancxOdul.Active = false;
        _closepencere.Active = false;
        _chooserpinanim.Enabled = false;
        PointerSway = 0;
        (Odulver, odulalindi, Odulismi, Highlighted) = (false, false, "", 0);
        _check?.Stop();
        _check = null;
        _spinonubutonu.Active = !SpinHazir;
        _spinonubutonuBtn.Interactable = true;
        _buton.Active = SpinHazir;
        (_title.Text, _spinText.Text, _watchadstext.Text) = (Lang.Get.spintitle, Lang.Get.spindondur, Lang.Get.spinreklamizle);
        _yukleniyorico.Active = false;
    }

    protected override void OnClosed() => _closepencere.Active = false;

    protected override void OnFrame()
    {
        if (spindondur)
        {
            if (_spinarea.Speed < randomizer2 && _spinarea.Enabled && !Odulver)
            {
                _spinarea.Speed += randomizer * 0.01f;
                _spinChooser.Speed += randomizer3 * 0.005f;
            }
        }
        else if (_spinarea.Speed > 0 && _spinarea.Enabled && !Odulver)
        {
            _spinarea.Speed -= 0.008f;
            _spinChooser.Speed -= 0.01f;
            if (_spinarea.Speed < 0.3f) _spinarea.Speed = -0.003f;
        }

        if (_spinarea.Speed <= 0 && !Odulver && _spinarea.Enabled)
        {
            _spinarea.Speed = _spinChooser.Speed = 0;
            Odulver = true;
            _check = StartRoutine(OdulCheck());
            _chooserpinanim.Enabled = true;
            _chooserpinanim.Restart();
            _spinarea.Enabled = _spinChooser.Enabled = false;
        }

        if (spindondur)
        {
            timer += Clock.FrameTime;
            if (timer > randomizer) (timer, spindondur) = (0, false);
        }
    }

    /// <summary>The pointer touches the segment under it: a tick as it passes, the prize once the wheel has stopped.</summary>
    protected override void OnPhysicsStep()
    {
        int segment = WheelSegments.Under(WheelTurn, PointerTurn);
        if (segment != _touching && segment != 0 && !Odulver) SoundManager.instance.RandomizeSfx(SoundManager._clickring);
        _touching = segment;
        if (Odulver && !odulalindi && segment != 0) Pay(segment);
    }

    private void Pay(int segment)
    {
        Odulismi = $"Odul{segment}";
        switch (segment)
        {
            case 1 or 3: ProccesOdul(1); break;
            case 2: CrystalOdul(2); break;
            case 4: TopluPara(); break;
            case 5: ProccesOdul(2); break;
            case 6: ParaOdul(3); break;
            case 7: CrystalOdul(1); break;
            default: ParaOdul(1); break;
        }

        odulalindi = true;
        Highlighted = segment;
        _spindown.Enabled = true;
        _spindown.Restart();
        _Odulyazisi.Active = _closepencere.Active = true;
    }

    /// <summary>The speed prize ("process reward").</summary>
    private void ProccesOdul(int step)
    {
        _proccessOdul.Active = true;
        _proccessText.Text = $"{step + 1} {Lang.Get.hiz2x}";
        PowerUpTimers.WheelSpeed(step);
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
    }

    /// <summary>The crystal prize.</summary>
    private void CrystalOdul(int step)
    {
        int crystals = (step * 10) + 10;
        _crystalOdul.Active = true;
        _crystaltext.Text = $"{crystals} {Lang.Get.kristalkazandiniz}";
        GameManager.GainCrystals(crystals);
        SoundManager.instance.RandomizeSfx(SoundManager._jetonEarned);
    }

    /// <summary>The lump of money ("collective money"): ten minutes of the beach's earnings.</summary>
    private void TopluPara()
    {
        _saatlikkazancOdul.Active = true;
        _saatlikkazancText.Text = Lang.Get.cokmiktardapara;
        GameManager.PayInAndSave(SaveStore.Load(SaveKeys.SecondlyCash) * 600);
        SoundManager.instance.RandomizeSfx(SoundManager._cashEarned);
    }

    private void ParaOdul(int step)
    {
        _kazancxOdul.Active = true;
        _kazancxText.Text = $"{step + 1} {Lang.Get.kazanc2x}";
        PowerUpTimers.WheelEarnings(step);
        SoundManager.instance.RandomizeSfx(SoundManager._cashEarned);
    }

    /// <summary>"Prize check": spins again by itself if no prize was drawn, as after a stop on a peg.</summary>
    private IEnumerable<Wait> OdulCheck()
    {
        yield return Wait.Seconds(RespinSeconds);
        if (Odulismi.Length > 0) yield break;
        SpinHazir = true;
        RotateSpin();
        Odulver = false;
    }
}
