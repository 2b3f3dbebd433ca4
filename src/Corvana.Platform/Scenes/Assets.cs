namespace Corvana.Platform.Scenes;

/// <summary>What the rules load by path: templates, materials, sounds and the like.</summary>
public static class Assets
{
    public static AssetCatalog Catalog { get; internal set; } = new();

    public static T Load<T>(string path) where T : class => Catalog.Load<T>(path);

    /// <summary>Builds a template's object. It is not in the scene yet: see <see cref="Scene.Add"/>.</summary>
    public static SceneObject Build(string templatePath) => Load<Template>(templatePath)();
}
