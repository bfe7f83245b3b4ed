using System.Globalization;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The loaded records kept inside the ranges the game can live with. A save written by this game never needs it; a
/// damaged or hand-edited one would otherwise leave the stall without a pancake, fire an automatic tap every frame,
/// make every level read count for ever, or show "NaN" money that can never buy anything again.
/// </summary>
public static partial class DataController
{
    /// <summary>The highest automatic-tap level: its period is the shortest.</summary>
    public const int TopAutoTapLevel = 6;

    /// <summary>The highest level of the taps-per-touch boosts.</summary>
    public const int TopDoubleLevel = 10;

    /// <summary>The highest stall level a save may hold; far beyond what money can buy, short of where arithmetic wraps.</summary>
    public const int TopStallLevel = 1_000_000;

    /// <summary>The pancake stages the stall shows, 0 to this minus one.</summary>
    public const int PancakeStages = 5;

    // Brings every loaded field into its range; each change is logged with the key and the field it was found in.
    private static void KeepLoadedValuesInRange()
    {
        var player = Keys.Player;
        playerInfo.money = Amount(playerInfo.money, player, nameof(playerInfo.money));
        playerInfo.exp = (float)Within(Amount(playerInfo.exp, player, nameof(playerInfo.exp)), 0.0, ExpRules.ExpOfTopLevel(Settings.expdata), player, nameof(playerInfo.exp));
        playerInfo.expLevel = Within(playerInfo.expLevel, 0, int.MaxValue - 1, player, nameof(playerInfo.expLevel));
        playerInfo.autoExpLevel = Within(playerInfo.autoExpLevel, 0, TopAutoTapLevel, player, nameof(playerInfo.autoExpLevel));
        playerInfo.autoMoneyLevel = Within(playerInfo.autoMoneyLevel, 0, TopAutoTapLevel, player, nameof(playerInfo.autoMoneyLevel));
        playerInfo.doubleExpLevel = Within(playerInfo.doubleExpLevel, 1, TopDoubleLevel, player, nameof(playerInfo.doubleExpLevel));
        playerInfo.doubleMoneyLevel = Within(playerInfo.doubleMoneyLevel, 1, TopDoubleLevel, player, nameof(playerInfo.doubleMoneyLevel));
        playerInfo.sceneAddIncome = (float)Amount(playerInfo.sceneAddIncome, player, nameof(playerInfo.sceneAddIncome));
        playerInfo.currentPlot = Within(playerInfo.currentPlot, 0, Math.Max(0, Settings.plotData.Count - 1), player, nameof(playerInfo.currentPlot));
        playerInfo.currentPlotStep = Within(playerInfo.currentPlotStep, 0, int.MaxValue - 1, player, nameof(playerInfo.currentPlotStep));

        var stall = Keys.Stall;
        var stage = ((makeMoneyInfo.currentSetp % PancakeStages) + PancakeStages) % PancakeStages;
        if (stage != makeMoneyInfo.currentSetp)
        {
            Replaced(stall, nameof(makeMoneyInfo.currentSetp), makeMoneyInfo.currentSetp, stage);
            makeMoneyInfo.currentSetp = stage;
        }

        makeMoneyInfo.level = Within(makeMoneyInfo.level, 1, TopStallLevel, stall, nameof(makeMoneyInfo.level));
        makeMoneyInfo.clickCount = Within(makeMoneyInfo.clickCount, 0, int.MaxValue - 1, stall, nameof(makeMoneyInfo.clickCount));
        makeMoneyInfo.carAddIncome = (float)Amount(makeMoneyInfo.carAddIncome, stall, nameof(makeMoneyInfo.carAddIncome));
        makeMoneyInfo.houseCost = Amount(makeMoneyInfo.houseCost, stall, nameof(makeMoneyInfo.houseCost));
        makeMoneyInfo.houseAddIncome = Amount(makeMoneyInfo.houseAddIncome, stall, nameof(makeMoneyInfo.houseAddIncome));
        makeMoneyInfo.houseAddIncomeAll = Amount(makeMoneyInfo.houseAddIncomeAll, stall, nameof(makeMoneyInfo.houseAddIncomeAll));
        makeMoneyInfo.secAddIncome = Amount(makeMoneyInfo.secAddIncome, stall, nameof(makeMoneyInfo.secAddIncome));
        makeMoneyInfo.secClickIncome = (float)Amount(makeMoneyInfo.secClickIncome, stall, nameof(makeMoneyInfo.secClickIncome));
        makeMoneyInfo.challengeIndex = Within(makeMoneyInfo.challengeIndex, 0, Math.Max(0, Settings.challengeData.Count), stall, nameof(makeMoneyInfo.challengeIndex));
        makeMoneyInfo.moneyTreeVideoCount = Within(makeMoneyInfo.moneyTreeVideoCount, 0, int.MaxValue - 1, stall, nameof(makeMoneyInfo.moneyTreeVideoCount));

        var printer = Keys.Printer;
        aiPrintInfo.curAutoPrinterTime = (float)Amount(aiPrintInfo.curAutoPrinterTime, printer, nameof(aiPrintInfo.curAutoPrinterTime));
        aiPrintInfo.pigClick = Within(aiPrintInfo.pigClick, 0, int.MaxValue - 1, printer, nameof(aiPrintInfo.pigClick));
        playTimeToday = (float)Amount(playTimeToday, Keys.PlayTimePrefix + TodayKey, "value");
    }

    // An amount (money, income, seconds): not a number or infinite reads as 0, below 0 as 0, beyond a float as its top.
    private static double Amount(double value, string key, string field)
    {
        var kept = double.IsNaN(value) ? 0.0 : Math.Clamp(value, 0.0, double.MaxValue);
        if (kept.Equals(value))
        {
            return value;
        }

        Replaced(key, field, value, kept);
        return kept;
    }

    private static double Within(double value, double low, double high, string key, string field)
    {
        var kept = Math.Clamp(value, low, high);
        if (!kept.Equals(value))
        {
            Replaced(key, field, value, kept);
        }

        return kept;
    }

    private static int Within(int value, int low, int high, string key, string field)
    {
        var kept = Math.Clamp(value, low, high);
        if (kept != value)
        {
            Replaced(key, field, value, kept);
        }

        return kept;
    }

    private static void Replaced(string key, string field, double found, double kept) =>
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "The saved '{0}' held {1} = {2}, outside what the game can use; {3} is used.", key, field, found, kept));
}
