using PancakeStall.Engine.Hosting;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>The window's state as the game sees it: out of focus or minimised is a pause, the close button a quit.</summary>
public sealed class RaylibApplication : IApplicationState
{
    /// <inheritdoc/>
    public bool IsPaused => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();

    /// <inheritdoc/>
    public bool QuitRequested => Raylib.WindowShouldClose();
}
