using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using PancakeStall.Engine.Logging;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Gives textures their mipmaps, keeping the levels the OpenGL driver made in a folder so that later starts upload
/// them instead of asking the driver again: on a software renderer, making mipmaps is most of the start-up, while
/// uploading finished levels costs little. The levels kept are read back from the driver itself, so a texture comes
/// out the same either way. A picture is known by a hash of its pixels, size and format and of the driver's name and
/// version; a missing or damaged file only means the driver makes the levels again. Main thread only, with the
/// window open.
/// </summary>
public sealed unsafe class MipmapCache
{
    private const uint Texture2DTarget = 0x0DE1;
    private const uint UnsignedByte = 0x1401;
    private const uint PackAlignment = 0x0D05;
    private const uint UnpackAlignment = 0x0CF5;

    private readonly string? folder;
    private readonly GlCalls? gl;
    private byte[]? driver;
    private bool writable = true;

    /// <summary>A cache in <paramref name="folder"/>, made when first written; null keeps nothing.</summary>
    public MipmapCache(string? folder)
    {
        this.folder = folder;
        gl = folder is null ? null : GlCalls.Load();
    }

    /// <summary>
    /// The player's cache folder for this game: under <c>XDG_CACHE_HOME</c> (or <c>~/.cache</c>) on Linux, under
    /// the local application data folder elsewhere; null when there is no such place.
    /// </summary>
    public static string? UserFolder()
    {
        var root = OperatingSystem.IsLinux()
            ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
                ? xdg
                : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } home ? Path.Combine(home, ".cache") : null
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return string.IsNullOrEmpty(root) ? null : Path.Combine(root, "PancakeStall", "mipmaps");
    }

    /// <summary>
    /// Uploads <paramref name="image"/> (one level, not taken over) as a texture with its whole mipmap chain; a
    /// texture with id 0 when the driver refused it.
    /// </summary>
    public Texture2D Upload(Image image)
    {
        var bytesPerPixel = image.Format switch
        {
            PixelFormat.UncompressedR8G8B8A8 => 4,
            PixelFormat.UncompressedGrayAlpha => 2,
            _ => 0,
        };
        if (folder is null || gl is null || bytesPerPixel == 0 || image.Mipmaps != 1 || image.Width <= 0 || image.Height <= 0)
        {
            return MadeByDriver(image);
        }

        var shape = new MipmapFile.Shape(image.Width, image.Height, (int)image.Format, LevelCount(image.Width, image.Height));
        var largest = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * bytesPerPixel);
        var path = Path.Combine(folder, FileName(largest, shape));
        var length = SmallerLevelsLength(shape, bytesPerPixel);
        var format = bytesPerPixel == 4 ? GlCalls.Rgba : GlCalls.Rg;
        using (var kept = MipmapFile.Map(path, shape, length))
        {
            if (kept is not null)
            {
                // The largest level goes up as Raylib puts any picture up, the others beside it straight from the file.
                var texture = Raylib.LoadTextureFromImage(image);
                if (texture.Id != 0)
                {
                    gl!.WriteLevels(texture.Id, shape, format, bytesPerPixel, kept.Levels);
                    texture.Mipmaps = shape.Levels;
                }

                return texture;
            }
        }

        var made = MadeByDriver(image);
        if (made.Id == 0 || !writable)
        {
            return made;
        }

        // Read back outside the managed heap, only on the first start.
        var smaller = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
        try
        {
            gl!.ReadLevels(made.Id, shape, format, bytesPerPixel, smaller);
            Keep(path, shape, new ReadOnlySpan<byte>(smaller, length));
        }
        finally
        {
            NativeMemory.Free(smaller);
        }

        return made;
    }

    // The number of levels down to one pixel, as OpenGL makes them (and Raylib counts them).
    private static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    private static int SmallerLevelsLength(MipmapFile.Shape shape, int bytesPerPixel)
    {
        var (width, height, total) = (shape.Width, shape.Height, 0);
        for (var level = 1; level < shape.Levels; level++)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            total += width * height * bytesPerPixel;
        }

        return total;
    }

    private static Texture2D MadeByDriver(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id != 0)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        return texture;
    }

    private string FileName(ReadOnlySpan<byte> largest, MipmapFile.Shape shape)
    {
        driver ??= gl!.DriverName();
        var hash = new XxHash128();
        hash.Append(largest);
        Span<int> numbers = [shape.Width, shape.Height, shape.Format, shape.Levels];
        hash.Append(MemoryMarshal.AsBytes(numbers));
        hash.Append(driver);
        return $"{hash.GetCurrentHashAsUInt128():x32}.mips";
    }

    private void Keep(string path, MipmapFile.Shape shape, ReadOnlySpan<byte> levels)
    {
        try
        {
            MipmapFile.Write(path, shape, levels);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            writable = false;
            Log.Info($"Mipmaps are made afresh at each start: the cache {folder} cannot be written ({exception.Message}).");
        }
    }

    // The few OpenGL 1.1 calls Raylib does not offer, taken from the system's OpenGL library, which every driver
    // exports them from.
    private sealed class GlCalls
    {
        public const uint Rgba = 0x1908;
        public const uint Rg = 0x8227;
        private const int Rgba8 = 0x8058;
        private const int Rg8 = 0x822B;

        private delegate* unmanaged<uint, uint, void> bindTexture;
        private delegate* unmanaged<uint, int, void> pixelStore;
        private delegate* unmanaged<uint, int, uint, uint, void*, void> getTexImage;
        private delegate* unmanaged<uint, byte*> getString;
        private delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage;

        public static GlCalls? Load()
        {
            string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
                : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
                : ["libGL.so.1", "libGL.so"];
            foreach (var name in names)
            {
                if (NativeLibrary.TryLoad(name, out var library)
                    && NativeLibrary.TryGetExport(library, "glBindTexture", out var bind)
                    && NativeLibrary.TryGetExport(library, "glPixelStorei", out var store)
                    && NativeLibrary.TryGetExport(library, "glGetTexImage", out var read)
                    && NativeLibrary.TryGetExport(library, "glGetString", out var text)
                    && NativeLibrary.TryGetExport(library, "glTexImage2D", out var write))
                {
                    return new GlCalls
                    {
                        bindTexture = (delegate* unmanaged<uint, uint, void>)bind,
                        pixelStore = (delegate* unmanaged<uint, int, void>)store,
                        getTexImage = (delegate* unmanaged<uint, int, uint, uint, void*, void>)read,
                        getString = (delegate* unmanaged<uint, byte*>)text,
                        texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)write,
                    };
                }
            }

            return null;
        }

        // Vendor, renderer and version: another driver may filter differently.
        public byte[] DriverName()
        {
            var name = new StringBuilder();
            foreach (var what in new uint[] { 0x1F00, 0x1F01, 0x1F02 })
            {
                var text = getString(what);
                name.Append(text is null ? string.Empty : Marshal.PtrToStringUTF8((nint)text)).Append('\n');
            }

            return Encoding.UTF8.GetBytes(name.ToString());
        }

        // Reads the levels below the largest one, one after the other, into memory they fill exactly.
        public void ReadLevels(uint texture, MipmapFile.Shape shape, uint format, int bytesPerPixel, byte* into)
        {
            var (width, height, offset) = (shape.Width, shape.Height, 0);
            pixelStore(PackAlignment, 1);
            bindTexture(Texture2DTarget, texture);
            for (var level = 1; level < shape.Levels; level++)
            {
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                getTexImage(Texture2DTarget, level, format, UnsignedByte, into + offset);
                offset += width * height * bytesPerPixel;
            }

            bindTexture(Texture2DTarget, 0);
            pixelStore(PackAlignment, 4);
        }

        // Puts the levels below the largest one up, in the storage the driver set aside for the whole chain when the
        // largest one went up (as it does for making them itself).
        public void WriteLevels(uint texture, MipmapFile.Shape shape, uint format, int bytesPerPixel, byte* from)
        {
            var (width, height, offset) = (shape.Width, shape.Height, 0);
            var internalFormat = format == Rgba ? Rgba8 : Rg8;
            pixelStore(UnpackAlignment, 1);
            bindTexture(Texture2DTarget, texture);
            for (var level = 1; level < shape.Levels; level++)
            {
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                texImage(Texture2DTarget, level, internalFormat, width, height, 0, format, UnsignedByte, from + offset);
                offset += width * height * bytesPerPixel;
            }

            bindTexture(Texture2DTarget, 0);
        }
    }
}
