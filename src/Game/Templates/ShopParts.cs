using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The pieces the shop screens share, so that every shop reads alike: the titled panel and its scrolling list, the
/// row card, the picture tile, the price tag, the mark of what is already the player's, the lock cover and the total
/// box under the title.
/// </summary>
public static class ShopParts
{
    /// <summary>Object name of a row's lock cover.</summary>
    public const string LockCover = "Lock";

    /// <summary>The check mark of an owned or worn item.</summary>
    public const string CheckIcon = "Sprites/UI/Check";

    /// <summary>Object name of a shop's scrolling list of rows, under its panel.</summary>
    public const string ListName = "List";

    private const string LockIcon = "Sprites/UI/Lock";

    /// <summary>Size of a lock cover's badge: that of a row's buy button, which it sits on.</summary>
    public static readonly Vector2 LockBadgeSize = new(250f, 104f);

    private static readonly Vector2 PanelSize = new(1000f, 1560f);
    private static readonly Vector2 PanelAt = new(0f, -20f);
    private const float ListWidth = 960f;
    private const float ListSpacing = 24f;

    /// <summary>
    /// A shop's screen: the root named <paramref name="name"/> carrying <paramref name="screen"/> and the popup motion,
    /// and the titled panel whose close button closes it. What stands under the title goes in the panel next, then
    /// the <see cref="List"/>.
    /// </summary>
    public static (GameObject Root, T Screen, GameObject Panel) ShopScreen<T>(Ui ui, string name, string title, T screen)
        where T : Popup
    {
        var root = ui.Screen(name);
        PopupChrome.Attach(root, screen);
        var panel = ui.TitledPanel(root, "Panel", title, PanelSize, PanelAt, screen.Close);
        return (root, screen, panel);
    }

    /// <summary>The shop's scrolling list, <paramref name="height"/> high around <paramref name="y"/>; returns the content the rows go in.</summary>
    public static GameObject List(Ui ui, GameObject panel, float height, float y) =>
        ui.ScrollList(panel, ListName, new Vector2(ListWidth, height), new Vector2(0f, y), ListSpacing);

    /// <summary>A row card: a cream face with a soft shadow.</summary>
    public static GameObject Row(Ui ui, string name, Vector2 size)
    {
        var row = ui.Node(null, name, size);
        ui.Rect(row, "Shadow", size, new Vector2(0f, -6f), Style.Shadow, 32f);
        ui.Rect(row, "Face", size, Vector2.Zero, Style.Cream, 32f);
        return row;
    }

    /// <summary>A peach tile with the row's picture on it, the picture kept in its own proportions.</summary>
    public static Image PictureTile(Ui ui, GameObject row, Vector2 size, Vector2 position)
    {
        ui.Rect(row, "IconTile", size, position, Style.Peach, 32f);
        var icon = ui.Image(row, "Icon", null, size - new Vector2(20f, 20f), position);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A coin and the price beside it; returns the tag and its amount.</summary>
    public static (GameObject Tag, Text Price) PriceTag(Ui ui, GameObject row, Vector2 position, float width = 260f)
    {
        var tag = ui.Node(row, "PriceTag", new Vector2(width, 60f), position);
        ui.Image(tag, "Coin", Chrome.Coin, new Vector2(48f, 48f), new Vector2((-width / 2f) + 30f, 0f));
        var price = ui.Text(tag, "Price", string.Empty, new Vector2(width - 70f, 56f), new Vector2(35f, 0f), Style.Name.Left);
        return (tag, price);
    }

    /// <summary>
    /// A green pill with a mark (by default the check) and <paramref name="caption"/>: the item is the player's
    /// already.
    /// </summary>
    public static GameObject OwnedMark(Ui ui, GameObject row, string name, string caption, Vector2 position, Vector2 size, string icon = CheckIcon)
    {
        var mark = ui.Node(row, name, size, position);
        ui.Rect(mark, "Pill", size, Vector2.Zero, Style.Green, size.Y / 2f);
        var markAt = new Vector2((-size.X / 2f) + (size.Y * 0.55f), 0f);
        ui.Rect(mark, "Disc", new Vector2(size.Y * 0.76f, size.Y * 0.76f), markAt, Color.White, size.Y * 0.38f);
        ui.Image(mark, "Mark", icon, new Vector2(size.Y * 0.56f, size.Y * 0.56f), markAt);
        var text = ui.Text(mark, "Label", caption, new Vector2(size.X - (size.Y * 1.1f), size.Y - 16f), new Vector2(size.Y * 0.3f, 0f), Style.Light.Sized(44f));
        text.Outline = Color.Clear;
        return mark;
    }

    /// <summary>
    /// The lock cover: a shade over the whole row that takes its taps, with a badge naming the stall level needed.
    /// Put the badge over the buy button it stands for, so that nothing half-hidden peeks out around it and the price
    /// above stays readable; <paramref name="badgeSize"/> is that button's size when it is not the usual one. Returns
    /// the cover and the badge's text.
    /// </summary>
    public static (GameObject Cover, Text Text) Lock(Ui ui, GameObject row, Vector2 size, Vector2 badgeAt, Color? shade = null, Vector2? badgeSize = null)
    {
        var cover = ui.Node(row, LockCover, size);
        ui.Rect(cover, "Shade", size, Vector2.Zero, shade ?? Style.LockOverlay, 32f, takesTaps: true);
        var pill = badgeSize ?? LockBadgeSize;
        var badge = ui.Node(cover, "Badge", pill, badgeAt);
        ui.Rect(badge, "Pill", pill, Vector2.Zero, Style.AlertPill, pill.Y / 2f);
        ui.Image(badge, "LockIcon", LockIcon, new Vector2(50f, 60f), new Vector2(-88f, 0f));
        var text = ui.Text(badge, "LockText", string.Empty, new Vector2(170f, 64f), new Vector2(28f, 0f), Style.Light.Sized(38f));
        return (cover, text);
    }

    /// <summary>A cream box under the title with a label over a large amount and an icon left of it; returns the amount.</summary>
    public static Text TotalBox(Ui ui, GameObject panel, string name, string label, string icon, Color amountColor, Vector2 size, Vector2 position)
    {
        var box = ui.Panel(panel, name, size, position, Style.Cream);
        ui.Text(box, "Label", label, new Vector2(size.X - 40f, 44f), new Vector2(0f, (size.Y / 2f) - 34f), Style.Caption);
        ui.Image(box, "Icon", icon, new Vector2(60f, 60f), new Vector2((-size.X / 2f) + 60f, -22f));
        return ui.Text(box, "Amount", string.Empty, new Vector2(size.X - 140f, 64f), new Vector2(40f, -22f), Style.Light.Sized(52f).In(amountColor));
    }
}
