using System.Numerics;
using PancakeStall.Engine.Input;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// The left mouse button as pointer 0 and real touches as pointers 1 and up, in canvas units. Other mouse buttons are
/// ignored, so a right-click never taps the game.
/// </summary>
public sealed class RaylibPointers(RaylibWindow window) : IPointerSource
{
    /// <summary>Pointer id of the mouse.</summary>
    public const int MouseId = 0;

    /// <inheritdoc/>
    public void Read(List<PointerState> into)
    {
        var letterbox = window.Letterbox;
        var mouse = Raylib.GetMousePosition();
        into.Add(new PointerState(MouseId, letterbox.ToCanvas(mouse), Raylib.IsMouseButtonDown(MouseButton.Left)));

        var touches = Raylib.GetTouchPointCount();
        if (touches == 0 || IsMouseEcho(touches, mouse))
        {
            return;
        }

        for (var i = 0; i < touches; i++)
        {
            // Touch ids start at 0 like the mouse's, so they are moved up by one to stay apart from it.
            var id = Raylib.GetTouchPointId(i) + 1;
            into.Add(new PointerState(id, letterbox.ToCanvas(Raylib.GetTouchPosition(i)), true));
        }
    }

    // On the desktop Raylib reports a held mouse button as one touch at the mouse position as well.
    private static bool IsMouseEcho(int touches, Vector2 mouse) =>
        touches == 1 && Vector2.DistanceSquared(Raylib.GetTouchPosition(0), mouse) < 0.25f;
}
