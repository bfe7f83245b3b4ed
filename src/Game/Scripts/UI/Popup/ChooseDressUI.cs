using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Dressing Mia for the gala: four questions are typed out one after the other, each answered with one of two
/// options; then the glove can be put on her, and Complete shows her dressed as the answers chose. All four right with
/// the glove on, she is ready and the story goes on; otherwise she says so and the dressing starts over.
/// </summary>
public sealed class ChooseDressUI : ActivityPopup
{
    /// <summary>Characters of a question typed per second.</summary>
    public const float CharactersPerSecond = 10f;

    /// <summary>The line the current question is typed into.</summary>
    public Text tipText = null!;

    /// <summary>Mia before dressing.</summary>
    public GameObject player = null!;

    /// <summary>The sofa she sits on before dressing.</summary>
    public GameObject sofa = null!;

    /// <summary>Mia dressed, shown with the result.</summary>
    public GameObject girl = null!;

    /// <summary>The glove's holder: what the glove moves and hides.</summary>
    public GameObject glove = null!;

    /// <summary>The complete button.</summary>
    public GameObject completeBtn = null!;

    /// <summary>The hint button.</summary>
    public GameObject tipBtn = null!;

    /// <summary>Per question its pair of options.</summary>
    public List<GameObject> chooseItem = [];

    /// <summary>
    /// Parts of the dressed Mia: 0 shown for a right answer 0, 1 for a wrong one; 2 for a right answer 2, 3 for a
    /// wrong one; 4 the glove.
    /// </summary>
    public List<GameObject> girlChooseItem = [];

    /// <summary>The question being asked, 0 to 3.</summary>
    public int current;

    /// <summary>Whether the glove is on.</summary>
    public bool onDglove;

    /// <summary>The answers given so far, in question order; true for a right one.</summary>
    public List<bool> choose = [];

    private readonly List<string> hintTexts = [.. Texts.DressHints];
    private readonly List<string> questionTexts = [.. Texts.DressQuestions];
    private Popup? parentPopup;

    /// <summary>Whether every question has its answer (the glove can move from then on).</summary>
    public bool AllAnswered => choose.Count == questionTexts.Count;

    /// <summary>Starts the dressing over the chapter list; called once, right after the screen opened.</summary>
    public void Init(Popup parent)
    {
        parentPopup = parent;
        if (Story.At(9, 1))
        {
            Story.Next();
        }

        onDglove = false;
        current = 0;
        sofa.SetActive(true);
        player.SetActive(true);
        girl.SetActive(false);
        completeBtn.SetActive(false);
        choose = [];
        glove.SetActive(true);
        ShowQuestion();
    }

    /// <summary>An option button: <paramref name="right"/> tells whether it was the right one.</summary>
    public void ChooseItem(bool right)
    {
        // A pair stays on screen only while its question waits; a late press on a hidden pair does nothing.
        if (AllAnswered || !chooseItem[current].ActiveSelf)
        {
            return;
        }

        choose.Add(right);
        AudioController.Instance.PlaySFX(SfxType.cloth);
        if (AllAnswered)
        {
            HidePairs();
            completeBtn.SetActive(true);
        }
        else
        {
            current += 1;
            ShowQuestion();
        }
    }

    /// <summary>The complete button: shows Mia dressed as chosen, and she says whether it is right.</summary>
    public void ShowGirl()
    {
        if (!AllAnswered)
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.cloth);
        sofa.SetActive(false);
        player.SetActive(false);
        girl.SetActive(true);
        tipBtn.SetActive(false);
        completeBtn.SetActive(false);

        girlChooseItem[0].SetActive(choose[0]);
        girlChooseItem[1].SetActive(!choose[0]);
        girlChooseItem[2].SetActive(choose[2]);
        girlChooseItem[3].SetActive(!choose[2]);
        girlChooseItem[4].SetActive(onDglove);

        var success = choose.TrueForAll(c => c) && onDglove;
        Say(Line(PlotDialogType.girl, success ? Texts.DressSuccess : Texts.DressFailure), success ? FinishDress : RestartDress);
    }

    /// <summary>The hint button: a paid video tells the current question's hint, or the glove hint once all are answered.</summary>
    public void ShowTip() => AdManager.Instance.ShowRewadAd(ShowHintAfterAd);

    /// <summary>Run after the hint video paid out.</summary>
    public void ShowHintAfterAd()
    {
        if (IsClosed)
        {
            return;
        }

        var hint = AllAnswered
            ? hintTexts[4]
            : string.Format(CultureInfo.InvariantCulture, Texts.HintFormat, hintTexts[current]);
        GameController.Instance.OnAlertMessage(hint);
    }

    /// <summary>Closes the chapter list and this scene (also the close button).</summary>
    public void Leave()
    {
        parentPopup?.Close();
        Close();
    }

    private void ShowQuestion()
    {
        tipText.Content = Texts.Empty;
        HidePairs();
        var question = questionTexts[current];
        var asked = current;
        tipText.TweenTyping(question, question.Length / CharactersPerSecond)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // A restart while the question was typing asks question 0 again; this typing's pair is not its.
                if (asked == current && !AllAnswered)
                {
                    chooseItem[current].SetActive(true);
                }
            });
    }

    private void HidePairs()
    {
        foreach (var pair in chooseItem)
        {
            pair.SetActive(false);
        }
    }

    private void FinishDress()
    {
        Story.Next();
        Leave();
    }

    private void RestartDress()
    {
        onDglove = false;
        current = 0;
        sofa.SetActive(true);
        player.SetActive(true);
        girl.SetActive(false);
        completeBtn.SetActive(false);
        tipBtn.SetActive(true);
        glove.SetActive(true);
        choose.Clear();
        ShowQuestion();
    }
}
