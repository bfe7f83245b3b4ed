/*
 * Builds review images from sprites that were already saved: one captioned sheet per family and
 * three composed scenes. Both entry points read the sink's list of written sprites and decode the
 * image files it names, so they have to run after the painters have saved. Write sorts the list
 * with FamilyOf, while WriteScenes looks sprites up by logical path. Only Write creates the output
 * folder; WriteScenes needs it to exist.
 */
using SkiaSharp;

namespace SpriteGen;

/// <summary>Lays out each sprite family on a checkered sheet so the family can be judged together (scratch output).</summary>
public static class ContactSheets
{
    public static void Write(SpriteSink sink, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var family in sink.Written.GroupBy(s => FamilyOf(s.LogicalPath)))
        {
            // The sheet's size is known only after its sprites are placed, so the first loop
            // merely records positions and a second one paints them.
            var items = family.ToList();
            const int maxRow = 2200;
            int x = 20, y = 20, rowH = 0, width = 0;
            var places = new List<(WrittenSprite S, int X, int Y)>();
            foreach (var s in items)
            {
                // Starts a new row when the sprite would pass maxRow, unless the row is still
                // empty, so an oversized sprite adds no blank row. With sprites 600 wide, x goes
                // 20, 640, 1260; the fourth would end at 2480 and wraps. The 50 units between rows
                // hold the captions.
                if (x + s.Width > maxRow && x > 20) { x = 20; y += rowH + 50; rowH = 0; }
                places.Add((s, x, y));
                // Narrow sprites still take 230 units, to leave their captions some room.
                x += Math.Max(s.Width, 230) + 20;
                rowH = Math.Max(rowH, s.Height);
                width = Math.Max(width, x);
            }
            var height = y + rowH + 50;
            using var bmp = new SKBitmap(width, height);
            using var c = new SKCanvas(bmp);
            c.Clear(new SKColor(0xFF, 0xF4, 0xDF));
            using var check = new SKPaint { Color = new SKColor(0xEE, 0xE0, 0xC8) };
            // Every second row of squares starts 40 units further right, which gives the checker
            // pattern.
            for (var cy = 0; cy < height; cy += 40)
                for (var cx = (cy / 40) % 2 * 40; cx < width; cx += 80)
                    c.DrawRect(cx, cy, 40, 40, check);
            using var font = new SKFont(Ink.Bold, 22);
            using var text = new SKPaint { Color = SKColors.Black, IsAntialias = true };
            foreach (var (s, px, py) in places)
            {
                using var img = SKBitmap.Decode(s.File);
                c.DrawBitmap(img, px, py);
                c.DrawText($"{Path.GetFileName(s.LogicalPath)} {s.Width}x{s.Height}", px, py + s.Height + 24, font, text);
            }
            var name = Path.Combine(folder, family.Key.Replace('/', '_') + ".png");
            using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(name);
            data.SaveTo(stream);
        }
    }

    /// <summary>Rough home and stall scenes at half size, to judge the sprites together as the player sees them.</summary>
    public static void WriteScenes(SpriteSink sink, string folder)
    {
        // Throws if two sprites share a logical path, and the lookups below throw if a scene names
        // a sprite that was not written; renaming a sprite means changing it here too.
        var byPath = sink.Written.ToDictionary(w => w.LogicalPath);
        void Scene(string name, (string Path, float X, float Bottom)[] parts)
        {
            using var bmp = new SKBitmap(540, 960);
            using var c = new SKCanvas(bmp);
            c.Clear(SKColors.Black);
            // Parts are placed in 1080 by 1920 units and land on a 540 by 960 image.
            c.Scale(0.5f);
            foreach (var (path, x, bottom) in parts)
            {
                using var img = SKBitmap.Decode(byPath["Sprites/" + path].File);
                // x is the sprite's middle and bottom its lower edge, so things of different
                // height stand on one line. Later parts cover earlier ones.
                c.DrawBitmap(img, x - img.Width / 2f, bottom - img.Height);
            }
            using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(Path.Combine(folder, "scene_" + name + ".png"));
            data.SaveTo(stream);
        }
        Scene("home", [("Room/Wall", 540, 1920), ("Room/room_floor_2", 540, 1920), ("Room/room_window_2", 540, 900),
            ("Room/room_cupboard_2", 880, 1520), ("Room/room_bed_2", 330, 1560), ("Cloth/cloth_daily", 620, 1700), ("UI/ArrowAffordable", 700, 760)]);
        Scene("home_lux", [("Room/Wall", 540, 1920), ("Room/room_floor_4", 540, 1920), ("Room/room_window_4", 540, 900),
            ("Room/room_cupboard_4", 880, 1520), ("Room/room_bed_4", 330, 1560), ("Cloth/cloth_princess", 620, 1700)]);
        Scene("stall", [("Stall/Background", 540, 1920), ("Figures/Auntie", 540, 1330), ("Stall/Booth", 540, 1660),
            ("Stall/Stage2", 540, 1330), ("Stall/Plate", 200, 1300), ("Stall/Pancake", 200, 1270), ("Stall/Plate", 880, 1300),
            ("Sec/sec_helper_figure", 170, 1800), ("Stall/RedEnvelope", 900, 560), ("Stall/DropMoney", 300, 500)]);
    }

    private static string FamilyOf(string path)
    {
        // Needs paths of the form Sprites/group/name. Sprites/UI/BtnHome gives UI_Buttons,
        // Sprites/Room/room_bed_2 gives Room_bed, Sprites/Room/Wall gives Room_Wall, and
        // Sprites/MoneyTree/Tree1 falls through to MoneyTree.
        var parts = path.Split('/');
        if (parts[1] == "Printer") return "Printer";
        if (parts[1] == "UI") return parts[2].StartsWith("Btn", StringComparison.Ordinal) ? "UI_Buttons" : "UI";
        if (parts[1] == "Room") return parts[2].EndsWith("_icon", StringComparison.Ordinal) ? "Room_icons" : parts[2].Split('_')[0] switch { "room" => "Room_" + parts[2].Split('_')[1], var w => "Room_" + w };
        if (parts[1] == "Stall" && (parts[2] == "Background")) return "Stall_bg";
        return parts[1];
    }
}
