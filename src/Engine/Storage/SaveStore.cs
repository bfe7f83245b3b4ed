using System.Text.Json;
using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Storage;

/// <summary>
/// The player's progress in one SQLite file (<see cref="FileName"/>) in the data folder. Every <see cref="Save{T}"/>
/// is committed before it returns and survives a killed process; <see cref="SaveMany"/> commits all its entries or
/// none. While open, the store holds the data folder against any other copy of the game. Calls are serialised by a
/// lock; the game makes them from the main thread. Plain values (bool, int, float, double, string) are kept in memory
/// once read or written, and every write goes through to the file, so reading one again costs no query.
/// </summary>
public sealed class SaveStore : ISaveStore, IDisposable
{
    /// <summary>Name of the save file inside the data folder.</summary>
    public const string FileName = "progress.db";

    // What "nothing stored" and "a record, read it from the file" look like in the memory of known values.
    private static readonly object Absent = new();
    private static readonly object StoredRecord = new();

    private readonly object gate = new();

    // Key to its decoded plain value, Absent or StoredRecord. Records are decoded afresh on each load: whoever loaded
    // one may change the object it got.
    private readonly Dictionary<string, object> known = new(StringComparer.Ordinal);
    private readonly DataFolderLock folderLock;
    private readonly SaveDatabase database;
    private readonly Func<DateTimeOffset> now;
    private bool disposed;

