using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// A gain that floats up from where it appeared: it rises <see cref="Rise"/> units over <see cref="Lifetime"/> seconds of
/// game time, fading out over the second half, then destroys its object. Neither it nor anything below it takes taps,
/// so numbers rising over the stall never swallow the taps meant for it. A number from a <see cref="FloatingNumberPool"/>
/// is hidden and handed back to its pool instead.
/// </summary>
public sealed class FloatingNumber : Component
{
    private float elapsed;
    private CanvasGroup? fade;
    private FloatingNumberPool? pool;
    private (float Rise, float Lifetime, float FadeDelay, string? Text) built;

    /// <summary>How far the number rises, in canvas units. 150 by default.</summary>
    public float Rise { get; set; } = 150f;

    /// <summary>Seconds from appearing to being gone. 0.8 by default.</summary>
    public float Lifetime { get; set; } = 0.8f;

    /// <summary>Seconds the number stays fully opaque before it starts to fade; 0.4 by default.</summary>
    public float FadeDelay { get; set; } = 0.4f;

    /// <summary>Seconds of the animation that have passed.</summary>
    public float Elapsed => elapsed;

    /// <summary>The first text on the object or below it (the number), or null.</summary>
    public Text? Label => GameObject.GetComponent<Text>() ?? GameObject.GetComponentInChildren<Text>(includeInactive: true);

    /// <summary>
    /// Makes a floating number from <paramref name="template"/> under <paramref name="parent"/>, with its pivot at
    /// <paramref name="worldPosition"/> (canvas units, y up) whatever the parent's placement, showing
    /// <paramref name="text"/> when given. The template's root gets a <see cref="FloatingNumber"/> if it has none.
    /// </summary>
    public static FloatingNumber Spawn(Template template, GameObject parent, Vector2 worldPosition, string? text = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        var copy = template.Instantiate(parent);
        var number = copy.GetOrAddComponent<FloatingNumber>();
        number.built = (number.Rise, number.Lifetime, number.FadeDelay, number.Label?.Content);
        number.Place(worldPosition, text);
        return number;
    }

    /// <summary>Ends the number now: destroys it, or hides it and hands it back to its pool.</summary>
    public void Retire()
    {
        if (pool is null)
        {
            World?.Destroy(GameObject);
            return;
        }

        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
            pool.Return(this);
        }
    }

    // A number of a pool shown again starts over as the template built it.
    internal void Restart(FloatingNumberPool owner, Vector2 worldPosition, string? text)
    {
        pool = owner;
        elapsed = 0f;
        (Rise, Lifetime, FadeDelay) = (built.Rise, built.Lifetime, built.FadeDelay);
        if (fade is not null)
        {
            fade.Alpha = 1f;
        }

        GameObject.SetAsLastSibling();
        Place(worldPosition, text ?? built.Text);
        GameObject.SetActive(true);
    }

    internal void JoinPool(FloatingNumberPool owner) => pool = owner;

    private void Place(Vector2 worldPosition, string? text)
    {
        Transform.Position = new Vector3(worldPosition, Transform.LocalPosition.Z);
        if (text is not null && Label is { } label)
        {
            label.Content = text;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnCreated()
    {
        foreach (var graphic in GameObject.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            graphic.TakesTaps = false;
        }

        fade = GameObject.GetOrAddComponent<CanvasGroup>();
    }

    /// <inheritdoc/>
    protected internal override void OnUpdate()
    {
        var before = Progress(elapsed);
        elapsed += Time.DeltaTime;
        var after = Progress(elapsed);

        // Move by the step rather than to an absolute height, so a number re-parented mid-flight keeps rising from where it is.
        var t = Transform;
        t.LocalPosition = t.LocalPosition with { Y = t.LocalPosition.Y + (Rise * (after - before)) };
        if (fade is not null)
        {
            var fadeLength = Math.Max(Lifetime - FadeDelay, 1e-4f);
            fade.Alpha = Math.Clamp(1f - ((elapsed - FadeDelay) / fadeLength), 0f, 1f);
        }

        if (elapsed >= Lifetime)
        {
            Retire();
        }
    }

    private float Progress(float seconds) => Eases.Evaluate(Ease.OutQuad, Lifetime <= 0f ? 1f : seconds / Lifetime);
}
