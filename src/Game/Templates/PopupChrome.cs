using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.Templates;

/// <summary>What every screen template carries: the open and close animation with the authored state names.</summary>
public static class PopupChrome
{
    /// <summary>Adds the screen component and the popup animation to a screen root built by <see cref="Ui.Screen"/>.</summary>
    public static T Attach<T>(GameObject root, T screen)
        where T : Component
    {
        root.AddComponent(screen);
        root.AddComponent(new PopupAnimator { OpenedState = Names.AnimOpened, ClosingState = Names.AnimClosing });
        return screen;
    }
}
