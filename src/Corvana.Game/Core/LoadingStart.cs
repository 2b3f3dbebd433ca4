using Corvana.Game.Rewards;
using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Core;

/// <summary>The loader with which every game mode begins: it readies the mode's save file, reads it, and opens the next scene.</summary>
public sealed class LoadingStart : Component
{
    private const int EventPrize = 1000;

    /// <summary>The name of this mode's save file.</summary>
    public string savedosyasiismi = SaveFiles.Main;

    public Label versiontext = null!;
    public Label playerid = null!;

    /// <summary>
    /// The main game's language, which it keeps in the preference store, taken before this mode's file is read: an event's
    /// file holds the language of its last visit, and reading it writes that back over the preference.
    /// </summary>
    private int _languageInForce;

    protected override void OnStart()
    {
        // A cloud copy that took the place of the save file was kept from the last beach's saves; from here on it is the game's.
        SaveStore.ReleaseHolds();
        SaveStore.CurrentFile = savedosyasiismi;
        _languageInForce = Preferences.Get(PreferenceKeys.Language);
        versiontext.Text = "Corvana v" + Application.Version;
        StartRoutine(Load());
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(0.4f);
        if (SaveStore.Exists(SaveKeys.ilkkezgirisyaptim)) SaveStore.Save(SaveKeys.insanlargelebilir, true);
        else NewSave.ilkkezgiris();

        yield return Wait.Seconds(1);
        playerid.Text = $"User#connect:{SaveStore.Load(SaveKeys.Playerid)}";
        BeginMode();

        yield return Wait.Seconds(0.3f);
        Falser();
        Kartlar.ifZero();

        yield return Wait.Seconds(0.6f);
        SavedState.GetAgex();
        Kartlar.LoadingKartsonStart();

        yield return Wait.Seconds(1.1f);
        SavedState.LoadStatics();
        SavedState.LoadPermanents();
        SavedState.Others();

        yield return Wait.Seconds(0.6f);
        if (!SaveStore.Exists(SaveKeys.SetUserConsent)) Consent.Apply(true);
        GameManager.telefonResolution = Screen.Size;
        GuideCheck();
        HalloweenChecker();
        NoelChecker();

        yield return Wait.Seconds(1);
        OpenNextScene();
    }

    private void BeginMode()
    {
        if (savedosyasiismi == SaveFiles.Main)
        {
            SoundManager.instance.BackgroundMusic(SoundManager._beachmusic);
            return;
        }

        SaveStore.Save(SaveKeys.AllGuidesDone, 1);
        if (savedosyasiismi == SaveFiles.Halloween)
        {
            SoundManager.instance.BackgroundMusic(SoundManager._halloween);
            return;
        }

        SoundManager.instance.BackgroundMusic(SoundManager._noel);
        GameManager.SetMoney(0);
        GameManager.SetCrystals(0);
    }

    /// <summary>Clears the bought flags; the beach's stations set theirs again.</summary>
    private static void Falser() => GameManager.ClearBoughtFlags();

    /// <summary>Whoever has opened a business is past the tutorial, even if they never saw its end.</summary>
    private static void GuideCheck() =>
        GameManager.GuideDone = GameManager.AcilanToplamBolge > 0 ? 1 : SaveStore.Load(SaveKeys.AllGuidesDone);

    private static void HalloweenChecker() =>
        PayEventPrize(PreferenceKeys.AndroidCheckerHL2021, PreferenceKeys.AndroidAddedCR2021, SaveKeys.halloweentamamlandi2021);

    /// <summary>Pays the New Year event's prize, if one is waiting.</summary>
    private static void NoelChecker() =>
        PayEventPrize(PreferenceKeys.AndroidCheckerGL2021, PreferenceKeys.AndroidAddedGR2021, SaveKeys.noeltamamlandi2021);

    private static void PayEventPrize(string waiting, string amount, SaveKey<int> paid)
    {
        if (Preferences.Get(waiting) <= 0 || Preferences.Get(amount) <= 1 || SaveStore.Exists(paid)) return;
        GameManager.GainCrystals(EventPrize);
        SaveStore.Save(paid, 1);
        Preferences.Set(amount, 0);
        Preferences.Set(waiting, 0);
    }

    private void OpenNextScene()
    {
        if (savedosyasiismi == SaveFiles.Main)
        {
            Scene.Load(GameManager.Language == 0 ? SceneNames.Languages : SceneNames.Beach(SaveStore.Load(SaveKeys.AktifAge)));
            return;
        }

        bool halloween = savedosyasiismi == SaveFiles.Halloween;
        GameManager.SpackeAktif = halloween ? GameManager.HalloweenTheme : GameManager.NormalTheme;
        // Should the preference have been empty, the language that the event's file holds stays.
        if (_languageInForce is >= 1 and <= 5) GameManager.Language = _languageInForce;
        Preferences.Set(PreferenceKeys.Language, GameManager.Language);
        SaveStore.Save(SaveKeys.Dilimiz, GameManager.Language);
        GameManager.insanlargelebilir = true;
        Scene.Load(halloween ? SceneNames.HalloweenBeach : SceneNames.NewYearBeach);
    }
}
