using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression.Event;

/// <summary>
/// The end of the event: once a visit has lasted half a minute, more than the target served with seven businesses open
/// opens the congratulations panel and leaves the prize for the main game's loader, which pays it once.
/// </summary>
public sealed class HalloweenEnder : Component
{
    /// <summary>How long a visit lasts before the check begins.</summary>
    public const float CheckAfterSeconds = 30;

    /// <summary>The businesses that must be open.</summary>
    public const int Businesses = 7;

    /// <summary>What the preference of the prize holds while it waits.</summary>
    private const int Prize = 1000;

    public Label _title = null!, _subtitle = null!, _btntext = null!;

    /// <summary>The congratulations panel.</summary>
    public SceneObject _hallowenendergb = null!;

    /// <summary>Seconds since this visit began.</summary>
    public float checkertimer;

    /// <summary>The panel has been shown on this visit.</summary>
    public bool tamamlandi;

    /// <summary>Whether the event is finished with these counts.</summary>
    public static bool Finished(int served, int businesses) => served > CadilarBayramiManager.Hedef && businesses >= Businesses;

    /// <summary>Leaves the prize for the main game.</summary>
    public static void Bolumbiter()
    {
        Preferences.Set(PreferenceKeys.AndroidAddedGR2021, Prize);
        Preferences.Set(PreferenceKeys.AndroidCheckerGL2021, 1);
    }

    /// <summary>The panel's button: home, through the main game's loader.</summary>
    public void GeriDon()
    {
        Scene.Load(SceneNames.Loading);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>"Set the text": writes the panel's texts for the event whose beach this is.</summary>
    public void textayarla()
    {
        var texts = Lang.Get;
        bool halloween = GameManager.SpackeAktif == GameManager.HalloweenTheme;
        _title.Text = halloween ? texts.halloweensenikutlarimtittle : texts.noelsenikutlarimtittle;
        _subtitle.Text = halloween ? texts.halloweensenikutlarimsubtittle : texts.noelsenikutlarimsubtittle;
        _btntext.Text = texts.RateusBtnText;
    }

    protected override void OnCreate() => textayarla();

    protected override void OnFrame()
    {
        checkertimer += Clock.FrameTime;
        if (checkertimer <= CheckAfterSeconds || tamamlandi) return;
        if (!Finished(GameManager.HizmetverileninsanSayisi, GameManager.AcilanToplamBolge)) return;
        _hallowenendergb.Active = true;
        textayarla();
        Bolumbiter();
        tamamlandi = true;
        SoundManager.instance.RandomizeSfx(SoundManager._clap);
    }
}
