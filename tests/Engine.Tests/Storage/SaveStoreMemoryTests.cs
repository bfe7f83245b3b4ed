/*
 * Compares what a store remembers with what its file holds. Values are saved and loaded on one
 * open store, overwritten singly and in batches, asked for as the wrong type, and read again after
 * a reopen. Records are treated differently from plain values: each load must build a new object.
 */
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

/// <summary>The store keeps plain values in memory once read or written; reads must still say what the file says.</summary>
public sealed class SaveStoreMemoryTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_value_read_from_memory_follows_every_write_and_a_reopen_reads_the_same()
    {
        using (var store = folder.Open())
        {
            // Reading the key while it is absent comes first, so a remembered absence has to give
            // way to the save that follows.
            Assert.False(store.Load("unlock hat", false));
            store.Save("unlock hat", true);
            Assert.True(store.Load("unlock hat", false));
            // The batch path must refresh the remembered value just as Save does.
            store.SaveMany([new("unlock hat", false), new("money", 12.5)]);
            Assert.False(store.Load("unlock hat", true));
            Assert.Equal(12.5, store.Load("money", 0.0));
        }

        using var reopened = folder.Open();
        Assert.False(reopened.Load("unlock hat", true));
        Assert.Equal(12.5, reopened.Load("money", 0.0));
    }

    [Fact]
    public void A_value_stored_as_another_type_reads_as_the_default_from_memory_as_from_the_file()
    {
        using var store = folder.Open();
        store.Save("level", 3);
        Assert.True(store.Load("level", true));
        Assert.Equal(7f, store.Load("level", 7f));
        Assert.Equal(new StallRecord().Money, store.Load("level", new StallRecord()).Money);
        // The three mismatched loads above must not have replaced or dropped the stored 3.
        Assert.Equal(3, store.Load("level", 0));

        store.Save("level", "three");
        Assert.Equal(0, store.Load("level", 0));
        Assert.Equal("three", store.Load("level", string.Empty));
    }

    [Fact]
    public void A_record_comes_back_as_a_new_copy_each_time()
    {
        using var store = folder.Open();
        store.Save("helper", new HelperRecord { Name = "Mia" });

        var first = store.Load("helper", new HelperRecord());
        // If the store handed out a shared object, this change would show in the next load.
        first.Name = "changed";

        Assert.Equal("Mia", store.Load("helper", new HelperRecord()).Name);
    }

    [Fact]
    public void Reading_a_known_plain_value_again_allocates_nothing()
    {
        using var store = folder.Open();
        // One present and one absent key are used before measuring, so one-time costs such as
        // compiling the methods and the first lookup fall outside the count.
        store.Save("unlock hat", true);
        Assert.False(store.Load("unlock shoes", false));
        Assert.True(store.Load("unlock hat", false));

        // The counter covers the current thread only, so tests running on other threads do not add
        // to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            store.Load("unlock hat", false);
            store.Load("unlock shoes", false);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
