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

    /// <summary>Makes the outline image of a gray-and-alpha atlas rasterised at <paramref name="fontSize"/> pixels.</summary>
    public static unsafe Image Bake(Image atlas, int fontSize)
    {
        var width = atlas.Width;
        var height = atlas.Height;
        var source = new float[width * height];
        var pixels = new Span<byte>(atlas.Data, width * height * 2);
        for (var i = 0; i < source.Length; i++)
        {
            source[i] = pixels[(2 * i) + 1] / 255f;
        }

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

        var result = new byte[width * height];
        Parallel.For(0, height, row => BakeRow(source, result, width, height, row, taps));

        var outline = Raylib.ImageCopy(atlas);
        var target = new Span<byte>(outline.Data, width * height * 2);
        for (var i = 0; i < result.Length; i++)
        {
            target[2 * i] = 255;
            target[(2 * i) + 1] = result[i];
        }

        return outline;
    }

    private static void BakeRow(float[] source, byte[] result, int width, int height, int row, Tap[] taps)
    {
        for (var column = 0; column < width; column++)
        {
            var clear = 1f;
            foreach (var tap in taps)
            {
                var x = column + tap.X;
                var y = row + tap.Y;
                var a = Sample(source, width, height, x, y) * (1 - tap.FracX) * (1 - tap.FracY)
                    + Sample(source, width, height, x + 1, y) * tap.FracX * (1 - tap.FracY)
                    + Sample(source, width, height, x, y + 1) * (1 - tap.FracX) * tap.FracY
                    + Sample(source, width, height, x + 1, y + 1) * tap.FracX * tap.FracY;
                clear *= 1f - (BakedAlpha * a);
            }

            result[(row * width) + column] = (byte)MathF.Round((1f - clear) * 255f);
        }
    }

    private static float Sample(float[] source, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? source[(y * width) + x] : 0f;

    private readonly record struct Tap(int X, int Y, float FracX, float FracY);
}
