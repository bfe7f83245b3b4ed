/*
 * Paints a cupboard onto the caller's canvas, mirrored around x = 160 for the most part, with
 * heights measured from a top edge that depends on the tier. Draw first settles the colours and
 * that edge, then adds legs, moulding, crest, doors and drawers as the tier allows. Later steps
 * cover earlier ones, so their order is the layering. Knob serves both the doors and the drawers,
 * and nothing is kept between calls.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The cupboard, from a plain wooden wardrobe to a white-and-gold armoire.</summary>
public static class RoomCupboard
{
    public static void Draw(SKCanvas c, int tier)
    {
        // Tier 4 takes the last arm here, while its rim and trim test for exactly 4, so a tier 5
        // would get this body colour without the gold.
        var body = tier switch { 0 => Wood, 1 => White, 2 => Mint.Tint(0.35f), 3 => Hex(0x9A6240), _ => Hex(0xFFFDF7) };
        var rim = tier switch { 1 => Grey, 4 => CoinRim, _ => body.Rim(0.7f) };
        var trim = tier == 4 ? Gold : tier == 3 ? Hex(0xD9A15C) : body.Rim(0.85f);
        GroundShadow(c, 160, 546, 140, 12);
        // Higher tiers start lower to leave room for what stands above: at tier 4 the crest peaks
        // at top - 80 = 0.
        float top = tier switch { 2 => 100, >= 3 => 80, _ => 40 };
        // legs
        if (tier >= 2)
        {
            using var l1 = RoundRect(40, 500, 34, 46, 10);
            using var l2 = RoundRect(246, 500, 34, 46, 10);
            Part(c, l1, trim, trim.Rim(0.7f), 6);
            Part(c, l2, trim, trim.Rim(0.7f), 6);
        }
        // Tiers 0 and 1 have no legs, so their box runs on to 540; from tier 2 it ends at 500,
        // where the legs begin.
        using var box = RoundRect(24, top, 272, 500 - top + (tier >= 2 ? 0 : 40), 18);
        Shadow(c, box, 8, 6, 55);
        Part(c, box, body, rim, 8);
        Gloss(c, box, 0.28f);
        // crown moulding
        if (tier >= 1)
        {
            using var cornice = RoundRect(10, top - 22, 300, 36, 12);
            // At tiers 1 and 2 trim is only a shade of the body, so the moulding keeps the body
            // colour.
            Part(c, cornice, trim == body.Rim(0.85f) ? body : trim, rim, 7);
        }
        if (tier >= 3)
        {
            using var crest = tier == 4
                ? SoftPoly(4, 110, top - 20, 104, top - 70, 132, top - 44, 160, top - 80, 188, top - 44, 216, top - 70, 210, top - 20)
                : SoftPoly(12, 90, top - 20, 160, top - 64, 230, top - 20);
            Part(c, crest, trim, trim.Rim(0.7f), 6);
            if (tier == 4)
            {
                using var gem = Circle(160, top - 40, 11);
                Part(c, gem, Pink, Pink.Rim(0.7f), 4);
            }
        }
        // doors
        var doorBottom = tier >= 1 ? 390f : 520f;
        using var doorL = RoundRect(40, top + 26, 116, doorBottom - top - 26, 12);
        using var doorR = RoundRect(164, top + 26, 116, doorBottom - top - 26, 12);
        Line(c, doorL, rim.WithAlpha(200), 6);
        if (tier >= 3)
        {
            // a mirror in the right door
            using var mirror = RoundRect(178, top + 46, 88, doorBottom - top - 66, 44);
            Part(c, mirror, Hex(0xDDF2FF), trim, 7);
            Line(c, 198, top + 90, 230, top + 60, White, 8);
            Line(c, 196, top + 130, 250, top + 76, White.WithAlpha(180), 6);
        }
        Line(c, doorR, rim.WithAlpha(200), 6);
        if (tier == 2)
        {
            using var h1 = RoomArt.Heart(98, top + 120, 26);
            using var h2 = RoomArt.Heart(222, top + 120, 26);
            Part(c, h1, Pink, Pink.Rim(0.75f), 5);
            Part(c, h2, Pink, Pink.Rim(0.75f), 5);
        }
        if (tier == 4)
        {
            using var panel = RoundRect(56, top + 46, 84, doorBottom - top - 66, 14);
            Line(c, panel, Gold, 6);
        }
        // Knobs come after the mirror because the right one spans x 164 to 184 at tier 3, and the
        // mirror starts at 178.
        Knob(c, 146, (top + doorBottom) / 2, tier);
        Knob(c, 174, (top + doorBottom) / 2, tier);
        // drawers
        if (tier >= 1)
        {
            var rows = tier == 1 ? 2 : 2;
            for (var i = 0; i < rows; i++)
            {
                // The drawers start at 400 and 450 and are 42 high, so the last ends at 492, still
                // inside the box.
                var dy = doorBottom + 10 + i * 50;
                using var drawer = RoundRect(40, dy, 240, 42, 10);
                Part(c, drawer, body.Tint(0.15f), rim.WithAlpha(220), 6);
                Knob(c, 160, dy + 21, tier);
            }
        }
        // something on top
        if (tier == 2)
        {
            using var pot = RoundRect(210, top - 56, 46, 40, 10);
            Line(c, 233, top - 56, 220, top - 90, Leaf.Rim(0.8f), 6);
            Line(c, 233, top - 56, 248, top - 92, Leaf.Rim(0.8f), 6);
            using var leafA = Oval(216, top - 94, 14, 9);
            using var leafB = Oval(250, top - 96, 14, 9);
            Part(c, leafA, Leaf, Leaf.Rim(0.7f), 4);
            Part(c, leafB, Leaf, Leaf.Rim(0.7f), 4);
            // The pot is painted last to cover the lower ends of the stems.
            Part(c, pot, Coral, CoralPressed, 6);
        }
    }

    private static void Knob(SKCanvas c, float x, float y, int tier)
    {
        using var k = Circle(x, y, tier >= 3 ? 10 : 8);
        var col = tier >= 3 ? Gold : tier == 0 ? WoodDark : Secondary;
        Part(c, k, col, col.Rim(0.7f), 4);
    }
}
