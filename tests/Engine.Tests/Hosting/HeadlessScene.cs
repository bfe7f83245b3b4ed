using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

// The log is one static stream that every headless host listens to; tests that run side by side would see each
// other's warnings and errors.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PancakeStall.Engine.Tests.Hosting;

/// <summary>
/// A headless host with its canvas, a journal the test components write to, and small builders for rectangles,
/// images and texts. Disposing it fails the test on any warning or error the test did not expect.
/// </summary>
internal sealed class HeadlessScene : IDisposable
{
    public HeadlessScene()
    {
        Host = new HeadlessHost(AppContext.BaseDirectory);
        Canvas = Host.CreateCanvas();
    }

    public HeadlessHost Host { get; }

    public GameObject Canvas { get; }

    public SceneWorld World => Host.World;

    public TestDriver Driver => Host.Driver;

    public long Frame => World.Time.Frame;

    public List<string> Journal { get; } = [];

    /// <summary>A rectangle under <paramref name="parent"/> (the canvas by default), its pivot at local <paramref name="at"/>.</summary>
    public GameObject Rect(string name, GameObject? parent = null, Vector2 at = default, Vector2? size = null, bool active = true)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.SizeDelta = size ?? new Vector2(100f, 100f);
        obj.SetActive(active);
        obj.SetParent(parent ?? Canvas);
        return obj;
    }

    public Image Image(string name, GameObject? parent = null, Vector2 at = default, Vector2? size = null, bool takesTaps = true)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.SizeDelta = size ?? new Vector2(100f, 100f);
        var image = obj.AddComponent<Image>();
        image.TakesTaps = takesTaps;
        obj.SetParent(parent ?? Canvas);
        return image;
    }

    public Probe Probe(string label, GameObject? on = null)
    {
        var probe = new Probe(Journal, label);
        (on ?? Rect(label)).AddComponent(probe);
        return probe;
    }

    /// <summary>The screen point of a canvas-local point (the canvas's centre is its origin).</summary>
    public static Vector2 Screen(float x, float y) => new(540f + x, 960f + y);

    public void Dispose()
    {
        try
        {
            Host.AssertNoUnexpectedLogs();
        }
        finally
        {
            Host.Dispose();
        }
    }
}

/// <summary>A component that writes each lifecycle hook it gets to a journal, and can act inside any of them.</summary>
internal class Probe(List<string> journal, string label) : Component
{
    public string Label { get; } = label;

    public List<string> Journal { get; } = journal;

    public Action? WhenCreated { get; set; }

    public Action? WhenUpdated { get; set; }

    public bool RecordUpdates { get; set; } = true;

    public long? FirstUpdateFrame { get; private set; }

    public long? StartFrame { get; private set; }

    public int Destroyed { get; private set; }

    protected internal override void OnCreated()
    {
        Journal.Add($"{Label} created");
        WhenCreated?.Invoke();
    }

    protected internal override void OnShown() => Journal.Add($"{Label} shown");

    protected internal override void OnHidden() => Journal.Add($"{Label} hidden");

    protected internal override void OnStart()
    {
        StartFrame ??= Time.Frame;
        Journal.Add($"{Label} start");
    }

    protected internal override void OnUpdate()
    {
        FirstUpdateFrame ??= Time.Frame;
        if (RecordUpdates)
        {
            Journal.Add($"{Label} update");
        }

        WhenUpdated?.Invoke();
    }

    protected internal override void OnDestroyed()
    {
        Destroyed++;
        Journal.Add($"{Label} destroyed");
    }

    protected internal override void OnApplicationPause(bool paused) => Journal.Add($"{Label} {(paused ? "paused" : "resumed")}");
}
