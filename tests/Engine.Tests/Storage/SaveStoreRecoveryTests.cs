/*
 * Puts unreadable save files in the data folder and checks that opening a store moves them aside
 * and starts afresh. MakeBrokenFile writes the file, with journal files in some cases, and returns
 * the bytes by suffix; the test then opens the folder and compares those bytes with the moved
 * files. Several kinds start from a sound file that the store itself has just written, so the
 * damage is confined to one aspect. Names of moved files carry a timestamp, which makes the tests
 * depend on a fixed clock.
 */
using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

public sealed class SaveStoreRecoveryTests : IDisposable
{
    private const string Stamp = "20250317-094501";

    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> BrokenFiles() => new()
    {
        "garbage",
        "garbage with journal files",
        "text",
        "empty with a journal",
        "header only",
        "truncated",
        "damaged page",
        "another program's database",
        "unknown format version",
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void An_unreadable_save_file_is_moved_aside_unchanged_and_a_new_one_is_started(string kind)
    {
        // Made before the log capture starts, because some kinds open a store of their own to get
        // a sound file.
        var files = MakeBrokenFile(kind);
        var broken = folder.SaveFile + ".broken-" + Stamp;
        using var log = new LogCapture(folder.Path);

        using (var store = folder.Open())
        {
            // Journal files move along with the main file and keep their suffix after the stamp,
            // so a -wal file ends in the stamp followed by "-wal".
            foreach (var (suffix, bytes) in files)
            {
                Assert.Equal(bytes, File.ReadAllBytes(broken + suffix));
            }

            var warning = Assert.Single(log.Lines);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains("'" + folder.SaveFile + "'", warning.Message);
            Assert.Contains("'" + broken + "'", warning.Message);

            // The sound files behind some kinds contain "money 0", so the fallback shows that
            // nothing old was carried into the new file.
            Assert.Equal(-1, store.Load("money 0", -1));
            store.Save("money 0", 5);
        }

        using var reopened = folder.Open();
        Assert.Equal(5, reopened.Load("money 0", -1));
        // Still one line: the second open found a sound file and had nothing to report.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_broken_copy_from_the_same_second_is_kept_and_the_next_gets_a_counter()
    {
        File.WriteAllText(folder.SaveFile, "first broken file");
        folder.Open().Dispose();
        // The first open left a new sound file here, which makes way for the second broken one.
        File.Delete(folder.SaveFile);
        File.WriteAllText(folder.SaveFile, "second broken file");

        folder.Open().Dispose();

        Assert.Equal("first broken file", File.ReadAllText(folder.SaveFile + ".broken-" + Stamp));
        // Both moves get the same stamp, so the second name is taken already and gets "-2" instead
        // of overwriting the first copy.
        Assert.Equal("second broken file", File.ReadAllText(folder.SaveFile + ".broken-" + Stamp + "-2"));
    }

    [Fact]
    public void A_sound_file_is_neither_moved_nor_logged_about()
    {
        // The first open creates the file; only the second, inside the capture, meets an existing
        // sound one.
        folder.Open().Dispose();
        using var log = new LogCapture(folder.Path);

        folder.Open().Dispose();

        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.broken-*"));
    }

    /// <summary>Writes a broken save file of the given kind; returns every file written, by suffix, with its bytes.</summary>
    private Dictionary<string, byte[]> MakeBrokenFile(string kind)
    {
        // The key is what follows the save file's name: empty for the main file, "-wal" or "-shm"
        // for a journal file.
        var files = new Dictionary<string, byte[]>();
        switch (kind)
        {
            case "garbage":
                files[""] = RandomBytes(10_000, seed: 1);
                break;
            case "garbage with journal files":
                files[""] = RandomBytes(10_000, seed: 2);
                files["-wal"] = RandomBytes(5_000, seed: 3);
                files["-shm"] = RandomBytes(32_768, seed: 4);
                break;
            case "text":
                files[""] = "money=100\nlevel=3\n"u8.ToArray();
                break;
            case "empty with a journal":
                // SQLite takes a zero-length file for a new, empty database, so it is the journal
                // beside it that makes this case a broken one.
                files[""] = [];
                files["-wal"] = RandomBytes(5_000, seed: 6);
                break;
            case "header only":
                // An SQLite header is 100 bytes long, so the file identifies itself correctly but
                // has no complete page.
                files[""] = SoundFileBytes()[..100];
                break;
            case "truncated":
                var whole = SoundFileBytes();
                // The extra 100 bytes make the cut fall inside a page. With 20 pages of 4096 bytes
                // the file has 81,920 bytes and keeps 41,060, which is ten pages and 100 bytes.
                files[""] = whole[..(whole.Length / 2 + 100)];
                break;
            case "damaged page":
                var damaged = SoundFileBytes();
                // Overwrites the third page from the end, counting 4096 bytes a page. The header
                // stays valid, so the damage shows only when the pages themselves are examined.
                RandomBytes(4096, seed: 5).CopyTo(damaged, damaged.Length - 3 * 4096);
                files[""] = damaged;
                break;
            case "another program's database":
                // A healthy SQLite file that lacks the store's own table.
                files[""] = DatabaseBytes("CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('ann', 3);");
                break;
            case "unknown format version":
                var newer = SoundFileBytes();
                using (var connection = OpenRaw())
                {
                    Execute(connection, "PRAGMA user_version = 99");
                }

                files[""] = File.ReadAllBytes(folder.SaveFile);
                Assert.NotEqual(newer, files[""]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        foreach (var (suffix, bytes) in files)
        {
            File.WriteAllBytes(folder.SaveFile + suffix, bytes);
        }

        return files;
    }

    /// <summary>A sound save file of many pages, left in the folder and returned as bytes.</summary>
    private byte[] SoundFileBytes()
    {
        using (var store = folder.Open())
        {
            // 400 values of over 100 characters come to more than 40,000 bytes, so at least ten
            // pages of 4096, enough for the cut and the overwritten page above.
            store.SaveMany(Enumerable.Range(0, 400)
                .Select(i => new KeyValuePair<string, object>("money " + i, new string('x', 100) + i))
                .ToList());
        }

        return File.ReadAllBytes(folder.SaveFile);
    }

    private byte[] DatabaseBytes(string sql)
    {
        // The connection is closed before the file is read, so the bytes are complete and the file
        // is free to be overwritten.
        using (var connection = OpenRaw())
        {
            Execute(connection, sql);
        }

        return File.ReadAllBytes(folder.SaveFile);
    }

    private SqliteConnection OpenRaw()
    {
        var connection = new SqliteConnection($"Data Source={folder.SaveFile};Pooling=False");
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
