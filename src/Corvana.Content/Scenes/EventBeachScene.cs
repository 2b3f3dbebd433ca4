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
        catalog.AddScene(EventRows.NewYear.Scene, () => Build(EventRows.NewYear, Festive.NewYear, SeasonDecorations.Winter));
        catalog.AddScene(EventRows.Halloween.Scene, () => Build(EventRows.Halloween, Festive.Halloween, SeasonDecorations.Autumn));
    }

    /// <summary>The reset comes first, so that it is over before the businesses set their bought flags.</summary>
    private static IEnumerable<SceneObject> Build(BeachRow row, Festive dress, Func<BeachPlan, IEnumerable<SceneObject>> season) =>
    [
        new SceneObject("Passage").With(new HalloweenGecis()),
        .. BeachBuilder.Build(row),
        .. season(new BeachPlan(row.Layout)),
        .. EventScreens.Build(dress)
    ];
}
