using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Story;

/// <summary>A new player, by taps, drags and waits alone, from the opening dialog to the stall button.</summary>
public sealed class HomePlayThroughTests
{
    [Fact]
    public void A_new_game_leads_through_the_opening_dialog_and_the_sweep_to_the_highlighted_stall_button()
    {
        using var game = GameHarness.Start();

        // Chapter 0: Mom's opening words.
        game.Driver.Seconds(1.0);
        Assert.Equal(["dialog 0"], OpenPopups(game));
        Assert.Contains(Texts.NameMother, game.Driver.ShownTexts());
        Assert.True(FinishDialog(game));
        Assert.Equal((1, 0), SavedPosition(game));
        Assert.Contains(DataController.Settings.plotData[1].tip, game.Driver.ShownTexts());
        game.Driver.Seconds(1.0);

        // Chapter 1: five brooms onto five pieces of rubbish.
        for (var i = 1; i <= 5; i++)
        {
            game.Driver.Drag("Broom" + (6 - i), "Rubbish" + i);
            game.Driver.Seconds(0.3);
        }

        game.Driver.Seconds(1.0);
        Assert.Equal(0, HomeScreen.Of(game).rubbishLeft);
        Assert.Equal((2, 0), SavedPosition(game));
        Assert.All(HomeScreen.Of(game).rubbishsObj, piece => Assert.False(piece.ActiveSelf));

        // Chapter 2 step 0: off to the stall.
        Assert.Equal(["dialog 0"], OpenPopups(game));
        Assert.True(FinishDialog(game));
        game.Driver.Seconds(1.0);

        Assert.Equal((2, 1), Position);
        Assert.Equal((2, 1), SavedPosition(game));
        Assert.NotNull(game.Driver.TryFind(Names.HomeBtnStall));
        Assert.Equal([Names.HomeBtnStall], Highlighted());
        Assert.Equal(1000.0, DataController.playerInfo.money);
        Assert.Empty(OpenPopups(game));

        // The stall would open here; coming back to the game later finds the same step waiting.
        game.Restart();
        Assert.Equal((2, 1), Position);
        Assert.NotNull(game.Driver.TryFind(Names.HomeBtnStall));
        Assert.Equal([Names.HomeBtnStall], Highlighted());
    }
}
