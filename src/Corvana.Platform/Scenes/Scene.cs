namespace Corvana.Platform.Scenes;

/// <summary>Builds the top objects of a scene, in the order in which they are to be created.</summary>
public delegate IEnumerable<SceneObject> SceneRecipe();

/// <summary>Builds a new object each time it is called.</summary>
public delegate SceneObject Template();

/// <summary>The scene that is running. Searches by name or tag see active objects only.</summary>
public static class Scene
{
    public static string Name => Stage.Current.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Roots;

    /// <summary>Asks for another scene, which replaces this one before the next frame.</summary>
    public static void Load(string name) => Stage.Current.NextScene = name;

    /// <summary>Puts a newly built object into the scene; its components are created inside this call.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        Stage.Current.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    public static SceneObject? Find(string name) => Stage.Current.Names[name] is [var first, ..] ? first : null;

    public static SceneObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene \"{Name}\" has no active object \"{name}\".");

    public static SceneObject? FindTagged(string tag) => AllTagged(tag) is [var first, ..] ? first : null;

    /// <summary>A live list: copy it before changing the tags or the activity of what it holds.</summary>
    public static IReadOnlyList<SceneObject> AllTagged(string tag) => Stage.Current.Tags[tag];

    /// <summary>Every object, active or not. This walks the whole scene, so it is for tools, not for rules.</summary>
    public static IEnumerable<SceneObject> Objects() => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Every component of a kind, running or not. As slow as <see cref="Objects"/>.</summary>
    public static IEnumerable<T> Components<T>() => Objects().SelectMany(owner => owner.Components).OfType<T>();

    /// <summary>The one instance of a piece of engine bookkeeping, made on first use and dropped with the engine.</summary>
    public static T Service<T>() where T : class, new() => Stage.Current.Service<T>();
}
