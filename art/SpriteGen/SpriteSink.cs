using SkiaSharp;

namespace SpriteGen;

/// <summary>One written sprite: its logical path and final (trimmed) size.</summary>
public sealed record WrittenSprite(string LogicalPath, string File, int Width, int Height);

/// <summary>Renders a drawing at its shown size, trims the transparent border and writes it as PNG.</summary>
public sealed class SpriteSink(string assetsRoot)
{
    public List<WrittenSprite> Written { get; } = [];

    /// <summary>Draws on a transparent canvas of the given size and writes the trimmed result.</summary>
    /// <param name="fit">Scales the drawing so that its content fills the box (icons shown at a fixed size).</param>
    public void Save(string logicalPath, int width, int height, Action<SKCanvas> draw, bool trim = true, bool fit = false)
    {
        if (fit) draw = FitTo(width, height, draw);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }

        var box = trim ? ContentBounds(bitmap) : new SKRectI(0, 0, width, height);
        if (box.IsEmpty) throw new InvalidOperationException($"{logicalPath} drew nothing");
        using var cropped = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.ExtractSubset(cropped, box);
        using var copy = cropped.Copy();

        var file = Path.Combine(assetsRoot, logicalPath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var data = copy.Encode(SKEncodedImageFormat.Png, 100))
        using (var stream = File.Create(file))
        {
            data.SaveTo(stream);
        }
        Written.Add(new WrittenSprite(logicalPath, file, box.Width, box.Height));
    }

    /// <summary>Wraps a drawing so that its content, wherever it lies, fills a width × height box at the origin.</summary>
    public static Action<SKCanvas> FitTo(int width, int height, Action<SKCanvas> draw)
    {
        // the drawing may reach well outside its box (an icon reusing a bigger picture); probe a wide area
        const int margin = 600;
        using var probe = new SKBitmap(new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            draw(canvas);
        }
        var b = ContentBounds(probe);
        var scale = Math.Min((float)width / b.Width, (float)height / b.Height);
        var cx = b.MidX - margin;
        var cy = b.MidY - margin;
        return c =>
        {
            c.Save();
            c.Translate(width / 2f, height / 2f);
            c.Scale(scale);
            c.Translate(-cx, -cy);
            draw(c);
            c.Restore();
        };
    }

    // Faint blur tails (alpha below 4 of 255) are invisible and would only pad the sprite.
    private static SKRectI ContentBounds(SKBitmap bitmap)
    {
        int minX = bitmap.Width, minY = bitmap.Height, maxX = -1, maxY = -1;
        var bytes = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bytes.Slice(y * stride, bitmap.Width * 4);
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (row[x * 4 + 3] < 4) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        return maxX < 0 ? SKRectI.Empty : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }
}
