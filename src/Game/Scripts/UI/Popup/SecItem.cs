using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One assistant in the shop: hired once for money or by a video, then upgraded level by level to 100 (level 20 adds
/// its tap bonus), then starred five times by videos. Its lock cover, shown while the stall level is below the
/// assistant's, takes the row's taps.
/// </summary>
public sealed class SecItem : Component
{
    /// <summary>The assistant's name.</summary>
    public Text secNameTxt = null!;

    /// <summary>The assistant's portrait.</summary>
    public Image icon = null!;

    /// <summary>The assistant's level.</summary>
    public Text levelText = null!;

    /// <summary>Hire for money.</summary>
    public Button getBtn = null!;

    /// <summary>Buy the next level.</summary>
    public Button upgradeBtn = null!;

    /// <summary>Hire by video.</summary>
    public Button videoBtn = null!;

    /// <summary>Earn a star by video.</summary>
    public Button starBtn = null!;

    /// <summary>Shown once all stars are earned; says so when tapped.</summary>
    public Button fullStarBtn = null!;

    /// <summary>The assistant's money per second at its level.</summary>
    public Text incomeText = null!;

    /// <summary>The price of the row's button that costs money.</summary>
    public Text priceText = null!;

    /// <summary>The five stars, the first earned first.</summary>
    public List<GameObject> stars = [];

    /// <summary>The lock cover over the row.</summary>
    public GameObject lockImage = null!;

    /// <summary>The stall level the assistant waits for.</summary>
    public Text lockText = null!;

    /// <summary>The tag that carries <see cref="priceText"/>; shown only beside a button that costs money.</summary>
    public GameObject priceTag = null!;

    /// <summary>The row's assistant.</summary>
    public SecData data = null!;

    private bool Hired => DataController.IsHired(data);

    private int Level => DataController.AssistantLevel(data);

    private int Stars => DataController.AssistantStars(data);

    /// <summary>Shows the assistant <paramref name="sec"/>.</summary>
    public void Init(SecData sec)
    {
        data = sec;
        GameObject.Name = sec.id;
        secNameTxt.Content = sec.name;
        icon.Sprite = World?.GetService<ResourceLibrary>()?.LoadSprite(string.Format(CultureInfo.InvariantCulture, Paths.SecIconFormat, sec.id));
        lockImage.SetActive(DataController.makeMoneyInfo.level < sec.unlocklevel);
        lockText.Content = string.Format(CultureInfo.InvariantCulture, Texts.LockLevelFormat, sec.unlocklevel);
        Refresh();
    }

    /// <summary>The buttons, level, income, price and stars as the saved state says; and the story's highlights.</summary>
    public void Refresh()
    {
        var hired = Hired;
        var level = Level;
        var starCount = Stars;
        if (hired)
        {
            getBtn.GameObject.SetActive(false);
            videoBtn.GameObject.SetActive(false);
            if (level < AssistantRules.MaxLevel)
            {
                starBtn.GameObject.SetActive(false);
                upgradeBtn.GameObject.SetActive(true);
            }
            else
            {
                upgradeBtn.GameObject.SetActive(false);
                starBtn.GameObject.SetActive(starCount < AssistantRules.MaxStars);
                fullStarBtn.GameObject.SetActive(starCount >= AssistantRules.MaxStars);
            }
        }
        else
        {
            starBtn.GameObject.SetActive(false);
            upgradeBtn.GameObject.SetActive(false);
            var byVideo = data.secType == UnlockType.Video;
            videoBtn.GameObject.SetActive(byVideo);
            getBtn.GameObject.SetActive(!byVideo);
        }

        levelText.Content = Texts.SecLevelPrefix + level.ToString(CultureInfo.InvariantCulture);
        incomeText.Content = DataController.GetMoneyText(AssistantRules.IncomeAt(data, level));
        priceText.Content = DataController.GetMoneyText(AssistantRules.PriceAt(data, hired, level));
        priceTag.SetActive(getBtn.GameObject.ActiveSelf || upgradeBtn.GameObject.ActiveSelf);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < starCount);
        }

        if (data.id == Ids.StoryAssistant)
        {
            if (Story.At(2, 4))
            {
                GameController.Instance.SetHighLight(getBtn.GameObject);
            }

            if (Story.At(5, 3))
            {
                GameController.Instance.SetHighLight(upgradeBtn.GameObject);
            }
        }
    }

    /// <summary>Hires the assistant for its price (<see cref="DataController.HireAssistant"/>).</summary>
    public void OnGetClick()
    {
        var outcome = DataController.HireAssistant(data);
        GameController.Instance.ShowPurchase(outcome, GameObject);
        if (outcome == PurchaseOutcome.Done)
        {
            ShowHired();
            Refresh();
        }
    }

    /// <summary>Asks for a video that hires the assistant.</summary>
    public void OnVideoClick() => AdManager.Instance.ShowRewadAd(HireByVideo);

    /// <summary>The video paid out: the assistant is hired for free (<see cref="DataController.HireAssistantByVideo"/>).</summary>
    public void HireByVideo()
    {
        if (DataController.HireAssistantByVideo(data) == PurchaseOutcome.Done)
        {
            ShowHired();
            Refresh();
        }
    }

    /// <summary>
    /// Buys the next level (<see cref="DataController.UpgradeAssistant"/>); the level that adds the tap bonus shows it.
    /// </summary>
    public void OnUpgradeClick()
    {
        var outcome = DataController.UpgradeAssistant(data);
        GameController.Instance.ShowPurchase(outcome, GameObject);
        if (outcome != PurchaseOutcome.Done)
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.upgrade);
        if (Level == AssistantRules.TapBonusLevel)
        {
            ShowTapBonus();
        }

        Refresh();
    }

    /// <summary>Asks for a video that adds a star.</summary>
    public void OnStarClick() => AdManager.Instance.ShowRewadAd(AddStar);

    /// <summary>The video paid out: one more star (<see cref="DataController.AddAssistantStar"/>).</summary>
    public void AddStar()
    {
        if (DataController.AddAssistantStar(data) == PurchaseOutcome.Done)
        {
            Refresh();
        }
    }

    /// <summary>All stars are earned: says so.</summary>
    public void OnFullStarClick() => GameController.Instance.OnAlertMessage(Texts.StarsFull);

    private void ShowTapBonus()
    {
        float percent = data.addClickIncome * 100f;
        GameController.Instance.Reward(
            new RewardData
            {
                RewardType = RewardType.SECUpgrade,
                name = string.Format(CultureInfo.InvariantCulture, Texts.SecTapBonusRewardFormat, percent),
                id = data.id,
            },
            null);
    }

    private void ShowHired() =>
        GameController.Instance.Reward(new RewardData { RewardType = RewardType.SEC, name = data.name, id = data.id }, null);
}
