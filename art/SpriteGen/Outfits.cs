namespace SpriteGen;

/// <summary>The girl standing in each outfit, and each outfit's shop icon.</summary>
public static class Outfits
{
    public static void Draw(SpriteSink s)
    {
        foreach (var (id, look, badge) in Looks.Outfits)
        {
            s.Save($"Sprites/Cloth/{id}", 380, 760, c => FigurePainter.Standing(c, look, 0, 0, 760));
            s.Save($"Sprites/Cloth/{id}_icon", 200, 200, c => Badges.Person(c, 200, look, badge.Color));
        }
    }
}
