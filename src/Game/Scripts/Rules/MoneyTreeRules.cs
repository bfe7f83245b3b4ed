namespace PancakeStall.Game.Rules;

/// <summary>Where a count of growth videos puts a money tree: its level and the videos watched towards the next one.</summary>
public static class MoneyTreeRules
{
    /// <summary>
    /// The level index (0 for the first level) and the videos watched since it was reached, for <paramref name="count"/>
    /// growth videos over <paramref name="videosPerLevel"/> (what each level costs after the one before; the first
    /// costs none). Every threshold is passed over, so the last one the count reaches wins.
    /// </summary>
    public static (int Level, int Progress) Level(int count, IReadOnlyList<int> videosPerLevel)
    {
        var level = 0;
        var progress = 0;
        var sum = 0;
        for (var i = 0; i < videosPerLevel.Count; i++)
        {
            sum += videosPerLevel[i];
            if (count >= sum)
            {
                level = i;
                progress = count - sum;
            }
        }

        return (level, progress);
    }

    /// <summary>Whether <paramref name="level"/> is the last of the tree's levels.</summary>
    public static bool IsTop(int level, IReadOnlyList<int> videosPerLevel) => level + 1 >= videosPerLevel.Count;

    /// <summary>A harvest: the money of one stall tap times the level's multiplier, in single precision, widened.</summary>
    public static double Payout(float tapMoney, int multiplier)
    {
        var amount = tapMoney * multiplier;
        return amount;
    }
}
