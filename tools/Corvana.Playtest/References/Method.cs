/*
 * Calls game methods by name with arguments written as words. Choose fits the words to an
 * overload, Call invokes it on the owner or on a Kind's first instance, and a returned sequence of
 * waits is started as a routine. Is asks the reverse, whether a delegate leads to this method.
 */
using System.Reflection;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.References;

/// <summary>The methods of one name, on one object or on a <see cref="Kind"/>.</summary>
internal sealed class Method(object owner, MethodInfo[] overloads)
{
    public string Name => overloads[0].Name;

    public object Instance => owner is Kind kind ? kind.First() : owner;

    /// <summary>
    /// With a target, the name and the object decide, whatever the overload; without one, the
    /// handler's method itself must be among the overloads.
    /// </summary>
    public bool Is(Delegate handler) => handler.Target is { } target
        ? handler.Method.Name == Name && (owner is Kind kind ? kind.Includes(target) : owner == target)
        : overloads.Contains(handler.Method);

    public void Call(string[] words, Resolver resolver)
    {
        var (method, arguments) = Choose(words, resolver);
        object? instance = method.IsStatic ? null : Instance;
        // DoNotWrapExceptions lets an exception of the game come out as itself, not inside a
        // TargetInvocationException.
        if (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null) is not IEnumerable<Wait> routine) return;
        var host = instance is Component { Owner.IsActiveInScene: true } active
            ? active
            : Scene.Add(new SceneObject()).Add(new RoutineHost());
        host.StartRoutine(routine);
    }

    /// <summary>The first overload that the words fit.</summary>
    private (MethodInfo Method, object?[] Arguments) Choose(string[] words, Resolver resolver)
    {
        var objection = new ScriptException($"{Name} does not take {words.Length} argument(s).");
        foreach (var method in overloads)
        {
            var parameters = method.GetParameters();
            // Fewer words than parameters will do if the rest are optional; Type.Missing then
            // stands for each default.
            if (words.Length > parameters.Length || !parameters.Skip(words.Length).All(parameter => parameter.IsOptional)) continue;
            try
            {
                return (method, [.. parameters.Select(
                    (each, i) => i < words.Length ? resolver.Argument(words[i], each.ParameterType) : Type.Missing)]);
            }
            catch (ScriptException misfit)
            {
                // If no overload fits, the error tells of the last one whose parameter count did.
                objection = misfit;
            }
        }

        throw objection;
    }

    /// <summary>Carries a routine that has no active object of its own.</summary>
    private sealed class RoutineHost : Component;
}
