using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One jigsaw piece. It starts at a random place on its row with a random tilt; dragged and dropped on an open slot
/// it locks there, flat, beneath the loose pieces, and closes the slot; dropped anywhere else it goes back to where it
/// started, still tilted. A plain tap does nothing.
/// </summary>
public sealed class PuzzleItem : DragItem, IBeginDragHandler, IEndDragHandler
{
    /// <summary>How far left or right of its row's centre a piece may start.</summary>
    public const float Spread = 200f;

    /// <summary>The largest tilt of a loose piece, in degrees.</summary>
    public const float MaxTilt = 20f;

    /// <summary>The slots this piece may be dropped on, in a fixed order.</summary>
    public List<RectTransform> targets = [];

    /// <summary>The position in <see cref="targets"/> of this piece's own slot.</summary>
    public int index;

    /// <summary>The jigsaw that counts the placements.</summary>
    public MinigamePuzzleUI puzzleUI = null!;

    /// <summary>Set once the piece lies in a slot.</summary>
    public bool isLocked;

    /// <summary>The piece's own rectangle.</summary>
    public RectTransform pieceRect => dragRect;

    /// <summary>The popup root, in which the pointer is followed.</summary>
    public RectTransform dragArea => rootRect;

    /// <summary>Where the piece started, and where a miss sends it back.</summary>
    public Vector2 HomePosition => homePosition;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override bool CanDrag => !isLocked;

    /// <inheritdoc/>
    protected override bool ReleasesOnDragEnd => true;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        var random = World!.Random;
        Transform.LocalPosition = new Vector3(Draw(random, Spread), 0f, 0f);
        Transform.LocalRotation = Draw(random, MaxTilt);
        homePosition = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        isLocked = false;
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEvent e) => Grab(e.Position);

    /// <inheritdoc/>
    public void OnEndDrag(PointerEvent e)
    {
        if (!isLocked)
        {
            Release(e);
        }
    }

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint) => TryPlace(screenPoint);

    /// <summary>Locks the piece in the first open slot under the release point, or sends it home.</summary>
    public void TryPlace(Vector2 screenPoint)
    {
        var slot = TargetAt(screenPoint);
        if (slot is null)
        {
            ReturnHome();
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.cloth);
        GameObject.SiblingIndex = 0;
        Transform.LocalPosition = slot.LocalPosition with { Z = 0f };
        Transform.LocalRotation = 0f;
        isLocked = true;
        slot.GameObject.SetActive(false);
        puzzleUI.OnPuzzleLock(targets.IndexOf(slot) == index);
    }

    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) => target.GameObject.ActiveSelf;

    // Both ends included: a draw of 0 to 1 inclusive, stretched over -limit to limit.
    private static float Draw(Random random, float limit) =>
        ((float)(random.Next(0, 1_000_001) / 1_000_000.0) * 2f * limit) - limit;
}
