using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// The twelve pictures of the find-the-anomaly activity (about 200 × 200), by the anomaly's id: each is an everyday thing
/// with one thing wrong about it, drawn so the wrong part is what the eye lands on.
/// </summary>
public static class Anomalies
{
    private const int Size = 200;

    public static void Draw(SpriteSink s)
    {
        Action<SKCanvas>[] pictures =
        [
            UpsideDownClock, FishInTeapot, SquarePancake, SockOnLamp, BackwardsCalendar, CatInGlasses,
            UmbrellaIndoors, BlueBanana, FloatingSpoon, ThreeLeggedChair, SnowOnWindow, SidewaysPainting,
        ];
        for (var i = 0; i < pictures.Length; i++)
            s.Save($"Sprites/FindException/{i + 1}", Size, Size, pictures[i], fit: true);
    }

    // An alarm clock standing on its head: bells and their knob at the bottom, feet in the air, the 12 at the bottom.
    private static void UpsideDownClock(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(180, 100, 100);
        // drawn upright around (100, 110), then the canvas is turned over
        foreach (var x in new[] { 52f, 148f })
        {
            using var bell = new SKPath();
            bell.AddArc(new SKRect(x - 28, 20, x + 28, 76), 180, 180);
            bell.Close();
            c.Save();
            c.RotateDegrees(x < 100 ? -28 : 28, x, 60);
            Part(c, bell, Gold, CoinRim, 6);
            c.Restore();
        }
        Line(c, 100, 44, 100, 30, Secondary, 7);
        using var knob = Circle(100, 26, 9);
        Part(c, knob, Gold, CoinRim, 5);
        foreach (var x in new[] { 62f, 138f })
        {
            using var foot = new SKPath();
            foot.MoveTo(x, 150);
            foot.LineTo(x + (x < 100 ? -16 : 16), 184);
            using var leg = Thick(foot, 14);
            Part(c, leg, Coral.Rim(0.8f), Coral.Rim(0.55f), 5);
        }
        c.Restore();

        // the body and face are round, so they are drawn where the turned clock puts them
        using var body = Circle(100, 90, 64);
        Shadow(c, body);
        Part(c, body, Coral, CoralPressed.Rim(0.8f), 8);
        Gloss(c, body, 0.35f);
        using var face = Circle(100, 90, 48);
        Part(c, face, White, Peach.Rim(0.75f), 6);

        c.Save();
        c.RotateDegrees(180, 100, 90);
        Text(c, "12", 100, 58, 24, Cocoa, Cocoa, 0);
        Text(c, "6", 100, 123, 24, Cocoa, Cocoa, 0);
        Text(c, "3", 133, 91, 24, Cocoa, Cocoa, 0);
        Text(c, "9", 67, 91, 24, Cocoa, Cocoa, 0);
        // hands at ten past two, turned with the clock
        Line(c, 100, 90, 100, 62, Cocoa, 6);
        Line(c, 100, 90, 118, 80, Cocoa, 7);
        c.Restore();
        using var pin = Circle(100, 90, 6);
        Part(c, pin, Coral, CoralPressed, 4);
    }

