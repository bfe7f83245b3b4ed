/*
 * Draws small objects that other sprites reuse, at whatever place and size the caller gives.
 * Positions are mostly fractions of that size, so shapes scale with it, while many outline widths
 * and corner radii are fixed pixels and look heavier on small drawings. Larger objects are built
 * from smaller ones: the pot from Coin, the stack from CoinFlat, and the stall from Pancake and
 * Awning. The canvas is the only thing changed, and Awning, which sets a clip, restores it before
 * returning.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Small things drawn on several sprites: coins, the pancake, the lucky pot, the gift, the little stall.</summary>
public static class Props
{
    /// <summary>A coin seen from the front.</summary>
    public static void Coin(SKCanvas c, float cx, float cy, float r, bool gloss = true)
    {
        // The rim is 14% of the radius but at least 4 pixels, so it stops shrinking below a radius
        // of about 28: a radius of 60 gives 8.4, while 26 would give 3.64 and gets 4.
        using var disc = Circle(cx, cy, r);
        // The colour needs its class name because plain Coin means this method inside Props.
        Part(c, disc, Palette.Coin, CoinRim, Math.Max(4, r * 0.14f));
        Arc(c, cx, cy, r * 0.68f, r * 0.68f, 0, 360, CoinRim.Tint(0.15f), Math.Max(3, r * 0.07f));
        Text(c, "$", cx, cy + r * 0.02f, r * 1.05f, CoinRim, CoinRim, 0);
        if (gloss) Spark(c, cx - r * 0.42f, cy - r * 0.42f, r * 0.16f, 200);
    }

    /// <summary>A coin lying flat, seen from the side (for stacks).</summary>
    public static void CoinFlat(SKCanvas c, float cx, float cy, float rx, float ry, float thickness)
    {
        // cy is the middle of the top face, and the coin reaches from cy - ry down to cy +
        // thickness + ry. The side is a rectangle plus an oval at each end.
        using var side = new SKPath();
        side.AddRect(new SKRect(cx - rx, cy, cx + rx, cy + thickness));
        side.AddOval(new SKRect(cx - rx, cy + thickness - ry, cx + rx, cy + thickness + ry));
        side.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        // Simplify merges the three overlapping shapes into one outline; without it the stroke
        // would also run along their inner edges. If it returns null, a copy is used, so that each
        // using disposes its own path.
        using var body = side.Simplify() ?? new SKPath(side);
        Part(c, body, CoinRim, CoinRim.Rim(0.8f), 5);
        using var top = Oval(cx, cy, rx, ry);
        Part(c, top, Palette.Coin, CoinRim, 5);
        Arc(c, cx, cy, rx * 0.62f, ry * 0.62f, 0, 360, CoinRim.Tint(0.2f), 4);
    }

    /// <summary>A stack of flat coins; the top of the stack is at (cx, top).</summary>
    public static void CoinStack(SKCanvas c, float cx, float bottom, float rx, int count, float step)
    {
        // bottom is the lowest edge of the stack. With bottom 100, rx 50 and step 10, ry is 18 and
        // the first coin is centred at y 72, reaching down to 72 + 10 + 18 = 100; the next are at
        // 62 and 52.
        var ry = rx * 0.36f;
        // Coins are painted from the lowest up, so each covers the top face of the one below. The
        // step is also the coin's thickness, which leaves no gaps; a count of zero draws nothing.
        for (var i = 0; i < count; i++)
            CoinFlat(c, cx, bottom - ry - step - i * step, rx, ry, step);
    }

    /// <summary>A finished pancake seen from the side (top face plus golden edge).</summary>
    public static void Pancake(SKCanvas c, float cx, float cy, float rx, float ry, float thickness, bool butter = false)
    {
        // The edge ends at cy + 0.7 ry + thickness and the top face at cy + ry, so the visible rim
        // is thickness - 0.3 ry high in the middle. With ry 9 and thickness 6 that is 3.3 pixels;
        // a thickness below 0.3 ry shows none there.
        using var edge = RoundRect(cx - rx, cy - ry * 0.2f, rx * 2, thickness + ry * 0.9f, ry * 0.9f);
        Part(c, edge, Toasted.Tint(0.15f), Toasted.Rim(0.85f), 6);
        using var top = Oval(cx, cy, rx, ry);
        Part(c, top, Golden, Toasted, 6);
        using var inner = Oval(cx, cy - ry * 0.05f, rx * 0.72f, ry * 0.62f);
        Fill(c, inner, Golden.Tint(0.25f));
        if (butter)
        {
            using var pat = RoundRect(cx - rx * 0.18f, cy - ry * 0.55f, rx * 0.36f, ry * 0.7f, ry * 0.2f);
            Part(c, pat, Lemon.Tint(0.4f), Golden.Rim(0.9f), 4);
        }
    }

    /// <summary>The lucky pot: a round golden-brown pot brimming with coins, with a red bow.</summary>
    public static void LuckyPot(SKCanvas c, float x, float y, float w, float h)
    {
        var cx = x + w / 2;
        // coins heaped above the rim
        var rimY = y + h * 0.36f;
        // Five coins spread in an arch: t runs from 0 to 1, and the sine lifts the middle one
        // most. In a 100 by 100 box at the origin the rim is at y 36, the outer coins at y 30 and
        // the middle one at y 18. They come before the body and lip, which hide their lower
        // halves.
        for (var i = 0; i < 5; i++)
        {
            var t = i / 4f;
            Coin(c, x + w * (0.22f + 0.56f * t), rimY - h * (0.06f + 0.12f * MathF.Sin(t * MathF.PI)), h * 0.13f, false);
        }
        // This larger coin tops the heap and reaches 0.03 h above y, so leave a little room over
        // the box.
        Coin(c, cx, rimY - h * 0.24f, h * 0.15f, true);
        using var body = new SKPath();
        body.MoveTo(x + w * 0.14f, rimY);
        // The control points lie outside the box on both sides, but the curve only bends towards
        // them, so the belly stays within x and x + w.
        body.CubicTo(x - w * 0.04f, y + h * 0.7f, x + w * 0.16f, y + h * 0.98f, cx, y + h * 0.98f);
        body.CubicTo(x + w * 0.84f, y + h * 0.98f, x + w * 1.04f, y + h * 0.7f, x + w * 0.86f, rimY);
        body.Close();
        Shadow(c, body, 6, 6, 50);
        Part(c, body, Hex(0xE58A2E), Hex(0xA65A17), 7);
        Gloss(c, body, 0.35f);
        using var lip = RoundRect(x + w * 0.08f, rimY - h * 0.06f, w * 0.84f, h * 0.13f, h * 0.065f);
        Part(c, lip, Gold, CoinRim, 7);
        // red ribbon bow on the belly
        var by = y + h * 0.64f;
        using var left = Poly(cx, by, cx - w * 0.17f, by - h * 0.1f, cx - w * 0.17f, by + h * 0.1f);
        using var right = Poly(cx, by, cx + w * 0.17f, by - h * 0.1f, cx + w * 0.17f, by + h * 0.1f);
        Part(c, left, Red, Red.Rim(), 5);
        Part(c, right, Red, Red.Rim(), 5);
        using var knot = Circle(cx, by, h * 0.05f);
        Part(c, knot, Red.Tint(0.2f), Red.Rim(), 5);
    }

    /// <summary>A gift box with a golden ribbon and bow.</summary>
    public static void Gift(SKCanvas c, float x, float y, float w, float h, SKColor box)
    {
        var cx = x + w / 2;
        using var bowL = Oval(cx - w * 0.17f, y + h * 0.14f, w * 0.17f, h * 0.12f);
        using var bowR = Oval(cx + w * 0.17f, y + h * 0.14f, w * 0.17f, h * 0.12f);
        Part(c, bowL, Gold, CoinRim, 6);
        Part(c, bowR, Gold, CoinRim, 6);
        using var body = RoundRect(x + w * 0.08f, y + h * 0.4f, w * 0.84f, h * 0.58f, 14);
        Shadow(c, body);
        Part(c, body, box, box.Rim(), 7);
        using var lid = RoundRect(x, y + h * 0.26f, w, h * 0.2f, 14);
        Part(c, lid, box.Tint(0.12f), box.Rim(), 7);
        // The band runs from the top of the lid to the bottom of the box, 0.26 h to 0.98 h, and is
        // painted after both so that it crosses them in one piece.
        using var band = RoundRect(cx - w * 0.09f, y + h * 0.26f, w * 0.18f, h * 0.72f, 6);
        Part(c, band, Gold, CoinRim, 6);
        Gloss(c, lid, 0.4f);
        using var knot = Circle(cx, y + h * 0.22f, w * 0.08f);
        Part(c, knot, Gold, CoinRim, 6);
    }

    /// <summary>A tiny pancake stall (striped awning on a counter), used on icons.</summary>
    public static void MiniStall(SKCanvas c, float x, float y, float w, float h)
    {
        using var counter = RoundRect(x + w * 0.08f, y + h * 0.5f, w * 0.84f, h * 0.48f, 12);
        Shadow(c, counter);
        Part(c, counter, Wood, WoodDark, 6);
        using var board = RoundRect(x + w * 0.22f, y + h * 0.62f, w * 0.56f, h * 0.18f, 8);
        Part(c, board, Cream, WoodDark, 5);
        Pancake(c, x + w * 0.5f, y + h * 0.69f, w * 0.17f, h * 0.045f, h * 0.03f);
        // The posts reach slightly onto the counter, and the awning, painted last, covers their
        // upper ends.
        Line(c, x + w * 0.15f, y + h * 0.3f, x + w * 0.15f, y + h * 0.52f, WoodDark, 8);
        Line(c, x + w * 0.85f, y + h * 0.3f, x + w * 0.85f, y + h * 0.52f, WoodDark, 8);
        Awning(c, x, y, w, h * 0.36f, 4);
    }

    /// <summary>A striped scalloped awning (coral and white) filling the given box.</summary>
    public static void Awning(SKCanvas c, float x, float y, float w, float h, int stripes)
    {
        // Each scallop is a half circle as wide as one stripe. For w 200 and 4 stripes, sw is 50
        // and the scallop 25 deep. stripes must be at least 1, and h larger than the scallop, or
        // the sides would have no height.
        var sw = w / stripes;
        var scallop = sw / 2;
        using var shape = new SKPath();
        shape.MoveTo(x + w * 0.06f, y);
        shape.LineTo(x + w * 0.94f, y);
        shape.LineTo(x + w, y + h - scallop);
        // The lower edge is traced from right to left: each arc starts at its right end, swings
        // through the bottom and stops where the next begins.
        for (var i = stripes - 1; i >= 0; i--)
            shape.ArcTo(new SKRect(x + i * sw, y + h - scallop * 2, x + (i + 1) * sw, y + h), 0, 180, false);
        shape.Close();
        Shadow(c, shape, 6, 5, 50);
        // The clip lets the stripes be plain four-sided bands down to y + h and cuts them to the
        // scallops.
        c.Save();
        c.ClipPath(shape, antialias: true);
        using var fill = FillPaint(White);
        c.DrawRect(x, y, w, h, fill);
        using var red = FillPaint(Coral);
        // Only even bands are painted coral, and the white base shows between them. Bands are
        // narrower at the top, where the shape is inset by 6% on each side: for w 200 the first
        // runs from x 12 to 56 above and 0 to 50 below.
        for (var i = 0; i < stripes; i += 2)
        {
            using var band = Poly(x + w * 0.06f + i * (w * 0.88f / stripes), y, x + w * 0.06f + (i + 1) * (w * 0.88f / stripes), y,
                x + (i + 1) * sw, y + h, x + i * sw, y + h);
            c.DrawPath(band, red);
        }
        // The clip must end before the outline is drawn, or the outer half of the stroke would be
        // cut away.
        c.Restore();
        Line(c, shape, CoralPressed, 6);
        Gloss(c, shape, 0.25f);
    }
}
