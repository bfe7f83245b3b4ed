/*
 * Draws the interface sprites and hands them to the sink, which gets a path, a pixel size and a
 * painting callback for each. Draw is the list of what is produced; painters that need more than
 * the canvas are wrapped in lambdas that supply colours and sizes. Most painters use fixed
 * coordinates that match the size given in Draw, so the two have to change together. Arrow and
 * CheckMark take a size instead and scale their geometry to it, which lets other drawings reuse
 * them. Coins, gifts and the small stall come from Props.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Reward icons, the reward light and the small interface marks.</summary>
public static class UiIcons
{
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/UI/IconMoney", 245, 217, Money, fit: true);
        s.Save("Sprites/UI/IconExp", 310, 215, Exp, fit: true);
        s.Save("Sprites/UI/IconPot", 342, 266, c => Props.LuckyPot(c, 14, 6, 314, 252), fit: true);
        s.Save("Sprites/UI/IconTriple", 300, 300, Triple, fit: true);
        s.Save("Sprites/UI/IconStallLevel", 220, 220, StallLevel, fit: true);
        s.Save("Sprites/UI/IconGift", 220, 220, c => Props.Gift(c, 14, 10, 192, 196, Coral), fit: true);
        // The light keeps its whole 900 × 900 box, which leaves the centre of the rays at the
        // centre of the sprite.
        s.Save("Sprites/UI/Light", 900, 900, Light, trim: false);
        s.Save("Sprites/UI/ArrowAffordable", 110, 110, c => Arrow(c, 110, Green), fit: true);
        s.Save("Sprites/UI/ArrowPlain", 110, 110, c => Arrow(c, 110, Grey), fit: true);
        s.Save("Sprites/UI/Coin", 64, 64, c => Props.Coin(c, 32, 32, 28), fit: true);
        s.Save("Sprites/UI/Play", 56, 56, Play, fit: true);
        s.Save("Sprites/UI/Close", 56, 56, Close, fit: true);
        s.Save("Sprites/UI/Finger", 160, 160, Finger, fit: true);
        // Both stars use the same outline and differ in colour, so a filled one can take the place
        // of an empty one.
        s.Save("Sprites/UI/Star", 112, 112, c => StarIcon(c, Gold, CoinRim), fit: true);
        s.Save("Sprites/UI/StarEmpty", 112, 112, c => StarIcon(c, Hex(0xE4DDD3), Grey), fit: true);
        s.Save("Sprites/UI/Lock", 120, 120, Lock, fit: true);
        s.Save("Sprites/UI/Check", 120, 120, c => CheckMark(c, 0, 0, 120, Green), fit: true);
    }

    private static void Money(SKCanvas c)
    {
        // a bundle of notes behind, a stack of coins and one coin standing in front
        using var note = RoundRect(18, 40, 150, 86, 14);
        c.Save();
        // The pivot (93, 83) is the centre of the note: 18 + 150 / 2 and 40 + 86 / 2. The seal
        // sits on the same point and turns with it; Restore comes before the coins so that they
        // stay upright.
        c.RotateDegrees(-12, 93, 83);
        Shadow(c, note);
        Part(c, note, Hex(0x8EE0A8), Green.Rim(0.8f), 7);
        using var seal = Circle(93, 83, 24);
        Part(c, seal, Green.Tint(0.2f), Green.Rim(0.8f), 5);
        c.Restore();
        Props.CoinStack(c, 158, 206, 62, 5, 22);
        Props.Coin(c, 78, 146, 62);
    }

    private static void Exp(SKCanvas c)
    {
        using var star = SoftStar(102, 108, 100, 48, 14);
        Shadow(c, star);
        Part(c, star, Sky, Sky.Rim(0.65f), 8);
        Gloss(c, star, 0.4f);
        Text(c, "EXP", 212, 150, 92, White, Sky.Rim(0.6f), 16);
    }

    private static void Triple(SKCanvas c)
    {
        Props.Coin(c, 104, 102, 72);
        Props.Coin(c, 196, 102, 72);
        Props.Coin(c, 150, 150, 82);
        // The number is drawn twice at the same place. The wide white outline goes first and the
        // narrower dark one over it, which leaves a white band around the dark rim; in the other
        // order the white would cover it.
        Text(c, "x3", 196, 242, 118, Coral, White, 26);
        Text(c, "x3", 196, 242, 118, Coral, CoralPressed.Rim(0.8f), 10);
    }

    private static void StallLevel(SKCanvas c)
    {
        Props.MiniStall(c, 6, 14, 170, 196);
        c.Save();
        // Arrow draws from the canvas origin, so the origin is moved. At size 96 the arrow's box
        // ends at (216, 192), inside the 220 × 220 sprite.
        c.Translate(120, 96);
        Arrow(c, 96, Green);
        c.Restore();
    }

    private static void Light(SKCanvas c)
    {
        const float cx = 450, cy = 450;
        using var glow = new SKPaint { IsAntialias = true, IsDither = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 440,
            [Hex(0xFFF3B0, 230), Hex(0xFFD970, 150), Hex(0xFFC83D, 0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var rays = new SKPath();
        const int count = 14;
        for (var i = 0; i < count; i++)
        {
            // The wedges are 12 degrees wide and about 25.7 apart: ray 0 covers -6 to 6 degrees,
            // ray 1 about 19.7 to 31.7.
            var a0 = (i * 360f / count - 6f) * MathF.PI / 180f;
            var a1 = (i * 360f / count + 6f) * MathF.PI / 180f;
            rays.MoveTo(cx, cy);
            // The ends lie at 460, past the fade at 440. Even the middle of the straight outer
            // edge is about 457 from the centre, so the cut does not show.
            rays.LineTo(cx + 460 * MathF.Cos(a0), cy + 460 * MathF.Sin(a0));
            rays.LineTo(cx + 460 * MathF.Cos(a1), cy + 460 * MathF.Sin(a1));
            rays.Close();
        }
        c.DrawPath(rays, glow);
        using var core = new SKPaint { IsAntialias = true, IsDither = true };
        // The last two stops share one colour and differ in alpha, so the core fades without
        // changing hue. The gradient ends at the radius of the circle drawn below, which hides the
        // circle's edge.
        core.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 260,
            [Hex(0xFFFBE0, 220), Hex(0xFFE89A, 90), Hex(0xFFE89A, 0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, 260, core);
    }

    /// <summary>A fat upward arrow filling a size × size box at the canvas origin.</summary>
    public static void Arrow(SKCanvas c, float size, SKColor color)
    {
        // The shape is laid out on a 110 grid, and the rim and shadow offsets scale along with it.
        // At size 96, k is about 0.87 and the tip moves from (55, 6) to about (48, 5.2).
        var k = size / 110f;
        using var arrow = SoftPoly(10 * k, 55 * k, 6 * k, 104 * k, 54 * k, 74 * k, 54 * k, 74 * k, 100 * k,
            36 * k, 100 * k, 36 * k, 54 * k, 6 * k, 54 * k);
        Shadow(c, arrow, 5 * k, 4 * k);
        Part(c, arrow, color, color.Rim(0.7f), 7 * k);
        Gloss(c, arrow, 0.4f);
    }

    private static void Play(SKCanvas c)
    {
        using var tri = SoftPoly(7, 12, 6, 50, 28, 12, 50);
        Shadow(c, tri, 3, 2, 70);
        Part(c, tri, White, Hex(0xDCD3FF), 4);
    }

    private static void Close(SKCanvas c)
    {
        using var line = new SKPath();
        line.MoveTo(14, 14); line.LineTo(42, 42);
        line.MoveTo(42, 14); line.LineTo(14, 42);
        // Thick turns the two open strokes into an outline that can be filled and rimmed like the
        // other shapes.
        using var cross = Thick(line, 12);
        Shadow(c, cross, 3, 2, 70);
        Part(c, cross, White, Hex(0xB8412F), 4);
    }

    private static void Finger(SKCanvas c)
    {
        // a hand pointing up, fingertip at the top left (about 46, 8)
        using var finger = RoundRect(30, 6, 34, 96, 17);
        using var palm = RoundRect(30, 62, 100, 72, 30);
        using var knuckles = new SKPath();
        knuckles.AddRoundRect(new SKRect(62, 58, 90, 100), 14, 14);
        knuckles.AddRoundRect(new SKRect(86, 62, 112, 102), 13, 13);
        knuckles.AddRoundRect(new SKRect(108, 70, 130, 106), 11, 11);
        using var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(6, 74, 48, 106), 16, 16);
        // One merged outline keeps rims from showing where the finger, palm, knuckles and thumb
        // overlap. The creases are added as lines afterwards.
        using var hand = Union(finger, palm, knuckles, thumb);
        using var cuff = RoundRect(46, 124, 86, 30, 10);
        Shadow(c, hand, 6, 5, 70);
        // The cuff goes under the hand, which covers its top 10 pixels, from y = 124 to 134.
        Part(c, cuff, Sky, Sky.Rim(0.65f), 6);
        Part(c, hand, White, Hex(0x6B5A50), 6);
        Line(c, 66, 74, 66, 92, Hex(0xC9BFB6), 4);
        Line(c, 90, 78, 90, 96, Hex(0xC9BFB6), 4);
        Gloss(c, finger, 0.0f);
        Spark(c, 42, 22, 6, 180);
    }

    private static void StarIcon(SKCanvas c, SKColor fill, SKColor rim)
    {
        using var star = SoftStar(56, 58, 52, 25, 8);
        Shadow(c, star, 4, 3);
        Part(c, star, fill, rim, 7);
        Gloss(c, star, 0.45f);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = new SKPath();
        shackle.MoveTo(34, 58);
        shackle.LineTo(34, 40);
        // The arc starts at 180 degrees, the left end of the oval, and sweeps 180 clockwise over
        // the top to the right end. Passing false joins it to the line before it, so the shackle
        // stays one stroke.
        shackle.ArcTo(new SKRect(34, 12, 86, 64), 180, 180, false);
        shackle.LineTo(86, 58);
        using var ring = Thick(shackle, 16, SKStrokeCap.Butt);
        Part(c, ring, Hex(0xD8D2CA), Hex(0x857D72), 6);
        // The body starts at y = 50 and is painted after the shackle, so it hides the flat ends at
        // y = 58.
        using var body = RoundRect(14, 50, 92, 64, 16);
        Shadow(c, body, 5, 4);
        Part(c, body, Gold, CoinRim, 7);
        Gloss(c, body, 0.4f);
        using var hole = Circle(60, 76, 10);
        Fill(c, hole, Cocoa);
        using var slot = RoundRect(55, 78, 10, 22, 5);
        Fill(c, slot, Cocoa);
    }

    /// <summary>A green tick in a square box.</summary>
    public static void CheckMark(SKCanvas c, float x, float y, float size, SKColor color)
    {
        // The points are set on a 120 grid and moved by x and y, so unlike Arrow this needs no
        // translated canvas.
        var k = size / 120f;
        using var line = new SKPath();
        line.MoveTo(x + 20 * k, y + 62 * k);
        line.LineTo(x + 48 * k, y + 90 * k);
        line.LineTo(x + 100 * k, y + 28 * k);
        using var tick = Thick(line, 26 * k);
        Shadow(c, tick, 5 * k, 4 * k);
        Part(c, tick, color, color.Rim(0.7f), 7 * k);
        Gloss(c, tick, 0.35f);
    }
}
