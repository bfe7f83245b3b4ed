using System.Numerics;
using Raylib_cs;

/// <summary>
/// The stall's street as the game shows it left alone, drawn with plain Raylib calls: the same pictures at the same
/// sizes and places (the canvas is 1080 × 1920 with its origin in the middle and y up, shown at half size), rounded
/// panels under them and as many runs of text in the game's font at the game's sizes, under
/// the veil of the first lesson.
/// </summary>
internal sealed class Stall
{
    private const float Scale = 0.5f;

    // Picture, size and centre on the canvas, back to front, as the stall's template lays them out.
    private static readonly (string Sprite, float W, float H, float X, float Y)[] Pictures =
    [
        ("Stall/Background", 1080, 1920, 0, 0),
        ("UI/IconStallLevel", 112, 112, -445, 850),
        ("UI/Coin", 76, 76, 150, 850),
        ("Stall/RedEnvelope", 150, 184, -355, 470),
        ("UI/IconTriple", 120, 120, 220, 500),
        ("UI/BtnMission", 101, 101, 430, 482),
        ("UI/IconAutoMoney", 94, 94, -200, 482),
        ("UI/IconDoubleMoney", 94, 94, -35, 482),
        ("Cloth/cloth_daily", 187, 380, -240, -68),
        ("Figures/Auntie", 160, 374, 240, -62),
        ("Stall/Booth", 900, 684, 0, 20),
        ("Stall/Stage0", 380, 260, 0, 0),
        ("Stall/Plate", 200, 55, 250, -100),
        ("UI/Finger", 150, 160, 110, -60),
        ("UI/BtnUpgrade", 120, 120, -430, -655),
        ("UI/Coin", 56, 56, -327, -689),
    ];

    // Rounded faces: size, centre, corner radius and colour.
    private static readonly (float W, float H, float X, float Y, float R, Color Colour)[] Faces =
    [
        (560, 150, -240, 850, 36, new Color(255, 244, 230, 235)),
        (420, 120, 300, 850, 36, new Color(255, 244, 230, 235)),
        (1020, 180, 0, 680, 36, new Color(255, 244, 230, 235)),
        (150, 32, -355, 355, 16, new Color(74, 46, 31, 64)),
        (200, 32, 220, 410, 16, new Color(74, 46, 31, 64)),
        (130, 130, 430, 482, 65, Color.White),
        (120, 120, -200, 482, 60, Color.White),
        (120, 120, -35, 482, 60, Color.White),
        (200, 72, 220, 352, 36, new Color(255, 122, 89, 255)),
        (1020, 170, 0, -663, 36, new Color(0, 0, 0, 40)),
        (1020, 170, 0, -655, 36, new Color(255, 244, 230, 255)),
        (300, 112, 330, -655, 48, new Color(255, 122, 89, 255)),
    ];

    // Text, size on the canvas, centre, and whether it has an outline drawn under it.
    private static readonly (string Text, float Size, float X, float Y, bool Outlined)[] Texts =
    [
        ("Pancake Stall", 46, -185, 880, false),
        ("Level 1", 34, -185, 816, false),
        ("1,250", 60, 340, 850, false),
        ("Per tap", 34, -382, 722, false),
        ("5", 46, -382, 658, false),
        ("Per second", 34, -128, 722, false),
        ("0", 46, -128, 658, false),
        ("Total bonus +0%", 40, 255, 716, false),
        ("Base tap money 5", 34, 255, 646, false),
        ("Red envelope", 34, -355, 315, true),
        ("Missions", 34, 430, 425, true),
        ("Auto", 34, -200, 420, true),
        ("Double", 34, -35, 420, true),
        ("Triple", 34, 220, 352, false),
        ("Level 1", 46, -120, -621, false),
        ("100", 46, -85, -689, false),
        ("Upgrade", 46, 330, -655, false),
    ];

    // The tutorial's veil, black at 65 % alpha, over all but the upgrade bar that the first lesson points at.
    private static readonly Color Veil = new(0, 0, 0, 166);
    private static readonly Rectangle Hole = Place(1040, 190, 0, -655);

    private readonly List<(Texture2D Texture, Rectangle Place)> pictures = [];
    private readonly Font font;

    public Stall(string assets)
    {
        var loaded = new Dictionary<string, Texture2D>();
        foreach (var (sprite, w, h, x, y) in Pictures)
        {
            if (!loaded.TryGetValue(sprite, out var texture))
            {
                texture = Raylib.LoadTexture(Path.Combine(assets, "Sprites", sprite + ".png"));
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                loaded[sprite] = texture;
            }

            pictures.Add((texture, Place(w, h, x, y)));
        }

        font = Raylib.LoadFontEx(Path.Combine(assets, "Fonts", "Quicksand-Bold.ttf"), 64, null, 0);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
    }

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (texture, place) = pictures[i];
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), place, Vector2.Zero, 0, Color.White);
            if (i == 0)
            {
                foreach (var (w, h, x, y, r, colour) in Faces)
                {
                    Raylib.DrawRectangleRounded(Place(w, h, x, y), r * 2 / Math.Min(w, h), 8, colour);
                }
            }
        }

        foreach (var (text, size, x, y, outlined) in Texts)
        {
            var pixels = size * Scale;
            var extent = Raylib.MeasureTextEx(font, text, pixels, 0);
            var at = new Vector2((540 / 2f) + (x * Scale) - (extent.X / 2), (960 / 2f) - (y * Scale) - (extent.Y / 2));
            if (outlined)
            {
                Raylib.DrawTextEx(font, text, at + new Vector2(1, 1), pixels, 0, Color.White);
            }

            Raylib.DrawTextEx(font, text, at, pixels, 0, new Color(92, 58, 40, 255));
        }

        Raylib.DrawRectangleRec(new Rectangle(0, 0, 540, Hole.Y), Veil);
        Raylib.DrawRectangleRec(new Rectangle(0, Hole.Y + Hole.Height, 540, 960 - Hole.Y - Hole.Height), Veil);
        Raylib.DrawRectangleRec(new Rectangle(0, Hole.Y, Hole.X, Hole.Height), Veil);
        Raylib.DrawRectangleRec(new Rectangle(Hole.X + Hole.Width, Hole.Y, 540 - Hole.X - Hole.Width, Hole.Height), Veil);

        Raylib.EndDrawing();
    }

    private static Rectangle Place(float w, float h, float x, float y) =>
        new((540 / 2f) + ((x - (w / 2)) * Scale), (960 / 2f) - ((y + (h / 2)) * Scale), w * Scale, h * Scale);
}
