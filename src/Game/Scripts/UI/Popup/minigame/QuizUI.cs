using System.Collections;
using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A quiz of fixed questions, each typed out at <see cref="CharactersPerSecond"/> and answered by one of its options:
/// one wrong answer loses, all right wins, and a countdown loses when it runs out. A video adds time, another shows
/// the right option. The quiz ends once, on the small games' result; nothing is paid or saved.
/// </summary>
public abstract class QuizUI : Popup
{
    /// <summary>How fast a question is typed.</summary>
    public const float CharactersPerSecond = 10f;

    /// <summary>Seconds on the countdown at the start, and what a time video adds.</summary>
    public const int CountdownSeconds = 120;

    /// <summary>The countdown.</summary>
    public Text timerText = null!;

    /// <summary>The question being typed.</summary>
    public Text problemsText = null!;

    /// <summary>The panel of the option buttons.</summary>
    public GameObject answerPanel = null!;

    /// <summary>The option texts, each on or under its option button.</summary>
    public List<Text> answersText = [];

    /// <summary>The current question.</summary>
    public int current;

    /// <summary>Seconds left on the countdown.</summary>
    public int secondsLeft;

    /// <summary>The countdown does not count while set.</summary>
    public bool timerPaused;

    private bool finished;
    private bool closed;

    /// <summary>Whether the quiz has ended (won or lost); it ends once.</summary>
    public bool Finished => finished;

    /// <summary>The questions, in order.</summary>
    public abstract List<string> Questions { get; }

    /// <summary>Per question, its option texts.</summary>
    public abstract List<List<string>> Options { get; }

    /// <summary>Per question, the index of the right option.</summary>
    public abstract IReadOnlyList<int> RightOptions { get; }

    /// <inheritdoc/>
    protected override void OnCreated() => StartRoutine(Names.QuizTimerLoop, timer());

    /// <inheritdoc/>
    protected override void OnShown()
    {
        current = 0;
        ShowQuestion();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => StopRoutine(Names.QuizTimerLoop);

    /// <summary>Closes the quiz; a video still on its way finds it gone and grants nothing.</summary>
    public override void Close()
    {
        closed = true;
        base.Close();
    }

    /// <summary>Types the current question; its options show when the typing ends.</summary>
    public void ShowQuestion()
    {
        answerPanel.SetActive(false);
        problemsText.Content = Texts.Empty;
        OnQuestionCleared();
        var question = Questions[current];
        problemsText.TweenTyping(question, question.Length / CharactersPerSecond)
            .SetEase(Ease.Linear)
            .OnComplete(ShowOptions);
    }

    /// <summary>Runs after the question text was cleared and before the typing starts.</summary>
    protected virtual void OnQuestionCleared()
    {
    }

    /// <summary>Shows the option buttons of the current question; a button beyond its options is hidden.</summary>
    public void ShowOptions()
    {
        answerPanel.SetActive(true);
        var options = Options[current];
        for (var i = 0; i < answersText.Count; i++)
        {
            var button = answersText[i].GameObject.GetComponentInParent<Button>();
            if (button is null)
            {
                continue;
            }

            if (i >= options.Count)
            {
                button.GameObject.SetActive(false);
                continue;
            }

            button.GameObject.SetActive(true);
            answersText[i].Content = options[i];
            button.OnClick.RemoveAllListeners();
            var index = i;
            button.OnClick.AddListener(() => OnAnswer(index));
        }
    }

    /// <summary>An option was chosen.</summary>
    public void OnAnswer(int index)
    {
        if (finished)
        {
            return;
        }

        if (index != RightOptions[current])
        {
            Finish(false);
            return;
        }

        current += 1;
        AudioController.Instance.PlaySFX(SfxType.upgrade);
        if (current < Questions.Count)
        {
            ShowQuestion();
        }
        else
        {
            Finish(true);
        }
    }

    /// <summary>Ends the quiz once: the countdown stops for good and the result opens over the quiz.</summary>
    public void Finish(bool win)
    {
        if (finished)
        {
            return;
        }

        finished = true;
        timerPaused = true;
        StopRoutine(Names.QuizTimerLoop);
        GameController.Instance.ShowMinigameResult(win, this);
    }

    /// <summary>The time button: the countdown pauses until the video pays out.</summary>
    public void OnAddTimerClick()
    {
        if (finished)
        {
            return;
        }

        timerPaused = true;
        AdManager.Instance.ShowRewadAd(AddTimeAfterAd);
    }

    /// <summary>The time video paid out.</summary>
    public void AddTimeAfterAd()
    {
        if (finished || closed || IsDestroyed)
        {
            return;
        }

        timerPaused = false;
        secondsLeft += CountdownSeconds;
    }

    /// <summary>The hint button: the countdown pauses until the video pays out.</summary>
    public void OnTip()
    {
        if (finished)
        {
            return;
        }

        timerPaused = true;
        AdManager.Instance.ShowRewadAd(ShowHintAfterAd);
    }

    /// <summary>The hint video paid out: the right option of the current question floats up.</summary>
    public void ShowHintAfterAd()
    {
        if (finished || closed || IsDestroyed)
        {
            return;
        }

        timerPaused = false;
        var right = Options[current][RightOptions[current]];
        GameController.Instance.OnAlertMessage(string.Format(CultureInfo.InvariantCulture, Texts.AnswerHintFormat, right));
    }

    // The countdown: shown every second (also while paused), lost one second after 0 was shown.
    private IEnumerator timer()
    {
        secondsLeft = CountdownSeconds;
        timerPaused = false;
        while (true)
        {
            timerText.Content = string.Format(CultureInfo.InvariantCulture, Texts.CountdownFormat, secondsLeft);
            yield return Wait.Seconds(1f);
            if (!timerPaused)
            {
                secondsLeft -= 1;
                if (secondsLeft < 0)
                {
                    Finish(false);
                    yield break;
                }
            }
        }
    }
}
