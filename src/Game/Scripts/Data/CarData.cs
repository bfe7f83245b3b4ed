/*
 * Holds one carData entry, its fields filled by JSON keys of the same names.
 */
namespace PancakeStall.Game.Data;

/// <summary>One car on sale.</summary>
public sealed class CarData
{
    public string id = "";
    public string name = "";
    public double price;
    public int unlocklevel;
    public float addIncome;
}
