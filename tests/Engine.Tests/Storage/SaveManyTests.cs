/*
 * Checks that a batch save is all or nothing. Batches go through SaveMany on a store in a
 * temporary folder, and the results are read back with Load, whose fallback values reveal a key
 * that was not written. Failure is provoked in two ways: by an entry that cannot be turned into a
 * stored value, and by a trigger planted in the database file through a separate connection while
 * no store is open.
 */
using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

public sealed class SaveManyTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A record that refers to itself, which JSON cannot write.</summary>
    [SavedRecord("loop")]
    public sealed class LoopRecord
    {
        public LoopRecord? Next;
    }

    /// <summary>A record whose property fails when read.</summary>
    [SavedRecord("failing")]
    public sealed class FailingRecord
    {
        public int Broken => throw new InvalidOperationException("no value");
    }

    [Fact]
    public void Every_entry_is_stored_as_the_type_of_its_value()
    {
        using (var store = folder.Open())
        {
            store.SaveMany(
            [
                new("unlocked", true),
                new("level", 4),
                new("exp", 0.1f),
                new("money", 1e300),
                new("name", "stall 17/03/2025"),
                new("stall", new StallRecord { Level = 9 }),
                new("level", 5),
            ]);
        }

        // A second store has to read the file, so the values below cannot come from the first
        // one's memory.
        using var reopened = folder.Open();
        Assert.True(reopened.Load("unlocked", false));
        // The batch holds "level" twice, 4 and then 5, and the later entry wins.
        Assert.Equal(5, reopened.Load("level", 0));
        Assert.Equal(0.1f, reopened.Load("exp", 0f));
        Assert.Equal(1e300, reopened.Load("money", 0d));
        Assert.Equal("stall 17/03/2025", reopened.Load("name", ""));
        Assert.Equal(9, reopened.Load("stall", new StallRecord()).Level);
        // The entry was stored as a float, so asking for a double gives the fallback 0 and not a
        // widened 0.1.
        Assert.Equal(0d, reopened.Load("exp", 0d));
    }

    public static TheoryData<string, object?, Type> BadEntries() => new()
    {
        { "loop", LoopOf(), typeof(ArgumentException) },
        { "failing", new FailingRecord(), typeof(ArgumentException) },
        { "null value", null, typeof(ArgumentException) },
        { "long", 5L, typeof(NotSupportedException) },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void One_entry_that_cannot_be_saved_fails_the_whole_batch_and_nothing_changes(string key, object? bad, Type failure)
    {
        using var store = folder.Open();
        store.Save("level", 1);
        // The bad entry stands third, behind a changed key and a new one and ahead of another new
        // one, so a partial write on either side of it would show in the loads below.
        List<KeyValuePair<string, object>> batch = [new("level", 2), new("money", 3.5), new(key, bad!), new("name", "after")];

        Assert.Throws(failure, () => store.SaveMany(batch));

        Assert.Equal(1, store.Load("level", 0));
        Assert.Equal(-1d, store.Load("money", -1d));
        Assert.Equal("none", store.Load("name", "none"));
    }

    [Fact]
    public void A_batch_that_fails_inside_the_database_is_rolled_back_and_the_store_carries_on()
    {
        using (var store = folder.Open())
        {
            store.Save("level", 1);
        }

        // A trigger makes the database itself refuse the third entry, after two have been written.
        using (var connection = new SqliteConnection($"Data Source={folder.SaveFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // RAISE(ABORT) undoes only the statement that fired the trigger; the two entries
            // written before it vanish only if the whole transaction is rolled back.
            command.CommandText =
                "CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN NEW.key = 'poison' BEGIN SELECT RAISE(ABORT, 'refused'); END";
            command.ExecuteNonQuery();
        }

        using var reopened = folder.Open();
        Assert.Throws<SaveFailedException>(() => reopened.SaveMany([new("level", 2), new("money", 3.5), new("poison", 1), new("name", "x")]));

        Assert.Equal(1, reopened.Load("level", 0));
        Assert.Equal(-1d, reopened.Load("money", -1d));
        // A transaction left open by the failed batch would get in the way of these two writes.
        reopened.SaveMany([new("level", 3)]);
        reopened.Save("money", 2.5);
        Assert.Equal(3, reopened.Load("level", 0));
        Assert.Equal(2.5, reopened.Load("money", 0d));
    }

    private static LoopRecord LoopOf()
    {
        var loop = new LoopRecord();
        loop.Next = loop;
        return loop;
    }
}
