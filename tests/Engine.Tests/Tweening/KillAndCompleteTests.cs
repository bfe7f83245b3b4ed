/*
 * Checks the ways a tween can end and what it starts from. Kill stops it where it is and runs no
 * callback, while Complete jumps to the end of the last loop and runs the callbacks before it
 * returns. Whichever ending comes first stays. The remaining tests fix the rules for tweens
 * without length, for reading the start value, for the default ease and for refused loop counts.
 * Each test builds its own runner and knobs, so no state is shared.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class KillAndCompleteTests
{
    [Fact]
    public void Kill_leaves_the_value_and_runs_no_callback()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var events = new List<string>();
        var tween = knob.Slide(runner, 10f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => events.Add("update")).OnComplete(() => events.Add("complete"));
        runner.Advance(0.25f);
        // Drops the update of the first pass, so that whatever is in the list later came after the
        // kill.
        events.Clear();

        tween.Kill();
        runner.Advance(5f);

        // A quarter of the way from 0 to 10; the 5 s advanced after the kill add nothing.
        Assert.Equal(2.5f, knob.Value, 1e-5f);
        Assert.Empty(events);
        Assert.Equal(TweenState.Killed, tween.State);
    }

    [Fact]
    public void Complete_jumps_to_the_end_runs_one_last_update_then_the_completion()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var events = new List<string>();
        // Declared before it is assigned because the callbacks read it; they first run in Advance,
        // when the variable is set.
        Tween tween = null!;
        tween = knob.Slide(runner, 10f, 1f)
            .OnUpdate(() => events.Add($"update {knob.Value} playing={tween.IsPlaying}"))
            .OnComplete(() => events.Add($"complete {knob.Value} playing={tween.IsPlaying}"));
        runner.Advance(0.1f);
        events.Clear();

        tween.Complete();

        // The state has changed before either callback runs, so both see the tween as no longer
        // playing. The list is checked before the next Advance, which shows that Complete runs
        // them itself.
        Assert.Equal(["update 10 playing=False", "complete 10 playing=False"], events);
        runner.Advance(1f);
        Assert.Equal(2, events.Count);
    }

    /// <summary>
    /// Each string must match a case of the switch below; one that matches none leaves the tween
    /// playing and fails the test.
    /// </summary>
    public static TheoryData<string> Endings() => new() { "kill", "complete", "run out", "kill target" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_tween_is_not_playing_after_it_ends(string ending)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var tween = knob.Slide(runner, 1f, 1f);
        Assert.True(tween.IsPlaying);

        switch (ending)
        {
            case "kill": tween.Kill(); break;
            case "complete": tween.Complete(); break;
            case "run out": runner.Advance(1f); break;
            case "kill target": runner.KillTarget(knob); break;
        }

        Assert.False(tween.IsPlaying);
        // A pass of zero length lets the runner drop ended tweens; the count is only required to
        // be zero after it.
        runner.Advance(0f);
        Assert.Equal(0, runner.PlayingCount);
    }

    [Fact]
    public void Ending_twice_is_harmless_and_keeps_the_first_ending()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var completions = 0;
        var completed = knob.Slide(runner, 1f, 1f).OnComplete(() => completions++);
        var killed = knob.Slide(runner, 1f, 1f).OnComplete(() => completions++);

        completed.Complete();
        completed.Complete();
        completed.Kill();
        killed.Kill();
        killed.Kill();
        killed.Complete();

        // The one completion comes from the first Complete. Repeating it adds none, and neither
        // does completing the tween that was killed before.
        Assert.Equal(1, completions);
        Assert.Equal(TweenState.Completed, completed.State);
        Assert.Equal(TweenState.Killed, killed.State);
    }

    [Theory]
    [InlineData(1, LoopType.Yoyo, 10f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    [InlineData(3, LoopType.Restart, 10f)]
    [InlineData(3, LoopType.Incremental, 30f)]
    public void Complete_goes_to_the_end_of_the_whole_tween(int loops, LoopType type, float expected)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var tween = knob.Slide(runner, 10f, 1f).SetLoops(loops, type);
        runner.Advance(0.3f);

        tween.Complete();

        // An odd number of yoyo loops ends at 10 and an even number back at 0. Incremental loops
        // each add the whole distance, so three end at 30. The loop in progress at 0.3 s does not
        // matter.
        Assert.Equal(expected, knob.Value, 1e-5f);
    }

    [Fact]
    public void Complete_does_nothing_for_endless_loops()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var completions = 0;
        var tween = knob.Slide(runner, 10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);
        runner.Advance(0.5f);

        tween.Complete();

        // Endless loops have no last value to jump to, so the tween plays on and stays at the 5 it
        // had reached.
        Assert.True(tween.IsPlaying);
        Assert.Equal(5f, knob.Value, 1e-5f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Kill_target_kills_only_that_targets_tweens_and_counts_them()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var other = new Knob();
        var completions = new List<string>();
        knob.Slide(runner, 1f, 1f).OnComplete(() => completions.Add("knob value"));
        runner.To(knob, () => knob.Position, p => knob.Position = p, new(5f, 5f), 1f).OnComplete(() => completions.Add("knob position"));
        other.Slide(runner, 1f, 1f).OnComplete(() => completions.Add("other"));

        // Counts both the value and the position tween. The second call finds nothing, as tweens
        // already killed are not counted again.
        Assert.Equal(2, runner.KillTarget(knob));
        Assert.Equal(0, runner.KillTarget(knob));
        runner.Advance(1f);

        Assert.Equal(["other"], completions);
        Assert.Equal(0f, knob.Value);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_tween_without_length_completes_on_the_next_advance_with_its_end_value(float duration)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var completions = 0;
        var tween = knob.Slide(runner, 4f, duration).OnComplete(() => completions++);
        // Creating the tween writes nothing, even when it has no length. The end value and the
        // completion wait for a pass, and a pass of zero seconds is enough.
        Assert.Equal(0f, knob.Value);

        runner.Advance(0f);

        Assert.Equal(4f, knob.Value);
        Assert.Equal(1, completions);
        Assert.Equal(TweenState.Completed, tween.State);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_is_created()
    {
        var runner = Knob.Runner();
        var knob = new Knob { Value = 2f };
        var tween = knob.Slide(runner, 10f, 1f).SetEase(Ease.Linear);
        knob.Value = 100f;

        runner.Advance(0.5f);

        Assert.Equal(2f, tween.StartValue);
        // Runs from the remembered 2, not from the 100 written later: 2 + (10 − 2) × 0.5 = 6.
        Assert.Equal(6f, knob.Value, 1e-5f);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var tween = knob.Slide(runner, 1f, 1f);

        runner.Advance(0.5f);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // OutQuad at half time is 1 − 0.5² = 0.75, where a linear slide would be at 0.5.
        Assert.Equal(0.75f, knob.Value, 1e-5f);
    }

    [Fact]
    public void Loop_counts_below_endless_are_refused()
    {
        var tween = new Knob().Slide(Knob.Runner(), 1f, 1f);

        // −1 stands for endless and is the lowest count accepted. The refusal comes from SetLoops
        // itself, before any pass.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(-2, LoopType.Restart));
    }
}
