/*
 * Paints five vehicles as side views facing right, plus a small car for a button. Draw passes a
 * painter per vehicle to the sink, with one shared sprite size. The painters follow the same
 * order: ground shadow, then body and fittings, then headlight and wheels, so that the wheels
 * cover the lower edge of the body. Wheel and GroundShadow calls take their height from Ground,
 * which puts the vehicles on one common road line. Icon has its own coordinates and sets its
 * wheels itself.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The cars (side views, 540 × 286), from a delivery scooter to a limousine.</summary>
public static class Vehicles
{
    /// <summary>
    /// The y of the road in the 286 high sprite. Wheels rest on it whatever their radius, and 14
    /// pixels stay free below for the shadow.
    /// </summary>
    private const float Ground = 272;
    /// <summary>
    /// Shared by Wheel and Icon, so the button's tyres match those of the full vehicles.
    /// </summary>
    private static readonly SKColor Tyre = Hex(0x34302F);
    private static readonly SKColor Glass = Hex(0xBFE6FF);

    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/Car/car_scooter", 540, 286, Scooter);
        s.Save("Sprites/Car/car_tuktuk", 540, 286, TukTuk);
        s.Save("Sprites/Car/car_van", 540, 286, Van);
        s.Save("Sprites/Car/car_truck", 540, 286, Truck);
        s.Save("Sprites/Car/car_limousine", 540, 286, Limousine);
    }

    /// <summary>The cars button: a chubby little car that stays readable at button size.</summary>
    public static void Icon(SKCanvas c)
    {
        // Coordinates are fixed: before outlines the car reaches x = 134 and y = 130, and the
        // caller has to provide a canvas with room for that.
        using var cabin = new SKPath();
        cabin.AddRoundRect(new SKRect(30, 18, 110, 80), 30, 30);
        Part(c, cabin, Red, Red.Rim(0.7f), 7);
        using var glass = RoundRect(42, 30, 56, 34, 14);
        Window(c, glass);
        // A bar in the body colour down the middle of the glass (42 + 56 / 2 = 70) turns one pane
        // into two windows.
        Line(c, 70, 30, 70, 64, Red, 6);
        // Painted after the cabin, whose lower part from y = 58 to 80 it hides, so the two read as
        // one car.
        using var body = RoundRect(6, 58, 128, 50, 24);
        Shadow(c, body, 6, 5, 60);
        Part(c, body, Red, Red.Rim(0.7f), 7);
        Gloss(c, body, 0.35f);
        Light(c, 120, 78, 9);
        // Inside this class the name means a headlight disc.
        using var tyreL = Circle(36, 108, 22);
        using var tyreR = Circle(104, 108, 22);
        Part(c, tyreL, Tyre, Tyre.Rim(0.6f), 6);
        Part(c, tyreR, Tyre, Tyre.Rim(0.6f), 6);
        using var hubL = Circle(36, 108, 9);
        using var hubR = Circle(104, 108, 9);
        Fill(c, hubL, Hex(0xDCE3EA));
        Fill(c, hubR, Hex(0xDCE3EA));
    }

    private static void Wheel(SKCanvas c, float cx, float r)
    {
        // The centre is derived from the radius so that the tyre touches the road: r = 52 gives
        // 220 and r = 46 gives 226, and both end at 272.
        var cy = Ground - r;
        using var tyre = Circle(cx, cy, r);
        Part(c, tyre, Tyre, Tyre.Rim(0.6f), 7);
        // Hub, cap and glint are fractions of r, so wheels of different size keep the same look.
        using var hub = Circle(cx, cy, r * 0.5f);
        Part(c, hub, Hex(0xDCE3EA), Grey.Rim(0.8f), 5);
        using var cap = Circle(cx, cy, r * 0.16f);
        Fill(c, cap, Grey.Rim(0.8f));
        Spark(c, cx - r * 0.22f, cy - r * 0.22f, r * 0.08f, 200);
    }

    private static void Window(SKCanvas c, SKPath glass)
    {
        Part(c, glass, Glass, Hex(0x5E7F9C), 6);
        // The streak is placed by the bounding box, so it suits both rounded and slanted panes. It
        // runs from a quarter of the width at the bottom to 0.55 at the top: for the van's side
        // window, from (311.5, 128) to (337.3, 62).
        var b = glass.Bounds;
        c.Save();
        // The streak is 12 wide and its ends would stick out over the bodywork, so it is clipped
        // to the pane.
        c.ClipPath(glass, antialias: true);
        Line(c, b.Left + b.Width * 0.25f, b.Bottom, b.Left + b.Width * 0.55f, b.Top, White.WithAlpha(170), 12);
        c.Restore();
    }

    private static void Light(SKCanvas c, float x, float y, float r)
    {
        using var l = Circle(x, y, r);
        Part(c, l, Lemon, Golden, 5);
    }

    private static void Scooter(SKCanvas c)
    {
        GroundShadow(c, 270, Ground - 4, 200, 12);
        var body = Mint;
        // delivery box on the back
        using var box = RoundRect(96, 62, 130, 100, 16);
        Part(c, box, Coral, CoralPressed.Rim(0.85f), 7);
        Props.Pancake(c, 161, 108, 34, 10, 9);
        // body
        using var back = new SKPath();
        // The outline rises from the tail over the rear, drops to the footboard at about y = 200,
        // climbs the front shield to y = 96 and returns along the bottom at y = 222.
        back.MoveTo(90, 212);
        back.CubicTo(80, 150, 150, 150, 250, 160);
        back.LineTo(300, 200);
        back.LineTo(360, 204);
        back.LineTo(372, 100);
        back.LineTo(400, 96);
        back.CubicTo(420, 150, 430, 200, 410, 220);
        back.LineTo(100, 222);
        back.Close();
        Shadow(c, back, 6, 6, 50);
        Part(c, back, body, body.Rim(0.7f), 8);
        Gloss(c, back, 0.3f);
        using var seat = RoundRect(150, 138, 120, 30, 15);
        Part(c, seat, Cocoa, Cocoa.Rim(0.7f), 6);
        // The steering column starts at the top of the shield, and the handlebar is drawn across
        // its upper end.
        Line(c, 386, 98, 372, 52, Grey.Rim(0.7f), 10);
        Line(c, 350, 52, 400, 48, Cocoa, 12);
        Light(c, 412, 122, 16);
        Wheel(c, 150, 52);
        Wheel(c, 390, 52);
    }

    private static void TukTuk(SKCanvas c)
    {
        GroundShadow(c, 270, Ground - 4, 240, 12);
        var body = Lemon;
        // canopy roof and posts
        Line(c, 100, 70, 100, 180, Cocoa, 10);
        Line(c, 330, 70, 330, 170, Cocoa, 10);
        using var roof = SoftPoly(18, 70, 40, 360, 40, 380, 82, 60, 82);
        Part(c, roof, Green, Green.Rim(0.7f), 8);
        c.Save();
        c.ClipPath(roof, antialias: true);
        using var stripe = FillPaint(White.WithAlpha(220));
        // The stripes are 50 high and the roof 42, so the clip removes the excess. They start at
        // 80, 140, 200, 260 and 320.
        for (var x = 80; x < 380; x += 60) c.DrawRect(x, 40, 26, 50, stripe);
        c.Restore();
        // The stripes run over the rim, so it is drawn once more.
        Line(c, roof, Green.Rim(0.7f), 8);
        Gloss(c, roof, 0.3f);
        // body with the front nose
        using var body2 = SoftPoly(20, 60, 232, 60, 140, 340, 140, 400, 104, 470, 130, 486, 232);
        Shadow(c, body2, 6, 6, 50);
        Part(c, body2, body, body.Rim(0.7f), 8);
        Gloss(c, body2, 0.3f);
        using var windshield = SoftPoly(8, 350, 144, 400, 114, 420, 160, 360, 168);
        Window(c, windshield);
        // The seat lies within the body's outline and has to follow it to be visible.
        using var seat = RoundRect(120, 150, 150, 34, 16);
        Part(c, seat, Coral, CoralPressed, 6);
        Line(c, 60, 196, 486, 196, body.Rim(0.8f), 6);
        Light(c, 470, 160, 14);
        Wheel(c, 140, 48);
        Wheel(c, 420, 48);
    }

    private static void Van(SKCanvas c)
    {
        GroundShadow(c, 270, Ground - 4, 250, 12);
        var body = Hex(0x6EC6FF);
        using var shell = SoftPoly(34, 24, 236, 24, 40, 390, 40, 470, 120, 516, 140, 516, 236);
        Shadow(c, shell, 6, 6, 50);
        Part(c, shell, body, body.Rim(0.68f), 8);
        Gloss(c, shell, 0.3f);
        // The pane leans with the front edge of the shell, which runs from (390, 40) to (470,
        // 120); a change to one needs the other.
        using var windshield = SoftPoly(10, 396, 62, 452, 128, 396, 128);
        Window(c, windshield);
        using var side = RoundRect(290, 62, 86, 66, 12);
        Window(c, side);
        // pancake logo panel
        using var panel = RoundRect(52, 66, 210, 104, 24);
        Part(c, panel, White, body.Rim(0.75f), 6);
        // The lower pancake is painted first so that the upper one rests on it.
        Props.Pancake(c, 110, 118, 40, 13, 10, butter: true);
        Props.Pancake(c, 110, 100, 36, 12, 9);
        using var dots = FillPaint(Coral);
        for (var i = 0; i < 3; i++) c.DrawCircle(180 + i * 26, 118, 9, dots);
        Line(c, 24, 190, 516, 190, White.WithAlpha(220), 10);
        Light(c, 504, 168, 14);
        Wheel(c, 130, 52);
        Wheel(c, 420, 52);
    }

    private static void Truck(SKCanvas c)
    {
        GroundShadow(c, 270, Ground - 4, 256, 12);
        var body = Coral;
        // sign on the roof
        using var sign = RoundRect(80, 4, 220, 50, 25);
        Part(c, sign, Lemon, Golden, 6);
        Props.Pancake(c, 190, 28, 50, 12, 8);
        using var box = SoftPoly(24, 14, 236, 14, 50, 350, 50, 350, 236);
        Shadow(c, box, 6, 6, 50);
        Part(c, box, body, CoralPressed.Rim(0.85f), 8);
        // The cab begins 6 pixels inside the box's right edge at 350, so no gap opens between
        // them.
        using var cab = SoftPoly(28, 344, 236, 344, 88, 440, 88, 520, 150, 526, 236);
        Part(c, cab, White, Grey.Rim(0.8f), 8);
        Gloss(c, box, 0.28f);
        using var windshield = SoftPoly(10, 360, 104, 436, 104, 490, 150, 360, 150);
        Window(c, windshield);
        // serving hatch with a little striped awning
        using var hatch = RoundRect(50, 96, 260, 92, 12);
        Part(c, hatch, Hex(0xFFF4DF), CoralPressed.Rim(0.85f), 6);
        // Comes after the hatch and reaches past it on both sides, hanging over its top edge at y
        // = 96.
        Props.Awning(c, 38, 64, 284, 46, 6);
        Props.Pancake(c, 110, 160, 30, 9, 8);
        Props.Pancake(c, 110, 148, 28, 8, 7, butter: true);
        // Covers the hatch's lower edge at y = 188 and sticks out 10 pixels on each side.
        using var counter = RoundRect(40, 180, 280, 18, 9);
        Part(c, counter, Wood, WoodDark, 5);
        Light(c, 514, 190, 13);
        Wheel(c, 110, 54);
        Wheel(c, 430, 54);
    }

    private static void Limousine(SKCanvas c)
    {
        GroundShadow(c, 270, Ground - 4, 262, 12);
        var body = Hex(0x3B2A5C);
        using var shell = new SKPath();
        shell.MoveTo(10, 224);
        shell.LineTo(10, 160);
        shell.QuadTo(12, 130, 50, 128);
        shell.LineTo(110, 126);
        shell.QuadTo(130, 76, 170, 74);
        shell.LineTo(380, 74);
        shell.QuadTo(420, 76, 444, 124);
        shell.LineTo(500, 130);
        shell.QuadTo(532, 136, 532, 170);
        shell.LineTo(532, 224);
        shell.Close();
        Shadow(c, shell, 6, 6, 50);
        Part(c, shell, body, body.Rim(0.6f), 8);
        Gloss(c, shell, 0.25f);
        for (var i = 0; i < 4; i++)
        {
            // The panes start at 150, 216, 282 and 348, with 12 pixels between them.
            using var w = RoundRect(150 + i * 66, 90, 54, 38, 8);
            Window(c, w);
        }
        // The slanted front pane is painted after the row because it starts at 386, while the
        // fourth window runs to 402; it lies on top where they meet.
        using var front = SoftPoly(8, 420, 90, 386, 90, 386, 128, 438, 128);
        Window(c, front);
        // Both trim lines span the full length of the shell, and the wheels painted later cover
        // parts of the lower one.
        Line(c, 10, 170, 532, 170, Gold, 8);
        Line(c, 10, 214, 532, 214, Hex(0xC9D2DC), 10);
        using var ornament = Star(508, 120, 14, 6);
        Part(c, ornament, Gold, CoinRim, 4);
        Light(c, 522, 150, 12);
        Wheel(c, 110, 46);
        Wheel(c, 440, 46);
    }
}
