using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The small games' result: a panel background with the win or the lose panel on it, and the win animation (the
/// rosette scaled in, Mia sliding in from the right) that plays before the win panel.
/// </summary>
public static class MinigameResultTemplate
{
    /// <summary>Object name of the leave buttons (one on each panel).</summary>
    public const string LeaveButton = "btn_minigame_leave";

    /// <summary>Object names of the panels and the animation.</summary>
    public const string WinPanel = "WinPanel";

    public const string LosePanel = "LosePanel";

    public const string Background = "PanelBackground";

    public const string WinEffect = "WinEffect";

    private const string Badge = "Sprites/Minigame/WinBadge";
    private const string Burnt = "Sprites/Challenge/Burnt";
    private static readonly Vector2 PanelSize = new(860f, 860f);

    /// <summary>Registers the result under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.MinigameResultUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("MinigameResultUI");
        var screen = PopupChrome.Attach(root, new MinigameResultUI());
        screen.bgObj = ui.Panel(root, Background, PanelSize, Vector2.Zero);
        BuildWin(ui, root, screen);
        BuildLose(ui, root, screen);
        BuildWinEffect(ui, root, screen);
        return root;
    }

    private static void BuildWin(Ui ui, GameObject root, MinigameResultUI screen)
    {
        var win = ui.Node(root, WinPanel, PanelSize);
        ui.Text(win, "Title", Texts.WinTitle, new Vector2(760f, 90f), new Vector2(0f, 330f), Style.Light.Sized(72f).In(Style.Coral));
        ui.Image(win, "Badge", Badge, new Vector2(300f, 300f), new Vector2(0f, 100f));
        ui.Text(win, "Line", Texts.MinigameWinLine, new Vector2(760f, 120f), new Vector2(0f, -140f), Style.Name.Sized(Style.BodySize).Wrapped);
        ui.Button(win, LeaveButton, Texts.ResultLeave, new Vector2(380f, 130f), new Vector2(0f, -320f), Style.ClaimButton, screen.Leave);
        screen.winObj = win;
    }

    private static void BuildLose(Ui ui, GameObject root, MinigameResultUI screen)
    {
        var lose = ui.Node(root, LosePanel, PanelSize);
        ui.Text(lose, "Title", Texts.LoseTitle, new Vector2(760f, 90f), new Vector2(0f, 330f), Style.Caption.Sized(72f));
        ui.Image(lose, "Burnt", Burnt, new Vector2(320f, 220f), new Vector2(0f, 110f));
        ui.Text(lose, "Line", Texts.MinigameLoseLine, new Vector2(760f, 120f), new Vector2(0f, -140f), Style.Name.Sized(Style.BodySize).Wrapped);
        ui.Button(lose, LeaveButton, Texts.ResultLeave, new Vector2(380f, 130f), new Vector2(0f, -320f), Style.MainButton, screen.Leave);
        screen.loseObj = lose;
    }

    // The rosette and Mia, who slides in from the right.
    private static void BuildWinEffect(Ui ui, GameObject root, MinigameResultUI screen)
    {
        var effect = ui.Node(root, WinEffect, Canvas.ReferenceSize);
        ui.Image(effect, "Rosette", Badge, new Vector2(454f, 460f), new Vector2(0f, 250f));
        ui.Image(effect, "Mia", Paths.ClothFolder + Ids.DefaultCloth, new Vector2(300f, 609f), new Vector2(MinigameResultUI.SlideFrom.X, MinigameResultUI.SlideFrom.Y));
        screen.winEffectObj = effect;
    }
}
