using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The chapter reward: the title over a turning light with the done rosette and the money, then a card with the reward
/// line, the plain collect button and the video button.
/// </summary>
public static class PlotRewardTemplate
{
    /// <summary>Name of the plain button.</summary>
    public const string CollectButton = "btn_collect";

    /// <summary>Name of the video button.</summary>
    public const string VideoButton = "btn_video";

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.PlotRewardUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("PlotRewardUI");
        var screen = PopupChrome.Attach(root, new PlotRewardUI { backgroundColor = Style.RewardBackdrop });
        BuildRosette(ui, root, screen);
        BuildTitle(ui, root);
        BuildCard(ui, root, screen);
        return root;
    }

    // The turning light with the money and the done rosette on it.
    private static void BuildRosette(Ui ui, GameObject root, PlotRewardUI screen)
    {
        var centre = new Vector2(0f, 300f);
        screen.lightObj = ui.Image(root, "Light", Paths.Light, new Vector2(900f, 900f), centre, new Color(1f, 0.95f, 0.7f, 0.9f)).Transform;
        ui.Image(root, "Money", Paths.IconMoney, new Vector2(300f, 262f), centre + new Vector2(0f, -40f));
        ui.Image(root, "Done", PlotListTemplate.DoneMark, new Vector2(150f, 158f), centre + new Vector2(150f, 110f));
    }

    // Below the home screen's top bar, which the backdrop covers too.
    private static void BuildTitle(Ui ui, GameObject root)
    {
        var title = ui.Text(root, "Title", Texts.PlotRewardTitle, new Vector2(900f, 120f), new Vector2(0f, 680f), Style.Light.Sized(80f));
        title.Outline = Style.Outline;
    }

    // The card with the reward line and the two ways to take it.
    private static void BuildCard(Ui ui, GameObject root, PlotRewardUI screen)
    {
        var card = ui.Panel(root, "Card", new Vector2(880f, 560f), new Vector2(0f, -420f));
        screen.rewardText = ui.Text(card, "RewardText", string.Empty, new Vector2(800f, 110f), new Vector2(0f, 180f), Style.Amount);
        ui.Button(card, CollectButton, Texts.PlotRewardCollect, new Vector2(560f, 130f), new Vector2(0f, 20f), Style.ClaimButton.Sized(52f), screen.GetNormalReward);
        ui.Button(card, VideoButton, Texts.PlotRewardVideo, new Vector2(560f, 130f), new Vector2(0f, -160f), Style.VideoButton.Sized(52f), screen.GetVideoReward);
    }
}
