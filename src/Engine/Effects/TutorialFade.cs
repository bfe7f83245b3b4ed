using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// The tutorial's dimmer: a full-screen veil, black at 65 % alpha by default, with a soft-edged rounded hole over
/// each live <see cref="TutorialHighlight"/>. It takes taps outside its holes (so only the highlighted controls can
/// be used) and lets taps inside a hole through to what lies below. While a screen opened later covers every
/// highlighted control, the veil takes no taps at all, so that screen can still be used and closed: a lit control no
/// tap can reach would otherwise hold the game. Each time it is shown it moves last among its
/// siblings, so that under the canvas it is drawn above every popup. It hides itself when no live highlight
/// remains. The soft edge runs outward from each hole; <see cref="Smoothness"/> sets its width.
/// </summary>
public sealed class TutorialFade : Graphic
{
    /// <summary>The dim colour: black at 65 % alpha.</summary>
    public static readonly Color DefaultColor = new(0f, 0f, 0f, 0.65f);

    // Bands of the curved parts are at most this tall, so the rounded edges read as curves at window scale.
    private const float BandHeight = 3f;
    private const int MaxLevels = 10;

    private readonly List<Hole> holes = [];
    private readonly List<float> cuts = [];
    private readonly List<float> edges = [];

    // Set while a hit test of the veil's own asks whether a highlighted control can be reached.
    private bool probing;

    /// <summary>Makes a fade that takes taps, in the default colour.</summary>
    public TutorialFade()
    {
        Color = DefaultColor;
        TakesTaps = true;
    }

    /// <summary>
    /// Edge softness of the holes: the width of the soft rim is <see cref="Smoothness"/> × <see cref="SoftnessScale"/>
    /// canvas units, so the usual tween from 0.6 to 0.02 sharpens a wide glow into a crisp edge. Negative counts as 0.
    /// </summary>
    public float Smoothness { get; set; } = 0.02f;

    /// <summary>Canvas units of soft rim per unit of <see cref="Smoothness"/>. 200 by default.</summary>
    public float SoftnessScale { get; set; } = 200f;

    /// <summary>Width of the soft rim in canvas units.</summary>
    public float EdgeWidth => Math.Max(0f, Smoothness) * Math.Max(0f, SoftnessScale);

    /// <summary>Number of quads the last drawing used (for tests and tuning).</summary>
    internal int LastQuadCount { get; private set; }

