namespace PancakeStall.Game.Data;

/// <summary>One reward for time played today.</summary>
public sealed class OnlineRewardData
{
    public string id = "";
    public RewardData RewardData = new();
    public int OnlineTime;
    public string desc = "";
    public bool isVideo;
}
