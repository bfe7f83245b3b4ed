using PancakeStall.Game.Data;

namespace PancakeStall.Game.Rules;

/// <summary>The stall arithmetic: the money of one tap and the price of the next stall level.</summary>
public static class StallRules
{
    /// <summary>Money of one stall tap before bonuses at a stall level (integer curve, converted to float at the end).</summary>
    public static float BaseClickCount(int level, MakeMoneyData curve) =>
        (float)(curve.ClickMoneyBase + (long)curve.ClickMoneyAdd * (level - 1));

    /// <summary>Sum of the tap-income bonus fractions, in this order: cars, assistant stars, room.</summary>
    public static float TotalAddMult(float carAddIncome, float secClickIncome, float sceneAddIncome) =>
        carAddIncome + secClickIncome + sceneAddIncome;

    /// <summary>Money of one stall tap: the bonuses, then the triple-money factor, then the base.</summary>
    public static float ClickMoneyCount(float totalAddMult, int tripleMoneyTime, float baseClickCount)
    {
        var factor = tripleMoneyTime > 0 ? 3 : 1;
        return (totalAddMult + 1) * factor * baseClickCount;
    }

    /// <summary>
    /// Price of the next stall level: <c>LevelCostBase</c> plus <paramref name="level"/> times
    /// (<c>LevelCostBase</c> + <c>LevelCostAdd</c> × level). The term is an integer, the sum a double.
    /// </summary>
    public static double UpgradeCost(int level, MakeMoneyData curve)
    {
        double price = curve.LevelCostBase;
        if (level <= 0)
        {
            return price;
        }

        var term = curve.LevelCostBase + (long)curve.LevelCostAdd * level;

        // One multiplication instead of adding the term level times: the same double wherever the sum is below
        // 2^53, and no long loop for a large stored level.
        return price + (double)level * term;
    }
}
