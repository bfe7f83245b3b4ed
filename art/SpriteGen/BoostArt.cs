/*
 * Paints the growing money tree and a group of boost, switch, sound and gift sprites, and saves
 * them through a sprite sink. Draw is the entry point: it asks for the tree once per level and
 * then for each single sprite. Tree derives its measures from the level, and its helpers for
 * crown, sprout, pot and sparkles work from the positions it passes in. The boost icons are put
 * together from a shared star, coin and bolt with a caption or a second shape on top. The only
 * shared data are the fixed coin tables, which must stay in step with each other.
 */
using SkiaSharp;
using static SpriteGen.Ink;
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>
/// The money tree at its five levels, the icons of the video boosts, the settings switch with its music and sound
/// icons, and the claimed mark of the gifts.
/// </summary>
public static class BoostArt
{
    /// <summary>The tree's box: the five levels swap in one place, so they share it (not trimmed).</summary>
    public const int TreeWidth = 600, TreeHeight = 680;

    /// <summary>
    /// Sprites saved here get their pixel size from this list, and the painters use literal
    /// coordinates to match, so the two have to be changed together.
    /// </summary>
    public static void Draw(SpriteSink s)
    {
        for (var level = 1; level <= 5; level++)
        {
            // The lambda captures this copy because a for loop has a single variable for all its
            // rounds: a painter run after the loop would otherwise see level 6.
            var grown = level;
            s.Save($"Sprites/MoneyTree/Tree{level}", TreeWidth, TreeHeight, c => Tree(c, grown), trim: false);
        }

        s.Save("Sprites/UI/IconAutoExp", 200, 200, AutoExp, fit: true);
        s.Save("Sprites/UI/IconAutoMoney", 200, 200, AutoMoney, fit: true);
        s.Save("Sprites/UI/IconDoubleExp", 200, 200, DoubleExp, fit: true);
        s.Save("Sprites/UI/IconDoubleMoney", 200, 200, DoubleMoney, fit: true);
        s.Save("Sprites/UI/IconTripleTime", 200, 200, TripleTime, fit: true);
        s.Save("Sprites/UI/SwitchTrack", 200, 96, Track, fit: true);
        s.Save("Sprites/UI/SwitchKnob", 84, 84, Knob, fit: true);
        s.Save("Sprites/UI/IconMusic", 120, 120, Music, fit: true);
        s.Save("Sprites/UI/IconSound", 120, 120, Sound, fit: true);
        s.Save("Sprites/UI/Claimed", 150, 150, Claimed, fit: true);
    }

    // Coins hanging in the crown, as fractions of the crown's radius from its centre; a level shows the first ones.
    private static readonly (float X, float Y)[] CoinSpots =
    [
        (0.05f, -0.15f), (-0.45f, 0.15f), (0.5f, 0.2f), (-0.15f, -0.6f), (0.35f, -0.45f), (-0.65f, -0.2f),
        (0.7f, -0.15f), (-0.3f, 0.45f), (0.2f, 0.5f), (0.0f, 0.2f), (-0.5f, -0.5f), (0.6f, 0.5f),
        (-0.75f, 0.35f), (0.8f, 0.25f), (0.4f, -0.1f), (-0.3f, -0.3f),
    ];

    /// <summary>
    /// Number of crown coins by level, read at level - 1. It needs an entry for each of the five
    /// levels, and no entry may exceed the 16 places in CoinSpots, or the coin loop in Tree would
    /// index past the end.
    /// </summary>
    private static readonly int[] CoinsAt = [1, 3, 6, 10, 16];

