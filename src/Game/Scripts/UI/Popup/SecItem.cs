using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One assistant in the shop: hired once for money or by a video, then upgraded level by level to 100 (level 20 adds
/// its tap bonus), then starred five times by videos. Its lock cover, shown while the stall level is below the
/// assistant's, takes the row's taps.
/// </summary>
public sealed class SecItem : Component
{
    /// <summary>The highest level an upgrade reaches.</summary>
    public const int MaxLevel = 100;

    /// <summary>The level whose upgrade adds the tap bonus.</summary>
    public const int TapBonusLevel = 20;

    /// <summary>The most stars an assistant earns.</summary>
    public const int MaxStars = 5;

    public Text secNameTxt = null!;

    public Image icon = null!;

    public Text levelText = null!;

    /// <summary>Hire for money.</summary>
    public Button getBtn = null!;

    public Button upgradeBtn = null!;

    /// <summary>Hire by video.</summary>
    public Button videoBtn = null!;

    public Button starBtn = null!;

    public Button fullStarBtn = null!;

    public Text incomeText = null!;

    public Text priceText = null!;

    /// <summary>The five stars, the first earned first.</summary>
    public List<GameObject> stars = [];

    /// <summary>The lock cover over the row.</summary>
    public GameObject lockImage = null!;

    public Text lockText = null!;

    /// <summary>The tag that carries <see cref="priceText"/>; shown only beside a button that costs money.</summary>
    public GameObject priceTag = null!;

    /// <summary>The row's assistant.</summary>
    public SecData data = null!;

    private string LevelKey => data.id + Keys.LevelSuffix;

    private string StarKey => data.id + Keys.StarSuffix;

    private bool Hired => DataController.IsUnlock(data.id);

    private int Level => DataController.Load(LevelKey, 1);

    private int Stars => DataController.Load(StarKey, 0);

    /// <summary>Money per second of an assistant at a level.</summary>
    public static double IncomeAt(SecData sec, int level) => sec.incomeBase + (sec.incomeAdd * (level - 1));

    /// <summary>What the row's button costs: the hire price, or the upgrade from <paramref name="level"/> to the next.</summary>
    public static double PriceAt(SecData sec, bool hired, int level) => hired ? sec.priceBase + (sec.priceAdd * level) : sec.priceBase;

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
            if (level < MaxLevel)
            {
                starBtn.GameObject.SetActive(false);
                upgradeBtn.GameObject.SetActive(true);
            }
            else
            {
                upgradeBtn.GameObject.SetActive(false);
                starBtn.GameObject.SetActive(starCount < MaxStars);
                fullStarBtn.GameObject.SetActive(starCount > MaxStars - 1);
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
        incomeText.Content = DataController.GetMoneyText(IncomeAt(data, level));
        priceText.Content = DataController.GetMoneyText(PriceAt(data, hired, level));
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

    /// <summary>Hires the assistant for its price; equal money is enough.</summary>
    public void OnGetClick()
    {
        if (DataController.playerInfo.money < data.priceBase)
        {
            GameController.Instance.OnAlertMessage(Texts.NotEnoughMoney);
            return;
        }

        if (Story.At(2, 4) && data.id == Ids.StoryAssistant)
        {
            DataController.playerInfo.currentPlotStep = 5;
        }

        DataController.Unlock(data.id);
        DataController.makeMoneyInfo.secAddIncome += data.incomeBase;
        DataController.RaiseIncomeChanged();
        DataController.SpendMoney(data.priceBase);
        DataController.SaveAll();
        DataController.RaiseSecListChanged();
        ShowHired();
        Refresh();
    }

    /// <summary>Asks for a video that hires the assistant.</summary>
    public void OnVideoClick() => AdManager.Instance.ShowRewadAd(HireByVideo);

    /// <summary>The video paid out: the assistant is hired for free. No story step moves.</summary>
    public void HireByVideo()
    {
        DataController.Unlock(data.id);
        DataController.makeMoneyInfo.secAddIncome += data.incomeBase;
        DataController.SaveAll();
        DataController.RaiseSecListChanged();
        ShowHired();
        Refresh();
    }

    /// <summary>Buys the next level; the one to 20 also adds the assistant's tap bonus.</summary>
    public void OnUpgradeClick()
    {
        var level = Level;
        var price = PriceAt(data, hired: true, level);
        if (DataController.playerInfo.money < price)
        {
            GameController.Instance.OnAlertMessage(Texts.NotEnoughMoney);
            return;
        }

        if (Story.At(5, 3) && data.id == Ids.StoryAssistant)
        {
            DataController.playerInfo.currentPlotStep = 4;
            DataController.SaveAll();
        }

        AudioController.Instance.PlaySFX(SfxType.upgrade);
        DataController.Save(LevelKey, level + 1);
        DataController.makeMoneyInfo.secAddIncome += data.incomeAdd;
        DataController.RaiseIncomeChanged();
        if (level + 1 == TapBonusLevel)
        {
            DataController.makeMoneyInfo.secClickIncome += data.addClickIncome;
            DataController.RaiseIncomeChanged();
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

        DataController.SpendMoney(price);
        DataController.SaveAll();
        Refresh();
    }

    /// <summary>Asks for a video that adds a star.</summary>
    public void OnStarClick() => AdManager.Instance.ShowRewadAd(AddStar);

    /// <summary>
    /// The video paid out: one more star. The tap bonus grows by the number of stars held before this one, so the
    /// five stars add 0, 1, 2, 3 and 4.
    /// </summary>
    public void AddStar()
    {
        var before = Stars;
        DataController.Save(StarKey, before + 1);
        DataController.makeMoneyInfo.secClickIncome += before;
        DataController.RaiseIncomeChanged();
        DataController.SaveAll();
        Refresh();
    }

    /// <summary>All stars are earned: says so.</summary>
    public void OnFullStarClick() => GameController.Instance.OnAlertMessage(Texts.StarsFull);

    private void ShowHired() =>
        GameController.Instance.Reward(new RewardData { RewardType = RewardType.SEC, name = data.name, id = data.id }, null);
}