    /// <summary>
    /// Makes a hidden fade object named <paramref name="name"/> that covers <paramref name="canvasRoot"/>. Activate its
    /// object to show it.
    /// </summary>
    public static TutorialFade Create(GameObject canvasRoot, string name = "TutorialFade")
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var obj = new GameObject(name);
        obj.Transform.StretchToParent();
        obj.SetActive(false);
        var fade = obj.AddComponent(new TutorialFade());
        obj.SetParent(canvasRoot);
        return fade;
    }

    /// <summary>Taps hit the veil only outside every live hole, and only while a tap can reach a highlighted control.</summary>
    public override bool IsHitAt(Vector2 screenPoint)
    {
        if (!Transform.ContainsScreenPoint(screenPoint))
        {
            return false;
        }

        var world = World;
        if (world is null)
        {
            return true;
        }

        var live = TutorialHighlights.Of(world).Live;
        foreach (var highlight in live)
        {
            if (highlight.HoleContains(screenPoint))
            {
                return false;
            }
        }

        // The probe below hit-tests again, which asks the veil: inside it, the veil holds what lies outside its holes.
        if (probing)
        {
            return true;
        }

        probing = true;
        try
        {
            foreach (var highlight in live)
            {
                if (Reachable(world, highlight))
                {
                    return true;
                }
            }
        }
        finally
        {
            probing = false;
        }

        return false;
    }

    // Whether a tap on the highlighted control's centre can reach it: its centre lies in its own hole, so the veil
    // lets that tap through, and only something drawn above the control can take it instead. A hole with no area (a
    // control of no size, with no padding) holds no point: the veil takes the tap, and the control is out of reach.
    private static bool Reachable(SceneWorld world, TutorialHighlight highlight)
    {
        var control = highlight.GameObject;
        var (min, max) = control.Transform.WorldBounds;
        var hit = Input.HitTester.HitAt(world, (min + max) / 2f);
        return hit is null || hit == control || hit.IsDescendantOf(control) || !DrawnAbove(world, hit, control);
    }

    // Whether <paramref name="upper"/> is drawn after <paramref name="lower"/> and is not one of its ancestors: the
    // branches of the two from their nearest common ancestor (or the world's roots) decide.
    private static bool DrawnAbove(SceneWorld world, GameObject upper, GameObject lower)
    {
        if (lower.IsDescendantOf(upper))
        {
            return false;
        }

        var lowerPath = PathFromRoot(lower);
        var upperPath = PathFromRoot(upper);
        var depth = 0;
        while (depth < lowerPath.Count && depth < upperPath.Count && lowerPath[depth] == upperPath[depth])
        {
            depth++;
        }

        if (depth == 0)
        {
            return IndexOf(world.Roots, upperPath[0]) > IndexOf(world.Roots, lowerPath[0]);
        }

        return depth < upperPath.Count && depth < lowerPath.Count && upperPath[depth].SiblingIndex > lowerPath[depth].SiblingIndex;
    }

    private static List<GameObject> PathFromRoot(GameObject obj)
    {
        var path = new List<GameObject>();
        for (var o = obj; o is not null; o = o.Parent)
        {
            path.Add(o);
        }

        path.Reverse();
        return path;
    }

    private static int IndexOf(IReadOnlyList<GameObject> list, GameObject obj)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == obj)
            {
                return i;
            }
        }

        return -1;
    }

    /// <inheritdoc/>
    protected internal override void OnShown()
    {
        GameObject.SetAsLastSibling();
        if (World is { } world)
        {
            TutorialHighlights.Of(world).Dropped += OnDropped;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnHidden()
    {
        if (World is { } world)
        {
            TutorialHighlights.Of(world).Dropped -= OnDropped;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnUpdate() => HideWhenEmpty();

    /// <inheritdoc/>
    internal override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        LastQuadCount = 0;
        if (color.A <= 0f || World is not { } world)
        {
            return;
        }

        var (screenMin, screenMax) = Transform.WorldBounds;
        var edge = EdgeWidth;
        var levels = edge < 0.5f ? 0 : Math.Clamp((int)MathF.Ceiling(edge / 8f), 1, MaxLevels);
        CollectHoles(world, edge);
        CollectBandCuts(screenMin.Y, screenMax.Y, edge);

        for (var b = 0; b + 1 < cuts.Count; b++)
        {
            var y0 = cuts[b];
            var y1 = cuts[b + 1];
            if (y1 - y0 < 1e-3f)
            {
                continue;
            }

            DrawBand(context, color, screenMin.X, screenMax.X, y0, y1, edge, levels);
        }
    }

    private void OnDropped(TutorialHighlight highlight) => HideWhenEmpty();

    private void HideWhenEmpty()
    {
        if (World is { } world && GameObject.ActiveSelf && TutorialHighlights.Of(world).Live.Count == 0)
        {
            GameObject.SetActive(false);
        }
    }

    private void CollectHoles(SceneWorld world, float edge)
    {
        holes.Clear();
        foreach (var highlight in TutorialHighlights.Of(world).Live)
        {
            var (min, max, radius) = highlight.Hole;
            if (max.X > min.X && max.Y > min.Y)
            {
                holes.Add(new Hole(min, max, radius));
            }
        }
    }

    private void CollectBandCuts(float bottom, float top, float edge)
    {
        cuts.Clear();
        cuts.Add(bottom);
        cuts.Add(top);
        foreach (var hole in holes)
        {
            // Every level's curved rows lie in these two zones; the rows between them are straight and need one band.
            AddZone(hole.Min.Y - edge, hole.Min.Y + hole.Radius, bottom, top);
            AddZone(hole.Max.Y - hole.Radius, hole.Max.Y + edge, bottom, top);
        }

        cuts.Sort();
    }

    private void AddZone(float from, float to, float bottom, float top)
    {
        var count = Math.Max(1, (int)MathF.Ceiling((to - from) / BandHeight));
        for (var i = 0; i <= count; i++)
        {
            var y = from + ((to - from) * i / count);
            if (y > bottom && y < top)
            {
                cuts.Add(y);
            }
        }
    }

    private void DrawBand(DrawContext context, Color color, float left, float right, float y0, float y1, float edge, int levels)
    {
        var y = (y0 + y1) / 2f;
        edges.Clear();
        edges.Add(left);
        edges.Add(right);
        foreach (var hole in holes)
        {
            for (var level = 0; level <= levels; level++)
            {
                if (Span(hole, level, levels, edge, y, out var l, out var r))
                {
                    edges.Add(Math.Clamp(l, left, right));
                    edges.Add(Math.Clamp(r, left, right));
                }
            }
        }

        edges.Sort();
        var runStart = left;
        var runAlpha = -1f;
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            var x0 = edges[i];
            var x1 = edges[i + 1];
            if (x1 - x0 < 1e-3f)
            {
                continue;
            }

            var alpha = AlphaAt((x0 + x1) / 2f, y, edge, levels);
            if (alpha != runAlpha)
            {
                Emit(context, color, runStart, x0, y0, y1, runAlpha);
                runStart = x0;
                runAlpha = alpha;
            }
        }

        Emit(context, color, runStart, right, y0, y1, runAlpha);
    }

    private float AlphaAt(float x, float y, float edge, int levels)
    {
        // Where rims of several holes overlap, the clearest one shows.
        var best = levels + 1;
        foreach (var hole in holes)
        {
            for (var level = 0; level < best && level <= levels; level++)
            {
                if (Span(hole, level, levels, edge, y, out var l, out var r) && x >= l && x < r)
                {
                    best = level;
                    break;
                }
            }
        }

        if (best == 0)
        {
            return 0f;
        }

        if (best > levels)
        {
            return 1f;
        }

        var t = (best - 0.5f) / levels;
        return t * t * (3f - (2f * t));
    }

    private void Emit(DrawContext context, Color color, float x0, float x1, float y0, float y1, float alpha)
    {
        if (alpha <= 0f || x1 - x0 < 1e-3f)
        {
            return;
        }

        LastQuadCount++;
        context.Draw(new Quad(null, default, Vector2.Zero, 0f, Vector2.One, new Vector2(x0, y0), new Vector2(x1, y1), color.WithAlpha(color.A * alpha), 0f));
    }

    private static bool Span(Hole hole, int level, int levels, float edge, float y, out float left, out float right)
    {
        var grow = levels == 0 ? 0f : edge * level / levels;
        var g = new Vector2(grow);
        return RoundedRect.SpanAt(hole.Min - g, hole.Max + g, hole.Radius + grow, y, out left, out right);
    }

    private readonly record struct Hole(Vector2 Min, Vector2 Max, float Radius);
}
