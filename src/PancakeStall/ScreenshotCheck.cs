using Raylib_cs;

namespace PancakeStall;

/// <summary>
/// Tells whether a PNG shows anything: it fails when the file is missing, unreadable or every pixel has one colour (a
/// frame read back from an empty buffer). Needs no window.
/// </summary>
public static class ScreenshotCheck
{
    /// <summary>Checks the file; prints one line and returns the exit code (0 when the picture is not blank).</summary>
    public static unsafe int Run(string path)
    {
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"Screenshot check: {path} does not exist.");
            return 1;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var image = Raylib.LoadImage(path);
        if (image.Width <= 0 || image.Height <= 0)
        {
            Console.Error.WriteLine($"Screenshot check: {path} is not a readable image.");
            return 1;
        }

        var pixels = Raylib.LoadImageColors(image);
        try
        {
            var count = image.Width * image.Height;
            var first = pixels[0];
            var colours = new HashSet<(byte, byte, byte, byte)>();
            for (var i = 0; i < count && colours.Count < 1000; i++)
            {
                var p = pixels[i];
                colours.Add((p.R, p.G, p.B, p.A));
            }

            if (colours.Count < 2)
            {
                Console.Error.WriteLine($"Screenshot check: {path} is blank: all {count} pixels are ({first.R}, {first.G}, {first.B}).");
                return 1;
            }

            Console.WriteLine($"Screenshot check: {path} is {image.Width}×{image.Height} with {(colours.Count >= 1000 ? "1000+" : colours.Count.ToString(System.Globalization.CultureInfo.InvariantCulture))} colours.");
            return 0;
        }
        finally
        {
            Raylib.UnloadImageColors(pixels);
            Raylib.UnloadImage(image);
        }
    }
}
