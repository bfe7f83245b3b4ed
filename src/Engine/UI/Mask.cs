using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>Clips the drawing and the hit testing of its object's subtree to the object's rectangle.</summary>
public sealed class Mask : Component
{
}
