using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>The online-time gifts: one row per authored gift, in list order, built each time the list is shown.</summary>
public sealed class OnlineRewardUI : Popup
{
    /// <summary>The parent of the rows.</summary>
    public GameObject itemParent = null!;

    /// <inheritdoc/>
    protected override void OnShown()
    {
        var row = World!.Service<ResourceLibrary>().LoadTemplate(Paths.OnlineRewardItem)
            ?? throw new InvalidOperationException($"The gift row '{Paths.OnlineRewardItem}' is not registered.");

        // Shown again, the list is built afresh rather than doubled.
        foreach (var old in itemParent.Children.ToArray())
        {
            World.Destroy(old);
        }

        foreach (var data in GameController.Settings.onlineRewardDatas)
        {
            row.Instantiate<OnlineRewardItem>(itemParent).Init(data);
        }
    }
}
