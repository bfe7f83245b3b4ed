using PancakeStall.Engine.Logging;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>The game's desktop window: portrait, resizable, 60 frames per second; Escape does not close it.</summary>
public sealed class RaylibWindow : IDisposable
{
    /// <summary>Default width in pixels.</summary>
    public const int DefaultWidth = 540;

    /// <summary>Default height in pixels.</summary>
    public const int DefaultHeight = 960;

    /// <summary>The window title.</summary>
    public const string Title = "Pancake Stall";

    private bool open;

    private RaylibWindow()
    {
    }

    /// <summary>How the canvas sits in the window right now.</summary>
    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// Opens the window, with 4× multisampling when <paramref name="multisampling"/> is on. The renderer keeps round
    /// shapes smooth without it, and it doubles the cost of a frame on a software renderer. Throws <see cref="InvalidOperationException"/> at once when no window can be opened (no
    /// display, no OpenGL).
    /// </summary>
    public static RaylibWindow Open(int width = DefaultWidth, int height = DefaultHeight, bool multisampling = false)
    {
        var problem = DisplayProbe.FindProblem();
        if (problem is not null)
        {
            throw new InvalidOperationException("the window cannot be opened: " + problem);
        }

        // Raylib's own start-up chatter is hidden; a failure is reported by the exception below. From then on its
        // warnings and errors go through the game's log.
        RaylibLog.Attach();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(multisampling ? ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the window cannot be opened: the display or its OpenGL driver refused it.");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null);
        Log.Info($"Window open: {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}.");
        return new RaylibWindow { open = true };
    }

    /// <summary>Changes the window's size in pixels.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Closes the window; a second call does nothing.</summary>
    public void Dispose()
    {
        if (open)
        {
            open = false;
            Raylib.CloseWindow();
        }
    }
}
