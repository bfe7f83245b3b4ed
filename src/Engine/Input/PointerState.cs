using System.Numerics;

namespace PancakeStall.Engine.Input;

/// <summary>Where one pointer is this frame and whether it is held, in canvas units with y up.</summary>
public readonly record struct PointerState(int Id, Vector2 Position, bool Down);

/// <summary>The backend's pointers: the left mouse button as pointer 0, each touch with its own id.</summary>
public interface IPointerSource
{
    /// <summary>Adds the current state of every known pointer to <paramref name="into"/>; a pointer not listed is up.</summary>
    void Read(List<PointerState> into);
}
