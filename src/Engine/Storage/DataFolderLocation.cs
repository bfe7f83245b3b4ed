namespace PancakeStall.Engine.Storage;

/// <summary>Where the game keeps the player's data when no folder is given on the command line.</summary>
internal static class DataFolderLocation
{
    /// <summary>Name of the game's folder inside the user's data home.</summary>
    public const string GameFolderName = "PancakeStall";

    /// <summary>The default data folder of the current user on this operating system.</summary>
    public static string Default() => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
        ? ForXdg(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameFolderName);

    /// <summary>
    /// The folder under the XDG data home: <paramref name="xdgDataHome"/> when set to an absolute path
    /// (relative values are to be ignored), else <c>~/.local/share</c>.
    /// </summary>
    public static string ForXdg(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, GameFolderName)
            : Path.Combine(home, ".local", "share", GameFolderName);
}
