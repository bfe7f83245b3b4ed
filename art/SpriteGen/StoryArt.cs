namespace SpriteGen;

public static class StoryArt
{
    public static void Draw(SpriteSink s) { }
}
