/*
 * Plays a scripted video outcome and checks that the player gets either the reward or the one
 * notice that fits, and not both.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Core;

/// <summary>A video that did not pay says so, briefly, instead of returning without a word.</summary>
public sealed class VideoNoticeTests
{
    /// <summary>
    /// The second value is the notice expected; null stands for a paid video, which must show
    /// neither notice.
    /// </summary>
    public static TheoryData<AdOutcome, string?> Outcomes() => new()
    {
        { AdOutcome.Reward, null },
        { AdOutcome.Close, "closed" },
        { AdOutcome.Fail, "failed" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_video_that_did_not_pay_is_told_to_the_player(AdOutcome outcome, string? told)
    {
        using var game = GameHarness.Start();
        // Announced before the video is shown, because the expectation must be in place when the
        // error is logged.
        game.Host.ExpectLog(LogLevel.Error, "scripted-fail");
        game.Ads.Enqueue(outcome);
        var paid = 0;

        AdManager.Instance.ShowRewadAd(() => paid++);
        game.Driver.Seconds(0.5);

        var shown = game.Driver.ShownTexts();
        Assert.Equal(told == "closed", shown.Contains(Texts.VideoClosedAlert));
        Assert.Equal(told == "failed", shown.Contains(Texts.VideoFailedAlert));
        // The callback must run once for a reward and not at all otherwise.
        Assert.Equal(told is null ? 1 : 0, paid);
    }
}
