namespace SpriteGen;

public static class Rivals
{
    public static void Draw(SpriteSink s) { }
}
