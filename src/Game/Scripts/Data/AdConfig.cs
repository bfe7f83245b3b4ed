namespace PancakeStall.Game.Data;

/// <summary>The rewarded-video service's configuration. Never logged. Read as <c>Ad.X</c> through <see cref="Authored"/>.</summary>
public sealed class AdConfig
{
    public string AppId = null!;
    public string AppKey = null!;
    public string PlacementId = null!;
}
