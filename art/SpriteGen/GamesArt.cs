/*
 * Paints the artwork for the race and the small games and hands it to the sink, one path, canvas
 * size and drawing callback per sprite. The callbacks work in the coordinates of the size given
 * beside them in Draw, and paint from back to front, so the order of statements decides what
 * covers what. The jigsaw is tied together by two shared things: the Pieces table sets both the
 * cuts and the outlined slots, and Picture supplies the scene for both Board and Piece. Shapes
 * come from Ink as paths that the callback disposes with using.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// The pancake race's own pieces (Mia's marker, the finish flag, the trophy, the burnt pancake of a loss) and the
/// small games: the quiz clock, the riddle's recipe box, note and counter, the jigsaw picture in five pieces with its
/// board, and the win rosette.
/// </summary>
public static class GamesArt
{
    /// <summary>The jigsaw picture's box; the pieces are cut from it on a 3 + 2 grid.</summary>
    public const int PictureW = 600, PictureH = 420;

    /// <summary>The five pieces as rectangles of the picture (x, y, w, h), top row of three, bottom row of two.</summary>
    public static readonly (int X, int Y, int W, int H)[] Pieces =
    [
        (0, 0, 200, 210), (200, 0, 200, 210), (400, 0, 200, 210),
        (0, 210, 300, 210), (300, 210, 300, 210),
    ];

    /// <summary>
    /// The index in Pieces becomes the number in the file name, so reordering that table changes
    /// which cut is stored as Piece0 to Piece4.
    /// </summary>
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/Challenge/mia_icon", 160, 160, c => Badges.Person(c, 160, Looks.Girl, Hex(0xD8F0FF)));
        s.Save("Sprites/Challenge/Flag", 120, 150, Flag, fit: true);
        s.Save("Sprites/Challenge/Trophy", 260, 300, Trophy, fit: true);
        s.Save("Sprites/Challenge/Burnt", 260, 180, Burnt, fit: true);
        s.Save("Sprites/Minigame/Clock", 110, 110, Clock, fit: true);
        s.Save("Sprites/Minigame/RecipeBox", 440, 360, RecipeBox, fit: true);
        s.Save("Sprites/Minigame/Note", 700, 560, Note, trim: false);
        s.Save("Sprites/Minigame/Counter", 700, 440, Counter, trim: false);
        s.Save("Sprites/Minigame/WinBadge", 460, 460, WinBadge, fit: true);
        s.Save("Sprites/Minigame/Puzzle/Board", PictureW, PictureH, Board, trim: false);
        for (var i = 0; i < Pieces.Length; i++)
        {
            // Declared inside the loop so that the callback captures this round's rectangle,
            // whenever the sink runs it.
            var p = Pieces[i];
            s.Save($"Sprites/Minigame/Puzzle/Piece{i}", p.W, p.H, c => Piece(c, p.X, p.Y, p.W, p.H), trim: false);
        }
    }

    private static void Flag(SKCanvas c)
    {
        // The pole spans x 10 to 24, and the cloth starts at x 24, so the two meet without a gap.
        using var pole = RoundRect(10, 6, 14, 140, 7);
        Part(c, pole, Wood, WoodDark, 5);
        using var cloth = new SKPath();
        // The lower edge is the upper one moved down by 60 and run backwards (12 and 16 become 72
        // and 76), which keeps the waving cloth equally tall along its length.
        cloth.MoveTo(24, 12); cloth.CubicTo(60, 0, 80, 30, 112, 16); cloth.LineTo(112, 76); cloth.CubicTo(80, 90, 60, 60, 24, 72); cloth.Close();
        Shadow(c, cloth, 5, 4, 50);
        Part(c, cloth, White, Cocoa, 6);
        c.Save();
        // The checks are plain rectangles, so the clip gives them the wavy outline. It has to be
        // undone before the knob, which lies mostly outside the cloth.
        c.ClipPath(cloth, antialias: true);
        using var dark = FillPaint(Cocoa);
        // Six columns of 15 reach from x 24 to 114 and four rows of 20 from y 4 to 84, just enough
        // to cover the cloth with its waves. Squares with an even row + col are dark; the others
        // leave the white cloth showing.
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 6; col++)
                if ((row + col) % 2 == 0) c.DrawRect(24 + col * 15, 4 + row * 20, 15, 20, dark);
        c.Restore();
        using var knob = Circle(17, 8, 9);
        Part(c, knob, Gold, CoinRim, 4);
    }

    private static void Trophy(SKCanvas c)
    {
        // Two full ovals serve as handles: the cup is painted later and hides their inner halves.
        using var handles = new SKPath();
        handles.AddOval(new SKRect(22, 50, 92, 140));
        handles.AddOval(new SKRect(168, 50, 238, 140));
        // A stroke of 18 under one of 9 leaves 4.5 units of the darker colour on both sides, which
        // gives an open line the same two-tone look that Part gives a shape.
        Line(c, handles, CoinRim, 18);
        Line(c, handles, Gold, 9);
        using var cup = new SKPath();
        cup.MoveTo(52, 30); cup.LineTo(208, 30); cup.CubicTo(208, 140, 170, 178, 130, 182); cup.CubicTo(90, 178, 52, 140, 52, 30); cup.Close();
        Shadow(c, cup, 8, 6, 60);
        Part(c, cup, Gold, CoinRim, 8);
        Gloss(c, cup, 0.45f);
        // Stem, foot and plinth each start 4 to 6 units above the end of the part before (the cup
        // ends at 182, the stem starts at 176), so no gap shows between them.
        using var stem = RoundRect(112, 176, 36, 50, 10);
        Part(c, stem, Gold, CoinRim, 7);
        using var foot = RoundRect(66, 222, 128, 30, 12);
        Part(c, foot, Gold, CoinRim, 7);
        using var plinth = RoundRect(48, 248, 164, 44, 14);
        Shadow(c, plinth, 6, 5, 50);
        Part(c, plinth, Wood, WoodDark, 7);
        using var star = SoftStar(130, 96, 40, 18, 5);
        Part(c, star, White, CoinRim, 5);
    }

    private static void Burnt(SKCanvas c)
    {
        using var plate = Oval(130, 128, 124, 40);
        Shadow(c, plate, 6, 5, 50);
        Part(c, plate, White, Hex(0xC8C0B6), 7);
        // The side of the pancake is a band from y 86 to 130; the oval painted next covers its
        // upper part and turns it into a thick disc.
        using var edge = RoundRect(40, 86, 180, 44, 22);
        Part(c, edge, Hex(0x5A3A26), Hex(0x3A2418), 6);
        using var top = Oval(130, 88, 92, 30);
        Part(c, top, Hex(0x6E4630), Hex(0x3A2418), 6);
        foreach (var (x, y) in new[] { (100f, 84f), (150f, 92f), (128f, 76f) })
        {
            using var spot = Oval(x, y, 12, 6);
            Fill(c, spot, Hex(0x3A2418));
        }
        // smoke curls
        for (var i = 0; i < 3; i++)
        {
            using var curl = new SKPath();
            // The curls stand at x 90, 130 and 170. Control points 18 to the left and then 18 to
            // the right bend each one into an S that rises from y 56 to 8.
            var x = 90 + i * 40f;
            curl.MoveTo(x, 56); curl.CubicTo(x - 18, 40, x + 18, 26, x, 8);
            Line(c, curl, Grey.WithAlpha(200), 9);
        }
        // a sad face
        Spark(c, 112, 92, 5, 255);
        Spark(c, 148, 92, 5, 255);
        // Angles run clockwise from the right, so 200 to 340 degrees passes over the top of the
        // oval and the mouth curves down at its ends.
        Arc(c, 130, 112, 14, 8, 200, 140, White, 5);
    }

    private static void Clock(SKCanvas c)
    {
        // The bells go first because the face overlaps them: their centres are about 47 from its
        // centre, less than the radii 44 + 16.
        using var bellL = Circle(28, 22, 16);
        using var bellR = Circle(82, 22, 16);
        Part(c, bellL, Coral, CoralPressed, 5);
        Part(c, bellR, Coral, CoralPressed, 5);
        using var face = Circle(55, 60, 44);
        Shadow(c, face, 5, 4, 50);
        Part(c, face, White, CoralPressed, 8);
        for (var i = 0; i < 12; i++)
        {
            // Ticks are 30 degrees apart, starting at the right: the first runs from (89, 60) to
            // (93, 60). They stop at radius 38 because the rim, 8 wide on radius 44, begins at 40.
            var a = i * MathF.PI / 6;
            Line(c, 55 + 34 * MathF.Cos(a), 60 + 34 * MathF.Sin(a), 55 + 38 * MathF.Cos(a), 60 + 38 * MathF.Sin(a), Secondary, 4);
        }
        Line(c, 55, 60, 55, 34, Cocoa, 7);
        Line(c, 55, 60, 74, 68, Cocoa, 6);
        // Painted after the hands to cover the point where they join.
        using var pin = Circle(55, 60, 6);
        Part(c, pin, Coral, CoralPressed, 3);
    }

    private static void RecipeBox(SKCanvas c)
    {
        using var body = RoundRect(20, 110, 400, 230, 30);
        Shadow(c, body, 10, 8, 60);
        Part(c, body, Wood, WoodDark, 8);
        // Gives five board seams, at y 160, 200, 240, 280 and 320. The lock plate, painted later,
        // hides the middle of those it crosses.
        for (var y = 160; y < 330; y += 40) Line(c, 40, y, 400, y, WoodDark.WithAlpha(90), 4);
        // The lid reaches down to y 140 over a body that starts at 110 and is 12 units wider on
        // both sides, so it must be painted after the body.
        using var lid = RoundRect(8, 60, 424, 80, 28);
        Part(c, lid, Hex(0xE3AE77), WoodDark, 8);
        Gloss(c, lid, 0.3f);
        using var label = RoundRect(140, 74, 160, 52, 12);
        Part(c, label, Cream, WoodDark, 5);
        Props.Pancake(c, 220, 96, 42, 10, 8);
        // the three-dial lock
        using var plate = RoundRect(110, 180, 220, 120, 24);
        Part(c, plate, Steel, Steel.Rim(0.7f), 7);
        for (var i = 0; i < 3; i++)
        {
            // Dials start at x 128, 192 and 256, 56 wide with gaps of 8, which leaves 18 units of
            // plate at both ends. The text is centred at 156 + i * 64, half a dial further on; its
            // outline width of 0 makes Text draw the fill alone.
            using var dial = RoundRect(128 + i * 64, 196, 56, 88, 14);
            Part(c, dial, White, Steel.Rim(0.7f), 6);
            Text(c, "?", 156 + i * 64, 240, 54, Cocoa, Cocoa, 0);
        }
        // Coming after the dials, the sheen also crosses their upper parts: it covers about y 190
        // to 226, and the dials start at 196.
        Gloss(c, plate, 0.35f);
    }

    private static void Note(SKCanvas c)
    {
        using var paper = SoftPoly(10, 30, 40, 670, 24, 680, 530, 20, 540);
        Shadow(c, paper, 10, 8, 60);
        Part(c, paper, Hex(0xFFFBEA), Hex(0xE4D3A8), 7);
        // Six ruled lines, from y 150 to 460; the next would be at 522. Each ends 4 units higher
        // on the right, following the slightly tilted sheet.
        for (var y = 150; y < 520; y += 62) Line(c, 60, y, 650, y - 4, Sky.WithAlpha(70), 3);
        Line(c, 110, 60, 104, 520, Coral.WithAlpha(90), 4);
        using var pin = Circle(350, 50, 22);
        Shadow(c, pin, 4, 3, 60);
        Part(c, pin, Coral, CoralPressed, 6);
        Spark(c, 343, 43, 6);
        // a small heart signature corner
        using var heart = RoomArt.Heart(620, 480, 26);
        Part(c, heart, Pink, Pink.Rim(), 5);
    }

    // The stall counter with a stack of 4 pancakes topped with 7 strawberries, and a little cake with 2 candles.
    private static void Counter(SKCanvas c)
    {
        using var wall = RoundRect(0, 0, 700, 440, 36);
        Fill(c, wall, Peach);
        Props.Awning(c, 0, 0, 700, 90, 7);
        using var top = RoundRect(10, 330, 680, 40, 16);
        using var front = RoundRect(24, 356, 652, 80, 20);
        // The front starts at y 356 and the slab ends at 370, so the front is painted first
        // although its path is built second.
        Part(c, front, Wood, WoodDark, 7);
        Part(c, top, Hex(0xE3AE77), WoodDark, 7);
        // plate and stack of four
        using var plate = Oval(230, 326, 150, 22);
        Part(c, plate, White, Hex(0xC8C0B6), 6);
        // Built from the bottom up, at y 300, 266, 232 and 198, so that each pancake overlaps the
        // one below. Only the last gets butter.
        for (var i = 0; i < 4; i++) Props.Pancake(c, 230, 300 - i * 34, 124, 26, 22, butter: i == 3);
        // seven strawberries on the top pancake
        var berries = new (float X, float Y)[] { (150, 190), (190, 182), (230, 178), (270, 182), (310, 190), (200, 140), (260, 140) };
        // The five lower berries come first in the list and the two at y 140 last, so the upper
        // pair lies in front where they touch.
        foreach (var (x, y) in berries) Strawberry(c, x, y, 22);
        // the cake with two candles
        using var cakePlate = Oval(530, 328, 110, 18);
        Part(c, cakePlate, White, Hex(0xC8C0B6), 6);
        using var cake = RoundRect(440, 224, 180, 104, 22);
        Shadow(c, cake, 6, 5, 50);
        Part(c, cake, Pink.Tint(0.35f), Pink.Rim(), 7);
        using var icing = new SKPath();
        icing.MoveTo(440, 246);
        // Six scallops of 30 units run from x 440 to 620, the full width of the cake. A quadratic
        // curve goes only halfway to its control point, so they hang to y 264, not 282.
        for (var i = 0; i < 6; i++) icing.QuadTo(455 + i * 30, 282, 470 + i * 30, 246);
        icing.LineTo(620, 224); icing.LineTo(440, 224); icing.Close();
        Part(c, icing, White, Pink.Rim(), 5);
        foreach (var x in new[] { 500f, 560f })
        {
            // The candle ends at y 228, 4 units inside the cake that starts at 224, and so appears
            // to stand in it.
            using var candle = RoundRect(x - 9, 160, 18, 68, 6);
            Part(c, candle, Sky, Sky.Rim(), 5);
            using var flame = new SKPath();
            flame.MoveTo(x, 120); flame.QuadTo(x + 16, 146, x, 158); flame.QuadTo(x - 16, 146, x, 120); flame.Close();
            Part(c, flame, Lemon, Golden, 4);
        }
        Gloss(c, cake, 0.3f);
    }

    /// <summary>
    /// The outline scales with r, but the rim widths and seed dots are fixed, so a much smaller
    /// berry would look heavier. The tip lies 1.1 r below y, about 24 units for r = 22.
    /// </summary>
    private static void Strawberry(SKCanvas c, float x, float y, float r)
    {
        using var berry = new SKPath();
        berry.MoveTo(x - r, y - r * 0.3f);
        berry.QuadTo(x, y - r * 0.9f, x + r, y - r * 0.3f);
        berry.QuadTo(x + r * 0.8f, y + r * 0.8f, x, y + r * 1.1f);
        berry.QuadTo(x - r * 0.8f, y + r * 0.8f, x - r, y - r * 0.3f);
        berry.Close();
        Part(c, berry, Red, Red.Rim(), 5);
        Spark(c, x - r * 0.3f, y, 3, 220);
        Spark(c, x + r * 0.3f, y + r * 0.3f, 3, 220);
        // The top curve peaks at 0.6 r above y, and the leaf is centred on that point.
        using var leaf = Star(x, y - r * 0.6f, r * 0.55f, r * 0.2f, 5);
        Part(c, leaf, Leaf, Leaf.Rim(), 3);
    }

    private static void WinBadge(SKCanvas c)
    {
        using var burst = SoftStar(230, 230, 220, 170, 12, 16);
        Shadow(c, burst, 10, 8, 60);
        Part(c, burst, Gold, CoinRim, 9);
        // The radius of 150 stays below the burst's inner radius of 170, so a gold band remains
        // visible all round.
        using var disc = Circle(230, 230, 150);
        Part(c, disc, Coral, CoralPressed, 9);
        Gloss(c, disc, 0.3f);
        using var star = SoftStar(230, 222, 100, 44, 8);
        Part(c, star, White, Gold.Rim(0.8f), 7);
    }

    // Mia and Auntie Pan waving from the stall, in the 600 × 420 box.
    private static void Picture(SKCanvas c)
    {
        // Square corners are enough here, since both callers clip the scene to their own rounded
        // shape.
        using var sky = RoundRect(0, 0, PictureW, PictureH, 0);
        Fill(c, sky, Hex(0xBFE6FF));
        using var sun = Circle(520, 70, 44);
        Part(c, sun, Lemon, Golden, 6);
        // Merged into one path so that the rim follows the outside of the cloud and does not cross
        // it where the circles overlap.
        using var cloud = Union(Circle(110, 70, 30), Circle(145, 58, 36), Circle(182, 72, 28));
        Part(c, cloud, White, Hex(0xD6E6F2), 5);
        using var ground = RoundRect(0, 330, PictureW, 90, 0);
        Fill(c, ground, Hex(0xE9D2B0));
        // the booth behind them
        Props.Awning(c, 40, 96, 520, 84, 8);
        Line(c, 70, 176, 70, 320, WoodDark, 14);
        Line(c, 530, 176, 530, 320, WoodDark, 14);
        FigurePainter.Standing(c, Looks.Auntie, 95, 116, 300);
        FigurePainter.Standing(c, Looks.Girl, 320, 140, 280);
        // waving hands
        foreach (var (x, y) in new[] { (92f, 226f), (468f, 238f) })
        {
            using var hand = Circle(x, y, 18);
            Part(c, hand, Skin, SkinRim, 5);
            Arc(c, x, y, 32, 32, 200, 60, White, 5);
        }
        // Painted after the posts and figures so that it hides the post ends at y 320 and whatever
        // of the figures lies behind it.
        using var counter = RoundRect(30, 300, 540, 110, 20);
        Part(c, counter, Wood, WoodDark, 8);
        using var board = RoundRect(200, 318, 200, 70, 18);
        Part(c, board, Cream, WoodDark, 6);
        Props.Pancake(c, 300, 350, 64, 14, 12, butter: true);
    }

    // The board under the pieces: the picture faded out, with a dashed outline for each slot.
    private static void Board(SKCanvas c)
    {
        using var back = RoundRect(0, 0, PictureW, PictureH, 24);
        Fill(c, back, Cream);
        c.Save();
        c.ClipPath(back, antialias: true);
        // The layer fades the finished scene as a whole, to 70 of 255. Fading shape by shape would
        // let hidden parts show through. The inner Restore blends the layer in, so the dashes that
        // follow keep their own strength.
        using (var layer = new SKPaint { Color = SKColors.White.WithAlpha(70) })
        {
            c.SaveLayer(layer);
            Picture(c);
            c.Restore();
        }
        using var dash = StrokePaint(Secondary.WithAlpha(150), 5);
        // Dashes of 18 and gaps of 12 are the nominal lengths; the round caps of the 5-wide stroke
        // add 2.5 at both ends, so about 23 and 7 are seen.
        dash.PathEffect = SKPathEffect.CreateDash([18, 12], 0);
        // The outlines are inset by 6, so slot 0 runs from (6, 6) to (194, 204). A piece fills its
        // rectangle from 3 inwards, so it covers the outline once laid in place.
        foreach (var p in Pieces) c.DrawRoundRect(new SKRect(p.X + 6, p.Y + 6, p.X + p.W - 6, p.Y + p.H - 6), 14, 14, dash);
        c.Restore();
    }

    /// <summary>
    /// The clip is set before the shift, so it stays in the piece's own coordinates while the scene
    /// moves under it. For the last piece the shift is (-300, -210), which brings picture point
    /// (300, 210) to the canvas corner.
    /// </summary>
    private static void Piece(SKCanvas c, int x, int y, int w, int h)
    {
        using var shape = RoundRect(3, 3, w - 6, h - 6, 14);
        c.Save();
        c.ClipPath(shape, antialias: true);
        c.Translate(-x, -y);
        Picture(c);
        c.Restore();
        // Drawn after Restore, free of the clip and the shift. The 6-wide line on a path inset by
        // 3 fills exactly the outer 6 units and is not cut by the canvas edge.
        Line(c, shape, White, 6);
    }
}
