/*
 * Checks that ProcessState.Reset returns the game's static fields to their start values, and
 * searches the game's assembly for statics whose contents a reset might not restore. The search
 * reads the fields by reflection right after a reset and lists the offenders by name, so a failure
 * says which field to change.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Corvana.Game.Core;
using Corvana.Platform;

namespace Corvana.Tests.Platform;

public class ProcessStateTests
{
    private static readonly Assembly Rules = typeof(GameManager).Assembly;

    [Fact]
    public void A_restart_puts_statics_back_to_their_start_values()
    {
        // Resetting first keeps values left by other tests out of this one.
        ProcessState.Reset(Rules);
        (GameManager.Para, GameManager.KazancBooster, GameManager.EnCokKazandiranisletme) = (5, 2, "Cafe");
        ProcessState.Reset(Rules);
        Assert.Equal((0, 1, ""), (GameManager.Para, GameManager.KazancBooster, GameManager.EnCokKazandiranisletme));
    }

    [Fact]
    public void No_static_of_the_game_holds_what_a_restart_could_not_undo()
    {
        ProcessState.Reset(Rules);
        var statics = Rules.GetTypes()
            .Where(type => !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        Assert.Empty(statics.Where(EscapesTheReset).Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    /// <summary>A read-only collection that starts filled is taken for a table; one that starts blank is waiting to be written to.</summary>
    private static bool EscapesTheReset(FieldInfo field)
    {
        if (field.IsLiteral) return false;
        // A static of an open generic type has no single value to read, so only whether it is
        // readonly can be judged.
        if (field.DeclaringType!.ContainsGenericParameters) return !field.IsInitOnly;
        // The order of the cases matters, since arrays are also lists and strings are also
        // sequences. An array of two zeros is reported, while an empty one or one holding a 1 is
        // not. A List or Dictionary passes if its field is readonly, whatever it holds; another
        // sequence, such as a HashSet, is reported when empty.
        return field.GetValue(null) switch
        {
            Array array => array.Length > 0 && array.Cast<object?>().All(IsBlank),
            string or null => false,
            ICollection and (IList or IDictionary) => !field.IsInitOnly,
            IEnumerable other => !other.Cast<object>().Any(),
            _ => false
        };
    }

    /// <summary>
    /// Compares a boxed value with the default of its own type, so 0 and false are blank, while any
    /// object that is not null is not.
    /// </summary>
    private static bool IsBlank(object? item) => item is null || (item is ValueType && item.Equals(Activator.CreateInstance(item.GetType())));
}
