/*
 * Walks the game's objects one step at a time for paths that read, test or set values. Follow
 * decides what a step means, Of reads a field or property, and Pick selects from a kind, a
 * dictionary or a sequence. A Place that can be replaced carries a Write that puts a new value
 * into its parent.
 */
using System.Collections;
using System.Reflection;
using Corvana.Platform.Scenes;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.References;

/// <summary>Where a path has got to: a value, and if it can be replaced, how.</summary>
internal sealed record Place(object? Value, Type? Type = null, Action<object?>? Write = null)
{
    /// <summary>Takes one step of a path: a member's name, or something in square brackets.</summary>
    public Place Follow(string step) => (step, Value) switch
    {
        (_, null) => throw new NotThereException($"What comes before {step} is null."),
        (['[', .. var inside, ']'], _) => Pick(inside),
        (_, Kind { Row: { } row }) when Members.Value(row.GetType(), step) is { } member => Of(member, row),
        (_, Kind kind) => Members.Value(kind.Class, step) is { } member && Members.IsStatic(member)
            ? Of(member, owner: null)
            : new Place(kind.First()).Follow(step),
        (_, var owner) when Members.Value(owner.GetType(), step) is { } member => Of(member, owner),
        ("Count" or "Length", IEnumerable items) => new Place(items.Cast<object>().Count()),
        (_, Component component) when Members.Value(component.Owner.GetType(), step) is not null =>
            new Place(component.Owner).Follow(step),
        (_, SceneObject owner) when owner.Components.FirstOrDefault(part => part.GetType().Name == step) is { } part =>
            new Place(part),
        (_, var owner) => throw new ScriptException($"{owner.GetType().Name} has no member \"{step}\".")
    };

    /// <summary>
    /// Splits at the first = and drops further ones in front of the value, so [hp=3] and [hp==3]
    /// test the same. The left side is a path that starts at the item.
    /// </summary>
    private static bool Matches(object? item, string selector) => item is not null && selector.Split('=', 2) is [var path, var value]
        && Condition.AreEqual(Values.Text(Paths.Follow(new Place(item), Paths.Steps(path)).Value), value.TrimStart('=').Trim());

    private Place Of(MemberInfo member, object? owner)
    {
        if (member is FieldInfo field) return Inside(field.GetValue(owner), field.FieldType, value => field.SetValue(owner, value));
        var property = (PropertyInfo)member;
        // What a getter throws comes through unwrapped. Without a setter the Place has no Write,
        // and Resolver.Set refuses it.
        object? current = property.GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null);
        return property.CanWrite
            ? Inside(current, property.PropertyType, value => property.SetValue(owner, value))
            : new Place(current);
    }

    /// <summary>A part of this value. A struct was read as a copy, so a change to its part must be written back.</summary>
    private Place Inside(object? part, Type type, Action<object?> write) => new(part, type, value =>
    {
        write(value);
        // To set position.X, the write above changes the boxed copy of position, and this puts
        // that box back into its owner. In nested structs, each Write does the same one level
        // further up.
        if (Value is ValueType) Write?.Invoke(Value);
    });

    private Place Pick(string inside)
    {
        // A test only narrows the kind and runs when instances are asked for, so the result can
        // still be counted or narrowed again.
        if (Value is Kind narrowed && inside.Contains('=')) return new Place(narrowed.Where(inside, item => Matches(item, inside)));
        var missing = new NotThereException($"There is nothing at [{inside}].");
        if (Value is IDictionary table)
        {
            // Keys are compared as print would write them, so number and enum keys work too.
            object key = table.Keys.Cast<object>().FirstOrDefault(key => Values.Text(key) == inside) ?? throw missing;
            return new Place(table[key], table[key]?.GetType(), value => table[key] = value);
        }

        object?[] items = Value switch
        {
            Kind kind => [.. kind.Instances],
            IEnumerable many => [.. many],
            _ => throw new ScriptException($"What comes before [{inside}] is not a list.")
        };
        // [2] takes the third item and [hp=3] the first match. FindIndex gives -1 for no match,
        // which the range check turns into a NotThereException.
        int index = inside.Contains('=') ? Array.FindIndex(items, item => Matches(item, inside)) : Values.Parse<int>(inside);
        if (index < 0 || index >= items.Length) throw missing;
        // The write goes to the list itself, not to the array copied from it; a sequence that is
        // no IList gets no Write.
        return new Place(items[index], items[index]?.GetType(), Value is IList list ? value => list[index] = value : null);
    }
}
