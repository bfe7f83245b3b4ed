using Raylib_cs;
using EngineTexture = PancakeStall.Engine.Rendering.Texture;
using ITextureLoader = PancakeStall.Engine.Rendering.ITextureLoader;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Loads PNG files into GPU textures with mipmaps and smooth filtering, so that scaled sprites stay clean, and notes
/// while the pixels are at hand whether the image is wholly opaque.
/// </summary>
/// <param name="mipmaps">Where the mipmaps come from; without one the driver makes them at every start.</param>
public sealed class RaylibTextureLoader(MipmapCache? mipmaps = null) : ITextureLoader
{
    private readonly MipmapCache mipmaps = mipmaps ?? new MipmapCache(null);

    /// <inheritdoc/>
    public EngineTexture? Load(string path, string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        var image = Raylib.LoadImage(filePath);
        Texture2D texture;
        bool opaque;
        try
        {
            if (image.Width <= 0 || image.Height <= 0)
            {
                return null;
            }

            opaque = IsOpaque(image);
            texture = mipmaps.Upload(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        if (texture.Id == 0 || texture.Width <= 0 || texture.Height <= 0)
        {
            return null;
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new EngineTexture(path, texture.Width, texture.Height, texture, opaque ? static () => true : null);
    }

    // Most sprites have a see-through corner, so the scan usually ends at the first pixel.
    private static unsafe bool IsOpaque(Image image)
    {
        var pixels = image.Width * image.Height;
        switch (image.Format)
        {
            case PixelFormat.UncompressedGrayscale:
            case PixelFormat.UncompressedR8G8B8:
            case PixelFormat.UncompressedR5G6B5:
                return true;
            case PixelFormat.UncompressedR8G8B8A8:
                return AllOpaque(new ReadOnlySpan<byte>(image.Data, pixels * 4), 4);
            case PixelFormat.UncompressedGrayAlpha:
                return AllOpaque(new ReadOnlySpan<byte>(image.Data, pixels * 2), 2);
            default:
                return false;
        }
    }

    // Alpha is the last byte of each pixel.
    private static bool AllOpaque(ReadOnlySpan<byte> data, int bytesPerPixel)
    {
        for (var i = bytesPerPixel - 1; i < data.Length; i += bytesPerPixel)
        {
            if (data[i] != 0xFF)
            {
                return false;
            }
        }

        return true;
    }
}
