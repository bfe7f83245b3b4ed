using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Story;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Printer;

/// <summary>Opens the picture printer from the home screen's Printer button and plays it by its named controls.</summary>
internal sealed class PrinterScreen
{
    private readonly GameHarness game;

    private PrinterScreen(GameHarness game, AIPrinterUI screen)
    {
        this.game = game;
        Screen = screen;
    }

    public AIPrinterUI Screen { get; }

    /// <summary>Two printers: the first with two pictures of 4 × 4 cells, the second with one of 2 × 2.</summary>
    public static void TwoPrinters(GameSettings settings)
    {
        settings.printData.RemoveRange(2, settings.printData.Count - 2);
        settings.printData[0].printPicCount = 2;
        settings.printData[0].printerPicLength = 4;
        settings.printData[0].printerReward = 40;
        settings.printData[1].printPicCount = 1;
        settings.printData[1].printerPicLength = 2;
    }

    /// <summary>The same two printers, the first with 10 × 10 cells.</summary>
    public static void TenByTen(GameSettings settings)
    {
        TwoPrinters(settings);
        settings.printData[0].printerPicLength = 10;
    }

    /// <summary>
    /// A returning player in free play (the home shows every button and runs no story step), with the printers tuned
    /// and their state set by <paramref name="more"/> before the save the game restarts from.
    /// </summary>
    public static GameHarness Start(Action? more = null, Action<GameSettings>? tune = null) =>
        HomeScreen.StartAt(20, 0, 1_000_000, more, tune ?? TwoPrinters);

    /// <summary>Taps the home screen's Printer button and lets the opening motion end.</summary>
    public static PrinterScreen Open(GameHarness game)
    {
        return new PrinterScreen(game, Screens.Open<AIPrinterUI>(game, "btn_printer"));
    }

    public PrintData Current => DataController.CurrentPrinter!;

    /// <summary>Taps the machine <paramref name="times"/> times.</summary>
    public void Print(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Driver.Tap(AIPrinterTemplate.MachineName);
        }
    }

    /// <summary>How many cover cells are still white (or on their way to clear).</summary>
    public int WhiteCells => Screen.cells.Count(c => c.Color.A > 0.99f);

    public bool Shown(string name) => game.Driver.TryFind(name) is not null;

    public static List<AIPrinterPicRewardUI> OpenPictures(GameHarness game) =>
        StoryScreens.AllOpen<AIPrinterPicRewardUI>(game, "AIPrinterPicRewardUI");

    public static List<AIPrinterNewPrinterUI> OpenAnnouncements(GameHarness game) =>
        StoryScreens.AllOpen<AIPrinterNewPrinterUI>(game, "AIPrinterNewPrinterUI");

    public static List<RewardUI> OpenRewards(GameHarness game) => StoryScreens.AllOpen<RewardUI>(game, "RewardUI");

    /// <summary>Waits out the reward screen's opening and dismisses it with a tap on an empty spot.</summary>
    public static void DismissReward(GameHarness game)
    {
        game.Driver.Seconds(1.0);
        game.Driver.TapAt(StoryScreens.EmptySpot);
        game.Driver.Seconds(0.6);
    }

    public static double SavedMoney(GameHarness game) => game.Store.Load(Keys.Player, default(PlayerInfo)).money;

    public static AIPrintInfo SavedPrinter(GameHarness game) => game.Store.Load(Keys.Printer, default(AIPrintInfo));

    public static GameObject Row(GameHarness game, int index) =>
        game.Driver.Find(GameController.Settings.printData[index].printerID);
}
