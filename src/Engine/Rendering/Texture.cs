using System.Numerics;

namespace PancakeStall.Engine.Rendering;

/// <summary>
/// A loaded image in the backend, with its real pixel size. <paramref name="findOpaque"/> tells, when first asked,
/// whether every pixel is fully opaque; without it the texture counts as see-through.
/// </summary>
public sealed class Texture(string path, int width, int height, object? handle, Func<bool>? findOpaque = null)
{
    private Func<bool>? findOpaque = findOpaque;
    private bool opaque;

    /// <summary>The logical path it was loaded from.</summary>
    public string Path { get; } = path;

    /// <summary>Width in pixels.</summary>
    public int Width { get; } = width;

    /// <summary>Height in pixels.</summary>
    public int Height { get; } = height;

    /// <summary>The backend's own handle; null in the headless host.</summary>
    public object? Handle { get; } = handle;

    /// <summary>Whether every pixel is fully opaque, so that the texture hides whatever lies under it.</summary>
    public bool IsOpaque
    {
        get
        {
            if (findOpaque is { } find)
            {
                opaque = find();
                findOpaque = null;
            }

            return opaque;
        }
    }
}

/// <summary>A region of a texture drawn by images. One pixel of a sprite is one canvas unit at native size.</summary>
public sealed class Sprite(Texture texture)
{
    /// <summary>The texture the sprite comes from.</summary>
    public Texture Texture { get; } = texture;

    /// <summary>Width and height of the sprite in pixels.</summary>
    public Vector2 PixelSize => new(Texture.Width, Texture.Height);

    /// <summary>The logical path of the texture.</summary>
    public string Path => Texture.Path;
}

/// <summary>An axis-aligned rectangle given by its corners.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height);
