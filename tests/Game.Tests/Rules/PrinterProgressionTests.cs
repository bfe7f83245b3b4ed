using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Rules;

public class PrinterProgressionTests
{
    [Theory]
    // current printer, pictures finished on the three printers before (two pictures each), index and pictures after
    [InlineData(0, new[] { 0, 0, 0 }, 0, new[] { 1, 0, 0 })]
    [InlineData(0, new[] { 1, 0, 0 }, 1, new[] { 2, 0, 0 })] // finished: hands over to the next
    [InlineData(1, new[] { 1, 1, 2 }, 0, new[] { 1, 2, 2 })] // hands back to an unfinished printer before it
    [InlineData(2, new[] { 2, 2, 1 }, 2, new[] { 2, 2, 2 })] // the last printer never hands over
    [InlineData(2, new[] { 2, 2, 5 }, 2, new[] { 2, 2, 6 })] // and counts on past its pictures
    [InlineData(0, new[] { 1, 2, 2 }, -1, new[] { 2, 2, 2 })] // everything finished: no current printer
    public void Finished_picture(int index, int[] before, int indexAfter, int[] after)
    {
        var state = new GameState(s => s.printData.ForEach(p => p.printPicCount = 2));
        var printers = state.Settings.printData;
        for (var i = 0; i < 3; i++)
        {
            printers[i].printCount = before[i];
        }

        printers[index].printClickCount = 16;
        DataController.aiPrintInfo.printerIndex = index;
        var announced = 0;
        Action onChanged = () => announced++;
        using (DataController.onPrinterPictureChanged.Subscribe(onChanged))
        {
            DataController.NextAIpic();
        }

        Assert.Equal(indexAfter, DataController.aiPrintInfo.printerIndex);
        Assert.Equal(after, printers.Select(p => p.printCount).ToArray());
        Assert.Equal(0, printers[index].printClickCount);
        Assert.Equal(1, announced);
        state.Restart();
        Assert.Equal(indexAfter, DataController.aiPrintInfo.printerIndex); // saved
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(2, 2)]
    [InlineData(3, -1)]
    [InlineData(-5, -1)]
    [InlineData(int.MaxValue, -1)]
    public void Stored_index_outside_the_list_reads_as_no_printer(int stored, int current)
    {
        var state = new GameState();
        DataController.aiPrintInfo.printerIndex = stored;

        Assert.Equal(current, DataController.CurrentPrinterIndex);
        if (current == -1)
        {
            var writes = state.Store.Writes;
            DataController.NextAIpic();
            Assert.Equal(writes, state.Store.Writes);
            Assert.Null(DataController.CurrentPrinter);
        }
    }
}
