using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Controllers;

/// <summary>The printer's two popups: the finished picture and the new-printer announcement.</summary>
public sealed partial class GameController
{
    // Pictures finished while a tutorial highlight waits: the fade covers every popup and takes every tap outside its
    // holes, so a popup opened now could never be claimed. They open, in order, once the last highlight is gone.
    private readonly List<(PrintData Printer, int PicIndex)> waitingPictures = [];

    /// <summary>Pictures finished under a tutorial highlight that have not opened yet.</summary>
    public int WaitingPictures => waitingPictures.Count;

    /// <summary>
    /// Shows a finished picture of <paramref name="printData"/> (the one its picture count has not counted yet); while
    /// a tutorial highlight waits, it waits too.
    /// </summary>
    public void ShowPrinterRewardPic(PrintData printData)
    {
        var picIndex = printData.printCount;
        if (highlights.Count > 0 || waitingPictures.Count > 0)
        {
            waitingPictures.Add((printData, picIndex));
            return;
        }

        OpenPicture(printData, picIndex);
    }

    /// <summary>Announces the current printer.</summary>
    public void ShowNewPrinter() =>
        OpenScreen<AIPrinterNewPrinterUI>(Load(Paths.AIPrinterNewPrinterUI), Paths.AIPrinterNewPrinterUI);

    private void OpenPicture(PrintData printData, int picIndex) =>
        OpenScreen<AIPrinterPicRewardUI>(Load(Paths.AIPrinterPicRewardUI), Paths.AIPrinterPicRewardUI, before: ui => ui.Show(printData, picIndex));

    private void OpenWaitingPictures()
    {
        if (highlights.Count > 0 || waitingPictures.Count == 0)
        {
            return;
        }

        var waiting = waitingPictures.ToArray();
        waitingPictures.Clear();
        foreach (var (printer, picIndex) in waiting)
        {
            OpenPicture(printer, picIndex);
        }
    }

    // A quit while pictures wait keeps the printer they handed over to, as an open picture does.
    private void KeepWaitingPicturesUnlock(bool paused)
    {
        if (paused && waitingPictures.Count > 0)
        {
            DataController.UnlockCurrentPrinter();
        }
    }
}
