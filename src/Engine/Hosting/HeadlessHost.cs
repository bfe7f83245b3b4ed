using System.Numerics;
using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Hosting;

/// <summary>
/// Runs the game without a window, on a manual clock at 60 frames per second: textures report their real sizes,
/// nothing is drawn, and a <see cref="TestDriver"/> plays it through the real input pipeline. Lines logged at
/// warning or error level are collected; <see cref="AssertNoUnexpectedLogs"/> fails on any that a test did not expect.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Length of one headless frame in seconds.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly List<LogLine> problems = [];
    private readonly List<(LogLevel Level, string Fragment)> expected = [];
    private readonly object gate = new();

    /// <summary>Makes a headless host over the asset folder.</summary>
    public HeadlessHost(string assetRoot)
    {
        Clock = new ManualClock();
        Pointers = new ScriptedPointers();
        Application = new ScriptedApplication();
        Renderer = new RecordingRenderer();
        Host = new GameHost(
            new HostServices(Clock, Application, Pointers, Renderer, new FixedWidthTextMeasurer(), new PngSizeTextureLoader()),
            assetRoot);
        Audio = new SilentAudioDevice();
        Host.UseAudio(Audio);
        Driver = new TestDriver(this);
        Log.Logged += OnLogged;
    }

    /// <summary>The host that runs the frames.</summary>
    public GameHost Host { get; }

    /// <summary>The scene.</summary>
    public SceneWorld World => Host.World;

    /// <summary>The clock, moved one frame at a time.</summary>
    public ManualClock Clock { get; }

    /// <summary>The pointers the driver holds and lifts.</summary>
    public ScriptedPointers Pointers { get; }

    /// <summary>The application's pause and quit flags.</summary>
    public ScriptedApplication Application { get; }

    /// <summary>Remembers the texts drawn in the last frame.</summary>
    public RecordingRenderer Renderer { get; }

    /// <summary>The silent audio device, which records what was played.</summary>
    public SilentAudioDevice Audio { get; }

    /// <summary>Plays the game as a player would.</summary>
    public TestDriver Driver { get; }

    /// <summary>Every warning and error logged so far.</summary>
    public IReadOnlyList<LogLine> Problems
    {
        get
        {
            lock (gate)
            {
                return problems.ToArray();
            }
        }
    }

    /// <summary>Makes the canvas root of the scene and returns it.</summary>
    public GameObject CreateCanvas() => Canvas.CreateRoot(World);

    /// <summary>Runs <paramref name="count"/> frames of 1/60 s each.</summary>
    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameSeconds);
            Host.RunFrame();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of clock time have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames(Math.Max(1, (int)Math.Ceiling((seconds / FrameSeconds) - 1e-6)));

    /// <summary>Declares that a line of that level containing <paramref name="fragment"/> is expected.</summary>
    public void ExpectLog(LogLevel level, string fragment)
    {
        lock (gate)
        {
            expected.Add((level, fragment));
        }
    }

    /// <summary>Throws when a warning or error was logged that no <see cref="ExpectLog"/> covers.</summary>
    public void AssertNoUnexpectedLogs()
    {
        var unexpected = Problems.Where(p => !IsExpected(p)).ToList();
        if (unexpected.Count > 0)
        {
            throw new InvalidOperationException(
                "Unexpected log lines:" + Environment.NewLine + string.Join(Environment.NewLine, unexpected.Select(p => $"[{p.Level}] {p.Message}")));
        }
    }

    /// <summary>
    /// Stops listening to the log. It does not quit the game: call the host's <see cref="GameHost.Quit"/> first when
    /// the game must save and tear its scene down as a closed window would.
    /// </summary>
    public void Dispose()
    {
        Log.Logged -= OnLogged;
    }

    /// <summary>The centre of an object's rectangle on screen.</summary>
    public static Vector2 CentreOf(GameObject obj) => obj.Transform.WorldCentre;

    private bool IsExpected(LogLine line)
    {
        lock (gate)
        {
            return expected.Any(e => e.Level == line.Level && line.Message.Contains(e.Fragment, StringComparison.Ordinal));
        }
    }

    private void OnLogged(LogLine line)
    {
        if (line.Level == LogLevel.Info)
        {
            return;
        }

        lock (gate)
        {
            problems.Add(line);
        }
    }
}
