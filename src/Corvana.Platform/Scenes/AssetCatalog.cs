namespace Corvana.Platform.Scenes;

/// <summary>Everything that can be loaded by path. An asset is made when it is first asked for, and then kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public IEnumerable<string> Paths => _assets.Keys;

    public void Add<T>(string path, Func<T> make) where T : class => _assets.Add(path, new Lazy<object>(make));

    public void AddTemplate(string path, Template template) => Add(path, () => template);

    public void AddScene(string name, SceneRecipe recipe) => Add(name, () => recipe);

    public T Load<T>(string path) where T : class =>
        (_assets.TryGetValue(path, out var asset) ? asset.Value as T : null)
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
