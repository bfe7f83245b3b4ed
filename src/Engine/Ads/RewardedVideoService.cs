using System.Collections.Concurrent;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Ads;

/// <summary>
/// What every rewarded-video service shares: the initialisation, the placements, and the thread-safe queue of events
/// that an <see cref="AdEventPump"/> (or the desktop overlay) raises on the main loop. The <c>Post…</c> methods may
/// be called from any thread, as an SDK's callbacks would be.
/// </summary>
public abstract class RewardedVideoService : IRewardedVideoService
{
    private readonly ConcurrentQueue<Action> pending = new();
    private readonly HashSet<string> placements = new(StringComparer.Ordinal);
    private bool initialised;

    /// <inheritdoc/>
    public event Action<IReadOnlyDictionary<string, object>>? Rewarded;

    /// <inheritdoc/>
    public event AdFailureHandler? LoadFailed;

    /// <inheritdoc/>
    public event AdFailureHandler? PlayFailed;

    /// <inheritdoc/>
    public event Action<IReadOnlyDictionary<string, object>>? Closed;

    /// <inheritdoc/>
    public abstract bool IsShowing { get; }

    /// <inheritdoc/>
    public int ShowCount { get; private set; }

    /// <summary>Whether the service's own info lines are written.</summary>
    public bool DebugLogging { get; private set; }

    /// <summary>Whether the initialisation succeeded.</summary>
    public bool IsInitialised => initialised;

    /// <summary>The name of the ad network reported in the callback information.</summary>
    protected abstract string NetworkName { get; }

    /// <summary>
    /// Registers this service as the scene's <see cref="IRewardedVideoService"/> and makes the root object whose
    /// <see cref="AdEventPump"/> raises the queued events once per frame. Returns that root.
    /// </summary>
    public virtual GameObject AttachTo(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.SetService<IRewardedVideoService>(this);
        var root = world.CreateRoot("RewardedVideo");
        root.AddComponent(new AdEventPump { Service = this });
        return root;
    }

    /// <inheritdoc/>
    public void Initialise(AdConfig config, IAdInitListener listener)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(listener);
        var missing = config.MissingValue;
        if (missing is not null)
        {
            Post(() => listener.InitFail($"The {missing} is not set."));
            return;
        }

        initialised = true;
        Debug("initialised");
        Post(listener.InitSuccess);
    }

    /// <inheritdoc/>
    public void SetDebugLogging(bool enabled) => DebugLogging = enabled;

    /// <inheritdoc/>
    public void RegisterAutoLoad(IReadOnlyList<string> placementIds)
    {
        ArgumentNullException.ThrowIfNull(placementIds);
        foreach (var id in placementIds)
        {
            if (!string.IsNullOrEmpty(id))
            {
                placements.Add(id);
            }
        }

        Debug($"{placementIds.Count} placement(s) registered for loading");
    }

    /// <inheritdoc/>
    public void Show(string placement)
    {
        ShowCount++;
        if (!initialised)
        {
            PostPlayFailed("not-initialised", "The video service is not initialised.", Info("failed"));
            return;
        }

        if (placement is null || !placements.Contains(placement))
        {
            PostPlayFailed("not-loaded", "No video is loaded for this placement.", Info("failed"));
            return;
        }

        if (IsShowing)
        {
            PostPlayFailed("busy", "A video is already showing.", Info("failed"));
            return;
        }

        Debug("showing a video");
        ShowVideo(placement);
    }

    /// <inheritdoc/>
    public void DispatchPending()
    {
        while (pending.TryDequeue(out var raise))
        {
            try
            {
                raise();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "rewarded video event");
            }
        }
    }

    /// <summary>Queues the reward event. Safe on any thread.</summary>
    public void PostRewarded(IReadOnlyDictionary<string, object> info) => Post(() => Rewarded?.Invoke(info));

    /// <summary>Queues a load failure. Safe on any thread.</summary>
    public void PostLoadFailed(string code, string message, IReadOnlyDictionary<string, object> info) =>
        Post(() => LoadFailed?.Invoke(code, message, info));

    /// <summary>Queues a play failure. Safe on any thread.</summary>
    public void PostPlayFailed(string code, string message, IReadOnlyDictionary<string, object> info) =>
        Post(() => PlayFailed?.Invoke(code, message, info));

    /// <summary>Queues the close event. Safe on any thread.</summary>
    public void PostClosed(IReadOnlyDictionary<string, object> info) => Post(() => Closed?.Invoke(info));

    /// <summary>Plays a video of an initialised, registered placement while no other shows.</summary>
    protected abstract void ShowVideo(string placement);

    /// <summary>
    /// The callback information of one video: the network, the format and the reward. It holds no id of the account
    /// or the placement, because the game logs it.
    /// </summary>
    protected Dictionary<string, object> Info(string result) => new(StringComparer.Ordinal)
    {
        ["network"] = NetworkName,
        ["format"] = "rewarded_video",
        ["result"] = result,
        ["reward_name"] = "reward",
        ["reward_amount"] = 1,
    };

    /// <summary>Writes one of the service's own info lines when debug logging is on.</summary>
    protected void Debug(string message)
    {
        if (DebugLogging)
        {
            Log.Info("Rewarded video: " + message + ".");
        }
    }

    private void Post(Action raise) => pending.Enqueue(raise);
}

/// <summary>Raises the queued events of a rewarded-video service once per frame, on the main loop.</summary>
public sealed class AdEventPump : Component
{
    /// <summary>The service whose events are raised.</summary>
    public IRewardedVideoService? Service { get; set; }

    /// <inheritdoc/>
    protected internal override void OnUpdate() => Service?.DispatchPending();
}