    // A teapot with a fish inside: its head pokes out of the open top and its tail flicks out of the spout.
    private static void FishInTeapot(SKCanvas c)
    {
        var pot = Mint;
        var potRim = Mint.Rim(0.6f);

        using var spoutLine = new SKPath();
        spoutLine.MoveTo(140, 140);
        spoutLine.CubicTo(168, 134, 170, 108, 190, 96);
        using var spout = Thick(spoutLine, 20);
        Part(c, spout, pot, potRim, 6);
        using var handleLine = new SKPath();
        handleLine.AddArc(new SKRect(4, 100, 54, 160), 90, 180);
        using var handle = Thick(handleLine, 14);
        Part(c, handle, pot, potRim, 6);

        using var body = Oval(96, 138, 64, 50);
        Shadow(c, body);
        Part(c, body, pot, potRim, 8);
        Gloss(c, body, 0.35f);
        using var band = new SKPath();
        band.AddArc(new SKRect(36, 96, 156, 176), 25, 130);
        Line(c, band, White.WithAlpha(200), 7);
        using var mouth = Oval(96, 94, 34, 10);
        Part(c, mouth, Hex(0x1F6E5E), potRim, 6);

        // the fish, its lower half inside the pot: clipped to what rises above the opening
        var fishColour = Hex(0xFF9A3C);
        var fishRim = fishColour.Rim(0.65f);
        using var reveal = new SKPath();
        reveal.AddRect(new SKRect(0, 0, 200, 94));
        reveal.AddOval(new SKRect(62, 84, 130, 104));
        c.Save();
        c.ClipPath(reveal, antialias: true);
        c.Save();
        c.RotateDegrees(-55, 100, 92);
        using var fish = Oval(114, 92, 46, 26);
        Part(c, fish, fishColour, fishRim, 7);
        using var fin = SoftPoly(4, 100, 68, 120, 50, 128, 70);
        Part(c, fin, fishColour.Tint(0.2f), fishRim, 5);
        using var eye = Circle(138, 84, 8);
        Fill(c, eye, Cocoa);
        Spark(c, 136, 81, 3);
        Arc(c, 118, 92, 10, 18, -50, 100, fishRim, 4);
        using var lips = Circle(158, 96, 5);
        Part(c, lips, Coral, fishRim, 4);
        c.Restore();
        c.Restore();
        using var lip = new SKPath();
        lip.AddArc(new SKRect(62, 84, 130, 104), 0, 180);
        Line(c, lip, potRim, 6);

        using var tailFin = SoftPoly(4, 184, 102, 212, 64, 204, 98, 224, 116);
        Part(c, tailFin, fishColour, fishRim, 6);
        using var spoutEnd = Circle(188, 97, 11);
        Part(c, spoutEnd, pot, potRim, 6);
        // two drops of splashed water
        foreach (var (x, y, r) in new[] { (52f, 44f, 9f), (166f, 40f, 8f) })
        {
            using var drop = Drop(x, y, r);
            Part(c, drop, Sky.Tint(0.3f), Sky.Rim(0.7f), 4);
        }
    }

    // A stack of two pancakes with square corners, butter on top, seen from above at an angle, on a round plate.
    private static void SquarePancake(SKCanvas c)
    {
        using var plate = Oval(100, 148, 96, 40);
        Shadow(c, plate);
        Part(c, plate, White, Hex(0xC9BFB6), 7);
        using var well = Oval(100, 146, 70, 26);
        Line(c, well, Hex(0xE8E1D8), 5);

        for (var layer = 0; layer < 2; layer++)
        {
            var dy = (1 - layer) * 22f;
            SquareSlab(c, 100, 58 + dy, 74, 36, 18);
        }
        // a pool of syrup with a drip over the front, and a butter pat
        using var pool = Oval(104, 60, 36, 17);
        Part(c, pool, Toasted, Toasted.Rim(0.75f), 4);
        using var dripLine = new SKPath();
        dripLine.MoveTo(126, 66);
        dripLine.LineTo(130, 92);
        using var drip = Thick(dripLine, 10);
        Part(c, drip, Toasted, Toasted.Rim(0.75f), 4);
        using var butter = SoftPoly(5, 100, 46, 124, 58, 100, 70, 76, 58);
        Part(c, butter, Lemon.Tint(0.45f), Golden.Rim(0.9f), 5);
    }

    // One square pancake as a diamond top face over two visible side faces.
    private static void SquareSlab(SKCanvas c, float cx, float top, float halfW, float halfH, float depth)
    {
        float lx = cx - halfW, rx = cx + halfW, my = top + halfH, by = top + 2 * halfH;
        using var left = SoftPoly(4, lx, my, cx, by, cx, by + depth, lx, my + depth);
        using var right = SoftPoly(4, cx, by, rx, my, rx, my + depth, cx, by + depth);
        Part(c, left, Toasted.Tint(0.2f), Toasted.Rim(0.8f), 6);
        Part(c, right, Toasted, Toasted.Rim(0.8f), 6);
        using var face = SoftPoly(6, cx, top, rx, my, cx, by, lx, my);
        Part(c, face, Golden, Toasted, 7);
        using var inner = SoftPoly(6, cx, top + 12, rx - 24, my, cx, by - 12, lx + 24, my);
        Fill(c, inner, Golden.Tint(0.3f));
    }

