/*
 * Checks the story chapters in two passes over s.plotData and sends each finding to the shared
 * report. Run first takes the chapters in list order and checks their own fields, their level
 * against the previous chapter and their dialogs. CheckActivityNames then compares chapter names
 * with the activity texts, since an activity is opened by name. Positions are fixed numbers here,
 * so inserting or moving a chapter means revising MinDialogs, the index limits in Run and the
 * activity table.
 */
namespace PancakeStall.Game.Data.Validation;

/// <summary>The story chapters: one per index the story reaches, the dialogs its steps address, names, levels and rewards.</summary>
internal static class ChapterChecks
{
    /// <summary>
    /// Chapters run from index 0 to 20. Raising this number calls for new chapters in the settings.
    /// </summary>
    public const int ChapterCount = 21;

    /// <summary>Dialogs addressed by position in each chapter (chapters not listed address none).</summary>
    private static readonly Dictionary<int, int> MinDialogs = new()
    {
        [0] = 1, [2] = 5, [3] = 4, [4] = 1, [5] = 2,
        [7] = 1, [8] = 1, [9] = 1, [10] = 1, [11] = 1, [12] = 1, [13] = 1, [14] = 1,
    };

    public static void Run(GameSettings s, ValidationReport report)
    {
        var chapters = s.plotData;
        report.Require(chapters.Count >= ChapterCount, "plotData",
            $"needs a chapter for every index 0 to {ChapterCount - 1} (has {chapters.Count})");
        // Extra chapters draw only advice: 22 entries pass the rule above and are noted here,
        // while 20 entries miss both.
        report.Advise(chapters.Count == ChapterCount, "plotData",
            $"holds {chapters.Count} chapters; the story reaches {ChapterCount}");

        var ids = new HashSet<string>();
        for (var i = 0; i < chapters.Count; i++)
        {
            var chapter = chapters[i];
            var at = $"plotData[{i}]";
            report.Require(chapter.index == i, at + ".index", $"must equal its position {i} (is {chapter.index})");
            report.Require(chapter.id.Length > 0, at + ".id", "must not be empty");
            // Add returns false for an id already in the set, so the later of two equal ids is the
            // one reported.
            report.Require(ids.Add(chapter.id), at + ".id", $"'{chapter.id}' is used by an earlier chapter");
            report.Require(chapter.name.Length > 0, at + ".name", "must not be empty");
            report.Require(chapter.tip.Length > 0, at + ".tip", "must not be empty (the mission banner is the player's only guide)");
            report.Require(chapter.reward >= 0, at + ".reward", "must not be negative");
            // A reward of 0 passes without advice for chapters 0, 1 and 20 onward; chapters 2 to
            // 19 count as paid.
            report.Advise(chapter.reward > 0 || i < 2 || i > 19, at + ".reward", "is 0 although the chapter is paid");
            report.Require(i > 5 || chapter.unlockLevel <= 1, at + ".unlockLevel",
                "must be at most 1 for chapters 0 to 5 (the level cannot rise before chapter 5 step 5)");
            // The comparison starts with chapter 7 against chapter 6. Equal levels are fine, only
            // a drop is noted.
            if (i > 6)
            {
                report.Advise(chapter.unlockLevel >= chapters[i - 1].unlockLevel, at + ".unlockLevel",
                    "is lower than the previous chapter's");
            }

            // Chapters missing from the table get 0, which any dialog count meets.
            var min = MinDialogs.GetValueOrDefault(i);
            report.Require(chapter.dialogs.Count >= min, at + ".dialogs",
                $"the story steps address {min} dialogs, the chapter has {chapter.dialogs.Count}");
            for (var d = 0; d < chapter.dialogs.Count; d++)
            {
                var dialog = chapter.dialogs[d];
                report.Require(Enum.IsDefined(dialog.type), $"{at}.dialogs[{d}].type", "is not a known speaker");
                report.Advise(dialog.dialog.Count > 0, $"{at}.dialogs[{d}].dialog", "has no line; the dialog closes at once");
            }
        }

        CheckActivityNames(chapters, s.texts, report);
    }

    private static void CheckActivityNames(List<PlotData> chapters, TextTable texts, ValidationReport report)
    {
        // Pairs each activity's chapter position with its text and the field name used in the
        // message.
        var activities = new (int Chapter, string Name, string Text)[]
        {
            (3, texts.ChapterLeaveHome, nameof(texts.ChapterLeaveHome)),
            (6, texts.ChapterFindAnomaly, nameof(texts.ChapterFindAnomaly)),
            (9, texts.ChapterDressUp, nameof(texts.ChapterDressUp)),
            (13, texts.ChapterWoundCare, nameof(texts.ChapterWoundCare)),
        };
        var names = new HashSet<string>();
        foreach (var (chapter, name, text) in activities)
        {
            report.Require(names.Add(name), "texts." + text, $"'{name}' is the name of another activity chapter too");
            report.Require(chapters[chapter].name == name, $"plotData[{chapter}].name",
                $"must equal texts.{text} '{name}' exactly (the chapter list opens the activity by it)");
        }

        for (var i = 0; i < chapters.Count; i++)
        {
            // True for chapters that have no activity of their own. The four activity chapters are
            // skipped, as their names are meant to be in the set.
            if (activities.All(a => a.Chapter != i))
            {
                report.Require(!names.Contains(chapters[i].name), $"plotData[{i}].name",
                    $"'{chapters[i].name}' is an activity chapter's name; the chapter list would open that activity here");
            }
        }
    }
}
