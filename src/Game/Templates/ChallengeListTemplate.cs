using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The rivals' list (a titled panel over a scrolling list of rival rows), the rival row (picture, name, pace, race
/// button, lock cover) and the race's result with its three panels: the first win with the prize, a repeated win,
/// and a loss.
/// </summary>
public static class ChallengeListTemplate
{
    /// <summary>Object name of a row's race button.</summary>
    public const string RaceButton = "btn_challenge";

    /// <summary>Object name of a row's lock cover.</summary>
    public const string LockCover = "Lock";

    /// <summary>Object names of the result's buttons.</summary>
    public const string CollectButton = "btn_collect";

    public const string VideoButton = "btn_collect_video";

    public const string LeaveButton = "btn_leave";

    public const string ResultCloseButton = "btn_result_close";

    /// <summary>Object names of the result's three panels.</summary>
    public const string FirstWinPanel = "FirstWin";

    public const string WinAgainPanel = "WinAgain";

    public const string LosePanel = "Lose";

    private const string LockIcon = "Sprites/UI/Lock";
    private const string Trophy = "Sprites/Challenge/Trophy";
    private const string Burnt = "Sprites/Challenge/Burnt";
    private static readonly Vector2 RowSize = new(920f, 240f);
    private static readonly Vector2 ResultSize = new(880f, 1000f);

