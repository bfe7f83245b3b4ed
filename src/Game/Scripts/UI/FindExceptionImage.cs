using PancakeStall.Engine.Input;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI;

/// <summary>
/// A tappable picture in the oddities room: an oddity lights up and reports its id on every tap; a cover (a door, a
/// curtain) opens to show what lies behind it and reports nothing.
/// </summary>
public sealed class FindExceptionImage : Component, IPointerClickHandler
{
    /// <summary>The oddity's id, 1 to 12.</summary>
    public int index;

    /// <summary>True: a cover, which a tap opens.</summary>
    public bool isClickHide;

    /// <summary>What the cover shows when it opens.</summary>
    public GameObject? hideForShow;

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e)
    {
        if (isClickHide)
        {
            GameObject.SetActive(false);
            hideForShow?.SetActive(true);
            return;
        }

        if (GetComponent<Image>() is { } image)
        {
            image.Color = new Color(1f, 1f, 1f, 1f);
        }

        DataController.RaiseAnomalyFound(index);
    }
}
