namespace PancakeStall.Game.Data;

/// <summary>
/// Finds the game's asset folder: <c>assets/</c> next to the executable when it holds the settings file,
/// otherwise the <c>assets/</c> folder of the source tree, found by walking up to the folder of the solution.
/// </summary>
public static class AssetLocator
{
    public const string FolderName = "assets";
    public const string SolutionFileName = "PancakeStall.sln";

    /// <summary>The asset folder seen from <paramref name="baseDirectory"/>, or null when there is none.</summary>
    public static string? Find(string baseDirectory)
    {
        var beside = Path.Combine(baseDirectory, FolderName);
        if (File.Exists(Path.Combine(beside, GameSettingsLoader.FileName)))
        {
            return beside;
        }

        for (var dir = new DirectoryInfo(baseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFileName)))
            {
                var assets = Path.Combine(dir.FullName, FolderName);
                return Directory.Exists(assets) ? assets : null;
            }
        }

        return null;
    }

    /// <summary>The asset folder seen from the running program's base directory; throws when there is none.</summary>
    public static string FindForApp() =>
        Find(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException(
            $"No '{FolderName}' folder with {GameSettingsLoader.FileName} next to {AppContext.BaseDirectory} or in a parent source tree.");
}
