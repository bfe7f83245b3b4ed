using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The outfit shop: a titled panel with a scrolling list of outfits; and the row, with the outfit's picture (a lock on
/// it while it cannot be worn), its name and what it still needs, and on the right the one thing to do: wear it,
/// watch a video for it, see the level it needs, or the mark of the one she wears.
/// </summary>
public static class ClothShopTemplate
{
    /// <summary>Object names of the row's controls.</summary>
    public const string WearButton = "btn_cloth_wear";

    public const string VideoButton = "btn_cloth_video";

    public const string LevelButton = "btn_cloth_level";

    public const string WornMark = "Worn";

    /// <summary>Object name of the lock on the row's picture.</summary>
    public const string LockMark = "Lock";

    private const string LockIcon = "Sprites/UI/Lock";
    private const string Hanger = "Sprites/UI/Hanger";
    private static readonly Vector2 RowSize = new(920f, 250f);
    private static readonly Vector2 ButtonSize = new(260f, 104f);
    private static readonly Vector2 ButtonAt = new(315f, 0f);

    /// <summary>Registers the shop and its row under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.ClothShopUI, () => Build(ui));
        resources.RegisterTemplate(paths.ClothShopItem, () => BuildRow(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var (root, screen, panel) = ShopParts.ShopScreen(ui, "ClothShopUI", Texts.ClothShopTitle, new ClothShopUI());
        screen.itemParent = ShopParts.List(ui, panel, 1400f, -70f);
        return root;
    }

    private static GameObject BuildRow(Ui ui)
    {
        var row = ShopParts.Row(ui, "ClothShopItem", RowSize);
        var item = row.AddComponent(new ClothShopItem());
        BuildPicture(ui, row, item);
        BuildChoices(ui, row, item);
        return row;
    }

    // The outfit's picture and name, with the lock on the picture.
    private static void BuildPicture(Ui ui, GameObject row, ClothShopItem item)
    {
        var iconAt = new Vector2(-330f, 0f);
        item.icon = ShopParts.PictureTile(ui, row, new Vector2(210f, 210f), iconAt);
        item.clothNameTxt = ui.Text(row, "Name", string.Empty, new Vector2(360f, 60f), new Vector2(-20f, 40f), Style.Name.Left);

        var lockMark = ui.Node(row, LockMark, new Vector2(210f, 210f), iconAt);
        ui.Rect(lockMark, "Shade", new Vector2(210f, 210f), Vector2.Zero, new Color(1f, 1f, 1f, 0.45f), 32f);
        ui.Rect(lockMark, "Disc", new Vector2(84f, 84f), new Vector2(66f, -66f), Style.AlertPill, 42f);
        ui.Image(lockMark, "LockIcon", LockIcon, new Vector2(48f, 58f), new Vector2(66f, -66f));
        item.lockImage = lockMark;
    }

    // The one thing to do on the right: wear it, see it worn, watch a video for it or see the level it needs.
    private static void BuildChoices(Ui ui, GameObject row, ClothShopItem item)
    {
        item.changeBtn = ui.Button(row, WearButton, Texts.ClothWear, ButtonSize, ButtonAt, Style.ClaimButton, item.OnChangeCloth);
        item.currentTxt = ShopParts.OwnedMark(ui, row, WornMark, Texts.ClothWorn, ButtonAt, new Vector2(270f, 96f), Hanger);

        // What a locked outfit still needs stands under its name, and comes and goes with its button.
        item.videoBtn = ui.Button(row, VideoButton, Texts.ClothWatch, ButtonSize, ButtonAt, Style.VideoButton, item.OnVideoClick);
        item.unlockVideoText = ui.Text(item.videoBtn.GameObject, "Count", string.Empty, new Vector2(360f, 50f), new Vector2(-335f, -30f), Style.Bonus.Sized(40f).Left);
        item.levelBtn = ui.Button(row, LevelButton, string.Empty, ButtonSize, ButtonAt, Style.GreyButton.Sized(40f), item.OnLevelBtnClick);
        item.unlockLevelText = item.levelBtn.GameObject.Find("Label")!.GetComponent<Text>()!;
    }
}
