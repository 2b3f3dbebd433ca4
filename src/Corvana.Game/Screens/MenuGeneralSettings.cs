using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>
/// The settings page. Each choice is saved at once and takes effect at once; the loader and the beach apply the saved ones at
/// every start. A switch shows its state by which of its two faces is shown, and that is what a tap goes by.
/// </summary>
public sealed class MenuGeneralSettings : Page
{
    /// <summary>A switch that was flipped this recently, or a page that was shown this recently, takes no flip.</summary>
    private const float FlipGuard = 0.1f;

    /// <summary>The switch for sound effects: 0 on, 1 off.</summary>
    public static int EfektOnOf;

    /// <summary>Seconds since the last flip, or since the page was made; an opening does not reset it.</summary>
    public float timer;

    /// <summary>The on and off faces of the music, effects and offers switches, and the tick of the notifications.</summary>
    public SceneObject _musicon = null!, _musicoff = null!, _effecton = null!, _effectoff = null!, _adson = null!, _adsoff = null!;

    /// <summary>The tick of the notifications switch.</summary>
    public SceneObject _notifOn = null!;

    /// <summary>What the offers switch hides and shows: the main screen's offer buttons and the influencer.</summary>
    public SceneObject? _reklamlarMother, _vipmusteri;

    /// <summary>The flags of the five languages, on the button that opens the list of them.</summary>
    public SceneObject _enicon = null!, _spicon = null!, _ruicon = null!, _fricon = null!, _tricon = null!;

    /// <summary>The list of languages ("select language area"), the privacy page and the cloud copy's help.</summary>
    public SceneObject _selectLangarea = null!, _privacyPage = null!, _infocloud = null!;

    /// <summary>Who and what made the game, with the licences of what it ships; it lies over this page.</summary>
    public SceneObject? _credits;

    public Label? _creditstitle, _creditstext;

    /// <summary>The beach's driver, which dresses the beach for a theme.</summary>
    public GameManager? _gm;

    /// <summary>The buttons of the three graphics levels; the saved one stands out.</summary>
    public Widget _lowbtn = null!, _midbtn = null!, _highbtn = null!;

    /// <summary>The marks on the two theme buttons.</summary>
    public SceneObject _normalmark = null!, _uzaymark = null!;

    // The page's texts, each named after its text key; _isim is the player's name ("isim"), _temalar the themes' title.
    public Label _isim = null!, Subtitleayarlar = null!, Rateustext = null!, MusicandSoundEffecT = null!, CloudSaveLoad = null!;
    public Label LanguageSupport = null!, Supportext = null!, NotificationText = null!, Digerleri = null!;
    public Label grafiklow = null!, grafikmid = null!, grafikhigh = null!, _temalar = null!, grafiksettings = null!;
    public Label usernametext = null!, Pincodetext = null!, Savetext = null!, Loadtext = null!, BirHataOldu = null!;

    /// <summary>The cloud panel's busy and saved markers.</summary>
    public Label CloudBusy = null!, CloudSaved = null!;

    /// <summary>The three titles and the three texts of the cloud copy's help.</summary>
    public Label _cloudinfo1t = null!, _cloudinfo2t = null!, _cloudinfo3t = null!, _cloudinfo1s = null!, _cloudinfo2s = null!, _cloudinfo3s = null!;

    private SceneObject[] Flags => [_enicon, _spicon, _ruicon, _fricon, _tricon];

    private Widget[] GraphicsButtons => [_lowbtn, _midbtn, _highbtn];

    /// <summary>Flips the music switch; Effecto, Adser and NotifKapa below flip those of effects, offers and reminders.</summary>
    public void Musica() => Flip(_musicon, _musicoff, SaveKeys.Music, on =>
    {
        Log.Write(on ? "false ise aç" : "true ise kapat");
        var sound = SoundManager.instance;
        if (!on)
        {
            sound.musicSource.Stop();
            return;
        }

        sound.musicSource.Play();
        sound.BackgroundMusic(SoundManager._beachmusic);
    });

