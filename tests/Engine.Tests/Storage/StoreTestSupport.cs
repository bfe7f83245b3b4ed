using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

/// <summary>A fresh empty folder under the temporary folder, deleted with everything in it on dispose.</summary>
internal sealed class TempDataFolder : IDisposable
{
    public TempDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pancake-store-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string SaveFile => System.IO.Path.Combine(Path, SaveStore.FileName);

    public static readonly DateTimeOffset Now = new(2025, 3, 17, 9, 45, 1, TimeSpan.FromHours(1));

    public SaveStore Open() => SaveStore.Open(Path, () => Now);

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}

/// <summary>Collects the log lines that mention a given text, so tests running in parallel do not see each other's.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly string mention;
    private readonly ConcurrentQueue<LogLine> lines = new();

    public LogCapture(string mention)
    {
        this.mention = mention;
        Log.Logged += OnLogged;
    }

    public IReadOnlyList<LogLine> Lines => lines.ToArray();

    public void Dispose() => Log.Logged -= OnLogged;

    private void OnLogged(LogLine line)
    {
        if (line.Message.Contains(mention, StringComparison.Ordinal))
        {
            lines.Enqueue(line);
        }
    }
}

/// <summary>Runs the StoreKillProbe program (built with the tests) as a separate process.</summary>
internal sealed class ProbeProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<int> committed = new();
    private readonly ConcurrentQueue<string> errors = new();

    private ProbeProcess(string dataFolder, int count)
    {
        var program = typeof(ProbeProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "StoreKillProbe").Value!;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(dataFolder);
        start.ArgumentList.Add(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                committed.Enqueue(int.Parse(e.Data, System.Globalization.CultureInfo.InvariantCulture));
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                errors.Enqueue(e.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Indices the probe reported as written, in order.</summary>
    public IReadOnlyList<int> Committed => committed.ToArray();

    public string Errors => string.Join("\n", errors);

    public int ExitCode => process.ExitCode;

    public static ProbeProcess Start(string dataFolder, int count) => new(dataFolder, count);

    /// <summary>Waits until the probe has reported <paramref name="writes"/> writes; fails if it exits or stalls first.</summary>
    public void WaitForWrites(int writes)
    {
        var deadline = Task.Delay(TimeSpan.FromSeconds(60));
        while (committed.Count < writes)
        {
            Assert.False(process.HasExited && committed.Count < writes, "The probe exited early: " + Errors);
            Assert.False(deadline.IsCompleted, "The probe did not write in time: " + Errors);
            Thread.Sleep(5);
        }
    }

    /// <summary>Kills the probe with its process tree and waits until it and its output have ended.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The probe did not finish.");
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }
}
