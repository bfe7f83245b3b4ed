using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>Announces the printer that has just become current; its close control is the template's.</summary>
public sealed class AIPrinterNewPrinterUI : Popup
{
    /// <summary>The printer's name.</summary>
    public Text text = null!;

    /// <summary>The announcement's picture (the template's own).</summary>
    public Image image = null!;

    /// <inheritdoc/>
    protected override void OnShown()
    {
        AudioController.Instance.PlaySFX(SfxType.reward);
        if (DataController.CurrentPrinter is { } printer)
        {
            text.Content = printer.printerName;
        }
    }
}
