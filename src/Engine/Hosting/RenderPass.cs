using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Hosting;

/// <summary>Draws the scene in tree order: each object's graphics, then its children; canvas groups fade, masks clip.</summary>
internal sealed class RenderPass(IRenderer renderer, ITextMeasurer measurer)
{
    private readonly DrawContext context = new(renderer, measurer);

    /// <summary>Background behind the letterboxed canvas.</summary>
    public static readonly Color ClearColor = Color.FromHex("#FFE1C2");

    public IRenderer Renderer => context.Renderer;

    public void Run(SceneWorld world)
    {
        context.Renderer.BeginFrame(ClearColor);
        foreach (var root in world.RootList)
        {
            context.Alpha = 1f;
            Visit(root);
        }

        context.Renderer.EndFrame();
    }

    private void Visit(GameObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        var alphaBefore = context.Alpha;
        var clips = false;
        foreach (var c in obj.ComponentList)
        {
            if (c is CanvasGroup { Enabled: true } group)
            {
                context.Alpha *= group.Alpha;
            }
            else if (c is Mask { Enabled: true } or ScrollView { Enabled: true })
            {
                clips = true;
            }
        }

        if (context.Alpha > 0f)
        {
            if (clips)
            {
                var (min, max) = obj.Transform.WorldBounds;
                context.Renderer.PushClip(min, max);
            }

            foreach (var c in obj.ComponentList)
            {
                if (c is Graphic { Enabled: true } graphic)
                {
                    graphic.Draw(context);
                }
            }

            foreach (var child in obj.ChildList)
            {
                Visit(child);
            }

            if (clips)
            {
                context.Renderer.PopClip();
            }
        }

        context.Alpha = alphaBefore;
    }
}
