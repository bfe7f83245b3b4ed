using System.Globalization;

namespace PancakeStall;

/// <summary>The executable's options, read from its arguments.</summary>
public sealed record CommandLine
{
    /// <summary>Ways a rewarded video can end on the desktop.</summary>
    public static readonly string[] AdOutcomes = ["reward", "fail", "close"];

    /// <summary>The choices of <c>--msaa</c>.</summary>
    public static readonly string[] MultisamplingChoices = ["on", "off"];

    /// <summary>The text printed by <c>--help</c>.</summary>
    public const string Usage = """
        Usage: PancakeStall [options]

          --data-dir DIR            where the save store lives (default: $XDG_DATA_HOME/PancakeStall,
                                    else ~/.local/share/PancakeStall)
          --ads reward|fail|close   how rewarded videos end (default: reward, after the simulated video)
          --frames N                run N frames, then quit
          --screenshot FILE         with --frames: write the last frame as a PNG
          --seconds-per-frame S     advance game time by S seconds each frame instead of real time
          --window-size WxH         the window's size in pixels (default: 540x960)
          --msaa on|off             4x multisampling (default: off; round shapes have smooth edges without
                                    it, and it doubles the cost of a frame on a software renderer)
          --play FILE               play a script of taps, drags, waits and screenshots, then quit
                                    (shot files are written relative to the current folder)
          --check-screenshot FILE   check that a PNG screenshot is not blank instead of running the game
          --frame-times             at the end, print how long the last 600 frames took to show
                            and the processor time they cost
          --help                    show this text
        """;

    /// <summary>The save store's folder, or null for the default.</summary>
    public string? DataDir { get; init; }

    /// <summary>How rewarded videos end.</summary>
    public string Ads { get; init; } = "reward";

    /// <summary>Frames to run before quitting, or null to run until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write the last frame as a PNG, or null.</summary>
    public string? Screenshot { get; init; }

    /// <summary>A fixed step of the clock per frame, or null for real time.</summary>
    public double? SecondsPerFrame { get; init; }

    /// <summary>Window width in pixels.</summary>
    public int WindowWidth { get; init; } = 540;

    /// <summary>Window height in pixels.</summary>
    public int WindowHeight { get; init; } = 960;

    /// <summary>Whether the window smooths edges with multisampling.</summary>
    public bool Multisampling { get; init; }

    /// <summary>A play script to run in the window, or null.</summary>
    public string? Play { get; init; }

    /// <summary>Whether only the usage was asked for.</summary>
    public bool Help { get; init; }

    /// <summary>A PNG to check for blankness instead of running the game (used by CI), or null.</summary>
    public string? CheckScreenshot { get; init; }

    /// <summary>Whether to print the frame times of the run's last frames at its end.</summary>
    public bool FrameTimes { get; init; }

    /// <summary>Reads the arguments; throws <see cref="FormatException"/> with a message naming the bad option.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{option} needs a value.");
            result = option switch
            {
                "--help" or "-h" => result with { Help = true },
                "--data-dir" => result with { DataDir = NonEmpty(option, Value()) },
                "--ads" => result with { Ads = OneOf(option, Value(), AdOutcomes) },
                "--frames" => result with { Frames = PositiveInt(option, Value()) },
                "--screenshot" => result with { Screenshot = NonEmpty(option, Value()) },
                "--seconds-per-frame" => result with { SecondsPerFrame = PositiveSeconds(option, Value()) },
                "--window-size" => WithWindowSize(result, option, Value()),
                "--msaa" => result with { Multisampling = OneOf(option, Value(), MultisamplingChoices) == "on" },
                "--play" => result with { Play = NonEmpty(option, Value()) },
                "--check-screenshot" => result with { CheckScreenshot = NonEmpty(option, Value()) },
                "--frame-times" => result with { FrameTimes = true },
                _ => throw new FormatException($"Unknown option '{option}' (see --help)."),
            };
        }

        if (result.Screenshot is not null && result.Frames is null)
        {
            throw new FormatException("--screenshot needs --frames N: the screenshot is of the last frame.");
        }

        return result;
    }

    /// <summary>The save folder: the one given, else the user's default data folder for the game.</summary>
    public string ResolveDataDir() =>
        DataDir is not null ? Path.GetFullPath(DataDir) : PancakeStall.Engine.Storage.SaveStore.DefaultDataFolder();

    private static string NonEmpty(string option, string value) =>
        value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal) ? value : throw new FormatException($"{option} needs a value.");

    private static string OneOf(string option, string value, string[] allowed) =>
        allowed.Contains(value, StringComparer.Ordinal)
            ? value
            : throw new FormatException($"{option} must be one of {string.Join(", ", allowed)}, not '{value}'.");

    private static int PositiveInt(string option, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a whole number above 0, not '{value}'.");

    private static double PositiveSeconds(string option, string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s)
            ? s
            : throw new FormatException($"{option} needs a number of seconds above 0, not '{value}'.");

    private static CommandLine WithWindowSize(CommandLine result, string option, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 90 and <= 8192 && h is >= 160 and <= 8192)
        {
            return result with { WindowWidth = w, WindowHeight = h };
        }

        throw new FormatException($"{option} needs WIDTHxHEIGHT in pixels (at least 90x160), not '{value}'.");
    }
}
