namespace SpriteGen;

public static class BarIcons
{
    public static void Draw(SpriteSink s) { }
}
