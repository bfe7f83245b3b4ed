/*
 * Walks the settings object by reflection, field by field. Walk builds the dotted path of a field
 * and hands its value to WalkValue, which reports a null or goes deeper into lists and nested
 * records. Error throws, so the walk ends at the first missing entry.
 */
using System.Collections;
using System.Reflection;

namespace PancakeStall.Game.Data.Validation;

/// <summary>Finds entries the file left out or set to null: every text, list and record must be present.</summary>
internal static class MissingEntryCheck
{
    public static void Run(GameSettings settings, ValidationReport report) => Walk(settings, "", report);

    private static void Walk(object value, string path, ValidationReport report)
    {
        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var entry = path.Length == 0 ? field.Name : path + "." + field.Name;
            WalkValue(field.GetValue(value), field.FieldType, entry, report);
        }
    }

    private static void WalkValue(object? value, Type type, string entry, ValidationReport report)
    {
        if (type.IsValueType)
        {
            return;
        }

        if (value is null)
        {
            report.Error(entry, "missing (null or left out)");
            return;
        }

        if (value is string)
        {
            return;
        }

        if (value is IList list)
        {
            // The element type comes from the declared field type, so a list field must be
            // declared as a generic list, as List<List<string>> is.
            var elementType = type.GetGenericArguments()[0];
            for (var i = 0; i < list.Count; i++)
            {
                WalkValue(list[i], elementType, $"{entry}[{i}]", report);
            }

            return;
        }

        Walk(value, entry, report);
    }
}
