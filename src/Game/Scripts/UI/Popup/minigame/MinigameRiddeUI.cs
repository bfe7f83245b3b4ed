using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Auntie Pan's recipe box: a three-digit code typed on a keypad, worked out from her note and her counter. The
/// confirm key decides at once: the first three digits must be the code. Ends once, on the small games' result;
/// nothing is paid or saved.
/// </summary>
public sealed class MinigameRiddeUI : Popup
{
    /// <summary>How many digits the code has.</summary>
    public const int CodeLength = 3;

    /// <summary>The code.</summary>
    public string answerCode = Texts.RiddleAnswer;

    /// <summary>The digits typed so far.</summary>
    public string inputCode = string.Empty;

    /// <summary>The input slots, one character each.</summary>
    public List<Text> inputText = [];

    /// <summary>The note panel.</summary>
    public GameObject tipObj = null!;

    /// <summary>The counter panel.</summary>
    public GameObject cofferObj = null!;

    private bool finished;
    private bool closed;

    /// <summary>Whether the riddle has ended.</summary>
    public bool Finished => finished;

    /// <inheritdoc/>
    protected override void OnShown()
    {
        inputCode = Texts.Empty;
        RefreshInput();
    }

    /// <summary>Closes the riddle; a hint video still on its way finds it gone and shows nothing.</summary>
    public override void Close()
    {
        closed = true;
        base.Close();
    }

    /// <summary>Writes the typed digits into the slots; digits beyond the slots stay typed but unseen.</summary>
    public void RefreshInput()
    {
        for (var i = 0; i < inputText.Count; i++)
        {
            inputText[i].Content = i < inputCode.Length ? inputCode[i].ToString() : Texts.Empty;
        }
    }

    /// <summary>A digit key.</summary>
    public void OnNumberClick(string number)
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        inputCode += number;
        RefreshInput();
    }

    /// <summary>The delete key: drops the last digit.</summary>
    public void OnDeleteNumber()
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        inputCode = inputCode.Length > 1 ? inputCode[..^1] : Texts.Empty;
        RefreshInput();
    }

    /// <summary>The confirm key: fewer than three digits lose; otherwise the first three decide.</summary>
    public void OnConfrimNumber()
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        if (inputCode.Length < CodeLength)
        {
            Finish(false);
            return;
        }

        Finish(string.Equals(answerCode, inputCode[..CodeLength], StringComparison.Ordinal));
    }

    /// <summary>Ends the riddle once and opens the result over it.</summary>
    public void Finish(bool win)
    {
        if (finished)
        {
            return;
        }

        finished = true;
        GameController.Instance.ShowMinigameResult(win, this);
    }

    /// <summary>Opens the note.</summary>
    public void ShowTip()
    {
        AudioController.Instance.PlaySFX(SfxType.message);
        tipObj.SetActive(true);
    }

    /// <summary>Opens the counter.</summary>
    public void ShowCoffer()
    {
        AudioController.Instance.PlaySFX(SfxType.message);
        cofferObj.SetActive(true);
    }

    /// <summary>The hint button: a video, then the code floats up.</summary>
    public void OnTip()
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        AdManager.Instance.ShowRewadAd(ShowHintAfterAd);
    }

    /// <summary>The hint video paid out.</summary>
    public void ShowHintAfterAd()
    {
        if (IsDestroyed || finished || closed)
        {
            return;
        }

        GameController.Instance.OnAlertMessage(string.Format(CultureInfo.InvariantCulture, Texts.AnswerHintFormat, answerCode));
    }
}
