using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvana.Platform;

/// <summary>
/// Puts an assembly's statics back to their start values, so that a game can restart inside one process. It finds them by
/// itself, so none can be forgotten. The price is one rule: a static that changes is either an assignable field, or a
/// read-only list or dictionary that starts empty.
/// </summary>
public static class ProcessState
{
    private static readonly Dictionary<Assembly, List<Action>> Resets = [];

    /// <summary>The first call takes the start values, and must come before the assembly's code has changed any.</summary>
    public static void Reset(Assembly assembly)
    {
        if (!Resets.TryGetValue(assembly, out var resets)) Resets[assembly] = resets = [.. Statics(assembly).Select(Remember)];
        foreach (var reset in resets) reset();
    }

    private static IEnumerable<FieldInfo> Statics(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => !field.IsLiteral);

    private static Action Remember(FieldInfo field) => field.GetValue(null) switch
    {
        var start when !field.IsInitOnly => () => field.SetValue(null, start),
        IList { Count: 0, IsFixedSize: false } list => list.Clear,
        IDictionary { Count: 0 } dictionary => dictionary.Clear,
        _ => static () => { }
    };
}