    // A table lamp with a striped sock hung over its shade.
    private static void SockOnLamp(SKCanvas c)
    {
        using var foot = Oval(100, 184, 46, 12);
        Part(c, foot, Wood, WoodDark, 6);
        using var stem = RoundRect(92, 104, 16, 80, 6);
        Part(c, stem, Wood, WoodDark, 6);
        using var shade = SoftPoly(8, 66, 20, 134, 20, 170, 112, 30, 112);
        Shadow(c, shade);
        Part(c, shade, Lemon.Tint(0.35f), Golden.Rim(0.85f), 8);
        Gloss(c, shade, 0.4f);

        // the sock: cuff on the shade's top edge, leg down its front, foot kicked out to the right
        using var sockLine = new SKPath();
        sockLine.MoveTo(118, 18);
        sockLine.LineTo(126, 108);
        sockLine.QuadTo(128, 128, 150, 130);
        sockLine.LineTo(168, 130);
        using var sock = Thick(sockLine, 34);
        Part(c, sock, Coral, CoralPressed.Rim(0.8f), 7);
        c.Save();
        c.ClipPath(sock, antialias: true);
        foreach (var y in new[] { 36f, 62f, 88f })
        {
            using var stripe = Poly(90, y, 160, y + 6, 160, y + 16, 90, y + 10);
            Fill(c, stripe, White);
        }
        using var toe = Circle(170, 130, 18);
        Fill(c, toe, Sky);
        using var heel = Circle(136, 126, 14);
        Fill(c, heel, Sky);
        c.Restore();
        Line(c, sock, CoralPressed.Rim(0.8f), 7);
        using var cuff = RoundRect(98, 4, 42, 22, 8);
        Part(c, cuff, White, CoralPressed.Rim(0.8f), 6);
    }

    // A wall calendar whose month and date are printed mirror-wise.
    private static void BackwardsCalendar(SKCanvas c)
    {
        using var page = RoundRect(20, 24, 160, 164, 20);
        Shadow(c, page);
        Part(c, page, White, Hex(0xC9BFB6), 7);
        c.Save();
        c.ClipPath(page, antialias: true);
        using var header = FillPaint(Coral);
        c.DrawRect(20, 24, 160, 50, header);
        c.Restore();
        Line(c, page, Hex(0xC9BFB6), 7);
        Gloss(c, page, 0.2f);

        c.Save();
        c.Scale(-1, 1, 100, 0);
        Text(c, "JUNE", 100, 50, 34, White, CoralPressed, 0);
        Text(c, "27", 100, 126, 88, Cocoa, Cocoa, 0);
        c.Restore();
        // the little back arrow under the date
        using var back = new SKPath();
        back.MoveTo(134, 168);
        back.LineTo(66, 168);
        Line(c, back, Coral, 8);
        using var head = SoftPoly(3, 52, 168, 72, 156, 72, 180);
        Part(c, head, Coral, CoralPressed, 4);

        foreach (var x in new[] { 62f, 138f })
        {
            using var ring = RoundRect(x - 7, 10, 14, 34, 7);
            Part(c, ring, Steel, Steel.Rim(0.6f), 5);
        }
    }

    // A ginger cat's head wearing round glasses.
    private static void CatInGlasses(SKCanvas c)
    {
        var fur = Golden;
        var furRim = Toasted.Rim(0.85f);
        using var skull = Oval(100, 116, 80, 68);
        using var earL = SoftPoly(8, 28, 90, 36, 14, 90, 56);
        using var earR = SoftPoly(8, 172, 90, 164, 14, 110, 56);
        using var head = Union(skull, earL, earR);
        Shadow(c, head);
        Part(c, head, fur, furRim, 8);
        using var innerL = SoftPoly(5, 44, 74, 46, 34, 76, 58);
        using var innerR = SoftPoly(5, 156, 74, 154, 34, 124, 58);
        Fill(c, innerL, Pink);
        Fill(c, innerR, Pink);
        foreach (var x in new[] { 86f, 100f, 114f })
            Line(c, x, 54, x, 70, Toasted, 6);
        Gloss(c, head, 0.3f);

        using var muzzle = Oval(100, 148, 36, 24);
        Fill(c, muzzle, Cream);
        using var nose = SoftPoly(4, 90, 136, 110, 136, 100, 148);
        Fill(c, nose, Pink.Rim(0.85f));
        using var mouth = new SKPath();
        mouth.MoveTo(100, 148);
        mouth.QuadTo(92, 162, 82, 154);
        mouth.MoveTo(100, 148);
        mouth.QuadTo(108, 162, 118, 154);
        Line(c, mouth, Cocoa, 4);
        foreach (var (y, dy) in new[] { (142f, -6f), (152f, 4f) })
        {
            Line(c, 60, y, 8, y + dy, Cocoa, 4);
            Line(c, 140, y, 192, y + dy, Cocoa, 4);
        }

        // the glasses: dark frames, pale blue lenses, the eyes showing through
        var frame = Night;
        foreach (var x in new[] { 70f, 130f })
        {
            using var lens = Circle(x, 106, 24);
            Fill(c, lens, Sky.Tint(0.7f).WithA(220));
            using var eye = Circle(x + 2, 108, 9);
            Fill(c, eye, Cocoa);
            Spark(c, x - 1, 104, 3);
            Line(c, lens, frame, 8);
        }
        Arc(c, 100, 108, 8, 8, 200, 140, frame, 7);
        Line(c, 46, 102, 28, 96, frame, 7);
        Line(c, 154, 102, 172, 96, frame, 7);
        Line(c, 58, 98, 66, 90, White.WithA(200), 4);
    }

