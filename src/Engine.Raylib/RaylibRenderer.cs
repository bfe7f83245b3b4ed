using System.Numerics;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;
using Raylib_cs;
using EngineColor = PancakeStall.Engine.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Draws the canvas into the window: canvas units scaled into the letterbox, y flipped (the canvas runs up, the window
/// down), rotations turned round to match, clips as scissor rectangles in window pixels. The bars outside the canvas
/// are a darker shade of the background, and nothing is drawn over them. Round corners are cut from a smooth disc
/// texture, so that their edges stay soft without multisampling.
/// </summary>
/// <param name="window">The window drawn into.</param>
/// <param name="fonts">The faces texts are drawn in.</param>
/// <param name="mipmaps">Where the renderer's own textures get their mipmaps; without one the driver makes them.</param>
public sealed class RaylibRenderer(RaylibWindow window, RaylibFonts fonts, MipmapCache? mipmaps = null) : IRenderer
{
    private const int DiscRadius = 128;

    /// <summary>Colour of the bars beside or above and below the canvas.</summary>
    public static readonly RayColor BarColor = new(222, 178, 140, 255);

    private readonly List<(int X, int Y, int Width, int Height)> clips = [];
    private readonly Texture2D disc = MakeDisc(mipmaps ?? new MipmapCache(null));
    private Letterbox letterbox;
    private string? screenshotPath;

    /// <summary>Where each presented frame is noted, or null.</summary>
    public FrameTimes? Times { get; set; }

    /// <summary>Frames finished so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Whether a frame has begun and not yet ended.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Whether the last frame's screenshot, if one was asked for, was written.</summary>
    public bool? LastScreenshotWritten { get; private set; }

    /// <summary>
    /// Writes the next finished frame as a PNG at <paramref name="path"/>, read back from the frame just before it is
    /// shown. <see cref="LastScreenshotWritten"/> tells whether it worked.
    /// </summary>
    public void Screenshot(string path)
    {
        screenshotPath = path;
        LastScreenshotWritten = null;
    }

    /// <inheritdoc/>
    public void BeginFrame(EngineColor clear)
    {
        letterbox = window.Letterbox;
        clips.Clear();
        Raylib.BeginDrawing();
        InFrame = true;
        Raylib.ClearBackground(BarColor);
        var (topLeft, size) = letterbox.CanvasArea;

        // Nothing the game draws reaches the bars: every frame is clipped to the canvas, and each clip the game pushes
        // lies inside it.
        var x0 = (int)MathF.Floor(topLeft.X);
        var y0 = (int)MathF.Floor(topLeft.Y);
        var canvas = (x0, y0, (int)MathF.Ceiling(topLeft.X + size.X) - x0, (int)MathF.Ceiling(topLeft.Y + size.Y) - y0);
        clips.Add(canvas);
        var fill = ToRaylib(clear);
        if (fill.A == 255 && OnWholePixels(topLeft) && OnWholePixels(size))
        {
            // Clearing the canvas's pixels gives what a quad over them would, and costs a software renderer far less
            // than shading a whole window of pixels.
            Apply(canvas);
            Raylib.ClearBackground(fill);
        }
        else
        {
            Raylib.DrawRectangleV(topLeft, size, fill);
            Apply(canvas);
        }
    }

    private static bool OnWholePixels(Vector2 v) => v.X == MathF.Floor(v.X) && v.Y == MathF.Floor(v.Y);

    /// <inheritdoc/>
    public void Draw(in Quad quad)
    {
        var size = (quad.LocalMax - quad.LocalMin) * quad.Scale * letterbox.Scale;
        if (size.X <= 0f || size.Y <= 0f || quad.Color.A <= 0f)
        {
            return;
        }

        var pivot = letterbox.ToWindow(quad.Position);
        // The top-left corner of the quad, measured from the pivot in window pixels (y down).
        var origin = new Vector2(-quad.LocalMin.X * quad.Scale.X, quad.LocalMax.Y * quad.Scale.Y) * letterbox.Scale;
        var destination = new Rectangle(pivot.X, pivot.Y, size.X, size.Y);
        var degrees = -quad.Rotation;
        var color = ToRaylib(quad.Color);

        if (quad.Texture?.Handle is Texture2D texture)
        {
            var s = quad.Source;
            Raylib.DrawTexturePro(texture, new Rectangle(s.X, s.Y, s.Width, s.Height), destination, origin, degrees, color);
            return;
        }

        var radius = quad.CornerRadius * MathF.Min(quad.Scale.X, quad.Scale.Y) * letterbox.Scale;
        if (radius < 0.5f)
        {
            Raylib.DrawRectanglePro(destination, origin, degrees, color);
        }
        else
        {
            DrawRounded(pivot, origin, size, MathF.Min(radius, MathF.Min(size.X, size.Y) / 2f), degrees, color);
        }
    }

    /// <inheritdoc/>
    public void Draw(in TextRun text)
    {
        var outlined = text.Outline.A > 0f && text.OutlineWidth > 0f;
        if ((text.Color.A <= 0f && !outlined) || string.IsNullOrEmpty(text.Text) || text.Size <= 0f)
        {
            return;
        }

        var topLeft = letterbox.ToWindow(text.TopLeft);
        var size = text.Size * letterbox.Scale;
        if (outlined)
        {
            fonts.DrawOutline(text.Text, text.Bold, topLeft, size, -text.Rotation, ToRaylib(text.Outline), text.OutlineWidth * letterbox.Scale);
        }

        if (text.Color.A > 0f)
        {
            fonts.Draw(text.Text, text.Bold, topLeft, size, -text.Rotation, ToRaylib(text.Color));
        }
    }

    /// <inheritdoc/>
    public void PushClip(Vector2 min, Vector2 max)
    {
        var topLeft = letterbox.ToWindow(new Vector2(min.X, max.Y));
        var bottomRight = letterbox.ToWindow(new Vector2(max.X, min.Y));
        var x0 = (int)MathF.Floor(topLeft.X);
        var y0 = (int)MathF.Floor(topLeft.Y);
        var x1 = (int)MathF.Ceiling(bottomRight.X);
        var y1 = (int)MathF.Ceiling(bottomRight.Y);
        if (clips.Count > 0)
        {
            var outer = clips[^1];
            x0 = Math.Max(x0, outer.X);
            y0 = Math.Max(y0, outer.Y);
            x1 = Math.Min(x1, outer.X + outer.Width);
            y1 = Math.Min(y1, outer.Y + outer.Height);
        }

        var clip = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        clips.Add(clip);
        Apply(clip);
    }

    /// <inheritdoc/>
    public void PopClip()
    {
        // The first clip is the canvas itself, pushed by the frame.
        if (clips.Count <= 1)
        {
            throw new InvalidOperationException("Clip popped more often than pushed.");
        }

        clips.RemoveAt(clips.Count - 1);
        Apply(clips[^1]);
    }

    /// <inheritdoc/>
    public void EndFrame()
    {
        if (clips.Count > 0)
        {
            clips.Clear();
            Raylib.EndScissorMode();
        }

        if (screenshotPath is not null)
        {
            WriteScreenshot(screenshotPath);
            screenshotPath = null;
        }

        InFrame = false;
        FramesDrawn++;
        Raylib.EndDrawing();
        Times?.Presented();
    }

    /// <summary>Shows the background alone: for a frame in which the game drew nothing, so the window stays alive.</summary>
    public void PresentEmptyFrame()
    {
        BeginFrame(new EngineColor(1f, 0.882f, 0.761f));
        EndFrame();
    }

    private static void Apply((int X, int Y, int Width, int Height) clip) =>
        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);

    private void WriteScreenshot(string path)
    {
        // Everything batched so far goes to the back buffer first; after EndDrawing swaps it, its contents are gone.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            // The back buffer keeps the alpha of the last translucent draw at each pixel, which the window never shows:
            // a PNG with it would look washed out in a viewer, not as the player saw the frame.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            LastScreenshotWritten = image.Width > 0 && Raylib.ExportImage(image, path);
            if (LastScreenshotWritten != true)
            {
                Log.Error($"The screenshot {path} could not be written.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LastScreenshotWritten = false;
            Log.Error($"The screenshot {path} could not be written: {exception.Message}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // A rounded rectangle as three bands that do not overlap (so translucent colours stay even) and four corners cut
    // from the disc, laid out around the pivot in the unturned frame (y down), then turned about the pivot.
    private void DrawRounded(Vector2 pivot, Vector2 origin, Vector2 size, float radius, float degrees, RayColor color)
    {
        var turned = MathF.Abs(degrees % 360f) >= 0.01f;
        var left = pivot.X - origin.X;
        var top = pivot.Y - origin.Y;
        if (turned)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(pivot.X, pivot.Y, 0f);
            Rlgl.Rotatef(degrees, 0f, 0f, 1f);
            (left, top) = (-origin.X, -origin.Y);
        }

        var (width, height, r) = (size.X, size.Y, radius);
        Band(new Rectangle(left, top + r, width, height - (2f * r)), color);
        Band(new Rectangle(left + r, top, width - (2f * r), r), color);
        Band(new Rectangle(left + r, top + height - r, width - (2f * r), r), color);
        Corner(0, 0, new Vector2(left, top), r, color);
        Corner(1, 0, new Vector2(left + width - r, top), r, color);
        Corner(0, 1, new Vector2(left, top + height - r), r, color);
        Corner(1, 1, new Vector2(left + width - r, top + height - r), r, color);
        if (turned)
        {
            Rlgl.PopMatrix();
        }
    }

    // Bands are cut from the disc's solid middle, so that a whole rounded rectangle draws from one texture.
    private void Band(Rectangle band, RayColor color)
    {
        if (band.Width > 0f && band.Height > 0f)
        {
            var middle = new Rectangle(DiscRadius - 16, DiscRadius - 16, 32, 32);
            Raylib.DrawTexturePro(disc, middle, band, Vector2.Zero, 0f, color);
        }
    }

    private void Corner(int column, int row, Vector2 topLeft, float radius, RayColor color) =>
        Raylib.DrawTexturePro(
            disc,
            new Rectangle(column * DiscRadius, row * DiscRadius, DiscRadius, DiscRadius),
            new Rectangle(topLeft.X, topLeft.Y, radius, radius),
            Vector2.Zero,
            0f,
            color);

    // A white disc whose edge fades over one texel, with mipmaps so that small corners stay smooth too.
    private static unsafe Texture2D MakeDisc(MipmapCache mipmaps)
    {
        const int side = 2 * DiscRadius;
        var image = Raylib.GenImageColor(side, side, new RayColor(255, 255, 255, 0));
        var pixels = new Span<byte>(image.Data, side * side * 4);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var distance = new Vector2(x + 0.5f - DiscRadius, y + 0.5f - DiscRadius).Length();
                pixels[(((y * side) + x) * 4) + 3] = (byte)MathF.Round(Math.Clamp(DiscRadius - distance + 0.5f, 0f, 1f) * 255f);
            }
        }

        var texture = mipmaps.Upload(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static RayColor ToRaylib(EngineColor c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.R * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.B * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.A * 255f), 0, 255));
}