    /// <summary>Registers the list, its row and the result under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.ChallengeListUI, () => BuildList(ui));
        resources.RegisterTemplate(paths.ChallengeListItem, () => BuildRow(ui));
        resources.RegisterTemplate(paths.ChallengeResultUI, () => BuildResult(ui));
    }

    private static GameObject BuildList(Ui ui)
    {
        var root = ui.Screen("ChallengeListUI");
        var screen = PopupChrome.Attach(root, new ChallengeListUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.ChallengeListTitle, new Vector2(1000f, 1400f), new Vector2(0f, -20f), screen.Close);
        screen.itemParent = ui.ScrollList(panel, "List", new Vector2(960f, 1240f), new Vector2(0f, -70f), 24f);
        return root;
    }

    private static GameObject BuildRow(Ui ui)
    {
        var row = ui.Node(null, "ChallengeListItem", RowSize);
        var item = row.AddComponent(new ChallengeListItem());
        ui.Rect(row, "Shadow", RowSize, new Vector2(0f, -6f), Style.Shadow, 32f);
        ui.Rect(row, "Face", RowSize, Vector2.Zero, Style.Cream, 32f);
        BuildRival(ui, row, item);
        BuildRace(ui, row, item);
        return row;
    }

    // The rival's picture, name and pace.
    private static void BuildRival(Ui ui, GameObject row, ChallengeListItem item)
    {
        ui.Rect(row, "IconTile", new Vector2(190f, 190f), new Vector2(-345f, 0f), Style.Peach, 95f);
        var icon = ui.Image(row, "Icon", null, new Vector2(170f, 170f), new Vector2(-345f, 0f));
        icon.PreserveAspect = true;
        item.icon = icon;
        item.nameTxt = ui.Text(row, "Name", string.Empty, new Vector2(400f, 64f), new Vector2(-30f, 40f), Style.Name.Sized(48f).Left);
        ui.Image(row, "Coin", Chrome.Coin, new Vector2(46f, 46f), new Vector2(-207f, -40f));
        item.capacityText = ui.Text(row, "Pace", string.Empty, new Vector2(350f, 50f), new Vector2(-5f, -40f), Style.Amount.Sized(38f).Left);
    }

    // The race button, and the cover that lies over the whole row and takes its taps while the rival is not yet
    // reached.
    private static void BuildRace(Ui ui, GameObject row, ChallengeListItem item)
    {
        var button = ui.Button(row, RaceButton, Texts.ChallengeBtnA, new Vector2(250f, 110f), new Vector2(315f, 0f), Style.MainButton, item.OnChallengeClick);
        item.challengeBtn = button.GameObject;
        item.challengeBtnText = button.GameObject.GetComponentInChildren<Text>()!;

        var cover = ui.Node(row, LockCover, RowSize);
        ui.Rect(cover, "Shade", RowSize, Vector2.Zero, Style.LockOverlay, 32f, takesTaps: true);
        ui.Image(cover, "LockIcon", LockIcon, new Vector2(84f, 100f), new Vector2(315f, 0f));
        item.lockImage = cover;
    }

    private static GameObject BuildResult(Ui ui)
    {
        var root = ui.Screen("ChallengeResultUI");
        var screen = PopupChrome.Attach(root, new ChallengeResultUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.WinTitle, ResultSize, new Vector2(0f, 20f), screen.Leave);
        panel.GetChild(panel.ChildCount - 1).Name = ResultCloseButton;
        screen.titleText = TitleOf(panel);
        BuildFirstWin(ui, panel, screen);
        BuildWinAgain(ui, panel, screen);
        BuildLose(ui, panel, screen);
        return root;
    }

    // The first win: the trophy in its light, the prize and the two ways to take it.
    private static void BuildFirstWin(Ui ui, GameObject panel, ChallengeResultUI screen)
    {
        var first = ui.Node(panel, FirstWinPanel, ResultSize);
        ui.Image(first, "Light", Chrome.Light, new Vector2(520f, 520f), new Vector2(0f, 150f), new Color(1f, 0.85f, 0.4f, 0.55f));
        ui.Image(first, "Trophy", Trophy, new Vector2(252f, 300f), new Vector2(0f, 150f));
        ui.Image(first, "Coin", Chrome.Coin, new Vector2(64f, 64f), new Vector2(-210f, -90f));
        screen.rewardText = ui.Text(first, "Reward", string.Empty, new Vector2(480f, 76f), new Vector2(70f, -90f), Style.Amount.Sized(60f).Left);
        ui.Button(first, CollectButton, Texts.ChallengeCollect, new Vector2(360f, 130f), new Vector2(-200f, -320f), Style.ClaimButton, screen.GetNormalReward);
        ui.Button(first, VideoButton, Texts.ChallengeVideoCollect, new Vector2(360f, 130f), new Vector2(200f, -320f), Style.VideoButton.Sized(38f), screen.GetVideoReward);
        screen.winObj = first;
    }

    private static void BuildWinAgain(Ui ui, GameObject panel, ChallengeResultUI screen)
    {
        var again = ui.Node(panel, WinAgainPanel, ResultSize);
        ui.Image(again, "Trophy", Trophy, new Vector2(210f, 250f), new Vector2(0f, 170f));
        ui.Text(again, "Line", Texts.ChallengeWinAgainLine, new Vector2(740f, 170f), new Vector2(0f, -80f), Style.Name.Sized(Style.BodySize).Wrapped);
        ui.Button(again, LeaveButton, Texts.ResultLeave, new Vector2(380f, 130f), new Vector2(0f, -320f), Style.MainButton, screen.Leave);
        screen.winAgain = again;
    }

    private static void BuildLose(Ui ui, GameObject panel, ChallengeResultUI screen)
    {
        var lose = ui.Node(panel, LosePanel, ResultSize);
        ui.Image(lose, "Burnt", Burnt, new Vector2(300f, 205f), new Vector2(0f, 170f));
        ui.Text(lose, "Line", Texts.ChallengeLoseLine, new Vector2(740f, 170f), new Vector2(0f, -80f), Style.Name.Sized(Style.BodySize).Wrapped);
        ui.Button(lose, LeaveButton, Texts.ResultLeave, new Vector2(380f, 130f), new Vector2(0f, -320f), Style.MainButton, screen.Leave);
        screen.loseObj = lose;
    }

    /// <summary>The title text of a panel built by <see cref="Ui.TitledPanel"/>.</summary>
    internal static Text TitleOf(GameObject panel) =>
        panel.Children.First(child => child.Name == "Title").GetComponent<Text>()!;
}
