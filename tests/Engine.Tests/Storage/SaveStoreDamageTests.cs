/*
 * Spoils single entries of a sound save file with raw SQL and checks how the store copes when it
 * reads them. The usual path is to save through a store, dispose it, run Damage on the closed
 * file, then reopen and load. A bad value must give the caller's fallback, log a warning and leave
 * a copy of the file whose path is in KeptAside. The remaining tests cover cases that must not be
 * taken for damage: an older type name, a record type without a name and a read-only file.
 */
using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

/// <summary>A save file that opens but holds a value that no longer reads: kept aside whole before anything can overwrite it.</summary>
public sealed class SaveStoreDamageTests : IDisposable
{
    /// <summary>
    /// The suffix is a timestamp, so this name matches only while the store runs on a fixed clock.
    /// </summary>
    private const string Copy = "progress.db.damaged-20250317-094501";

    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The first four rows spoil the value and leave the type alone; the fifth changes the type
    /// alone and the last changes both. Each statement must hit exactly one row, which Damage
    /// asserts.
    /// </summary>
    public static TheoryData<string, string, string> Damage() => new()
    {
        // what is wrong, the SQL that does it to the record saved under 'player', the words the warning gives
        { "cut-off JSON", "UPDATE entries SET value = '{\"Day\":9,\"Sta' WHERE key = 'player'", "no longer fits" },
        { "a field of the wrong type", "UPDATE entries SET value = '{\"Day\":\"nine\"}' WHERE key = 'player'", "no longer fits" },
        { "JSON null", "UPDATE entries SET value = 'null' WHERE key = 'player'", "holds no value" },
        { "an SQL NULL", "UPDATE entries SET value = NULL WHERE key = 'player'", "holds no value" },
        { "a record type renamed", "UPDATE entries SET type = 'record:player-v2' WHERE key = 'player'", "record:player-v2" },
        { "a number in place of the record", "UPDATE entries SET type = 'int', value = 3 WHERE key = 'player'", "stored as int" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_record_is_copied_aside_byte_for_byte_before_it_can_be_saved_over(string what, string sql, string words)
    {
        using (var store = folder.Open())
        {
            store.Save("player", new ProgressRecord { Day = 9 });
            store.Save("money", 987_654.0);
        }

        Damage(sql);
        // Taken after the damage and before the reopen, so the comparison further down shows that
        // the copy holds the file as it was before Day 1 was saved over it.
        var damaged = File.ReadAllBytes(folder.SaveFile);
        using var log = new LogCapture("'player'");

        using (var store = folder.Open())
        {
            // Opening does not notice a bad value; KeptAside stays null until a load meets one.
            Assert.Null(store.KeptAside);
            var fallback = new ProgressRecord { Day = -1 };
            // The caller's own fallback object comes back, not a copy of it.
            Assert.Same(fallback, store.Load("player", fallback));
            Assert.Equal(Path.Combine(folder.Path, Copy), store.KeptAside);
            store.Save("player", new ProgressRecord { Day = 1 });
            Assert.Same(fallback, store.Load("other", fallback));
        }

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Path, Copy)));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(words, warning.Message);
        Assert.Contains(Copy, warning.Message);

