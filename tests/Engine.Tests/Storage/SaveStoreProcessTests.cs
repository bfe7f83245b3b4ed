/*
 * Runs the store against a separate probe process, and against a second store in the same process,
 * to test durability and exclusive use of a data folder. One test kills the probe while it writes
 * and checks each step it had reported. The others hold the folder on one side, expect the other
 * to be refused, and in two cases expect it to be admitted after release.
 */
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

/// <summary>The store against real processes: a writer killed mid-write, and two copies on one data folder.</summary>
public sealed class SaveStoreProcessTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_killed_writer_loses_no_key_it_reported_as_written()
    {
        // Large enough that the probe is still writing when it is killed after about 500 steps;
        // the check on the count below catches the case where it is not.
        const int count = 1_000_000;
        IReadOnlyList<int> reported;
        using (var probe = ProbeProcess.Start(folder.Path, count))
        {
            probe.WaitForWrites(500);
            probe.Kill();
            reported = probe.Committed;
        }

        // The reported steps must run 0, 1, 2 and so on without a gap, or the loop below would
        // check less than it seems to.
        Assert.Equal(Enumerable.Range(0, reported.Count), reported);
        Assert.True(reported.Count < count, "The probe finished before it was killed.");
        // SQLite removes the -wal file when the last connection closes properly, so finding it
        // shows that the session was cut off.
        Assert.True(File.Exists(folder.SaveFile + "-wal"), "The probe was not killed mid-session: its journal was closed.");
        using var store = folder.Open();
        foreach (var i in reported)
        {
            Assert.Equal(i, store.Load(ProbeKeys.CountKey(i), -1));
            Assert.Equal(ProbeKeys.MoneyOf(i), store.Load(ProbeKeys.MoneyKey(i), -1d));
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.broken-*"));
    }

    [Fact]
    public void A_folder_held_by_another_process_is_refused_with_a_sentence_naming_it()
    {
        using var probe = ProbeProcess.Start(folder.Path, 1_000_000);
        probe.WaitForWrites(1);

        var refused = Assert.Throws<DataFolderInUseException>(() => folder.Open());

        Assert.Equal(
            $"The data folder '{folder.Path}' is already in use by another running copy of Pancake Stall.",
            refused.Message);
        Assert.Equal(folder.Path, refused.DataFolder);
    }

    [Fact]
    public void Another_process_is_refused_a_folder_this_one_holds_until_it_is_released()
    {
        using (folder.Open())
        {
            using var refused = ProbeProcess.Start(folder.Path, 1);
            refused.WaitForExit();

            Assert.Equal(3, refused.ExitCode);
            Assert.Contains($"'{folder.Path}' is already in use", refused.Errors);
            Assert.Empty(refused.Committed);
        }

        using var admitted = ProbeProcess.Start(folder.Path, 1);
        admitted.WaitForExit();
        Assert.Equal(0, admitted.ExitCode);
        Assert.Equal([0], admitted.Committed);
    }

    [Fact]
    public void A_second_store_in_the_same_process_is_refused_until_the_first_is_disposed()
    {
        using var log = new LogCapture(folder.Path);
        var first = folder.Open();
        first.Save("money", 10);

        // The added "/." spells the same folder differently; the refusal must see through it and
        // name the folder in its plain form.
        var refused = Assert.Throws<DataFolderInUseException>(() => SaveStore.Open(folder.Path + "/.", () => TempDataFolder.Now));
        Assert.Contains($"'{folder.Path}'", refused.Message);
        Assert.Equal(10, first.Load("money", 0));

        first.Dispose();
        using var second = folder.Open();
        Assert.Equal(10, second.Load("money", 0));
        Assert.Empty(log.Lines);
    }
}
