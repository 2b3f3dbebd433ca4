using Corvana.Content;
using Corvana.Content.Beaches;
using Corvana.Content.Scenes.Beach;
using Corvana.Content.Scenes;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Content.Scenes;

/// <summary>The real first beach with the game's own catalog, on a new save whose tutorial is done.</summary>
public sealed class FirstBeach : IDisposable
{
    private readonly TestEngine _engine;

    /// <param name="row">Another row to build in the first beach's place, such as one with variants.</param>
    /// <param name="scene">Another of the game's beach scenes to load, such as an event's.</param>
    /// <param name="beach">The beach of the main game that the save stands on, whose scene is loaded unless another is named.</param>
    public FirstBeach(int seed = 1, int capacity = 20, int loungers = 1, Action? beforeLoading = null, BeachRow? row = null, string? scene = null, int beach = 1)
    {
        _engine = new TestEngine(seed, row is null ? GameSetup.Catalog : CatalogWith(row));
        NewSave.ilkkezgiris();
        SaveStore.Save(SaveKeys.AktifAge, beach);
        Kartlar.ifZero();
        SavedState.GetAgex();
        SavedState.LoadStatics();
        GameManager.telefonResolution = new Vector2(1080, 2340);
        (GameManager.GuideDone, GameManager.insanlargelebilir) = (1, true);
        (GameManager.SahilKapasitesi, GameManager.SezlongTipi, GameManager.PermanentAdvertising) = (capacity, loungers, 100);
        beforeLoading?.Invoke();
        // The loading scene brings the sound service, which the beach's earners call.
        Scene.Add(SoundService.Build());
        Scene.Load(scene ?? SceneNames.Beach(beach));
        Step();
    }

    /// <summary>Saves what a purchase saves, for all 22 businesses, with their managers if asked and at a speed level.</summary>
    public static void BuyEverything(bool managers = false, float speed = 1)
    {
        foreach (var kind in StationKinds.Businesses)
        {
            int number = kind.Trade.NumKac;
            SaveStore.Save(SaveKeys.SatinAlinanBolge(number), 1);
            SaveStore.Save(SaveKeys.BolgeProccess(number), speed);
            SaveStore.Save(SaveKeys.BolgeParaartirici(number), 1f);
            SaveStore.Save(SaveKeys.GenelUpgradeToplami(number), 1);
            SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(number), 10.0);
            if (managers) SaveStore.Save(SaveKeys.ManagerVarmi(number), true);
        }

        SaveStore.Save(SaveKeys.AcilanToplamBolge, GameManager.AcilanToplamBolge = StationKinds.Businesses.Count);
    }

    public static insan[] Customers => [.. Scene.Components<insan>()];

    public void Step(int frames = 1) => _engine.Step(frames);

    public void Run(double seconds) => _engine.Run(seconds);

    /// <summary>What a run has come to, to tell two runs apart.</summary>
    public static string Fingerprint() =>
        $"{GameManager.Para} {GameManager.AktifinsanSayisi} {GameManager.HizmetverileninsanSayisi} {Clock.Frame} "
        + string.Join(";", Customers.Select(customer => customer.Owner.Position.ToString("F3", null)));

    public void Dispose() => _engine.Dispose();

    /// <summary>The game's own assets, with <paramref name="row"/> built as the first beach.</summary>
    private static AssetCatalog CatalogWith(BeachRow row)
    {
        var catalog = new AssetCatalog();
        foreach (string path in GameSetup.Catalog.Paths.Where(path => path != SceneNames.Beach(1)).ToArray())
        {
            catalog.Add(path, () => GameSetup.Catalog.Load<object>(path));
        }

        catalog.AddScene(SceneNames.Beach(1), () => BeachBuilder.Build(row));
        return catalog;
    }
}
