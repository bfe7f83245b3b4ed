/*
 * Paints a floor area 1080 wide and 520 high, with the wall edge at y = 0. Draw picks one of three
 * full-width surfaces by tier, lays a shade strip over its top edge and then puts a rug on it, so
 * the rug must come last. Boards, Parquet and Marble each fill the whole background before adding
 * their pattern. Rug builds all the carpets from a centre, two half-sizes, two colours and a style
 * number.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The floor and rug across the room's bottom, from bare boards to marble with a royal carpet.</summary>
public static class RoomFloor
{
    public static void Draw(SKCanvas c, int tier)
    {
        switch (tier)
        {
            case <= 1: Boards(c, Hex(0xD9A06A), Hex(0xC08553)); break;
            case 2: Boards(c, Hex(0xE8BC8A), Hex(0xCF9E6C)); break;
            case 3: Parquet(c); break;
            default: Marble(c); break;
        }
        // the shade where the floor meets the wall
        using var shade = FillPaint(Cocoa.WithAlpha(40));
        c.DrawRect(0, 0, 1080, 16, shade);
        // Tier 0 matches no case and stays bare; a tier above 4 would get marble but no rug.
        switch (tier)
        {
            case 1: Rug(c, 540, 300, 300, 110, Hex(0xF3E3C8), Hex(0xC9A57A), 0); break;
            case 2: Rug(c, 540, 290, 380, 130, Hex(0x8FD3FF), White, 1); break;
            case 3: Rug(c, 540, 280, 440, 150, Hex(0x6FC7A8), Hex(0xFFF1D6), 2); break;
            case 4: Rug(c, 540, 270, 490, 170, Hex(0xB5283A), Gold, 3); break;
        }
    }

    private static void Boards(SKCanvas c, SKColor wood, SKColor line)
    {
        using var bg = FillPaint(wood);
        c.DrawRect(0, 0, 1080, 520, bg);
        var y = 0f;
        var row = 0;
        // Each row is 6 higher than the one before, which makes the boards seem to come nearer.
        // Rows start at 0, 58, 122, 192, 268, 350 and 438, and the last runs past the bottom edge.
        var h = 58f;
        while (y < 520)
        {
            Line(c, 0, y, 1080, y, line, 5);
            // Joints shift by 130 per row, starting at x = 80, 210 and 340, and line up again
            // after three rows because 3 * 130 is the 390 spacing.
            var off = row % 3 * 130;
            for (var x = off + 80f; x < 1080; x += 390) Line(c, x, y + 4, x, y + h - 4, line, 5);
            y += h;
            h += 6;
            row++;
        }
        using var sheen = FillPaint(White.WithAlpha(28));
        c.DrawRect(0, 30, 1080, 18, sheen);
    }

    private static void Parquet(SKCanvas c)
    {
        using var bg = FillPaint(Hex(0xC98A55));
        c.DrawRect(0, 0, 1080, 520, bg);
        using var light = FillPaint(Hex(0xD39660));
        for (var y = 0; y < 540; y += 60)
            for (var x = -60; x < 1140; x += 120)
            {
                // Odd rows move half a step, so the outlined squares of neighbouring rows
                // alternate like a chessboard.
                var ox = (y / 60) % 2 * 60;
                using var p = Poly(x + ox, y, x + ox + 60, y, x + ox + 60, y + 60, x + ox, y + 60);
                // Adding 60 keeps the column index from going negative, as x starts at -60. In row
                // 0 the square at x = 60 gives 1 and stays dark, while the one at 180 gives 2 and
                // is lightened.
                if (((x + 60) / 120 + y / 60) % 2 == 0) c.DrawPath(p, light);
                Line(c, p, Hex(0xA86E3F), 4);
            }
    }

    private static void Marble(SKCanvas c)
    {
        using var bg = FillPaint(Hex(0xFBF6EE));
        c.DrawRect(0, 0, 1080, 520, bg);
        using var dark = FillPaint(Hex(0xE8DCCB));
        for (var y = 0; y < 540; y += 90)
            for (var x = 0; x < 1080; x += 90)
                if ((x / 90 + y / 90) % 2 == 0) c.DrawRect(x, y, 90, 90, dark);
        for (var i = 0; i < 9; i++)
        {
            using var vein = new SKPath();
            var sx = i * 130f;
            vein.MoveTo(sx, 20 + i % 3 * 120);
            // Each vein ends 140 to the right of its start, 10 past the start of the next, and the
            // remainders of 3 and 2 vary the heights so the pattern repeats only after six.
            vein.QuadTo(sx + 60, 80 + i % 2 * 160, sx + 140, 60 + i % 3 * 150);
            Line(c, vein, Hex(0xD8C9B4).WithAlpha(160), 4);
        }
        for (var x = 0; x <= 1080; x += 90) Line(c, x, 0, x, 520, Hex(0xD9C7A8), 4);
        for (var y = 0; y <= 520; y += 90) Line(c, 0, y, 1080, y, Hex(0xD9C7A8), 4);
    }

    private static void Rug(SKCanvas c, float cx, float cy, float rx, float ry, SKColor main, SKColor accent, int style)
    {
        using var shape = style == 2 ? RoundRect(cx - rx, cy - ry, rx * 2, ry * 2, 30) : Oval(cx, cy, rx, ry);
        if (style >= 2)
        {
            // fringe
            for (var x = cx - rx + 20; x < cx + rx - 10; x += 22)
            {
                // Only the rectangle has straight edges at cy - ry and cy + ry for threads to hang
                // from. They reach 4 inside the rug, which is painted afterwards and hides those
                // ends.
                if (style == 2)
                {
                    Line(c, x, cy - ry - 14, x, cy - ry + 4, accent.Rim(0.8f), 5);
                    Line(c, x, cy + ry - 4, x, cy + ry + 14, accent.Rim(0.8f), 5);
                }
            }
        }
        Shadow(c, shape, 8, 8, 50);
        Part(c, shape, main, main.Rim(0.72f), 8);
        using var ring = style == 2 ? RoundRect(cx - rx + 34, cy - ry + 30, rx * 2 - 68, ry * 2 - 60, 18) : Oval(cx, cy, rx - 36, ry - 24);
        Line(c, ring, accent, style >= 3 ? 14 : 9);
        switch (style)
        {
            case 1:
                // The inner ring is inset by 90 and 56, so rx and ry must be larger than that.
                using (var inner = Oval(cx, cy, rx - 90, ry - 56)) Line(c, inner, accent, 9);
                break;
            case 2:
                for (var i = -3; i <= 3; i++)
                {
                    using var d = Poly(cx + i * 100, cy - 40, cx + i * 100 + 30, cy, cx + i * 100, cy + 40, cx + i * 100 - 30, cy);
                    Part(c, d, accent, accent.Rim(0.8f), 5);
                }
                break;
            case 3:
                using (var inner = Oval(cx, cy, rx - 90, ry - 56)) Line(c, inner, accent, 8);
                using (var rose = SoftStar(cx, cy, 70, 34, 10, 8)) Part(c, rose, Gold, CoinRim, 6);
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4;
                    // The eight dots sit about midway between the rings inset by 36 and 90: with
                    // rx = 490 and ry = 170 they follow an ellipse of 428 by 130.
                    using var dot = Circle(cx + (rx - 62) * MathF.Cos(a), cy + (ry - 40) * MathF.Sin(a), 10);
                    Part(c, dot, Gold, CoinRim, 4);
                }
                break;
        }
        Gloss(c, shape, 0.18f);
    }
}
