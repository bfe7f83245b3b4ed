using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The two quizzes: a titled card with the countdown clock and the two video buttons at the top, the question card,
/// and the three option buttons below. The verse quiz adds its question counter.
/// </summary>
public static class QuizTemplate
{
    /// <summary>Object names of the option buttons, in option order.</summary>
    public static readonly IReadOnlyList<string> OptionButtons = ["btn_option0", "btn_option1", "btn_option2"];

    /// <summary>Object names of the other controls and texts.</summary>
    public const string TimeButton = "btn_quiz_time";

    public const string HintButton = "btn_quiz_hint";

    public const string CloseButton = "btn_quiz_close";

    public const string TimerName = "Countdown";

    public const string QuestionName = "Question";

    public const string CounterName = "Counter";

    public const string AnswerPanelName = "Answers";

    private const string Clock = "Sprites/Minigame/Clock";
    // As tall as the games screen the quizzes open over, so that nothing of it shows above the title bar.
    private static readonly Vector2 PanelSize = new(1000f, 1600f);

    /// <summary>Registers both quizzes under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.MinigameIdiomUI, () => Build(ui, "MinigameIdiomUI", Texts.IdiomTitle, new MinigameIdiomUI(), null));
        resources.RegisterTemplate(paths.MinigamePoetryUI, () =>
        {
            var verses = new MinigamePoetryUI();
            return Build(ui, "MinigamePoetryUI", Texts.VerseTitle, verses, counter => verses.countText = counter);
        });
    }

    private static GameObject Build(Ui ui, string name, string title, QuizUI screen, Action<Text>? counter)
    {
        var root = ui.Screen(name);
        var panel = ui.TitledPanel(root, "Panel", title, PanelSize, Vector2.Zero, () => screen.Close());
        panel.GetChild(panel.ChildCount - 1).Name = CloseButton;

        var clock = ui.Node(panel, "Clock", new Vector2(300f, 120f), new Vector2(-320f, 580f));
        ui.Rect(clock, "Pill", new Vector2(280f, 104f), Vector2.Zero, Style.Cream, 52f);
        ui.Image(clock, "Icon", Clock, new Vector2(84f, 96f), new Vector2(-90f, 0f));
        var timer = ui.Text(clock, TimerName, string.Empty, new Vector2(160f, 80f), new Vector2(40f, 0f), Style.Name.Sized(56f));
        ui.Button(panel, TimeButton, Texts.QuizTimeButton, new Vector2(240f, 104f), new Vector2(90f, 580f), Style.VideoButton.Sized(40f), () => screen.OnAddTimerClick());
        ui.Button(panel, HintButton, Texts.QuizHintButton, new Vector2(220f, 104f), new Vector2(360f, 580f), Style.VideoButton.Sized(40f), () => screen.OnTip());

        if (counter is not null)
        {
            counter(ui.Text(panel, CounterName, string.Empty, new Vector2(600f, 60f), new Vector2(0f, 460f), Style.Caption.Sized(Style.BodySize)));
        }

        var card = ui.Node(panel, "QuestionCard", new Vector2(900f, 440f), new Vector2(0f, 190f));
        ui.Rect(card, "Shadow", new Vector2(900f, 440f), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        ui.Rect(card, "Face", new Vector2(900f, 440f), Vector2.Zero, Style.Peach, Style.PanelRadius);
        var question = ui.Text(card, QuestionName, string.Empty, new Vector2(820f, 380f), Vector2.Zero, Style.Hud.Wrapped);
        question.ShrinkToFit = false;

        var answers = ui.Node(panel, AnswerPanelName, new Vector2(900f, 560f), new Vector2(0f, -370f));
        var texts = new List<Text>();
        for (var i = 0; i < OptionButtons.Count; i++)
        {
            var button = ui.Button(answers, OptionButtons[i], string.Empty, new Vector2(800f, 150f), new Vector2(0f, 190f - (i * 190f)), Style.MainButton.Sized(56f), null);
            texts.Add(button.GameObject.GetComponentInChildren<Text>()!);
        }

        screen.timerText = timer;
        screen.problemsText = question;
        screen.answerPanel = answers;
        screen.answersText = texts;
        PopupChrome.Attach(root, screen);
        return root;
    }
}
