namespace PancakeStall.Game.Data;

/// <summary>The rewarded-video service's configuration. Never logged. Read through <see cref="Ad"/>.</summary>
public sealed class AdConfig
{
    public string AppId = "";
    public string AppKey = "";
    public string PlacementId = "";
}
