using System.Reflection;

namespace PancakeStall.Game.Data.Validation;

/// <summary>
/// The screen templates' paths: each screen is found by its path, so two screens sharing one would open the wrong
/// screen, which then lacks the component its opener asks for.
/// </summary>
internal static class TemplateChecks
{
    public static void Run(GameSettings s, ValidationReport report)
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var field in typeof(PathTable).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!IsScreen(field.Name) || field.GetValue(s.paths) is not string path || path.Length == 0)
            {
                continue;
            }

            var entry = "paths." + field.Name;
            if (seen.TryGetValue(path, out var first))
            {
                report.Error(entry, $"'{path}' is also {first}; every screen needs a template path of its own");
            }

            seen[path] = entry;
        }
    }

    private static bool IsScreen(string field) =>
        field.EndsWith("UI", StringComparison.Ordinal)
        || field is nameof(PathTable.AlertTemplate) or nameof(PathTable.MissionTip) or nameof(PathTable.StartScreen);
}
