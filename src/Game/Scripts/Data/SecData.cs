namespace PancakeStall.Game.Data;

/// <summary>One assistant who can be hired at the stall.</summary>
public sealed class SecData
{
    public string id = "";
    public string name = "";
    public double priceBase;
    public double priceAdd;
    public double incomeBase;
    public double incomeAdd;
    public UnlockType secType;
    public int unlocklevel;
    public float addClickIncome;
}
