namespace SpriteGen;

public static class RoomArt
{
    public static void Draw(SpriteSink s) { }
}
