using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Effects;

/// <summary>A headless scene with the canvas, its popup root and helpers to put clickable controls on it.</summary>
internal sealed class Stage : IDisposable
{
    public Stage()
    {
        Host = new HeadlessHost(Path.GetTempPath());
        Canvas = Host.CreateCanvas();
        PopupRoot = new GameObject("PopupRoot");
        PopupRoot.Transform.StretchToParent();
        PopupRoot.SetParent(Canvas);
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public SceneWorld World => Host.World;

    public TestDriver Driver => Host.Driver;

    public GameObject Canvas { get; }

    public GameObject PopupRoot { get; }

    public Dictionary<string, int> Clicks { get; } = [];

    /// <summary>A control under <paramref name="parent"/> centred at the world point, counting its clicks by name.</summary>
    public GameObject AddButton(string name, Vector2 worldCentre, Vector2 size, GameObject? parent = null)
    {
        var obj = new GameObject(name);
        obj.Transform.SizeDelta = size;
        obj.AddComponent(new Image());
        obj.AddComponent(new Button()).OnClick.AddListener(() => Clicks[name] = ClicksOf(name) + 1);
        obj.SetParent(parent ?? PopupRoot);
        obj.Transform.Position = new Vector3(worldCentre, 0f);
        return obj;
    }

    public int ClicksOf(string name) => Clicks.GetValueOrDefault(name);

    public void Dispose() => Host.Dispose();
}

/// <summary>Tests that write warnings or errors to the shared log, or read it, run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedLogCollection
{
    public const string Name = "Shared log";
}
