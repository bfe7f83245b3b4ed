using System.Buffers.Binary;
using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.Hosting;

/// <summary>A clock moved by hand.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Seconds since the clock was made.</summary>
    public double Seconds { get; private set; }

    /// <summary>The local date and time; starts at <see cref="Start"/> and moves with <see cref="Advance"/>.</summary>
    public DateTime LocalNow => Start.AddSeconds(Seconds);

    /// <summary>The local date and time at second 0.</summary>
    public DateTime Start { get; set; } = new(2027, 3, 14, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Moves the clock forward.</summary>
    public void Advance(double seconds) => Seconds += Math.Max(0, seconds);
}

/// <summary>Pointers set by a test, reported in the order of their ids.</summary>
public sealed class ScriptedPointers : IPointerSource
{
    private readonly List<PointerState> pointers = [];

    /// <summary>Puts pointer <paramref name="id"/> down (or moves it) at <paramref name="position"/>.</summary>
    public void Hold(int id, Vector2 position) => Set(new PointerState(id, position, true));

    /// <summary>Lifts pointer <paramref name="id"/>, optionally at a new position.</summary>
    public void Lift(int id, Vector2? position = null)
    {
        var index = IndexOf(id);
        if (index >= 0)
        {
            var state = pointers[index];
            pointers[index] = state with { Down = false, Position = position ?? state.Position };
        }
    }

    /// <inheritdoc/>
    public void Read(List<PointerState> into)
    {
        into.AddRange(pointers);

        // A lifted finger is reported up once, then forgotten (a mouse keeps its position).
        pointers.RemoveAll(static p => !p.Down && p.Id != 0);
    }

    private void Set(PointerState state)
    {
        var index = IndexOf(state.Id);
        if (index >= 0)
        {
            pointers[index] = state;
            return;
        }

        var at = 0;
        while (at < pointers.Count && pointers[at].Id < state.Id)
        {
            at++;
        }

        pointers.Insert(at, state);
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }
}

/// <summary>Application state set by a test.</summary>
public sealed class ScriptedApplication : IApplicationState
{
    /// <inheritdoc/>
    public bool IsPaused { get; set; }

    /// <inheritdoc/>
    public bool QuitRequested { get; set; }
}

/// <summary>One draw a renderer was asked for: a quad or a line of text.</summary>
public readonly record struct DrawRecord(Quad? Quad, TextRun? Text);

/// <summary>
/// A renderer that draws nothing but remembers what the last frame drew: how many quads and text lines, the texts,
/// and when asked, every draw in order.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<string> texts = [];
    private readonly List<string> frameTexts = [];
    private readonly List<DrawRecord> draws = [];
    private readonly List<DrawRecord> frameDraws = [];

    /// <summary>The text lines drawn in the last finished frame, in drawing order.</summary>
    public IReadOnlyList<string> Texts => texts;

    /// <summary>Every draw of the last finished frame in order, while <see cref="RecordDraws"/> is on.</summary>
    public IReadOnlyList<DrawRecord> Draws => draws;

    /// <summary>Quads drawn in the last finished frame.</summary>
    public int Quads { get; private set; }

    /// <summary>Text lines drawn in the last finished frame.</summary>
    public int TextRuns { get; private set; }

    /// <summary>Whether the text of each line is recorded (off for benchmarks).</summary>
    public bool RecordTexts { get; set; } = true;

    /// <summary>Whether every draw is recorded (off unless a test compares pictures).</summary>
    public bool RecordDraws { get; set; }

    private int frameQuads;
    private int frameTextRuns;
    private int clipDepth;

    /// <inheritdoc/>
    public void BeginFrame(Color clear)
    {
        frameTexts.Clear();
        frameDraws.Clear();
        frameQuads = 0;
        frameTextRuns = 0;
        clipDepth = 0;
    }

    /// <inheritdoc/>
    public void Draw(in Quad quad)
    {
        frameQuads++;
        if (RecordDraws)
        {
            frameDraws.Add(new DrawRecord(quad, null));
        }
    }

    /// <inheritdoc/>
    public void Draw(in TextRun text)
    {
        frameTextRuns++;
        if (RecordTexts)
        {
            frameTexts.Add(text.Text);
        }

        if (RecordDraws)
        {
            frameDraws.Add(new DrawRecord(null, text));
        }
    }

    /// <inheritdoc/>
    public void PushClip(Vector2 min, Vector2 max) => clipDepth++;

    /// <inheritdoc/>
    public void PopClip()
    {
        if (--clipDepth < 0)
        {
            throw new InvalidOperationException("Clip popped more often than pushed.");
        }
    }

    /// <inheritdoc/>
    public void EndFrame()
    {
        if (clipDepth != 0)
        {
            throw new InvalidOperationException("A clip was left open at the end of the frame.");
        }

        Quads = frameQuads;
        TextRuns = frameTextRuns;
        if (RecordTexts)
        {
            texts.Clear();
            texts.AddRange(frameTexts);
        }

        if (RecordDraws)
        {
            draws.Clear();
            draws.AddRange(frameDraws);
        }
    }
}

/// <summary>Measures text as if every glyph were 0.55 of the font size wide (0.6 in bold).</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size * (bold ? 0.6f : 0.55f);
}

/// <summary>
/// Reads a PNG's real pixel size from its header without decoding it; whether it is opaque is read from its pixels
/// only when first asked.
/// </summary>
public sealed class PngSizeTextureLoader : ITextureLoader
{
    /// <inheritdoc/>
    public Texture? Load(string path, string filePath)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var stream = File.OpenRead(filePath);
            if (stream.Read(header) < 24 || header[0] != 0x89 || header[1] != (byte)'P' || header[12] != (byte)'I')
            {
                return null;
            }

            var width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
            var height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
            return new Texture(path, width, height, null, () => PngOpacity.IsOpaque(filePath));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
