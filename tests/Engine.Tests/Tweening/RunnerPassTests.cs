/*
 * Checks what happens inside one pass of the runner and how tweens affect each other there. A pass
 * first moves the tweens in the order they were made and then runs their callbacks, so callbacks
 * see the values of the whole pass and may start or kill tweens. Targets are asked whether they
 * still live, and a dead one ends its tweens without a callback. A fault in one tween is logged
 * and must not stop the others.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class RunnerPassTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_tween_dies_silently_with_its_target(float secondsBeforeDeath)
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var events = new List<string>();
        var tween = knob.Slide(runner, 10f, 2f).SetEase(Ease.Linear)
            .OnUpdate(() => events.Add("update")).OnComplete(() => events.Add("complete"));
        runner.Advance(secondsBeforeDeath);
        // The slide takes 2 s, so this is 2.5 or 5.
        var valueAtDeath = knob.Value;
        events.Clear();

        knob.Alive = false;
        // Long enough to carry the tween past its end, so the empty list shows that it was killed
        // and did not complete.
        runner.Advance(5f);

        Assert.Empty(events);
        Assert.Equal(valueAtDeath, knob.Value);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0, runner.PlayingCount);
    }

    [Fact]
    public void Complete_on_a_tween_whose_target_is_gone_kills_it_silently()
    {
        var runner = Knob.Runner();
        var knob = new Knob();
        var events = new List<string>();
        var tween = runner.Typing(knob, "Hello", text => events.Add(text), 1f).OnComplete(() => events.Add("typed"));
        knob.Alive = false;

        // No pass runs between the death and this call, so Complete has to check the target
        // itself. The list also collects what the text setter receives, so staying empty means
        // that no text was written either.
        tween.Complete();

        Assert.Empty(events);
        Assert.Equal(TweenState.Killed, tween.State);
    }

    [Fact]
    public void Tweens_advance_in_creation_order_and_callbacks_run_after_the_pass()
    {
        var runner = Knob.Runner();
        var first = new Knob();
        var second = new Knob();
        var events = new List<string>();
        runner.To(first, () => first.Value, v => { first.Value = v; events.Add("set first"); }, 1f, 1f)
            .OnUpdate(() => events.Add($"update first, second at {second.Value}"));
        runner.To(second, () => second.Value, v => { second.Value = v; events.Add("set second"); }, 1f, 1f)
            .OnUpdate(() => events.Add("update second"));

        runner.Advance(1f);

        // Both setters come before both updates. The first update already sees the second knob at
        // 1, which would fail if each tween ran its callback straight after its own move.
        Assert.Equal(["set first", "set second", "update first, second at 1", "update second"], events);
    }

    [Fact]
    public void A_tween_started_by_a_callback_advances_from_the_next_pass()
    {
        var runner = Knob.Runner();
        var alert = new Knob();
        var next = new Knob();
        Tween? started = null;
        alert.Slide(runner, 1f, 0.5f).OnComplete(() => started = next.Slide(runner, 10f, 1f).SetEase(Ease.Linear));

        runner.Advance(0.5f);
        Assert.NotNull(started);
        // The new tween was made after this pass had moved its tweens, so it gets none of the 0.5
        // s. The next 0.25 s bring it to 2.5.
        Assert.Equal(0f, next.Value);

        runner.Advance(0.25f);
        Assert.Equal(2.5f, next.Value, 1e-5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_callback_that_kills_a_later_tween_stops_its_callbacks_of_the_same_pass(bool laterOneEndsThisPass)
    {
        var runner = Knob.Runner();
        var first = new Knob();
        var second = new Knob();
        var events = new List<string>();
        Tween later = null!;
        // The lambda captures the variable, not its present null; the tween is assigned on the
        // next line, before any pass.
        first.Slide(runner, 1f, 0.5f).OnComplete(() => { events.Add("first complete"); later.Kill(); });
        later = second.Slide(runner, 1f, laterOneEndsThisPass ? 0.5f : 2f)
            .OnUpdate(() => events.Add("second update")).OnComplete(() => events.Add("second complete"));

        runner.Advance(0.5f);
        // Would finish the longer tween if it were still alive, and so reveal a kill that only
        // delayed its callbacks.
        runner.Advance(2f);

        Assert.Equal(["first complete"], events);
        Assert.Equal(TweenState.Killed, later.State);
    }

    [Fact]
    public void A_callback_may_kill_a_target_whose_tween_just_ended_in_the_same_pass()
    {
        var runner = Knob.Runner();
        var dropMoney = new Knob();
        var events = new List<string>();
        // Made first, so its callback runs first. By then the other tween has reached its end but
        // its completion is still waiting, so it counts as killed and "path end" is never added.
        new Knob().Slide(runner, 1f, 1f).OnComplete(() => events.Add($"killed {runner.KillTarget(dropMoney)}"));
        dropMoney.Slide(runner, 1f, 1f).OnComplete(() => events.Add("path end"));

        runner.Advance(1f);

        Assert.Equal(["killed 1"], events);
    }

    [Theory]
    [InlineData("callback")]
    [InlineData("setter")]
    [InlineData("liveness check")]
    public void A_fault_in_one_tween_is_logged_and_the_others_still_run(string faultyPart)
    {
        var broken = new Knob();
        // Built directly because the liveness check itself has to throw for one target; the check
        // from Knob only reads a flag.
        var runner = new TweenRunner(
            target => faultyPart == "liveness check" && target == broken ? throw new InvalidOperationException("broken pancake") : true,
            seed: 1);
        var events = new List<string>();
        var errors = new List<string>();
        void Listen(LogLine line)
        {
            // The log event is static and may carry lines from elsewhere, so only errors with this
            // test's own text are counted.
            if (line.Level == LogLevel.Error && line.Message.Contains("broken pancake", StringComparison.Ordinal))
            {
                errors.Add(line.Message);
            }
        }
        Log.Logged += Listen;
        try
        {
            runner.To(broken, () => 0f, v => { if (faultyPart == "setter") throw new InvalidOperationException("broken pancake"); }, 1f, 1f)
                .OnComplete(() => { if (faultyPart == "callback") throw new InvalidOperationException("broken pancake"); });
            new Knob().Slide(runner, 1f, 1f).OnComplete(() => events.Add("second complete"));

            runner.Advance(1f);
            // The second pass shows that the faulty tween is not tried again: one error is
            // expected, not two.
            runner.Advance(1f);
        }
        finally
        {
            // Without this the handler would stay on the static event after the test.
            Log.Logged -= Listen;
        }

        Assert.Single(errors);
        Assert.Equal(["second complete"], events);
    }

    [Fact]
    public void Advancing_from_inside_a_callback_is_refused()
    {
        var runner = Knob.Runner();
        Exception? caught = null;
        // The exception is caught inside the callback, because the runner logs what a callback
        // throws and it would not reach the test.
        new Knob().Slide(runner, 1f, 1f).OnComplete(() => caught = Record.Exception(() => runner.Advance(1f)));

        runner.Advance(1f);

        Assert.IsType<InvalidOperationException>(caught);
    }

    [Fact]
    public void Several_tweens_on_one_target_run_together()
    {
        var runner = Knob.Runner();
        var match = new Knob();
        runner.Shake(match, () => match.Value, v => match.Value = v, 1f, 20f, 10, 90f, true, ShakeMode.Full).SetLoops(-1, LoopType.Yoyo);
        runner.To(match, () => match.Position, p => match.Position = p, new(1.1f, 1.1f), 1f).SetLoops(-1, LoopType.Yoyo);

        runner.Advance(0.5f);

        // Both tweens loop endlessly and drive different fields of the same target; neither
        // replaces the other.
        Assert.Equal(2, runner.PlayingCount);
        Assert.NotEqual(0f, match.Position.X);
    }
}
