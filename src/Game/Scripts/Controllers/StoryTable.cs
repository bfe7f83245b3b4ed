using System.Collections;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// One row of a screen's story table: at <see cref="At"/>, when <see cref="When"/> holds (always when it is null),
/// the screen does <see cref="Act"/>. A row with <see cref="ChecksAgain"/> moves the story on by itself, and the
/// screen's check runs again at once so that the next position's row is met in the same check.
/// </summary>
public sealed record StoryRow(StoryPosition At, Func<bool>? When, Action Act, bool ChecksAgain = false)
{
    /// <summary>Whether this row applies at <paramref name="position"/> now.</summary>
    public bool AppliesAt(StoryPosition position) => At == position && (When is null || When());
}

/// <summary>
/// What one screen does at each story position, as a table: each row is one entry, written with a collection
/// initializer (<c>{ (2, 1), ShowPot }</c>, <c>{ (2, 5), HasTheMoney, OpenTheDialog }</c>). <see cref="Run"/> runs
/// the first row added whose position is the player's and whose condition holds (several rows may share a position
/// with different conditions); a position without such a row does nothing.
/// </summary>
/// <remarks>
/// The helpers <see cref="DialogThen"/> and <see cref="RewardThen"/> are the story's usual rows: open a gated story
/// popup, move the story when it closes, then check this screen again (unless the screen is gone by then).
/// </remarks>
public sealed class StoryTable : IEnumerable<StoryRow>
{
    private readonly List<StoryRow> rows = [];
    private readonly Action checkAgain;
    private readonly Func<bool> gone;

    /// <summary>
    /// A table for a screen whose story check is <paramref name="check"/>; <paramref name="isGone"/> says when the
    /// screen is destroyed, and a closing popup then moves the story without checking a screen that is no more.
    /// </summary>
    public StoryTable(Action check, Func<bool> isGone)
    {
        checkAgain = check;
        gone = isGone;
    }

    /// <summary>The rows in the order they were added.</summary>
    public IReadOnlyList<StoryRow> Rows => rows;

    /// <summary>Adds a row that always applies at <paramref name="at"/>.</summary>
    public void Add(StoryPosition at, Action act) => rows.Add(new StoryRow(at, null, act));

    /// <summary>Adds a row that applies at <paramref name="at"/> while <paramref name="when"/> holds.</summary>
    public void Add(StoryPosition at, Func<bool> when, Action act) => rows.Add(new StoryRow(at, when, act));

    /// <summary>Adds a row as it stands.</summary>
    public void Add(StoryRow row) => rows.Add(row);

    /// <summary>The row that applies now, or null.</summary>
    public StoryRow? Current()
    {
        var position = Story.Position;
        return rows.FirstOrDefault(row => row.AppliesAt(position));
    }

    /// <summary>
    /// Runs the row that applies at the player's position. Returns true when that row moved the story on by itself
    /// and the check must run again at once; false when no row applied or the row waits for a popup or the player.
    /// </summary>
    public bool Run()
    {
        var row = Current();
        if (row is null)
        {
            return false;
        }

        row.Act();
        return row.ChecksAgain;
    }

    /// <summary>
    /// Opens dialog <paramref name="index"/> of the chapter (gated, see <see cref="Story.Dialog"/>); when it closes,
    /// <paramref name="move"/> moves the story and the screen checks again.
    /// </summary>
    public void DialogThen(int index, Action move) => Story.Dialog(index, AfterClose(move));

    /// <summary>
    /// Opens the chapter reward (gated, see <see cref="Story.ChapterReward"/>); when it is dismissed,
    /// <paramref name="move"/> moves the story and the screen checks again.
    /// </summary>
    public void RewardThen(Action move) => Story.ChapterReward(AfterClose(move));

    /// <summary>
    /// Runs <paramref name="move"/>, then the screen's check, unless the screen is gone by then (a popup callback
    /// may outlive the screen that opened it).
    /// </summary>
    public void MoveAndCheck(Action move)
    {
        move();
        if (!gone())
        {
            checkAgain();
        }
    }

    /// <summary>
    /// Opens the chapter reward; when it is dismissed the next chapter starts (<see cref="Story.StartChapter"/>) and
    /// its first step waits for the screen's next check.
    /// </summary>
    public static void RewardThenChapter(int next) => Story.ChapterReward(() => Story.StartChapter(next));

    /// <summary>Highlights <paramref name="control"/>; does nothing when the screen has no such control.</summary>
    public static void Highlight(GameObject? control)
    {
        if (control is not null)
        {
            GameController.Instance.SetHighLight(control);
        }
    }

    /// <summary>Shows <paramref name="control"/> and highlights it; does nothing when the screen has no such control.</summary>
    public static void ShowAndHighlight(GameObject? control)
    {
        control?.SetActive(true);
        Highlight(control);
    }

    /// <inheritdoc/>
    public IEnumerator<StoryRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Action AfterClose(Action move) => () => MoveAndCheck(move);
}
