/*
 * Builds the six video-boost popups from one shared card. Register ties each path to a factory
 * that passes a new screen component to BuildAuto or BuildDouble, or calls BuildTriple or
 * BuildDropMoney, which make their own. These create the root, call Card for the common upper part
 * and its close button, add their own lines and the video button, hand the component the objects
 * it works with, and attach it to the root last. Positions on the card count from its centre, so a
 * moved line must still clear Card's parts above and the video button below.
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
/// The six video-boost popups, one card each: the title bar, the boost's icon on a peach tile, a line on what it does,
/// the level lines, and the violet video button at the foot.
/// </summary>
public static class BoostTemplates
{
    /// <summary>Object name of each popup's video button.</summary>
    public const string VideoButton = "btn_boost_video";

    /// <summary>Object name of the automatic popups' period line.</summary>
    public const string PeriodText = "Period";

    /// <summary>Object names of the doubled-tap popups' level lines.</summary>
    public const string NextText = "NextLevel";

    public const string CurrentText = "CurrentLevel";

    /// <summary>Object name of the drop money's amount.</summary>
    public const string AmountText = "Amount";

    private const string IconAutoExp = "Sprites/UI/IconAutoExp";
    private const string IconAutoMoney = "Sprites/UI/IconAutoMoney";
    private const string IconDoubleExp = "Sprites/UI/IconDoubleExp";
    private const string IconDoubleMoney = "Sprites/UI/IconDoubleMoney";
    private const string IconTripleTime = "Sprites/UI/IconTripleTime";
    private const string IconDropMoney = "Sprites/Stall/DropMoney";
    /// <summary>
    /// Half the height is 450, so the video button, centred at -300 and 130 high, ends at -365 and
    /// leaves 85 units below it. A shorter card needs the builders' positions changed too.
    /// </summary>
    private static readonly Vector2 CardSize = new(880f, 900f);

    /// <summary>Registers the six popups under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        // The component is created inside the factory, so each build gets its own. Created
        // outside, it would be shared, and a second build would overwrite the fields that point to
        // the first popup's objects.
        resources.RegisterTemplate(paths.AutoClickUI, () => BuildAuto(ui, new AutoClickUI(), Texts.AutoTitle, IconAutoExp, Texts.AutoExpDesc));
        resources.RegisterTemplate(paths.AutoMoneyClickUI, () => BuildAuto(ui, new AutoMoneyClickUI(), Texts.AutoMoneyTitle, IconAutoMoney, Texts.AutoMoneyDesc));
        resources.RegisterTemplate(paths.DoubleClickUI, () => BuildDouble(ui, new DoubleClickUI(), Texts.DoubleExpTitle, IconDoubleExp, Texts.DoubleExpDesc));
        resources.RegisterTemplate(paths.DoubleMoneyClickUI, () => BuildDouble(ui, new DoubleMoneyClickUI(), Texts.DoubleMoneyTitle, IconDoubleMoney, Texts.DoubleMoneyDesc));
        resources.RegisterTemplate(paths.TripleMoneyUI, () => BuildTriple(ui));
        resources.RegisterTemplate(paths.DropMoneyUI, () => BuildDropMoney(ui));
    }

    private static GameObject BuildAuto(Ui ui, AutoBoostUI screen, string title, string icon, string desc)
    {
        // The root takes the name of the component's runtime class, so renaming that class renames
        // the object as well.
        var root = ui.Screen(screen.GetType().Name);
        var (card, titleText) = Card(ui, root, title, icon, desc, screen);
        var period = ui.Text(card, PeriodText, string.Empty, new Vector2(780f, 80f), new Vector2(0f, -90f), Style.Bonus);
        // Must come before the video button, which then draws over it. The button is 560 by 130 at
        // the same centre, so it covers the 440 by 110 pill with 60 units to spare at each side.
        TopPill(ui, card);
        var button = ui.Button(card, VideoButton, Texts.WatchVideo, new Vector2(560f, 130f), new Vector2(0f, -300f), Style.VideoButton.Sized(52f), screen.OnButtonClick);
        screen.mgsText = period;
        screen.button = button.GameObject;
        // Just a screen that is an AutoClickUI receives the title text; for others the title stays
        // as Card wrote it.
        if (screen is AutoClickUI auto)
        {
            auto.titleText = titleText;
        }

        // Attached after the fields are set, so the component already has its text and button when
        // it joins the root.
        PopupChrome.Attach(root, screen);
        return root;
    }

    private static GameObject BuildDouble(Ui ui, DoubleBoostUI screen, string title, string icon, string desc)
    {
        var root = ui.Screen(screen.GetType().Name);
        var (card, _) = Card(ui, root, title, icon, desc, screen);
        // Written for the top level: below it the popup writes its own lines over them.
        var next = ui.Text(card, NextText, Texts.DoubleTopNext, new Vector2(780f, 76f), new Vector2(0f, -70f), Style.Bonus.Sized(50f));
        // Smaller than the line above and 75 units below it. Both boxes stay clear of the video
        // button, whose top is at -235: this one ends at -173.
        var current = ui.Text(card, CurrentText, Texts.DoubleTopCurrent, new Vector2(780f, 56f), new Vector2(0f, -145f), Style.Caption.Sized(40f));
        TopPill(ui, card);
        var button = ui.Button(card, VideoButton, Texts.WatchVideo, new Vector2(560f, 130f), new Vector2(0f, -300f), Style.VideoButton.Sized(52f), screen.OnButtonClick);
        screen.doubleLevelNextText = next;
        screen.doubleLevelCurrentText = current;
        screen.button = button.GameObject;
        PopupChrome.Attach(root, screen);
        return root;
    }

    /// <summary>
    /// Sets no fields on its component, which is linked to the card through the close and video
    /// actions alone. The multiplier is fixed text, so it does not follow a change of the factor
    /// elsewhere.
    /// </summary>
    private static GameObject BuildTriple(Ui ui)
    {
        var root = ui.Screen("TripleMoneyUI");
        var screen = new TripleMoneyUI();
        var (card, _) = Card(ui, root, Texts.TripleTitle, IconTripleTime, Texts.TripleOffer, screen);
        ui.Text(card, "Multiplier", "x3", new Vector2(400f, 110f), new Vector2(0f, -100f), Style.Light.Sized(96f).In(Style.Coral)).Outline = Style.Outline;
        ui.Button(card, VideoButton, Texts.WatchVideo, new Vector2(560f, 130f), new Vector2(0f, -300f), Style.VideoButton.Sized(52f), screen.OnTripleClick);
        PopupChrome.Attach(root, screen);
        return root;
    }

    private static GameObject BuildDropMoney(Ui ui)
    {
        var root = ui.Screen("DropMoneyUI");
        var screen = new DropMoneyUI();
        var (card, _) = Card(ui, root, Texts.DropMoneyTitle, IconDropMoney, Texts.DropMoneyOffer, screen);
        var amount = Amount(ui, card);
        ui.Button(card, VideoButton, Texts.WatchVideo, new Vector2(560f, 130f), new Vector2(0f, -300f), Style.VideoButton.Sized(52f), screen.OnButtonClick);
        // The amount's text is empty until the component writes the sum through moenyText.
        screen.moenyText = amount;
        PopupChrome.Attach(root, screen);
        return root;
    }

    // Lies under the video button, which covers it until it hides at the top level.
    private static void TopPill(Ui ui, GameObject card)
    {
        var pill = ui.Node(card, "TopPill", new Vector2(440f, 110f), new Vector2(0f, -300f));
        ui.Rect(pill, "Face", new Vector2(440f, 110f), Vector2.Zero, Style.Golden, 55f);
        var text = ui.Text(pill, "Label", Texts.BoostTop, new Vector2(400f, 80f), Vector2.Zero, Style.Light.Sized(52f));
        text.Outline = Style.Outline;
    }

    // The amount on a cream pill, centred under the offer line.
    private static Text Amount(Ui ui, GameObject card)
    {
        var row = ui.Node(card, "AmountRow", new Vector2(480f, 110f), new Vector2(0f, -110f));
        ui.Rect(row, "Pill", new Vector2(480f, 110f), Vector2.Zero, Style.Cream, 55f);
        return ui.Text(row, AmountText, string.Empty, new Vector2(440f, 96f), Vector2.Zero, Style.Amount.Sized(72f));
    }

    /// <summary>
    /// Takes the component as a plain Popup because it needs nothing but Close for the title bar's
    /// button. The title text is returned for BuildAuto; the other builders discard it.
    /// </summary>
    private static (GameObject Card, Text Title) Card(Ui ui, GameObject root, string title, string icon, string desc, Popup screen)
    {
        var card = ui.TitledPanel(root, "Panel", title, CardSize, new Vector2(0f, 40f), screen.Close);
        // Relies on TitledPanel naming its title object "Title". If that name changes, building
        // stops here with a clear error instead of passing a null text on to the popup.
        var titleText = card.Find("Title")?.GetComponent<Text>() ?? throw new InvalidOperationException("A titled panel has a title.");
        ui.Rect(card, "IconTile", new Vector2(240f, 240f), new Vector2(0f, 205f), Style.Peach, 48f);
        ui.Image(card, "Icon", icon, new Vector2(200f, 200f), new Vector2(0f, 205f));
        // Wrapped into a box from y 80 down to -20; the builders' own lines start below that, the
        // highest at -32.
        ui.Text(card, "Desc", desc, new Vector2(760f, 100f), new Vector2(0f, 30f), Style.Body.Sized(40f).Wrapped);
        return (card, titleText);
    }
}
