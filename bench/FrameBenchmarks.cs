/*
 * Measures the time and memory of advancing a headless engine scene by one frame. Setup builds the
 * scene once and keeps its host in a field; each measured call then advances that same host, so
 * the tweens carry on from where the last call left them. Cleanup disposes the host after the
 * measurements.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;

namespace PancakeStall.Bench;

/// <summary>One headless frame of a busy canvas: 300 images, 100 texts and 50 endless tweens.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost host = null!;

    /// <summary>Builds the canvas and lets it settle.</summary>
    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(AppContext.BaseDirectory);
        host.Renderer.RecordTexts = false;
        var canvas = host.CreateCanvas();
        var images = new List<GameObject>();
        for (var i = 0; i < 300; i++)
        {
            var obj = new GameObject($"image{i}");
            obj.SetParent(canvas);
            obj.Transform.SizeDelta = new Vector2(40, 40);
            // Integer division gives the row: 20 columns by 15 rows, so image 299 lands at x 450,
            // y -60.
            obj.Transform.LocalPosition = new Vector3((i % 20 * 50) - 500, (i / 20 * 60) - 900, 0);
            obj.AddComponent<Image>();
            images.Add(obj);
        }

        for (var i = 0; i < 100; i++)
        {
            var obj = new GameObject($"text{i}");
            obj.SetParent(canvas);
            obj.Transform.SizeDelta = new Vector2(300, 60);
            obj.Transform.LocalPosition = new Vector3((i % 4 * 250) - 400, (i / 4 * 70) - 900, 0);
            var text = obj.AddComponent<Text>();
            text.Content = $"Pancakes {i}";
        }

        for (var i = 0; i < 50; i++)
        {
            // Looping without end keeps the load even however many frames are measured; finite
            // tweens would finish and lighten later frames.
            images[i].Transform.TweenRotateBy(180f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        }

        // These frames run outside the measurement, which keeps first-frame work out of the
        // results.
        host.RunFrames(120);
    }

    /// <summary>One frame: input, updates, tweens, layout and drawing.</summary>
    [Benchmark]
    public void Frame() => host.RunFrames(1);

    /// <summary>Stops listening to the log.</summary>
    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
