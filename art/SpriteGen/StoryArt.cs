/*
 * Draws the cleaning story's props and saves each through SpriteSink. Draw pairs every output path
 * with one private method, and those methods share no state. Each one layers its shapes from back
 * to front, and some turn or clip the canvas for a while between Save and Restore. The fitted
 * pictures are drawn twice, once to measure and once for real, so a method must give the same
 * result each time and leave the canvas as it found it.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The story's props: the broom, five pieces of rubbish and the chapter-done mark.</summary>
public static class StoryArt
{
    public static void Draw(SpriteSink s)
    {
        // The broom alone is not fitted: it keeps its drawn scale and is only trimmed, while the
        // others are scaled to fill their boxes.
        s.Save("Sprites/Story/Broom", 220, 300, Broom);
        s.Save("Sprites/Story/Rubbish1", 160, 160, Paper, fit: true);
        s.Save("Sprites/Story/Rubbish2", 160, 160, Banana, fit: true);
        s.Save("Sprites/Story/Rubbish3", 160, 160, Dust, fit: true);
        s.Save("Sprites/Story/Rubbish4", 160, 160, Sock, fit: true);
        s.Save("Sprites/Story/Rubbish5", 160, 160, Can, fit: true);
        s.Save("Sprites/Story/ChapterDone", 220, 220, ChapterDone, fit: true);
    }

    private static void Broom(SKCanvas c)
    {
        // a long handle leaning to the right, straw head at the bottom left
        using var handle = new SKPath();
        handle.MoveTo(196, 12);
        handle.LineTo(96, 190);
        using var stick = Thick(handle, 20);
        Part(c, stick, Wood, WoodDark, 6);
        using var cap = Circle(196, 12, 10);
        Part(c, cap, Coral, CoralPressed, 4);
        c.Save();
        // The head is drawn upright around x = 88 and then turned 30 degrees clockwise. The handle
        // leans 100 across for 178 up, about 29 degrees, so the two line up.
        c.RotateDegrees(30, 88, 220);
        using var straw = SoftPoly(14, 60, 188, 116, 188, 150, 292, 26, 292);
        Shadow(c, straw, 6, 5, 50);
        Part(c, straw, Lemon, Golden.Rim(0.85f), 7);
        for (var i = 0; i < 6; i++)
        {
            var x = 50 + i * 18f;
            // The strands are 8 apart at the top and 18 apart at the bottom, from x = 50 to 140,
            // so they spread with the straw. They start at 214, just below the band that ends at
            // 208.
            Line(c, 72 + i * 8f, 214, x, 282, Golden.WithAlpha(200), 5);
        }
        using var band = RoundRect(54, 184, 68, 24, 8);
        Part(c, band, Coral, CoralPressed, 5);
        Gloss(c, straw, 0.3f);
        c.Restore();
    }

    private static void Paper(SKCanvas c)
    {
        using var ball = SoftPoly(14, 30, 60, 62, 22, 110, 30, 136, 70, 124, 120, 76, 138, 34, 116, 20, 86);
        Shadow(c, ball);
        Part(c, ball, White, Hex(0x9AA3AE), 7);
        // One path holds all the creases; each MoveTo lifts the pen, so separate folds are stroked
        // in a single call.
        using var creases = new SKPath();
        creases.MoveTo(48, 60); creases.LineTo(80, 80); creases.LineTo(112, 64);
        creases.MoveTo(80, 80); creases.LineTo(76, 120);
        creases.MoveTo(40, 98); creases.LineTo(62, 104);
        creases.MoveTo(100, 104); creases.LineTo(122, 96);
        Line(c, creases, Hex(0xC4CBD3), 5);
        Gloss(c, ball, 0.5f);
    }

    private static void Banana(SKCanvas c)
    {
        var peel = Lemon;
        var rim = Golden.Rim(0.8f);
        using var flapL = SoftPoly(10, 70, 80, 24, 118, 12, 136, 54, 108, 80, 96);
        using var flapR = SoftPoly(10, 86, 80, 134, 112, 148, 132, 104, 108, 78, 96);
        using var flapM = SoftPoly(10, 74, 84, 86, 84, 96, 140, 70, 140);
        Shadow(c, flapM);
        Part(c, flapL, peel, rim, 6);
        Part(c, flapR, peel, rim, 6);
        // The front flap goes over the two side flaps and is tinted lighter to stand out. The
        // upright part painted next covers the upper ends of all three.
        Part(c, flapM, peel.Tint(0.2f), rim, 6);
        using var top = RoundRect(66, 26, 26, 64, 13);
        Part(c, top, peel, rim, 6);
        using var stem = RoundRect(72, 12, 14, 20, 5);
        Part(c, stem, Toasted, Toasted.Rim(0.7f), 4);
        Gloss(c, top, 0.4f);
    }

    private static void Dust(SKCanvas c)
    {
        using var pile = new SKPath();
        pile.MoveTo(10, 130);
        pile.QuadTo(30, 80, 60, 80);
        pile.QuadTo(76, 40, 104, 60);
        pile.QuadTo(140, 64, 150, 130);
        pile.Close();
        Shadow(c, pile);
        Part(c, pile, Hex(0xB5ADA3), Hex(0x7E766D), 7);
        Gloss(c, pile, 0.3f);
        foreach (var (x, y, r) in new[] { (50f, 110f, 6f), (92f, 92f, 5f), (120f, 116f, 7f), (70f, 124f, 4f) })
        {
            using var speck = Circle(x, y, r);
            Fill(c, speck, Hex(0x7E766D));
        }
        // The crumbs lie outside the pile, so they get a rim of their own, unlike the plain specks
        // inside it.
        using var crumb = Circle(30, 60, 8);
        Part(c, crumb, Hex(0xCFC8BF), Hex(0x7E766D), 4);
        using var crumb2 = Circle(140, 48, 6);
        Part(c, crumb2, Hex(0xCFC8BF), Hex(0x7E766D), 4);
    }

    private static void Sock(SKCanvas c)
    {
        using var leg = new SKPath();
        leg.MoveTo(56, 14);
        leg.LineTo(56, 92);
        leg.QuadTo(56, 140, 104, 140);
        leg.LineTo(124, 140);
        // The leg is only a centre line; thickening it to 48 gives a tube from x = 32 to 80 that
        // bends into the foot. The foot reaches y = 164, below the 160 box, which fitting brings
        // back in.
        using var sock = Thick(leg, 48);
        Shadow(c, sock);
        Part(c, sock, White, Hex(0x9AA3AE), 7);
        c.Save();
        // The stripes, toe and heel are simple shapes larger than needed, and this clip cuts them
        // to the sock.
        c.ClipPath(sock, antialias: true);
        using var stripe = FillPaint(Coral);
        c.DrawRect(0, 28, 160, 14, stripe);
        c.DrawRect(0, 56, 160, 14, stripe);
        using var toe = FillPaint(Sky);
        c.DrawRect(114, 100, 60, 80, toe);
        using var heel = Circle(56, 140, 22);
        Fill(c, heel, Sky);
        c.Restore();
        // The coloured fills covered the inner half of the rim, so the outline is drawn again once
        // the clip is gone.
        Line(c, sock, Hex(0x9AA3AE), 7);
        Gloss(c, sock, 0.35f);
    }

    private static void Can(SKCanvas c)
    {
        c.Save();
        // The whole can is drawn upright and tilted by this turn, so the label and the clip below
        // tilt with it. The last Restore undoes it.
        c.RotateDegrees(-20, 80, 80);
        using var body = SoftPoly(10, 40, 30, 120, 30, 124, 70, 112, 86, 120, 130, 40, 130, 48, 86, 36, 70);
        Shadow(c, body);
        Part(c, body, Red, Red.Rim(0.7f), 7);
        using var label = FillPaint(White.WithAlpha(230));
        c.Save();
        c.ClipPath(body, antialias: true);
        c.DrawRect(30, 94, 100, 16, label);
        // This ends the clip but keeps the tilt. The lid and bottom reach 10 and 9 beyond the
        // body, and the clip would cut them off.
        c.Restore();
        using var lid = Oval(80, 30, 40, 10);
        Part(c, lid, Hex(0xDCE3EA), Grey.Rim(0.8f), 5);
        using var bottom = Oval(80, 130, 40, 9);
        Part(c, bottom, Hex(0xDCE3EA), Grey.Rim(0.8f), 5);
        Gloss(c, body, 0.4f);
        c.Restore();
    }

    private static void ChapterDone(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Each tail starts at y = 150 behind the rosette, and the point at 196 between 214 and
            // 210 cuts the notch in its end. Side mirrors it around x = 110.
            using var tail = SoftPoly(4, 110 + side * 20, 150, 110 + side * 66, 150, 110 + side * 56, 214, 110 + side * 40, 196, 110 + side * 22, 210);
            Part(c, tail, Coral, CoralPressed.Rim(0.85f), 6);
        }
        using var rosette = SoftStar(110, 100, 96, 82, 6, 16);
        Shadow(c, rosette, 6, 6, 60);
        Part(c, rosette, Gold, CoinRim, 7);
        using var disc = Circle(110, 100, 66);
        Part(c, disc, Green, Green.Rim(0.7f), 7);
        Gloss(c, disc, 0.3f);
        using var line = new SKPath();
        line.MoveTo(80, 102); line.LineTo(102, 124); line.LineTo(142, 78);
        // Thickening turns the open line into a closed shape, so Part can give the tick both a
        // white fill and a green rim.
        using var tick = Thick(line, 20);
        Part(c, tick, White, Green.Rim(0.6f), 5);
    }
}
