using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.UI;

/// <summary>
/// The glove of the dress-up scene. It moves its holder (its parent), and only once every question is answered.
/// Dropped on Mia's hand it is put on: the holder goes home and hides. Dropped anywhere else it stays where it fell.
/// </summary>
public sealed class ChooseDressGlove : DragItem
{
    /// <summary>Where the glove may be dropped.</summary>
    public List<RectTransform> targets = [];

    /// <summary>The scene.</summary>
    public ChooseDressUI chooseDressUI = null!;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override RectTransform MovedRect => GameObject.Parent!.Transform;

    /// <inheritdoc/>
    protected override bool CanDrag => chooseDressUI.AllAnswered;

    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) => true;

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint)
    {
        if (chooseDressUI.AllAnswered)
        {
            TryDropGlove(screenPoint);
        }
    }

    /// <inheritdoc/>
    protected override void OnCancelled()
    {
        // A glove let go of anywhere stays there; so does one the window took away.
    }

    /// <summary>Puts the glove on when the point lies on one of its places; elsewhere it stays where it is.</summary>
    public void TryDropGlove(Vector2 screenPoint)
    {
        if (TargetAt(screenPoint) is null)
        {
            return;
        }

        ReturnHome();
        AudioController.Instance.PlaySFX(SfxType.cloth);
        chooseDressUI.onDglove = true;
        dragRect.GameObject.SetActive(false);
    }
}
