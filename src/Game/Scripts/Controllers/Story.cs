using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The story in one place: where the player is (<see cref="Position"/>, read from the player's state), the moves
/// (<see cref="Next"/>, <see cref="StartChapter"/>), the chapter lookup, and the one-story-popup-at-a-time gate with the
/// gated openers <see cref="Dialog"/> and <see cref="ChapterReward"/>. Screens ask <see cref="At"/>,
/// <see cref="Before"/> and <see cref="AtOrAfter"/> instead of comparing chapter and step numbers themselves.
/// </summary>
/// <remarks>
/// The gate: while a story dialog or chapter reward is open, an opener that would open another does nothing and
/// returns false; the story check meets the same step again at its next run. Without it a level-up under a story
/// dialog re-runs the home check and opens a second copy, so a chapter would pay twice or a step would be moved on
/// twice. Highlights do not pass through the gate. Not saved.
/// </remarks>
public static class Story
{
    private static bool held;
    private static Popup? holder;
    private static int openings;

    /// <summary>The player's place in the story.</summary>
    public static StoryPosition Position =>
        new(DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep);

    /// <summary>
    /// The chapter the player is in, or null when the saved chapter index has no entry (a damaged or hand-edited
    /// save): the story screens then do nothing rather than fail.
    /// </summary>
    public static PlotData? Chapter
    {
        get
        {
            var index = DataController.playerInfo.currentPlot;
            var chapters = DataController.Settings.plotData;
            return index >= 0 && index < chapters.Count ? chapters[index] : null;
        }
    }

    /// <summary>Whether the player is exactly at (<paramref name="chapter"/>, <paramref name="step"/>).</summary>
    public static bool At(int chapter, int step) => Position == new StoryPosition(chapter, step);

    /// <summary>Whether the player has not reached (<paramref name="chapter"/>, <paramref name="step"/>) yet.</summary>
    public static bool Before(int chapter, int step) => Position < new StoryPosition(chapter, step);

    /// <summary>Whether the player has reached (<paramref name="chapter"/>, <paramref name="step"/>) or gone past it.</summary>
    public static bool AtOrAfter(int chapter, int step) => Position >= new StoryPosition(chapter, step);

    /// <summary>Moves one step on within the chapter and saves.</summary>
    public static void Next()
    {
        DataController.playerInfo.currentPlotStep += 1;
        DataController.SaveAll();
    }

    /// <summary>
    /// Moves one step on within the chapter without saving: for a step whose dialog is met again harmlessly when the
    /// game closes before the next save.
    /// </summary>
    public static void NextWithoutSaving() => DataController.playerInfo.currentPlotStep += 1;

    /// <summary>
    /// Moves one step on, without saving, only when the player is exactly at (<paramref name="chapter"/>,
    /// <paramref name="step"/>): for a purchase that moves the story as part of its own change and saves with it.
    /// Returns whether the story moved.
    /// </summary>
    public static bool NextFrom(int chapter, int step)
    {
        if (!At(chapter, step))
        {
            return false;
        }

        NextWithoutSaving();
        return true;
    }

    /// <summary>
    /// Moves to the start of <paramref name="chapter"/>, shows its mission banner, and saves, in that order. A change
    /// of chapter always starts at step 0.
    /// </summary>
    public static void StartChapter(int chapter)
    {
        MoveTo(chapter);
        GameController.Instance.ShowMissionTip();
        DataController.SaveAll();
    }

    /// <summary>
    /// Moves to the start of <paramref name="chapter"/> without a banner and saves: for a chapter whose first step
    /// speaks for itself.
    /// </summary>
    public static void StartChapterQuietly(int chapter)
    {
        MoveTo(chapter);
        DataController.SaveAll();
    }

    /// <summary>
    /// Opens dialog <paramref name="index"/> of the current chapter through the gate; <paramref name="then"/> runs
    /// when it closes, after the gate is released. Returns false (nothing opens) while another story popup is open or
    /// when the chapter has no such dialog.
    /// </summary>
    public static bool Dialog(int index, Action then)
    {
        var chapter = Chapter;
        if (chapter is null || index < 0 || index >= chapter.dialogs.Count)
        {
            return false;
        }

        return TryOpen(() => GameController.Instance.ShowDialogUI(chapter.dialogs[index], ReleasingFirst(then)));
    }

    /// <summary>
    /// Opens the current chapter's reward through the gate; <paramref name="then"/> runs when it is dismissed, after
    /// the gate is released. Returns false while another story popup is open.
    /// </summary>
    public static bool ChapterReward(Action then) =>
        TryOpen(() => GameController.Instance.ShowPlotReward(ReleasingFirst(then)));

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
        Popup? screen;
        try
        {
            screen = open();
        }
        catch
        {
            // An opener that fails opens nothing; the gate must not stay shut for the rest of the session.
            if (opening == openings)
            {
                Release();
            }

            throw;
        }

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

    // The gate opens before the row's last callback goes on, so that a chained step can open the next popup.
    private static Action ReleasingFirst(Action then) => () =>
    {
        Release();
        then();
    };

    private static void MoveTo(int chapter)
    {
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = 0;
    }
}
