using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Bakes a font atlas whose glyphs carry their own outline: each glyph as eight copies pushed out by
/// <see cref="Share"/> of the font size along the axes and diagonals would blend together. Drawing a line once from
/// this atlas, then once from the plain one, gives what drawing it nine times would.
/// </summary>
internal static class OutlineAtlas
{
    /// <summary>How far the outline reaches, as a share of the font size.</summary>
    public const float Share = 0.06f;

    /// <summary>
    /// The alpha each of the eight copies is blended with when baking. An outline drawn in this alpha looks exactly as
    /// the eight copies did; other alphas are scaled from it.
    /// </summary>
    public const float BakedAlpha = 0.9f;

    private static readonly (float X, float Y)[] Directions =
    [
        (-1, 0), (1, 0), (0, -1), (0, 1), (-0.7f, -0.7f), (0.7f, 0.7f), (-0.7f, 0.7f), (0.7f, -0.7f),
    ];

    /// <summary>
    /// Makes the outline image of a gray-and-alpha atlas rasterised at <paramref name="fontSize"/> pixels, working
    /// only inside the glyphs' rectangles grown by <paramref name="padding"/>; the rest stays clear.
    /// </summary>
    public static unsafe Image Bake(Image atlas, int fontSize, ReadOnlySpan<Rectangle> glyphs, int padding)
    {
        var reach = Share * fontSize;
        var taps = new Tap[Directions.Length];
        for (var k = 0; k < Directions.Length; k++)
        {
            // The copy moved by (dx, dy) shows at p what the glyph has at p - (dx, dy); sampled bilinearly.
            var x = -Directions[k].X * reach;
            var y = -Directions[k].Y * reach;
            var x0 = (int)MathF.Floor(x);
            var y0 = (int)MathF.Floor(y);
            taps[k] = new Tap(x0, y0, x - x0, y - y0);
        }

        var outline = Raylib.ImageCopy(atlas);
        var size = (atlas.Width, atlas.Height);
        var source = (nint)atlas.Data;
        var target = (nint)outline.Data;
        // Clear but white, so that smaller mipmap levels do not darken the outline's edge.
        var pixels = new Span<byte>(outline.Data, atlas.Width * atlas.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = 255;
            pixels[i + 1] = 0;
        }

        var areas = new (int X0, int Y0, int X1, int Y1)[glyphs.Length];
        for (var g = 0; g < glyphs.Length; g++)
        {
            var r = glyphs[g];
            areas[g] = (
                Math.Max(0, (int)r.X - padding),
                Math.Max(0, (int)r.Y - padding),
                Math.Min(atlas.Width, (int)MathF.Ceiling(r.X + r.Width) + padding),
                Math.Min(atlas.Height, (int)MathF.Ceiling(r.Y + r.Height) + padding));
        }

        Parallel.For(0, areas.Length, g =>
        {
            var (x0, y0, x1, y1) = areas[g];
            for (var row = y0; row < y1; row++)
            {
                BakeRow((byte*)source, (byte*)target, size, row, x0, x1, taps);
            }
        });
        return outline;
    }

    // Pixels are two bytes, gray then alpha; the gray stays white so that the draw colour tints the outline.
    private static unsafe void BakeRow(byte* source, byte* target, (int Width, int Height) size, int row, int from, int to, Tap[] taps)
    {
        for (var column = from; column < to; column++)
        {
            var clear = 1f;
            foreach (var tap in taps)
            {
                var x = column + tap.X;
                var y = row + tap.Y;
                var a = (Alpha(source, size, x, y) * (1 - tap.FracX) * (1 - tap.FracY))
                    + (Alpha(source, size, x + 1, y) * tap.FracX * (1 - tap.FracY))
                    + (Alpha(source, size, x, y + 1) * (1 - tap.FracX) * tap.FracY)
                    + (Alpha(source, size, x + 1, y + 1) * tap.FracX * tap.FracY);
                clear *= 1f - (BakedAlpha * a);
            }

            var i = 2 * ((row * size.Width) + column);
            target[i] = 255;
            target[i + 1] = (byte)MathF.Round((1f - clear) * 255f);
        }
    }

    private static unsafe float Alpha(byte* source, (int Width, int Height) size, int x, int y) =>
        (uint)x < (uint)size.Width && (uint)y < (uint)size.Height ? source[(2 * ((y * size.Width) + x)) + 1] / 255f : 0f;

    private readonly record struct Tap(int X, int Y, float FracX, float FracY);
}
