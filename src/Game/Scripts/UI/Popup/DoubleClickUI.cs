using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A popup that trades a rewarded video for one more event per touch. Below the top level it shows the next and the
/// current level; at the top only its video button hides, and the template's own lines (written for the top) stay.
/// The new level is kept by the next save.
/// </summary>
public abstract class DoubleBoostUI : Popup
{
    /// <summary>The video button; hidden at the top level.</summary>
    public GameObject button = null!;

    /// <summary>The current level line.</summary>
    public Text doubleLevelCurrentText = null!;

    /// <summary>The next level line.</summary>
    public Text doubleLevelNextText = null!;

    /// <summary>The level this popup raises.</summary>
    protected abstract int Level { get; }

    /// <summary>The next-level format of this popup.</summary>
    protected abstract string NextFormat { get; }

    /// <summary>Shows the next and the current level, or hides the video button at the top.</summary>
    public void RefreshText()
    {
        var level = Level;
        if (level < DataController.DoubleTopLevel)
        {
            doubleLevelNextText.Content = string.Format(CultureInfo.InvariantCulture, NextFormat, level + 1);
            doubleLevelCurrentText.Content = string.Format(CultureInfo.InvariantCulture, Texts.DoubleCurrentFormat, level);
        }
        else
        {
            button.SetActive(false);
        }
    }

    /// <summary>The video button: a rewarded video, then the grant.</summary>
    public void OnButtonClick() => AdManager.Instance.ShowRewadAd(LevelUpAfterAd);

    /// <summary>Run after the video paid out: one more level (none past the top), then the texts again while the popup is there.</summary>
    public void LevelUpAfterAd()
    {
        RaiseLevel();
        if (!IsDestroyed)
        {
            RefreshText();
        }
    }

    /// <inheritdoc/>
    protected override void OnShown() => RefreshText();

    /// <summary>Raises the level by one unless it is at the top.</summary>
    protected abstract PurchaseOutcome RaiseLevel();
}

/// <summary>More experience events per touch of the girl.</summary>
public sealed class DoubleClickUI : DoubleBoostUI
{
    /// <inheritdoc/>
    protected override int Level => DataController.playerInfo.doubleExpLevel;

    /// <inheritdoc/>
    protected override string NextFormat => Texts.DoubleExpNextFormat;

    /// <inheritdoc/>
    protected override PurchaseOutcome RaiseLevel() => DataController.RaiseDoubleExpLevel();
}

/// <summary>More money events per touch of the stall.</summary>
public sealed class DoubleMoneyClickUI : DoubleBoostUI
{
    /// <inheritdoc/>
    protected override int Level => DataController.playerInfo.doubleMoneyLevel;

    /// <inheritdoc/>
    protected override string NextFormat => Texts.DoubleMoneyNextFormat;

    /// <inheritdoc/>
    protected override PurchaseOutcome RaiseLevel() => DataController.RaiseDoubleMoneyLevel();
}
