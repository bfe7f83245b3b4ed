using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// The game's regular and bold faces, loaded from the TTF files in the assets' font folder (the first file with
/// "Bold" in its name is the bold face, another file the regular one, a single file serves both), or Raylib's
/// built-in font when the folder holds none. Also measures text for the layout.
/// </summary>
public sealed class RaylibFonts : ITextMeasurer
{
    /// <summary>Pixel size the glyphs are rasterised at; texts are drawn scaled down from it.</summary>
    public const int BaseSize = 96;

    private RaylibFonts(FontFace regular, FontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    /// <summary>The regular face.</summary>
    public FontFace Regular { get; }

    /// <summary>The bold face (the regular one when no bold file exists).</summary>
    public FontFace Bold { get; }

    /// <summary>The face for a run.</summary>
    public FontFace For(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// Loads the faces from <paramref name="fontFolder"/>. Needs an open window. Throws <see cref="IOException"/> when a
    /// font file exists but cannot be read.
    /// </summary>
    public static RaylibFonts Load(string fontFolder)
    {
        var files = Directory.Exists(fontFolder)
            ? Directory.GetFiles(fontFolder, "*.ttf").Order(StringComparer.Ordinal).ToList()
            : [];
        if (files.Count == 0)
        {
            Log.Info($"No font in {fontFolder}: texts use the built-in font.");
            var builtIn = FontFace.BuiltIn();
            return new RaylibFonts(builtIn, builtIn);
        }

        var boldFile = files.FirstOrDefault(f => Path.GetFileName(f).Contains("Bold", StringComparison.OrdinalIgnoreCase));
        var regularFile = files.FirstOrDefault(f => f != boldFile && Path.GetFileName(f).Contains("Regular", StringComparison.OrdinalIgnoreCase))
            ?? files.FirstOrDefault(f => f != boldFile)
            ?? boldFile!;
        var regular = LoadOrThrow(regularFile);
        var bold = boldFile is null || boldFile == regularFile ? regular : LoadOrThrow(boldFile);
        return new RaylibFonts(regular, bold);
    }

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, bool bold) => For(bold).MeasureWidth(text, size);

    private static FontFace LoadOrThrow(string file) =>
        FontFace.LoadFile(file, BaseSize) ?? throw new IOException($"The font {file} cannot be read.");
}
