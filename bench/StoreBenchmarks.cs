using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Bench;

/// <summary>
/// The cost of the save store's writes: one tap's single key, and a save-all of five records; beside them the
/// yardstick, bare SQLite doing what one store write must (WAL, synchronous NORMAL, one prepared upsert committed on
/// its own), so that the Ratio column shows what the store adds.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private string folder = string.Empty;
    private SaveStore store = null!;
    private List<KeyValuePair<string, object>> fiveRecords = [];
    private int taps;
    private SqliteConnection bare = null!;
    private SqliteCommand bareUpsert = null!;
    private SqliteParameter bareValue = null!;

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

        bare = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "bare.db") }.ToString());
        bare.Open();
        using (var setup = bare.CreateCommand())
        {
            setup.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; "
                + "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value ANY) STRICT;";
            setup.ExecuteNonQuery();
        }

        bareUpsert = bare.CreateCommand();
        bareUpsert.CommandText = "INSERT INTO entries (key, value) VALUES ('printClickCount 17/03/2025', $value) "
            + "ON CONFLICT (key) DO UPDATE SET value = excluded.value";
        bareValue = bareUpsert.Parameters.Add("$value", SqliteType.Integer);
        bareUpsert.Prepare();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        bareUpsert.Dispose();
        bare.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void BareSqliteOneInt()
    {
        bareValue.Value = ++taps;
        bareUpsert.ExecuteNonQuery();
    }

    [Benchmark]
    public void SaveOneInt() => store.Save("printClickCount 17/03/2025", ++taps);

    [Benchmark]
    public void SaveManyFiveRecords() => store.SaveMany(fiveRecords);
}
