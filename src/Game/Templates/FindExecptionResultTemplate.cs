using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The oddities search's result: a win card (title, the money, the reward line, the plain and the video buttons) or a
/// lose card (title and the leave button).
/// </summary>
public static class FindExecptionResultTemplate
{
    /// <summary>Name of the plain reward button.</summary>
    public const string CollectButton = "btn_collect";

    /// <summary>Name of the video reward button.</summary>
    public const string VideoButton = "btn_video";

    /// <summary>Name of the leave button of a loss.</summary>
    public const string LeaveButton = "btn_leave";

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.FindExecptionResultUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("FindExecptionResultUI");
        var screen = PopupChrome.Attach(root, new FindExecptionResultUI());
        BuildWin(ui, root, screen);
        BuildLose(ui, root, screen);
        return root;
    }

    // The win: the money over a light under the title, and the card with the reward line and the two ways to take it.
    private static void BuildWin(Ui ui, GameObject root, FindExecptionResultUI screen)
    {
        var win = ui.Node(root, "Win", new Vector2(900f, 1000f));
        ui.Image(win, "Light", Paths.Light, new Vector2(820f, 820f), new Vector2(0f, 260f), new Color(1f, 0.95f, 0.7f, 0.9f));
        ui.Image(win, "Money", Paths.IconMoney, new Vector2(280f, 245f), new Vector2(0f, 240f));
        var title = ui.Text(win, "Title", Texts.FindWinTitle, new Vector2(1000f, 120f), new Vector2(0f, 640f), Style.Light.Sized(76f));
        title.Outline = Style.Outline;
        var card = ui.Panel(win, "Card", new Vector2(860f, 540f), new Vector2(0f, -300f));
        screen.rewardText = ui.Text(card, "RewardText", string.Empty, new Vector2(780f, 110f), new Vector2(0f, 170f), Style.Amount);
        ui.Button(card, CollectButton, Texts.PlotRewardCollect, new Vector2(540f, 130f), new Vector2(0f, 10f), Style.ClaimButton.Sized(52f), screen.GetNormalReward);
        ui.Button(card, VideoButton, Texts.PlotRewardVideo, new Vector2(540f, 130f), new Vector2(0f, -170f), Style.VideoButton.Sized(52f), screen.GetVideoReward);
        screen.winObj = win;
    }

    // The loss: a card with the title and the way out.
    private static void BuildLose(Ui ui, GameObject root, FindExecptionResultUI screen)
    {
        var lose = ui.Node(root, "Lose", new Vector2(900f, 700f));
        var card = ui.Panel(lose, "Card", new Vector2(820f, 520f), Vector2.Zero);
        ui.Text(card, "Title", Texts.FindLoseTitle, new Vector2(760f, 120f), new Vector2(0f, 150f), Style.Light.Sized(68f).In(Style.Coral));
        ui.Button(card, LeaveButton, Texts.FindLeave, new Vector2(460f, 130f), new Vector2(0f, -110f), Style.MainButton.Sized(52f), screen.Leave);
        screen.loseObj = lose;
    }
}
