/*
 * Finds fields, properties and methods by name through reflection, by asking each class of an
 * inheritance chain for what it declares itself.
 */
using System.Reflection;

namespace Corvana.Playtest.References;

internal static class Members
{
    /// <summary>
    /// DeclaredOnly goes with the walk in Named: asking a derived type alone would leave out the
    /// private members of its bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>A field or a property, private and inherited ones too. The exact spelling wins over another case.</summary>
    public static MemberInfo? Value(Type type, string name) =>
        Named(type, name, MemberTypes.Field | MemberTypes.Property, Declared).FirstOrDefault()
        ?? Named(type, name, MemberTypes.Field | MemberTypes.Property, Declared | BindingFlags.IgnoreCase).FirstOrDefault();

    public static MethodInfo[] Methods(Type type, string name) =>
        [.. Named(type, name, MemberTypes.Method, Declared).Cast<MethodInfo>()];

    /// <summary>
    /// A property is judged by its getter, so one without a getter does not count as static.
    /// </summary>
    public static bool IsStatic(MemberInfo member) =>
        member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

    /// <summary>
    /// The derived class comes before its base, so a caller that takes the first result gets the
    /// most derived member.
    /// </summary>
    private static IEnumerable<MemberInfo> Named(Type? type, string name, MemberTypes sorts, BindingFlags flags) =>
        type is null ? [] : type.GetMember(name, sorts, flags).Concat(Named(type.BaseType, name, sorts, flags));
}
