/*
 * Checks the lists of things the player buys, wears, races against or is rewarded with. Run
 * handles cars, houses, assistants and outfits itself, then calls one helper each for furnishings,
 * opponents, printers and online rewards. The helpers share only the settings and the report, so
 * their order affects nothing but the order of the findings. Each message names its entry by list
 * and position, such as carData[2].price, so it can be found in the settings file. Ids are left to
 * KeyChecks, except those of the opponents.
 */
namespace PancakeStall.Game.Data.Validation;

/// <summary>The shop lists, the race opponents, the printers and the online rewards: names, prices, incomes and sizes.</summary>
internal static class ItemChecks
{
    public static void Run(GameSettings s, ValidationReport report)
    {
        for (var i = 0; i < s.carData.Count; i++)
        {
            var car = s.carData[i];
            var at = $"carData[{i}]";
            report.Require(car.name.Length > 0, at + ".name", "must not be empty");
            // A price must be positive, while the income may be 0: an item that adds nothing is
            // allowed, a free one is not.
            report.Require(car.price > 0, at + ".price", "must be above 0");
            report.Require(car.addIncome >= 0, at + ".addIncome", "must not be negative");
            report.Require(car.unlocklevel >= 0, at + ".unlocklevel", "must not be negative");
        }

        for (var i = 0; i < s.houseData.Count; i++)
        {
            var house = s.houseData[i];
            var at = $"houseData[{i}]";
            report.Require(house.name.Length > 0, at + ".name", "must not be empty");
            // Only the base has to be above 0. A priceAdd of 0 is valid and keeps the price from
            // growing, and since it cannot be negative, the price never falls below the base.
            report.Require(house.priceBase > 0, at + ".priceBase", "must be above 0");
            report.Require(house.priceAdd >= 0, at + ".priceAdd", "must not be negative");
            report.Require(house.incomeBase >= 0, at + ".incomeBase", "must not be negative");
            report.Require(house.incomeAdd >= 0, at + ".incomeAdd", "must not be negative");
        }

        for (var i = 0; i < s.secData.Count; i++)
        {
            var sec = s.secData[i];
            var at = $"secData[{i}]";
            report.Require(sec.name.Length > 0, at + ".name", "must not be empty");
            report.Require(sec.priceBase > 0, at + ".priceBase", "must be above 0");
            report.Require(sec.priceAdd >= 0, at + ".priceAdd", "must not be negative");
            report.Require(sec.incomeBase >= 0, at + ".incomeBase", "must not be negative");
            report.Require(sec.incomeAdd >= 0, at + ".incomeAdd", "must not be negative");
            report.Require(sec.addClickIncome >= 0, at + ".addClickIncome", "must not be negative");
        }

        for (var i = 0; i < s.clothData.Count; i++)
        {
            var cloth = s.clothData[i];
            var at = $"clothData[{i}]";
            report.Require(cloth.name.Length > 0, at + ".name", "must not be empty");
            // An outfit of type Unlock is available at once, so its unlockValue is ignored. For
            // Video and Level the value is the threshold: 0 is reported, 1 passes.
            report.Require(cloth.clothType == UnlockType.Unlock || cloth.unlockValue >= 1, at + ".unlockValue",
                "must be at least 1 for a Video or Level outfit");
        }

        CheckFurnishings(s, report);
        CheckOpponents(s, report);
        CheckPrinters(s, report);
        CheckOnlineRewards(s, report);
    }

    private static void CheckFurnishings(GameSettings s, ValidationReport report)
    {
        // Collects the room parts seen so far, which is how the loop recognises the first
        // furnishing of each part.
        var firsts = new HashSet<SceneType>();
        for (var i = 0; i < s.sceneData.Count; i++)
        {
            var item = s.sceneData[i];
            var at = $"sceneData[{i}]";
            report.Require(item.name.Length > 0, at + ".name", "must not be empty");
            report.Require(item.addIncome >= 0, at + ".addIncome", "must not be negative");
            // Add returns true only for the first item of a type in list order. With types A, B, A
            // the items at 0 and 1 count as firsts, and the item at 2 needs a price. Reordering
            // sceneData therefore changes which item may go without one.
            if (firsts.Add(item.type))
            {
                report.Advise(item.addIncome == 0, at + ".addIncome",
                    "the first furnishing of a room part is never bought, its bonus is shown but never added");
            }
            else
            {
                // Only later furnishings reach this check, because the first one of a part is
                // never bought and its price does not matter.
                report.Require(item.price > 0, at + ".price", "must be above 0");
            }
        }
    }

