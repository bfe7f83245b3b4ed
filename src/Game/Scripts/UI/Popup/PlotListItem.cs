using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>One row of the chapter list: the chapter's number and name, and the done mark for chapters behind the player.</summary>
public sealed class PlotListItem : Component
{
    /// <summary>The chapter's name.</summary>
    public Text nameTxt = null!;

    /// <summary>The row's picture, as the template sets it.</summary>
    public Image icon = null!;

    /// <summary>The done mark.</summary>
    public GameObject arrive = null!;

    /// <summary>The chapter's number.</summary>
    public Text indexText = null!;

    /// <summary>Fills the row with a chapter.</summary>
    public void Init(PlotData plotData)
    {
        arrive.SetActive(Story.AtOrAfter(plotData.index + 1, 0));

        // The chapter the player is in wears the coral badge, so the list shows where the story stands.
        icon.Color = Story.Position.Chapter == plotData.index ? Templates.Style.Coral : Templates.Style.Golden;
        nameTxt.Content = plotData.name;
        indexText.Content = (plotData.index + 1).ToString(CultureInfo.InvariantCulture);
    }
}
