using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The printer's two popups: the finished picture in its frame over a light, with its reward line and the plain and
/// video claims (no plain close: the free claim is the way out); and the new-printer announcement.
/// </summary>
public static class AIPrinterPopupsTemplate
{
    /// <summary>The finished picture's plain claim.</summary>
    public const string CollectButton = "btn_pic_collect";

    /// <summary>The finished picture's video claim.</summary>
    public const string VideoButton = "btn_pic_video";

    /// <summary>Closes the new-printer announcement.</summary>
    public const string NewPrinterOkButton = "btn_new_printer_ok";

    /// <summary>Registers both popups under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.AIPrinterPicRewardUI, () => BuildPictureReward(ui));
        resources.RegisterTemplate(paths.AIPrinterNewPrinterUI, () => BuildNewPrinter(ui));
    }

    private static GameObject BuildPictureReward(Ui ui)
    {
        var root = ui.Screen("AIPrinterPicRewardUI");
        var screen = PopupChrome.Attach(root, new AIPrinterPicRewardUI());
        BuildPictureTitle(ui, root);
        BuildPictureFrame(ui, root, screen);
        BuildPictureCard(ui, root, screen);
        return root;
    }

    // The light and the title over it.
    private static void BuildPictureTitle(Ui ui, GameObject root)
    {
        ui.Image(root, "Light", Paths.Light, new Vector2(1000f, 1000f), new Vector2(0f, 250f), new Color(1f, 0.95f, 0.7f, 0.85f));
        var title = ui.Text(root, "Title", Texts.PicRewardTitle, new Vector2(1000f, 120f), new Vector2(0f, 730f), Style.Light.Sized(80f));
        title.Outline = Style.Outline;
    }

    private static void BuildPictureFrame(Ui ui, GameObject root, AIPrinterPicRewardUI screen)
    {
        var frame = ui.Panel(root, "Frame", new Vector2(540f, 800f), new Vector2(0f, 240f));
        var image = ui.Image(frame, "Picture", null, new Vector2(500f, 750f));
        image.PreserveAspect = true;
        screen.image = image;
    }

    // The card with the reward line and the two claims.
    private static void BuildPictureCard(Ui ui, GameObject root, AIPrinterPicRewardUI screen)
    {
        var card = ui.Panel(root, "Card", new Vector2(880f, 540f), new Vector2(0f, -560f));
        screen.rewardText = ui.Text(card, "RewardText", string.Empty, new Vector2(800f, 100f), new Vector2(0f, 170f), Style.Amount.Sized(54f));
        ui.Button(card, CollectButton, Texts.PicRewardCollect, new Vector2(560f, 130f), new Vector2(0f, 20f), Style.ClaimButton.Sized(52f), screen.GetNormalReward);
        ui.Button(card, VideoButton, Texts.PicRewardVideo, new Vector2(600f, 130f), new Vector2(0f, -160f), Style.VideoButton.Sized(48f), screen.GetVideoReward);
    }

    private static GameObject BuildNewPrinter(Ui ui)
    {
        var root = ui.Screen("AIPrinterNewPrinterUI");
        var screen = PopupChrome.Attach(root, new AIPrinterNewPrinterUI());
        ui.Image(root, "Light", Paths.Light, new Vector2(1000f, 1000f), new Vector2(0f, 160f), new Color(1f, 0.95f, 0.7f, 0.8f));
        BuildNewPrinterPanel(ui, root, screen);
        return root;
    }

    // The titled panel with the new printer's picture and name, and the button that closes it.
    private static void BuildNewPrinterPanel(Ui ui, GameObject root, AIPrinterNewPrinterUI screen)
    {
        var panel = ui.TitledPanel(root, "Panel", Texts.NewPrinterTitle, new Vector2(880f, 900f), Vector2.Zero, null);
        screen.image = ui.Image(panel, "Machine", "Sprites/Printer/Machine", new Vector2(620f, 254f), new Vector2(0f, 150f));
        screen.text = ui.Text(panel, "PrinterName", string.Empty, new Vector2(780f, 80f), new Vector2(0f, -60f), Style.Light.Sized(60f).In(Style.Coral));
        ui.Text(panel, "Line", Texts.NewPrinterLine, new Vector2(780f, 60f), new Vector2(0f, -140f), Style.Caption.Sized(Style.BodySize));
        ui.Button(panel, NewPrinterOkButton, Texts.NewPrinterOk, new Vector2(520f, 130f), new Vector2(0f, -300f), Style.ClaimButton.Sized(50f), screen.Close);
    }
}
