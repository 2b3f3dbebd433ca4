/*
 * Runs the loading scene for the new-year save file and checks the state it hands to the beach.
 * The test first fills static GameManager members with leftovers and stores a language preference,
 * then loads the scene and lets engine time pass in two stretches. The beach scene is registered
 * without objects, so nothing in it can alter the values checked.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Game.Core;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Core;

public sealed class LoadingStartTests
{
    [Fact]
    public void The_new_year_beach_starts_afresh_on_a_file_of_its_own_in_the_language_of_the_main_game()
    {
        var assets = new AssetCatalog();
        SoundLibrary.AddTo(assets);
        assets.AddScene("ZNoelLoading", () => LoadingScene.Build(SaveFiles.NewYear));
        assets.AddScene(SceneNames.NewYearBeach, () => []);
        using var game = new TestEngine(assets: assets);
        // What an earlier scene of the same process left behind.
        (GameManager.ParaDeposu2, GameManager.CrystalDeposu2) = (500, 3);
        (GameManager.CalisanSpeedBooster, GameManager.KaydirakAlindimi) = (2, true);
        Preferences.Set(PreferenceKeys.Language, 4);
        Scene.Load("ZNoelLoading");

        // After 2.5 seconds the leftover 500 and 3 must be gone; by 5.1 seconds in total the beach
        // must have been loaded.
        game.Run(2.5);
        Assert.Equal((0, 0), (GameManager.ParaDeposu2, GameManager.CrystalDeposu2));
        game.Run(2.6);

        Assert.Equal(SceneNames.NewYearBeach, Scene.Name);
        Assert.Equal((20000, 20), (GameManager.Para, GameManager.Crystal));
        Assert.Equal((0f, 1), (GameManager.PermanentKazanc, GameManager.CalisanSpeedBooster));
        Assert.Equal((false, true), (GameManager.KaydirakAlindimi, GameManager.CanKurtaranAlindimi));
        Assert.Equal(
            (GameManager.NormalTheme, 4, 1, true),
            (GameManager.SpackeAktif, GameManager.Language, GameManager.GuideDone, GameManager.insanlargelebilir));
        Assert.Equal(4, SaveStore.Load(SaveKeys.Dilimiz));

        // Up to here SaveStore read the file that loading had made current. Only after this switch
        // can the test show that the first-start mark did not reach the main file.
        SaveStore.CurrentFile = SaveFiles.Main;
        Assert.False(SaveStore.Exists(SaveKeys.ilkkezgirisyaptim));
    }
}
