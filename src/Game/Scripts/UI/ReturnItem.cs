using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.UI;

/// <summary>
/// One of Mom's things in the leave-home scene. It moves its holder (its parent) and only once the packing has
/// started. Dropped in its place it is packed: items 1 to 3 first make Mia say a line, and the scene counts it when
/// that line closes; the others count at once.
/// </summary>
public sealed class ReturnItem : DragItem
{
    /// <summary>Where the item may be dropped.</summary>
    public List<RectTransform> targets = [];

    /// <summary>0 or less: counted at once; 1 to 3: Mia says the matching line first; above 3: an empty dialog first.</summary>
    public int index;

    /// <summary>The scene: its packing gate and its finger.</summary>
    public LeaveHomeUI leaveHomeUI = null!;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override RectTransform MovedRect => GameObject.Parent!.Transform;

    /// <inheritdoc/>
    protected override bool CanDrag => leaveHomeUI.startReturn;

    /// <inheritdoc/>
    protected override void OnPointerMoved() => leaveHomeUI.OnDragItem();

    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) => true;

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint)
    {
        if (leaveHomeUI.startReturn)
        {
            TryReturn(screenPoint);
        }
    }

    /// <summary>Packs the item when the point lies on one of its places, or sends it home.</summary>
    public void TryReturn(Vector2 screenPoint)
    {
        if (TargetAt(screenPoint) is null)
        {
            ReturnHome();
            return;
        }

        dragRect.GameObject.SetActive(false);
        AudioController.Instance.PlaySFX(SfxType.cloth);
        if (index <= 0)
        {
            DataController.RaiseItemReturned();
            return;
        }

        var line = new PlotDialogData { type = PlotDialogType.girl2 };
        if (index <= Texts.ReturnLines.Count)
        {
            line.dialog.Add(Texts.ReturnLines[index - 1]);
        }

        GameController.Instance.ShowDialogUI(line, Counted);
    }

    // One callback for every item: the scene counts a packed item when its line closes.
    private static readonly Action Counted = DataController.RaiseItemReturned;
}