    // An open umbrella standing on the floor of a room: wall and skirting behind it tell that it is indoors.
    private static void UmbrellaIndoors(SKCanvas c)
    {
        using var tile = RoundRect(8, 6, 184, 188, 36);
        Shadow(c, tile, 6, 5, 50);
        c.Save();
        c.ClipPath(tile, antialias: true);
        using (var wall = FillPaint(Cream)) c.DrawRect(0, 0, 200, 200, wall);
        using (var stripe = FillPaint(Peach))
            for (var x = 14; x < 200; x += 40) c.DrawRect(x, 0, 20, 150, stripe);
        using (var floor = FillPaint(Hex(0xD9A06A))) c.DrawRect(0, 150, 200, 50, floor);
        Line(c, 0, 174, 200, 174, Hex(0xC08553), 4);
        using (var skirting = FillPaint(White)) c.DrawRect(0, 144, 200, 10, skirting);
        c.Restore();
        Line(c, tile, Peach.Rim(0.8f), 7);

        // a picture on the wall, so the room reads at a glance
        using var frame = RoundRect(140, 26, 36, 30, 5);
        Part(c, frame, Sky.Tint(0.5f), WoodDark, 5);

        Line(c, 100, 40, 100, 150, Cocoa, 6);
        using var hook = new SKPath();
        hook.MoveTo(100, 140);
        hook.LineTo(100, 158);
        hook.ArcTo(new SKRect(100, 146, 124, 170), 180, -180, false);
        Line(c, hook, WoodDark, 8);

        // canopy: a dome with a scalloped hem, alternating coral and white panels
        using var canopy = new SKPath();
        canopy.MoveTo(26, 102);
        canopy.ArcTo(new SKRect(26, 30, 174, 174), 180, 180, false);
        const int scallops = 4;
        const float w = 148f / scallops;
        for (var i = scallops - 1; i >= 0; i--)
            canopy.ArcTo(new SKRect(26 + i * w, 92, 26 + (i + 1) * w, 112), 0, 180, false);
        canopy.Close();
        Part(c, canopy, Coral, CoralPressed.Rim(0.8f), 7);
        c.Save();
        c.ClipPath(canopy, antialias: true);
        using var panel = Poly(100, 30, 63, 112, 82, 112);
        Fill(c, panel, White);
        using var panel2 = Poly(100, 30, 118, 112, 137, 112);
        Fill(c, panel2, White);
        c.Restore();
        Line(c, canopy, CoralPressed.Rim(0.8f), 7);
        Gloss(c, canopy, 0.3f);
        using var tip = Circle(100, 28, 6);
        Part(c, tip, Cocoa, Cocoa.Rim(0.7f), 4);
    }

