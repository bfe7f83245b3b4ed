using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The chapter list: a row per chapter and one go button, which opens the current chapter's scene activity over the
/// list, or shows the mission banner and closes the list. Every close tells the home screen to refresh.
/// </summary>
public sealed class PlotListUI : Popup
{
    /// <summary>
    /// How far the list is scrolled down when it is shown at a chapter, in canvas units: the chapter's row with one
    /// finished chapter above it, so the player sees where the story stands and where it came from. The layout pass
    /// keeps it within the list's length.
    /// </summary>
    public static float ShownScroll(int chapter) => MathF.Max(0f, (chapter - 1) * PlotListTemplate.RowPitch);

    /// <summary>Parent of the rows.</summary>
    public RectTransform plotParent = null!;

    /// <summary>The go button.</summary>
    public GameObject goPlotBtn = null!;

    /// <summary>The list's scroll view.</summary>
    public ScrollView? scrollRect;

    // The story points at which the go button leads into a scene activity, and so is highlighted.
    private static readonly (int Chapter, int Step)[] ActivityStarts = [(3, 0), (6, 0), (9, 1), (13, 1)];

    /// <inheritdoc/>
    protected override void OnShown() => Refresh();

    /// <summary>Fills the rows, scrolls the list and highlights the go button where an activity starts.</summary>
    public void Refresh()
    {
        var chapters = DataController.Settings.plotData;
        var rows = plotParent.GameObject.GetComponentsInChildren<PlotListItem>();
        for (var i = 0; i < rows.Count && i < chapters.Count; i++)
        {
            rows[i].Init(chapters[i]);
        }

        if (scrollRect?.Content is { } content)
        {
            // The content hangs from the viewport's top edge: scrolled this far down from there.
            var top = scrollRect.Transform.LocalRect.Max.Y;
            content.LocalPosition = new Vector3(0f, top + ShownScroll(Story.Position.Chapter), 0f);
        }

        foreach (var (chapter, step) in ActivityStarts)
        {
            if (Story.At(chapter, step))
            {
                GameController.Instance.SetHighLight(goPlotBtn);
                break;
            }
        }
    }

    /// <summary>
    /// The go button: opens the current chapter's scene activity over the list when the player's level allows it,
    /// otherwise shows the mission banner and closes the list. Does nothing when the chapter index has no entry.
    /// </summary>
    public void GoPlot()
    {
        var plot = Story.Chapter;
        if (plot is null)
        {
            return;
        }

        if (DataController.PlayerLevel >= plot.unlockLevel && OpenActivity(plot.name))
        {
            return;
        }

        GameController.Instance.ShowMissionTip();
        Close();
    }

    /// <summary>Tells the home screen to refresh, then closes as every screen does.</summary>
    public override void Close()
    {
        DataController.RaiseMainScreenRefresh();
        base.Close();
    }

    // True when the chapter has a scene activity and it opened; an activity that cannot open leaves the list to
    // behave as for an ordinary chapter.
    private bool OpenActivity(string chapterName)
    {
        var game = GameController.Instance;
        if (chapterName == Texts.ChapterLeaveHome)
        {
            return game.ShowLeaveHome(this);
        }

        if (chapterName == Texts.ChapterFindAnomaly)
        {
            return game.ShowFindExecption(this);
        }

        if (chapterName == Texts.ChapterDressUp)
        {
            return game.ShowChooseDress(this);
        }

        if (chapterName == Texts.ChapterWoundCare)
        {
            return game.ShowTreatWound(this);
        }

        return false;
    }
}
