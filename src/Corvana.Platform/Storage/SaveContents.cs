using System.Collections.Immutable;

namespace Corvana.Platform.Storage;

/// <summary>The values of one file at one moment. It never changes, so the writing thread needs no copy of it.</summary>
public sealed class SaveContents
{
    internal static readonly SaveContents Empty = new(ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal));

    /// <summary>Empty too, and told apart from <see cref="Empty"/> by its identity: the file is to be removed from the disk.</summary>
    internal static readonly SaveContents Deleted = new(Empty._values);

    private readonly ImmutableSortedDictionary<string, object> _values;

    private SaveContents(ImmutableSortedDictionary<string, object> values) => _values = values;

    /// <summary>Every value as it is stored (an int, float, bool or string), in the order of the keys.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    public bool Exists<T>(SaveKey<T> key) where T : notnull => _values.ContainsKey(key.Text);

    /// <summary>Whether <see cref="Load"/> would succeed: the key exists and its value reads as the key's type.</summary>
    public bool Holds<T>(SaveKey<T> key) where T : notnull =>
        _values.TryGetValue(key.Text, out var stored) && StoredValue.TryDecode<T>(stored, out _);

    /// <exception cref="KeyNotFoundException">The key is absent.</exception>
    /// <exception cref="InvalidCastException">The value does not read as the key's type.</exception>
    public T Load<T>(SaveKey<T> key) where T : notnull
    {
        if (!_values.TryGetValue(key.Text, out var stored))
        {
            throw new KeyNotFoundException($"Nothing is saved under \"{key}\".");
        }

        return StoredValue.TryDecode<T>(stored, out var value)
            ? value
            : throw new InvalidCastException($"The {stored.GetType().Name} under \"{key}\" does not read as {typeof(T).Name}.");
    }

    /// <summary>These contents with one value set; the very same object when that changes nothing.</summary>
    internal SaveContents With(string key, object value)
    {
        var stored = StoredValue.Encode(value)
            ?? throw new ArgumentException($"The {value.GetType().Name} {value} cannot be saved under \"{key}\".", nameof(value));
        var values = _values.SetItem(key, stored);
        return values == _values ? this : new SaveContents(values);
    }
}
