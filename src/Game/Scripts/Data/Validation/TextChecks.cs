/*
 * Checks the authored texts in two passes. CheckTable first goes through the fields of each table
 * by reflection and applies the rules that their attributes declare; the named checks then cover
 * what attributes cannot say, such as texts that must match or differ. Broken rules throw at the
 * first one found, so later checks can build on earlier ones; only the icon path comparisons just
 * warn. Texts and lists must already be non-null.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace PancakeStall.Game.Data.Validation;

/// <summary>
/// The authored texts, keys, paths, names, ids and tags: present, of the right count, formats that accept their
/// arguments and use each one, raw texts without braces, and the texts that must equal each other.
/// </summary>
internal static partial class TextChecks
{
    /// <summary>
    /// The class [0-9] admits only ASCII digits, where \d would also take those of other scripts.
    /// The answer stays a text, so leading zeros count: '007' passes.
    /// </summary>
    [GeneratedRegex("^[0-9]{3}$")]
    private static partial Regex RiddlePattern();

    public static void Run(GameSettings s, ValidationReport report)
    {
        CheckTable(s.texts, "texts", report);
        CheckTable(s.keys, "keys", report);
        CheckTable(s.paths, "paths", report);
        CheckTable(s.names, "names", report);
        CheckTable(s.ids, "ids", report);
        CheckTable(s.tags, "tags", report);
        CheckTable(s.ad, "ad", report);

        var t = s.texts;
        // CheckTable has already run, so this field needs the MayBeEmpty attribute, or its empty
        // text would be refused there.
        report.Require(t.Empty.Length == 0, "texts.Empty", "must be the empty text");
        CheckMoneyFormat(t, report);
        CheckQuizOptions(t.IdiomOptions, "texts.IdiomOptions", report);
        CheckQuizOptions(t.VerseOptions, "texts.VerseOptions", report);
        for (int i = 0; i < t.DressOptions.Count; i++)
        {
            report.Require(t.DressOptions[i].Count == 2, $"texts.DressOptions[{i}]", $"must hold the right option and the wrong one (holds {t.DressOptions[i].Count})");
        }
        report.Require(RiddlePattern().IsMatch(t.RiddleAnswer), "texts.RiddleAnswer", "must be exactly three digits");
        CheckNames(s, report);
        CheckIconPaths(s, report);
    }

    private static void CheckTable(object table, string name, ValidationReport report)
    {
        foreach (var field in table.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string entry = name + "." + field.Name;
            bool mayBeEmpty = field.GetCustomAttribute<MayBeEmptyAttribute>() is not null;
            bool raw = field.GetCustomAttribute<RawAttribute>() is not null;
            // The value's type picks the rules. Fields of other types are passed over, so a table
            // may hold them, but nothing here checks them.
            switch (field.GetValue(table))
            {
                case string text:
                    report.Require(mayBeEmpty || text.Length > 0, entry, "must not be empty");
                    report.Require(!raw || !HasBrace(text), entry, "is used as it stands and must not contain '{' or '}'");
                    // The two format attributes are read for single texts only; on a list they
                    // would have no effect.
                    if (field.GetCustomAttribute<FormatAttribute>() is { } format)
                    {
                        CheckFormat(text, format.Arguments, entry, report);
                    }

                    if (field.GetCustomAttribute<NumberFormatAttribute>() is { } number)
                    {
                        CheckNumberFormat(text, number.ValueType, entry, report);
                    }

                    break;
                case List<string> list:
                    CheckCount(list.Count, field, entry, report);
                    for (int i = 0; i < list.Count; i++)
                    {
                        report.Require(mayBeEmpty || list[i].Length > 0, $"{entry}[{i}]", "must not be empty");
                        report.Require(!raw || !HasBrace(list[i]), $"{entry}[{i}]", "is used as it stands and must not contain '{' or '}'");
                    }

                    break;
                // Only the outer count is checked here; Run checks the sizes of the inner lists
                // for the quiz and dress options.
                case List<List<string>> lists:
                    CheckCount(lists.Count, field, entry, report);
                    break;
            }
        }
    }

    private static void CheckCount(int count, FieldInfo field, string entry, ValidationReport report)
    {
        // A list without the Count attribute may have any length. With a count of 3, five entries
        // pass only if AtLeast is set.
        if (field.GetCustomAttribute<CountAttribute>() is not { } expected)
        {
            return;
        }

        bool ok = expected.AtLeast ? count >= expected.Count : count == expected.Count;
        report.Require(ok, entry, $"must hold {(expected.AtLeast ? "at least " : "")}{expected.Count} entries (holds {count})");
    }

    private static void CheckFormat(string format, IReadOnlyList<Type> arguments, string entry, ValidationReport report)
    {
        object[] dummies = arguments.Select(Dummy).ToArray();
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, format, dummies);
        }
        catch (FormatException)
        {
            report.Error(entry, $"is not a valid format for {arguments.Count} argument(s): '{format}'");
        }

        // Reached only if the format is valid, since Error throws. An index beyond the arguments
        // has been refused by then; what string.Format lets pass is an argument that the text
        // never uses, and the loop below finds that.
        var used = Placeholders(format);
        for (int i = 0; i < arguments.Count; i++)
        {
            report.Require(used.Contains(i), entry, $"must use placeholder {{{i}}} ({arguments[i].Name}): '{format}'");
        }
    }

    /// <summary>
    /// Types other than the three number types get the text 'x', which ignores any format
    /// specifier.
    /// </summary>
    private static object Dummy(Type type) =>
        type == typeof(int) ? 7 : type == typeof(float) ? 1.5f : type == typeof(double) ? 2.5 : (object)"x";

    /// <summary>The argument indexes a format text refers to; doubled braces are literal braces.</summary>
    private static HashSet<int> Placeholders(string format)
    {
        var used = new HashSet<int>();
        for (int i = 0; i < format.Length; i++)
        {
            if (format[i] != '{')
            {
                continue;
            }

            if (i + 1 < format.Length && format[i + 1] == '{')
            {
                // Steps over the second brace too, so '{{0}}' does not count as a use of argument
                // 0.
                i++;
                continue;
            }

            int start = i + 1;
            int end = start;
            // Reads the index digits only; an alignment or specifier after them is ignored, so
            // '{0,5:N2}' yields 0.
            while (end < format.Length && char.IsAsciiDigit(format[end]))
            {
                end++;
            }

            if (end > start)
            {
                used.Add(int.Parse(format.AsSpan(start, end - start), CultureInfo.InvariantCulture));
            }
        }

        return used;
    }

    private static void CheckNumberFormat(string format, Type valueType, string entry, ValidationReport report)
    {
        try
        {
            // Any value type other than int is tried as a float.
            _ = valueType == typeof(int) ? 7.ToString(format, CultureInfo.InvariantCulture) : 1.5f.ToString(format, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            report.Error(entry, $"is not a number format: '{format}'");
        }
    }

    private static bool HasBrace(string text) => text.Contains('{') || text.Contains('}');

    private static void CheckMoneyFormat(TextTable t, ValidationReport report)
    {
        // Tries an ordinary amount and zero, as both must come out in the same shape.
        foreach (double sample in new[] { 12345.0, 0.0 })
        {
            string text;
            try
            {
                text = sample.ToString(t.MoneyF, CultureInfo.InvariantCulture);
            }
            catch (FormatException)
            {
                report.Error("texts.MoneyF", $"is not a number format: '{t.MoneyF}'");
                // Error always throws, but the compiler cannot know that; without this return,
                // text would count as unassigned below.
                return;
            }

            // Splits the result at the format text itself. With the format 'E', 12345 becomes
            // '1.234500E+004', which gives '1.234500' and '+004'. Two parts mean that the format
            // text occurs exactly once; the first must parse as a number, the second must be a
            // sign and at least one digit.
            string[] parts = text.Split(t.MoneyF);
            bool ok = parts.Length == 2
                && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out _)
                && parts[1].Length >= 2 && parts[1][0] is '+' or '-' && parts[1][1..].All(char.IsAsciiDigit);
            report.Require(ok, "texts.MoneyF",
                $"formatting {sample} gives '{text}'; it must hold the format text once, followed by a sign and the exponent digits");
        }
    }

    private static void CheckQuizOptions(List<List<string>> options, string entry, ValidationReport report)
    {
        for (int i = 0; i < options.Count; i++)
        {
            report.Require(options[i].Count == 3, $"{entry}[{i}]", $"must hold 3 options (holds {options[i].Count})");
        }
    }

    private static void CheckNames(GameSettings s, ValidationReport report)
    {
        var tags = s.tags;
        var n = s.names;
        Distinct(report, "tags", ("Exp", tags.Exp), ("Money", tags.Money), ("Race", tags.Race), ("Printer", tags.Printer));
        report.Require(tags.Money == n.StallTrack, "tags.Money", $"must equal names.StallTrack '{n.StallTrack}'");
        report.Require(tags.Race == n.StallBtnRace, "tags.Race", $"must equal names.StallBtnRace '{n.StallBtnRace}'");
        // The stall's and the home screen's buttons are compared as one set, so a name may not be
        // used on both.
        Distinct(report, "names",
            ("StallBtnUpgrade", n.StallBtnUpgrade), ("StallBtnAssistants", n.StallBtnAssistants), ("StallBtnCars", n.StallBtnCars),
            ("StallBtnHouses", n.StallBtnHouses), ("StallBtnRace", n.StallBtnRace), ("StallBtnHome", n.StallBtnHome),
            ("HomeBtnStall", n.HomeBtnStall), ("HomeBtnChapters", n.HomeBtnChapters));
        // Labels each arrow name with its index, so that a duplicate is reported as
        // names.Arrow[2], for example.
        Distinct(report, "names", n.Arrow.Select((a, i) => ($"Arrow[{i}]", a)).ToArray());
        Distinct(report, "names", ("AnimOpened", n.AnimOpened), ("AnimClosing", n.AnimClosing));
    }

    /// <summary>
    /// Reports the later of two equal values and names the earlier one. The comparison is exact, so
    /// values that differ only in case count as distinct.
    /// </summary>
    private static void Distinct(ValidationReport report, string table, params (string Name, string Value)[] entries)
    {
        var seen = new Dictionary<string, string>();
        foreach (var (name, value) in entries)
        {
            report.Require(seen.TryAdd(value, name), $"{table}.{name}", $"'{value}' is also {table}.{seen.GetValueOrDefault(value)}");
        }
    }

    private static void CheckIconPaths(GameSettings s, ValidationReport report)
    {
        var p = s.paths;
        // Two settings build the same picture path in different ways. For the id '3', the prefix
        // 'car_' and the format 'car_{0}' both give 'car_3'. A mismatch warns once for each car.
        foreach (var car in s.carData)
        {
            string format = string.Format(CultureInfo.InvariantCulture, p.CarIconFormat, car.id);
            report.Advise(p.CarIconPrefix + car.id == format, "paths.CarIconPrefix",
                $"the reward screen's car picture '{p.CarIconPrefix + car.id}' differs from the car shop's '{format}'");
        }

        foreach (var rival in s.challengeData)
        {
            string marker = p.OpponentPrefix + rival.id + p.OpponentMarkerSuffix;
            string row = string.Format(CultureInfo.InvariantCulture, p.ChallengeIconFormat, rival.id);
            report.Advise(marker == row, "paths.ChallengeIconFormat",
                $"the list row's icon '{row}' differs from the race marker '{marker}'");
        }
    }
}
