/*
 * Draws three childlike pictures, a house, a cat and a rainbow, in fixed coordinates on a 500 by
 * 750 page. Each picture first covers the page with Paper and then adds shapes from back to front,
 * so later ones hide earlier ones. Solid shapes go through Scribble and open lines through Stroke;
 * both end in Wobble, which gives the uneven crayon edge. Sun, Grass and StickFigure are built
 * from these same strokes, and no state is kept between calls.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Pictures from the crayon printer: a child's drawing, thick waxy strokes and scribbled fills on white paper.</summary>
public static class CrayonPictures
{
    private static void Paper(SKCanvas c)
    {
        using var p = FillPaint(Hex(0xFFFDF6));
        c.DrawRect(0, 0, 500, 750, p);
    }

    /// <summary>Fills a shape with crayon scribble: slanted strokes clipped to it, then a wobbly outline.</summary>
    private static void Scribble(SKCanvas c, SKPath shape, SKColor color, float angle = 30)
    {
        // The angle is measured from the vertical: a positive one leans the strokes to the right
        // on their way up, a negative one to the left.
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, antialias: true);
        // A pale layer of the same colour fills the shape first, so that gaps between strokes show
        // a light tint and not the things behind.
        using var under = FillPaint(color.Tint(0.55f));
        c.DrawPath(shape, under);
        var slope = MathF.Tan(angle * MathF.PI / 180);
        // Strokes start one shape height left of the bounds, because slanting carries their upper
        // ends sideways. They are 11 apart and 7 wide: at 30 degrees the true spacing is about
        // 9.5, which leaves thin gaps, while at 60 it is 5.5 and they overlap.
        for (var x = b.Left - b.Height; x < b.Right + 10; x += 11)
            Line(c, x, b.Bottom, x + b.Height * slope, b.Top, color.WithAlpha(200), 7);
        c.Restore();
        // Drawn after Restore, since the clip would cut away the outer half of the outline.
        Wobble(c, shape, color.Rim(0.8f), 9);
    }

    private static void Wobble(SKCanvas c, SKPath shape, SKColor color, float width)
    {
        // Breaks the path into pieces of about 18 units and shifts them by up to 2.5. The seed is
        // fixed, so the same shape wobbles the same way on each run.
        using var effect = SKPathEffect.CreateDiscrete(18, 2.5f, 7);
        using var p = StrokePaint(color, width);
        p.PathEffect = effect;
        c.DrawPath(shape, p);
    }

    private static void Stroke(SKCanvas c, SKPath path, SKColor color, float width = 10) => Wobble(c, path, color, width);

    private static void Sun(SKCanvas c, float x, float y)
    {
        using var sun = Circle(x, y, 54);
        Scribble(c, sun, Golden);
        for (var i = 0; i < 10; i++)
        {
            // Ten rays, 36 degrees apart. They start at radius 70, clear of the disc's 54.
            var a = i * MathF.PI / 5;
            using var ray = new SKPath();
            ray.MoveTo(x + 70 * MathF.Cos(a), y + 70 * MathF.Sin(a));
            ray.LineTo(x + 104 * MathF.Cos(a), y + 104 * MathF.Sin(a));
            Stroke(c, ray, Golden);
        }
    }

    private static void Grass(SKCanvas c, float y)
    {
        // Runs past the page on both sides and always down to y 800, so that only the wobbly top
        // edge shows as an outline.
        using var g = RoundRect(-20, y, 540, 800 - y, 0);
        Scribble(c, g, Leaf, 60);
    }

    /// <summary>
    /// x and y are the middle of the head. The body begins at the head's lower edge, 34 below, and
    /// the feet are at y + 214, which is what to reckon with when standing a figure on the grass.
    /// </summary>
    private static void StickFigure(SKCanvas c, float x, float y, SKColor dress, bool ponytail)
    {
        using var head = Circle(x, y, 34);
        Scribble(c, head, Hex(0xF2B48C));
        if (ponytail)
        {
            using var tail = Oval(x + 40, y - 10, 14, 30);
            Scribble(c, tail, Hair);
        }
        using var body = Poly(x, y + 34, x + 46, y + 150, x - 46, y + 150);
        Scribble(c, body, dress);
        using var limbs = new SKPath();
        limbs.MoveTo(x - 14, y + 150); limbs.LineTo(x - 18, y + 214);
        limbs.MoveTo(x + 14, y + 150); limbs.LineTo(x + 18, y + 214);
        limbs.MoveTo(x - 20, y + 70); limbs.LineTo(x - 70, y + 110);
        limbs.MoveTo(x + 20, y + 70); limbs.LineTo(x + 70, y + 110);
        Stroke(c, limbs, Cocoa, 8);
        using var face = new SKPath();
        // Circles of radius 3 stroked 6 wide close up into solid dots.
        face.AddCircle(x - 12, y - 4, 3);
        face.AddCircle(x + 12, y - 4, 3);
        Stroke(c, face, Cocoa, 6);
        using var smile = new SKPath();
        // Angles run clockwise from the right, so 20 to 160 degrees passes through the bottom of
        // the oval and curves as a smile.
        smile.AddArc(new SKRect(x - 14, y, x + 14, y + 20), 20, 140);
        Stroke(c, smile, Cocoa, 5);
    }

    public static void House(SKCanvas c)
    {
        Paper(c);
        Sun(c, 390, 120);
        Grass(c, 560);
        // The wall reaches y 580, 20 units below the top of the grass painted before it, so the
        // house stands in the meadow and not on its edge.
        using var wall = RoundRect(60, 300, 220, 280, 4);
        Scribble(c, wall, Hex(0xFFB36B));
        using var roof = Poly(40, 310, 170, 190, 300, 310);
        Scribble(c, roof, Red, -30);
        using var door = RoundRect(140, 460, 60, 120, 4);
        Scribble(c, door, Hex(0x8A5A3C));
        using var win = RoundRect(84, 350, 60, 60, 4);
        Scribble(c, win, Sky);
        StickFigure(c, 350, 420, Pink, true);
        StickFigure(c, 440, 400, Mint, false);
        using var cloud = new SKPath();
        cloud.AddCircle(90, 110, 34); cloud.AddCircle(140, 96, 42); cloud.AddCircle(190, 112, 32);
        // Only the outline is drawn here, so the circles are merged first; otherwise their inner
        // arcs would show.
        using var cl = cloud.Simplify() ?? new SKPath(cloud);
        Stroke(c, cl, Sky, 8);
    }

    public static void Cat(SKCanvas c)
    {
        Paper(c);
        Grass(c, 600);
        using var str = new SKPath();
        // The string is drawn first: its upper end at y 220 disappears behind the balloon, which
        // reaches down to 240.
        str.MoveTo(330, 420); str.QuadTo(380, 300, 360, 220);
        Stroke(c, str, Cocoa, 6);
        using var balloon = Oval(360, 160, 66, 80);
        Scribble(c, balloon, Red);
        var fur = Hex(0xF49A3C);
        using var body = Oval(230, 520, 110, 110);
        Scribble(c, body, fur);
        using var tail = new SKPath();
        tail.MoveTo(330, 580); tail.QuadTo(420, 560, 400, 470);
        Stroke(c, tail, fur.Rim(0.8f), 22);
        using var head = Circle(230, 360, 90);
        Scribble(c, head, fur, -30);
        using var ears = new SKPath();
        // Both ears are in one path and mirror each other about x 230, the middle of the head. The
        // clip in Scribble keeps the strokes inside the two triangles, though they are laid across
        // the space between as well.
        ears.AddPoly([new SKPoint(160, 310), new SKPoint(170, 220), new SKPoint(220, 280)], true);
        ears.AddPoly([new SKPoint(300, 310), new SKPoint(290, 220), new SKPoint(240, 280)], true);
        Scribble(c, ears, fur.Rim(0.9f));
        using var eyes = new SKPath();
        eyes.AddCircle(200, 350, 10); eyes.AddCircle(260, 350, 10);
        Scribble(c, eyes, Cocoa);
        using var whiskers = new SKPath();
        whiskers.MoveTo(150, 390); whiskers.LineTo(205, 385);
        whiskers.MoveTo(310, 390); whiskers.LineTo(255, 385);
        whiskers.MoveTo(150, 410); whiskers.LineTo(205, 398);
        whiskers.MoveTo(310, 410); whiskers.LineTo(255, 398);
        Stroke(c, whiskers, Cocoa, 5);
        using var nose = Poly(222, 378, 238, 378, 230, 390);
        Scribble(c, nose, Pink);
        foreach (var (x, col) in new[] { (70f, Pink), (130f, Violet), (420f, Lemon) })
        {
            using var stem = new SKPath();
            stem.MoveTo(x, 690); stem.LineTo(x, 620);
            Stroke(c, stem, Leaf.Rim(0.7f), 8);
            // Painted after the stem and covers its top end.
            using var f = Circle(x, 610, 26);
            Scribble(c, f, col);
        }
    }

    public static void Rainbow(SKCanvas c)
    {
        Paper(c);
        var colors = new[] { Red, Hex(0xFF9A3C), Lemon, Leaf, Sky, Violet };
        for (var i = 0; i < colors.Length; i++)
        {
            using var arc = new SKPath();
            // Radii shrink by 26 from 230 to 100, and strokes 24 wide leave a sliver of about 2
            // between bands. Red is the outermost.
            var r = 230 - i * 26f;
            arc.AddArc(new SKRect(250 - r, 420 - r, 250 + r, 420 + r), 180, 180);
            Stroke(c, arc, colors[i], 24);
        }
        // The clouds follow the arcs so that they cover the feet of the outer bands, which end at
        // y 420.
        foreach (var (x, y) in new[] { (40f, 420f), (460f, 420f) })
        {
            using var cloud = new SKPath();
            cloud.AddCircle(x - 40, y, 40); cloud.AddCircle(x, y - 20, 50); cloud.AddCircle(x + 40, y, 40);
            using var cl = cloud.Simplify() ?? new SKPath(cloud);
            Scribble(c, cl, Hex(0xB8D8F0));
        }
        Grass(c, 600);
        // a smiling stack of pancakes under the rainbow
        for (var i = 0; i < 3; i++)
        {
            // Each pancake is 44 high and sits 40 above the last, so it overlaps the one below by
            // 4; the face goes on after the stack is complete.
            using var p = RoundRect(170, 560 - i * 40, 160, 44, 22);
            Scribble(c, p, Golden);
        }
        using var face = new SKPath();
        face.AddCircle(225, 510, 5); face.AddCircle(275, 510, 5);
        Stroke(c, face, Cocoa, 6);
        using var smile = new SKPath();
        smile.AddArc(new SKRect(230, 505, 270, 540), 20, 140);
        Stroke(c, smile, Cocoa, 6);
        foreach (var (x, y) in new[] { (80f, 140f), (420f, 120f), (250f, 80f) })
        {
            using var h = RoomArt.Heart(x, y, 30);
            Scribble(c, h, Pink);
        }
    }
}
