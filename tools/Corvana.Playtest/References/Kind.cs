using System.Reflection;
using Corvana.Content;
using Corvana.Game.Core;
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

    /// <summary>The ones in the scene, active or not.</summary>
    public IEnumerable<object> Instances =>
        (Class.IsAssignableTo(typeof(SceneObject)) ? Scene.Objects() : Scene.Components<object>()).Where(Includes);

    /// <summary>The one place that gives first names their meaning.</summary>
    public static Kind Named(string name) => Classes[name].FirstOrDefault() is { } type
        ? new Kind(name, type, type.IsInstanceOfType)
        : throw new ScriptException($"There is no class \"{name}\".");

    public Kind Where(string selector, Func<object, bool> test) =>
        new($"{Name}[{selector}]", Class, instance => Includes(instance) && test(instance));

    public object First() => Instances.FirstOrDefault() ?? throw new NotThereException($"The scene {Scene.Name} has no {Name}.");
}
