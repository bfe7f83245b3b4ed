/*
 * Checks chains of tweens built with Then and Delay, and the delay of a single tween. A later step
 * is given as a function that the sequence calls when the step before it has completed, so the
 * step starts from the values of that moment. A sequence completes only after its last step;
 * killing it, losing a step or failing to make one ends it as killed.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void Steps_play_one_after_another_each_from_where_the_last_one_ended()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var events = new List<string>();
        var sequence = knob.Slide(runner, 10f, 1f).SetEase(Ease.Linear)
            .Then(() =>
            {
                events.Add($"second starts at {knob.Value}");
                // Reads its start value when called, so it slides from 10; made up front, it would
                // have started from 0.
                return knob.Slide(runner, 0f, 2f).SetEase(Ease.Linear);
            })
            .Delay(0.5f)
            .OnComplete(() => events.Add($"done at {knob.Value}"));

        runner.Advance(1f);
        Assert.Equal(["second starts at 10"], events);
        Assert.Equal(10f, knob.Value, 1e-5f);

        // The next step was made in the callback pass: it first moves in the pass after.
        runner.Advance(1f);
        Assert.Equal(5f, knob.Value, 1e-5f);
        runner.Advance(1f);
        // The slide reached 0 in this pass, but the half-second delay still belongs to the
        // sequence.
        Assert.Equal(TweenState.Playing, sequence.State);
        runner.Advance(0.5f);

        Assert.Equal(["second starts at 10", "done at 0"], events);
        Assert.Equal(TweenState.Completed, sequence.State);
    }

    public static TheoryData<string> Kills() => new() { "sequence", "current step", "target gone" };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_killed_sequence_makes_no_later_step_and_does_not_complete(string how)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var made = 0;
        var completed = false;
        Tween? second = null;
        var sequence = knob.Slide(runner, 10f, 1f)
            .Then(() => second = knob.Slide(runner, 0f, 1f))
            .Then(() =>
            {
                made++;
                return knob.Slide(runner, 5f, 1f);
            })
            .OnComplete(() => completed = true);
        runner.Advance(1f);
        // The first pass ended step one and made step two; this one brings step two halfway, so
        // each kill hits a sequence in the middle of a step.
        runner.Advance(0.5f);

        switch (how)
        {
            case "sequence": sequence.Kill(); break;
            case "current step": second!.Kill(); break;
            case "target gone": knob.Alive = false; break;
        }

        // Five seconds would be ample for the remaining steps if the sequence were still running.
        for (var i = 0; i < 5; i++)
        {
            runner.Advance(1f);
        }

        Assert.Equal(0, made);
        Assert.False(completed);
        Assert.Equal(TweenState.Killed, sequence.State);
    }

    [Fact]
    public void A_step_that_cannot_be_made_ends_the_sequence_as_killed()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var completed = false;
        var sequence = knob.Slide(runner, 1f, 0.1f)
            .Then(() => throw new InvalidOperationException("no such object"))
            .OnComplete(() => completed = true);

        // The function throws during this pass, yet Advance returns normally; the failure shows in
        // the state and in the missing completion.
        runner.Advance(1f);

        Assert.Equal(TweenState.Killed, sequence.State);
        Assert.False(completed);
    }

    [Theory]
    [InlineData(1f, 0.5f, 0f)]
    [InlineData(1f, 1.5f, 5f)]
    [InlineData(0f, 0.5f, 5f)]
    [InlineData(-1f, 0.5f, 5f)]
    [InlineData(float.NaN, 0.5f, 5f)]
    public void A_delayed_tween_holds_still_until_its_delay_has_passed(float delay, float advanced, float expected)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        knob.Slide(runner, 10f, 1f).SetEase(Ease.Linear).SetDelay(delay);

        runner.Advance(advanced);

        // Time beyond the delay counts in the same pass: 1.5 s less a delay of 1 s leaves 0.5 s,
        // half of the slide. Zero, negative and NaN delays act as none.
        Assert.Equal(expected, knob.Value, 1e-5f);
    }
}