        // The copy opens as a save file and still holds everything, the damaged record as it was found.
        File.Move(Path.Combine(folder.Path, Copy), folder.SaveFile, overwrite: true);
        // The copy has taken the save file's place, so an ordinary open reads it, and "money"
        // shows that the undamaged entry was kept too.
        using var rescued = folder.Open();
        Assert.Equal(987_654.0, rescued.Load("money", 0.0));
        // The label only names the row in test output; this use keeps the parameter from counting
        // as unused.
        Assert.True(what.Length > 0);
    }

    /// <summary>
    /// Each row gives the SQL, the value saved first and its type. Cutting 4294967299 down to 32
    /// bits would give a believable 3, and 7 is neither 0 nor 1, so a lenient read would hide both.
    /// 1e300 fits a double, yet as a bare SQL number it must still be refused.
    /// </summary>
    public static TheoryData<string, object, Type> DamagedValues() => new()
    {
        { "UPDATE entries SET value = 4294967299 WHERE key = 'k'", 5, typeof(int) }, // 2^32 + 3
        { "UPDATE entries SET value = 7 WHERE key = 'k'", true, typeof(bool) },
        { "UPDATE entries SET type = 'bool', value = 'yes' WHERE key = 'k'", true, typeof(bool) },
        { "UPDATE entries SET value = 1e300 WHERE key = 'k'", 2.5, typeof(double) },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_value_outside_its_types_range_reads_as_the_default_with_a_warning_naming_the_key(string sql, object saved, Type type)
    {
        using (var store = folder.Open())
        {
            // The type is known only at run time, so the generic Save is closed over it by
            // reflection.
            typeof(SaveStore).GetMethod(nameof(SaveStore.Save))!.MakeGenericMethod(type).Invoke(store, ["k", saved]);
        }

        Damage(sql);
        using var log = new LogCapture("'k'");
        using var reopened = folder.Open();
        // The cast to object stops the conditional from looking for a common type of int, bool and
        // double. Each fallback differs from the value saved and from what a lenient read would
        // give: -1 against 3, and false against a 7 taken as true.
        var fallback = type == typeof(int) ? (object)-1 : type == typeof(bool) ? false : -1.0;

        Assert.Equal(fallback, typeof(SaveStore).GetMethod(nameof(SaveStore.Load))!.MakeGenericMethod(type).Invoke(reopened, ["k", fallback]));
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Warning);
        Assert.NotNull(reopened.KeptAside);
    }

    [Fact]
    public void A_record_saved_under_its_old_type_name_still_reads_and_is_saved_under_its_own_name()
    {
        using (var store = folder.Open())
        {
            store.Save("player", new ProgressRecord { Day = 4 });
        }

        // Puts the full type name where the store writes the name from the SavedRecord attribute,
        // here "progress".
        Damage($"UPDATE entries SET type = 'record:{typeof(ProgressRecord).FullName}' WHERE key = 'player'");

        using (var store = folder.Open())
        {
            Assert.Equal(4, store.Load("player", new ProgressRecord()).Day);
            store.Save("player", new ProgressRecord { Day = 5 });
            // An old type name is not damage, so neither the load nor the save may set a copy
            // aside.
            Assert.Null(store.KeptAside);
        }

        Assert.Equal("record:progress", Scalar("SELECT type FROM entries WHERE key = 'player'"));
    }

    [Fact]
    public void A_record_type_without_a_name_of_its_own_is_refused()
    {
        using var store = folder.Open();
        // Unnamed carries no SavedRecord attribute, so there is no name to store it under.
        Assert.Throws<NotSupportedException>(() => store.Save("x", new Unnamed()));
    }

    [Fact]
    public void A_read_only_save_file_is_refused_at_open_in_plain_words_and_left_as_it_is()
    {
        using (var store = folder.Open())
        {
            store.Save("money", 10.0);
        }

        var before = File.ReadAllBytes(folder.SaveFile);

        // The read-only state is passed as an argument and the file's attributes stay untouched,
        // so the later reopen needs nothing restored.
        var refusal = Assert.Throws<SaveStoreUnavailableException>(() => SaveStore.OpenIn(folder.Path, () => TempDataFolder.Now, readOnlyFile: true));

        Assert.Equal($"The save file '{folder.SaveFile}' is read-only, so your progress could not be saved.", refusal.Message);
        Assert.Equal(before, File.ReadAllBytes(folder.SaveFile));
        // A read-only file must not be mistaken for a broken one and moved away.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.broken-*"));
        using var again = folder.Open();
        Assert.Equal(10.0, again.Load("money", 0.0));
    }

    private void Damage(string sql)
    {
        // With pooling on, the connection could keep the file open after Dispose and disturb the
        // byte reads and the move that follow.
        using var connection = new SqliteConnection($"Data Source={folder.SaveFile};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // An UPDATE that matches no row succeeds silently; without this check a wrong key would
        // leave the file sound and the test meaningless.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private string? Scalar(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={folder.SaveFile};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // A missing row, an SQL NULL and a value that is not text all come back as null.
        return command.ExecuteScalar() as string;
    }

    private sealed class Unnamed
    {
        public int Level = 1;
    }
}