    /// <summary>
    /// Expects level 1 to 5. Parts are painted from back to front: glow, ground shadow, wood,
    /// leaves, coins, pot, and at the top level the star and sparkles.
    /// </summary>
    private static void Tree(SKCanvas c, int level)
    {
        // Growth from 0 to 1: level 1 gives 0, level 3 gives 0.5, level 5 gives 1. Trunk height,
        // trunk width and coin size all scale with it.
        var t = (level - 1) / 4f;
        const float cx = TreeWidth / 2f;
        const float potTop = 560f, potBottom = 672f;
        var trunkHeight = 90f + 150f * t;
        // Level 1 has no crown, so growth is counted from level 2: radius 95, then about 128 and
        // 162, and 195 at level 5.
        var crownRadius = level == 1 ? 0f : 95f + 100f * ((level - 2) / 3f);
        // The centre lies 0.55 radii above the trunk's tip, so that the crown's middle blob of
        // 0.62 radii reaches below the tip and hides it. At level 5 this is 560 - 240 - 107.25 =
        // 212.75.
        var crownY = potTop - trunkHeight - crownRadius * 0.55f;

        if (level == 5)
        {
            using var glow = new SKPaint { IsAntialias = true, IsDither = true };
            // The last colour has alpha 0 and its stop lies on the circle's own radius, so the
            // light fades out with no visible edge.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, crownY), crownRadius * 1.35f,
                [Hex(0xFFF3B0, 200), Hex(0xFFD970, 90), Hex(0xFFC83D, 0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(cx, crownY, crownRadius * 1.35f, glow);
        }

        GroundShadow(c, cx, potBottom - 4, 130, 12);

        // The trunk, a little wider at its foot; older trees fork into two branches.
        var trunkWidth = 16f + 26f * t;
        using var trunk = new SKPath();
        // trunkWidth is half the width at the foot, so the foot is 32 units wide at level 1 and 84
        // at level 5. The foot reaches 10 units below the pot's top, where the pot's lip later
        // covers it.
        trunk.MoveTo(cx - trunkWidth, potTop + 10);
        trunk.QuadTo(cx - trunkWidth * 0.55f, potTop - trunkHeight * 0.5f, cx - trunkWidth * 0.45f, potTop - trunkHeight);
        trunk.LineTo(cx + trunkWidth * 0.45f, potTop - trunkHeight);
        trunk.QuadTo(cx + trunkWidth * 0.55f, potTop - trunkHeight * 0.5f, cx + trunkWidth, potTop + 10);
        trunk.Close();
        if (level >= 3)
        {
            // Both branches start inside the trunk, at 60 and 70 percent of its height, and end
            // inside the crown, which is painted later and hides their tips.
            using var branches = new SKPath();
            branches.MoveTo(cx, potTop - trunkHeight * 0.6f);
            branches.QuadTo(cx - crownRadius * 0.3f, potTop - trunkHeight * 0.85f, cx - crownRadius * 0.5f, crownY + crownRadius * 0.2f);
            branches.MoveTo(cx, potTop - trunkHeight * 0.7f);
            branches.QuadTo(cx + crownRadius * 0.3f, potTop - trunkHeight * 0.95f, cx + crownRadius * 0.5f, crownY + crownRadius * 0.1f);
            using var thick = Thick(branches, trunkWidth * 0.7f);
            // The branch lines become a solid shape joined to the trunk, so that a single outline
            // runs round the wood with no seam at the forks.
            using var wood = Union(trunk, thick);
            Part(c, wood, Wood, WoodDark, 7);
        }
        else
        {
            Part(c, trunk, Wood, WoodDark, 7);
        }

        if (level == 1)
        {
            Sprout(c, cx, potTop - trunkHeight);
        }
        else
        {
            using var crown = Crown(cx, crownY, crownRadius, level);
            Shadow(c, crown, 10, 8, 50);
            Part(c, crown, Leaf, Leaf.Rim(0.65f), 8);
            Gloss(c, crown, 0.28f);
            // A few lighter leaf clusters give the crown depth.
            foreach (var (dx, dy) in new[] { (-0.35f, -0.3f), (0.3f, 0.05f), (-0.1f, 0.35f) })
            {
                using var tuft = Circle(cx + dx * crownRadius, crownY + dy * crownRadius, crownRadius * 0.28f);
                Fill(c, tuft, Leaf.Tint(0.22f));
            }
        }

        var coinRadius = 18f + 6f * t;
        // Higher levels keep the earlier places and add to them, so a coin stays at the same
        // relative spot while the crown grows.
        for (var i = 0; i < CoinsAt[level - 1]; i++)
        {
            var (x, y) = CoinSpots[i];
            // At level 1 the crown's radius is 0 and the fractions would put the coin on the
            // stem's tip; fixed offsets hang it at (334, 440) beside the sprout instead.
            var px = level == 1 ? cx + 34 : cx + x * crownRadius;
            var py = level == 1 ? potTop - trunkHeight - 30 : crownY + y * crownRadius;
            // a short string from the leaves to the coin
            Line(c, px, py - coinRadius - 12, px, py - coinRadius + 2, Leaf.Rim(0.55f), 4);
            Props.Coin(c, px, py, coinRadius);
        }

        // Comes after the trunk so that the lip covers the trunk's foot.
        Pot(c, cx, potTop, potBottom);

        if (level == 5)
        {
            // The crown's highest point is 0.84 radii above its centre (see Crown), so the star is
            // centred 2 units below that edge: 212.75 - 163.8 + 2, about y 51, which leaves room
            // for its radius of 40.
            using var star = SoftStar(cx, crownY - (crownRadius * 0.84f) + 2, 40, 18, 6);
            Shadow(c, star, 4, 3);
            Part(c, star, Gold, CoinRim, 6);
            Gloss(c, star, 0.45f);
            foreach (var (dx, dy, r) in new[] { (-1.05f, -0.55f, 12f), (1.08f, -0.35f, 10f), (-0.95f, 0.55f, 9f), (1.0f, 0.6f, 12f) })
            {
                Sparkle(c, cx + dx * crownRadius, crownY + dy * crownRadius, r);
            }
        }
    }

    /// <summary>
    /// Builds the leaf outline from a middle circle and a ring of 5 to 8 smaller ones, more at
    /// higher levels. The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Crown(float cx, float cy, float r, int level)
    {
        using var blobs = new SKPath();
        blobs.AddCircle(cx, cy, r * 0.62f);
        var ring = level switch { 2 => 5, 3 => 6, 4 => 7, _ => 8 };
        for (var i = 0; i < ring; i++)
        {
            // The first blob points straight up. Ring centres lie 0.55 radii out sideways but only
            // 0.42 vertically, so the crown is broader than tall: with blobs of 0.42 radii it
            // reaches up to 0.97 sideways and 0.84 upwards. Tree relies on the latter to place the
            // star.
            var a = (-90f + i * 360f / ring) * MathF.PI / 180f;
            blobs.AddCircle(cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.42f, r * 0.42f);
        }

        // Merges the circles so that only the outer edge gets outlined; a plain copy is returned
        // if Simplify fails and gives null.
        return blobs.Simplify() ?? new SKPath(blobs);
    }

    // Level one: two leaves on the stem's tip.
    private static void Sprout(SKCanvas c, float x, float y)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The factor side mirrors one leaf about the stem: -1 draws it to the left, 1 to the
            // right, both starting 6 units below the tip.
            using var leaf = new SKPath();
            leaf.MoveTo(x, y + 6);
            leaf.QuadTo(x + side * 30, y - 50, x + side * 86, y - 34);
            leaf.QuadTo(x + side * 54, y + 14, x, y + 6);
            leaf.Close();
            Part(c, leaf, Leaf, Leaf.Rim(0.65f), 6);
            Gloss(c, leaf, 0.3f);
        }
    }

