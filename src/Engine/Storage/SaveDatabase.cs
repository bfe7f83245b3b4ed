using System.Globalization;
using Microsoft.Data.Sqlite;

namespace PancakeStall.Engine.Storage;

/// <summary>
/// The SQLite file behind the save store: one table of typed entries, a write-ahead journal, and the two prepared
/// commands (write one entry, read one entry) kept open for the store's life so a single write costs only its commit.
/// Not thread-safe; the store serialises calls.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>Marks a file as this game's save file ("PCKS").</summary>
    private const int ApplicationId = 0x50434B53;

    private const int FormatVersion = 1;

    private readonly SqliteConnection connection;
    private readonly string path;
    private readonly SqliteCommand write;
    private readonly SqliteParameter writeKey;
    private readonly SqliteParameter writeType;
    private readonly SqliteParameter writeValue;
    private readonly SqliteCommand read;
    private readonly SqliteParameter readKey;

    private SaveDatabase(SqliteConnection connection, string path)
    {
        this.connection = connection;
        this.path = path;

        write = connection.CreateCommand();
        write.CommandText =
            "INSERT INTO entries (key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value";
        writeKey = write.Parameters.Add("$key", SqliteType.Text);
        writeType = write.Parameters.Add("$type", SqliteType.Text);
        // No declared type: each value binds as its own SQLite type (integer or text).
        writeValue = write.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        write.Prepare();

        read = connection.CreateCommand();
        read.CommandText = "SELECT type, value FROM entries WHERE key = $key";
        readKey = read.Parameters.Add("$key", SqliteType.Text);
        read.Prepare();
    }

    /// <summary>
    /// Opens the save file at <paramref name="path"/>, creating it when absent or empty. Throws
    /// <see cref="UnreadableSaveFileException"/> when an existing file is not a sound save file of this game
    /// (not a database, damaged, truncated, another program's database or an unknown format version);
    /// such a file is left exactly as it was found, journal files included. Throws
    /// <see cref="SaveStoreUnavailableException"/>, leaving the file as it is, when it cannot be written (read-only)
    /// or the disk fails or is full: those say nothing about the file's content.
    /// </summary>
    public static SaveDatabase Open(string path, bool readOnlyFile = false)
    {
        try
        {
            if (HoldsAnything(path))
            {
                Inspect(path);
            }

            var connection = Connect(path, readOnlyFile ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate);
            try
            {
                RefuseReadOnly(connection, path);
                Configure(connection);
                return new SaveDatabase(connection, path);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        }
        catch (SqliteException exception) when (MeansUnreadable(exception))
        {
            throw new UnreadableSaveFileException(exception.Message, exception);
        }
        catch (SqliteException exception)
        {
            throw new SaveStoreUnavailableException($"The save file '{path}' cannot be opened: {Cause(exception)}. It was left as it is.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreUnavailableException($"The save file '{path}' cannot be read: {exception.Message} It was left as it is.", exception);
        }
    }

    /// <summary>Writes one entry in its own committed transaction.</summary>
    public void Write(string key, SavedValue value)
    {
        try
        {
            Bind(key, value);
            write.ExecuteNonQuery();
        }
        catch (SqliteException exception)
        {
            throw WriteFailed(exception);
        }
    }

    /// <summary>Writes every entry in one transaction; on any failure none of them is stored.</summary>
    public void WriteAll(IReadOnlyList<KeyValuePair<string, SavedValue>> entries)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            write.Transaction = transaction;
            try
            {
                foreach (var (key, value) in entries)
                {
                    Bind(key, value);
                    write.ExecuteNonQuery();
                }

                transaction.Commit();
            }
            finally
            {
                write.Transaction = null;
            }
        }
        catch (SqliteException exception)
        {
            throw WriteFailed(exception);
        }
    }

    private SaveFailedException WriteFailed(SqliteException exception) =>
        new($"Your progress could not be saved to '{path}': {Cause(exception)}.", exception);

    /// <summary>The cause of a failure in the player's words, for the error codes a player can do something about.</summary>
    private static string Cause(SqliteException exception) => (exception.SqliteErrorCode & 0xFF) switch
    {
        8 => "the file is read-only",
        10 => "the disk reported an error while reading or writing it",
        13 => "the disk is full",
        14 => "the file or its folder cannot be opened (a read-only folder, or a folder that is gone)",
        _ => exception.Message,
    };

    /// <summary>
    /// Refuses a save file the game may not write (SQLite opens such a file read-only without a word), so the game
    /// says so at start instead of failing at its first save.
    /// </summary>
    private static void RefuseReadOnly(SqliteConnection connection, string path)
    {
        if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
        {
            throw new SaveStoreUnavailableException($"The save file '{path}' is read-only, so your progress could not be saved.");
        }
    }

    /// <summary>Reads the entry under <paramref name="key"/>, or null when there is none.</summary>
    public SavedValue? Read(string key)
    {
        readKey.Value = key;
        using var reader = read.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        return new SavedValue(reader.GetString(0), reader.GetValue(1));
    }

    public void Dispose()
    {
        write.Dispose();
        read.Dispose();
        connection.Dispose();
    }

    private void Bind(string key, SavedValue value)
    {
        writeKey.Value = key;
        writeType.Value = value.TypeTag;
        writeValue.Value = value.Data;
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            // The store owns its one connection; without pooling, Dispose really closes the file.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// True when there is something at <paramref name="path"/> to lose. An empty file with a journal counts: SQLite
    /// would delete that journal as stale.
    /// </summary>
    private static bool HoldsAnything(string path) =>
        new FileInfo(path) is { Exists: true, Length: > 0 } || new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

    /// <summary>
    /// Checks an existing file without changing it: SQLite is not let near a file without the database header
    /// (it could delete journal files it finds stale), and the checks run on a read-only connection.
    /// </summary>
    private static void Inspect(string path)
    {
        if (!HasDatabaseHeader(path))
        {
            throw new UnreadableSaveFileException("it is not a database");
        }

        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            var integrity = Scalar(connection, "PRAGMA integrity_check(1)");
            if (integrity != "ok")
            {
                throw new UnreadableSaveFileException("the integrity check failed: " + integrity);
            }

            if (Number(connection, "SELECT count(*) FROM sqlite_schema") == 0)
            {
                return;
            }

            if (Number(connection, "PRAGMA application_id") != ApplicationId)
            {
                throw new UnreadableSaveFileException("it is a database of another program");
            }

            var version = Number(connection, "PRAGMA user_version");
            if (version != FormatVersion)
            {
                throw new UnreadableSaveFileException($"its format version {version.ToString(CultureInfo.InvariantCulture)} is not known");
            }

            // Reads every entry once, so a damaged row shows up now rather than in the middle of the game.
            Execute(connection, "SELECT count(type), count(value) FROM entries");
        }
        catch (SqliteException exception) when (MeansUnreadable(exception))
        {
            throw new UnreadableSaveFileException(exception.Message, exception);
        }
    }

    private static bool HasDatabaseHeader(string path)
    {
        var header = "SQLite format 3\0"u8;
        Span<byte> start = stackalloc byte[header.Length];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.SequenceEqual(header);
    }

    /// <summary>Sets the journal and creates the table in a new file; runs only on files that passed inspection.</summary>
    private static void Configure(SqliteConnection connection)
    {
        var journal = Scalar(connection, "PRAGMA journal_mode = WAL");
        if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
        {
            Logging.Log.Warning($"The save file '{connection.DataSource}' cannot use a write-ahead journal here (journal mode '{journal}').");
        }

        // With a write-ahead journal, NORMAL makes a commit durable against a killed process (it is in the journal
        // file once the call returns); only a power cut may roll back the latest commits. FULL would add a disk
        // flush to every tap's write.
        Execute(connection, "PRAGMA synchronous = NORMAL");

        if (Number(connection, "SELECT count(*) FROM sqlite_schema") == 0)
        {
            Execute(connection,
                "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value ANY) STRICT; " +
                $"PRAGMA application_id = {ApplicationId}; PRAGMA user_version = {FormatVersion};");
        }
    }

    // A disk error (SQLITE_IOERR), a full disk or a read-only file says nothing about the file's content: only a file
    // SQLite itself finds damaged or foreign is moved aside.
    private static bool MeansUnreadable(SqliteException exception) => exception.SqliteErrorCode switch
    {
        11 => true, // SQLITE_CORRUPT
        24 => true, // SQLITE_FORMAT
        26 => true, // SQLITE_NOTADB
        _ => false,
    };

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) ?? string.Empty;
    }

    private static long Number(SqliteConnection connection, string sql) =>
        long.Parse(Scalar(connection, sql), CultureInfo.InvariantCulture);

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
