/*
 * Paints a griddle and, on top of it, the pancake at the requested stage. Draw lays down the same
 * handles, body and hot plate on every call, then a switch on the stage picks the food, built from
 * Disc, Blob or the shared Props.Pancake. Steam and sparkles come last so that they lie over the
 * food. The class keeps no state, and the caller supplies a canvas on which x runs from 0 to 380.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The griddle with the pancake at each of its five stages: blob, spreading, bubbling, flipped, done.</summary>
public static class Griddle
{
    /// <summary>
    /// The centre of the hot plate, from which the food is placed. The x positions of the handles
    /// and body and the heights of the steam are fixed numbers, so changing these constants alone
    /// would pull the drawing apart.
    /// </summary>
    private const float Cx = 190, Cy = 160;

    /// <summary>
    /// Stages 0 to 3 have their own case; any other number, negative ones included, draws the
    /// finished pancake.
    /// </summary>
    public static void Draw(SKCanvas c, int stage)
    {
        // Handles are painted first so that the body, which starts at x 24, covers their inner
        // ends.
        using var handleL = RoundRect(0, Cy - 12, 40, 24, 12);
        using var handleR = RoundRect(340, Cy - 12, 40, 24, 12);
        Part(c, handleL, Cocoa, Cocoa.Rim(0.7f), 6);
        Part(c, handleR, Cocoa, Cocoa.Rim(0.7f), 6);
        using var side = RoundRect(24, Cy - 10, 332, 96, 48);
        Shadow(c, side, 8, 7, 60);
        Part(c, side, Hex(0x2E2F38), Hex(0x1C1D23), 7);
        using var plate = Oval(Cx, Cy, 166, 78);
        Part(c, plate, Hex(0x4A4C5A), Hex(0x2E2F38), 8);
        using var inner = Oval(Cx, Cy, 140, 62);
        Fill(c, inner, Hex(0x565868));
        // The sheen goes on before the food, which then covers it where the two overlap.
        Gloss(c, plate, 0.12f);
        switch (stage)
        {
            case 0: Blob(c); break;
            case 1: Disc(c, 96, 44, Batter.Tint(0.25f), Batter.Rim(0.85f), false); break;
            case 2:
                Disc(c, 118, 54, Batter, Golden, true);
                Steam(c, 1);
                break;
            case 3:
                Disc(c, 118, 54, Golden, Toasted, false);
                // The ring and then the smaller core are laid over the disc, so the browning shows
                // as nested bands; swapping them would hide the core.
                using (var ring = Oval(Cx, Cy - 2, 74, 32)) Fill(c, ring, Golden.Rim(0.9f));
                using (var core = Oval(Cx, Cy - 4, 44, 18)) Fill(c, core, Golden.Tint(0.2f));
                Steam(c, 2);
                break;
            default:
                Props.Pancake(c, Cx, Cy - 16, 118, 50, 18, butter: true);
                Steam(c, 3);
                Sparkle(c, Cx + 86, Cy - 60);
                Sparkle(c, Cx - 100, Cy - 40);
                break;
        }
    }

    private static void Blob(SKCanvas c)
    {
        // Three curves that begin and end at (Cx - 50, Cy), uneven on purpose of shape: the right
        // side swells further than the left.
        using var blob = new SKPath();
        blob.MoveTo(Cx - 50, Cy);
        blob.CubicTo(Cx - 60, Cy - 40, Cx + 10, Cy - 44, Cx + 40, Cy - 26);
        blob.CubicTo(Cx + 70, Cy - 10, Cx + 50, Cy + 26, Cx, Cy + 24);
        blob.CubicTo(Cx - 40, Cy + 24, Cx - 44, Cy + 12, Cx - 50, Cy);
        blob.Close();
        Part(c, blob, Batter.Tint(0.35f), Batter.Rim(0.85f), 6);
        Spark(c, Cx - 16, Cy - 18, 9, 210);
        // a drip still falling from the ladle
        using var drop = Oval(Cx + 10, Cy - 74, 10, 14);
        Part(c, drop, Batter.Tint(0.35f), Batter.Rim(0.85f), 4);
    }

    private static void Disc(SKCanvas c, float rx, float ry, SKColor fill, SKColor rim, bool bubbles)
    {
        using var d = Oval(Cx, Cy - 2, rx, ry);
        Part(c, d, fill, rim, 7);
        Gloss(c, d, 0.3f);
        if (!bubbles) return;
        // Each entry is an offset from the plate centre and a radius. The offsets do not scale
        // with rx and ry; they fit the 118 × 54 disc, the only one drawn with bubbles.
        var spots = new[] { (-60f, -10f, 8f), (-20f, -26f, 6f), (30f, -16f, 9f), (66f, 6f, 6f), (-40f, 20f, 7f), (14f, 18f, 8f), (80f, -20f, 5f) };
        foreach (var (dx, dy, r) in spots)
        {
            // Flattened to 0.7 of the width to match the slanted view: a radius of 8 becomes 5.6
            // in height.
            using var b = Oval(Cx + dx, Cy + dy, r, r * 0.7f);
            Part(c, b, fill.Tint(0.3f), Golden.Rim(0.9f), 4);
        }
    }

    private static void Steam(SKCanvas c, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Wisps stand at x 140, 190 and 240, filled from the left, so a count of 1 gives only
            // the left one.
            var x = Cx - 50 + i * 50;
            using var wisp = new SKPath();
            wisp.MoveTo(x, 92);
            wisp.CubicTo(x - 20, 70, x + 20, 50, x, 22);
            Line(c, wisp, White.WithAlpha(200), 10);
        }
    }

    private static void Sparkle(SKCanvas c, float x, float y)
    {
        using var st = Star(x, y, 16, 5, 4);
        Part(c, st, White, Lemon, 4);
    }
}
