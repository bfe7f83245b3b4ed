using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.UI;

/// <summary>
/// One broom of the sweeping chapter. Dropped on a piece of rubbish it sweeps it: the dust rises, the broom shakes
/// for a second, then the piece is gone, the home screen counts it, and the broom is gone too. Each broom sweeps once.
/// Its first child is the dust, its second the picture that shakes.
/// </summary>
public sealed class Broom : DragItem
{
    /// <summary>Seconds the broom shakes while it sweeps.</summary>
    public const float SweepSeconds = 1f;

    /// <summary>The drop areas, one per rubbish piece; each area's parent is the piece itself.</summary>
    public List<RectTransform> targets = [];

    /// <summary>The home screen that counts the swept pieces.</summary>
    public GameUI gameUI = null!;

    /// <summary>Set when the sweep starts; a sweeping broom neither moves nor sweeps again.</summary>
    public bool isSweeping;

    private GameObject? piece;

    /// <summary>The rubbish piece this broom is sweeping, or null.</summary>
    public GameObject? SweptPiece => piece;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override bool CanDrag => !isSweeping;

    /// <inheritdoc/>
    protected override void OnDragged() => gameUI.MoveBroom();

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint)
    {
        if (!isSweeping)
        {
            TrySweep(screenPoint);
        }
    }

    /// <summary>Sweeps the first shown piece under the screen point, or goes back home when there is none.</summary>
    public void TrySweep(Vector2 screenPoint)
    {
        var hit = TargetAt(screenPoint);
        if (hit is null)
        {
            ReturnHome();
            return;
        }

        isSweeping = true;
        piece = hit.GameObject.Parent;
        AudioController.Instance.PlaySFX(SfxType.clean);
        GameObject.GetChild(0).SetActive(true);
        GameObject.GetChild(1).Transform
            .ShakeRotation(SweepSeconds, 40f, 10, 90f, fadeOut: true, ShakeMode.Harmonic)
            .SetEase(Ease.Linear)
            .OnComplete(FinishSweep);
    }

    // A piece that another broom is already sweeping is as good as gone: two brooms on one piece would count it twice
    // and leave another piece lying in the room.
    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) =>
        base.Accepts(target) && !SweptByAnyBroom(target.GameObject.Parent);

    private bool SweptByAnyBroom(GameObject? rubbish)
    {
        var group = GameObject.Parent;
        if (rubbish is null || group is null)
        {
            return false;
        }

        foreach (var sibling in group.Children)
        {
            if (sibling.GetComponent<Broom>() is { SweptPiece: { } swept } && ReferenceEquals(swept, rubbish))
            {
                return true;
            }
        }

        return false;
    }

    private void FinishSweep()
    {
        piece?.SetActive(false);
        gameUI.ClearRubbish();
        GameObject.SetActive(false);
    }
}
