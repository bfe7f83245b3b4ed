namespace SpriteGen;

public static class People
{
    public static void Draw(SpriteSink s) { }
}
