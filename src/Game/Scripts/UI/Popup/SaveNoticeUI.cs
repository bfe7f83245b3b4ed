using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Tells the player, at start, that the save could not be read in full and where the copy of it as it was lies, so
/// that nothing is lost without a word. It stays until the player taps OK.
/// </summary>
public sealed class SaveNoticeUI : Popup
{
    /// <summary>The line that names where the copy is.</summary>
    public Text whereText = null!;

    /// <summary>Shows where the copy of the save is: the folder on one line, the file's name on the next.</summary>
    public void ShowCopy(string copyPath)
    {
        var folder = Path.GetDirectoryName(copyPath);
        var where = string.IsNullOrEmpty(folder)
            ? copyPath
            : folder + Path.DirectorySeparatorChar + "\n" + Path.GetFileName(copyPath);
        whereText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.SaveNoticeWhereFormat, where);
    }
}
