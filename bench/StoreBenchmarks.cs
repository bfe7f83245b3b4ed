using BenchmarkDotNet.Attributes;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Bench;

/// <summary>The cost of the save store's writes: one tap's single key, and a save-all of five records.</summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private string folder = string.Empty;
    private SaveStore store = null!;
    private List<KeyValuePair<string, object>> fiveRecords = [];
    private int taps;

    /// <summary>A record the size of a player's saved progress.</summary>
    [SavedRecord("progress")]
    public struct ProgressRecord
    {
        public int Level;
        public float Exp;
        public double Money;
        public string Name;
        public bool Tutorial;
    }

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "pancake-store-bench", Guid.NewGuid().ToString("N"));
        store = SaveStore.Open(folder, () => DateTimeOffset.UnixEpoch);
        fiveRecords = Enumerable.Range(0, 5)
            .Select(i => new KeyValuePair<string, object>(
                "record " + i,
                new ProgressRecord { Level = i, Exp = 0.1f * i, Money = 1e6 + i, Name = "stall " + i, Tutorial = true }))
            .ToList();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void SaveOneInt() => store.Save("printClickCount 17/03/2025", ++taps);

    [Benchmark]
    public void SaveManyFiveRecords() => store.SaveMany(fiveRecords);
}
