/*
 * Checks the order in which the asset folder is searched for: beside the given directory, then up
 * through its parents, and null when neither has it.
 */
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Data;

public class AssetLocatorTests
{
    [Fact]
    public void Assets_beside_the_program_come_first()
    {
        // The game project copies assets/ next to its output, so the test's own base directory has them.
        var found = AssetLocator.Find(AppContext.BaseDirectory);

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), found);
    }

    [Fact]
    public void Without_assets_beside_it_the_source_tree_is_found_by_walking_up()
    {
        // This folder lies two levels below the repository root, so the search has to climb to
        // succeed.
        var below = Path.Combine(ShippedSettings.RepositoryRoot(), "tests", "Game.Tests");

        Assert.Equal(ShippedSettings.AssetRoot, AssetLocator.Find(below));
    }

    [Fact]
    public void Outside_any_source_tree_there_is_none()
    {
        // A new temporary directory holds no assets and lies outside the source tree.
        var empty = Directory.CreateTempSubdirectory("pancake-none-").FullName;
        try
        {
            Assert.Null(AssetLocator.Find(empty));
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }
}
