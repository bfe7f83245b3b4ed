namespace PancakeStall.Engine.Storage;

/// <summary>
/// The claim of one running copy of the game on a data folder: an exclusively opened lock file, held until disposed.
/// The operating system drops the claim when the process dies, so a killed game never leaves the folder locked.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>Name of the lock file inside the data folder.</summary>
    public const string FileName = "progress.lock";

    private readonly FileStream lockFile;

    private DataFolderLock(FileStream lockFile)
    {
        this.lockFile = lockFile;
    }

    /// <summary>
    /// Claims <paramref name="dataFolder"/>, which must exist. Throws <see cref="DataFolderInUseException"/> when
    /// another claim is held, by this process or another one.
    /// </summary>
    public static DataFolderLock Acquire(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // FileShare.None takes an exclusive lock on the file (an advisory flock on Unix), which also
            // refuses a second open from this very process.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DataFolderInUseException(dataFolder, exception);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static bool IsHeldElsewhere(IOException exception)
    {
        if (exception.GetType() != typeof(IOException))
        {
            return false;
        }

        var code = exception.HResult & 0xFFFF;
        return OperatingSystem.IsWindows()
            ? code is 32 or 33 // sharing violation, lock violation
            : code is 11 or 35; // EWOULDBLOCK on Linux and on macOS
    }
}
