/*
 * Tests the tween that types out a line by handing ever longer prefixes of it to a setter. A test
 * takes a runner from Knob, starts Typing with a Knob as the target, moves time on by hand with
 * Advance and then checks what the setter received. No test waits on a real clock, so the seconds
 * passed in decide the result.
 */
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class TypingTests
{
    /// <summary>
    /// The number of letters is seconds / duration × length, rounded down: 0.39 of 5 letters is
    /// 1.95, so one shows, and 0.2 / 0.6 of 9 letters is 3, which gives Pan.
    /// </summary>
    [Theory]
    [InlineData("Hello", 1f, 0.1f, "")]
    [InlineData("Hello", 1f, 0.2f, "H")]
    [InlineData("Hello", 1f, 0.39f, "H")]
    [InlineData("Hello", 1f, 0.5f, "He")]
    [InlineData("Hello", 1f, 0.99f, "Hell")]
    [InlineData("Hello", 1f, 1f, "Hello")]
    [InlineData("Pancakes!", 0.6f, 0.2f, "Pan")]
    [InlineData("Crêpe", 2f, 1.6f, "Crêp")]
    [InlineData("", 1f, 0.5f, "")]
    public void Typing_shows_the_floor_of_progress_times_length(string line, float duration, float seconds, string expected)
    {
        var runner = Knob.Runner();
        var dialog = new Knob();
        runner.Typing(dialog, line, text => dialog.Text = text, duration);

        runner.Advance(seconds);

        Assert.Equal(expected, dialog.Text);
    }

    [Fact]
    public void Typing_at_fifteen_characters_a_second_shows_one_more_each_fifteenth_over_frames()
    {
        const string line = "Welcome to the pancake stall!";
        var runner = Knob.Runner();
        var dialog = new Knob();
        var writes = new List<string>();
        runner.Typing(dialog, line, text => writes.Add(text), line.Length / 15f);

        // The 29 letters take 29 / 15, about 1.93 seconds, while 200 frames last about 3.33, so
        // the frames after the end are covered too.
        for (var frame = 0; frame < 200; frame++)
        {
            runner.Advance(1f / 60f);
        }

        // Each prefix is written once, when it first shows, and the last write is the whole line.
        Assert.Equal(Enumerable.Range(1, line.Length).Select(n => line[..n]), writes.Where(text => text.Length > 0));
        Assert.Equal(line, writes[^1]);
    }

    [Fact]
    public void Completing_typing_at_once_writes_the_whole_line_before_the_completion()
    {
        var runner = Knob.Runner();
        var dialog = new Knob();
        var events = new List<string>();
        var typing = runner.Typing(dialog, "Flip it!", text => dialog.Text = text, 1f)
            .OnUpdate(() => events.Add("update " + dialog.Text))
            .OnComplete(() => events.Add("typed " + dialog.Text));
        runner.Advance(0.3f);

        typing.Complete();

        // At 0.3 of 8 letters, 2.4, two show. Complete then sends one last update with the whole
        // text before the completion callback.
        Assert.Equal(["update Fl", "update Flip it!", "typed Flip it!"], events);
        Assert.False(typing.IsPlaying);
    }

    [Fact]
    public void Typing_eases_linearly_by_default()
    {
        var typing = Knob.Runner().Typing(new Knob(), "abc", _ => { }, 1f);

        Assert.Equal(Ease.Linear, typing.Ease);
    }
}
