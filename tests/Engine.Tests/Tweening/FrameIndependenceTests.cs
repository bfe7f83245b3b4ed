/*
 * Checks that a tween's value depends on the time that has passed and not on how that time is cut
 * into frames. One theory plays whole tweens through Play, once in a single frame and once in
 * many, and compares their ends. The other keeps two endless tweens on separate runners and
 * compares them wherever their clocks meet.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class FrameIndependenceTests
{
    [Theory]
    [InlineData(Ease.OutQuad, 1, LoopType.Restart)]
    [InlineData(Ease.OutBack, 1, LoopType.Restart)]
    [InlineData(Ease.InOutSine, 2, LoopType.Yoyo)]
    [InlineData(Ease.Linear, 3, LoopType.Incremental)]
    [InlineData(Ease.OutCubic, 3, LoopType.Restart)]
    public void One_long_frame_and_many_short_ones_agree(Ease ease, int loops, LoopType type)
    {
        var coarse = Play(ease, loops, type, frames: 1, out var coarseDone);
        var fine = Play(ease, loops, type, frames: 60 * loops, out var fineDone);

        // Compared without tolerance although sixty float steps of 1/60 need not add up to exactly
        // 1: the end value has to be hit, not approached. Three incremental loops end at 9, two
        // yoyo loops at 0.
        Assert.Equal(coarse, fine);
        Assert.True(coarseDone);
        Assert.True(fineDone);
    }

    [Theory]
    [InlineData(Ease.OutQuad, LoopType.Restart)]
    [InlineData(Ease.InOutQuad, LoopType.Yoyo)]
    [InlineData(Ease.OutBack, LoopType.Incremental)]
    public void Shared_moments_give_the_same_value(Ease ease, LoopType type)
    {
        var runner = Knob.Runner();
        var fast = new Knob();
        var slow = new Knob();
        fast.Slide(runner, 8f, 0.7f).SetEase(ease).SetLoops(-1, type);
        var slowRunner = Knob.Runner();
        slow.Slide(slowRunner, 8f, 0.7f).SetEase(ease).SetLoops(-1, type);

        for (var moment = 1; moment <= 12; moment++)
        {
            // 60 frames per second against 20: every third fast frame is a shared moment.
            for (var frame = 0; frame < 3; frame++)
            {
                runner.Advance(1f / 60f);
            }
            slowRunner.Advance(1f / 20f);
            Assert.Equal(slow.Value, fast.Value, 1e-4f);
        }
    }

    /// <summary>
    /// The slide lasts 1 s, so the loop count is also the playing time in seconds.
    /// </summary>
    private static float Play(Ease ease, int loops, LoopType type, int frames, out bool completed)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        // A lambda cannot capture an out parameter, so the callback sets this local and it is
        // copied out at the end.
        var done = false;
        knob.Slide(runner, 3f, 1f).SetEase(ease).SetLoops(loops, type).OnComplete(() => done = true);
        var total = (float)loops;
        for (var frame = 0; frame < frames; frame++)
        {
            runner.Advance(total / frames);
        }
        completed = done;
        return knob.Value;
    }
}
