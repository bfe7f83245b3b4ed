/*
 * Plays the idiom and verse quizzes through their option, time and hint buttons and checks the
 * typed question, the countdown, the videos and the result. OpenQuiz returns either popup as a
 * QuizUI, so one test body can serve both. WaitForOptions must run before an answer is tapped,
 * because the options stay hidden until the question is typed. Sums such as 2.4 - 0.4 take off the
 * 0.4 seconds that Open has already let pass after tapping the card.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Core;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Minigame.MinigameScreens;

namespace PancakeStall.Game.Tests.Minigame;

/// <summary>The idiom and verse quizzes, answered by tapping their option buttons, with the countdown and its videos.</summary>
public sealed class QuizTests
{
    /// <summary>The quiz, the options chosen, and the outcome: how many answers it takes to end and how it ends.</summary>
    public static TheoryData<string, int[], int, string> Answers => new()
    {
        { "idiom", [1, 2, 0, 1, 2, 0, 1, 2], 8, "win" },
        { "idiom", [0], 1, "lose" },
        { "idiom", [1, 2, 0, 0], 4, "lose" },
        { "verse", [1, 2, 1, 0, 0, 1, 2, 2], 8, "win" },
        { "verse", [1, 2, 1, 0, 0, 1, 2, 1], 8, "lose" },
        { "verse", [2], 1, "lose" },
    };

    /// <summary>
    /// The idiom row 1, 2, 0, 0 follows the winning row for three answers and then takes 0 where 1
    /// is right, so the quiz must end at the fourth answer and not before.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void Every_right_answer_leads_on_with_the_upgrade_sound_and_one_wrong_answer_ends_the_quiz(string which, int[] options, int answers, string outcome)
    {
        using var game = QuietGame.Start();
        var quiz = OpenQuiz(game, which);

        for (var i = 0; i < options.Length; i++)
        {
            WaitForOptions(game, quiz);
            // The count is taken just before the tap, so a right answer must add exactly one sound
            // and a wrong one none.
            var sounds = ScreenServiceTests.PlayedCount(game, "upgrade");
            Assert.Empty(Results(game));
            game.Driver.Tap(QuizTemplate.OptionButtons[options[i]]);
            var right = options[i] == quiz.RightOptions[i];
            Assert.Equal(sounds + (right ? 1 : 0), ScreenServiceTests.PlayedCount(game, "upgrade"));
        }

        // That the quiz doesn't end early is shown by the empty results before each tap; this line
        // keeps the row's count equal to its number of taps.
        Assert.Equal(answers, options.Length);
        Assert.Equal(outcome == "win" ? "animation" : "lose", ResultPanel(game));
        game.Driver.Seconds(1.1);
        Assert.Equal(outcome, ResultPanel(game));
        Assert.True(quiz.Finished);
    }

    [Fact]
    public void A_question_of_25_characters_is_typed_in_two_and_a_half_seconds_with_the_options_hidden_until_then()
    {
        const string question = "A question of 25 letters.";
        // The question is replaced in the settings at the start, before the quiz opens and begins
        // typing. Its 25 characters in 2.5 seconds mean 0.1 seconds each.
        using var game = QuietGame.Start(settings => settings.texts.IdiomQuestions[0] = question);
        var quiz = Open<MinigameIdiomUI>(game, Paths.MinigameIdiomUI);

        game.Driver.Seconds(2.4 - 0.4);
        Assert.False(quiz.answerPanel.ActiveSelf);
        Assert.NotEqual(question, quiz.problemsText.Content);
        // The text typed so far is the expected start and the whole question is the text examined,
        // so the letters must appear in order from the first.
        Assert.StartsWith(quiz.problemsText.Content, question);

        // This brings the time since the card was tapped to about 2.6 seconds, just past the end
        // of typing.
        game.Driver.Seconds(0.2);
        Assert.True(quiz.answerPanel.ActiveSelf);
        Assert.Equal(question, quiz.problemsText.Content);
        Assert.Equal(Texts.IdiomOptions[0][1], game.Driver.TextOf(QuizTemplate.OptionButtons[1]));
    }

    [Fact]
    public void The_verse_quiz_counts_its_questions_from_before_the_first_is_typed()
    {
        using var game = QuietGame.Start();
        var quiz = OpenQuiz(game, "verse");
        Assert.Equal(string.Format(Texts.VerseCounterFormat, 1, 8), game.Driver.TextOf(QuizTemplate.CounterName));

        WaitForOptions(game, quiz);
        game.Driver.Tap(QuizTemplate.OptionButtons[1]);

        // The counter moves to 2 as soon as the right answer is tapped, without waiting for the
        // second question to be typed.
        Assert.Equal(string.Format(Texts.VerseCounterFormat, 2, 8), game.Driver.TextOf(QuizTemplate.CounterName));
    }

    [Fact]
    public void A_question_with_two_options_hides_the_third_button()
    {
        using var game = QuietGame.Start();
        var quiz = Open<MinigameIdiomUI>(game, Paths.MinigameIdiomUI);
        // The list is changed while the first question is still being typed; this works because
        // the buttons take their texts only when the options show.
        quiz.answerOptions[0] = ["pie", "toast"];
        // The right answer has to be one of the two options that remain.
        quiz.correctAnswers[0] = 0;

        WaitForOptions(game, quiz);

        Assert.Null(game.Driver.TryFind(QuizTemplate.OptionButtons[2]));
        Assert.Equal("toast", game.Driver.TextOf(QuizTemplate.OptionButtons[1]));
    }

    [Fact]
    public void Without_an_answer_the_countdown_shows_0_and_the_quiz_is_lost_a_second_later()
    {
        using var game = QuietGame.Start();
        var quiz = OpenQuiz(game, "idiom");
        Assert.Equal(string.Format(Texts.CountdownFormat, 120), game.Driver.TextOf(QuizTemplate.TimerName));

        // At 120.8 seconds the countdown has reached 0 but its last second is still running; the
        // 0.4 seconds further down carry it past 121, where the quiz is lost.
        game.Driver.Seconds(120.8 - 0.4);
        Assert.Equal(string.Format(Texts.CountdownFormat, 0), game.Driver.TextOf(QuizTemplate.TimerName));
        Assert.Empty(Results(game));

        game.Driver.Seconds(0.4);
        Assert.Equal("lose", ResultPanel(game));
        Assert.True(quiz.Finished);
    }

    [Fact]
    public void A_time_video_at_30_seconds_left_puts_the_countdown_at_150_and_it_goes_on()
    {
        using var game = QuietGame.Start();
        var quiz = OpenQuiz(game, "idiom");
        // Going frame by frame stops the wait as soon as 30 is reached, so the sum below is exact.
        while (quiz.secondsLeft > 30)
        {
            game.Driver.Frames(1);
        }

        game.Driver.Tap(QuizTemplate.TimeButton);
        game.Driver.Seconds(0.3);
        // The video adds 120 to the 30 left. The wait before it is shorter than a second, so no
        // tick has been taken off yet.
        Assert.Equal(150, quiz.secondsLeft);

        game.Driver.Seconds(1);
        Assert.Equal(string.Format(Texts.CountdownFormat, 149), game.Driver.TextOf(QuizTemplate.TimerName));
    }

    [Fact]
    public void The_hint_video_floats_the_right_options_text()
    {
        using var game = QuietGame.Start();
        OpenQuiz(game, "idiom");

        game.Driver.Tap(QuizTemplate.HintButton);
        game.Driver.Seconds(0.5);

        Assert.Contains(string.Format(Texts.AnswerHintFormat, Texts.IdiomOptions[0][QuizAnswers.Idiom[0]]), game.Driver.ShownTexts());
    }

    [Fact]
    public void A_video_that_does_not_pay_out_leaves_the_countdown_paused_for_good()
    {
        using var game = QuietGame.Start();
        game.Host.ExpectLog(LogLevel.Error, "Ad failed");
        var quiz = OpenQuiz(game, "idiom");
        // The outcome is queued before the tap, because the tap starts the video that uses it.
        game.Ads.Enqueue(AdOutcome.Fail);

        game.Driver.Tap(QuizTemplate.TimeButton);
        var left = quiz.secondsLeft;
        game.Driver.Seconds(10);

        // A running countdown would have lost about ten seconds by now.
        Assert.Equal(left, quiz.secondsLeft);
        Assert.True(quiz.timerPaused);
    }

    [Fact]
    public void A_time_video_still_on_its_way_when_a_wrong_answer_ends_the_quiz_opens_no_second_result()
    {
        using var game = QuietGame.Start();
        var quiz = OpenQuiz(game, "idiom");
        WaitForOptions(game, quiz);

        game.Driver.Tap(QuizTemplate.TimeButton);
        // Option 0 is wrong for the first idiom question, so the quiz ends while the video is
        // still playing.
        game.Driver.Tap(QuizTemplate.OptionButtons[0]);
        var shown = quiz.timerText.Content;
        // 130 seconds outlast a full countdown of 120 and its last second, so one started afresh
        // would open a second result. The unchanged text also rules out one that merely went on
        // with more time.
        game.Driver.Seconds(130);

        Assert.Single(Results(game));
        Assert.Equal(shown, quiz.timerText.Content);
        Assert.True(quiz.timerPaused);
    }

    [Fact]
    public void A_quiz_closed_while_typing_with_a_hint_on_its_way_shows_nothing_and_throws_nothing()
    {
        using var game = QuietGame.Start();
        OpenQuiz(game, "idiom");

        game.Driver.Tap(QuizTemplate.HintButton);
        // The close follows the hint at once, so both the typing and the video are still under way
        // when the quiz goes.
        game.Driver.Tap(QuizTemplate.CloseButton);
        game.Driver.Seconds(3);

        Assert.Null(game.Driver.TryFind("MinigameIdiomUI"));
        Assert.Null(game.Driver.TryFind("Alert"));
        Assert.Empty(Results(game));
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_quiz_leaves_nothing_behind()
    {
        using var game = QuietGame.Start();
        var before = Saved(game);
        var quiz = OpenQuiz(game, "verse");
        WaitForOptions(game, quiz);
        game.Driver.Tap(QuizTemplate.OptionButtons[1]);

        game.Restart();

        Assert.Null(game.Driver.TryFind("MinigamePoetryUI"));
        Assert.Equal(before, Saved(game));
    }

    /// <summary>
    /// Any name other than "idiom" opens the verse quiz.
    /// </summary>
    private static QuizUI OpenQuiz(GameHarness game, string which) => which == "idiom"
        ? Open<MinigameIdiomUI>(game, Paths.MinigameIdiomUI)
        : Open<MinigamePoetryUI>(game, Paths.MinigamePoetryUI);

    private static void WaitForOptions(GameHarness game, QuizUI quiz)
    {
        // The limit of 1200 frames keeps a quiz that never shows its options from hanging the run;
        // the assertion below then reports it. The loop returns at once if the options are already
        // showing.
        for (var i = 0; i < 1200 && !quiz.answerPanel.ActiveSelf; i++)
        {
            game.Driver.Frames(1);
        }

        Assert.True(quiz.answerPanel.ActiveSelf, "the options showed");
    }
}
