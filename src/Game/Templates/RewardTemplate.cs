using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>The reward screen: a turning light, the icon, the name, the assistant's speech bubble and the pulsing tip.</summary>
public static class RewardTemplate
{
    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.RewardUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("RewardUI");
        // The reward also opens over the chapter reward, whose card and buttons fill the lower canvas from -700 to
        // -140: the icon, name and extra line stay above that card and the tip below it, so nothing is drawn over them.
        var centre = new Vector2(0f, 300f);
        var light = ui.Image(root, "Light", Paths.Light, new Vector2(900f, 900f), centre, new Color(1f, 0.95f, 0.7f, 0.9f));
        var icon = ui.Image(root, "Icon", Paths.IconGift, new Vector2(300f, 300f), centre);
        var name = ui.Text(root, "RewardText", string.Empty, new Vector2(1000f, 110f), new Vector2(0f, 70f), Style.Light.Sized(72f));
        name.Outline = Style.Outline;
        var extra = ui.Text(root, "SecAddText", string.Empty, new Vector2(1000f, 80f), new Vector2(0f, -30f), Style.Amount.Sized(52f).In(Style.Coin));
        extra.Outline = Style.Outline;

        // The assistant's speech stands beside the head, inside the reward's own space, clear of the title of the shop
        // behind.
        var bubble = ui.Panel(root, "SpeechBubble", new Vector2(440f, 200f), new Vector2(270f, 560f));
        var speech = ui.Text(bubble, "SecDialogText", string.Empty, new Vector2(390f, 170f), Vector2.Zero, Style.Body.Wrapped);
        ui.Rect(bubble, "Tail", new Vector2(44f, 44f), new Vector2(-170f, -100f), Style.Panel).Transform.LocalRotation = 45f;

        var tip = ui.Text(root, "TipText", Texts.RewardTip, new Vector2(900f, 70f), new Vector2(0f, -760f), Style.Light.Regular);
        tip.Outline = Style.Outline;

        PopupChrome.Attach(root, new RewardUI
        {
            secDialog = [.. Texts.SecDialog],
            lightObj = light.Transform,
            rewardIcon = icon,
            rewardText = name,
            tipText = tip,
            secAddText = extra,
            secDialogText = speech,
            backgroundColor = Style.RewardBackdrop,
        });
        return root;
    }
}
