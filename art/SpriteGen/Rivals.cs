namespace SpriteGen;

/// <summary>The race opponents: a standing figure and a round marker icon each.</summary>
public static class Rivals
{
    public static void Draw(SpriteSink s)
    {
        foreach (var (id, look, badge) in Helpers.Rivals)
        {
            s.Save($"Sprites/Challenge/{id}_body", 300, 600, c => FigurePainter.Standing(c, look, 0, 0, 600));
            s.Save($"Sprites/Challenge/{id}_icon", 160, 160, c => Badges.Person(c, 160, look, badge));
        }
    }
}
