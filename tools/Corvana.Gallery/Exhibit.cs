/*
 * Turns a request such as Class.Method:3,true into models that can be built, by reflection over
 * the content assembly and the gallery's own. Named splits the text and picks the methods, Calls
 * expands ranges and enums into single calls, and Call runs one of them when Build is invoked.
 * Arguments are parsed during the search, but no model is built until then.
 */
using System.Globalization;
using System.Reflection;
using Corvana.Content.Models.Kit;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;

namespace Corvana.Gallery;

/// <summary>A model found by its name.</summary>
internal sealed record Exhibit(string Name, Func<SceneObject> Build)
{
    public static IEnumerable<Exhibit> Named(string request)
    {
        string[] parts = request.Split(':', 2);
        string[] names = parts[0].Split('.', 2);
        string[] arguments = parts is [_, var list] ? list.Split(',') : [];
        var found = new[] { typeof(Palette).Assembly, typeof(Exhibit).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Name == names[0])
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.ReturnType == typeof(Mesh) || method.ReturnType.IsAssignableTo(typeof(SceneObject)))
            .Where(method => names is not [_, var name] || NameOf(method) == name)
            .SelectMany(method => Calls(method, arguments))
            .ToArray();
        // Program catches FormatException, so an unknown name ends in the usage text.
        return found.Length > 0 ? found : throw new FormatException($"No model answers to \"{request}\".");
    }

    /// <summary>
    /// A property is found through its getter, whose prefix is cut off so that it answers to the
    /// property's name.
    /// </summary>
    private static string NameOf(MethodInfo method) => method.IsSpecialName ? method.Name["get_".Length..] : method.Name;

    private static IEnumerable<Exhibit> Calls(MethodInfo method, string[] arguments)
    {
        var parameters = method.GetParameters();
        // Only the first argument may be a range, with both ends included: 0..2,true becomes
        // 0,true then 1,true then 2,true.
        if (arguments is [var first, .. var rest] && first.Split("..") is [var from, var to])
        {
            var (low, high) = (int.Parse(from, CultureInfo.InvariantCulture), int.Parse(to, CultureInfo.InvariantCulture));
            return Enumerable.Range(low, high - low + 1).SelectMany(number => Calls(method, [$"{number}", .. rest]));
        }

        if (arguments.Length == 0 && parameters is [{ ParameterType.IsEnum: true, IsOptional: false } choice, ..])
        {
            return Enum.GetNames(choice.ParameterType).SelectMany(name => Calls(method, [name]));
        }

        // A method that can't be called with these arguments is passed over, so asking for a whole
        // class leaves out PeopleSamples.Person, which needs a number.
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(left => !left.IsOptional)) return [];
        // Type.Missing makes reflection fill in the parameter's default value.
        object?[] values =
            [.. parameters.Select((parameter, i) => i < arguments.Length ? Parse(arguments[i], parameter.ParameterType) : Type.Missing)];
        return [new Exhibit($"{NameOf(method)} {string.Join(',', arguments)}".Trim(), () => Call(method, values))];
    }

    private static SceneObject Call(MethodInfo method, object?[] values)
    {
        // DoNotWrapExceptions lets a model's own exception through instead of a
        // TargetInvocationException. Invoke may write defaults into its array, so it gets a copy.
        object model = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. values], null)!;
        return model is Mesh mesh ? mesh.Still() : (SceneObject)model;
    }

    /// <summary>
    /// Colours are read as hexadecimal, as in FF8000, and other values with the invariant culture,
    /// so 1.5 means the same on every machine.
    /// </summary>
    private static object Parse(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text, ignoreCase: true)
        : type == typeof(Rgba) ? Rgba.Hex(Convert.ToInt32(text, 16))
        : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
}
