using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI;

/// <summary>
/// Turns touches on a tappable picture into the game's tap events, chosen by the object's tag. One touch, from the
/// first finger down until the last finger is up, gives exactly one tap however many fingers take part.
/// </summary>
public sealed class ImageClickDetector : Component, IPointerDownHandler, IPointerUpHandler
{
    // A list rather than a hash set: a touch holds a handful of fingers at most.
    private readonly List<int> activePointers = [];
    private bool tapFired;

    /// <summary>The fingers of the current touch that are still down.</summary>
    public IReadOnlyList<int> ActivePointers => activePointers;

    /// <inheritdoc/>
    public void OnPointerDown(PointerEvent e)
    {
        if (activePointers.Contains(e.PointerId))
        {
            return;
        }

        activePointers.Add(e.PointerId);
        if (activePointers.Count == 1 && !tapFired)
        {
            RaiseTapEvent();
            tapFired = true;
        }
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEvent e)
    {
        if (!activePointers.Remove(e.PointerId))
        {
            return;
        }

        if (activePointers.Count == 0)
        {
            tapFired = false;
        }
    }

    /// <summary>Raises the tap event that the object's tag names, as many times as the player's multiplier says.</summary>
    public void RaiseTapEvent()
    {
        if (GameObject.Tag == Tags.Exp)
        {
            for (var i = 0; i < DataController.playerInfo.doubleExpLevel; i++)
            {
                DataController.RaiseExpTap();
            }
        }

        if (GameObject.Tag == Tags.Money)
        {
            for (var i = 0; i < DataController.playerInfo.doubleMoneyLevel; i++)
            {
                DataController.RaiseMoneyTap();
            }
        }

        if (GameObject.Tag == Tags.Race)
        {
            DataController.RaiseChallengeTap();
        }

        if (GameObject.Tag == Tags.Printer)
        {
            DataController.RaisePrinterTap();
        }
    }
}
