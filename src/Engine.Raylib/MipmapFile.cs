using System.Buffers.Binary;
using System.IO.Hashing;
using System.IO.MemoryMappedFiles;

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
    /// another picture, is cut short or damaged, or cannot be read.
    /// </summary>
    public static unsafe bool Read(string path, Shape shape, Span<byte> levels)
    {
        using var mapped = Map(path, shape, levels.Length);
        if (mapped is null)
        {
            return false;
        }

        new ReadOnlySpan<byte>(mapped.Levels, mapped.Length).CopyTo(levels);
        return true;
    }

    /// <summary>
    /// Maps the levels stored at <paramref name="path"/> for a picture of <paramref name="shape"/>, exactly
    /// <paramref name="length"/> bytes, into memory, checked, without copying them; null when there is no such file
    /// or it belongs to another picture, is cut short or damaged, or cannot be read.
    /// </summary>
    public static unsafe MappedLevels? Map(string path, Shape shape, int length)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true } info || info.Length != HeaderLength + length)
            {
                return null;
            }

            var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            var mapped = new MappedLevels(file, HeaderLength, length);
            if (Header(shape, new ReadOnlySpan<byte>(mapped.Levels, length)).AsSpan().SequenceEqual(new ReadOnlySpan<byte>(mapped.Levels - HeaderLength, HeaderLength)))
            {
                return mapped;
            }

            mapped.Dispose();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A file's levels mapped into memory; disposing lets them go.</summary>
    public sealed unsafe class MappedLevels : IDisposable
    {
        private readonly MemoryMappedFile file;
        private readonly MemoryMappedViewAccessor view;
        private bool released;

        internal MappedLevels(MemoryMappedFile file, int offset, int length)
        {
            this.file = file;
            view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            Levels = start + view.PointerOffset + offset;
            Length = length;
        }

        /// <summary>The first byte of the largest of the levels kept.</summary>
        public byte* Levels { get; }

        /// <summary>Bytes of all the levels kept.</summary>
        public int Length { get; }

        /// <inheritdoc/>
        public void Dispose()
        {
            if (!released)
            {
                released = true;
                view.SafeMemoryMappedViewHandle.ReleasePointer();
                view.Dispose();
                file.Dispose();
            }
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
