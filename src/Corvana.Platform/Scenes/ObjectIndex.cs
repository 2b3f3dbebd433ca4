/*
 * Keeps one list per key, which the stage fills and empties as objects go on and off; a new name
 * or tag on an active object comes through Move.
 */
namespace Corvana.Platform.Scenes;

/// <summary>Active objects by name or by tag, oldest entry first. The empty text is not indexed.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> _objects = [];

    public IReadOnlyList<SceneObject> this[string key] => _objects.TryGetValue(key, out var found) ? found : Array.Empty<SceneObject>();

    public void Add(SceneObject item, string key)
    {
        if (key.Length == 0) return;
        if (!_objects.TryGetValue(key, out var list)) _objects[key] = list = [];
        list.Add(item);
    }

    public void Remove(SceneObject item, string key)
    {
        if (_objects.TryGetValue(key, out var list)) list.Remove(item);
    }

    public void Move(SceneObject item, string from, string to)
    {
        // Removing and adding under the same key would put the object behind the others there.
        if (from == to) return;
        Remove(item, from);
        Add(item, to);
    }
}
