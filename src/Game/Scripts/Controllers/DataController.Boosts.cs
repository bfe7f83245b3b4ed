using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The boosts a rewarded video buys: automatic taps, more events per touch, triple tap money and the money tree's
/// growth. The boost levels are kept by the next save of the whole state, as every level a video raises; the tree's
/// count is saved at once.
/// </summary>
public static partial class DataController
{
    /// <summary>The last automatic level: a tap every second.</summary>
    public const int AutoTopLevel = 6;

    /// <summary>The last doubled-tap level.</summary>
    public const int DoubleTopLevel = 10;

    /// <summary>Seconds of triple tap money one video buys.</summary>
    public const int TripleMoneySeconds = 180;

    /// <summary>How many times one tap's money the flying drop money pays.</summary>
    public const int DropMoneyTaps = 500;

    /// <summary>One more automatic experience level; nothing at the top (a period under a second would stop the loop).</summary>
    public static PurchaseOutcome RaiseAutoExpLevel() => Raise(ref playerInfo.autoExpLevel, AutoTopLevel);

    /// <summary>One more automatic money level; nothing at the top.</summary>
    public static PurchaseOutcome RaiseAutoMoneyLevel() => Raise(ref playerInfo.autoMoneyLevel, AutoTopLevel);

    /// <summary>One more experience event per touch; nothing at the top.</summary>
    public static PurchaseOutcome RaiseDoubleExpLevel() => Raise(ref playerInfo.doubleExpLevel, DoubleTopLevel);

    /// <summary>One more money event per touch; nothing at the top.</summary>
    public static PurchaseOutcome RaiseDoubleMoneyLevel() => Raise(ref playerInfo.doubleMoneyLevel, DoubleTopLevel);

    /// <summary>Triple tap money starts again from its full time: a second video while it runs does not add.</summary>
    public static void StartTripleMoney() => tripleMoneyTime = TripleMoneySeconds;

    /// <summary>What the flying drop money pays at today's tap money.</summary>
    public static double DropMoneyAmount()
    {
        var amount = ClickMoneyCount() * DropMoneyTaps;
        return amount;
    }

    /// <summary>Pays the flying drop money at today's tap money and saves; returns the amount paid.</summary>
    public static double PayDropMoney()
    {
        var amount = DropMoneyAmount();
        AddMoney(amount);
        SaveAll();
        return amount;
    }

    /// <summary>The money tree's level index and the videos watched towards the next level, over its steps.</summary>
    public static (int Level, int Progress) MoneyTreeLevel(IReadOnlyList<int> videosPerLevel) =>
        MoneyTreeRules.Level(makeMoneyInfo.moneyTreeVideoCount, videosPerLevel);

    /// <summary>Counts one growth video of the money tree; saved at once.</summary>
    public static void CountMoneyTreeVideo()
    {
        makeMoneyInfo.moneyTreeVideoCount += 1;
        SaveAll();
    }

    /// <summary>A money tree harvest at today's tap money for the level's multiplier.</summary>
    public static double MoneyTreePayout(int multiplier) => MoneyTreeRules.Payout(ClickMoneyCount(), multiplier);

    private static PurchaseOutcome Raise(ref int level, int top)
    {
        if (level >= top)
        {
            return PurchaseOutcome.AtTop;
        }

        level += 1;
        return PurchaseOutcome.Done;
    }
}
