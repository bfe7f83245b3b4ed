/*
 * Draws the furniture for a room where things are hidden behind doors and a curtain. The fridge
 * and the cabinet each come as two sprites, the open interior and the closed front, and a front
 * covers its interior when both are placed at the same spot. That depends on matching canvas sizes
 * and identical outer rectangles in the paired methods, so those numbers have to be edited
 * together. Within a drawing the order is shadow, outlined body, inner parts, with gloss last on
 * the pieces that have it.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// The furniture of the find-the-anomaly room that hides oddities: an open fridge and its door, a wall cabinet and
/// its door, and a curtain. Each door is drawn in the same box as its furniture, so it closes exactly over it.
/// </summary>
public static class OdditiesRoomArt
{
    public static void Draw(SpriteSink s)
    {
        // Trimming is off for the hiding pieces so that a door and its furniture keep the same
        // full box. If one of a pair were cropped to its own content, the two could stop lining
        // up.
        s.Save("Sprites/Oddities/Fridge", 260, 480, Fridge, trim: false);
        s.Save("Sprites/Oddities/FridgeDoor", 260, 480, FridgeDoor, trim: false);
        s.Save("Sprites/Oddities/Cabinet", 260, 240, Cabinet, trim: false);
        s.Save("Sprites/Oddities/CabinetDoor", 260, 240, CabinetDoor, trim: false);
        s.Save("Sprites/Oddities/Curtain", 240, 260, Curtain, trim: false);
        s.Save("Sprites/Oddities/Table", 420, 220, Table);
    }

    /// <summary>
    /// Shared by the fridge and its door so that the closed front matches the sides of the open
    /// one.
    /// </summary>
    private static readonly SKColor FridgeBody = Hex(0xDFF3F0);
    private static readonly SKColor FridgeRim = Hex(0x8FB8B2);

    private static void Fridge(SKCanvas c)
    {
        using var body = RoundRect(10, 10, 240, 460, 30);
        Shadow(c, body, 8, 6, 50);
        Part(c, body, FridgeBody, FridgeRim, 8);
        using var inside = RoundRect(30, 30, 200, 420, 18);
        Fill(c, inside, Hex(0xF6FFFD));
        foreach (var y in new[] { 160f, 300f })
        {
            using var shelf = RoundRect(34, y, 192, 12, 6);
            Fill(c, shelf, Hex(0xB7DCD6));
        }
        // The milk and the jam differ in height but both end at y 296, just above the shelf at
        // 300, so with their outlines they appear to stand on it.
        using var milk = RoundRect(60, 200, 50, 96, 10);
        Part(c, milk, White, Sky.Rim(0.8f), 5);
        using var jam = RoundRect(150, 250, 50, 46, 10);
        Part(c, jam, Pink, Pink.Rim(0.7f), 5);
    }

    private static void FridgeDoor(SKCanvas c)
    {
        // Must equal the body rectangle in Fridge, including the radius of 30; otherwise the open
        // fridge would peep out around its closed door.
        using var body = RoundRect(10, 10, 240, 460, 30);
        Shadow(c, body, 8, 6, 50);
        Part(c, body, FridgeBody, FridgeRim, 8);
        // This line splits the front into two compartments, with one handle above it (y 60 to 140)
        // and one below (200 to 310).
        Line(c, 20, 170, 240, 170, FridgeRim, 6);
        using var handle = RoundRect(206, 60, 18, 80, 9);
        Part(c, handle, Steel, Steel.Rim(0.7f), 5);
        using var handle2 = RoundRect(206, 200, 18, 110, 9);
        Part(c, handle2, Steel, Steel.Rim(0.7f), 5);
        using var magnet = RoundRect(60, 230, 70, 90, 10);
        Part(c, magnet, Cream, Peach.Rim(0.8f), 5);
        using var heart = RoomArt.Heart(95, 270, 18);
        Fill(c, heart, Coral);
        Gloss(c, body, 0.3f);
    }

    private static void Cabinet(SKCanvas c)
    {
        using var box = RoundRect(10, 10, 240, 220, 22);
        Shadow(c, box, 8, 6, 50);
        Part(c, box, Wood, WoodDark, 8);
        using var inside = RoundRect(28, 28, 204, 184, 12);
        Fill(c, inside, Hex(0xF3DCC3));
        using var shelf = RoundRect(28, 112, 204, 10, 4);
        Fill(c, shelf, WoodDark);
        using var cup = RoundRect(150, 60, 44, 46, 10);
        Part(c, cup, Mint, Mint.Rim(0.7f), 5);
    }

    private static void CabinetDoor(SKCanvas c)
    {
        // The same rectangle as the box in Cabinet, for the same reason as with the fridge door.
        using var box = RoundRect(10, 10, 240, 220, 22);
        Shadow(c, box, 8, 6, 50);
        Part(c, box, Wood, WoodDark, 8);
        // The two panels leave a gap of 8 centred on x 130, the middle of the box, and the knobs
        // sit 18 to either side of that middle.
        using var left = RoundRect(30, 30, 96, 180, 12);
        using var right = RoundRect(134, 30, 96, 180, 12);
        Line(c, left, WoodDark.WithAlpha(200), 6);
        Line(c, right, WoodDark.WithAlpha(200), 6);
        using var k1 = Circle(112, 120, 9);
        using var k2 = Circle(148, 120, 9);
        Part(c, k1, Gold, CoinRim, 4);
        Part(c, k2, Gold, CoinRim, 4);
        Gloss(c, box, 0.25f);
    }

    private static void Curtain(SKCanvas c)
    {
        Line(c, 4, 14, 236, 14, WoodDark, 12);
        // The drapes overlap by 8 between x 116 and 124, so no slit opens at the top, and the
        // right one lies in front. Both start at y 18, inside the rod's thickness (y 8 to 20), so
        // they seem to hang from it.
        foreach (var (x0, x1) in new[] { (10f, 124f), (116f, 230f) })
        {
            using var drape = new SKPath();
            drape.MoveTo(x0, 18);
            drape.LineTo(x1, 18);
            drape.CubicTo(x1 + 6, 120, x1 - 8, 200, x1 + 4, 252);
            drape.LineTo(x0 - 4, 252);
            drape.CubicTo(x0 + 8, 200, x0 - 6, 120, x0, 18);
            drape.Close();
            Shadow(c, drape, 6, 5, 45);
            Part(c, drape, Pink.Tint(0.3f), Pink.Rim(0.7f), 7);
            // Three folds per drape, at 28, 56 and 84 from its left edge: x 38, 66 and 94 on the
            // first.
            for (var i = 1; i < 4; i++) Line(c, x0 + i * 28, 30, x0 + i * 28 + 2, 240, Pink.Rim(0.85f).WithAlpha(120), 5);
        }
    }

    private static void Table(SKCanvas c)
    {
        GroundShadow(c, 210, 206, 190, 12);
        using var top = RoundRect(10, 20, 400, 40, 16);
        Shadow(c, top, 6, 5, 50);
        Part(c, top, Wood, WoodDark, 7);
        foreach (var x in new[] { 40f, 350f })
        {
            // The legs start at y 56, 4 above the lower edge of the top, so no gap shows. Each
            // stands 30 in from its end of the table.
            using var leg = RoundRect(x, 56, 30, 148, 10);
            Part(c, leg, Wood, WoodDark, 6);
        }
        Gloss(c, top, 0.3f);
    }
}
