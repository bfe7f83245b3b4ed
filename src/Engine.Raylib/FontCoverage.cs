using System.Buffers.Binary;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Reads which codepoints a TrueType file has glyphs for, from its character map. Raylib makes a glyph for every
/// codepoint asked for, found or not, so coverage has to come from the file itself.
/// </summary>
public static class FontCoverage
{
    /// <summary>The codepoints mapped by the font file; empty when the file has no readable Unicode map.</summary>
    public static HashSet<int> Read(string filePath)
    {
        try
        {
            return Read(File.ReadAllBytes(filePath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>The codepoints mapped by the font file's bytes; empty when they hold no readable Unicode map.</summary>
    public static HashSet<int> Read(ReadOnlySpan<byte> font)
    {
        var covered = new HashSet<int>();
        try
        {
            ReadInto(font, covered);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            covered.Clear();
        }

        return covered;
    }

    private static void ReadInto(ReadOnlySpan<byte> font, HashSet<int> covered)
    {
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var t = 0; t < tables; t++)
        {
            var record = font[(12 + (t * 16))..];
            if (record[..4].SequenceEqual("cmap"u8))
            {
                ReadMap(font[(int)BinaryPrimitives.ReadUInt32BigEndian(record[8..])..], covered);
                return;
            }
        }
    }

    private static void ReadMap(ReadOnlySpan<byte> cmap, HashSet<int> covered)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (var i = 0; i < count; i++)
        {
            var entry = cmap[(4 + (i * 8))..];
            var platform = BinaryPrimitives.ReadUInt16BigEndian(entry);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(entry[2..]);
            if (platform is 0 or 3 && encoding is 0 or 1 or 3 or 4 or 10)
            {
                var table = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(entry[4..])..];
                switch (BinaryPrimitives.ReadUInt16BigEndian(table))
                {
                    case 4:
                        ReadSegments(table, covered);
                        break;
                    case 12:
                        ReadGroups(table, covered);
                        break;
                }
            }
        }
    }

    // Format 4: segments of 16-bit codepoints; a segment maps to glyph 0 (missing) only through its deltas or offsets.
    private static void ReadSegments(ReadOnlySpan<byte> table, HashSet<int> covered)
    {
        var segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        var ends = table[14..];
        var starts = ends[((segments * 2) + 2)..];
        var deltas = starts[(segments * 2)..];
        var offsets = deltas[(segments * 2)..];
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(ends[(s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(starts[(s * 2)..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(deltas[(s * 2)..]);
            int offset = BinaryPrimitives.ReadUInt16BigEndian(offsets[(s * 2)..]);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (offset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    var at = (s * 2) + offset + ((c - start) * 2);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(offsets[at..]);
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    covered.Add(c);
                }
            }
        }
    }

    // Format 12: groups of 32-bit codepoints, each mapped to a run of glyphs.
    private static void ReadGroups(ReadOnlySpan<byte> table, HashSet<int> covered)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(table[12..]);
        for (var g = 0; g < groups; g++)
        {
            var group = table[(16 + (g * 12))..];
            var start = BinaryPrimitives.ReadUInt32BigEndian(group);
            var end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            for (var c = start; c <= end && c <= 0x10FFFF; c++)
            {
                if (glyph + (c - start) != 0)
                {
                    covered.Add((int)c);
                }
            }
        }
    }
}
