using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.Tests.Support;

/// <summary>
/// The real game in the headless host, on the shipped settings and assets, with a save store in a folder of its own.
/// Rewarded videos end as the test says. Disposing quits the game and fails on log lines no test expected.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    private readonly bool ownsFolder;
    private SaveStore store;

    private GameHarness(string dataFolder, bool ownsFolder, Action<GameSettings>? tune)
    {
        DataFolder = dataFolder;
        this.ownsFolder = ownsFolder;
        Tune = tune;
        (Host, Ads, store) = Boot();
    }

    /// <summary>The folder of the save store.</summary>
    public string DataFolder { get; }

    /// <summary>The headless host running the game.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The rewarded videos, under the test's control.</summary>
    public ScriptedRewardedVideo Ads { get; private set; }

    /// <summary>The save store the game writes.</summary>
    public ISaveStore Store => store;

    /// <summary>Plays the game as a player would.</summary>
    public TestDriver Driver => Host.Driver;

    private Action<GameSettings>? Tune { get; }

    /// <summary>Starts a new game on an empty store and lets the first screen open.</summary>
    public static GameHarness Start(Action<GameSettings>? tune = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pancake-tests", Guid.NewGuid().ToString("N"));
        return new GameHarness(folder, ownsFolder: true, tune);
    }

    /// <summary>Quits the game (as closing the window would) and starts it again on the same store.</summary>
    public void Restart()
    {
        Quit();
        Host.AssertNoUnexpectedLogs();
        Host.Dispose();
        (Host, Ads, store) = Boot();
    }

    /// <summary>
    /// Quits the game, does <paramref name="whileClosed"/> to the data folder (as a player or a failing disk might
    /// between two runs), and starts the game again on it, expecting the warnings that name each of
    /// <paramref name="expectedWarnings"/>.
    /// </summary>
    public void RestartAfter(Action<string> whileClosed, params string[] expectedWarnings)
    {
        Quit();
        Host.AssertNoUnexpectedLogs();
        Host.Dispose();
        whileClosed(DataFolder);
        (Host, Ads, store) = Boot(expectedWarnings);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        try
        {
            Quit();
            Host.AssertNoUnexpectedLogs();
        }
        finally
        {
            Host.Dispose();
            if (ownsFolder && Directory.Exists(DataFolder))
            {
                Directory.Delete(DataFolder, recursive: true);
            }
        }
    }

    private void Quit()
    {
        Host.Host.Quit();
        store.Dispose();
    }

    private (HeadlessHost, ScriptedRewardedVideo, SaveStore) Boot(params string[] expectedWarnings)
    {
        var host = new HeadlessHost(ShippedSettings.AssetRoot);
        foreach (var fragment in expectedWarnings)
        {
            host.ExpectLog(LogLevel.Warning, fragment);
        }

        var ads = ScriptedRewardedVideo.Install(host.World);
        var settings = ShippedSettings.Load();
        Tune?.Invoke(settings);
        var opened = SaveStore.Open(DataFolder, () => new DateTimeOffset(host.Clock.LocalNow));
        GameApp.Boot(host.Host, settings, opened);
        host.RunFrames(2);
        return (host, ads, opened);
    }
}
