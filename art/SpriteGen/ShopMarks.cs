using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The marks of the shops and upgrades: maxed, money waiting to be collected, worn, the tap bonus and study.</summary>
public static class ShopMarks
{
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/UI/Crown", 160, 160, Crown, fit: true);
        s.Save("Sprites/UI/MoneyBag", 160, 160, MoneyBag, fit: true);
        s.Save("Sprites/UI/Hanger", 140, 140, Hanger, fit: true);
        s.Save("Sprites/UI/TapBonus", 140, 140, TapBonus, fit: true);
        s.Save("Sprites/UI/StudyBook", 260, 220, StudyBook, fit: true);
    }

    /// <summary>A golden crown with three red gems: the best furnishing is reached.</summary>
    private static void Crown(SKCanvas c)
    {
        using var crown = SoftPoly(8, 14, 128, 8, 40, 48, 78, 80, 24, 112, 78, 152, 40, 146, 128);
        Shadow(c, crown, 6, 5);
        Part(c, crown, Gold, CoinRim, 8);
        Gloss(c, crown, 0.4f);
        using var band = RoundRect(18, 112, 124, 26, 10);
        Part(c, band, Golden, CoinRim.Rim(0.85f), 6);
        foreach (var x in new[] { 48f, 80f, 112f })
        {
            using var gem = Circle(x, 125, 8);
            Part(c, gem, Red, Red.Rim(0.7f), 4);
        }
        foreach (var (x, y) in new[] { (8f, 40f), (80f, 24f), (152f, 40f) })
        {
            using var ball = Circle(x, y, 10);
            Part(c, ball, Gold, CoinRim, 5);
        }
    }

    /// <summary>A tied sack of money with a coin sign: the house rent waiting to be collected.</summary>
    private static void MoneyBag(SKCanvas c)
    {
        using var sack = new SKPath();
        sack.MoveTo(60, 46);
        sack.CubicTo(10, 78, 8, 150, 80, 152);
        sack.CubicTo(152, 150, 150, 78, 100, 46);
        sack.Close();
        using var neck = SoftPoly(6, 56, 20, 104, 20, 96, 50, 64, 50);
        Shadow(c, sack, 6, 5);
        Part(c, neck, Toasted.Tint(0.35f), Toasted.Rim(0.8f), 6);
        Part(c, sack, Toasted.Tint(0.35f), Toasted.Rim(0.8f), 7);
        Gloss(c, sack, 0.3f);
        using var tie = RoundRect(50, 42, 60, 14, 7);
        Part(c, tie, Coral, CoralPressed.Rim(0.8f), 5);
        Props.Coin(c, 80, 106, 30);
    }

    /// <summary>A clothes hanger with a small tick: the outfit she is wearing.</summary>
    private static void Hanger(SKCanvas c)
    {
        using var hook = new SKPath();
        hook.MoveTo(70, 46);
        hook.LineTo(70, 34);
        hook.ArcTo(new SKRect(56, 8, 84, 36), 90, -270, false);
        using var hookLine = Thick(hook, 8);
        Part(c, hookLine, Steel, Steel.Rim(0.6f), 4);
        using var bar = SoftPoly(8, 70, 44, 132, 100, 8, 100);
        using var frame = Thick(bar, 12);
        Shadow(c, frame, 5, 4);
        Part(c, frame, Wood, WoodDark, 5);
        UiIcons.CheckMark(c, 66, 76, 64, Green);
    }

    /// <summary>A pointing hand tapping a coin with a plus: what the cars add to each tap.</summary>
    private static void TapBonus(SKCanvas c)
    {
        Props.Coin(c, 58, 58, 46);
        using var plus = new SKPath();
        plus.MoveTo(112, 12); plus.LineTo(112, 52);
        plus.MoveTo(92, 32); plus.LineTo(132, 32);
        using var cross = Thick(plus, 14);
        Shadow(c, cross, 4, 3);
        Part(c, cross, Green, Green.Rim(0.7f), 5);
        using var arrow = SoftPoly(6, 88, 70, 136, 118, 116, 122, 110, 138, 96, 132, 98, 116, 82, 122);
        Shadow(c, arrow, 5, 4);
        Part(c, arrow, White, Hex(0x6B5A50), 6);
    }

    /// <summary>An open book with a blue star rising from it: studying raises the experience per tap.</summary>
    private static void StudyBook(SKCanvas c)
    {
        using var left = new SKPath();
        left.MoveTo(130, 120);
        left.CubicTo(96, 100, 46, 100, 14, 112);
        left.LineTo(14, 204);
        left.CubicTo(46, 192, 96, 192, 130, 212);
        left.Close();
        using var right = new SKPath();
        right.MoveTo(130, 120);
        right.CubicTo(164, 100, 214, 100, 246, 112);
        right.LineTo(246, 204);
        right.CubicTo(214, 192, 164, 192, 130, 212);
        right.Close();
        using var cover = RoundRect(6, 110, 248, 106, 18);
        Shadow(c, cover, 7, 6);
        Part(c, cover, Coral, CoralPressed.Rim(0.8f), 7);
        Part(c, left, White, Hex(0xD9CFC4), 6);
        Part(c, right, White, Hex(0xD9CFC4), 6);
        foreach (var y in new[] { 134f, 154f, 174f })
        {
            Line(c, 34, y, 110, y + 4, Hex(0xD9CFC4), 5);
            Line(c, 150, y + 4, 226, y, Hex(0xD9CFC4), 5);
        }
        using var star = SoftStar(130, 58, 54, 26, 8);
        Shadow(c, star, 5, 4);
        Part(c, star, Sky, Sky.Rim(0.65f), 7);
        Gloss(c, star, 0.45f);
        Spark(c, 70, 40, 7);
        Spark(c, 196, 30, 6);
    }
}
