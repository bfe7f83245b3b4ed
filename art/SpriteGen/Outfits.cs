namespace SpriteGen;

public static class Outfits
{
    public static void Draw(SpriteSink s) { }
}
