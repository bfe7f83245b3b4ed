using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// The dress-up scene: the sofa, the glove, and the dressed girl in parts. The two dresses are the whole girl; the
/// bag, the backpack and the worn glove are drawn in the same 380 × 760 box without trimming, so that they sit on
/// her when laid over her picture at the same place.
/// </summary>
public static class DressUpArt
{
    private static readonly FigureLook Sunny = Looks.Girl with { Top = Lemon, Bottom = Lemon, Collar = White, Dots = true, HairTie = Pink, Shoes = Pink };
    private static readonly FigureLook Rainy = Looks.Girl with { Top = Hex(0x9A9DA8), Bottom = Hex(0x8A8D98), Collar = null, HairTie = Hex(0x6A6D78), Shoes = Hex(0x5A5D68) };

    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/DressUp/Sofa", 640, 360, Sofa);
        s.Save("Sprites/DressUp/Glove", 140, 140, Glove, fit: true);
        s.Save("Sprites/DressUp/DressSunny", 380, 760, c => FigurePainter.Standing(c, Sunny, 0, 0, 760), trim: false);
        s.Save("Sprites/DressUp/DressRainy", 380, 760, c => FigurePainter.Standing(c, Rainy, 0, 0, 760), trim: false);
        s.Save("Sprites/DressUp/Clutch", 380, 760, Clutch, trim: false);
        s.Save("Sprites/DressUp/Backpack", 380, 760, Backpack, trim: false);
        s.Save("Sprites/DressUp/GloveOn", 380, 760, GloveOn, trim: false);
    }

    // Figures are painted 10 units below their design box's top (headroom for hats): the hands sit at (92, 540) and (288, 540).
    private const float HandY = 540f;

    private static void Sofa(SKCanvas c)
    {
        var fabric = Pink.Tint(0.25f);
        var rim = Pink.Rim(0.7f);
        GroundShadow(c, 320, 344, 300, 14);
        using var back = RoundRect(60, 30, 520, 200, 60);
        Shadow(c, back, 8, 6, 50);
        Part(c, back, fabric, rim, 8);
        using var seat = RoundRect(40, 170, 560, 120, 40);
        Part(c, seat, fabric.Tint(0.15f), rim, 8);
        Line(c, 320, 186, 320, 270, rim.WithAlpha(150), 6);
        foreach (var x in new[] { 0f, 520f })
        {
            using var arm = RoundRect(x + 10, 110, 110, 200, 50);
            Part(c, arm, fabric, rim, 8);
            Gloss(c, arm, 0.3f);
        }
        foreach (var x in new[] { 80f, 540f })
        {
            using var leg = RoundRect(x, 300, 28, 44, 10);
            Part(c, leg, Wood, WoodDark, 5);
        }
        Gloss(c, back, 0.25f);
        using var cushion = RoundRect(380, 100, 130, 100, 36);
        Part(c, cushion, Lemon, Golden.Rim(0.85f), 7);
    }

    private static void GloveShape(SKCanvas c, float cx, float cy, float scale)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(scale);
        using var palm = RoundRect(-34, -20, 68, 70, 26);
        using var thumb = RoundRect(-58, -6, 34, 22, 11);
        using var cuff = RoundRect(-38, 44, 76, 26, 10);
        var fingers = new SKPath[4];
        for (var i = 0; i < 4; i++) fingers[i] = RoundRect(-34 + i * 17, -58, 16, 50, 8);
        using var hand = Union(palm, thumb, fingers[0], fingers[1], fingers[2], fingers[3]);
        Shadow(c, hand, 5, 4, 45);
        Part(c, hand, White, Hex(0xE3C8D4), 6);
        Part(c, cuff, Pink, Pink.Rim(0.7f), 6);
        using var pearl = Circle(0, 57, 6);
        Part(c, pearl, White, Grey, 3);
        Gloss(c, hand, 0.4f);
        foreach (var f in fingers) f.Dispose();
        c.Restore();
    }

    private static void Glove(SKCanvas c) => GloveShape(c, 70, 70, 1f);

    private static void GloveOn(SKCanvas c) => GloveShape(c, 288, HandY - 6, 0.62f);

    private static void Clutch(SKCanvas c)
    {
        // held in the left hand, hanging just below it
        using var bag = RoundRect(40, HandY + 10, 104, 66, 18);
        Shadow(c, bag, 5, 4, 45);
        Part(c, bag, Coral, CoralPressed, 6);
        using var flap = SoftPoly(10, 40, HandY + 14, 144, HandY + 14, 92, HandY + 48);
        Part(c, flap, Coral.Tint(0.2f), CoralPressed, 5);
        using var clasp = Circle(92, HandY + 44, 8);
        Part(c, clasp, Gold, CoinRim, 4);
        Gloss(c, bag, 0.35f);
    }

    private static void Backpack(SKCanvas c)
    {
        // far too big: it rises behind her shoulders and hangs down to her knees
        using var pack = RoundRect(70, 300, 240, 330, 60);
        Shadow(c, pack, 6, 5, 45);
        Part(c, pack, Hex(0x6E8A5A), Hex(0x4E6A3A), 8);
        using var pocket = RoundRect(110, 500, 160, 110, 30);
        Part(c, pocket, Hex(0x829E6E), Hex(0x4E6A3A), 6);
        Line(c, 110, 350, 110, 470, Hex(0x4E6A3A), 14);
        Line(c, 270, 350, 270, 470, Hex(0x4E6A3A), 14);
        Gloss(c, pack, 0.2f);
    }
}
