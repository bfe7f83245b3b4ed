/*
 * Checks that advancing tweens puts no load on the garbage collector. It starts 50 endless tweens
 * of five kinds on one runner, advances them for ten seconds of frames and compares the thread's
 * allocation counter before and after.
 */
using System.Numerics;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class AllocationTests
{
    [Fact]
    public void Advancing_fifty_running_tweens_allocates_nothing()
    {
        var runner = Knob.Runner();
        var updates = 0;
        // Created once and shared, so that the callbacks add no delegates of their own.
        Action countUpdate = () => updates++;
        for (var i = 0; i < 50; i++)
        {
            var knob = new Knob();
            // Ten tweens of each kind. They loop without end and last at most 2 s, so the measured
            // 10 s include the loop changes too.
            switch (i % 5)
            {
                case 0:
                    knob.Slide(runner, 10f, 1f).SetLoops(-1, LoopType.Yoyo).OnUpdate(countUpdate);
                    break;
                case 1:
                    runner.To(knob, () => knob.Position, p => knob.Position = p, new Vector2(5f, 9f), 0.7f).SetLoops(-1, LoopType.Restart);
                    break;
                case 2:
                    runner.By(knob, () => knob.Value, v => knob.Value = v, 180f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
                    break;
                case 3:
                    runner.Shake(knob, () => knob.Value, v => knob.Value = v, 1f, 20f, 10, 90f, true, ShakeMode.Harmonic).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    runner.Path(knob, () => knob.Position, p => knob.Position = p, [new(0f, 100f), new(100f, 100f)], 2f, 10).SetLoops(-1, LoopType.Restart);
                    break;
            }
        }
        // Advanced once before measuring, so that what the first advance allocates is not counted.
        runner.Advance(1f / 60f);

        // Counts the current thread alone, so tests running in parallel do not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            runner.Advance(1f / 60f);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // These two checks show that the tweens really ran: none ended, and the ten with a
        // callback updated on each of the 1 + 600 advances.
        Assert.Equal(50, runner.PlayingCount);
        Assert.Equal(10 * 601, updates);
    }
}
