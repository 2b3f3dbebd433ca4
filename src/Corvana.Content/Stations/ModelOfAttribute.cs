/*
 * Looks up by reflection the method that describes a kind, which BusinessModel's constructor then
 * runs on itself.
 */
using System.Reflection;
using Corvana.Content.Models.Businesses;
using Corvana.Game.Stations;

namespace Corvana.Content.Stations;

/// <summary>Marks the public static method that describes a kind's <see cref="BusinessModel"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ModelOfAttribute(string kind) : Attribute
{
    /// <summary>
    /// Filled once, from RedSlide's exact namespace. Two methods for one kind, or a signature that
    /// doesn't fit the delegate, throw here and make the type unusable.
    /// </summary>
    private static readonly Dictionary<string, Action<BusinessModel>> Descriptions = typeof(ModelOfAttribute).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(RedSlide).Namespace)
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(ModelOfAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<ModelOfAttribute>()!.Kind, method => method.CreateDelegate<Action<BusinessModel>>());

    public string Kind => kind;

    /// <summary>
    /// The attribute's text must equal kind.Name, or the kind gets StandIn's model.
    /// </summary>
    internal static Action<BusinessModel> For(StationKind kind) => Descriptions.GetValueOrDefault(kind.Name, StandIn.Describe);
}
