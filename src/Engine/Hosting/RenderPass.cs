using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Hosting;

/// <summary>
/// Draws the scene in tree order: each object's graphics, then its children; canvas groups fade, masks clip. The tree
/// is first walked into a list of steps, each graphic with its alpha, world matrix and clip; then whatever lies under
/// the last graphic that hides the whole canvas, or wholly outside the canvas or its clip, is left out. What is on
/// screen is the same as if everything had been drawn.
/// </summary>
internal sealed class RenderPass(IRenderer renderer, ITextMeasurer measurer)
{
    private static readonly Vector2 CanvasMin = Vector2.Zero;
    private static readonly Vector2 CanvasMax = Canvas.ReferenceSize;

    private readonly DrawContext context = new(renderer, measurer);
    private readonly List<Step> steps = [];
    private readonly List<(Vector2 Min, Vector2 Max)> visible = [];

    /// <summary>Background behind the letterboxed canvas.</summary>
    public static readonly Color ClearColor = Color.FromHex("#FFE1C2");

    public IRenderer Renderer => context.Renderer;

    /// <summary>Whether hidden graphics are left out (on by default; off only to compare pictures).</summary>
    public bool SkipsHidden { get; set; } = true;

    /// <summary>Graphics handed a draw in the last frame.</summary>
    public int GraphicsDrawn { get; private set; }

    public void Run(SceneWorld world)
    {
        steps.Clear();
        visible.Clear();
        visible.Add((CanvasMin, CanvasMax));
        foreach (var root in world.RootList)
        {
            Collect(root, Matrix3x2.Identity, 1f);
        }

        var first = SkipsHidden ? LastCover() : 0;
        context.Renderer.BeginFrame(ClearColor);
        context.Visible = SkipsHidden ? (CanvasMin, CanvasMax) : (new Vector2(float.MinValue), new Vector2(float.MaxValue));
        var drawn = 0;
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(steps);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var step = ref all[i];
            switch (step.Kind)
            {
                case StepKind.PushClip:
                    context.Renderer.PushClip(step.Min, step.Max);
                    break;
                case StepKind.PopClip:
                    context.Renderer.PopClip();
                    break;
                case StepKind.Draw when i >= first:
                    context.Alpha = step.Alpha;
                    context.World = step.World;
                    if (SkipsHidden)
                    {
                        context.Visible = (step.Min, step.Max);
                    }

                    step.Graphic!.Draw(context);
                    drawn++;
                    break;
            }
        }

        context.Alpha = 1f;
        GraphicsDrawn = drawn;
        context.Renderer.EndFrame();
    }

    // The last graphic that hides the whole canvas with no clip narrower than the canvas: nothing before it shows.
    private int LastCover()
    {
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(steps);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var step = ref all[i];
            if (step.Kind != StepKind.Draw || step.Min != CanvasMin || step.Max != CanvasMax)
            {
                continue;
            }

            context.Alpha = step.Alpha;
            context.World = step.World;
            if (step.Graphic!.Hides(context, CanvasMin, CanvasMax))
            {
                return i;
            }
        }

        return 0;
    }

    private void Collect(GameObject obj, Matrix3x2 parentWorld, float parentAlpha)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        var alpha = parentAlpha;
        var clips = false;
        foreach (var c in obj.ComponentList)
        {
            if (c is CanvasGroup { Enabled: true } group)
            {
                alpha *= group.Alpha;
            }
            else if (c is Mask { Enabled: true } or ScrollView { Enabled: true })
            {
                clips = true;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        var world = obj.Transform.LocalMatrix * parentWorld;
        var (visibleMin, visibleMax) = visible[^1];
        if (clips)
        {
            var (min, max) = WorldBounds(obj.Transform, world);
            steps.Add(new Step(StepKind.PushClip, null, 0f, world, min, max));
            visible.Add((Vector2.Max(visibleMin, min), Vector2.Min(visibleMax, max)));
            (visibleMin, visibleMax) = visible[^1];
        }

        foreach (var c in obj.ComponentList)
        {
            if (c is Graphic { Enabled: true } graphic)
            {
                steps.Add(new Step(StepKind.Draw, graphic, alpha, world, visibleMin, visibleMax));
            }
        }

        foreach (var child in obj.ChildList)
        {
            Collect(child, world, alpha);
        }

        if (clips)
        {
            visible.RemoveAt(visible.Count - 1);
            steps.Add(new Step(StepKind.PopClip, null, 0f, world, default, default));
        }
    }

    private static (Vector2 Min, Vector2 Max) WorldBounds(RectTransform transform, Matrix3x2 world)
    {
        var (min, max) = transform.LocalRect;
        var c0 = Vector2.Transform(min, world);
        var c1 = Vector2.Transform(new Vector2(min.X, max.Y), world);
        var c2 = Vector2.Transform(max, world);
        var c3 = Vector2.Transform(new Vector2(max.X, min.Y), world);
        return (Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3)), Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3)));
    }

    private enum StepKind
    {
        Draw,
        PushClip,
        PopClip,
    }

    // For a draw, Min and Max are the visible part of the canvas there; for a clip, the clip's own bounds.
    private readonly record struct Step(StepKind Kind, Graphic? Graphic, float Alpha, Matrix3x2 World, Vector2 Min, Vector2 Max);
}
