/*
 * Draws the sprites of a burn treatment and saves them under one folder: props for the whole view,
 * layers for a close-up, and tool icons. Draw lists them, and the painters below it use fixed
 * coordinates that belong to the sizes given there. The close-up layers are made to be stacked, so
 * they keep their full boxes and are built around the box centre. Wound, Cloud, BandageStrip and
 * Bottle are shared painters that yield several sprites through different colours or sizes. Gauze,
 * skin and thread colours recur between a tool and what it leaves on the leg, so such pairs should
 * change together.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// Treating Mom's burn, soft and bloodless: the whole view's props (long skirt, mask, drip, bandage, ointment), the
/// close-up of the leg with the burn in its four looks and what each step lays on it, and one icon per tool.
/// </summary>
public static class WoundCareArt
{
    /// <summary>
    /// Used for the small mark in the whole view as well as the first two close-up looks, so the
    /// burn stays recognisable in both.
    /// </summary>
    private static readonly SKColor Burn = Hex(0xF27C8C);
    private static readonly SKColor BurnRim = Hex(0xD9596C);
    private static readonly SKColor Gauze = Hex(0xFFF8EC);
    private static readonly SKColor GauzeRim = Hex(0xD9CBB5);
    /// <summary>
    /// Colours the rinse, the saline bottle and the fluid in the drip bag.
    /// </summary>
    private static readonly SKColor Water = Hex(0x8FD3FF);
    private static readonly SKColor Lilac = Hex(0xB79CEB);

    public static void Draw(SpriteSink s)
    {
        const string d = "Sprites/TreatWound/";
        // Whole view.
        s.Save(d + "LongSkirt", 200, 260, LongSkirt);
        // The oval spans 7 to 83 by 6 to 54, which leaves room for its rim in the 90 × 60 box.
        s.Save(d + "BurnMark", 90, 60, c => Blob(c, 45, 30, 38, 24, Burn, BurnRim), trim: false);
        s.Save(d + "DripStand", 120, 640, DripStand);
        s.Save(d + "BandageLeg", 120, 80, c => BandageStrip(c, 10, 10, 100, 60), trim: false);
        // Close-up, all in one 440 × 300 box centred on the burn so that the looks lie on one another.
        s.Save(d + "Leg", 900, 560, Leg, trim: false);
        s.Save(d + "Wound0", 440, 300, c => Wound(c, Burn, BurnRim, 1f), trim: false);
        // The second look keeps the shape, with paler colours and a slightly smaller halo.
        s.Save(d + "Wound1", 440, 300, c => Wound(c, Burn.Tint(0.25f), BurnRim.Tint(0.2f), 0.95f), trim: false);
        s.Save(d + "Wound2", 440, 300, Wound2, trim: false);
        s.Save(d + "Wound3", 440, 300, Wound3, trim: false);
        s.Save(d + "LooseSkin", 440, 300, LooseSkin, trim: false);
        s.Save(d + "NewSkin", 440, 300, NewSkin, trim: false);
        // Larger than the wound box so that the gauze reaches beyond the burn. The pad's centre,
        // (260, 190), is again the centre of its sprite, so it lines up when the two are centred
        // on each other.
        s.Save(d + "OilGauze", 520, 380, OilGauze, trim: false);
        s.Save(d + "AlcoholWipe", 440, 300, c => Cloud(c, Hex(0xDDEBFF), 200), trim: false);
        s.Save(d + "SalineRinse", 440, 300, c => Cloud(c, Water, 170), trim: false);
        s.Save(d + "Disinfection", 440, 300, c => Cloud(c, Hex(0xB8F0C8), 190), trim: false);
        // Reuses the wound painter at full scale, so the film has the same outline as the first
        // look and covers it.
        s.Save(d + "RemoverFilm", 440, 300, c => Wound(c, Hex(0xFFE3D0), Hex(0xEFC2A8), 1f), trim: false);
        s.Save(d + "Stitches", 440, 300, Stitches, trim: false);
        // The strip leaves equal margins on opposite sides, 20 across and 30 down, which keeps it
        // centred in its box.
        s.Save(d + "BandageClose", 480, 320, c => BandageStrip(c, 20, 30, 440, 260), trim: false);
        s.Save(d + "Dish", 200, 130, Dish, fit: true);
        s.Save(d + "Bin", 170, 200, Bin, fit: true);
        // Tool icons (also the pictures of the tools at work).
        s.Save(d + "scissors", 150, 150, Scissors, fit: true);
        s.Save(d + "mask", 150, 150, Mask, fit: true);
        s.Save(d + "drip", 150, 150, DripBag, fit: true);
        s.Save(d + "swab", 150, 150, Swab, fit: true);
        s.Save(d + "remover", 150, 150, Tweezers, fit: true);
        s.Save(d + "gauze", 150, 150, GauzePad, fit: true);
        s.Save(d + "patch", 150, 150, Patch, fit: true);
        s.Save(d + "saline", 150, 150, c => Bottle(c, Water, "NaCl"), fit: true);
        s.Save(d + "cleaner", 150, 150, CleaningTools, fit: true);
        s.Save(d + "spray", 150, 150, c => Bottle(c, Hex(0x7FE0A0), "+"), fit: true);
        s.Save(d + "needle", 150, 150, Needle, fit: true);
        s.Save(d + "bandage", 150, 150, BandageRoll, fit: true);
        s.Save(d + "ointment", 150, 150, Ointment, fit: true);
    }

    private static void Blob(SKCanvas c, float cx, float cy, float rx, float ry, SKColor fill, SKColor rim)
    {
        using var blob = Oval(cx, cy, rx, ry);
        Part(c, blob, fill, rim, 5);
    }

    private static void LongSkirt(SKCanvas c)
    {
        using var skirt = SoftPoly(24, 40, 8, 160, 8, 192, 252, 8, 252);
        Shadow(c, skirt, 5, 5, 45);
        Part(c, skirt, Lilac, Lilac.Rim(0.75f), 7);
        // The folds fan out towards the hem: they start at x = 70, 100 and 130 and end at 56, 100
        // and 144, so the middle one is vertical.
        for (var i = 0; i < 3; i++) Line(c, 70 + i * 30, 40, 56 + i * 44, 240, Lilac.Rim(0.85f), 5);
        using var band = RoundRect(36, 6, 128, 26, 10);
        Part(c, band, Lilac.Rim(0.85f), Lilac.Rim(0.7f), 5);
        Gloss(c, skirt, 0.3f);
    }

    private static void Mask(SKCanvas c)
    {
        // The strap is one line behind the cup. The cup covers its middle, and the ends show on
        // both sides.
        Line(c, 10, 40, 130, 40, Steel.Rim(0.8f), 6);
        using var cup = SoftPoly(16, 30, 30, 110, 30, 100, 100, 40, 100);
        Part(c, cup, Hex(0xE6F6FF), Sky.Rim(0.8f), 7);
        using var valve = Circle(70, 72, 14);
        Part(c, valve, Sky, Sky.Rim(0.7f), 5);
        Gloss(c, cup, 0.4f);
    }

    /// <summary>
    /// Shows the pole, crossbar and foot without a bag; the bag is a sprite of its own.
    /// </summary>
    private static void DripStand(SKCanvas c)
    {
        Line(c, 60, 30, 60, 610, Steel.Rim(0.75f), 12);
        Line(c, 30, 30, 90, 30, Steel.Rim(0.75f), 10);
        Line(c, 20, 620, 100, 620, Steel.Rim(0.75f), 12);
    }

    private static void DripBag(SKCanvas c)
    {
        using var bag = RoundRect(20, 10, 80, 110, 26);
        Shadow(c, bag, 5, 4, 45);
        Part(c, bag, Water.Tint(0.5f), Sky.Rim(0.8f), 6);
        // The fluid starts 40 below the top of the bag, so the bag looks partly used.
        using var fluid = RoundRect(28, 50, 64, 62, 20);
        Fill(c, fluid, Water);
        Line(c, 60, 120, 60, 166, Sky.Rim(0.8f), 6);
        Gloss(c, bag, 0.45f);
    }

    private static void BandageStrip(SKCanvas c, float x, float y, float w, float h)
    {
        // The corner radius follows the height, so the small strip and the large one have the same
        // rounding.
        using var strip = RoundRect(x, y, w, h, h * 0.3f);
        Shadow(c, strip, 5, 4, 40);
        Part(c, strip, Gauze, GauzeRim, 6);
        // Four creases at the fifths of the width. For the close-up, with x = 20 and w = 440, they
        // start at 108, 196, 284 and 372. The lean of 10 and the inset of 8 are fixed pixels and
        // do not grow with the strip.
        for (var i = 1; i < 5; i++) Line(c, x + (w * i / 5f), y + 8, x + (w * i / 5f) - 10, y + h - 8, GauzeRim.WithAlpha(150), 4);
    }

    private static void Ointment(SKCanvas c)
    {
        using var tube = SoftPoly(10, 20, 40, 110, 40, 120, 110, 10, 110);
        Shadow(c, tube, 5, 4, 45);
        Part(c, tube, White, Coral.Rim(0.85f), 6);
        using var label = RoundRect(30, 60, 80, 30, 8);
        Fill(c, label, Coral);
        using var cap = RoundRect(46, 110, 48, 30, 8);
        Part(c, cap, Coral, CoralPressed, 5);
        Gloss(c, tube, 0.4f);
    }

    private static void Leg(SKCanvas c)
    {
        // The radius is half the height of 400, which makes both ends half circles. The shape is
        // centred in the 900 × 560 sprite.
        using var leg = RoundRect(30, 80, 840, 400, 200);
        Shadow(c, leg, 10, 8, 50);
        Part(c, leg, Skin, SkinRim, 8);
        Gloss(c, leg, 0.25f);
    }

    /// <summary>
    /// Scale changes the halo alone; the inner shape has fixed points. At 0.95 the halo's radii
    /// shrink from 190 × 120 to 180.5 × 114, so the reddened area recedes while the wound keeps its
    /// outline.
    /// </summary>
    private static void Wound(SKCanvas c, SKColor fill, SKColor rim, float scale)
    {
        using var outer = Oval(220, 150, 190 * scale, 120 * scale);
        // The halo is see-through and goes first, so skin shows through around the wound and the
        // solid inner shape stays on top.
        Fill(c, outer, fill.WithAlpha(110));
        using var inner = SoftPoly(30, 70, 110, 200, 60, 360, 100, 380, 200, 220, 250, 70, 210);
        Part(c, inner, fill, rim, 6);
        Gloss(c, inner, 0.25f);
    }

    private static void Wound2(SKCanvas c)
    {
        Wound(c, Pink.Tint(0.45f), Pink.Rim(0.85f), 0.9f);
        // The glints zigzag: x goes 130, 190, 250, 310 while y alternates between 120 and 170.
        for (var i = 0; i < 4; i++) Spark(c, 130 + i * 60, 120 + (i % 2) * 50, 10);
    }

    private static void Wound3(SKCanvas c)
    {
        // The last look has its own smaller outline and no halo, which is why it does not go
        // through Wound.
        using var patch = SoftPoly(40, 90, 120, 200, 90, 340, 110, 350, 190, 220, 220, 90, 190);
        Part(c, patch, Hex(0xFFC9C0), Hex(0xF0A8A0), 5);
        Gloss(c, patch, 0.35f);
    }

    private static void LooseSkin(SKCanvas c)
    {
        // The points are the middles of the flakes, and the corners are offsets from them.
        // LooseFlake draws a smaller flake in the same colours for the dish.
        foreach (var (x, y) in new[] { (130f, 120f), (240f, 100f), (300f, 180f), (170f, 190f) })
        {
            using var flake = SoftPoly(8, x - 34, y - 16, x + 30, y - 24, x + 38, y + 14, x - 24, y + 22);
            Part(c, flake, Hex(0xF3E2CF), Hex(0xD8BFA4), 4);
        }
    }

    private static void NewSkin(SKCanvas c)
    {
        using var patch = RoundRect(90, 70, 260, 160, 60);
        // Slightly transparent, so what lies under the new skin still shows a little.
        Part(c, patch, Skin.Tint(0.3f).WithAlpha(230), SkinRim, 5);
        // The dots alternate between y = 78 and 222, 8 pixels inside the upper and lower edge, and
        // so mark both borders of the patch in one loop.
        for (var i = 0; i < 10; i++) Spark(c, 110 + i * 24, 78 + (i % 2) * 144, 3, 160);
    }

    private static void OilGauze(SKCanvas c)
    {
        using var pad = RoundRect(10, 10, 500, 360, 40);
        Part(c, pad, Hex(0xFFE9A8).WithAlpha(200), Golden.Rim(0.85f), 6);
        // Both loops start at 1 so that no thread falls on the pad's left or top edge. Threads run
        // down at 72 to 444 and across at 70 to 310.
        for (var i = 1; i < 8; i++) Line(c, 10 + i * 62, 20, 10 + i * 62, 360, Golden.WithAlpha(90), 3);
        for (var i = 1; i < 6; i++) Line(c, 20, 10 + i * 60, 500, 10 + i * 60, Golden.WithAlpha(90), 3);
    }

    private static void Cloud(SKCanvas c, SKColor color, byte alpha)
    {
        foreach (var (x, y, r) in new[] { (150f, 150f, 90f), (250f, 120f, 100f), (300f, 190f, 80f), (180f, 210f, 70f) })
        {
            using var puff = Circle(x, y, r);
            // The circles are filled one by one and not merged, so the mist is denser where they
            // overlap: at alpha 170 a single circle covers about 67 percent, two about 89.
            Fill(c, puff, color.WithAlpha(alpha));
        }

        for (var i = 0; i < 5; i++) Spark(c, 110 + i * 55, 90 + (i % 3) * 50, 12);
    }

    private static void Stitches(SKCanvas c)
    {
        Line(c, 90, 150, 350, 150, Hex(0x6A5ACD), 6);
        // Seven slanted stitches cross the seam, the first from x = 100 to 120 and the last from
        // 340 to 360, reaching 30 above and below it.
        for (var i = 0; i < 7; i++) Line(c, 100 + i * 40, 120, 120 + i * 40, 180, Hex(0x6A5ACD), 6);
    }

    private static void Dish(SKCanvas c)
    {
        using var dish = Oval(100, 70, 92, 52);
        Shadow(c, dish, 5, 4, 45);
        Part(c, dish, White, Steel, 6);
        // The well sits 4 higher than the dish, leaving 16 pixels of rim at the back and 24 at the
        // front, which gives the dish depth.
        using var well = Oval(100, 66, 64, 32);
        Fill(c, well, Steel.Tint(0.6f));
        LooseFlake(c, 80, 62);
        LooseFlake(c, 120, 72);
    }

    private static void LooseFlake(SKCanvas c, float x, float y)
    {
        using var flake = SoftPoly(6, x - 20, y - 8, x + 18, y - 12, x + 22, y + 8, x - 14, y + 12);
        Part(c, flake, Hex(0xF3E2CF), Hex(0xD8BFA4), 3);
    }

    private static void Bin(SKCanvas c)
    {
        using var body = SoftPoly(12, 20, 50, 150, 50, 136, 196, 34, 196);
        Shadow(c, body, 5, 5, 45);
        Part(c, body, Mint, Mint.Rim(0.7f), 7);
        // The lid overlaps the top of the body by 4 pixels and is wider than it, so it has to be
        // painted second.
        using var lid = RoundRect(10, 26, 150, 28, 12);
        Part(c, lid, Mint.Rim(0.85f), Mint.Rim(0.65f), 6);
        for (var i = 0; i < 3; i++) Line(c, 55 + i * 30, 80, 55 + i * 30, 170, Mint.Rim(0.75f), 6);
    }

    private static void Scissors(SKCanvas c)
    {
        Line(c, 40, 30, 110, 110, Steel.Rim(0.7f), 12);
        Line(c, 110, 30, 40, 110, Steel.Rim(0.7f), 12);
        // The blades cross at (75, 70). The rings come last and cover the lower ends of the blades
        // at y = 110.
        foreach (var x in new[] { 36f, 114f })
        {
            using var ring = Circle(x, 126, 20);
            Part(c, ring, Coral.Tint(0.3f), CoralPressed, 7);
        }
    }

    private static void Swab(SKCanvas c)
    {
        Line(c, 30, 120, 120, 30, White, 12);
        // A thin grey line on the same ends gives the white stick some shading; the tips then
        // cover both ends.
        Line(c, 30, 120, 120, 30, Grey, 3);
        using var tip = Oval(120, 30, 22, 16);
        Part(c, tip, Hex(0xDDEBFF), Sky.Rim(0.8f), 5);
        using var tip2 = Oval(30, 120, 18, 13);
        Part(c, tip2, White, Grey, 4);
    }

    private static void Tweezers(SKCanvas c)
    {
        // The arms touch at x = 76 at the top and stand 10 apart at the bottom, between 70 and 80,
        // which makes them read as one open pair.
        using var arm1 = SoftPoly(6, 60, 10, 76, 10, 70, 140, 62, 140);
        using var arm2 = SoftPoly(6, 76, 10, 92, 10, 88, 140, 80, 140);
        Part(c, arm1, Steel, Steel.Rim(0.7f), 5);
        Part(c, arm2, Steel.Tint(0.2f), Steel.Rim(0.7f), 5);
    }

    private static void GauzePad(SKCanvas c)
    {
        using var pad = RoundRect(15, 30, 120, 90, 16);
        // Same colours as the large oil gauze, here without transparency because the icon has
        // nothing to show through.
        Part(c, pad, Hex(0xFFE9A8), Golden.Rim(0.85f), 6);
        for (var i = 1; i < 4; i++) Line(c, 15 + i * 30, 36, 15 + i * 30, 114, Golden.WithAlpha(120), 3);
    }

    private static void Patch(SKCanvas c)
    {
        using var patch = RoundRect(20, 35, 110, 80, 28);
        Part(c, patch, Skin.Tint(0.3f), SkinRim, 6);
        // As on the new skin, the dots alternate between the upper and lower border, 9 pixels
        // inside each.
        for (var i = 0; i < 5; i++) Spark(c, 36 + i * 20, 44 + (i % 2) * 62, 4, 200);
    }

    private static void Bottle(SKCanvas c, SKColor liquid, string label)
    {
        using var body = RoundRect(35, 40, 80, 100, 22);
        Shadow(c, body, 5, 4, 45);
        Part(c, body, White, Steel.Rim(0.8f), 6);
        using var fluid = RoundRect(42, 70, 66, 62, 16);
        Fill(c, fluid, liquid);
        using var cap = RoundRect(55, 12, 40, 32, 8);
        Part(c, cap, Coral, CoralPressed, 5);
        // The outline is a darker shade of the liquid, so the white label stands out on either
        // one. The text size is fixed and does not adapt to the label's length.
        Text(c, label, 75, 110, 26, White, liquid.Rim(0.6f), 4);
    }

    private static void CleaningTools(SKCanvas c)
    {
        Line(c, 30, 130, 100, 20, Steel.Rim(0.7f), 10);
        Line(c, 60, 130, 120, 30, Steel.Rim(0.6f), 8);
        using var tip = Circle(100, 20, 10);
        Part(c, tip, Hex(0xDDEBFF), Sky.Rim(0.8f), 4);
        // Painted last so that it covers the lower ends of both rods.
        using var sponge = RoundRect(20, 100, 50, 40, 12);
        Part(c, sponge, Lemon, Golden.Rim(0.85f), 5);
    }

    private static void Needle(SKCanvas c)
    {
        Line(c, 30, 120, 120, 30, Steel.Rim(0.7f), 7);
        // The eye's centre lies on the needle's line, where x + y is 150, just short of the upper
        // end. The thread starts from the same point, so the two have to move together.
        using var eye = Oval(116, 34, 8, 5);
        Fill(c, eye, White);
        using var thread = new SKPath();
        thread.MoveTo(116, 34);
        thread.CubicTo(150, 70, 60, 150, 20, 100);
        Line(c, thread, Hex(0x6A5ACD), 5);
    }

    private static void BandageRoll(SKCanvas c)
    {
        using var roll = Circle(65, 75, 50);
        Shadow(c, roll, 5, 4, 45);
        Part(c, roll, Gauze, GauzeRim, 7);
        using var core = Circle(65, 75, 18);
        Part(c, core, Cream, GauzeRim, 5);
        // The loose end overlaps the roll's lower right and is painted after it, so the roll's rim
        // does not cut through the strip.
        using var tail = RoundRect(100, 95, 45, 40, 8);
        Part(c, tail, Gauze, GauzeRim, 5);
    }
}