    private static void CheckOpponents(GameSettings s, ValidationReport report)
    {
        report.Require(s.challengeData.Count >= 1, "challengeData", "needs at least one opponent");
        // A single opponent satisfies the rule above, so this remains advice.
        report.Advise(s.challengeData.Count >= 2, "challengeData", "chapter 4 needs a second opponent if the first was beaten early");
        var ids = new HashSet<string>();
        for (var i = 0; i < s.challengeData.Count; i++)
        {
            var rival = s.challengeData[i];
            var at = $"challengeData[{i}]";
            report.Require(rival.id.Length > 0, at + ".id", "must not be empty");
            // These ids are compared only with each other. They are not part of KeyChecks.ItemIds,
            // so an opponent may share an id with a shop item.
            report.Require(ids.Add(rival.id), at + ".id", $"'{rival.id}' is used by an earlier opponent");
            // The stored index repeats the list position, so moving an opponent means renumbering
            // all entries between the old and the new place.
            report.Require(rival.index == i, at + ".index", $"must equal its position {i} (is {rival.index})");
            report.Require(rival.name.Length > 0, at + ".name", "must not be empty");
            report.Require(rival.capacity > 0, at + ".capacity", "must be above 0");
            // A delay of 0 is rejected along with negative ones, unlike the reward below, which
            // may be 0.
            report.Require(rival.clickDelay > 0, at + ".clickDelay", "must be above 0");
            report.Require(rival.endTarget > 0, at + ".endTarget", "must be above 0");
            report.Require(rival.reward >= 0, at + ".reward", "must not be negative");
        }
    }

    private static void CheckPrinters(GameSettings s, ValidationReport report)
    {
        report.Require(s.printData.Count >= 1, "printData", "needs at least one printer");
        for (var i = 0; i < s.printData.Count; i++)
        {
            var printer = s.printData[i];
            var at = $"printData[{i}]";
            report.Require(printer.printPicCount >= 1, at + ".printPicCount", "must be at least 1");
            report.Require(printer.printerPicLength >= 1, at + ".printerPicLength", "must be at least 1");
            report.Require(printer.printerTime > 0, at + ".printerTime", "must be above 0");
            report.Require(printer.printerReward >= 0, at + ".printerReward", "must not be negative");
            // Dropping the last character needs at least one character to drop.
            report.Require(printer.printerName.Length >= 1, at + ".printerName",
                "must not be empty (the locked text drops its last character)");
            // The trailing space is there to be lost: "Basic " becomes "Basic", while "Basic"
            // would become "Basi".
            report.Advise(printer.printerName.EndsWith(' '), at + ".printerName",
                "should end with a space: the locked text drops the last character");
        }
    }

    private static void CheckOnlineRewards(GameSettings s, ValidationReport report)
    {
        for (var i = 0; i < s.onlineRewardDatas.Count; i++)
        {
            var online = s.onlineRewardDatas[i];
            var reward = online.RewardData;
            var at = $"onlineRewardDatas[{i}]";
            report.Require(online.OnlineTime > 0, at + ".OnlineTime", "must be above 0");
            report.Require(online.desc.Length > 0, at + ".desc", "must not be empty");
            // The kinds that really grant something. When a new kind is made to pay, add it here
            // and to the message below.
            var paid = reward.RewardType is RewardType.MakeMoneyCount or RewardType.TripleMoneyTime or RewardType.MakeMoneyLevel;
            report.Advise(paid, at + ".RewardData.RewardType",
                $"{reward.RewardType} is shown but grants nothing (paid kinds: MakeMoneyCount, TripleMoneyTime, MakeMoneyLevel)");
            // MakeMoneyLevel is left out on purpose of this test: it is a paid kind, but its count
            // is not checked here.
            if (reward.RewardType is RewardType.MakeMoneyCount or RewardType.TripleMoneyTime)
            {
                report.Require(reward.count > 0, at + ".RewardData.count", $"must be above 0 for {reward.RewardType}");
            }

            // Only this kind needs a name, so the other kinds may leave it empty without a
            // finding.
            if (reward.RewardType == RewardType.TripleMoneyTime)
            {
                report.Require(reward.name.Length > 0, at + ".RewardData.name", "must not be empty (the reward screen shows it)");
            }
        }
    }
}
