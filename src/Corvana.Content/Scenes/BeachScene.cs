using Corvana.Content.Pages;
using Corvana.Content.Pages.Main;

namespace Corvana.Content.Scenes;

public static class BeachScene
{
    public static IEnumerable<SceneObject> Build() =>
        [CameraRig.Build(Vector3.Zero, (-60, 60, -30, 30)), .. MainScreen.Build(servedTarget: 1000), QuitDialog.Build()];
}
