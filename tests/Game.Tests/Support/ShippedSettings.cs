using PancakeStall.Game.Data;

namespace PancakeStall.Game.Tests.Support;

/// <summary>The repository's own settings file, found by walking up to the folder of the solution.</summary>
internal static class ShippedSettings
{
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PancakeStall.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("PancakeStall.sln not found above " + AppContext.BaseDirectory);
    }

    public static string AssetRoot => Path.Combine(RepositoryRoot(), "assets");

    public static string Json() => File.ReadAllText(Path.Combine(AssetRoot, GameSettingsLoader.FileName));

    /// <summary>A fresh copy of the shipped settings (validated, resource checks skipped).</summary>
    public static GameSettings Load() => GameSettingsLoader.Parse(Json(), null);
}
