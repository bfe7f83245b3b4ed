using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Templates;

namespace PancakeStall.Game.UI.Popup;

/// <summary>How the stall answers the player's hands: the fountain of tap numbers and the upgrade's affordable look.</summary>
public sealed partial class MakeMoneyUI
{
    /// <summary>Tap numbers alive at once; a faster tap retires the oldest, so fast tapping never piles into a blob.</summary>
    public const int TapNumbersAlive = 6;

    private FloatingNumberPool? tapNumbers;

    // Numbers spread wide over the griddle and rise as a fountain, the newest drawn on top.
    private void SpawnTapNumber(string text)
    {
        tapNumbers ??= new FloatingNumberPool(clickNumber, rectParent.GameObject);
        var spawned = tapNumbers.Spawn(Flat(rectParent.Position) + TapNumberScatter(), text);
        spawned.Rise = 260f;
        spawned.Lifetime = 0.7f;
        spawned.FadeDelay = 0.3f;

        var alive = 0;
        var children = rectParent.GameObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsDestroying || !child.ActiveSelf || child.GetComponent<FloatingNumber>() is not { } number)
            {
                continue;
            }

            if (++alive > TapNumbersAlive)
            {
                number.Retire();
            }
        }
    }

    private Vector2 TapNumberScatter() => new(World!.Random.Next(-260, 261), World.Random.Next(-30, 31));

    // The upgrade's pill is coral while the next level can be paid for and grey while it cannot; it still answers a
    // tap with the not-enough-money alert.
    private void RefreshUpgradeLook()
    {
        if (Button(Data.Authored.Names.StallBtnUpgrade)?.GetComponent<Engine.UI.Button>()?.TargetGraphic is { } pill)
        {
            pill.Color = DataController.GetUpgradeMoneyCost() < DataController.playerInfo.money ? Style.Coral : Style.Grey;
        }
    }
}
