/*
 * Paints a window from the back to the front: frame, sky behind the glass, glazing bars, sill,
 * flowers and curtains. Draw fixes the glass rectangle and passes it, or values derived from it,
 * to the helpers, so most parts follow when it changes. The tier decides which parts appear, and
 * from tier 3 Arch replaces the rounded rectangles for both frame and glass. Curtains must come
 * last, as they hang in front of everything else.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The room window, from a plain wooden frame to a grand arched window with velvet drapes.</summary>
public static class RoomWindow
{
    public static void Draw(SKCanvas c, int tier)
    {
        var arched = tier >= 3;
        var frame = tier switch { 0 => Wood, 1 => White, 2 => White, 3 => Hex(0xFFF8EC), _ => Gold };
        var frameRim = tier switch { 0 => WoodDark, 4 => CoinRim, _ => Peach.Rim(0.75f) };
        float x = 70, y = 64, w = 280, h = 276;
        // The frame is 20 larger than the glass on each side. When arched, both curves share the
        // centre (210, 204), with radii 160 and 140, so the border keeps an even width.
        using var outer = arched ? Arch(x - 20, y - 20, w + 40, h + 40) : RoundRect(x - 20, y - 20, w + 40, h + 40, 18);
        Shadow(c, outer, 10, 8, 60);
        Part(c, outer, frame, frameRim, 8);
        using var glass = arched ? Arch(x, y, w, h) : RoundRect(x, y, w, h, 8);
        // The scene goes in before the bars and the glass outline, which would otherwise be
        // painted over.
        Sky(c, glass, tier);
        Gloss(c, glass, 0.3f);
        Line(c, x + w / 2, y + (arched ? 20 : 0), x + w / 2, y + h, frame, 14);
        Line(c, x, y + h * 0.55f, x + w, y + h * 0.55f, frame, 14);
        Line(c, glass, frameRim, 6);
        if (tier == 4)
        {
            // stained-glass fan in the arch
            for (var i = 0; i < 5; i++)
            {
                // Angles run 190, 222, 254, 286 and 318 degrees; with y pointing down these all
                // point upwards. The length 140 equals w / 2, so the rays end on the arch, and it
                // must change along with w.
                var a = (190 + i * 32) * MathF.PI / 180f;
                Line(c, x + w / 2, y + w / 2, x + w / 2 + 140 * MathF.Cos(a), y + w / 2 + 140 * MathF.Sin(a), CoinRim, 6);
            }
            using var hub = Circle(x + w / 2, y + w / 2, 24);
            Part(c, hub, Pink, Pink.Rim(), 6);
        }
        // sill
        using var sill = RoundRect(x - 40, y + h + 8, w + 80, 30, 12);
        Part(c, sill, frame, frameRim, 7);
        // The box ends at y + h - 40 + 4 + 44 = y + h + 8, exactly the top of the sill, so it
        // appears to stand on it.
        if (tier >= 2) FlowerBox(c, x, y + h - 40, w, tier);
        if (tier >= 1) Curtains(c, tier, x, y, w, h);
    }

    /// <summary>
    /// Builds straight sides under a half circle of diameter w, which begins w / 2 below the top,
    /// so h must be more than w / 2. The caller owns the returned path and disposes it.
    /// </summary>
    private static SKPath Arch(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(x, y + h);
        p.LineTo(x, y + w / 2);
        p.ArcTo(new SKRect(x, y, x + w, y + w), 180, 180, false);
        p.LineTo(x + w, y + h);
        p.Close();
        return p;
    }

    private static void Sky(SKCanvas c, SKPath glass, int tier)
    {
        var b = glass.Bounds;
        c.Save();
        // The cloud, sun and hill are cut to the glass by this clip; the hill, for one, is wider
        // than the window. Restore lifts the clip, or the bars and frame parts that follow would
        // be cut too.
        c.ClipPath(glass, antialias: true);
        using var sky = FillPaint(tier == 4 ? Hex(0x9ED8FF) : Hex(0xBDE6FF));
        c.DrawRect(b, sky);
        if (tier >= 2)
        {
            using var sun = Circle(b.Right - 60, b.Top + 70, 34);
            Part(c, sun, Lemon, Golden, 6);
        }
        using var cloud = new SKPath();
        cloud.AddCircle(b.Left + 70, b.Top + 130, 26);
        cloud.AddCircle(b.Left + 100, b.Top + 118, 32);
        cloud.AddCircle(b.Left + 132, b.Top + 132, 24);
        Fill(c, cloud, White);
        using var hill = Oval(b.MidX + 30, b.Bottom + 30, 220, 90);
        Fill(c, hill, Leaf.Tint(0.35f));
        c.Restore();
    }

    private static void FlowerBox(SKCanvas c, float x, float y, float w, int tier)
    {
        using var box = RoundRect(x + 10, y + 4, w - 20, 44, 10);
        var colors = new[] { Pink, Coral, Lemon, White, Violet.Tint(0.3f) };
        for (var i = 0; i < 6; i++)
        {
            // Six flowers share the width minus 34 at each end: for w = 280 they are 42.4 apart,
            // from x = 104 to 316.
            var fx = x + 34 + i * (w - 68) / 5f;
            Line(c, fx, y + 10, fx, y - 14, Leaf.Rim(0.8f), 6);
            using var f = Circle(fx, y - 20, 15);
            // The tier shifts the starting colour, and with five colours the sixth flower repeats
            // the first.
            var col = colors[(i + tier) % colors.Length];
            Part(c, f, col, col.Rim(0.75f), 5);
            Spark(c, fx, y - 20, 5, 255);
        }
        var boxColor = tier == 4 ? Gold : Wood;
        // The box is painted after the flowers so that it hides the foot of each stem.
        Part(c, box, boxColor, boxColor.Rim(0.7f), 6);
    }

    private static void Curtains(SKCanvas c, int tier, float x, float y, float w, float h)
    {
        var cloth = tier switch { 1 => Hex(0x8FC9F5), 2 => Pink, 3 => Hex(0x7FCFB4), _ => Hex(0xB5283A) };
        var rim = cloth.Rim(0.7f);
        var top = y - 44;
        var bottom = y + h + (tier >= 3 ? 70 : 30);
        var width = tier >= 3 ? 96f : 74f;
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side < 0 ? x - 46 : x + w + 46;
            // Side is -1 for the left drape and 1 for the right, so subtracting side * width
            // always leads towards the middle: at tier 1 the left drape runs from 24 to 98 and the
            // right from 396 to 322.
            var inner = edge - side * width;
            using var drape = new SKPath();
            drape.MoveTo(edge, top);
            drape.LineTo(inner, top);
            // The control point lies back towards the outer edge, which draws the cloth in near
            // the height of the tie band.
            drape.QuadTo(inner + side * 34, y + h * 0.55f, inner - side * 6, bottom);
            drape.LineTo(edge, bottom);
            drape.Close();
            Part(c, drape, cloth, rim, 7);
            for (var i = 1; i < 3; i++)
            {
                var fx = edge - side * width * i / 3f;
                Line(c, fx, top + 20, fx + side * 10, bottom - 10, rim.WithAlpha(140), 5);
            }
            if (tier >= 2)
            {
                var tie = tier == 4 ? Gold : White;
                // On the right side inner is smaller than edge, so Math.Min finds the left end of
                // the band for both.
                using var band = RoundRect(Math.Min(edge, inner) + 4, y + h * 0.55f, width - 8, 20, 10);
                Part(c, band, tie, tie.Rim(0.7f), 5);
                if (tier == 4)
                {
                    using var tassel = Poly(inner + side * 10, y + h * 0.55f + 18, inner + side * 24, y + h * 0.55f + 70, inner - side * 4, y + h * 0.55f + 70);
                    Part(c, tassel, Gold, CoinRim, 5);
                }
            }
        }
        // rod or valance
        if (tier >= 3)
        {
            using var valance = new SKPath();
            valance.MoveTo(x - 56, top - 10);
            valance.LineTo(x + w + 56, top - 10);
            valance.LineTo(x + w + 56, top + 44);
            var n = 4;
            var seg = (w + 112) / n;
            // The path already stands at the right end, so the scallops are added from right to
            // left. Each is 392 / 4 = 98 wide, and its lowest point is top + 77, halfway between
            // the ends and the control point.
            for (var i = n - 1; i >= 0; i--)
                valance.QuadTo(x - 56 + seg * (i + 0.5f), top + 110, x - 56 + seg * i, top + 44);
            valance.Close();
            Part(c, valance, cloth, rim, 7);
            if (tier == 4)
            {
                using var trim = Thick(Poly(x - 56, top + 6, x + w + 56, top + 6), 14);
                Part(c, trim, Gold, CoinRim, 5);
                using var crown = Star(x + w / 2, top + 30, 26, 12);
                Part(c, crown, Gold, CoinRim, 5);
            }
            Gloss(c, valance, 0.3f);
        }
        else
        {
            using var rod = RoundRect(x - 64, top - 10, w + 128, 18, 9);
            Part(c, rod, WoodDark, WoodDark.Rim(0.7f), 5);
        }
    }
}
