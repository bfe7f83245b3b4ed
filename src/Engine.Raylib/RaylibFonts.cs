using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// The game's regular and bold faces, loaded from the TTF files in the assets' font folder (the first file with
/// "Bold" in its name is the bold face, another file the regular one, a single file serves both), or Raylib's
/// built-in font when the folder holds none. Characters a face lacks are taken from the other files of the folder (a
/// symbol font, say), in name order. Also measures text for the layout.
/// </summary>
public sealed class RaylibFonts : ITextMeasurer
{
    /// <summary>Pixel size the glyphs are rasterised at; texts are drawn scaled down from it.</summary>
    public const int BaseSize = 96;

    private readonly IReadOnlyList<FontFace> fallbacks;
    private readonly HashSet<int> reportedMissing = [];

    private RaylibFonts(FontFace regular, FontFace bold, IReadOnlyList<FontFace> fallbacks)
    {
        Regular = regular;
        Bold = bold;
        this.fallbacks = fallbacks;
    }

    /// <summary>The regular face.</summary>
    public FontFace Regular { get; }

    /// <summary>The bold face (the regular one when no bold file exists).</summary>
    public FontFace Bold { get; }

    /// <summary>The face for a run.</summary>
    public FontFace For(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// Loads the faces from <paramref name="fontFolder"/>, their mipmaps from <paramref name="mipmaps"/>. Needs an
    /// open window. Throws <see cref="IOException"/> when a font file exists but cannot be read.
    /// </summary>
    public static RaylibFonts Load(string fontFolder, MipmapCache? mipmaps = null) => Rasterise(fontFolder).Upload(mipmaps);

    /// <summary>
    /// Reads the font files of <paramref name="fontFolder"/> and rasterises their glyphs, all at once, without the
    /// window: this can run on another thread while the window opens. <see cref="RasterisedFonts.Upload"/> finishes.
    /// </summary>
    public static RasterisedFonts Rasterise(string fontFolder)
    {
        var files = Directory.Exists(fontFolder)
            ? Directory.GetFiles(fontFolder, "*.ttf").Order(StringComparer.Ordinal).ToList()
            : [];
        if (files.Count == 0)
        {
            return new RasterisedFonts(fontFolder, [], [], boldFile: null);
        }

        var boldFile = files.FirstOrDefault(f => Path.GetFileName(f).Contains("Bold", StringComparison.OrdinalIgnoreCase));
        var regularFile = files.FirstOrDefault(f => f != boldFile && Path.GetFileName(f).Contains("Regular", StringComparison.OrdinalIgnoreCase))
            ?? files.FirstOrDefault(f => f != boldFile)
            ?? boldFile!;
        var ordered = new List<string> { regularFile };
        if (boldFile is not null && boldFile != regularFile)
        {
            ordered.Add(boldFile);
        }

        ordered.AddRange(files.Where(f => f != regularFile && f != boldFile));
        var rasterised = new FontFace.RasterisedFace?[ordered.Count];
        Parallel.For(0, ordered.Count, i => rasterised[i] = FontFace.Rasterise(ordered[i], BaseSize));
        return new RasterisedFonts(fontFolder, ordered, rasterised, boldFile);
    }

    /// <summary>A font folder's faces rasterised into atlas images, not yet on the GPU.</summary>
    public sealed class RasterisedFonts
    {
        private readonly string folder;
        private readonly List<string> files;
        private readonly FontFace.RasterisedFace?[] faces;
        private readonly string? boldFile;

        internal RasterisedFonts(string folder, List<string> files, FontFace.RasterisedFace?[] faces, string? boldFile)
        {
            this.folder = folder;
            this.files = files;
            this.faces = faces;
            this.boldFile = boldFile;
        }

        /// <summary>
        /// Puts the atlases on the GPU, with their mipmaps from <paramref name="mipmaps"/>, and makes the fonts; the
        /// built-in font when the folder held none. Needs an open window, on its thread. Throws
        /// <see cref="IOException"/> when a font file could not be read.
        /// </summary>
        public RaylibFonts Upload(MipmapCache? mipmaps = null)
        {
            if (files.Count == 0)
            {
                Log.Info($"No font in {folder}: texts use the built-in font.");
                var builtIn = FontFace.BuiltIn();
                return new RaylibFonts(builtIn, builtIn, []);
            }

            mipmaps ??= new MipmapCache(null);
            var uploaded = new List<FontFace>();
            for (var i = 0; i < files.Count; i++)
            {
                uploaded.Add(faces[i]?.Upload(mipmaps) ?? throw new IOException($"The font {files[i]} cannot be read."));
            }

            var regular = uploaded[0];
            var bold = files.Count > 1 && files[1] == boldFile ? uploaded[1] : regular;
            var fallbacks = uploaded.Skip(bold == regular ? 1 : 2).ToList();
            return new RaylibFonts(regular, bold, fallbacks);
        }
    }

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, bool bold)
    {
        var primary = For(bold);
        if (primary.CoversAll(text))
        {
            return primary.MeasureWidth(text, size);
        }

        var width = 0f;
        var rest = text;
        while (!rest.IsEmpty)
        {
            var (face, length) = NextSegment(primary, rest);
            width += face.MeasureWidth(rest[..length], size);
            rest = rest[length..];
        }

        return width;
    }

