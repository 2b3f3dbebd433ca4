using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards.Research;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Progression;

/// <summary>
/// "Age passing": the move to the next beach, the only logic of its own scene. It notes what the player keeps, empties the
/// save file and the preferences, writes back what was kept with the new beach's starting values, reloads the shared state
/// from the new file and opens the next beach, in fifteen steps over 7.2 seconds.
/// <para>
/// The disk sees none of it until the new file is whole: every write of the steps waits in memory under a
/// <see cref="CommitHold"/>, and the frame that completes the file commits it in one replace. A game that ends at any
/// step before then finds the old beach as it was, and one that ends after it the new beach.
/// </para>
/// </summary>
public sealed partial class AgeGecis : Component
{
    /// <summary>The picture of a beach, numbered from 1, as the move shows it.</summary>
    public static string IconPath(int beach) => $"agesicons/ageto{beach}";

    public required Label _loadingtext, _profit, _kacx;

    /// <summary>The icon of the beach being entered.</summary>
    public required Picture _ageicon;

    /// <summary>The step that has run last, 0 before the first; for the eye and for tests.</summary>
    public int Step { get; private set; }

    private CommitHold? _hold;

    protected override void OnStart()
    {
        _ageicon.Path = IconPath(SaveStore.Load(SaveKeys.AktifAge) + 1);
        _loadingtext.Text = Lang.Get.kapatma;
        _profit.Text = Lang.Get.profit;
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
        StartRoutine(StartLoad());
    }

    private IEnumerable<Wait> StartLoad()
    {
        _hold = SaveStore.HoldCommits();
        GetVariable();
        yield return Done(1, 0.5f);

        PermanentOthersGet();
        yield return Done(2, 0.5f);

        ParsomenGet();
        yield return Done(3, 0.6f);

        ClearPreferences();
        SaveStore.Delete(SaveFiles.Main);
        _loadingtext.Text = Lang.Get.yukleniyor2;
        yield return Done(4, 1);

        DeleteIfStillThere();
        yield return Done(5, 0.5f);

        DeleteIfStillThere();
        yield return Done(6, 0.4f);

        _loadingtext.Text = Lang.Get.yukleniyor3;
        SetVariable();
        yield return Done(7, 0.5f);

        SavedState.GetAgex();
        _kacx.Text = AgeKatlangac.ToString(CultureInfo.CurrentCulture) + "X";
        yield return Done(8, 0.5f);

        PermanentOthersSet();
        _loadingtext.Text = Lang.Get.yukleniyor4;
        yield return Done(9, 0.5f);

        ParsomenSet();
        yield return Done(10, 0.5f);

        SonraAl();
        insanlargelebilir = true;
        _loadingtext.Text = Lang.Get.yukleniyor5;
        // The file is whole: this frame puts it on the disk in place of the old one.
        _hold.Release();
        yield return Done(11, 0.2f);

        SavedState.LoadPercentages();
        GuideDone = 1;
        yield return Done(12, 0.5f);

        MenuGeneralSettings.EfektOnOf = SaveStore.Load(SaveKeys.Eff);
        NotificationDurum = SaveStore.Load(SaveKeys.notifcationClose);
        Falser();
        _loadingtext.Text = Lang.Get.yukleniyor6;
        yield return Done(13, 0.5f);

        Reload();
        yield return Done(14, 0.5f);

        Step = 15;
        Scene.Load(SceneNames.Beach(nextage));
    }

    private Wait Done(int step, float seconds)
    {
        Step = step;
        return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Empties the preferences, which the next start fills again from the save file, but keeps the language in force: an
    /// event beach opened before that start takes its language from here.
    /// </summary>
    private static void ClearPreferences()
    {
        Preferences.Clear();
        if (Language > 0) Preferences.Set(PreferenceKeys.Language, Language);
    }

    private static void DeleteIfStillThere()
    {
        if (SaveStore.Exists(SaveKeys.ilkkezgirisyaptim)) SaveStore.Delete(SaveFiles.Main);
    }

    /// <summary>Clears what the old beach left in memory.</summary>
    private static void Falser()
    {
        ClearBoughtFlags();
        CanKurtaranAlindimi = true;
        PageAcildi = false;
        CameraHandler.BolgeTiklandi = false;
        kazanchesaplaparasi = 100;
        EnCokKazandiranisletme = "";
        MarkaDegeri = 0;
        AktifinsanSayisi = 0;
        ArastirmaManager.ArastirmaBitti = false;
    }

    /// <summary>The shared state of the new beach, from the new file.</summary>
    private void Reload()
    {
        ArastirmaManager.ArastirmaBasladi = SaveStore.Load(SaveKeys.ArastirmaBasladi);
        (KazancBooster, BoosterProccess, CalisanSpeedBooster) = (kazancbooster, SaveStore.Load(SaveKeys.SpeedBoosted), 1);

        SavedState.LoadBeach();
        SetMoney(NewBeachMoney);
        GuideDone = 1;
    }
}
