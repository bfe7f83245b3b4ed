using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>Round badges with a figure's head and shoulders: the icons of outfits, assistants and race opponents.</summary>
public static class Badges
{
    public static void Person(SKCanvas c, float size, FigureLook look, SKColor background)
    {
        var r = size / 2 - 6;
        var cx = size / 2;
        var cy = size / 2;
        using var disc = Circle(cx, cy, r);
        Shadow(c, disc, 5, 4, 50);
        Part(c, disc, background, background.Rim(0.75f), 7);
        // the head may rise above the badge; below its middle the figure is cut by the badge
        using var clip = new SKPath();
        clip.AddCircle(cx, cy, r - 4);
        clip.AddRect(new SKRect(0, 0, size, cy));
        c.Save();
        c.ClipPath(clip, antialias: true);
        FigurePainter.Bust(c, look, cx, cy + size * 0.02f, size * 0.28f);
        c.Restore();
        Arc(c, cx, cy, r, r, 10, 160, background.Rim(0.75f), 7);
    }
}