    /// <summary>
    /// Draws one line with its top-left corner at <paramref name="topLeft"/> (window pixels), turned clockwise by
    /// <paramref name="degrees"/>, taking each character from the first face that has it.
    /// </summary>
    public void Draw(string text, bool bold, System.Numerics.Vector2 topLeft, float size, float degrees, Raylib_cs.Color color) =>
        Draw(text, bold, topLeft, size, degrees, color, outline: false, 0f);

    /// <summary>
    /// Draws the outline of one line placed as <see cref="Draw(string, bool, System.Numerics.Vector2, float, float, Raylib_cs.Color)"/>
    /// places it, reaching <paramref name="reach"/> pixels out from the glyphs; the line itself goes on top after.
    /// </summary>
    public void DrawOutline(string text, bool bold, System.Numerics.Vector2 topLeft, float size, float degrees, Raylib_cs.Color color, float reach) =>
        Draw(text, bold, topLeft, size, degrees, color, outline: true, reach);

    private void Draw(string text, bool bold, System.Numerics.Vector2 topLeft, float size, float degrees, Raylib_cs.Color color, bool outline, float reach)
    {
        var primary = For(bold);
        if (primary.CoversAll(text))
        {
            DrawWith(primary, text, topLeft, size, degrees, color, outline, reach);
            return;
        }

        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        var along = new System.Numerics.Vector2(cos, sin);
        var x = 0f;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var (face, length) = NextSegment(primary, rest);
            var segment = rest[..length];
            DrawWith(face, segment.ToString(), topLeft + (along * x), size, degrees, color, outline, reach);
            x += face.MeasureWidth(segment, size);
            rest = rest[length..];
        }
    }

    private static void DrawWith(FontFace face, string text, System.Numerics.Vector2 topLeft, float size, float degrees, Raylib_cs.Color color, bool outline, float reach)
    {
        if (outline)
        {
            face.DrawOutline(text, topLeft, size, degrees, color, reach);
        }
        else
        {
            face.Draw(text, topLeft, size, degrees, color);
        }
    }

    // The longest start of the text that one face draws: the primary face where it can, else the first fallback.
    private (FontFace Face, int Length) NextSegment(FontFace primary, ReadOnlySpan<char> text)
    {
        FontFace? face = null;
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var runeFace = FaceFor(primary, rune.Value);
            if (face is not null && runeFace != face)
            {
                break;
            }

            face = runeFace;
            length += rune.Utf16SequenceLength;
        }

        return (face ?? primary, length);
    }

    private FontFace FaceFor(FontFace primary, int codepoint)
    {
        if (primary.Covers(codepoint))
        {
            return primary;
        }

        foreach (var fallback in fallbacks)
        {
            if (fallback.Covers(codepoint))
            {
                return fallback;
            }
        }

        if (reportedMissing.Add(codepoint))
        {
            Log.Warning($"No font has a glyph for U+{codepoint:X4}.");
        }

        return primary;
    }

}
