namespace PancakeStall.Game.Data;

/// <summary>The experience curves. All values are 32-bit floats because the level and price rules compute in them.</summary>
public sealed class ExpData
{
    public float LevelExpBase;
    public float LevelExpAdd;
    public float ClickAddExpBase;
    public float ClickAddExpAdd;
    public float ClickCostBase;
    public float ClickCostAdd;
    public float ExpUpgradeBase;
    public float ExpUpgradeAdd;
}
