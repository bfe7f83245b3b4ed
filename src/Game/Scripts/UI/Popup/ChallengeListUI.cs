using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The pancake rivals: one row per rival of the settings, in list order. Rivals are beaten in order; closing the list
/// tells the stall that a menu closed.
/// </summary>
public sealed class ChallengeListUI : Popup
{
    /// <summary>The parent of the rows.</summary>
    public GameObject itemParent = null!;

    /// <inheritdoc/>
    protected override void OnShown()
    {
        var row = World!.Service<ResourceLibrary>().LoadTemplate(Paths.ChallengeListItem)
            ?? throw new InvalidOperationException($"The rival row '{Paths.ChallengeListItem}' is not registered.");

        // Shown again, the list is built afresh rather than doubled.
        foreach (var old in itemParent.Children.ToArray())
        {
            World.Destroy(old);
        }

        foreach (var data in GameController.Settings.challengeData)
        {
            row.Instantiate<ChallengeListItem>(itemParent).Init(data);
        }
    }

    /// <summary>Tells the stall that a menu closed, then closes.</summary>
    public override void Close()
    {
        DataController.RaiseMenuClosed();
        base.Close();
    }
}
