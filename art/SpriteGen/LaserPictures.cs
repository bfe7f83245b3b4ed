/*
 * Paints three poster pictures, a night city, a rocket and a pancake tower, onto a 500 by 750
 * canvas with flat colours and firm outlines. Each method fills the background first and then
 * stacks shapes from back to front, so the order of the calls decides what hides what. Scattered
 * details such as stars and windows come from fixed arithmetic on loop counters instead of random
 * numbers, which keeps the output the same on each run. The methods share no state, and the one
 * canvas transform, in Rocket, is undone before that method returns.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Pictures from the laser printer: crisp, bright poster art.</summary>
public static class LaserPictures
{
    public static void City(SKCanvas c)
    {
        using var sky = FillPaint(Night);
        c.DrawRect(0, 0, 500, 750, sky);
        using var lower = FillPaint(Hex(0x3D4680));
        c.DrawRect(0, 380, 500, 370, lower);
        using var moon = Circle(370, 140, 64);
        Part(c, moon, Hex(0xFFF1B8), Hex(0xE8C766), 6);
        using var bite = Circle(395, 120, 54);
        // The crescent is made by painting over the moon with the sky's own colour. This works
        // because the bite lies between y 66 and 174, above the lighter lower sky that starts at
        // 380; a moon placed lower would show a wrongly coloured disc.
        Fill(c, bite, Night);
        var stars = new[] { (60f, 80f), (140f, 160f), (220f, 60f), (90f, 260f), (260f, 200f), (460f, 290f), (300f, 110f) };
        foreach (var (x, y) in stars)
        {
            using var st = Star(x, y, 10, 4, 4);
            Fill(c, st, White);
        }
        var heights = new[] { 330f, 420f, 280f, 470f, 360f, 300f };
        var colors = new[] { Hex(0x5B4B9E), Hex(0x4B3F8C), Hex(0x6A5AB3), Hex(0x3A3170), Hex(0x574AA0), Hex(0x4B3F8C) };
        // heights and colors are read with the same index, so they must stay equally long. Towers
        // stand 84 apart but are 90 wide, so each overlaps the one before it by 6, and the last
        // ends exactly at x 500.
        for (var i = 0; i < heights.Length; i++)
        {
            var x = i * 84f - 10;
            var top = 750 - heights[i];
            // The extra 20 of height pushes the rounded bottom corners and lower outline below the
            // canvas edge, so the tower seems to stand on it.
            using var tower = RoundRect(x, top, 90, heights[i] + 20, 8);
            Part(c, tower, colors[i], colors[i].Rim(0.7f), 6);
            for (var wy = top + 30; wy < 720; wy += 50)
                for (var wx = x + 18; wx < x + 80; wx += 30)
                {
                    // A remainder of 0 gives a dark window. The first one of the first tower is at
                    // (8, 450): 56 + 1350 = 1406, remainder 1, so it is lit.
                    var lit = ((int)wx * 7 + (int)wy * 3) % 5 != 0;
                    using var win = RoundRect(wx, wy, 16, 24, 4);
                    Fill(c, win, lit ? Lemon : colors[i].Rim(0.8f));
                }
        }
    }

    public static void Rocket(SKCanvas c)
    {
        using var space = FillPaint(Hex(0x1E2150));
        c.DrawRect(0, 0, 500, 750, space);
        for (var i = 0; i < 40; i++)
        {
            // Multiplying by a step and wrapping at the canvas size scatters the dots without a
            // random source. For i = 6 the dot lands at (82, 336) with radius 2 and alpha 200;
            // over the loop the radius runs from 2 to 4 and alpha from 150 to 225.
            var x = (i * 97 % 500);
            var y = (i * 181 % 750);
            using var dot = Circle(x, y, 2 + i % 3);
            Fill(c, dot, White.WithAlpha((byte)(150 + i % 4 * 25)));
        }
        using var planet = Circle(110, 620, 90);
        Part(c, planet, Coral, CoralPressed, 8);
        using var ring = Oval(110, 620, 150, 30);
        Line(c, ring, Lemon, 10);
        using var moon = Circle(410, 110, 40);
        Part(c, moon, Mint, Mint.Rim(0.7f), 6);
        c.Save();
        // The rocket is laid out upright around x 280 and tilted as a whole, so the coordinates
        // below are those of the untilted rocket. Without the matching Restore, whatever is drawn
        // next on this canvas would be tilted too.
        c.RotateDegrees(25, 280, 360);
        using var flame = SoftPoly(10, 240, 500, 320, 500, 280, 640);
        Part(c, flame, Hex(0xFFB020), Red, 7);
        using var body = new SKPath();
        body.MoveTo(280, 160);
        body.CubicTo(350, 230, 350, 400, 330, 500);
        body.LineTo(230, 500);
        body.CubicTo(210, 400, 210, 230, 280, 160);
        body.Close();
        using var finL = SoftPoly(8, 232, 420, 190, 520, 236, 500);
        using var finR = SoftPoly(8, 328, 420, 370, 520, 324, 500);
        // The fins go before the body, which then covers their inner edges and makes them look
        // attached.
        Part(c, finL, Red, Red.Rim(0.7f), 7);
        Part(c, finR, Red, Red.Rim(0.7f), 7);
        Part(c, body, White, Grey.Rim(0.8f), 8);
        Gloss(c, body, 0.3f);
        using var window = Circle(280, 310, 34);
        Part(c, window, Sky.Tint(0.4f), Hex(0x5E6A8C), 8);
        using var nose = new SKPath();
        nose.MoveTo(280, 160); nose.CubicTo(310, 190, 322, 210, 326, 230); nose.LineTo(234, 230); nose.CubicTo(238, 210, 250, 190, 280, 160); nose.Close();
        Part(c, nose, Red, Red.Rim(0.7f), 7);
        c.Restore();
    }

    public static void PancakeTower(SKCanvas c)
    {
        using var bg = FillPaint(Peach);
        c.DrawRect(0, 0, 500, 750, bg);
        using var rays = new SKPath();
        // Sixteen wedges start 22.5 degrees apart and are 11.25 wide, leaving equal stripes of
        // background between them. The farthest canvas corner is about 455 from the centre, so a
        // length of 700 keeps the outer ends out of sight.
        for (var i = 0; i < 16; i++)
        {
            var a0 = i * MathF.PI / 8;
            var a1 = a0 + MathF.PI / 16;
            rays.MoveTo(250, 380);
            rays.LineTo(250 + 700 * MathF.Cos(a0), 380 + 700 * MathF.Sin(a0));
            rays.LineTo(250 + 700 * MathF.Cos(a1), 380 + 700 * MathF.Sin(a1));
            rays.Close();
        }
        Fill(c, rays, Cream);
        using var plate = Oval(250, 640, 210, 44);
        Part(c, plate, White, Hex(0xA8B2C2), 8);
        // Built from the bottom up, so each pancake covers part of the one below. The centre
        // climbs from y 600 to 320 while the first size argument shrinks from 170 to 150; the
        // syrup below is placed to fit that top pancake.
        for (var i = 0; i < 6; i++)
            Props.Pancake(c, 250, 600 - i * 56, 170 - i * 4, 40, 30);
        using var syrup = new SKPath();
        syrup.MoveTo(110, 320);
        syrup.QuadTo(250, 280, 390, 320);
        syrup.LineTo(390, 350); syrup.QuadTo(380, 400, 368, 350);
        syrup.QuadTo(320, 352, 300, 356); syrup.QuadTo(290, 440, 276, 358);
        syrup.QuadTo(220, 360, 190, 356); syrup.QuadTo(176, 410, 164, 352);
        syrup.QuadTo(130, 350, 110, 340);
        syrup.Close();
        Part(c, syrup, Hex(0xA0521C), Hex(0x7A3A10), 6);
        Gloss(c, syrup, 0.4f);
        using var butter = RoundRect(215, 268, 70, 44, 10);
        Part(c, butter, Lemon.Tint(0.4f), Golden, 6);
        foreach (var (x, y) in new[] { (160f, 640f), (345f, 642f), (250f, 250f) })
        {
            using var berry = new SKPath();
            berry.MoveTo(x - 22, y - 10); berry.QuadTo(x, y - 26, x + 22, y - 10); berry.QuadTo(x + 16, y + 24, x, y + 28); berry.QuadTo(x - 16, y + 24, x - 22, y - 10); berry.Close();
            Part(c, berry, Red, Red.Rim(0.7f), 5);
            using var leaf = Poly(x - 14, y - 14, x, y - 30, x + 14, y - 14);
            Part(c, leaf, Leaf, Leaf.Rim(0.7f), 4);
        }
        // The word is drawn twice in the same place, first with the wide white setting and then
        // with the narrower dark one. Swapping the two would let the wide white outline bury the
        // dark one.
        Text(c, "YUM!", 250, 90, 110, Coral, White, 20);
        Text(c, "YUM!", 250, 90, 110, Coral, CoralPressed.Rim(0.8f), 8);
    }
}
