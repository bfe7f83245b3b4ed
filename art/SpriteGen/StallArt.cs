namespace SpriteGen;

public static class StallArt
{
    public static void Draw(SpriteSink s) { }
}
