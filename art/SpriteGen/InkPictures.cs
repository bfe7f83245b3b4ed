/*
 * Paints three story pictures onto a 500 by 750 canvas, each method starting with the cream paper
 * and then layering shapes from back to front. Colour goes down through Wash, which lays a
 * translucent blurred fill and a darker blurred edge, and Pen adds dark outlines where a shape
 * should stand out. Because washes are usually see-through, the drawing order matters twice: later
 * shapes cover earlier ones, and what lies beneath still tints them. No state is kept between
 * calls, so the pictures can be drawn in any order.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Pictures from the ink printer: soft watercolour washes with fine ink lines on cream paper.</summary>
public static class InkPictures
{
    private static void Paper(SKCanvas c)
    {
        using var p = FillPaint(Hex(0xFFF8EA));
        c.DrawRect(0, 0, 500, 750, p);
    }

    /// <summary>A wash: the colour with softened edges and a darker pooled edge, as watercolour dries.</summary>
    private static void Wash(SKCanvas c, SKPath shape, SKColor color, byte alpha = 190)
    {
        // The caller's alpha replaces whatever alpha the colour carried, and it affects the fill
        // alone. The edge below keeps a fixed 120, so even a shape washed at 255 gets a
        // see-through rim. The edge is drawn second so that it darkens the fill's border instead
        // of being covered by it.
        using var p = FillPaint(color.WithAlpha(alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        c.DrawPath(shape, p);
        using var edge = StrokePaint(color.Rim(0.8f).WithAlpha(120), 4);
        edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        c.DrawPath(shape, edge);
    }

    private static void Pen(SKCanvas c, SKPath path, float width = 4) => Line(c, path, Hex(0x3A3550), width);

    public static void Sailboat(SKCanvas c)
    {
        Paper(c);
        using var sky = RoundRect(0, 0, 500, 430, 0);
        Wash(c, sky, Hex(0xBFE3F7), 170);
        using var sun = Circle(380, 130, 60);
        Wash(c, sun, Hex(0xFFD36B), 220);
        // Four bands start at y 420, 500, 580 and 660, and each is 100 high, so neighbours overlap
        // by 20 and leave no gap. The nearest band is the strongest: tint falls 0.3, 0.2, 0.1, 0
        // while alpha climbs 150, 175, 200, 225. Starting at x -20 with width 540 keeps the
        // straight side edges off the canvas.
        for (var i = 0; i < 4; i++)
        {
            using var sea = RoundRect(-20, 420 + i * 80, 540, 100, 40);
            Wash(c, sea, Sky.Tint(0.1f * (3 - i)), (byte)(150 + i * 25));
        }
        using var hull = Poly(120, 470, 380, 470, 340, 530, 160, 530);
        Wash(c, hull, Hex(0xC0593A), 230);
        Pen(c, hull);
        using var mast = new SKPath();
        mast.MoveTo(250, 470); mast.LineTo(250, 200);
        Pen(c, mast, 6);
        using var sail = Poly(256, 210, 256, 450, 370, 450);
        Wash(c, sail, White, 255);
        Pen(c, sail);
        using var jib = Poly(244, 240, 244, 450, 150, 450);
        Wash(c, jib, Coral.Tint(0.3f), 230);
        Pen(c, jib);
        foreach (var (x, y) in new[] { (110f, 140f), (170f, 110f), (80f, 220f) })
        {
            using var gull = new SKPath();
            // Two quadratic arcs meet at (x, y). For the gull at (110, 140) the wings span x 90 to
            // 130 and each rises to y 134, halfway towards its control point at 128.
            gull.MoveTo(x - 20, y); gull.QuadTo(x - 10, y - 12, x, y); gull.QuadTo(x + 10, y - 12, x + 20, y);
            Pen(c, gull, 4);
        }
    }

    public static void Flowers(SKCanvas c)
    {
        Paper(c);
        using var wall = RoundRect(0, 0, 500, 560, 0);
        Wash(c, wall, Peach, 150);
        using var table = RoundRect(-20, 560, 540, 220, 0);
        Wash(c, table, Hex(0xD9A06A), 200);
        var blooms = new[] { (180f, 220f, Pink), (270f, 180f, Coral), (340f, 250f, Lemon), (220f, 300f, Violet.Tint(0.3f)), (310f, 330f, Pink), (140f, 320f, White) };
        // The stems get their own loop before the blooms, so no stem crosses a flower head drawn
        // earlier.
        foreach (var (x, y, _) in blooms)
        {
            using var stem = new SKPath();
            // The control point is the midpoint between vase and bloom, pushed 30 down to make the
            // stem sag. For the bloom at (180, 220) it is (215, 390).
            stem.MoveTo(250, 500); stem.QuadTo((x + 250) / 2, (y + 500) / 2 + 30, x, y);
            Line(c, stem, Leaf.Rim(0.8f), 6);
        }
        foreach (var (x, y) in new[] { (200f, 400f), (300f, 420f) })
        {
            using var leaf = Oval(x, y, 34, 14);
            Wash(c, leaf, Leaf, 220);
        }
        foreach (var (x, y, col) in blooms)
        {
            // Five petals sit 72 degrees apart, 24 from the centre with radius 22, so neighbours
            // overlap. They stop 2 short of the centre, and the heart of radius 13 hides that gap.
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.PI * 2 / 5;
                using var petal = Circle(x + 24 * MathF.Cos(a), y + 24 * MathF.Sin(a), 22);
                Wash(c, petal, col, 210);
            }
            using var heart = Circle(x, y, 13);
            Wash(c, heart, Golden, 240);
        }
        // The vase comes last because the stems meet at (250, 500), inside its outline, and its
        // nearly opaque wash hides the join.
        using var vase = new SKPath();
        vase.MoveTo(200, 440); vase.LineTo(300, 440);
        vase.CubicTo(350, 520, 330, 600, 290, 610); vase.LineTo(210, 610);
        vase.CubicTo(170, 600, 150, 520, 200, 440); vase.Close();
        Wash(c, vase, Sky, 230);
        Pen(c, vase);
    }

    public static void Mountains(SKCanvas c)
    {
        Paper(c);
        using var sky = RoundRect(0, 0, 500, 420, 0);
        Wash(c, sky, Hex(0xFFD9C0), 160);
        using var far = Poly(-20, 420, 120, 200, 230, 330, 340, 160, 520, 420);
        Wash(c, far, Hex(0x9FA8D6), 210);
        // The snow cap starts at (340, 160), the same point as the right-hand peak of the far
        // range, so moving one means moving the other.
        using var snow1 = Poly(340, 160, 300, 220, 320, 214, 340, 230, 360, 212, 380, 222);
        Wash(c, snow1, White, 255);
        using var near = Poly(-20, 470, 80, 330, 180, 420, 300, 300, 420, 410, 520, 360, 520, 470);
        Wash(c, near, Hex(0x6FAF8C), 220);
        using var lake = RoundRect(-20, 460, 540, 300, 0);
        Wash(c, lake, Hex(0x8CCBEA), 200);
        // Ripples run from y 510 to 702, shifting right and growing from 140 to 180 long as they
        // come nearer.
        for (var i = 0; i < 5; i++)
        {
            var y = 510 + i * 48f;
            using var ripple = new SKPath();
            ripple.MoveTo(60 + i * 30, y); ripple.LineTo(200 + i * 40, y);
            Line(c, ripple, White.WithAlpha(200), 4);
        }
        foreach (var x in new[] { 40f, 90f, 420f, 465f })
        {
            using var tree = Poly(x, 360, x + 30, 470, x - 30, 470);
            Wash(c, tree, Hex(0x2F7A5B), 240);
            Pen(c, tree, 3);
        }
        using var moon = Circle(110, 110, 34);
        Wash(c, moon, White, 240);
    }
}