    // A banana, curved and ripe, but sky blue: a crescent with both ends up, stem on the left.
    private static void BlueBanana(SKCanvas c)
    {
        using var banana = new SKPath();
        banana.MoveTo(30, 52);
        banana.CubicTo(34, 198, 166, 198, 186, 44);
        banana.CubicTo(150, 140, 66, 140, 48, 50);
        banana.Close();
        Shadow(c, banana);
        Part(c, banana, Sky, Sky.Rim(0.6f), 8);
        using var ridge = new SKPath();
        ridge.MoveTo(44, 72);
        ridge.CubicTo(60, 168, 152, 168, 176, 68);
        Line(c, ridge, Sky.Rim(0.8f), 5);
        Gloss(c, banana, 0.35f);
        c.Save();
        c.RotateDegrees(-20, 40, 40);
        using var stem = RoundRect(33, 18, 15, 34, 5);
        Part(c, stem, Hex(0x6E8C3A), Hex(0x4A6127), 5);
        c.Restore();
        using var tip = Circle(184, 46, 6);
        Fill(c, tip, Night);
    }

    // A spoon hanging in the air over its own shadow, with lines of lift under it.
    private static void FloatingSpoon(SKCanvas c)
    {
        GroundShadow(c, 100, 184, 60, 10, 70);
        c.Save();
        c.RotateDegrees(-35, 100, 86);
        using var handle = RoundRect(90, 74, 16, 92, 8);
        using var bowl = Oval(98, 42, 30, 40);
        using var spoon = Union(handle, bowl);
        Shadow(c, spoon);
        Part(c, spoon, Steel.Tint(0.25f), Steel.Rim(0.6f), 7);
        using var hollow = Oval(98, 42, 18, 28);
        Fill(c, hollow, Steel.Tint(0.55f));
        Gloss(c, spoon, 0.45f);
        c.Restore();
        // lift marks between the spoon and its shadow, and sparkles
        foreach (var (x, y0, y1) in new[] { (76f, 168f, 152f), (104f, 172f, 150f), (132f, 168f, 152f) })
            Line(c, x, y0, x, y1, Secondary.Tint(0.35f), 6);
        foreach (var (x, y, r) in new[] { (40f, 40f, 14f), (168f, 58f, 11f) })
        {
            using var star = SoftStar(x, y, r, r * 0.45f, 2, 4);
            Part(c, star, Gold, CoinRim, 4);
        }
    }

    // A wooden chair seen from the front, standing on three legs.
    private static void ThreeLeggedChair(SKCanvas c)
    {
        GroundShadow(c, 100, 188, 70, 8);
        foreach (var x in new[] { 50f, 100f, 150f })
        {
            using var leg = RoundRect(x - 8, 110, 16, 78, 6);
            Part(c, leg, Wood, WoodDark, 6);
        }
        foreach (var x in new[] { 54f, 146f })
        {
            using var post = RoundRect(x - 8, 14, 16, 100, 6);
            Part(c, post, Wood, WoodDark, 6);
        }
        using var rail = RoundRect(46, 20, 108, 22, 8);
        Part(c, rail, Wood, WoodDark, 6);
        foreach (var x in new[] { 80f, 120f })
        {
            using var slat = RoundRect(x - 6, 40, 12, 64, 4);
            Part(c, slat, Wood, WoodDark, 5);
        }
        using var seat = RoundRect(32, 100, 136, 22, 8);
        Shadow(c, seat, 6, 4, 50);
        Part(c, seat, Wood, WoodDark, 7);
        Gloss(c, seat, 0.35f);
        using var cushion = RoundRect(46, 86, 108, 20, 10);
        Part(c, cushion, Coral, CoralPressed.Rim(0.8f), 6);
    }

    // A window with snow heaped on its frame and sill and flakes on the panes.
    private static void SnowOnWindow(SKCanvas c)
    {
        using var frame = RoundRect(24, 22, 152, 152, 14);
        Shadow(c, frame);
        Part(c, frame, White, Peach.Rim(0.7f), 7);
        foreach (var (x, y) in new[] { (38f, 36f), (104f, 36f), (38f, 102f), (104f, 102f) })
        {
            using var pane = RoundRect(x, y, 58, 58, 6);
            Part(c, pane, Hex(0xBFE6FF), Sky.Rim(0.8f), 5);
        }
        Line(c, 50, 84, 76, 50, White.WithA(170), 5);
        // snow caps: bumpy white heaps on the top of the frame and on the sill
        using var cap = Bumps(18, 26, 164, 10, 5);
        Part(c, cap, White, Sky.Rim(0.75f), 6);
        using var sill = RoundRect(10, 170, 180, 16, 6);
        Part(c, sill, Wood, WoodDark, 6);
        using var heap = Bumps(14, 172, 172, 12, 6);
        Part(c, heap, White, Sky.Rim(0.75f), 6);
        Gloss(c, cap, 0.0f);
        foreach (var (x, y, r) in new[] { (66f, 66f, 13f), (134f, 60f, 10f), (132f, 128f, 13f), (62f, 132f, 9f) })
            Flake(c, x, y, r);
    }

