namespace PancakeStall.Engine.Storage;

/// <summary>
/// A typed key-value store for the player's progress. One flat key space shared by every type.
/// Supported value types: <see cref="bool"/>, <see cref="int"/>, <see cref="float"/>, <see cref="double"/>,
/// <see cref="string"/> and plain records (classes or structs with public fields), stored field by field.
/// </summary>
public interface ISaveStore
{
    /// <summary>Writes one value under <paramref name="key"/> in its own committed transaction; durable when the call returns.</summary>
    void Save<T>(string key, T value);

    /// <summary>
    /// Reads the value under <paramref name="key"/>. Returns <paramref name="defaultValue"/> when the key is absent
    /// or holds a value of another type. Records come back as fresh copies.
    /// </summary>
    T Load<T>(string key, T defaultValue);

    /// <summary>Writes every entry in one transaction: either all of them are stored or none is.</summary>
    void SaveMany(IReadOnlyList<KeyValuePair<string, object>> entries);
}
