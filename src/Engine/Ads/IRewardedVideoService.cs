namespace PancakeStall.Engine.Ads;

/// <summary>
/// Rewarded videos. The events may be produced on any thread; the service queues them and raises them on the main
/// loop, once per frame (see <see cref="DispatchPending"/>), so handlers may change the game directly.
/// Exactly one <see cref="Rewarded"/> is raised per video that pays out, and none for a failed or closed one.
/// </summary>
public interface IRewardedVideoService
{
    /// <summary>Raised when a video has paid out, with the callback information.</summary>
    event Action<IReadOnlyDictionary<string, object>>? Rewarded;

    /// <summary>Raised when a video could not be loaded.</summary>
    event AdFailureHandler? LoadFailed;

    /// <summary>Raised when a requested video could not be played.</summary>
    event AdFailureHandler? PlayFailed;

    /// <summary>Raised when a video closes, after <see cref="Rewarded"/> if it paid out.</summary>
    event Action<IReadOnlyDictionary<string, object>>? Closed;

    /// <summary>Whether a video is on screen now.</summary>
    bool IsShowing { get; }

    /// <summary>Number of <see cref="Show"/> calls so far.</summary>
    int ShowCount { get; }

    /// <summary>
    /// Starts the service with the account in <paramref name="config"/>; <paramref name="listener"/> hears the result on
    /// the main loop. The configuration is never logged.
    /// </summary>
    void Initialise(AdConfig config, IAdInitListener listener);

    /// <summary>Switches the service's own info lines on or off (they never show the configuration).</summary>
    void SetDebugLogging(bool enabled);

    /// <summary>Registers placements whose videos load automatically; only those can be shown.</summary>
    void RegisterAutoLoad(IReadOnlyList<string> placements);

    /// <summary>
    /// Shows the placement's video without asking whether one is ready: when none can play, a play failure is raised
    /// instead.
    /// </summary>
    void Show(string placement);

    /// <summary>Raises the queued events, in the order they were produced. Call on the main thread only.</summary>
    void DispatchPending();
}
