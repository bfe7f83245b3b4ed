using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The jigsaw: five tilted pieces to drag onto the slots of a picture. A piece locks in any open slot; at the fifth
/// placement the jigsaw is won only if every piece went to its own slot. Nothing is paid or saved.
/// </summary>
public sealed class MinigamePuzzleUI : Popup
{
    /// <summary>One entry per placed piece, in the order of placement: whether it went to its own slot.</summary>
    public List<bool> placements = [];

    /// <summary>The placements that end the game.</summary>
    public int pieceCount = 5;

    /// <summary>A piece locked in a slot.</summary>
    public void OnPuzzleLock(bool right)
    {
        placements.Add(right);
        if (placements.Count != pieceCount)
        {
            return;
        }

        Finish(placements.TrueForAll(p => p));
    }

    /// <summary>Opens the result over the jigsaw.</summary>
    public void Finish(bool win) => GameController.Instance.ShowMinigameResult(win, this);
}
