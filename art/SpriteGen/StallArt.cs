/*
 * Draws the pancake stall's pictures and hands each to SpriteSink.Save with its path and canvas
 * size. Draw is the entry point; some pictures come from Props, Griddle and StreetScene, the rest
 * from the private methods below. Each method paints from back to front in the coordinates of its
 * own canvas, and Save then crops the result unless told not to. With fit the drawing is also
 * scaled to fill its box.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The pancake stall: the street, the booth, the griddle's five stages and the stall's bonus things.</summary>
public static class StallArt
{
    public static void Draw(SpriteSink s)
    {
        // The background keeps its full 1080 by 1920 size, whatever its edges hold, because
        // trimming is off.
        s.Save("Sprites/Stall/Background", 1080, 1920, StreetScene.Draw, trim: false);
        s.Save("Sprites/Stall/Booth", 1000, 760, Booth);
        for (var stage = 0; stage < 5; stage++)
        {
            // A lambda captures the loop variable itself, which all passes share, so each pass
            // takes its own copy.
            var st = stage;
            // the five stages swap in one place, so they keep the same full box
            s.Save($"Sprites/Stall/Stage{st}", 380, 260, c => Griddle.Draw(c, st), trim: false);
        }
        s.Save("Sprites/Stall/Pancake", 220, 70, c => Props.Pancake(c, 110, 26, 104, 22, 20));
        s.Save("Sprites/Stall/Plate", 250, 70, Plate);
        s.Save("Sprites/Stall/RedEnvelope", 170, 210, RedEnvelope);
        // DropMoney needs fit: its wing tips aim at x = -35 and 205, outside the 170 box, and
        // fitting measures a wider area and scales the whole picture in.
        s.Save("Sprites/Stall/DropMoney", 170, 170, DropMoney, fit: true);
        s.Save("Sprites/Stall/Pot", 300, 240, c => Props.LuckyPot(c, 8, 4, 284, 228), fit: true);
        // The glow fades out towards its rim, so trimming would shave the faint border; without it
        // the centre stays at (210, 210) of a 420 square.
        s.Save("Sprites/Stall/PotLight", 420, 420, PotLight, trim: false);
    }

    private static void Booth(SKCanvas c)
    {
        var woodLight = Hex(0xE3AE77);
        // posts
        foreach (var x in new[] { 60f, 910f })
        {
            using var post = RoundRect(x, 200, 30, 320, 12);
            Part(c, post, Wood, WoodDark, 7);
        }
        // counter front
        using var front = RoundRect(30, 520, 940, 226, 26);
        Shadow(c, front, 12, 10, 60);
        Part(c, front, Wood, WoodDark, 8);
        // Plank lines run right across the front, and the panel painted next covers the middle of
        // those between x = 300 and 700.
        for (var x = 110; x < 940; x += 80) Line(c, x, 548, x, 728, WoodDark.WithAlpha(120), 5);
        using var panel = RoundRect(300, 556, 400, 160, 40);
        Part(c, panel, Cream, WoodDark, 7);
        Props.Pancake(c, 500, 660, 120, 30, 24);
        // The upper pancake is painted second and 28 higher, so it overlaps the lower one and the
        // two read as a stack.
        Props.Pancake(c, 500, 632, 112, 28, 22, butter: true);
        using var drip = new SKPath();
        // The outline goes over the top from left to right and returns along the bottom with two
        // runs. A quadratic curve only reaches halfway to its control point, so the run aimed at y
        // = 672 ends at 657.
        drip.MoveTo(440, 622); drip.QuadTo(500, 602, 560, 622); drip.LineTo(560, 642); drip.QuadTo(548, 672, 540, 642);
        drip.QuadTo(520, 638, 500, 646); drip.QuadTo(482, 682, 470, 646); drip.QuadTo(455, 638, 440, 642); drip.Close();
        Part(c, drip, Toasted, Toasted.Rim(0.8f), 4);
        foreach (var x in new[] { 150f, 850f })
        {
            using var heart = RoomArt.Heart(x, 646, 36);
            Part(c, heart, Coral, CoralPressed, 6);
        }
        // counter top
        using var top = RoundRect(10, 490, 980, 54, 20);
        Part(c, top, woodLight, WoodDark, 8);
        Gloss(c, top, 0.3f);
        // awning and sign
        Props.Awning(c, 0, 100, 1000, 150, 10);
        // The sign comes after the awning so that it hangs in front, and its own pancakes and
        // stars follow it.
        using var board = RoundRect(330, 4, 340, 120, 40);
        Part(c, board, Lemon, Golden.Rim(0.85f), 8);
        Gloss(c, board, 0.4f);
        Props.Pancake(c, 440, 66, 58, 16, 14);
        Props.Pancake(c, 440, 50, 54, 15, 13, butter: true);
        using var star1 = Star(560, 64, 34, 15);
        Part(c, star1, Coral, CoralPressed, 6);
        using var star2 = Star(625, 56, 18, 8);
        Part(c, star2, Coral, CoralPressed, 5);
    }

    private static void Plate(SKCanvas c)
    {
        // The foot reaches y = 64 and the plate 62, so once the plate is painted only a thin edge
        // of the foot shows below.
        using var foot = Oval(125, 46, 80, 18);
        Part(c, foot, Hex(0xE1E6EE), Hex(0xA8B2C2), 6);
        using var plate = Oval(125, 34, 118, 28);
        Shadow(c, plate, 6, 5, 50);
        Part(c, plate, White, Hex(0xA8B2C2), 7);
        using var well = Oval(125, 32, 80, 16);
        Part(c, well, Hex(0xF0F4F9), Hex(0xD3DAE5), 5);
        Gloss(c, plate, 0.6f);
    }

    private static void RedEnvelope(SKCanvas c)
    {
        using var body = RoundRect(10, 8, 150, 192, 18);
        Shadow(c, body, 7, 6, 60);
        Part(c, body, Red, Red.Rim(0.7f), 8);
        using var flap = new SKPath();
        // The flap's curve dips to y = 60, and the seal, which spans 54 to 114, covers that tip as
        // if holding it shut.
        flap.MoveTo(14, 20); flap.QuadTo(85, 100, 156, 20); flap.LineTo(156, 14); flap.LineTo(14, 14); flap.Close();
        Part(c, flap, Hex(0xD02F2A), Red.Rim(0.65f), 6);
        using var border = RoundRect(24, 22, 122, 164, 10);
        Line(c, border, Gold.WithAlpha(200), 5);
        using var seal = Circle(85, 84, 30);
        Part(c, seal, Gold, CoinRim, 6);
        using var mark = Star(85, 84, 16, 7);
        Fill(c, mark, Red);
        using var bandA = RoundRect(40, 140, 90, 12, 6);
        Fill(c, bandA, Gold.WithAlpha(220));
        using var bandB = RoundRect(52, 160, 66, 10, 5);
        Fill(c, bandB, Gold.WithAlpha(220));
        Gloss(c, body, 0.25f);
    }

    private static void DropMoney(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = new SKPath();
            // Side mirrors the wing around x = 85, with roots at 45 and 125. The bag is painted
            // afterwards and covers both roots.
            var x0 = 85 + side * 40;
            wing.MoveTo(x0, 92);
            wing.QuadTo(x0 + side * 70, 30, x0 + side * 80, 66);
            wing.QuadTo(x0 + side * 70, 74, x0 + side * 74, 86);
            wing.QuadTo(x0 + side * 56, 92, x0 + side * 60, 104);
            wing.QuadTo(x0 + side * 36, 112, x0, 112);
            wing.Close();
            Part(c, wing, White, Hex(0x9FB4C7), 6);
        }
        using var bag = new SKPath();
        bag.MoveTo(64, 62);
        bag.CubicTo(14, 100, 20, 162, 85, 162);
        bag.CubicTo(150, 162, 156, 100, 106, 62);
        bag.Close();
        Shadow(c, bag, 6, 5, 60);
        Part(c, bag, Hex(0x6ACB7E), Green.Rim(0.65f), 7);
        Gloss(c, bag, 0.35f);
        using var neck = SoftPoly(6, 58, 40, 112, 40, 104, 64, 66, 64);
        Part(c, neck, Hex(0x6ACB7E), Green.Rim(0.65f), 6);
        using var tie = RoundRect(58, 56, 54, 14, 7);
        Part(c, tie, Gold, CoinRim, 5);
        Props.Coin(c, 85, 114, 28, false);
    }

    private static void PotLight(SKCanvas c)
    {
        using var glow = new SKPaint { IsAntialias = true, IsDither = true };
        // The last colour stop falls on the circle's own radius of 210, so the light fades to
        // nothing there instead of ending in a hard edge.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(210, 210), 210,
            [Hex(0xFFF6C0, 235), Hex(0xFFD45A, 140), Hex(0xFFC83D, 0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(210, 210, 210, glow);
        var sparkles = new[] { (90f, 110f, 16f), (320f, 90f, 12f), (340f, 280f, 18f), (80f, 300f, 12f), (210f, 50f, 10f), (220f, 372f, 12f) };
        foreach (var (x, y, r) in sparkles)
        {
            // The second radius is 0.35 of the first, 5.6 for r = 16, which keeps the rays thin.
            using var st = Star(x, y, r, r * 0.35f, 4);
            Fill(c, st, White.WithAlpha(230));
        }
    }
}
