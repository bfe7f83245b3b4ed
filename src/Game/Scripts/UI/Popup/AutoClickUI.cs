using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A popup that trades a rewarded video for one more automatic-tap level: it shows the period now and after the
/// video, or only the period at the top level, where its video button hides. The new level is kept by the next save.
/// </summary>
public abstract class AutoBoostUI : Popup
{
    /// <summary>The period line.</summary>
    public Text mgsText = null!;

    /// <summary>The video button; hidden at the top level.</summary>
    public GameObject button = null!;

    /// <summary>The level this popup raises.</summary>
    protected abstract int Level { get; }

    /// <summary>Shows the periods of the current level.</summary>
    public void RefreshText()
    {
        var level = Level;
        if (level < DataController.AutoTopLevel)
        {
            mgsText.Content = string.Format(CultureInfo.InvariantCulture, Texts.AutoFormat, DataController.GetAutoTime(level), DataController.GetAutoTime(level + 1));
        }
        else
        {
            button.SetActive(false);
            mgsText.Content = string.Format(CultureInfo.InvariantCulture, Texts.AutoTopFormat, DataController.GetAutoTime(level));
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

/// <summary>Automatic experience taps: one more level per video, a tap every 2.0 s at level 1 down to 1.0 s at level 6.</summary>
public sealed class AutoClickUI : AutoBoostUI
{
    /// <summary>The title; the code leaves it as the template wrote it.</summary>
    public Text titleText = null!;

    /// <inheritdoc/>
    protected override int Level => DataController.playerInfo.autoExpLevel;

    /// <inheritdoc/>
    protected override PurchaseOutcome RaiseLevel() => DataController.RaiseAutoExpLevel();
}

/// <summary>Automatic money taps on the stall: one more level per video, as the automatic experience taps.</summary>
public sealed class AutoMoneyClickUI : AutoBoostUI
{
    /// <inheritdoc/>
    protected override int Level => DataController.playerInfo.autoMoneyLevel;

    /// <inheritdoc/>
    protected override PurchaseOutcome RaiseLevel() => DataController.RaiseAutoMoneyLevel();
}
