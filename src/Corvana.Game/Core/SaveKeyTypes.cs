namespace Corvana.Game.Core;

/// <summary>Finds a mistyped or garbled value when a save file is opened, and not later in the middle of play.</summary>
public static class SaveKeyTypes
{
    internal const int BusinessCount = 22;

    /// <summary>Every key that is ever loaded. The parchments' marks are not: they are only tested for existence.</summary>
    private static readonly object?[] Keys =
    [
        .. typeof(SaveKeys).GetFields().Where(field => IsKey(field.FieldType)).Select(field => field.GetValue(null)),
        .. from method in typeof(SaveKeys).GetMethods()
           where IsKey(method.ReturnType) && method.GetParameters() is [{ Name: "business" }]
           from business in Enumerable.Range(0, BusinessCount)
           select method.Invoke(null, [business]),
        .. SaveKeys.CardNames.Select(SaveKeys.Card),
        .. PermanentUpgradeKeys.All.SelectMany(upgrade => new object[] { upgrade.Percent, upgrade.Level, upgrade.Price }),
    ];

    /// <summary>Whether each of the game's keys is either absent or reads as its type.</summary>
    public static bool Match(SaveContents contents) => Keys.All(key => key switch
    {
        SaveKey<int> typed => Fits(contents, typed),
        SaveKey<float> typed => Fits(contents, typed),
        SaveKey<bool> typed => Fits(contents, typed),
        SaveKey<string> typed => Fits(contents, typed),
        SaveKey<double> typed => Fits(contents, typed),
        SaveKey<DateTime> typed => Fits(contents, typed),
        _ => throw new NotSupportedException($"\"{key}\" has a type that cannot be saved."),
    });

    private static bool Fits<T>(SaveContents contents, SaveKey<T> key) where T : notnull =>
        !contents.Exists(key) || contents.Holds(key);

    private static bool IsKey(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveKey<>);
}
