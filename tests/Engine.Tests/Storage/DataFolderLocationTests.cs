/*
 * Checks that the data folder comes from the XDG data home when that is an absolute path, from
 * .local/share under the home folder when it is null, empty or relative, and that the default
 * folder is rooted.
 */
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

public sealed class DataFolderLocationTests
{
    [Theory]
    [InlineData("/data/home", "/home/ann", "/data/home/PancakeStall")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/PancakeStall")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/PancakeStall")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/PancakeStall")]
    public void The_xdg_data_home_is_used_only_when_it_is_an_absolute_path(string? xdgDataHome, string home, string expected)
    {
        // Backslashes become slashes so one expected string fits whichever separator the platform
        // uses.
        Assert.Equal(expected, DataFolderLocation.ForXdg(xdgDataHome, home).Replace('\\', '/'));
    }

    [Fact]
    public void The_default_folder_is_an_absolute_path_ending_in_the_games_folder()
    {
        var folder = SaveStore.DefaultDataFolder();

        Assert.True(Path.IsPathRooted(folder));
        Assert.Equal("PancakeStall", Path.GetFileName(folder));
    }
}
