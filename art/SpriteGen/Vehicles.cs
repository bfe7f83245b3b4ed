namespace SpriteGen;

public static class Vehicles
{
    public static void Draw(SpriteSink s) { }
}
