namespace PancakeStall.Engine.Logging;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    /// <summary>Something worth knowing.</summary>
    Info,
    /// <summary>Something is missing or odd; the game carries on.</summary>
    Warning,
    /// <summary>Something failed; the game carries on without it.</summary>
    Error,
}

/// <summary>One line of the game's log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>
/// The game's log. Every line goes to the listeners of <see cref="Logged"/> (the log console, the test host,
/// the standard error stream of the executable). Safe to call from any thread; listeners run on the caller's thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static Action<LogLine>? listeners;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogLine> Logged
    {
        add { lock (Gate) { listeners += value; } }
        remove { lock (Gate) { listeners -= value; } }
    }

    /// <summary>Logs an informational line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning: something is missing or odd, and the game carries on.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error: something failed, and the game carries on without it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error line with its type, message and stack.</summary>
    public static void Exception(Exception exception, string? context = null)
    {
        var prefix = context is null ? string.Empty : context + ": ";
        Write(LogLevel.Error, prefix + exception);
    }

    private static void Write(LogLevel level, string message)
    {
        Action<LogLine>? snapshot;
        lock (Gate)
        {
            snapshot = listeners;
        }
        snapshot?.Invoke(new LogLine(level, message));
    }
}
