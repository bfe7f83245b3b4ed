using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Race.RaceScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story.Plays;

/// <summary>
/// How a player plays the story, chapter by chapter, from what the screen shows; the plays of each stretch of the
/// story live in their own part of this class.
/// </summary>
internal static partial class StoryPlays
{
    /// <summary>A player tapping steadily: ten taps a second.</summary>
    internal const double TapGap = 0.1;

    /// <summary>Steady taps one task may take: a quarter of an hour.</summary>
    internal const int SteadyTapsLimit = 15 * 60 * 10;

    // Moves one chapter may take before the play is called stuck.
    private const int MoveLimit = 5000;

    /// <summary>Every chapter's play, in story order; each ends when the store holds the start of the next chapter.</summary>
    internal static IReadOnlyList<(int Chapter, ChapterPlay Next)> Chapters =>
        [.. Opening.Concat(Middle).Concat(Late).OrderBy(row => row.Chapter)];

    /// <summary>
    /// Plays the chapter move by move until the store holds the start of the next one; <paramref name="afterMove"/>
    /// runs after each move (to quit and restart, say).
    /// </summary>
    internal static void PlayChapter(GameHarness game, int chapter, ChapterPlay next, Action<Move>? afterMove = null)
    {
        Move? last = null;
        for (var moves = 0; SavedPosition(game) != (chapter + 1, 0); moves++)
        {
            Assert.True(moves < MoveLimit, $"Chapter {chapter} is stuck at {Position} after {moves} moves, the last '{last?.Name}'.");
            var move = next(game) ?? throw new Xunit.Sdk.XunitException($"Nothing to do in chapter {chapter} at {Position}, after '{last?.Name}'.");
            move.Do();
            last = move;
            afterMove?.Invoke(move);
        }

        // The chapter reward closes a moment before its screen is gone.
        game.Driver.Seconds(1);
    }

    /// <summary>
    /// The moves every chapter shares, most pressing first: the reward screen dismissed, the open dialog's next line,
    /// the chapter reward collected, a wait while a mission banner lies over the screen; null when none is called for.
    /// </summary>
    internal static Move? PopupMove(GameHarness game)
    {
        var driver = game.Driver;
        if (AllOpen<RewardUI>(game, "RewardUI").Count > 0)
        {
            return new Move("dismiss the reward screen", () => DismissReward(game));
        }

        if (OpenDialog(game) is { } dialog)
        {
            return new Move("dialog line", () =>
            {
                driver.TapAt(EmptySpot);
                driver.Frames(2);
                if (dialog.IsDestroyed || dialog.GameObject.IsDestroying || !dialog.GetComponent<PancakeStall.Engine.UI.CanvasGroup>()!.Interactable)
                {
                    driver.Seconds(0.6);
                }
            });
        }

        if (AllOpen<PlotRewardUI>(game, "PlotRewardUI").Count > 0)
        {
            return new Move("collect the chapter reward", () =>
            {
                driver.Tap(PlotRewardTemplate.CollectButton);
                driver.Seconds(0.6);
            });
        }

        return Banners(game) > 0 ? new Move(QuitAnywhereTests.Wait, () => driver.Seconds(0.5)) : null;
    }

    /// <summary>The control a tutorial highlight lies on now (the newest), or null.</summary>
    internal static PancakeStall.Engine.Scene.GameObject? LitControl() =>
        GameController.Instance.Highlights.LastOrDefault(h => !h.IsDestroyed && h.Enabled && h.GameObject.ActiveInHierarchy)?.GameObject;

    /// <summary>Taps the lit control, if there is one: while it is lit, every other tap does nothing.</summary>
    internal static Move? LitControlMove(GameHarness game) =>
        LitControl() is { } lit
            ? new Move("tap the lit " + lit.Name, () =>
            {
                game.Driver.Tap(lit);
                game.Driver.Seconds(0.6);
            })
            : null;

    /// <summary>The stall screen, when it is open and not closing.</summary>
    internal static MakeMoneyUI? OpenStall(GameHarness game) =>
        game.Host.World.FindComponent<MakeMoneyUI>() is { IsDestroyed: false } stall && !stall.GameObject.IsDestroying ? stall : null;

    /// <summary>Whether the screen of that name is open and not closing.</summary>
    internal static bool IsOpen(GameHarness game, string screen) =>
        game.Driver.FindAll(screen).Any(o => !o.IsDestroying && o.GetComponent<PancakeStall.Engine.UI.CanvasGroup>()?.Interactable != false);

    /// <summary>Closes the screen of that name by its close button; null when it is not open.</summary>
    internal static Move? CloseMove(GameHarness game, string screen) =>
        IsOpen(game, screen) ? new Move("close " + screen, () => CloseScreen(game, screen)) : null;

