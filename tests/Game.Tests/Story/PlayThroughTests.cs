using PancakeStall.Engine.Effects;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>The story played only by what a player does: taps on named controls, releases and waits of game time.</summary>
public sealed class PlayThroughTests
{
    [Fact]
    public void A_new_game_played_by_the_ui_alone_reaches_chapter_3_and_keeps_each_chapter_after_a_restart()
    {
        using var game = GameHarness.Start();

        // Chapter 0: Mom's opening words.
        game.Driver.Seconds(1);
        Assert.True(FinishDialog(game));
        Assert.Equal((1, 0), SavedPosition(game));
        game.Driver.Seconds(1);

        // Chapter 1: five brooms onto five pieces of rubbish (the top broom of the stack is the last one).
        for (var i = 1; i <= 5; i++)
        {
            game.Driver.Drag("Broom" + (6 - i), "Rubbish" + i);
            game.Driver.Seconds(1.2);
        }

        Assert.Equal((2, 0), SavedPosition(game));

        // Chapter 2 at home: off to the stall.
        Assert.True(FinishDialog(game));
        Assert.True(IsHighlighted(Names.HomeBtnStall));
        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);
        var stall = game.Host.World.FindComponent<MakeMoneyUI>()!;
        Assert.NotNull(stall);
        Assert.False(IsHighlighted(Names.HomeBtnStall));

        // The pot drops; the player collects it and the stall's first owner speaks.
        Assert.True(stall.showPotTip.ActiveSelf);
        game.Driver.Tap("PotPanel/Pot");
        DismissReward(game);
        Assert.True(FinishDialog(game));
        Assert.Equal((2, 2), SavedPosition(game));

        // Ten taps, then she speaks again.
        var money = DataController.playerInfo.money;
        var tapMoney = DataController.ClickMoneyCount();
        for (var i = 0; i < 10; i++)
        {
            Assert.Null(OpenDialog(game));
            game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
        }

        Assert.Equal(money + (10 * tapMoney), DataController.playerInfo.money, 3);
        Assert.True(FinishDialog(game));
        Assert.Equal((2, 3), SavedPosition(game));

        // The highlighted upgrade, and her third dialog.
        Assert.True(IsHighlighted(Names.StallBtnUpgrade));
        game.Driver.Tap(Names.StallBtnUpgrade);
        Assert.Equal(2, DataController.makeMoneyInfo.level);
        Assert.True(FinishDialog(game));
        Assert.Equal((2, 4), SavedPosition(game));

        // The highlighted assistant shop: the story's assistant is hired.
        Assert.True(IsHighlighted(Names.StallBtnAssistants));
        HireTheStoryAssistant(game);
        Assert.Equal((2, 5), SavedPosition(game));
        Assert.True(DataController.IsUnlock(Ids.StoryAssistant));
        Assert.False(stall.pancakeAunt.ActiveSelf);

        // Taps up to 10000, each shown on the savings bar, until the home button lights up.
        var bar = game.Host.World.GetService<HudBar>()!;
        var home = stall.btns.Single(b => b.Name == Names.StallBtnHome);
        var touches = 0;
        while (!home.ActiveSelf)
        {
            Assert.True(touches++ < 1000, "The savings never reached 10000.");
            game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
            Assert.True(bar.IsShown);
            // The bar shows the money of the tap; the assistant's pay of a second may have come in since.
            var shown = bar.ValueOf(Texts.MoneyBarTitle)!.Value;
            Assert.InRange(DataController.playerInfo.money - shown, 0, DataController.makeMoneyInfo.secAddIncome + 1);
        }

        Assert.True(DataController.playerInfo.money >= 10000);
        Assert.True(IsHighlighted(Names.StallBtnHome));
        game.Driver.Tap(Names.StallBtnHome);
        game.Driver.Seconds(1);

        // Here the home screen takes over the step.
        Assert.Null(game.Host.World.FindComponent<MakeMoneyUI>());
        Assert.NotNull(game.Driver.TryFind(Names.HomeBtnStall));
        AssertChapter2Done(game);
        var savings = DataController.playerInfo.money;
        game.Restart();
        AssertChapter2Done(game);

        // Home, after the restart, to buy the stall.
        game.Driver.Seconds(1);
        Assert.True(FinishDialog(game));
        // The helper keeps earning while the dialog is read; the stall itself costs 10000.
        Assert.True(DataController.playerInfo.money < savings - 9000, "The stall was not paid for.");
        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);

        AssertChapter3Reached(game);
        game.Restart();
        AssertChapter3Reached(game);
    }

    // What chapter 2 on the stall leaves behind, in memory and in the store.
    private static void AssertChapter2Done(GameHarness game)
    {
        Assert.Equal((2, 5), Position);
        Assert.Equal((2, 5), SavedPosition(game));
        Assert.Equal(2, DataController.makeMoneyInfo.level);
        Assert.True(DataController.IsUnlock(Ids.StoryAssistant));
        Assert.True(DataController.makeMoneyInfo.secAddIncome > 0);
        Assert.True(DataController.playerInfo.money >= 10000, $"money {DataController.playerInfo.money}");
    }

    // Chapter 3 step 0: the stall is hers, a helper works for her, and the chapter list is pointed at.
    private static void AssertChapter3Reached(GameHarness game)
    {
        Assert.Equal((3, 0), Position);
        Assert.Equal((3, 0), SavedPosition(game));
        Assert.Equal(2, DataController.makeMoneyInfo.level);
        Assert.True(DataController.IsUnlock(Ids.StoryAssistant));
        Assert.True(DataController.makeMoneyInfo.secAddIncome > 0);
        Assert.True(IsHighlighted(Names.HomeBtnChapters));
        Assert.NotNull(game.Driver.TryFind(Names.HomeBtnChapters));
    }
}
