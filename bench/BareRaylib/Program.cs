using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

// Draws 300 turning sprites and 100 texts in the built-in font, frame after frame as fast as it can, and prints the
// wall and processor time per frame: the yardstick for the game's own drawing on the same machine. With --stall it
// draws the stall's street instead, in a window opened as the game opens its own (resizable, 60 frames a second).
// --shot FILE writes the last frame as a PNG, to set beside the game's.
var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
var multisampling = args.Contains("--msaa");
var stallMode = args.Contains("--stall");
var assets = args.SkipWhile(a => a != "--assets").Skip(1).FirstOrDefault()
    ?? Path.Combine(AppContext.BaseDirectory, "../../../../../assets");
var shot = args.SkipWhile(a => a != "--shot").Skip(1).FirstOrDefault();
var sprite = args.SkipWhile(a => a != "--sprite").Skip(1).FirstOrDefault()
    ?? Path.Combine(AppContext.BaseDirectory, "../../../../../assets/Sprites/Stall/Pancake.png");

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
var flags = stallMode ? ConfigFlags.ResizableWindow : 0;
Raylib.SetConfigFlags(multisampling ? flags | ConfigFlags.Msaa4xHint : flags);
Raylib.InitWindow(540, 960, "bare");
Stall? stall = null;
if (stallMode)
{
    Raylib.SetTargetFPS(60);
    stall = new Stall(assets);
}

var texture = stallMode ? default : Raylib.LoadTexture(sprite);
if (!stallMode)
{
    Raylib.GenTextureMipmaps(ref texture);
    Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
}

void Frame(int f)
{
    if (stall is not null)
    {
        stall.Frame();
        return;
    }

    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.RayWhite);
    for (var i = 0; i < 300; i++)
    {
        var place = new Rectangle(20 + (i % 20 * 26), 20 + (i / 20 * 60), 40, 40);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), place, new Vector2(20, 20), (f + i) % 360, Color.White);
    }

    for (var i = 0; i < 100; i++)
    {
        Raylib.DrawText("Pancakes " + i, 10 + (i % 4 * 130), 10 + (i / 4 * 38), 20, Color.DarkBrown);
    }

    Raylib.EndDrawing();
}

// A one-frame run measures start-up as a whole process; longer runs warm up first.
for (var f = 0; f < (frames > 1 ? 60 : 0); f++)
{
    Frame(f);
}

var process = Process.GetCurrentProcess();
var cpu = process.TotalProcessorTime;
var wall = Stopwatch.StartNew();
for (var f = 0; f < frames; f++)
{
    Frame(f);
}

wall.Stop();
process.Refresh();
var cpuPerFrame = (process.TotalProcessorTime - cpu).TotalMilliseconds / frames;
if (shot is not null)
{
    var image = Raylib.LoadImageFromScreen();
    Raylib.ExportImage(image, shot);
    Raylib.UnloadImage(image);
}

Console.WriteLine($"bare raylib: {wall.Elapsed.TotalMilliseconds / frames:F2} ms wall, {cpuPerFrame:F2} ms processor per frame ({frames} frames{(multisampling ? ", 4x MSAA" : string.Empty)}{(stallMode ? ", the stall, 60 fps cap" : string.Empty)})");
Raylib.CloseWindow();
