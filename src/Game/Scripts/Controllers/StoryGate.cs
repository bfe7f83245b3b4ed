using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// One story popup at a time. The home and stall story checks open their dialogs and chapter rewards through this
/// gate: while one of them is open, a check that would open another does nothing, and meets the same step again at
/// its next run. Without it a level-up under a story dialog re-runs the home check and opens a second copy, so a
/// chapter would pay twice or a step would be moved on twice. Highlights do not pass through the gate. Not saved.
/// </summary>
public static class StoryGate
{
    private static bool held;
    private static Popup? holder;
    private static int openings;

    /// <summary>
    /// Whether a story popup is open. A popup that went away without running its callback (it failed to set itself
    /// up) no longer holds the gate, so the story cannot wait on it for good.
    /// </summary>
    public static bool IsOpen
    {
        get
        {
            if (held && holder is not null && (holder.IsDestroyed || holder.GameObject.IsDestroying))
            {
                Release();
            }

            return held;
        }
    }

    /// <summary>
    /// Opens a story popup with <paramref name="open"/> and holds the gate until <see cref="Release"/>. Returns false
    /// and opens nothing while another story popup is open. When <paramref name="open"/> returns null (nothing
    /// opened) the gate is free again.
    /// </summary>
    public static bool TryOpen(Func<Popup?> open)
    {
        if (IsOpen)
        {
            return false;
        }

        held = true;
        holder = null;
        var opening = ++openings;
        var screen = open();

        // A popup that finishes at once (a dialog without lines) has already released the gate, and its callback may
        // have opened the next popup: that one holds the gate now.
        if (held && opening == openings)
        {
            if (screen is null)
            {
                Release();
            }
            else
            {
                holder = screen;
            }
        }

        return true;
    }

    /// <summary>
    /// Frees the gate. A story popup's last callback calls it first, before it checks again or opens the next popup,
    /// so that chained steps still flow.
    /// </summary>
    public static void Release()
    {
        held = false;
        holder = null;
    }
}
