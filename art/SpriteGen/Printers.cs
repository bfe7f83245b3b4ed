namespace SpriteGen;

public static class Printers
{
    public static void Draw(SpriteSink s) { }
}
