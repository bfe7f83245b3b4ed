using PancakeStall.Engine.Storage;

namespace PancakeStall.Game.Model;

/// <summary>The stall's saved record. Field order and widths are the stored format.</summary>
[SavedRecord("stall")]
public struct MakeMoneyInfo
{
    /// <summary>Pancake stage shown on the stall, 0 to 4.</summary>
    public int currentSetp;
    public int level;
    public int clickCount;
    public float carAddIncome;
    public double houseCost;
    public double houseAddIncome;
    public double houseAddIncomeAll;
    public double secAddIncome;
    public float secClickIncome;
    public int challengeIndex;
    public int moneyTreeVideoCount;

    /// <summary>Sets the stall level and zeroes every other field.</summary>
    public MakeMoneyInfo(int level)
    {
        currentSetp = 0;
        this.level = level;
        clickCount = 0;
        carAddIncome = 0f;
        houseCost = 0d;
        houseAddIncome = 0d;
        houseAddIncomeAll = 0d;
        secAddIncome = 0d;
        secClickIncome = 0f;
        challengeIndex = 0;
        moneyTreeVideoCount = 0;
    }
}
