/*
 * Paints one bed on a 620 by 360 layout, with the tier choosing colours, shapes and extras. The
 * layers go from back to front: left drape, headboard, frame, mattress, pillows, blanket, teddy
 * and right drape, so moving a block changes what covers what. Parts that appear at one tier are
 * guarded by tier tests, while colours and sizes come from switches. Teddy is a helper that paints
 * at a given point.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The bed, from a mattress on a low frame to a canopied royal bed.</summary>
public static class RoomBed
{
    public static void Draw(SKCanvas c, int tier)
    {
        // The last arm catches every value not listed, while the extras below test for exactly 4.
        // A new tier 5 would thus get the gold wood but no crown, drapes or teddy.
        var wood = tier switch { 0 => Wood, 1 => Hex(0xD69A62), 2 => White, 3 => Hex(0x8C5A3C), _ => Gold };
        var woodRim = tier == 4 ? CoinRim : wood.Rim(0.7f);
        var blanket = tier switch { 0 => Hex(0xF2E7D5), 1 => Hex(0x7DBBEA), 2 => Pink, 3 => Hex(0x6FC7A8), _ => Hex(0x8E2F7A) };
        GroundShadow(c, 310, 340, 290, 16);

        // headboard
        if (tier == 4)
        {
            using var canopy = new SKPath();
            canopy.MoveTo(40, 70); canopy.QuadTo(120, 10, 200, 60); canopy.LineTo(200, 40);
            canopy.LineTo(40, 40); canopy.Close();
            // The left drape comes before the headboard so that it hangs behind the bed; its
            // partner on the right is painted near the end, in front.
            using var drapeL = SoftPoly(14, 34, 24, 118, 24, 96, 150, 50, 290, 20, 290);
            Part(c, drapeL, Hex(0xB5283A), Hex(0xB5283A).Rim(0.7f), 7);
        }
        // Tier 0 has no headboard at all.
        if (tier >= 1)
        {
            // top is a reference height, not always the highest point: at tiers 2 and 4 the circle
            // rises above it, to y 75 and y 26.
            float top = tier switch { 1 => 120, 2 => 90, 3 => 70, _ => 40 };
            // For the arched boards the circle's diameter equals the width of the rectangle, so
            // the joined outline runs smoothly from the sides into the arch. Tier 2 has a width of
            // 170 and a radius of 85, and tier 4 has 200 and 100.
            using var board = tier switch
            {
                1 => RoundRect(30, top, 160, 230, 18),
                2 => Union(RoundRect(30, top + 60, 170, 200, 18), Circle(115, top + 70, 85)),
                3 => RoundRect(24, top, 190, 260, 60),
                _ => Union(RoundRect(20, top + 70, 200, 240, 20), Circle(120, top + 86, 100)),
            };
            Shadow(c, board, 6, 6, 50);
            Part(c, board, wood, woodRim, 8);
            if (tier == 3)
            {
                using var pad = RoundRect(46, top + 24, 146, 200, 44);
                Part(c, pad, Hex(0xF4D9B4), Hex(0xC9A57A), 6);
                // Nine buttons, at x 76, 119 and 162 and y 140, 192 and 244. Pillows and mattress
                // are painted later and cover the lower two rows, so only the top row stays
                // visible.
                for (var yy = 0; yy < 3; yy++)
                    for (var xx = 0; xx < 3; xx++)
                    {
                        using var b = Circle(76 + xx * 43, top + 70 + yy * 52, 6);
                        Fill(c, b, Hex(0xC9A57A));
                    }
            }
            if (tier == 4)
            {
                using var pad = Union(RoundRect(42, top + 90, 156, 200, 16), Circle(120, top + 96, 76));
                Part(c, pad, Hex(0xB5283A), Hex(0x7A1626), 6);
                using var crown = SoftPoly(4, 86, top + 60, 80, top + 14, 103, top + 38, 120, top + 4, 137, top + 38, 160, top + 14, 154, top + 60);
                Part(c, crown, Gold, CoinRim, 6);
            }
            if (tier == 2)
            {
                using var heart = RoomArt.Heart(115, top + 40, 30);
                Part(c, heart, Pink, Pink.Rim(0.75f), 6);
            }
            Gloss(c, board, 0.3f);
        }

        // frame and mattress
        using var frame = RoundRect(30, 250, 570, tier == 0 ? 50 : 70, 14);
        Part(c, frame, wood, woodRim, 8);
        if (tier >= 1)
        {
            using var legL = RoundRect(36, 300, 30, 44, 8);
            using var legR = RoundRect(562, 300, 30, 44, 8);
            Part(c, legL, wood, woodRim, 6);
            Part(c, legR, wood, woodRim, 6);
        }
        using var mattress = RoundRect(40, 200, 550, 70, 30);
        Part(c, mattress, White, Grey, 7);

        // pillows
        var pillows = tier switch { 0 => 1, 1 => 1, 2 => 2, 3 => 2, _ => 3 };
        for (var i = 0; i < pillows; i++)
        {
            // Each further pillow lies 50 to the right, 14 higher and 10 narrower than the one
            // before, and is painted over it.
            var px = 60 + i * 50;
            var py = 170 - i * 14;
            using var pillow = RoundRect(px, py, 150 - i * 10, 62, 28);
            // Only the last pillow of tier 4 is gold; otherwise white and a pale blanket colour
            // alternate, starting with white. White pillows get a grey outline instead of a darker
            // shade of their own.
            var pc = tier == 4 && i == pillows - 1 ? Gold : i % 2 == 0 ? White : blanket.Tint(0.5f);
            Part(c, pillow, pc, pc == White ? Grey : pc.Rim(0.7f), 6);
        }

        // blanket
        using var cover = new SKPath();
        cover.MoveTo(200, 190);
        cover.QuadTo(400, 172, 596, 190);
        cover.LineTo(604, 300);
        cover.QuadTo(410, 316, 196, 300);
        cover.Close();
        using var blanketPath = SoftPoly(18, 200, 186, 600, 186, 606, 300, 194, 300);
        Part(c, blanketPath, blanket, blanket.Rim(0.72f), 8);
        // The patterns below are drawn larger than the blanket, and the clip trims them to its
        // shape. At tier 3, for example, the stripes run from y 180 to 320 while the blanket
        // covers 186 to 300. Tier 0 has no case and stays plain.
        c.Save();
        c.ClipPath(blanketPath, antialias: true);
        switch (tier)
        {
            case 1:
                Line(c, 200, 216, 606, 216, White.WithAlpha(200), 14);
                break;
            case 2:
                for (var i = 0; i < 6; i++)
                {
                    using var h = RoomArt.Heart(250 + i * 66, 250 + (i % 2) * 20, 14);
                    Fill(c, h, White.WithAlpha(210));
                }
                break;
            case 3:
                using (var band = FillPaint(White.WithAlpha(170)))
                    for (var x = 220; x < 620; x += 60) c.DrawRect(x, 180, 24, 140, band);
                break;
            case 4:
                using (var trim = FillPaint(Gold))
                {
                    c.DrawRect(190, 280, 420, 22, trim);
                    c.DrawRect(190, 200, 420, 14, trim);
                }
                for (var i = 0; i < 5; i++)
                {
                    using var st = Star(260 + i * 76, 246, 16, 7);
                    Fill(c, st, Gold.WithAlpha(230));
                }
                break;
        }
        // The clip has to end here, since the teddy and the right drape reach outside the blanket.
        c.Restore();
        // The outline is drawn a second time because the pattern has painted over its inner half.
        Line(c, blanketPath, blanket.Rim(0.72f), 8);
        Gloss(c, blanketPath, 0.25f);
        if (tier == 2 || tier == 4) Teddy(c, tier == 4 ? 520 : 500, 150);
        if (tier == 4)
        {
            using var drapeR = SoftPoly(14, 520, 24, 606, 24, 600, 290, 570, 290, 540, 150);
            Part(c, drapeR, Hex(0xB5283A), Hex(0xB5283A).Rim(0.7f), 7);
            // The gold bar comes last because it hides the upper ends of both drapes, which start
            // at y 24 within its 8 to 38.
            using var swag = RoundRect(20, 8, 590, 30, 14);
            Part(c, swag, Gold, CoinRim, 6);
        }
    }

    /// <summary>
    /// (x, y) is the middle of the head. The figure reaches from y - 39 at the ears to y + 66 at
    /// the bottom of the body, so with y 150 it ends at 216, sitting on the blanket. Ears and body
    /// come before the head, which covers where they join.
    /// </summary>
    private static void Teddy(SKCanvas c, float x, float y)
    {
        var fur = Hex(0xC98F5A);
        using var earL = Circle(x - 22, y - 26, 13);
        using var earR = Circle(x + 22, y - 26, 13);
        Part(c, earL, fur, fur.Rim(), 5);
        Part(c, earR, fur, fur.Rim(), 5);
        using var body = Oval(x, y + 36, 30, 30);
        Part(c, body, fur, fur.Rim(), 6);
        using var head = Circle(x, y, 28);
        Part(c, head, fur, fur.Rim(), 6);
        using var snout = Oval(x, y + 8, 12, 9);
        Fill(c, snout, fur.Tint(0.4f));
        using var e1 = Circle(x - 10, y - 6, 4);
        using var e2 = Circle(x + 10, y - 6, 4);
        Fill(c, e1, Cocoa);
        Fill(c, e2, Cocoa);
    }
}
