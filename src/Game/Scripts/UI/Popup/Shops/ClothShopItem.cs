using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One outfit in the shop: free, from a player level on, or after a number of videos. The one she wears shows only
/// its mark; one she can wear shows the wear button.
/// </summary>
public sealed class ClothShopItem : Component
{
    public Text clothNameTxt = null!;

    public Image icon = null!;

    /// <summary>Puts the outfit on.</summary>
    public Button changeBtn = null!;

    /// <summary>Watches one more of the videos the outfit needs.</summary>
    public Button videoBtn = null!;

    /// <summary>The videos watched and needed.</summary>
    public Text unlockVideoText = null!;

    /// <summary>Says which level the outfit needs.</summary>
    public Button levelBtn = null!;

    public Text unlockLevelText = null!;

    /// <summary>The mark of the outfit she wears.</summary>
    public GameObject currentTxt = null!;

    /// <summary>The lock on the picture of an outfit she cannot wear yet.</summary>
    public GameObject lockImage = null!;

    /// <summary>The row's outfit.</summary>
    public ClothData data = null!;

    private string LevelText => string.Format(CultureInfo.InvariantCulture, Texts.ClothLevelFormat, data.unlockValue);

    /// <summary>Shows outfit <paramref name="cloth"/>.</summary>
    public void Init(ClothData cloth)
    {
        data = cloth;
        GameObject.Name = cloth.id;
        clothNameTxt.Content = cloth.name;
        icon.Sprite = World?.GetService<ResourceLibrary>()?.LoadSprite(Paths.ClothFolder + cloth.id + Paths.IconSuffix);
        Refresh();
    }

    /// <summary>The one control the outfit's state calls for. An outfit she can wear is marked as seen.</summary>
    public void Refresh()
    {
        changeBtn.GameObject.SetActive(false);
        videoBtn.GameObject.SetActive(false);
        levelBtn.GameObject.SetActive(false);
        currentTxt.SetActive(false);
        lockImage.SetActive(false);
        var watched = DataController.ClothVideos(data);
        unlockLevelText.Content = LevelText;
        unlockVideoText.Content = string.Format(CultureInfo.InvariantCulture, Texts.ClothVideoFormat, watched, data.unlockValue);
        var state = ClothRules.StateOf(data, DataController.WornCloth == data.id, DataController.PlayerLevel, watched);
        switch (state)
        {
            case ClothRowState.Worn:
                currentTxt.SetActive(true);
                break;
            case ClothRowState.Wear:
                changeBtn.GameObject.SetActive(true);
                break;
            case ClothRowState.LevelLocked:
                levelBtn.GameObject.SetActive(true);
                lockImage.SetActive(true);
                break;
            case ClothRowState.VideoLocked:
                videoBtn.GameObject.SetActive(true);
                lockImage.SetActive(true);
                break;
        }

        if (state is ClothRowState.Worn or ClothRowState.Wear)
        {
            DataController.NoteWearable(data);
        }
    }

    /// <summary>Puts the outfit on; the shop closes and the home screen dresses her.</summary>
    public void OnChangeCloth()
    {
        AudioController.Instance.PlaySFX(SfxType.cloth);
        DataController.WearCloth(data);
    }

    /// <summary>Asks for one of the videos the outfit needs.</summary>
    public void OnVideoClick() => AdManager.Instance.ShowRewadAd(OnVideoWatched);

    /// <summary>
    /// The video paid out: one more counted, and the one that reaches the number needed unlocks the outfit. The count
    /// is kept even when the shop has closed meanwhile; only a row still shown is refreshed.
    /// </summary>
    public void OnVideoWatched()
    {
        DataController.AddClothVideo(data);
        if (!IsDestroyed && !GameObject.IsDestroying)
        {
            Refresh();
        }
    }

    /// <summary>Says which level the outfit needs.</summary>
    public void OnLevelBtnClick() => GameController.Instance.OnAlertMessage(LevelText);
}
