/*
 * Runs one long play as a loop: NextMove reads the live screen and returns a name and an action,
 * the test performs the action, and RestartKeepingMoney restarts the game when that name and
 * position have not been tried yet. The name is therefore part of the test's logic, since it
 * decides where a run of moves begins and ends. Each choice is made from the current screen alone,
 * so play can resume wherever a restart lands. StoryPlays takes its opening moves from the same
 * NextMove.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>
/// The opening from a new game to chapter 3, played by a player who does the next obvious thing on the screen, quit
/// and started again on the same store after each kind of move at each story position (after the first and after the
/// last of a run of the same move): the story still reaches chapter 3, nothing is paid twice, and no restart takes
/// money away.
/// </summary>
public sealed class QuitAnywhereTests
{
    /// <summary>
    /// Counts performed moves only; restarts are bounded separately, because each key in the tried
    /// set allows one.
    /// </summary>
    private const int MoveLimit = 3000;

    [Fact]
    public void The_opening_reaches_chapter_3_whatever_move_the_game_is_closed_after()
    {
        using var game = GameHarness.Start();
        // Holds "first" and "last" keys built from move name and position, so a repeated situation
        // does not restart the game again.
        var tried = new HashSet<string>();
        var restarts = 0;
        var moves = 0;
        var stallPayments = 0;
        var lastRestart = "none yet";
        (string Name, (int, int) At)? last = null;
        while (Position != (3, 0))
        {
            Assert.True(moves < MoveLimit, $"Stuck at {Position} after {moves} moves, the last '{last?.Name}'; the last restart was {lastRestart}.");
            var (name, move) = NextMove(game) ?? throw new Xunit.Sdk.XunitException($"Nothing to do at {Position}; the last restart was {lastRestart}.");
            // A run ends when the next move has another name. With three dialog lines in a row,
            // the game restarts after the first, plays the other two, then restarts here once
            // something else is due. The position in the key is the one before the run's final
            // move.
            if (last is { } previous && previous.Name != name && previous.Name != Wait && tried.Add($"the last '{previous.Name}' at {previous.At}"))
            {
                lastRestart = $"after the last '{previous.Name}' at {previous.At}";
                RestartKeepingMoney(game, lastRestart);
                restarts++;
                last = null;
                // The move just chosen belongs to the screen before the restart, so it is dropped
                // and chosen afresh.
                continue;
            }

            var at = Position;
            // Read right around the move, so that money changed by a restart is not counted as a
            // payment.
            var before = DataController.playerInfo.money;
            move();
            moves++;

            // The helper's pay of the move's second or so comes in on top of the price.
            if (before - DataController.playerInfo.money > DataController.StallPrice * 0.9)
            {
                // With a price of 100 and 5 earned during the move, the drop of 95 passes the
                // threshold of 90 and counts.
                stallPayments++;
            }

            last = (name, at);
            if (name != Wait && tried.Add($"the first '{name}' at {at}"))
            {
                lastRestart = $"after the first '{name}' at {at}";
                RestartKeepingMoney(game, lastRestart);
                restarts++;
                last = null;
            }
        }

        // Guards against a pass in which the story ran through with hardly any restarts.
        Assert.True(restarts > 20, $"Only {restarts} restarts were tried.");
        Assert.True(stallPayments == 1, $"The stall was paid for {stallPayments} times.");
        Assert.Equal(2, DataController.makeMoneyInfo.level);
        var assistant = GameController.Settings.secData.Single(s => s.id == Ids.StoryAssistant);
        // Equality with a single assistant's income also catches the bonus being added twice.
        Assert.Equal(assistant.incomeBase, DataController.makeMoneyInfo.secAddIncome);
        Assert.Equal((3, 0), SavedPosition(game));
    }

    private static void RestartKeepingMoney(GameHarness game, string when)
    {
        var money = DataController.playerInfo.money;
        game.Restart();
        // The tolerance absorbs rounding; a gain across the restart passes.
        Assert.True(DataController.playerInfo.money >= money - 0.001, $"The restart {when} took the money from {money} to {DataController.playerInfo.money}.");
    }

    internal const string Wait = "wait";

    // The next thing a player does with what the screen shows, most pressing first.
    internal static (string Name, Action Move)? NextMove(GameHarness game)
    {
        var driver = game.Driver;
        if (AllOpen<RewardUI>(game, "RewardUI").Count > 0)
        {
            return ("dismiss the reward screen", () => DismissReward(game));
        }

        if (OpenDialog(game) is { } dialog)
        {
            return ("dialog line", () =>
            {
                driver.TapAt(EmptySpot);
                driver.Frames(2);
                // Being destroyed is tested first, before the dialog's object is touched. A dialog
                // that is closing gets extra time to go, while one with more lines is tapped again
                // at once.
                if (dialog.IsDestroyed || dialog.GameObject.IsDestroying || !dialog.GetComponent<PancakeStall.Engine.UI.CanvasGroup>()!.Interactable)
                {
                    driver.Seconds(0.6);
                }
            });
        }

        if (AllOpen<PlotRewardUI>(game, "PlotRewardUI").Count > 0)
        {
            return ("collect the chapter reward", () => driver.Tap(PlotRewardTemplate.CollectButton));
        }

        if (Banners(game) > 0)
        {
            return (Wait, () => driver.Seconds(0.5));
        }

        // Comes before the shop, stall and home moves, because other taps do nothing while a
        // control is lit.
        var light = GameController.Instance.Highlights.LastOrDefault(h => !h.IsDestroyed && h.Enabled && h.GameObject.ActiveInHierarchy);
        if (light is not null)
        {
            return ("tap the lit " + light.GameObject.Name, () =>
            {
                driver.Tap(light.GameObject);
                driver.Seconds(0.6);
            });
        }

        if (AllOpen<RecruitShopUI>(game, "RecruitShopUI").Count > 0)
        {
            return ("close the assistants shop", () =>
            {
                driver.Tap("RecruitShopUI/Panel/" + Ui.CloseButtonName);
                driver.Seconds(1);
            });
        }

        if (game.Host.World.FindComponent<MakeMoneyUI>() is { IsDestroyed: false } stall && !stall.GameObject.IsDestroying)
        {
            if (stall.showPotPanel.ActiveSelf)
            {
                // The pot is tapped only once its tip shows; until then the presentation is given
                // time.
                return stall.showPotTip.ActiveSelf ? ("tap the pot", () => driver.Tap(MakeMoneyTemplate.PotPath)) : (Wait, () => driver.Seconds(0.2));
            }

            return ("tap the stall", () => driver.Tap(MakeMoneyTemplate.StallPictureName));
        }

        // Takes the highest-numbered active broom but the lowest-numbered active rubbish: with
        // rubbish 2 and 3 left, 2 is swept first.
        var broom = Enumerable.Range(1, GameUI.RubbishCount).Select(i => driver.TryFind("Broom" + i)).LastOrDefault(b => b is { ActiveInHierarchy: true });
        var rubbish = Enumerable.Range(1, GameUI.RubbishCount).Select(i => driver.TryFind("Rubbish" + i)).FirstOrDefault(r => r is { ActiveInHierarchy: true });
        if (broom is not null && rubbish is not null)
        {
            return ("sweep", () =>
            {
                driver.Drag(broom.Name, rubbish.Name);
                driver.Seconds(1.2);
            });
        }

        if (driver.TryFind(Names.HomeBtnStall) is { ActiveInHierarchy: true })
        {
            return ("go to the stall", () =>
            {
                driver.Tap(Names.HomeBtnStall);
                driver.Seconds(1);
            });
        }

        // The test treats null as a dead end and throws.
        return null;
    }
}
