/*
 * Paints cartoon figures on a SkiaSharp canvas from one fixed set of coordinates, while a
 * FigureLook record picks hair, clothes, colours and extras. Standing and Bust only set up the
 * canvas transform and then hand over to Paint, which runs one private method per layer from back
 * to front. Nothing is stored between calls: the layers share just the canvas, the look and the
 * head constants. They work in absolute design units, so a coordinate moved in one method often
 * has a partner in another, such as arms and sleeve puffs, or visor and eyes.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// Robot switches more than hair: it also changes the head's shape, ears, eyes and sleeves. GreyBun
/// is drawn exactly like Bun, so any grey has to come from HairColor.
/// </summary>
public enum HairStyle { Ponytail, Bun, Short, Spiky, Scarf, GreyBun, Bob, Robot }
/// <summary>
/// Dress and Gown get a skirt colour and puffed sleeves; ShirtTrousers and Jacket share one torso,
/// long sleeves and trouser legs. A new value would fall into BodyPath's default torso and bare
/// legs.
/// </summary>
public enum Garment { Dress, Gown, ShirtTrousers, Jacket }
public enum Hat { None, Chef, Tiara, SunHat, Bow, Cap, Headband }

/// <summary>
/// Everything that differs between figures. The face, the head and the body proportions are the same for all of them:
/// an outfit or a role changes hair, clothes, colours and accessories only.
/// </summary>
public sealed record FigureLook
{
    /// <summary>
    /// The Palette prefix is needed here because the plain name Skin would mean this property,
    /// which an initializer cannot read.
    /// </summary>
    public SKColor Skin { get; init; } = Palette.Skin;
    public SKColor HairColor { get; init; } = Palette.Hair;
    public HairStyle Hair { get; init; } = HairStyle.Ponytail;
    /// <summary>
    /// Colours the ponytail's tie and also the ribbon of the sun hat, so it can matter for looks
    /// without a ponytail.
    /// </summary>
    public SKColor HairTie { get; init; } = Coral;
    public Garment Garment { get; init; } = Garment.Dress;
    public SKColor Top { get; init; } = Sky;
    /// <summary>
    /// For a dress or gown this is the skirt below the waist; for trousers and jackets it is the
    /// colour of the legs.
    /// </summary>
    public SKColor Bottom { get; init; } = Sky;
    /// <summary>
    /// Null leaves the collar out; the other nullable colours below work the same way, so one value
    /// both switches a part on and colours it.
    /// </summary>
    public SKColor? Collar { get; init; }
    public SKColor? Apron { get; init; }
    public SKColor? Belt { get; init; }
    public bool Dots { get; init; }
    public bool Stripes { get; init; }
    public bool Buttons { get; init; }
    public bool Sparkles { get; init; }
    /// <summary>
    /// Shows only with Garment.Dress, as trousers use Bottom and a gown has no legs painted. The
    /// default is the palette's skin and does not follow Skin, so a look with another Skin must set
    /// both for matching bare legs.
    /// </summary>
    public SKColor Legs { get; init; } = Palette.Skin;
    public SKColor Shoes { get; init; } = Coral;
    public Hat Hat { get; init; } = Hat.None;
    /// <summary>
    /// Also the cloth of the headscarf drawn for HairStyle.Scarf, even when Hat is None.
    /// </summary>
    public SKColor HatColor { get; init; } = White;
    public SKColor? Tie { get; init; }
    public SKColor? BowTie { get; init; }
    public SKColor? Scarf { get; init; }
    public bool Glasses { get; init; }
    public bool Moustache { get; init; }
    public bool Earrings { get; init; }
    public bool OpenMouth { get; init; }
    public bool Grown { get; init; }
}

/// <summary>
/// Paints a standing figure in a 380 × 760 design box (feet on the floor line at y 720). Big head, round eyes.
/// </summary>
public static class FigurePainter
{
    public const float W = 380, H = 760;
    /// <summary>
    /// The head's centre and radius in design units. HeadX is half of W and serves as the mirror
    /// axis: paired parts are placed at HeadX plus or minus the same offset.
    /// </summary>
    private const float HeadX = 190, HeadY = 200, HeadR = 128;
    private static readonly SKColor Ink_ = Hex(0x3A2418);
    private static readonly SKColor Mouth = Hex(0x9A3B2E);

    /// <summary>Draws the whole figure scaled into a box at (x, y) of the given height.</summary>
    public static void Standing(SKCanvas c, FigureLook look, float x, float y, float height)
    {
        // Calls apply to later drawing in reverse, so a design point is first moved down 10, then
        // scaled, then placed at (x, y). With height 380 the scale is 0.5, the figure's box is 190
        // wide and the headroom comes out as 5.
        c.Save();
        c.Translate(x, y);
        c.Scale(height / H);
        // a little headroom above the design box for tall hats
        c.Translate(0, 10);
        // Painted before the figure so the shoes cover it. It belongs to Standing alone, which is
        // why a bust has no shadow on the floor.
        GroundShadow(c, HeadX, 724, 130, 20);
        Paint(c, look);
        c.Restore();
    }

    /// <summary>Draws the head and shoulders, the head centred at (cx, cy) with the given head radius.</summary>
    public static void Bust(SKCanvas c, FigureLook look, float cx, float cy, float headRadius)
    {
        // The last translate moves the head's centre to the origin, so scaling keeps it fixed and
        // the first translate puts it at (cx, cy). A headRadius of 64 gives a scale of 0.5.
        // Nothing is clipped here: the whole figure is painted, and only the canvas's edge or a
        // clip set by the caller cuts it at the shoulders.
        c.Save();
        c.Translate(cx, cy);
        c.Scale(headRadius / HeadR);
        c.Translate(-HeadX, -HeadY);
        Paint(c, look);
        c.Restore();
    }

    /// <summary>
    /// The order of calls is the depth order, since each layer paints over the ones before it. The
    /// torso hides the tops of legs and arms, the neck covers the collar's top edge, and the head
    /// covers the top of the neck. The caller must already have mapped design units to the canvas.
    /// </summary>
    public static void Paint(SKCanvas c, FigureLook look)
    {
        BackHair(c, look);
        LegsAndShoes(c, look);
        Arms(c, look);
        Body(c, look);
        Neck(c, look);
        Head(c, look);
    }

    /// <summary>
    /// Holds the hair that must lie behind head and body. Styles without a case here paint nothing
    /// at this stage and appear only in FrontHair.
    /// </summary>
    private static void BackHair(SKCanvas c, FigureLook look)
    {
        var hair = look.HairColor;
        switch (look.Hair)
        {
            case HairStyle.Ponytail:
            {
                using var tail = new SKPath();
                // The tail's root is tucked under the hair cap and the tie, which FrontHair paints
                // later around (268, 104). Move the three together or the root shows.
                tail.MoveTo(262, 96);
                tail.CubicTo(372, 70, 404, 230, 350, 388);
                tail.CubicTo(340, 330, 316, 300, 300, 250);
                tail.CubicTo(290, 210, 280, 180, 250, 160);
                tail.Close();
                Part(c, tail, hair, hair.Rim(0.7f), 8);
                Line(c, 330, 200, 346, 300, hair.Tint(0.25f), 6);
                break;
            }
            case HairStyle.Bob:
            {
                using var bob = RoundRect(50, 100, 280, 250, 110);
                Part(c, bob, hair, hair.Rim(0.7f), 8);
                break;
            }
            case HairStyle.Bun or HairStyle.GreyBun:
            {
                using var back = Circle(HeadX, HeadY - 6, HeadR + 12);
                Part(c, back, hair, hair.Rim(0.7f), 8);
                // The bun spans y 14 to 126, while the front hair's cap starts at y 60, so only
                // its upper part stays visible above the head.
                using var bun = Circle(HeadX, 70, 56);
                Part(c, bun, hair, hair.Rim(0.7f), 8);
                Line(c, 150, 84, 230, 84, hair.Rim(0.82f), 6);
                break;
            }
        }
    }

    private static void LegsAndShoes(SKCanvas c, FigureLook look)
    {
        var legColor = look.Garment is Garment.ShirtTrousers or Garment.Jacket ? look.Bottom : look.Legs;
        // Bare legs take the shared skin outline so they match arms and face; any other colour
        // gets an outline derived from itself.
        var legRim = legColor == look.Skin ? SkinRim : legColor.Rim(0.72f);
        if (look.Garment is Garment.ShirtTrousers or Garment.Jacket)
        {
            using var left = RoundRect(134, 500, 56, 212, 20);
            using var right = RoundRect(190, 500, 56, 212, 20);
            // The two legs touch at x 190, and joining them gives a single outline. The line from
            // y 540 to 700 then marks the gap between them. Their tops at y 500 are hidden by the
            // torso, which ends at 530.
            using var both = Union(left, right);
            Part(c, both, legColor, legRim, 7);
            Line(c, 190, 540, 190, 700, legRim, 5);
        }
        else if (look.Garment != Garment.Gown)
        {
            // Starting at y 560 keeps the leg tops hidden under the dress, whose hem is at 602. A
            // gown skips this branch because its hem at 716 would cover the legs.
            using var left = RoundRect(143, 560, 36, 150, 18);
            using var right = RoundRect(201, 560, 36, 150, 18);
            Part(c, left, legColor, legRim, 7);
            Part(c, right, legColor, legRim, 7);
        }
        // Shoes are painted for all garments. They reach y 728, so under a gown about 12 units of
        // them still peep out below the hem.
        using var shoeL = RoundRect(118, 694, 68, 34, 17);
        using var shoeR = RoundRect(194, 694, 68, 34, 17);
        Part(c, shoeL, look.Shoes, look.Shoes.Rim(0.7f), 7);
        Part(c, shoeR, look.Shoes, look.Shoes.Rim(0.7f), 7);
        Spark(c, 138, 704, 6, 150);
        Spark(c, 214, 704, 6, 150);
    }

    private static void Arms(SKCanvas c, FigureLook look)
    {
        var sleeve = look.Top;
        // Long sleeves simply recolour the whole arm with Top. Robots get them with any garment,
        // which is also why Body leaves out their puffs.
        var longSleeve = look.Garment is Garment.ShirtTrousers or Garment.Jacket || look.Hair == HairStyle.Robot;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side is -1 or 1 and mirrors the arm about HeadX: the shoulders land at x 124 and
            // 256, the hands at 92 and 288. The hand is painted after the limb to cover its end.
            var sx = HeadX + side * 66;
            using var arm = new SKPath();
            arm.MoveTo(sx, 372);
            arm.LineTo(HeadX + side * 96, 520);
            using var limb = Thick(arm, 40);
            Part(c, limb, longSleeve ? sleeve : look.Skin, longSleeve ? sleeve.Rim(0.72f) : SkinRim, 7);
            using var hand = Circle(HeadX + side * 98, 530, 25);
            Part(c, hand, look.Skin, SkinRim, 7);
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. The hems are at y 716, 602 and 530, and the
    /// leg, apron and sparkle positions depend on them. The last case serves both ShirtTrousers and
    /// Jacket.
    /// </summary>
    private static SKPath BodyPath(FigureLook look) => look.Garment switch
    {
        Garment.Gown => SoftPoly(40, 140, 338, 240, 338, 262, 470, 350, 716, 30, 716, 118, 470),
        Garment.Dress => SoftPoly(30, 138, 338, 242, 338, 274, 470, 318, 602, 62, 602, 106, 470),
        _ => SoftPoly(26, 132, 338, 248, 338, 262, 430, 258, 530, 122, 530, 118, 430),
    };

    /// <summary>
    /// Works outwards from the cloth: skirt, pattern, belt, apron, buttons, then neckwear and
    /// puffs. Later items cover earlier ones, so an apron hides the middle of a belt while buttons
    /// show on top of the apron.
    /// </summary>
    private static void Body(SKCanvas c, FigureLook look)
    {
        using var body = BodyPath(look);
        Shadow(c, body, 6, 6, 40);
        Part(c, body, look.Top, look.Top.Rim(0.72f), 8);
        if (look.Garment is Garment.Dress or Garment.Gown && look.Bottom != look.Top)
        {
            // The clip trims a plain rectangle to the garment's outline, so the skirt needs no
            // path of its own. Without the matching Restore the clip would stay on and cut off the
            // neck and head painted afterwards.
            c.Save();
            c.ClipPath(body, antialias: true);
            using var skirt = FillPaint(look.Bottom);
            // The rectangle runs to y 852, past the longest hem, and the clip decides where the
            // colour really ends.
            c.DrawRect(0, 452, W, 400, skirt);
            c.Restore();
            // The skirt's colour has covered the inner part of the outline, so the outline is
            // drawn again.
            Line(c, body, look.Top.Rim(0.72f), 8);
        }
        Pattern(c, body, look);
        Gloss(c, body, 0.22f);
        if (look.Belt is { } belt)
        {
            c.Save();
            c.ClipPath(body, antialias: true);
            // The band spans y 446 to 472 and so hides the edge at 452 where the skirt's colour
            // begins.
            using var band = RoundRect(0, 446, W, 26, 0);
            Fill(c, band, belt);
            c.Restore();
            Line(c, body, look.Top.Rim(0.72f), 8);
        }
        if (look.Apron is { } apron) Apron(c, look, apron);
        if (look.Buttons)
        {
            for (var i = 0; i < 3; i++)
            {
                using var b1 = Circle(166, 392 + i * 42, 8);
                using var b2 = Circle(214, 392 + i * 42, 8);
                Part(c, b1, Grey, Grey.Rim(), 4);
                Part(c, b2, Grey, Grey.Rim(), 4);
            }
        }
        if (look.Garment == Garment.Jacket)
        {
            // The white triangle stands for the shirt in the jacket's opening, and the two lapel
            // lines cover its sides and meet just below its tip. It comes before collar and tie so
            // that those lie on top of it.
            using var shirt = Poly(168, 340, 212, 340, 190, 420);
            Part(c, shirt, White, Grey, 5);
            Line(c, 160, 344, 190, 430, look.Top.Rim(0.6f), 6);
            Line(c, 220, 344, 190, 430, look.Top.Rim(0.6f), 6);
        }
        if (look.Collar is { } collar)
        {
            using var l = SoftPoly(8, 150, 334, 190, 346, 168, 378);
            using var r = SoftPoly(8, 230, 334, 190, 346, 212, 378);
            Part(c, l, collar, collar.Rim(0.8f), 5);
            Part(c, r, collar, collar.Rim(0.8f), 5);
        }
        if (look.Tie is { } tie)
        {
            using var t = SoftPoly(4, 182, 346, 198, 346, 204, 440, 190, 458, 176, 440);
            Part(c, t, tie, tie.Rim(0.7f), 5);
        }
        if (look.BowTie is { } bow)
        {
            using var bl = SoftPoly(4, 190, 352, 160, 336, 160, 370);
            using var br = SoftPoly(4, 190, 352, 220, 336, 220, 370);
            Part(c, bl, bow, bow.Rim(0.7f), 5);
            Part(c, br, bow, bow.Rim(0.7f), 5);
        }
        if (look.Scarf is { } scarf)
        {
            // A neckerchief, unrelated to HairStyle.Scarf. Being painted after collar, tie and bow
            // tie, it covers them where they overlap.
            using var s = SoftPoly(10, 146, 332, 234, 332, 190, 392);
            Part(c, s, scarf, scarf.Rim(0.7f), 6);
        }
        // the sleeves' puffs sit over the arms' tops
        if (look.Garment is Garment.Dress or Garment.Gown && look.Hair != HairStyle.Robot)
        {
            // The centres match the x of the arms' upper ends, 124 and 256, so both must move
            // together. They are painted here rather than in Arms because the torso would
            // otherwise cover their inner halves.
            using var pl = Circle(124, 370, 32);
            using var pr = Circle(256, 370, 32);
            Part(c, pl, look.Top, look.Top.Rim(0.72f), 7);
            Part(c, pr, look.Top, look.Top.Rim(0.72f), 7);
        }
    }

    /// <summary>
    /// Paints over the finished cloth, clipped to the body, so the loops may overshoot the outline
    /// freely. The flags are independent and can be combined.
    /// </summary>
    private static void Pattern(SKCanvas c, SKPath body, FigureLook look)
    {
        if (!look.Dots && !look.Stripes && !look.Sparkles) return;
        c.Save();
        c.ClipPath(body, antialias: true);
        if (look.Dots)
        {
            using var dot = FillPaint(White.WithAlpha(220));
            // Integer division numbers the rows, and odd rows shift by half a step: y 360 gives 8
            // and starts at x 40, y 404 gives 9 and starts at x 62. The divisor must equal the row
            // step of 44 for the stagger to alternate.
            for (var y = 360; y < 720; y += 44)
                for (var x = (y / 44) % 2 * 22 + 40; x < 360; x += 44)
                    c.DrawCircle(x, y, 8, dot);
        }
        if (look.Stripes)
        {
            using var band = FillPaint(White.WithAlpha(200));
            for (var x = 40; x < 360; x += 40) c.DrawRect(x, 330, 16, 400, band);
        }
        if (look.Sparkles)
        {
            // Spots outside the garment are lost to the clip. Those at y 620 and below show only
            // on a gown, since a dress ends at 602.
            var spots = new[] { (120f, 500f), (210f, 560f), (260f, 480f), (160f, 620f), (90f, 660f), (290f, 640f), (200f, 420f) };
            foreach (var (x, y) in spots)
            {
                using var st = Star(x, y, 14, 5, 4);
                Fill(c, st, White.WithAlpha(230));
            }
        }
        c.Restore();
    }

    private static void Apron(SKCanvas c, FigureLook look, SKColor apron)
    {
        using var bib = RoundRect(150, 360, 80, 90, 14);
        // Sized to stop short of the hem: y 590 over a dress ending at 602, and 660 over a gown
        // ending at 716. It overlaps the bib by 10 units so that the union forms one outline.
        using var skirt = RoundRect(112, 440, 156, look.Garment == Garment.Gown ? 220 : 150, 28);
        using var shape = Union(bib, skirt);
        Part(c, shape, apron, apron.Rim(0.82f), 6);
        Line(c, 154, 362, 140, 340, apron.Rim(0.82f), 6);
        Line(c, 226, 362, 240, 340, apron.Rim(0.82f), 6);
        using var pocket = RoundRect(160, 500, 60, 44, 12);
        Part(c, pocket, apron.Tint(0.3f), apron.Rim(0.8f), 5);
        // a little pancake on the bib
        Props.Pancake(c, 190, 398, 24, 8, 7);
    }

    private static void Neck(SKCanvas c, FigureLook look)
    {
        // Only the stretch from y 328 to 348 stays visible, because the face painted next reaches
        // down to y 328.
        using var neck = RoundRect(170, 312, 40, 36, 10);
        Part(c, neck, look.Skin, SkinRim, 6);
    }

    /// <summary>
    /// Ears go behind the face, hair over it, then features, hat and earrings. Features must follow
    /// FrontHair because the robot's visor is painted there and its eyes have to land on top.
    /// </summary>
    private static void Head(SKCanvas c, FigureLook look)
    {
        var robot = look.Hair == HairStyle.Robot;
        var skinRim = robot ? look.Skin.Rim(0.7f) : SkinRim;
        if (!robot)
        {
            using var earL = Circle(HeadX - HeadR + 4, HeadY + 22, 24);
            using var earR = Circle(HeadX + HeadR - 4, HeadY + 22, 24);
            Part(c, earL, look.Skin, skinRim, 7);
            Part(c, earR, look.Skin, skinRim, 7);
        }
        // Both shapes end at y 328 and are 256 wide, so the neck, cheeks and mouth fit the robot's
        // box as well as the round head.
        using var face = robot ? RoundRect(HeadX - HeadR, HeadY - HeadR + 6, HeadR * 2, HeadR * 2 - 6, 70) : Circle(HeadX, HeadY, HeadR);
        Part(c, face, look.Skin, skinRim, 8);
        if (robot) Gloss(c, face, 0.35f);
        FrontHair(c, look);
        Face(c, look);
        HatOn(c, look);
        if (look.Earrings)
        {
            // Centred at y 254, just under the ears, which end at 246, so the earrings hang from
            // the lobes.
            using var e1 = Circle(HeadX - HeadR + 2, HeadY + 54, 9);
            using var e2 = Circle(HeadX + HeadR - 2, HeadY + 54, 9);
            Part(c, e1, Gold, CoinRim, 4);
            Part(c, e2, Gold, CoinRim, 4);
        }
    }

    private static void FrontHair(SKCanvas c, FigureLook look)
    {
        var hair = look.HairColor;
        var rim = hair.Rim(0.7f);
        switch (look.Hair)
        {
            case HairStyle.Ponytail or HairStyle.Bob or HairStyle.Bun or HairStyle.GreyBun:
            {
                using var cap = new SKPath();
                cap.MoveTo(HeadX - HeadR - 10, HeadY + 40);
                // Angles run clockwise from the right-hand side, so 170 plus a sweep of 200 goes
                // from just below the left side over the top to just below the right. Passing
                // false joins the arc to the current point with a line instead of starting a new
                // contour.
                cap.ArcTo(new SKRect(HeadX - HeadR - 10, HeadY - HeadR - 12, HeadX + HeadR + 10, HeadY + HeadR + 8), 170, 200, false);
                cap.LineTo(HeadX + HeadR + 8, HeadY + 46);
                // the fringe, swept to one side in three soft locks
                cap.QuadTo(HeadX + 110, HeadY - 30, HeadX + 66, HeadY - 58);
                cap.QuadTo(HeadX + 44, HeadY - 26, HeadX + 4, HeadY - 46);
                cap.QuadTo(HeadX - 30, HeadY - 24, HeadX - 66, HeadY - 50);
                cap.QuadTo(HeadX - 100, HeadY - 24, HeadX - HeadR + 4, HeadY + 46);
                cap.Close();
                Part(c, cap, hair, rim, 8);
                Gloss(c, cap, 0.22f);
                if (look.Hair == HairStyle.Ponytail)
                {
                    // Sits over both the cap and the root of the tail, which BackHair painted
                    // earlier.
                    using var tie = Circle(268, 104, 18);
                    Part(c, tie, look.HairTie, look.HairTie.Rim(0.7f), 6);
                }
                break;
            }
            case HairStyle.Short or HairStyle.Spiky:
            {
                using var cap = new SKPath();
                cap.MoveTo(HeadX - HeadR - 6, HeadY + 10);
                cap.ArcTo(new SKRect(HeadX - HeadR - 8, HeadY - HeadR - 14, HeadX + HeadR + 8, HeadY + HeadR), 180, 180, false);
                cap.LineTo(HeadX + HeadR + 4, HeadY + 14);
                cap.QuadTo(HeadX + 96, HeadY - 40, HeadX + 40, HeadY - 56);
                cap.QuadTo(HeadX, HeadY - 36, HeadX - 40, HeadY - 60);
                cap.QuadTo(HeadX - 100, HeadY - 40, HeadX - HeadR - 6, HeadY + 10);
                cap.Close();
                if (look.Hair == HairStyle.Spiky)
                {
                    // The valleys between the spikes at y 82 lie inside the cap, whose top is at y
                    // 58. After the union only the tips stand out, the tallest by 34 units, with
                    // one outline around everything.
                    using var spikes = Poly(HeadX - 90, HeadY - 90, HeadX - 70, HeadY - 168, HeadX - 30, HeadY - 118, HeadX, HeadY - 176,
                        HeadX + 30, HeadY - 118, HeadX + 74, HeadY - 164, HeadX + 92, HeadY - 86);
                    using var all = Union(cap, spikes);
                    Part(c, all, hair, rim, 8);
                    Gloss(c, all, 0.22f);
                }
                else
                {
                    Part(c, cap, hair, rim, 8);
                    Gloss(c, cap, 0.22f);
                }
                break;
            }
            case HairStyle.Scarf:
            {
                // grey locks at the temples, a dotted headscarf knotted on top
                using var locks = new SKPath();
                foreach (var side in new[] { -1f, 1f })
                {
                    locks.AddCircle(HeadX + side * (HeadR - 14), HeadY + 6, 22);
                    locks.AddCircle(HeadX + side * (HeadR - 4), HeadY + 34, 18);
                    locks.AddCircle(HeadX + side * (HeadR - 30), HeadY - 8, 20);
                }
                // Merges the overlapping circles so that no outlines run through the curls.
                // Simplify returns null when it fails, and then a copy of the raw circles is used,
                // which keeps each variable the owner of its own path.
                using var curls = locks.Simplify() ?? new SKPath(locks);
                Part(c, curls, hair, rim, 6);
                using var scarf = new SKPath();
                scarf.MoveTo(HeadX - HeadR - 12, HeadY + 6);
                scarf.ArcTo(new SKRect(HeadX - HeadR - 12, HeadY - HeadR - 16, HeadX + HeadR + 12, HeadY + HeadR + 8), 180, 180, false);
                scarf.LineTo(HeadX + HeadR + 12, HeadY + 6);
                // The control point lifts the scarf's lower edge in the middle: half-way along, y
                // is 0.5 × 206 + 0.5 × 122 = 164, which leaves the eyes at 222 clear.
                scarf.QuadTo(HeadX, HeadY - 78, HeadX - HeadR - 12, HeadY + 6);
                scarf.Close();
                var cloth = look.HatColor;
                Part(c, scarf, cloth, cloth.Rim(0.7f), 8);
                c.Save();
                c.ClipPath(scarf, antialias: true);
                using var dot = FillPaint(White.WithAlpha(230));
                // Staggered like the dots on the clothes, with 34 as both row step and divisor: y
                // 60 gives row 1 and starts at x 87, y 94 gives row 2 and starts at x 70.
                for (var y = 60; y < 220; y += 34)
                    for (var x = 70 + (y / 34) % 2 * 17; x < 320; x += 34)
                        c.DrawCircle(x, y, 6, dot);
                // The clip has to end before the knot is drawn, since its ends stick out beyond
                // the scarf.
                c.Restore();
                using var knotL = SoftPoly(8, HeadX + 64, HeadY - 110, HeadX + 20, HeadY - 160, HeadX + 40, HeadY - 100);
                using var knotR = SoftPoly(8, HeadX + 64, HeadY - 110, HeadX + 126, HeadY - 150, HeadX + 96, HeadY - 92);
                Part(c, knotL, cloth, cloth.Rim(0.7f), 7);
                Part(c, knotR, cloth, cloth.Rim(0.7f), 7);
                using var knot = Circle(HeadX + 66, HeadY - 108, 16);
                Part(c, knot, cloth.Tint(0.1f), cloth.Rim(0.7f), 6);
                Gloss(c, scarf, 0.25f);
                break;
            }
            case HairStyle.Robot:
            {
                Line(c, HeadX, HeadY - HeadR + 8, HeadX, HeadY - HeadR - 40, Grey.Rim(0.7f), 8);
                using var bulb = Circle(HeadX, HeadY - HeadR - 48, 18);
                Part(c, bulb, Coral, CoralPressed, 6);
                // The bolts take the place of ears. Each overlaps the side of the face by 8 units
                // so that it looks attached.
                using var boltL = RoundRect(HeadX - HeadR - 16, HeadY - 10, 24, 60, 10);
                using var boltR = RoundRect(HeadX + HeadR - 8, HeadY - 10, 24, 60, 10);
                Part(c, boltL, Grey, Grey.Rim(0.7f), 6);
                Part(c, boltR, Grey, Grey.Rim(0.7f), 6);
                // Covers y 192 to 254 and so frames the eyes, which Face paints afterwards between
                // y 201 and 243.
                using var visor = RoundRect(HeadX - 92, HeadY - 8, 184, 62, 31);
                Part(c, visor, Night, Night.Rim(0.7f), 6);
                break;
            }
        }
    }

    private static void Face(SKCanvas c, FigureLook look)
    {
        var robot = look.Hair == HairStyle.Robot;
        const float eyeY = HeadY + 22;
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = HeadX + side * 46;
            using var eye = Circle(ex, eyeY, 21);
            Fill(c, eye, robot ? Hex(0x7FE8FF) : Ink_);
            // The highlights use the same offsets in both eyes instead of being mirrored by side,
            // so the light seems to come from one direction.
            Spark(c, ex - 6, eyeY - 7, 7.5f);
            Spark(c, ex + 7, eyeY + 7, 3.5f, 200);
            if (!robot) Arc(c, ex, eyeY - 44, 18, 10, 205, 130, look.HairColor.Rim(0.8f), 6);
            using var cheek = Oval(HeadX + side * 80, HeadY + 66, 22, 13);
            Fill(c, cheek, Blush.WithAlpha(robot ? (byte)90 : (byte)140));
        }
        if (look.Glasses)
        {
            Arc(c, HeadX - 46, eyeY, 34, 32, 0, 360, Cocoa, 6);
            Arc(c, HeadX + 46, eyeY, 34, 32, 0, 360, Cocoa, 6);
            // The bridge runs from x 178 to 202, exactly between the inner edges of the rings: 144
            // + 34 and 236 - 34.
            Line(c, HeadX - 12, eyeY - 4, HeadX + 12, eyeY - 4, Cocoa, 6);
        }
        if (look.Grown)
        {
            // laugh lines: the same face, a little older
            Arc(c, HeadX - 84, eyeY + 2, 10, 12, 120, 100, SkinRim, 4);
            // Mirrors the left arc: its range of 120 to 220 degrees becomes 180 - 220 = -40 to 180
            // - 120 = 60.
            Arc(c, HeadX + 84, eyeY + 2, 10, 12, -40, 100, SkinRim, 4);
        }
        if (look.Moustache)
        {
            // The two ovals overlap by 4 units at the centre line so that no gap opens between the
            // halves.
            using var m = new SKPath();
            m.AddOval(new SKRect(HeadX - 42, HeadY + 54, HeadX + 2, HeadY + 74));
            m.AddOval(new SKRect(HeadX - 2, HeadY + 54, HeadX + 42, HeadY + 74));
            Part(c, m, look.HairColor, look.HairColor.Rim(0.7f), 5);
        }
        if (look.OpenMouth)
        {
            // An open mouth is drawn even with a moustache, and its upper edge then covers the
            // moustache's lower edge.
            using var mouth = new SKPath();
            mouth.MoveTo(HeadX - 22, HeadY + 70);
            mouth.QuadTo(HeadX, HeadY + 74, HeadX + 22, HeadY + 70);
            mouth.QuadTo(HeadX + 20, HeadY + 100, HeadX, HeadY + 100);
            mouth.QuadTo(HeadX - 20, HeadY + 100, HeadX - 22, HeadY + 70);
            mouth.Close();
            Part(c, mouth, Mouth, Mouth.Rim(0.8f), 4);
            using var tongue = Oval(HeadX, HeadY + 92, 11, 6);
            Fill(c, tongue, Hex(0xFF8A80));
        }
        else if (!look.Moustache)
        {
            // The closed smile is the lower part of an oval, from 20 to 160 degrees, as y grows
            // downwards. A moustache without an open mouth gets no mouth at all.
            Arc(c, HeadX, HeadY + 70, 20, 14, 20, 140, robot ? Hex(0x7FE8FF) : Mouth, 7);
        }
    }

    /// <summary>
    /// Runs after hair and face so the hat covers both. Hat.None matches no case and paints
    /// nothing, and the hair is not reshaped to fit under a hat.
    /// </summary>
    private static void HatOn(SKCanvas c, FigureLook look)
    {
        var col = look.HatColor;
        switch (look.Hat)
        {
            case Hat.Chef:
            {
                using var band = RoundRect(HeadX - 90, HeadY - 128, 180, 46, 16);
                using var puff = new SKPath();
                puff.AddCircle(HeadX - 58, HeadY - 146, 42);
                // The tallest hat part: its top is at 200 - 160 - 46 = -6, above the design box.
                // The 10 units of headroom in Standing bring it back inside.
                puff.AddCircle(HeadX, HeadY - 160, 46);
                puff.AddCircle(HeadX + 58, HeadY - 146, 42);
                using var puffs = Union(puff, RoundRect(HeadX - 86, HeadY - 160, 172, 60, 10));
                Part(c, puffs, col, Grey, 7);
                Gloss(c, puffs, 0.3f);
                // Painted after the puffs to cover their lower edge.
                Part(c, band, col, Grey, 7);
                break;
            }
            case Hat.Tiara:
            {
                using var crown = SoftPoly(4, HeadX - 70, HeadY - 104, HeadX - 78, HeadY - 160, HeadX - 38, HeadY - 128, HeadX, HeadY - 176,
                    HeadX + 38, HeadY - 128, HeadX + 78, HeadY - 160, HeadX + 70, HeadY - 104);
                Part(c, crown, Gold, CoinRim, 7);
                using var gem = Circle(HeadX, HeadY - 126, 12);
                Part(c, gem, Pink, Pink.Rim(0.7f), 5);
                Gloss(c, crown, 0.4f);
                break;
            }
            case Hat.SunHat:
            {
                using var brim = Oval(HeadX, HeadY - 96, 176, 40);
                Part(c, brim, col, col.Rim(0.75f), 8);
                using var dome = new SKPath();
                // A sweep of 180 from 180 gives the upper half of the oval, and Close adds a flat
                // base at y 85. The ribbon, spanning y 76 to 100, later hides that base where dome
                // meets brim.
                dome.AddArc(new SKRect(HeadX - 96, HeadY - 200, HeadX + 96, HeadY - 30), 180, 180);
                dome.Close();
                Part(c, dome, col, col.Rim(0.75f), 8);
                using var ribbon = RoundRect(HeadX - 96, HeadY - 124, 192, 24, 6);
                Part(c, ribbon, look.HairTie, look.HairTie.Rim(0.7f), 5);
                using var flower = Circle(HeadX + 70, HeadY - 112, 20);
                Part(c, flower, White, Pink, 6);
                Spark(c, HeadX + 70, HeadY - 112, 7, 255);
                Gloss(c, dome, 0.3f);
                break;
            }
            case Hat.Bow:
            {
                using var l = SoftPoly(10, HeadX + 60, HeadY - 120, HeadX + 10, HeadY - 160, HeadX + 14, HeadY - 84);
                using var r = SoftPoly(10, HeadX + 60, HeadY - 120, HeadX + 114, HeadY - 150, HeadX + 104, HeadY - 80);
                Part(c, l, col, col.Rim(0.7f), 7);
                Part(c, r, col, col.Rim(0.7f), 7);
                // The knot is centred on the corner shared by both loops and is painted last to
                // hide the join.
                using var k = Circle(HeadX + 60, HeadY - 120, 17);
                Part(c, k, col.Tint(0.15f), col.Rim(0.7f), 6);
                break;
            }
            case Hat.Cap:
            {
                using var dome = new SKPath();
                dome.AddArc(new SKRect(HeadX - HeadR - 6, HeadY - HeadR - 18, HeadX + HeadR + 6, HeadY + 40), 180, 180);
                dome.Close();
                // Goes under the dome, which hides most of its inner end, so the peak seems to
                // come out from beneath the cap.
                using var peak = RoundRect(HeadX - 20, HeadY - 74, 170, 30, 15);
                Part(c, peak, col.Rim(0.85f), col.Rim(0.6f), 7);
                Part(c, dome, col, col.Rim(0.7f), 8);
                using var button = Circle(HeadX, HeadY - HeadR - 16, 12);
                Part(c, button, col, col.Rim(0.7f), 5);
                Gloss(c, dome, 0.3f);
                break;
            }
            case Hat.Headband:
            {
                using var band = new SKPath();
                // The arc is left open and centred on the top of the head, 200 to 340 degrees
                // around 270; Thick then turns it into a band that can be filled and outlined.
                band.AddArc(new SKRect(HeadX - HeadR - 6, HeadY - HeadR - 10, HeadX + HeadR + 6, HeadY + HeadR), 200, 140);
                using var thick = Thick(band, 22);
                Part(c, thick, col, col.Rim(0.7f), 6);
                break;
            }
        }
    }
}
