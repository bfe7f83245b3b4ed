/*
 * Saves an icon for each of three printers and the three pictures that belong to each. The icon
 * painters share Body, which draws the common case with its paper, and add their own details in
 * 200 by 200 coordinates. What a painter draws before calling Body ends up behind the case, and
 * what it draws afterwards lies on the case or the paper. The pictures are painted by other
 * classes and only chosen and numbered here.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The three printers' icons and the three pictures each one prints (500 × 750, full bleed).</summary>
public static class Printers
{
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/Printer/printer_crayon/icon", 200, 200, CrayonPrinter, fit: true);
        s.Save("Sprites/Printer/printer_ink/icon", 200, 200, InkPrinter, fit: true);
        s.Save("Sprites/Printer/printer_laser/icon", 200, 200, LaserPrinter, fit: true);
        // The place in each array decides the file name: index 0 is saved as 1, so House becomes
        // printer_crayon/1. Reordering an array therefore swaps the pictures behind existing
        // names.
        Action<SKCanvas>[] crayon = [CrayonPictures.House, CrayonPictures.Cat, CrayonPictures.Rainbow];
        Action<SKCanvas>[] ink = [InkPictures.Sailboat, InkPictures.Flowers, InkPictures.Mountains];
        Action<SKCanvas>[] laser = [LaserPictures.City, LaserPictures.Rocket, LaserPictures.PancakeTower];
        // The bound is fixed at 3 for all three arrays: a shorter array would throw here, and a
        // fourth picture would be left out until the bound is raised.
        for (var i = 0; i < 3; i++)
        {
            s.Save($"Sprites/Printer/printer_crayon/{i + 1}", 500, 750, crayon[i], trim: false);
            s.Save($"Sprites/Printer/printer_ink/{i + 1}", 500, 750, ink[i], trim: false);
            s.Save($"Sprites/Printer/printer_laser/{i + 1}", 500, 750, laser[i], trim: false);
        }
    }

    /// <summary>
    /// The case covers the lower 20 pixels of the back tray. The paper is painted after the slot
    /// and starts at y 138, inside the slot's 130 to 144, so it seems to come out of it. Callers
    /// place their little picture on the paper, which spans x 50 to 150 and y 138 to 190.
    /// </summary>
    private static void Body(SKCanvas c, SKColor body, SKColor tray, float radius)
    {
        using var back = RoundRect(40, 20, 120, 70, 10);
        Part(c, back, tray, tray.Rim(0.7f), 6);
        using var box = RoundRect(10, 70, 180, 90, radius);
        Shadow(c, box, 8, 6, 60);
        Part(c, box, body, body.Rim(0.68f), 8);
        Gloss(c, box, 0.35f);
        using var slot = RoundRect(40, 130, 120, 14, 7);
        Fill(c, slot, body.Rim(0.55f));
        using var paper = RoundRect(50, 138, 100, 52, 6);
        Part(c, paper, White, Grey, 5);
    }

    private static void CrayonPrinter(SKCanvas c)
    {
        var colors = new[] { Red, Lemon, Sky, Green };
        // The crayons go in before Body so that they stand behind the tray, whose top is at y 20.
        // Every second one sits 10 pixels lower, so its shaft starts at y 20 and little more than
        // its tip shows.
        for (var i = 0; i < 4; i++)
        {
            var x = 50 + i * 30f;
            using var crayon = RoundRect(x, 10 + (i % 2) * 10, 22, 80, 6);
            using var tip = Poly(x, 12 + (i % 2) * 10, x + 11, -8 + (i % 2) * 10, x + 22, 12 + (i % 2) * 10);
            Part(c, tip, colors[i], colors[i].Rim(0.7f), 5);
            Part(c, crayon, colors[i], colors[i].Rim(0.7f), 5);
        }
        Body(c, Coral, Lemon, 40);
        using var knob1 = Circle(36, 100, 10);
        Part(c, knob1, Lemon, Golden, 4);
        using var knob2 = Circle(164, 100, 10);
        Part(c, knob2, Mint, Mint.Rim(0.7f), 4);
        using var heart = RoomArt.Heart(100, 172, 14);
        Fill(c, heart, Coral);
    }

    private static void InkPrinter(SKCanvas c)
    {
        Body(c, Hex(0xDCE3EA), Hex(0xB9C4D0), 20);
        var inks = new[] { Hex(0x29C4E6), Hex(0xE83E9C), Lemon };
        for (var i = 0; i < 3; i++)
        {
            using var drop = new SKPath();
            var x = 140 + i * 18f;
            // The outline runs from the tip down the right side, around the bottom and back up the
            // left. The arc's box is centred on (x, 104) with radius 8, so its start at angle 0 is
            // exactly (x + 8, 104), where the first curve ended, and the half turn finishes at (x
            // - 8, 104).
            drop.MoveTo(x, 82);
            drop.QuadTo(x + 9, 96, x + 8, 104);
            drop.ArcTo(new SKRect(x - 8, 96, x + 8, 112), 0, 180, false);
            drop.QuadTo(x - 9, 96, x, 82);
            drop.Close();
            Part(c, drop, inks[i], inks[i].Rim(0.7f), 4);
        }
        using var light = Circle(30, 96, 7);
        Fill(c, light, Green);
        using var sun = Circle(76, 160, 9);
        Fill(c, sun, Golden);
        using var hill = Poly(60, 186, 96, 158, 132, 186);
        Fill(c, hill, Sky);
    }

    private static void LaserPrinter(SKCanvas c)
    {
        Body(c, Hex(0x4B3F8C), Hex(0x2E2F38), 14);
        Line(c, 24, 100, 176, 100, Hex(0xFF4D6D), 5);
        // The panel is painted after the red line and covers it from x 132 to 174, so the beam
        // appears to run behind it.
        using var panel = RoundRect(132, 84, 42, 30, 8);
        Part(c, panel, Hex(0x7FE8FF), Hex(0x2E2F38), 4);
        using var bolt = SoftPoly(2, 80, 150, 100, 150, 94, 164, 112, 164, 88, 186, 94, 170, 78, 170);
        Fill(c, bolt, Violet);
    }
}