    /// <summary>Opens the stall from home.</summary>
    internal static Move GoToStall(GameHarness game) => new("go to the stall", () =>
    {
        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);
    });

    /// <summary>Goes home from the stall.</summary>
    internal static Move GoHome(GameHarness game) => new("go home", () =>
    {
        game.Driver.Tap(Names.StallBtnHome);
        game.Driver.Seconds(1);
    });

    /// <summary>
    /// On the stall, a second of steady taps (or the pot taken, when the pancake presentation asks for it); from home,
    /// the way to the stall.
    /// </summary>
    internal static Move TapTheStall(GameHarness game)
    {
        if (OpenStall(game) is not { } stall)
        {
            return GoToStall(game);
        }

        if (stall.showPotPanel.ActiveSelf)
        {
            return stall.showPotTip.ActiveSelf
                ? new Move("tap the pot", () => game.Driver.Tap(MakeMoneyTemplate.PotPath))
                : new Move(QuitAnywhereTests.Wait, () => game.Driver.Seconds(0.2));
        }

        return new Move("tap the stall", () =>
        {
            for (var i = 0; i < 10; i++)
            {
                game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
                game.Driver.Seconds(TapGap);
            }
        });
    }

    /// <summary>Earns at the stall until the money reaches <paramref name="amount"/>; null once it has.</summary>
    internal static Move? EarnMove(GameHarness game, double amount) =>
        DataController.playerInfo.money >= amount ? null : TapTheStall(game);

    /// <summary>
    /// Raises the stall to <paramref name="level"/>: buys the next level whenever the money is more than its price,
    /// taps the stall otherwise; null once the stall has that level.
    /// </summary>
    internal static Move? RaiseTheStallMove(GameHarness game, int level)
    {
        if (DataController.makeMoneyInfo.level >= level)
        {
            return null;
        }

        if (OpenStall(game) is null || DataController.GetUpgradeMoneyCost() >= DataController.playerInfo.money)
        {
            return TapTheStall(game);
        }

        return new Move("upgrade the stall", () =>
        {
            game.Driver.Tap(Names.StallBtnUpgrade);
            game.Driver.Seconds(TapGap);
        });
    }

    /// <summary>
    /// Experience taps on Mia, each bought with the stall's money, until she has the level chapter
    /// <paramref name="chapter"/> asks for (earning at the stall when a tap is out of reach); null once she has it.
    /// </summary>
    internal static Move? ReachTheChapterLevelMove(GameHarness game, int chapter)
    {
        if (DataController.PlayerLevel >= DataController.Settings.plotData[chapter].unlockLevel)
        {
            return null;
        }

        if (DataController.playerInfo.money < DataController.AddExpCost())
        {
            return TapTheStall(game);
        }

        if (OpenStall(game) is not null)
        {
            return GoHome(game);
        }

        return new Move("tap Mia", () =>
        {
            for (var i = 0; i < 10 && DataController.playerInfo.money >= DataController.AddExpCost(); i++)
            {
                game.Driver.Tap(GameTemplate.GirlName);
                game.Driver.Seconds(TapGap);
            }
        });
    }

    // The opening's next obvious move.
    private static Move? NextObviousMove(GameHarness game) =>
        QuitAnywhereTests.NextMove(game) is { } move ? new Move(move.Name, move.Move) : null;

    // Taps the stall steadily until <paramref name="done"/> holds.
    internal static void TapTheStallUntil(GameHarness game, Func<bool> done, string never)
    {
        for (var taps = 0; !done(); taps++)
        {
            Assert.True(taps < SteadyTapsLimit, never);
            game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
            game.Driver.Seconds(TapGap);
        }
    }

    // Taps a screen's close button and waits for it to go.
    internal static void CloseScreen(GameHarness game, string screen)
    {
        game.Driver.Tap(screen + "/Panel/" + Ui.CloseButtonName);
        game.Driver.Seconds(1);
    }

    // Taps Mia steadily, each tap bought with the stall's money, until she has the level the chapter asks for.
    internal static void ReachTheChapterLevel(GameHarness game, int chapter)
    {
        var level = DataController.Settings.plotData[chapter].unlockLevel;
        for (var taps = 0; DataController.PlayerLevel < level; taps++)
        {
            Assert.True(taps < SteadyTapsLimit, $"Mia never reached level {level}: level {DataController.PlayerLevel}, money {DataController.playerInfo.money}.");
            game.Driver.Tap(GameTemplate.GirlName);
            game.Driver.Seconds(TapGap);
        }
    }

    // From home, taps the stall steadily until the money reaches <paramref name="amount"/>, then goes home.
    internal static void EarnAtTheStall(GameHarness game, double amount)
    {
        if (DataController.playerInfo.money >= amount)
        {
            return;
        }

        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);
        TapTheStallUntil(game, () => DataController.playerInfo.money >= amount, $"the stall never earned {amount}");
        game.Driver.Tap(Names.StallBtnHome);
        game.Driver.Seconds(1);
    }

    // A mission banner lies over the room while it shows: the player waits for it to go.
    internal static void WaitForTheBanners(GameHarness game)
    {
        for (var i = 0; i < 100 && Banners(game) > 0; i++)
        {
            game.Driver.Seconds(0.5);
        }
    }

    // On the stall: taps it steadily and buys the next stall level whenever the money is more than its price.
    internal static void RaiseTheStallTo(GameHarness game, int level)
    {
        for (var taps = 0; DataController.makeMoneyInfo.level < level; taps++)
        {
            Assert.True(taps < SteadyTapsLimit, $"The stall never reached level {level}: level {DataController.makeMoneyInfo.level}, money {DataController.playerInfo.money}, cost {DataController.GetUpgradeMoneyCost()}, button {game.Driver.TryFind(Names.StallBtnUpgrade)?.ActiveInHierarchy}, open {string.Join(",", GameController.Instance.PopupRoot.Children.Select(c => c.Name))}.");
            if (DataController.GetUpgradeMoneyCost() < DataController.playerInfo.money)
            {
                game.Driver.Tap(Names.StallBtnUpgrade);
            }
            else
            {
                game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
            }

            game.Driver.Seconds(TapGap);
        }
    }

    /// <summary>
    /// A thing a chapter asks the player to buy in a stall shop: the stall button that opens the shop, the shop's
    /// screen, the row's id and its buy button, the stall level that lifts the row's lock and the price.
    /// </summary>
    internal sealed record StoryThing(string ShopButton, string Shop, string Id, string BuyButton, int UnlockLevel, double Price)
    {
        public string Buy => Id + "/" + BuyButton;
    }

    /// <summary>
    /// A chapter that ends with <paramref name="thing"/> bought on the stall: Mia's level (and, when
    /// <paramref name="dialogFirst"/>, the chapter's first dialog at home), the lit buttons followed, then the stall
    /// raised until the thing's row is open, the money saved, the thing bought, and its shop closed, which has the
    /// stall hand out the reward. A shop that cannot sell the thing yet is closed, so that the stall's own taps reach it.
    /// </summary>
    internal static Move? BuyTheStoryThingMove(GameHarness game, int chapter, StoryThing thing, bool dialogFirst)
    {
        if ((PopupMove(game) ?? LitControlMove(game)) is { } move)
        {
            return move;
        }

        var owned = DataController.IsUnlock(thing.Id);
        var waiting = dialogFirst && Position == (chapter, 0);
        if (IsOpen(game, thing.Shop))
        {
            return owned || waiting || DataController.makeMoneyInfo.level < thing.UnlockLevel || DataController.playerInfo.money < thing.Price
                ? CloseMove(game, thing.Shop)
                : ScrollToTheRowMove(game, thing) ?? new Move("buy " + thing.Id, () =>
                {
                    game.Driver.Tap(thing.Buy);
                    game.Driver.Seconds(0.7);
                });
        }

        if (waiting)
        {
            return ReachTheChapterLevelMove(game, chapter) ?? TheChapterDialogMove(game);
        }

        if (owned)
        {
            // The stall looks at the story whenever it is shown afresh.
            return OpenStall(game) is null ? GoToStall(game) : GoHome(game);
        }

        return ReachTheChapterLevelMove(game, chapter)
            ?? RaiseTheStallMove(game, thing.UnlockLevel)
            ?? EarnMove(game, thing.Price)
            ?? (OpenStall(game) is null
                ? GoToStall(game)
                : new Move("open " + thing.Shop, () =>
                {
                    game.Driver.Tap(thing.ShopButton);
                    game.Driver.Seconds(0.5);
                }));
    }

    // How far one swipe over a shop's list moves it.
    private const float ShopSwipe = 300f;

    /// <summary>
    /// A row below (or above) the shop list's window is swiped into it, a swipe at a time; null once the row's buy
    /// button lies inside the window.
    /// </summary>
    internal static Move? ScrollToTheRowMove(GameHarness game, StoryThing thing)
    {
        var list = game.Driver.Find(thing.Shop + "/Panel/" + ShopParts.ListName).Transform.WorldBounds;
        var button = game.Driver.Find(thing.Buy).Transform.WorldBounds;
        if (button.Min.Y >= list.Min.Y && button.Max.Y <= list.Max.Y)
        {
            return null;
        }

        return new Move("swipe the " + thing.Shop + " list", () =>
        {
            var centre = (list.Min + list.Max) / 2;
            var swipe = new System.Numerics.Vector2(0, Math.Sign(list.Min.Y - button.Min.Y) * ShopSwipe);
            game.Driver.Drag(centre - (swipe / 2), centre + (swipe / 2));
            game.Driver.Seconds(0.5);
        });
    }

    /// <summary>
    /// The chapter's first dialog opens at home once Mia has the chapter's level: from the stall, home; at home, a
    /// moment's wait for it.
    /// </summary>
    internal static Move TheChapterDialogMove(GameHarness game) =>
        OpenStall(game) is not null ? GoHome(game) : new Move(QuitAnywhereTests.Wait, () => game.Driver.Seconds(0.5));
}
