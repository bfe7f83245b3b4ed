using System.Numerics;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>
/// The one canvas of a scene: a 1080 × 1920 rectangle (y up) that the backend scales into the window with
/// letterboxing. Its centre sits at world (540, 960), so world space is canvas space with the origin bottom left.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas size in canvas units.</summary>
    public static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size => ReferenceSize;

    /// <summary>Makes the canvas root object, sized and placed so that world space is canvas space.</summary>
    public static GameObject CreateRoot(SceneWorld world, string name = "Canvas")
    {
        var root = new GameObject(name);
        root.Transform.SizeDelta = ReferenceSize;
        root.Transform.LocalPosition = new Vector3(ReferenceSize / 2f, 0f);
        root.AddComponent<Canvas>();
        world.AttachRoot(root);
        world.SetService(root.GetComponent<Canvas>()!);
        return root;
    }
}
