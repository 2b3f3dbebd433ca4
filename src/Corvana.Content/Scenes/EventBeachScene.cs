using Corvana.Content.Beaches;
using Corvana.Content.Pages.Event;
using Corvana.Content.Scenes.Beach;
using Corvana.Game.Core;
using Corvana.Game.Progression.Event;

namespace Corvana.Content.Scenes;

/// <summary>The events' scenes: the New Year's loading screen and beach, and the Halloween beach that its loader opens.</summary>
public static class EventBeachScene
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddScene(SceneNames.NewYearLoading, () => LoadingScene.Build(SaveFiles.NewYear, winter: true));
        catalog.AddScene(EventRows.NewYear.Scene, () => Build(EventRows.NewYear, Festive.NewYear, Season.Winter));
        catalog.AddScene(EventRows.Halloween.Scene, () => Build(EventRows.Halloween, Festive.Halloween, Season.Autumn));
    }

    /// <summary>The reset comes first, so that it is over before the businesses set their bought flags.</summary>
    private static IEnumerable<SceneObject> Build(BeachRow row, Festive dress, Season season)
    {
        SceneObject[] beach = [.. BeachBuilder.Build(row)];
        // The season's centrepiece takes the fountain's place on the square, and keeps the room that was kept round it.
        foreach (var fountain in beach.SelectMany(root => root.SelfAndDescendants()).Where(part => part.Name == "Fountain").ToList())
        {
            foreach (var look in fountain.Children) look.Active = false;
            fountain.AddChild(season.Centrepiece());
        }

        return
        [
            new SceneObject("Passage").With(new HalloweenGecis()),
            .. beach,
            .. season.Dress(new BeachPlan(row.Layout)),
            .. EventScreens.Build(dress)
        ];
    }
}
