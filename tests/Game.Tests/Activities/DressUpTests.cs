/*
 * Plays the dressing scene through the driver, from the chapter list to the dialog that follows
 * the result. A test starts the story at chapter 9 with StartAt, opens the scene with OpenScene,
 * gives answers through Answer, and may drag the glove to its target before tapping the complete
 * button. The checks read the scene's own state, the texts on screen and the saved story position.
 * Opening the scene from (9, 1) saves (9, 2), the step a failed, closed or interrupted dressing
 * stays on.
 */
using System.Numerics;
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Hosting;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Activities;

/// <summary>Dressing Mia: typed questions, two options each, the glove, and the dressed result.</summary>
public sealed class DressUpTests
{
    [Fact]
    public void A_question_is_typed_at_ten_characters_a_second_and_its_options_show_only_then()
    {
        using var game = StartAt(9, 1);
        var scene = OpenScene<ChooseDressUI>(game, out var list);
        Assert.False(Closed(list));
        Assert.Equal((9, 2), SavedPosition(game));

        // The scene opened 0.8 s ago.
        var question = Texts.DressQuestions[0];
        var typing = (question.Length / 10.0) - 0.8;
        // Ten characters a second means that 30 characters take 3 seconds, of which 0.8 passed
        // while the scene opened. The check falls 0.1 seconds before the end, and the next one 0.1
        // seconds after it.
        game.Driver.Seconds(typing - 0.1);
        Assert.NotEqual(question, scene.tipText.Content);
        Assert.False(scene.chooseItem[0].ActiveSelf);

        game.Driver.Seconds(0.2);
        Assert.Equal(question, scene.tipText.Content);
        Assert.True(scene.chooseItem[0].ActiveSelf);
    }

