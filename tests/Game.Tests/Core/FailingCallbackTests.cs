/*
 * Opens a popup whose callback throws, or a story opener that throws, in a game started on the
 * home screen, then checks what is left behind. The theory picks one of three ways in by name,
 * dismisses the popup with a story helper, and shares its final checks after the switch. The fact
 * covers an exception thrown before any popup exists, which must reach the caller.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Core;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>A screen's callback or a story opener that throws: the screen still goes, the story is not shut, the fault is logged once.</summary>
public sealed class FailingCallbackTests
{
    /// <summary>
    /// The same text goes into the exception, the expected log entry and the final filter, so the
    /// last check counts this fault and no other problem.
    /// </summary>
    private const string Fault = "the callback failed";

    public static TheoryData<string> Screens() => ["reward screen", "story dialog", "chapter reward"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_callback_that_throws_still_closes_its_screen_and_frees_the_story(string screen)
    {
        using var game = HomeScreen.StartAt(3, 1);
        game.Host.ExpectLog(LogLevel.Error, Fault);
        // Counted before anything opens, so the final check compares with what the home screen
        // already had instead of assuming zero.
        var backdrops = game.Driver.FindAll(Names.Backdrop).Count;
        Action fail = () => throw new InvalidOperationException(Fault);
        switch (screen)
        {
            case "reward screen":
                GameController.Instance.Reward(new RewardData { RewardType = RewardType.Money, name = "1K" }, fail);
                DismissReward(game);
                break;
            case "story dialog":
                // Here the callback releases the story itself and only then throws; the other two
                // cases never call Release, so there a story left open would come from the game's
                // own closing path.
                Assert.True(Story.TryOpen(() => GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.mother, "Hello!"), () =>
                {
                    Story.Release();
                    fail();
                })));
                Assert.True(FinishDialog(game));
                break;
            default:
                Assert.True(Story.ChapterReward(fail));
                Assert.True(CollectChapterReward(game));
                break;
        }

        game.Driver.Seconds(1);
        Assert.Equal(backdrops, game.Driver.FindAll(Names.Backdrop).Count);
        Assert.False(Story.IsOpen);
        Assert.Single(game.Host.Problems, p => p.Message.Contains(Fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_story_opener_that_throws_leaves_the_story_open_for_the_next_popup()
    {
        using var game = HomeScreen.StartAt(3, 1);

        Assert.Throws<InvalidOperationException>(() => Story.TryOpen(() => throw new InvalidOperationException(Fault)));

        Assert.False(Story.IsOpen);
        // A true result shows that the failed opener did not keep the story occupied.
        Assert.True(Story.ChapterReward(() => { }));
        Assert.True(CollectChapterReward(game));
    }
}
