using Corvana.Content.Pages;

namespace Corvana.Content.Scenes;

public static class BeachScene
{
    public static IEnumerable<SceneObject> Build() => [QuitDialog.Build()];
}
