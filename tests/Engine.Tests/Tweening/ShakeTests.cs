/*
 * Checks shakes, which swing a value around its start and bring it back there. Because the swings
 * are partly random, the tests look at limits, sides, symmetry and repeatability and not at exact
 * positions. Runners get a fixed seed, so each run draws the same swings. Linear easing is set
 * where the timing of the swings matters.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class ShakeTests
{
    [Theory]
    [InlineData(ShakeMode.Harmonic, true, 90f, 1f, 20f, 12f)]
    [InlineData(ShakeMode.Harmonic, false, 0f, 2f, 40f, -7f)]
    [InlineData(ShakeMode.Full, true, 90f, 0.4f, 20f, 0f)]
    [InlineData(ShakeMode.Full, false, 180f, 1.3f, 5f, 350f)]
    public void A_shake_stays_within_its_strength_moves_and_ends_at_its_start(ShakeMode mode, bool fadeOut, float randomness, float duration, float strength, float start)
    {
        var runner = Knob.Runner(seed: 42);
        var tool = new Knob { Value = start };
        var shake = runner.Shake(tool, () => tool.Value, v => tool.Value = v, duration, strength, 10, randomness, fadeOut, mode).SetEase(Ease.Linear);
        var farthest = 0f;

        while (shake.IsPlaying)
        {
            runner.Advance(1f / 240f);
            farthest = Math.Max(farthest, Math.Abs(tool.Value - start));
        }

        // Exact, with or without fading out: the last write has to be the start itself.
        Assert.Equal(start, tool.Value);
        // The lower limit rules out a shake that hardly moves; the upper one allows only for
        // rounding. A strength of 20 must reach at least 6 and at most 20.001.
        Assert.InRange(farthest, strength * 0.3f, strength + 1e-3f);
    }

    [Fact]
    public void A_harmonic_shake_alternates_sides()
    {
        var runner = Knob.Runner();
        var tool = new Knob();
        runner.Shake(tool, () => tool.Value, v => tool.Value = v, 1f, 20f, 10, 90f, false, ShakeMode.Harmonic).SetEase(Ease.Linear);
        var sides = new List<int>();

        // With ten swings a second, the middle of each tenth is near a swing's peak.
        for (var swing = 0; swing < 9; swing++)
        {
            runner.Advance(0.1f);
            sides.Add(Math.Sign(tool.Value));
        }

        for (var i = 1; i < sides.Count; i++)
        {
            Assert.Equal(-sides[i - 1], sides[i]);
        }
    }

    [Fact]
    public void A_yoyo_shake_replays_its_swings_backwards()
    {
        var runner = Knob.Runner();
        var hb = new Knob { Value = 5f };
        runner.Shake(hb, () => hb.Value, v => hb.Value = v, 1f, 20f, 10, 90f, true, ShakeMode.Harmonic).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        var samples = new List<float>();

        for (var frame = 0; frame < 200; frame++)
        {
            runner.Advance(0.01f);
            samples.Add(hb.Value);
        }

        // Sample k is at (k + 1) / 100 s; its mirror in the second loop is at 2 s minus that.
        for (var k = 0; k < 99; k++)
        {
            // Sample 0 at 0.01 s pairs with sample 198 at 1.99 s. Sample 99 is the turning point
            // and has no partner, and the last sample is the end, checked below.
            Assert.Equal(samples[k], samples[198 - k], 1e-3f);
        }
        Assert.Equal(5f, hb.Value);
    }

    [Fact]
    public void Shakes_drawn_from_the_same_seed_repeat()
    {
        float Sample()
        {
            // A new runner for each call starts the random draws afresh; a shared one would go on
            // to other numbers.
            var runner = Knob.Runner(seed: 3);
            var knob = new Knob();
            runner.Shake(knob, () => knob.Value, v => knob.Value = v, 1f, 20f, 10, 90f, true, ShakeMode.Full);
            runner.Advance(0.37f);
            return knob.Value;
        }

        Assert.Equal(Sample(), Sample());
    }

    [Fact]
    public void A_killed_shake_keeps_its_tilt()
    {
        var runner = Knob.Runner();
        var hb = new Knob();
        var shake = runner.Shake(hb, () => hb.Value, v => hb.Value = v, 1f, 20f, 10, 90f, false, ShakeMode.Harmonic).SetEase(Ease.Linear);
        runner.Advance(0.15f);
        var tilt = hb.Value;

        shake.Kill();
        runner.Advance(1f);

        // Makes sure the shake was away from its start when killed, as the next check would
        // otherwise also pass for a shake that returns to 0.
        Assert.NotEqual(0f, tilt);
        Assert.Equal(tilt, hb.Value);
    }
}
