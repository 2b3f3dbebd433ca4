namespace Corvana.Platform.Storage;

/// <summary>
/// The name of a saved value, and its type: int, float, bool or string, or one of the two that are kept as text,
/// double and <see cref="DateTime"/>.
/// </summary>
public readonly record struct SaveKey<T>(string Text) where T : notnull
{
    public override string ToString() => Text;
}