    /// <summary>
    /// In these cases a wrong third answer shows part 3 instead of part 2, and part 4 shows when
    /// the glove is on.
    /// </summary>
    public static TheoryData<string, bool[], bool, bool, int[]> Outcomes => new()
    {
        // case, the answers, the glove on, success, the dressed girl's parts shown
        { "all right, no glove", [true, true, true, true], false, false, [0, 2] },
        { "one wrong, glove on", [true, true, false, true], true, false, [0, 3, 4] },
        { "all right, glove on", [true, true, true, true], true, true, [0, 2, 4] },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Complete_shows_Mia_as_the_answers_chose_and_only_all_right_with_the_glove_goes_on(string @case, bool[] answers, bool glove, bool success, int[] parts)
    {
        using var game = StartAt(9, 1);
        var scene = OpenScene<ChooseDressUI>(game, out var list);
        Answer(game, scene, answers);
        if (glove)
        {
            game.Driver.Drag(ChooseDressTemplate.Glove, ChooseDressTemplate.GloveTarget);
            Assert.True(scene.onDglove);
        }

        game.Driver.Tap(ChooseDressTemplate.CompleteButton);

        Assert.True(scene.girl.ActiveSelf, @case);
        Assert.False(scene.player.ActiveSelf);
        Assert.Equal(parts, Enumerable.Range(0, 5).Where(i => scene.girlChooseItem[i].ActiveSelf));
        Assert.Equal(success ? Texts.DressSuccess : Texts.DressFailure, ReadFirstLine(game));
        // FinishDialog runs inside the count because ending the dialog is what closes the scene
        // and refreshes the home screen after a success.
        var refreshes = CountRefreshes(() => Assert.True(FinishDialog(game)));

        if (success)
        {
            Assert.True(Closed(scene));
            Assert.True(Closed(list));
            Assert.Equal(1, refreshes);
            // Tuples compare by chapter first and then by step, so the check still holds if the
            // story has already moved past (9, 3).
            Assert.True(SavedPosition(game).CompareTo((9, 3)) >= 0);
            return;
        }

        // After a failure the scene stays open and starts over: no answers, the first question,
        // the player instead of the girl, and the glove and hint button back in view.
        Assert.False(Closed(scene));
        Assert.Equal((9, 2), SavedPosition(game));
        Assert.Empty(scene.choose);
        Assert.Equal(0, scene.current);
        Assert.True(scene.player.ActiveSelf);
        Assert.False(scene.girl.ActiveSelf);
        Assert.True(scene.glove.ActiveSelf);
        Assert.True(scene.tipBtn.ActiveSelf);
    }

    [Fact]
    public void The_glove_moves_only_after_the_fourth_answer_stays_where_it_falls_and_is_back_home_after_a_failure()
    {
        using var game = StartAt(9, 2);
        var scene = OpenScene<ChooseDressUI>(game);
        var holder = scene.glove;
        var home = holder.Transform.LocalPosition;
        var spot = HeadlessHost.CentreOf(holder) + new Vector2(300f, 400f);

        // No question has been answered yet, so this drag must leave the glove where it is.
        game.Driver.Drag(HeadlessHost.CentreOf(game.Driver.Find(ChooseDressTemplate.Glove)), spot);
        Assert.Equal(home, holder.Transform.LocalPosition);

        Answer(game, scene, [true, true, true, true]);
        game.Driver.Drag(HeadlessHost.CentreOf(game.Driver.Find(ChooseDressTemplate.Glove)), spot);
        var fallen = holder.Transform.LocalPosition;
        Assert.NotEqual(home, fallen);
        Assert.True(holder.ActiveSelf);
        // The glove was dropped away from the target, so it does not count as put on and can be
        // dragged again.
        Assert.False(scene.onDglove);

        game.Driver.Drag(ChooseDressTemplate.Glove, ChooseDressTemplate.GloveTarget);
        Assert.False(holder.ActiveSelf);
        // A glove that lands on its target is hidden and its holder goes back to the starting
        // position at the same time, so it is in place when it is shown again.
        Assert.Equal(home, holder.Transform.LocalPosition);
    }

    [Fact]
    public void The_hint_tells_the_current_question_in_the_hint_format_and_the_glove_hint_alone_at_the_end()
    {
        using var game = StartAt(9, 2);
        var scene = OpenScene<ChooseDressUI>(game);

        game.Driver.Tap(ChooseDressTemplate.HintButton);
        game.Driver.Seconds(0.5);
        Assert.Contains(Format(Texts.HintFormat, Texts.DressHints[0]), game.Driver.ShownTexts());

        // The answers are partly wrong because the hint depends on how many questions are
        // answered, not on how well. Four answers lead to entry 4, after the hints of questions 0
        // to 3.
        Answer(game, scene, [true, false, true, false]);
        game.Driver.Tap(ChooseDressTemplate.HintButton);
        game.Driver.Seconds(0.5);
        // Contains looks for an exact entry here, so this also shows that the last hint is not
        // wrapped in the hint format.
        Assert.Contains(Texts.DressHints[4], game.Driver.ShownTexts());
    }

    [Fact]
    public void Closing_the_scene_while_a_question_types_and_a_hint_video_plays_does_no_harm()
    {
        using var game = StartAt(9, 2);
        var scene = OpenScene<ChooseDressUI>(game, out var list);
        game.Driver.Tap(ChooseDressTemplate.HintButton);

        // No time passes between the two taps, so the scene closes with the video still pending
        // and the question half typed. The three seconds that follow give both time to act on the
        // closed scene.
        game.Driver.Tap("ChooseDressUI/" + ChooseDressTemplate.CloseButton);
        game.Driver.Seconds(3);

        Assert.True(scene.IsDestroyed);
        Assert.True(Closed(list));
        // Searches within each text, so a hint wrapped in the hint format would be noticed as
        // well.
        Assert.DoesNotContain(game.Driver.ShownTexts(), t => t.Contains(Texts.DressHints[0], StringComparison.Ordinal));
        Assert.Equal((9, 2), SavedPosition(game));
    }

    [Fact]
    public void A_quit_in_the_middle_of_the_dressing_lets_it_be_played_again_to_its_end()
    {
        using var game = StartAt(9, 1);
        // Two of the four answers are given before the quit. They are not kept: the reopened scene
        // has an empty list and needs all four again.
        Answer(game, OpenScene<ChooseDressUI>(game), [true, true]);

        game.Restart();

        Assert.Equal((9, 2), Position);
        var scene = OpenScene<ChooseDressUI>(game);
        Assert.Empty(scene.choose);
        Answer(game, scene, [true, true, true, true]);
        game.Driver.Drag(ChooseDressTemplate.Glove, ChooseDressTemplate.GloveTarget);
        game.Driver.Tap(ChooseDressTemplate.CompleteButton);
        Assert.True(FinishDialog(game));
        Assert.True(SavedPosition(game).CompareTo((9, 3)) >= 0);
    }

    /// <summary>
    /// Answer relies on one option pair for each of the four questions, and the outcome cases on
    /// part indexes 0 to 4.
    /// </summary>
    [Fact]
    public void The_scene_holds_four_option_pairs_and_five_parts_of_the_dressed_girl()
    {
        using var game = QuietGame.Start();
        var copy = Screens.Build(game, Paths.ChooseDressUI);
        var scene = copy.GetComponent<ChooseDressUI>()!;

        Assert.Equal(4, scene.chooseItem.Count);
        Assert.Equal(5, scene.girlChooseItem.Count);
        game.Host.World.Destroy(copy);
    }

    // Waits for each question's options and presses the right or the wrong one.
    private static void Answer(GameHarness game, ChooseDressUI scene, bool[] answers)
    {
        foreach (var right in answers)
        {
            // Read before the tap, because answering moves the scene on to the next question.
            var question = scene.current;
            // Typing time depends on the length of the question, so this waits frame by frame
            // until the options show. The limit of 600 frames keeps a question that stays
            // unfinished from hanging the test.
            for (var i = 0; i < 600 && !scene.chooseItem[question].ActiveSelf; i++)
            {
                game.Driver.Frames(1);
            }

            game.Driver.Tap(ChooseDressTemplate.OptionName(question, right));
        }
    }
}
