using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.UI;

/// <summary>
/// One portrait icon of the leave-home scene (index 0 Mia, 1 Mom). Dropped on its figure's silhouette it brings the
/// figure to life and is gone; dropped anywhere else it jumps back.
/// </summary>
public sealed class LeaveHomeIcon : DragItem
{
    /// <summary>Where the icon may be dropped.</summary>
    public List<RectTransform> targets = [];

    /// <summary>The scene.</summary>
    public LeaveHomeUI leaveHomeUI = null!;

    /// <summary>0: Mia's icon; 1: Mom's icon.</summary>
    public int index;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override void OnPointerMoved() => leaveHomeUI.OnDragItem();

    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) => true;

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint) => TryDropIcon(screenPoint);

    /// <summary>Brings the icon's figure to life when the point lies on one of its places, or sends the icon home.</summary>
    public void TryDropIcon(Vector2 screenPoint)
    {
        if (TargetAt(screenPoint) is null)
        {
            ReturnHome();
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.clean);
        if (index == 1)
        {
            leaveHomeUI.ShowMother();
        }
        else if (index == 0)
        {
            leaveHomeUI.ShowGril();
        }

        GameObject.SetActive(false);
    }
}
