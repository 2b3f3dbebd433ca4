/*
 * Turns written references into values, places to write and methods to call. Locate does the
 * finding: save, pref and count have lookups of their own, and anything else is a path from a
 * class or one of a few fixed names. Reading, setting and calling go through it, so a path means
 * the same in each.
 */
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.References;

/// <summary>Gives a REF its meaning.</summary>
internal sealed class Resolver(SimulatedGame game)
{
    /// <summary>
    /// A path that ends at a class means its first instance in the scene, and throws
    /// NotThereException if there is none.
    /// </summary>
    public object? Read(string reference) => Locate(reference).Value switch
    {
        Kind kind => kind.First(),
        var value => value
    };

    public string Text(string reference)
    {
        object? value = Read(reference);
        if (value is SceneObject) game.RefreshLooks();
        return Values.Text(value);
    }

    public void Set(string reference, string text)
    {
        var place = Locate(reference);
        // A widget or an object is written as it is read: by its text, or by whether it is shown.
        if (place.Value is Label or TextField) place = place.Follow(nameof(Label.Text));
        else if (place.Value is SceneObject && bool.TryParse(text, out _)) place = place.Follow(nameof(SceneObject.Active));
        // A count, a save value or a property without a setter lacks the type or the write, and is
        // refused before the text is parsed.
        if (place is not { Type: { } type, Write: { } write }) throw new ScriptException($"{reference} cannot be set like this.");
        write(Argument(text, type));
    }

    /// <summary>A plain value is written out; any other is named by a REF.</summary>
    public object? Argument(string text, Type type)
    {
        if (type.IsValueType || type == typeof(string)) return Values.Parse(text, type);
        // Strings have returned above, so null for a string parameter is the four-letter text.
        if (text == "null") return null;
        object? value = Read(text);
        // Lets a path to a component serve where its owner is wanted.
        if (value is Component component && !type.IsInstanceOfType(value)) value = component.Owner;
        return type.IsInstanceOfType(value) ? value : throw new ScriptException($"{text} is no {type.Name}.");
    }

    public Method Method(string path) => FindMethod(path) ?? throw new ScriptException($"There is no method {path}.");

    /// <summary>Null if the path's last name is not that of a method.</summary>
    public Method? FindMethod(string path)
    {
        // Needs an owner and a name: for Boss.arm.Hit the steps up to arm are followed, and Hit is
        // looked up on what is there.
        if (Paths.Steps(path) is not [_, .., var name] steps || Locate(steps[..^1]).Value is not { } owner) return null;
        var overloads = Members.Methods(owner is Kind kind ? kind.Class : owner.GetType(), name);
        return overloads.Length > 0 ? new Method(owner, overloads) : null;
    }

    /// <summary>
    /// Only the first colon splits, so a save key may contain more. A colon inside a selector, as
    /// in Clock[text=12:30], matches no prefix and the whole reference is taken as a path. Unlike
    /// Kind.Instances, count leaves out what is not running or active.
    /// </summary>
    private Place Locate(string reference) => reference.Split(':', 2) switch
    {
        ["save", var key] => new Place(SaveStore.Peek(key) ?? "absent"),
        ["pref", var key] => new Place(Preferences.Get(key), typeof(int), value => Preferences.Set(key, (int)value!)),
        ["count", var path] => Locate(Paths.Steps(path)).Value is Kind kind
            ? new Place(kind.Instances.Count(found => found is Component { IsRunning: true } or SceneObject { IsActiveInScene: true }))
            : throw new ScriptException($"{path} is not a class."),
        _ => Locate(Paths.Steps(reference))
    };

    private Place Locate(string[] steps) => Paths.Follow(new Place(Origin(steps[0])), steps.Skip(1));

    /// <summary>
    /// The fixed names win over a class of the same name.
    /// </summary>
    private object Origin(string name) => name switch
    {
        "scene" => Scene.Name,
        "running" => game.IsRunning,
        "opened" => game.OpenedPages,
        "log" => game.Logged,
        _ => Kind.Named(name)
    };
}
