/*
 * Registers two separate builders, one for the gifts popup and one for a single row. The popup is
 * built with an empty list, whose content object is handed to the screen as the parent for rows.
 * Each builder creates its component first, wires the controls to its handlers and fields, and
 * attaches it to the root last. Texts that depend on the gift start empty, and the row component
 * holds references to them.
 */
using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The gifts list: a titled panel with a line on how gifts unlock over a scrolling list of rows; and the row, with the
/// gift's icon, the play time it asks and what it gives, and one of its four looks on the right.
/// </summary>
public static class OnlineRewardTemplate
{
    /// <summary>Object names of the row's four looks.</summary>
    public const string ClaimButton = "btn_gift_claim";

    public const string VideoButton = "btn_gift_video";

    public const string LockedLook = "GiftLocked";

    public const string ClaimedLook = "GiftClaimed";

    private const string LockIcon = "Sprites/UI/Lock";
    private const string ClaimedMark = "Sprites/UI/Claimed";
    private static readonly Vector2 RowSize = new(900f, 230f);

    /// <summary>Registers the list and its row under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.OnlineRewardUI, () => Build(ui));
        resources.RegisterTemplate(paths.OnlineRewardItem, () => BuildRow(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("OnlineRewardUI");
        var screen = new OnlineRewardUI();
        var panel = ui.TitledPanel(root, "Panel", Texts.OnlineTitle, new Vector2(980f, 1500f), new Vector2(0f, -20f), screen.Close);
        ui.Text(panel, "Hint", Texts.OnlineHint, new Vector2(860f, 60f), new Vector2(0f, 585f), Style.Caption.Sized(40f));
        // The list's top edge is at -90 + 630 = 540, just under the hint, whose bottom edge is at
        // 585 - 30 = 555; moving or enlarging either one uses up that gap of 15.
        screen.itemParent = ui.ScrollList(panel, "List", new Vector2(940f, 1260f), new Vector2(0f, -90f), 22f);
        PopupChrome.Attach(root, screen);
        return root;
    }

    private static GameObject BuildRow(Ui ui)
    {
        // Built without a parent, since the row is the root of its own template.
        var row = ui.Node(null, "OnlineRewardItem", RowSize);
        var item = new OnlineRewardItem();
        ui.Rect(row, "Shadow", RowSize, new Vector2(0f, -6f), Style.Shadow, 32f);
        ui.Rect(row, "Face", RowSize, Vector2.Zero, Style.Cream, 32f);
        ui.Rect(row, "IconTile", new Vector2(180f, 180f), new Vector2(-330f, 0f), Style.Peach, 32f);
        item.icon = ui.Image(row, "Icon", Chrome.Gift, new Vector2(150f, 150f), new Vector2(-330f, 0f));

        var clock = ui.Node(row, "Time", new Vector2(220f, 60f), new Vector2(-100f, 55f));
        ui.Rect(clock, "Pill", new Vector2(200f, 56f), Vector2.Zero, Style.Sky, 28f);
        item.onlineTimeTxt = ui.Text(clock, "Minutes", string.Empty, new Vector2(180f, 48f), Vector2.Zero, Style.Light.Sized(38f));
        // Spans x from -230 to 190, between the icon tile ending at -240 and the looks starting at
        // 210, so a longer text has to wrap.
        item.descTxt = ui.Text(row, "Desc", string.Empty, new Vector2(420f, 110f), new Vector2(-20f, -35f), Style.Name.Sized(38f).Left.Wrapped);

        // The four looks share this centre and would cover one another, so the row component holds
        // each as a whole object and only one should be active at a time. At 220 wide they reach x
        // = 430, inside the row's edge at 450.
        var at = new Vector2(320f, 0f);
        var size = new Vector2(220f, 110f);
        item.getBtn = ui.Button(row, ClaimButton, Texts.OnlineClaim, size, at, Style.ClaimButton, () => item.GetReward()).GameObject;
        // Carries the same label as the claim button; the style and the handler tell them apart.
        item.videoBtn = ui.Button(row, VideoButton, Texts.OnlineClaim, size, at, Style.VideoButton, () => item.GetVideoReward()).GameObject;

        var locked = ui.Node(row, LockedLook, size, at);
        ui.Rect(locked, "Face", size, Vector2.Zero, Style.Grey, 48f);
        ui.Image(locked, "LockIcon", LockIcon, new Vector2(44f, 54f), new Vector2(-70f, 0f));
        ui.Text(locked, "Label", Texts.OnlineLocked, new Vector2(130f, 60f), new Vector2(25f, 0f), Style.Light.Sized(38f));
        item.lockBtn = locked;

        var claimed = ui.Node(row, ClaimedLook, new Vector2(220f, 180f), at);
        ui.Image(claimed, "Mark", ClaimedMark, new Vector2(120f, 122f), new Vector2(0f, 20f));
        ui.Text(claimed, "Label", Texts.OnlineClaimed, new Vector2(220f, 50f), new Vector2(0f, -65f), Style.Amount.Sized(Style.SmallSize));
        item.getedBtn = claimed;

        row.AddComponent(item);
        return row;
    }
}