    public void Effecto() => Flip(_effecton, _effectoff, SaveKeys.Eff, on =>
    {
        EfektOnOf = on ? 0 : 1;
        var effects = SoundManager.instance.efxSource;
        if (on) effects.Play();
        else effects.Stop();
    });

    public void Adser() => Flip(_adson, _adsoff, SaveKeys.Adsclose, on =>
    {
        Log.Write(on ? "false ise aç" : "true ise kapat");
        _reklamlarMother?.Active = on;
        _vipmusteri?.Active = on;
    });

    public void NotifKapa() => Flip(_notifOn, null, SaveKeys.notifcationClose, on =>
    {
        GameManager.NotificationDurum = on ? 0 : 1;
        // Switched back on, the reminders come again with the next earnings snapshot.
        if (!on) Notifications.CancelAll();
    });

    public void LowRes() => Graphics(1, resolution: 15);

    public void MidRes() => Graphics(2, resolution: 12);

    public void HighRes() => Graphics(3, resolution: 1);

    /// <summary>Shows or hides the list of languages.</summary>
    public void LangOpen()
    {
        if (timer > FlipGuard)
        {
            _selectLangarea.Active = !_selectLangarea.Active;
            timer = 0;
        }

        Click();
    }

    public void LangEn() => ChooseLanguage(1);

    public void LangSp() => ChooseLanguage(2);

    public void LangRu() => ChooseLanguage(3);

    public void LangFr() => ChooseLanguage(4);

    public void LangTr() => ChooseLanguage(5);

    public void NormalTheme() => Theme(GameManager.NormalTheme);

    /// <summary>The space theme ("uzay").</summary>
    public void UzayTheme() => Theme(GameManager.SpaceTheme);

    public void Rateus() => OutsidePage.Store.Open();

    public void SupportOpen() => OpenOutside(OutsidePage.Contact);

    public void instagramOpen() => OpenOutside(OutsidePage.Social);

    /// <summary>Shows the page on privacy, which lies over this one.</summary>
    public void FaqOpen()
    {
        _privacyPage.Active = true;
        Click();
    }

    public void FaqClose()
    {
        _privacyPage.Active = false;
        SoundManager.instance.RandomizeSfx(SoundManager.close);
    }

    public void TermsOpen() => OpenOutside(OutsidePage.Terms);

    /// <summary>Shows the credits over this page.</summary>
    public void Creditsopen()
    {
        _credits?.Active = true;
        Click();
    }

    public void CreditsClose()
    {
        _credits?.Active = false;
        SoundManager.instance.RandomizeSfx(SoundManager.close);
    }

    /// <summary>Shows the cloud copy's help.</summary>
    public void infocloudOpen()
    {
        _infocloud.Active = true;
        Click();
    }

    /// <summary>Hides it.</summary>
    public void infocloudClose()
    {
        _infocloud.Active = false;
        Click();
    }

    public void Closeit() => Dismiss();

    /// <summary>Shows the flag of the saved language; with none saved, the flags stay as they are.</summary>
    public void Checkicons()
    {
        if (!SaveStore.Exists(SaveKeys.Dilimiz)) return;
        int language = SaveStore.Load(SaveKeys.Dilimiz);
        foreach (var (index, flag) in Flags.Index()) flag.Active = index + 1 == language;
    }

    protected override void OnOpen()
    {
        Checkicons();
        Show(_musicon, _musicoff, IsOn(SaveKeys.Music));
        Show(_effecton, _effectoff, IsOn(SaveKeys.Eff));
        Show(_adson, _adsoff, IsOn(SaveKeys.Adsclose));
        _notifOn.Active = IsOn(SaveKeys.notifcationClose);
        WriteTexts();
        if (SaveStore.Exists(SaveKeys.grafikayar)) MarkGraphics(SaveStore.Load(SaveKeys.grafikayar));
        MarkTheme();
        _privacyPage.Active = false;
        _credits?.Active = false;
    }

    protected override void OnFrame() => timer += Clock.FrameTime;

