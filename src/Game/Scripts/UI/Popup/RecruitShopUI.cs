using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The assistant shop: one row per assistant of the settings, in list order, with what all hired assistants earn
/// per second and add to each tap. Closing it tells the stall that a menu closed.
/// </summary>
public sealed class RecruitShopUI : Popup
{
    /// <summary>The parent of the rows.</summary>
    public GameObject itemParent = null!;

    /// <summary>Money per second of all assistants.</summary>
    public Text secondIncomeText = null!;

    /// <summary>The assistants' tap bonus in percent.</summary>
    public Text clickIncomeText = null!;

    /// <inheritdoc/>
    protected override void OnCreated() => Listen(DataController.onMoneyChanged, RefreshIncome);

    /// <inheritdoc/>
    protected override void OnShown()
    {
        var row = World!.Service<ResourceLibrary>().LoadTemplate(Paths.SecItem)
            ?? throw new InvalidOperationException($"The assistant row '{Paths.SecItem}' is not registered.");

        // Shown again, the list is built afresh rather than doubled.
        foreach (var old in itemParent.Children.ToArray())
        {
            World.Destroy(old);
        }

        foreach (var data in GameController.Settings.secData)
        {
            row.Instantiate<SecItem>(itemParent).Init(data);
        }

        RefreshIncome();
    }

    /// <summary>The two totals.</summary>
    public void RefreshIncome()
    {
        var stall = DataController.makeMoneyInfo;
        secondIncomeText.Content = DataController.GetMoneyText(stall.secAddIncome);
        float percent = stall.secClickIncome * 100f;
        // One decimal at most: the float sum of the bonuses carries noise ("15.000001").
        clickIncomeText.Content = percent.ToString("0.#", CultureInfo.InvariantCulture) + Texts.SecTapBonusSuffix;
    }

    /// <summary>Tells the stall that a menu closed, then closes.</summary>
    public override void Close()
    {
        DataController.RaiseMenuClosed();
        base.Close();
    }
}
