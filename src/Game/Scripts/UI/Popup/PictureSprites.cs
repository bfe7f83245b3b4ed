using System.Globalization;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>The resource paths of the printers' pictures and icons.</summary>
public static class PictureSprites
{
    /// <summary>The path of picture <paramref name="number"/> (from 1) of <paramref name="printer"/>; past the printer's set it starts the set over.</summary>
    public static string Path(PrintData printer, int number) =>
        string.Format(CultureInfo.InvariantCulture, Paths.PrinterPictureFormat, printer.printerID, PrintingRules.PictureNumber(number, printer.printPicCount));

    /// <summary>The path of the printer's icon.</summary>
    public static string Icon(PrintData printer) =>
        string.Format(CultureInfo.InvariantCulture, Paths.PrinterIconFormat, printer.printerID);
}
