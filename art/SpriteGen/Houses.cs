/*
 * Paints five houses and saves each on a 300 × 300 canvas. Every house starts with Lawn and then
 * adds walls, roofs and openings from back to front, sharing Win and Door for windows and doors.
 * The positions are absolute and tuned to one another, so moving a wall means moving what sits on
 * it. Cottage alone is public and takes a scale, because it is also drawn outside this class.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The houses (about 300 × 300), from a studio to a mansion, each on its patch of lawn.</summary>
public static class Houses
{
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/House/house_studio", 300, 300, Studio);
        s.Save("Sprites/House/house_apartment", 300, 300, Apartment);
        s.Save("Sprites/House/house_cottage", 300, 300, c => Cottage(c, 1));
        s.Save("Sprites/House/house_villa", 300, 300, Villa);
        s.Save("Sprites/House/house_mansion", 300, 300, Mansion);
    }

    /// <summary>
    /// The width given is the full one: 260 makes an oval from x 20 to 280. It is centred at y 278
    /// with a half height of 18, so walls ending at 272 to 274 stand inside it.
    /// </summary>
    private static void Lawn(SKCanvas c, float w)
    {
        using var lawn = Oval(150, 278, w / 2, 18);
        Shadow(c, lawn, 4, 4, 50);
        Part(c, lawn, Leaf.Tint(0.2f), Leaf.Rim(0.7f), 6);
    }

    private static void Win(SKCanvas c, float x, float y, float w, float h, SKColor frame)
    {
        using var g = RoundRect(x, y, w, h, 6);
        Part(c, g, Hex(0xBFE6FF), frame, 5);
        // The glint runs from lower left to upper right, 4 units inside the pane's height. For the
        // cottage window at (72, 170), 50 × 48, that is (87, 214) to (102, 174).
        Line(c, x + w * 0.3f, y + h - 4, x + w * 0.6f, y + 4, White.WithAlpha(170), 5);
    }

    private static void Door(SKCanvas c, float x, float y, float w, float h)
    {
        // A radius just under half the width makes the top nearly a half circle: about 18 for a
        // door 44 wide.
        using var d = RoundRect(x, y, w, h, w / 2.4f);
        Part(c, d, Wood, WoodDark, 6);
        using var k = Circle(x + w * 0.75f, y + h * 0.55f, 4);
        Fill(c, k, Gold);
    }

    private static void Studio(SKCanvas c)
    {
        Lawn(c, 220);
        using var wall = RoundRect(70, 120, 160, 152, 12);
        Shadow(c, wall);
        Part(c, wall, Peach, Peach.Rim(0.72f), 7);
        // Wider than the wall and painted after it, covering the wall's upper edge from y 120 to
        // 132.
        using var roof = RoundRect(58, 100, 184, 32, 10);
        Part(c, roof, Coral, CoralPressed, 7);
        // The sheen starts near y 133, just below the roof. The window and door follow and stay
        // clear of it.
        Gloss(c, wall, 0.3f);
        Win(c, 88, 150, 62, 56, Peach.Rim(0.6f));
        Door(c, 170, 190, 44, 82);
        using var pot = RoundRect(94, 236, 34, 30, 8);
        Part(c, pot, Coral, CoralPressed, 5);
        // Painted after the pot and reaching down to y 244, so it overlaps the pot's rim at 236
        // and seems to grow out of it.
        using var bush = Circle(111, 226, 18);
        Part(c, bush, Leaf, Leaf.Rim(0.7f), 5);
    }

    private static void Apartment(SKCanvas c)
    {
        Lawn(c, 250);
        using var block = RoundRect(60, 30, 180, 244, 14);
        Shadow(c, block);
        Part(c, block, Hex(0x9ED0F5), Hex(0x5E8FB8), 7);
        Gloss(c, block, 0.3f);
        using var roof = RoundRect(50, 16, 200, 28, 10);
        Part(c, roof, Hex(0x6A7598), Hex(0x4A5270), 6);
        // Windows stand at x 80, 134 and 188 and y 60, 110, 160 and 210. The middle one of the
        // bottom row is left out because the door takes that place, from (130, 214).
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 3; col++)
                if (!(row == 3 && col == 1))
                    Win(c, 80 + col * 54, 60 + row * 50, 36, 34, Hex(0x5E8FB8));
        Door(c, 130, 214, 40, 60);
        using var canopy = RoundRect(120, 206, 60, 14, 7);
        Part(c, canopy, Coral, CoralPressed, 5);
    }

    /// <summary>The cottage, scaled by k from the origin (the houses button reuses it).</summary>
    public static void Cottage(SKCanvas c, float k)
    {
        // The scale applies to everything up to Restore, rims included, and adds to whatever
        // transform the caller has set. With k = 0.5 the lawn's centre (150, 278) lands on (75,
        // 139), so the drawing needs a square of about 300 * k.
        c.Save();
        c.Scale(k);
        Lawn(c, 260);
        // The chimney comes before the roof, whose slope hides its lower end.
        using var chimney = RoundRect(188, 58, 30, 60, 6);
        Part(c, chimney, Hex(0xC8785A), Hex(0x9A5440), 6);
        using var wall = RoundRect(54, 140, 192, 134, 12);
        Shadow(c, wall);
        Part(c, wall, Cream, Peach.Rim(0.7f), 7);
        using var roof = SoftPoly(16, 150, 40, 268, 152, 32, 152);
        Part(c, roof, Coral, CoralPressed.Rim(0.85f), 8);
        Gloss(c, roof, 0.35f);
        using var round = Circle(150, 112, 20);
        Part(c, round, Hex(0xBFE6FF), CoralPressed, 5);
        Win(c, 72, 170, 50, 48, WoodDark);
        Win(c, 178, 170, 50, 48, WoodDark);
        Door(c, 128, 200, 44, 74);
        // One colour per flower, from left to right; the loop below runs to 4, so the list must
        // keep at least four entries.
        var flowers = new[] { Pink, Lemon, White, Pink };
        for (var i = 0; i < 4; i++)
        {
            using var f = Circle(70 + i * 18, 262, 8);
            Part(c, f, flowers[i], flowers[i].Rim(0.75f), 4);
        }
        c.Restore();
    }

    private static void Villa(SKCanvas c)
    {
        Lawn(c, 290);
        // palm
        Line(c, 246, 272, 250, 136, WoodDark, 12);
        // Angles in degrees, where negative means upwards because y grows downwards. The two on
        // the left are partly covered by the wall and roof painted later.
        foreach (var a in new[] { -160f, -120f, -60f, -20f })
        {
            var r = a * MathF.PI / 180;
            using var leaf = new SKPath();
            leaf.MoveTo(250, 134);
            // The frond leaves the trunk towards a point 30 away, turned by 0.3 radians, and ends
            // 40 away but 20 lower, so it droops. At -60 degrees the tip is about (270, 119).
            leaf.QuadTo(250 + 30 * MathF.Cos(r + 0.3f), 134 + 30 * MathF.Sin(r + 0.3f), 250 + 40 * MathF.Cos(r), 134 + 40 * MathF.Sin(r) + 20);
            // A bare curve has no area to fill, so it is widened into an outline that Part can
            // fill and rim.
            using var thick = Thick(leaf, 16);
            Part(c, thick, Leaf, Leaf.Rim(0.7f), 5);
        }
        using var wall = RoundRect(34, 104, 200, 170, 12);
        Shadow(c, wall);
        Part(c, wall, White, Hex(0xD9CBB8), 7);
        using var roof = SoftPoly(10, 20, 108, 60, 62, 208, 62, 248, 108);
        Part(c, roof, Hex(0xE07A4F), Hex(0xA9532F), 7);
        Gloss(c, roof, 0.35f);
        Win(c, 54, 122, 44, 50, Hex(0xA9532F));
        Win(c, 112, 122, 44, 50, Hex(0xA9532F));
        Win(c, 170, 122, 44, 50, Hex(0xA9532F));
        // Lies between the upper windows, which end at y 172, and the lower ones, which start at
        // 204.
        using var balcony = RoundRect(44, 176, 180, 14, 6);
        Part(c, balcony, Hex(0xE07A4F), Hex(0xA9532F), 5);
        Win(c, 54, 204, 44, 44, Hex(0xA9532F));
        Door(c, 118, 198, 40, 76);
        Win(c, 178, 204, 44, 44, Hex(0xA9532F));
        // Painted last, because it lies on the lawn in front of the house.
        using var pool = Oval(112, 284, 70, 10);
        Part(c, pool, Sky.Tint(0.3f), Sky.Rim(0.7f), 5);
    }

    private static void Mansion(SKCanvas c)
    {
        Lawn(c, 300);
        var wallC = Hex(0xFFF8EC);
        var trim = Hex(0xD9C7A8);
        using var wings = RoundRect(8, 130, 284, 144, 10);
        Shadow(c, wings);
        Part(c, wings, wallC, trim, 7);
        using var centre = RoundRect(84, 92, 132, 182, 10);
        Part(c, centre, wallC, trim, 7);
        using var pediment = SoftPoly(8, 150, 34, 230, 96, 70, 96);
        Part(c, pediment, Gold, CoinRim, 7);
        Gloss(c, pediment, 0.4f);
        // The side roofs reach x 92 and 208, 8 units over the centre block (84 to 216), so they
        // are painted after it to cover the joints.
        using var roofL = RoundRect(0, 118, 92, 20, 8);
        using var roofR = RoundRect(208, 118, 92, 20, 8);
        Part(c, roofL, Hex(0x6A7598), Hex(0x4A5270), 6);
        Part(c, roofR, Hex(0x6A7598), Hex(0x4A5270), 6);
        // Columns start at x 96, 128, 160 and 192. The door is painted afterwards and covers the
        // lower part of the two middle ones where it meets them.
        for (var i = 0; i < 4; i++)
        {
            using var col = RoundRect(96 + i * 32, 120, 14, 154, 5);
            Part(c, col, White, trim, 4);
        }
        Door(c, 132, 212, 36, 62);
        // The positions mirror about x 150 for a width of 24: 20 pairs with 256, and 50 with 226.
        foreach (var x in new[] { 20f, 50f, 226f, 256f })
        {
            Win(c, x, 150, 24, 40, Gold.Rim(0.8f));
            Win(c, x, 210, 24, 40, Gold.Rim(0.8f));
        }
        using var flagStar = Star(150, 70, 12, 5);
        Fill(c, flagStar, White);
    }
}
