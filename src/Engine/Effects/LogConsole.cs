using System.Collections.Concurrent;
using System.Numerics;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// The in-game log console, a component on the canvas object. It keeps the last <see cref="Capacity"/> lines of the
/// game's log (info, warnings, errors, and the unhandled exceptions the engine logs), which may be written on any
/// thread: they are queued and taken in on the main thread, once per frame and whenever the console is read.
/// <see cref="Show"/> puts a dark translucent panel over the lower part of the screen with the newest lines in small
/// text, newest at the bottom; the panel takes no taps, so the game stays playable under it. Hidden at start;
/// <see cref="Show"/> and <see cref="Hide"/> may be called any number of times.
/// </summary>
public sealed class LogConsole : Component
{
    /// <summary>Number of log lines kept.</summary>
    public const int Capacity = 200;

    private const float RowHeight = 38f;
    private const float PanelHeight = 820f;
    private const float TextSize = 32f;

    private readonly ConcurrentQueue<LogLine> incoming = new();
    private readonly Queue<LogLine> kept = new();
    private readonly List<Text> rows = [];
    private readonly List<string> rowBuffer = [];
    private GameObject? panel;
    private bool subscribed;
    private bool dirty = true;

    /// <summary>Whether the panel is showing.</summary>
    public bool IsShown => panel is { ActiveSelf: true, IsDestroying: false };

    /// <summary>The kept lines, oldest first. Read on the main thread.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            TakeIncoming();
            return kept.ToArray();
        }
    }

    /// <summary>The display rows shown now, top to bottom (each log line may span several rows).</summary>
    public IReadOnlyList<string> ShownRows => rows.Where(r => r.Content.Length > 0).Select(r => r.Content).ToArray();

    /// <summary>Shows the panel above everything else on the canvas; harmless when already shown.</summary>
    public void Show()
    {
        EnsurePanel();
        TakeIncoming();
        Refresh();
        panel!.SetAsLastSibling();
        panel.SetActive(true);
    }

    /// <summary>Hides the panel; harmless when already hidden or never shown.</summary>
    public void Hide() => panel?.SetActive(false);

    /// <inheritdoc/>
    protected internal override void OnCreated() => Subscribe();

    /// <inheritdoc/>
    protected internal override void OnUpdate()
    {
        TakeIncoming();
        if (IsShown)
        {
            Refresh();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed()
    {
        if (subscribed)
        {
            Log.Logged -= OnLogged;
            subscribed = false;
        }
    }

    private void Subscribe()
    {
        if (!subscribed)
        {
            Log.Logged += OnLogged;
            subscribed = true;
        }
    }

    // Runs on whatever thread logged; only the queue is touched here.
    private void OnLogged(LogLine line)
    {
        incoming.Enqueue(line);
        // Without frames nothing drains the queue, so it keeps itself to the capacity too.
        while (incoming.Count > Capacity && incoming.TryDequeue(out _))
        {
        }
    }

    private void TakeIncoming()
    {
        while (incoming.TryDequeue(out var line))
        {
            kept.Enqueue(line);
            dirty = true;
        }

        while (kept.Count > Capacity)
        {
            kept.Dequeue();
        }
    }

    private void Refresh()
    {
        if (!dirty || rows.Count == 0)
        {
            return;
        }

        dirty = false;
        // Walk back from the newest line until the panel is full; long lines and stacks take several rows.
        rowBuffer.Clear();
        var lines = kept.ToArray();
        var colours = new List<Color>();
        for (var i = lines.Length - 1; i >= 0 && rowBuffer.Count < rows.Count; i--)
        {
            var parts = (Prefix(lines[i].Level) + lines[i].Message).Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n');
            for (var p = parts.Length - 1; p >= 0 && rowBuffer.Count < rows.Count; p--)
            {
                rowBuffer.Add(parts[p]);
                colours.Add(ColourOf(lines[i].Level));
            }
        }

        for (var r = 0; r < rows.Count; r++)
        {
            // rowBuffer runs newest first; the bottom row shows the newest.
            var index = rows.Count - 1 - r;
            rows[r].Content = index < rowBuffer.Count ? rowBuffer[index] : string.Empty;
            rows[r].Color = index < rowBuffer.Count ? colours[index] : Color.White;
        }
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "[W] ",
        LogLevel.Error => "[E] ",
        _ => "[I] ",
    };

    private static Color ColourOf(LogLevel level) => level switch
    {
        LogLevel.Warning => Color.FromHex("#FFC83D"),
        LogLevel.Error => Color.FromHex("#FF7A6B"),
        _ => Color.FromHex("#F2F2F2"),
    };

    private void EnsurePanel()
    {
        if (panel is not null && !panel.IsDestroying)
        {
            return;
        }

        var width = Canvas.ReferenceSize.X;
        panel = new GameObject("LogConsole");
        panel.SetActive(false);
        panel.SetParent(GameObject);
        panel.Transform.SizeDelta = new Vector2(width, PanelHeight);
        // The canvas object's pivot is its centre; the panel sits on the bottom edge.
        panel.Transform.LocalPosition = new Vector3(0f, -(Canvas.ReferenceSize.Y / 2f) + (PanelHeight / 2f), 0f);
        UiParts.Panel(panel, new Color(0.05f, 0.04f, 0.04f, 0.82f));
        panel.AddComponent<Mask>();

        rows.Clear();
        var count = (int)((PanelHeight - 24f) / RowHeight);
        var blockTop = (PanelHeight / 2f) - 12f;
        for (var i = 0; i < count; i++)
        {
            var y = blockTop - (RowHeight * i) - (RowHeight / 2f);
            var row = UiParts.Label(UiParts.Child(panel, "Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(width - 40f, RowHeight), new Vector2(0f, y)), string.Empty, TextSize, Color.White, align: HorizontalAlign.Left);
            rows.Add(row);
        }

        dirty = true;
    }
}
