using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One printer of the printer list: its name, progress and icon, and its state: in use, locked behind a video (never
/// the first printer), ready to be used, or done.
/// </summary>
public sealed class AIPrinterItem : Component
{
    /// <summary>The row's index in the settings' printer list.</summary>
    public int printerID;

    /// <summary>The list panel, hidden after a switch or an unlock.</summary>
    public GameObject printerPanel = null!;

    /// <summary>The printer's picture.</summary>
    public Image icon = null!;

    /// <summary>The unlock-by-video button.</summary>
    public GameObject getButton = null!;

    /// <summary>The use button.</summary>
    public GameObject equipButton = null!;

    /// <summary>The printer's name.</summary>
    public Text nameText = null!;

    /// <summary>Pictures printed of the printer's set.</summary>
    public Text countText = null!;

    /// <summary>The row's state: in use, locked behind the printer before it, ready, or done.</summary>
    public Text curText = null!;

    /// <summary>What the row shows.</summary>
    public enum State
    {
        /// <summary>The printer in use.</summary>
        Current,

        /// <summary>Not unlocked yet: a video unlocks it.</summary>
        Locked,

        /// <summary>Unlocked with pictures left: it can be used.</summary>
        Available,

        /// <summary>Every picture printed.</summary>
        Finished,
    }

    /// <summary>The state the row showed at its last refresh.</summary>
    public State Shown { get; private set; }

    /// <inheritdoc/>
    protected override void OnCreated() => Listen(DataController.onPrinterListChanged, Refresh);

    /// <inheritdoc/>
    protected override void OnShown() => Refresh();

    /// <summary>Shows the printer's name, progress, icon and state.</summary>
    public void Refresh()
    {
        var printers = GameController.Settings.printData;
        if (printerID < 0 || printerID >= printers.Count)
        {
            return;
        }

        var p = printers[printerID];
        getButton.SetActive(false);
        equipButton.SetActive(false);
        nameText.Content = p.printerName;
        countText.Content = string.Format(CultureInfo.InvariantCulture, Texts.PrinterProgressFormat, p.printCount, p.printPicCount);
        icon.Sprite = World!.Service<ResourceLibrary>().LoadSprite(PictureSprites.Icon(p));

        Shown = StateOf(printerID);
        switch (Shown)
        {
            case State.Current:
                curText.Content = Texts.PrinterCurrent;
                break;
            case State.Locked:
                var previous = printers[printerID - 1].printerName;
                curText.Content = string.Format(CultureInfo.InvariantCulture, Texts.PrinterLockedFormat, previous[..^1]);
                getButton.SetActive(true);
                break;
            case State.Available:
                curText.Content = Texts.PrinterAvailable;
                equipButton.SetActive(true);
                break;
            default:
                curText.Content = Texts.PrinterFinished;
                break;
        }
    }

    /// <summary>The state of the printer at <paramref name="index"/>: the first rule that holds.</summary>
    public static State StateOf(int index)
    {
        var p = GameController.Settings.printData[index];
        if (index == DataController.CurrentPrinterIndex)
        {
            return State.Current;
        }

        if (DataController.IsPrinterLocked(index))
        {
            return State.Locked;
        }

        return p.printCount < p.printPicCount ? State.Available : State.Finished;
    }

    /// <summary>Plays a rewarded video; only a paid-out video unlocks the printer.</summary>
    public void Buy()
    {
        var index = printerID;
        var panel = printerPanel;
        // The unlock is bought even if the player has closed the printer screen while the video ran.
        AdManager.Instance.ShowRewadAd(() => UnlockByVideo(index, panel));
    }

    /// <summary>Makes this printer current and hides the list.</summary>
    public void Equip()
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        if (DataController.UsePrinter(printerID) == PurchaseOutcome.Done && !IsDestroyed)
        {
            printerPanel.SetActive(false);
        }
    }

    private static void UnlockByVideo(int index, GameObject panel)
    {
        if (DataController.UnlockPrinter(index) != PurchaseOutcome.Done)
        {
            return;
        }

        GameController.Instance.ShowNewPrinter();
        if (!panel.IsDestroyed)
        {
            panel.SetActive(false);
        }
    }
}
