using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One rival of the challenge list: picture, name, pace and the race button. A rival not yet reached lies under the
/// lock cover, which takes the button's taps; a beaten one can be raced again.
/// </summary>
public sealed class ChallengeListItem : Component
{
    /// <summary>The rival's name.</summary>
    public Text nameTxt = null!;

    /// <summary>The rival's picture.</summary>
    public Image icon = null!;

    /// <summary>The rival's pace.</summary>
    public Text capacityText = null!;

    /// <summary>The race button.</summary>
    public GameObject challengeBtn = null!;

    /// <summary>The race button's label.</summary>
    public Text challengeBtnText = null!;

    /// <summary>The lock cover of a rival not yet reached.</summary>
    public GameObject lockImage = null!;

    /// <summary>The row's rival.</summary>
    public ChallengeData challengeData = null!;

    /// <inheritdoc/>
    protected override void OnCreated() => Listen(DataController.onChallengeListRefresh, Refresh);

    /// <summary>Shows <paramref name="Data"/>.</summary>
    public void Init(ChallengeData Data)
    {
        challengeData = Data;
        GameObject.Name = Data.id;
        nameTxt.Content = Data.name;
        icon.Sprite = World!.Service<ResourceLibrary>().LoadSprite(string.Format(CultureInfo.InvariantCulture, Paths.ChallengeIconFormat, Data.id));
        capacityText.Content = string.Format(CultureInfo.InvariantCulture, Texts.PaceFormat, DataController.GetMoneyText(Data.capacity));
        Refresh();
        if (Story.At(4, 1) && Data.index == 0)
        {
            GameController.Instance.SetHighLight(challengeBtn);
        }
    }

    /// <summary>The lock cover and the button's label from how far the player has come.</summary>
    public void Refresh()
    {
        if (challengeData is null)
        {
            return;
        }

        var beatenUpTo = DataController.makeMoneyInfo.challengeIndex;
        challengeBtnText.Content = beatenUpTo > challengeData.index ? Texts.ChallengeBtnB : Texts.ChallengeBtnA;
        lockImage.SetActive(beatenUpTo < challengeData.index);
    }

    /// <summary>The race button: opens the race against this row's rival.</summary>
    public void OnChallengeClick() => GameController.Instance.ShowChallengeGame(challengeData);
}