    private static void Pot(SKCanvas c, float cx, float top, float bottom)
    {
        // The body begins 20 units below top, underneath the lip, which is 44 units deep and
        // painted next. The soil then goes over the lip, so these three have to stay in this
        // order.
        using var body = SoftPoly(14, cx - 110, top + 20, cx + 110, top + 20, cx + 86, bottom, cx - 86, bottom);
        Shadow(c, body, 6, 5);
        Part(c, body, Coral, CoralPressed.Rim(0.85f), 8);
        Gloss(c, body, 0.3f);
        using var lip = RoundRect(cx - 126, top, 252, 44, 18);
        Part(c, lip, Coral.Tint(0.12f), CoralPressed.Rim(0.85f), 8);
        using var soil = RoundRect(cx - 104, top + 4, 208, 14, 7);
        Fill(c, soil, WoodDark.Rim(0.8f));
        Props.Coin(c, cx, top + 78, 24);
    }

    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        using var spark = SoftStar(x, y, r * 2f, r * 0.5f, 2, 4);
        Fill(c, spark, White.WithA(230));
    }

    private static void Bolt(SKCanvas c, float x, float y, float k)
    {
        // The corners are laid out in a box 100 units tall with its top left at (x, y) and scaled
        // by k. At k = 1.05 from (104, 86) the bolt ends at y 191, inside the 200-unit icon.
        // Outline and shadow do not scale.
        using var bolt = SoftPoly(5 * k, x + 58 * k, y, x + 14 * k, y + 56 * k, x + 44 * k, y + 56 * k, x + 34 * k, y + 100 * k,
            x + 84 * k, y + 40 * k, x + 54 * k, y + 40 * k);
        Shadow(c, bolt, 4, 3, 70);
        Part(c, bolt, Lemon, Golden.Rim(0.8f), 7);
        Gloss(c, bolt, 0.45f);
    }

    private static void ExpStar(SKCanvas c, float cx, float cy, float r)
    {
        // Inner radius and rounding are fractions of r, so the large star of AutoExp and the
        // smaller one of DoubleExp keep the same shape.
        using var star = SoftStar(cx, cy, r, r * 0.48f, r * 0.14f);
        Shadow(c, star);
        Part(c, star, Sky, Sky.Rim(0.65f), 8);
        Gloss(c, star, 0.4f);
    }

    private static void AutoExp(SKCanvas c)
    {
        ExpStar(c, 90, 96, 88);
        Bolt(c, 104, 86, 1.05f);
    }

    private static void AutoMoney(SKCanvas c)
    {
        Props.Coin(c, 88, 92, 80);
        Bolt(c, 104, 86, 1.05f);
    }

    private static void DoubleExp(SKCanvas c)
    {
        ExpStar(c, 80, 84, 76);
        Text(c, "x2", 140, 150, 96, White, Sky.Rim(0.55f), 16);
    }

    private static void DoubleMoney(SKCanvas c)
    {
        Props.Coin(c, 62, 70, 56);
        Props.Coin(c, 104, 96, 62);
        // The caption is painted twice in one place: first with a broad white rim, then with a
        // narrow dark one. The white left showing separates the text from the coins; in reverse
        // order the dark rim would be covered.
        Text(c, "x2", 150, 156, 96, Green, White, 24);
        Text(c, "x2", 150, 156, 96, Green, Green.Rim(0.6f), 9);
    }

    private static void TripleTime(SKCanvas c)
    {
        // a stopwatch: the crown button, the round face and one hand at three o'clock
        using var button = RoundRect(78, 6, 40, 26, 8);
        Part(c, button, Coral, CoralPressed.Rim(0.85f), 6);
        using var face = Circle(98, 108, 80);
        Shadow(c, face);
        Part(c, face, Violet, Violet.Rim(0.65f), 9);
        using var dial = Circle(98, 108, 60);
        Fill(c, dial, White);
        using var slice = new SKPath();
        slice.MoveTo(98, 108);
        // Starts at twelve o'clock and sweeps 90 degrees clockwise to three. Passing false joins
        // the arc to the centre point with a line, and Close brings the edge back, which makes a
        // quarter slice along the two hands.
        slice.ArcTo(new SKRect(44, 54, 152, 162), -90, 90, false);
        slice.Close();
        Fill(c, slice, Violet.Tint(0.7f));
        Line(c, 98, 108, 98, 62, Cocoa, 7);
        Line(c, 98, 108, 134, 108, Coral, 7);
        using var hub = Circle(98, 108, 7);
        Fill(c, hub, Cocoa);
        Gloss(c, face, 0.3f);
        Text(c, "x3", 160, 168, 84, Coral, White, 22);
        Text(c, "x3", 160, 168, 84, Coral, CoralPressed.Rim(0.8f), 9);
    }

    // The switch's track is drawn white and tinted by the game: green when on, grey when off.
    private static void Track(SKCanvas c)
    {
        using var track = RoundRect(6, 6, 188, 84, 42);
        Part(c, track, White, Hex(0xD6CEC3), 6);
        using var inner = RoundRect(16, 14, 168, 22, 11);
        Fill(c, inner, Hex(0x000000, 22));
    }

    private static void Knob(SKCanvas c)
    {
        using var knob = Circle(42, 40, 36);
        Shadow(c, knob, 4, 4, 80);
        Part(c, knob, White, Hex(0xC9C0B4), 5);
        Gloss(c, knob, 0.5f);
    }

    private static void Music(SKCanvas c)
    {
        using var beam = SoftPoly(3, 44, 22, 104, 8, 104, 26, 44, 40);
        using var stemL = RoundRect(38, 26, 12, 68, 5);
        using var stemR = RoundRect(98, 12, 12, 68, 5);
        using var headL = Oval(32, 94, 22, 17);
        using var headR = Oval(92, 80, 22, 17);
        // The five parts overlap and are joined first, so that the note gets one outline and one
        // shadow with no borders between stems, heads and beam.
        using var note = Union(beam, stemL, stemR, headL, headR);
        Shadow(c, note, 5, 4);
        Part(c, note, Violet, Violet.Rim(0.6f), 7);
        Gloss(c, note, 0.35f);
    }

    private static void Sound(SKCanvas c)
    {
        using var speaker = SoftPoly(6, 8, 42, 34, 42, 66, 14, 66, 106, 34, 78, 8, 78);
        Shadow(c, speaker, 5, 4);
        Part(c, speaker, Sky, Sky.Rim(0.6f), 7);
        Gloss(c, speaker, 0.35f);
        // Sweeping 100 degrees from -50 centres each wave on the speaker's right; both waves share
        // the centre (70, 60) and differ only in radius.
        Arc(c, 70, 60, 22, 22, -50, 100, Sky.Rim(0.6f), 9);
        Arc(c, 70, 60, 42, 42, -50, 100, Sky.Rim(0.6f), 9);
    }

    // A round green stamp with a white tick: the gift was claimed today.
    private static void Claimed(SKCanvas c)
    {
        using var disc = Circle(75, 75, 66);
        Shadow(c, disc, 5, 4);
        Part(c, disc, Green, Green.Rim(0.68f), 8);
        using var ring = Circle(75, 75, 52);
        Line(c, ring, White.WithA(200), 4);
        using var line = new SKPath();
        line.MoveTo(46, 78);
        line.LineTo(66, 98);
        line.LineTo(106, 52);
        // Turns the open line into a closed shape, so that the tick can have a fill and a rim of
        // its own.
        using var tick = Thick(line, 18);
        Part(c, tick, White, Green.Rim(0.75f), 4);
        Gloss(c, disc, 0.3f);
    }
}
