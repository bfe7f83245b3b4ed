namespace PancakeStall.Engine.Storage;

/// <summary>
/// A typed key-value store for the player's progress. One flat key space shared by every type.
/// Supported value types: <see cref="bool"/>, <see cref="int"/>, <see cref="float"/>, <see cref="double"/>,
/// <see cref="string"/> and plain records (classes or structs with public fields), stored field by field.
/// </summary>
public interface ISaveStore
{
    /// <summary>
    /// Writes one value under <paramref name="key"/> in its own committed transaction; durable when the call returns.
    /// Throws <see cref="SaveFailedException"/> when the file cannot be written.
    /// </summary>
    void Save<T>(string key, T value);

    /// <summary>
    /// Reads the value under <paramref name="key"/>. Returns <paramref name="defaultValue"/> when the key is absent
    /// or holds a value of another type. Records come back as fresh copies.
    /// </summary>
    T Load<T>(string key, T defaultValue);

    /// <summary>
    /// Writes every entry in one transaction: either all of them are stored or none is. Throws
    /// <see cref="SaveFailedException"/> when the file cannot be written.
    /// </summary>
    void SaveMany(IReadOnlyList<KeyValuePair<string, object>> entries);

    /// <summary>
    /// Where this session's store put the save file as it found it, because the file could not be read (moved aside
    /// at open) or a value in it could not be (copied aside at the first such load); null when nothing was damaged.
    /// </summary>
    string? KeptAside => null;
}
