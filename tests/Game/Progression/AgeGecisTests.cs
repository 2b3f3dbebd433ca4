/*
 * Tests the move to the second beach, from an old save through the move scene to the new file, the
 * preferences and the state in memory. Start makes an engine on a given folder, WriteOldBeach
 * fills save and memory, and the move scene is then stepped until it ends or reaches a chosen
 * step. Read opens the folder with a fresh engine, so that file and preferences are seen as the
 * next start would see them. NewFile holds the expected values and serves both key by key and as
 * the list of keys.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Game.Rewards;
using Corvana.Game.Rewards.Research;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Progression;

public sealed class AgeGecisTests : IDisposable
{
    private const string Absent = "absent";
    /// <summary>
    /// WriteOldBeach saves these as times, and NewFile expects them as text with the day before the
    /// month, so a change here has to be made there too.
    /// </summary>
    private static readonly DateTime TripStart = new(2026, 1, 10, 11, 30, 5), EarnStart = new(2026, 1, 10, 11, 50, 0);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a folder of its own, in
    /// which Folder makes one subfolder per run.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("corvana-move-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>What the move leaves in the new file, key by key: the old beach's values are those of <see cref="WriteOldBeach"/>.</summary>
    public static TheoryData<string, object> NewFile => new()
    {
        // Carried.
        { "AktifAge", 2 }, { "CRYSTAL", 345 }, { "Reputation", "1234.5" }, { "Playerid", 77 }, { "PlayerName", "Ada" },
        { "Dilimiz", 4 }, { "Music", 1 }, { "Eff", 1 }, { "grafikayar", 3 }, { "Adsclose", 1 }, { "notifcationClose", 1 },
        { "SPACEPACKAktif", 1 }, { "SetUserConsent", false },
        { "yapilantoplamarastirma", 6 }, { "ArastirmaAcilmasiKacsn", 600 }, { "TamamlananParsomenler", 2 },
        { "ArastirmaBasladi", true }, { "ArastirmaUnlockTimeSave", "10.01.2026 11:30:05" },
        { "Parsomen1Parca1", 1 }, { "Parsomen1Parca4", 1 }, { "Parsomen16Parca2", 1 }, { "Parsomen2Parca1", Absent },
        { "PermanentpermanentProccessUpgyuzde", 4f }, { "PermanentpermanentKazancUpgyuzde", 130f },
        { "PermanentpermanentReputationUpgyuzde", 2f }, { "PermanentpermanentAdsUpgyuzde", 3f },
        { "PermanentpermanentMusteriHiziUpgyuzde", 25f }, { "PermanentManagerHiziUpgyuzde", 27f },
        { "PermanentpermanentProccessUpglevel", 2 }, { "PermanentManagerHiziUpglevel", 1 }, { "PermanentpermanentKazancUpglevel", 0 },
        { "PermanentpermanentReputationUpglevel", 0 }, { "PermanentpermanentAdsUpglevel", 0 }, { "PermanentpermanentMusteriHiziUpglevel", 0 },
        { "PermanentpermanentProccessUpgCRYSTALprice", 40 }, { "PermanentpermanentKazancUpgCRYSTALprice", Absent },
        { "PermanentpermanentAdsUpgCRYSTALprice", Absent },
        { "EarnTimerPUS", "10.01.2026 11:50:00" }, { "EarnerLastOdulint", 30 }, { "EarnBoosted", 2 },
        { "halloweentamamlandi2021", 1 }, { "noeltamamlandi2021", Absent },
        { "kacreklamizlendi", 9 }, { "Woodchestfreetimer", "09.01.2026 08:00:00" }, { "KutuSatmaArtik", 1 },
        { "kaydirak_kart", 0 }, { "giftshop_kart", 5 }, { "veding_kart", 85 }, { "StandartKasa", 3 }, { "GoldenKasa", 1 },
        { "chestadsizlendi", 0 }, { "ExtraOfflineHours", 14 }, { "ExtraOfflineEarning", 80 },
        // The research reward on show and unpaid, to be paid and shown again on the new beach.
        { "ResearchRewardParchment", 3 }, { "ResearchRewardPiece", 2 }, { "ResearchRewardMoney", "5000" },
        { "ResearchRewardCrystals", 8 }, { "ResearchRewardPaid", false },
        // Set.
        { "YeniGuncelleme23082021", 1 }, { "ilkkezgirisyaptim", 1 }, { "grafikresolution", 1 }, { "insangelmesaniyesi", 30f },
        { "Sahilkapasitesi", 20 }, { "Sezlongtipi", 1 }, { "insangelmehiziReklamupgkac", 1 }, { "Sahilkapasiteupgkac", 1 },
        { "KonforSezlongTipiupgkac", 0 }, { "CanKurtaranupgkac", 0 }, { "insangelmehiziReklamSatiraktifmilestone", 1 },
        { "SahilkapasiteSatiraktifmilestone", 1 }, { "KonforSezlongTipiSatiraktifmilestone", 1 }, { "CanKurtaranSatiraktifmilestone", 1 },
        { "CanKurtaranHizi", 0.1f }, { "TemizlenmisCopSayisi", 0 }, { "GirisUcreti", "520" }, { "AllGuidesDone", 1 },
        { "AcilanToplamBolge", 0 }, { "SimdiyeKadarKazanilanPara", "0" }, { "SimdiyeKadarKesilenBilet", 0 },
        { "BogulaninsanSayisi", 0 }, { "HizmetverileninsanSayisi", 0 }, { "Soninsansayisi", 0 }, { "SonBogulmalar", 20f },
        { "CanKurtaranAlindimi", true }, { "SecondlyCash", "100" }, { "Para", "20000" }, { "insanlargelebilir", true },
        { "Feedlendi", 1 }, { "PrivacyPolicyAccepted", true }, { "FlagNum", 2 }, { "SpeedBoosted", 1 }, { "SpeedLastOdulint", 1 },
        // Dropped.
        { "SatinAlinanBolge0", Absent }, { "BolgeProccess0", Absent }, { "BolgeToplanmisPara0", Absent }, { "BolgeMegaUpgradeEklenenPara0", Absent }, { "ManagerVarmi0", Absent },
        { "instagramtamamlandi", Absent }, { "SpeedTimerPUS", Absent }, { "KutuSatmaArtikDoldu", Absent },
        { "Cloudidvariable", Absent }, { "Cloudpinvariable", Absent }, { "isimyazildimi", Absent }, { "CalisanSpeedBoosted", Absent },
        { "CalisanSpeedTimerPUS", Absent },
    };

    [Theory]
    [MemberData(nameof(NewFile))]
    public void Each_key_is_carried_set_or_dropped(string key, object value)
    {
        var file = MoveOnDisk(killAfterStep: null);
        // A missing key reads as Absent, so a dropped row fails if its key turns up, and a carried
        // or set row fails if its key is gone.
        Assert.Equal(value, file.GetValueOrDefault(key, Absent));
    }

    [Fact]
    public void The_new_file_holds_nothing_else_and_opens_the_next_beach_in_the_language_in_force()
    {
        var file = MoveOnDisk(killAfterStep: null, out var language, out var scene);
        // Rows marked Absent say that a key must not be there, so they give no expected name.
        var expected = NewFile.Select(row => ((string)row[0], row[1])).Where(row => !Equals(row.Item2, Absent)).Select(row => row.Item1);
        // WriteOldBeach saves pieces 1 to 4 of Parsomen1, but NewFile has rows only for 1 and 4;
        // the other two are added here.
        var pieces = new[] { "Parsomen1Parca2", "Parsomen1Parca3" };
        // NewFile names three cards, yet every card gets a key; Distinct below removes the names
        // that then come twice.
        var cards = SaveKeys.CardNames.Select(name => name + "_kart");
        // Both sides are sorted ordinally, so culture plays no part, and a key too many fails as
        // surely as one too few. The moment of the move has no row because its value changes from
        // run to run.
        Assert.Equal([.. expected.Concat(pieces).Concat(cards).Append("timesaved").Distinct().Order(StringComparer.Ordinal)], file.Keys.Order(StringComparer.Ordinal));
        // WriteOldBeach leaves 2 in the preferences and 4 in GameManager, and the 4 must win.
        Assert.Equal(4, language);
        Assert.Equal("Sahil2", scene);
    }

    [Fact]
    public void The_shared_state_is_the_new_beach_in_memory_too()
    {
        using var game = Start(Folder());
        WriteOldBeach();
        game.Step();
        Scene.Load(AgeGecisUi.MoveScene);
        // This step lets the scene change happen, so that the AgeGecis can be found in the new
        // scene.
        game.Step();
        var move = Scene.Components<AgeGecis>().Single();
        while (move.Step < 8) game.Step();
        // By step 8 the label shows the multiplier of the beach to come, the same 10 that
        // AgeKatlangac holds at the end.
        Assert.Equal("10X", move._kacx.Text);
        // The scene's full length, counted from here, is more than enough, since part of it has
        // already gone by.
        game.Run(MoveScene.Seconds);

        Assert.Equal("Sahil2", Scene.Name);
        // The entry fee is 520 in the file and 5200 in memory, which is 520 times the multiplier
        // 10.
        Assert.Equal((2, 10f, 5200.0), (GameManager.AgeNumarasi, GameManager.AgeKatlangac, GameManager.GirisUcreti));
        Assert.Equal((20000.0, 20000.0, 0.0), (GameManager.Para, GameManager.ParaDeposu, GameManager.ParaDeposu2));
        Assert.Equal((345, 1234.5), (GameManager.Crystal, GameManager.Reputation));
        // The earnings boost of 2 is kept, while the process boost, also 2 on the old beach, falls
        // back to 1.
        Assert.Equal((2, 1, 1, 1), (GameManager.KazancBooster, GameManager.BoosterProccess, GameManager.CalisanSpeedBooster, GameManager.GuideDone));
        Assert.Equal((0, 0, 20, 1, 2), (GameManager.HizmetverileninsanSayisi, GameManager.AcilanToplamBolge, GameManager.SahilKapasitesi, GameManager.SezlongTipi, GameManager.FlagNum));
        // WriteOldBeach left KaydirakAlindimi and PageAcildi true; being static, they would reach
        // the new beach if the move did not clear them.
        Assert.Equal((false, true, false), (GameManager.KaydirakAlindimi, GameManager.CanKurtaranAlindimi, GameManager.PageAcildi));
        // The research under way goes on with its 600 seconds, but the ArastirmaBitti flag that
        // WriteOldBeach raised is cleared.
        Assert.Equal((true, false, 600), (ArastirmaManager.ArastirmaBasladi, ArastirmaManager.ArastirmaBitti, ArastirmaManager.arastirilanAcilmaSaniyesi));
        Assert.Equal((4f, 130f), (GameManager.PermanentProccess, GameManager.PermanentKazanc));
    }

    [Fact]
    public void An_event_entered_after_the_move_opens_in_the_language_in_force()
    {
        using var game = Start(Folder());
        WriteOldBeach();
        game.Step();
        Scene.Load(AgeGecisUi.MoveScene);
        // The extra 0.2 seconds leave room for the scene change at the end of the move.
        game.Run(MoveScene.Seconds + 0.2);
        Assert.Equal("Sahil2", Scene.Name);

        Scene.Load(SceneNames.NewYearLoading);
        game.Run(5.2);

        Assert.Equal(SceneNames.NewYearBeach, Scene.Name);
        // The event's loading scene is built for the NewYear save, not the main one, so language 4
        // has to get across from one save to the other.
        Assert.Equal((4, 4), (GameManager.Language, SaveStore.Load(SaveKeys.Dilimiz)));
    }

    /// <summary>
    /// Whatever step the game is dropped after, the disk holds the old beach or the new one, whole, with the preferences that
    /// go with it: up to the step that completes the new file nothing has changed on the disk.
    /// </summary>
    [Fact]
    public void A_kill_after_any_step_loses_nothing()
    {
        // Both reference files come from runs with the same beginning, in folders of their own, so
        // a dropped run can be compared with them value by value.
        var before = OldBeachOnDisk();
        var after = MoveOnDisk(killAfterStep: null);
        // Each round is a whole run from the old beach; step 0 drops the game as soon as the move
        // scene is there.
        for (int step = 0; step <= 15; step++)
        {
            var file = MoveOnDisk(step, out int language, out _);
            Assert.True(SaveCheck.IsSound(Contents(file)), $"after step {step}");
            // Step 11 completes the new file: a drop after step 10 finds the old beach and
            // preference 2, a drop after step 11 the new beach and preference 4.
            var (expected, name, preference) = step < 11 ? (before, "old", 2) : (after, "new", 4);
            Assert.True(Same(expected, file), $"after step {step} the file is not the {name} beach");
            Assert.Equal(preference, language);
        }
    }

    private string Folder()
    {
        // A new name for each call keeps one run from reading the files of another, which matters
        // in the kill test with its many runs.
        string folder = Path.Combine(_folder, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static TestEngine Start(string folder)
    {
        // The catalog holds just the scenes that the move and the event pass through. Both beaches
        // at the end are empty, so no play there alters what the move left.
        var assets = new AssetCatalog();
        SoundLibrary.AddTo(assets);
        assets.AddScene("Start", () => [SoundService.Build()]);
        assets.AddScene(AgeGecisUi.MoveScene, MoveScene.Build);
        assets.AddScene("Sahil2", () => []);
        assets.AddScene(SceneNames.NewYearLoading, () => LoadingScene.Build(SaveFiles.NewYear));
        assets.AddScene(SceneNames.NewYearBeach, () => []);
        var game = new TestEngine(assets: assets, dataFolder: folder);
        Scene.Load("Start");
        return game;
    }

    private Dictionary<string, object> OldBeachOnDisk()
    {
        string folder = Folder();
        // The block ends, and the engine with it, before Read opens the same folder with another
        // one.
        using (var game = Start(folder))
        {
            WriteOldBeach();
            game.Step();
        }

        return Read(folder, out _);
    }

    private Dictionary<string, object> MoveOnDisk(int? killAfterStep) => MoveOnDisk(killAfterStep, out _, out _);

    /// <summary>Moves from the old beach, drops the game after the step given or lets it finish, and reads the disk.</summary>
    private Dictionary<string, object> MoveOnDisk(int? killAfterStep, out int language, out string scene)
    {
        string folder = Folder();
        using (var game = Start(folder))
        {
            WriteOldBeach();
            game.Step();
            Scene.Load(AgeGecisUi.MoveScene);
            game.Step();
            // With a step given, the loop below stops as soon as Step reaches it, so 0 adds no
            // frame; with null it goes on until the new beach is the scene.
            var move = Scene.Components<AgeGecis>().Single();
            while (killAfterStep is { } last ? move.Step < last : Scene.Name != "Sahil2") game.Step();
            // Taken inside the block, because Scene.Name is static and Read starts another engine.
            scene = Scene.Name;
        }

        return Read(folder, out language);
    }

    private static Dictionary<string, object> Read(string folder, out int language)
    {
        // The language is what a fresh engine finds in the preferences, not what the dropped game
        // had in memory.
        using var game = new TestEngine(dataFolder: folder);
        language = Preferences.Get(PreferenceKeys.Language);
        // The store must have met no trouble with this folder, and the raw file must also read as
        // Good by itself.
        Assert.False(SaveStore.TryTakeTrouble(out var trouble), $"{trouble}");
        Assert.Equal(FileState.Good, SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, "SaveData.json")), out var contents));
        return new Dictionary<string, object>(contents.Values);
    }

    /// <summary>
    /// Folds the values back into a SaveContents, the form that SaveCheck.IsSound takes, beginning
    /// with the empty one.
    /// </summary>
    private static SaveContents Contents(Dictionary<string, object> values) =>
        values.Aggregate(SaveContents.Empty, (contents, pair) => contents.With(pair.Key, pair.Value));

    /// <summary>The same values, but for the moment of the move, which differs from run to run.</summary>
    private static bool Same(Dictionary<string, object> expected, Dictionary<string, object> actual) =>
        expected.Keys.Order().SequenceEqual(actual.Keys.Order())
        && expected.All(pair => pair.Key == "timesaved" || Equals(pair.Value, actual[pair.Key]));

    /// <summary>A first beach well played, with something in every row of the move's table, and the state in memory that goes with it.</summary>
    private static void WriteOldBeach()
    {
        // The first-start save has to come first, so that the values below overwrite what it set
        // and not the other way round.
        NewSave.ilkkezgiris();
        Kartlar.ifZero();
        SaveStore.Save(SaveKeys.YeniGuncelleme23082021, 1);
        SaveStore.Save(SaveKeys.SetUserConsent, false);
        SaveStore.Save(SaveKeys.PrivacyPolicyAccepted, true);
        SaveStore.Save(SaveKeys.Dilimiz, 4);
        SaveStore.Save(SaveKeys.CRYSTAL, 345);
        // The file holds this number as text, as it does the money amounts, so NewFile expects a
        // string and not a double.
        SaveStore.Save(SaveKeys.Reputation, 1234.5);
        SaveStore.Save(SaveKeys.Playerid, 77);
        SaveStore.Save(SaveKeys.PlayerName, "Ada");
        SaveStore.Save(SaveKeys.isimyazildimi, 1);
        foreach (var key in new[] { SaveKeys.Music, SaveKeys.Eff, SaveKeys.Adsclose, SaveKeys.notifcationClose, SaveKeys.SPACEPACKAktif }) SaveStore.Save(key, 1);
        SaveStore.Save(SaveKeys.grafikayar, 3);
        // Reset and not carried: 12 here is expected as 1 in the new file.
        SaveStore.Save(SaveKeys.grafikresolution, 12);
        SaveStore.Save(SaveKeys.yapilantoplamarastirma, 6);
        SaveStore.Save(SaveKeys.ArastirmaAcilmasiKacsn, 600);
        SaveStore.Save(SaveKeys.ArastirmaBasladi, true);
        SaveStore.Save(SaveKeys.ArastirmaUnlockTimeSave, TripStart);
        SaveStore.Save(SaveKeys.TamamlananParsomenler, 2);
        foreach (int piece in new[] { 1, 2, 3, 4 }) SaveStore.Save(SaveKeys.ParsomenParca(1, piece), 1);
        // A piece saved as 7 is expected as 1, while a piece not saved here, such as
        // Parsomen2Parca1, stays absent.
        SaveStore.Save(SaveKeys.ParsomenParca(16, 2), 7);
        // Just levels and prices are saved here. The percentages, such as 130 for Kazanc, are set
        // in GameManager at the end, and the move has to write them to the file from there.
        SaveStore.Save(PermanentUpgradeKeys.Proccess.Level, 2);
        SaveStore.Save(PermanentUpgradeKeys.ManagerHizi.Level, 1);
        // The price of 40 is carried, but the price of 0 on the next line is not: NewFile expects
        // no key for it.
        SaveStore.Save(PermanentUpgradeKeys.Proccess.Price, 40);
        SaveStore.Save(PermanentUpgradeKeys.Kazanc.Price, 0);
        SaveStore.Save(SaveKeys.EarnTimerPUS, EarnStart);
        // This 10 disagrees with KacMinDeger, which is set to 30 below; NewFile expects 30, so the
        // value in memory wins over the saved one.
        SaveStore.Save(SaveKeys.EarnerLastOdulint, 10);
        SaveStore.Save(SaveKeys.EarnBoosted, 2);
        // Unlike the earnings boost, the speed boost ends with the move: the 2 and the 5 both
        // become 1, and SpeedTimerPUS is dropped.
        SaveStore.Save(SaveKeys.SpeedBoosted, 2);
        SaveStore.Save(SaveKeys.SpeedLastOdulint, 5);
        SaveStore.Save(SaveKeys.SpeedTimerPUS, EarnStart);
        SaveStore.Save(SaveKeys.CalisanSpeedTimerPUS, EarnStart);
        SaveStore.Save(SaveKeys.halloweentamamlandi2021, 1);
        SaveStore.Save(SaveKeys.kacreklamizlendi, 9);
        SaveStore.Save(SaveKeys.Woodchestfreetimer, new DateTime(2026, 1, 9, 8, 0, 0));
        SaveStore.Save(SaveKeys.KutuSatmaArtik, 1);
        SaveStore.Save(SaveKeys.KutuSatmaArtikDoldu, 1);
        // The move sets this back to 0, while the chest timer saved above is carried.
        SaveStore.Save(SaveKeys.chestadsizlendi, 2);
        SaveStore.Save(SaveKeys.Cloudidvariable, "ABC123");
        SaveStore.Save(SaveKeys.Cloudpinvariable, "7Q2X");
        SaveStore.Save(SaveKeys.instagramtamamlandi, 1);
        SaveStore.Save(SaveKeys.ResearchRewardParchment, 3);
        SaveStore.Save(SaveKeys.ResearchRewardPiece, 2);
        SaveStore.Save(SaveKeys.ResearchRewardMoney, 5000);
        SaveStore.Save(SaveKeys.ResearchRewardCrystals, 8);
        SaveStore.Save(SaveKeys.ResearchRewardPaid, false);

        // The beach itself, all of which stays behind.
        SaveStore.Save(SaveKeys.Para, 9e6);
        SaveStore.Save(SaveKeys.HizmetverileninsanSayisi, 1000);
        SaveStore.Save(SaveKeys.AcilanToplamBolge, 3);
        SaveStore.Save(SaveKeys.Sahilkapasitesi, 60);
        SaveStore.Save(SaveKeys.AllGuidesDone, 1);
        // The kill test puts this save through SaveCheck.IsSound, so a change to the keys of
        // business 0 must leave the whole sound.
        SaveStore.Save(SaveKeys.SatinAlinanBolge(0), 1);
        SaveStore.Save(SaveKeys.BolgeProccess(0), 1.4f);
        foreach (var key in new[] { SaveKeys.BolgeParaartirici(0), SaveKeys.BolgeKatlanMega(0) }) SaveStore.Save(key, 1f);
        foreach (var key in new[]
                 {
                     SaveKeys.BolgeProccessupgkac(0), SaveKeys.BolgeParaartiriciupgkac(0), SaveKeys.AktifSatirMilestoneBolgeProccess(0),
                     SaveKeys.AktifSatirMilestoneBolgeParaartirici(0), SaveKeys.AktifSatirMilestoneMegaUpgrade(0), SaveKeys.GenelUpgradeToplami(0),
                     SaveKeys.BolgeMegaKazancKacX(0),
                 })
        {
            SaveStore.Save(key, 1);
        }

        SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(0), 10);
        SaveStore.Save(SaveKeys.BolgeToplanmisPara(0), 300);
        SaveStore.Save(SaveKeys.ManagerVarmi(0), true);

        // The language in force, and a stale one in the preferences, as a settings page of an older version left it.
        GameManager.Language = 4;
        Preferences.Set(PreferenceKeys.Language, 2);
        (GameManager.PermanentProccess, GameManager.PermanentKazanc, GameManager.PermanentReputation) = (4, 130, 2);
        (GameManager.PermanentAdvertising, GameManager.PermanentMusteriHizi, GameManager.PermanentManagerHizi) = (3, 25, 27);
        (GameManager.KazancBooster, GameManager.BoosterProccess, GameManager.KaydirakAlindimi, GameManager.PageAcildi) = (2, 2, true, true);
        PowerUpTimers.Earn.KacMinDeger = 30;
        // The values run 0, 5, 10 and on, so that swapped cards show: index 1 gives the expected 5
        // and index 17 the expected 85. The first card, at 0, must still get its key.
        for (int card = 0; card < SaveKeys.CardNames.Count; card++) Kartlar.Value(card) = 5 * card;
        (GameManager.StandartKasa, GameManager.GoldenKasa) = (3, 1);
        ArastirmaManager.ArastirmaBitti = true;
    }
}
