namespace PancakeStall.Engine.Ads;

/// <summary>
/// The advertising account of the game: application id, application key and the rewarded-video placement. The values
/// come from the settings file; they are secrets of the account and are never logged, so <see cref="ToString"/>
/// does not show them.
/// </summary>
public sealed class AdConfig(string appId, string appKey, string placementId)
{
    /// <summary>The application id.</summary>
    public string AppId { get; } = appId ?? string.Empty;

    /// <summary>The application key.</summary>
    public string AppKey { get; } = appKey ?? string.Empty;

    /// <summary>The rewarded-video placement id.</summary>
    public string PlacementId { get; } = placementId ?? string.Empty;

    /// <summary>Which required value is empty, or null when all are set.</summary>
    public string? MissingValue =>
        string.IsNullOrWhiteSpace(AppId) ? "application id"
        : string.IsNullOrWhiteSpace(AppKey) ? "application key"
        : string.IsNullOrWhiteSpace(PlacementId) ? "placement id"
        : null;

    /// <summary>A description that names no value.</summary>
    public override string ToString() => "AdConfig (values hidden)";
}

/// <summary>Told how the initialisation of the video service ended; called on the main thread.</summary>
public interface IAdInitListener
{
    /// <summary>The service is ready: subscribe to its events and register the placements here.</summary>
    void InitSuccess();

    /// <summary>The service cannot show videos; <paramref name="message"/> says why (and names no secret).</summary>
    void InitFail(string message);
}

/// <summary>A failure to load or play a video: an error code, a message and the callback information.</summary>
public delegate void AdFailureHandler(string code, string message, IReadOnlyDictionary<string, object> info);

/// <summary>How a requested video ends.</summary>
public enum AdOutcome
{
    /// <summary>It plays to the end, pays the reward, then closes.</summary>
    Reward,

    /// <summary>It fails to play: a play failure with a code and a message, no reward.</summary>
    Fail,

    /// <summary>The player closes it: a close, no reward.</summary>
    Close,
}

/// <summary>Reads outcome names as the command line writes them.</summary>
public static class AdOutcomes
{
    /// <summary>
    /// The outcome named <c>reward</c>, <c>fail</c> or <c>close</c> (any case). Throws <see cref="ArgumentException"/>
    /// naming the accepted values for anything else.
    /// </summary>
    public static AdOutcome Parse(string text) => text?.Trim().ToLowerInvariant() switch
    {
        "reward" => AdOutcome.Reward,
        "fail" => AdOutcome.Fail,
        "close" => AdOutcome.Close,
        _ => throw new ArgumentException($"Unknown video outcome '{text}': use reward, fail or close.", nameof(text)),
    };
}
