using Raylib_cs;
using EngineTexture = PancakeStall.Engine.Rendering.Texture;
using ITextureLoader = PancakeStall.Engine.Rendering.ITextureLoader;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>Loads PNG files into GPU textures with mipmaps and smooth filtering, so that scaled sprites stay clean.</summary>
public sealed class RaylibTextureLoader : ITextureLoader
{
    /// <inheritdoc/>
    public EngineTexture? Load(string path, string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        var texture = Raylib.LoadTexture(filePath);
        if (texture.Id == 0 || texture.Width <= 0 || texture.Height <= 0)
        {
            return null;
        }

        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new EngineTexture(path, texture.Width, texture.Height, texture);
    }
}
