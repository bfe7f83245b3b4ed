namespace PancakeStall.Game.Data;

/// <summary>One room furnishing on sale.</summary>
public sealed class SceneData
{
    public string id = "";
    public string name = "";
    public double price;
    public SceneType type;
    public float addIncome;
}
