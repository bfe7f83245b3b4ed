using System.Globalization;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Controllers;

/// <summary>The money and experience rules over the player's state and the two curve records of the settings.</summary>
public static partial class DataController
{
    /// <summary>The player level derived from the total experience. Every read also sets <see cref="levelExp"/>.</summary>
    public static int PlayerLevel => ExpRules.Level(playerInfo.exp, Settings.expdata, out levelExp);

    /// <summary>An experience tap is allowed: the story has reached chapter 5 step 5 and the player can pay for it.</summary>
    public static bool CanAddExp()
    {
        return Story.AtOrAfter(5, 5) && playerInfo.money >= AddExpCost();
    }

    /// <summary>Money price of one experience tap at the current level.</summary>
    public static double AddExpCost() => ExpRules.TapCost(PlayerLevel, Settings.expdata);

    /// <summary>Experience gained by one experience tap.</summary>
    public static float AddExpCount() => ExpRules.TapGain(playerInfo.expLevel, Settings.expdata);

    /// <summary>
    /// One experience tap: pays its price, adds its experience and, on a level-up, refreshes the main screen,
    /// alerts the new level, plays the level-up effect and saves. Does not test <see cref="CanAddExp"/>.
    /// </summary>
    public static void AddExp()
    {
        SpendMoney(AddExpCost());
        var old = PlayerLevel;
        playerInfo.exp += AddExpCount();
        RaiseExpChanged();
        var now = PlayerLevel;
        if (now != old)
        {
            RaiseMainScreenRefresh();
            Feedback.Alert(string.Format(CultureInfo.InvariantCulture, Texts.LevelUpFormat, now));
            Feedback.PlayLevelUpEffect();
            SaveAll();
        }
    }

    /// <summary>Money of one stall tap before bonuses.</summary>
    public static float BaseClickCount() => StallRules.BaseClickCount(makeMoneyInfo.level, Settings.makeMoneyData);

    /// <summary>Sum of the tap-income bonus fractions of cars, assistant stars and the room.</summary>
    public static float TotalAddMult() =>
        StallRules.TotalAddMult(makeMoneyInfo.carAddIncome, makeMoneyInfo.secClickIncome, playerInfo.sceneAddIncome);

    /// <summary>Money earned by one stall tap, tripled while triple-money time lasts.</summary>
    public static float ClickMoneyCount() => StallRules.ClickMoneyCount(TotalAddMult(), tripleMoneyTime, BaseClickCount());

    /// <summary>Price of the next experience-per-tap upgrade.</summary>
    public static double GetUpgradeExpCost() => ExpRules.UpgradeCost(playerInfo.expLevel, Settings.expdata);

    /// <summary>Price of the next stall level.</summary>
    public static double GetUpgradeMoneyCost() => StallRules.UpgradeCost(makeMoneyInfo.level, Settings.makeMoneyData);

    /// <summary>Seconds between automatic taps at an automatic-tap level; 0 when off; a level above the top reads as the top.</summary>
    public static float GetAutoTime(int level) => AutoTapRules.GetAutoTime(Math.Min(level, TopAutoTapLevel));

    /// <summary>An amount of money as the player sees it.</summary>
    public static string GetMoneyText(double money) =>
        MoneyText.Format(money, Texts.MoneyF, Texts.MoneyN1, Texts.MoneyN2, Texts.MoneyT, moneyUnits);

    /// <summary>
    /// The index of the current printer, or -1 when none is current. A stored index outside -1 … count-1
    /// (a damaged save) reads as -1.
    /// </summary>
    public static int CurrentPrinterIndex => PrinterRules.Guard(aiPrintInfo.printerIndex, Settings.printData.Count);

    /// <summary>The current printer, or null when none is current.</summary>
    public static PrintData? CurrentPrinter => CurrentPrinterIndex is var index and >= 0 ? Settings.printData[index] : null;

    /// <summary>
    /// The current printer has finished a picture: counts it, clears the cells, hands over to the first unfinished
    /// printer when this one is done (the last printer of the list never hands over), saves and announces the new
    /// picture. Does nothing when no printer is current.
    /// </summary>
    public static void NextAIpic()
    {
        var index = CurrentPrinterIndex;
        if (index < 0)
        {
            return;
        }

        var printers = Settings.printData;
        var printer = printers[index];
        printer.printCount += 1;
        printer.printClickCount = 0;
        aiPrintInfo.printerIndex = PrinterRules.IndexAfterPicture(index, printers.Count,
            i => printers[i].printCount >= printers[i].printPicCount);
        SaveAll();
        RaisePrinterPictureChanged();
    }
}
