using System.Globalization;

namespace PancakeStall.Engine.Storage;

/// <summary>Moves an unreadable save file out of the way, with its journal files, without ever replacing a file.</summary>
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
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + ".broken-" + stamp;
        for (var attempt = 2; IsTaken(target); attempt++)
        {
            target = path + ".broken-" + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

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

    private static bool IsTaken(string target) =>
        File.Exists(target) || CompanionSuffixes.Any(suffix => File.Exists(target + suffix));
}
