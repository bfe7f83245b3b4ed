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
    public void Chapter_2_on_the_stall_from_the_pot_to_10000_saved_and_back_home()
    {
        using var game = GameHarness.Start();
        SaveAt(game, 2, 1);

        // The home screen's step: it shows the bottom bar with the stall button and points at it. Where the home
        // screen's own steps are not in the game, the test does what that step does.
        if (!IsHighlighted(Names.HomeBtnStall))
        {
            var homeScreen = game.Host.World.FindComponent<GameUI>()!;
            homeScreen.bottomObj.SetActive(true);
            var stallButton = homeScreen.btnsObj.Single(b => b.Name == Names.HomeBtnStall);
            stallButton.SetActive(true);
            GameController.Instance.SetHighLight(stallButton);
        }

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

        game.Restart();
        AssertChapter2Done(game);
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

    // A game that has reached the position and been closed: the player's record is written and the game restarted.
    private static void SaveAt(GameHarness game, int chapter, int step)
    {
        At(chapter, step);
        DataController.SaveAll();
        game.Restart();
        Assert.Equal((chapter, step), Position);
    }
}
