namespace PancakeStall.Engine.UI;

/// <summary>A screen that a <see cref="PopupOpener"/> can open: the game's popup base implements it.</summary>
public interface IPopup
{
    /// <summary>Opens the screen after its copy was made and activated under the popup root.</summary>
    void Open();
}
