using System.Text.Json;
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using EngineAdConfig = PancakeStall.Engine.Ads.AdConfig;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// Starts the rewarded-video service and shows videos. A caller passes the work to do after a paid-out video as one
/// callback; it runs on the main loop 0.2 s after the reward, once. A failed video pays nothing.
/// </summary>
public sealed class AdManager : SceneSingleton<AdManager>, IAdInitListener
{
    private string appId = string.Empty;
    private string appKey = string.Empty;
    private string placementId = string.Empty;
    private bool isInited;
    private Action? rewardCallback;
    private bool rewardedSinceShow;
    private IRewardedVideoService? service;

    /// <summary>Whether a callback waits for its video.</summary>
    public bool HasPendingCallback => rewardCallback is not null;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        // The ids are configuration, read from the settings; they are never written to the log.
        appId = Ad.AppId;
        appKey = Ad.AppKey;
        placementId = Ad.PlacementId;
        service = World?.GetService<IRewardedVideoService>();
        if (service is null)
        {
            Log.Warning("No rewarded-video service: videos will not play.");
            return;
        }

        service.SetDebugLogging(true);
        service.Initialise(new EngineAdConfig(appId, appKey, placementId), this);
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (service is not null && isInited)
        {
            service.Rewarded -= HandleAdReward;
            service.LoadFailed -= HandleAdFailure;
            service.PlayFailed -= HandleAdPlayFailure;
            service.Closed -= HandleAdClosed;
        }
    }

    /// <summary>
    /// Shows a rewarded video; <paramref name="callback"/> runs after it pays out. A new request replaces the one
    /// still waiting.
    /// </summary>
    public void ShowRewadAd(Action callback)
    {
        rewardCallback = callback;
        rewardedSinceShow = false;
        service?.Show(placementId);
    }

    /// <summary>Runs the waiting callback once and forgets it, so a stray second reward pays nothing.</summary>
    public void ShowReward()
    {
        var callback = rewardCallback;
        rewardCallback = null;
        callback?.Invoke();
    }

    /// <inheritdoc/>
    public void InitSuccess()
    {
        if (isInited || service is null)
        {
            return;
        }

        isInited = true;
        service.Rewarded += HandleAdReward;
        service.LoadFailed += HandleAdFailure;
        service.PlayFailed += HandleAdPlayFailure;
        service.Closed += HandleAdClosed;
        service.RegisterAutoLoad([placementId]);
    }

    /// <inheritdoc/>
    public void InitFail(string message) => Log.Info(Texts.AdInitFailPrefix + message);

    private void HandleAdReward(IReadOnlyDictionary<string, object> info)
    {
        rewardedSinceShow = true;
        Log.Info(Texts.AdRewardLogPrefix + InfoJson(info));
        Invoke(nameof(ShowReward), 0.2f, ShowReward);
    }

    // A video that failed to play will never pay: its request is dropped, so no later reward event can pay it.
    // The player is told, briefly, so that a video that did not pay never looks like a button that did nothing.
    private void HandleAdPlayFailure(string code, string message, IReadOnlyDictionary<string, object> info)
    {
        if (rewardCallback is not null)
        {
            DataController.Feedback.Alert(Texts.VideoFailedAlert);
        }

        rewardCallback = null;
        HandleAdFailure(code, message, info);
    }

    // A video closed before it paid: the player is told, briefly. Its request keeps waiting, as a late reward event
    // from the service still pays it.
    private void HandleAdClosed(IReadOnlyDictionary<string, object> info)
    {
        if (rewardCallback is not null && !rewardedSinceShow)
        {
            DataController.Feedback.Alert(Texts.VideoClosedAlert);
        }
    }

    // A failed load (of the next video, loaded automatically) says nothing about the video that was asked for: a
    // request still waiting for its reward keeps waiting.
    private void HandleAdFailure(string code, string message, IReadOnlyDictionary<string, object> info)
    {
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.AdFailFormat, code, message, InfoJson(info)));
    }

    // Only the fields that say what happened are logged: never ids, keys or anything else the service may add. A
    // field that carries one of the configured ids (the placement field usually holds the placement id) is left out.
    private string InfoJson(IReadOnlyDictionary<string, object> info)
    {
        var kept = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in info)
        {
            if (key is "placement" or "result" or "reward_name" or "reward_amount" or "error" or "error_code" or "error_message"
                && !IsConfiguredId(value))
            {
                kept[key] = value;
            }
        }

        return JsonSerializer.Serialize(kept);
    }

    private bool IsConfiguredId(object? value) =>
        Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) is { Length: > 0 } text
        && (text == appId || text == appKey || text == placementId);
}
