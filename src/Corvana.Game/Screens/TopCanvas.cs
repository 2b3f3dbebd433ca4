using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Platform.Animation;
using Corvana.Platform.Widgets;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Screens;

/// <summary>The counters along the top of a beach, and the autosave of what customers and managers bring in.</summary>
public sealed class TopCanvas : Component
{
    /// <summary>The state in which the served counter's icon pulses.</summary>
    public const string ServedPulse = "Base Layer.ScaleAnimTopiconsYapildi";

    private const float AutosaveSeconds = 25;

    private static TopCanvas? _current;

    /// <summary>The counters of money and crystals.</summary>
    public Label _para = null!, _crystal = null!;

    /// <summary>The counters of people on the beach and of customers served, and the capacity label.</summary>
    public Label _canlisayi = null!, _hizmetsayisi = null!, _agacsayisi = null!;

    public required AgeGecisUi _Age;

    /// <summary>Plays the pulse of the served counter's icon.</summary>
    public Animator _tophizmetanim = null!;

    /// <summary>The counters' own bursts, which hide themselves when they have played.</summary>
    public SceneObject _casheffect = null!, _crystaleffect = null!;

    /// <summary>Frame time since the last autosave. Set back to 0 at each, so a period is 25 s and the frame that passes it.</summary>
    private float timer2;

    // What the counters show. The money counter is made reading "$0"; the others are written in the first frame.
    private double oldpara;
    private int? oldcrystal, oldhizmet;
    private (int People, int Capacity)? oldcanli;

    /// <summary>Shows the money counter's burst.</summary>
    public static void CashEffectGoster() => Celebrate(_current?._casheffect);

    /// <summary>Shows the crystal counter's burst.</summary>
    public static void CrystalEffectGoster() => Celebrate(_current?._crystaleffect);

    protected override void OnCreate() => _current = this;

    protected override void OnFrame()
    {
        WriteCounters();
        timer2 += Clock.FrameTime;
        if (timer2 <= AutosaveSeconds) return;
        Autosave();
        timer2 = 0;
    }

    /// <summary>Whoever replaces the save file under a running beach switches this component off first.</summary>
    protected override void OnSceneEnding()
    {
        if (Enabled) Autosave();
    }

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }

    private static void Celebrate(SceneObject? burst)
    {
        burst?.Active = true;
        SoundManager.instance.CashSound(SoundManager._cashEarned);
    }

    private static void Autosave()
    {
        SaveMoney();
        SaveStore.Save(SaveKeys.SimdiyeKadarKazanilanPara, SimdiyeKadarKazanilanPara);
        SaveStore.Save(SaveKeys.SimdiyeKadarKesilenBilet, SimdiyeKadarKesilenBilet);
        SaveStore.Save(SaveKeys.Reputation, Reputation);
        // The whole of what a kill may lose is the time since this save, so it must not wait for the disk to be rested.
        SaveStore.Hurry();
    }

    private void WriteCounters()
    {
        if (oldpara != Para) (oldpara, _para.Text) = (Para, MoneyText.Of(Para));
        if (oldcrystal != Crystal) (oldcrystal, _crystal.Text) = (Crystal, Crystal.ToString(CultureInfo.InvariantCulture));

        if (oldcanli != (AktifinsanSayisi, SahilKapasitesi))
        {
            oldcanli = (AktifinsanSayisi, SahilKapasitesi);
            _canlisayi.Text = $"{AktifinsanSayisi}/{SahilKapasitesi}";
            _agacsayisi.Text = $"{SahilKapasitesi}";
        }

        if (oldhizmet != HizmetverileninsanSayisi)
        {
            if (oldhizmet is not null) _tophizmetanim.Play(ServedPulse);
            oldhizmet = HizmetverileninsanSayisi;
            _hizmetsayisi.Text = $"{HizmetverileninsanSayisi}/{_Age.makshizmet}";
        }
    }
}
