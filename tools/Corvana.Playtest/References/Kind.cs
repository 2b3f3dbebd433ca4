using System.Reflection;
using Corvana.Content;
using Corvana.Game.Core;
using Corvana.Game.Stations;
using Corvana.Platform;
using Corvana.Platform.Scenes;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.References;

/// <summary>What the first name of a path stands for: a class, and those of its instances that are meant.</summary>
internal sealed record Kind(string Name, Type Class, Func<object, bool> Includes)
{
    /// <summary>In the order of precedence.</summary>
    private static readonly ILookup<string, Type> Classes =
        new Assembly[] { typeof(GameManager).Assembly, typeof(GameSetup).Assembly, typeof(Engine).Assembly }
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.IsNested))
            .ToLookup(type => type.Name);

    /// <summary>For a kind that is a row of values rather than a class: the row, whose members stand in for statics.</summary>
    public object? Row { get; private init; }

    /// <summary>The ones in the scene, active or not.</summary>
    public IEnumerable<object> Instances =>
        (Class.IsAssignableTo(typeof(SceneObject)) ? Scene.Objects() : Scene.Components<object>()).Where(Includes);

    /// <summary>The one place that gives first names their meaning.</summary>
    public static Kind Named(string name)
    {
        if (StationKinds.All.FirstOrDefault(station => station.Name == name) is { } row)
        {
            return new Kind(name, typeof(StationKind), row.Equals) { Row = row };
        }

        var type = Classes[name].FirstOrDefault() ?? throw new ScriptException($"There is no class \"{name}\".");
        return new Kind(name, type, type.IsInstanceOfType);
    }

    public Kind Where(string selector, Func<object, bool> test) =>
        this with { Name = $"{Name}[{selector}]", Includes = instance => Includes(instance) && test(instance) };

    public object First() => Instances.FirstOrDefault() ?? throw new NotThereException($"The scene {Scene.Name} has no {Name}.");
}
