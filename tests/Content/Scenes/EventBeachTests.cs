/*
 * Takes the loader from a loading scene to the Halloween beach, and checks the scene it reaches,
 * the theme, the language and the texts on the panel. The engine runs on a copy of the game's
 * catalogue with one scene added, a loading scene built on the Halloween save file.
 */
using Corvana.Content;
using Corvana.Content.Scenes;
using Corvana.Game.Core;
using Corvana.Game.Progression.Event;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Content.Scenes;

public sealed class EventBeachTests
{
    /// <summary>No button leads to the Halloween beach; a loading scene on its file is the loader's only way there.</summary>
    [Fact]
    public void The_loader_s_halloween_branch_opens_its_beach_dressed_and_worded_for_halloween()
    {
        var catalog = new AssetCatalog();
        // Each copied entry still loads through the game's own catalogue, under the same path.
        foreach (string path in GameSetup.Catalog.Paths.ToArray()) catalog.Add(path, () => GameSetup.Catalog.Load<object>(path));
        catalog.AddScene("Halloween loading", () => LoadingScene.Build(SaveFiles.Halloween));
        using var game = new TestEngine(assets: catalog);
        // Set before loading, because the test expects it back in GameManager.Language.
        Preferences.Set(PreferenceKeys.Language, 5);
        Scene.Load("Halloween loading");
        game.Run(5.5);

        Assert.Equal(SceneNames.HalloweenBeach, Scene.Name);
        Assert.Equal((GameManager.HalloweenTheme, 5), (GameManager.SpackeAktif, GameManager.Language));
        var manager = Scene.Components<CadilarBayramiManager>().Single();
        Assert.Equal(Lang.For(5).halloweenhomebacksubtitle, manager._subtitle.Text);
        Assert.Equal("<sprite=3> 0/8000", manager._hedef.Text);
        Assert.True(GameManager.CanKurtaranAlindimi);
        Assert.Empty(Scene.Components<HalloweenUi>());
    }
}
