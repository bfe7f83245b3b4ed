using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.UI;

/// <summary>
/// Something in the wound-care scene that the player drags itself (the dish of lifted skin). Dropped on its place
/// during its own step it does the step and is gone; anything else puts it back.
/// </summary>
public sealed class TreatWoundSceneItem : DragItem
{
    /// <summary>The step it is for.</summary>
    public int index;

    /// <summary>Where it may be dropped.</summary>
    public List<RectTransform> targets = [];

    /// <summary>The scene.</summary>
    public TreatWoundUI treatWoundUI = null!;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) => true;

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint)
    {
        if (treatWoundUI.current == index && TargetAt(screenPoint) is not null)
        {
            treatWoundUI.CompleteCurrentStep();
            GameObject.SetActive(false);
            return;
        }

        ReturnHome();
    }
}
