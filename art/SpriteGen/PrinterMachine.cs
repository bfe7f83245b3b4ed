/*
 * Paints the seven sprites of the printer screen and hands each one to the sink under a fixed
 * path, with the canvas size its painter is laid out for. The painters use absolute pixel
 * positions in that canvas, so a size changed in Draw needs new numbers in the painter too.
 * Painting runs back to front: a shape covers what was painted before it, and many joints are
 * hidden this way, so the order of calls is part of the picture. The painters share the colours
 * below but keep no state between calls.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// The printer screen's own pieces: the machine the player taps, the gantry the print head runs on, the head, the
/// slot lip the paper comes out of, the piggy bank (empty and full) and the auto-print clock.
/// </summary>
public static class PrinterMachine
{
    /// <summary>
    /// The machine, the gantry's posts and caps and the slot lip all take their fills or outlines
    /// from this colour through Rim and Tint, so changing it recolours them together.
    /// </summary>
    private static readonly SKColor Body = Hex(0xFF9F6B);
    private static readonly SKColor Front = Cream;
    private static readonly SKColor Metal = Hex(0xC9D3DD);

    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/Printer/Machine", 880, 360, Machine);
        s.Save("Sprites/Printer/Gantry", 900, 200, Gantry);
        s.Save("Sprites/Printer/Head", 140, 160, Head);
        s.Save("Sprites/Printer/Slot", 640, 70, Slot);
        // Both banks come from one painter, so the pig is identical in the two sprites and the
        // flag only adds to it.
        s.Save("Sprites/Printer/PiggyEmpty", 300, 260, c => Piggy(c, full: false), fit: true);
        s.Save("Sprites/Printer/PiggyFull", 300, 260, c => Piggy(c, full: true), fit: true);
        s.Save("Sprites/Printer/AutoClock", 160, 160, Clock, fit: true);
    }

    // The body: top edge at y 20 (where the slot lies), a cream front with three lights, a speaker grille and a big
    // round print button, standing on two feet.
    private static void Machine(SKCanvas c)
    {
        GroundShadow(c, 440, 338, 380, 16);
        // The feet start at y 300 while the body reaches down to y 320, so the body, painted
        // later, hides their top 20 pixels and they seem to grow out from under it.
        using var footL = RoundRect(110, 300, 120, 40, 16);
        using var footR = RoundRect(650, 300, 120, 40, 16);
        Part(c, footL, Cocoa.Tint(0.25f), Cocoa, 6);
        Part(c, footR, Cocoa.Tint(0.25f), Cocoa, 6);

        using var body = RoundRect(14, 20, 852, 300, 64);
        Shadow(c, body, 10, 8, 60);
        Part(c, body, Body, Body.Rim(0.7f), 9);
        Gloss(c, body, 0.3f);

        using var front = RoundRect(70, 110, 740, 180, 40);
        Part(c, front, Front, Body.Rim(0.75f), 7);

        var lights = new[] { Green, Lemon, Sky };
        // The lights sit 56 apart at x 130, 186 and 242; with a radius of 18 that leaves 20 pixels
        // between neighbours. The spark keeps the same step, 6 pixels up and left of each centre.
        for (var i = 0; i < lights.Length; i++)
        {
            using var led = Circle(130 + (i * 56), 160, 18);
            Part(c, led, lights[i], lights[i].Rim(0.7f), 5);
            Spark(c, 124 + (i * 56), 154, 5, 200);
        }

        // Four bars at y 212, 230, 248 and 266. At 8 pixels thick they leave gaps of 10, and the
        // last one still ends above the front panel's lower edge at y 290.
        for (var i = 0; i < 4; i++)
        {
            Line(c, 110, 212 + (i * 18), 290, 212 + (i * 18), Body.Rim(0.8f).Tint(0.35f), 8);
        }

        // paper tray: a small picture card, the machine's mark
        using var card = RoundRect(350, 140, 170, 120, 16);
        Part(c, card, White, Grey, 6);
        using var sun = Circle(392, 178, 16);
        Fill(c, sun, Golden);
        using var hill = Poly(362, 248, 420, 196, 470, 236, 508, 206, 508, 248);
        Fill(c, hill, Green);

        using var ring = Circle(690, 200, 70);
        Part(c, ring, Body.Rim(0.85f).Tint(0.2f), Body.Rim(0.65f), 7);
        // The button's centre is 6 pixels above the ring's, so 10 pixels of ring show above it and
        // 22 below, which makes it look raised.
        using var button = Circle(690, 194, 54);
        Shadow(c, button, 6, 4, 70);
        Part(c, button, Green, Green.Rim(0.7f), 7);
        Gloss(c, button, 0.45f);
        using var tri = SoftPoly(5, 672, 170, 716, 194, 672, 218);
        Fill(c, tri, White);
    }

    // A metal bar at the height the head prints, with a post at each end reaching down into the machine.
    private static void Gantry(SKCanvas c)
    {
        // Each post is 44 wide, so its middle is at x 36 or 864, the same x as the round cap that
        // later covers the joint between post and bar. The posts run to y 200, the bottom edge of
        // the canvas.
        using var postL = RoundRect(14, 40, 44, 160, 16);
        using var postR = RoundRect(842, 40, 44, 160, 16);
        Part(c, postL, Body, Body.Rim(0.7f), 7);
        Part(c, postR, Body, Body.Rim(0.7f), 7);
        using var bar = RoundRect(30, 70, 840, 36, 18);
        Shadow(c, bar, 5, 4, 50);
        Part(c, bar, Metal, Metal.Rim(0.65f), 6);
        Gloss(c, bar, 0.5f);
        using var capL = Circle(36, 88, 30);
        using var capR = Circle(864, 88, 30);
        Part(c, capL, Body.Tint(0.1f), Body.Rim(0.7f), 7);
        Part(c, capR, Body.Tint(0.1f), Body.Rim(0.7f), 7);
        Spark(c, 28, 80, 7, 200);
        Spark(c, 856, 80, 7, 200);
    }

    // The carriage on its bar, with an ink window and a nozzle pointing down at the paper.
    private static void Head(SKCanvas c)
    {
        // The nozzle starts at y 110, 10 pixels inside the block that is painted over it later, so
        // no seam shows between them.
        using var nozzle = SoftPoly(6, 52, 110, 88, 110, 80, 150, 60, 150);
        Part(c, nozzle, Cocoa.Tint(0.2f), Cocoa, 6);
        // The drop ends at y 160, exactly the canvas height, so there is no room to move it lower
        // without a taller canvas.
        using var drop = Oval(70, 156, 6, 4);
        Fill(c, drop, Violet);
        using var block = RoundRect(10, 10, 120, 110, 28);
        Shadow(c, block, 7, 5, 70);
        Part(c, block, Violet, Violet.Rim(0.65f), 8);
        Gloss(c, block, 0.4f);
        using var window = RoundRect(34, 36, 72, 44, 14);
        Part(c, window, Violet.Tint(0.75f), Violet.Rim(0.7f), 5);
        var inks = new[] { Hex(0x29C4E6), Hex(0xE83E9C), Lemon };
        // The ink bars start at x 42, 62 and 82 and the last ends at 98, which leaves 8 pixels to
        // the window on both sides. A fourth would end at 118, beyond the window's edge at 106.
        for (var i = 0; i < inks.Length; i++)
        {
            using var ink = RoundRect(42 + (i * 20), 50, 16, 24, 6);
            Fill(c, ink, inks[i]);
        }
    }

    // The dark lip of the slot with a light top edge; it lies over the paper where the paper leaves the machine.
    private static void Slot(SKCanvas c)
    {
        // The radius of 23 is half the height of 46, which turns the ends into half circles; the
        // light edge below does the same with 6 and 12.
        using var lip = RoundRect(8, 14, 624, 46, 23);
        Shadow(c, lip, 5, 4, 60);
        Part(c, lip, Body.Rim(0.62f), Body.Rim(0.45f), 6);
        using var edge = RoundRect(30, 18, 580, 12, 6);
        Fill(c, edge, Body.Tint(0.35f));
    }

    /// <summary>
    /// Paints the far parts first (legs, tail, back ear), then the body over their roots, then the
    /// front ear and the face on top. Filling the bank changes nothing of this; coins and stars are
    /// simply added at the end.
    /// </summary>
    private static void Piggy(SKCanvas c, bool full)
    {
        var pink = Pink;
        var rim = Pink.Rim(0.68f);
        GroundShadow(c, 150, 246, 110, 10);
        // Each value is the middle of a leg, so 74 gives a leg from x 54 to 94.
        foreach (var x in new[] { 74f, 112f, 178f, 216f })
        {
            using var leg = RoundRect(x - 20, 196, 40, 52, 16);
            Part(c, leg, pink.Rim(0.9f), rim, 6);
        }

        // The curl begins at (258, 130), inside the body's oval, so the body hides the open end of
        // the line. The second curve turns back over the first to close the loop.
        using var tail = new SKPath();
        tail.MoveTo(258, 130);
        tail.CubicTo(290, 118, 292, 150, 272, 150);
        tail.CubicTo(256, 150, 262, 128, 284, 122);
        Line(c, tail, rim, 7);

        using var earBack = SoftPoly(6, 168, 60, 204, 30, 208, 82);
        Part(c, earBack, pink.Rim(0.9f), rim, 6);
        using var body = Oval(150, 140, 120, 88);
        Shadow(c, body, 7, 6, 60);
        Part(c, body, pink, rim, 8);
        Gloss(c, body, 0.35f);
        using var ear = SoftPoly(6, 92, 64, 104, 20, 138, 58);
        Part(c, ear, pink.Tint(0.1f), rim, 6);
        using var inner = SoftPoly(4, 102, 58, 108, 36, 126, 56);
        Fill(c, inner, Coral.Tint(0.35f));

        using var snout = Oval(44, 150, 30, 26);
        Part(c, snout, pink.Tint(0.2f), rim, 7);
        using var n1 = Oval(36, 150, 5, 8);
        using var n2 = Oval(54, 150, 5, 8);
        Fill(c, n1, rim);
        Fill(c, n2, rim);
        using var eye = Circle(92, 116, 10);
        Fill(c, eye, Cocoa);
        Spark(c, 89, 112, 3.5f, 230);
        using var cheek = Oval(84, 150, 14, 8);
        Fill(c, cheek, Blush.WithA(150));

        using var slot = RoundRect(130, 50, 70, 14, 7);
        Fill(c, slot, rim.Rim(0.8f));

        // The coins must come after the slot and the body: their lower edges lie at y 54 to 60,
        // within the slot's 50 to 64, so they look half pushed in. The middle coin is painted
        // first and the two side coins overlap it.
        if (full)
        {
            Props.Coin(c, 166, 28, 26);
            Props.Coin(c, 136, 38, 22);
            Props.Coin(c, 196, 40, 20);
            using var star1 = SoftStar(236, 24, 20, 9, 3);
            using var star2 = SoftStar(98, 14, 14, 6, 2);
            Part(c, star1, Lemon, CoinRim, 4);
            Part(c, star2, Lemon, CoinRim, 4);
        }
    }

    /// <summary>
    /// Bells and legs are painted before the face, which covers their inner ends; the dial, marks
    /// and hands then go on top of the face.
    /// </summary>
    private static void Clock(SKCanvas c)
    {
        using var bellL = Circle(44, 34, 24);
        using var bellR = Circle(116, 34, 24);
        Part(c, bellL, Gold, CoinRim, 6);
        Part(c, bellR, Gold, CoinRim, 6);
        using var legL = RoundRect(32, 132, 20, 26, 8);
        using var legR = RoundRect(108, 132, 20, 26, 8);
        Part(c, legL, Cocoa.Tint(0.25f), Cocoa, 5);
        Part(c, legR, Cocoa.Tint(0.25f), Cocoa, 5);
        using var face = Circle(80, 88, 62);
        Shadow(c, face, 6, 5, 60);
        Part(c, face, Sky, Sky.Rim(0.65f), 8);
        using var dial = Circle(80, 88, 46);
        Part(c, dial, White, Sky.Rim(0.8f), 5);
        // Steps of 3 hours give marks at 12, 3, 6 and 9 only.
        for (var i = 0; i < 12; i += 3)
        {
            // The angle runs clockwise from twelve, which is why x uses the sine and y subtracts
            // the cosine. For i = 3 it is 90 degrees, and the mark runs from (116, 88) to (122,
            // 88), inside the dial's radius of 46.
            var a = i * 30 * MathF.PI / 180f;
            Line(c, 80 + (36 * MathF.Sin(a)), 88 - (36 * MathF.Cos(a)), 80 + (42 * MathF.Sin(a)), 88 - (42 * MathF.Cos(a)), Cocoa, 5);
        }

        // The long hand, 30 pixels, points straight up; the short one, about 24 pixels, points
        // just before four. The hub is painted after both to hide where they meet.
        Line(c, 80, 88, 80, 58, Cocoa, 7);
        Line(c, 80, 88, 102, 98, Coral, 7);
        using var hub = Circle(80, 88, 7);
        Fill(c, hub, Cocoa);
        // Gloss comes last and follows the face, not the dial, so the shine lies over the hands as
        // well, like glass.
        Gloss(c, face, 0.3f);
    }
}
