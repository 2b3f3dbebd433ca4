using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using Corvana.Content.Pages;
using Corvana.Content.Pages.Main;

namespace Corvana.Content.Scenes;

public static class BeachScene
{
    public static IEnumerable<SceneObject> Build() => Build(BeachRows.First);

    private static IEnumerable<SceneObject> Build(BeachRow row)
    {
        var plan = new BeachPlan(row.Layout);
        var shore = plan.Shore;
        var light = row.Light();
        return
        [
            new SceneObject("Ground",
                shore.Sand(row.Look.Sand, row.Look.WetSand).Still(castsShadow: false),
                shore.Sea().Painted(row.Sea())).With(light),
            CameraRig.Build(Vector3.Zero, (-60, 60, -30, 30)),
            .. MainScreen.Build(servedTarget: 1000),
            QuitDialog.Build()
        ];
    }
}
