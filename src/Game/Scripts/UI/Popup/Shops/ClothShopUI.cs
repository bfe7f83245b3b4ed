using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The outfit shop: one row per outfit of the settings, in list order. Putting one on closes it. Closing it tells
/// no one: the home screen follows the outfit itself.
/// </summary>
public sealed class ClothShopUI : Popup
{
    /// <summary>The parent of the rows.</summary>
    public GameObject itemParent = null!;

    /// <inheritdoc/>
    protected override void OnCreated() => Listen(DataController.onClothChanged, Close);

    /// <inheritdoc/>
    protected override void OnShown()
    {
        ShopList.Fill<ClothShopItem, ClothData>(this, itemParent, Paths.ClothShopItem, GameController.Settings.clothData, (row, cloth) => row.Init(cloth));
        DataController.RaiseWardrobeSeen();
    }
}
