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

    // Room around each glyph in the atlas for its baked outline (plus a pixel for smooth sampling).
    private const int GlyphPadding = 8;

    private FontFace(Font font, float spacingPerSize, bool builtIn, HashSet<int>? covered, Font? outline = null)
    {
        Font = font;
        OutlineFont = outline;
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

    /// <summary>The same glyphs with their outline baked in, drawn under the plain ones; null for the built-in font.</summary>
    public Font? OutlineFont { get; }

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

    /// <summary>
    /// Loads a TTF file at <paramref name="baseSize"/> pixels, with a second atlas of outlined glyphs; null when
    /// Raylib cannot read it.
    /// </summary>
    public static FontFace? LoadFile(string filePath, int baseSize) => Rasterise(filePath, baseSize)?.Upload(new MipmapCache(null));

    /// <summary>
    /// Reads a TTF file and rasterises its glyphs and their outlines into atlas images at <paramref name="baseSize"/>
    /// pixels, without touching the GPU, so that several files can be rasterised at once on other threads; null
    /// when the file cannot be read as a font. <see cref="RasterisedFace.Upload"/> then makes the face.
    /// </summary>
    public static RasterisedFace? Rasterise(string filePath, int baseSize)
    {
        var codepoints = GameCodepoints();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var covered = FontCoverage.Read(bytes);
        covered.IntersectWith(codepoints);
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, bytes.Length, baseSize, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            return null;
        }

        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, GlyphPadding, 0);
        var font = new Font
        {
            BaseSize = baseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Glyphs = glyphs,
            Recs = recs,
        };
        var outline = OutlineAtlas.Bake(atlas, baseSize, new ReadOnlySpan<Rectangle>(recs, codepoints.Length), GlyphPadding);
        return new RasterisedFace(font, atlas, outline, covered);
    }

    /// <summary>A font file's glyphs rasterised into atlas images, not yet on the GPU.</summary>
    public sealed class RasterisedFace
    {
        private readonly Font font;
        private readonly Image atlas;
        private readonly Image outlineAtlas;
        private readonly HashSet<int> covered;

        internal RasterisedFace(Font font, Image atlas, Image outlineAtlas, HashSet<int> covered)
        {
            this.font = font;
            this.atlas = atlas;
            this.outlineAtlas = outlineAtlas;
            this.covered = covered;
        }

        /// <summary>
        /// Puts the atlases on the GPU, with their mipmaps from <paramref name="mipmaps"/>, and makes the face; needs
        /// an open window, on its thread.
        /// </summary>
        public FontFace? Upload(MipmapCache mipmaps)
        {
            var plain = font with { Texture = mipmaps.Upload(atlas) };
            var outline = font with { Texture = mipmaps.Upload(outlineAtlas) };
            Raylib.UnloadImage(atlas);
            Raylib.UnloadImage(outlineAtlas);
            if (plain.Texture.Id == 0 || outline.Texture.Id == 0)
            {
                return null;
            }

            Raylib.SetTextureFilter(plain.Texture, TextureFilter.Trilinear);
            Raylib.SetTextureFilter(outline.Texture, TextureFilter.Trilinear);
            return new FontFace(plain, 0f, builtIn: false, covered, outline);
        }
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

    /// <summary>
    /// Draws the outline of one line, placed as <see cref="Draw"/> places the line: once from the outlined atlas, or
    /// for the built-in font, as eight copies pushed out by <paramref name="reach"/> pixels.
    /// </summary>
    public void DrawOutline(string text, Vector2 topLeft, float size, float degrees, Raylib_cs.Color color, float reach)
    {
        if (OutlineFont is { } outline)
        {
            var alpha = (byte)Math.Min(255, (int)MathF.Round(color.A / OutlineAtlas.BakedAlpha));
            Raylib.DrawTextPro(outline, text, topLeft, Vector2.Zero, degrees, size, size * SpacingPerSize, color with { A = alpha });
            return;
        }

        foreach (var (x, y) in OutlineOffsets)
        {
            Draw(text, topLeft + (new Vector2(x, y) * reach), size, degrees, color);
        }
    }

    private static readonly (float X, float Y)[] OutlineOffsets =
    [
        (-1, 0), (1, 0), (0, -1), (0, 1), (-0.7f, -0.7f), (0.7f, 0.7f), (-0.7f, 0.7f), (0.7f, -0.7f),
    ];
}
