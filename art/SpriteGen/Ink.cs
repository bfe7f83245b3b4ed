/*
 * The drawing toolkit behind the sprites, imported with using static. One group of methods builds
 * paths, which belong to the caller and must be disposed there; the other paints a path or simple
 * shape on a canvas and leaves the path alone. Painting order is up to the caller: usually Shadow,
 * then Part, then Gloss. The only changing state is the typeface Bold, so LoadFonts has to run
 * before Text if the sprites are to use the project's font.
 */
using SkiaSharp;

namespace SpriteGen;

/// <summary>
/// Shared drawing helpers. Every shape is two-tone (fill plus a darker rim of at least 4 units); a sprite gets one soft
/// shadow and one highlight, drawn with <see cref="Shadow"/> and <see cref="Gloss"/>.
/// </summary>
public static class Ink
{
    public const float RimWidth = 7f;

    /// <summary>
    /// Holds the platform's default typeface until LoadFonts replaces it.
    /// </summary>
    public static SKTypeface Bold { get; private set; } = SKTypeface.Default;

    /// <summary>
    /// Expects the font in the Fonts folder under the given one. A missing file throws rather than
    /// falling back, so sprites are not produced with the wrong lettering, and Bold keeps its
    /// earlier value.
    /// </summary>
    public static void LoadFonts(string assets)
    {
        var file = Path.Combine(assets, "Fonts", "Quicksand-Bold.ttf");
        Bold = File.Exists(file) ? SKTypeface.FromFile(file) : throw new FileNotFoundException("the vendored font is missing", file);
    }

