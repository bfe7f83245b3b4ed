/*
 * Answers from a cache keyed by full path and write time, and reads the file only on a miss. The
 * read first walks the PNG chunks, collecting the header fields and the compressed pixel data.
 * Colour types without an alpha channel are settled from that alone. The others are inflated and
 * unfiltered row by row, stopping at the first alpha below 255.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;

namespace PancakeStall.Engine.Hosting;

/// <summary>
/// Tells whether a PNG file is wholly opaque by decoding its rows until a see-through pixel turns up. Answers are kept
/// per file for the life of the process, since the headless host loads the same sprites for every game it starts.
/// Anything it does not read (interlacing, palettes, 16-bit channels, damage) counts as see-through.
/// </summary>
internal static class PngOpacity
{
    /// <summary>
    /// The write time in the key makes an edited file count as new; its older entry stays.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), bool> Known = new();

    public static bool IsOpaque(string filePath)
    {
        try
        {
            var key = (Path.GetFullPath(filePath), File.GetLastWriteTimeUtc(filePath));
            // An exception from the read stores nothing, so a failed file is tried again on the
            // next call.
            return Known.GetOrAdd(key, static k => Read(k.Path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    private static bool Read(string filePath)
    {
        var file = File.ReadAllBytes(filePath);
        var position = 8;
        int width = 0, height = 0, depth = 0, colour = -1, interlace = 0;
        using var compressed = new MemoryStream();
        // Each chunk has 12 bytes around its body: length, type and a trailing checksum, which is
        // not verified.
        while (position + 12 <= file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(position));
            var type = file.AsSpan(position + 4, 4);
            var body = file.AsSpan(position + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                (depth, colour, interlace) = (body[8], body[9], body[12]);
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                return false;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                // The image data chunks form one zlib stream that may be split anywhere, so they
                // are joined before inflating.
                compressed.Write(body);
            }

            position += 12 + length;
        }

        if (depth != 8 || interlace != 0)
        {
            return false;
        }

        var channels = colour switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0)
        {
            return false;
        }

        if (colour is 0 or 2)
        {
            return true;
        }

        compressed.Position = 0;
        using var rows = new ZLibStream(compressed, CompressionMode.Decompress);
        var stride = width * channels;
        var previous = new byte[stride];
        var line = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = rows.ReadByte();
            rows.ReadExactly(line);
            // Must precede the alpha test, since filtered bytes are only differences; the restored
            // row then serves as the next row's reference.
            Unfilter(filter, line, previous, channels);
            // Alpha is the last channel: with 4 channels the test visits bytes 3, 7, 11 and so on.
            for (var i = channels - 1; i < stride; i += channels)
            {
                if (line[i] != 0xFF)
                {
                    return false;
                }
            }

            (previous, line) = (line, previous);
        }

        return true;
    }

    /// <summary>
    /// Restores the row in place from left to right, because the left neighbour must already be
    /// restored. Neighbours before the first pixel count as 0.
    /// </summary>
    private static void Unfilter(int filter, byte[] line, byte[] previous, int bpp)
    {
        for (var x = 0; x < line.Length; x++)
        {
            int left = x >= bpp ? line[x - bpp] : 0;
            int up = previous[x];
            int corner = x >= bpp ? previous[x - bpp] : 0;
            line[x] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => Paeth(left, up, corner),
                _ => throw new InvalidDataException("Unknown PNG row filter."),
            };
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties favouring a, then b. For 10, 20 and 15 the
    /// estimate is 15, so c wins.
    /// </summary>
    private static byte Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
    }
}
