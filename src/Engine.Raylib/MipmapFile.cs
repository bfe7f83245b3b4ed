using System.Buffers.Binary;
using System.IO.Hashing;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// One picture's smaller mipmap levels on disk: a header naming the picture's size, pixel format and level count,
/// a hash of the levels, then the levels themselves, largest first. A file is written whole under another name and
/// then moved into place, so a reader never sees half of one.
/// </summary>
public static class MipmapFile
{
    private const int HeaderLength = 8 + (4 * 4) + 8 + 16;
    private static ReadOnlySpan<byte> Magic => "PSMIPS1\n"u8;

    /// <summary>The shape of the picture a file belongs to.</summary>
    /// <param name="Width">Width of the largest level, in pixels.</param>
    /// <param name="Height">Height of the largest level, in pixels.</param>
    /// <param name="Format">The pixel format's number.</param>
    /// <param name="Levels">Levels of the whole chain, the largest one included.</param>
    public readonly record struct Shape(int Width, int Height, int Format, int Levels);

    /// <summary>
    /// Reads the levels stored at <paramref name="path"/> for a picture of <paramref name="shape"/> into
    /// <paramref name="levels"/>, which they must fill exactly; false when there is no such file or it belongs to
    /// another picture, is cut short or damaged, or cannot be read (what <paramref name="levels"/> then holds is
    /// undefined).
    /// </summary>
    public static bool Read(string path, Shape shape, Span<byte> levels)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            if (file.Length != HeaderLength + levels.Length)
            {
                return false;
            }

            Span<byte> header = stackalloc byte[HeaderLength];
            file.ReadExactly(header);
            file.ReadExactly(levels);
            return Header(shape, levels).SequenceEqual(header);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Stores <paramref name="levels"/> for a picture of <paramref name="shape"/> at <paramref name="path"/>, making
    /// its folder when needed. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it
    /// cannot be written; a file already there stays whole.
    /// </summary>
    public static void Write(string path, Shape shape, ReadOnlySpan<byte> levels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(Header(shape, levels));
                file.Write(levels);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    private static byte[] Header(Shape shape, ReadOnlySpan<byte> levels)
    {
        var header = new byte[HeaderLength];
        var span = header.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], shape.Width);
        BinaryPrimitives.WriteInt32LittleEndian(span[12..], shape.Height);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], shape.Format);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], shape.Levels);
        BinaryPrimitives.WriteInt64LittleEndian(span[24..], levels.Length);
        XxHash128.Hash(levels, span[32..]);
        return header;
    }
}
