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

/// <summary>A renderer that draws nothing but remembers the texts of the last frame.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<string> texts = [];
    private readonly List<string> frameTexts = [];

    /// <summary>The text lines drawn in the last finished frame, in drawing order.</summary>
    public IReadOnlyList<string> Texts => texts;

    /// <summary>Quads drawn in the last finished frame.</summary>
    public int Quads { get; private set; }

    /// <summary>Whether the text of each line is recorded (off for benchmarks).</summary>
    public bool RecordTexts { get; set; } = true;

    private int frameQuads;
    private int clipDepth;

    /// <inheritdoc/>
    public void BeginFrame(Color clear)
    {
        frameTexts.Clear();
        frameQuads = 0;
        clipDepth = 0;
    }

    /// <inheritdoc/>
    public void Draw(in Quad quad) => frameQuads++;

    /// <inheritdoc/>
    public void Draw(in TextRun text)
    {
        if (RecordTexts)
        {
            frameTexts.Add(text.Text);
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
        if (RecordTexts)
        {
            texts.Clear();
            texts.AddRange(frameTexts);
        }
    }
}

/// <summary>Measures text as if every glyph were 0.55 of the font size wide (0.6 in bold).</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size * (bold ? 0.6f : 0.55f);
}

/// <summary>Reads a PNG's real pixel size from its header without decoding it.</summary>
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
            return new Texture(path, width, height, null);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