    // A framed landscape hung from its nail turned a quarter round: the house, hill and sun lie on their side.
    private static void SidewaysPainting(SKCanvas c)
    {
        using var cord = new SKPath();
        cord.MoveTo(50, 44);
        cord.LineTo(100, 10);
        cord.LineTo(150, 44);
        Line(c, cord, Secondary, 5);
        using var nail = Circle(100, 10, 7);
        Part(c, nail, Steel, Steel.Rim(0.6f), 4);

        using var frame = RoundRect(36, 36, 128, 160, 10);
        Shadow(c, frame);
        Part(c, frame, Gold, CoinRim, 8);
        Gloss(c, frame, 0.35f);
        using var canvasArea = RoundRect(52, 52, 96, 128, 4);
        c.Save();
        c.ClipPath(canvasArea, antialias: true);
        // the landscape, drawn upright in a 128 × 96 picture then turned a quarter clockwise
        c.Translate(148, 52);
        c.RotateDegrees(90);
        using (var sky = FillPaint(Hex(0xBFE6FF))) c.DrawRect(0, 0, 128, 96, sky);
        using var sun = Circle(112, 18, 12);
        Part(c, sun, Lemon, Golden, 4);
        using var hill = Oval(64, 112, 100, 36);
        Part(c, hill, Leaf, Leaf.Rim(0.7f), 5);
        using var trunk = RoundRect(102, 62, 8, 22, 3);
        Part(c, trunk, Wood, WoodDark, 4);
        using var crown = Circle(106, 56, 13);
        Part(c, crown, Leaf.Tint(0.15f), Leaf.Rim(0.7f), 4);
        using var chimney = RoundRect(58, 20, 10, 20, 2);
        Part(c, chimney, Coral, CoralPressed, 4);
        using var house = RoundRect(22, 44, 56, 40, 3);
        Part(c, house, Peach, Peach.Rim(0.65f), 4);
        using var roof = SoftPoly(3, 14, 46, 50, 16, 86, 46);
        Part(c, roof, Coral, CoralPressed, 4);
        using var door = RoundRect(54, 60, 14, 24, 4);
        Part(c, door, Wood, WoodDark, 4);
        using var window = RoundRect(30, 54, 16, 14, 2);
        Part(c, window, Hex(0xBFE6FF), Peach.Rim(0.6f), 4);
        c.Restore();
        Line(c, canvasArea, CoinRim, 5);
    }

    private static SKPath Drop(float x, float y, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y - r * 1.8f);
        p.CubicTo(x + r * 0.4f, y - r * 1.0f, x + r, y - r * 0.4f, x + r, y + r * 0.1f);
        p.ArcTo(new SKRect(x - r, y - r * 0.9f, x + r, y + r * 1.1f), 0, 180, false);
        p.CubicTo(x - r, y - r * 0.4f, x - r * 0.4f, y - r * 1.0f, x, y - r * 1.8f);
        p.Close();
        return p;
    }

    // A strip of snow with a rounded top: `count` bumps over a flat bottom at y + height.
    private static SKPath Bumps(float x, float y, float width, float height, int count)
    {
        var r = width / count / 2;
        var parts = new List<SKPath> { RoundRect(x, y, width, height + 4, 4) };
        for (var i = 0; i < count; i++)
            parts.Add(Circle(x + r + i * 2 * r, y + 2, r * (i % 2 == 0 ? 1f : 0.85f)));
        var result = Union([.. parts]);
        foreach (var p in parts) p.Dispose();
        return result;
    }

    private static void Flake(SKCanvas c, float x, float y, float r)
    {
        using var arms = new SKPath();
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3 + MathF.PI / 2;
            arms.MoveTo(x - r * MathF.Cos(a), y - r * MathF.Sin(a));
            arms.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        Line(c, arms, Sky.Rim(0.7f), 9);
        Line(c, arms, White, 4);
    }
}
