/*
 * Checks the ids that the story refers to against the item lists of the settings. Run goes from
 * the default outfit and rooms to the story's cars, houses and assistant, and ends with the unlock
 * keys and targets, which IsFlagWritten judges. Require throws at the first broken rule, so later
 * steps rely on what earlier ones proved, and their order matters. Advise only logs a warning.
 */
namespace PancakeStall.Game.Data.Validation;

/// <summary>The items the story waits for: each must exist, and each unlock key must be a flag that a purchase writes.</summary>
internal static class StoryItemChecks
{
    public static void Run(GameSettings s, ValidationReport report)
    {
        var ids = s.ids;
        var cloth = s.clothData.Find(c => c.id == ids.DefaultCloth);
        report.Require(cloth is not null, "ids.DefaultCloth", $"'{ids.DefaultCloth}' is not an outfit of clothData");
        report.Advise(cloth?.clothType == UnlockType.Unlock, "ids.DefaultCloth", "the default outfit should be free (clothType Unlock)");

        foreach (var type in Enum.GetValues<SceneType>())
        {
            var first = s.sceneData.Find(f => f.type == type);
            // DefaultRoom is indexed by the enum's number, so it must hold an entry for each
            // SceneType value.
            var expected = ids.DefaultRoom[(int)type];
            report.Require(first is not null, "sceneData", $"has no furnishing of type {type}");
            // Require has thrown if there was no such furnishing, so first is not null here. The
            // order of sceneData matters: moving another furnishing of this type ahead of the
            // default one breaks the rule.
            report.Require(first!.id == expected, $"ids.DefaultRoom[{(int)type}]",
                $"'{expected}' must be the first {type} furnishing of sceneData ('{first.id}')");
        }

        report.Require(s.carData.Exists(c => c.id == ids.StoryCar1), "ids.StoryCar1", $"'{ids.StoryCar1}' is not a car of carData");
        report.Require(s.carData.Exists(c => c.id == ids.StoryCar2), "ids.StoryCar2", $"'{ids.StoryCar2}' is not a car of carData");
        report.Require(ids.StoryCar1 != ids.StoryCar2, "ids.StoryCar2", "must differ from ids.StoryCar1");
        report.Require(s.houseData.Exists(h => h.id == ids.StoryHouse1), "ids.StoryHouse1", $"'{ids.StoryHouse1}' is not a house of houseData");
        report.Require(s.houseData.Exists(h => h.id == ids.StoryHouse2), "ids.StoryHouse2", $"'{ids.StoryHouse2}' is not a house of houseData");
        report.Require(ids.StoryHouse1 != ids.StoryHouse2, "ids.StoryHouse2", "must differ from ids.StoryHouse1");

        var helper = s.secData.Find(a => a.id == ids.StoryAssistant);
        report.Require(helper is not null, "ids.StoryAssistant", $"'{ids.StoryAssistant}' is not an assistant of secData");
        report.Require(helper!.secType != UnlockType.Video, "ids.StoryAssistant",
            "the story assistant is hired with money in chapter 2 (secType must not be Video)");
        report.Require(helper.unlocklevel <= 2, "ids.StoryAssistant", "the story assistant's unlocklevel must be at most 2");

        // The car is known to exist, since the check of ids.StoryCar1 above would have thrown.
        var car1 = s.carData.Find(c => c.id == ids.StoryCar1)!;
        report.Advise(car1.price <= 3000 && car1.unlocklevel <= 2, "ids.StoryCar1",
            "chapter 5 points at the story car at 3000 money: price at most 3000 and unlocklevel at most 2");
        // With a LevelCostBase of 100 and a LevelCostAdd of 50 this is 250, and the assistant's
        // base price may then be at most StartMoney less 250. The factor 2.0 makes the sum a
        // double.
        var firstUpgrade = 2.0 * s.makeMoneyData.LevelCostBase + s.makeMoneyData.LevelCostAdd;
        report.Advise(helper.priceBase <= CurveChecks.StartMoney - firstUpgrade, "ids.StoryAssistant",
            "the story assistant costs more than the money left after the first stall upgrade");

        // One dictionary serves all three lists, so a key repeated in another list is caught as
        // well as one repeated in its own.
        var flagKeys = new Dictionary<string, string>();
        CheckKeys(s, ids.Unlock7, "ids.Unlock7", flagKeys, report);
        CheckKeys(s, ids.Unlock10, "ids.Unlock10", flagKeys, report);
        CheckKeys(s, ids.Unlock17, "ids.Unlock17", flagKeys, report);
        // The targets are not entered in flagKeys, so a target may also be an unlock key.
        foreach (var (entry, id) in new[]
        {
            ("ids.Target14", ids.Target14), ("ids.Target15", ids.Target15), ("ids.Target16", ids.Target16), ("ids.Target19", ids.Target19),
        })
        {
            report.Require(IsFlagWritten(s, id), entry, $"'{id}' is not an item whose purchase sets its flag");
        }
    }

    private static void CheckKeys(GameSettings s, List<string> keys, string entry, Dictionary<string, string> seen, ValidationReport report)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            var at = $"{entry}[{i}]";
            report.Require(IsFlagWritten(s, keys[i]), at, $"'{keys[i]}' is not an item whose purchase sets its flag");
            // TryAdd runs before the message is built. For a duplicate the dictionary still holds
            // the first place: a key at ids.Unlock7[1] and again at ids.Unlock10[0] is reported at
            // the second and names the first.
            report.Require(seen.TryAdd(keys[i], at), at, $"'{keys[i]}' is also {seen.GetValueOrDefault(keys[i])}");
        }
    }

    /// <summary>
    /// Cars, houses, assistants, printers and video outfits set their id's flag when bought; so do furnishings
    /// except the first of each room part, which is never bought. Level and free outfits set none.
    /// </summary>
    private static bool IsFlagWritten(GameSettings s, string id)
    {
        if (s.carData.Exists(c => c.id == id) || s.houseData.Exists(h => h.id == id)
            || s.secData.Exists(a => a.id == id) || s.printData.Exists(p => p.printerID == id))
        {
            return true;
        }

        // An outfit of another kind does not end the search here; its id goes on to the furnishing
        // lookup and normally finds nothing.
        if (s.clothData.Exists(c => c.id == id && c.clothType == UnlockType.Video))
        {
            return true;
        }

        var furnishing = s.sceneData.Find(f => f.id == id);
        // Find returns the first furnishing of the same type. If sceneData lists A and then B of
        // one type, A gives false and B gives true. An unknown id gives false.
        return furnishing is not null && s.sceneData.Find(f => f.type == furnishing.type) != furnishing;
    }
}
