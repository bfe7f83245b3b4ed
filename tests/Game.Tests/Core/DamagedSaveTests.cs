using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Core;

/// <summary>A save that opens but holds a record that no longer reads: kept aside whole, and the player is told where.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void A_damaged_player_record_is_kept_aside_whole_and_the_player_is_told_where()
    {
        using var game = HomeScreen.StartAt(3, 0, money: 987_654.0);
        var damaged = RestartOnCutPlayerRecord(game);
        game.Driver.Seconds(1);

        var copy = game.Store.KeptAside;
        Assert.NotNull(copy);
        var shown = game.Driver.ShownTexts();
        Assert.Contains(Texts.SaveNoticeTitle, shown);
        Assert.Contains(shown, text => text.Contains(Path.GetFileName(copy), StringComparison.Ordinal));

        // The notice stays above the story's first dialog until the player has read it.
        game.Driver.Seconds(5);
        Assert.NotNull(game.Driver.TryFind("SaveNoticeUI"));
        game.Driver.Tap(SaveNoticeTemplate.OkButton);
        game.Driver.Seconds(1);
        Assert.Null(game.Driver.TryFind("SaveNoticeUI"));

        // Quitting saves the fresh record over the damaged one; the copy is the file as it was found.
        game.Restart();
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        Assert.Null(game.Store.KeptAside);
        Assert.DoesNotContain(Texts.SaveNoticeTitle, game.Driver.ShownTexts());
        Assert.Equal(1000.0, DataController.playerInfo.money, 3);
    }

    [Fact]
    public void The_notice_takes_its_own_taps_and_the_opening_dialog_beneath_stays_on_its_line()
    {
        using var game = GameHarness.Start();
        RestartOnCutPlayerRecord(game);
        game.Driver.Seconds(0.2);
        var dialog = game.Driver.Find("DialogUI").GetComponent<DialogUI>()!;

        // A tap on OK while the first line types neither finishes the line nor moves on: the line goes on typing.
        game.Driver.Tap(SaveNoticeTemplate.OkButton);
        var typed = dialog.dialogText.Content;
        game.Driver.Seconds(0.3);
        Assert.Equal(0, dialog.LineIndex);
        Assert.False(dialog.tipText.GameObject.ActiveSelf, $"the line was finished by the notice's tap: '{typed}'");
        Assert.True(dialog.dialogText.Content.Length > typed.Length, $"the line stopped typing at '{typed}'");
        game.Driver.Seconds(1);
        Assert.Null(game.Driver.TryFind("SaveNoticeUI"));
    }

    // Quits, cuts the saved player record short, and starts again; returns the damaged file as it was.
    private static byte[] RestartOnCutPlayerRecord(GameHarness game)
    {
        byte[] damaged = [];
        game.RestartAfter(
            folder =>
            {
                var file = Path.Combine(folder, SaveStore.FileName);
                using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    connection.Open();
                    using var cut = connection.CreateCommand();
                    cut.CommandText = "UPDATE entries SET value = substr(value, 1, 20) WHERE key = $key";
                    cut.Parameters.AddWithValue("$key", Keys.Player);
                    Assert.Equal(1, cut.ExecuteNonQuery());
                }

                damaged = File.ReadAllBytes(file);
            },
            $"'{Keys.Player}'");
        return damaged;
    }
}
