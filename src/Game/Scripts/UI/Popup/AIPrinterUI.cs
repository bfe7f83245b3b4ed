using System.Collections;
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The picture printer: the current printer's picture lies under a cover of white cells, and every printer tap
/// uncovers the next one while the head walks along the row and the paper rises a row at a time. The game controller
/// counts the taps (also while this screen is closed); the screen only shows them. It also holds the piggy bank that
/// printer taps fill, sells automatic printing for a video, and shows the gallery of finished pictures.
/// </summary>
public sealed class AIPrinterUI : Popup
{
    /// <summary>Seconds without a printed cell before the tap hint shows.</summary>
    public const float HintDelay = 10f;

    /// <summary>Seconds a cell takes to clear when the player taps.</summary>
    public const float TapFadeTime = 0.2f;

    /// <summary>The current picture; parent of the cover cells, laid out in a grid.</summary>
    public Image pic = null!;

    /// <summary>The print head.</summary>
    public RectTransform printer = null!;

    /// <summary>The tap hint.</summary>
    public GameObject CilckTip = null!;

    /// <summary>The parent of the gallery pictures.</summary>
    public RectTransform picParent = null!;

    /// <summary>Opens the automatic-printing panel.</summary>
    public Button autoBtn = null!;

    /// <summary>The automatic-printing countdown, shown while automatic printing runs.</summary>
    public GameObject autoTimer = null!;

    /// <summary>The countdown's minutes and seconds.</summary>
    public Text autoTimerText = null!;

    /// <summary>What the piggy bank holds, as money.</summary>
    public Text pigText = null!;

    /// <summary>The full piggy bank, shown over the empty one from 1000 taps on.</summary>
    public GameObject pigFullIcon = null!;

    /// <summary>The panel with the two ways of emptying the piggy bank.</summary>
    public GameObject pigGetMoneyPanel = null!;

    /// <summary>The panel that sells automatic printing.</summary>
    public GameObject autoPrintPanel = null!;

    /// <summary>The panel that shows one gallery picture large.</summary>
    public GameObject showPicPanel = null!;

    /// <summary>The large picture of <see cref="showPicPanel"/>.</summary>
    public Image showPicPanelImage = null!;

    /// <summary>The printer list; opened and closed by the template's controls.</summary>
    public GameObject printerPanel = null!;

    /// <summary>The gallery; opened and closed by the template's controls.</summary>
    public GameObject galleryPanel = null!;

    /// <summary>The control that opens the printer list.</summary>
    public GameObject newPrinter = null!;

    /// <summary>
    /// Where the paper leaves the machine: the window the paper shows through and the machine both stand at the bottom
    /// of the row being printed.
    /// </summary>
    public RectTransform paperWindow = null!;

    /// <summary>Inside <see cref="paperWindow"/>, the printing area's origin, from which the paper is placed.</summary>
    public RectTransform paperOrigin = null!;

    /// <summary>The machine, whose slot the paper leaves by.</summary>
    public RectTransform machine = null!;

    /// <summary>The machine's body, which gives a little at every printed cell.</summary>
    public RectTransform machineBody = null!;

    /// <summary>The head's picture, kept over the middle of the cell the head stands on.</summary>
    public RectTransform headSprite = null!;

    /// <summary>Shown in the gallery while it holds no picture.</summary>
    public GameObject galleryEmpty = null!;

    /// <summary>The cover cells of the current picture, in print order.</summary>
    public List<Image> cells = [];