    /// <summary>A switch that was never saved is on.</summary>
    private static bool IsOn(SaveKey<int> key) => !SaveStore.Exists(key) || SaveStore.Load(key) == 0;

    private static void Show(SceneObject on, SceneObject? off, bool isOn)
    {
        on.Active = isOn;
        off?.Active = !isOn;
    }

    private static void Click() => SoundManager.instance.RandomizeSfx(SoundManager._click);

    private static void OpenOutside(OutsidePage page)
    {
        page.Open();
        Click();
    }

    /// <summary>One tap flips a switch once; its key is saved as 0 for on and 1 for off, and the click comes last.</summary>
    private void Flip(SceneObject on, SceneObject? off, SaveKey<int> key, Action<bool> apply)
    {
        if (timer > FlipGuard)
        {
            bool switchingOn = !on.Active;
            SaveStore.Save(key, switchingOn ? 0 : 1);
            apply(switchingOn);
            Show(on, off, switchingOn);
            timer = 0;
        }

        Click();
    }

    private void Graphics(int level, int resolution)
    {
        MarkGraphics(level);
        SaveStore.Save(SaveKeys.grafikresolution, resolution);
        SaveStore.Save(SaveKeys.grafikayar, level);
        GameManager.ApplyGraphicsLevel();
        Click();
    }

    private void MarkGraphics(int level)
    {
        if (level is < 1 or > 3) return;
        foreach (var (index, button) in GraphicsButtons.Index()) button.Opacity = index + 1 == level ? 1 : 0.5f;
    }

    private void ChooseLanguage(int language)
    {
        SaveStore.Save(SaveKeys.Dilimiz, language);
        // The events' loader takes the language from here.
        Preferences.Set(PreferenceKeys.Language, language);
        Lang.currentLang = Lang.For(language);
        GameManager.Language = language;
        Checkicons();
        _selectLangarea.Active = false;
        Click();
        Hide();
    }

    private void Theme(int theme)
    {
        SaveStore.Save(SaveKeys.SPACEPACKAktif, theme);
        GameManager.SpackeAktif = theme;
        _gm?.TemaAc();
        MarkTheme();
    }

    private void MarkTheme()
    {
        _normalmark.Active = GameManager.SpackeAktif == GameManager.NormalTheme;
        _uzaymark.Active = GameManager.SpackeAktif == GameManager.SpaceTheme;
    }

    private void WriteTexts()
    {
        var texts = Lang.Get;
        _isim.Text = texts.Ayarlar;
        Subtitleayarlar.Text = texts.Subtitleayarlar;
        Rateustext.Text = texts.Rateus;
        MusicandSoundEffecT.Text = texts.MusicandSoundEffecT;
        CloudSaveLoad.Text = texts.CloudSaveLoad;
        (usernametext.Text, Pincodetext.Text, Savetext.Text, Loadtext.Text) = (texts.usernametext, texts.Pincodetext, texts.Savetext, texts.Loadtext);
        (BirHataOldu.Text, CloudBusy.Text, CloudSaved.Text) = (texts.BirHataOldu, texts.loadingtext, texts.CloudSaved);
        LanguageSupport.Text = texts.LanguageSupport;
        Supportext.Text = texts.Supportext;
        NotificationText.Text = texts.NotificationText;
        Digerleri.Text = texts.Digerleri;
        _creditstitle?.Text = texts.Credits;
        _creditstext?.Text = texts.CreditsText;
        (grafiklow.Text, grafikmid.Text, grafikhigh.Text) = (texts.low, texts.mid, texts.high);
        _temalar.Text = texts.temalar;
        grafiksettings.Text = texts.GraphicQuality;
        (_cloudinfo1t.Text, _cloudinfo2t.Text, _cloudinfo3t.Text) = (texts.infoCloudtitle, texts.infoCloudSavetitle, texts.infoCloudLoadtitle);
        (_cloudinfo1s.Text, _cloudinfo2s.Text, _cloudinfo3s.Text) =
            (texts.infoCloudSubtitle, texts.infoCloudSaveSubtitle, texts.infoCloudLoadSubtitle);
    }
}
