/*
 * Checks the easing function directly, without a runner or a tween. Two theories draw their cases
 * from AllEases, which lists the enum at run time, so a newly added ease is held to the end points
 * and the clamping with no edit here. The shape and overshoot theories name their cases by hand,
 * and a new ease needs its own row there.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one_exactly(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Progress_outside_the_loop_is_clamped(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        // NaN compares false with everything, so it needs its own path to the start value.
        Assert.Equal(0f, Eases.Evaluate(ease, float.NaN));
        Assert.Equal(1f, Eases.Evaluate(ease, 3f));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    public void Eases_have_their_known_shape(Ease ease, float t, float expected)
    {
        // InOutQuad at 0.25 gives 2 × 0.25² = 0.125, and OutSine at 0.5 gives sin 45° ≈ 0.7071.
        Assert.Equal(expected, Eases.Evaluate(ease, t), 1e-5f);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InBack)]
    public void Back_eases_overshoot(Ease ease)
    {
        var leavesRange = false;
        // Samples 0.01 to 0.99 only, since the end points are exact.
        for (var i = 1; i < 100; i++)
        {
            var y = Eases.Evaluate(ease, i / 100f);
            leavesRange |= y < 0f || y > 1f;
        }
        Assert.True(leavesRange);
    }
}