    private bool collecting;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Listen(DataController.onPrinterTap, PrinterClick);
        Listen(DataController.onPrinterPictureChanged, InitPic);
        Listen(DataController.onAutoPrintTick, autoTimerRefresh);
    }

    /// <inheritdoc/>
    protected override void OnShown()
    {
        RefreshPig();
        autoTimerRefresh();
        InitPic();
    }

    /// <summary>Builds the cover of the current picture from the printer's own cell count.</summary>
    public void InitPic()
    {
        RestartHint();
        var printer = DataController.CurrentPrinter;
        if (printer is null)
        {
            pic.GameObject.SetActive(false);
            return;
        }

        pic.GameObject.SetActive(true);
        var side = Math.Max(1, printer.printerPicLength);
        foreach (var child in pic.GameObject.Children.ToArray())
        {
            World!.Destroy(child);
        }

        pic.Sprite = PictureSprite(printer, printer.printCount + 1);
        cells.Clear();
        var grid = pic.GetComponent<GridLayout>()!;
        grid.Columns = side;
        grid.CellSize = PrintingRules.CellSize(side);
        var printed = printer.printClickCount;
        for (var i = 0; i < side * side; i++)
        {
            var cell = new GameObject("Cell" + i.ToString(CultureInfo.InvariantCulture));
            var image = cell.AddComponent<Image>();
            image.Color = i < printed ? Color.Clear : Color.White;
            image.TakesTaps = false;
            cell.SetParent(pic.GameObject);
            cell.Transform.LocalScale = Vector3.One;
            cells.Add(image);
        }

        PlaceSlot(side);
        MovePrintHead();
        RefreshPig();
    }

    /// <summary>Uncovers the cell the game controller has just counted.</summary>
    public void PrinterClick()
    {
        var printer = DataController.CurrentPrinter;
        if (printer is null)
        {
            return;
        }

        var n = printer.printClickCount;
        var side = Math.Max(1, printer.printerPicLength);
        var fade = DataController.aiPrintInfo.curAutoPrinterTime > 0f ? printer.printerTime : TapFadeTime;

        // Right after the last cell the count is 0 again and the next picture's cover is already built.
        if (n < 1 || n > side * side || n > cells.Count)
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.printer);
        RestartHint();
        cells[n - 1].TweenColor(Color.Clear, fade);
        Punch();
        MovePrintHead();
        RefreshPig();
    }

    /// <summary>Raises the paper to the row being printed and puts the head over the last printed cell.</summary>
    public void MovePrintHead()
    {
        var current = DataController.CurrentPrinter;
        if (current is null)
        {
            return;
        }

        var side = Math.Max(1, current.printerPicLength);
        var (picture, head) = PrintingRules.Place(current.printClickCount, side);
        pic.Transform.LocalPosition = new Vector3(picture, 0f);
        printer.LocalPosition = new Vector3(head, 0f);
    }

    /// <summary>The piggy bank's amount and full marker.</summary>
    public void RefreshPig()
    {
        var clicks = DataController.aiPrintInfo.pigClick;
        pigFullIcon.SetActive(PrintingRules.PigFull(clicks));
        pigText.Content = DataController.GetMoneyText(PrintingRules.PigMoney(clicks));
    }

    /// <summary>The automatic-printing countdown, or the usable button when none runs.</summary>
    public void autoTimerRefresh()
    {
        var left = DataController.aiPrintInfo.curAutoPrinterTime;
        if (left > 0f)
        {
            autoBtn.Interactable = false;
            autoTimer.SetActive(true);
            var (minutes, seconds) = PrintingRules.Countdown(left);
            autoTimerText.Content = string.Format(
                CultureInfo.InvariantCulture,
                Texts.AutoPrintCountdownFormat,
                minutes.ToString(Texts.AutoPrintNumber, CultureInfo.InvariantCulture),
                seconds.ToString(Texts.AutoPrintNumber, CultureInfo.InvariantCulture));
        }
        else
        {
            // Without a current printer nothing could print: no video is spent on it.
            autoBtn.Interactable = DataController.CurrentPrinter is not null;
            autoTimer.SetActive(false);
        }
    }

    /// <summary>Fills the gallery with every finished picture, printer by printer in list order.</summary>
    public void AddPic()
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        foreach (var child in picParent.GameObject.Children.ToArray())
        {
            World!.Destroy(child);
        }

        var shown = 0;
        foreach (var data in GameController.Settings.printData)
        {
            var count = PrintingRules.GalleryCount(data.printCount, data.printPicCount);
            for (var number = 1; number <= count; number++)
            {
                var sprite = PictureSprite(data, number);
                var obj = new GameObject(data.printerID + "_" + number.ToString(CultureInfo.InvariantCulture));
                var image = obj.AddComponent<Image>();
                image.Sprite = sprite;
                image.PreserveAspect = true;
                image.TakesTaps = true;
                obj.SetParent(picParent.GameObject);
                obj.Transform.LocalScale = Vector3.One;
                var button = obj.AddComponent<Button>();
                button.TargetGraphic = image;
                button.OnClick.AddListener(() => ShowLarge(sprite));
                shown++;
            }
        }

        galleryEmpty.SetActive(shown == 0);
    }

    /// <summary>Opens the collect panel when the piggy bank is full; otherwise says it is not.</summary>
    public void PigGetMoneyClick()
    {
        if (!PrintingRules.PigFull(DataController.aiPrintInfo.pigClick))
        {
            GameController.Instance.OnAlertMessage(Texts.PigNotFull);
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.click);
        pigGetMoneyPanel.SetActive(true);
    }

    /// <summary>Shows the plain collection; the money is paid when its reward screen is dismissed.</summary>
    public void NormalPigMoneyClick()
    {
        if (collecting)
        {
            return;
        }

        collecting = true;
        ShowPigReward(Texts.PigNormalReward, PrintingRules.PigNormalMoney);
    }

    /// <summary>Plays a rewarded video; only a paid-out video shows the larger collection.</summary>
    public void VideoPigMoneyClick()
    {
        if (collecting)
        {
            return;
        }

        AdManager.Instance.ShowRewadAd(PigVideoPaidOut);
    }

    /// <summary>Opens the automatic-printing panel while no automatic printing runs.</summary>
    public void AutoButtonClick()
    {
        if (DataController.aiPrintInfo.curAutoPrinterTime > 0f || DataController.CurrentPrinter is null)
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.click);
        autoPrintPanel.SetActive(true);
    }

    /// <summary>Plays a rewarded video for five minutes of automatic printing.</summary>
    public void AutoPrinterClick()
    {
        if (DataController.aiPrintInfo.curAutoPrinterTime > 0f || DataController.CurrentPrinter is null)
        {
            return;
        }

        AdManager.Instance.ShowRewadAd(AutoPrintPaidOut);
    }

    // The video paid out: the time is bought even when the player has left the screen meanwhile.
    private void AutoPrintPaidOut()
    {
        if (DataController.aiPrintInfo.curAutoPrinterTime > 0f)
        {
            return;
        }

        GameController.Instance.AutoPrinter();
        if (!IsDestroyed)
        {
            autoPrintPanel.SetActive(false);
        }
    }

    private void PigVideoPaidOut()
    {
        // A collection already under way (or already paid) takes no second one.
        if (collecting || !PrintingRules.PigFull(DataController.aiPrintInfo.pigClick))
        {
            return;
        }

        collecting = true;
        ShowPigReward(Texts.PigVideoReward, PrintingRules.PigVideoMoney);
    }

    private void ShowPigReward(string name, double amount)
    {
        var reward = new RewardData { RewardType = RewardType.Money, name = name };
        GameController.Instance.Reward(reward, () =>
        {
            DataController.CollectPiggyBank(amount);
            collecting = false;
            if (!IsDestroyed)
            {
                pigGetMoneyPanel.SetActive(false);
                RefreshPig();
            }
        });
    }

    private void ShowLarge(Sprite? sprite)
    {
        AudioController.Instance.PlaySFX(SfxType.click);
        showPicPanelImage.Sprite = sprite;
        showPicPanel.SetActive(true);
    }

    // The window the paper shows through ends at the bottom of the row being printed, where the machine's slot is.
    private void PlaceSlot(int side)
    {
        var slot = 210f - PrintingRules.CellSize(side).Y;
        paperWindow.LocalPosition = new Vector3(0f, slot, 0f);
        paperOrigin.LocalPosition = new Vector3(0f, -slot, 0f);
        machine.LocalPosition = new Vector3(machine.LocalPosition.X, slot, 0f);
        headSprite.LocalPosition = new Vector3(PrintingRules.CellSize(side).X / 2f, headSprite.LocalPosition.Y, 0f);
    }

    private void Punch()
    {
        machineBody.GameObject.KillTweens();
        machineBody.LocalScale = Vector3.One;
        machineBody.TweenScale(new Vector3(0.95f, 0.95f, 1f), 0.05f)
            .Then(() => machineBody.TweenScale(Vector3.One, 0.12f));
    }

    private void RestartHint()
    {
        StopRoutine(nameof(checkClickTip));
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(nameof(checkClickTip), checkClickTip());
        }
    }

    private IEnumerator checkClickTip()
    {
        CilckTip.SetActive(false);
        yield return Wait.Seconds(HintDelay);
        CilckTip.SetActive(true);
    }

    private Sprite? PictureSprite(PrintData printer, int number) =>
        World!.Service<ResourceLibrary>().LoadSprite(PictureSprites.Path(printer, number));
}
