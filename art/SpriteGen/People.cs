using SkiaSharp;
using static SpriteGen.Ink;

namespace SpriteGen;

/// <summary>The mother, the stall's owner, the assistants and the dialog portraits.</summary>
public static class People
{
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/Figures/Mother", 380, 760, c => FigurePainter.Standing(c, Looks.Mother, 0, 0, 760));
        s.Save("Sprites/Figures/Auntie", 380, 760, c => FigurePainter.Standing(c, Looks.Auntie, 0, 0, 760));
        foreach (var (id, look, badge) in Helpers.Assistants)
        {
            s.Save($"Sprites/Sec/{id}_figure", 240, 480, c => FigurePainter.Standing(c, look, 0, 0, 480));
            s.Save($"Sprites/Sec/{id}_icon", 200, 200, c => Badges.Person(c, 200, look, badge));
        }
        Portrait(s, "girl", Looks.Girl);
        Portrait(s, "girl2", Looks.GirlDressedUp);
        Portrait(s, "mother", Looks.Mother);
        Portrait(s, "pancake", Looks.Auntie);
    }

    // Head and shoulders, cut at the bottom edge where the dialog box covers them.
    private static void Portrait(SpriteSink s, string name, FigureLook look) =>
        s.Save($"Sprites/Portrait/{name}", 420, 520, c =>
        {
            using var clip = new SKPath();
            clip.AddRect(new SKRect(0, 0, 420, 520));
            c.ClipPath(clip);
            FigurePainter.Bust(c, look, 200, 240, 135);
        });
}
