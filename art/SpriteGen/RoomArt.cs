using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The girl's room: the wall and five tiers of each room part (tier 0 plain, tier 4 luxurious), with icons.</summary>
public static class RoomArt
{
    public static void Draw(SpriteSink s)
    {
        s.Save("Sprites/Room/Wall", 1080, 1920, Wall, trim: false);
        Tiers(s, "room_window", 420, 420, RoomWindow.Draw);
        Tiers(s, "room_bed", 620, 360, RoomBed.Draw);
        Tiers(s, "room_cupboard", 320, 560, RoomCupboard.Draw);
        Tiers(s, "room_floor", 1080, 520, RoomFloor.Draw);
    }

    private static void Tiers(SpriteSink s, string type, int w, int h, Action<SKCanvas, int> draw)
    {
        for (var tier = 0; tier < 5; tier++)
        {
            var t = tier;
            s.Save($"Sprites/Room/{type}_{t}", w, h, c => draw(c, t), trim: type != "room_floor");
            if (type == "room_floor") s.Save($"Sprites/Room/{type}_{t}_icon", 200, 200, c => FloorTile(c, t));
            else s.Save($"Sprites/Room/{type}_{t}_icon", 200, 200, c => ItemTile(c, cc => draw(cc, t)));
        }
    }

    // A room part's icon: the part fitted on a soft rounded tile, so every icon of the room shop is the same square.
    private static void ItemTile(SKCanvas c, Action<SKCanvas> draw)
    {
        using var tile = RoundRect(8, 6, 184, 184, 36);
        Shadow(c, tile, 6, 5, 50);
        Part(c, tile, Cream, Peach.Rim(0.8f), 7);
        var fitted = SpriteSink.FitTo(150, 150, draw);
        c.Save();
        c.Translate(25, 23);
        fitted(c);
        c.Restore();
    }

    // The floor's icon is a rounded tile cut from the middle of the floor, where the rug lies.
    private static void FloorTile(SKCanvas c, int tier)
    {
        using var tile = RoundRect(8, 6, 184, 184, 36);
        Shadow(c, tile, 6, 5, 50);
        c.Save();
        c.ClipPath(tile, antialias: true);
        // a slice of wall above, the whole floor below, as a tiny corner of the room
        using (var wall = FillPaint(Cream)) c.DrawRect(0, 0, 200, 200, wall);
        using (var stripe = FillPaint(Peach.WithAlpha(150)))
            for (var x = 14; x < 200; x += 36) c.DrawRect(x, 0, 18, 80, stripe);
        using (var skirting = FillPaint(White)) c.DrawRect(0, 80, 200, 12, skirting);
        c.Translate(8, 92);
        c.Scale(184f / 1080f * 1.0f, 98f / 520f);
        RoomFloor.Draw(c, tier);
        c.Restore();
        Line(c, tile, Peach.Rim(0.8f), 7);
    }

    private static void Wall(SKCanvas c)
    {
        using var bg = FillPaint(Cream);
        c.DrawRect(0, 0, 1080, 1920, bg);
        using var stripe = FillPaint(Peach.WithAlpha(150));
        for (var x = 30; x < 1080; x += 120) c.DrawRect(x, 0, 60, 1180, stripe);
        // little hearts between the stripes
        for (var y = 160; y < 1120; y += 200)
            for (var x = 120; x < 1080; x += 240)
            {
                var ox = (y / 200) % 2 == 0 ? 0 : 120;
                using var heart = Heart(x + ox - 30, y, 26);
                Fill(c, heart, Coral.WithAlpha(60));
            }
        // crown moulding along the ceiling
        using var top = RoundRect(-20, -20, 1120, 70, 0);
        Part(c, top, White, Peach.Rim(0.85f), 8);
        // the lower panelling, chair rail and skirting board
        using var panel = FillPaint(Hex(0xFFD7B5));
        c.DrawRect(0, 1180, 1080, 250, panel);
        for (var x = 40; x < 1080; x += 250)
        {
            using var inset = RoundRect(x, 1220, 210, 170, 18);
            Line(c, inset, Hex(0xF2BE95), 7);
        }
        using var rail = RoundRect(-20, 1164, 1120, 34, 10);
        Shadow(c, rail, 8, 6, 50);
        Part(c, rail, White, Peach.Rim(0.8f), 7);
        Gloss(c, rail, 0.3f);
        using var floor = FillPaint(Hex(0xD9A06A));
        c.DrawRect(0, 1430, 1080, 490, floor);
        for (var y = 1490; y < 1920; y += 70) Line(c, 0, y, 1080, y, Hex(0xC08553), 5);
        using var skirting = RoundRect(-20, 1400, 1120, 44, 6);
        Part(c, skirting, White, Peach.Rim(0.8f), 7);
    }

    public static SKPath Heart(float x, float y, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y + r * 0.35f);
        p.CubicTo(x - r * 1.3f, y - r * 0.5f, x - r * 0.5f, y - r * 1.4f, x, y - r * 0.55f);
        p.CubicTo(x + r * 0.5f, y - r * 1.4f, x + r * 1.3f, y - r * 0.5f, x, y + r * 0.35f);
        p.Close();
        return p;
    }
}
