using System.Numerics;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

/// <summary>A stand-in for a scene object: tweenable fields and a flag that plays its destruction.</summary>
internal sealed class Knob
{
    public float Value;
    public Vector2 Position;
    public string Text = string.Empty;
    public bool Alive = true;

    public static TweenRunner Runner(int seed = 7) => new(target => target is not Knob knob || knob.Alive, seed);

    public Tween<float> Slide(TweenRunner runner, float end, float duration) =>
        runner.To(this, () => Value, v => Value = v, end, duration);
}
