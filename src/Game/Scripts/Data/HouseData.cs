/*
 * Carries base and add amounts for price and for income separately, filled by name from one
 * houseData entry.
 */
namespace PancakeStall.Game.Data;

/// <summary>One house on sale.</summary>
public sealed class HouseData
{
    public string id = "";
    public string name = "";
    public double priceBase;
    public double priceAdd;
    public double incomeBase;
    public double incomeAdd;
    public int unlocklevel;
}
