using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A story scene played over the chapter list. The player may close it at any moment, while a dialog, a video or an
/// animation is still on its way: their callbacks then find the scene closed and do nothing.
/// </summary>
public abstract class ActivityPopup : Popup
{
    private bool closed;

    /// <summary>Whether the scene has been closed (it is destroyed a moment later).</summary>
    public bool IsClosed => closed || IsDestroyed;

    /// <inheritdoc/>
    public override void Close()
    {
        closed = true;
        base.Close();
    }

    /// <summary>Wraps a callback so that it runs only while the scene is still open.</summary>
    protected Action WhileOpen(Action then) => () =>
    {
        if (!IsClosed)
        {
            then();
        }
    };

    /// <summary>Opens a dialog; <paramref name="then"/> runs after its last line, if the scene is still open.</summary>
    protected void Say(PlotDialogData dialog, Action then) =>
        GameController.Instance.ShowDialogUI(dialog, WhileOpen(then));

    /// <summary>A dialog of one line by one speaker.</summary>
    protected static PlotDialogData Line(PlotDialogType speaker, string line) => new() { type = speaker, dialog = [line] };
}