    public static SKPaint FillPaint(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps lengthen an open line by half its width at both ends, which matters when a line
    /// has to stop short of something. The caller disposes the paint.
    /// </summary>
    public static SKPaint StrokePaint(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Fill plus darker rim: the two-tone style of every shape.</summary>
    public static void Part(SKCanvas c, SKPath path, SKColor fill, SKColor? rim = null, float rimWidth = RimWidth)
    {
        using var f = FillPaint(fill);
        c.DrawPath(path, f);
        // The early exit is needed because Skia draws a stroke of width 0 as a hairline, not as
        // nothing.
        if (rimWidth <= 0) return;
        // The stroke is centred on the path, so half of it lies outside: the default of 7 makes a
        // shape 3.5 units larger on every side. Without a given rim colour, one is derived from
        // the fill.
        using var s = StrokePaint(rim ?? fill.Rim(), rimWidth);
        c.DrawPath(path, s);
    }

    /// <summary>Fill only (details inside a rimmed shape).</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor fill)
    {
        using var f = FillPaint(fill);
        c.DrawPath(path, f);
    }

    public static void Line(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var s = StrokePaint(color, width);
        c.DrawPath(path, s);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var s = StrokePaint(color, width);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    /// <summary>The soft drop shadow beneath a shape (down and a little blurred).</summary>
    public static void Shadow(SKCanvas c, SKPath path, float dy = 8, float blur = 6, byte alpha = 60)
    {
        using var p = FillPaint(new SKColor(0x4A, 0x2E, 0x1F, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        // The canvas is moved rather than the path, so the caller can go on to draw the same path
        // in place. Call this before Part, or the shadow darkens the shape itself.
        c.Save();
        c.Translate(0, dy);
        c.DrawPath(path, p);
        c.Restore();
    }

    /// <summary>A flat contact shadow on the ground (an ellipse) for standing things.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 55)
    {
        using var p = FillPaint(new SKColor(0x4A, 0x2E, 0x1F, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        c.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>The highlight: a soft white sheen in the upper left of a shape, clipped to it.</summary>
    public static void Gloss(SKCanvas c, SKPath path, float strength = 0.45f)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, antialias: true);
        // Strength is a share from 0 to 1 that becomes the alpha; the default 0.45 gives 114.
        using var p = FillPaint(SKColors.White.WithAlpha((byte)(255 * strength)));
        var inset = Math.Min(b.Width, b.Height) * 0.12f;
        // Normally 22% of the width, at least 10, but never over 30% of the height. A shape of 160
        // × 152 gets an inset of 18.2 and a sheen 35.2 high; one of 20 × 100 gets the minimum of
        // 10.
        var height = Math.Min(b.Height * 0.3f, Math.Max(b.Width * 0.22f, 10f));
        using var sheen = new SKPath();
        sheen.AddRoundRect(new SKRect(b.Left + inset, b.Top + inset * 0.7f, b.Left + Math.Max(b.Width * 0.62f, inset * 2), b.Top + inset * 0.7f + height),
            height / 2, height / 2);
        c.DrawPath(sheen, p);
        c.Restore();
    }

    /// <summary>A small round highlight dot (for eyes, coins, gems).</summary>
    public static void Spark(SKCanvas c, float x, float y, float r, byte alpha = 230)
    {
        using var p = FillPaint(SKColors.White.WithAlpha(alpha));
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>
    /// Takes a corner and a size, unlike Circle and Oval, which take a centre. A radius of 0 gives
    /// a plain rectangle.
    /// </summary>
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    /// <summary>
    /// Both rx and ry are half sizes, so the shape is 2 * rx wide and 2 * ry high.
    /// </summary>
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>
    /// The numbers are x, y pairs. An empty list or an odd count runs past the end of the array and
    /// throws.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>A polygon with rounded corners (corner radius applied through a path effect).</summary>
    public static SKPath SoftPoly(float radius, params float[] xy)
    {
        using var raw = Poly(xy);
        using var effect = SKPathEffect.CreateCorner(radius);
        // With the fill style, GetFillPath returns the outline as changed by the effect and adds
        // no stroke width. The result is a path of its own, so the temporaries can be disposed.
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(raw, result);
        return result;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Corners alternate between the two radii in steps of 180 / points degrees, 36 for
            // five points. Starting at -90 puts the first outer point straight up.
            var a = (rotation + i * 180f / points) * MathF.PI / 180f;
            var x = cx + r * MathF.Cos(a);
            var y = cy + r * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// The corner radius comes before the number of points, so a fifth number alone sets the
    /// rounding. There is no rotation, so one point faces up.
    /// </summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, float corner, int points = 5)
    {
        using var raw = Star(cx, cy, outer, inner, points);
        using var effect = SKPathEffect.CreateCorner(corner);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(raw, result);
        return result;
    }

    /// <summary>A stroke turned into a fillable outline, so that a thick line can carry its own rim.</summary>
    public static SKPath Thick(SKPath centre, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        var result = new SKPath();
        paint.GetFillPath(centre, result);
        // A thick bent stroke can overlap itself, and simplifying removes the inner edges that a
        // rim would trace. If it fails, the raw outline is returned. Otherwise a copy goes out,
        // since the simplified path is disposed on leaving.
        using var simplified = result.Simplify();
        if (simplified != null) { result.Dispose(); return new SKPath(simplified); }
        return result;
    }

    public static SKPath Union(params SKPath[] paths)
    {
        // Starts from a copy, so the paths passed in stay unchanged and remain the caller's. At
        // least one path is required. Each step produces a new path and disposes the previous
        // total.
        var acc = new SKPath(paths[0]);
        for (var i = 1; i < paths.Length; i++)
        {
            var next = acc.Op(paths[i], SKPathOp.Union);
            acc.Dispose();
            acc = next;
        }
        return acc;
    }

    /// <summary>Bold rounded text with a darker outline, centred on (x, y).</summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKColor fill, SKColor outline, float outlineWidth = 8)
    {
        using var font = new SKFont(Bold, size) { Embolden = false, Subpixel = true };
        var width = font.MeasureText(text);
        font.GetFontMetrics(out var m);
        // Ascent is negative in Skia, so this centres the font's full line height on y, whatever
        // the letters. With ascent -50 and descent 12 the baseline is y + 19, and the line spans y
        // - 31 to y + 31.
        var baseline = y - (m.Ascent + m.Descent) / 2;
        using var path = font.GetTextPath(text, new SKPoint(x - width / 2, baseline));
        // The outline goes under the fill, which hides its inner half: a width of 8 shows as 4
        // around the letters.
        if (outlineWidth > 0) Line(c, path, outline, outlineWidth);
        Fill(c, path, fill);
    }

    /// <summary>
    /// Angles are in degrees, clockwise from the right, and the ellipse is given by centre and half
    /// sizes. The arc stays open, with no line joining its ends.
    /// </summary>
    public static void Arc(SKCanvas c, float cx, float cy, float rx, float ry, float start, float sweep, SKColor color, float width)
    {
        using var p = new SKPath();
        p.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), start, sweep);
        Line(c, p, color, width);
    }
}
