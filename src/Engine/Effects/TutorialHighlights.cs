using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// The scene's enabled tutorial highlights, in the order they were enabled (ties by creation order), shared by the
/// highlights and the <see cref="TutorialFade"/> that cuts their holes. One per scene, kept as a scene service.
/// </summary>
public sealed class TutorialHighlights
{
    private readonly List<TutorialHighlight> live = [];

    /// <summary>
    /// Raised on the main thread when a highlight drops out on its own, because its control was destroyed or hidden.
    /// The dropped highlight is disabled, as if its control had been tapped; the game removes it from its queue here.
    /// Not raised when code disables a highlight.
    /// </summary>
    public event Action<TutorialHighlight>? Dropped;

    /// <summary>The highlights that cut a hole now, oldest first.</summary>
    public IReadOnlyList<TutorialHighlight> Live
    {
        get
        {
            Prune();
            return live;
        }
    }

    /// <summary>The scene's highlights, made on first use.</summary>
    public static TutorialHighlights Of(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var existing = world.GetService<TutorialHighlights>();
        if (existing is not null)
        {
            return existing;
        }

        var made = new TutorialHighlights();
        world.SetService(made);
        return made;
    }

    /// <summary>Drops every highlight whose control has been destroyed or hidden since it was enabled.</summary>
    public void Prune()
    {
        for (var i = 0; i < live.Count; i++)
        {
            var highlight = live[i];
            if (!highlight.CutsHole)
            {
                live.RemoveAt(i);
                i--;
                Drop(highlight);
            }
        }
    }

    internal void Add(TutorialHighlight highlight)
    {
        if (!live.Contains(highlight))
        {
            live.Add(highlight);
        }
    }

    internal void Remove(TutorialHighlight highlight) => live.Remove(highlight);

    internal void Drop(TutorialHighlight highlight)
    {
        live.Remove(highlight);
        if (highlight.WasDropped)
        {
            return;
        }

        highlight.MarkDropped();
        var handler = Dropped;
        if (handler is null)
        {
            return;
        }

        try
        {
            handler(highlight);
        }
        catch (Exception exception)
        {
            Logging.Log.Exception(exception, "tutorial highlight dropped");
        }
    }
}
