using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Tests.Audio;

/// <summary>Collects the log lines written while it is alive, from every thread.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> lines = [];

    public LogCapture() => Log.Logged += OnLogged;

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (lines)
            {
                return lines.ToArray();
            }
        }
    }

    /// <summary>The warnings that mention <paramref name="text"/>; other tests may log at the same time, so filter by a name only this test uses.</summary>
    public int WarningsAbout(string text) => Lines.Count(line => line.Level == LogLevel.Warning && line.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Log.Logged -= OnLogged;

    private void OnLogged(LogLine line)
    {
        lock (lines)
        {
            lines.Add(line);
        }
    }
}
