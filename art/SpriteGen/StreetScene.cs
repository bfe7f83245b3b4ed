/*
 * Paints a fixed 1080 × 1920 street backdrop straight onto the canvas it is given and keeps no
 * state between calls. Draw works from back to front, so the order of its calls decides what hides
 * what: sky, sun and clouds, shop fronts, bunting, pavement, then lamps and planters. The helpers
 * build their paths from the position they are given and dispose of them on return. Where a helper
 * clips or moves the canvas, it does so between Save and Restore, so the next shape starts from
 * the same canvas state.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The sunny street behind the stall (1080 × 1920): warm sky, bunting, shop fronts and a paved pavement.</summary>
public static class StreetScene
{
    public static void Draw(SKCanvas c)
    {
        using var sky = FillPaint(Cream);
        c.DrawRect(0, 0, 1080, 1920, sky);
        using var band = FillPaint(Peach);
        c.DrawRect(0, 0, 1080, 420, band);
        using var band2 = FillPaint(Peach.Tint(0.5f));
        c.DrawRect(0, 420, 1080, 200, band2);
        // sun and clouds
        using var halo = Circle(840, 300, 170);
        Fill(c, halo, Lemon.WithAlpha(90));
        using var sun = Circle(840, 300, 110);
        Part(c, sun, Lemon, Golden, 8);
        Gloss(c, sun, 0.35f);
        Cloud(c, 200, 260, 1.2f);
        Cloud(c, 600, 480, 0.9f);
        Cloud(c, 960, 620, 0.7f);
        // shop fronts along the back of the street
        var fronts = new[] { Hex(0xFFB7A6), Hex(0xA8DDF0), Hex(0xFFE08A), Hex(0xB9E3B0), Hex(0xD9C5F2) };
        // The row starts off the left edge and runs until it has passed the right one. Widths
        // cycle through 230, 260 and 290, so the shops start at -40, 190, 450, 740 and 970, and
        // the fifth ends at 1230.
        float x = -40;
        var i = 0;
        while (x < 1080)
        {
            var w = 230 + (i % 3) * 30;
            var h = 420 + (i % 2) * 110;
            Shop(c, x, 1160 - h, w, h, fronts[i % fronts.Length], i);
            x += w;
            i++;
        }
        Bunting(c);
        // pavement
        using var curb = RoundRect(-20, 1150, 1120, 40, 0);
        Part(c, curb, Hex(0xE7D7C3), Hex(0xBFA88E), 7);
        using var paving = FillPaint(Hex(0xF1E4D2));
        c.DrawRect(0, 1190, 1080, 730, paving);
        for (var y = 1190; y < 1920; y += 90)
        {
            Line(c, 0, y, 1080, y, Hex(0xDCC8AE), 5);
            // Integer division numbers the rows and the parity shifts the joints by half a slab: y
            // = 1190 gives 13, so joints start at 90; y = 1280 gives 14, so they start at 0. The
            // rows alternate because y steps by the same 90 it is divided by.
            var off = (y / 90) % 2 * 90;
            for (var px = off; px < 1080; px += 180) Line(c, px, y, px, y + 90, Hex(0xDCC8AE), 5);
        }
        Lamp(c, 70, 1180);
        Lamp(c, 1010, 1180);
        // The planters stand beside the stall's legs, clear of the assistants in the middle and of the stall's upgrade
        // bar and shop buttons, which cover the foot of the screen.
        Planter(c, 130, 1450, 0.8f);
        Planter(c, 950, 1450, 0.8f);
    }

    private static void Cloud(SKCanvas c, float x, float y, float k)
    {
        using var p = new SKPath();
        p.AddCircle(x, y, 60 * k);
        p.AddCircle(x + 70 * k, y - 30 * k, 70 * k);
        p.AddCircle(x + 150 * k, y, 56 * k);
        p.AddRoundRect(new SKRect(x - 40 * k, y, x + 190 * k, y + 50 * k), 25 * k, 25 * k);
        // Merging the shapes makes the rim follow the outside of the cloud instead of each circle.
        // Simplify returns null when it fails; the copy then gives this variable a path of its own
        // to dispose, separate from p.
        using var cloud = p.Simplify() ?? new SKPath(p);
        Part(c, cloud, White, Peach.Rim(0.9f), 6);
    }

    private static void Shop(SKCanvas c, float x, float y, float w, float h, SKColor color, int index)
    {
        // The wall runs 40 below the shop's foot line, to y = 1200, so that the curb and paving
        // painted later cover its lower edge.
        using var wall = RoundRect(x, y, w, h + 40, 16);
        Part(c, wall, color, color.Rim(0.78f), 7);
        Gloss(c, wall, 0.2f);
        using var roof = RoundRect(x - 6, y - 24, w + 12, 40, 12);
        Part(c, roof, color.Rim(0.85f), color.Rim(0.65f), 7);
        // upper windows
        for (var row = 0; row < (h > 480 ? 2 : 1); row++)
            for (var col = 0; col < 2; col++)
            {
                // The second column is shifted by w - 118, which leaves 34 on both sides: for w =
                // 230 the windows span x + 34 to x + 84 and x + 146 to x + 196.
                using var win = RoundRect(x + 34 + col * (w - 118) , y + 40 + row * 120, 50, 74, 25);
                Part(c, win, Hex(0xFFF8E6), color.Rim(0.65f), 6);
                Line(c, x + 59 + col * (w - 118), y + 44 + row * 120, x + 59 + col * (w - 118), y + 110 + row * 120, color.Rim(0.65f), 5);
            }
        // shop window with its own small awning
        var sy = y + h - 180;
        using var glass = RoundRect(x + 24, sy + 40, w - 48, 140, 12);
        Part(c, glass, Hex(0xCFEFFF), color.Rim(0.65f), 6);
        Line(c, x + 50, sy + 160, x + 90, sy + 60, White.WithAlpha(180), 10);
        var awningColors = new[] { Coral, Green, Sky, Violet, Golden };
        var ac = awningColors[index % awningColors.Length];
        using var awn = new SKPath();
        var ax = x + 14;
        var aw = w - 28;
        awn.AddRoundRect(new SKRect(ax, sy, ax + aw, sy + 36), 10, 10);
        Part(c, awn, ac, ac.Rim(0.7f), 6);
        using var stripes = FillPaint(White.WithAlpha(200));
        c.Save();
        c.ClipPath(awn, antialias: true);
        // The last stripe can run past the awning, so the clip cuts it off. With w = 230 the
        // awning is 202 wide and the stripe at offset 200 shows 2 of its 20 pixels.
        for (var sx = ax; sx < ax + aw; sx += 40) c.DrawRect(sx, sy, 20, 36, stripes);
        c.Restore();
        // The stripes have covered part of the rim, so it is drawn again on top.
        Line(c, awn, ac.Rim(0.7f), 6);
    }

    private static void Bunting(SKCanvas c)
    {
        var colors = new[] { Coral, Lemon, Mint, Sky, Pink };
        using var rope = new SKPath();
        rope.MoveTo(-20, 120);
        rope.QuadTo(540, 300, 1100, 120);
        Line(c, rope, Cocoa.WithAlpha(200), 6);
        for (var i = 0; i < 13; i++)
        {
            var t = (i + 0.5f) / 13f;
            var px = -20 + 1120 * t;
            // This is the rope's own quadratic curve, so the flags hang on it; its three heights
            // must match the path above. The control point lies midway in x, which is why px is
            // linear in t. Flag 6 has t = 0.5 and hangs at (540, 210).
            var py = (1 - t) * (1 - t) * 120 + 2 * (1 - t) * t * 300 + t * t * 120;
            using var flag = SoftPoly(4, px - 30, py, px + 30, py, px, py + 64);
            var col = colors[i % colors.Length];
            Part(c, flag, col, col.Rim(0.72f), 6);
        }
    }

    private static void Lamp(SKCanvas c, float x, float ground)
    {
        using var pole = RoundRect(x - 10, ground - 560, 20, 560, 10);
        Part(c, pole, Hex(0x5E6A8C), Hex(0x3E4760), 6);
        // The head reaches 10 below the top of the pole and the cap overlaps the head, so no gap
        // shows between them.
        using var head = RoundRect(x - 38, ground - 640, 76, 90, 30);
        Part(c, head, Lemon, Hex(0x3E4760), 8);
        Gloss(c, head, 0.5f);
        using var cap = RoundRect(x - 48, ground - 660, 96, 30, 14);
        Part(c, cap, Hex(0x5E6A8C), Hex(0x3E4760), 6);
    }

    private static void Planter(SKCanvas c, float x, float y, float k)
    {
        c.Save();
        // Translating before scaling keeps x and y in canvas pixels while the shape shrinks around
        // that point: with y = 1450 and k = 0.8 the box's foot, at 70, lands on 1506.
        c.Translate(x, y);
        c.Scale(k);
        Planter(c, 0, 0);
        c.Restore();
    }

    private static void Planter(SKCanvas c, float x, float y)
    {
        using var bush = new SKPath();
        bush.AddCircle(x - 50, y - 70, 50);
        bush.AddCircle(x + 10, y - 100, 62);
        bush.AddCircle(x + 64, y - 66, 46);
        using var leaves = bush.Simplify() ?? new SKPath(bush);
        Part(c, leaves, Leaf, Leaf.Rim(0.7f), 7);
        foreach (var (fx, fy) in new[] { (x - 40, y - 90), (x + 20, y - 130), (x + 60, y - 80), (x - 4, y - 70) })
        {
            using var f = Circle(fx, fy, 12);
            Part(c, f, Pink, Pink.Rim(0.75f), 4);
        }
        // Painted after the bush, whose lower edge reaches y - 20, so the box hides the stems' end
        // from y - 50 down.
        using var box = SoftPoly(12, x - 110, y - 50, x + 120, y - 50, x + 100, y + 70, x - 90, y + 70);
        Shadow(c, box, 10, 8, 60);
        Part(c, box, Coral, CoralPressed.Rim(0.85f), 8);
        Gloss(c, box, 0.3f);
    }
}
