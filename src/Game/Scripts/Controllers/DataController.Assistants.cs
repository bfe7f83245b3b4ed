using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The assistants as the player's state holds them (hired flag, level and stars under the assistant's own keys), and
/// the operations that hire, level and star one. Each operation checks, changes the state, raises its events and
/// saves in its own fixed order, and returns what it came to; a refused one changes nothing.
/// </summary>
public static partial class DataController
{
    /// <summary>Whether <paramref name="sec"/> is hired.</summary>
    public static bool IsHired(SecData sec) => IsUnlock(sec.id);

    /// <summary>The saved level of <paramref name="sec"/>; 1 before any upgrade.</summary>
    public static int AssistantLevel(SecData sec) => Load(sec.id + Keys.LevelSuffix, 1);

    /// <summary>The saved stars of <paramref name="sec"/>; 0 before the first.</summary>
    public static int AssistantStars(SecData sec) => Load(sec.id + Keys.StarSuffix, 0);

    /// <summary>
    /// Hires <paramref name="sec"/> for its price (equal money is enough). The story assistant hired at chapter 2
    /// step 4 moves the story to step 5. Order: the story step, the hired flag, the income and its event, the money,
    /// the save, the assistant-list event.
    /// </summary>
    public static PurchaseOutcome HireAssistant(SecData sec)
    {
        if (IsHired(sec))
        {
            return PurchaseOutcome.AlreadyOwned;
        }

        var price = AssistantRules.PriceAt(sec, hired: false, 1);
        if (playerInfo.money < price)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        if (sec.id == Ids.StoryAssistant)
        {
            Story.NextFrom(2, 4);
        }

        Unlock(sec.id);
        makeMoneyInfo.secAddIncome += sec.incomeBase;
        RaiseIncomeChanged();
        SpendMoney(price);
        SaveAll();
        RaiseSecListChanged();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// Hires <paramref name="sec"/> for a watched video: nothing is spent, no income event is raised and no story
    /// step moves. Order: the hired flag, the income, the save, the assistant-list event.
    /// </summary>
    public static PurchaseOutcome HireAssistantByVideo(SecData sec)
    {
        if (IsHired(sec))
        {
            return PurchaseOutcome.AlreadyOwned;
        }

        Unlock(sec.id);
        makeMoneyInfo.secAddIncome += sec.incomeBase;
        SaveAll();
        RaiseSecListChanged();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// Buys the next level of a hired <paramref name="sec"/> (equal money is enough); the level to
    /// <see cref="AssistantRules.TapBonusLevel"/> also adds its tap bonus. Upgrading the story assistant at chapter 5
    /// step 3 moves the story to step 4 and saves first. Order: the story step, the level, the income and its event,
    /// the tap bonus and its event, the money, the save.
    /// </summary>
    public static PurchaseOutcome UpgradeAssistant(SecData sec)
    {
        if (!IsHired(sec))
        {
            return PurchaseOutcome.Locked;
        }

        var level = AssistantLevel(sec);
        if (level >= AssistantRules.MaxLevel)
        {
            return PurchaseOutcome.AtTop;
        }

        var price = AssistantRules.PriceAt(sec, hired: true, level);
        if (playerInfo.money < price)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        if (sec.id == Ids.StoryAssistant && Story.NextFrom(5, 3))
        {
            SaveAll();
        }

        Save(sec.id + Keys.LevelSuffix, level + 1);
        makeMoneyInfo.secAddIncome += sec.incomeAdd;
        RaiseIncomeChanged();
        if (level + 1 == AssistantRules.TapBonusLevel)
        {
            makeMoneyInfo.secClickIncome += sec.addClickIncome;
            RaiseIncomeChanged();
        }

        SpendMoney(price);
        SaveAll();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// Gives <paramref name="sec"/>, hired and at its top level, one more star for a watched video; the tap bonus grows by
    /// <see cref="AssistantRules.StarBonus"/>. Order: the stars, the tap bonus and its event, the save.
    /// </summary>
    public static PurchaseOutcome AddAssistantStar(SecData sec)
    {
        if (!IsHired(sec) || AssistantLevel(sec) < AssistantRules.MaxLevel)
        {
            return PurchaseOutcome.Locked;
        }

        var before = AssistantStars(sec);
        if (before >= AssistantRules.MaxStars)
        {
            return PurchaseOutcome.AtTop;
        }

        Save(sec.id + Keys.StarSuffix, before + 1);
        makeMoneyInfo.secClickIncome += AssistantRules.StarBonus(before);
        RaiseIncomeChanged();
        SaveAll();
        return PurchaseOutcome.Done;
    }
}
