namespace PancakeStall;

/// <summary>Finds the game's assets: next to the executable, else in the source tree it was built from.</summary>
public static class AssetFolder
{
    /// <summary>The assets folder, or null when neither place has one.</summary>
    public static string? Find(string baseDirectory)
    {
        var beside = Path.Combine(baseDirectory, "assets");
        if (Directory.Exists(beside))
        {
            return beside;
        }

        for (var dir = new DirectoryInfo(baseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PancakeStall.sln")))
            {
                var source = Path.Combine(dir.FullName, "assets");
                return Directory.Exists(source) ? source : null;
            }
        }

        return null;
    }
}
