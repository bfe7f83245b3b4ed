namespace SpriteGen;

public static class Houses
{
    public static void Draw(SpriteSink s) { }
}
