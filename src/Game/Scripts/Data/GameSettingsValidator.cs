using PancakeStall.Game.Data.Validation;

namespace PancakeStall.Game.Data;

/// <summary>
/// Checks loaded settings before the game uses them. The first broken rule stops with one
/// <see cref="GameSettingsException"/> naming the entry and the rule; doubtful but playable values are logged
/// as warnings and the checks go on.
/// </summary>
public static class GameSettingsValidator
{
    /// <summary>
    /// Runs every check. With an <paramref name="assetRoot"/> it also warns about missing pictures and sounds
    /// named by the data; without one those checks are skipped.
    /// </summary>
    public static void Validate(GameSettings settings, string? assetRoot)
    {
        var report = new ValidationReport();
        MissingEntryCheck.Run(settings, report);
        TextChecks.Run(settings, report);
        KeyChecks.Run(settings, report);
        ChapterChecks.Run(settings, report);
        CurveChecks.Run(settings, report);
        ItemChecks.Run(settings, report);
        StoryItemChecks.Run(settings, report);
        TemplateChecks.Run(settings, report);
        if (assetRoot is not null)
        {
            ResourceChecks.Run(settings, assetRoot, report);
        }
    }
}
