using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tweening;

/// <summary>
/// Tweens of scene objects. Every tween is keyed on the object it moves, so <see cref="KillTweens"/> stops them all
/// and they die silently with the object.
/// </summary>
public static class SceneTweens
{
    /// <summary>Tells whether a tween target (an object, a component, or anything else) still exists.</summary>
    public static bool IsAlive(object target) => target switch
    {
        GameObject o => !o.IsDestroyed,
        Component c => !c.IsDestroyed,
        _ => true,
    };

    /// <summary>Kills every tween of the object without completing them; the values stay where they are.</summary>
    public static int KillTweens(this GameObject obj) => Runner(obj)?.KillTarget(obj) ?? 0;

    /// <summary>Moves the local x to <paramref name="end"/>.</summary>
    public static Tween<float> TweenLocalX(this RectTransform t, float end, float duration) =>
        Run(t).To(t.GameObject, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, duration);

    /// <summary>Moves the local y to <paramref name="end"/>.</summary>
    public static Tween<float> TweenLocalY(this RectTransform t, float end, float duration) =>
        Run(t).To(t.GameObject, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration);

    /// <summary>Moves the local position to <paramref name="end"/>.</summary>
    public static Tween<Vector3> TweenLocalPosition(this RectTransform t, Vector3 end, float duration) =>
        Run(t).To(t.GameObject, () => t.LocalPosition, p => t.LocalPosition = p, end, duration);

    /// <summary>Scales to <paramref name="end"/>.</summary>
    public static Tween<Vector3> TweenScale(this RectTransform t, Vector3 end, float duration) =>
        Run(t).To(t.GameObject, () => t.LocalScale, s => t.LocalScale = s, end, duration);

    /// <summary>Scales the y axis to <paramref name="end"/>.</summary>
    public static Tween<float> TweenScaleY(this RectTransform t, float end, float duration) =>
        Run(t).To(t.GameObject, () => t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }, end, duration);

    /// <summary>
    /// Turns to <paramref name="endDegrees"/> about z. In fast mode the value runs straight there (so 180 turns
    /// half a circle counter-clockwise); otherwise it takes the shortest way round.
    /// </summary>
    public static Tween<float> TweenRotation(this RectTransform t, float endDegrees, float duration, bool fast = true)
    {
        var start = t.LocalRotation;
        var end = endDegrees;
        if (!fast)
        {
            var delta = ((end - start) % 360f + 540f) % 360f - 180f;
            end = start + delta;
        }

        return Run(t).To(t.GameObject, () => t.LocalRotation, r => t.LocalRotation = r, end, duration);
    }

    /// <summary>Turns by <paramref name="deltaDegrees"/> about z; with incremental loops it spins on and on.</summary>
    public static Tween<float> TweenRotateBy(this RectTransform t, float deltaDegrees, float duration) =>
        Run(t).By(t.GameObject, () => t.LocalRotation, r => t.LocalRotation = r, deltaDegrees, duration);

    /// <summary>Shakes the rotation about z around its current value, ending there.</summary>
    public static Tween ShakeRotation(this RectTransform t, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true, ShakeMode mode = ShakeMode.Harmonic) =>
        Run(t).Shake(t.GameObject, () => t.LocalRotation, r => t.LocalRotation = r, duration, strength, vibrato, randomness, fadeOut, mode);

    /// <summary>Moves the world position along a Catmull-Rom path through <paramref name="worldPoints"/>, at constant speed.</summary>
    public static Tween TweenPath(this RectTransform t, IReadOnlyList<Vector2> worldPoints, float duration, int resolution = 10) =>
        Run(t).Path(
            t.GameObject,
            () => new Vector2(t.Position.X, t.Position.Y),
            p => t.Position = new Vector3(p, t.Position.Z),
            worldPoints,
            duration,
            resolution);

    /// <summary>Turns the colour to <paramref name="end"/>.</summary>
    public static Tween<Vector4> TweenColor(this Graphic g, Color end, float duration) =>
        Run(g.Transform).To(g.GameObject, () => ToVector(g.Color), v => g.Color = ToColor(v), ToVector(end), duration);

    /// <summary>Fades the colour's alpha to <paramref name="end"/>.</summary>
    public static Tween<float> TweenAlpha(this Graphic g, float end, float duration) =>
        Run(g.Transform).To(g.GameObject, () => g.Color.A, a => g.Color = g.Color with { A = a }, end, duration);

    /// <summary>Fades a canvas group to <paramref name="end"/>.</summary>
    public static Tween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Run(group.Transform).To(group.GameObject, () => group.Alpha, a => group.Alpha = a, end, duration);

    /// <summary>Fills the image to <paramref name="end"/>.</summary>
    public static Tween<float> TweenFill(this Image image, float end, float duration) =>
        Run(image.Transform).To(image.GameObject, () => image.FillAmount, f => image.FillAmount = f, end, duration);

    /// <summary>Types <paramref name="line"/> into the text over <paramref name="duration"/>; dies with the text's object.</summary>
    public static Tween TweenTyping(this Text text, string line, float duration, Action<string>? write = null) =>
        Run(text.Transform).Typing(text.GameObject, line, write ?? (s => text.Content = s), duration);

    /// <summary>Tweens any float through a getter and setter, dying with <paramref name="owner"/>.</summary>
    public static Tween<float> TweenValue(this GameObject owner, Func<float> getter, Action<float> setter, float end, float duration) =>
        Run(owner.Transform).To(owner, getter, setter, end, duration);

    /// <summary>Lets <paramref name="seconds"/> of game time pass, dying with the object: a pause in a sequence.</summary>
    public static Tween TweenWait(this GameObject owner, float seconds) => Run(owner.Transform).Wait(owner, seconds);

    private static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static TweenRunner? Runner(GameObject obj) => obj.World?.GetService<TweenRunner>();

    private static TweenRunner Run(RectTransform t) =>
        Runner(t.GameObject) ?? throw new InvalidOperationException($"'{t.GameObject.Name}' is not in a scene with tweens.");
}
