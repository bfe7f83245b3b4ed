using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Controllers;

/// <summary>The game controller's notice of a save that could not be read.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// When the store kept the save file aside because it could not be read in full, tells the player so and where the
    /// copy is. The notice is the canvas's last child, above every screen and the tutorial fade, so nothing the story
    /// opens at start can hide it or take its taps.
    /// </summary>
    private void ShowSaveNotice()
    {
        if (store.KeptAside is not { } copy)
        {
            return;
        }

        var template = World!.Service<ResourceLibrary>().LoadTemplate(Paths.SaveNoticeUI);
        if (template is null)
        {
            Log.Error($"The save notice '{Paths.SaveNoticeUI}' is not registered; the save as it was is kept at '{copy}'.");
            return;
        }

        var notice = template.Instantiate(World.Service<Canvas>().GameObject);
        notice.GetComponent<SaveNoticeUI>()?.ShowCopy(copy);
        notice.SetActive(true);
        notice.GetComponent<Popup>()?.Open();
    }
}
