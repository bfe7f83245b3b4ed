using PancakeStall.Engine.Logging;

namespace PancakeStall;

/// <summary>Writes the game's log lines to standard error as <c>[Level] message</c>.</summary>
public static class ErrorStreamLog
{
    /// <summary>Starts writing every log line to standard error.</summary>
    public static void Attach() => Log.Logged += Write;

    private static void Write(LogLine line) => Console.Error.WriteLine($"[{line.Level}] {line.Message}");
}
