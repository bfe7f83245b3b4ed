/*
 * Checks how the three loop types turn elapsed time into a value, for counted and endless loops.
 * Most tests use a linear ease, so that expected values follow from simple proportions. Some reach
 * their moment in one long Advance, which may cross many loops at once, and others step frame by
 * frame to catch a jump or a false completion.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class LoopTests
{
    // A linear slide 0 → 10 over 1 s.
    [Theory]
    [InlineData(3, LoopType.Restart, 0.5f, 5f)]
    [InlineData(3, LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(3, LoopType.Restart, 2.75f, 7.5f)]
    [InlineData(3, LoopType.Restart, 3f, 10f)]
    [InlineData(2, LoopType.Yoyo, 0.5f, 5f)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(2, LoopType.Yoyo, 1.75f, 2.5f)]
    [InlineData(2, LoopType.Yoyo, 2f, 0f)]
    [InlineData(2, LoopType.Yoyo, 9f, 0f)]
    [InlineData(3, LoopType.Yoyo, 3f, 10f)]
    [InlineData(3, LoopType.Incremental, 1.25f, 12.5f)]
    [InlineData(3, LoopType.Incremental, 2.5f, 25f)]
    [InlineData(3, LoopType.Incremental, 3f, 30f)]
    [InlineData(-1, LoopType.Incremental, 100.5f, 1005f)]
    [InlineData(-1, LoopType.Restart, 100.5f, 5f)]
    [InlineData(-1, LoopType.Yoyo, 101.25f, 7.5f)]
    public void Loops_follow_their_type(int loops, LoopType type, float seconds, float expected)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        knob.Slide(runner, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);

        runner.Advance(seconds);

        // At 1.25 s a yoyo is a quarter into its way back, 10 − 2.5 = 7.5. At 2.5 s an incremental
        // slide has two whole loops behind it, 20 + 5 = 25. Time beyond the last loop, as in the 9
        // s row, leaves the final value.
        Assert.Equal(expected, knob.Value, 1e-3f);
    }

    [Fact]
    public void Yoyo_replays_the_ease_backwards()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        knob.Slide(runner, 1f, 1f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);

        runner.Advance(1.25f);

        // A quarter into the way back means the ease at 0.75, which is 0.9375. Easing the return
        // afresh would give 1 − 0.4375 = 0.5625 instead.
        Assert.Equal(Eases.Evaluate(Ease.OutQuad, 0.75f), knob.Value, 1e-5f);
    }

    [Theory]
    [InlineData(LoopType.Restart)]
    [InlineData(LoopType.Yoyo)]
    [InlineData(LoopType.Incremental)]
    public void Endless_loops_never_complete(LoopType type)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var completions = 0;
        var tween = knob.Slide(runner, 1f, 0.5f).SetLoops(-1, type).OnComplete(() => completions++);

        // 7200 frames make 120 s, or 240 loops of half a second.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            runner.Advance(1f / 60f);
        }

        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void An_incremental_spin_turns_180_degrees_every_second_without_a_jump()
    {
        var runner = Knob.Runner();
        var light = new Knob { Value = 30f };
        // By takes a distance, not an end value: the first loop runs from 30 to 210.
        runner.By(light, () => light.Value, v => light.Value = v, 180f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        var previous = light.Value;
        var largestStep = 0f;

        for (var frame = 0; frame < 600; frame++)
        {
            runner.Advance(1f / 60f);
            largestStep = Math.Max(largestStep, Math.Abs(light.Value - previous));
            previous = light.Value;
        }

        Assert.Equal(30f + (180f * 10f), light.Value, 0.05f);
        // 180 degrees over 60 frames is 3 per frame; a jump between two loops would show as a
        // larger step.
        Assert.Equal(3f, largestStep, 0.01f);
    }

    [Fact]
    public void A_restart_loop_jumps_back_to_the_start()
    {
        var runner = Knob.Runner();
        var finger = new Knob { Value = -130f };
        finger.Slide(runner, -30f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);

        runner.Advance(0.9f);
        Assert.Equal(-40f, finger.Value, 1e-3f);
        runner.Advance(0.2f);
        // At 1.1 s the second loop is a tenth along its 100 units: −130 + 10 = −120.
        Assert.Equal(-120f, finger.Value, 1e-3f);
    }
}
