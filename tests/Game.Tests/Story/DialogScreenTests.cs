/*
 * Plays the dialog screen with presses, releases and passing time. ShowDialogUI types a line at 15
 * characters per second; a release completes a line that is still typing, and a release on a
 * complete line moves to the next or, after the last, runs the callback and closes. The tests tell
 * these states apart by the shown text, LineIndex and the tip, which is hidden while a line types.
 * A closed dialog is gone for OpenDialog at once, but its object is looked for only after 0.6 s.
 */
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>The dialog screen: typing, the releases that finish and move on, the callback and the speakers.</summary>
public sealed class DialogScreenTests
{
    // Exactly 30 characters: 2 s of typing.
    private const string ThirtyChars = "Flip it high and catch it low!";

    /// <summary>
    /// The bounds are seconds times 15: 0.5 s gives 7.5, so 7 or 8 characters, 1.0 s gives 15, and
    /// 1.9 s gives 28.5, so 28 or 29.
    /// </summary>
    [Theory]
    [InlineData(0.5, 7, 8)]
    [InlineData(1.0, 15, 15)]
    [InlineData(1.9, 28, 29)]
    public void A_line_types_at_15_characters_per_second(double seconds, int atLeast, int atMost)
    {
        using var game = QuietGame.Start();
        // The timings here and in other tests rest on this length, so an edited text fails with a
        // clear cause.
        Assert.Equal(30, ThirtyChars.Length);
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.girl, ThirtyChars, "Next"), null);
        var dialog = OpenDialog(game)!;

        game.Driver.Seconds(seconds);

        Assert.InRange(dialog.dialogText.Content.Length, atLeast, atMost);
        // The shown text is the expected start, so it must be a true prefix of the line and not
        // merely the right length.
        Assert.StartsWith(dialog.dialogText.Content, ThirtyChars, StringComparison.Ordinal);
        Assert.False(dialog.tipText.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_dialog_opened_by_the_press_that_dismisses_a_reward_types_its_first_line_through_that_release()
    {
        using var game = QuietGame.Start();
        GameController.Instance.Reward(
            new RewardData { RewardType = RewardType.Pot, name = "Pot" },
            () => GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.pancake, ThirtyChars, "Next"), null));
        // The reward screen ignores touches for its first 0.5 s, so an earlier press would not
        // open the dialog.
        game.Driver.Seconds(0.7);

        // The press dismisses the reward and opens the dialog; its release is not a tap on the dialog.
        game.Driver.Press(EmptySpot);
        game.Driver.Release();
        var dialog = OpenDialog(game)!;

        Assert.True(dialog.dialogText.Content.Length < ThirtyChars.Length, "The first line skipped its typing.");
        // A complete tap made after the dialog opened does count, and finishes the line.
        game.Driver.TapAt(EmptySpot);
        Assert.Equal(ThirtyChars, dialog.dialogText.Content);
    }

    [Fact]
    public void A_30_character_line_is_complete_after_2_seconds_with_the_tip_blinking()
    {
        using var game = QuietGame.Start();
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.girl, ThirtyChars, "Next"), null);
        var dialog = OpenDialog(game)!;

        game.Driver.Seconds(2.0);

        Assert.Equal(ThirtyChars, dialog.dialogText.Content);
        Assert.True(dialog.tipText.GameObject.ActiveSelf);
        Assert.Equal(0, dialog.LineIndex);
        // Half a second on, the tip's alpha must have left 1, which shows that it fades and is not
        // just switched on.
        game.Driver.Seconds(0.5);
        Assert.InRange(dialog.tipText.Color.A, 0.5f, 0.95f);
    }

    [Fact]
    public void A_release_finishes_the_line_and_the_next_release_moves_on()
    {
        using var game = QuietGame.Start();
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.mother, ThirtyChars, "The second line."), null);
        var dialog = OpenDialog(game)!;
        // About 7 of the 30 characters are out, so the next tap lands in the middle of the line.
        game.Driver.Seconds(0.5);

        game.Driver.TapAt(EmptySpot);

        Assert.Equal(ThirtyChars, dialog.dialogText.Content);
        Assert.True(dialog.tipText.GameObject.ActiveSelf);
        Assert.Equal(0, dialog.LineIndex);

        game.Driver.TapAt(EmptySpot);

        Assert.Equal(1, dialog.LineIndex);
        Assert.False(dialog.tipText.GameObject.ActiveSelf);
        Assert.True(dialog.dialogText.Content.Length < "The second line.".Length);
        // The second line has 16 characters and needs about 1.07 s, so 1.2 s completes it without
        // a release.
        game.Driver.Seconds(1.2);
        Assert.Equal("The second line.", dialog.dialogText.Content);
    }

    [Fact]
    public void Holding_the_pointer_does_nothing_only_the_release_acts()
    {
        using var game = QuietGame.Start();
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.girl, "Hold on.", "Let go."), null);
        var dialog = OpenDialog(game)!;

        game.Driver.Press(EmptySpot);
        // "Hold on." has 8 characters and is typed out after about 0.53 s. It is time that
        // completes it here, while the pointer stays down.
        game.Driver.Seconds(2.0);

        Assert.Equal("Hold on.", dialog.dialogText.Content);
        Assert.Equal(0, dialog.LineIndex);

        // The press began while the line was typing, but the line is complete at the release, so
        // this release moves on.
        game.Driver.Release();

        Assert.Equal(1, dialog.LineIndex);
    }

    [Fact]
    public void The_release_on_the_last_complete_line_runs_the_callback_once_and_closes()
    {
        using var game = QuietGame.Start();
        var calls = 0;
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.pancake, "Only line."), () => calls++);
        // The first tap comes while the line is typing and only completes it; the second one ends
        // the dialog.
        game.Driver.TapAt(EmptySpot);
        Assert.Equal(0, calls);

        game.Driver.TapAt(EmptySpot);
        Assert.Equal(1, calls);
        Assert.Null(OpenDialog(game));

        // Touches during the closing animation must not reach the finished dialog and run the
        // callback again.
        game.Driver.TapAt(EmptySpot);
        game.Driver.TapAt(EmptySpot);
        game.Driver.Seconds(0.6);

        Assert.Equal(1, calls);
        Assert.Null(game.Driver.TryFind("DialogUI"));
    }

    [Fact]
    public void An_empty_dialog_runs_its_callback_at_once_and_closes()
    {
        using var game = QuietGame.Start();
        var calls = 0;

        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.girl), () => calls++);

        // Checked without letting time pass: a dialog with no lines runs its callback during
        // ShowDialogUI, with no release needed.
        Assert.Equal(1, calls);
        Assert.Null(OpenDialog(game));
        game.Driver.Seconds(0.6);
        Assert.Null(game.Driver.TryFind("DialogUI"));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_tap_that_opens_a_dialog_does_not_also_finish_its_first_line()
    {
        using var game = QuietGame.Start();
        var button = DialogButton(Dialog(PlotDialogType.girl, ThirtyChars), null);

        game.Driver.Tap(button);

        var dialog = OpenDialog(game)!;
        Assert.Equal(0, dialog.LineIndex);
        Assert.False(dialog.tipText.GameObject.ActiveSelf);
        // Three characters take 0.2 s to type, so fewer than three means the line has only just
        // begun. If the opening tap had counted, all 30 would show.
        Assert.True(dialog.dialogText.Content.Length < 3);
    }

    /// <summary>
    /// The callback of the first dialog opens the second within the same release. That release must
    /// not complete the new line or skip it, and the new dialog must not be lost as the old one
    /// closes.
    /// </summary>
    [Fact]
    public void A_dialog_opened_by_the_last_release_starts_typing_its_own_first_line()
    {
        using var game = QuietGame.Start();
        var second = Dialog(PlotDialogType.mother, ThirtyChars, "Then this.");
        var secondCalls = 0;
        GameController.Instance.ShowDialogUI(
            Dialog(PlotDialogType.girl, "First."),
            () => GameController.Instance.ShowDialogUI(second, () => secondCalls++));
        game.Driver.TapAt(EmptySpot);

        game.Driver.TapAt(EmptySpot);

        var next = OpenDialog(game)!;
        // The first dialog is spoken by girl and the second by mother, so the name proves which
        // one is open.
        Assert.Equal(Texts.NameMother, next.nameText.Content);
        Assert.Equal(0, next.LineIndex);
        Assert.False(next.tipText.GameObject.ActiveSelf);
        Assert.True(next.dialogText.Content.Length < 3);
        Assert.Equal(0, secondCalls);
    }

    /// <summary>
    /// Both girl types share one name but have separate portraits. The value 99 is not a listed
    /// speaker and must give no portrait and an empty name.
    /// </summary>
    [Theory]
    [InlineData(PlotDialogType.girl, "Portrait_girl")]
    [InlineData(PlotDialogType.girl2, "Portrait_girl2")]
    [InlineData(PlotDialogType.mother, "Portrait_mother")]
    [InlineData(PlotDialogType.pancake, "Portrait_pancake")]
    [InlineData((PlotDialogType)99, null)]
    public void The_speaker_sets_the_portrait_and_the_name(PlotDialogType type, string? portrait)
    {
        using var game = QuietGame.Start();
        GameController.Instance.ShowDialogUI(Dialog(type, "Hello."), null);
        var dialog = OpenDialog(game)!;

        // Gathers the active ones among all four portraits, so a second portrait left on fails as
        // well as a missing one.
        var shown = new[] { dialog.girlImage, dialog.girl2Image, dialog.motherImage, dialog.pancakeImage }
            .Where(p => p.ActiveSelf)
            .Select(p => p.Name)
            .ToList();
        var expectedName = type switch
        {
            PlotDialogType.girl or PlotDialogType.girl2 => Texts.NameGirl,
            PlotDialogType.mother => Texts.NameMother,
            PlotDialogType.pancake => Texts.NamePancake,
            _ => string.Empty,
        };

        List<string> expected = portrait is null ? [] : [portrait];
        Assert.Equal(expected, shown);
        Assert.Equal(expectedName, dialog.nameText.Content);
    }

    [Fact]
    public void Destroying_the_screen_mid_line_stops_the_typing_without_finishing_it()
    {
        using var game = QuietGame.Start();
        var calls = 0;
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.girl, ThirtyChars), () => calls++);
        var dialog = OpenDialog(game)!;
        game.Driver.Seconds(0.5);

        // Removes the object directly, without a closing release, so neither the rest of the line
        // nor the callback may follow.
        game.Host.World.Destroy(dialog.GameObject);
        // Longer than the 2 s the whole line takes, so typing that went on would have completed
        // it.
        game.Driver.Seconds(3.0);

        Assert.True(dialog.dialogText.Content.Length < ThirtyChars.Length);
        Assert.Equal(0, calls);
    }
}
