/*
 * Opens the games screen from home by its button, then taps each of four cards in turn, checks
 * that the game's popup exists and closes it again. One session serves all four rounds, so each
 * round needs the one before to have closed its popup and left the games screen open.
 */
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using static PancakeStall.Game.Tests.Minigame.MinigameScreens;

namespace PancakeStall.Game.Tests.Minigame;

/// <summary>The small games as the player finds them: the home screen's games button, then a card.</summary>
public sealed class GamesScreenTests
{
    [Fact]
    public void Each_card_of_the_games_screen_opens_its_game_and_its_close_button_leads_back()
    {
        using var game = HomeScreen.StartAt(4, 2);
        game.Driver.Tap("btn_games");
        game.Driver.Seconds(0.5);

        foreach (var (path, screen, close) in new[]
        {
            (Paths.MinigameIdiomUI, "MinigameIdiomUI", QuizTemplate.CloseButton),
            (Paths.MinigamePoetryUI, "MinigamePoetryUI", QuizTemplate.CloseButton),
            (Paths.MinigameRiddeUI, "MinigameRiddeUI", RiddleTemplate.CloseButton),
            (Paths.MinigamePuzzleUI, "MinigamePuzzleUI", PuzzleTemplate.CloseButton),
        })
        {
            game.Driver.Tap(CardOf(path));
            game.Driver.Seconds(0.5);
            Assert.NotNull(game.Driver.TryFind(screen));

            game.Driver.Tap(close);
            // The popup can still be found while it closes, so the checks below wait for its
            // closing to end.
            game.Driver.Seconds(0.7);
            Assert.Null(game.Driver.TryFind(screen));
            Assert.NotNull(game.Driver.TryFind("MinigameListUI"));
            Assert.Empty(Results(game));
        }
    }
}
