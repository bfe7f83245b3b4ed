using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI.Popup;

/// <summary>What the shop screens share: their rows built afresh on each show, the percent text and the purchase's answer.</summary>
public static class ShopList
{
    /// <summary>
    /// Builds one row from the template under <paramref name="rowPath"/> per entry of <paramref name="items"/>, in
    /// list order, under <paramref name="parent"/>; the rows of an earlier show are removed first.
    /// </summary>
    public static void Fill<TRow, TData>(Component screen, GameObject parent, string rowPath, IEnumerable<TData> items, Action<TRow, TData> init)
        where TRow : Component
    {
        var world = screen.World ?? throw new InvalidOperationException("A shop is shown outside the scene.");
        var template = world.Service<ResourceLibrary>().LoadTemplate(rowPath)
            ?? throw new InvalidOperationException($"The shop row '{rowPath}' is not registered.");
        foreach (var old in parent.Children.ToArray())
        {
            world.Destroy(old);
        }

        foreach (var item in items)
        {
            init(template.Instantiate<TRow>(parent), item);
        }
    }

    /// <summary>A bonus fraction as the percent text: 0.05 reads "+5%".</summary>
    public static string Percent(float fraction) => string.Format(CultureInfo.InvariantCulture, Texts.PercentFormat, fraction * 100f);

    /// <summary>The stall level a locked row needs.</summary>
    public static string LockLevel(int level) => string.Format(CultureInfo.InvariantCulture, Texts.LockLevelFormat, level);

    /// <summary>Shows what a purchase came to (<see cref="GameController.ShowOutcome"/>) and says whether it went through.</summary>
    public static bool Went(PurchaseOutcome outcome)
    {
        GameController.Instance.ShowOutcome(outcome);
        return outcome == PurchaseOutcome.Done;
    }
}
