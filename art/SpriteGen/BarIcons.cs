/*
 * Paints a set of 140-unit icons and hands each one to a sprite sink under Sprites/UI. Draw pairs
 * a sprite name with a painter, and Icon passes both on with the shared size. The painters keep no
 * state: each gets only a canvas, uses fixed coordinates, and works from back to front, so the
 * order of its statements decides what hides what. Where a painter moves the origin or sets a
 * clip, it does so between Save and Restore, so that later strokes land in the icon's own
 * coordinates.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The home screen's bottom-bar and side icons and the stall's menu icons (about 140 units each).</summary>
public static class BarIcons
{
    /// <summary>
    /// Side of the canvas requested for each icon. The painters hold literal coordinates laid out
    /// for 140 units, so changing this number alone changes the box and not the drawings.
    /// </summary>
    private const int Size = 140;

    /// <summary>
    /// Names starting with Btn are also what ContactSheets.FamilyOf looks for when it puts these
    /// icons on a sheet of their own, apart from the other UI sprites.
    /// </summary>
    public static void Draw(SpriteSink s)
    {
        Icon(s, "BtnStall", c => Props.MiniStall(c, 0, 0, 140, 140));
        Icon(s, "BtnChapters", Book);
        Icon(s, "BtnCloth", Dress);
        Icon(s, "BtnExpUp", ExpUp);
        Icon(s, "BtnPrinter", Printer);
        Icon(s, "BtnOnline", Clock);
        Icon(s, "BtnSettings", Gear);
        Icon(s, "BtnMoneyTree", MoneyTree);
        Icon(s, "BtnBoosts", Bolt);
        Icon(s, "BtnMission", Clipboard);
        Icon(s, "BtnUpgrade", Upgrade);
        Icon(s, "BtnAssistants", Assistant);
        Icon(s, "BtnCars", c => Vehicles.Icon(c));
        Icon(s, "BtnHouses", HouseKey);
        Icon(s, "BtnRace", Flag);
        Icon(s, "BtnHome", Home);
    }

    private static void Icon(SpriteSink s, string name, Action<SKCanvas> draw) =>
        s.Save($"Sprites/UI/{name}", Size, Size, draw, fit: true);

    private static void Book(SKCanvas c)
    {
        using var cover = RoundRect(6, 18, 128, 108, 14);
        Shadow(c, cover);
        Part(c, cover, Coral, CoralPressed.Rim(0.85f), 7);
        using var left = SoftPoly(8, 14, 22, 68, 30, 68, 118, 14, 110);
        using var right = SoftPoly(8, 126, 22, 72, 30, 72, 118, 126, 110);
        Part(c, left, White, Peach.Rim(0.8f), 5);
        Part(c, right, White, Peach.Rim(0.8f), 5);
        for (var i = 0; i < 3; i++)
        {
            // The text lines drop 4 units towards the spine, following the slant of the page tops
            // (22 outside, 30 inside). With a step of 18 the outer ends sit at y 50, 68 and 86.
            Line(c, 26, 50 + i * 18, 58, 54 + i * 18, Grey, 5);
            Line(c, 82, 54 + i * 18, 114, 50 + i * 18, Grey, 5);
        }
        using var mark = Poly(96, 14, 114, 14, 114, 52, 105, 44, 96, 52);
        Part(c, mark, Sky, Sky.Rim(0.7f), 5);
        Gloss(c, cover, 0.3f);
    }

    private static void Dress(SKCanvas c)
    {
        Arc(c, 70, 22, 12, 12, 180, 220, Secondary, 6);
        Line(c, 70, 34, 70, 40, Secondary, 6);
        using var hanger = Poly(22, 56, 70, 38, 118, 56);
        Line(c, hanger, Secondary, 7);
        // The dress comes after the hanger so that it hides the hanger's middle and leaves the two
        // ends showing at the shoulders.
        using var dress = SoftPoly(14, 50, 46, 90, 46, 98, 74, 128, 132, 12, 132, 42, 74);
        Shadow(c, dress);
        Part(c, dress, Pink, Pink.Rim(0.7f), 7);
        using var belt = FillPaint(Gold);
        c.Save();
        c.ClipPath(dress, antialias: true);
        // The belt is a plain bar across the whole icon; the clip to the dress gives it the
        // slanted ends.
        c.DrawRect(0, 70, 140, 12, belt);
        c.Restore();
        // The belt has painted over the inner half of the outline at the waist, so the outline is
        // drawn once more on top.
        Line(c, dress, Pink.Rim(0.7f), 7);
        Gloss(c, dress, 0.35f);
    }

    private static void ExpUp(SKCanvas c)
    {
        using var star = SoftStar(62, 72, 60, 28, 10);
        Shadow(c, star);
        Part(c, star, Sky, Sky.Rim(0.65f), 7);
        Gloss(c, star, 0.4f);
        c.Save();
        // Moves the origin for the arrow, which takes a size but no position; Restore then undoes
        // the move.
        c.Translate(78, 62);
        UiIcons.Arrow(c, 64, Green);
        c.Restore();
    }

    private static void Printer(SKCanvas c)
    {
        using var paperIn = RoundRect(34, 6, 72, 50, 6);
        Part(c, paperIn, White, Grey, 5);
        // The body starts at y 40 and the sheet behind it ends at 56, so the last 16 units of the
        // sheet vanish into the printer. The printed page is drawn after the body and therefore
        // seems to come out in front.
        using var body = RoundRect(8, 40, 124, 64, 16);
        Shadow(c, body);
        Part(c, body, Hex(0x9AA7C7), Hex(0x6A7598), 7);
        Gloss(c, body, 0.35f);
        using var light = Circle(112, 58, 7);
        Fill(c, light, Green);
        using var paper = RoundRect(30, 84, 80, 52, 6);
        Part(c, paper, White, Grey, 5);
        using var sun = Circle(54, 104, 9);
        Fill(c, sun, Golden);
        using var hill = Poly(40, 128, 70, 104, 100, 128);
        Fill(c, hill, Leaf);
    }

    private static void Clock(SKCanvas c)
    {
        // The bells are painted before the face, whose disc covers their inner edges and makes
        // them look attached behind it.
        using var bellL = Circle(30, 28, 18);
        using var bellR = Circle(110, 28, 18);
        Part(c, bellL, Gold, CoinRim, 6);
        Part(c, bellR, Gold, CoinRim, 6);
        using var face = Circle(70, 76, 58);
        Shadow(c, face);
        Part(c, face, Sky, Sky.Rim(0.65f), 8);
        using var dial = Circle(70, 76, 42);
        Fill(c, dial, White);
        Line(c, 70, 76, 70, 48, Cocoa, 7);
        Line(c, 70, 76, 90, 86, Coral, 7);
        using var hub = Circle(70, 76, 6);
        Fill(c, hub, Cocoa);
        Gloss(c, face, 0.3f);
    }

    private static void Gear(SKCanvas c)
    {
        using var teeth = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            c.Save();
            using var t = RoundRect(58, 2, 24, 36, 6);
            // Turns the top tooth about the icon's centre (70, 70) in steps of 45 degrees; i = 2
            // gives 90 degrees, the tooth on the right. The tooth spans y 2 to 38 and the wheel's
            // rim is at y 20, so 18 units stick out and 18 overlap the wheel.
            var m = SKMatrix.CreateRotationDegrees(i * 45, 70, 70);
            using var rotated = new SKPath(t);
            rotated.Transform(m);
            teeth.AddPath(rotated);
            c.Restore();
        }
        teeth.AddCircle(70, 70, 50);
        // Merges teeth and wheel into one contour, so that the outline does not run through the
        // overlaps. Simplify gives null when it fails; the copy then stands in, and either way the
        // result is a separate path to dispose.
        using var gear = teeth.Simplify() ?? new SKPath(teeth);
        using var hole = Circle(70, 70, 20);
        using var shape = gear.Op(hole, SKPathOp.Difference);
        Shadow(c, shape);
        Part(c, shape, Hex(0x9AA7C7), Hex(0x5E6A8C), 7);
        Gloss(c, shape, 0.35f);
    }

    private static void MoneyTree(SKCanvas c)
    {
        using var trunk = RoundRect(60, 70, 20, 44, 6);
        Part(c, trunk, Wood, WoodDark, 6);
        using var crown = new SKPath();
        crown.AddCircle(70, 46, 38);
        crown.AddCircle(38, 66, 28);
        crown.AddCircle(102, 66, 28);
        using var leaves = crown.Simplify() ?? new SKPath(crown);
        Shadow(c, leaves);
        Part(c, leaves, Leaf, Leaf.Rim(0.65f), 7);
        Gloss(c, leaves, 0.3f);
        Props.Coin(c, 46, 58, 14, false);
        Props.Coin(c, 86, 34, 14, false);
        Props.Coin(c, 96, 72, 14, false);
        // The pot is painted last: the trunk ends at y 114 and the pot begins at 104, which hides
        // the trunk's foot.
        using var pot = SoftPoly(8, 34, 104, 106, 104, 96, 138, 44, 138);
        Part(c, pot, Coral, CoralPressed, 7);
    }

    private static void Bolt(SKCanvas c)
    {
        using var bolt = SoftPoly(6, 82, 4, 24, 78, 64, 78, 50, 136, 116, 56, 74, 56);
        Shadow(c, bolt);
        Part(c, bolt, Lemon, Golden.Rim(0.85f), 8);
        Gloss(c, bolt, 0.45f);
    }

    private static void Clipboard(SKCanvas c)
    {
        using var board = RoundRect(16, 16, 108, 122, 14);
        Shadow(c, board);
        Part(c, board, Wood, WoodDark, 7);
        using var paper = RoundRect(28, 30, 84, 98, 8);
        Part(c, paper, White, Grey, 5);
        using var clip = RoundRect(46, 6, 48, 26, 10);
        Part(c, clip, Grey, Grey.Rim(0.7f), 5);
        for (var i = 0; i < 3; i++)
        {
            // Rows fall at y 54, 78 and 102, within the paper's 30 to 128; the tick and the line
            // beside it are both placed from this y.
            var y = 54 + i * 24;
            using var tick = new SKPath();
            tick.MoveTo(38, y); tick.LineTo(45, y + 7); tick.LineTo(56, y - 6);
            Line(c, tick, Green, 6);
            Line(c, 64, y, 100, y, Grey, 6);
        }
    }

    private static void Upgrade(SKCanvas c)
    {
        using var handle = RoundRect(92, 80, 48, 18, 9);
        Part(c, handle, Cocoa, Cocoa.Rim(0.7f), 5);
        using var pan = Oval(56, 92, 54, 24);
        Shadow(c, pan);
        Part(c, pan, Hex(0x3E3F4A), Hex(0x22232B), 7);
        // Painted after the pan so that the pancake lies in it, and before the arrow, which may
        // overlap both.
        Props.Pancake(c, 56, 84, 36, 11, 8, butter: true);
        c.Save();
        c.Translate(62, 2);
        UiIcons.Arrow(c, 70, Green);
        c.Restore();
    }

    private static void Assistant(SKCanvas c)
    {
        // Takes the look of the first assistant, so the list must have at least one entry, and a
        // change to that entry changes this icon.
        var look = Helpers.Assistants[0].Look;
        using var disc = Circle(70, 70, 64);
        Shadow(c, disc);
        Part(c, disc, Hex(0xDDF5D6), Leaf.Rim(0.7f), 7);
        c.Save();
        using var clip = new SKPath();
        clip.AddCircle(70, 70, 60);
        // The clip is the disc's inside plus the icon's whole upper half: the head may pass the
        // rim above y 70, while the shoulders are cut by the circle below it. Both shapes wind the
        // same way, so their overlap stays inside the clip.
        clip.AddRect(new SKRect(0, 0, 140, 70));
        c.ClipPath(clip, antialias: true);
        FigurePainter.Bust(c, look, 70, 66, 40);
        c.Restore();
        using var plus = Circle(118, 112, 20);
        Part(c, plus, Green, Green.Rim(0.7f), 5);
        Line(c, 108, 112, 128, 112, White, 7);
        Line(c, 118, 102, 118, 122, White, 7);
    }

    private static void HouseKey(SKCanvas c)
    {
        Houses.Cottage(c, 0.42f);
        using var ring = Circle(100, 100, 18);
        using var hole = Circle(100, 100, 8);
        using var head = ring.Op(hole, SKPathOp.Difference);
        using var shaft = RoundRect(112, 94, 26, 12, 4);
        // Joins ring, shaft and bit so that the key gets one outline. The shaft starts at x 112,
        // inside the ring's band from 108 to 118, so it touches the ring without entering the
        // hole.
        using var key = Union(head, shaft, RoundRect(126, 100, 8, 18, 3));
        Part(c, key, Gold, CoinRim, 5);
    }

    private static void Flag(SKCanvas c)
    {
        Line(c, 24, 10, 24, 134, Cocoa, 10);
        using var flag = new SKPath();
        flag.MoveTo(28, 14);
        flag.QuadTo(70, 0, 126, 18);
        flag.LineTo(126, 84);
        flag.QuadTo(70, 66, 28, 80);
        flag.Close();
        Shadow(c, flag);
        Part(c, flag, White, Cocoa, 6);
        c.Save();
        c.ClipPath(flag, antialias: true);
        using var black = FillPaint(Cocoa);
        // Squares of 17 by 16 are dark where column plus row is even: (0, 0) dark, (1, 0) white.
        // The grid runs from x 28 to 130 and y 4 to 100, past the flag's edges, and the clip trims
        // it to the waving shape.
        for (var y = 0; y < 6; y++)
            for (var x = 0; x < 6; x++)
                if ((x + y) % 2 == 0) c.DrawRect(28 + x * 17, 4 + y * 16, 17, 16, black);
        c.Restore();
        // The squares cover the inner half of the flag's outline, so it is drawn again over them.
        Line(c, flag, Cocoa, 6);
        using var knob = Circle(24, 10, 9);
        Part(c, knob, Gold, CoinRim, 4);
    }

    private static void Home(SKCanvas c)
    {
        using var roof = SoftPoly(10, 70, 8, 134, 66, 6, 66);
        using var wall = RoundRect(22, 56, 96, 76, 10);
        Shadow(c, wall);
        Part(c, wall, Peach, Peach.Rim(0.75f), 7);
        // Goes before the roof, whose slope then hides the chimney's foot; the roof likewise
        // covers the top edge of the wall.
        using var chimney = RoundRect(96, 18, 18, 36, 4);
        Part(c, chimney, Wood, WoodDark, 5);
        Part(c, roof, Coral, CoralPressed.Rim(0.85f), 7);
        Gloss(c, roof, 0.35f);
        using var door = RoundRect(56, 88, 28, 44, 12);
        Part(c, door, Wood, WoodDark, 5);
        using var heart = RoomArt.Heart(70, 72, 12);
        Fill(c, heart, Coral);
    }
}
