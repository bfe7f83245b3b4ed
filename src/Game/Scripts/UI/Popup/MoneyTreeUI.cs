using System.Globalization;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A screen over the money tree's one growth counter: a harvest video pays the level's multiple of one tap's money,
/// a growth video counts towards the next of five levels. Its level follows from the counter on every showing.
/// </summary>
public abstract class TreeScreen : Popup
{
    /// <summary>The level line.</summary>
    public Text levelText = null!;

    /// <summary>The growth progress; its parent is the growth control, hidden at the top level.</summary>
    public Text upgradeText = null!;

    /// <summary>The tree's picture, one per level, or null when the screen shows none.</summary>
    public Image? treeImage;

    /// <summary>The tree's pictures, from the first level to the last.</summary>
    public List<Sprite?> treeSprites = [];

    /// <summary>The level index of the last refresh (0 for the first level); the harvest pays at it.</summary>
    public int level;

    /// <summary>The videos each level costs after the one before.</summary>
    protected abstract IReadOnlyList<int> Steps { get; }

    /// <summary>Each level's payout in taps' money.</summary>
    protected abstract IReadOnlyList<int> Multipliers { get; }

    /// <summary>What a harvest at the current level pays.</summary>
    public double Payout => DataController.MoneyTreePayout(Multipliers[level]);

    /// <summary>The harvest button: a rewarded video, then the payout.</summary>
    public void Money() => AdManager.Instance.ShowRewadAd(PayMoneyAfterAd);

    /// <summary>The growth button: a rewarded video, then one more count.</summary>
    public void Upgrade() => AdManager.Instance.ShowRewadAd(LevelUpAfterAd);

    /// <summary>Run after a harvest video paid out.</summary>
    public abstract void PayMoneyAfterAd();

    /// <summary>Run after a growth video paid out: the count goes up and is saved; the screen shows it while it is there.</summary>
    public void LevelUpAfterAd()
    {
        if (!IsDestroyed)
        {
            OnGrown();
        }

        DataController.CountMoneyTreeVideo();
        if (!IsDestroyed)
        {
            RefreshLevel();
        }
    }

    /// <summary>The level, the progress towards the next and the tree's picture, from the counter.</summary>
    public virtual void RefreshLevel()
    {
        var (at, progress) = DataController.MoneyTreeLevel(Steps);
        level = at;
        levelText.Content = Texts.TreeLevelPrefix + (level + 1).ToString(CultureInfo.InvariantCulture);
        var control = upgradeText.GameObject.Parent;
        if (MoneyTreeRules.IsTop(level, Steps))
        {
            control?.SetActive(false);
        }
        else
        {
            upgradeText.Content = string.Format(CultureInfo.InvariantCulture, Texts.TreeProgressFormat, progress, Steps[level + 1]);
        }

        if (treeImage is not null && level < treeSprites.Count)
        {
            treeImage.Sprite = treeSprites[level];
        }
    }

    /// <inheritdoc/>
    protected override void OnShown() => RefreshLevel();

    /// <summary>What the screen does as the tree grows, before the count is taken.</summary>
    protected virtual void OnGrown()
    {
    }

    /// <summary>The reward that names a harvest of <paramref name="amount"/>.</summary>
    protected static RewardData Harvest(double amount) =>
        new() { RewardType = RewardType.Money, name = Texts.TreeRewardPrefix + DataController.GetMoneyText(amount) };
}

/// <summary>The money tree: pays 300 to 2000 taps' money per harvest video, by level, and shows what a harvest pays.</summary>
public sealed class MoneyTreeUI : TreeScreen
{
    /// <summary>The videos each level costs after the one before (the first costs none).</summary>
    public static readonly int[] videosPerLevel = [0, 1, 2, 3, 5];

    /// <summary>Each level's payout in taps' money.</summary>
    public static readonly int[] moneyMultipliers = [300, 500, 800, 1200, 2000];

    /// <summary>What a harvest pays now.</summary>
    public Text moneyText = null!;

    /// <inheritdoc/>
    protected override IReadOnlyList<int> Steps => videosPerLevel;

    /// <inheritdoc/>
    protected override IReadOnlyList<int> Multipliers => moneyMultipliers;

    /// <inheritdoc/>
    public override void RefreshLevel()
    {
        base.RefreshLevel();
        moneyText.Content = string.Format(CultureInfo.InvariantCulture, Texts.TreePayoutFormat, DataController.GetMoneyText(Payout));
    }

    /// <summary>Pays the harvest at today's tap money, saves, and shows it; the tree stays open with its texts.</summary>
    public override void PayMoneyAfterAd()
    {
        var amount = Payout;
        DataController.AddMoney(amount);
        DataController.SaveAll();
        GameController.Instance.Reward(Harvest(amount), null);
    }

    /// <inheritdoc/>
    protected override void OnGrown() => AudioController.Instance.PlaySFX(SfxType.upgrade);
}
