namespace PancakeStall.Game.Data;

/// <summary>The stall curves: the money of one tap and the price of the next stall level.</summary>
public sealed class MakeMoneyData
{
    public int ClickMoneyBase;
    public int ClickMoneyAdd;
    public int LevelCostBase;
    public int LevelCostAdd;
}
