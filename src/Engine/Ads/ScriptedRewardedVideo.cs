using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Ads;

/// <summary>
/// The rewarded videos of the headless host: each shown video ends at once with the outcome the test chose for that
/// request (the queue of <see cref="Enqueue"/>, else <see cref="DefaultOutcome"/>). Its events arrive on the next
/// dispatch, within a frame.
/// </summary>
public sealed class ScriptedRewardedVideo : RewardedVideoService
{
    private readonly Queue<AdOutcome> outcomes = new();
    private readonly List<string> shownPlacements = [];

    /// <summary>The outcome of a request when the queue is empty. <see cref="AdOutcome.Reward"/> by default.</summary>
    public AdOutcome DefaultOutcome { get; set; } = AdOutcome.Reward;

    /// <summary>Videos never stay on screen.</summary>
    public override bool IsShowing => false;

    /// <summary>The placements of the videos played, in order.</summary>
    public IReadOnlyList<string> ShownPlacements => shownPlacements;

    /// <inheritdoc/>
    protected override string NetworkName => "scripted";

    /// <summary>Makes a service, registers it in the scene and returns it.</summary>
    public static ScriptedRewardedVideo Install(SceneWorld world)
    {
        var service = new ScriptedRewardedVideo();
        service.AttachTo(world);
        return service;
    }

    /// <summary>Sets the outcomes of the next requests, in order.</summary>
    public void Enqueue(params AdOutcome[] next)
    {
        foreach (var outcome in next)
        {
            outcomes.Enqueue(outcome);
        }
    }

    /// <inheritdoc/>
    protected override void ShowVideo(string placement)
    {
        shownPlacements.Add(placement);
        var outcome = outcomes.Count > 0 ? outcomes.Dequeue() : DefaultOutcome;
        switch (outcome)
        {
            case AdOutcome.Reward:
                PostRewarded(Info("rewarded"));
                PostClosed(Info("rewarded"));
                break;
            case AdOutcome.Fail:
                PostPlayFailed("scripted-fail", "The scripted video failed to play.", Info("failed"));
                break;
            default:
                PostClosed(Info("closed"));
                break;
        }
    }
}
