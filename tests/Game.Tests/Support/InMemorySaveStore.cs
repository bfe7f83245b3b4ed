using PancakeStall.Engine.Storage;

namespace PancakeStall.Game.Tests.Support;

/// <summary>A save store in memory that counts its writes. Values are kept boxed, so records come back as copies.</summary>
internal sealed class InMemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, object?> values = new();

    public int Writes { get; private set; }

    /// <summary>Every write fails as a full disk would, and stores nothing.</summary>
    public bool Refuses { get; set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public void Save<T>(string key, T value)
    {
        Refuse();
        Writes++;
        values[key] = value;
    }

    public T Load<T>(string key, T defaultValue) =>
        values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;

    public void SaveMany(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        Refuse();
        Writes++;
        foreach (var (key, value) in entries)
        {
            values[key] = value;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    private void Refuse()
    {
        if (Refuses)
        {
            throw new SaveFailedException("Your progress could not be saved: the disk is full.");
        }
    }
}
