using Corvana.Content.Pages.Business;
using Corvana.Content.Pages.Main;
using Corvana.Content.Rescue;
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Content.Stations;
using Corvana.Content.Tills;
using Corvana.Game.Core;
using Corvana.Platform;
using Corvana.Platform.Storage;

namespace Corvana.Content;

/// <summary>Puts the rules, the content and the engine together. Every host starts the game here.</summary>
public static class GameSetup
{
    /// <summary>Everything that the rules load by name or by path.</summary>
    public static AssetCatalog Catalog { get; } = BuildCatalog();

    /// <summary>Starts as a new process would, in the loading scene.</summary>
    /// <exception cref="DataFolderInUseException">Another copy is running on the data folder.</exception>
    public static Engine Start(EngineOptions options)
    {
        ProcessState.Reset(typeof(GameManager).Assembly);
        SaveStore.DefaultFile = SaveFiles.Main;
        SaveStore.Validator = SaveCheck.IsSound;
        var engine = new Engine(Catalog, options);
        Scene.Load(SceneNames.Loading);
        return engine;
    }

    private static AssetCatalog BuildCatalog()
    {
        var catalog = new AssetCatalog();
        catalog.AddScene(SceneNames.Loading, () => LoadingScene.Build(SaveFiles.Main));
        catalog.AddScene(SceneNames.Languages, LanguagesScene.Build);
        catalog.AddScene(Game.Progression.AgeGecisUi.MoveScene, MoveScene.Build);
        BeachScene.AddTo(catalog);
        EventBeachScene.AddTo(catalog);
        SoundLibrary.AddTo(catalog);
        CustomerTemplates.AddTo(catalog);
        MainScreen.AddTo(catalog);
        BusinessPanel.AddTo(catalog);
        BusinessEffects.AddTo(catalog);
        Lifeguard.AddTo(catalog);
        Managers.AddTo(catalog);
        Pages.Research.ResearchCentre.AddTo(catalog);
        return catalog;
    }
}