    private SaveStore(string dataFolder, DataFolderLock folderLock, SaveDatabase database, Func<DateTimeOffset> now, string? movedAside)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
        this.database = database;
        this.now = now;
        KeptAside = movedAside;
    }

    /// <summary>Full path of the data folder this store holds.</summary>
    public string DataFolder { get; }

    /// <summary>Full path of the save file.</summary>
    public string FilePath => Path.Combine(DataFolder, FileName);

    /// <inheritdoc />
    public string? KeptAside { get; private set; }

    /// <summary>
    /// Opens the store in <paramref name="dataFolder"/>, creating the folder and the save file as needed.
    /// An existing save file that cannot be opened or read is moved aside as
    /// <c>progress.db.broken-yyyyMMdd-HHmmss</c> (stamped by <paramref name="now"/>, journal files with it), a warning
    /// naming both paths is logged, and a new save file is started; no file is ever replaced.
    /// Throws <see cref="DataFolderInUseException"/> when another store, in this process or another, holds the folder,
    /// and <see cref="SaveStoreUnavailableException"/> when the folder or the file cannot be written or read from the
    /// disk (read-only, a disk error, a full disk); such a file is left where it is.
    /// </summary>
    public static SaveStore Open(string dataFolder, Func<DateTimeOffset> now) => OpenIn(dataFolder, now, readOnlyFile: false);

    /// <summary>
    /// <see cref="Open(string, Func{DateTimeOffset})"/>, optionally opening the save file read-only as the system does
    /// for a file the user may not write (which a test running as the superuser cannot otherwise see).
    /// </summary>
    internal static SaveStore OpenIn(string dataFolder, Func<DateTimeOffset> now, bool readOnlyFile)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        ArgumentNullException.ThrowIfNull(now);

        var folder = Path.GetFullPath(dataFolder);
        DataFolderLock folderLock;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = DataFolderLock.Acquire(folder);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new SaveStoreUnavailableException($"The save folder '{folder}' is read-only, so your progress could not be kept there.", exception);
        }
        catch (IOException exception)
        {
            throw new SaveStoreUnavailableException($"The save folder '{folder}' cannot be used: {exception.Message}", exception);
        }

        try
        {
            var path = Path.Combine(folder, FileName);
            var database = OpenOrReplaceBroken(path, now, readOnlyFile, out var movedAside);
            return new SaveStore(folder, folderLock, database, now, movedAside);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The current user's default data folder: <c>$XDG_DATA_HOME/PancakeStall</c>, else
    /// <c>~/.local/share/PancakeStall</c>; on Windows and macOS the local application data folder's <c>PancakeStall</c>.
    /// </summary>
    public static string DefaultDataFolder() => DataFolderLocation.Default();

    /// <inheritdoc />
    /// <remarks>
    /// Throws <see cref="ArgumentNullException"/> for a null key or value, <see cref="NotSupportedException"/> for a
    /// type the store does not hold and <see cref="ArgumentException"/> when a record cannot be serialised; nothing is
    /// written then.
    /// </remarks>
    public void Save<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        var type = StoredTypeOf(typeof(T), value);
        var saved = Encode(key, type, value);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            WriteThrough(key, () => database.Write(key, saved), KnownFormOf(type, value));
        }
    }

    /// <inheritdoc />
    /// <remarks>
    /// A stored value that does not read as <typeparamref name="T"/> (another type, a record whose JSON no longer fits,
    /// a number out of range, nothing at all) reads as the default: before anything can overwrite it, the whole save
    /// file is copied aside once (see <see cref="KeptAside"/>) and a warning names the key, the cause and the copy.
    /// Throws <see cref="NotSupportedException"/> for a type the store does not hold.
    /// </remarks>
    public T Load<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Refuses an unsupported type even when the key is absent, so the mistake shows on the first run.
        SavedValueCodec.TagOf(typeof(T));
        SavedValue? saved;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (known.TryGetValue(key, out var remembered) && remembered == Absent)
            {
                return defaultValue;
            }

            // A value stored as another type is read from the file, which reports it as that read would.
            if (remembered is T typed)
            {
                return typed;
            }

            saved = database.Read(key);
            known[key] = saved is null ? Absent : SavedValueCodec.TryDecodePlain(saved.Value, out var plain) ? plain : StoredRecord;
        }

        if (saved is null)
        {
            return defaultValue;
        }

        if (SavedValueCodec.TryDecode<T>(saved.Value, out var value, out var problem))
        {
            return value;
        }

        var copy = KeepDamagedCopy();
        Log.Warning(copy is null
            ? $"The saved value under '{key}' could not be read ({problem}); the default is used."
            : $"The saved value under '{key}' could not be read ({problem}); the default is used, and the save file as it was is kept at '{copy}'.");
        return defaultValue;
    }

    /// <inheritdoc />
    /// <remarks>
    /// Each entry is stored as the type of its value. Every value is encoded before anything is written, so a null
    /// key or value, an unsupported type or a record that cannot be serialised fails the whole call with nothing stored.
    /// </remarks>
    public void SaveMany(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var encoded = new KeyValuePair<string, SavedValue>[entries.Count];
        for (var i = 0; i < entries.Count; i++)
        {
            var (key, value) = entries[i];
            if (key is null || value is null)
            {
                throw new ArgumentException($"Entry {i} has a null key or value; nothing was saved.", nameof(entries));
            }

            encoded[i] = new KeyValuePair<string, SavedValue>(key, Encode(key, value.GetType(), value));
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            try
            {
                database.WriteAll(encoded);
            }
            catch
            {
                foreach (var (key, _) in entries)
                {
                    known.Remove(key);
                }

                throw;
            }

            foreach (var (key, value) in entries)
            {
                known[key] = KnownFormOf(value.GetType(), value);
            }
        }
    }

    /// <summary>Closes the save file and releases the data folder. Further calls throw <see cref="ObjectDisposedException"/>.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            disposed = true;
            database.Dispose();
            folderLock.Dispose();
        }
    }

    // Whether a write failed before or after its commit is not known: the key is read from the file next time.
    private void WriteThrough(string key, Action write, object knownForm)
    {
        try
        {
            write();
        }
        catch
        {
            known.Remove(key);
            throw;
        }

        known[key] = knownForm;
    }

    private static object KnownFormOf(Type storedType, object value) =>
        SavedValueCodec.IsPlain(storedType) ? value : StoredRecord;

    private static SaveDatabase OpenOrReplaceBroken(string path, Func<DateTimeOffset> now, bool readOnlyFile, out string? movedAside)
    {
        movedAside = null;
        try
        {
            return SaveDatabase.Open(path, readOnlyFile);
        }
        catch (UnreadableSaveFileException problem)
        {
            movedAside = BrokenSaveFile.MoveAside(path, now());
            Log.Warning($"The save file '{path}' could not be read ({problem.Message}); it was moved to '{movedAside}' and a new save file was started.");
            return SaveDatabase.Open(path, readOnlyFile);
        }
    }

    /// <summary>
    /// Copies the save file as it lies on the disk (journal files with it) aside once per session, before the value
    /// that could not be read can be saved over. Returns where the copy is, or null when it could not be made.
    /// </summary>
    private string? KeepDamagedCopy()
    {
        lock (gate)
        {
            if (KeptAside is not null)
            {
                return KeptAside;
            }

            try
            {
                KeptAside = BrokenSaveFile.CopyAside(FilePath, now());
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The save file '{FilePath}' holds a value that could not be read, and no copy of it could be kept: {exception.Message}");
            }

            return KeptAside;
        }
    }

    /// <summary>
    /// The type a value is stored as: the declared type, unless that only says "some object", when the value's own type.
    /// </summary>
    private static Type StoredTypeOf(Type declared, object value) =>
        declared == typeof(object) || declared.IsInterface || declared.IsAbstract ? value.GetType() : declared;

    private static SavedValue Encode(string key, Type type, object value)
    {
        // An unsupported type is a programming error of its own kind; only serialisation faults become ArgumentException.
        SavedValueCodec.TagOf(type);
        try
        {
            return SavedValueCodec.Encode(type, value);
        }
        catch (Exception exception)
        {
            throw new ArgumentException($"The value for '{key}' cannot be saved as {type.Name}: {exception.Message}", exception);
        }
    }
}
