using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Game.UI.Popup;

/// <summary>One result slot of the oddities room: empty until an oddity is found, then its picture and name.</summary>
public sealed class FindExceptionItem : Component
{
    /// <summary>The found oddity's picture; shown when the slot is filled.</summary>
    public Image icon = null!;

    /// <summary>The found oddity's name.</summary>
    public Text tipText = null!;

    /// <summary>What an empty slot shows; hidden when it is filled.</summary>
    public GameObject? emptyMark;

    /// <summary>Fills the slot.</summary>
    public void ShowResult(string name, Sprite? sprite)
    {
        emptyMark?.SetActive(false);
        icon.GameObject.SetActive(true);
        icon.Sprite = sprite;
        tipText.Content = name;
    }
}
