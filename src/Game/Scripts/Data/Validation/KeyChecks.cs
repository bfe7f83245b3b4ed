/*
 * Guards the texts from which save keys are built, so that two different things cannot end up
 * under one key. Run checks the authored keys, prefixes and suffixes first, for their dots and for
 * duplicates, and then the item ids supplied by ItemIds. The dot separates the two groups:
 * authored parts must contain one and ids must not. A new key, or a new list whose ids are saved,
 * has to be added to the matching table here or to ItemIds.
 */
using System.Text.RegularExpressions;

namespace PancakeStall.Game.Data.Validation;

/// <summary>
/// The flat save-key space: item ids unique across all lists and free of dots, fixed keys and prefixes with a dot,
/// suffixes starting with one, so no two keys the game builds can ever be the same text.
/// </summary>
internal static partial class KeyChecks
{
    /// <summary>
    /// Allows a lowercase letter followed by lowercase letters, digits or underscores: "tea_2"
    /// passes, while "2tea", "Tea" and "tea.x" do not.
    /// </summary>
    [GeneratedRegex("^[a-z][a-z0-9_]*$")]
    private static partial Regex IdPattern();

    public static void Run(GameSettings s, ValidationReport report)
    {
        var k = s.keys;
        // Each value is paired with its field name so that a message can point to the entry in the
        // settings.
        var fixedKeys = new (string Name, string Value)[]
        {
            (nameof(k.Player), k.Player), (nameof(k.Setting), k.Setting), (nameof(k.Stall), k.Stall),
            (nameof(k.Printer), k.Printer), (nameof(k.WornCloth), k.WornCloth),
            (nameof(k.StallBought), k.StallBought),
        };
        var prefixes = new (string Name, string Value)[]
        {
            (nameof(k.PlayTimePrefix), k.PlayTimePrefix), (nameof(k.RoomPrefix), k.RoomPrefix),
        };
        var suffixes = new (string Name, string Value)[]
        {
            (nameof(k.PrinterPicsSuffix), k.PrinterPicsSuffix), (nameof(k.PrinterCellsSuffix), k.PrinterCellsSuffix),
            (nameof(k.ClothVideoSuffix), k.ClothVideoSuffix), (nameof(k.LevelSuffix), k.LevelSuffix),
            (nameof(k.StarSuffix), k.StarSuffix),
        };
        foreach (var (name, value) in fixedKeys.Concat(prefixes))
        {
            report.Require(value.Contains('.'), "keys." + name, $"'{value}' must contain a '.' so that no item id can equal it");
        }

        // A suffix follows an id that has no dot, so the first dot in the joined key marks where
        // the id ends.
        foreach (var (name, value) in suffixes)
        {
            report.Require(value.StartsWith('.'), "keys." + name, $"'{value}' must start with '.'");
        }

        var seen = new Dictionary<string, string>();
        foreach (var (name, value) in fixedKeys.Concat(prefixes).Concat(suffixes))
        {
            // A failed TryAdd keeps the first owner in the dictionary, which lets the message name
            // the earlier field.
            report.Require(seen.TryAdd(value, name), "keys." + name, $"'{value}' is also keys.{seen.GetValueOrDefault(value)}");
        }

        // One dictionary serves all lists, so a car and a house with the same id collide even
        // though each list is unique by itself.
        var owners = new Dictionary<string, string>();
        foreach (var (entry, id) in ItemIds(s))
        {
            report.Require(IdPattern().IsMatch(id), entry, $"'{id}' must match ^[a-z][a-z0-9_]*$ (it is a save key)");
            report.Require(owners.TryAdd(id, entry), entry,
                $"'{id}' is also the id of {owners.GetValueOrDefault(id)}; ids share one save-key space across all lists");
        }

        for (var i = 0; i < s.onlineRewardDatas.Count; i++)
        {
            var id = s.onlineRewardDatas[i].id;
            // The letter marks where the id ends and the date begins. Without it, an id ending in
            // a digit could run into the digits of the date and read like another id with a
            // different date.
            report.Require(char.IsAsciiLetterLower(id[^1]), $"onlineRewardDatas[{i}].id",
                $"'{id}' must end with a letter (the date follows it in the claim key)");
        }
    }

    /// <summary>Every item id that is a save key or key stem, with the entry it comes from.</summary>
    public static IEnumerable<(string Entry, string Id)> ItemIds(GameSettings s)
    {
        // The ids are yielded one by one in this list order, which decides who is blamed for a
        // duplicate: if a car and a house share an id, the house is reported and the car is named
        // as the owner.
        for (var i = 0; i < s.carData.Count; i++) yield return ($"carData[{i}].id", s.carData[i].id);
        for (var i = 0; i < s.clothData.Count; i++) yield return ($"clothData[{i}].id", s.clothData[i].id);
        for (var i = 0; i < s.houseData.Count; i++) yield return ($"houseData[{i}].id", s.houseData[i].id);
        for (var i = 0; i < s.secData.Count; i++) yield return ($"secData[{i}].id", s.secData[i].id);
        for (var i = 0; i < s.sceneData.Count; i++) yield return ($"sceneData[{i}].id", s.sceneData[i].id);
        // Printers keep their id in printerID rather than id, and the entry text follows that
        // name.
        for (var i = 0; i < s.printData.Count; i++) yield return ($"printData[{i}].printerID", s.printData[i].printerID);
        for (var i = 0; i < s.onlineRewardDatas.Count; i++) yield return ($"onlineRewardDatas[{i}].id", s.onlineRewardDatas[i].id);
    }
}
