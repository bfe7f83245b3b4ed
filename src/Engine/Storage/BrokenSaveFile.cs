using System.Globalization;

namespace PancakeStall.Engine.Storage;

/// <summary>Moves an unreadable save file out of the way, or copies a damaged one aside, with its journal files, without ever replacing a file.</summary>
internal static class BrokenSaveFile
{
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Renames <paramref name="path"/> to <c>&lt;path&gt;.broken-yyyyMMdd-HHmmss</c> (a counter is appended when that name
    /// is taken) and its <c>-wal</c> and <c>-shm</c> files alongside, so the moved copy still opens with its journal.
    /// Returns the new path of the main file.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var target = FreeName(path, "broken", now);

        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix, overwrite: false);
            }
        }

        File.Move(path, target, overwrite: false);
        return target;
    }

    /// <summary>
    /// Copies <paramref name="path"/> byte for byte to <c>&lt;path&gt;.damaged-yyyyMMdd-HHmmss</c> (a counter is
    /// appended when that name is taken), its <c>-wal</c> file alongside. Returns the path of the copy.
    /// </summary>
    public static string CopyAside(string path, DateTimeOffset now)
    {
        var target = FreeName(path, "damaged", now);
        File.Copy(path, target, overwrite: false);
        if (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0)
        {
            File.Copy(path + "-wal", target + "-wal", overwrite: false);
        }

        return target;
    }

    private static string FreeName(string path, string label, DateTimeOffset now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + "." + label + "-" + stamp;
        for (var attempt = 2; IsTaken(target); attempt++)
        {
            target = path + "." + label + "-" + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

        return target;
    }

    private static bool IsTaken(string target) =>
        File.Exists(target) || CompanionSuffixes.Any(suffix => File.Exists(target + suffix));
}
