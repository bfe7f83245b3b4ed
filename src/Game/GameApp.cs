using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Storage;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;

namespace PancakeStall.Game;

/// <summary>How the game was started: where the save store lives and how rewarded videos end.</summary>
public sealed record GameStartOptions(string DataFolder, string AdOutcome = "reward");

/// <summary>The running game's resources that outlive the scene: the save store.</summary>
public sealed class GameSession(ISaveStore store, GameSettings settings) : IDisposable
{
    /// <summary>The player's save store.</summary>
    public ISaveStore Store { get; } = store;

    /// <summary>The settings asset.</summary>
    public GameSettings Settings { get; } = settings;

    /// <summary>Closes the save store.</summary>
    public void Dispose() => (Store as IDisposable)?.Dispose();
}

/// <summary>
/// Builds the game's scene on a host: the canvas with its popup root first, the tutorial fade above it, then the game
/// controller (which must exist before any other game component), the audio controller and the ad manager.
/// </summary>
public static class GameApp
{
    /// <summary>Name of the canvas's first child, the parent of every popup.</summary>
    public const string PopupRootName = "PopupRoot";

    /// <summary>
    /// Loads the settings from the asset folder, opens the save store and builds the scene. Throws when the data cannot
    /// be loaded (the caller reports it and exits): a <see cref="GameSettingsException"/> for an invalid settings file,
    /// a <see cref="DataFolderInUseException"/> when another copy of the game runs on the same data folder.
    /// </summary>
    public static GameSession Boot(GameHost host, GameStartOptions options) =>
        Boot(host, options, GameSettingsLoader.Load(host.Resources.AssetRoot));

    /// <summary>
    /// Opens the save store and builds the scene on settings already loaded (the window's start-up loads them on
    /// another thread while the window opens). Throws a <see cref="DataFolderInUseException"/> when another copy of
    /// the game runs on the same data folder.
    /// </summary>
    public static GameSession Boot(GameHost host, GameStartOptions options, GameSettings settings)
    {
        var clock = host.Services.Clock;
        var store = SaveStore.Open(options.DataFolder, () => new DateTimeOffset(clock.LocalNow));
        Boot(host, settings, store, AdOutcomes.Parse(options.AdOutcome));
        return new GameSession(store, settings);
    }

    /// <summary>
    /// Builds the scene on already loaded settings and an open store. Unless the host already has a rewarded-video
    /// service (tests install a scripted one), the desktop video overlay is installed, ending as <paramref name="ads"/> says.
    /// </summary>
    public static void Boot(GameHost host, GameSettings settings, ISaveStore store, AdOutcome ads = AdOutcome.Reward)
    {
        GameTemplates.RegisterAll(host.Resources, settings.paths);
        var world = host.World;
        var canvas = Canvas.CreateRoot(world);
        var popupRoot = new GameObject(PopupRootName);
        popupRoot.SetParent(canvas);
        popupRoot.Transform.StretchToParent();
        canvas.AddComponent<LogConsole>();

        // Installed after the canvas, so that the video overlay draws above every screen.
        if (world.GetService<IRewardedVideoService>() is null)
        {
            DesktopRewardedVideo.Install(host, ads);
        }

        var ui = new Ui(host.Resources);
        HudBar.Create(canvas);
        var fade = TutorialFade.Create(canvas);
        var finger = ui.Image(fade.GameObject, "TutorialFinger", Chrome.Finger, new System.Numerics.Vector2(160f, 160f));
        finger.TakesTaps = false;
        finger.GameObject.SetActive(false);
        fade.GameObject.SetActive(false);

        var controllers = new GameObject("GameController");
        controllers.AddComponent(new GameController { settings = settings, store = store, tutorialBG = fade, tutorialFinger = finger.Transform });
        controllers.AddComponent<AudioController>();
        controllers.AddComponent<AdManager>();
        world.AttachRoot(controllers);
    }
}
