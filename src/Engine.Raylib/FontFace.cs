using System.Numerics;
using System.Text;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// One loaded font with its glyph advances, so that lines are measured without allocating and exactly as Raylib
/// draws them.
/// </summary>
public sealed unsafe class FontFace
{
    private readonly Dictionary<int, float> advances = [];
    private readonly float fallbackAdvance;
    private readonly HashSet<int>? covered;

    private FontFace(Font font, float spacingPerSize, bool builtIn, HashSet<int>? covered)
    {
        Font = font;
        this.covered = covered;
        SpacingPerSize = spacingPerSize;
        IsBuiltIn = builtIn;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances.TryAdd(glyph.Value, glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width);
        }

        // Raylib draws an unknown codepoint with the glyph of '?'.
        fallbackAdvance = advances.TryGetValue('?', out var question) ? question : font.BaseSize / 2f;
    }

    /// <summary>The Raylib font.</summary>
    public Font Font { get; }

    /// <summary>Gap between glyphs as a share of the font size.</summary>
    public float SpacingPerSize { get; }

    /// <summary>Whether this is Raylib's built-in bitmap font.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>The codepoints loaded from a font file: ASCII, Latin-1 and the symbols the game's texts use.</summary>
    public static int[] GameCodepoints()
    {
        var codepoints = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            codepoints.Add(c);
        }

        for (var c = 160; c <= 255; c++)
        {
            codepoints.Add(c);
        }

        foreach (var rune in "→←↑↓…×÷✓✔✗★☆•·–—‘’“”€£¥♥♪°±".EnumerateRunes())
        {
            if (!codepoints.Contains(rune.Value))
            {
                codepoints.Add(rune.Value);
            }
        }

        return [.. codepoints];
    }

    /// <summary>Loads a TTF file at <paramref name="baseSize"/> pixels; null when Raylib cannot read it.</summary>
    public static FontFace? LoadFile(string filePath, int baseSize)
    {
        var codepoints = GameCodepoints();
        var covered = FontCoverage.Read(filePath);
        covered.IntersectWith(codepoints);
        var font = Raylib.LoadFontEx(filePath, baseSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            return null;
        }

        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new FontFace(font, 0f, builtIn: false, covered);
    }

    /// <summary>Raylib's built-in font, spaced as Raylib spaces it.</summary>
    public static FontFace BuiltIn() => new(Raylib.GetFontDefault(), 0.1f, builtIn: true, covered: null);

    /// <summary>Whether the face has a real glyph for <paramref name="codepoint"/> (the built-in font: ASCII and Latin-1).</summary>
    public bool Covers(int codepoint) => covered?.Contains(codepoint) ?? codepoint is >= 32 and <= 255;

    /// <summary>Whether the face has a real glyph for every character of <paramref name="text"/>.</summary>
    public bool CoversAll(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Covers(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Width of <paramref name="text"/> at <paramref name="size"/> pixels.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty || Font.BaseSize <= 0)
        {
            return 0f;
        }

        var sum = 0f;
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            sum += advances.TryGetValue(rune.Value, out var advance) ? advance : fallbackAdvance;
            count++;
        }

        return (sum * size / Font.BaseSize) + (Math.Max(0, count - 1) * size * SpacingPerSize);
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="topLeft"/>, turned clockwise by <paramref name="degrees"/>.</summary>
    public void Draw(string text, Vector2 topLeft, float size, float degrees, Raylib_cs.Color color) =>
        Raylib.DrawTextPro(Font, text, topLeft, Vector2.Zero, degrees, size, size * SpacingPerSize, color);
}
