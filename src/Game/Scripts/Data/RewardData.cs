namespace PancakeStall.Game.Data;

/// <summary>One reward as the reward screen shows it.</summary>
public sealed class RewardData
{
    public RewardType RewardType;
    public string name = "";
    public string id = "";
    public int count;
}
