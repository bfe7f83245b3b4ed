namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Keeps the mipmap folder from growing without end: every file used is marked as used (its write time set to the
/// time of use), and tidying deletes the files no start has used for a while, half-written files left by a start
/// that was cut off, and, while the folder is still larger than its cap, the files used longest ago. Files that are
/// not the cache's own are left alone, and a file that cannot be read or deleted is passed over.
/// </summary>
public static class MipmapFolder
{
    /// <summary>The ending of a file of kept levels.</summary>
    public const string Ending = ".mips";

    /// <summary>How long a file may go unused before it goes: the pictures of an older version of the game, say.</summary>
    public static readonly TimeSpan Unused = TimeSpan.FromDays(30);

    /// <summary>How long a half-written file may stay: longer than any start takes to write one.</summary>
    public static readonly TimeSpan HalfWritten = TimeSpan.FromHours(1);

    /// <summary>The most the folder holds after tidying, in bytes: several times what the whole game keeps.</summary>
    public const long Cap = 256L * 1024 * 1024;

    /// <summary>Marks the file at <paramref name="path"/> as used at <paramref name="now"/>; nothing when it cannot be.</summary>
    public static void MarkUsed(string path, DateTime now)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, now);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be marked only goes sooner; it is made again when next needed.
        }
    }

    /// <summary>
    /// Tidies <paramref name="folder"/> as of <paramref name="now"/>, down to <paramref name="cap"/> bytes; returns
    /// how many files it deleted. Never throws for what it finds in the folder.
    /// </summary>
    public static int Tidy(string folder, DateTime now, long cap = Cap)
    {
        List<FileInfo> files;
        try
        {
            if (!Directory.Exists(folder))
            {
                return 0;
            }

            files = [.. new DirectoryInfo(folder).EnumerateFiles()];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }

        var deleted = 0;
        var kept = new List<FileInfo>();
        foreach (var file in files)
        {
            var age = now - file.LastWriteTimeUtc;
            if (file.Name.EndsWith(".part", StringComparison.Ordinal) && file.Name.Contains(Ending, StringComparison.Ordinal))
            {
                deleted += age > HalfWritten && Delete(file) ? 1 : 0;
            }
            else if (file.Name.EndsWith(Ending, StringComparison.Ordinal))
            {
                if (age > Unused && Delete(file))
                {
                    deleted++;
                }
                else
                {
                    kept.Add(file);
                }
            }
        }

        // Newest first, ties by name, so that the same folder is always tidied the same way.
        kept.Sort((a, b) => b.LastWriteTimeUtc != a.LastWriteTimeUtc
            ? b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc)
            : string.CompareOrdinal(a.Name, b.Name));
        var total = 0L;
        foreach (var file in kept)
        {
            var length = file.Length;
            total += length;
            if (total > cap && Delete(file))
            {
                total -= length;
                deleted++;
            }
        }

        return deleted;
    }

    private static bool Delete(FileInfo file)
    {
        try
        {
            file.Delete();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
