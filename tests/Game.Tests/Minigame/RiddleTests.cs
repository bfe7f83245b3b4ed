/*
 * Plays the recipe box riddle on its keypad and follows its result until the player leaves it.
 * Press turns a string of digits into key taps, and the confirm key then compares what was typed
 * with the code 472. Tests that compare Saved before and after show that neither a win nor a quit
 * changes the stored records.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Minigame.MinigameScreens;

namespace PancakeStall.Game.Tests.Minigame;

/// <summary>Auntie Pan's recipe box, played on its keypad, and the small games' result it ends on.</summary>
public sealed class RiddleTests
{
    /// <summary>
    /// Only the first three digits count, so 4721 still wins. The row 742 has the right digits in
    /// the wrong order, and input shorter than three digits, even none at all, loses instead of
    /// being refused.
    /// </summary>
    [Theory]
    [InlineData("472", "win")]
    [InlineData("4721", "win")]
    [InlineData("47", "lose")]
    [InlineData("", "lose")]
    [InlineData("473", "lose")]
    [InlineData("742", "lose")]
    public void The_confirm_key_wins_exactly_when_the_first_three_digits_are_the_code(string keys, string outcome)
    {
        using var game = QuietGame.Start();
        var riddle = Open<MinigameRiddeUI>(game, Paths.MinigameRiddeUI);

        Press(game, keys);
        game.Driver.Tap(RiddleTemplate.ConfirmButton);

        Assert.Equal(outcome == "win" ? "animation" : "lose", ResultPanel(game));
        game.Driver.Seconds(1.1);
        Assert.Equal(outcome, ResultPanel(game));
        Assert.True(riddle.Finished);
    }

    /// <summary>
    /// A fourth digit is kept in inputCode but has no slot: deleting the 1 of 4721 leaves 472, with
    /// 4 in the first slot and 2 in the last. Deleting from empty input leaves it empty.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("1", "", "", "")]
    [InlineData("12", "1", "1", "")]
    [InlineData("4721", "472", "4", "2")]
    public void The_delete_key_drops_the_last_digit_and_the_slots_show_the_first_three(string keys, string left, string firstSlot, string lastSlot)
    {
        using var game = QuietGame.Start();
        var riddle = Open<MinigameRiddeUI>(game, Paths.MinigameRiddeUI);

        Press(game, keys);
        game.Driver.Tap(RiddleTemplate.DeleteButton);

        Assert.Equal(left, riddle.inputCode);
        Assert.Equal(firstSlot, riddle.inputText[0].Content);
        Assert.Equal(lastSlot, riddle.inputText[2].Content);
    }

    [Fact]
    public void The_note_and_the_counter_open_over_the_riddle_and_close_by_their_own_buttons_and_the_hint_shows_the_code()
    {
        using var game = QuietGame.Start();
        var riddle = Open<MinigameRiddeUI>(game, Paths.MinigameRiddeUI);

        game.Driver.Tap(RiddleTemplate.TipButton);
        Assert.True(riddle.tipObj.ActiveSelf);
        Assert.Contains(Texts.RiddleTipNote, game.Driver.ShownTexts());
        // The note is closed by its own button first, so that it's out of the way of the counter's
        // button.
        game.Driver.Tap(RiddleTemplate.TipClose);
        game.Driver.Tap(RiddleTemplate.CofferButton);
        Assert.True(riddle.cofferObj.ActiveSelf);
        Assert.False(riddle.tipObj.ActiveSelf);
        game.Driver.Tap(RiddleTemplate.CofferClose);
        Assert.False(riddle.cofferObj.ActiveSelf);

        game.Driver.Tap(RiddleTemplate.HintButton);
        // The hint comes after a short delay, so its text is looked for only after this wait.
        game.Driver.Seconds(0.5);
        Assert.Contains(string.Format(Texts.AnswerHintFormat, "472"), game.Driver.ShownTexts());
        Assert.Empty(Results(game));
    }

    [Fact]
    public void Leaving_a_result_closes_the_game_with_it_and_changes_no_saved_value()
    {
        using var game = QuietGame.Start();
        var before = Saved(game);
        var money = DataController.playerInfo.money;
        var riddle = Open<MinigameRiddeUI>(game, Paths.MinigameRiddeUI);
        Press(game, "472");
        game.Driver.Tap(RiddleTemplate.ConfirmButton);

        // LeaveResult first waits out the win animation, because the leave button can be tapped
        // only once the panel shows.
        LeaveResult(game);

        Assert.True(riddle.IsDestroyed);
        Assert.Empty(Results(game));
        Assert.Equal(money, DataController.playerInfo.money);
        // Saving now writes the values held in memory, so a change the riddle had made there
        // without saving would show in the comparison.
        DataController.SaveAll();
        Assert.Equal(before, Saved(game));
    }

    [Fact]
    public void A_quit_in_the_middle_of_the_riddle_leaves_nothing_behind()
    {
        using var game = QuietGame.Start();
        var before = Saved(game);
        Open<MinigameRiddeUI>(game, Paths.MinigameRiddeUI);
        // Two digits without the confirm key leave the riddle unfinished when the restart comes.
        Press(game, "47");

        game.Restart();

        Assert.Null(game.Driver.TryFind("MinigameRiddeUI"));
        Assert.Equal(before, Saved(game));
    }

    private static void Press(GameHarness game, string keys)
    {
        foreach (var key in keys)
        {
            // Subtracting '0' turns a digit character into its number, '7' into 7, so the string
            // may hold only digits.
            game.Driver.Tap(RiddleTemplate.KeyName(key - '0'));
        }
    }
}
