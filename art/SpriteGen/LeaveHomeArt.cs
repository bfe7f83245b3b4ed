/*
 * Draws the suitcase and the five items packed into it, each saved as its own sprite. Draw hands
 * every drawing method to the sink together with a path and a canvas size, and the method then
 * works in coordinates of that canvas. The drawings share a habit: shadow first, then outlined
 * parts from back to front, and gloss near the end so that it lies over the colour. The recipe
 * book and the photo borrow the pancake and figure painters, so changes to those show up here as
 * well.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Mom's packing: her open suitcase and the five things that go into it.</summary>
public static class LeaveHomeArt
{
    public static void Draw(SpriteSink s)
    {
        // The sizes here and the numbers inside the drawing methods belong together: a shape laid
        // out for 160 by 160 does not move or scale by itself when the size changes here.
        s.Save("Sprites/LeaveHome/Suitcase", 440, 320, Suitcase);
        s.Save("Sprites/LeaveHome/SunHat", 160, 160, SunHat, fit: true);
        s.Save("Sprites/LeaveHome/Glasses", 160, 160, Glasses, fit: true);
        s.Save("Sprites/LeaveHome/Scarf", 160, 160, Scarf, fit: true);
        s.Save("Sprites/LeaveHome/RecipeBook", 160, 160, RecipeBook, fit: true);
        s.Save("Sprites/LeaveHome/Photo", 160, 160, Photo, fit: true);
    }

    // An open suitcase seen from the front: the lid stands up behind, the soft pink lining shows inside.
    private static void Suitcase(SKCanvas c)
    {
        var shell = Coral.Tint(0.15f);
        var rim = CoralPressed.Rim(0.85f);
        GroundShadow(c, 220, 300, 200, 16);
        using var lid = RoundRect(40, 14, 360, 150, 30);
        Part(c, lid, shell, rim, 8);
        using var lidLining = RoundRect(64, 34, 312, 112, 20);
        Fill(c, lidLining, Pink.Tint(0.55f));
        for (var i = 0; i < 4; i++) Line(c, 84 + i * 80, 50, 124 + i * 80, 130, Pink.Tint(0.3f), 6);
        // The body starts at y 150 while the lid ends at 164, so the body must come after the lid
        // to hide its lower edge and look like the front half.
        using var body = RoundRect(20, 150, 400, 146, 30);
        Shadow(c, body, 8, 6, 55);
        Part(c, body, shell, rim, 8);
        // The lining begins at the body's own top edge, which breaks up the outline there and
        // makes the case read as open.
        using var lining = RoundRect(46, 150, 348, 70, 18);
        Fill(c, lining, Pink.Tint(0.4f));
        Gloss(c, body, 0.3f);
        // x is the centre of each strap. The strap is 32 wide and ends at the body's bottom, y
        // 296; the buckle is 40 wide and so sticks out 4 on either side.
        foreach (var x in new[] { 100f, 340f })
        {
            using var strap = RoundRect(x - 16, 214, 32, 82, 8);
            Part(c, strap, Toasted, Toasted.Rim(0.7f), 5);
            using var buckle = RoundRect(x - 20, 236, 40, 28, 6);
            Part(c, buckle, Gold, CoinRim, 5);
        }
    }

    private static void SunHat(SKCanvas c)
    {
        using var brim = Oval(80, 104, 76, 30);
        Shadow(c, brim);
        Part(c, brim, Hex(0xF5D9A0), Hex(0xC9A468), 7);
        using var crown = new SKPath();
        // In Skia, angles grow clockwise from the right, so 180 plus a sweep of 180 runs over the
        // top. The result is a dome of radius 44 around (80, 90), and Close adds the flat base at
        // y 90, which the band then covers.
        crown.AddArc(new SKRect(36, 46, 124, 134), 180, 180);
        crown.Close();
        Part(c, crown, Hex(0xF5D9A0), Hex(0xC9A468), 7);
        using var band = RoundRect(38, 82, 84, 16, 6);
        Fill(c, band, Pink);
        using var flower = Circle(112, 88, 12);
        Part(c, flower, Coral, CoralPressed, 4);
        Gloss(c, crown, 0.35f);
    }

    private static void Glasses(SKCanvas c)
    {
        foreach (var x in new[] { 44f, 116f })
        {
            using var lens = Circle(x, 84, 32);
            Part(c, lens, Hex(0xDDF2FF), Violet.Rim(0.8f), 8);
            Line(c, x - 14, 70, x + 4, 62, White, 6);
        }
        // The lenses' inner edges lie at x 76 and 84, and this small arch bridges the gap around x
        // 80. The arms below start at the outer edges, 12 and 148, so moving a lens means moving
        // all three.
        Arc(c, 80, 84, 10, 10, 200, 140, Violet.Rim(0.8f), 7);
        Line(c, 12, 78, 2, 60, Violet.Rim(0.8f), 7);
        Line(c, 148, 78, 158, 60, Violet.Rim(0.8f), 7);
    }

    private static void Scarf(SKCanvas c)
    {
        using var loop = new SKPath();
        loop.MoveTo(30, 40);
        loop.CubicTo(60, 20, 100, 20, 130, 40);
        loop.LineTo(118, 70);
        loop.CubicTo(96, 56, 64, 56, 42, 70);
        loop.Close();
        Shadow(c, loop);
        Part(c, loop, Mint, Mint.Rim(0.7f), 7);
        using var tail = SoftPoly(8, 90, 60, 122, 62, 112, 150, 84, 146);
        Part(c, tail, Mint, Mint.Rim(0.7f), 7);
        // The stripes shrink with the tapering tail: they span x 94 to 116, then 96 to 114, then
        // 98 to 112.
        for (var i = 0; i < 3; i++) Line(c, 94 + i * 2, 84 + i * 22, 116 - i * 2, 86 + i * 22, White.WithAlpha(200), 6);
        Gloss(c, loop, 0.35f);
    }

    private static void RecipeBook(SKCanvas c)
    {
        using var cover = RoundRect(24, 14, 112, 140, 12);
        Shadow(c, cover);
        Part(c, cover, Coral, CoralPressed, 7);
        using var spine = RoundRect(24, 14, 22, 140, 8);
        // The spine shares the cover's left edge and height and uses its outline colour, so the
        // two merge into one dark strip.
        Fill(c, spine, CoralPressed);
        using var label = RoundRect(58, 40, 64, 44, 10);
        Part(c, label, Cream, Peach.Rim(0.8f), 5);
        // The pancake is centred at (90, 62), the exact middle of the label, and must move with
        // it.
        Props.Pancake(c, 90, 62, 22, 8, 6, butter: true);
        Line(c, 60, 110, 120, 110, Cream, 6);
        Line(c, 60, 128, 104, 128, Cream, 6);
        Gloss(c, cover, 0.3f);
    }

    // A little framed photo of mother and daughter, drawn as two round faces.
    private static void Photo(SKCanvas c)
    {
        using var frame = RoundRect(16, 20, 128, 120, 12);
        Shadow(c, frame);
        Part(c, frame, Wood, WoodDark, 8);
        using var picture = RoundRect(32, 36, 96, 88, 6);
        Fill(c, picture, Hex(0xDDF2FF));
        using var hill = Oval(80, 130, 60, 26);
        Fill(c, hill, Leaf.Tint(0.3f));
        // The mother is drawn first and larger; the girl follows and so stands in front wherever
        // they overlap.
        FigurePainter.Bust(c, Looks.Mother, 98, 78, 20);
        FigurePainter.Bust(c, Looks.Girl, 62, 88, 16);
        Gloss(c, frame, 0.25f);
    }
}
