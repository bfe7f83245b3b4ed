namespace PancakeStall.Game.Data;

/// <summary>One outfit of the girl.</summary>
public sealed class ClothData
{
    public string id = "";
    public string name = "";
    public UnlockType clothType;
    public int unlockValue;
}
